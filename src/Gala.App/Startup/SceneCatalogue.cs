using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.DevScenes;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.LocalWorld.Fixtures;

namespace Gala.App.Startup;

/// <summary>
/// Every scene the executable can open: the game's (the login scene and the development tools come with the
/// client session) and the development scenes of this repository. A game scene past the login opens with the
/// fixture player, loaded as the loading scene loads a player.
/// </summary>
public static class SceneCatalogue
{
    public static void Register(AppInfo info)
    {
        FixturePlayer.RegisterScenes();
        DevSceneList.Register(info);
    }

    /// <summary>The registered scenes' names, as a fresh run in the build's mode registers them.</summary>
    public static IReadOnlyList<string> Names()
    {
        try
        {
            var settings = BuildSettingsLocator.Load(new AppOptions());
            Gala.Client.Foundation.Config.ClientSession.Configure(settings);
            Register(AppInfo.Of(typeof(SceneCatalogue).Assembly, settings.ServerMode));
            return Scenes.Names;
        }
        finally
        {
            ProcessState.ResetAll();
            Gala.Client.Foundation.Config.ClientSession.End();
        }
    }

    /// <summary>True for the scenes that read a logged-in player: all but the login and the development scenes.</summary>
    public static bool NeedsPlayer(string scene) => FixturePlayer.NeedsPlayer(scene);

    /// <summary>Seeds the fixture player on this run's server and loads her to the hub, before any window opens.</summary>
    public static bool OpenWithFixturePlayer(Stage stage, string? scene = null)
    {
        // A server that could not start is the run's fault to tell (see RunFault), not a register that got no answer.
        if (LocalServerLauncher.StartsOne && !Started()) return false;
        var driver = new SessionDriver(stage, manualClock: false);
        string uid = FixturePlayer.Seed(driver);
        if (LocalServerLauncher.Running is { } server) OpenFixtures(scene, server.EditPlayer, uid);
        // As the login scene would have placed them, to be kept across the scenes that follow: the eggs, the
        // spinner and the reward pop-ups show on the root.
        GameLoginScene.PlaceKeepers();
        driver.PumpUntil(() => GameObjectDont.GDInstance.IsAlive(), 5);
        return FixturePlayer.LoadToHub(driver);
    }

    /// <summary>What the scene's screen shows opened for her on the run's server: her clothing shop, her perfume shop, her judging, her entry, her Tutoring House, her championship.</summary>
    public static void OpenFixtures(string? scene, PerfumeShopFixture.LocalServerAccess server, string uid)
    {
        if (PerfumeShopFixture.Wants(scene)) PerfumeShopFixture.Open(server, uid);
        if (ClothShopFixture.Wants(scene)) ClothShopFixture.Open(server, uid);
        if (JudgingFixture.Wants(scene)) JudgingFixture.Open(server, uid);
        if (CompetitionFixture.Wants(scene)) CompetitionFixture.Open(server, uid);
        if (EducationFixture.Wants(scene)) EducationFixture.Open(server, uid);
        if (ChampionshipFixture.Wants(scene)) ChampionshipFixture.Open(server, uid);
    }

    private static bool Started()
    {
        try
        {
            LocalServerLauncher.Server();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
