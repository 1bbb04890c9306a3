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
    /// <summary>A level above the competition's join level of the shipped world, below the championship's.</summary>
    protected const int JudgeLevel = 9;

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

    /// <summary>The hub's championship entry, which takes a player below the championship's level straight to the competition.</summary>
    protected const int CompetitionEntry = 13;

    protected static SceneObject Match => SceneObject.Find(ScenceName.SNMatch)!;

    /// <summary>
    /// From the hub by taps: the competition's entry, then its judging, above the join level and with this many
    /// judging votes left today (the day's allowance when none is given).
    /// </summary>
    protected void OpenJudging(int? tickets = null)
    {
        EditPlayer(s =>
        {
            s.Level = JudgeLevel;
            if (tickets is not { } left) return;
            s.CompetitionTickets = left;
            s.CompetitionTicketDay = ServerClock.Today(World.Time);
        });
        Reach();
        TapAfterHold(EntryButton(CompetitionEntry));
        UntilTheScene(ScenceName.SNMatch);
        Assert.True(World.Driver.PumpUntil(() => Sent("get_player_competition") > 0 && SetCompetitionDressSmg.IsCompetitionRank, 10),
            "the competition's state never came");
        Pump(0.3);
        TapAfterHold(Game.Match._MatchChangePairLayout.TheJudges.Get(Match));
        UntilTheScene(ScenceName.SNVoted);
    }

    protected void UntilTheScene(string scene) =>
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == scene && SceneObject.Find(scene) is not null, 30), $"stayed in {Scenes.Active}");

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
