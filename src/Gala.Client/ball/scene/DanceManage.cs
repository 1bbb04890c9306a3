/*
 * Holds the state shared by the ball director's code and ties it to the scene's life cycle. Awake
 * claims the single instance slot, takes the stands, word box and options from the scene objects,
 * and subscribes to events. Start then resets the view, links the director to its helpers and
 * schedules DanceSelectMode, which decides how the scene continues. From there button taps, bus
 * events and server replies drive the handlers, and these meet in the fields declared here.
 * OnDestroy detaches handlers from publishers that can live longer than the scene.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Scene;

/// <summary>
/// The ball scene's director and its dialogue-tree interpreter: it decides how the scene continues when it
/// opens, routes the menus, plays the ball's dialogues node by node, saves the ball before a hand-off and
/// ends the ball. One director at a time; a second one removes itself.
/// </summary>
public partial class DanceManage : Behaviour
{
    /// <summary>
    /// The slot is static and so is not tied to a scene; this hands ProcessState a callback that
    /// empties it.
    /// </summary>
    static DanceManage() => ProcessState.Register(() => instance = null);

    public const string SpecialGirlEvent = "SpecialGirl", DanceSmgEvent = "DanceSmg", DancesMuenEvent = "DancesMuen",
        CheckNpcEvent = "CheckNpc", Http62EndEvent = "http62end", EndDanceCostEvent = "EndDanceCost";
    /// <summary>
    /// Seconds between Start and DanceSelectMode. DanceNodeStarter builds on it: 0.05 + 0.1 gives
    /// 0.15 s before it begins checking for the goals' answer.
    /// </summary>
    public const float SelectModeDelay = 0.05f;

    private static DanceManage? instance;

    /// <summary>
    /// Null before the first Awake and after the holder's OnDestroy, so callers must allow for no
    /// director.
    /// </summary>
    public static DanceManage? Instance => instance.OrNull();

    // Set in the scene.
    public SceneObject? m_Dialog_Game;
    public SceneObject? m_Dialog_Left, m_Dialog_Right;
    public SceneObject? m_Dialog_Words, m_Dialog_Option;
    public Transform? m_Parent;
    public RawImage? m_Dance_back;
    public TalkGenOptMgr? mNpcOptionInDialogs;
    public TalkPasserby? mNpcWalk;
    public PlayerMainUI? mMenuPlayer;
    public Text? testTreesId;
    public Image? m_Dialog_back, m_Dialog_Currback;
    public SceneObject? m_Effect_Cut;

    // Taken at set-up.
    public NpcStandDialog? mRightNpcStand, mLeftNpcStand;
    public TalkWord? mDialogWord;
    public TalkOption? mDialogOption;
    public Button? mNextTcoth;
    public IMuenNpcOption? mMuenNpc;
    public PartyManger? mPartyMgr;
    public DanceLogic mDanceLgc = null!;
    public LovePools? mDialogPool;
    public GameStartLogic? mGameStart;
    public NetChangeShare? mHttpSendChange;
    /// <summary>
    /// Made by NpcWalkMeetSend at the first meeting and reused while alive, so NpcWalkMeet is
    /// attached once per component.
    /// </summary>
    public HttpNpcWalkMeet? mHttpSendWalkMeet;
    public SceneObject? mEnemyEffect;

    /// <summary>
    /// Six slots: 0 to 2 hold the left speaker's name, stand and facial, 3 to 5 the right
    /// speaker's. HellearFailNpcShowInfo fills them by these positions.
    /// </summary>
    public string[] arrNpcNameStand = [];
    public List<SceneObject> talkList = [];
    /// <summary>
    /// The two signals WalkMeetEnd waits for: the walk's time and the server's reply. If the reply
    /// lands after 0.5 s, WalkMeetEnd returns because isWalkMeetEnd is still false; at 2 s the
    /// routine sets it and the scene goes on.
    /// </summary>
    public bool isWalkMeetEnd, isWalkHttpEnd;
    /// <summary>
    /// 0 when nothing is overheard, 1 once a walk ends in listening, 2 after a lost answer. A value
    /// other than 0 lets WalkMeetEnd go on without a current NPC, and is then reset.
    /// </summary>
    public int isWalkListen;
    public bool isCostInfluence, isDanceWithNpc, isFirstMeet;
    public bool isLoveMainMeun = true, isLoveNpcPlay = true;
    public bool isStartSpecial, isEndSpecial, isEndDance;
    public bool isEnterFirstDialog;
    public int nNpcLoveNum;
    public string? mEndBackName;
    public string isFindTip = "";
    public readonly WaitFor t_wait = Wait.Seconds(0.02f);

    // Each handler added to the bus, with the call that removes it again.
    private readonly List<(string Name, Action Remove)> busHandlers = [];

    protected override void Awake()
    {
        // The first living director keeps the slot; a later one removes only its own component,
        // not the scene object.
        if (instance.IsAlive() && instance != this) Destroy(this);
        else instance = this;
        // A static event keeps a reference to its subscriber, so OnDestroy has to take this
        // handler off again.
        TalkOption.EventChatOrGrilNameOption += ChatOrNameOption;
        arrNpcNameStand = new string[6];
        Array.Fill(arrNpcNameStand, "");
        talkList = [];
        mGameStart = GameStartLogic.Instance;
        mRightNpcStand = m_Dialog_Right.OrNull()?.GetComponent<NpcStandDialog>();
        mLeftNpcStand = m_Dialog_Left.OrNull()?.GetComponent<NpcStandDialog>();
        mDanceLgc = DanceLogic.Instance;
        isFirstMeet = mDanceLgc.isFirstNpc;
        mLeftNpcStand.OrNull()?.SetPartModlePlayer();
        mDialogWord = m_Dialog_Words.OrNull()?.GetComponent<TalkWord>();
        mDialogOption = m_Dialog_Option.OrNull()?.GetComponent<TalkOption>();
        mPartyMgr = GetComponentInChildren<PartyManger>(true);
        if (mPartyMgr is not null) mPartyMgr.danceManage = this;
        mNextTcoth = mDialogWord.OrNull()?.WordNext.OrNull()?.GetComponent<Button>();
        mNextTcoth?.OnClick.AddListener(PlayDialogNext);
        if (mNpcOptionInDialogs.IsAlive()) mNpcOptionInDialogs!.TGOMevent += TreesDialogOptionJumpNext;
        HttpLoop.Instance.OrNull()?.SetCamera(0);
        // Bus handlers are added through AddBus rather than AddEvent, because only AddBus records
        // the removal that OnDestroy runs.
        AddBus<int, string[], string[], bool>(SpecialGirlEvent, OrNameOption);
        AddBus<int>(DanceSmgEvent, WithNpcDanceSmg);
        AddBus<int>(DancesMuenEvent, MainOption);
        AddBus<string>(CheckNpcEvent, PlayerMenuNpcFind);
        AddBus<List<Data.Clothes.ClothModle>, bool>(Http62EndEvent, PvpEnemyInit);
        AddBus<int>(EndDanceCostEvent, EndDanceDialog);
    }

    protected override void Start()
    {
        UserPlayer.Instance.isDance = true;
        DanceIMuenNpcOption();
        ClearDialogPlay();
        mHttpSendChange = NetChangeShare.Net_change_share;
        if (mHttpSendChange is not null) mHttpSendChange.danceManage = this;
        mDialogPool = LovePools.initPools();
        DanceBackAndMusic();
        nNpcLoveNum = mDanceLgc.CurrLoveNpc.Count;
        // Runs after the delay, so the rest of Start, including mEndBackName, is done before the
        // mode is chosen.
        Invoke(nameof(DanceSelectMode), SelectModeDelay);
        mEndBackName = mDanceLgc.MSprBackTuextur;
    }

    protected override void OnDestroy()
    {
        foreach (var (_, remove) in busHandlers) remove();
        busHandlers.Clear();
        UserPlayer.Instance.isDance = false;
        if (mMuenNpc is not null) mMuenNpc.EventNpcOption -= NpcOption;
        if (mNpcOptionInDialogs.IsAlive()) mNpcOptionInDialogs!.TGOMevent -= TreesDialogOptionJumpNext;
        TalkOption.EventChatOrGrilNameOption -= ChatOrNameOption;
        // NpcCheckTable attaches this handler only when the look-for table is made; removing one
        // that was never added does nothing.
        if (HttpTalkWithNpc.Instance is { } talk) talk.NpcTalkWithEvent -= NpcWalkMeet;
        if (mHttpSendDialogPool.IsAlive()) mHttpSendDialogPool!.DialogPoolEvent -= DialogFormPool;
        // The single senders may outlive this scene; their handlers must not reach a destroyed director.
        if (mHttpSendFavorAsk.IsAlive()) mHttpSendFavorAsk!.HellearEvent -= Favor;
        if (mHttpSendLikeAddFavor.IsAlive()) mHttpSendLikeAddFavor!.LikeClothEvent -= Like_Cloth;
        if (mHttpSendAddCorrect.IsAlive()) mHttpSendAddCorrect!.NpcCorrectEvent -= NpcCorrectDel;
        // The listening-in sender may outlive this scene; a handler left on it would reach a destroyed director.
        if (NetHellear.Instance is { } listen) listen.HellearEvent -= Hellear;
        // A second director being destroyed must not empty the slot that the first still holds.
        if (instance == this) instance = null;
    }

    /// <summary>The handlers this director added to the bus, by event name; the destroy removes exactly these.</summary>
    public IReadOnlyList<string> BusEvents => busHandlers.Select(h => h.Name).ToArray();

    /// <summary>
    /// The removal captures the same name and delegate that were added, so it matches exactly that
    /// registration. Each number of arguments needs its own overload, since each has its own Action
    /// type.
    /// </summary>
    private void AddBus<T>(string name, Action<T> handler)
    {
        EventDispatch.Instance.AddEvent(name, handler);
        busHandlers.Add((name, () => EventDispatch.Instance.RemoveEvent(name, handler)));
    }

    private void AddBus<T1, T2>(string name, Action<T1, T2> handler)
    {
        EventDispatch.Instance.AddEvent(name, handler);
        busHandlers.Add((name, () => EventDispatch.Instance.RemoveEvent(name, handler)));
    }

    private void AddBus<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> handler)
    {
        EventDispatch.Instance.AddEvent(name, handler);
        busHandlers.Add((name, () => EventDispatch.Instance.RemoveEvent(name, handler)));
    }
}
