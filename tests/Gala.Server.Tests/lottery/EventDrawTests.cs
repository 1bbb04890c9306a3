/*
 * Sets the event pool up by writing its three tables into the test's folder and restarting the
 * server, then draws from it with chosen balances of duel coins and diamonds. WithEvent links the
 * tables: the event row names the two lottery rows and carries its own prices in duel coins. The
 * tests differ in whether the event is running and in what she can pay, and they read the balances
 * left in the store to see which price was taken.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Lottery;

/// <summary>
/// The PK event's pool: one or ten draws paid in duel coins at the running event's price while she holds it,
/// else at the lottery row's own price in diamonds; the points and prizes stored either way.
/// </summary>
public sealed class EventDrawTests : ServerTest
{
    /// <summary>
    /// The first pair is the event's price in duel coins, the second the rows' price in diamonds.
    /// All four differ, so the balance left tells which one was paid.
    /// </summary>
    private const int OnePrice = 60, TenPrice = 540, OneDiamonds = 280, TenDiamonds = 2600;

    private PlayerState Stored() => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    // The test's now is 2025-03-01 09:00; the event runs all year unless it is given an end before that.
    private async Task WithEvent(string end = "2025-12-31 23:59:59")
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Lottery.csv"),
            "lottery\r\nlottery_id,name,about,price_type,price,charge_num,open,give_coin,item,free_time,anime,x,charge_max,gift_list\r\n" +
            $"2060012,Music,one,diamond,{OneDiamonds},1,1,0,0,0,diamond,,100,gift_list_003\r\n" +
            $"2060013,Music ten,ten,diamond,{TenDiamonds},10,1,0,0,0,diamond,,100,gift_list_003\r\n");
        // A garment and a material of equal weight, so a draw may give either; the checks must not
        // count on one of them.
        File.WriteAllText(Path.Combine(TablesFolder, "LotteryPrize.csv"),
            "prizes\r\npool,type,id,num,weight\r\nmusic,cloth,1010001,1,1\r\nmusic,material,2000002,2,1\r\n");
        // The ids 2060012 and 2060013 must match the lottery rows above, since they tie the
        // event's prices to those pools.
        File.WriteAllText(Path.Combine(TablesFolder, "PkEvent.csv"),
            "events\r\nevent_id,event_begin,event_end,event_lottery_one,event_lottery_ten,event_lottery_one_price,event_lottery_ten_price,event_bar_num,event_quest,note\r\n" +
            $"3005001,2025-01-01 00:00:00,{end},2060012,2060013,{OnePrice},{TenPrice},3,,x\r\n");
        // The restart lets the server take up the tables just written. The player signed in before
        // it and goes on drawing after it.
        await RestartAsync();
    }

    /// <summary>
    /// In the second row 59 duel coins do not reach the price of 60, so 280 diamonds are paid, the
    /// 59 stay, and 5 points become 6. The two currencies are never mixed for one price. In the
    /// last row she is one short in both, and that is refused.
    /// </summary>
    [Theory]
    // Duel coins at the exact price pay; one short, the diamonds pay the row's price; neither is refused.
    [InlineData("music_diamond", OnePrice, OneDiamonds, 0, 0, OneDiamonds, 0, 1)]
    [InlineData("music_diamond", OnePrice - 1, OneDiamonds, 0, OnePrice - 1, 0, 5, 1)]
    [InlineData("music_diamond_ten_times", TenPrice, 0, 0, 0, 0, 0, 10)]
    [InlineData("music_diamond_ten_times", TenPrice - 1, TenDiamonds, 0, TenPrice - 1, 0, 0, 10)]
    [InlineData("music_diamond", OnePrice - 1, OneDiamonds - 1, 20002, OnePrice - 1, OneDiamonds - 1, 0, 0)]
    public async Task A_draw_pays_the_events_price_in_duel_coins_else_the_rows_in_diamonds(
        string type, int duel, int diamonds, int code, int duelAfter, int diamondsAfter, int pointsBefore, int points)
    {
        await Client.AsNewPlayer("duel" + duel + type.Length);
        await WithEvent();
        EditPlayer(s =>
        {
            s.Currencies["money_duel"] = duel;
            s.Currencies["diamond"] = diamonds;
            s.LotteryPoints["music"] = pointsBefore;
        });
        var before = Stored();

        var answer = await Client.Game("draw_lottery", new JsonObject { ["pool_type"] = type, ["is_free_chance"] = 0 });

        Assert.Equal(code, answer.Result);
        var after = Stored();
        Assert.Equal((duelAfter, diamondsAfter), (after.Currency("money_duel"), after.Currency("diamond")));
        // Checked before the early return, so a refused draw must also leave her points as they
        // were; its row expects a gain of 0.
        Assert.Equal(pointsBefore + points, after.LotteryPoints.GetValueOrDefault("music"));
        if (code != 0) return;
        Assert.Equal(pointsBefore + points, answer.Data["lottery_point"]!["points_music"]!.GetValue<int>());
        var gift = answer.Data["gift"]!.AsArray();
        Assert.Equal(points, gift.Count);
        // The table's garment comes one at a time, so the number of cloth entries is the number of
        // copies she gained.
        int clothes = gift.Count(g => (string)g!["type"]! == "cloth");
        Assert.Equal((before.Clothes.GetValueOrDefault(1010001)?.Num ?? 0) + clothes, after.Clothes.GetValueOrDefault(1010001)?.Num ?? 0);
    }

    [Fact]
    public async Task After_the_event_the_pool_costs_its_rows_price()
    {
        await Client.AsNewPlayer("duelover");
        // The end lies a day before the test's now, so the event is over although its row is still
        // in the table.
        await WithEvent(end: "2025-02-28 23:59:59");
        EditPlayer(s => (s.Currencies["money_duel"], s.Currencies["diamond"]) = (OnePrice, OneDiamonds));

        Assert.Equal(0, (await Client.Game("draw_lottery", new JsonObject { ["pool_type"] = "music_diamond", ["is_free_chance"] = 0 })).Result);

        // She could have paid either way; the untouched duel coins show that the event's price no
        // longer counts.
        Assert.Equal((OnePrice, 0), (Stored().Currency("money_duel"), Stored().Currency("diamond")));
    }
}
