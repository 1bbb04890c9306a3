/*
 * Checks the PK event commands against event tables written by the test itself. WithEvents
 * replaces the event table, adds the tavern's price to the variables and restarts the server, and
 * must run before any event can be found. Tests then shape the player directly through EditPlayer,
 * since her quests, currencies and tavern counts live in her stored state, and compare what
 * EventData reports with it.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// The PK event: "get_event" names the event that runs now, "get_player_event_data" gives her quest of its chain,
/// the cells the server decides, her tavern entries and purchases, her event currency and music points, and
/// "buy_event_bar_num" sells one more entry for the tavern's price.
/// </summary>
public sealed class PkEventCommandTests : ServerTest
{
    // The test's now is 2025-03-01 09:00: 31 runs, 32 has closed; 2001 then 2002 are 31's quests.
    private async Task WithEvents()
    {
        // The column names are joined into the table's second line, and each row below must give
        // its values in this order.
        string[] columns = ["event_id", "event_begin", "event_end", "event_lottery_one_price", "event_lottery_ten_price", "event_lottery_one",
            "event_lottery_ten", "event_bar_num", "event_quest", "note"];
        // The closed event 32 stands first, so taking simply the first row would fail. Event 31
        // appears twice, and the tests expect the first of its rows (prices 60 and 540), not the
        // later one with prices of 1 and no quests.
        File.WriteAllText(Path.Combine(TablesFolder, "PkEvent.csv"), string.Join("\r\n", "events", string.Join(',', columns),
            "32,2025-01-01 00:00:00,2025-02-28 23:59:59,1,2,3,4,5,2005,x",
            "31,2025-01-01 00:00:00,2025-12-31 23:59:59,60,540,2060012,2060013,3,2001;2002,x",
            "31,2025-01-01 00:00:00,2025-12-31 23:59:59,1,1,1,1,1,,x") + "\r\n");
        // Appended rather than written anew, so the other variables stay. This 20 is the price of
        // one tavern entry.
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), "go_bar_diamond,20,x\r\n");
        await RestartAsync();
    }

    private async Task<Answer> EventData(int id = 31) => await Client.Game("get_player_event_data", new JsonObject { ["event_id"] = id });

    [Fact]
    public async Task The_event_that_runs_now_is_named_with_its_window_and_none_is_while_none_runs()
    {
        await Client.AsNewPlayer("pkevent1");
        // Before the test's tables are in place no event runs, and the answer is empty rather than
        // an error.
        Assert.Empty((await Client.Game("get_event")).Data);
        await WithEvents();
        var data = (await Client.Game("get_event")).Data;
        Assert.Equal(["31"], data.Select(e => e.Key));
        Assert.Equal("2025-12-31 23:59:59", (string)data["31"]!["end_time"]!);
    }

    [Fact]
    public async Task A_new_player_has_the_chain_s_first_quest_to_accept_the_tavern_s_entries_and_the_event_s_cells()
    {
        await Client.AsNewPlayer("pkevent2");
        await WithEvents();
        var answer = await EventData();
        Assert.Equal(0, answer.Result);
        var data = answer.Data;
        // State 0 means that the named quest is still to be accepted, so there is no current quest
        // to show.
        Assert.Equal(("2001", 0, 0), ((string)data["task"]!["next_task_id"]!, (int)data["task"]!["state"]!, ((JsonObject)data["task"]!["current_task_info"]!).Count));
        // The event's cells arrive as text, while the player's own numbers below are read as
        // integers.
        Assert.Equal(("60", "540", "2060012", "3"), ((string)data["event"]!["event_lottery_one_price"]!, (string)data["event"]!["event_lottery_ten_price"]!,
            (string)data["event"]!["event_lottery_one"]!, (string)data["event"]!["event_bar_num"]!));
        // She starts with three entries left, one purchase available, the starting duel coins and
        // no music points.
        Assert.Equal((3, 1, Gala.Server.Net.NewPlayer.StartDuelCoins, 0), ((int)data["player"]!["remain_event_bar_num"]!, (int)data["reset_chance"]!, (int)data["money_duel"]!, (int)data["points_music"]!));
    }

    /// <summary>
    /// The chain is 2001 then 2002. With 2001 handed in and 2002 not held, the answer is state 0
    /// naming 2002; with both handed in it is state 2 and quest "0". The first column only labels
    /// the case.
    /// </summary>
    public static TheoryData<string, int[], int[], int, string, string> Chains => new()
    {
        // What she holds and has handed in, then the state, the quest named and the progress shown.
        { "held with progress", [2001], [], 1, "2001", "3,0,1" },
        { "first handed in", [], [2001], 0, "2002", "" },
        { "second held", [2002], [2001], 1, "2002", "3,0,1" },
        { "all handed in", [], [2001, 2002], 2, "0", "" },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public async Task Her_quest_is_the_chain_s_first_not_handed_in_with_its_progress_while_she_holds_it(
        string _, int[] held, int[] done, int state, string quest, string progress)
    {
        await Client.AsNewPlayer("pkevent3");
        await WithEvents();
        EditPlayer(s =>
        {
            // Every held quest gets the same three counts, which the answer should show as
            // quest_target_num1 to quest_target_num3.
            s.AcceptedTasks = [.. held.Select(id => new AcceptedTask { TaskId = id, TargetNums = [3, 0, 1] })];
            s.CompletedTasks = [.. done];
            (s.Currencies["money_duel"], s.LotteryPoints["music"]) = (70, 30);
        });
        var task = (await EventData()).Data["task"]!;
        Assert.Equal(state, (int)task["state"]!);
        var current = (JsonObject)task["current_task_info"]!;
        // A held quest is found as the key of current_task_info; otherwise that object is empty
        // and next_task_id carries the quest.
        if (state == 1)
        {
            Assert.Equal([quest], current.Select(e => e.Key));
            Assert.Equal(progress, string.Join(',', Enumerable.Range(1, 3).Select(k => (int)current[quest]!["quest_target_num" + k]!)));
        }
        else
        {
            Assert.Empty(current);
            Assert.Equal(quest, (string)task["next_task_id"]!);
        }
        var data = (await EventData()).Data;
        Assert.Equal((70, 30), ((int)data["money_duel"]!, (int)data["points_music"]!));
    }

    /// <summary>
    /// 32 is in the table but closed, while 99 and 0 are not in it; all three get the same refusal.
    /// </summary>
    [Theory]
    [InlineData(32)]
    [InlineData(99)]
    [InlineData(0)]
    public async Task Data_of_an_event_that_does_not_run_now_is_refused(int id)
    {
        await Client.AsNewPlayer("pkevent4");
        await WithEvents();
        Assert.Equal(Gala.Server.Activity.GetPlayerEventDataHandler.EventNotRunning, (await EventData(id)).Result);
    }

    /// <summary>
    /// In order: diamonds, purchases left, result, entries afterwards, diamonds left. At a price of
    /// 20, 100 leaves 80 and exactly 20 is enough, but 19 is refused with 20002. With no purchases
    /// left the code is 19501, and the diamonds stay.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0, 1, 80)]
    [InlineData(20, 1, 0, 1, 0)]
    [InlineData(19, 1, 20002, 0, 19)]
    [InlineData(100, 0, 19501, 0, 100)]
    public async Task A_bought_entry_costs_the_tavern_s_price_while_purchases_last_and_the_event_data_shows_it(
        int diamonds, int buys, int result, int entries, int left)
    {
        await Client.AsNewPlayer("pkevent5");
        await WithEvents();
        // Entries start at 0, so an entry seen afterwards can only come from the purchase.
        EditPlayer(s => (s.Currencies["diamond"], s.VenueBuys["bar"], s.VenueEntries["bar"]) = (diamonds, buys, 0));
        var bought = await Client.Game("buy_event_bar_num", new JsonObject { ["event_id"] = 31 });
        Assert.Equal(result, bought.Result);
        if (result == 0) Assert.Equal(entries, (int)bought.Data["event_bar_num"]!);
        var data = (await EventData()).Data;
        // A successful purchase also uses up one of the purchases left, shown as reset_chance; a
        // refused one changes neither count.
        Assert.Equal((entries, result == 0 ? buys - 1 : buys), ((int)data["player"]!["remain_event_bar_num"]!, (int)data["reset_chance"]!));
        // EditPlayer serves here only to read the stored balance.
        EditPlayer(s => Assert.Equal(left, s.Currency("diamond")));
    }
}
