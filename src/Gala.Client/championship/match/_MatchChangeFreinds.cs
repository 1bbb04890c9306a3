using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Game.Match;

/// <summary>
/// The rankings of the outfit-vote competition: the friend ranking, where the player gives each friend's entry
/// one vote or votes for all friends at once, and the top ranking, which is only looked at. The selected row's
/// outfit is shown on the screen's own doll, its pieces can be listed, and the player's own entry can be shared.
/// It stands hidden beside the entry screen, which shows it in the mode of <see cref="GetCompetitionFriend.CompetitionType"/>.
/// </summary>
public partial class _MatchChangeFreinds : UIBaseMono
{
    public const string Sheet = "UI/Match/Macth_1";
    public const string RowAtRest = "1_dapeihaoyou_2", RowSelected = "1_dapeihaoyou_3", MedalFormat = "1_dapeihaoyou_{0}",
        FriendTitle = "1_dapeihaoyou_9", TopTitle = "1_dapeihaoyou_10", BallotFormat = "1_dapeitoupiao_{0}", BallotVoted = "1_dapeitoupiao_4";
    // Text ids: a count of votes, the percentile line, and what the piece list and share say with no entry selected.
    public const string VotesText = "21301", PercentText = "21302", NoEntryText = "21303";
    /// <summary>The scene code the doll dresses under.</summary>
    public const int DollScene = DancePvp.FriendListScene;

    public static readonly Vector2 ClothCheckFriend = new(27, 303), ClothCheckTop = new(27, 127);
    public static readonly Vector2 PanelAtRest = new(-177, 919), PanelAside = new(435, 919);
    public static readonly Vector2 OwnRowAtRest = new(-182, 80), OwnRowAside = new(453, 80);
    public static readonly Vector2 PiecePanelAt = new(384, 0);
    public static readonly Vector3 DollShown = new(-565, 100, 0), DollParked = new(-2000, 120, 0);
    public static readonly Vector2 VeilAt = new(-160, -392), SpinnerAt = new(-185, 165);
    public static readonly Vector3 EffectAt = new(-67.2f, 0, 54000), EffectScale = new(192, 192, 216);

    /// <summary>The content of the ranking list; rows are made under it.</summary>
    public SceneObject? FreindsList;
    public SceneObject? friendPart, friendEffect, changeMatchSelfNo, changeMatchFreinds, rankTicketSelect;
    /// <summary>The row objects made so far, reused from one listing to the next.</summary>
    public readonly List<SceneObject> friendRankinglist = new();
    /// <summary>The selected entry; none when nothing is selected.</summary>
    public Competition? competition;
    public Image? friendVoted, rankTickeFriend, rankFreindsTitle, matchClothCheck;
    public Text? partClothName, partMatchTicket, matchTicketing;
    public Transform? freindsListArray, rankTicketSelf;
    public NpcManage? npcManage;
    public LoadWaitAnim? loadWait;
    /// <summary>The player has an entry.</summary>
    public bool isPartActive;
    /// <summary>The doll is dressing: row presses and leaving wait for it.</summary>
    public bool isPartChange;
    /// <summary>The screen was left: the next doll effect to come is thrown away.</summary>
    public bool isFriendActive;
    /// <summary>The piece list is on show.</summary>
    public bool isFriendCloth;
    public List<Sprite> SpriteArr = new();
    /// <summary>The share picture of the player's own entry.</summary>
    public IMatchSharePicture? m_Matshare;
    public Button? btnVoteAll;

    private SceneObject Root => _MatchChangeFreindsLayout.Screen.RootOf(SceneObject);
    private DancePvp? Doll => friendPart?.GetComponent<DancePvp>();
    private static ECompetitionType Mode => GetCompetitionFriend.CompetitionType;

    protected override void Awake()
    {
        SpriteArr = Resources.LoadAll<Sprite>(Sheet).ToList();
        EventDispatch.Instance.AddEvent<int>(GetCompetitionFriend.EventName, CompetitionFriendCall);
        var root = Root;
        _MatchChangeFreindsLayout.Exit.Get(root).OnClick.AddListener(() => Exit(null));
        _MatchChangeFreindsLayout.ChangeMatchFreinds.Get(root).OnClick.AddListener(ChangeMatchFreinds);
        _MatchChangeFreindsLayout.MatchClothCheck.Get(root).OnClick.AddListener(MatchClothCheck);
        _MatchChangeFreindsLayout.MatchShare.Get(root).OnClick.AddListener(MatchShare);
        FreindsList ??= _MatchChangeFreindsLayout.List.Find(root);
        friendPart = _MatchChangeFreindsLayout.Doll.Find(root);
        changeMatchSelfNo = _MatchChangeFreindsLayout.ChangeMatchSelfNo.Find(root);
        changeMatchFreinds = _MatchChangeFreindsLayout.ChangeMatchFreinds.Find(root);
        rankTicketSelect = _MatchChangeFreindsLayout.RankTicketSelect.Find(root);
        friendVoted = _MatchChangeFreindsLayout.ChangePushImg.Get(root);
        // The ballot stands at rest until a friend's row is chosen.
        friendVoted.Sprite = SpriteOf(string.Format(System.Globalization.CultureInfo.InvariantCulture, BallotFormat, 3));
        rankFreindsTitle = _MatchChangeFreindsLayout.Title.Get(root);
        matchClothCheck = _MatchChangeFreindsLayout.MatchClothCheck.Find(root).GetComponent<Image>();
        partClothName = _MatchChangeFreindsLayout.PartClothName.Get(root);
        freindsListArray = _MatchChangeFreindsLayout.RankingPanel.Find(root).Transform;
        rankTicketSelf = _MatchChangeFreindsLayout.OwnRow.Find(root).Transform;
        npcManage = _MatchChangeFreindsLayout.Pieces.Get(root);
        npcManage.updateChildrenCallback += ChenckFriendShow;
        if (Resources.Load<Template>(_MatchChangeFreindsLayout.PieceCellTemplate) is { } cell)
            for (int i = npcManage.SceneObject.ChildCount; i < npcManage.MinAmount; i++) cell.Instantiate(npcManage.Transform);
        if (npcManage.SceneObject.Parent?.Parent is { } piecePanel)
        {
            // The pool takes its grid places once, while it shows: the list keeps those places from then on, and a
            // grid places no hidden cell, so a pool first laid out hidden stacks every piece on the first.
            piecePanel.SetActive(true);
            LayoutRebuilder.ForceRebuild(npcManage.Transform);
            piecePanel.SetActive(false);
            piecePanel.Transform.AnchoredPosition = PiecePanelAt;
        }
        friendPart.SetActive(false);
        btnVoteAll = _MatchChangeFreindsLayout.VoteAll.Get(root);
        btnVoteAll.OnClick.AddListener(OnClickVoteAll);
        btnVoteAll.Interactable = true;
        loadWait = _MatchChangeFreindsLayout.Spinner.GetOrNull(root);
        HoldUnderVeil(root);
        m_Matshare ??= root.GetComponentInChildren<IMatchSharePicture>(includeInactive: true);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<int>(GetCompetitionFriend.EventName, CompetitionFriendCall);

    protected override void OnEnable()
    {
        foreach (var row in friendRankinglist) row.OrNull()?.SetActive(false);
        isFriendActive = false;
        if (Mode == ECompetitionType.Friend)
        {
            btnVoteAll?.SceneObject.SetActive(true);
            SendFriendList();
        }
        else
        {
            btnVoteAll?.SceneObject.SetActive(false);
            SendTopList();
        }
    }

    private void SendFriendList()
    {
        if (matchClothCheck.IsAlive()) matchClothCheck!.Transform.AnchoredPosition = ClothCheckFriend;
        SetTitle(FriendTitle);
        friendVoted?.SceneObject.Parent?.SetActive(true);
        _ = new HttpPublishClient(UidOnly(), HttpTcpPort.Get_Competition_Friend_List, GetCompetitionFriend.CompetitionFriendSmg, HttpPublishClient.GamePort);
    }

    private void SendTopList()
    {
        if (matchClothCheck.IsAlive()) matchClothCheck!.Transform.AnchoredPosition = ClothCheckTop;
        SetTitle(TopTitle);
        friendVoted?.SceneObject.Parent?.SetActive(false);
        _ = new HttpPublishClient(UidOnly(), HttpTcpPort.Get_Competition_Top, GetCompetitionFriend.CompetitionRankingSmg, HttpPublishClient.GamePort);
    }

    private void SetTitle(string sprite)
    {
        if (!rankFreindsTitle.IsAlive()) return;
        rankFreindsTitle!.Sprite = SpriteOf(sprite);
        rankFreindsTitle.SetNativeSize();
    }

    public void CompetitionFriendCall(int value)
    {
        if (value == 0) CompetitionFriendList();
        else if (value == 1) CompetitionVotedFriend();
    }

    /// <summary>Leaves for the entry screen, unless the doll is still dressing.</summary>
    public override void Exit(UIContent? value)
    {
        if (isPartChange) return;
        DestroyEffect();
        _MatchChangeFreindsLayout.LoadWait.FindOrNull(Root)?.SetActive(false);
        friendPart.OrNull()?.SetActive(false);
        HidePieces();
        ParkDoll();
        SetRowPicture(rankTickeFriend, RowAtRest);
        rankTickeFriend = null;
        competition = null;
        var root = Root;
        _MatchChangePairLayout.Doll.FindOrNull(root)?.SetActive(true);
        _MatchChangePairLayout.Screen.FindOrNull(root)?.SetActive(true);
        SceneObject.SetActive(false);
        isFriendActive = true;
    }

    private Sprite? SpriteOf(string name) => SpriteArr.FirstOrDefault(s => s.Name == name);

    private void SetRowPicture(Image? picture, string sprite)
    {
        if (picture.IsAlive()) picture!.Sprite = SpriteOf(sprite);
    }

    private void DestroyEffect()
    {
        if (friendEffect.IsAlive()) Destroy(friendEffect!);
        friendEffect = null;
    }

    private void ParkDoll()
    {
        if (friendPart.IsAlive()) friendPart!.Transform.AnchoredPosition3D = DollParked;
    }

    private static string UidOnly()
    {
        var record = new SerializeMode();
        record.Set();
        return JsonRecords.ToJson(record);
    }
}
