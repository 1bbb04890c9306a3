using System.Diagnostics;
using Gala.Engine;

namespace Gala.Bench.Frame;

/// <summary>
/// Marks on the stage's frame phases: the main thread's processor time of each whole frame, and the wall time
/// of each phase, so a slow frame tells where it went. Hooked before the window's own hooks, so the input mark
/// comes before polling and the draw mark before drawing.
/// </summary>
internal sealed class FrameProbe(Func<TimeSpan> batchTime)
{
    public static readonly string[] Phases = ["input + web", "update", "late + layout", "destroys + scenes", "draw", "of it batch"];

    // The wall clock at each mark: the frame's input, then the end of each phase.
    private readonly double[] _at = new double[Phases.Length];
    // The main thread's allocated bytes at the same marks.
    private readonly long[] _bytesAt = new long[Phases.Length];
    private double _cpuStart;
    private TimeSpan _batchBefore;

    private long _allocatedStart;

    public List<double> CpuMs { get; } = new();
    /// <summary>Bytes the main thread allocated in each frame: garbage that brings the collector into later frames.</summary>
    public List<long> Allocated { get; } = new();
    public List<double[]> PhaseMs { get; } = new();
    /// <summary>Bytes the main thread allocated in each phase of each frame (the batch's share left out).</summary>
    public List<long[]> PhaseBytes { get; } = new();
    public bool Recording { get; set; }

    public void Attach(Stage stage)
    {
        stage.Hook(FramePhase.Input, () =>
        {
            _cpuStart = ThreadClock.Milliseconds();
            _allocatedStart = GC.GetAllocatedBytesForCurrentThread();
            Mark(0);
        });
        stage.Hook(FramePhase.Web, () => Mark(1));
        stage.Hook(FramePhase.Update, () => Mark(2));
        stage.Hook(FramePhase.Late, () => Mark(3));
        stage.Hook(FramePhase.Draw, () => { Mark(4); _batchBefore = batchTime(); });
        stage.Hook(FramePhase.EndOfFrame, End);
    }

    private void Mark(int i)
    {
        _at[i] = Now();
        _bytesAt[i] = GC.GetAllocatedBytesForCurrentThread();
    }

    private void End()
    {
        Mark(5);
        if (!Recording) return;
        CpuMs.Add(ThreadClock.Milliseconds() - _cpuStart);
        Allocated.Add(GC.GetAllocatedBytesForCurrentThread() - _allocatedStart);
        PhaseBytes.Add(Enumerable.Range(0, Phases.Length - 1).Select(i => _bytesAt[i + 1] - _bytesAt[i]).ToArray());
        var phases = Enumerable.Range(0, Phases.Length - 1).Select(i => _at[i + 1] - _at[i]).ToList();
        // Walking the draw list and filling the batch, the rest of drawing being the show of the frame.
        phases.Add((batchTime() - _batchBefore).TotalMilliseconds);
        PhaseMs.Add(phases.ToArray());
    }

    public void Clear()
    {
        CpuMs.Clear();
        Allocated.Clear();
        PhaseMs.Clear();
        PhaseBytes.Clear();
    }

    private static double Now() => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;
}
