/*
 * Covers two ways of spending: buy_product takes goods from a store line for coins or diamonds,
 * and buy_coin turns diamonds into coins at prices that rise within the day. Options writes a
 * small store and the coin prices into the test's tables before the server reads them, so the
 * expected amounts follow from the rows there. Each test sets the player's money through
 * EditPlayer, sends a command, and reads the balances back. Two separate reductions are covered,
 * the player's percentage and the store's discount.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>"buy_product" in the exchange store and "buy_coin": prices, counts, refusals, and what is stored.</summary>
public sealed class BuyProductTests : ServerTest
{
    private const int Store = 4010002, Pair = 4020001, Cloak = 4020009;

    /// <summary>
    /// The tables have to be in place before the base call returns the options. Store 4010002
    /// points to the goods list yalulu by name, so the second file's name must match that column.
    /// </summary>
    internal override ServerOptions Options()
    {
        Directory.CreateDirectory(Path.Combine(TablesFolder, "AbundleShop"));
        File.WriteAllText(Path.Combine(TablesFolder, "AbundleShop", "Store.csv"),
            "stores\r\nstore_id,store_list,store_npc,store_name,store_text\r\n4010002,yalulu,0,a,b\r\n");
        // The Pair line sells 2 units for 300 coins, or 150 a unit, and the Cloak line one cloth
        // for 1000 diamonds. The last line has the type info, which the refusal test expects to be
        // turned down.
        File.WriteAllText(Path.Combine(TablesFolder, "AbundleShop", "yalulu.csv"),
            "goods\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type,note\r\n"
            + $"{Pair},2,300,2000001,material,coin,x\r\n{Cloak},1,1000,1000127,cloth,diamond,x\r\n4020010,1,50,4005001,info,coin,x\r\n");
        // Each purchase gives 10000 coins; the first of the day costs 20 diamonds and the second
        // 40.
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), "buy_coin_num,10000,x\r\nbuy_coin_price,20;40,x\r\n");
        return base.Options();
    }

    /// <summary>
    /// A null count leaves buy_num out of the request altogether, which buys the line as listed.
    /// That differs from sending 0, which is refused.
    /// </summary>
    private Task<Answer> Buy(int product, int? num = null, int store = Store)
    {
        var fields = new JsonObject { ["store_id"] = store, ["product_id"] = product };
        if (num is { } n) fields["buy_num"] = n;
        return Client.Game("buy_product", fields);
    }

    /// <summary>
    /// Held counts only material 2000001, the one the Pair line sells, and is 0 when the player has
    /// none.
    /// </summary>
    private (int Coins, int Diamonds, int Held) Stored()
    {
        (int, int, int) stored = default;
        EditPlayer(s => stored = (s.Currency("coin"), s.Currency("diamond"), s.Materials.GetValueOrDefault("2000001")));
        return stored;
    }

    /// <summary>
    /// The count is in single units, not lines: 3 units at 300 / 2 = 150 cost 450, and at 80
    /// percent 360. An odd count is allowed though the line holds two.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 450)]
    [InlineData(80, 3, 360)]
    [InlineData(100, 1, 150)]
    public async Task A_count_of_a_material_costs_the_lines_unit_price_at_the_players_percentage(int percent, int num, int cost)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["coin"], s.CodexPricePercent) = (1000, percent));
        var answer = await Buy(Pair, num);
        Assert.Equal(0, answer.Result);
        Assert.Equal((1000 - cost, num), (Stored().Coins, Stored().Held));
    }

    [Fact]
    public async Task A_line_bought_without_a_count_gives_its_units_and_a_cloth_line_a_cloth()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["coin"], s.Currencies["diamond"]) = (1000, 1200));
        // Without a count the whole line is bought: 2 units for 300, leaving 700 coins. The cloak
        // is then paid from the other currency, 1200 - 1000 = 200.
        Assert.Equal(0, (await Buy(Pair)).Result);
        Assert.Equal((700, 2), (Stored().Coins, Stored().Held));
        Assert.Equal(0, (await Buy(Cloak)).Result);
        Assert.Equal(200, Stored().Diamonds);
        EditPlayer(s => Assert.Equal(1, s.Clothes[1000127].Num));
    }

    /// <summary>
    /// The first six rows are refused as requests, the last for lack of money. A count of 10000
    /// would also cost far more than the 1000 coins held, yet it answers 19003, so the count is
    /// judged before the money.
    /// </summary>
    public static TheoryData<int, int?, int, int> Refused => new()
    {
        { Pair, 0, Store, 19003 },
        { Pair, -4, Store, 19003 },
        { Pair, 10000, Store, 19003 },
        { 4029999, 1, Store, 19003 },       // no such goods
        { Pair, 1, 4010001, 19003 },        // another store
        { 4020010, null, Store, 19003 },    // goods this store does not sell yet
        { Pair, 7, Store, 20001 },          // 1050 coins
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task A_purchase_that_cannot_be_made_is_refused_and_changes_nothing(int product, int? num, int store, int code)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["coin"], s.Currencies["diamond"]) = (1000, 0));
        Assert.Equal(code, (await Buy(product, num, store)).Result);
        Assert.Equal((1000, 0, 0), Stored());
    }

    [Fact]
    public async Task Coins_cost_the_days_next_diamond_price_while_purchases_are_left()
    {
        await Client.AsNewPlayer("nina001");
        // Two purchases bring 100 diamonds to 80 and then 40. Level 0 allows three a day, so 2 and
        // 1 remain.
        EditPlayer(s => (s.Currencies["coin"], s.Currencies["diamond"]) = (0, 100));
        var first = await Client.Game("buy_coin");
        Assert.Equal((0, "2", "10000", "80"), (first.Result, first.Text("remain_chance"), first.Text("coin"), first.Text("diamond")));
        var second = await Client.Game("buy_coin");
        Assert.Equal((0, "1", "20000", "40"), (second.Result, second.Text("remain_chance"), second.Text("coin"), second.Text("diamond")));

        (int, int, int) stored = default;
        // A third purchase is still allowed, but 39 diamonds is one short of 40, the last price
        // listed. The count must stay at 2 after the refusal.
        EditPlayer(s => (s.Currencies["diamond"], s.CoinsBought) = (39, 2));
        Assert.Equal(20002, (await Client.Game("buy_coin")).Result);
        EditPlayer(s => stored = (s.Currency("coin"), s.Currency("diamond"), s.CoinsBought));
        Assert.Equal((20000, 39, 2), stored);

        // With 500 diamonds the price is no obstacle, so the used-up allowance of three is what
        // refuses this one.
        EditPlayer(s => (s.Currencies["diamond"], s.CoinsBought) = (500, 3));
        Assert.Equal(ResultCodes.NoPurchasesLeft, (await Client.Game("buy_coin")).Result);
        EditPlayer(s => stored = (s.Currency("coin"), s.Currency("diamond"), s.CoinsBought));
        Assert.Equal((20000, 500, 3), stored);
    }

    [Theory]
    [InlineData(20, 0, 10000, 0)]       // exactly the day's first price
    [InlineData(19, 20002, 0, 19)]      // one short
    public async Task Diamonds_exactly_the_price_buy_the_coins(int diamonds, int result, int coins, int left)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["coin"], s.Currencies["diamond"]) = (0, diamonds));
        Assert.Equal(result, (await Client.Game("buy_coin")).Result);
        (int, int) stored = default;
        EditPlayer(s => stored = (s.Currency("coin"), s.Currency("diamond")));
        Assert.Equal((coins, left), stored);
    }

    /// <summary>
    /// The rows imply 3, 4 and 5 purchases a day for levels 0, 1 and 2, one more than for power at
    /// each level. The last column is what is left after the purchase and is compared only when it
    /// succeeds.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 0)]
    [InlineData(0, 3, ResultCodes.NoPurchasesLeft, 0)]
    [InlineData(1, 3, 0, 0)]      // the fourth purchase that VIP 1 offers
    [InlineData(1, 4, ResultCodes.NoPurchasesLeft, 0)]
    [InlineData(2, 3, 0, 1)]
    [InlineData(9, 0, ResultCodes.NoPurchasesLeft, 0)]  // a level the table lacks allows none, as the client reads it
    public async Task The_purchases_a_day_are_those_of_her_vip_level(int vip, int bought, int result, int left)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["diamond"], s.Vip.Level, s.CoinsBought) = (500, vip, bought));
        var answer = await Client.Game("buy_coin");
        Assert.Equal(result, answer.Result);
        if (result == 0) Assert.Equal(left, (int)answer.Data["remain_chance"]!);
        // Here buy_coin_times reports purchases made, so it rises by one on success; the matching
        // key for power reports those left.
        Assert.Equal(bought + (result == 0 ? 1 : 0), (int)(await Client.Game("get_player_data")).Data["refresh"]!["buy_coin_times"]!);
    }

    /// <summary>
    /// In an older document the same key held the purchases left out of three, so 1 left is read as
    /// 3 - 1 = 2 made.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 2)]
    [InlineData(0, 3)]
    public void An_older_document_keeps_the_purchases_it_had_made(int left, int bought)
    {
        var state = Gala.Server.Net.PlayerState.FromJson(Gala.Server.Net.PlayerState.CurrentVersion, $$"""{"buy_coin_times":{{left}}}""");
        Assert.Equal(bought, state.CoinsBought);
        Assert.DoesNotContain("buy_coin_times", state.ToJson(), StringComparison.Ordinal);
    }

    /// <summary>
    /// At 79 the line costs 21 percent of 300, exactly 63 on paper; in single precision the product
    /// falls just under 63 and the fraction is dropped, giving 62. Computing in double or decimal,
    /// or rounding, could charge a coin more than the store shows.
    /// </summary>
    [Theory]
    [InlineData(0, 300)]
    [InlineData(20, 240)]   // what the store shows at a discount of 20
    [InlineData(79, 62)]    // 21 % of 300 in single precision, not 63
    public async Task A_line_costs_its_list_price_less_the_stores_discount_as_the_store_shows_it(int discount, int cost)
    {
        await Client.AsNewPlayer("nina001");
        // The player's percentage is set to 50 to show that it does not apply to a line bought
        // without a count: at no discount the cost is still 300, not 150.
        EditPlayer(s => (s.Currencies["coin"], s.StoreFixPercent, s.CodexPricePercent) = (1000, discount, 50));
        var shown = (await Client.Game("get_store_data", new JsonObject { ["store_id"] = Store })).Data["fix_percent"];
        // With no discount the reply carries no fix_percent value, rather than 0.
        Assert.Equal(discount == 0 ? null : discount, (int?)shown);

        Assert.Equal(0, (await Buy(Pair)).Result);
        Assert.Equal(1000 - cost, Stored().Coins);
    }
}
