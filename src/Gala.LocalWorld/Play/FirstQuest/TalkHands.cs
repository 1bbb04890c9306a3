using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>A task's talk read to its end as a player does: each line's next button tapped when it shows.</summary>
public static class TalkHands
{
    /// <summary>Whether a task's talk is playing.</summary>
    public static bool Playing => PartyTaskDialog.Instance is { } talk && talk.IsAlive() && talk.SceneObject.ActiveInHierarchy && !talk.Is_finish;

    /// <summary>Taps the talk on when its next button shows; true while the talk plays.</summary>
    public static bool ReadOn(Road road)
    {
        if (!Playing) return false;
        var talk = PartyTaskDialog.Instance!;
        var next = talk.SceneObject.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.SceneObject.Name == "Next");
        if (next is not null && Hands.CanTap(next)) road.Tap(next);
        return true;
    }
}
