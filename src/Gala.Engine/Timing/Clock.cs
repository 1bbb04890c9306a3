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

    protected Clock(TimeZoneInfo? zone = null) => Zone = zone ?? TimeZoneInfo.Local;

    public abstract DateTimeOffset UtcNow { get; }
    /// <summary>Seconds from an arbitrary origin; only differences matter.</summary>
    public abstract double Seconds { get; }

    /// <summary>The time zone local times are read in: the machine's, unless a test gives the one it runs in.</summary>
    public TimeZoneInfo Zone { get; set; }

    public DateTimeOffset LocalNow => TimeZoneInfo.ConvertTime(UtcNow, Zone);

    /// <summary>A local time of this clock's zone as the moment it names.</summary>
    public DateTimeOffset AtLocal(DateTime local) =>
        new(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)));
}

public sealed class SystemClock : Clock
{
    private readonly long _origin = Stopwatch.GetTimestamp();
    public override DateTimeOffset UtcNow => DateTimeOffset.UtcNow;
    public override double Seconds => Stopwatch.GetElapsedTime(_origin).TotalSeconds;
}

/// <summary>A clock that runs at the real rate from a wall time it is given, for a real-time run on a set date.</summary>
public sealed class RunningClock(DateTimeOffset start) : Clock
{
    private readonly long _origin = Stopwatch.GetTimestamp();
    public override DateTimeOffset UtcNow => start + Stopwatch.GetElapsedTime(_origin);
    public override double Seconds => Stopwatch.GetElapsedTime(_origin).TotalSeconds;
}

/// <summary>
/// A clock that moves only when told; the wall time moves with it. It reads local times in Greenwich's zone unless
/// told another, never in the machine's, so what runs on it is the same on every machine.
/// </summary>
public sealed class ManualClock(DateTimeOffset start) : Clock(TimeZoneInfo.Utc)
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
