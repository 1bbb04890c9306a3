/*
 * Tests the draws of the fixed pools: price, coins, points, free draws, seeding and refusals. A
 * test signs a player in, sets a balance through EditPlayer, sends draw_lottery with a pool name,
 * and compares the reply with snapshots taken by Stored before and after. The free draw test moves
 * the test's clock, and the seed test resets the server's random source, so in both the order of
 * the steps is part of what is checked.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;
using static Gala.Server.Tests.Support.FixtureTables;

namespace Gala.Server.Tests.Lottery;

public sealed class DrawLotteryTests : ServerTest
{
    private static JsonObject Draw(string pool, int free = 0) => new() { ["pool_type"] = pool, ["is_free_chance"] = free };

    /// <summary>
    /// Writes each prize as type:id:num in reply order, so two draws can be compared as plain lists
    /// of text.
    /// </summary>
    private static List<string> Prizes(Answer answer) =>
        answer.Data["gift"]!.AsArray().Select(g => $"{g!["type"]}:{g["id"]}:{g["num"]}").ToList();

    private PlayerState Stored() => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    /// <summary>
    /// The last two numbers are the coins given and the points earned. Here the single draws give
    /// coins and the ten draws none, while points follow the number of draws: 1 or 10.
    /// </summary>
    [Theory]
    [InlineData("heart", 1, "heart", HeartPrice, 20, 1)]
    [InlineData("heart_ten_times", 10, "heart", HeartTenPrice, 0, 10)]
    [InlineData("diamond", 1, "diamond", DiamondPrice, DiamondCoins, 1)]
    [InlineData("diamond_ten_times", 10, "diamond", DiamondTenPrice, 0, 10)]
    public async Task A_paid_draw_takes_the_rows_price_gives_its_coins_and_points_and_stores_the_prizes(
        string pool, int count, string currency, int price, int coins, int points)
    {
        await Client.AsNewPlayer("lara001");
        EditPlayer(s => s.Currencies[currency] = price);
        // Taken after the balance is set and before the draw, so the differences below come from
        // the draw alone.
        var before = Stored();

        var answer = await Client.Game("draw_lottery", Draw(pool));

        Assert.Equal(0, answer.Result);
        Assert.Equal(count, Prizes(answer).Count);
        var after = Stored();
        Assert.Equal(0, after.Currency(currency));
        Assert.Equal(before.Currency("coin") + coins, after.Currency("coin"));
        Assert.Equal(points, answer.Data["lottery_point"]!["points_" + currency]!.GetValue<int>());
        Assert.Equal(points, after.LotteryPoints[currency]);
        // Every copy drawn is held: a prize drawn twice counts twice.
        foreach (var prize in answer.Data["gift"]!.AsArray().GroupBy(g => (Type: g!["type"]!.GetValue<string>(), Id: g["id"]!.GetValue<int>())))
        {
            // The same prize can fill several entries of the reply, so their numbers are added up
            // before they are compared with the store.
            int drawn = prize.Sum(g => g!["num"]!.GetValue<int>());
            var (type, id) = prize.Key;
            // Clothes are keyed by number and materials by text; a prize she does not have counts
            // as 0 in either.
            int Held(PlayerState s) => type == "cloth" ? s.Clothes.GetValueOrDefault(id)?.Num ?? 0 : s.Materials.GetValueOrDefault(id.ToString());
            Assert.Equal(Held(before) + drawn, Held(after));
        }
    }

    [Theory]
    [InlineData("heart", "heart", HeartPrice, 20003)]
    [InlineData("diamond_ten_times", "diamond", DiamondTenPrice, 20002)]
    public async Task One_short_of_the_price_the_draw_is_refused_and_nothing_changes(string pool, string currency, int price, int code)
    {
        await Client.AsNewPlayer("nina001");
        EditPlayer(s => s.Currencies[currency] = price - 1);
        // The whole player is kept as text, so a change to any saved field fails the test, not
        // only one to the balance.
        string before = Stored().ToJson();

        var answer = await Client.Game("draw_lottery", Draw(pool));

        Assert.Equal(code, answer.Result);
        Assert.Equal(before, Stored().ToJson());
    }

    [Fact]
    public async Task A_free_draw_costs_nothing_once_per_interval_and_is_refused_before_it_is_due()
    {
        await Client.AsNewPlayer("mira001");
        int hearts = Stored().Currency("heart");

        // Her first free draw is due: it is one draw, never ten, and asking ten leaves it due.
        var ten = await Client.Game("draw_lottery", Draw("heart_ten_times", free: 1));
        // The diamond pool's ten draw is asked free as well, so the rule is not tested on hearts
        // alone.
        var diamondTen = await Client.Game("draw_lottery", Draw("diamond_ten_times", free: 1));
        string untouched = Stored().ToJson();
        Assert.Equal(0, (await Client.Game("draw_lottery", Draw("heart", free: 1))).Result);
        // One second before the interval ends the draw is refused, and one second later it is due.
        // The refusal between them must not start the wait again, or the last draw would fail.
        Time.Advance(TimeSpan.FromSeconds(HeartFreeTime - 1));
        var early = await Client.Game("draw_lottery", Draw("heart", free: 1));
        Time.Advance(TimeSpan.FromSeconds(1));
        var due = await Client.Game("draw_lottery", Draw("heart", free: 1));

        Assert.Equal(Gala.Server.Lottery.LotteryCodes.NoFreeDraw, ten.Result);
        Assert.Equal(Gala.Server.Lottery.LotteryCodes.NoFreeDraw, diamondTen.Result);
        // The refused ten draw must leave no entry under its pool name in the saved player.
        Assert.DoesNotContain("heart_ten_times", untouched, StringComparison.Ordinal);
        Assert.Equal(Gala.Server.Lottery.LotteryCodes.NoFreeDraw, early.Result);
        Assert.Equal(0, due.Result);
        // Two free draws have gone through by now, and her hearts are still what she began with.
        Assert.Equal(hearts, Stored().Currency("heart"));
    }

    [Fact]
    public async Task The_same_seed_draws_the_same_prizes()
    {
        await Client.AsNewPlayer("mina001");
        EditPlayer(s => s.Currencies["diamond"] = 2 * DiamondTenPrice);

        // The seed is set again right before each draw, because the first ten draws use up numbers
        // and the second would otherwise go on from there.
        Server.Random.Reseed(3);
        var first = Prizes(await Client.Game("draw_lottery", Draw("diamond_ten_times")));
        Server.Random.Reseed(3);
        var again = Prizes(await Client.Game("draw_lottery", Draw("diamond_ten_times")));

        Assert.Equal(first, again);
        // More than one distinct prize is needed: a pool that gave the same prize each time would
        // pass the comparison whatever the seed.
        Assert.True(first.Distinct().Count() > 1);
        // This counter goes up once a command, so two ten draws make 2 and not 20.
        Assert.Equal(2, Stored().LotteryDraws["diamond_ten_times"]);
    }

    /// <summary>
    /// The name music_diamond can be drawn from once the lottery table has a row for it, as in
    /// EventDrawTests; without one it is refused just like a made-up name.
    /// </summary>
    [Theory]
    [InlineData("x")]
    [InlineData("music_diamond")]
    public async Task A_pool_without_a_row_is_refused(string pool)
    {
        await Client.AsNewPlayer("olga001");

        Assert.Equal(Gala.Server.Lottery.LotteryCodes.PoolUnknown, (await Client.Game("draw_lottery", Draw(pool))).Result);
    }

    [Fact]
    public async Task Without_a_session_the_draw_is_refused()
    {
        // AsNewPlayer is left out on purpose, so the command arrives with no one signed in.
        var answer = await Client.Game("draw_lottery", Draw("heart_ten_times"));

        Assert.Equal(74000, answer.Result);
    }
}
