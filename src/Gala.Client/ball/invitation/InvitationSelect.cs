/*
 * Fills an invitation card from a Dance and opens the interview note and the sweep panel for it.
 * TakeParts collects the card's texts and images once; ISsetInvitation then addresses them by
 * index through Tex and Img, so the order of the widgets in the template matters. Each fill also
 * copies the party's sweep values and interview text into fields, which Sweepparty and
 * LoadInvitation read when their buttons are clicked. The drag handlers of the same class share
 * is_EndAnimator and mRect with this code.
 */
using System.Globalization;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// The invitation card: one offered party's name, text, emblem, theme, random picture and sentence, level, power
/// cost, the task that needs it and its cover, and the interview and sweep buttons.
/// </summary>
public partial class InvitationSelect : Behaviour
{
    public const string SpriteFolder = "UI/UIInvitation/";
    public const string TaskText = "21298", EndlessText = "21300", RoundText = "21299";
    public const string Endless = "13_wuxianwuhui_2", Round = "13_wuxianwuhui_1";
    public const string InterviewTemplate = "Prefab/InterviewParty";

    public Button? mDanceInfomation;
    /// <summary>The badge of the party's NPC pictures.</summary>
    public Npc.InvitationNpcSet? npcSetParent;
    /// <summary>
    /// While this is true the drag handlers return at once, so a new card cannot be dragged until
    /// it is cleared.
    /// </summary>
    public bool is_EndAnimator = true;

    public Transform? ISrect;
    public Text[]? ISdanceTex;
    public Image[]? ISdanceImg;
    public Button? btnSweep;
    public string sweepPartyId = "", sweepEnter = "", sweepCurrTime = "";
    public int sweepCostMoney, sweepPower;
    public SceneObject? concertSweep;
    public string sInterview = "";
    public string spritePath = SpriteFolder;
    private bool taken;

    protected override void Awake()
    {
        ISrect = Transform;
        // Looked up only here: a card with no scene root at this point keeps a null button, and
        // each fill then skips the sweep button's state.
        btnSweep = Scene is { } scene ? GameInviLayout.Sweep.GetOrNull(scene) : null;
        btnSweep?.OnClick.AddListener(Sweepparty);
    }

    protected override void Start() => TakeParts();

    // The parts are the widgets active when the card first comes up whole: at its start, or at its first fill
    // when that comes sooner (a template adds its children's widgets after the card is enabled).
    private void TakeParts()
    {
        // With no children yet, taken stays false, so the next call tries again instead of fixing
        // empty arrays for good.
        if (taken || SceneObject.ChildCount == 0) return;
        taken = true;
        mRect = Transform;
        // Arrays that were filled beforehand are kept; only empty or null ones are collected from
        // the children.
        if (ISdanceTex is not { Length: > 0 }) ISdanceTex = GetComponentsInChildren<Text>().ToArray();
        if (ISdanceImg is not { Length: > 0 }) ISdanceImg = GetComponentsInChildren<Image>().ToArray();
        // Hidden only after the images are collected: an inactive widget would be left out and
        // every later index would shift by one.
        Show(Img(2), false);
    }

    protected override void OnDestroy() => mDanceInfomation?.OnClick.RemoveAllListeners();

    public void ISsetInvitation(Dance pItem, Sprite? pSpr)
    {
        TakeParts();
        var own = GetComponent<Image>();
        if (own is not null) own.Color = Color.White;

        if (btnSweep is not null)
        {
            btnSweep.Interactable = false;
            // The button needs both the party's own flag and a player level that reaches the
            // configured limit.
            btnSweep.SceneObject.Active = pItem.IsSweep == 1
                && UserPlayer.Instance.Level >= Foundation.Text.FontTool.tryParse(ZhLanguage.GetVariable("sweep_lv_limit"));
        }
        sweepEnter = pItem.EnterMatch ?? "";
        sweepPartyId = pItem.Id;
        sweepCurrTime = pItem.CurrCreatTime;
        // A sweep costs one ticket for each NPC of the party, so a party of three NPCs costs 3.
        sweepCostMoney = pItem.NPC.Count;
        sweepPower = pItem.PowerCost;
        if (btnSweep is not null) btnSweep.Interactable = true;
        // This is static, shared by all cards, so it holds the theme of the card filled last.
        SweepModle.currTitle = pItem.Title ?? "";

        sInterview = "";
        var interview = Img(2);
        Show(interview, false);
        if (interview?.GetComponent<Button>() is { } note)
        {
            // The card can be filled more than once; without this, each fill would add a listener
            // and one click would open several notes.
            note.OnClick.RemoveAllListeners();
            note.OnClick.AddListener(LoadInvitation);
        }

        var taskLine = Child(GameInviLayout.TaskLine);
        if (pItem.TaskName.Length > 0 && taskLine is not null)
        {
            taskLine.Active = true;
            if (Scene is { } scene && GameInviLayout.TaskText.GetOrNull(scene) is { } line)
                line.Content = Language.Instance.Format(TaskText, pItem.TaskName ?? "");
        }
        else if (taskLine is not null) taskLine.Active = false;

        // Must follow the task line and the colour reset above, because a party with a task cover
        // hides that line again and may turn the card's own image transparent.
        Cover(pItem, own, taskLine);

        if (own is not null) own.Sprite = pSpr;
        if (Tex(0) is { } name) name.Content = pItem.Name;
        if (Tex(2) is { } text) text.Content = pItem.Invitations;

        Picture(Img(1), Resources.Load<Sprite>(spritePath + InvitationPictures.SetSpritePath(pItem.Famliy)), true);
        // Only these two values bring back the note button hidden above: -2 takes the endless
        // picture and text, 1 the round ones.
        if (pItem.unlimited is -2 or 1)
        {
            bool endless = pItem.unlimited == -2;
            Picture(interview, Resources.Load<Sprite>(SpriteFolder + (endless ? Endless : Round)), false);
            Show(interview, true);
            sInterview = Language.Instance.Get(endless ? EndlessText : RoundText);
        }
        var theme = AssetsBundleManage.Instance.LoadUISprite(spritePath, InvitationPictures.SetSpritePath(pItem.Title), false);
        Picture(Img(3), theme, true);
        // A theme without a picture shows none, rather than a blank block.
        if (Img(3) is { } title) title.Color = theme is null ? Color.Clear : Color.White;
        Picture(Img(6), Resources.Load<Sprite>(spritePath + InvitationPictures.SetRandomScentencePath(pItem.RandomScentence)), false);
        Picture(Img(8), Resources.Load<Sprite>(spritePath + InvitationPictures.SetRandomImagePath(pItem.RandomImage)), false);

        // The first Level pips are lit: level 3 shows pips 0 to 2 and hides 3 and 4.
        if (Child(GameInviLayout.Pips) is { } pips)
            for (int i = 0; i < 5 && i < pips.ChildCount; i++) pips.GetChild(i).Active = i < pItem.Level;
        // Level 3 gives "star3", which SetSpritePath turns into "2_dangci_5"; a level outside 1 to
        // 5 is looked up as a tag instead.
        Picture(Img(9), Resources.Load<Sprite>(spritePath + InvitationPictures.SetSpritePath("star" + pItem.Level.ToString(CultureInfo.InvariantCulture))), true);

        Cost(pItem);
        npcSetParent?.ShowNpcSetInformation(pItem.NpcSet);
    }

    /// <summary>The power cost as one or two digit pictures; a longer number leaves the digits as they were.</summary>
    private void Cost(Dance pItem)
    {
        // The party's own cost counts when it is not zero or the level is 0; otherwise the
        // configured cost of the level is used, so level 3 with cost 0 reads "party_power3".
        string cost = pItem.Level == 0 || pItem.PowerCost != 0
            ? pItem.PowerCost.ToString(CultureInfo.InvariantCulture)
            : ZhLanguage.GetVariable("party_power" + pItem.Level.ToString(CultureInfo.InvariantCulture));
        if (cost.Length == 0) cost = "0";
        if (cost.Length == 1)
        {
            Picture(Img(10), Resources.Load<Sprite>(spritePath + InvitationPictures.SetPowerPath(cost[0])), false);
            Show(Img(11), false);
        }
        else if (cost.Length == 2)
        {
            // A cost of 12 puts "12_shuzi_1" here and "12_shuzi_2" in the next image, which is
            // shown again in case a one-digit cost had hidden it.
            Picture(Img(10), Resources.Load<Sprite>(spritePath + InvitationPictures.SetPowerPath(cost[0])), false);
            Picture(Img(11), Resources.Load<Sprite>(spritePath + InvitationPictures.SetPowerPath(cost[1])), false);
            Show(Img(11), true);
        }
    }

    /// <summary>
    /// Applies the task cover listed under the party's id; a party without an entry just has its
    /// cover hidden and keeps its task line.
    /// </summary>
    private void Cover(Dance pItem, Image? own, SceneObject? taskLine)
    {
        var cover = Child(GameInviLayout.Cover);
        var covers = GetComponent<InvitationTask>();
        if (covers is null || !covers.inviTaskDic.TryGetValue(pItem.Id, out var item))
        {
            if (cover is not null) cover.Active = false;
            return;
        }
        // Only the alpha goes to zero, so the card object stays active; an entry whose isopen is 0
        // gets its white back below.
        if (own is not null) own.Color = Color.White with { A = 0 };
        if (item.isopen != 0)
        {
            if (cover is not null) cover.Active = true;
        }
        else
        {
            if (own is not null) own.Color = Color.White;
            if (cover is not null) cover.Active = false;
        }
        if (taskLine is not null) taskLine.Active = false;
        if (item.invitool != InvitationTask.CoverKind || cover is null) return;
        // The cover picture's name is table data: only a plain name reaches the bundles.
        var picture = Dialogue.PartyDialogPlayer.IsPlainName(item.inviimgname) ? AssetsBundleManage.Instance.LoadAbundleInviImage(item.inviimgname) : null;
        if (cover.GetComponent<Image>() is { } image) image.Sprite = picture;
        // Without a picture the cover is hidden, even though an open entry has just shown it.
        if (picture is null) cover.Active = false;
        for (int i = 0; i < 2 && i < cover.ChildCount; i++) cover.GetChild(i).Active = false;
    }

    /// <summary>Shows the interview note of the shown party.</summary>
    public void LoadInvitation()
    {
        // Each click makes a new note, and its close button destroys that same one through the
        // captured variable.
        var note = Foundation.Ui.HttpInitCreat.InitHttpInitCreat(InterviewTemplate, Transform.Parent?.Parent, System.Numerics.Vector3.Zero, 0);
        if (note is null) return;
        Foundation.Ui.InterviewPartyLayout.Close.GetOrNull(note)?.OnClick.AddListener(() => Destroyinvi(note));
        if (Foundation.Ui.InterviewPartyLayout.Text.GetOrNull(note) is { } text) text.Content = sInterview;
    }

    public void Destroyinvi(SceneObject obj) => Destroy(obj);

    /// <summary>Opens the sweep panel for the shown party, made once under the screen; its inputs come before it shows.</summary>
    public void Sweepparty()
    {
        // A panel that is still alive is reused; one that was never made or has been destroyed is
        // made anew.
        if (!concertSweep.IsAlive())
            concertSweep = Foundation.Ui.HttpInitCreat.InitHttpInitCreat(SweepConcertLayout.Template, Transform.Parent, System.Numerics.Vector3.Zero, 0);
        if (concertSweep is null || SweepConcertLayout.Panel.GetOrNull(concertSweep) is not { } panel) return;
        panel.CurrEnter = sweepEnter;
        panel.CurrDanceId = sweepPartyId;
        panel.CurrTime = sweepCurrTime;
        panel.CurrPower = sweepPower;
        panel.CurrMoney = sweepCostMoney;
        panel.se = SweepEnum.Party;
        SweepConcertLayout.Tickets.Get(concertSweep).Content = UserPlayer.Instance.MoneySweep.ToString(CultureInfo.InvariantCulture);
        SweepConcertLayout.PowerCost.Get(concertSweep).Content = sweepPower.ToString(CultureInfo.InvariantCulture);
        SweepConcertLayout.TicketCost.Get(concertSweep).Content = sweepCostMoney.ToString(CultureInfo.InvariantCulture);
        concertSweep.Active = true;
    }

    /// <summary>
    /// Gives null when the index lies past the end or nothing was collected, so callers skip a
    /// missing widget instead of failing.
    /// </summary>
    public Text? Tex(int i) => ISdanceTex is { } t && i < t.Length ? t[i] : null;

    public Image? Img(int i) => ISdanceImg is { } m && i < m.Length ? m[i] : null;

    // The card's parts are read from the invitation scene it sits in.
    private SceneObject? Scene => GameInviLayout.Card.RootOrNull(SceneObject);

    private SceneObject? Child(ChildPath path) => Scene is { } scene ? path.FindOrNull(scene) : null;

    private static void Show(Image? image, bool shown)
    {
        if (image.IsAlive()) image!.SceneObject.Active = shown;
    }

    private static void Picture(Image? image, Sprite? sprite, bool native)
    {
        if (!image.IsAlive()) return;
        // A null sprite is assigned too, which clears the previous party's picture; the native
        // size is taken only from a real sprite.
        image!.Sprite = sprite;
        if (native && sprite is not null) image.SetNativeSize();
    }
}
