using System.Diagnostics;
using Gala.Client;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Boot;

/// <summary>
/// The shipped game from its first scene in a server mode, played by frames against the real server: the
/// scenes the game registers at start, and waiting on what the player would see.
/// </summary>
public abstract class GameRoadTest : ProtocolTest
{
    protected static SceneObject Background => SceneObject.Find(HttpServerIp.BackGroundName)!;

    /// <summary>Registers the game's scenes for the mode and opens its first scene.</summary>
    protected void OpenGame(eSeverMode mode)
    {
        Folders.Shipped = RepoFiles.Shipped;
        Language.LaZH = "English";
        GameApkVersion.EMode = mode;
        // The scenes the game registers at start; the first one is the road's own start.
        GameLoginScene.Register(new GameLoginScene.Setup { Mode = mode, DownloadObb = false, LoadMode = eLoadMode.None });
        OverdoScene.Register();
        GameScenes.Register();
        Scenes.Load(GameLoginScene.Name);
        Stage.Step();
    }

    /// <summary>
    /// Frames only, the scene's pump delivering the replies; false when the real time ran out first. A frame gives a
    /// reply on its way a moment of real time and costs none when nothing is in flight.
    /// </summary>
    protected bool Run(Func<bool> condition, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            Stage.Step();
            if (condition()) return true;
            if (Stage.RequestsInFlight > Server.Faults.Holding) Stage.WaitForRequests(ReplySlice);
        }
        return condition();
    }

    private static readonly TimeSpan ReplySlice = TimeSpan.FromMilliseconds(1);

    /// <summary>Plays the road's stages by taps to their end; a road that sticks, or takes more than the seconds, fails the test.</summary>
    protected void PlayRoad(string what, IReadOnlyList<Gala.LocalWorld.Play.RoadStep> steps, double seconds = 120)
    {
        var road = Gala.LocalWorld.Play.Road.Start(Stage, what, steps);
        Assert.True(Run(() => road.IsFinished || road.StuckAt is not null, seconds), Stuck(what + ": " + road.CurrentStep));
        Assert.True(road.IsFinished, Stuck(road.StuckAt ?? what));
    }

    protected string Stuck(string what) => $"never reached {what}; in {Scenes.Active}; log: "
        + string.Join(" | ", Logged.TakeLast(12).Select(e => e.Message));
}
