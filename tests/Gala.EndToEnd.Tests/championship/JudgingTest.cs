using Gala.Client.Championship;
using Gala.Client.Championship.Voted;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;
using Game.Match;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The fixture player with other players' entries on the same server, each registered through the server's own
/// commands and given an entry in its stored state; she then judges them in "GameVoted", tapped as a player taps.
/// </summary>
public abstract class JudgingTest : HubTest
{
    protected static readonly int[] Gown = [1000034, 1000122, 1000039, 1000036], Skirt = [1000027, 1000029, 1000030];
    private readonly Dictionary<string, string> _entrants = new();

    /// <summary>Registers players with entries of these names and clothes; the session stays hers.</summary>
    protected void Entrants(params (string Name, int[] Clothes)[] entries)
    {
        string me = UserPlayer.Instance.uid, token = HttpPublishClient.Token;
        foreach (var (name, clothes) in entries)
        {
            string uid = World.Driver.RegisterAndLogIn("entrant" + (_entrants.Count + 1));
            Assert.True(World.Server.EditPlayer(long.Parse(uid), s =>
            {
                s.Nickname = name + "'s owner";
                s.Competition = new CompetitionDress { Name = name, ClothList = [.. clothes] };
            }));
            _entrants[name] = uid;
        }
        UserPlayer.Instance.uid = me;
        HttpPublishClient.Token = token;
    }

    protected void EditEntrant(string uid, Action<PlayerState> change) => Assert.True(World.Server.EditPlayer(long.Parse(uid), change));

    protected PlayerState Stored(string uid)
    {
        PlayerState? copy = null;
        EditEntrant(uid, s => copy = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return copy!;
    }

    protected PlayerState Mine()
    {
        PlayerState? copy = null;
        EditPlayer(s => copy = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return copy!;
    }

    protected static SceneObject Root => SceneObject.Find(ScenceName.SNVoted)!;
    protected static _MatchChangePush Push => MatchChangePushLayout.Screen.Get(Root);

    /// <summary>From the hub to the judging scene with the judging votes the entry screen's state left her.</summary>
    protected void OpenJudging(int tickets = 5)
    {
        Reach();
        SetCompetitionDressSmg.Ticket = tickets;
        GameStartLogic.Instance.LoadScence(ScenceName.SNVoted);
        GameStartLogic.Instance.loadOverDo();
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNVoted && SceneObject.Find(ScenceName.SNVoted) is not null, 30),
            $"stayed in {Scenes.Active}");
    }

    /// <summary>Frames until the pair's answer has come and both dolls stand dressed at their places with their effects made.</summary>
    protected void UntilThePairIsShown()
    {
        Assert.True(World.Driver.PumpUntil(() => !Push.isAskingPair && Push.endEft >= 2
            && MatchChangePushLayout.RightDoll.Get(Root).Transform.AnchoredPosition3D == _MatchChangePush.RightShown
            && !_MatchChangePush.InFront(Push.pushPart2), 20), "the pair never stood on show");
        Pump(0.6);
    }

    protected static string LeftId => GetCompetitionPush.ListPush1.VotedId;
    protected static string RightId => GetCompetitionPush.ListPush2.VotedId;

    protected void TapVote(int side) =>
        TapAfterHold(side == _MatchChangePush.LeftSide ? MatchChangePushLayout.LeftVote.Get(Root) : MatchChangePushLayout.RightVote.Get(Root));

    /// <summary>Frames until the vote's answer is in: the result panels show, or the pair is open again after a refusal.</summary>
    protected void UntilTheVoteIsAnswered() =>
        Assert.True(World.Driver.PumpUntil(() => MatchChangePushLayout.LeftResult.Find(Root).ActiveSelf || !Push.isChangePush, 10),
            "the vote was never answered");

    protected static bool Shown(ChildPath path) => path.Find(Root).ActiveInHierarchy;

    /// <summary>The text of the shared error prompt, once it is on screen.</summary>
    protected string PromptText()
    {
        Assert.True(World.Driver.PumpUntil(() => ErrorPrompt is { ActiveInHierarchy: true }, 10), "no error prompt showed");
        return NetErrorInfomationLayout.Text.Get(ErrorPrompt!).Content;
    }

    private static SceneObject? ErrorPrompt => SceneObject.Find("NetErrorInfomation(Clone)") is { } p && p.IsAlive() ? p : null;

    // What the server keeps of the competition, in one place.
    protected static int Votes(PlayerState s) => s.CompetitionVotesNormal;
    protected static void SetVotes(PlayerState s, int votes) => s.CompetitionVotesNormal = votes;
    protected static int Tickets(PlayerState s) => s.CompetitionTickets;
    protected static void SetTickets(PlayerState s, int tickets) => s.CompetitionTickets = tickets;
    protected static int Gauge(PlayerState s) => s.CompetitionPushRemains;

    protected static string Text(string id) => Gala.Client.Foundation.Config.Language.Instance.Get(id);
}
