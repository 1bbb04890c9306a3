using Gala.DevScenes;
using Gala.Engine;
using Gala.Engine.Desktop.Window;

namespace Gala.App.Startup;

/// <summary>The game in its window, with the desktop host, until the window closes or the command line ends it.</summary>
public static class WindowRun
{
    public static int Run(Stage stage, AppOptions o, string firstScene, AppInfo info, AutoPlay? play = null)
    {
        DesktopWindow window;
        try { window = DesktopWindow.Open(new WindowOptions { Title = $"{info.Name} {info.Version}" }); }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine($"{e.Message} Use --headless to run without a window.");
            return 1;
        }
        using (window)
        {
            HostSetup.Install(o, info, window.RequestClose, window.GetClipboard, window.SetClipboard);
            var watch = new ExitWatch(stage, o, window.RequestClose);
            RunFigures.LogFirstFrame(stage);
            Scenes.Load(firstScene);
            stage.Run(window, () => play?.ExitCode is not null);
            if (o.Screenshot is { } path) window.DrawAndCapture(path);
            Log.Info($"Gala ran {Time.FrameCount} frames.");
            return play?.ExitCode ?? watch.Code;
        }
    }
}
