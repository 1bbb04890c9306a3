/*
 * Sends the prize wheel's information, draw, record and box commands through the client's
 * NetPrizeWheel and checks the posted body, the reply and the state the server keeps. A test calls
 * Start first, because Stored and the expected bodies rely on the uid it sets. Call then sends one
 * operation and pumps until its answer is in, and Stored reads the player's state back for
 * comparison. Results also hang on the world's clock and on Server.Random, which a test reseeds
 * where draws must be repeatable.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Lottery.Wheel;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Lottery.Wheel;

/// <summary>The wheel's four commands as the client sends them, answered by the server from her stored wheel.</summary>
public sealed class WheelRoundTripTests : ProtocolTest
{
    /// <summary>
    /// Goes over the wire as "wheel_type_table_normal", the same text that keys the player's stored
    /// Wheels.
    /// </summary>
    private const WheelType Hub = WheelType.wheel_type_table_normal;
    /// <summary>
    /// Zero until Start has logged in, so nothing may read or edit the player before that.
    /// </summary>
    private long uid;

    /// <summary>
    /// Edits the state only after the login, since EditPlayer finds the player by the uid the login
    /// returns. Anything the login itself depends on, such as the clock, has to be set before this
    /// call.
    /// </summary>
    private void Start(Action<PlayerState>? state = null)
    {
        UserPlayer.Instance.uid = LogIn();
        uid = long.Parse(UserPlayer.Instance.uid);
        if (state is not null) Assert.True(Server.EditPlayer(uid, state));
    }

    /// <summary>
    /// Reads by way of EditPlayer, carrying the value out through the captured local. The assertion
    /// turns a failed lookup into a test failure instead of a default value that a later comparison
    /// might accept.
    /// </summary>
    private T Stored<T>(Func<PlayerState, T> read)
    {
        T value = default!;
        Assert.True(Server.EditPlayer(uid, s => value = read(s)));
        return value;
    }

    /// <summary>Sends through the client's own operation; the body it wrote, and the reply's data and error code.</summary>
    private (JsonObject Body, JsonNode? Data, int Error) Call(Func<Action<string, int>, HttpPublishClient> send)
    {
        // A null reply marks the answer as still outstanding. The wait looks at the text and not
        // at the error code, so a refusal ends it just as a success does.
        string? reply = null;
        int error = -1;
        var sent = send((text, code) => (reply, error) = (text, code));
        Assert.True(PumpUntil(() => reply is not null), $"{sent.tcpName} got no answer");
        // Decrypting can leave zero characters at the end of the body, which the JSON parser would
        // reject, so they are trimmed first.
        var body = (JsonObject)JsonNode.Parse(UEncrypt.Decrypt(sent.SendMessage).TrimEnd('\0'))!;
        // Data comes back null when the reply has none, so callers expecting a refusal must not
        // index into it.
        return (body, ReplyText.Parse(FontTool.ChangeSmgTool(reply!))?["data"], error);
    }

    /// <summary>
    /// The odd balance of 4321 makes the currency in the reply recognisable as hers. The fourteen
    /// lattices are checked in the reply and again in the store, which shows that asking for the
    /// information also leaves a stored wheel behind.
    /// </summary>
    [Fact]
    public void The_wheel_information_is_her_stored_wheel_and_the_record_asks_with_the_same_body()
    {
        Start(s => s.Currencies["coin"] = 4321);
        var (body, data, error) = Call(cb => NetPrizeWheel.Instance.GetWheelInfo(Hub, cb));

        Assert.Equal(0, error);
        Assert.Equal($$"""{"uid":"{{uid}}","type":"wheel_type_table_normal"}""", body.ToJsonString());
        Assert.Equal(14, data!["wheel"]!.AsArray().Count);
        Assert.Equal(["1000035", "cloth", "1", "1"], new[] { "id", "type", "num", "is_rare" }.Select(k => ReplyText.Value(data["wheel"]![0]![k])));
        Assert.Equal(4321, ReplyText.Int(data["currency"]));
        Assert.Equal(["0", "0", "0", "0"], data["gift"]!.AsArray().Select(ReplyText.Value));
        // Sales are keyed by the size of the draw: "5" is the multiple draw, sold at 80 percent.
        Assert.Equal(80, ReplyText.Int(data["sale"]!["5"]!["sale"]));
        Assert.NotEqual("-1", ReplyText.Value(data["free_roll_time"]!["1"]));
        Assert.Equal(14, Stored(s => s.Wheels["wheel_type_table_normal"].Lattices.Count));

        var (recordBody, record, recordError) = Call(cb => NetPrizeWheel.Instance.GetWheelRecord(Hub, cb));
        Assert.Equal(0, recordError);
        // The two commands differ only in name, so their bodies must match to the character. The
        // record is empty because nothing has been drawn yet.
        Assert.Equal(body.ToJsonString(), recordBody.ToJsonString());
        Assert.Empty(record!.AsArray());
    }

    /// <summary>
    /// Four draws in a row: a free five (refused), a free single (taken), a second free single
    /// (refused) and a paid five (taken). The stored count therefore goes 0, 1, 1, 6, and each step
    /// relies on the state left by the one before.
    /// </summary>
    [Fact]
    public void A_free_single_draw_moves_the_next_free_one_and_a_paid_draw_pays_the_sale_price_and_both_are_recorded()
    {
        Start(s => { s.Currencies["coin"] = 5000; s.Nickname = "Nina"; });
        // Seeding makes the run repeatable, yet the coin check adds up the wins found in the
        // reply, so it doesn't depend on which lattices this seed hits.
        Server.Random.Reseed(7);
        // Her free single draw is due, but the multiple draw is never free: refused, and nothing drawn.
        var (_, _, multiFree) = Call(cb => NetPrizeWheel.Instance.RollWheel(Hub, true, 5, cb));
        Assert.Equal(Gala.Server.Lottery.WheelRules.NoFreeDraw, multiFree);
        Assert.Equal(5000, Stored(s => s.Currency("coin")));
        // A refused draw may leave no stored wheel at all, so a missing wheel counts as zero
        // draws.
        Assert.Equal(0, Stored(s => s.Wheels.TryGetValue("wheel_type_table_normal", out var wheel) ? wheel.Count : 0));

        var (free, one, error) = Call(cb => NetPrizeWheel.Instance.RollWheel(Hub, true, 1, cb));
        Assert.Equal(0, error);
        Assert.Equal(1, ReplyText.Int(free["is_free_chance"]));
        Assert.Equal(1, ReplyText.Int(free["time"]));
        Assert.Single(one!["gift"]!.AsArray());
        // Free: nothing comes off, though the lattice won may be coins.
        Assert.Equal(5000 + LotteryWinsOf(one), ReplyText.Int(one["currency"]));
        // The next free time is held in Unix seconds and must be compared with the world's clock,
        // not the machine's.
        Assert.True(Stored(s => s.Wheels["wheel_type_table_normal"].NextFreeAt) > World.Clock.UtcNow.ToUnixTimeSeconds());
        Assert.NotEqual("-1", ReplyText.Value(one["next_free_time"]));

        var (again, _, refused) = Call(cb => NetPrizeWheel.Instance.RollWheel(Hub, true, 1, cb));
        Assert.Equal(Gala.Server.Lottery.WheelRules.NoFreeDraw, refused);

        var (paid, five, paidError) = Call(cb => NetPrizeWheel.Instance.RollWheel(Hub, false, 5, cb));
        Assert.Equal(0, paidError);
        Assert.Equal(0, ReplyText.Int(paid["is_free_chance"]));
        var gifts = five!["gift"]!.AsArray();
        Assert.Equal(5, gifts.Count);
        // Indexes are zero-based positions among the fourteen lattices.
        Assert.All(gifts, g => Assert.InRange(ReplyText.Int(g!["index"]), 0, 13));
        // One free draw and five paid ones make 6; the refused requests add nothing.
        Assert.Equal(6, ReplyText.Int(five["count"]));
        // The multiple draw's table price is 2000 at 80 percent while its sale runs.
        int coins = Stored(s => s.Currency("coin"));
        Assert.Equal(coins, ReplyText.Int(five["currency"]));
        var stored = Stored(s => s.Wheels["wheel_type_table_normal"]);
        Assert.Equal(6, stored.Count);
        // Ten points for each of the six draws.
        Assert.Equal(60, stored.Points);
        var last = gifts[^1]!;
        // Only the last gift can be checked against the store. A won lattice is replaced by its
        // "change" item, and a later draw may hit the same lattice: if the second and fifth both
        // land on index 3, the store holds the fifth's change.
        Assert.Equal(ReplyText.Value(last["change"]!["id"]), stored.Lattices[ReplyText.Int(last["index"])].Id.ToString());

        var (_, record, _) = Call(cb => NetPrizeWheel.Instance.GetWheelRecord(Hub, cb));
        Assert.Equal(6, record!.AsArray().Count);
        Assert.All(record.AsArray(), e => Assert.Equal("Nina", ReplyText.Value(e!["name"])));
        _ = again;
    }

    [Fact]
    public void The_same_seed_wins_the_same_lattices()
    {
        Start(s => s.Currencies["coin"] = 50000);
        Server.Random.Reseed(11);
        var (_, first, _) = Call(cb => NetPrizeWheel.Instance.RollWheel(Hub, false, 5, cb));
        // The first five draws replaced lattices on the stored wheel. Without clearing it the
        // second run would draw from a different table, and equal seeds could still give different
        // gifts.
        Assert.True(Server.EditPlayer(uid, s => s.Wheels.Clear()));
        Server.Random.Reseed(11);
        var (_, second, _) = Call(cb => NetPrizeWheel.Instance.RollWheel(Hub, false, 5, cb));

        // Comparing the JSON text covers the order of the gifts as well as their indexes, prizes
        // and replacements.
        Assert.Equal(first!["gift"]!.ToJsonString(), second!["gift"]!.ToJsonString());
    }

    // The hub's wheel runs from the first second of 2026 to the last of 2027: a draw on its first day and on its last is
    // taken, the day after its close it is refused.
    [Theory]
    [InlineData("2026-01-01T00:00:05Z", 0)]
    [InlineData("2027-12-31T23:50:00Z", 0)]
    [InlineData("2028-01-01T00:10:00Z", Gala.Server.Lottery.WheelRules.Closed)]
    public void A_draw_is_taken_from_the_wheel_s_first_day_to_its_last_and_refused_the_day_after(string day, int expected)
    {
        // Set before Start, so that the login and the draw both fall on the tested day.
        World.ManualClock.SetWallTime(DateTimeOffset.Parse(day, System.Globalization.CultureInfo.InvariantCulture));
        Start(s => s.Currencies["coin"] = 50000);
        var (_, data, error) = Call(cb => NetPrizeWheel.Instance.RollWheel(Hub, false, 5, cb));

        Assert.Equal(expected, error);
        // A refused draw may carry no data or no gift list; either counts as zero gifts.
        Assert.Equal(expected == 0 ? 5 : 0, (data?["gift"] as JsonArray)?.Count ?? 0);
    }

    /// <summary>
    /// The price is 2000 at 80 percent, 2000 * 80 / 100 = 1600, so 1599 is one coin short and 1600
    /// just enough.
    /// </summary>
    [Theory]
    [InlineData(1599, Gala.Server.Lottery.WheelRules.NotEnoughCoins)]
    [InlineData(1600, 0)]
    public void A_paid_draw_needs_the_sale_price_exactly(int coins, int expected)
    {
        Start(s => s.Currencies["coin"] = coins);
        var (_, data, error) = Call(cb => NetPrizeWheel.Instance.RollWheel(Hub, false, 5, cb));

        Assert.Equal(expected, error);
        // An accepted draw spends all 1600, leaving only coins won by the draw itself; a refused
        // one leaves the 1599 untouched.
        Assert.Equal(expected == 0 ? LotteryWinsOf(data) : coins, Stored(s => s.Currency("coin")));
    }

    // Coins won by the draw itself, which the server credits after taking the price.
    private static int LotteryWinsOf(JsonNode? data) => data!["gift"]!.AsArray()
        .Where(g => ReplyText.Value(g!["gift"]!["type"]) == "coin").Sum(g => ReplyText.Int(g!["gift"]!["num"]));

    [Fact]
    public void A_box_is_received_once_at_its_count_and_its_gifts_are_credited()
    {
        Start(s => s.Currencies["coin"] = 100);
        // Creates the stored wheel that the edit of its Count below looks up by key.
        Call(cb => NetPrizeWheel.Instance.GetWheelInfo(Hub, cb));
        var (early, _, notYet) = Call(cb => NetPrizeWheel.Instance.GetWheelBox(Hub, 0, cb));
        Assert.Equal($$"""{"uid":"{{uid}}","type":"wheel_type_table_normal","index":0}""", early.ToJsonString());
        Assert.Equal(Gala.Server.Lottery.WheelRules.BoxNotReached, notYet);

        // Setting the count directly reaches the first box without drawing, so no prize or price
        // disturbs the coin total checked next.
        Assert.True(Server.EditPlayer(uid, s => s.Wheels["wheel_type_table_normal"].Count = 5));
        var (_, _, error) = Call(cb => NetPrizeWheel.Instance.GetWheelBox(Hub, 0, cb));
        Assert.Equal(0, error);
        // The 100 she started with plus 1000 from the box.
        Assert.Equal(1100, Stored(s => s.Currency("coin")));
        Assert.Equal(3, Stored(s => s.Materials.GetValueOrDefault("2000001")));
        Assert.Equal([0], Stored(s => s.Wheels["wheel_type_table_normal"].BoxesReceived));

        var (_, _, twice) = Call(cb => NetPrizeWheel.Instance.GetWheelBox(Hub, 0, cb));
        Assert.Equal(Gala.Server.Lottery.WheelRules.BoxReceived, twice);
        var (_, info, _) = Call(cb => NetPrizeWheel.Instance.GetWheelInfo(Hub, cb));
        // The information reply shows the received box as "1" at its own index, here 0, and leaves
        // the other three at "0".
        Assert.Equal(["1", "0", "0", "0"], info!["gift"]!.AsArray().Select(ReplyText.Value));
    }
}
