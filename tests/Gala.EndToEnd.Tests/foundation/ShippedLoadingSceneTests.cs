/*
 * Takes the persistent root through two scene changes, first to the party and then to the dance,
 * and inspects the loading scene during the second. Both targets are registered as empty scenes,
 * so what is checked comes from the loading scene, the navigation and the objects that outlive a
 * change.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Foundation;

/// <summary>The loading scene with the shipped template, tips and loading pictures.</summary>
public sealed class ShippedLoadingSceneTests : ShippedWorld
{
    [Fact]
    public void Cloth_to_dance_through_the_shipped_loading_scene()
    {
        OverdoScene.Register();
        Scenes.Register(ScenceName.SNParty, () => { });
        Scenes.Register(ScenceName.SNdance, () => { });
        var root = Gala.Engine.Resources.Load<Template>(ScreenContracts.PersistentRoot)!.Instantiate();
        // An instantiated template carries a "(Clone)" suffix, so the root gets its expected name
        // before its first frame.
        root.Name = GameObjectDont.RootName;
        Stage.Step(2);
        var dont = root.GetComponent<GameObjectDont>()!;
        var doll = new SceneObject("Doll");
        dont.PartModleDontDestroy(doll);
        var nav = GameStartLogic.Instance;

        nav.LoadScence(ScenceName.SNParty);
        nav.loadOverDo();
        Assert.True(Stage.RunUntil(() => Scenes.Active == ScenceName.SNParty, 400));

        // A count of 3 picks the third picture, Content[2]. The count is back at 0 once the dance
        // scene is active.
        LoadingBackground.Instance.Count = 3;
        nav.LoadScence(ScenceName.SNdance);
        nav.loadOverDo();
        Stage.Step();
        var scene = SceneObject.Find(ScenceName.SNoverdo)!;
        var tips = StreamTool.LoadStreamingText("Tips.txt").Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).ToArray();
        Assert.Contains(LoadingSceneLayout.Tip.Get(scene).Content, tips);
        Assert.Equal(LoadingBackground.Instance.Content[2].load_name, LoadingSceneLayout.Background.Get(scene).Texture?.Name);
        var flowers = LoadingSceneLayout.Flowers.Get(scene).ImgFlowerLoad;
        Assert.Equal(5, flowers.Length);

        Assert.True(Stage.RunUntil(() => Scenes.Active == ScenceName.SNdance, 400));
        // CurrScence still names the scene that was left, although the active scene is already the
        // dance.
        Assert.Equal(ScenceName.SNParty, nav.CurrScence);
        Assert.Equal(1f, flowers[4].Color.A, 3);
        Assert.Equal(0, LoadingBackground.Instance.Count);
        Assert.True(doll.IsAlive());
        Assert.False(doll.ActiveSelf);
        Assert.True(root.IsAlive());
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }
}
