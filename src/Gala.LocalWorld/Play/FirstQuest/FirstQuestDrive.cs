namespace Gala.LocalWorld.Play.FirstQuest;

/// <summary>
/// The first main quest as a new player plays it from the hub, by taps only: the guide followed where it shows, the task opened and accepted, the
/// way to its ball, a piece of the ball's theme put on from what she owns, the ball played through its dialogue
/// to the settlement, home, and the task handed in.
/// </summary>
public static class FirstQuestDrive
{
    public const string Done = "First quest handed in";

    /// <summary>The stages from the hub on; <paramref name="atSettlement"/> is called once the ball's settlement is counted.</summary>
    public static IReadOnlyList<RoadStep> Steps(Action? atSettlement = null)
    {
        var plan = new QuestPlan();
        var settlement = new SettlementStep();
        if (atSettlement is not null) settlement.Ready += atSettlement;
        return
        [
            new FollowGuideStep(),
            new OpenTaskStep(plan),
            new AcceptTaskStep(plan),
            new GoToBallStep(plan),
            new InvitationStep(plan),
            new DressStep(plan),
            new EnterBallStep(),
            new BallStep(),
            settlement,
            new HandInStep(plan),
        ];
    }
}
