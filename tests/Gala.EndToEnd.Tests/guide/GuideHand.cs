using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>
/// What the guides' tests check of every mask: where the tip of its hand is on the screen, what a tap there
/// reaches (the control it lifted), and that tap.
/// </summary>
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

    /// <summary>Where the hand's finger is drawn on the screen: the ring that pulses at its tip.</summary>
    public static Vector2 Point(SceneObject mask) => FollowGuideStep.Tip(TeachBackLayout.Hand.Find(mask));

    public static SceneObject? Under(SceneObject mask) => FollowGuideStep.UnderHand(mask);

    /// <summary>True when a tap at the hand reaches the control (or something inside it).</summary>
    public static bool Reaches(SceneObject mask, SceneObject? control)
    {
        for (var o = Under(mask); o is not null; o = o.Parent)
            if (o == control) return true;
        return false;
    }

    public static string Why(SceneObject mask, SceneObject? control) =>
        $"{control?.Path ?? "nothing"} is lifted but a tap at the hand reaches {Under(mask)?.Path ?? "nothing"}";

    public static void Tap(SceneObject mask) => TestInput.TapAt(Point(mask));

    /// <summary>Whether the mask's bubble, where it shows, leaves its hand and the control it lifts in sight.</summary>
    public static bool BubbleClear(SceneObject mask, SceneObject? control)
    {
        if (TeachBackLayout.Bubble.FindOrNull(mask) is not { ActiveInHierarchy: true } bubble || TeachBackLayout.Text.GetOrNull(mask) is not { Content.Length: > 0 })
            return true;
        var at = OnScreen.Bounds(bubble.Transform);
        return !Overlap(at, OnScreen.Bounds(TeachBackLayout.Hand.Find(mask).Transform)) && (control is null || !Overlap(at, OnScreen.Bounds(control.Transform)));
    }

    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 0.5f && b.Min.X < a.Max.X - 0.5f && a.Min.Y < b.Max.Y - 0.5f && b.Min.Y < a.Max.Y - 0.5f;
}
