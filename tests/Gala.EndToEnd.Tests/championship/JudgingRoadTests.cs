/*
 * Goes once through the whole judging loop with no reply scripted and no fault added: a vote for
 * the left entry, one for the right, then back. JudgingTest supplies the opening, the taps and the
 * waits, and each vote has to wait until its pair is shown.
 */
using Gala.Client.Championship.Voted;
using Gala.Client.Foundation.Ui;
using Game.Match;
using static Gala.Client.Championship.Voted._MatchChangePush;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>A player as the server makes her, past the join level: from the hub to the competition, two pairs judged, and back.</summary>
public sealed class JudgingRoadTests : JudgingTest
{
    [Fact]
    public void From_the_hub_she_judges_two_pairs_and_goes_back_to_the_competition_with_two_judging_votes_spent()
    {
        OpenJudging();
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Format(TicketsText, "5", "5"), MatchChangePushLayout.TicketsLeft.Get(Root).Content);
        var judged = new List<string>();

        for (int pair = 0; pair < 2; pair++)
        {
            UntilThePairIsShown();
            int asked = Sent("get_competition_push");
            // Noted before the vote, because LeftId and RightId follow the current pair and change
            // when the next one arrives.
            judged.Add(pair == 0 ? LeftId : RightId);
            TapVote(pair == 0 ? LeftSide : RightSide);
            UntilTheVoteIsAnswered();
            Assert.True(Shown(MatchChangePushLayout.LeftResult) && Shown(MatchChangePushLayout.RightResult));
            Assert.True(World.Driver.PumpUntil(() => Sent("get_competition_push") == asked + 1, 10), "no next pair came");
        }
        UntilThePairIsShown();

        Assert.Equal(3, SetCompetitionDressSmg.Ticket);
        Assert.Equal(3, Mine().CompetitionTickets);
        // One entry may come up in both pairs, so each is compared with how often it was chosen:
        // voted for twice, it must hold 2.
        Assert.All(judged.Distinct(), entry => Assert.Equal(judged.Count(j => j == entry), Judged(entry)));
        TapAfterHold(MatchChangePushLayout.Exit.Get(Root));
        UntilTheScene(ScenceName.SNMatch);
        Assert.True(World.Driver.PumpUntil(() => Sent("get_player_competition") >= 2, 10), "the competition did not ask for her state again");
        Assert.Empty(Errors);
    }
}
