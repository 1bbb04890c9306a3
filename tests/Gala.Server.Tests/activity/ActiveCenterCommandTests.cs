/*
 * Writes an ActiveCenter.csv of its own into the tables folder, restarts the server on it and
 * reads the "active_center" reply through Centre. WithActivities supplies the usual set of rows,
 * one or more for each type of activity under test, while the test of the hub's offer writes a
 * smaller table. Player figures and quests are put straight into the stored state with EditPlayer,
 * so a test can begin from any progress without playing up to it.
 */
using System.Text.Json.Nodes;
using Gala.Server.Activity;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// "active_center": the activities whose window holds the server's now, each with its notice and window, and her
/// figures by type from her stored quests and figures.
/// </summary>
public sealed class ActiveCenterCommandTests : ServerTest
{
    private const string Open = "2025-01-01 00:00:00", Close = "2025-12-31 23:59:59";

    // The test's now is 2025-03-01 09:00: 11 to 18 run; 19 has closed, 20 has no window, and 11's second row is ignored.
    private async Task WithActivities()
    {
        // Makes one line of 16 cells, six fixed ones and ten for quests, to match the header
        // below. Three quests fill the first three quest cells and leave seven empty, and an own
        // of 0 is written as an empty cell. Nothing is quoted, so a comma in text would shift the
        // cells after it.
        string Row(int id, string type, string begin = Open, string end = Close, string text = "", int own = 0, params int[] quests)
        {
            var cells = new List<string> { id.ToString(System.Globalization.CultureInfo.InvariantCulture), type, text, begin, end,
                own == 0 ? "" : own.ToString(System.Globalization.CultureInfo.InvariantCulture) };
            for (int i = 0; i < 10; i++) cells.Add(i < quests.Length ? quests[i].ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
            return string.Join(',', cells);
        }
        string header = "center_activity_id,center_activity_type,center_activity_text,center_activity_begin,center_activity_end,consume_activity_id,"
            + string.Join(',', Enumerable.Range(1, 10).Select(i => "center_activity_quest" + i));
        File.WriteAllText(Path.Combine(TablesFolder, "ActiveCenter.csv"), string.Join("\r\n",
            "centres", header,
            Row(11, "center_quest", text: "Three letters", quests: [2020007, 2020008, 2020009]),
            Row(11, "center_recharge"),
            Row(12, "center_quest_free_select", quests: [2020007, 2020008, 2020009]),
            Row(13, "center_recharge"),
            Row(14, "center_consumer"),
            Row(15, "center_veteran", own: 501),
            Row(16, "center_lottery"),
            Row(17, "center_table_shop"),
            Row(18, "center_ann", "2025-03-01 09:00:00", "2025-03-01 09:00:00"),
            Row(19, "center_rank", "2025-01-01 00:00:00", "2025-02-28 23:59:59"),
            Row(20, "center_poster", "", "")) + "\r\n");
        Veteran.VeteranCommandTests.WriteVeteran(TablesFolder);
        // The restart follows both table writes, so that the server comes up with them in place.
        await RestartAsync();
    }

    private async Task<JsonObject> Centre() => (JsonObject)(await Client.Game("active_center", new JsonObject())).Data;

    [Fact]
    public async Task Only_the_activities_whose_window_holds_now_run_each_with_its_window_and_notice()
    {
        await Client.AsNewPlayer("centre1");
        await WithActivities();
        var data = await Centre();
        // 18 begins and ends exactly at the test's now, so its presence shows that both ends of
        // the window are inclusive.
        Assert.Equal(["11", "12", "13", "14", "15", "16", "17", "18"], data.Select(e => e.Key));
        // The text also proves which row of 11 was kept, since the second one has an empty text
        // and another type.
        Assert.Equal((Open, Close, "Three letters"), ((string)data["11"]!["begin"]!, (string)data["11"]!["end"]!, (string)data["11"]!["text"]!));
    }

    [Fact]
    public async Task A_new_player_has_no_figures_the_chains_first_quest_to_accept_and_counts_as_new()
    {
        await Client.AsNewPlayer("centre2");
        await WithActivities();
        var data = await Centre();
        // next_quest is a single id because this type hands its quests out in order; the
        // free-select type below offers all three at once.
        Assert.Equal((2020007, 0), ((int)data["11"]!["next_quest"]!, (int)data["11"]!["quest_complete_count"]!));
        Assert.Equal([2020007, 2020008, 2020009], data["12"]!["quest_can_accept"]!.AsArray().Select(n => (int)n!));
        Assert.Equal((0, 0), ((int)data["13"]!["recharge_num"]!, (int)data["14"]!["diamond_consume_num"]!));
        // 501 comes from the row's consume_activity_id cell. Activity 16 leaves that cell empty
        // and answers with its own id instead.
        Assert.Equal((501, "new", 0), ((int)data["15"]!["activity_id"]!, (string)data["15"]!["player_type"]!, (int)data["15"]!["use_num"]!));
        Assert.StartsWith("QMRD", (string)data["15"]!["veteran_code"]!);
        Assert.Equal(16, (int)data["16"]!["activity_id"]!);
        // A type without figures of its own carries just the window and the notice.
        Assert.Equal(["begin", "end", "text"], data["17"]!.AsObject().Select(e => e.Key));
    }

    /// <summary>
    /// The arguments are the quests done, the quests held, then the expected next quest, completed
    /// count and remaining choice. In the second case 2020007 is done and 2020008 is held: the
    /// count is 1 because a held quest is not complete, next is 0 because the chain waits for it,
    /// and 2020009 alone is left to choose.
    /// </summary>
    [Theory]
    // Handed in: the next one is offered; holding the next one offers none; the whole chain done offers none.
    [InlineData(new[] { 2020007 }, new int[0], 2020008, 1, new[] { 2020008, 2020009 })]
    [InlineData(new[] { 2020007 }, new[] { 2020008 }, 0, 1, new[] { 2020009 })]
    [InlineData(new[] { 2020007, 2020008, 2020009 }, new int[0], 0, 3, new int[0])]
    public async Task Her_quests_give_the_chains_count_its_next_quest_and_the_quests_left_to_choose(int[] done, int[] held, int next, int count, int[] choose)
    {
        // The two lengths give each case its own name: centre310, centre311 and centre330.
        await Client.AsNewPlayer("centre3" + done.Length + held.Length);
        await WithActivities();
        EditPlayer(s =>
        {
            s.CompletedTasks.AddRange(done);
            s.AcceptedTasks.AddRange(held.Select(id => new AcceptedTask { TaskId = id }));
        });
        var data = await Centre();
        Assert.Equal((next, count), ((int)data["11"]!["next_quest"]!, (int)data["11"]!["quest_complete_count"]!));
        Assert.Equal(choose, data["12"]!["quest_can_accept"]!.AsArray().Select(n => (int)n!));
    }

    [Fact]
    public async Task The_hubs_offer_leaves_out_the_quests_an_activity_lets_her_choose_and_she_still_accepts_them_there()
    {
        await Client.AsNewPlayer("centre5");
        string header = "center_activity_id,center_activity_type,center_activity_begin,center_activity_end,center_activity_quest1";
        // This table has no columns for the text, the own id or the quests after the first, so it
        // also relies on the server accepting a table that lacks them.
        File.WriteAllText(Path.Combine(TablesFolder, "ActiveCenter.csv"),
            string.Join("\r\n", "centres", header, $"12,center_quest_free_select,{Open},{Close},2001") + "\r\n");
        await RestartAsync();

        var item = (JsonObject)(await Client.Game("get_can_accept_task")).Data["task_item"]!;
        // 2001 is missing from the hub's list because activity 12 offers it, and the next line
        // finds it there. 2005 belongs to no activity and stays.
        Assert.Equal(["2005"], item["story_task_list"]!.AsArray().Select(s => (string)s!["task_id"]!));
        Assert.Equal([2001], (await Centre())["12"]!["quest_can_accept"]!.AsArray().Select(n => (int)n!));

        var answer = await Client.Game("accept_task", new JsonObject { ["task_id"] = 2001, ["task_type"] = 0 });
        Assert.Equal(0, answer.Result);
        // EditPlayer serves as a reader here: the callback checks the stored quests and changes
        // nothing.
        EditPlayer(s => Assert.Equal([2001], s.AcceptedTasks.Select(t => t.TaskId)));
        Assert.Empty((await Centre())["12"]!["quest_can_accept"]!.AsArray());
    }

    [Fact]
    public async Task Her_stored_figures_are_reported_by_activity()
    {
        await Client.AsNewPlayer("centre4");
        await WithActivities();
        // Figures are stored under the activity's id, so 13 and 14 each report their own. For 15
        // the fields lie on the player herself: where a new player answers "new" and 0, these
        // values give "veteran" and 3.
        EditPlayer(s =>
        {
            s.ActivityFigures[13] = new ActivityFigures { RechargeNum = 648 };
            s.ActivityFigures[14] = new ActivityFigures { DiamondConsumeNum = 1200 };
            s.ReturnedAt = 1;
            s.RecallUses = 3;
        });
        var data = await Centre();
        Assert.Equal((648, 1200), ((int)data["13"]!["recharge_num"]!, (int)data["14"]!["diamond_consume_num"]!));
        Assert.Equal(("veteran", 3), ((string)data["15"]!["player_type"]!, (int)data["15"]!["use_num"]!));
    }
}
