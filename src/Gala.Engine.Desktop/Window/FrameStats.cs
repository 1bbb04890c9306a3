using System.Diagnostics;

namespace Gala.Engine.Desktop.Window;

/// <summary>Time spent building and drawing frames, for the benchmark and the log.</summary>
public sealed class FrameStats
{
    public int Frames { get; private set; }
    public TimeSpan DrawTime { get; private set; }
    public int LastTriangles { get; internal set; }
    public int LastDrawCalls { get; internal set; }

    internal void AddDraw(long startTimestamp)
    {
        Frames++;
        DrawTime += Stopwatch.GetElapsedTime(startTimestamp);
    }

    public void Reset()
    {
        Frames = 0;
        DrawTime = TimeSpan.Zero;
    }
}
