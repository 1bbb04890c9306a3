/*
 * Checks buy_power by setting diamonds, power, VIP level and the day's purchase count directly,
 * sending the command, and comparing the reply with the stored values. Two limits are tested
 * apart: the rising price, and the number of purchases the VIP level allows. The last test needs
 * no request and loads an older player document to check how its count is converted.
 */
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>"buy_power": the day's next price in diamonds for one purchase of power, while her VIP level leaves purchases.</summary>
public sealed class BuyPowerTests : ServerTest
{
    [Fact]
    public async Task Each_purchase_costs_the_next_price_and_is_stored()
    {
        await Client.AsNewPlayer("nina001");
        // The first purchase costs 50 (200 to 150) and the second 80 (150 to 70), each adding 60
        // power. VIP 1 allows three a day, so 2 and then 1 remain.
        EditPlayer(s => (s.Currencies["diamond"], s.Currencies["power"], s.Vip.Level) = (200, 0, 1));

        var first = await Client.Game("buy_power");
        Assert.Equal((0, "2", "60", "150"), (first.Result, first.Text("reset_chance"), first.Text("power"), first.Text("diamond")));
        var second = await Client.Game("buy_power");
        Assert.Equal(("1", "120", "70"), (second.Text("reset_chance"), second.Text("power"), second.Text("diamond")));
    }

    [Fact]
    public async Task Too_few_diamonds_or_no_purchases_left_are_refused_and_change_nothing()
    {
        await Client.AsNewPlayer("nina001");
        // One diamond below the first price of 50, with purchases still left, so only the money
        // can be the cause.
        EditPlayer(s => (s.Currencies["diamond"], s.Currencies["power"], s.Vip.Level) = (49, 0, 1));
        Assert.Equal(20002, (await Client.Game("buy_power")).Result);
        Assert.Equal((49, 0, 0), Stored());

        // Now the reverse: ample diamonds, but all three purchases of VIP 1 are used. The level is
        // still 1 from the edit above.
        EditPlayer(s => (s.Currencies["diamond"], s.PowersBought) = (500, 3));
        Assert.Equal(ResultCodes.NoPurchasesLeft, (await Client.Game("buy_power")).Result);
        Assert.Equal((500, 0, 3), Stored());
    }

    [Theory]
    [InlineData(50, 0, 60, 0)]    // exactly the day's first price
    [InlineData(49, 20002, 0, 49)]
    public async Task Diamonds_exactly_the_price_buy_the_power(int diamonds, int result, int power, int left)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["diamond"], s.Currencies["power"]) = (diamonds, 0));
        Assert.Equal(result, (await Client.Game("buy_power")).Result);
        // The purchase count rises only on success, so a refusal must leave it at 0.
        Assert.Equal((left, power, result == 0 ? 1 : 0), Stored());
    }

    /// <summary>
    /// The rows imply 2, 3 and 4 purchases a day for levels 0, 1 and 2. The last column is what
    /// remains after the attempt: level 2 with 2 made has 2 on offer, and 1 after buying.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]      // a new player's level offers two, as the client's prompt counts them
    [InlineData(0, 2, ResultCodes.NoPurchasesLeft, 0)]
    [InlineData(1, 2, 0, 0)]      // the third purchase that VIP 1 offers
    [InlineData(2, 2, 0, 1)]
    [InlineData(9, 0, ResultCodes.NoPurchasesLeft, 0)]  // a level the table lacks allows none, as the client reads it
    public async Task The_purchases_a_day_are_those_of_her_vip_level(int vip, int bought, int result, int left)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["diamond"], s.Vip.Level, s.PowersBought) = (500, vip, bought));
        int offered = (int)(await Client.Game("get_player_data")).Data["refresh"]!["power_reset_chance"]!;
        // Before the purchase one more is on offer than will be left after it; where the purchase
        // is refused, the player data must already say 0.
        Assert.Equal(result == 0 ? left + 1 : 0, offered);
        var answer = await Client.Game("buy_power");
        Assert.Equal(result, answer.Result);
        if (result == 0) Assert.Equal(left, (int)answer.Data["reset_chance"]!);
        Assert.Equal(result == 0 ? left : 0, (int)(await Client.Game("get_player_data")).Data["refresh"]!["power_reset_chance"]!);
    }

    /// <summary>
    /// The older key held the purchases left out of three, while PowersBought counts those made, so
    /// 1 left becomes 3 - 1 = 2 made.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 2)]
    [InlineData(0, 3)]
    public void An_older_document_keeps_the_power_purchases_it_had_made(int left, int bought)
    {
        var state = Gala.Server.Net.PlayerState.FromJson(Gala.Server.Net.PlayerState.CurrentVersion, $$"""{"power_reset_chance":{{left}}}""");
        Assert.Equal(bought, state.PowersBought);
        // The old key must not be written back, or the next load could convert it again over the
        // newer count.
        Assert.DoesNotContain("power_reset_chance", state.ToJson(), StringComparison.Ordinal);
    }

    private (int Diamonds, int Power, int Bought) Stored()
    {
        (int, int, int) stored = default;
        EditPlayer(s => stored = (s.Currency("diamond"), s.Currency("power"), s.PowersBought));
        return stored;
    }
}
