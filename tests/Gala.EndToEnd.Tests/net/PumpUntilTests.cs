using System.Diagnostics;
using Gala.Client.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Net;

/// <summary>
/// How long a wait on the manual clock runs: its game time always, its real time only while a reply is on its way,
/// so a wait for what never comes is cheap and a slow reply still arrives.
/// </summary>
public sealed class PumpUntilTests : ProtocolTest
{
    [Fact]
    public void A_wait_for_what_never_comes_with_nothing_in_flight_spends_its_game_time_and_little_real_time()
    {
        double start = Stage.RealSeconds;
        var wall = Stopwatch.StartNew();

        Assert.False(PumpUntil(() => false, 20));

        Assert.True(Stage.RealSeconds - start >= 20, $"only {Stage.RealSeconds - start} s of game time went by");
        Assert.True(wall.Elapsed.TotalSeconds < 10, $"a wait with nothing on its way took {wall.Elapsed.TotalSeconds} s of real time");
    }

    [Fact]
    public void A_reply_slower_in_real_time_than_the_wait_s_game_time_still_arrives()
    {
        Server.Faults.Add("get_announcement", Fault.Wait(TimeSpan.FromSeconds(1.5)));
        int calls = 0;
        new HttpPublishClient("{}", "get_announcement", (_, _) => calls++, 2);

        Assert.True(PumpUntil(() => calls == 1, 3));
    }

    [Fact]
    public void A_reply_the_server_holds_on_game_time_is_not_waited_for_in_real_time_and_comes_once_its_time_has()
    {
        Server.Faults.Add("get_announcement", Fault.HoldFor(TimeSpan.FromSeconds(30)));
        int calls = 0;
        new HttpPublishClient("{}", "get_announcement", (_, _) => calls++, 2);
        Assert.True(PumpUntil(() => Server.Faults.Holding == 1), "the server never held the reply");
        var wall = Stopwatch.StartNew();

        Assert.False(PumpUntil(() => calls == 1, 10));

        Assert.True(wall.Elapsed.TotalSeconds < 8, $"a held reply was waited for {wall.Elapsed.TotalSeconds} s of real time");
        // Game time runs far ahead of the server noticing the hold's end: once due, the reply is waited for.
        Assert.True(PumpUntil(() => calls == 1, 20.5), "the held reply never came once its game time had gone");
    }
}
