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
        Func<bool> over = () => quit.IsSet || play?.ExitCode is not null;
        if (o.FirstChapter) RunUnpaced(stage, over);
        else stage.Run(NullBackend.Instance, over);
        Log.Info($"Gala ran {Time.FrameCount} frames headless.");
        return fault.Code ?? play?.Outcome() ?? watch.Code;
    }

    private static readonly TimeSpan ReplySlice = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// Frames back to back, each one frame's length on the stage's manual clock; a frame with a reply on its way
    /// first gives the server a moment of real time, so that the game's clock does not run far ahead of its answers.
    /// </summary>
    private static void RunUnpaced(Stage stage, Func<bool> over)
    {
        while (!over())
        {
            stage.Step();
            if (stage.RequestsInFlight > 0) stage.WaitForRequests(ReplySlice);
        }
    }
}
