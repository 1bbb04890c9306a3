using Gala.Client.Championship.Voted;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;
using Game.Match;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The fixture player above the join level, judging the sample world's entries in "GameVoted", tapped as a player taps.
/// </summary>
public abstract class JudgingTest : HubTest
{
    /// <summary>A level above the competition's join level of the shipped world.</summary>
    protected const int JudgeLevel = 10;

    protected PlayerState Mine()
    {
        PlayerState? copy = null;
        EditPlayer(s => copy = PlayerState.FromJson(PlayerState.CurrentVersion, s.ToJson()));
        return copy!;
    }

    /// <summary>The judging votes given to an entry through the server.</summary>
    protected int Judged(string entry) => StoredVotes.Read(World.ServerFolder, entry).Normal;

    protected static SceneObject Root => SceneObject.Find(ScenceName.SNVoted)!;
    protected static _MatchChangePush Push => MatchChangePushLayout.Screen.Get(Root);

    /// <summary>From the hub to the judging scene, above the join level, with the judging votes the entry screen's state left her.</summary>
    protected void OpenJudging(int tickets = 5)
    {
        EditPlayer(s => s.Level = JudgeLevel);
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

    protected static string Text(string id) => Gala.Client.Foundation.Config.Language.Instance.Get(id);
}
