using Gala.Client.Foundation.Ui;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstChapter;

/// <summary>
/// The way out of the workshop once its guided run is over: the workshop sets itself up and its guide starts a
/// moment after it opens, so she looks a while before she leaves; a guide on show starts the while again.
/// </summary>
public sealed class WorkshopExit
{
    private const int QuietFrames = 60;
    private int _quiet;

    /// <summary>The guide showed something: the workshop is not settled yet.</summary>
    public void GuideShown() => _quiet = 0;

    /// <summary>In the workshop: waits for it to settle, then taps its exit; false when she is not in the workshop.</summary>
    public bool Leave(Road road, out string waiting)
    {
        waiting = "";
        if (!Screen.In(ScenceName.SNenchant)) return false;
        var workshop = SceneObject.Find(ScenceName.SNenchant)!;
        if (GameEnchantLayout.Busy.FindOrNull(workshop) is { ActiveSelf: true } || ++_quiet < QuietFrames)
        {
            waiting = "the workshop to settle";
            return true;
        }
        waiting = "the workshop's exit";
        var exit = GameEnchantLayout.Exit.GetOrNull(workshop);
        if (Hands.CanTap(exit)) road.Tap(exit!);
        return true;
    }
}
