/*
 * Plays the activity pools' draws and chests against a running server. The tests sign a new player
 * in, set her balance or draw count with EditPlayer, send commands through the client, and then
 * compare the replies with the state read back by Stored. Draws and chests share one progress
 * record per pool: draws raise its count, and that count opens the chests. The order of commands
 * inside a test therefore matters.
 */
using System.Text.Json.Nodes;
using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Tests.Support;
using static Gala.Server.Tests.Support.FixtureTables;

namespace Gala.Server.Tests.Lottery;

public sealed class ActivityLotteryTests : ServerTest
{
    /// <summary>
    /// Reads her back from the data folder rather than from a reply, so the checks see what was
    /// saved. The id comes from Client.Uid, so she must be signed in first.
    /// </summary>
    private PlayerState Stored() => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    /// <summary>
    /// Type 0 asks for one draw and type 1 for ten; currency 0 pays the pool's first price and 1
    /// its second.
    /// </summary>
    private static JsonObject Draw(int type, int currency, int free = 0, int id = Pool) =>
        new() { ["type"] = type, ["id"] = id, ["currency"] = currency, ["free_chance"] = free };

    /// <summary>
    /// The gift id is the chest's place in the pool counted from 0, so Chest(0) is the first.
    /// </summary>
    private static JsonObject Chest(int at) => new() { ["id"] = Pool, ["gift_id"] = at };

    [Theory]
    [InlineData(0, 0, "diamond", PoolOne, 1)]
    [InlineData(1, 0, "diamond", PoolTen, 10)]
    [InlineData(0, 1, "material", 1, 1)]
    [InlineData(1, 1, "material", 10, 10)]
    public async Task A_paid_draw_takes_the_chosen_price_counts_its_draws_and_answers_the_reply_shape(int type, int currency, string priceType, int price, int count)
    {
        await Client.AsNewPlayer("ada001");
        // She gets exactly the price in both currencies, so the zero left in the chosen one shows
        // the full price was taken.
        EditPlayer(s => { s.Currencies["diamond"] = price; s.Materials[PoolMaterial.ToString()] = price; });

        var answer = await Client.Game("draw_lottery_activity", Draw(type, currency));

        Assert.Equal(0, answer.Result);
        Assert.Equal(0, answer.Data["free_chance"]!.GetValue<int>());
        Assert.Equal(priceType, answer.Data["cost"]!["type"]!.GetValue<string>());
        Assert.Equal(price, answer.Data["cost"]!["num"]!.GetValue<int>());
        Assert.Equal(count, answer.Data["charge"]![0]!["num"]!.GetValue<int>());
        Assert.Equal(count, answer.Data["loot"]!.AsArray().Count);
        var state = Stored();
        Assert.Equal(0, LotteryRules.Held(state, priceType, PoolMaterial));
        // The stored count goes up by the draws made, not by the commands sent: a ten draw adds
        // 10.
        Assert.Equal(count, state.Activity(Pool).Draws);
        // Every prize is one of this pool's own rows.
        Assert.All(answer.Data["loot"]!.AsArray(), g => Assert.Contains($"{g!["type"]}:{g["id"]}", new[] { "cloth:1040001", "material:2000004" }));
    }

    [Fact]
    public async Task One_short_the_draw_is_refused_and_a_free_draw_comes_once_a_day()
    {
        await Client.AsNewPlayer("bea001");
        // This balance is one short of a single draw and must still be there at the end, which
        // shows that the refused draws and the free one took nothing.
        EditPlayer(s => s.Currencies["diamond"] = PoolOne - 1);

        var shortOne = await Client.Game("draw_lottery_activity", Draw(0, 0));
        // A free draw is one draw: ten asked free are refused, and the free one stays due.
        var freeTen = await Client.Game("draw_lottery_activity", Draw(1, 0, free: 1));
        // It succeeds only because the refused ten before it did not use up the free draw; the
        // same request right after it finds none due.
        var free = await Client.Game("draw_lottery_activity", Draw(0, 0, free: 1));
        var again = await Client.Game("draw_lottery_activity", Draw(0, 0, free: 1));

        Assert.Equal(LotteryCodes.NotEnoughDiamonds, shortOne.Result);
        Assert.Equal(LotteryCodes.NoFreeDraw, freeTen.Result);
        Assert.Equal(0, free.Result);
        // The reply marks the draw as a free one with 1, where a paid draw answers 0.
        Assert.Equal(1, free.Data["free_chance"]!.GetValue<int>());
        Assert.Equal(DrawLotteryActivityHandler.FreeInterval, free.Data["free_countdown"]!.GetValue<long>());
        Assert.Equal(LotteryCodes.NoFreeDraw, again.Result);
        Assert.Equal(PoolOne - 1, Stored().Currency("diamond"));
    }

    [Fact]
    public async Task A_chest_opens_at_its_exact_draw_count_once_and_credits_its_bundle()
    {
        await Client.AsNewPlayer("cleo001");
        // One draw below the chest's count it is refused, and exactly at the count it opens, so
        // the limit itself is included.
        EditPlayer(s => s.Activity(Pool).Draws = FirstChest - 1);

        var early = await Client.Game("select_lottery_activity_draw_gift", Chest(0));
        EditPlayer(s => s.Activity(Pool).Draws = FirstChest);
        var claimed = await Client.Game("select_lottery_activity_draw_gift", Chest(0));
        var twice = await Client.Game("select_lottery_activity_draw_gift", Chest(0));
        // Index 2 is no chest of this pool and gets the same code as an unknown pool.
        var missing = await Client.Game("select_lottery_activity_draw_gift", Chest(2));

        Assert.Equal(LotteryCodes.ChestNotReady, early.Result);
        Assert.Equal(0, claimed.Result);
        Assert.Equal(["material:2000005:3", "cloth:1010002:1"], claimed.Data["gift"]!.AsArray().Select(g => $"{g!["type"]}:{g["id"]}:{g["num"]}"));
        Assert.Equal(LotteryCodes.ChestClaimed, twice.Result);
        Assert.Equal(LotteryCodes.PoolUnknown, missing.Result);
        var state = Stored();
        Assert.Equal(3, state.Materials["2000005"]);
        // The claim is stored as the chest's index, 0, and only once although it was asked for
        // again.
        Assert.Equal([0], state.Activity(Pool).ChestsClaimed);
    }

    /// <summary>
    /// The first row asks a known pool for a price it does not have, the second an id that is no
    /// pool; both answer PoolUnknown.
    /// </summary>
    [Theory]
    [InlineData(0, 2, Pool)]
    [InlineData(0, 0, 999)]
    public async Task An_unknown_pool_or_price_is_refused(int type, int currency, int id)
    {
        await Client.AsNewPlayer("dora001");

        Assert.Equal(LotteryCodes.PoolUnknown, (await Client.Game("draw_lottery_activity", Draw(type, currency, id: id))).Result);
    }

    [Fact]
    public async Task The_pools_state_counts_draws_and_marks_claimed_chests_in_the_order_the_player_sees_them()
    {
        await Client.AsNewPlayer("edda001");
        // At 29 draws the second chest is still shut. Ten more make 39, which opens it, so its
        // count lies from 30 to 39. The 1000 coins are just the price of those ten draws.
        EditPlayer(s => { s.Activity(GapPool).Draws = 29; s.Currencies["coin"] = 1000; });

        var early = await Client.Game("select_lottery_activity_draw_gift", new JsonObject { ["id"] = GapPool, ["gift_id"] = 1 });
        var ten = await Client.Game("draw_lottery_activity", new JsonObject { ["type"] = 1, ["id"] = GapPool, ["currency"] = 0, ["free_chance"] = 0 });
        var second = await Client.Game("select_lottery_activity_draw_gift", new JsonObject { ["id"] = GapPool, ["gift_id"] = 1 });
        // One request with id 0 answers more than one pool, keyed by pool id, which lets the last
        // check look at the pool she never drew from.
        var info = await Client.Game("get_lottery_activity_info", new JsonObject { ["type"] = "activity", ["id"] = 0 });

        Assert.Equal(LotteryCodes.ChestNotReady, early.Result);
        Assert.Equal(0, ten.Result);
        Assert.Equal(500, Stored().Currency("coin")); // the ten draws cost all 1000; the second chest gives its 500
        Assert.Equal(0, second.Result);
        var pool = info.Data[GapPool.ToString()]!;
        Assert.Equal(0, pool["locked"]!.GetValue<int>());
        Assert.Equal(39, pool["loot_times"]!.GetValue<int>());
        // The second chest is claimed while the first still shows 0: chests may be opened out of
        // order, and the list keeps the pool's order, not that of the claims.
        Assert.Equal(["0", "claimed"], pool["extra_gifts"]!.AsArray().Select(g => g!.ToString()));
        Assert.Equal(0, info.Data[Pool.ToString()]!["loot_times"]!.GetValue<int>());
    }

    [Fact]
    public async Task A_pool_without_a_second_currency_refuses_a_draw_in_it()
    {
        await Client.AsNewPlayer("fern001");
        // Ten draws of this pool cost 1000 coins, so 5000 rules out a refusal for want of money;
        // what is refused is the currency.
        EditPlayer(s => s.Currencies["coin"] = 5000);

        var answer = await Client.Game("draw_lottery_activity", new JsonObject { ["type"] = 0, ["id"] = GapPool, ["currency"] = 1, ["free_chance"] = 0 });

        Assert.Equal(LotteryCodes.PoolUnknown, answer.Result);
        Assert.Equal(5000, Stored().Currency("coin"));
    }
}
