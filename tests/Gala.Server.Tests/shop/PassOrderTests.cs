/*
 * Follows a real-money order from issue through payment to delivery, and checks that nothing is
 * handed out early, twice or to another player. Create and Verify send the two client commands,
 * while Server.PayOrder stands between them as the payment service. Confirmed reads the verdict in
 * a verify reply and Passes reads what the player was given. WithGoods must run before an order is
 * created, since it supplies the goods and restarts the server to load them.
 */
using System.Text.Json.Nodes;
using Gala.Server.Shop;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>"create_goods_id" and "verify_good_id": an order is issued, paid by the payment service, then confirmed and handed out once.</summary>
public sealed class PassOrderTests : ServerTest
{
    private async Task WithGoods()
    {
        // The columns stand in another order than in the mall tests' table and many are absent, so
        // they are found by heading, and a row without limits or an open flag can still be
        // ordered.
        File.WriteAllText(Path.Combine(TablesFolder, "RMB_shop.csv"),
            "goods\r\nRMB_id,RMB_item_id,RMB_name,RMB_type\r\n1004,3001,Adventure Pass,pass\r\n1001,5001,Monthly Pass,month_card\r\n");
        await RestartAsync();
    }

    private Task<Answer> Create(string payId) => Client.Game("create_goods_id", new JsonObject { ["good_id"] = payId, ["devjson"] = "{}", ["is_force"] = 0 });

    private Task<Answer> Verify(string order) => Client.Game("verify_good_id", new JsonObject { ["good_id"] = order, ["devjson"] = "{}", ["is_force"] = 0 });

    /// <summary>
    /// The verdict is the reply's bare value, 1 for paid and 0 for not yet; Result stays separate
    /// and tells whether the order was known.
    /// </summary>
    private static int Confirmed(Answer answer) => answer.Value!.GetValue<int>();

    private List<int> Passes()
    {
        List<int> passes = [];
        EditPlayer(s => passes = [.. s.AdventurePasses]);
        return passes;
    }

    [Fact]
    public async Task An_order_is_confirmed_only_once_paid_and_hands_out_its_pass_once()
    {
        await Client.AsNewPlayer("pay001");
        await WithGoods();

        var order = await Create("1004");
        string id = order.Text("goods_id");
        // The signature is computed from the order id and the good's number, so the test
        // recomputes it from the id it was just given.
        Assert.Equal((0, CreateGoodsIdHandler.Sign(id, 1004)), (order.Result, order.Text("sign")));
        Assert.Equal(0, Confirmed(await Verify(id)));
        Assert.Empty(Passes());

        Assert.True(Server.PayOrder(id));
        Assert.Equal(1, Confirmed(await Verify(id)));
        Assert.Equal(1, Confirmed(await Verify(id)));
        Assert.Equal([3001], Passes());
        // Asked again, a settled order is confirmed but not delivered again: one purchase, one recharge counted.
        (int Purchases, int Recharges) counted = default;
        EditPlayer(s => counted = (s.Purchases.Count, s.Recharges.Count));
        Assert.Equal((1, 1), counted);
        // The lobby hears of it on entry.
        File.WriteAllText(Path.Combine(TablesFolder, "AdventureMap.csv"), "maps\r\nid,a,b,money\r\n8001001,e,m,money_chinese\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "Grid.csv"), "cells\r\ngrid_id,grid_number,note\r\n8101001,1,x\r\n");
        await RestartAsync();
        // The pass arrives in the list called month_card, and it has also outlived the restart.
        var entry = await Client.Game("enter_adventure", new JsonObject { ["adventure_id"] = "8001001" });
        Assert.Equal([3001], ((JsonArray)entry.Data["month_card"]!).Select(n => (int)n!));
    }

    [Fact]
    public async Task Each_order_has_its_own_id_and_a_good_that_is_not_a_pass_hands_out_no_pass()
    {
        await Client.AsNewPlayer("pay002");
        await WithGoods();

        string first = (await Create("1001")).Text("goods_id"), second = (await Create("1001")).Text("goods_id");
        Assert.NotEqual(first, second);
        Assert.True(Server.PayOrder(second));
        // Two orders for the same good are settled separately: paying the second leaves the first
        // unconfirmed.
        Assert.Equal((0, 1), (Confirmed(await Verify(first)), Confirmed(await Verify(second))));
        Assert.Empty(Passes());
    }

    [Theory]
    [InlineData("9999")]
    [InlineData("abc")]
    [InlineData("")]
    public async Task A_good_that_is_not_sold_gets_no_order(string payId)
    {
        await Client.AsNewPlayer("pay003");
        await WithGoods();
        Assert.Equal(CreateGoodsIdHandler.NoSuchGood, (await Create(payId)).Result);
    }

    [Fact]
    public async Task Another_player_s_order_or_one_never_issued_is_neither_paid_nor_verified()
    {
        await Client.AsNewPlayer("pay004");
        await WithGoods();
        string mine = (await Create("1004")).Text("goods_id");

        Assert.False(Server.PayOrder("77-1"));
        Assert.False(Server.PayOrder("not-an-order"));
        // An id must match whole; a real one with a digit added is unknown.
        Assert.False(Server.PayOrder(mine + "0"));
        Assert.Equal(VerifyGoodIdHandler.NoSuchOrder, (await Verify("77-1")).Result);

        var other = NewClient();
        await other.AsNewPlayer("pay005");
        // The order is paid first, so that the refusal below rests on who asks and not on a
        // missing payment.
        Assert.True(Server.PayOrder(mine));
        Assert.Equal(VerifyGoodIdHandler.NoSuchOrder, (await other.Game("verify_good_id", new JsonObject { ["good_id"] = mine })).Result);
        Assert.Empty(Passes());
    }
}
