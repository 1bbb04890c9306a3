/*
 * Tests growth plans, which are bought as recharge goods and then pay a reward for each player
 * level reached. WithPlans writes the goods and plan tables, restarts the server and sets the
 * level; Buy settles an order, Info reads the lists, and Claim asks for one reward. The lists work
 * together: can_get holds levels reached but unclaimed, and already_get gains an entry for a plan
 * once it is bought. Money is compared before and after to prove what was given.
 */
using System.Text.Json.Nodes;
using Gala.Server.Shop;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>Growth plans: what is on offer, the levels reached and claimed, a plan bought for real money, and claims.</summary>
public sealed class GrowingPlanTests : ServerTest
{
    // Plan 7 (good 301) gives 100 coins at level 5, 20 diamonds at 10, nothing at its third level; plan 8 (good 302)
    // 50 coins at level 1. Good 303 sells plan 9, which no table holds; good 304 is off sale.
    private async Task WithPlans(int level)
    {
        File.WriteAllText(Path.Combine(TablesFolder, "RMB_shop.csv"), "goods\r\n"
            + "RMB_id,RMB_name,RMB_type,RMB_item_id,RMB_item_num,RMB_limit,RMB_open,RMB_gift_type,RMB_gift_id,RMB_gift_num,RMB_gift_time,RMB_order\r\n"
            + "301,Plan A,growing_bag,7,1,1,1,diamond,0,30,1,520\r\n"
            + "302,Plan B,growing_bag,8,1,1,1,,0,0,0,510\r\n"
            + "303,Plan C,growing_bag,9,1,1,1,,0,0,0,530\r\n"
            + "304,Plan D,growing_bag,8,1,1,0,,0,0,0,540\r\n");
        // Each plan row repeats a group of level, type, id and amount. Plan 7's third group asks
        // for level 1 but has an empty type and amount 0, so it is reached and yet pays nothing.
        File.WriteAllText(Path.Combine(TablesFolder, "GrowingBag.csv"), "plans\r\n"
            + "growing_id,growing_lv1,growing_gift_type1,growing_gift_id1,growing_gift_num1,growing_lv2,growing_gift_type2,growing_gift_id2,growing_gift_num2,growing_lv3,growing_gift_type3,growing_gift_id3,growing_gift_num3\r\n"
            + "7,5,coin,0,100,10,diamond,0,20,1,,0,0\r\n"
            + "8,1,coin,0,50,99,coin,0,1,99,coin,0,1\r\n");
        // The restart loads the tables just written; the level is set afterwards on the player the
        // test has already created.
        await RestartAsync();
        EditPlayer(s => s.Level = level);
    }

    private async Task<JsonObject> Info() => (await Client.Game("get_growing_gift_info")).Data;

    /// <summary>
    /// A missing list gives "-" and an empty one "", so a plan that is bought with nothing claimed
    /// can be told from one that is absent.
    /// </summary>
    private static string Levels(JsonNode? list) => list is JsonArray a ? string.Join(",", a.Select(n => (int)n!)) : "-";

    /// <summary>
    /// The number is the place of the reward within the plan, counted from 1, not the player level
    /// it asks for.
    /// </summary>
    private async Task<int> Claim(string plan, string num) =>
        (await Client.Game("get_growing_gift", new JsonObject { ["growing_bag_id"] = plan, ["num"] = num })).Result;

    private async Task Buy(string payId)
    {
        string order = (await Client.Game("create_goods_id", new JsonObject { ["good_id"] = payId, ["devjson"] = "{}", ["is_force"] = 0 })).Text("goods_id");
        Assert.True(Server.PayOrder(order));
        Assert.Equal(1, (await Client.Game("verify_good_id", new JsonObject { ["good_id"] = order, ["devjson"] = "{}", ["is_force"] = 0 })).Value!.GetValue<int>());
    }

    private (int Coins, int Diamonds) Money()
    {
        (int, int) money = default;
        EditPlayer(s => money = (s.Currency("coin"), s.Currency("diamond")));
        return money;
    }

    [Fact]
    public async Task The_open_goods_of_known_plans_are_listed_with_the_levels_reached_and_buying_one_opens_its_plan_and_gives_its_gift()
    {
        await Client.AsNewPlayer("grow0001");
        await WithPlans(level: 6);
        var info = await Info();
        Assert.Equal("301,302", Levels(info["can_buy"]));
        // At level 6 plan 7 has reached only its first reward (5, not 10) and plan 8 its first (1,
        // not 99). Both are listed although neither plan is bought yet.
        Assert.Equal(("1", "1"), (Levels(info["can_get"]!["7"]), Levels(info["can_get"]!["8"])));
        Assert.Empty(info["already_get"]!.AsObject());

        var before = Money();
        await Buy("301");
        info = await Info();
        // A bought plan's good stays listed: the window shows it as bought, and its levels are claimed there.
        Assert.Equal("301,302", Levels(info["can_buy"]));
        // Buying adds an empty list for plan 7, and its first reward still waits to be claimed.
        // The money gained is only the good's own gift of 30 diamonds.
        Assert.Equal(("", "1"), (Levels(info["already_get"]!["7"]), Levels(info["can_get"]!["7"])));
        Assert.Equal((before.Coins, before.Diamonds + 30), Money());
    }

    /// <summary>
    /// The test buys plan 7 at level 6, so each row on that plan fails for its number alone. Plan 8
    /// has reached its first level, so only the missing purchase stops it.
    /// </summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "9", "1", "no such plan" },
        { "x", "1", "no plan id" },
        { "7", "0", "below the first level" },
        { "7", "10", "past the ninth level" },
        { "8", "1", "plan not bought" },
        { "7", "2", "level 10 not reached" },
        { "7", "3", "a level without a reward" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_claim_that_is_not_due_is_refused_and_gives_nothing(string plan, string num, string why)
    {
        await Client.AsNewPlayer("grow0002");
        await WithPlans(level: 6);
        await Buy("301");
        var before = Money();
        // The refusals share one code, so the reason is passed as the message to tell which row
        // failed.
        Assert.True(await Claim(plan, num) == BuyProductHandler.NotSold, why);
        Assert.Equal(before, Money());
    }

    [Fact]
    public async Task A_reached_level_of_a_bought_plan_is_claimed_once()
    {
        await Client.AsNewPlayer("grow0003");
        await WithPlans(level: 6);
        await Buy("301");
        var before = Money();
        Assert.Equal(0, await Claim("7", "1"));
        Assert.Equal((before.Coins + 100, before.Diamonds), Money());
        Assert.Equal(BuyProductHandler.NotSold, await Claim("7", "1"));
        Assert.Equal((before.Coins + 100, before.Diamonds), Money());
        var info = await Info();
        Assert.Equal("1", Levels(info["already_get"]!["7"]));
        // With the first reward claimed, the second not reached and the third empty, plan 7 has
        // nothing left to claim and drops out of can_get.
        Assert.Null(info["can_get"]!["7"]);
    }
}
