/*
 * Act makes at most one move a call: pop-ups and the guide come first, then the shown card's name
 * is held against the plan's ball, and either enter or next is tapped. Only the change of scene
 * ends the step, not the tap on enter.
 */
using Gala.Client.Ball.Invitation;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>On the invitations: the cards turned on until her ball's shows, then enter, to its dressing room.</summary>
public sealed class InvitationStep(QuestPlan plan) : RoadStep
{
    /// <summary>
    /// Never reset: after 30 turns no more are made, and Act returns false until the name matches
    /// or the scene changes.
    /// </summary>
    private const int MaxTurns = 30;
    private int _turns;

    public override string Name => "enter the ball's invitation";
    private string _guide = "";

    public override string Waiting => _guide.Length > 0 ? _guide : $"the card of {plan.Ball?.configName}";

    public override bool Act(Road road)
    {
        if (Screen.In(ScenceName.SNParty)) return true;
        if (Screen.DismissPopUp(road)) return false;
        // The guide may lead her by way of the venue map.
        if (SceneGuideHands.Follow(road, out _guide)) return false;
        if (!Screen.In(ScenceName.SNinvat)) return false;
        var screen = SceneObject.Find(ScenceName.SNinvat)!;
        // Until the page text starts with "- ", no name is compared and no turn spent.
        if (!GameInviLayout.Page.Get(screen).Content.StartsWith("- ", StringComparison.Ordinal)) return false;
        string shown = GameInviLayout.Name.GetOrNull(screen)?.Content ?? "";
        if (shown == plan.Ball?.configName)
        {
            if (Hands.CanTap(GameInviLayout.Enter.GetOrNull(screen))) road.Tap(GameInviLayout.Enter.Get(screen));
        }
        else if (_turns < MaxTurns && Hands.CanTap(GameInviLayout.Next.GetOrNull(screen)))
        {
            _turns++;
            road.Tap(GameInviLayout.Next.Get(screen));
        }
        return false;
    }
}
