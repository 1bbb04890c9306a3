using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Engine;
using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>
/// The prologue's first dressing: in the dressing room, what lies under the guide's hand tapped, step by step, to
/// the save; over once the room has been left.
/// </summary>
public sealed class FirstDressingStep : RoadStep
{
    private string _waiting = "the dressing room";
    private bool _entered;

    public override string Name => "the first dressing";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (!Screen.In(ScenceName.SNParty)) return _entered;
        _entered = true;
        var guide = SceneObject.Find(ScenceName.SNParty)?.GetComponent<NewChangeCloth>();
        if (guide?.teachobj is not { } mask || !mask.IsAlive())
        {
            _waiting = "the guide's mask";
            return false;
        }
        var target = FollowGuideStep.UnderHand(mask);
        _waiting = $"the guide's hand on {guide.Lifted?.Name ?? "nothing"}: " + (target is null ? "nothing lies under it" : Hands.WhyNot(target));
        if (target is not null && road.Wayward?.Detour(road, mask, target) != true && Hands.CanTap(target)) road.Tap(target);
        return false;
    }
}
