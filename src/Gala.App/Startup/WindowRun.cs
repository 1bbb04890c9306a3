using Gala.DevScenes;
using Gala.Engine;
using Gala.Engine.Desktop.Window;
using Gala.LocalWorld;
using Gala.LocalWorld.Play;

namespace Gala.App.Startup;

/// <summary>The game in its window, with the desktop host, until the window closes or the command line ends it.</summary>
public static class WindowRun
{
    public static int Run(Stage stage, AppOptions o, string firstScene, AppInfo info, StopSignals signals, AutoPlay? play = null)
    {
        DesktopWindow window;
        long opening = System.Diagnostics.Stopwatch.GetTimestamp();
        try { window = DesktopWindow.Open(new WindowOptions { Title = $"{info.Name} {info.Version}" }); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"{e.Message} Use --headless to run without a window.");
            return 1;
        }
        // The window's own cost, apart from what the first frame draws in it: a floor no start-up work can lower.
        Log.Info($"The window opened in {System.Diagnostics.Stopwatch.GetElapsedTime(opening).TotalMilliseconds:F0} ms: {RunFigures.Text()}.");
        using (window)
        {
            signals.OnStop(window.RequestClose);
            HostSetup.Install(o, info, window.RequestClose, window.GetClipboard, window.SetClipboard);
            var watch = new ExitWatch(stage, o, window.RequestClose);
            // The player reads what is wrong and quits with the screen's button or the window's.
            var fault = new RunFault(stage, message => FaultScene.Show(message, window.RequestClose));
            RunFigures.LogFirstFrame(stage);
            RunFault.LoadFirstScene(firstScene);
            stage.Run(window, () => play?.ExitCode is not null);
            if (o.Screenshot is { } path) window.DrawAndCapture(path);
            Log.Info($"Gala ran {Time.FrameCount} frames.");
            return fault.Code ?? play?.Outcome() ?? watch.Code;
        }
    }
}
