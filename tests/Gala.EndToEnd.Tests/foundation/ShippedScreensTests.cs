/*
 * Checks that foundation templates load from their shipped paths. The persistent root is also
 * instantiated and carried through a scene change, while the shared overlays need only exist.
 */
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>The shipped screen templates of the foundation, made as the game makes them.</summary>
public sealed class ShippedScreensTests : ShippedWorld
{
    [Fact]
    public void The_persistent_root_starts_cleanly_and_keeps_its_levels_across_a_scene_change()
    {
        Scenes.Register("Next", () => { });
        var root = Gala.Engine.Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
        // The name is set before the first frame, replacing the "(Clone)" name of a fresh
        // instance. The empty scene "Next" then shows that the root outlives a load.
        root.Name = GameObjectDont.RootName;
        Stage.Step(2);
        Scenes.Load("Next");
        Stage.Step();

        Assert.True(root.IsAlive());
        Assert.Equal(HttpInitCreat.TipsName, PersistentRootLayout.Tips.Find(root).Name);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("Prefab/ScenePath/SocketLoad")]
    [InlineData("Prefab/Shop/LotteryAnim")]
    [InlineData("Effect/Eft_Par/UI/Eft_UI_Click_01")]
    public void The_shared_overlays_exist(string path) => Assert.NotNull(Gala.Engine.Resources.Load<Template>(path));
}
