using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The hub's guide, on "NewPlayerTeachObject". Each time the flags and then the accepted tasks have been read
/// again it opens the menu entries the story has reached and shows at most one guided step: a mask with the one
/// control to press lifted above it, the hand on that control and a bubble, or a guide picture. It is over for good
/// once "step9" or "all_finish" is 1: it then opens the remaining entries and takes its object away.
/// </summary>
public partial class TeachMainTask : Behaviour
{
    public const string ObjectName = "NewPlayerTeachObject";
    public const string OverlayParent = "UI_MainMenu_View_Foreground", ForeCanvas = "ForeCanvas";
    public const string TradeForm = "ChangeClothUIForm(Clone)";
    public const string EndStep = "step9", AllFinish = "all_finish";
    public const float FirstWait = 0.5f;

    public static readonly int[] S2 = [6, 5];
    public static readonly int[] S6 = [0, 1, 4, 11, 6, 5];
    public static readonly int[] S7 = [0, 1, 4, 11, 6, 5, 9];
    public static readonly int[] S8 = [0, 1, 4, 11, 6, 5, 9, 2];
    public static readonly int[] S10 = [0, 1, 4, 11, 6, 5, 8, 9, 12, 2];
    /// <summary>The entries the end of the guide opens, in the order it opens them.</summary>
    public static readonly int[] SEnd = [0, 1, 2, 3, 4, 5, 6, 8, 9, 11];

    /// <summary>The windows under which the overlay hides while they are open; the trade form keeps it on show.</summary>
    public static readonly string[] HidingWindows =
    [
        "Dialogs_Task_Plane(Clone)", "Loots_Cloth(Clone)", "Task_Finish(Clone)", "Npc_FavorNew(Clone)", "Npc_Favor(Clone)",
        "Loots_Materia(Clone)", "Player_Infomation/FrameBackPlane(Clone)", "MailBoxPlane(Clone)",
    ];

    /// <summary>The hub's menu; its children are the entries by number.</summary>
    public SceneObject? mainMenu;
    /// <summary>The hub's story button: the task offer's bubble.</summary>
    public Button? Mother;
    /// <summary>The accept button of the offered task's details.</summary>
    public Button? Accept;
    /// <summary>The hand-in of a task, where the hub has one.</summary>
    public Button? Complete;
    public TaskAccpet? taskaccept;
    public string path = TeachOverlay.PictureFolder;
    public SceneObject? teachobj;
    public SceneObject? UpOderObj;
    public bool UpOrder = true;
    public Button? TaskFin;
    public SceneObject? teachobj1;
    public Button? Genbtn;
    public PartyTaskDialog? changeDialog;

    // What the hand of each mask points at, so the hand stays on it while the hub's menu slides back into place.
    private SceneObject? _pointed, _pointed1;

    /// <summary>How many step checks have run to their end; for whoever waits on the guide.</summary>
    public int ChecksDone { get; private set; }

    public static bool Over => SaveTeachInfo.Flag(AllFinish) == 1 || SaveTeachInfo.Flag(EndStep) == 1;

    private SceneObject? Hub => GameMainLayout.Guide.RootOrNull(SceneObject);

    protected override void Awake()
    {
        changeDialog = PartyTaskDialog.Instance;
        if (Hub is not { } hub) return;
        Mother ??= TaskAccpetLayout.Bubble.GetOrNull(hub);
        Accept ??= TaskAccpetLayout.Detail.GetOrNull(hub)?.taskFinish;
    }

    protected override void Start()
    {
        if (Hub is { } hub) taskaccept = TaskAccpetLayout.Offer.GetOrNull(hub);
        Complete?.OnClick.AddListener(CheckStepStart);
        Accept?.OnClick.AddListener(CheckStepStart);
        // A player whose flags already say the guide is over meets no guide and waits on no answer.
        if (Over) CheckTeachinfoDic();
        else _ = new HttpTeachInfoGet(UserPlayer.Instance.uid, 1);
    }

    protected override void OnDestroy()
    {
        Complete?.OnClick.RemoveListener(CheckStepStart);
        Accept?.OnClick.RemoveListener(CheckStepStart);
    }

    /// <summary>Loads the flags in the guide's form; the accepted tasks follow, and their answer runs the step check.</summary>
    public void CheckStepStart()
    {
        if (this.IsAlive()) _ = new HttpTeachInfoGet(UserPlayer.Instance.uid, 1);
    }

    public void CheckTeachinfoDic()
    {
        if (!this.IsAlive()) return;
        if (!Over)
        {
            StartRoutine(StepCheck());
            return;
        }
        SetActiveMenu(SEnd);
        // An overlay stands under another parent: with the guide gone nothing would ever take it away again.
        Discard(ref teachobj);
        Discard(ref teachobj1);
        // The trade was asked for as a new player's, and kept hidden for the guide: it is asked for again.
        Trade?.GuideOver();
        Destroy(SceneObject);
    }

    /// <summary>
    /// Opens each entry not open yet and shows it; an entry already open is left as it is, even hidden. The trade's
    /// entry shows only while it has a trade on offer: an empty one leads nowhere.
    /// </summary>
    public void SetActiveMenu(int[] entries)
    {
        foreach (int index in entries)
        {
            if (MianMenu.mMainShow[index] == 1) continue;
            MianMenu.mMainShow[index] = 1;
            if (index == TradeEntry && Trade is { Offered: false }) continue;
            Entry(index)?.SetActive(true);
        }
    }

    /// <summary>The menu entry of that number, or none.</summary>
    public SceneObject? Entry(int index) =>
        mainMenu is not null && index >= 0 && index < mainMenu.ChildCount ? mainMenu.GetChild(index) : null;

    /// <summary>The button of a menu entry (entry 7 sits in its drawer).</summary>
    public Button? EntryButton(int index) => Entry(index) is { } entry ? entry.GetComponent<Button>() ?? entry.GetComponentInChildren<Button>(true) : null;

    /// <summary>Lifts the control above the mask; a control that is not there is passed over.</summary>
    public static void SetOrder(SceneObject? obj)
    {
        try
        {
            if (obj.IsAlive()) TeachOverlay.SetOrder(obj!);
        }
        catch (Exception e)
        {
            Log.Warning($"the guide could not lift {obj?.Name}: {e.Message}");
        }
    }

    public static void DestroyComponent(SceneObject? obj)
    {
        if (obj.IsAlive()) TeachOverlay.DestroyComponent(obj!);
    }

    /// <summary>Places the hand of the mask on the target and the bubble at its local point, with the text of the id (0: no text).</summary>
    public void SetPosition(SceneObject? target, Vector3 porpos, int text)
    {
        _pointed = target;
        if (teachobj.IsAlive() && target.IsAlive()) TeachOverlay.SetPosition(teachobj!, target!, porpos, Bubble(text));
    }

    /// <summary>The same on the second mask.</summary>
    public void SetPosition3(SceneObject? target, Vector3 porpos, int text)
    {
        _pointed1 = target;
        if (teachobj1.IsAlive() && target.IsAlive()) TeachOverlay.SetPosition(teachobj1!, target!, porpos, Bubble(text));
    }

    /// <summary>Places the hand at a fixed world point, where no control lies (the hand is put out of sight that way).</summary>
    public void SetPosition(Vector3 handpos, Vector3 porpos, int text)
    {
        _pointed = null;
        if (teachobj.IsAlive()) TeachOverlay.SetPosition(teachobj!, handpos, porpos, Bubble(text));
    }

    private static string Bubble(int text) => text == 0 ? "" : TeachOverlay.Text(text);

    /// <summary>Mirrors the hand so it points from the other side.</summary>
    public void SetNativePos() => SetHandScale(new Vector3(-1, 1, 1));

    private void SetHandScale(Vector3 scale)
    {
        if (teachobj.IsAlive() && TeachBackLayout.Hand.FindOrNull(teachobj!) is { } hand) hand.Transform.LocalScale = scale;
    }

    /// <summary>The control the current mask's hand points at, while there is one.</summary>
    public SceneObject? Pointed => teachobj.IsAlive() && _pointed.IsAlive() ? _pointed : teachobj1.IsAlive() && _pointed1.IsAlive() ? _pointed1 : null;

    /// <summary>A new mask under the parent, kept as the current overlay (the earlier one stays unless the step takes it away).</summary>
    private SceneObject? Mask(Transform? parent)
    {
        teachobj = TeachOverlay.Create(TeachBackLayout.Template, parent);
        _pointed = null;
        return teachobj;
    }

    /// <summary>
    /// A guide picture under the parent, kept as the current overlay. It sorts with the masks, above every screen,
    /// so a window opened under it never takes the tap meant for it. A tap on it runs the step chained on it, or
    /// puts it away where none is.
    /// </summary>
    private SceneObject? Picture(Transform? parent, string picture, Action? onTap, bool clickable = true, int caption = 0)
    {
        teachobj = TeachOverlay.ShowPicture(parent, picture.StartsWith(path, StringComparison.Ordinal) ? picture[path.Length..] : picture);
        _pointed = null;
        if (teachobj is null) return null;
        var canvas = teachobj.GetComponent<Canvas>() ?? teachobj.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = TeachOverlay.OverlayOrder;
        if (teachobj.GetComponent<GraphicRaycaster>() is null) teachobj.AddComponent<GraphicRaycaster>();
        var button = PrefabTeachImageLayout.Button.Get(teachobj);
        var shown = teachobj;
        // A word that leads nowhere further is put away by a tap on it, or anywhere beside it, as a player expects of it.
        if (onTap is null && clickable) TeachOverlay.HoldScreen(teachobj);
        // A word that waits for her to tap the entry its step lifts takes no tap itself and leaves the hub's other
        // entries working: it stands below the menu's columns, where it hides none of them.
        if (!clickable) Place(teachobj, caption == 0 ? WaitingPictureAt : CaptionedPictureAt, 1);
        if (caption != 0 && PrefabTeachImageLayout.CaptionText.GetOrNull(teachobj) is { } words)
        {
            words.Content = TeachOverlay.WithNickname(TeachOverlay.Text(caption));
            PrefabTeachImageLayout.Caption.Find(teachobj).SetActive(true);
        }
        button.OnClick.AddListener(onTap ?? (() =>
        {
            if (teachobj == shown) Discard(ref teachobj);
            else if (shown.IsAlive()) Destroy(shown);
        }));
        button.Interactable = clickable;
        return teachobj;
    }

    /// <summary>Where the collection's and the trade's pictures stand from the screen's middle, and the collection's scale.</summary>
    public static readonly Vector3 CollectionPictureAt = new(0, -880, 0), TradePictureAt = new(0, -280, 0);
    public const float CollectionPictureScale = 0.6f;

    /// <summary>Where a picture that waits on a lifted entry stands from the screen's middle: below the menu, on its side.</summary>
    public static readonly Vector3 WaitingPictureAt = new(140, -440, 0);

    /// <summary>
    /// Where a waiting picture with words stands: under the menu's columns with its words above it, clear of the
    /// main-quest bubble and its tip by the screen's right edge, which a picture that takes no tap must not cover.
    /// </summary>
    public static readonly Vector3 CaptionedPictureAt = new(60, -300, 0);

    /// <summary>The words of the pictures that send her out: to the next ball, and after the lottery.</summary>
    public const int GoOutWords = 982200, GoOutAfterLotteryWords = 982201;

    private static void Place(SceneObject? picture, Vector3 at, float scale)
    {
        if (!picture.IsAlive()) return;
        picture!.Transform.LocalPosition = at;
        picture.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>The highest order any canvas of the screen sorts at, hidden ones included.</summary>
    public static int TopOrder(SceneObject screen) =>
        screen.GetComponentsInChildren<Canvas>(true).Select(c => c.EffectiveSortingOrder).DefaultIfEmpty(0).Max();

    /// <summary>
    /// Sorts an overlay above the order given: a screen that sorts above the guide's usual order (the trade form
    /// does) would otherwise cover the mask and the control lifted over it.
    /// </summary>
    public static void SortAbove(SceneObject? overlay, int order)
    {
        if (overlay.IsAlive() && overlay!.GetComponent<Canvas>() is { } canvas && canvas.SortingOrder <= order) canvas.SortingOrder = order + 1;
    }

    private static void Discard(ref SceneObject? overlay)
    {
        if (overlay.IsAlive()) Destroy(overlay!);
        overlay = null;
    }

    private static Transform? Named(string name) => SceneObject.Find(name)?.Transform;

    private static bool Open(string name) => SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy;

    protected override void Update()
    {
        WatchCollection();
        WatchTrade();
        DropStaleHandIn();
    }

    // After the frame's routines and timers, which run the step check: a mask or a lift it makes under an open
    // window is put out of sight in the frame it is made, not drawn over the window for one frame.
    private void ShowOrHide()
    {
        if (!teachobj.IsAlive())
        {
            LowerLifts(false);
            return;
        }
        // A mask whose control is not on show leaves her nothing to press: it waits until the control shows (the
        // task offer's bubble, for one, shows only once the offer has come).
        if (_pointed is not null && _pointed.IsAlive() && !_pointed.ActiveInHierarchy)
        {
            teachobj!.SetActive(false);
            return;
        }
        if (Open(TradeForm))
        {
            teachobj!.SetActive(true);
            if (SceneObject.Find(TradeForm) is { } form) SortAbove(teachobj, TopOrder(form));
        }
        else if (!HidingWindows.Any(Open))
        {
            teachobj!.SetActive(true);
            LowerLifts(false);
            if (UpOderObj.IsAlive() && UpOrder)
            {
                SetOrder(UpOderObj);
                UpOrder = false;
            }
        }
        else
        {
            teachobj!.SetActive(false);
            LowerLifts(true);
        }
    }

    private bool _liftsLowered;

    /// <summary>
    /// Under a window the overlay hides beneath, the hub's lifted controls sort with the hub again, under the window,
    /// and rise once more when it closes: a step shown while a talk plays would stand its control over the speakers.
    /// </summary>
    private void LowerLifts(bool lowered)
    {
        // Lowered each frame a window stands: the step check may lift a control while it is open.
        if (!lowered && !_liftsLowered) return;
        _liftsLowered = lowered;
        foreach (var root in new[] { mainMenu, Mother?.SceneObject })
        {
            if (!root.IsAlive()) continue;
            foreach (var canvas in root!.GetComponentsInChildren<Canvas>(true))
                if (canvas.OverrideSorting && canvas.SortingOrder == TeachOverlay.LiftedOrder) canvas.Enabled = !lowered;
        }
    }

    // The hub's menu slides aside under a window and back after it: the hand goes where its control now is.
    protected override void LateUpdate()
    {
        ShowOrHide();
        Follow(teachobj, _pointed);
        Follow(teachobj1, _pointed1);
    }

    private static void Follow(SceneObject? mask, SceneObject? target)
    {
        if (!mask.IsAlive() || !target.IsAlive() || TeachBackLayout.Hand.FindOrNull(mask!) is not { } hand) return;
        TeachOverlay.Aim(mask!, hand.Transform, target!);
    }
}
