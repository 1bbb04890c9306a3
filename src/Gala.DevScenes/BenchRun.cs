using System.Diagnostics;
using Gala.Engine;
using Gala.Engine.Desktop.Window;

namespace Gala.DevScenes;

/// <summary>
/// Frames per second and processor time per frame of the bench scene in the real window: first as fast as it
/// goes, then at the game's 45 frames per second. Processor time counts every thread of the process, the
/// software renderer's too when there is no graphics card.
/// </summary>
public static class BenchRun
{
    public const int WarmUpFrames = 60, MeasuredFrames = 300, PacedFrames = 135;

    public static int Run(Stage stage, string? screenshot = null)
    {
        DesktopWindow window;
        try { window = DesktopWindow.Open(new WindowOptions { Title = "Gala bench" }); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using var opened = window;
        Scenes.Load(BenchScene.Name);

        // A target frame rate of 0 runs the frames back to back.
        Time.TargetFrameRate = 0;
        stage.RunFrames(window, WarmUpFrames);
        var fast = Measure(stage, window, MeasuredFrames);
        Time.TargetFrameRate = 45;
        var paced = Measure(stage, window, PacedFrames);
        if (screenshot is { } path) window.DrawAndCapture(path);

        Console.WriteLine($"bench: {BenchScene.Images} images + {BenchScene.Texts} texts, window {Screen.Width} x {Screen.Height}, " +
                          $"{window.Stats.LastTriangles} triangles, {window.Stats.LastDrawCalls} texture switches, {Environment.ProcessorCount} cores");
        Console.WriteLine($"  unpaced: {fast.Fps,7:F1} frames/s  {fast.WallMs,6:F2} ms/frame  {fast.CpuMs,6:F2} CPU ms/frame  {fast.DrawMs,6:F2} ms/frame in drawing, {fast.BuildMs,6:F2} of it filling the batch");
        Console.WriteLine($"  at 45/s: {paced.Fps,7:F1} frames/s  {paced.WallMs,6:F2} ms/frame  {paced.CpuMs,6:F2} CPU ms/frame  {paced.DrawMs,6:F2} ms/frame in drawing, {paced.BuildMs,6:F2} of it filling the batch");
        return 0;
    }

    private sealed record Numbers(double Fps, double WallMs, double CpuMs, double DrawMs, double BuildMs);

    private static Numbers Measure(Stage stage, DesktopWindow window, int frames)
    {
        var proc = Process.GetCurrentProcess();
        proc.Refresh();
        var cpu0 = proc.TotalProcessorTime;
        window.Stats.Reset();
        long t0 = Stopwatch.GetTimestamp();
        stage.RunFrames(window, frames);
        double wall = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        proc.Refresh();
        double cpu = (proc.TotalProcessorTime - cpu0).TotalMilliseconds;
        return new Numbers(frames / (wall / 1000), wall / frames, cpu / frames, window.Stats.DrawTime.TotalMilliseconds / frames,
            window.Stats.BuildTime.TotalMilliseconds / frames);
    }
}
