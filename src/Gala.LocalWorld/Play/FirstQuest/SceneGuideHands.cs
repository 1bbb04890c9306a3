using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// A guide's overlay followed as a player follows it, whichever guide made it: a tap where the hand of the mask on
/// top points, or on the picture on top, or, where that picture takes no tap, on the control lifted above it; true
/// while one is on show, so the step waits on it rather than on a control under its mask. A mask whose hand is out
/// of sight (a guide puts it there while another's shows) is passed over.
/// </summary>
public static class SceneGuideHands
{
    public static bool Follow(Road road, out string waiting)
    {
        waiting = "";
        // The exit dialog of a detour hides the picture it began at: the detour is seen through to its Stay first.
        if (road.Wayward is { Underway: true } wayward && wayward.GoOn(road))
        {
            waiting = wayward.Waiting.Length > 0 ? wayward.Waiting : "the detour from the guide";
            return true;
        }
        if (OnTop() is not { } overlay) return false;
        if (overlay.GetComponent<TeachImageIsView>() is not null)
        {
            var button = PrefabTeachImageLayout.Button.GetOrNull(overlay);
            if (button is { Interactable: true })
            {
                waiting = "the guide's picture: " + Hands.WhyNot(button.SceneObject);
                if (road.Wayward?.Detour(road, overlay, button.SceneObject) != true && Hands.CanTap(button)) road.Tap(button);
                return true;
            }
            if (Lifted(overlay) is not { } lifted) return false;
            waiting = "the control lifted above the guide's picture: " + Hands.WhyNot(lifted.SceneObject);
            if (road.Wayward?.Detour(road, overlay, lifted.SceneObject) != true && Hands.CanTap(lifted)) road.Tap(lifted);
            return true;
        }
        var target = FollowGuideStep.UnderHand(overlay);
        waiting = "the guide's hand: " + (target is null ? "nothing lies under it" : Hands.WhyNot(target));
        if (target is not null && road.Wayward?.Detour(road, overlay, target) != true && Hands.CanTap(target)) road.Tap(target);
        return true;
    }

    /// <summary>The overlay a player sees on top: the one on the highest canvas, the last drawn of those.</summary>
    public static SceneObject? OnTop() =>
        Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Where(o => o.ActiveInHierarchy && !o.IsDestroyed && Followable(o))
            .Select((o, drawn) => (Overlay: o, Order: Canvas.EnabledCanvasFrom(o)?.EffectiveSortingOrder ?? 0, Drawn: drawn))
            .OrderByDescending(o => o.Order).ThenByDescending(o => o.Drawn)
            .Select(o => o.Overlay).FirstOrDefault();

    // A picture another guide's mask covers is not the one she sees on top.
    private static bool Followable(SceneObject o) =>
        o.GetComponent<TeachImageIsView>() is not null && PrefabTeachImageLayout.Button.GetOrNull(o) is { } button && Hands.Covering(button.SceneObject) is null
        || o.GetComponent<TeachBackIsView>() is not null && HandInSight(o);

    /// <summary>A shown button a guide lifted above its overlays, beside the picture; none when there is none.</summary>
    private static Button? Lifted(SceneObject picture) =>
        Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Where(o => o.ActiveInHierarchy && !o.IsDestroyed && !o.IsChildOf(picture)
                && o.GetComponent<Canvas>() is { OverrideSorting: true, SortingOrder: >= TeachOverlay.LiftedOrder } && o.GetComponent<GraphicRaycaster>() is not null)
            .Select(o => o.GetComponent<Button>() ?? o.GetComponentInChildren<Button>())
            .FirstOrDefault(b => b is { Interactable: true } && b.SceneObject.ActiveInHierarchy);

    private static bool HandInSight(SceneObject mask)
    {
        if (TeachBackLayout.Hand.FindOrNull(mask) is not { ActiveInHierarchy: true } hand) return false;
        CanvasSystem.PlaceAll();
        var at = RectTransformUtility.WorldToScreenPoint(Canvas.EnabledCanvasFrom(hand)?.EventCamera, hand.Transform.Position);
        return at.X >= 0 && at.Y >= 0 && at.X <= Gala.Engine.Screen.Width && at.Y <= Gala.Engine.Screen.Height;
    }
}
