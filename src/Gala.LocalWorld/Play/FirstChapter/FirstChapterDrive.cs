using Gala.LocalWorld.Play.FirstQuest;

namespace Gala.LocalWorld.Play.FirstChapter;

/// <summary>
/// The first chapter as a new player plays it from the hub by taps, the guide followed wherever it shows: the first
/// quest; the balls of the tasks that send her to one; the errands of those met at the shop street and its workshop;
/// and the debut at its end, after the guide's last chain at the hub.
/// </summary>
public static class FirstChapterDrive
{
    public const string Done = "First chapter played";

    /// <summary>What the bot prints once the rose task, the first the chapter's end opens, is handed in too.</summary>
    public const string RosesDone = "First chapter played: the guide's end reached and Roses and Rivals handed in";

    /// <summary>The chapter, then the rose task its debut opens: a soiree whose guests' favour she wins by the answers she takes.</summary>
    public static IReadOnlyList<RoadStep> ToTheRoses() => [.. Steps(), .. Ball()];

    public static IReadOnlyList<RoadStep> Steps() =>
    [
        .. FirstQuestDrive.Steps(),
        .. Ball(),            // supper at the Valcourts: the ball's walk, chat and task buttons
        .. Ball(),            // luck and guests: the lottery, the invitations' guests, the title rating
        .. Errand(),          // a colour for winter: the tailor, the workshop's colour run
        .. Ball(),            // the Winter Court: the ball's and the debut's pictures
        .. Errand(),          // a pattern of her own: the pattern maker, the workshop's blueprint run
        .. Ball(),            // the venues: the invitations' venue button, the venue map
        new FollowGuideStep(), new BackToHubStep(),   // the fourth shopkeeper and the workshop's effect run, before the task
        .. Errand(Gala.Client.Guide.FirstOpenShop.Keepers[2].Step, follow: false),   // treasures of the street: the jeweller
        .. Ball(),            // the debut, after the collection and the trade
    ];

    private static RoadStep[] Ball()
    {
        var plan = new QuestPlan();
        return
        [
            new FollowGuideStep(), new OpenTaskStep(plan), new AcceptTaskStep(plan), new GoToBallStep(plan), new InvitationStep(plan),
            new DressStep(plan), new EnterBallStep(), new BallStep(), new SettlementStep(), new HandInStep(plan),
        ];
    }

    private static RoadStep[] Errand(string keeperStep = "", bool follow = true)
    {
        var plan = new QuestPlan();
        RoadStep[] steps = [new OpenTaskStep(plan), new AcceptTaskStep(plan), new ErrandStep(plan, keeperStep), new HandInStep(plan)];
        return follow ? [new FollowGuideStep(), .. steps] : steps;
    }
}
