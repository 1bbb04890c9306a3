using Gala.App.Startup;
using Gala.App.Tests.Window;
using Gala.DevScenes;
using Gala.LocalWorld.Layout;

namespace Gala.App.Tests;

/// <summary>
/// Every scene the program registers, opened headless against the local server as --scene opens it: a scene
/// past the login with the fixture player loaded first, then a few frames. A scene is covered by registering it.
/// </summary>
public sealed class EverySceneTests
{
    /// <summary>The shipped folder the program's build wrote beside it.</summary>
    private static string Shipped => Path.Combine(Path.GetDirectoryName(AppProcess.AppDll)!, "Shipped");

    public static TheoryData<string> RegisteredScenes() => new(SceneCatalogue.Names());

    [Fact]
    public void The_catalogue_holds_the_game_and_the_development_scenes()
    {
        var names = SceneCatalogue.Names();
        Assert.Contains("GameLogin", names);
        Assert.Contains("GameMain", names);
        Assert.Contains(BackendTestScene.Name, names);
        Assert.True(FixturePlayer.NeedsPlayer("GameMain"));
        Assert.False(FixturePlayer.NeedsPlayer("GameLogin"));
        Assert.False(FixturePlayer.NeedsPlayer(BackendTestScene.Name));
    }

    [Theory]
    [MemberData(nameof(RegisteredScenes))]
    public async Task The_scene_comes_up_without_an_error(string scene)
    {
        await using var world = await World.StartAsync(new WorldOptions { Shipped = Shipped, ServerShipped = Shipped, Prefix = "gala-scene-" });
        SceneCatalogue.Register(AppInfo.Of(typeof(Program).Assembly, world.Settings.ServerMode));
        if (FixturePlayer.NeedsPlayer(scene))
        {
            string uid = FixturePlayer.Seed(world.Driver);
            SceneCatalogue.OpenFixtures(scene, world.Server.EditPlayer, uid);
            Assert.True(FixturePlayer.LoadToHub(world.Driver), $"the fixture player stayed in {Scenes.Active}");
        }

        var built = new List<string>();
        Scenes.SceneLoaded += built.Add;
        Scenes.Load(scene);
        int frames = 0;
        world.Driver.PumpUntil(() => ++frames >= 10);

        // Some scenes move on by themselves (the loading test to its end scene); each must have been built.
        Assert.Equal(scene, built.FirstOrDefault());
        var errors = world.Logged.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message).ToArray();
        Assert.True(errors.Length == 0, $"{scene} logged:\n" + string.Join("\n", errors));

        // What the scene asked the server for is shown before she looks.
        world.Driver.AwaitReplies();
        world.Driver.PumpFor(0.5);
        LayoutWatch.CheckNow();
    }
}
