using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Match;
using Game.Sockets;

namespace Gala.Client.Championship.Voted;

/// <summary>
/// The judging screen of the dress competition: two other players' entries on two dolls side by side. The player
/// picks the lovelier outfit, sees both entries' votes and which leads, and a moment later the next pair comes.
/// Each judgement spends one of her judging votes and fills her push gauge.
/// </summary>
public partial class _MatchChangePush : UIBaseMono
{
    public const string PushEvent = GetCompetitionPush.EventName;
    /// <summary>The values of <see cref="PushEvent"/>: a pair has come, a vote has been counted.</summary>
    public const int PairCame = 0, VoteCounted = 1;
    public const int LeftSide = 1, RightSide = 2;
    public const int LeftScene = DancePvp.FriendListScene, RightScene = DancePvp.SecondPushScene;
    public const string Sheet = "UI/Match/Macth_1", BallotAtRest = "1_dapeitoupiao_3", BallotChosen = "1_dapeitoupiao_4";
    public const string VoteCommand = "vote_normal";
    // Text ids: the votes left ({0} of {1}), none left, the word after a count, the failed pair's retry prompt
    // with its two buttons, and what a pair that cannot be had says.
    public const string TicketsText = "21315", NoTicketsText = "21316", VotesWord = "21317", RetryText = "60213", RetryButtonText = "60214",
        LeaveButtonText = "60215", NoPairText = "951100";
    /// <summary>The code a failed pair is reported under; the pair's transfer failure has a prompt of its own.</summary>
    public const int NoPairCode = 63005, TransferFailed = -2;
    public const float NextPairDelay = 1f, PlaceDelay = 0.5f;

    /// <summary>A vote has been sent for the pair on show; further votes are ignored.</summary>
    public bool isChangePush;
    /// <summary>The player is leaving: no further pair is asked for, and effects that come late are destroyed.</summary>
    public bool isExitPush;
    /// <summary>A pair has been asked for and has not come yet; the pair on show is the old one.</summary>
    public bool isAskingPair;
    /// <summary>Completions of the pair on show: the two dolls' effects made and the vote counted.</summary>
    public int endEft;
    public SceneObject? pushEffect1, pushEffect2;
    public DancePvp? pushPart1, pushPart2;
    public SceneObject? rankTicketSelect1, rankTicketSelect2, changePush1, changePush2;
    public SceneObject? promptInfo;
    public Text? rankTicketSurplus;
    public List<Sprite> SpriteArr = new();
    public string InvokeWaitName1 = nameof(InvokeWaitName12), InvokeWaitName2 = nameof(InvokeWaitName13);

    private SceneObject Root => SceneObject.Parent ?? SceneObject;

    protected override void Awake()
    {
        HttpLoop.Instance.OrNull()?.SetCamera(0);
        SpriteArr = Resources.LoadAll<Sprite>(Sheet).ToList();
        MatchChangePushLayout.LeftVote.Get(Root).OnClick.AddListener(ChangePush1);
        MatchChangePushLayout.RightVote.Get(Root).OnClick.AddListener(ChangePush2);
        MatchChangePushLayout.Swap.Get(Root).OnClick.AddListener(CompetitionChangePush);
        MatchChangePushLayout.Exit.Get(Root).OnClick.AddListener(Exit);
        rankTicketSelect1 = MatchChangePushLayout.LeftResult.Find(Root);
        rankTicketSelect2 = MatchChangePushLayout.RightResult.Find(Root);
        changePush1 = MatchChangePushLayout.LeftVote.Find(Root);
        changePush2 = MatchChangePushLayout.RightVote.Find(Root);
        rankTicketSurplus = MatchChangePushLayout.TicketsLeft.Get(Root);
        pushPart1 = MatchChangePushLayout.LeftDoll.Get(Root);
        pushPart2 = MatchChangePushLayout.RightDoll.Get(Root);
        pushPart1.SceneObject.SetActive(false);
        pushPart2.SceneObject.SetActive(false);
        SetBallot(MatchChangePushLayout.LeftBallot, BallotAtRest);
        SetBallot(MatchChangePushLayout.RightBallot, BallotAtRest);
        EventDispatch.Instance.AddEvent<int>(PushEvent, CompetitionPushValue);
        EventDispatch.Instance.AddEvent<int>(DancePvp.ActiveFlaseBobyEvent, ActiveFlaseBoby);
    }

    protected override void OnEnable()
    {
        isExitPush = false;
        GetCompetitionPush.PushVotes = 0;
        GetNextCompetitionPush();
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(PushEvent, CompetitionPushValue);
        EventDispatch.Instance.RemoveEvent<int>(DancePvp.ActiveFlaseBobyEvent, ActiveFlaseBoby);
    }

    /// <summary>Asks the server for the next pair, and covers both halves until their dolls are dressed.</summary>
    public void GetNextCompetitionPush()
    {
        if (isExitPush) return;
        isChangePush = false;
        endEft = 0;
        isAskingPair = true;
        _ = new HttpPublishClient(JsonRecords.ToJson(new Boot.PlayInfo()), HttpTcpPort.Get_Competition_Push, GetCompetitionPush.CompetitionPushSmg,
            HttpPublishClient.GamePort);
        ShowTicketsLeft();
        rankTicketSelect1?.SetActive(false);
        rankTicketSelect2?.SetActive(false);
        MatchChangePushLayout.LeftBusy.Find(Root).SetActive(true);
        MatchChangePushLayout.RightBusy.Find(Root).SetActive(true);
    }

    private void ShowTicketsLeft()
    {
        if (rankTicketSurplus is null) return;
        rankTicketSurplus.Content = Language.Instance.Format(TicketsText, Number(SetCompetitionDressSmg.Ticket),
            ZhLanguage.GetVariable("competition_ticket_max"));
    }

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>One of the pair's three completions; the third asks for the next pair a second later.</summary>
    public void NextCompetition()
    {
        endEft++;
        if (endEft == 3) Invoke(nameof(GetNextCompetitionPush), NextPairDelay);
    }

    /// <summary>Back to the competition's entry screen.</summary>
    public void Exit()
    {
        isExitPush = true;
        Hub.FeaturePlaceholder.StandIn(ScenceName.SNMatch);
        GameStartLogic.Instance.LoadScence(ScenceName.SNMatch);
        GameStartLogic.Instance.loadOverDo();
    }

    private void SetBallot(ChildPath<Image> ballot, string sprite)
    {
        var picture = ballot.Get(Root);
        if (HttpInitCreat.LoadPackerSprite(SpriteArr.ToArray<object?>(), sprite) is not { } found) return;
        picture.Sprite = found;
        picture.SetNativeSize();
    }
}
