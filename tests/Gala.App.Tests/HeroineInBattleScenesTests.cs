using Gala.App.Startup;
using Gala.App.Tests.Window;
using Gala.Client.Battle;
using Gala.Client.Foundation.Ui;
using Gala.DevScenes;

namespace Gala.App.Tests;

/// <summary>The development scenes of the screens after the dressing room show the heroine the room hands on.</summary>
public sealed class HeroineInBattleScenesTests
{
    private static string Shipped => Path.Combine(Path.GetDirectoryName(AppProcess.AppDll)!, "Shipped");

    [Theory]
    [InlineData(BattleDevScenes.Debut)]
    [InlineData(BattleDevScenes.RivalBattle)]
    [InlineData(Gala.Client.Ball.Scene.DanceNodeDevScene.OpeningName)]
    public async Task The_scene_shows_the_heroines_doll(string scene)
    {
        await using var world = await World.StartAsync(new WorldOptions { Shipped = Shipped, ServerShipped = Shipped, Prefix = "gala-heroine-" });
        SceneCatalogue.Register(AppInfo.Of(typeof(Program).Assembly, world.Settings.ServerMode));
        FixturePlayer.Seed(world.Driver);
        Assert.True(FixturePlayer.LoadToHub(world.Driver), $"the fixture player stayed in {Scenes.Active}");

        Scenes.Load(scene);
        // The ball puts her on her stand with its first line, a moment after the hall is shown.
        int frames = 0;
        world.Driver.PumpUntil(() => Doll() is { SceneObject.ActiveInHierarchy: true } || ++frames >= 120);

        var doll = Doll();
        Assert.True(doll is not null && doll.SceneObject.ActiveInHierarchy, $"{scene} shows no heroine");
        var worn = doll!.SceneObject.GetComponent<Gala.Client.Dressing.PartManage>()!.cPMPCPartModle;
        Assert.NotEmpty(worn);
    }

    private static Gala.Engine.Transform? Doll() => GameObjectDont.GDInstance?.PlayerDont?.mPlayerGame;
}
