using Gala.DevScenes;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.LocalWorld.Play;

namespace Gala.App.Startup;

/// <summary>The stage in real time without a window (a server machine, a smoke test): it draws nothing.</summary>
public static class HeadlessRun
{
    public static int Run(Stage stage, AppOptions o, string firstScene, AppInfo info, StopSignals signals, AutoPlay? play = null)
    {
        var quit = new QuitFlag();
        signals.OnStop(quit.Set);
        HostSetup.Install(o, info, quit.Set);
        var watch = new ExitWatch(stage, o, quit.Set);
        // Without a screen the log's line is the whole message.
        var fault = new RunFault(stage, _ => quit.Set());
        RunFigures.LogFirstFrame(stage);
        RunFault.LoadFirstScene(firstScene);
        stage.Run(NullBackend.Instance, () => quit.IsSet || play?.ExitCode is not null);
        Log.Info($"Gala ran {Time.FrameCount} frames headless.");
        return fault.Code ?? play?.ExitCode ?? watch.Code;
    }
}
