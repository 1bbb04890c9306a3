/*
 * Shows the offered parties as one card that is refilled on every turn. Awake binds the buttons
 * and starts with both arrows hidden; ConentAwake must run once the party list is filled, since it
 * takes the list and deals the first card. nextNovel and lastNovel move partyNum, adjust the
 * arrows and call Turned, which refills the card, restarts its fade and rewrites the page label.
 * The entry and pop-up handlers of the class work on the same ICParty and partyNum.
 */
using System.Globalization;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Invitation;

/// <summary>
/// The invitation screen "GameInvi": pages through the offered parties one card at a time, with the page label,
/// the guests, the rules, the entry, and the ways back to the hub and on to the venue map.
/// </summary>
public partial class InvitationConent : Behaviour
{
    static InvitationConent() => ProcessState.Register(() => (mBlur, draw) = (null, Random.Shared));

    public const string CardFolder = "UI/UIInvitation/";
    /// <summary>
    /// Positions among the screen's direct children, so reordering the template's children changes
    /// which ones ConentAwake shows or hides.
    /// </summary>
    public const int ShownChildA = 3, ShownChildB = 6, HiddenChild = 2;

    /// <summary>The card's random pictures; tests put a scripted source here.</summary>
    public static Random draw = Random.Shared;

    public InvitationSelect? ICselectL;
    public SceneObject? btnNext, btnLast, mNpcDance;
    public Text? ICtex;
    public Sprite? ICinitialSpr;
    public SceneObject? enterButton, dancePromtNum;

    public PartyInvitation? ICParty;
    public GameStartLogic? ICstartOpen;
    public int partyNum;
    /// <summary>
    /// Index of the party the card was last filled with; -1 means none, which makes the next fill
    /// go through.
    /// </summary>
    public int nextIndex = -1;
    public Dictionary<string, Sprite> ICvipSpr = new(StringComparer.Ordinal);
    public string ICpath = CardFolder;
    /// <summary>
    /// The label's tail, built once per list: with 5 parties it is "/5 -", and the first page reads
    /// "- 1/5 -".
    /// </summary>
    public string ICtotal = "";
    public SceneObject? mInvitationNpc, mInvitationInfonation;
    public HttpNpcInfo? m_HttpNpcInfo;
    /// <summary>
    /// Static so that the guests pop-up can switch the blur off without a reference to this screen.
    /// Read it through Blur, which gives null once the effect is gone.
    /// </summary>
    public static RapidBlurEffect? mBlur;

    public static RapidBlurEffect? Blur => mBlur.OrNull();

    private int Count => ICParty?.PIPartyCount ?? 0;

    protected override void Awake()
    {
        mBlur = Camera.Main?.GetComponent<RapidBlurEffect>();
        Bind(btnNext, nextNovel);
        Bind(btnLast, lastNovel);
        Show(btnNext, false);
        Show(btnLast, false);
        HttpLoop.Instance?.SetCamera(1);
        Bind(mNpcDance, OnClickNpcInfomation);
        // The buttons the screen's own layout names.
        GameInviLayout.Home.GetOrNull(SceneObject)?.OnClick.AddListener(InvitationMain);
        GameInviLayout.Venues.GetOrNull(SceneObject)?.OnClick.AddListener(OnClickSel);
        GameInviLayout.Rules.GetOrNull(SceneObject)?.OnClick.AddListener(OnClickDanceInfomation);
        enterButton?.GetComponent<Button>()?.OnClick.AddListener(ISonClick);
        EffectCloth.ClearEffect();
        OldSuitsView.Instance.ThemeType = 1;
        var materials = SceneObject.AddComponent<NetMateria>();
        // The component exists only for this one request and removes itself in the callback.
        materials.MsgSendCheak(() => Destroy(materials));
    }

    protected override void OnEnable()
    {
        m_HttpNpcInfo ??= GetComponent<HttpNpcInfo>() ?? SceneObject.AddComponent<HttpNpcInfo>();
        m_HttpNpcInfo.MsgSendCheak(NpcCheckSort);
    }

    protected override void OnDisable() => StopWaitingForGuide();

    /// <summary>Starts the carousel again on the list the chapter-list reply filled.</summary>
    public void ConentAwake()
    {
        ShowChild(ShownChildA, true);
        ShowChild(ShownChildB, true);
        NetRefresh.Instance.MsgSendCheak();
        ICvipSpr = new(StringComparer.Ordinal);
        ICstartOpen = GameStartLogic.Instance;
        ICParty = ICstartOpen.Invitation;
        int n = Count;
        ICtotal = "/" + n.ToString(CultureInfo.InvariantCulture) + " -";
        partyNum = 0;
        // Without this reset, a new list would keep the old list's first card, because
        // Set_InvitationModle skips an index equal to nextIndex.
        nextIndex = -1;
        Show(btnLast, false);
        if (n > 0)
        {
            Show(btnNext, n > 1);
            if (ICselectL.IsAlive())
            {
                ICselectL!.SceneObject.Active = true;
                Set_InvitationModle(ICselectL, 0);
                if (n == 1) ICselectL.is_EndAnimator = true;
            }
        }
        else
        {
            if (ICtex.IsAlive()) ICtex!.Content = "- 0" + ICtotal;
            Show(enterButton, false);
            ShowChild(HiddenChild, false);
            if (ICselectL.IsAlive()) ICselectL!.SceneObject.Active = false;
            Show(mNpcDance, false);
            Show(dancePromtNum, true);
        }
        ICPartyTex(1);
    }

    public void nextNovel()
    {
        int n = Count;
        partyNum = Math.Min(partyNum + 1, n - 1);
        // The arrow goes as the last card is reached: with 3 parties, the step from index 1 to 2
        // hides it. The previous arrow appears on reaching index 1, the first card with one before
        // it.
        if (partyNum >= n - 1) Show(btnNext, false);
        if (partyNum == 1 && n > 1) Show(btnLast, true);
        Turned();
    }

    public void lastNovel()
    {
        int n = Count, old = partyNum;
        partyNum = Math.Max(old - 1, 0);
        if (old == 1 || old - 1 < 0) Show(btnLast, false);
        // True only when the step left the last card: with 5 parties, going from 4 to 3 gives 3 +
        // 2 = 5 and brings the next arrow back.
        if (n == partyNum + 2 && n > 1) Show(btnNext, true);
        Turned();
    }

    private void Turned()
    {
        if (ICselectL.IsAlive())
        {
            // The card is filled before the fades are added, because InvitationAnim leaves out
            // pictures that are fully clear when it starts, and the filling decides which those
            // are.
            Set_InvitationModle(ICselectL!, partyNum);
            var card = ICselectL!.SceneObject;
            for (int i = 0; i < card.ChildCount; i++)
            {
                var child = card.GetChild(i);
                // A fade still running from the previous turn is removed at once, so that two
                // never drive the same child's alpha.
                if (child.GetComponent<InvitationAnim>() is { } old) DestroyImmediate(old);
                child.AddComponent<InvitationAnim>();
            }
        }
        ICPartyTex(1);
    }

    public void Set_InvitationModle(InvitationSelect select, int n_index)
    {
        // Skipping the index already shown also keeps that card's random pictures from being drawn
        // again.
        if (n_index == nextIndex || ICParty is null || n_index < 0 || n_index >= Count) return;
        nextIndex = n_index;
        var party = ICParty.DanceUserGet(n_index);
        var picture = CardPicture(party.ITemplate);
        // The upper bound is exclusive: 0 to 9 here and 0 to 5 below. Both are stored on the party
        // before the card reads it.
        party.RandomImage = draw.Next(0, 10);
        party.RandomScentence = draw.Next(0, 6);
        select.ISsetInvitation(party, picture);
    }

    // A card picture's name is table data: one that is not a plain name counts as missing.
    private Sprite? CardPicture(string name)
    {
        // Only pictures that loaded are cached; a missing one is looked up and logged again each
        // time, and the card gets ICinitialSpr, which may be null.
        if (ICvipSpr.TryGetValue(name, out var known)) return known;
        var loaded = Dialogue.PartyDialogPlayer.IsPlainName(name) ? Resources.Load<Sprite>(ICpath + name) : null;
        if (loaded is not null)
        {
            ICvipSpr[name] = loaded;
            return loaded;
        }
        Log.Info("invitation picture missing: " + name);
        return ICinitialSpr;
    }

    public void ICPartyTex(int change)
    {
        if (!ICtex.IsAlive()) return;
        // partyNum counts from 0, so a change of 1 gives the page number a player expects. An
        // empty list shows 0 whatever the change.
        ICtex!.Content = Count > 0 ? "- " + (partyNum + change).ToString(CultureInfo.InvariantCulture) + ICtotal : "- 0" + ICtotal;
    }

    public void ICPartyTex()
    {
        if (ICtex.IsAlive()) ICtex!.Content = "- " + partyNum.ToString(CultureInfo.InvariantCulture) + ICtotal;
    }

    /// <summary>
    /// The guest request needs a callback, but nothing on this screen changes when it answers.
    /// </summary>
    public void NpcCheckSort() { }

    private void ShowChild(int i, bool shown)
    {
        // An index past the last child is ignored, so a template with fewer children does not
        // throw.
        if (i < SceneObject.ChildCount) SceneObject.GetChild(i).Active = shown;
    }

    private static void Show(SceneObject? obj, bool shown)
    {
        if (obj.IsAlive()) obj!.Active = shown;
    }

    private static void Bind(SceneObject? obj, Action action) => obj?.GetComponent<Button>()?.OnClick.AddListener(action);
}
