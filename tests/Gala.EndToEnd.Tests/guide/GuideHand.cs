using Gala.Client.Guide;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>What the scene guides' tests check of every mask: it shows, and a tap where its hand points reaches the control it lifted.</summary>
public static class GuideHand
{
    /// <summary>The control the shown mask's hand points at, which a tap at the hand reaches.</summary>
    public static SceneObject Reached(TeachSceneTask guide, string what)
    {
        var mask = guide.teachobj;
        Assert.True(mask.IsAlive() && mask!.ActiveInHierarchy && mask.GetComponent<TeachBackIsView>() is not null, $"{what}: no mask shows");
        var pointed = guide.Pointed ?? throw new Xunit.Sdk.XunitException($"{what}: the hand points at nothing");
        var hit = FollowGuideStep.UnderHand(mask);
        bool inside = false;
        for (var o = hit; o is not null; o = o.Parent) inside |= o == pointed;
        Assert.True(inside, $"{what}: {pointed.Path} (shown {pointed.ActiveInHierarchy}) is lifted but a tap at the hand reaches {hit?.Path ?? "nothing"}");
        Assert.Equal(TeachOverlay.LiftedOrder, pointed.GetComponent<Canvas>()?.SortingOrder);
        return pointed;
    }
}
