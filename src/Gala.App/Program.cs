using Gala.App.Startup;
using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.DevScenes;
using Gala.Engine;
using Gala.Engine.Desktop.Pictures;
using Gala.Engine.Desktop.Window;
using Gala.LocalWorld;
using Gala.LocalWorld.Play;

namespace Gala.App;

/// <summary>
/// The executable and composition root: reads the command line and the build settings, starts the local
/// server where the mode plays on this machine, opens the window with the desktop host (or runs headless), and
/// loads the first scene.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        AppOptions o;
        try { o = AppOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(AppOptions.Usage);
            return 2;
        }
        if (o.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            Console.WriteLine(AppOptions.SceneList(SceneCatalogue.Names()));
            return 0;
        }
        if (o.CheckScreenshot is { } picture)
        {
            var result = ScreenshotCheck.Check(picture);
            (result.Passed ? Console.Out : Console.Error).WriteLine(result.Report);
            return result.Passed ? 0 : 1;
        }
        if (o.Bench && o.Headless)
        {
            Console.Error.WriteLine("--bench measures drawing in the window; it cannot run with --headless.");
            return 2;
        }
        if (!o.Headless && DesktopWindow.MissingDisplay() is { } missing)
        {
            Console.Error.WriteLine($"{missing} Use --headless to run without a window.");
            return 1;
        }

        // From here on a signal ends the run cleanly, even one that comes before the first frame.
        using var signals = StopSignals.Register();
        if (o.DataFolder is { } data) Folders.Persistent = Path.GetFullPath(data);
        BuildSettings settings;
        try { settings = BuildSettingsLocator.Load(o); }
        catch (Exception e) when (e is ArgumentException or InvalidDataException or FileNotFoundException or IOException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        if (o.Play is not null && AutoPlay.Refusal(settings.ServerMode) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return 2;
        }
        if (o.Returning && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(AutoPlay.PasswordVariable)))
        {
            Console.Error.WriteLine($"--returning logs in with the password in {AutoPlay.PasswordVariable}, which is not set.");
            return 2;
        }
        // The local server starts where it holds the first frame back least. In the window it starts at once and is
        // mostly up by the time the window has opened, which takes longer than the server's start. Without a window
        // it starts once the first frame is drawn: started beside the first scene, it held that frame back by a
        // third on a busy machine. The first request waits for the server either way.
        var firstFrame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ServerAddresses addresses;
        try
        {
            addresses = LocalServerLauncher.Start(settings, BuildSettingsLocator.Find(), serverGiven: o.Server is not null,
                startAfter: o.Headless ? firstFrame.Task : null);
        }
        catch (Exception e) when (e is IOException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine($"The local server could not start: {e.Message}");
            return 3;
        }

        // A start of the local server that fails ends the run (see RunFault).
        // The chapter's bot without a window runs its frames back to back on a clock of the game's own, which a frame
        // moves by one frame's length: the road's hours of game time then take minutes of the machine's.
        var stage = o.Headless && o.FirstChapter
            ? Stage.StartRealTime(new ManualClock(DateTimeOffset.UtcNow) { Zone = TimeZoneInfo.Local })
            : Stage.StartRealTime();
        stage.Hook(FramePhase.EndOfFrame, () => firstFrame.TrySetResult());
        Time.TargetFrameRate = 45;
        var info = AppInfo.Of(typeof(Program).Assembly, settings.ServerMode);
        SceneCatalogue.Register(info);
        bool withFixture = o.Scene is { } asked && SceneCatalogue.NeedsPlayer(asked);
        // A scene opened with the fixture player starts where the login scene would have left the session.
        ClientSession.Configure(settings, addresses, withFixture ? FixturePlayer.Language : null, pastGateway: withFixture);

        if (o.Bench) return BenchRun.Run(stage, o.Screenshot);
        string first = o.Scene ?? GameLoginScene.Name;
        if (!Scenes.IsRegistered(first))
        {
            Console.Error.WriteLine($"--scene {first}: no such scene.");
            return 2;
        }
        if (withFixture && o.Scene is { } scene)
        {
            if (AutoPlay.Refusal(settings.ServerMode) is not null)
            {
                Console.Error.WriteLine($"--scene {scene} needs a player, which only the development server modes make.");
                return 2;
            }
            if (!SceneCatalogue.OpenWithFixturePlayer(stage, scene))
            {
                if (RunFault.Current() is { } fault)
                {
                    Console.Error.WriteLine(fault.Message);
                    return fault.Code;
                }
                Console.Error.WriteLine($"--scene {scene}: the fixture player did not reach the hub.");
                return 3;
            }
        }
        AutoPlay? play = null;
        if (o.Play is { } name)
        {
            play = AutoPlay.Start(stage, name, new AutoPlayOptions
            {
                FirstQuest = o.FirstQuest,
                FirstChapter = o.FirstChapter,
                Unpaced = o.Headless && o.FirstChapter,
                Wayward = o.Wayward,
                Returning = o.Returning,
                // Taken where the command line's folder says, as --screenshot is, not under the data folder.
                AtSettlement = o.SettlementScreenshot is { } shot ? () => ScreenCapture.Request(Path.GetFullPath(shot)) : null,
            });
        }
        return o.Headless ? HeadlessRun.Run(stage, o, first, info, signals, play) : WindowRun.Run(stage, o, first, info, signals, play);
    }
}
