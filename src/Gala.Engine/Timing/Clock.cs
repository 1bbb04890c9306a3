using System.Diagnostics;

namespace Gala.Engine;

/// <summary>The wall clock and a monotonic second counter; tests replace it with a <see cref="ManualClock"/>.</summary>
public abstract class Clock
{
    private static Clock? _current;

    public static Clock Current
    {
        get => _current ??= new SystemClock();
        set => _current = value;
    }

    static Clock() => ProcessState.Register(() => _current = null);

    public abstract DateTimeOffset UtcNow { get; }
    /// <summary>Seconds from an arbitrary origin; only differences matter.</summary>
    public abstract double Seconds { get; }

    public DateTimeOffset LocalNow => UtcNow.ToLocalTime();
}

public sealed class SystemClock : Clock
{
    private readonly long _origin = Stopwatch.GetTimestamp();
    public override DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public override double Seconds => Stopwatch.GetElapsedTime(_origin).TotalSeconds;
}

/// <summary>A clock that moves only when told; the wall time moves with it.</summary>
public sealed class ManualClock(DateTimeOffset start) : Clock
{
    private double _seconds;

    public ManualClock() : this(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero)) { }

    public override DateTimeOffset UtcNow => start.AddSeconds(_seconds);
    public override double Seconds => _seconds;

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        _seconds += seconds;
    }

    public void SetWallTime(DateTimeOffset now) => start = now.AddSeconds(-_seconds);
}
