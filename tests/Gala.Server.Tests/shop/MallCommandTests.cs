/*
 * Drives the mall and the real-money recharge list through client commands and compares both the
 * reply and the stored player. Options writes the tables of goods, bundles and VIP extras, and
 * NewPlayer then fixes the holdings from which the sums start. Buy and Offered speak to the mall,
 * Deliver takes a real-money order through its three steps, and Stored reads what was kept. Reply
 * and store are checked separately because they can differ: a bonus is saved but not counted in
 * the reply's total. Daily limits follow the test clock, which NextDay moves forward.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Shop;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>
/// The mall and the real-money goods as the server keeps them: what is offered, purchases left (with the VIP
/// extra), the sale price, the bonus once, a daily limit that renews, and the holding the reply names.
/// </summary>
public sealed class MallCommandTests : ServerTest
{
    /// <summary>
    /// Bundle 801 gives Thread, while ByMaterial is paid for in Lace (its price id 2000002), so
    /// goods received and price paid are never counted in the same material.
    /// </summary>
    private const int Bag = 201, Single = 202, Closed = 203, Past = 204, ByMaterial = 205;
    private const string Thread = "2000001", Lace = "2000002";

    /// <summary>
    /// Builds one 24-cell row of Mall.csv. The table's heading names just two columns, so the
    /// position of a cell carries its meaning, and a cell added or dropped here shifts those after
    /// it.
    /// </summary>
    private static string Good(int id, string type, int bundle, string priceType, int priceId, int price, int baseNum, int daily,
        string start = "", string end = "", int open = 1, string gift = "", int giftId = 0, int giftNum = 0, int giftTime = 0, int sale = 0, int saleOpen = 0) =>
        string.Join(",", id, "good" + id, type, "info", bundle, 1, priceType, priceId, price, baseNum, daily, start, end, open, gift, giftId, giftNum,
            giftTime, sale, "", "", saleOpen, 0, "icon") + "\r\n";

    internal override ServerOptions Options()
    {
        // Bag may be bought 3 times, Single has no limit (-1), and ByMaterial is limited to 2 a
        // day. Closed and Past differ from Single in being shut or out of their dates, and in
        // having no sale.
        File.WriteAllText(Path.Combine(TablesFolder, "Mall.csv"), "mall\r\nID,name\r\n"
            + Good(Bag, "bigbag", 801, "diamond", 0, 100, 3, 0, gift: "diamond", giftNum: 100, giftTime: 1)
            + Good(Single, "single", 802, "coin", 0, 10, -1, 0, sale: 75, saleOpen: 1)
            + Good(Closed, "single", 802, "coin", 0, 10, -1, 0, open: 0)
            + Good(Past, "single", 802, "coin", 0, 10, -1, 0, start: "2025_01_01 00:00:00", end: "2025_01_31 23:59:59")
            + Good(ByMaterial, "single", 802, "material", 2000002, 3, 2, 1));
        // One unit of 801 is 2 Thread, and one unit of 802 is a single coin, which is why a coin
        // purchase also raises the coins she holds.
        File.WriteAllText(Path.Combine(TablesFolder, "BigBag.csv"), "bags\r\nID,type1,id1,num1,type2,id2,num2\r\n"
            + $"801,material,{Thread},2,,,\r\n802,coin,0,1,,,\r\n");
        // The VIP 0 row grants one extra purchase of good 201, lifting Bag's limit from 3 to 4.
        File.WriteAllText(Path.Combine(TablesFolder, "VIP.csv"), "vip\r\nvip,coin,power,mallitemid1,mallitem1\r\n0,3,2,201,1\r\n");
        // 2001 is unlimited with a bonus of 60 given once. 2005 and 2006 can be bought once, but
        // only 2005 has RMB_samsara set, and its limit renews on the next day.
        File.WriteAllText(Path.Combine(TablesFolder, "RMB_shop.csv"), "goods\r\n"
            + "RMB_id,RMB_type,RMB_item_id,RMB_item_num,RMB_limit,RMB_samsara,RMB_open,RMB_gift_type,RMB_gift_id,RMB_gift_num,RMB_gift_time,RMB_sale,RMB_open_time,RMB_close_time\r\n"
            + "2001,diamond,0,60,-1,0,1,diamond,0,60,1,0,,\r\n"
            + "2005,diamond,0,30,1,1,1,,0,0,0,0,,\r\n"
            + "2006,bigbag,801,1,1,0,1,,0,0,0,85,,2025_03_02_09_00\r\n");
        return base.Options();
    }

    /// <summary>
    /// Sets the holdings outright instead of adding to what a new account has, and removes Thread,
    /// so later counts are exactly what the purchases gave.
    /// </summary>
    private async Task NewPlayer(int diamonds = 1000, int coins = 100, int lace = 9)
    {
        await Client.AsNewPlayer("mall01");
        EditPlayer(s =>
        {
            (s.Currencies["diamond"], s.Currencies["coin"]) = (diamonds, coins);
            s.Materials[Lace] = lace;
            s.Materials.Remove(Thread);
        });
    }

    // Midnight of the server's day, past the session's life: she logs in again.
    private async Task NextDay()
    {
        Time.Advance(TimeSpan.FromHours(15));
        await Client.Login("mall01", "secret12");
    }

    private Task<Answer> Buy(int mall, int num) => Client.Game("buy_bigbag", new JsonObject { ["mall_id"] = mall, ["num"] = num });

    private async Task<JsonObject> Offered() => (JsonObject)(await Client.Game("get_mall_data")).Data["mall_id_dict"]!;

    /// <summary>
    /// Reads through EditPlayer, whose callback must have run before the value is returned; the
    /// default is only a placeholder until then.
    /// </summary>
    private T Stored<T>(Func<Gala.Server.Net.PlayerState, T> read)
    {
        T value = default!;
        EditPlayer(s => value = read(s));
        return value;
    }

    [Fact]
    public async Task The_mall_offers_open_goods_in_their_window_and_names_her_holding_of_every_price()
    {
        await NewPlayer();
        var data = (await Client.Game("get_mall_data")).Data;

        // Keys come in table order. Closed is missing because its open flag is 0, Past because its
        // dates ended in January 2025.
        Assert.Equal([$"{Bag}", $"{Single}", $"{ByMaterial}"], ((JsonObject)data["mall_id_dict"]!).Select(p => p.Key));
        Assert.Equal(["diamond:0:1000", "coin:0:100", "material:2000002:9"],
            ((JsonArray)data["mall_currency"]!).Select(c => $"{c!["type"]}:{c["id"]}:{c["num"]}"));
        // A good without a limit still reports 0 here, since mall_item_num is the number already
        // bought, not the number left.
        var single = data["mall_id_dict"]![$"{Single}"]!;
        Assert.Equal((0, 75, 0), ((int)single["mall_item_num"]!, (int)single["discount"]!, (int)single["gift_time"]!));
        // Asking by id for a good that is not listed gets the same 19003 as a used-up limit.
        Assert.Equal(19003, (await Buy(Closed, 1)).Result);
        Assert.Equal(19003, (await Buy(Past, 1)).Result);
    }

    [Fact]
    public async Task Three_bundles_give_three_times_their_contents_the_bonus_once_and_the_vip_extra_is_the_last_one_left()
    {
        await NewPlayer();
        var bought = await Buy(Bag, 3);

        // 3 × 100 paid: the reply names the holding once paid; the bonus of 100 is the client's to add as it shows it.
        Assert.Equal((0, "diamond", "700"), (bought.Result, bought.Text("cost_type"), bought.Text("cost_result")));
        // 1000 - 300 + 100 = 800 diamonds are stored although the reply said 700, and 3 bundles of
        // 2 make 6 Thread.
        Assert.Equal((800, 6), Stored(s => (s.Currency("diamond"), s.Materials.GetValueOrDefault(Thread))));
        var after = (await Offered())[$"{Bag}"]!;
        Assert.Equal((3, 0), ((int)after["mall_item_num"]!, (int)after["gift_time"]!));

        // Three a cycle and one more for VIP 0: two more are refused, one is not, and then none.
        Assert.Equal(19003, (await Buy(Bag, 2)).Result);
        // The stored 800 less 100 is 700. No bonus follows this time, so the reply and the stored
        // amount agree.
        Assert.Equal("700", (await Buy(Bag, 1)).Text("cost_result"));
        Assert.Equal(700, Stored(s => s.Currency("diamond")));
        Assert.Equal(19003, (await Buy(Bag, 1)).Result);
        Assert.Equal(8, Stored(s => s.Materials.GetValueOrDefault(Thread)));
    }

    /// <summary>
    /// The sale price is truncated per unit before it is multiplied: 2 at 7 cost 14 and leave 86,
    /// whereas truncating the sum of 15 would leave 85. Buying 3 of ByMaterial costs exactly the 9
    /// Lace held, so its refusal comes from the limit alone. A result of 1 in the last two rows
    /// stands for any refusal.
    /// </summary>
    [Theory]
    [InlineData(Single, 2, 100, 0, "86")]          // 75 % of 10 is 7.5, truncated to 7
    [InlineData(Single, 15, 100, 20001, "")]       // 105 coins needed
    [InlineData(Single, 14, 98, 0, "0")]           // exactly enough
    [InlineData(Bag, 1, 99, 20002, "")]
    [InlineData(ByMaterial, 3, 9, 19003, "")]      // two a day
    [InlineData(ByMaterial, 2, 5, 20012, "")]
    [InlineData(Single, 0, 100, 1, "")]
    [InlineData(Single, 100, 100000, 1, "")]
    public async Task A_purchase_charges_the_sale_price_in_its_currency_or_is_refused_whole(int mall, int num, int held, int result, string total)
    {
        // The amount under test goes into the currency of the good being bought; the others keep
        // amounts that play no part in the case.
        await NewPlayer(diamonds: mall == Bag ? held : 1000, coins: mall == Single ? held + 0 : 100, lace: mall == ByMaterial ? held : 9);
        if (mall == Single && result == 0) EditPlayer(s => s.Currencies["coin"] = held);
        var answer = await Buy(mall, num);
        if (result == 1) Assert.NotEqual(0, answer.Result);
        else Assert.Equal(result, answer.Result);
        if (result != 0)
        {
            // A refused purchase must leave the paying currency untouched, whichever reason
            // refused it.
            Assert.Equal(held, Stored(s => mall == Bag ? s.Currency("diamond") : mall == Single ? s.Currency("coin") : s.Materials.GetValueOrDefault(Lace)));
            return;
        }
        // The coin bundle gives a coin a good back: named once paid, stored with the gift.
        Assert.Equal(total, answer.Text("cost_result"));
        // For 2 units the reply says 86 and 88 is stored, one coin coming back for each unit.
        Assert.Equal(int.Parse(total, System.Globalization.CultureInfo.InvariantCulture) + num, Stored(s => s.Currency("coin")));
    }

    [Fact]
    public async Task A_daily_limit_renews_the_next_day()
    {
        await NewPlayer();
        var first = await Buy(ByMaterial, 2);
        Assert.Equal((0, "material", "2000002", "3"), (first.Result, first.Text("cost_type"), first.Text("cost_id"), first.Text("cost_result")));
        // The 3 Lace left would pay for exactly one more, so only the daily limit can refuse this.
        Assert.Equal(19003, (await Buy(ByMaterial, 1)).Result);
        await NextDay();
        Assert.Equal(0, (int)(await Offered())[$"{ByMaterial}"]!["mall_item_num"]!);
        Assert.Equal("0", (await Buy(ByMaterial, 1)).Text("cost_result"));
    }

    /// <summary>
    /// Creates an order, marks it paid on the server as the payment service would, then verifies
    /// it, which is the step that hands the goods out. The order matters: verifying before payment
    /// delivers nothing.
    /// </summary>
    private async Task Deliver(string payId)
    {
        var order = await Client.Game("create_goods_id", new JsonObject { ["good_id"] = payId, ["devjson"] = "{}", ["is_force"] = 0 });
        Assert.Equal(0, order.Result);
        Assert.True(Server.PayOrder(order.Text("goods_id")));
        Assert.Equal(0, (await Client.Game("verify_good_id", new JsonObject { ["good_id"] = order.Text("goods_id"), ["devjson"] = "{}", ["is_force"] = 0 })).Result);
    }

    [Fact]
    public async Task The_recharge_list_names_purchases_and_bonus_left_and_a_delivered_pack_gives_its_diamonds_and_its_bonus_once()
    {
        await NewPlayer(diamonds: 0);
        var first = (await Client.Game("enter_recharge")).Data;
        Assert.Equal([-1, 1, 1], first.Select(p => (int)p.Value!["buy_limit"]!));
        Assert.Equal(1, (int)first["2001"]!["gift_time"]!);
        // The time left reads as days, hours, minutes and seconds: the sale closes exactly one day
        // after the test clock's start.
        Assert.Equal((85, "2025_03_02_09_00", "1:0:0:0"),
            ((int)first["2006"]!["discount"]!, (string)first["2006"]!["mall_sale_off_time"]!, (string)first["2006"]!["sale_off_time_remain"]!));

        await Deliver("2001");
        await Deliver("2001");
        await Deliver("2005");
        await Deliver("2006");
        // The first 2001 gives 60 and its bonus of 60, the second only 60, and 2005 gives 30: 210
        // in all. The 2 Thread come from bundle 801 in pack 2006.
        Assert.Equal((60 + 60 + 60 + 30, 2), Stored(s => (s.Currency("diamond"), s.Materials.GetValueOrDefault(Thread))));

        var later = (await Client.Game("enter_recharge")).Data;
        Assert.Equal([-1, 0, 0], later.Select(p => (int)p.Value!["buy_limit"]!));
        Assert.Equal(0, (int)later["2001"]!["gift_time"]!);
        // A sold-out pack is refused when the order is created, before there is anything to pay.
        Assert.Equal(CreateGoodsIdHandler.SoldOut, (await Client.Game("create_goods_id", new JsonObject { ["good_id"] = "2005", ["devjson"] = "{}", ["is_force"] = 0 })).Result);
        await NextDay();
        Assert.Equal(1, (int)(await Client.Game("enter_recharge")).Data["2005"]!["buy_limit"]!);
    }
}
