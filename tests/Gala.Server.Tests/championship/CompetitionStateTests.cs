/*
 * Checks what get_player_competition answers as a player's entry, stored values and the
 * competition's variables change, and when set_competition_dress and random_competition_cloth are
 * refused. Tests register a player, shape her state with EditPlayer or the variables with
 * WithVariables, and read the result through Status. Enter gives the player the clothes and then
 * sends the server's own command, so an entry has to pass the server's checks. The fixture's Ada,
 * with 5 votes, and Bea, with 2, count in the rankings too.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Championship;

/// <summary>The player's competition status, her entry and what the competition lets her do.</summary>
public sealed class CompetitionStateTests : ServerTest
{
    private static JsonArray Ids(params int[] ids) => new(ids.Select(i => (JsonNode)i).ToArray());

    private Task<Answer> Status() => Client.Game("get_player_competition");

    // An entry of clothes she owns: she is given them first.
    private Task<Answer> Enter(string name, params int[] clothes) => Enter(Client, name, clothes);

    /// <summary>
    /// Writes the clothes into the stored player first, one of each, replacing what she held under
    /// that id, and then sends the command. The answer comes back unchecked, so that refusals can
    /// be tested too.
    /// </summary>
    private Task<Answer> Enter(TestClient client, string name, params int[] clothes)
    {
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(client.Uid), s =>
        {
            foreach (int id in clothes) s.Clothes[id] = new OwnedCloth { Num = 1 };
        }));
        return client.Game("set_competition_dress", new JsonObject { ["cloth_list"] = Ids(clothes), ["name"] = name });
    }

    /// <summary>
    /// Replaces the whole variable table: a variable not named in rows is missing for the server,
    /// not kept from before. The restart makes it load the table, and players registered earlier
    /// are still there.
    /// </summary>
    private async Task WithVariables(string rows)
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Variable.csv"), "variables\r\nid,num,desc\r\ncompetition_random_price,10;40,x\r\n" + rows);
        await RestartAsync();
    }

    [Fact]
    public async Task A_new_player_has_no_entry_a_full_day_of_judging_votes_and_an_empty_gauge()
    {
        await Client.AsNewPlayer("cora001");
        var status = await Status();
        Assert.Equal(0, status.Result);
        var data = status.Data;
        Assert.Equal((99999999, 0, 3, 0, 0), ((int)data["rank"]!, (int)data["rank_percent"]!, (int)data["ticket"]!, (int)data["push_remains"]!, (int)data["money_competition"]!));
        Assert.Equal((1, 1), ((int)data["is_open"]!, (int)data["is_open_long_time"]!));
        Assert.Empty(data["dress"]!["cloth_list"]!.AsArray());
        Assert.Equal("", (string)data["dress"]!["name"]!);
    }

    [Fact]
    public async Task An_entry_comes_back_named_in_the_next_status_and_is_ranked_after_the_entrants_with_more_votes()
    {
        await Client.AsNewPlayer("cora002");
        Assert.Equal(0, (await Enter("Spring", 1010001, 1030002)).Result);
        var data = (await Status()).Data;
        Assert.Equal("Spring", (string)data["dress"]!["name"]!);
        Assert.Equal([1010001, 1030002], data["dress"]!["cloth_list"]!.AsArray().Select(n => (int)n!));
        // Ada (5 votes) and Bea (2) lead her 0: she is third of three.
        Assert.Equal((3, 100, 0, 0), ((int)data["rank"]!, (int)data["rank_percent"]!, (int)data["voted_normal"]!, (int)data["voted_friend"]!));
    }

    [Fact]
    public async Task Her_stored_gauge_coins_and_purchases_reach_the_status()
    {
        await Client.AsNewPlayer("cora003");
        // Four different numbers, so that a field filled from the wrong value would show.
        EditPlayer(s => (s.CompetitionPush, s.Currencies["money_competition"], s.RandomCompetitionTimes, s.CompetitionBuyPushTimes) = (49, 120, 2, 1));
        var data = (await Status()).Data;
        Assert.Equal((49, 120, 2, 1), ((int)data["push_remains"]!, (int)data["money_competition"]!, (int)data["random_cloth_times"]!, (int)data["buy_push_times"]!));
    }

    [Fact]
    public async Task Judging_votes_are_filled_once_a_day()
    {
        await Client.AsNewPlayer("cora004");
        // This first status comes before the edit so that the day's three votes are already filled
        // and the 1 has to survive the second status. After midnight the count is set back to 3,
        // not raised to 1 + 3 = 4.
        await Status();
        EditPlayer(s => s.CompetitionTickets = 1);
        Assert.Equal(1, (int)(await Status()).Data["ticket"]!);
        // From nine in the morning to one past midnight: a new server day.
        Time.Advance(TimeSpan.FromHours(16));
        await Client.Login("cora004", "secret12");
        Assert.Equal(3, (int)(await Status()).Data["ticket"]!);
    }

    /// <summary>
    /// The last case has no competition_open row at all and is treated as closed, just like a 0.
    /// </summary>
    [Theory]
    // Level equal to the join level: refused; above it: let in.
    [InlineData("competition_join_lv,3,x\r\ncompetition_open,1,x\r\n", 3, 19802)]
    [InlineData("competition_join_lv,3,x\r\ncompetition_open,1,x\r\n", 4, 0)]
    [InlineData("competition_join_lv,3,x\r\ncompetition_open,0,x\r\n", 4, 19801)]
    [InlineData("competition_join_lv,3,x\r\n", 4, 19801)]
    public async Task Entering_and_random_outfits_wait_for_the_level_and_an_open_competition(string variables, int level, int expected)
    {
        await Client.AsNewPlayer("cora005");
        await WithVariables(variables);
        // 100 diamonds cover the price, so a refusal cannot come from a lack of them. The first
        // random outfit costs 10, the first figure of 10;40, and leaves 90; a refused one leaves
        // 100 and no purchase counted.
        EditPlayer(s => (s.Level, s.Currencies["diamond"]) = (level, 100));
        Assert.Equal(expected, (await Enter("Spring", 1010001)).Result);
        Assert.Equal(expected, (await Client.Game("random_competition_cloth")).Result);
        PlayerState? stored = null;
        EditPlayer(s => stored = s);
        Assert.Equal(expected == 0 ? (1, 90) : (0, 100), (stored!.RandomCompetitionTimes, stored.Currency("diamond")));
        Assert.Equal(expected == 0 ? "Spring" : "", stored.Competition.Name);
    }

    [Fact]
    public async Task A_closed_competition_says_so_in_the_status()
    {
        await Client.AsNewPlayer("cora006");
        // With competition_open off and voting on, is_open drops to 0 while is_open_long_time
        // stays 1.
        await WithVariables("competition_open,0,x\r\ncompetition_vote_open,1,x\r\n");
        var data = (await Status()).Data;
        Assert.Equal((0, 1), ((int)data["is_open"]!, (int)data["is_open_long_time"]!));
    }

    [Fact]
    public async Task Another_player_s_entry_ranks_among_hers()
    {
        var other = NewClient();
        await other.AsNewPlayer("cora007");
        await Enter(other, "Dusk", 1020003);
        await Client.AsNewPlayer("cora008");
        await Enter("Dawn", 1020004);
        // Four entries: Ada 5, Bea 2, and the two players with 0 each, who share the third place.
        var data = (await Status()).Data;
        // The percentage is her rank out of the number of entries, 3 of 4 = 75; sharing the third
        // place does not push her down to 4 of 4 = 100.
        Assert.Equal((3, 75), ((int)data["rank"]!, (int)data["rank_percent"]!));
    }
}
