/*
 * Drives Server.Faults through HTTP calls: a rule is added for a command name, and the next calls
 * of that command meet it until its count runs out, after which the ordinary reply comes back.
 * Make and AssertFaulted are a pair keyed by the same kind string, one building the fault and the
 * other stating what the client sees of it. The other tests cover a hold measured on a settable
 * game clock, the order of queued rules, and the resend of a call whose connection was dropped.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Gala.Server.Testing;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Testing;

public sealed class FaultRuleTests : ServerTest
{
    private static readonly JsonObject Notice = new() { ["client_version"] = "4.17.1710110", ["channel"] = "dev_pc" };

    // Without a game clock a hold counts on the wall clock, as a delay does.
    public static TheoryData<string> Kinds => new() { "drop", "status", "garbage", "result", "delay", "hold" };

    /// <summary>
    /// "delay" has no arm of its own and falls to the last one, as an unlisted kind would. A new
    /// kind therefore needs an arm here and a case in AssertFaulted, whose default expects a late
    /// but normal reply.
    /// </summary>
    private static Fault Make(string kind) => kind switch
    {
        "drop" => Fault.DropConnection(),
        "status" => Fault.Http(503),
        "garbage" => Fault.GarbageBody(),
        "result" => Fault.ResultCode(70001, new JsonObject { ["msg"] = "scripted" }),
        "hold" => Fault.HoldFor(TimeSpan.FromMilliseconds(300)),
        _ => Fault.Wait(TimeSpan.FromMilliseconds(300)),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task A_fault_fires_for_the_next_n_calls_then_stops(string kind)
    {
        Server.Faults.Add("get_announcement", Make(kind), times: 2);

        for (int call = 0; call < 2; call++) await AssertFaulted(kind);

        Assert.Equal(0, Server.Faults.Pending("get_announcement"));
        var answer = await Client.Gate("get_announcement", Notice);
        Assert.Equal(0, answer.Result);
        Assert.Contains("Welcome", answer.Text("msg"));
    }

    private async Task AssertFaulted(string kind)
    {
        var clock = Stopwatch.StartNew();
        if (kind == "drop")
        {
            await Assert.ThrowsAsync<HttpRequestException>(() => Client.Gate("get_announcement", Notice));
            return;
        }
        var answer = await Client.Gate("get_announcement", Notice);
        switch (kind)
        {
            case "status": Assert.Equal(HttpStatusCode.ServiceUnavailable, answer.Status); break;
            case "garbage":
                Assert.Equal(HttpStatusCode.OK, answer.Status);
                // The -1 is the client's own mark, which PostRaw returns when a body is empty or
                // does not decode.
                Assert.Equal(-1, answer.Result);
                break;
            case "result":
                Assert.Equal(70001, answer.Result);
                Assert.Equal("scripted", answer.Text("msg"));
                break;
            default:
                Assert.Equal(0, answer.Result);
                // The bound sits 10 ms under the 300 ms that Make asks for, so a timer firing
                // slightly early still passes.
                Assert.True(clock.ElapsedMilliseconds >= 290, $"answered after {clock.ElapsedMilliseconds} ms");
                break;
        }
    }

    [Fact]
    public async Task A_hold_on_the_game_clock_answers_once_that_clock_has_moved_on_by_it_and_not_before()
    {
        double game = 100;
        Server.Faults.GameSeconds = () => Volatile.Read(ref game);
        Server.Faults.Add("get_announcement", Fault.HoldFor(TimeSpan.FromSeconds(5)));

        // Not awaited here, since the reply cannot come until the test itself moves the clock.
        var answer = Client.Gate("get_announcement", Notice);
        var asked = Stopwatch.StartNew();
        while (Server.Faults.Holding == 0 && asked.Elapsed < TimeSpan.FromSeconds(10)) await Task.Delay(5);
        Assert.Equal(1, Server.Faults.Holding);
        // The hold began at 100 and lasts 5, so it ends at 105 and 104.9 must still keep the call
        // waiting. Moving the clock before Holding reached 1 could let the hold begin at 104.9 and
        // end only at 109.9.
        Volatile.Write(ref game, 104.9);
        await Task.Delay(50);
        Assert.False(answer.IsCompleted, "answered before the game clock moved on by the hold");

        Volatile.Write(ref game, 105);
        var released = Stopwatch.StartNew();
        Assert.Equal(0, (await answer).Result);
        Assert.True(released.Elapsed < TimeSpan.FromSeconds(3), $"answered {released.Elapsed} after the game clock moved on");
        Assert.Equal(0, Server.Faults.Holding);
    }

    [Fact]
    public async Task Rules_queue_in_order_and_touch_only_their_command()
    {
        Server.Faults.Add("get_announcement", Fault.Http(502));
        Server.Faults.Add("get_announcement", Fault.ResultCode(70004));

        // This call is made while both rules wait, so its normal answer shows that they are tied
        // to the other command.
        Assert.Equal(0, (await Client.Gate("check_version", Notice)).Result);
        Assert.Equal(HttpStatusCode.BadGateway, (await Client.Gate("get_announcement", Notice)).Status);
        Assert.Equal(70004, (await Client.Gate("get_announcement", Notice)).Result);
        Assert.Equal(0, (await Client.Gate("get_announcement", Notice)).Result);
    }

    [Fact]
    public async Task A_faulted_call_applies_nothing_and_its_resend_is_applied_once()
    {
        await Client.AsNewPlayer("zara001");
        Server.Faults.Add("send_feedback", Fault.DropConnection());
        var fields = new JsonObject { ["content"] = "retry me" };

        await Assert.ThrowsAsync<HttpRequestException>(() => Client.Game("send_feedback", fields, requestToken: "resend-01"));
        Assert.Equal(0, Rows("feedback"));
        // The token is the same in all three calls: the dropped one stores no row, the resend
        // stores one, and the repeat answers 0 without adding a second.
        Assert.Equal(0, (await Client.Game("send_feedback", fields, requestToken: "resend-01")).Result);
        Assert.Equal(0, (await Client.Game("send_feedback", fields, requestToken: "resend-01")).Result);

        Assert.Equal(1, Rows("feedback"));
    }
}
