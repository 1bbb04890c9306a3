using Gala.Client.Foundation.Ui;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The fixture player goes from the hub into the workshop, as the shop street opens it, and back by taps.</summary>
public sealed class WorkshopRoadTests : IAsyncLifetime
{
    private const string ColourLine = "换色配置文档...", StyleLine = "改造配置文档...";
    private World _world = null!;

    public async Task InitializeAsync()
    {
        _world = await World.StartAsync(new WorldOptions
        {
            Shipped = RepoFiles.Shipped, ServerShipped = RepoFiles.Shipped, Prefix = "gala-workshop-", PasswordIterations = 1_000,
        });
        FixturePlayer.Seed(_world.Driver);
    }

    public async Task DisposeAsync() => await _world.DisposeAsync();

    private Stage Stage => _world.Stage;

    private int Count(string line) => _world.Logged.Count(e => e.Message == line);

    [Fact]
    public void Into_the_workshop_from_the_hub_and_back_through_the_loading_scene()
    {
        Assert.False(ClothColorMgr<ColorMgr>.Instance.isCreatCloth(1000120));
        Assert.True(FixturePlayer.LoadToHub(_world.Driver), $"stayed in {Scenes.Active}");
        // The shipped tables were read by the loading scene: a gown of each colour group, a dress of each style group.
        Assert.True(ClothColorMgr<ColorMgr>.Instance.isCreatCloth(1000120));
        Assert.True(ClothColorMgr<PartMgr>.Instance.isCreatCloth(1000118));
        Assert.False(ClothColorMgr<ColorMgr>.Instance.isCreatCloth(1000118));
        Assert.Equal([1000013, 1000039, 1000107], ClothColorMgr<ColorMgr>.Instance.CreatGlodIdGet(2)!.LisClothId);

        CreatLogic.OpenThroughLoading(eCreatType.CreatBlue);
        Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNenchant, 30), $"stayed in {Scenes.Active}");
        Stage.Step(2);
        var root = SceneObject.Find(ScenceName.SNenchant)!;
        var screen = root.GetComponent<CreatClothDesign>();
        Assert.NotNull(screen);
        // The busy cover stays until the held materials are refreshed, and comes back with the short prompt of a press with nothing chosen.
        Assert.True(_world.Driver.PumpUntil(() => !GameEnchantLayout.Busy.Find(root).ActiveSelf, 10), "the busy cover stayed");
        TestInput.Tap(GameEnchantLayout.Craft.Get(root));
        Assert.Equal(1, screen!.CraftCalls);
        Stage.StepSeconds(CreatScreen.PromptSeconds + 0.1);

        var loaded = new List<string>();
        Scenes.SceneLoaded += loaded.Add;
        try
        {
            TestInput.Tap(GameEnchantLayout.Exit.Get(root));
            Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 30), $"stayed in {Scenes.Active}");
        }
        finally { Scenes.SceneLoaded -= loaded.Add; }
        Assert.Equal([ScenceName.SNoverdo, ScenceName.SNmain], loaded);
        Assert.Equal(eCreatType.CreatNone, CreatLogic.Instance.CreatType);

        // A later pass through the player-data loading, as a second login in the same process makes, reads nothing again.
        Assert.Equal((1, 1), (Count(ColourLine), Count(StyleLine)));
        Scenes.Load(ScenceName.SNstart);
        Assert.True(_world.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 60), $"stayed in {Scenes.Active}");
        Assert.Equal((1, 1), (Count(ColourLine), Count(StyleLine)));
        Assert.True(ClothColorMgr<ColorMgr>.Instance.isCreatCloth(1000120));
    }
}
