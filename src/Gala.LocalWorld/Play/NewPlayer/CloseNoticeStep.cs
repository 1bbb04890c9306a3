/*
 * Waits until the notice's close button can be tapped, then queues one tap and ends at once,
 * without checking that the notice has gone.
 */
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>The first scene's notice, closed once it shows.</summary>
public sealed class CloseNoticeStep : RoadStep
{
    public override string Name => "close the notice";
    public override string Waiting => "the notice";

    public override bool Act(Road road)
    {
        // CanTap also refuses a covered button, so the tap waits for a later call.
        if (NoticeUIForm.Inistance is not { } notice || !notice.IsAlive() || !notice.SceneObject.ActiveInHierarchy
            || NoticeUIFormLayout.CloseNotice.FindOrNull(notice.SceneObject) is not { } close || !Hands.CanTap(close))
            return false;
        road.Tap(close);
        return true;
    }
}
