/*
 * Tests the recharge retro by making real test purchases and reading back the sum and boxes.
 * WithRetro writes the retro, bag and goods tables and restarts the server; Buy then takes one
 * good through order, payment and confirmation. The time of each purchase decides which retros
 * count it, so the window test moves the clock between purchases. Claims are checked in the
 * answer, in the balances and in the stored list of boxes claimed.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// The recharge retro: "get_retro_info" sums the prices of her settled purchases inside the retro's window and
/// names the boxes claimed and claimable; "get_retro_reward" claims a reached box once and credits its bag.
/// Purchases go the real way: an order, the payment service's word, the confirmation.
/// </summary>
public sealed class RetroCommandTests : ServerTest
{
    private const int Retro = 900, Open = 901, Later = 902;

    // Retro 900: boxes at 6, 30 and 36, counted on 1 March 2025 from 08:00 to 20:00 (the test starts at 09:00); the second row has no box.
    // Retro 901 counts without a window; retro 902 from 10:00 on, without an end.
    private async Task WithRetro()
    {
        // Each table starts with a title line and a line of column names, followed by the rows.
        void Write(string name, params string[] lines) => File.WriteAllText(Path.Combine(TablesFolder, name), string.Join("\r\n", lines) + "\r\n");
        // Boxes are numbered over the rows that have a reward, not by level: the row at 12 is
        // skipped, so levels 1, 3 and 4 become boxes 1, 2 and 3. Only the retro's first row
        // carries its window.
        Write("RechargeActivityRetro.csv", "retro",
            "rechargeactivity_retro_id,rechargeactivity_team,rechargeactivity_level,rechargeactivity_retro_time_open,rechargeactivity_retro_time_close,rechargeactivity_retro_old_check,rechargeactivity_retro_old_RMB,rechargeactivity_retro_new_RMB,rechargeactivity_retro_new_reward,rechargeactivity_retro_set,rechargeactivity_retro_buy,note",
            "1,900,1,2025-03-01 08:00:00,2025-03-01 20:00:00,0,0,6,71,1#2,3,x",
            "2,900,2,,,0,0,12,,,,x",
            "3,900,3,,,0,0,30,72,,,x",
            "4,900,4,,,0,0,36,73,,,x",
            "5,901,1,,,0,0,6,71,1,3,x",
            "6,,1,,,0,0,1,71,,,x",
            "7,902,1,2025-03-01 10:00:00,,0,0,6,71,,,x");
        // Each bag credits different amounts, so the balances show which box was paid: box 2 gives
        // 7 diamonds and 5 coins.
        Write("BigBag.csv", "bags", "ID,type1,id1,num1,type2,id2,num2",
            "71,coin,0,100,,,", "72,diamond,0,7,coin,0,5", "73,coin,0,1,,,");
        // The price column is what the retro sums: 6, 30, blank and 5.
        Write("RMB_shop.csv", "goods", "RMB_id,RMB_name,RMB_type,RMB_item_id,RMB_item_num,RMB_item_price,RMB_order,RMB_sale,note",
            "2001,Six,diamond,0,60,6,200,0,x", "2002,Thirty,diamond,0,300,30,201,0,x", "2003,Free,diamond,0,1,,202,0,x",
            "2004,Five,diamond,0,50,5,203,0,x");
        await RestartAsync();
    }

    private Task<Answer> Info(int retro = Retro) => Client.Game("get_retro_info", new JsonObject { ["retro_id"] = retro });

    /// <summary>
    /// The number is a JsonNode so that tests can send a number, text or null.
    /// </summary>
    private Task<Answer> Claim(JsonNode? num, int retro = Retro) => Client.Game("get_retro_reward", new JsonObject { ["retro_id"] = retro, ["num"] = num });

    /// <summary>
    /// The three steps must run in this order. The key good_id changes its meaning between them:
    /// the order is made with the shop's id, but confirmed with the order id that the first answer
    /// returned.
    /// </summary>
    private async Task Buy(int payId)
    {
        var order = await Client.Game("create_goods_id", new JsonObject { ["good_id"] = payId.ToString(CultureInfo.InvariantCulture), ["devjson"] = "{}", ["is_force"] = 0 });
        string id = (string)order.Data["goods_id"]!;
        Assert.True(Server.PayOrder(id));
        Assert.Equal(1, (int)(await Client.Game("verify_good_id", new JsonObject { ["good_id"] = id, ["devjson"] = "{}", ["is_force"] = 0 })).Value!);
    }

    /// <summary>
    /// A missing list makes this throw, so a test cannot mistake it for an empty one.
    /// </summary>
    private static int[] Numbers(JsonNode? list) => [.. ((JsonArray)list!).Select(n => (int)n!)];

    /// <summary>
    /// Reads the player's state by keeping what EditPlayer hands to its callback.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? kept = null;
        EditPlayer(s => kept = s);
        return kept!;
    }

    /// <summary>
    /// Goods bought, the sum expected and the boxes then claimable. The same good counts each time
    /// it is bought: four at 6 make 24, which passes 12, where no box is, and stays below 30.
    /// </summary>
    public static TheoryData<int[], double, int[]> Purchases() => new()
    {
        { [], 0, [] },
        // Exactly at a threshold reaches it; the row without a box is no box.
        { [2001], 6, [1] },
        { [2001, 2001, 2001, 2001], 24, [1] },
        { [2002], 30, [1, 2] },
        { [2002, 2001], 36, [1, 2, 3] },
        // One below a threshold does not reach it.
        { [2004], 5, [] },
        { [2002, 2004], 35, [1, 2] },
        // A good without a price counts nothing.
        { [2003], 0, [] },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public async Task Her_recharge_is_the_sum_of_her_paid_goods_and_each_reached_box_is_claimable(int[] bought, double recharged, int[] claimable)
    {
        // The number of goods and the sum together give each case a player name of its own.
        await Client.AsNewPlayer("retro" + bought.Length + (int)recharged);
        await WithRetro();
        foreach (int payId in bought) await Buy(payId);
        var data = (await Info()).Data;
        Assert.Equal(recharged, (double)data["recharge_num"]!);
        Assert.Equal(claimable, Numbers(data["can_get"]));
        Assert.Empty(Numbers(data["is_got"]));
    }

    [Fact]
    public async Task Only_purchases_inside_the_window_count_to_the_second_and_an_open_side_counts_all_on_it()
    {
        await Client.AsNewPlayer("retrowindow");
        await WithRetro();
        await Buy(2001);
        // 20:00 is still inside; a second later is past the window.
        Time.Advance(TimeSpan.FromHours(11));
        await Buy(2001);
        Time.Advance(TimeSpan.FromSeconds(1));
        await Buy(2002);
        // The purchases are 6 at 09:00, 6 at 20:00 and 30 one second later. Retro 900 counts the
        // first two (12), the retro without a window all three (42), and the one open from 10:00
        // the last two (36).
        Assert.Equal(12, (double)(await Info()).Data["recharge_num"]!);
        Assert.Equal(42, (double)(await Info(Open)).Data["recharge_num"]!);
        Assert.Equal(36, (double)(await Info(Later)).Data["recharge_num"]!);
    }

    [Fact]
    public async Task A_reached_box_is_claimed_once_with_its_bag_credited_and_then_reads_as_claimed()
    {
        await Client.AsNewPlayer("retroclaim");
        await WithRetro();
        await Buy(2002);
        // Read after the purchase, so that whatever the purchase itself credits is not taken for
        // the box's gift.
        int coins = Stored().Currency("coin"), diamonds = Stored().Currency("diamond");

        Assert.Equal(0, (await Claim(2)).Result);
        Assert.Equal((coins + 5, diamonds + 7), (Stored().Currency("coin"), Stored().Currency("diamond")));
        Assert.Equal([2], Stored().RetroBoxesGot[Retro].ToArray());
        var data = (await Info()).Data;
        Assert.Equal([2], Numbers(data["is_got"]));
        // Box 1 stays claimable: boxes need not be claimed in order, and a claimed one leaves this
        // list.
        Assert.Equal([1], Numbers(data["can_get"]));

        // 19939 refuses a box already claimed, and the coins checked next show that nothing was
        // paid again.
        Assert.Equal(19939, (await Claim(2)).Result);
        Assert.Equal(coins + 5, Stored().Currency("coin"));
        // The number may come as text too.
        Assert.Equal(0, (await Claim("1")).Result);
        var after = (await Info()).Data;
        // The claimed boxes come back in ascending order although box 2 was claimed first.
        Assert.Equal([1, 2], Numbers(after["is_got"]));
    }

    /// <summary>
    /// 19936 is an unknown retro, 19937 a number that names no box, 19938 a box not yet reached.
    /// "4" is refused because the four rows hold only three boxes.
    /// </summary>
    public static TheoryData<int, string?, int> Refusals() => new()
    {
        { 999, "1", 19936 },
        { Retro, "0", 19937 },
        { Retro, "4", 19937 },
        { Retro, "x", 19937 },
        { Retro, null, 19937 },
        // 30 is not reached with 6.
        { Retro, "2", 19938 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_claim_of_an_unknown_retro_a_box_outside_it_or_a_box_not_reached_is_refused_and_changes_nothing(int retro, string? num, int code)
    {
        await Client.AsNewPlayer("retrorefuse" + code + num);
        await WithRetro();
        // This purchase reaches box 1, so the claim on retro 999 can fail only because of the
        // retro's id.
        await Buy(2001);
        int coins = Stored().Currency("coin");
        Assert.Equal(code, (await Claim(num, retro)).Result);
        Assert.Equal(coins, Stored().Currency("coin"));
        // Both no entry and an empty list count as nothing claimed.
        Assert.False(Stored().RetroBoxesGot.ContainsKey(Retro) && Stored().RetroBoxesGot[Retro].Count > 0);
    }

    [Fact]
    public async Task The_info_of_an_unknown_retro_is_refused()
    {
        await Client.AsNewPlayer("retrounknown");
        await WithRetro();
        Assert.Equal(19936, (await Info(999)).Result);
        // A request without any retro_id is refused like an unknown one.
        Assert.Equal(19936, (await Client.Game("get_retro_info", new JsonObject())).Result);
    }
}
