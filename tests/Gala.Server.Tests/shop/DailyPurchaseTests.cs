using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Shop;

/// <summary>The day's coin and power purchases: used up, they are refused until the server's day turns, then offered afresh.</summary>
public sealed class DailyPurchaseTests : ServerTest
{
    internal override Gala.Server.Hosting.ServerOptions Options()
    {
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), "buy_coin_num,10000,x\r\nbuy_coin_price,20;40,x\r\n");
        return base.Options();
    }

    // The command, the purchases a new player has a day, the reply's count of those left and the player data's key.
    public static TheoryData<string, int, string, string> Purchases => new()
    {
        { "buy_coin", 3, "remain_chance", "buy_coin_times" },
        { "buy_power", 2, "reset_chance", "power_reset_chance" },
    };

    private async Task<int> UseUp(string command)
    {
        int made = 0;
        while ((await Client.Game(command)).Result == 0) made++;
        return made;
    }

    // She comes back this much later, logging in again as her session has lapsed.
    private async Task Later(TimeSpan by)
    {
        Time.Advance(by);
        Assert.Equal(0, (await Client.Login("nina001", "secret12")).Result);
    }

    private async Task<string> Offered(string key) => (await Client.Game("get_player_data")).Data["refresh"]![key]!.ToString();

    [Theory]
    [MemberData(nameof(Purchases))]
    public async Task Used_up_they_stay_refused_to_midnight_and_come_back_whole_after_it(string command, int aDay, string left, string key)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => s.Currencies["diamond"] = 1000);
        Assert.Equal(aDay, await UseUp(command));
        int diamonds = 0;
        EditPlayer(s => diamonds = s.Currency("diamond"));

        // 09:00 to 23:59:59 of the same day.
        await Later(new TimeSpan(14, 59, 59));
        Assert.Equal(ResultCodes.NoPurchasesLeft, (await Client.Game(command)).Result);

        await Later(TimeSpan.FromSeconds(1));
        Assert.Equal(command == "buy_coin" ? "0" : aDay.ToString(System.Globalization.CultureInfo.InvariantCulture), await Offered(key));
        var first = await Client.Game(command);
        Assert.Equal((0, aDay - 1), (first.Result, (int)first.Data[left]!));
        // The day's first price again: 20 for coins, 50 for power.
        Assert.Equal(diamonds - (command == "buy_coin" ? 20 : 50), (int)first.Data["diamond"]!);

        // Two days later too, however many days passed without a purchase.
        Assert.Equal(aDay - 1, await UseUp(command));
        await Later(TimeSpan.FromDays(2));
        Assert.Equal(aDay, await UseUp(command));
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public async Task An_older_count_of_no_known_day_is_of_an_earlier_one(string command, int aDay, string left, string key)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => (s.Currencies["diamond"], s.CoinsBought, s.PowersBought, s.PurchasesDay) = (1000, 5, 5, ""));
        Assert.Equal(command == "buy_coin" ? "0" : aDay.ToString(System.Globalization.CultureInfo.InvariantCulture), await Offered(key));
        Assert.Equal(aDay - 1, (int)(await Client.Game(command)).Data[left]!);
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public async Task A_clock_set_back_a_day_gives_no_second_allowance_and_only_a_later_day_renews(string command, int aDay, string left, string key)
    {
        _ = (left, key);
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => s.Currencies["diamond"] = 1000);
        Assert.Equal(aDay, await UseUp(command));

        // The server's clock goes back to yesterday, then forward to today again: still today's count.
        await Later(TimeSpan.FromDays(-1));
        Assert.Equal(ResultCodes.NoPurchasesLeft, (await Client.Game(command)).Result);
        await Later(TimeSpan.FromDays(1));
        Assert.Equal(ResultCodes.NoPurchasesLeft, (await Client.Game(command)).Result);

        await Later(TimeSpan.FromDays(1));
        Assert.Equal(aDay, await UseUp(command));
    }
}
