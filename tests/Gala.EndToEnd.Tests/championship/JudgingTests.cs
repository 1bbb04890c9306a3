using Gala.Client.Championship;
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
    // side chosen, the chosen and the other entry's votes before; who is marked ahead after, and the gauge's rise.
    [InlineData(LeftSide, 0, 0, LeftSide, 2)]
    [InlineData(RightSide, 0, 0, RightSide, 2)]
    // One behind before the vote: equal after it, so only the chosen side is marked, and the gauge rises by one.
    [InlineData(LeftSide, 0, 1, LeftSide, 1)]
    [InlineData(RightSide, 4, 5, RightSide, 1)]
    // Far behind: the other side stays ahead.
    [InlineData(LeftSide, 1, 3, RightSide, 1)]
    public void A_vote_counts_for_the_chosen_entry_marks_the_leader_spends_a_ticket_and_fills_the_gauge(int side, int chosenBefore, int otherBefore,
        int leader, int rise)
    {
        Entrants(("Spring", Gown), ("Summer", Skirt));
        OpenJudging(tickets: 5);
        UntilThePairIsShown();
        string chosen = side == LeftSide ? LeftId : RightId, other = side == LeftSide ? RightId : LeftId;
        EditEntrant(chosen, s => SetVotes(s, chosenBefore));
        EditEntrant(other, s => SetVotes(s, otherBefore));
        int gauge = SetCompetitionDressSmg.PushRemains, storedGauge = Gauge(Mine());

        TapVote(side);
        UntilTheVoteIsAnswered();

        Assert.Equal((chosenBefore + 1, otherBefore), (Votes(Stored(chosen)), Votes(Stored(other))));
        Assert.Equal((4, storedGauge + rise), (Tickets(Mine()), Gauge(Mine())));
        Assert.Equal((4, gauge + rise), (SetCompetitionDressSmg.Ticket, SetCompetitionDressSmg.PushRemains));
        int left = side == LeftSide ? chosenBefore + 1 : otherBefore, right = side == LeftSide ? otherBefore : chosenBefore + 1;
        Assert.Equal((left + Text(VotesWord), right + Text(VotesWord)),
            (MatchChangePushLayout.LeftCount.Get(Root).Content, MatchChangePushLayout.RightCount.Get(Root).Content));
        Assert.Equal((leader == LeftSide, leader == RightSide), (Shown(MatchChangePushLayout.LeftLeader), Shown(MatchChangePushLayout.RightLeader)));
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Format(TicketsText, "4", "5"), MatchChangePushLayout.TicketsLeft.Get(Root).Content);
        Assert.Equal(BallotChosen, (side == LeftSide ? MatchChangePushLayout.LeftBallot : MatchChangePushLayout.RightBallot).Get(Root).Sprite!.Name);
    }

    [Fact]
    public void The_next_pair_is_asked_for_a_second_after_the_last_of_the_three_completions_and_an_unjudged_pair_stays()
    {
        Entrants(("Spring", Gown), ("Summer", Skirt), ("Autumn", Gown));
        OpenJudging();
        UntilThePairIsShown();
        int asked = Sent("get_competition_push");
        Pump(3);
        Assert.Equal(asked, Sent("get_competition_push"));

        // The vote's answer is the last completion here: held back while both dolls are long done.
        World.Server.Faults.Add("vote_normal", Fault.HoldFor(TimeSpan.FromSeconds(2)));
        TapVote(LeftSide);
        Assert.True(World.Driver.PumpUntil(() => Push.endEft == 3, 10), "the vote was never counted");
        Pump(NextPairDelay - 0.15);
        Assert.Equal(asked, Sent("get_competition_push"));
        Pump(0.3);
        Assert.Equal(asked + 1, Sent("get_competition_push"));
        UntilThePairIsShown();
        Assert.False(Shown(MatchChangePushLayout.LeftResult));
        Assert.Equal(BallotAtRest, MatchChangePushLayout.LeftBallot.Get(Root).Sprite!.Name);
    }

    [Fact]
    public void A_second_press_on_either_side_for_the_same_pair_sends_nothing()
    {
        Entrants(("Spring", Gown), ("Summer", Skirt));
        OpenJudging();
        UntilThePairIsShown();
        World.Server.Faults.Add("vote_normal", Fault.HoldFor(TimeSpan.FromSeconds(1)));

        TapVote(LeftSide);
        TapVote(LeftSide);
        TapVote(RightSide);
        UntilTheVoteIsAnswered();
        Pump(0.3);

        Assert.Equal(1, Sent("vote_normal"));
        Assert.Equal((1, 0), (Votes(Stored(LeftId)), Votes(Stored(RightId))));
        Assert.Equal(4, Tickets(Mine()));
    }

    [Fact]
    public void With_no_judging_votes_left_a_vote_shows_the_prompt_and_sends_nothing()
    {
        Entrants(("Spring", Gown), ("Summer", Skirt));
        OpenJudging(tickets: 0);
        UntilThePairIsShown();
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Format(TicketsText, "0", "5"), MatchChangePushLayout.TicketsLeft.Get(Root).Content);

        TapVote(RightSide);

        Assert.Equal(Text(NoTicketsText), PromptText());
        Pump(0.5);
        Assert.Equal(0, Sent("vote_normal"));
        Assert.False(Push.isChangePush);
    }

    [Fact]
    public void A_pair_that_did_not_come_through_offers_to_try_again_and_the_retry_shows_a_pair()
    {
        Entrants(("Spring", Gown), ("Summer", Skirt));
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
        Assert.Equal(["Spring", "Summer"], new[] { GetCompetitionPush.ListPush1.Name, GetCompetitionPush.ListPush2.Name }.Order());
        Assert.True(Shown(MatchChangePushLayout.LeftVote) && Shown(MatchChangePushLayout.RightVote));
    }

    [Fact]
    public void With_fewer_than_two_other_entries_the_screen_says_so_and_only_the_way_back_is_left()
    {
        Entrants(("Spring", Gown));
        OpenJudging();

        Assert.Equal(Text(NoPairText), PromptText());
        Assert.False(Shown(MatchChangePushLayout.LeftVote));
        Assert.False(Shown(MatchChangePushLayout.RightVote));
        Assert.False(Shown(MatchChangePushLayout.LeftBusy));
        Assert.True(Shown(MatchChangePushLayout.Exit));
    }

    [Fact]
    public void Leaving_while_the_dolls_dress_destroys_their_late_effects_and_asks_for_no_further_pair()
    {
        Entrants(("Spring", Gown), ("Summer", Skirt));
        OpenJudging();
        Assert.True(World.Driver.PumpUntil(() => !Push.isAskingPair, 10), "no pair came");
        Assert.True(Push.endEft < 2, "the dolls were dressed before she could leave");
        int asked = Sent("get_competition_push");
        var screen = Push;

        TestInput.Tap(MatchChangePushLayout.Exit.Get(Root));
        Stage.Step();
        Assert.True(screen.isExitPush);
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == Gala.Client.Foundation.Ui.ScenceName.SNMatch, 30), $"stayed in {Scenes.Active}");
        Pump(2);

        Assert.Equal(asked, Sent("get_competition_push"));
        Assert.Null(SceneObject.Find(Gala.Client.Ball.DancePvp.EffectObjName));
    }

    [Fact]
    public void The_right_doll_goes_behind_after_it_is_placed_and_the_swap_brings_each_doll_and_its_effect_to_the_front_in_turn()
    {
        Entrants(("Spring", Gown), ("Summer", Skirt));
        OpenJudging();
        Assert.True(World.Driver.PumpUntil(() => Push.pushPart2!.Transform.AnchoredPosition3D == RightShown, 20), "the right doll was never placed");
        Assert.False(InFront(Push.pushPart2));
        UntilThePairIsShown();
        Assert.Equal((true, false), (InFront(Push.pushPart1), InFront(Push.pushPart2)));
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
        Entrants(("Spring", Gown), ("Summer", Skirt));
        OpenJudging();
        UntilThePairIsShown();
        World.Server.Faults.Add("vote_normal", Fault.ResultCode(19003));
        int asked = Sent("get_competition_push"), gauge = SetCompetitionDressSmg.PushRemains;

        TapVote(LeftSide);
        UntilTheVoteIsAnswered();

        Assert.NotEqual("", PromptText());
        Assert.Equal((5, gauge), (SetCompetitionDressSmg.Ticket, SetCompetitionDressSmg.PushRemains));
        Assert.False(Shown(MatchChangePushLayout.LeftResult));
        Assert.Equal(BallotAtRest, MatchChangePushLayout.LeftBallot.Get(Root).Sprite!.Name);
        Pump(2);
        Assert.Equal(asked, Sent("get_competition_push"));

        UntilThePromptHasGone();
        TapVote(RightSide);
        UntilTheVoteIsAnswered();
        Assert.Equal(2, Sent("vote_normal"));
        Assert.Equal((0, 1), (Votes(Stored(LeftId)), Votes(Stored(RightId))));
        Assert.Equal(4, SetCompetitionDressSmg.Ticket);
    }
}
