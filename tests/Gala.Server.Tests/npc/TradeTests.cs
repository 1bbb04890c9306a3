/*
 * Exercises the trade commands over the test client: get_trade_info shows the day's trade,
 * trade_exchange swaps intelligence items for its goods, and change_npc_favor credits favour
 * afterwards. As the day's trade may be any of three, the exchange tests ask for it once and then
 * force a known TradeId through EditPlayer. Results are checked both in the replies and in the
 * stored player state.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Npc;

/// <summary>The intelligence trade of the shipped trade table: one trade a day, made once, its favour the table's.</summary>
public sealed class TradeTests : ServerTest
{
    private const string Aurelien = "4000001";

    /// <summary>
    /// The exchange tests discard the returned id. They call this before overwriting TradeId, so
    /// the day's trade has already been asked for when the test puts its own in place.
    /// </summary>
    private async Task<string> TodaysTrade()
    {
        var info = await Client.Game("get_trade_info");
        Assert.Equal(0, info.Result);
        return info.Data["trade_id"]!.GetValue<string>();
    }

    /// <summary>
    /// Makes trade 1 the day's trade and sets each count outright, replacing whatever the new
    /// player started with.
    /// </summary>
    private void Hold(params (string Id, int Count)[] items) => EditPlayer(state =>
    {
        state.Trade.TradeId = "1";
        foreach (var (id, count) in items) state.Intelligence[id] = count;
    });

    [Fact]
    public async Task The_day_s_trade_is_offered_unfinished_with_its_goods_and_the_time_to_midnight()
    {
        await Client.AsNewPlayer("tina001");

        var info = await Client.Game("get_trade_info");

        Assert.Contains(info.Data["trade_id"]!.GetValue<string>(), new[] { "1", "2", "3" });
        Assert.Equal(0, info.Data["is_finish"]!.GetValue<int>());
        Assert.Matches(@"^\d+:\d+$", info.Data["refresh_time"]!.GetValue<string>());
        Assert.NotNull(info.Data["trade_gift"]!["npc_trade_loot1"]!["loot_ref"]);
    }

    [Fact]
    public async Task A_trade_takes_the_items_gives_the_goods_once_and_its_favour_ignores_the_number_sent()
    {
        await Client.AsNewPlayer("tina002");
        await TodaysTrade();
        Hold(("4005001", 1), ("4005007", 3));

        var made = await Client.Game("trade_exchange", new JsonObject { ["trade_id"] = "1" });
        var again = await Client.Game("trade_exchange", new JsonObject { ["trade_id"] = "1" });
        // Sent right after the trade, so it draws on the favour owed: the 999 is accepted with
        // result 0, yet only the table's 20 is credited.
        var favour = await Client.Game("change_npc_favor", new JsonObject { ["npc_id"] = Aurelien, ["num"] = 999 });
        // The ball's own favour comes only at a ball.
        EditPlayer(s => s.Chapter = new UnfinishedChapter { ChapterId = "3000101" });
        var later = await Client.Game("change_npc_favor", new JsonObject { ["npc_id"] = Aurelien, ["num"] = 3 });

        Assert.Equal(0, made.Result);
        Assert.Equal("1000009", made.Data["npc_trade_loot1"]!["loot_ref"]!.GetValue<string>());
        Assert.Equal(70064, again.Result);
        Assert.Equal(0, favour.Result);
        // EditPlayer doubles as a reader here: the lambda changes nothing and only hands out the
        // state.
        PlayerState? stored = null;
        EditPlayer(s => stored = s);
        // Trade 1 takes one of each item, once: 1 - 1 = 0 and 3 - 1 = 2. Had the repeated exchange
        // also been paid for, the second count would be 1.
        Assert.Equal((0, 2), (stored!.Intelligence["4005001"], stored.Intelligence["4005007"]));
        Assert.Equal(1, stored.Clothes[1000009].Num);
        // The trade's 20, then the ball's own 3: the 999 stated after the trade is not taken.
        Assert.Equal(23, stored.Npcs[Aurelien].Favor);
        Assert.Equal(1, (await Client.Game("get_trade_info")).Data["is_finish"]!.GetValue<int>());
        Assert.Equal(0, later.Result);
    }

    /// <summary>
    /// Hold is not called here, so the exchange can succeed only from the items a new player is
    /// given.
    /// </summary>
    [Theory]
    [InlineData("1", 0)]
    [InlineData("2", 0)]
    public async Task A_new_player_starts_with_what_each_trade_the_guide_may_lead_her_to_asks_for(string trade, int code)
    {
        await Client.AsNewPlayer("tinakit" + trade);
        await TodaysTrade();
        EditPlayer(s => s.Trade.TradeId = trade);

        var answer = await Client.Game("trade_exchange", new JsonObject { ["trade_id"] = trade });

        Assert.Equal(code, answer.Result);
    }

    /// <summary>
    /// In the first row trade 1 is the day's but one item is missing, giving 70063. In the second
    /// the items suffice, but trade 2 is asked for while trade 1 is the day's, giving 70064.
    /// </summary>
    [Theory]
    [InlineData("1", 0, 3, 70063)]
    [InlineData("2", 1, 3, 70064)]
    public async Task A_trade_short_of_items_or_not_offered_is_refused_and_changes_nothing(string trade, int sketches, int tales, int code)
    {
        await Client.AsNewPlayer("tina003");
        await TodaysTrade();
        Hold(("4005001", sketches), ("4005007", tales));

        var answer = await Client.Game("trade_exchange", new JsonObject { ["trade_id"] = trade });

        Assert.Equal(code, answer.Result);
        PlayerState? stored = null;
        EditPlayer(s => stored = s);
        Assert.False(stored!.Trade.Finished);
        Assert.Equal(tales, stored.Intelligence["4005007"]);
        Assert.Empty(stored.Trade.FavorOwed);
    }
}
