/*
 * Drives the select_lottery_gift request against two one-gift lists written in Options, one piece
 * that the heart pool offers and one that the diamond pool offers. Both tests set the two
 * balances, take the piece away, send a single request through Select and compare both currencies
 * and the copies held through Stored. Checking the two balances together catches a charge taken
 * from the wrong currency.
 */
using System.Text.Json.Nodes;
using Gala.Server.Codex;
using Gala.Server.Hosting;
using Gala.Server.Lottery;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Lottery;

/// <summary>"select_lottery_gift": a gift of the pool's list for the gift charge, its refusals, and what is stored.</summary>
public sealed class SelectLotteryGiftTests : ServerTest
{
    private const int HeartOnly = 1000027, DiamondOnly = 1000035;

    internal override ServerOptions Options()
    {
        string folder = Path.Combine(TablesFolder, "AbundleLottery");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "gift_list_001.csv"), $"gifts\r\ngift_list_item_id,gift_list_item_num\r\n{HeartOnly},1\r\n");
        // The second row has the number 0: the refusal test expects NotInPool for it, so being
        // listed is not enough to be offered.
        File.WriteAllText(Path.Combine(folder, "gift_list_002.csv"), $"gifts\r\ngift_list_item_id,gift_list_item_num\r\n{DiamondOnly},1\r\n1000036,0\r\n");
        return base.Options();
    }

    private Task<Answer> Select(string pool, int item) =>
        Client.Game("select_lottery_gift", new JsonObject { ["pool_type"] = pool, ["item_id"] = item });

    private (int Diamonds, int Hearts, int Held) Stored(int item)
    {
        (int, int, int) stored = default;
        // The edit callback serves as a read here: it copies values out and changes nothing. A
        // piece she does not own counts as 0 copies.
        EditPlayer(s => stored = (s.Currency("diamond"), s.Currency("heart"), s.Clothes.TryGetValue(item, out var c) ? c.Num : 0));
        return stored;
    }

    [Theory]
    [InlineData("diamond", DiamondOnly, 100, 0)]
    [InlineData("heart", HeartOnly, 0, 100)]
    public async Task A_gift_of_the_pools_list_costs_the_charge_in_its_currency_and_adds_one_copy(string pool, int item, int diamondCost, int heartCost)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["diamond"], s.Currencies["heart"]) = (100, 100));
        // Her starting clothes could include the piece; without it the expected count is exactly
        // 1.
        EditPlayer(s => s.Clothes.Remove(item));

        var answer = await Select(pool, item);

        Assert.Equal(0, answer.Result);
        int charge = PlayerBriefHandler.GiftCharge;
        // The cost arguments are percentages of the charge: were the charge 30, 100 would leave
        // 100 - 30 = 70 and 0 would leave 100.
        Assert.Equal((100 - charge * diamondCost / 100, 100 - charge * heartCost / 100, 1), Stored(item));
        Assert.Equal(item, answer.Data["item_id"]!.GetValue<int>());
    }

    /// <summary>
    /// The first three rows carry 100 of both currencies, so the refusal comes from the pool or the
    /// item and not from the money.
    /// </summary>
    [Theory]
    [InlineData("heart", DiamondOnly, 100, SelectLotteryGiftHandler.NotInPool)]
    [InlineData("diamond", 1000036, 100, SelectLotteryGiftHandler.NotInPool)]
    [InlineData("gold", DiamondOnly, 100, SelectLotteryGiftHandler.NotInPool)]
    [InlineData("diamond", DiamondOnly, 29, SelectLotteryGiftHandler.NotEnoughDiamonds)]
    [InlineData("heart", HeartOnly, 29, SelectLotteryGiftHandler.NotEnoughHearts)]
    public async Task A_gift_outside_the_pools_list_or_beyond_the_money_is_refused_and_nothing_changes(string pool, int item, int money, int code)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["diamond"], s.Currencies["heart"]) = (money, money));
        EditPlayer(s => s.Clothes.Remove(item));

        var answer = await Select(pool, item);

        Assert.Equal(code, answer.Result);
        Assert.Equal((money, money, 0), Stored(item));
    }
}
