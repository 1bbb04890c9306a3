/*
 * Picks its move from the scene she is in on each call: the enter button in SNParty, the guide or
 * the continue button in SNdecut, and over in SNdance. Only the waiting text is kept between
 * calls, so the step can start in any of the three.
 */
using Gala.Client.Battle.Debut;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>"To the ball" in the dressing room, then the debut counted to its end and continued, into the ball.</summary>
public sealed class EnterBallStep : RoadStep
{
    private string _waiting = "the dressing room's enter button";

    public override string Name => "go to the ball";
    public override string Waiting => _waiting;

    public override bool Act(Road road)
    {
        if (Screen.In(ScenceName.SNdance)) return true;
        if (Screen.DismissPopUp(road)) return false;
        if (Screen.In(ScenceName.SNdecut) && SceneGuideHands.Follow(road, out string guide))
        {
            _waiting = guide;
            return false;
        }
        if (Screen.In(ScenceName.SNdecut))
        {
            _waiting = "the debut's count to end and its continue button";
            var debut = SceneObject.Find(ScenceName.SNdecut)!;
            // Continue is tapped only once the director reports isEnd; until then each call
            // returns false and looks again.
            if (GameDebutLayout.Director.GetOrNull(debut) is { isEnd: true } && Hands.CanTap(GameDebutLayout.Continue.GetOrNull(debut)))
                road.Tap(GameDebutLayout.Continue.Get(debut));
            return false;
        }
        if (!Screen.In(ScenceName.SNParty)) return false;
        var room = SceneObject.Find(ScenceName.SNParty)!;
        var enter = GameClothLayout.Enter.GetOrNull(room);
        // A tap does not end the step; the change of scene does, on a later call.
        if (enter is { Interactable: true } && Hands.CanTap(enter)) road.Tap(enter);
        else if (enter is not null && Hands.Covering(enter.SceneObject) is { } cover) _waiting = $"the enter button, under {cover.Path}";
        return false;
    }
}
