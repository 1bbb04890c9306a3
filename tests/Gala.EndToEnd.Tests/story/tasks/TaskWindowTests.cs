/*
 * Drives the task window through taps and reads back what it shows, what the client remembers and
 * what the server holds. A test that needs particular tasks, level or push marks sets them with
 * EditPlayer before Reach, then OpenWindow taps the hub's entry and hands back the window that the
 * assertions read. Replies come from the real server unless Script has put one in its place, which
 * must happen before the tap that sends the request. Taps that start a request are followed by
 * Pump, so that the reply has arrived before anything is checked.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.Server.Net;
using W = Gala.Client.Story.Tasks.TaskPlaneLayout;

namespace Gala.EndToEnd.Tests.Story.Tasks;

/// <summary>The task window opened from the hub's menu and used by taps, against the real server.</summary>
public sealed class TaskWindowTests : TaskHubTest
{
    private const int Supper = 2020004, Gown = 2020007, Roses = 2020008, Letter = 2020400, Walk = 2030001, Letters = 2030002;
    private const int TaskEntry = 5;

    /// <summary>
    /// Taps the hub's entry and pumps half a second before looking the window up, since it is a
    /// clone that exists only once the tap has been worked through.
    /// </summary>
    private SceneObject OpenWindow()
    {
        Tap(EntryButton(TaskEntry).SceneObject);
        Pump(0.5);
        return Shown("Task_Plane(Clone)")!;
    }

    private static TaskList List(SceneObject window) => W.List.Get(window);

    /// <summary>
    /// Entries that are dead or switched off are left out, because an entry is hidden while its
    /// detail panel stands in its place. Take the list before tapping: the tests use an entry's
    /// index in it to find the matching panel in sut_deil.
    /// </summary>
    private static List<TaskBriefly> ShownEntries(SceneObject window) =>
        [.. List(window).sut_brif.Where(e => e.IsAlive() && e.SceneObject.Active)];

    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>
    /// The goal counts come last as params, so status and push must be written out before them:
    /// Held(Gown, 1, 0, 1, 0, 0) is status 1, no push, counts [1, 0, 0]. Without counts the task
    /// gets three zeros.
    /// </summary>
    private static AcceptedTask Held(int id, int status = 0, int push = 0, params int[] done) =>
        new() { TaskId = id, Status = status, IsPush = push, TargetNums = done.Length == 0 ? [0, 0, 0] : done };

    [Fact]
    public void Without_tasks_the_window_says_so_and_shows_its_notice()
    {
        Reach();
        var window = OpenWindow();
        Assert.Equal(Say(TaskList.NoTaskText), W.Count.Get(window).Content);
        Assert.True(W.NoTask.Find(window).ActiveSelf);
        Assert.Empty(ShownEntries(window));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(2, "1/5")]
    [InlineData(1, "0/5")]
    [InlineData(0, "0/5")]   // a hand-in heard with no task counted leaves the count at 0
    public void A_hand_in_lowers_the_count_by_one_and_never_below_0(int held, string shown)
    {
        // Take cuts the two tasks down to the row's number: with 2 held the count goes from 2 to 1
        // and reads "1/5", with 1 it reads "0/5", and with 0 it stays there.
        EditPlayer(p => p.AcceptedTasks = [.. new[] { Gown, Roses }.Take(held).Select(id => Held(id))]);
        Reach();
        var window = OpenWindow();

        // The hand-in notice is sent straight to the list by method name, so only the counting is
        // exercised and no task is really handed in.
        List(window).SceneObject.SendMessage("SetCurrentTaskNum", TaskList.NoTaskNotice);

        Assert.Equal(Language.Instance.Format(TaskList.CountText, shown), W.Count.Get(window).Content);
    }

    [Fact]
    public void Three_tasks_show_their_states_and_the_met_one_offers_the_hand_in_in_place()
    {
        // Gown is met (status 1), Roses is under way with counts [2, 0, 0], and Letter has no
        // progress. The entries are expected in this same order.
        EditPlayer(p => p.AcceptedTasks = [Held(Gown, 1, 0, 1, 0, 0), Held(Roses, 0, 0, 2, 0, 0), Held(Letter)]);
        Reach();
        var window = OpenWindow();
        var entries = ShownEntries(window);
        Assert.Equal(3, entries.Count);
        Assert.Equal("Tasks: 3/5", W.Count.Get(window).Content);
        // A met state is wrapped in the colour marks, while the state under way on the next line
        // is the bare text.
        Assert.Equal(TaskList.color32 + Say(TaskList.MetText) + TaskList.colorEnd, entries[0].ust_brifState!.Content);
        Assert.Equal(Say(TaskList.UnderWayText), entries[1].ust_brifState!.Content);
        // Each state has its icon: a missing picture draws a white box under the light state words.
        Assert.All(entries.Take(2), e => Assert.NotNull(TaskBrieflyLayout.StateIcon.Get(e.SceneObject).Sprite));
        Assert.Equal(["2020007", "2020008", "2020400"], UserPlayer.Instance.TaskList);

        // The entry turns into its panel where it stood, and back.
        int at = entries[1].SceneObject.SiblingIndex;
        Tap(entries[1].SceneObject);
        var list = List(window);
        var panel = list.sut_deil[1].SceneObject;
        Assert.True(panel.ActiveSelf);
        Assert.False(entries[1].SceneObject.ActiveSelf);
        // The panel must take over the sibling index of the entry it replaces, otherwise the row
        // would jump to another place in the list when opened.
        Assert.Equal(at, panel.SiblingIndex);
        var detail = panel.GetComponent<TaskDetails>()!;
        // Two guests won, one soiree still to attend: only the met goal is coloured.
        Assert.Contains(TaskList.color32 + "Win the favour of guests: 2/2\n" + TaskList.colorEnd, detail.taskCdt!.Content);
        Assert.Contains("Attend the Rose Garden Soiree: 0/1\n", detail.taskCdt.Content);
        Tap(detail.taskClose!.SceneObject);
        Assert.False(panel.ActiveSelf);
        Assert.True(entries[1].SceneObject.ActiveSelf);

        Tap(entries[0].SceneObject);
        var met = list.sut_deil[0].SceneObject.GetComponent<TaskDetails>()!;
        // ActiveInHierarchy also needs every parent of the button to be active, so this holds only
        // if the hand-in can really be seen in the open panel.
        Assert.True(met.taskFinish!.SceneObject.ActiveInHierarchy);
        Assert.Equal(Say(TaskDetails.HandInText), met.taskFinish.GetComponentInChildren<Text>()!.Content);
        Assert.Empty(Errors);
    }

    // The longest name of the first chapter, met and waiting for its hand-in: its state on the same line of the row.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_long_task_name_keeps_clear_of_its_state_and_its_rewards(int width, int height)
    {
        Screen.SetSize(width, height);
        EditPlayer(p => p.AcceptedTasks = [Held(Supper, 1, 0, 1, 0, 0)]);
        Reach();
        var entry = Assert.Single(ShownEntries(OpenWindow()));
        Assert.StartsWith("Supper at the Valcourts\n", entry.ust_brifTitle!.Content);
        Assert.Contains(Say(TaskList.MetText), entry.ust_brifState!.Content);
        OnScreen.AssertApart(entry.ust_brifTitle.SceneObject, entry.ust_brifState.SceneObject);
        OnScreen.AssertApart(entry.ust_brifTitle.SceneObject, TaskBrieflyLayout.Icon.Find(entry.SceneObject, 0));
        // The name on a line of its own, not broken, in the box that keeps it from the state.
        var laid = OnScreen.InWindowFace(entry.ust_brifTitle);
        // Cuts the first laid-out line from the text by its character range, and Trim drops the
        // line break at its end. Had the name wrapped, that line would hold only its first words
        // and the comparison would fail.
        Assert.Equal("Supper at the Valcourts", entry.ust_brifTitle.Content[laid.Lines[0].StartCharIndex..laid.Lines[0].EndCharIndex].Trim());
    }

    [Fact]
    public void The_daily_list_shows_each_task_once_leaves_out_the_held_one_and_accepting_the_last_shows_its_notice()
    {
        EditPlayer(p => p.AcceptedTasks = [Held(Walk)]);
        Reach();
        var window = OpenWindow();
        // The scripted offer names Letters twice and also Walk, which the player holds. One entry
        // must be left, so the count reads "Tasks: 1", without the "/5" of the held tasks.
        Script("get_random_task_list", data: new JsonObject { ["random_quest"] = new JsonArray(Letters, Walk, Letters, "") });
        Tap(W.DailyTab.Get(window).SceneObject);
        Pump(0.3);
        var entries = ShownEntries(window);
        Assert.Single(entries);
        Assert.StartsWith("Letters to Answer\n", entries[0].ust_brifTitle!.Content);
        Assert.Equal("Tasks: 1", W.Count.Get(window).Content);

        Tap(entries[0].SceneObject);
        var detail = List(window).sut_deil[0].SceneObject.GetComponent<TaskDetails>()!;
        Assert.Equal(Say(TaskDetails.AcceptText), detail.taskFinish!.GetComponentInChildren<Text>()!.Content);
        // Accepting goes to the server, hence the pump. Afterwards the offer is empty, so the
        // notice appears and the count drops to 0, while the task is found in the player's own
        // list after exactly one request.
        Tap(detail.taskFinish.SceneObject);
        Pump(0.5);
        Assert.True(W.NoDaily.Find(window).ActiveSelf);
        Assert.Equal("Tasks: 0", W.Count.Get(window).Content);
        Assert.True(UserPlayer.Instance.InTaskList(Letters.ToString()));
        Assert.Equal(1, Sent("accept_task"));
    }

    [Fact]
    public void The_server_offers_the_daily_tasks_the_player_neither_holds_nor_has_handed_in()
    {
        // No reply is scripted here: the server itself must leave Walk out because it is among the
        // completed tasks, which leaves Letters as the one offer.
        EditPlayer(p => p.CompletedTasks = [Walk]);
        Reach();
        var window = OpenWindow();
        Tap(W.DailyTab.Get(window).SceneObject);
        Pump(0.3);
        // An entry's title holds more than the name, so only the text before the first line break
        // is compared.
        Assert.Equal(["Letters to Answer"], ShownEntries(window).Select(e => e.ust_brifTitle!.Content.Split('\n')[0]));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The tab needs a level at or above the opening level: with 6, level 5 hides it and level 6
    /// shows it. An opening level of 0 switches the tab off, even for a player at level 30.
    /// </summary>
    [Theory]
    [InlineData("0", 30, false)]
    [InlineData("6", 5, false)]
    [InlineData("6", 6, true)]
    public void The_family_tab_shows_from_its_level_and_never_when_the_level_is_0(string openLevel, int level, bool shown)
    {
        EditPlayer(p => p.Level = level);
        Reach();
        // The opening level is overwritten in the client's own variable table, and this must come
        // before OpenWindow for the window to be built with it.
        ZhLanguage.mDicZhVariable![TaskList.FamilyLevelVariable] = openLevel;
        var window = OpenWindow();
        Assert.Equal(shown, W.FamilyTab.Find(window).ActiveSelf);
    }

    [Fact]
    public void A_pushed_task_under_way_whose_dance_is_a_party_goes_to_the_invitations()
    {
        // The last argument marks the task as pushed. That turns the taskFail button into "go";
        // for a task held without the mark, the same button asks about giving up.
        EditPlayer(p => p.AcceptedTasks = [Held(Gown, 0, 1)]);
        Reach();
        var window = OpenWindow();
        Tap(ShownEntries(window)[0].SceneObject);
        var detail = List(window).sut_deil[0].SceneObject.GetComponent<TaskDetails>()!;
        Assert.Equal(Say(TaskList.GoText), detail.taskFail!.GetComponentInChildren<Text>()!.Content);
        Tap(detail.taskFail.SceneObject);
        Assert.Equal("GameInvi", Gala.Client.Foundation.Ui.GameStartLogic.Instance.loadNextScence());
    }

    [Fact]
    public void Giving_up_asks_with_the_task_s_name_and_the_task_leaves_the_list_once_the_server_agrees()
    {
        EditPlayer(p => p.AcceptedTasks = [Held(Walk)]);
        Reach();
        var window = OpenWindow();
        Tap(ShownEntries(window)[0].SceneObject);
        var detail = List(window).sut_deil[0].SceneObject.GetComponent<TaskDetails>()!;
        Tap(detail.taskFail!.SceneObject);
        var prompt = Shown("Shop_Refresh_Prompt(Clone)")!;
        Assert.Equal(Say(TaskList.GiveUpAskText).Replace("{0}", "A Morning Flutter"), Gala.Client.Boot.RefreshPromptLayout.Body.Get(prompt).Content);

        // A refusal keeps the task.
        Script("delete_task", result: 19301);
        Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt).SceneObject);
        Pump(0.3);
        Assert.True(ErrorPromptShown);
        Assert.True(UserPlayer.Instance.InTaskList(Walk.ToString()));
        Assert.True(detail.SceneObject.ActiveSelf);

        Tap(detail.taskFail.SceneObject);
        Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(Shown("Shop_Refresh_Prompt(Clone)")!).SceneObject);
        Pump(0.3);
        Assert.False(UserPlayer.Instance.InTaskList(Walk.ToString()));
        Assert.False(detail.SceneObject.ActiveSelf);
        // Asks the server directly, past the client, so that the removal is proven on both sides
        // and not only in the client's list.
        var me = new JsonObject { ["uid"] = UserPlayer.Instance.uid };
        Assert.Empty((JsonObject)World.Driver.Send("get_accepted_task_list", me)["task_list"]!);
    }

    [Fact]
    public void A_refused_refresh_keeps_the_entries_the_count_and_the_player_s_tasks()
    {
        EditPlayer(p => p.AcceptedTasks = [Held(Gown), Held(Roses)]);
        Reach();
        var window = OpenWindow();
        Assert.Equal(2, ShownEntries(window).Count);
        // Scripted after the window has filled, so the refusal meets a list that already has two
        // entries. Nothing may be cleared before a good reply is in.
        Script("get_accepted_task_list", result: 19003);
        List(window).RefreshCurrTask();
        Pump(0.3);
        Assert.True(ErrorPromptShown);
        Assert.Equal(2, ShownEntries(window).Count);
        Assert.Equal("Tasks: 2/5", W.Count.Get(window).Content);
        Assert.Equal(2, UserPlayer.Instance.TaskList.Count);
    }

    [Fact]
    public void Closing_asks_for_the_player_s_data_and_unblurs_the_hub()
    {
        // A waiting push mark for tasks makes the opening of the window send one set_push, which
        // is counted below.
        EditPlayer(p => p.Push["task"] = 1);
        Reach();
        int blurs = 0;
        // Counts only the events whose second flag is true, whatever the first one says. The
        // listener is added before the window opens.
        EventDispatch.Instance.AddEvent<bool, bool>(PartyMainDown.BlurBack, (_, tabs) => { if (tabs) blurs++; });
        var window = OpenWindow();
        Assert.Equal(1, Sent("set_push"));
        // The number of earlier refreshes is noted after the opening, so that the difference of
        // one belongs to the closing alone.
        int refreshes = Sent("refresh_player_data");
        Tap(W.Close.Get(window).SceneObject);
        Pump(0.3);
        Assert.False(window.ActiveSelf);
        Assert.Equal(refreshes + 1, Sent("refresh_player_data"));
        Assert.True(blurs >= 1);
    }
}
