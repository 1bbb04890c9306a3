using System.Diagnostics;
using System.Runtime;
using Gala.Engine;

namespace Gala.LocalWorld;

/// <summary>
/// What the run has cost so far, for the log: time since the process started, processor time of all its
/// threads, and the methods the runtime compiled on the way. Logged at the first scene's first frame, at every
/// scene opened after it and when the awaited scene is reached, so a start-up, and each stretch of it, can be
/// judged from the log of any run.
/// </summary>
public static class RunFigures
{
    public static string Text()
    {
        using var self = Process.GetCurrentProcess();
        double sinceStart = (DateTime.Now - self.StartTime).TotalMilliseconds;
        return $"{sinceStart:F0} ms after the process started, {self.TotalProcessorTime.TotalMilliseconds:F0} ms of processor time, " +
               $"{JitInfo.GetCompiledMethodCount():N0} methods compiled in {JitInfo.GetCompilationTime().TotalMilliseconds:F0} ms";
    }

    /// <summary>Logs the figures at the end of the first frame that has a scene, and of the first frame of each scene after it.</summary>
    public static void LogFirstFrame(Stage stage)
    {
        string? last = null;
        stage.Hook(FramePhase.EndOfFrame, () =>
        {
            if (Scenes.Active is not { } scene || scene == last) return;
            Log.Info(last is null ? $"First frame of {scene}: {Text()}." : $"Scene {scene} opened: {Text()}.");
            last = scene;
        });
    }
}
