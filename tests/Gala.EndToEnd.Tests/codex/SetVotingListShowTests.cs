/*
 * Opens the vote ranking from its template, lets it fetch its data, and checks the rows, the
 * countdown and the way to a suit's detail and back; a last test covers the award pop-up. Some
 * replies come from the edited player state, others are set through Server.Faults, where result
 * code 0 with a body serves as a prepared successful reply. OpenRanking takes the countdown text
 * as the sign that the reply has arrived, so it suits only successful replies.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using Gala.Server.Testing;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The vote ranking against the real server, and the award pop-up's texts.</summary>
public sealed class SetVotingListShowTests : SuitDetailTest
{
    private SceneObject _ranking = null!;

    /// <summary>
    /// Keeps the instantiated object in _ranking, which Countdown and Rows read, so it must run
    /// before either of them.
    /// </summary>
    private SetVotingListShow OpenRanking()
    {
        _ranking = Resources.Load<Template>(SetVotingListShowLayout.Template)!.Instantiate(Host.Transform);
        var ranking = _ranking.AddComponent<SetVotingListShow>();
        Assert.True(PumpUntil(() => Countdown.Length > 0), "the ranking never came");
        // The rows shown by the reply are laid out in the next frame.
        Stage.Step();
        return ranking;
    }

    private string Countdown => SetVotingListShowLayout.Countdown.Get(_ranking).Content;

    /// <summary>
    /// Only active rows are read, in display order, each as name and votes, such as "Rose Garden
    /// Tea 4 votes".
    /// </summary>
    private string[] Rows() => Enumerable.Range(0, SetVotingListShowLayout.RowCount)
        .Where(i => SetVotingListShowLayout.Row.Find(_ranking, i).ActiveSelf)
        .Select(i => SetVotingListShowLayout.RowName.Get(_ranking, i).Content + " " + SetVotingListShowLayout.RowVotes.Get(_ranking, i).Content).ToArray();

    /// <summary>
    /// Builds the reply's body: votes keyed by suit id, and the remaining time as four numbers
    /// parted by colons.
    /// </summary>
    private static JsonObject Ranked(string remain, params (string Id, int Votes)[] suits)
    {
        var list = new JsonObject();
        foreach (var (id, votes) in suits) list[id] = votes;
        return new JsonObject { ["suit_list"] = list, ["reset_time_remain"] = remain };
    }

    [Fact]
    public void Three_voted_suits_give_three_rows_most_votes_first_and_a_row_opens_the_detail_in_vote_mode()
    {
        // The votes are entered out of order, so the expected order can only come from sorting.
        Assert.True(Server.EditPlayer(long.Parse(Uid), state =>
        {
            state.SuitVotes["8000003"] = 2;
            state.SuitVotes["8000001"] = 7;
            state.SuitVotes["8000002"] = 4;
        }));
        var opened = new List<(int, int)>();
        EventDispatch.Instance.AddEvent<int, int>(SetVotingListShow.OneShowEvent, (id, mode) => opened.Add((id, mode)));

        OpenRanking();

        Assert.Equal(["Moonlit Waltz 7 votes", "Rose Garden Tea 4 votes", "Winter Court 2 votes"], Rows());
        Assert.Matches(@"^\d+:\d\d:\d\d:\d\d$", Countdown);
        var button = SetVotingListShowLayout.RowButton.Get(_ranking, 1);
        // Checks that nothing lies over the button at its screen point, so that a failing tap is
        // not mistaken for a failing handler.
        Assert.Same(button.SceneObject, UiRaycast.TopObjectAt(TestInput.ScreenPointOf(button.SceneObject)));
        TestInput.Tap(button);
        Stage.Step();
        // Row 1 is the second row, suit 8000002 with 4 votes; the second number is the mode sent
        // with the event. The ranking hides itself once it has sent it.
        Assert.Equal([(8000002, 1)], opened);
        Assert.False(_ranking.ActiveSelf);

        // The detail's leaving shows the ranking again, asked afresh.
        EventDispatch.Instance.TriggerEvent(SetVotingListShow.ExitEvent);
        Assert.True(_ranking.ActiveSelf);
        Assert.True(PumpUntil(() => Rows().Length == 3));
    }

    [Fact]
    public void An_unknown_suit_takes_no_row_and_more_than_ten_show_the_ten_with_most_votes()
    {
        // Eleven known suits get 1 to 11 votes, and an unknown id gets 50, the most of all.
        var suits = Enumerable.Range(1, 11).Select(i => ((8000000 + i).ToString(), i)).Append(("9999999", 50)).ToArray();
        Server.Faults.Add("get_high_score_suit_vote_data", Fault.ResultCode(0, Ranked("0:0:0:9", suits)));

        OpenRanking();

        var rows = Rows();
        // The ten with most votes are the unknown suit and those with 11 down to 3. The unknown
        // one uses up a place but gets no row, which leaves nine; the suits with 2 and 1 votes
        // fall outside the ten.
        Assert.Equal(9, rows.Length);
        Assert.Equal("Hunting Morning 11 votes", rows[0]);
        Assert.DoesNotContain(rows, r => r.EndsWith(" 1 votes", StringComparison.Ordinal) || r.EndsWith(" 2 votes", StringComparison.Ordinal));
        Assert.Equal("0:00:00:09", Countdown);
    }

    [Fact]
    public void The_countdown_ticks_once_a_second_and_stops_at_zero()
    {
        Server.Faults.Add("get_high_score_suit_vote_data", Fault.ResultCode(0, Ranked("1:2:3:4")));
        var ranking = OpenRanking();
        Assert.Equal("1:02:03:04", Countdown);
        // 46 frames carry the countdown past one tick but not past a second one.
        Stage.Step(46);
        Assert.Equal("1:02:03:03", Countdown);

        Server.Faults.Add("get_high_score_suit_vote_data", Fault.ResultCode(0, Ranked("0:0:0:0")));
        // Open asks the server again, so the reply with no time left has to be set up before this
        // call.
        ranking.Open();
        Assert.True(PumpUntil(() => Countdown == "0:00:00:00"));
        Stage.Step(90);
        Assert.Equal("0:00:00:00", Countdown);
        // A timer of -1 means that no countdown is running, so the text cannot go below zero.
        Assert.Equal(-1, ranking.timer);
    }

    [Fact]
    public void A_refused_ranking_shows_no_rows_and_runs_no_countdown()
    {
        Server.Faults.Add("get_high_score_suit_vote_data", Fault.ResultCode(70042));
        _ranking = Resources.Load<Template>(SetVotingListShowLayout.Template)!.Instantiate(Host.Transform);
        _ranking.AddComponent<SetVotingListShow>();

        // OpenRanking would wait here for a countdown that never comes, so the test pumps for a
        // fixed time instead.
        PumpFor(0.5);
        Assert.Empty(Rows());
        Assert.Equal("", Countdown);
    }

    [Theory]
    [InlineData(0, "Claim", true)]
    [InlineData(1, "Claimed", false)]
    [InlineData(-1, "Not complete", false)]
    public void The_award_pop_up_follows_the_award_state(int state, string text, bool clickable)
    {
        var popUp = Resources.Load<Template>(SuitAwardesLayout.Template)!.Instantiate(Host.Transform).AddComponent<SuitAwardes>();

        // The description arrives with carets between its words, and the pop-up shows them as
        // commas. Of the three states only 0 leaves the award button pressable.
        popUp.SetInfo("Rose", "Sweet^ light^ pink", state);

        Assert.Equal((text, clickable), (SuitAwardesLayout.AwardText.Get(popUp.SceneObject).Content, popUp.Award.Interactable));
        Assert.Equal("Sweet, light, pink", SuitAwardesLayout.Description.Get(popUp.SceneObject).Content);
    }
}
