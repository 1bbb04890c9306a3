/*
 * Checks the purchase of an extra adventure attempt against both the answer and the stored player.
 * Each test logs in, calls WithPrice to put a map and a price in the tables and restart the
 * server, sets the diamonds, and then buys. EditPlayer serves for reading as well as writing: its
 * callback copies stored values into locals that are asserted afterwards.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Story.Adventure;

/// <summary>"buy_adventure_num": one more attempt today for the configured diamonds, refused like every purchase when they are too few.</summary>
public sealed class BuyAdventureNumTests : ServerTest
{
    private async Task WithPrice()
    {
        // The map row makes 8001001 a known adventure; Variable.csv is appended to, so its other
        // rows stay. The restart comes last so that the server starts with these rows in place.
        File.WriteAllText(Path.Combine(TablesFolder, "AdventureMap.csv"), "maps\r\nid,a,b,money\r\n8001001,e,m,money_chinese\r\n");
        File.AppendAllText(Path.Combine(TablesFolder, "Variable.csv"), "adventure_base_times,5,x\r\nadventure_base_times_reset_diamond,50,x\r\n");
        await RestartAsync();
    }

    private Task<Answer> Buy(string adventure = "8001001") =>
        Client.Game("buy_adventure_num", new JsonObject { ["adventure_id"] = adventure });

    /// <summary>
    /// The price is 50 and the base is 5 attempts: 120 leaves 70 and gives 6, exactly 50 leaves 0,
    /// and 49 is refused with 5 attempts and all 49 diamonds kept.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 6, 70)]
    [InlineData(50, 0, 6, 0)]
    [InlineData(49, 20002, 5, 49)]
    public async Task A_purchase_adds_an_attempt_for_the_price_or_is_refused_and_changes_nothing(int diamonds, int result, int attempts, int left)
    {
        await Client.AsNewPlayer("yue001");
        await WithPrice();
        EditPlayer(s => s.Currencies["diamond"] = diamonds);

        var answer = await Buy();

        Assert.Equal(result, answer.Result);
        if (result == 0) Assert.Equal((attempts.ToString(), left.ToString()), (answer.Text("adventure_chance"), answer.Text("diamond")));
        int stored = 0, chances = 0;
        // A refused purchase may leave no stored entry, which reads as the base 5. Single also
        // fails the test if more than one adventure has an entry.
        EditPlayer(s => (stored, chances) = (s.Currency("diamond"), s.AdventureChances.Values.DefaultIfEmpty(5).Single()));
        Assert.Equal((left, attempts), (stored, chances));
    }

    [Fact]
    public async Task An_unknown_adventure_sells_nothing()
    {
        await Client.AsNewPlayer("yue002");
        await WithPrice();
        EditPlayer(s => s.Currencies["diamond"] = 500);

        Assert.Equal(ResultCodes.AdventureUnknown, (await Buy("8009999")).Result);
        int stored = 0;
        EditPlayer(s => stored = s.Currency("diamond"));
        Assert.Equal(500, stored);
    }
}
