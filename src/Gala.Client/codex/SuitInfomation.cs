/*
 * Fills the suit screen and keeps its mode in the static typesuit. The public entry methods set
 * the mode, show or hide the step buttons and pass a suit to SetInfomation, which starts the doll,
 * writes the widgets and requests the votes. The doll waits out of view until its callback,
 * LaodWaitAnimator, brings it in. Awake has to run first, because it supplies suitLogic and the
 * doll, and OnDestroy undoes its event subscription.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The detail of one suit: name, type, flavour, progress, the suit on its doll in its chosen body, the award,
/// the votes and the pieces button. In normal mode it follows the list's selection and steps through the
/// list; in vote mode it shows one suit of the vote ranking.
/// </summary>
public partial class SuitInfomation : Behaviour
{
    public const string GuideStep = "step18", GuideHint = "UI/Teach/Yindaodianji/1_shuoming_32", BackMaterial = "bg_44";
    /// <summary>
    /// Captions of the award mark: the first for state 0, the second for any later state.
    /// </summary>
    public const int ClaimableText = 21388, ClaimedText = 21387;
    /// <summary>
    /// DollPlace is where the finished doll stands. OutOfView parks the doll while it loads, and
    /// the whole screen while the story panel is open.
    /// </summary>
    public static readonly Vector3 DollPlace = new(-239, 58, 0), OutOfView = new(-2000, 0, 0);

    /// <summary>
    /// Static fields outlive any one screen, so a reset to 0 is registered for them.
    /// </summary>
    static SuitInfomation() => ProcessState.Register(() => (typesuit, idSuit) = (0, 0));

    /// <summary>
    /// 0 is normal mode, 1 vote mode. It decides whether OnEnable refreshes the suit, what the doll
    /// is given and whom OnClickExit notifies.
    /// </summary>
    public static int typesuit;
    public static int idSuit;

    /// <summary>
    /// The suit on screen, which the award, vote and story code read; not to be confused with
    /// suitid below.
    /// </summary>
    public int suitID;
    public int SkillID;
    /// <summary>
    /// The last suit and body piece passed to ChangeIdiosomaClothes, or -1 when none is chosen.
    /// </summary>
    public int suitid = -1, clothid = -1;
    /// <summary>
    /// False until the first OnEnable and true ever after, so true means the screen has been shown
    /// before.
    /// </summary>
    public bool isFirst;
    public double time = -10;
    public Dictionary<string, int> completedTasksDic = new();
    public SuitList? SL;
    /// <summary>
    /// SuitInfoDel runs on leaving in normal mode, DelSuitShow on a tap of the pieces button;
    /// OnDestroy drops both.
    /// </summary>
    public DelInfomation? SuitInfoDel, DelSuitShow;
    public LoadWaitAnim? loadWait;
    private SuitLogic? suitLogic;
    private SuitShow? doll;

    protected override void Awake()
    {
        // The event is static and would keep a destroyed screen reachable, so OnDestroy must
        // remove this same handler.
        SuitBodyEvent.changeIdiosomaClothes += ChangeIdiosomaClothes;
        suitLogic = SuitLogic.Instance;
        doll = SuitInfomationLayout.Doll.Get(SceneObject);
        loadWait = SuitInfomationLayout.Spinner.GetOrNull(SceneObject);
        SuitInfomationLayout.Award.Get(SceneObject).OnClick.AddListener(OnClickSuitAward);
        SuitInfomationLayout.Leave.Get(SceneObject).OnClick.AddListener(OnClickExit);
        SuitInfomationLayout.Pieces.Get(SceneObject).OnClick.AddListener(OnClickClothes);
        SuitInfomationLayout.Previous.Get(SceneObject).OnClick.AddListener(OnClickLeft);
        SuitInfomationLayout.Next.Get(SceneObject).OnClick.AddListener(OnClickRight);
        SuitInfomationLayout.Vote.Get(SceneObject).OnClick.AddListener(SetVotingSelectShow);
        SuitInfomationLayout.Story.Get(SceneObject).OnClick.AddListener(OnClickStory);
        var background = SuitInfomationLayout.Background.Get(SceneObject);
        background.Material = AssetsBundleManage.Instance.LoadAbundleMateBack("", BackMaterial);
        background.SceneObject.SetActive(true);
        ShowGuide();
    }

    protected override void OnDestroy()
    {
        SuitInfoDel = DelSuitShow = null;
        // Uses GetOrNull because child widgets may already be gone during destruction.
        foreach (var button in new[] { SuitInfomationLayout.Award, SuitInfomationLayout.Leave, SuitInfomationLayout.Pieces,
                     SuitInfomationLayout.Previous, SuitInfomationLayout.Next, SuitInfomationLayout.Story })
            button.GetOrNull(SceneObject)?.OnClick.RemoveAllListeners();
        SuitBodyEvent.changeIdiosomaClothes -= ChangeIdiosomaClothes;
        StoryDestroyed();
    }

    protected override void OnEnable()
    {
        var previous = SuitInfomationLayout.Previous.Get(SceneObject);
        var next = SuitInfomationLayout.Next.Get(SceneObject);
        int selected = suitLogic?.SelectNum ?? 0;
        // Stepping stops at both ends: with 5 suits, previous is off at index 0 and next is off at
        // index 4, where 4 + 1 equals the count.
        previous.Interactable = selected >= 1;
        next.Interactable = selected + 1 != (suitLogic?.SuitCount ?? 0);
        // The first enabling leaves the filling to the entry methods. Later ones reload the list's
        // selection in normal mode, while vote mode keeps its suit.
        if (!isFirst) isFirst = true;
        else if (typesuit == 0)
        {
            previous.SceneObject.SetActive(true);
            next.SceneObject.SetActive(true);
            if (suitLogic?.GetSuitIndex(suitLogic.SelectNum) is { } suit) SetInfomation(suit);
        }
        btnVotingNumberShow = true;
    }

    private void ShowGuide() => CodexGuideHint.Show(Transform, GuideStep, GuideHint);

    /// <summary>Normal mode: the list's selection, or suit <paramref name="suitid"/> of the table when it is not 0.</summary>
    public void SetInfomationUpdata(int suitid)
    {
        typesuit = 0;
        var suit = suitid == 0 ? suitLogic?.GetSuitIndex(suitLogic.SelectNum) : SuitModleMgr.Instance.GetSuit(suitid);
        ShowSteps(suitid == 0);
        if (suit is not null) SetInfomation(suit);
    }

    /// <summary>
    /// Switches to vote mode only; nothing is drawn until a suit is set.
    /// </summary>
    public void SetInfomationOne() => typesuit = 1;

    /// <summary>
    /// An id missing from the table still changes the mode and hides the step buttons, but the suit
    /// on screen stays.
    /// </summary>
    public void SetInfomationVoteOne(int id)
    {
        typesuit = 1;
        idSuit = id;
        ShowSteps(false);
        if (SuitModleMgr.Instance.GetSuit(id) is { } suit) SetInfomation(suit);
    }

    public void SetInfoMation(int idSuit) => SetInfomationVoteOne(idSuit);

    /// <summary>
    /// Shows a single suit without steps, yet in normal mode: leaving calls SuitInfoDel, and
    /// enabling the screen again returns to the list's selection.
    /// </summary>
    public void SetInfomationOne(int id)
    {
        typesuit = 0;
        idSuit = id;
        ShowSteps(false);
        if (SuitModleMgr.Instance.GetSuit(id) is { } suit) SetInfomation(suit);
    }

    private void ShowSteps(bool shown)
    {
        SuitInfomationLayout.Previous.Get(SceneObject).SceneObject.SetActive(shown);
        SuitInfomationLayout.Next.Get(SceneObject).SceneObject.SetActive(shown);
    }

    /// <summary>Fills the screen with a suit and asks for its votes.</summary>
    public void SetInfomation(Suit suit)
    {
        loadWait?.SceneObject.Parent?.SetActive(true);
        // -1 means no body was recorded for this suit, which calls for the second drawing below.
        bool recorded = ClothBodyMgr.Instance.GetSuitCurBodyId(suit.id) != -1;
        // Vote mode hands over the suit itself, normal mode null and the id alone.
        doll?.SetSuitShow(LaodWaitAnimator, typesuit != 0 ? suit : null, true, suit.id);
        // Without a recorded body the first drawing draws nothing: the suit is drawn with its own pieces,
        // so the doll appears and the spinner ends.
        if (!recorded)
        {
            suitid = clothid = -1;
            doll?.SetSuitShow(LaodWaitAnimator, suit, false, suit.id);
        }
        if (doll is not null) doll.Transform.AnchoredPosition3D = OutOfView;
        // Must be set before ShowAwardMark and GetVotingSetNumber, which both read it.
        suitID = suit.id;
        SkillID = suit.mSkill;
        ShowAwardMark();
        SuitInfomationLayout.Name.Get(SceneObject).Content = suit.name;
        SuitInfomationLayout.Type.Get(SceneObject).Content = FontTool.GetSuitTypeChina(suit.mType);
        SuitInfomationLayout.Flavor.Get(SceneObject).Content = suit.flavor;
        SuitInfomationLayout.Progress.Get(SceneObject).Content = suit.nFinishNum + "/" + suit.SuitClothLength;
        // nFinish counts in thousandths: 500 puts the bar at 0.5.
        SuitInfomationLayout.Bar.Get(SceneObject).Value = suit.nFinish * 0.001f;
        SuitInfomationLayout.Story.Get(SceneObject).SceneObject.SetActive(suit.cgopen);
        GetVotingSetNumber();
    }

    /// <summary>
    /// State -1, also used without suitLogic, hides the mark. State 0 shows the claimable caption
    /// with the highlight, any other the claimed caption without it.
    /// </summary>
    private void ShowAwardMark()
    {
        var mark = SuitInfomationLayout.AwardMark.Find(SceneObject);
        int state = suitLogic?.GetAwardIs(suitID) ?? -1;
        mark.SetActive(state != -1);
        if (state == -1) return;
        SuitInfomationLayout.AwardCaption.Get(SceneObject).Content =
            Language.Instance.Get((state == 0 ? ClaimableText : ClaimedText).ToString(CultureInfo.InvariantCulture));
        SuitInfomationLayout.AwardHighlight.Find(SceneObject).SetActive(state == 0);
    }

    /// <summary>
    /// Handler of the body event: stores the choice, has the doll redrawn with LoadWaitSetSuit as
    /// its callback, and refreshes the list if there is one.
    /// </summary>
    public void ChangeIdiosomaClothes(int suitId, int clothId)
    {
        suitid = suitId;
        clothid = clothId;
        doll?.ChangeIdiosomaClothes(LoadWaitSetSuit, suitId, clothId);
        SL?.SetStateShowSuitPartInfo();
    }

    public void LoadWaitSetSuit()
    {
        LaodWaitAnimator();
        LongPressed.IsOver = true;
    }

    /// <summary>
    /// The spinner, when the template has one, is given the doll and its target place; otherwise
    /// the doll is put there directly.
    /// </summary>
    public void LaodWaitAnimator()
    {
        if (loadWait is not null && doll is not null) loadWait.LaodWaitRect(doll.Transform, DollPlace, SceneObject);
        else if (doll is not null) doll.Transform.AnchoredPosition3D = DollPlace;
    }

    public void OnClickClothes() => DelSuitShow?.Invoke();

    public void OnClickExit()
    {
        SceneObject.SetActive(false);
        // ActiveSelf is the child's own flag, so these checks still work after the screen was
        // hidden. Closing the children keeps them from reappearing with the next opening.
        if (SuitInfomationLayout.Cover.FindOrNull(SceneObject) is { ActiveSelf: true } cover) cover.SetActive(false);
        if (SuitInfomationLayout.BodyList.FindOrNull(SceneObject) is { ActiveSelf: true } list)
        {
            list.SetActive(false);
            SuitInfomationLayout.BodyMask.FindOrNull(SceneObject)?.SetActive(false);
        }
        if (typesuit != 0)
        {
            // Reset before the event goes out, so that its listeners already find normal mode.
            typesuit = 0;
            EventDispatch.Instance.TriggerEvent(SetVotingListShow.ExitEvent);
        }
        else SuitInfoDel?.Invoke();
    }
}
