using Gala.Client.Battle.Rival;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// A rival battle the ball leads to, played as a player in a hurry plays it: the bouts skipped once they have come,
/// the result read and tapped away, and the leave button back to the ball.
/// </summary>
public static class RivalHands
{
    private const string ResultPanel = "Object_Rival_end_plane(Clone)";

    /// <summary>What she waits for on the battle screen; empty when the screen is not the battle's.</summary>
    public static string Play(Road road)
    {
        if (!Screen.In(ScenceName.SNrival)) return "";
        var battle = SceneObject.Find(ScenceName.SNrival)!;
        if (Screen.Shown(ResultPanel) is { } result)
        {
            if (Hands.CanTap(result)) road.Tap(result);
            return "the battle's result";
        }
        var leave = GameRivalOrDanceLayout.Leave.GetOrNull(battle);
        if (leave is { Interactable: true } && Hands.CanTap(leave))
        {
            road.Tap(leave);
            return "the battle's leave button";
        }
        var skip = GameRivalOrDanceLayout.Skip.GetOrNull(battle);
        if (skip is { Interactable: true } && Hands.CanTap(skip)) road.Tap(skip);
        return "the battle's bouts";
    }
}
