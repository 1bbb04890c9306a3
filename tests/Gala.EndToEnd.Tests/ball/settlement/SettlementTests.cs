/*
 * Tests the settlement panel shown after a ball against a test server. Opening it sends three
 * commands, for the goals, for leaving the ball and for the accepted tasks; nFinish counts their
 * replies, and the exit opens at the third, failed ones included. Faults and stored state
 * therefore go in before Open. The experience animation and the turning task list are also driven
 * directly, with the matching server reply held back so that it cannot overwrite them.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Settlement;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Settlement;

/// <summary>The ball's settlement panel against the real server: its three commands, its rows, its winnings and its experience bar.</summary>
public sealed class SettlementTests : BallSenderTest
{
    private const string GoalParty = "3001003";
    private SceneObject _panel = null!;

    private HttpDanceAccounts Accounts => DanceSettleAccountsLayout.Panel.Get(_panel);
    private Button Exit => DanceSettleAccountsLayout.Continue.Get(_panel);
    /// <summary>
    /// Reads the text from the panel at each call, so it can be polled inside PumpUntil.
    /// </summary>
    private string Text(ChildPath<Text> at) => at.Get(_panel).Content;

    /// <summary>The panel as the ball screen opens it: under the window level, its exit unusable until it says so.</summary>
    private void Open(string party = GoalParty)
    {
        // The current dance is set before the panel is made, since the panel's commands and rows
        // depend on which ball it settles.
        DanceLogic.Instance.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, "bg_ballroom");
        _panel = Resources.Load<Template>(DanceSettleAccountsLayout.Template)!.Instantiate(Level.Transform);
        Exit.Interactable = false;
        Stage.Step();
    }

    /// <summary>
    /// Waits for the replies only. The experience bar may still be running afterwards, so tests
    /// that need its end wait for it separately.
    /// </summary>
    private bool AllAnswered() => PumpUntil(() => Accounts.nFinish == HttpDanceAccounts.Replies);

    private SceneObject[] GoalRows() => _panel.ChildrenList.Where(c => c.Name == "TaskBigBack(Clone)").ToArray();

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        DanceMgr.Instance.ReadData();
    }

    [Fact]
    public void The_three_replies_fill_the_panel_and_the_ball_s_experience_and_coins_are_credited_at_the_end()
    {
        long account = long.Parse(UserPlayer.Instance.uid);
        int coins = 0;
        Server.EditPlayer(account, s =>
        {
            // One talk of three shows as "1/3" and two hearts of two as "Hand in". The ball's
            // remaining goal has no stored progress and shows as "0/1".
            s.GoalProgress[GoalParty] = new() { ["winter_talk"] = 1, ["winter_hearts"] = 2 };
            // Kept from before the settlement, so the credit can be checked as a difference
            // whatever the player started with.
            coins = s.Currency("coin");
            // The ball she is at: only a ball entered is settled.
            s.Chapter = new Gala.Server.Net.UnfinishedChapter { ChapterId = GoalParty };
        });
        UserPlayer.Instance.Level = 1;
        Open();
        Assert.False(Exit.Interactable);
        Assert.True(AllAnswered());
        Assert.True(Exit.Interactable);
        // The winter court is a level-2 party: 40 experience and 100 coins.
        Assert.Equal("+100", Text(DanceSettleAccountsLayout.Coins));
        Assert.Equal(["0/1", "1/3", "Hand in"], GoalRows().Select(r => TaskBigBackLayout.Progress.Get(r).Content));
        // Both are waited for, because the player's own experience is written only when the
        // animation ends. From level 1 with 40 of 100 gained, 60 are left to the next level.
        Assert.True(PumpUntil(() => Text(DanceSettleAccountsLayout.Gain) == "+40" && UserPlayer.Instance.Current_exp == 40));
        Assert.Equal("To the next level: 60", Text(DanceSettleAccountsLayout.Needed));
        Server.EditPlayer(account, s =>
        {
            Assert.Equal(40, s.Exp);
            Assert.Equal(coins + 100, s.Currency("coin"));
            Assert.Null(s.Chapter);
        });
        Assert.Empty(Failures);
    }

    [Fact]
    public void Two_goals_stand_at_172_and_92_with_the_progress_or_the_finished_text()
    {
        // The middle id is not a known goal. It must give no row and leave no gap: the two known
        // goals stand at 172 and 92, one row of 80 apart.
        Server.Faults.Add("get_target_info", Fault.ResultCode(0, new JsonObject
        {
            ["target_id_list"] = new JsonArray("winter_talk", "no_such_goal", "winter_hearts"),
            ["winter_talk"] = 1, ["winter_talknum"] = 3, ["winter_hearts"] = 2, ["winter_heartsnum"] = 2,
        }));
        Open();
        Assert.True(AllAnswered());
        var rows = GoalRows();
        Assert.Equal([172f, 92f], rows.Select(r => r.Transform.LocalPosition.Y));
        Assert.Equal(["Talk with three guests", "Win two hearts"], rows.Select(r => TaskBigBackLayout.Content.Get(r).Content));
        Assert.Equal(["1/3", "Hand in"], rows.Select(r => TaskBigBackLayout.Progress.Get(r).Content));
    }

    [Fact]
    public void A_ball_without_goals_says_so_under_the_goals_heading()
    {
        Server.Faults.Add("get_target_info", Fault.ResultCode(0, new JsonObject { ["target_id_list"] = new JsonArray() }));
        Open();
        Assert.True(AllAnswered());
        // The message uses an ordinary goal row in the first place, at 172, with its progress text
        // left empty.
        var row = Assert.Single(GoalRows());
        Assert.Equal(172f, row.Transform.LocalPosition.Y);
        Assert.Equal(("No goals at this ball", ""), (TaskBigBackLayout.Content.Get(row).Content, TaskBigBackLayout.Progress.Get(row).Content));
    }

    [Fact]
    public void A_task_the_ball_meets_shows_as_met_however_long_the_leave_takes()
    {
        const string FirstQuestBall = "3001001";
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s =>
        {
            // The player has accepted this task but not met it; being at this ball is what meets
            // it.
            s.AcceptedTasks = [new Gala.Server.Net.AcceptedTask { TaskId = 2020007 }];
            s.Chapter = new Gala.Server.Net.UnfinishedChapter { ChapterId = FirstQuestBall };
        });
        // The leave is held for half a second. The panel must still end on "Hand in", the state
        // the task has once the ball is settled.
        Server.Faults.Add("leave_chapter", Fault.HoldFor(TimeSpan.FromSeconds(0.5)));
        Open(FirstQuestBall);
        Assert.True(AllAnswered());
        Assert.Equal(("A Gown for the Debut", "Hand in"), (Text(DanceSettleAccountsLayout.TaskName), Text(DanceSettleAccountsLayout.TaskStatus)));
    }

    [Fact]
    public void The_exit_waits_for_the_third_reply_even_when_all_three_fail()
    {
        Server.Faults.Add("get_target_info", Fault.ResultCode(19003));
        Server.Faults.Add("leave_chapter", Fault.ResultCode(19003));
        // Two replies fail at once and the third half a second later. That gap holds nFinish at 2
        // long enough to see the exit still closed.
        Server.Faults.Add("get_accepted_task_list", Fault.ResultCode(19003, after: TimeSpan.FromSeconds(0.5)));
        Open();
        Assert.True(PumpUntil(() => Accounts.nFinish == 2));
        Assert.False(Exit.Interactable);
        Assert.True(AllAnswered());
        Assert.True(Exit.Interactable);
        Assert.Equal("+0", Text(DanceSettleAccountsLayout.Coins));
    }

    /// <summary>
    /// Hearts are 3 + 2 = 5 from the two counts in the reply, and the gain is its 100 experience.
    /// The card adds only its wording; both numbers stay the same.
    /// </summary>
    [Theory]
    [InlineData(0, "+5", "+100")]
    [InlineData(1, "+5(card)", "+100(card bonus)")]
    public void Hearts_sum_both_counts_the_intelligence_file_counts_its_lines_and_the_card_adds_its_texts(int card, string hearts, string gain)
    {
        UserPlayer.Instance.Expcard = card;
        // The reply is held for 0.3 s, which leaves time to write the intelligence file after Open
        // and before the panel fills in its numbers.
        Server.Faults.Add("leave_chapter", Fault.ResultCode(after: TimeSpan.FromSeconds(0.3), result: 0, data: new JsonObject
        {
            ["exp"] = 100, ["heart"] = 3,
            ["chapter_close_target"] = new JsonObject { ["get_heart_num"] = 2, ["current_exp"] = 10, ["level_up_exp"] = 100, ["level"] = 1, ["coin"] = 7 },
        }));
        UserPlayer.Instance.Level = 1;
        Open();
        // The ball starting afresh removed the file; the loot display wrote one line per item found since.
        File.WriteAllLines(Path.Combine(Folders.Persistent, DanceLogic.GenFile), ["1", "2", "3"]);
        Assert.True(AllAnswered());
        Assert.Equal(hearts, Text(DanceSettleAccountsLayout.Hearts));
        Assert.Equal("+3", Text(DanceSettleAccountsLayout.Intelligence));
        Assert.True(PumpUntil(() => Text(DanceSettleAccountsLayout.Gain) == gain));
    }

    /// <summary>Runs the experience animation step by step, noting the gain and level shown and the bar after each.</summary>
    private List<(string Gain, string Level, float Bar)> Animate(int current, int upExp, int level, int gain)
    {
        // The player's level is checked at each yield, since it may change only after the last
        // one. The final entry is taken after the routine has ended, so it shows the finished
        // state.
        var steps = new List<(string, string, float)>();
        int before = UserPlayer.Instance.Level;
        var run = Accounts.SetAccountsBarExp(current, upExp, level, gain);
        while (run.MoveNext())
        {
            Assert.Equal(before, UserPlayer.Instance.Level);
            steps.Add((Text(DanceSettleAccountsLayout.Gain), Text(DanceSettleAccountsLayout.Level), DanceSettleAccountsLayout.ExpBar.Get(_panel).Size));
        }
        steps.Add((Text(DanceSettleAccountsLayout.Gain), Text(DanceSettleAccountsLayout.Level), DanceSettleAccountsLayout.ExpBar.Get(_panel).Size));
        return steps;
    }

    [Fact]
    public void A_gain_of_100_counts_by_2_over_50_steps_and_a_level_passed_shows_once_the_fill_passes_its_threshold()
    {
        Server.Faults.Add("leave_chapter", Fault.Wait(TimeSpan.FromSeconds(5)));
        Open();
        UserPlayer.Instance.Level = 2;
        UserPlayer.Instance.Current_exp = 50;
        // The player goes from 50 to 150 of 200, so the bar runs from 0.25 to 0.75. The first
        // entry is the starting state before any counting, hence the Skip(1) ahead of the 50 steps
        // of 2.
        var flat = Animate(150, 200, 2, 100);
        Assert.Equal(Enumerable.Range(1, 50).Select(i => "+" + 2 * i), flat.Skip(1).Take(50).Select(s => s.Gain));
        Assert.Equal(0.25f, flat[0].Bar, 3);
        Assert.Equal(0.75f, flat[^1].Bar, 3);

        // Level 4 needs 250 from its start; from 200 of it a gain of 100 passes it halfway.
        UserPlayer.Instance.Level = 4;
        UserPlayer.Instance.Current_exp = 200;
        // From 200 to the 250 needed takes 25 steps of 2. Entry 0 is the start, entry 25 stands
        // exactly on the threshold, and entry 26 is the first beyond it, where the level turns to
        // 5 and the bar restarts at 0. The player ends with 50 of 300.
        var rise = Animate(50, 300, 5, 100);
        int passed = rise.FindIndex(s => s.Level == "Lv. 5");
        Assert.Equal(26, passed);
        Assert.All(rise.Take(passed), s => Assert.Equal("Lv. 4", s.Level));
        Assert.Equal(0, rise[passed].Bar);
        Assert.Equal((5, 50), (UserPlayer.Instance.Level, UserPlayer.Instance.Current_exp));

        // At the top level the next one needs nothing: the bar stays empty.
        Assert.All(Animate(0, 0, 5, 10), s => Assert.Equal(0, s.Bar));
    }

    [Fact]
    public void Four_tasks_never_turn_and_five_turn_each_second_and_wrap()
    {
        // The panel's own task reply is held back, so it cannot replace the lists handed to
        // DanceAccountsTask below.
        Server.Faults.Add("get_accepted_task_list", Fault.Wait(TimeSpan.FromSeconds(5)));
        Open();
        var names = TaskManager.Instance.taskArray.Values.Take(5).ToList();
        // Builds a reply with the first tasks by id and statuses 0, 1, 0, 1 and so on. The first
        // task has status 0, which shows as "In progress".
        string List(int count) => "{\"result\":0,\"data\":{\"task_list\":{" +
            string.Join(",", names.Take(count).Select((t, i) => $"\"{t.id}\":{{\"status\":{i % 2}}}")) + "}}}";
        string Current() => Text(DanceSettleAccountsLayout.TaskName);

        Accounts.DanceAccountsTask(List(4), 0);
        Assert.Equal(names[0].Name, Current());
        Assert.Equal("In progress", Text(DanceSettleAccountsLayout.TaskStatus));
        Assert.Equal(names[3].Name, DanceSettleAccountsLayout.MoreTasks.Get(_panel, 4).Content);
        // Time enough for two turns, yet the first task stays: four tasks fit on the panel at
        // once.
        Stage.StepSeconds(2.1);
        Assert.Equal(names[0].Name, Current());

        // Puts the rotation back to the start, so the list of five begins with its first task.
        Accounts.nTaskSort = 0;
        Accounts.DanceAccountsTask(List(5), 0);
        Assert.Equal(names[0].Name, Current());
        // The extra 0.05 s puts the check just after a turn, and the whole seconds that follow
        // keep that distance.
        Stage.StepSeconds(1.05);
        Assert.Equal(names[1].Name, Current());
        Assert.Equal(names[4].Name, DanceSettleAccountsLayout.MoreTasks.Get(_panel, 4).Content);
        Stage.StepSeconds(1);
        Assert.Equal(names[2].Name, Current());
        // The last place shows the task three after the current one. With the third task current
        // that is index 2 + 3 = 5, which wraps to the first.
        Assert.Equal(names[0].Name, DanceSettleAccountsLayout.MoreTasks.Get(_panel, 4).Content);
        // Three more turns make five in all, a full round back to the first task.
        Stage.StepSeconds(3);
        Assert.Equal(names[0].Name, Current());
    }
}
