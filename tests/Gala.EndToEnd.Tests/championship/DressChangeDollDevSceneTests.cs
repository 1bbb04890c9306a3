/*
 * Loads the dress editor's development scene, lets it run for 100 steps and then inspects the
 * finished doll: its place on screen, its clothing layers, its partner and the error log.
 */
using Gala.Client.Championship;
using Gala.Client.Foundation.Devtools;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>The dress editor's development scene shows its doll dressed, on the screen, not parked beside it.</summary>
public sealed class DressChangeDollDevSceneTests : ShippedWorld
{
    [Fact]
    public void The_doll_stands_on_screen_in_her_outfit_with_her_partner()
    {
        Assert.True(DevScenes.Register());
        Scenes.Load(DressChangeDollDevScene.Name);
        Stage.Step(100);

        // Single also requires that the scene holds exactly one editor view.
        var view = Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<GeneralReplacementView>()).Single();
        var doll = L.Doll.Find(view.SceneObject);
        OnScreen.AssertInside(doll, "the doll");
        Assert.True(view.mBodyItemList.Count >= DressChangeDollDevScene.Outfit.Length - 2, $"{view.mBodyItemList.Count} layers drawn");
        // A layer counts only if it is active and hangs directly under the doll, so it moves and
        // hides together with her.
        Assert.All(view.mBodyItemList, layer => Assert.True(layer.SceneObject.ActiveInHierarchy && layer.Transform.Parent == doll.Transform));
        Assert.NotNull(view.mBodyPartner);
        Assert.DoesNotContain(Logged, e => e.Level == LogLevel.Error);
    }
}
