using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>A task's talk read to its end as a player does: the first answer taken where answers show, else the line's next button.</summary>
public static class TalkHands
{
    /// <summary>Whether a task's talk is playing.</summary>
    public static bool Playing => PartyTaskDialog.Instance is { } talk && talk.IsAlive() && talk.SceneObject.ActiveInHierarchy && !talk.Is_finish;

    /// <summary>Taps the talk on where it can be; true while the talk plays.</summary>
    public static bool ReadOn(Road road)
    {
        if (!Playing) return false;
        var talk = PartyTaskDialog.Instance!.SceneObject;
        var answers = talk.GetComponentsInChildren<Gala.Client.Ball.Views.TalkGenOptMgr>()
            .SelectMany(m => m.TGOMoption).Where(o => o.IsAlive() && o.SceneObject.ActiveInHierarchy).ToArray();
        if (answers.Length > 0)
        {
            if (Hands.CanTap(answers[0])) road.Tap(answers[0]);
            return true;
        }
        var next = talk.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.SceneObject.Name == "Next");
        if (next is not null && Hands.CanTap(next)) road.Tap(next);
        return true;
    }
}
