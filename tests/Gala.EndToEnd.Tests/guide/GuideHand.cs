using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Guide;

/// <summary>Where the tip of a mask's hand is on the screen, what a tap there reaches, and that tap.</summary>
public static class GuideHand
{
    public static Vector2 Point(SceneObject mask)
    {
        var hand = TeachBackLayout.Hand.Find(mask);
        CanvasSystem.PlaceAll();
        var camera = Canvas.EnabledCanvasFrom(hand)?.EventCamera;
        return RectTransformUtility.WorldToScreenPoint(camera, hand.Transform.Position);
    }

    public static SceneObject? Under(SceneObject mask) => Gala.LocalWorld.Play.FirstQuest.FollowGuideStep.UnderHand(mask);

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
}
