using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// Off the hub: a scene guide's overlay followed as a player follows it, by a tap where its hand points, or on its
/// picture; true while one is on show, so the step waits on it rather than on a control under its mask.
/// </summary>
public static class SceneGuideHands
{
    public static bool Follow(Road road, out string waiting)
    {
        waiting = "";
        var guide = Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Where(o => o.ActiveInHierarchy && !o.IsDestroyed).Select(o => o.GetComponent<TeachSceneTask>())
            .FirstOrDefault(g => g is not null && g.teachobj.IsAlive() && g.teachobj!.ActiveInHierarchy);
        if (guide?.teachobj is not { } overlay) return false;
        if (overlay.GetComponent<TeachImageIsView>() is not null)
        {
            var button = PrefabTeachImageLayout.Button.GetOrNull(overlay);
            waiting = "the guide's picture: " + Hands.WhyNot(button?.SceneObject);
            if (button is { Interactable: true } && road.Wayward?.Detour(road, overlay, button.SceneObject) != true && Hands.CanTap(button)) road.Tap(button);
            return true;
        }
        var target = FollowGuideStep.UnderHand(overlay);
        waiting = "the guide's hand: " + (target is null ? "nothing lies under it" : Hands.WhyNot(target));
        if (target is not null && road.Wayward?.Detour(road, overlay, target) != true && Hands.CanTap(target)) road.Tap(target);
        return true;
    }
}
