/*
 * Opens a ball, lets the goal component ask the server for the party's goals, and compares the
 * window's rows, bars and total with the answer. A fault queued on "get_target_info" replaces or
 * delays the next answer; otherwise the server replies from the player's stored progress. Both
 * must be set up before the request they concern, and opening the ball already makes the first
 * one. DanceTarget keeps isHave and targetKey as static state: the first answer fixes which goals
 * the ball has and their order, and later answers only bring new values.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Goals;

/// <summary>The goal button of the player menu and its window, in a party with goals, against the real server.</summary>
public sealed class BallGoalsTests : DanceSceneTest
{
    private const string GoalParty = "3001003";

    private PlayerMainUI Menu => Gala.Client.Ball.Scene.GameDanceLayout.PlayerMenu.Get(Scene);
    private Button GoalButton => Menu.mNpcOptEvent[PlayerMainUI.GoalsOption];
    private DanceTarget Goals => GoalButton.SceneObject.GetComponent<DanceTarget>()!;
    /// <summary>
    /// The component has no window at first, so the test of a party without goals waits for
    /// targetGame before reading this.
    /// </summary>
    private SceneObject Window => Goals.targetGame!;

    /// <summary>
    /// The party must be chosen before the scene opens, because opening it starts the request for
    /// that party's goals.
    /// </summary>
    private void OpenGoalParty()
    {
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(GoalParty)!, HallBack);
        Open();
        Assert.True(PumpUntil(() => MenuShown));
    }

    /// <summary>
    /// Builds the server's reply: the id list sets the order, and each goal adds its count under
    /// its id and the needed count under the id followed by "num". For example ("winter_talk", 1,
    /// 3) gives "winter_talk": 1 and "winter_talknum": 3.
    /// </summary>
    private static JsonObject Answer(string[] ids, params (string Id, int Done, int Needed)[] goals)
    {
        var data = new JsonObject { ["target_id_list"] = new JsonArray(ids.Select(i => (JsonNode)i).ToArray()) };
        foreach (var (id, done, needed) in goals)
        {
            data[id] = done;
            data[id + "num"] = needed;
        }
        return data;
    }

    /// <summary>
    /// Hidden slots are left out, so the result holds the visible texts in slot order.
    /// </summary>
    private string[] ShownRows() => Enumerable.Range(0, TargetUIFormLayout.RowSlots)
        .Where(r => TargetUIFormLayout.Row[r].Find(Window).Active)
        .Select(r => TargetUIFormLayout.RowText[r].Get(Window).Content).ToArray();

    /// <summary>Closes the window, which covers the menu, and taps the goal button as the player would.</summary>
    private void TapGoals()
    {
        TestInput.Tap(TargetUIFormLayout.Close.Get(Window));
        TestInput.Tap(GoalButton);
    }

    [Fact]
    public void The_goals_of_the_party_come_from_the_server_with_the_stored_progress_and_a_finished_goal_is_capped()
    {
        // Three hearts are stored where two are needed, so that row must read 2/2. The dance has
        // no stored progress and must read 0/1.
        Server.EditPlayer(long.Parse(Gala.Client.Net.UserPlayer.Instance.uid),
            s => s.GoalProgress[GoalParty] = new() { ["winter_talk"] = 1, ["winter_hearts"] = 3 });
        OpenGoalParty();
        Assert.True(PumpUntil(() => DanceTarget.isHave && Window.Active));
        Assert.True(GoalButton.SceneObject.Active);
        Assert.Equal(["Dance with a guest   0/1", "Talk with three guests   1/3", "Win two hearts   2/2"], ShownRows());
        // Three rows at 5 each.
        Assert.Equal("+15", TargetUIFormLayout.Total.Get(Window).Content);
        Assert.Equal("+5", TargetUIFormLayout.RowReward[0].Get(Window).Content);
        Assert.False(TargetUIFormLayout.RowDone[1].Find(Window).Active);
        Assert.True(TargetUIFormLayout.RowDone[2].Find(Window).Active);
        Assert.Equal(1f, TargetUIFormLayout.RowBar[2].Get(Window).Size);
        // The last argument is the number of decimals compared: 1 of 3 must fill the bar to 0.333.
        Assert.Equal(1 / 3f, TargetUIFormLayout.RowBar[1].Get(Window).Size, 3);
        Assert.Equal(Gala.Client.Foundation.Text.FontTool.NpcFactionTool(Ball.CurrDance!.Famliy), TargetUIFormLayout.Faction.Get(Window).Content);

        // The close button hides it, and a tap on the goal button asks again and shows it.
        TestInput.Tap(TargetUIFormLayout.Close.Get(Window));
        Assert.False(Window.Active);
        TestInput.Tap(GoalButton);
        Assert.True(PumpUntil(() => Window.Active));
    }

    [Fact]
    public void A_goal_missing_from_the_table_gives_its_row_to_the_next_and_the_total_counts_five_a_row()
    {
        // The unknown goal has valid counts, so only its absence from the table can drop it. Two
        // rows remain, which makes the total 2 x 5 = 10.
        Server.Faults.Add("get_target_info", Fault.ResultCode(0, Answer(["winter_dance", "no_such_goal", "winter_hearts"],
            ("winter_dance", 0, 1), ("no_such_goal", 1, 1), ("winter_hearts", 1, 2))));
        OpenGoalParty();
        Assert.True(PumpUntil(() => DanceTarget.isHave && Window.Active));
        Assert.Equal(["Dance with a guest   0/1", "Win two hearts   1/2"], ShownRows());
        Assert.Equal("+10", TargetUIFormLayout.Total.Get(Window).Content);
    }

    [Fact]
    public void A_later_answer_keeps_the_order_of_the_first_with_its_own_values()
    {
        OpenGoalParty();
        Assert.True(PumpUntil(() => DanceTarget.isHave && Window.Active));
        // The ids come in another order than in the first answer, while the rows below must keep
        // the first order.
        Server.Faults.Add("get_target_info", Fault.ResultCode(0, Answer(["winter_hearts", "winter_talk", "winter_dance"],
            ("winter_hearts", 2, 2), ("winter_talk", 2, 3), ("winter_dance", 1, 1))));
        TapGoals();
        // An empty fault queue shows only that the request reached the server. IsAcceptSever going
        // false shows that the client is done with the answer, and the window, closed by TapGoals,
        // must be back.
        Assert.True(PumpUntil(() => Server.Faults.Pending("get_target_info") == 0 && Window.Active && !Goals.IsAcceptSever));
        Assert.Equal(["Dance with a guest   1/1", "Talk with three guests   2/3", "Win two hearts   2/2"], ShownRows());
    }

    [Fact]
    public void More_goals_than_row_slots_or_than_the_first_answer_held_stop_at_either_and_a_count_of_0_fills_its_bar()
    {
        // With nothing needed, the row reads 0/0 but counts as done with a full bar.
        Server.Faults.Add("get_target_info", Fault.ResultCode(0, Answer(["winter_dance"], ("winter_dance", 0, 0))));
        OpenGoalParty();
        Assert.True(PumpUntil(() => DanceTarget.isHave && Window.Active));
        Assert.Equal(["Dance with a guest   0/0"], ShownRows());
        Assert.Equal(1f, TargetUIFormLayout.RowBar[0].Get(Window).Size);
        Assert.True(TargetUIFormLayout.RowDone[0].Find(Window).Active);

        string[] many = ["winter_dance", "winter_talk", "winter_hearts", "mask_mystery", "mask_dance"];
        Server.Faults.Add("get_target_info", Fault.ResultCode(0, Answer(many, many.Select(g => (g, 1, 2)).ToArray())));
        TapGoals();
        Assert.True(PumpUntil(() => Server.Faults.Pending("get_target_info") == 0 && !Goals.IsAcceptSever && Window.Active));
        // The first answer fixed one goal for this ball.
        Assert.Equal(["Dance with a guest   1/2"], ShownRows());

        // Replacing the fixed ids with five lifts the limit set by the first answer, so only the
        // number of row slots cuts the list now.
        DanceTarget.targetKey = [.. many];
        Server.Faults.Add("get_target_info", Fault.ResultCode(0, Answer(many, many.Select(g => (g, 1, 2)).ToArray())));
        TapGoals();
        Assert.True(PumpUntil(() => Server.Faults.Pending("get_target_info") == 0 && !Goals.IsAcceptSever && Window.Active));
        Assert.Equal(TargetUIFormLayout.RowSlots, ShownRows().Length);
        Assert.Equal("+" + 5 * TargetUIFormLayout.RowSlots, TargetUIFormLayout.Total.Get(Window).Content);
    }

    [Fact]
    public void A_party_without_goals_hides_the_goal_button()
    {
        Open();
        Assert.True(PumpUntil(() => MenuShown));
        // Waits until the window exists and no request is pending, so that the hidden button is
        // the outcome of the answer.
        Assert.True(PumpUntil(() => Goals.targetGame is not null && !Goals.IsAcceptSever));
        PumpFor(0.1);
        Assert.False(DanceTarget.isHave);
        Assert.False(GoalButton.SceneObject.Active);
        Assert.False(Window.Active);
    }

    [Fact]
    public void An_error_shows_the_prompt_and_the_player_menu_and_leaves_the_window_hidden()
    {
        OpenGoalParty();
        Assert.True(PumpUntil(() => DanceTarget.isHave && Window.Active));
        // Queued after the first answer has arrived, so the error meets the request made by the
        // tap.
        Server.Faults.Add("get_target_info", Fault.ResultCode(19003));
        TapGoals();
        // Checked before any pumping, while the request is still out.
        Assert.True(Goals.IsAcceptSever);
        // Whatever hid the menu meanwhile, the failed answer brings it back.
        Menu.SceneObject.Active = false;
        Assert.True(PumpUntil(() => !Goals.IsAcceptSever));
        Assert.True(Menu.SceneObject.Active);
        // TapGoals closed the window before asking, and a failed answer must not open it again.
        Assert.False(Window.Active);
        Assert.NotEmpty(ShownTip());
    }

    [Fact]
    public void The_automatic_request_runs_once_a_ball_and_pops_up_only_over_an_open_menu()
    {
        // The delay leaves time to hide the menu between the automatic request and its answer.
        Server.Faults.Add("get_target_info", Fault.HoldFor(TimeSpan.FromSeconds(1)));
        OpenGoalParty();
        Assert.True(Ball.isTaegetShow);
        Assert.True(Goals.IsAcceptSever);
        Menu.SceneObject.Active = false;
        // The answer is still taken in with the menu hidden; only the window stays away.
        Assert.True(PumpUntil(() => DanceTarget.isHave && !Goals.IsAcceptSever));
        Assert.False(Window.Active);

        // The menu shown again keeps its one goal component, which asks no more by itself.
        Menu.SceneObject.Active = true;
        // A second automatic request would show here as a pending request or an opened window.
        PumpFor(0.2);
        Assert.False(Goals.IsAcceptSever);
        Assert.False(Window.Active);
    }
}
