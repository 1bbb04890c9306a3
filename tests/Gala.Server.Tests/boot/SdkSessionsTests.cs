/*
 * Checks the life of an SDK session directly on SdkSessions, without a server: Issue gives a text
 * for a device, and Redeem gives the device back once, or null. The clock is set by hand, so
 * expiry needs no waiting.
 */
using Gala.Server.Boot;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Boot;

/// <summary>An SDK session is good once, for its own device, and only for a few minutes.</summary>
public sealed class SdkSessionsTests
{
    private readonly ManualTime _time = new(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));

    [Fact]
    public void A_session_is_redeemed_once_for_its_device()
    {
        var sessions = new SdkSessions(_time);
        string a = sessions.Issue("device-a"), b = sessions.Issue("device-b");

        Assert.NotEqual(a, b);
        Assert.True(a.Length >= 40, "a session id must not be guessable");
        // Redeemed in the opposite order to issue, so neither session depends on the other.
        Assert.Equal("device-b", sessions.Redeem(b));
        Assert.Equal("device-a", sessions.Redeem(a));
        Assert.Null(sessions.Redeem(a));
    }

    /// <summary>
    /// The limit itself is already too late: nine minutes still give the device, exactly ten give
    /// null.
    /// </summary>
    [Theory]
    [InlineData(9, "device")]
    [InlineData(10, null)]
    [InlineData(60, null)]
    public void A_session_expires_after_ten_minutes(int minutes, string? device)
    {
        var sessions = new SdkSessions(_time);
        string session = sessions.Issue("device");
        _time.Advance(TimeSpan.FromMinutes(minutes));
        Assert.Equal(device, sessions.Redeem(session));
    }

    /// <summary>
    /// Null and empty texts get the same null answer as an unknown one, not an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not-issued")]
    public void Texts_never_issued_are_refused(string? session) => Assert.Null(new SdkSessions(_time).Redeem(session));
}
