using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using static ChampionShip.ChampionShipMainMenu;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's side of the shared dress-change template. A least form: it puts on, through the dress-change
/// logic, her saved defence outfit when she changes her defence and the outfit she wears otherwise, shows it on a
/// doll as the one to confirm, keeps the shop's own controls out of sight, and leaves either back to the arena or,
/// after a fight is sent, to the playback.
/// </summary>
public partial class GeneralReplacementView : Behaviour
{
    // Text id of the confirm button's label in the championship.
    public const string ConfirmText = "951216";

    private SceneObject? _doll;
    private bool _shownBefore;

    public GeneralReplacemenlControl mGeneralReplacemenlControl { get; } =
        GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;

    /// <summary>The outfit the confirm button sends: what the logic wears, suits by their parts.</summary>
    public List<ClothModle> Worn =>
    [
        .. mGeneralReplacemenlControl.mCustomMadeClothDic.Where(e => !GeneralReplacemenlControl.IsSuitKind(e.Key))
            .Select(e => mGeneralReplacemenlControl.GetClothModleToId(e.Value)).OfType<ClothModle>(),
    ];

    protected override void Awake()
    {
        mGeneralReplacemenlControl.ResetControl(GeneralClamp.GeneralName.ToString());
        mGeneralReplacemenlControl.ResetDada();
    }

    /// <summary>Sets the screen up for the championship and dresses its doll in the outfit to confirm.</summary>
    public void Open()
    {
        var root = SceneObject;
        foreach (var shopOnly in new[] { KaufhausCustomMadeClothLayout.Demand.Find(root), KaufhausCustomMadeClothLayout.Menus.Find(root),
                     KaufhausCustomMadeClothLayout.List.Find(root), KaufhausCustomMadeClothLayout.CheckPanel.Find(root) })
            shopOnly.SetActive(false);
        var toolBar = KaufhausCustomMadeClothLayout.ToolBar.Find(root);
        var exit = KaufhausCustomMadeClothLayout.Exit.Find(root);
        for (int i = 0; i < toolBar.ChildCount; i++) toolBar.GetChild(i).SetActive(toolBar.GetChild(i) == exit);
        if (KaufhausCustomMadeClothLayout.Sell.Find(root).GetComponentInChildren<LangageText>() is { } label)
            label.Content = ConfirmText;
        Dress();
    }

    protected override void OnEnable() => Dress();

    // The arena sets what the screen is for right after showing it, so the outfit goes on a frame later.
    private void Dress()
    {
        if (!IsActiveAndEnabled) return;
        StopAllRoutines();
        StartRoutine(DressNextFrame());
    }

    private System.Collections.IEnumerator DressNextFrame()
    {
        yield return Wait.NextFrame;
        PutOn();
        DressDoll();
    }

    private void DressDoll()
    {
        if (_doll is null)
        {
            var template = Resources.Load<Template>(DollTemplate)
                ?? throw new InvalidOperationException($"The doll's template {DollTemplate} is missing.");
            _doll = template.Instantiate(KaufhausCustomMadeClothLayout.Doll.Find(SceneObject).Transform);
            _doll.Transform.LocalPosition = default;
        }
        _doll.GetComponent<DancePvp>()?.EnemyCloth(Worn, null, 1, DancePvp.ResumedScene, null);
    }

    private void PutOn()
    {
        var logic = mGeneralReplacemenlControl;
        if (_shownBefore) logic.CustiomzeClothClear();
        else logic.ResetBody(false);
        _shownBefore = true;
        logic.GetClothMenuType();
        var type = ChampionshipCircusView.eChampionshipType;
        if (type == EChampionshipType.Defense)
        {
            logic.ReSetCloth((int)type, 0, Transform);
            return;
        }
        // Until she can pick clothes here, a challenge starts from the outfit she wears; the body goes on first,
        // since a new body takes every other part off.
        var outfit = UserPlayer.Instance.ClothFreeChangeList ?? [];
        foreach (var cloth in outfit.OrderBy(c => c.cCDType == ClothIdiosomaMgr.BodyKind ? 0 : 1))
            logic.AddClothCustomizeSelectId((Codex.IllustrationsClothTypeEnum)cloth.cCDType, cloth.cCDid, false);
        logic.ReSetCloth((int)type, 0, Transform);
    }

    /// <summary>
    /// Hides the screen and resets the logic; without a fight sent, the cloth source shows the arena again.
    /// </summary>
    public void Leave(bool toFight)
    {
        SceneObject.SetActive(false);
        if (toFight) mGeneralReplacemenlControl.SaveCloth((int)EChampionshipType.Change);
        mGeneralReplacemenlControl.CustiomzeClothExit(toFight);
    }
}
