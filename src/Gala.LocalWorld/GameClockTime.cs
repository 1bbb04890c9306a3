using Gala.Engine;

namespace Gala.LocalWorld;

/// <summary>The server's time read from the client's replaceable clock, so a world's two sides share one wall time.</summary>
public sealed class GameClockTime : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => Clock.Current.UtcNow;
}
