using System.Diagnostics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Bench.Boot;

/// <summary>
/// Watches one road from the loading scene to the hub, frame by frame, and splits it into its three stretches:
/// the first visit's step list, the progress bar and the flowers of the scene change. Each stretch has the
/// pacing the game prescribes for it, worked out from what this run did (how many ticks the bar took), and the
/// rest of its time is overhead.
/// </summary>
public sealed class BootRoad
{
    public const double FrameRate = 45;
    /// <summary>The step list's waits: two before the first step, then one between each step.</summary>
    public const int StepWaits = 10;
    public const double StepWait = 0.05, FirstTick = 0.01, TickInterval = 0.05;
    /// <summary>The flowers fill one percent a frame.</summary>
    public const int FlowerFrames = 100;

    private readonly long _start = Stopwatch.GetTimestamp();
    private float _speed;
    private double _firstTick = -1, _flowers = -1, _hub = -1;

    public bool RanSteps { get; } = !NewGameStart.isFirst;
    public int Ticks { get; private set; }

    /// <summary>Called after every frame.</summary>
    public void Look()
    {
        double now = Stopwatch.GetElapsedTime(_start).TotalSeconds;
        string active = Scenes.Active;
        if (active == ScenceName.SNstart && SceneObject.Find(ScenceName.SNstart)?.GetComponentInChildren<NewGameStart>() is { } loading
            && loading.speed != _speed)
        {
            _speed = loading.speed;
            if (Ticks++ == 0) _firstTick = now;
        }
        if (active == ScenceName.SNoverdo && _flowers < 0) _flowers = now;
        if (active == ScenceName.SNmain && _hub < 0) _hub = now;
    }

    /// <summary>The stretches of the road: measured seconds, and the prescribed seconds nominal and at whole frames of 45 a second.</summary>
    public IReadOnlyList<Stretch> Stretches()
    {
        if (_firstTick < 0 || _flowers < 0 || _hub < 0) throw new InvalidOperationException("the road did not pass every stretch");
        int waits = RanSteps ? StepWaits : 0;
        return
        [
            new("step list", _firstTick, waits * StepWait + FirstTick, (waits * Frames(StepWait) + Frames(FirstTick)) / FrameRate),
            new("progress bar", _flowers - _firstTick, (Ticks - 1) * TickInterval, (Ticks - 1) * TickInterval),
            new("flowers", _hub - _flowers, FlowerFrames / FrameRate, FlowerFrames / FrameRate),
        ];
    }

    // A wait is over in the first frame at or after it ends.
    private static int Frames(double seconds) => (int)Math.Ceiling(seconds * FrameRate - 1e-9);
}

/// <summary>One stretch of the road: what it took, what the game prescribes for it, and the difference.</summary>
public sealed record Stretch(string Name, double Seconds, double Nominal, double AtFrames)
{
    public double Overhead => Seconds - Nominal;
}
