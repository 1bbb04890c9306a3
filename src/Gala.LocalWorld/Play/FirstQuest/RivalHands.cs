using Gala.Client.Battle.Rival;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// A rival battle a ball's line starts, played as a player plays it: its skip while the bouts run, a tap on the
/// result panel once it shows, then the battle's leave, back to the ball.
/// </summary>
public static class RivalHands
{
    private const string ResultPanel = "Object_Rival_end_plane(Clone)";

    /// <summary>True while the rival battle shows, with what it waits for.</summary>
    public static bool Play(Road road, out string waiting)
    {
        waiting = "";
        if (!Screen.In(ScenceName.SNrival)) return false;
        var battle = SceneObject.Find(ScenceName.SNrival)!;
        if (Screen.Shown(ResultPanel) is { } result)
        {
            waiting = "a tap on the rival battle's result";
            if (Hands.CanTap(result)) road.Tap(result);
            return true;
        }
        if (GameRivalOrDanceLayout.Leave.GetOrNull(battle) is { SceneObject.ActiveInHierarchy: true } leave)
        {
            waiting = "the rival battle's leave";
            if (leave.Interactable && Hands.CanTap(leave)) road.Tap(leave);
            return true;
        }
        waiting = "the rival battle's skip";
        if (GameRivalOrDanceLayout.Skip.GetOrNull(battle) is { SceneObject.ActiveInHierarchy: true, Interactable: true } skip && Hands.CanTap(skip)) road.Tap(skip);
        return true;
    }
}
