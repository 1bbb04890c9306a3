/*
 * Sends signed changes to coins, diamonds, ball time and flowers, each starting from amounts
 * stored with EditPlayer. Two rules for going below zero are kept apart: a currency charge larger
 * than the balance is refused whole, whereas ball time stops at 0 and the command succeeds. Both
 * the answered total and the stored one are checked.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>The change commands: a delta on the stored total, answered under the key the client routes by.</summary>
public sealed class ChangeCommandTests : ServerTest
{
    private Task<Answer> Change(string command, int num) => Client.Game(command, new JsonObject { ["num"] = num });

    private PlayerState Stored()
    {
        PlayerState? state = null;
        EditPlayer(s => state = s);
        return state!;
    }

    [Theory]
    [InlineData("change_coin", "coin", FixtureTables.TreeCoins)]
    [InlineData("change_money_duel", "diamond", FixtureTables.TreeDiamonds)]
    public async Task A_currency_change_the_ball_s_dialogue_gives_is_stored(string command, string key, int most)
    {
        await Client.AsNewPlayer("nina001");
        // The ball is stored along with the balance, because the currency commands are refused
        // when none is under way.
        EditPlayer(s => { s.Currencies[key] = 40; s.Chapter = new UnfinishedChapter { ChapterId = FixtureTables.FirstChapter }; });

        Assert.Equal($"{40 + most}", (await Change(command, most)).Text(key));
        Assert.Equal(40 + most, Stored().Currency(key));
    }

    [Fact]
    public async Task A_charge_of_the_ball_s_dialogue_beyond_the_balance_is_refused()
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => { s.Currencies["diamond"] = 40; s.Chapter = new UnfinishedChapter { ChapterId = FixtureTables.FirstChapter }; });

        // 40 less 35 leaves 5. The next charge of 6 is smaller than this accepted one, so only the
        // balance can be the ground for refusing it, and the 5 stays.
        Assert.Equal("5", (await Change("change_money_duel", -35)).Text("diamond"));
        Assert.NotEqual(0, (await Change("change_money_duel", -6)).Result);
        Assert.Equal(5, Stored().Currency("diamond"));
    }

    [Fact]
    public async Task Ball_time_and_flowers_change_the_ball_under_way_and_stop_at_nothing()
    {
        await Client.AsNewPlayer("nina001");
        Assert.NotEqual(0, (await Change("change_party_time", -1)).Result);

        EditPlayer(s => s.Chapter = new UnfinishedChapter { ChapterId = FixtureTables.FirstChapter, PartyTime = 2, PartyFlower = 5 });
        // A change of 0 is accepted and answers the present time. Then 2 less 3 stops at 0, and
        // the flowers go from 5 to 25 without touching the time.
        Assert.Equal("2", (await Change("change_party_time", 0)).Text("party_time"));
        Assert.Equal("0", (await Change("change_party_time", -3)).Text("party_time"));
        Assert.Equal("25", (await Change("change_party_flower", 20)).Text("party_flower"));
        Assert.Equal((0, 25), (Stored().Chapter!.PartyTime, Stored().Chapter!.PartyFlower));
    }
}
