/*
 * Checks judging from the tap on a vote to the next pair, including refusals, lost pairs and
 * leaving early. JudgingTest opens the scene and waits; the tests then compare the screen, the
 * client's SetCompetitionDressSmg values and the server's store. Push.endEft counts completions:
 * two for the dressed dolls and a third for the answered vote, after which the next pair is asked
 * for. Scripts and faults must be set before the request they are meant for, and those for the
 * first pair even before OpenJudging, since entering the scene sends it.
 */
using Gala.Client.Championship.Voted;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Match;
using static Gala.Client.Championship.Voted._MatchChangePush;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>Judging pairs of other players' entries against the real server, by taps: the vote, the counts, the next pair and the failures.</summary>
public sealed class JudgingTests : JudgingTest
{
    [Theory]
    // The side chosen and both counts the vote's answer gives (the chosen entry's first); who is marked ahead, and the gauge's rise.
    [InlineData(LeftSide, 6, 2, LeftSide, 2)]
    [InlineData(RightSide, 9, 4, RightSide, 2)]
    // Equal counts: only the chosen side is marked, and the gauge rises by one.
    [InlineData(LeftSide, 5, 5, LeftSide, 1)]
    [InlineData(RightSide, 5, 5, RightSide, 1)]
    // Still behind: the other side stays ahead.
    [InlineData(LeftSide, 3, 16, RightSide, 1)]
    public void A_vote_counts_for_the_chosen_entry_marks_the_leader_spends_a_ticket_and_fills_the_gauge(int side, int chosenVotes, int otherVotes,
        int leader, int rise)
    {
        OpenJudging();
        UntilThePairIsShown();
        string chosen = side == LeftSide ? LeftId : RightId, other = side == LeftSide ? RightId : LeftId;
        // Read before the vote, as the later checks are made against these starting values.
        int gauge = SetCompetitionDressSmg.PushRemains, stored = Mine().CompetitionTickets;
        // Only the answer's data is replaced; the server still stores the vote and takes a ticket,
        // which the checks on Judged and Mine depend on.
        Script("vote_normal", data: new System.Text.Json.Nodes.JsonObject { ["vote_ticket"] = chosenVotes, ["not_vote_ticket"] = otherVotes });

        TapVote(side);
        UntilTheVoteIsAnswered();

        Assert.Equal((1, 0), (Judged(chosen), Judged(other)));
        Assert.Equal(stored - 1, Mine().CompetitionTickets);
        // The day starts with five tickets, so one vote leaves 4. The gauge rises by 2 when the
        // chosen entry ends up ahead, and by 1 when it is level or behind.
        Assert.Equal((4, gauge + rise), (SetCompetitionDressSmg.Ticket, SetCompetitionDressSmg.PushRemains));
        // The answer gives the chosen entry's count first, but the panels go by side: a right vote
        // answered with 9 and 4 must show 4 on the left and 9 on the right.
        int left = side == LeftSide ? chosenVotes : otherVotes, right = side == LeftSide ? otherVotes : chosenVotes;
        Assert.Equal((left + Text(VotesWord), right + Text(VotesWord)),
            (MatchChangePushLayout.LeftCount.Get(Root).Content, MatchChangePushLayout.RightCount.Get(Root).Content));
        Assert.Equal((leader == LeftSide, leader == RightSide), (Shown(MatchChangePushLayout.LeftLeader), Shown(MatchChangePushLayout.RightLeader)));
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Format(TicketsText, "4", "5"), MatchChangePushLayout.TicketsLeft.Get(Root).Content);
        Assert.Equal(BallotChosen, (side == LeftSide ? MatchChangePushLayout.LeftBallot : MatchChangePushLayout.RightBallot).Get(Root).Sprite!.Name);
    }

    [Fact]
    public void The_next_pair_is_asked_for_a_second_after_the_last_of_the_three_completions_and_an_unjudged_pair_stays()
    {
        OpenJudging();
        UntilThePairIsShown();
        int asked = Sent("get_competition_push");
        // Both dolls are done by now, but without a vote the third completion is missing, so no
        // amount of waiting may bring a new pair.
        Pump(3);
        Assert.Equal(asked, Sent("get_competition_push"));

        // The vote's answer is the last completion here: held back while both dolls are long done.
        World.Server.Faults.Add("vote_normal", Fault.HoldFor(TimeSpan.FromSeconds(2)));
        TapVote(LeftSide);
        Assert.True(World.Driver.PumpUntil(() => Push.endEft == 3, 10), "the vote was never counted");
        // The delay runs from the third completion. The request must be absent 0.15 before
        // NextPairDelay and present 0.15 after it, a margin on either side for the length of a
        // frame.
        Pump(NextPairDelay - 0.15);
        Assert.Equal(asked, Sent("get_competition_push"));
        Pump(0.3);
        Assert.Equal(asked + 1, Sent("get_competition_push"));
        UntilThePairIsShown();
        // The new pair must not inherit the last vote's marks, so the result panel is hidden and
        // the ballot is back at rest.
        Assert.False(Shown(MatchChangePushLayout.LeftResult));
        Assert.Equal(BallotAtRest, MatchChangePushLayout.LeftBallot.Get(Root).Sprite!.Name);
    }

    [Fact]
    public void A_second_press_on_either_side_for_the_same_pair_sends_nothing()
    {
        OpenJudging();
        UntilThePairIsShown();
        // Holding the answer for a second keeps the first vote in flight while the other two
        // presses land.
        World.Server.Faults.Add("vote_normal", Fault.HoldFor(TimeSpan.FromSeconds(1)));

        TapVote(LeftSide);
        TapVote(LeftSide);
        TapVote(RightSide);
        UntilTheVoteIsAnswered();
        // Long enough for a stray request to show, yet shorter than the delay before the next
        // pair, so LeftId and RightId still name the pair that was voted on.
        Pump(0.3);

        Assert.Equal(1, Sent("vote_normal"));
        Assert.Equal((1, 0), (Judged(LeftId), Judged(RightId)));
        Assert.Equal(4, Mine().CompetitionTickets);
    }

    [Fact]
    public void With_no_judging_votes_left_a_vote_shows_the_prompt_and_sends_nothing()
    {
        OpenJudging(tickets: 0);
        UntilThePairIsShown();
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Format(TicketsText, "0", "5"), MatchChangePushLayout.TicketsLeft.Get(Root).Content);

        TapVote(RightSide);

        Assert.Equal(Text(NoTicketsText), PromptText());
        Pump(0.5);
        Assert.Equal(0, Sent("vote_normal"));
        // A vote that was never sent must not lock the pair.
        Assert.False(Push.isChangePush);
    }

    [Fact]
    public void A_pair_that_did_not_come_through_offers_to_try_again_and_the_retry_shows_a_pair()
    {
        // Set before the scene opens, because entering it asks for the first pair; the retry then
        // goes through, so the fault spoils one request only.
        World.Server.Faults.Add("get_competition_push", Fault.ResultCode(TransferFailed));
        OpenJudging();
        Assert.True(World.Driver.PumpUntil(() => Push.promptInfo is { ActiveInHierarchy: true }, 10), "no retry prompt");
        var prompt = Push.promptInfo!;
        Assert.Equal((Text(RetryText), Text(RetryButtonText), Text(LeaveButtonText)),
            (Gala.Client.Boot.RefreshPromptLayout.Body.Get(prompt).Content, Gala.Client.Boot.RefreshPromptLayout.ContinueLabel.Get(prompt).Content,
             Gala.Client.Boot.RefreshPromptLayout.AbandonLabel.Get(prompt).Content));
        int asked = Sent("get_competition_push");

        TapAfterHold(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt));

        Assert.False(prompt.ActiveSelf);
        UntilThePairIsShown();
        Assert.Equal(asked + 1, Sent("get_competition_push"));
        // Two empty names would pass the comparison below without any pair being drawn.
        Assert.NotEqual("", MatchChangePushLayout.LeftName.Get(Root).Content);
        Assert.Equal((GetCompetitionPush.ListPush1.Name, GetCompetitionPush.ListPush2.Name),
            (MatchChangePushLayout.LeftName.Get(Root).Content, MatchChangePushLayout.RightName.Get(Root).Content));
        Assert.True(Shown(MatchChangePushLayout.LeftVote) && Shown(MatchChangePushLayout.RightVote));
    }

    [Fact]
    public void A_pair_refused_by_the_server_says_there_is_none_and_only_the_way_back_is_left()
    {
        World.Server.Faults.Add("get_competition_push", Fault.ResultCode(NoPairCode));
        OpenJudging();

        Assert.Equal(Text(NoPairText), PromptText());
        // Unlike a failed transfer, this refusal offers no retry, so both votes and the busy sign
        // must go and the exit must stay.
        Assert.False(Shown(MatchChangePushLayout.LeftVote));
        Assert.False(Shown(MatchChangePushLayout.RightVote));
        Assert.False(Shown(MatchChangePushLayout.LeftBusy));
        Assert.True(Shown(MatchChangePushLayout.Exit));
    }

    [Fact]
    public void Leaving_while_the_dolls_dress_destroys_their_late_effects_and_asks_for_no_further_pair()
    {
        OpenJudging();
        Assert.True(World.Driver.PumpUntil(() => !Push.isAskingPair, 10), "no pair came");
        // Guards the test itself: were both dolls already dressed, no late effect would be left to
        // check.
        Assert.True(Push.endEft < 2, "the dolls were dressed before she could leave");
        int asked = Sent("get_competition_push");
        var screen = Push;

        TestInput.Tap(MatchChangePushLayout.Exit.Get(Root));
        Stage.Step();
        Assert.True(screen.isExitPush);
        UntilTheScene(Gala.Client.Foundation.Ui.ScenceName.SNMatch);
        // Gives effects still being made time to finish, and outlasts the delay after which a
        // further pair would be asked for.
        Pump(2);

        Assert.Equal(asked, Sent("get_competition_push"));
        Assert.Null(SceneObject.Find(Gala.Client.Ball.DancePvp.EffectObjName));
    }

    [Fact]
    public void The_right_doll_goes_behind_after_it_is_placed_and_the_swap_brings_each_doll_and_its_effect_to_the_front_in_turn()
    {
        OpenJudging();
        Assert.True(World.Driver.PumpUntil(() => Push.pushPart2!.Transform.AnchoredPosition3D == RightShown, 20), "the right doll was never placed");
        Assert.False(InFront(Push.pushPart2));
        UntilThePairIsShown();
        Assert.Equal((true, false), (InFront(Push.pushPart1), InFront(Push.pushPart2)));
        // The effect goes with its doll: only the one in front is active. Both exist here because
        // UntilThePairIsShown waits for endEft to reach 2.
        Assert.Equal((true, false), (Push.pushEffect1!.ActiveSelf, Push.pushEffect2!.ActiveSelf));

        TapAfterHold(MatchChangePushLayout.Swap.Get(Root));
        Assert.Equal((false, true), (InFront(Push.pushPart1), InFront(Push.pushPart2)));
        Assert.Equal((false, true), (Push.pushEffect1!.ActiveSelf, Push.pushEffect2!.ActiveSelf));

        TapAfterHold(MatchChangePushLayout.Swap.Get(Root));
        Assert.Equal((true, false), (InFront(Push.pushPart1), InFront(Push.pushPart2)));
        Assert.Equal((true, false), (Push.pushEffect1!.ActiveSelf, Push.pushEffect2!.ActiveSelf));
    }

    [Fact]
    public void A_refused_vote_shows_its_prompt_keeps_the_votes_and_the_gauge_and_leaves_the_pair_open_for_another_vote()
    {
        OpenJudging();
        UntilThePairIsShown();
        World.Server.Faults.Add("vote_normal", Fault.ResultCode(Gala.Server.Championship.CompetitionRules.NoTickets));
        int asked = Sent("get_competition_push"), gauge = SetCompetitionDressSmg.PushRemains;

        TapVote(LeftSide);
        // No result panel opens after a refusal, so this wait ends when isChangePush turns false,
        // which also means the pair can be voted on again.
        UntilTheVoteIsAnswered();

        Assert.NotEqual("", PromptText());
        Assert.Equal((5, gauge), (SetCompetitionDressSmg.Ticket, SetCompetitionDressSmg.PushRemains));
        Assert.False(Shown(MatchChangePushLayout.LeftResult));
        Assert.Equal(BallotAtRest, MatchChangePushLayout.LeftBallot.Get(Root).Sprite!.Name);
        // Outlasts the delay before a next pair, to show that a refused vote does not count as the
        // third completion.
        Pump(2);
        Assert.Equal(asked, Sent("get_competition_push"));

        UntilThePromptHasGone();
        TapVote(RightSide);
        UntilTheVoteIsAnswered();
        // The refused request counts as sent, so there are two requests but only one stored vote
        // and one ticket spent, from 5 to 4.
        Assert.Equal(2, Sent("vote_normal"));
        Assert.Equal((0, 1), (Judged(LeftId), Judged(RightId)));
        Assert.Equal(4, SetCompetitionDressSmg.Ticket);
    }
}
