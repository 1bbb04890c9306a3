using Gala.DevScenes;
using Gala.Engine;

namespace Gala.App.Startup;

/// <summary>The stage in real time without a window (a server machine, a smoke test): it draws nothing.</summary>
public static class HeadlessRun
{
    public static int Run(Stage stage, AppOptions o, string firstScene, AppInfo info, AutoPlay? play = null)
    {
        bool quit = false;
        HostSetup.Install(o, info, () => quit = true);
        var watch = new ExitWatch(stage, o, () => quit = true);
        RunFigures.LogFirstFrame(stage);
        Scenes.Load(firstScene);
        using var signals = StopSignals.Register(() => quit = true);
        stage.Run(NullBackend.Instance, () => quit || play?.ExitCode is not null);
        Log.Info($"Gala ran {Time.FrameCount} frames headless.");
        return play?.ExitCode ?? watch.Code;
    }
}
