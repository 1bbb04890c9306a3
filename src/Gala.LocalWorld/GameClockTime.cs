using Gala.Engine;

namespace Gala.LocalWorld;

/// <summary>
/// A world's server time: the world's own clock, which the client's stage runs on too, read in the world's time zone,
/// so that a test sets the server's date and time of day by setting that one clock.
/// </summary>
public sealed class GameClockTime(Func<Clock> clock, TimeSpan ahead) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => clock().UtcNow + ahead;

    public override TimeZoneInfo LocalTimeZone => clock().Zone;
}
