/*
 * Runs the championship store and extra-vote commands against small tables written for this class.
 * Options writes the three store files before the server starts, and Variables rewrites the
 * competition settings and restarts it within a test. A test puts balances straight into the
 * stored player through EditPlayer, sends the command through Client, then reads the player back,
 * so both the result code and what was saved are checked. The expected figures come from the
 * prices and amounts in those tables, so a changed row needs its test data changed too.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Championship;

/// <summary>The competitions' stores ("get_close_list", "buy_championship_shop") and extra votes ("buy_competition_push").</summary>
public sealed class CompetitionStoreCommandTests : ServerTest
{
    /// <summary>
    /// A title line and then the column names, shared by the three store files, so a row has to
    /// give its eight cells in this order. Row "31,3,2,2000001,material,material,2000010,x" sells 3
    /// of material 2000001 for 2 of material 2000010, while a row paid in a currency leaves the
    /// price id empty.
    /// </summary>
    private const string Head = "goods\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type,store_list_price_id,note\r\n";
    private const int Gown = 1010001, Thread = 2000001, Ticket = 2000010;

    internal override ServerOptions Options()
    {
        // The files must exist before base.Options() returns, because the server is built from
        // these options.
        string shops = Path.Combine(TablesFolder, "AbundleShop");
        Directory.CreateDirectory(shops);
        File.WriteAllText(Path.Combine(shops, "CompetitionStore.csv"), Head + $"11,1,30,{Gown},cloth,money_competition,,x\r\n12,2,5,{Thread},material,money_competition,,x\r\n");
        File.WriteAllText(Path.Combine(shops, "ChampionshipShop01.csv"), Head + $"21,1,90,{Gown},cloth,money_duel,,x\r\n22,50,10,coin,coin,money_duel,,x\r\n");
        File.WriteAllText(Path.Combine(shops, "ChampionshipShop02.csv"), Head + $"31,3,2,{Thread},material,material,{Ticket},x\r\n");
        return base.Options();
    }

    /// <summary>
    /// Replaces the whole settings table, with join level 8 and a push price of 40, and restarts
    /// the server so that the new values are in force. The stored player has to outlive the
    /// restart, as the tests go on with the same one.
    /// </summary>
    private async Task Variables(int open)
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Variable.csv"),
            $"variables\r\nid,num,desc\r\ncompetition_join_lv,8,x\r\ncompetition_open,{open},x\r\ncompetition_vote_open,1,x\r\ncompetition_push_price,40,x\r\n");
        await RestartAsync();
    }

    private Task<Answer> Buy(int shop, int row) => Client.Game("buy_championship_shop", new JsonObject { ["shop_id"] = shop, ["product_num"] = row });

    private (int Match, int Duel, int Threads, int Tickets, int Gowns) Stored()
    {
        (int, int, int, int, int) stored = default;
        // Materials are keyed by the id as text and clothes by the number. A missing entry counts
        // as 0, so a purchase that credited nothing compares equal to a plain zero.
        EditPlayer(s => stored = (s.Currency("money_competition"), s.Currency("money_duel"), s.Materials.GetValueOrDefault(Thread.ToString()),
            s.Materials.GetValueOrDefault(Ticket.ToString()), s.Clothes.TryGetValue(Gown, out var c) ? c.Num : 0));
        return stored;
    }

    /// <summary>
    /// Row 12 costs 5 and gives 2 threads, so 5 match coins end as 0 coins and 2 threads. With 29
    /// coins against a price of 30 the answer is 19872 and the 29 stay. Row 11 asked of shop 1
    /// gives 19871 although both balances would cover it, because that row is in another store's
    /// file.
    /// </summary>
    [Theory]
    // Shop id, row, held before (match coins, arena coins, tickets), result, stored after (match, duel, threads, tickets, gowns).
    [InlineData(0, 11, 30, 0, 0, 0, 0, 0, 0, 0, 1)]
    [InlineData(0, 11, 29, 0, 0, 19872, 29, 0, 0, 0, 0)]
    [InlineData(0, 12, 5, 0, 0, 0, 0, 0, 2, 0, 0)]
    [InlineData(1, 21, 0, 90, 0, 0, 0, 0, 0, 0, 1)]
    [InlineData(1, 11, 30, 90, 0, 19871, 30, 90, 0, 0, 0)]
    [InlineData(2, 31, 0, 0, 2, 0, 0, 0, 3, 0, 0)]
    [InlineData(2, 31, 0, 0, 1, 19872, 0, 0, 0, 1, 0)]
    // An unknown shop id is the competition's store.
    [InlineData(7, 11, 30, 0, 0, 0, 0, 0, 0, 0, 1)]
    public async Task A_row_is_paid_once_in_its_store_s_currency_and_credited_once(int shop, int row, int match, int duel, int tickets,
        int result, int matchAfter, int duelAfter, int threads, int ticketsAfter, int gowns)
    {
        await Client.AsNewPlayer("sela001");
        EditPlayer(s => (s.Currencies["money_competition"], s.Currencies["money_duel"], s.Materials[Ticket.ToString()]) = (match, duel, tickets));
        // A new player may already own the gown, which would make the count after the purchase 2
        // instead of 1.
        EditPlayer(s => s.Clothes.Remove(Gown));
        Assert.Equal(result, (await Buy(shop, row)).Result);
        Assert.Equal((matchAfter, duelAfter, threads, ticketsAfter, gowns), Stored());
    }

    [Fact]
    public async Task A_currency_row_credits_the_currency_and_a_closed_row_is_listed_and_not_sold()
    {
        await Client.AsNewPlayer("sela002");
        EditPlayer(s => (s.Currencies["money_duel"], s.Currencies["coin"]) = (20, 0));
        Assert.Equal(0, (await Buy(1, 22)).Result);
        // One purchase of row 22 takes 10 of the 20 arena coins and adds its 50 coins to none.
        EditPlayer(s => Assert.Equal((10, 50), (s.Currency("money_duel"), s.Currency("coin"))));

        // Closed rows are kept under the store's file name, while a purchase names the store by
        // its number, here 1.
        EditPlayer(s => s.CompetitionStoreClosed["ChampionshipShop01"] = [22]);
        var closed = await Client.Game("get_close_list", new JsonObject { ["type"] = "store", ["name"] = "ChampionshipShop01" });
        Assert.Equal([22], closed.List!.Select(n => (int)n!));
        var other = await Client.Game("get_close_list", new JsonObject { ["type"] = "store", ["name"] = "CompetitionStore" });
        Assert.Empty(other.List!);
        // The 10 coins left would still pay for the row, so the refusal comes from its being
        // closed. It is the same code as for a row the store does not have.
        Assert.Equal(19871, (await Buy(1, 22)).Result);
        EditPlayer(s => Assert.Equal(10, s.Currency("money_duel")));
    }

    /// <summary>
    /// A push costs the full 40 however little is missing: a gauge of 99 with 100 diamonds ends at
    /// 100 with 60 left. A full gauge is refused rather than charged, and level 8 is refused too,
    /// so a player must be above the join level and not just at it.
    /// </summary>
    [Theory]
    // Level (join level 8), open, an entry, gauge, diamonds, result, gauge and diamonds stored after.
    [InlineData(9, 1, true, 60, 40, 0, 100, 0)]
    [InlineData(9, 1, true, 99, 100, 0, 100, 60)]
    [InlineData(9, 1, true, 100, 100, 19874, 100, 100)]
    [InlineData(9, 1, true, 60, 39, 20002, 60, 39)]
    [InlineData(9, 1, false, 60, 100, 19873, 60, 100)]
    [InlineData(9, 0, true, 60, 100, 19801, 60, 100)]
    [InlineData(8, 1, true, 60, 100, 19802, 60, 100)]
    public async Task Extra_votes_fill_the_stored_gauge_for_diamonds(int level, int open, bool entry, int push, int diamonds, int result, int pushAfter, int diamondsAfter)
    {
        await Client.AsNewPlayer("sela003");
        await Variables(open: 1);
        // The entry below needs an open competition, a level above 8 and an owned cloth, whatever
        // the case under test asks for later.
        EditPlayer(s => (s.Level, s.Clothes[Gown]) = (9, new Gala.Server.Net.OwnedCloth { Num = 1 }));
        if (entry)
            Assert.Equal(0, (await Client.Game("set_competition_dress", new JsonObject { ["cloth_list"] = new JsonArray(Gown), ["name"] = "Spring" })).Result);
        // Closing comes after the entry is made, so that 19801 is answered to a player who does
        // have one.
        if (open == 0) await Variables(open: 0);
        // Set last, since the level 8 case could not have made its entry at that level.
        EditPlayer(s => (s.Level, s.CompetitionPush, s.Currencies["diamond"]) = (level, push, diamonds));
        Assert.Equal(result, (await Client.Game("buy_competition_push")).Result);
        // The purchase count rises only with a paid push; a refusal leaves it at 0 along with the
        // gauge and diamonds.
        EditPlayer(s => Assert.Equal((pushAfter, diamondsAfter, result == 0 ? 1 : 0), (s.CompetitionPush, s.Currency("diamond"), s.CompetitionBuyPushTimes)));
        Assert.Equal(pushAfter, (int)(await Client.Game("get_player_competition")).Data["push_remains"]!);
    }
}
