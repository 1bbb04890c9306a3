/*
 * Follows a real-money offer from the list in enter_recharge through order, payment and
 * settlement, and checks how the purchases and gifts left count down. WithOffers replaces the shop
 * table and restarts the server, and BuyAndSettle then carries one order through all three steps.
 * The counting rules are also tested directly on RechargeRules, without a request.
 */
using System.Text.Json.Nodes;
using Gala.Server.Shop;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>"enter_recharge" and a settled offer: purchases and gifts left per player, and what each purchase gives.</summary>
public sealed class EnterRechargeTests : ServerTest
{
    /// <summary>
    /// The server is already running when the table is written, so it is restarted to load the new
    /// rows. Good 2001 may be bought twice and gives its 6 extra diamonds once; good 2005 has the
    /// limit -1, meaning none.
    /// </summary>
    private async Task WithOffers()
    {
        File.WriteAllText(Path.Combine(TablesFolder, "RMB_shop.csv"), "goods\r\n"
            + "RMB_id,RMB_item_id,RMB_name,RMB_type,RMB_item_num,RMB_limit,RMB_sale,RMB_gift_type,RMB_gift_id,RMB_gift_num,RMB_gift_time,RMB_order\r\n"
            + "2001,1,Chest,diamond,60,2,80,diamond,1,6,1,1\r\n"
            + "2005,0,Coins,coin,500,-1,0,,,0,0,2\r\n");
        await RestartAsync();
    }

    private async Task<JsonObject> Goods() => (await Client.Game("enter_recharge")).Data;

    /// <summary>
    /// The three steps must run in this order. The last two take the order id returned by the
    /// first, even though verify_good_id also calls its field good_id.
    /// </summary>
    private async Task BuyAndSettle(string payId)
    {
        string order = (await Client.Game("create_goods_id", new JsonObject { ["good_id"] = payId, ["devjson"] = "{}", ["is_force"] = 0 })).Text("goods_id");
        Assert.True(Server.PayOrder(order));
        Assert.Equal(1, (await Client.Game("verify_good_id", new JsonObject { ["good_id"] = order, ["devjson"] = "{}", ["is_force"] = 0 })).Value!.GetValue<int>());
    }

    [Fact]
    public void The_counts_left_never_go_below_0_and_no_limit_stays_minus_1()
    {
        var chest = new Gala.Server.Tables.RechargeGood(2001, "diamond", 1, 60, 2, false, 1, "diamond", 1, 6, 1, 80, "", "");
        var state = new Gala.Server.Net.PlayerState();
        var now = DateTimeOffset.Parse("2026-12-28T08:00:00Z", System.Globalization.CultureInfo.InvariantCulture);
        var rows = new List<(int, int)>();
        // Runs one past the limit of 2: with 3 bought, 2 - 3 would be -1, which would read as
        // unlimited, so the count must stop at 0.
        for (int bought = 0; bought <= 3; bought++)
        {
            state.RechargeBought[2001] = new BoughtCount { Total = bought };
            rows.Add((RechargeRules.Left(chest, state, now), RechargeRules.BonusLeft(chest, state)));
        }
        Assert.Equal([(2, 1), (1, 0), (0, 0), (0, 0)], rows);
        // The state still holds 3 purchases from the loop, and they must not lower the -1.
        Assert.Equal(-1, RechargeRules.Left(chest with { Limit = -1 }, state, now));
    }

    [Fact]
    public async Task Each_settled_purchase_gives_its_amount_the_gift_once_and_the_list_counts_down_to_sold_out()
    {
        await Client.AsNewPlayer("offer001");
        await WithOffers();
        var goods = await Goods();
        Assert.Equal((2, 1, 80), ((int)goods["2001"]!["buy_limit"]!, (int)goods["2001"]!["gift_time"]!, (int)goods["2001"]!["discount"]!));
        Assert.Equal(-1, (int)goods["2005"]!["buy_limit"]!);
        int diamonds = 0;
        EditPlayer(s => diamonds = s.Currency("diamond"));

        await BuyAndSettle("2001");
        int after = 0;
        EditPlayer(s => after = s.Currency("diamond"));
        // The first purchase gives 60 plus the gift of 6; the second gives 60 alone, for 126 in
        // total.
        Assert.Equal(diamonds + 66, after);
        goods = await Goods();
        Assert.Equal((1, 0), ((int)goods["2001"]!["buy_limit"]!, (int)goods["2001"]!["gift_time"]!));

        await BuyAndSettle("2001");
        EditPlayer(s => after = s.Currency("diamond"));
        Assert.Equal(diamonds + 126, after);
        Assert.Equal(0, (int)(await Goods())["2001"]!["buy_limit"]!);
        // Once sold out, the good is refused when the order is created, before any payment.
        var refused = await Client.Game("create_goods_id", new JsonObject { ["good_id"] = "2001", ["devjson"] = "{}", ["is_force"] = 0 });
        Assert.Equal(CreateGoodsIdHandler.SoldOut, refused.Result);
    }
}
