/*
 * Hands made-up player-data answers to HttpPlayInfo.RegisterSmg and checks where the values land:
 * the UserPlayer singleton, the static picture key and the static SDK report fields. The answer
 * fills that state directly, so each test reads it straight after the call.
 */
using Gala.Client.Boot;
using Gala.Client.Hub;
using Gala.Client.Net;

namespace Gala.Client.Tests.Boot;

/// <summary>The player-data answer filling the player's state; no server answers here, the answer is handed in.</summary>
public sealed class HttpPlayInfoTests : ClientTest
{
    private static HttpPlayInfo Answered(string data)
    {
        var info = new HttpPlayInfo(false);
        info.RegisterSmg("{\"result\":0,\"data\":" + data + "}", 0);
        return info;
    }

    [Fact]
    public void Portrait_3_selects_picture_2045003()
    {
        Answered("{\"portrait\":3}");

        Assert.Equal(3, UserPlayer.Instance.Head);
        Assert.Equal("2045003", PlayerInfoPlane.mHeadKey);
    }

    [Fact]
    public void Only_pieces_held_that_are_not_the_base_pieces_are_owned()
    {
        // One row per rule: 1000002 is held and stays, 1000003 has a count of 0, 1000015 is held
        // but is a base piece, and the key "x" is not a number and is skipped without failing the
        // rest.
        Answered("""{"cloth":{"1000002":{"num":1,"is_enchanted":0},"1000003":{"num":0,"is_enchanted":0},"1000015":{"num":1,"is_enchanted":0},"x":{"num":2}}}""");

        Assert.Equal([1000002], UserPlayer.Instance.ClothPlayerList);
    }

    [Theory]
    [InlineData("2026-01-01 00:00:10", false, "1767225610")]
    [InlineData("not a time", true, "0")]
    [InlineData("", true, "0")]
    public void The_creation_time_reaches_the_role_reports_as_seconds_and_a_bad_one_as_0(string createTime, bool bad, string seconds)
    {
        // The device nine hours east of Greenwich: its local time is read in its own zone, never the machine's.
        Gala.Engine.Clock.Current.Zone = TimeZoneInfo.CreateCustomTimeZone("east nine", TimeSpan.FromHours(9), "east nine", "east nine");
        // 09:00:10 at nine hours east is 00:00:10 UTC, ten seconds after 1767225600, hence
        // 1767225610. The good row's own text is not sent; only the bad rows pass theirs through.
        var local = new DateTime(2026, 1, 1, 9, 0, 10);
        string text = bad ? createTime : local.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

        Answered("{\"create_time\":\"" + text + "\",\"last_login\":{\"time\":1767225600}}");

        Assert.Equal(seconds, SDKGAMEInfo.registerTime);
        Assert.Equal("1767225600", SDKGAMEInfo.loginTime);
    }

    [Fact]
    public void The_answer_alone_does_not_count_as_arrived_while_the_chapter_answer_is_awaited()
    {
        var info = Answered("{}");

        // The counter holds only the player-data part, so isHttpPlayer stays false.
        Assert.Equal(HttpPlayInfo.PLAYERINFO, info.counter);
        Assert.False(info.isHttpPlayer);
    }
}
