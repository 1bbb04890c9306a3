using System.Numerics;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The workshop's guide, on the root of "GameEnchant". When the scene starts it picks at most one guided run by
/// the workshop's mode, the accepted tasks and "step4": the effect run, the colour run or the blueprint run. Each
/// run walks the same steps under the mask with a proxy button: a list control, one entry of the list (pressed
/// through the proxy), <see cref="showDown"/>, the colour control in the colour run, and <see cref="Done"/>.
/// </summary>
public partial class TeachEchantTask : Behaviour
{
    public const string EffectStep = "step4", ColourTask = "2020398", BlueprintTask = "2020399";
    public const string ColourMake = "CreatClothMake (1)";
    /// <summary>The slot's choose button (<see cref="Workshop.CreatMakeDesignLayout.Choose"/>), the colour control the guide lifts.</summary>
    public const string ColourChoose = "Choose";
    public const int EffectText = 21112, BlueprintText = 21113, ColourText = 21114;
    /// <summary>The colour control sits in a lifted parent of its own: it sorts above that parent.</summary>
    public const int NestedOrder = 1505;
    public const string FailurePrefix = "<color=#ff0000>出错:</color>";

    public static readonly Vector3 ListHand = new(-327, -213, 0), EntryHand = new(-285, -475, 0), ShowDownHand = new(385, -90, 0),
        ColourHand = new(-140, -700, 0), DoneHand = new(0, -860, 0);
    public static readonly Vector3 EffectBubble = new(0, 272, 0), ColourBubble = new(0, 300, 0), BlueprintBubble = new(0, 272, 0);

    /// <summary>The current overlay.</summary>
    public SceneObject? teachobj;
    /// <summary>The colour run's list control and entry.</summary>
    public Button? DMenum, DMpart;
    /// <summary>The list control and entry of the blueprint and effect runs.</summary>
    public Button? LBKenum, LBKpart;
    /// <summary>The third step of every run.</summary>
    public Button? showDown;
    /// <summary>The last step of every run.</summary>
    public Button? Done;

    // The first step of the run shown now: a later run that takes the overlay over takes its list control's
    // press away too, so one press never walks two runs at once.
    private Button? _firstButton;
    private Action? _firstStep;

    /// <summary>Which run shows now, for whoever waits on the guide: "effect", "colour", "blueprint" or empty.</summary>
    public string Run { get; private set; } = "";

    /// <summary>The control the hand points at now, while it is lifted; the proxy button while it stands in for an entry.</summary>
    public SceneObject? Pointed { get; private set; }

    private static eCreatType Mode => CreatLogic.Instance.CreatType;

    protected override void Start()
    {
        if (!SaveTeachInfo.Read) return;
        if (SaveTeachInfo.Flag(EffectStep) == 0 && Mode == eCreatType.CreatEft)
        {
            selectzewenum();
            return;
        }
        foreach (string id in TaskListSave.tasklist.ToList())
        {
            if (!TaskListSave.tasklistDic.TryGetValue(id, out int status) || status != 0) continue;
            if (id == ColourTask && Mode == eCreatType.CreatColor) selectdmenum();
            else if (id == BlueprintTask) selectlbkenum();
        }
    }

    /// <summary>The workshop's overlay parent, "Canvas" on the scene's root.</summary>
    private Transform? Parent => GameEnchantLayout.GuideParent.FindOrNull(SceneObject)?.Transform;

    private SceneObject? Proxy => teachobj.IsAlive() ? TeachBackNewLayout.Proxy.FindOrNull(teachobj!) : null;

    public void selectzewenum() => FirstStep("effect", LBKenum, EffectBubble, EffectText, selectzewpart);

    public void selectdmenum() => FirstStep("colour", DMenum, ColourBubble, ColourText, selectdmpart);

    public void selectlbkenum() => FirstStep("blueprint", LBKenum, BlueprintBubble, BlueprintText, selectlbkpart);

    private void FirstStep(string run, Button? list, Vector3 bubble, int text, Action next)
    {
        if (teachobj.IsAlive()) Destroy(teachobj!);
        if (_firstStep is not null) _firstButton?.OnClick.RemoveListener(_firstStep);
        _firstButton = null;
        _firstStep = null;
        Pointed = null;
        teachobj = TeachOverlay.Create(TeachBackNewLayout.Template, Parent);
        if (teachobj is null) return;
        Run = run;
        Proxy?.SetActive(false);
        if (list is null)
        {
            // Nothing to lift: the mask goes rather than hold the player under it.
            Log.Error($"the workshop guide has no list control for its {run} run");
            DropOverlay();
            return;
        }
        SetOrder(list.SceneObject);
        Place(ListHand, bubble, TeachOverlay.Text(text), list.SceneObject);
        _firstButton = list;
        _firstStep = next;
        list.OnClick.AddListener(next);
    }

    /// <summary>Lifts the control above the mask; a control that is not there is passed over.</summary>
    public static void SetOrder(SceneObject? target)
    {
        if (target.IsAlive()) TeachOverlay.SetOrder(target!);
    }

    public static void DestroyComponent(SceneObject? target)
    {
        if (target.IsAlive()) TeachOverlay.DestroyComponent(target!);
    }

    /// <summary>
    /// Places the hand on the control it points at, wherever the workshop lays it out (at a local point of the
    /// overlay only when there is none); a failure leaves the overlay as it was.
    /// </summary>
    private void Place(Vector3 hand, Vector3 bubble, string text, SceneObject? pointed)
    {
        Pointed = pointed;
        try
        {
            if (!teachobj.IsAlive()) return;
            if (pointed.IsAlive()) TeachOverlay.SetPosition(teachobj!, pointed!, bubble, text);
            else TeachOverlay.SetPositionLocal(teachobj!, hand, bubble, text);
        }
        catch (Exception e)
        {
            Log.Warning($"the workshop guide could not place its hand: {e.Message}");
        }
    }

    // The list slides and lays itself out after a step: the hand keeps to its control, the proxy to its entry.
    protected override void LateUpdate()
    {
        if (!teachobj.IsAlive() || !Pointed.IsAlive() || TeachBackNewLayout.Hand.FindOrNull(teachobj!) is not { } hand) return;
        if (_proxied.IsAlive() && Proxy is { ActiveSelf: true } proxy) Cover(proxy, _proxied!);
        TeachOverlay.Aim(teachobj!, hand.Transform, Pointed!);
    }

    /// <summary>The proxy laid over the entry, above it, so the press on the entry reaches the proxy.</summary>
    private static void Cover(SceneObject proxy, SceneObject entry)
    {
        proxy.Transform.Position = entry.Transform.Position;
        proxy.Transform.SizeDelta = entry.Transform.Size;
        proxy.Transform.LocalScale = entry.Transform.LossyScale.X is > 0 and var s && proxy.Transform.Parent?.LossyScale.X is > 0 and var p ? new Vector3(s / p, s / p, 1) : Vector3.One;
        var canvas = proxy.GetComponent<Canvas>() ?? proxy.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TeachOverlay.LiftedOrder + 1;
        if (proxy.GetComponent<GraphicRaycaster>() is null) proxy.AddComponent<GraphicRaycaster>();
    }

    private SceneObject? _proxied;

    private void DropOverlay()
    {
        if (teachobj.IsAlive()) Destroy(teachobj!);
        teachobj = null;
        Pointed = null;
        Run = "";
    }

    private static void Store(string step, int value) => _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, step, value);
}
