using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>"buy_power": the day's next price in diamonds for one purchase of power, while purchases are left.</summary>
public sealed class BuyPowerTests : ServerTest
{
    [Fact]
    public async Task Each_purchase_costs_the_next_price_and_is_stored()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["diamond"], s.Currencies["power"], s.PowerResetChance) = (200, 0, 3));

        var first = await Client.Game("buy_power");
        Assert.Equal((0, "2", "60", "150"), (first.Result, first.Text("reset_chance"), first.Text("power"), first.Text("diamond")));
        var second = await Client.Game("buy_power");
        Assert.Equal(("1", "120", "70"), (second.Text("reset_chance"), second.Text("power"), second.Text("diamond")));
    }

    [Fact]
    public async Task Too_few_diamonds_or_no_purchases_left_are_refused_and_change_nothing()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["diamond"], s.Currencies["power"], s.PowerResetChance) = (49, 0, 3));
        Assert.Equal(20002, (await Client.Game("buy_power")).Result);
        Assert.Equal((49, 0, 3), Stored());

        EditPlayer(s => (s.Currencies["diamond"], s.PowerResetChance) = (500, 0));
        Assert.Equal(20003, (await Client.Game("buy_power")).Result);
        Assert.Equal((500, 0, 0), Stored());
    }

    private (int Diamonds, int Power, int Left) Stored()
    {
        (int, int, int) stored = default;
        EditPlayer(s => stored = (s.Currency("diamond"), s.Currency("power"), s.PowerResetChance));
        return stored;
    }
}
