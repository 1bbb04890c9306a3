using System.Diagnostics;

namespace Gala.Engine.Desktop.Window;

/// <summary>Time spent building and drawing frames, for the benchmark and the log.</summary>
public sealed class FrameStats
{
    public int Frames { get; private set; }
    public TimeSpan DrawTime { get; private set; }
    /// <summary>The part of drawing spent walking the draw list and filling raylib's batch, before the frame is shown.</summary>
    public TimeSpan BuildTime { get; private set; }
    public int LastTriangles { get; internal set; }
    public int LastDrawCalls { get; internal set; }

    internal void AddBuild(long startTimestamp) => BuildTime += Stopwatch.GetElapsedTime(startTimestamp);

    /// <summary>Frames drawn that were the same as the one on screen, and so not shown again.</summary>
    public int Unchanged { get; private set; }

    internal void AddDraw(long startTimestamp, bool shown = true)
    {
        Frames++;
        if (!shown) Unchanged++;
        DrawTime += Stopwatch.GetElapsedTime(startTimestamp);
    }

    public void Reset()
    {
        Frames = 0;
        Unchanged = 0;
        DrawTime = TimeSpan.Zero;
        BuildTime = TimeSpan.Zero;
    }
}
