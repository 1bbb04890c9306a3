using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop scene's shell, on the root of "GameEnchant": it adds the one screen that serves the mode the
/// caller wrote into <see cref="CreatLogic"/>, and wires the two buttons every mode shares, exit and craft.
/// </summary>
public sealed class CreatChangeMgr : Behaviour
{
    /// <summary>The screen component each mode adds; a mode missing here adds none.</summary>
    private static readonly IReadOnlyDictionary<eCreatType, Func<SceneObject, IHttpCreat>> ScreenOf = new Dictionary<eCreatType, Func<SceneObject, IHttpCreat>>
    {
        [eCreatType.CreatPart] = root => root.AddComponent<CreatClothColor>(),
        [eCreatType.CreatColor] = root => root.AddComponent<CreatClothColor>(),
        [eCreatType.CreatBlue] = root => root.AddComponent<CreatClothDesign>(),
        [eCreatType.CreatEft] = root => root.AddComponent<CreatClothEnchant>(),
        [eCreatType.CreatRecover] = root => root.AddComponent<CreatClothRecover>(),
    };

    // Set in the scene.
    public Transform? transParent;
    public SceneObject? gameFore;

    private IHttpCreat? _screen;
    private Button? _exit;
    private Button? _craft;

    /// <summary>The parent of the screens' pop-ups.</summary>
    public Transform? TransParent => transParent;

    /// <summary>The busy cover, shown while a craft request is prepared or on its way.</summary>
    public SceneObject? GameFore => gameFore;

    /// <summary>The craft button, which the screens enable as their selection allows.</summary>
    public Button? GameCreat => _craft;

    /// <summary>The screen of the current mode; none outside the five modes.</summary>
    public IHttpCreat? Screen => _screen;

    // The screen is added here, before the scene's other components start: the recolour screen fills the list
    // panel's per-tab lists before the type tabs announce their first tab.
    protected override void Awake()
    {
        if (HttpLoop.Instance.IsAlive()) HttpLoop.Instance!.SetCamera(1);
        if (ScreenOf.TryGetValue(CreatLogic.Instance.CreatType, out var add)) _screen = add(SceneObject);

        _exit = GameEnchantLayout.Exit.GetOrNull(SceneObject);
        _craft = GameEnchantLayout.Craft.GetOrNull(SceneObject);
        _exit?.OnClick.AddListener(ExitScene);
        _craft?.OnClick.AddListener(HttpSend);
    }

    /// <summary>The craft button: asks the current screen for its craft; with no screen nothing happens.</summary>
    public void HttpSend() => _screen?.HttpCreatSend();

    /// <summary>The exit button: back to the hub through the loading scene, leaving the mode record as it was before.</summary>
    public void ExitScene()
    {
        var logic = CreatLogic.Instance;
        logic.ClothId = 0;
        // A second press while the scene changes finds no listener.
        _exit?.OnClick.RemoveListener(ExitScene);
        logic.CreatType = eCreatType.CreatNone;
        GameStartLogic.Instance.LoadScence(ScenceName.SNmain);
        GameStartLogic.Instance.loadOverDo();
    }

    protected override void OnDestroy() => _craft?.OnClick.RemoveListener(HttpSend);
}
