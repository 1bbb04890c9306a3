/*
 * Builds its own gift lists, material and activity pool as table files, then tests both list
 * commands and both pick commands on them. Options writes the files, the tests set points or
 * charge with EditPlayer, and a pick must lower that balance and add the item to what she holds.
 * The fixed pools pay with lottery points and the activity pool with its own charge, so the two
 * balances are checked apart.
 */
using System.Text.Json.Nodes;
using Gala.Server.Hosting;
using Gala.Server.Lottery;
using Gala.Server.Tests.Support;
using static Gala.Server.Tests.Support.FixtureTables;

namespace Gala.Server.Tests.Lottery;

/// <summary>
/// The prize pick of a full charge bar: the gift lists as both list commands answer them, and the picks paid
/// with the fixed pools' points or an activity pool's charge.
/// </summary>
public sealed class PrizePickTests : ServerTest
{
    /// <summary>
    /// The gown, hat and thread are in the heart pool's list and PoolGown only in the activity
    /// pool's, which lets a test ask for an item from the wrong list.
    /// </summary>
    private const int Gown = 1000027, Hat = 1000031, Thread = 2000001, PoolGown = 1000034, GiftCharge = 20;

    /// <summary>
    /// The files are written before the base options are returned, so they are in place by the time
    /// a server is made from them.
    /// </summary>
    internal override ServerOptions Options()
    {
        string folder = Path.Combine(TablesFolder, "AbundleLottery");
        Directory.CreateDirectory(folder);
        const string head = "gifts\r\ngift_list_item_id,gift_list_item_num\r\n";
        File.WriteAllText(Path.Combine(folder, "gift_list_001.csv"), head + $"{Gown},1\r\n{Hat},1\r\n{Thread},3\r\n");
        File.WriteAllText(Path.Combine(folder, "gift_list_004.csv"), head + $"{PoolGown},1\r\n");
        File.WriteAllText(Path.Combine(TablesFolder, "Material.csv"), $"materials\r\nitem_id,item_name,item_type\r\n{Thread},Thread,2\r\n");
        // This row ties the pool to gift_list_004 and sets the price of a pick at 20 charge.
        File.WriteAllText(Path.Combine(TablesFolder, "LotteryActivity.csv"), "pools\r\nlottery_activity_id,lottery_activity_type,gift_charge,gift_list_id\r\n" +
            $"{Pool},box,{GiftCharge},gift_list_004\r\n");
        return base.Options();
    }

    private (int Points, int Charge, int Gowns, int Threads) Stored()
    {
        (int, int, int, int) stored = default;
        // EditPlayer serves as a reader here: the callback changes no balance and copies the four
        // numbers out. What she does not have is read as 0.
        EditPlayer(s => stored = (s.LotteryPoints.GetValueOrDefault("heart"), s.Activity(Pool).Charge,
            s.Clothes.TryGetValue(Gown, out var c) ? c.Num : 0, s.Materials.GetValueOrDefault(Thread.ToString())));
        return stored;
    }

    [Fact]
    public async Task A_gift_list_answers_its_clothes_and_its_materials_with_what_she_holds()
    {
        await Client.AsNewPlayer("pia001");
        EditPlayer(s => s.Materials[Thread.ToString()] = 5);

        var fixedList = await Client.Game("get_lottery_gift_list", new JsonObject { ["pool_type"] = "heart" });
        var poolList = await Client.Game("get_lottery_activity_gift_list", new JsonObject { ["type"] = "", ["id"] = Pool });

        Assert.Equal((0, 1), (fixedList.Result, (int)fixedList.Data["type"]!));
        Assert.Equal([Gown.ToString(), Hat.ToString()], fixedList.Data["cloth"]!.AsObject().Select(p => p.Key));
        // Of the two numbers, num is what she holds, 5, and snum what the list gives for one pick,
        // 3.
        Assert.Equal((5, 3), ((int)fixedList.Data["material"]![Thread.ToString()]!["num"]!, (int)fixedList.Data["material"]![Thread.ToString()]!["snum"]!));
        Assert.Equal([PoolGown.ToString()], poolList.Data["cloth"]!.AsObject().Select(p => p.Key));
        // A pool name or id without a list must be refused, not answered with an empty list.
        Assert.NotEqual(0, (await Client.Game("get_lottery_gift_list", new JsonObject { ["pool_type"] = "gold" })).Result);
        Assert.NotEqual(0, (await Client.Game("get_lottery_activity_gift_list", new JsonObject { ["type"] = "", ["id"] = 99 })).Result);
    }

    /// <summary>
    /// A pick costs 100 points: 250 leaves 150, so only one bar is spent though two are full, and
    /// exactly 100 is enough. The thread comes in threes, as its list row says.
    /// </summary>
    [Theory]
    [InlineData(Gown, 250, 150, 1, 0)]
    [InlineData(Gown, 100, 0, 1, 0)]
    [InlineData(Thread, 100, 0, 0, 3)]
    public async Task A_full_bar_pays_for_the_pick_and_keeps_what_is_left(int item, int points, int left, int gowns, int threads)
    {
        await Client.AsNewPlayer("pia002");
        // Her hearts are set to 0, so the pick must be paid from the points and not from the
        // currency of the same name.
        EditPlayer(s => (s.LotteryPoints["heart"], s.Currencies["heart"]) = (points, 0));
        // Any gown she already owns is taken away, so the count afterwards is what the pick gave.
        EditPlayer(s => s.Clothes.Remove(Gown));

        var answer = await Client.Game("select_lottery_gift", new JsonObject { ["pool_type"] = "heart", ["item_id"] = item });

        Assert.Equal(0, answer.Result);
        // The second number is the activity pool's charge, which a pick from a fixed pool must
        // leave at 0.
        Assert.Equal((left, 0, gowns, threads), Stored());
        Assert.Equal(left, (int)answer.Data["points_heart"]!);
    }

    [Fact]
    public async Task A_music_pick_without_a_full_bar_is_refused()
    {
        await Client.AsNewPlayer("pia003");

        // She is as new, with no points given to her by the test. Any code but 0 passes.
        var answer = await Client.Game("select_lottery_gift", new JsonObject { ["pool_type"] = "music_diamond", ["item_id"] = Gown });

        Assert.NotEqual(0, answer.Result);
    }

    /// <summary>
    /// With a price of 20, a charge of 40 leaves 20 and exactly 20 leaves 0, while 19 is refused
    /// and kept. The last row has charge enough but asks for a gown from the other list, so it is
    /// refused and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(40, PoolGown, 0, 20, 1)]
    [InlineData(20, PoolGown, 0, 0, 1)]
    [InlineData(19, PoolGown, SelectLotteryGiftHandler.ChargeNotFull, 19, 0)]
    [InlineData(40, Gown, SelectLotteryGiftHandler.NotInPool, 40, 0)]
    public async Task An_activity_pick_costs_one_gift_charge_of_the_pools_charge(int charge, int item, int code, int left, int held)
    {
        await Client.AsNewPlayer("pia004");
        EditPlayer(s => s.Activity(Pool).Charge = charge);
        EditPlayer(s => s.Clothes.Remove(PoolGown));

        var answer = await Client.Game("select_lottery_activity_gift", new JsonObject { ["id"] = Pool, ["item_id"] = item });

        Assert.Equal(code, answer.Result);
        int stored = 0, owned = 0;
        // Read from the store after the reply, so a refusal must leave both the charge and her
        // clothes as they were.
        EditPlayer(s => (stored, owned) = (s.Activity(Pool).Charge, s.Clothes.TryGetValue(PoolGown, out var c) ? c.Num : 0));
        Assert.Equal((left, held), (stored, owned));
    }
}
