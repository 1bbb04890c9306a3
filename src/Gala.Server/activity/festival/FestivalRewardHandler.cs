using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Activity.Festival;

/// <summary>
/// Claims the waiting gift of condition "num" (1 to 5), an earlier day's first: the goal's rewards, credited and
/// listed in "data", and one festival item more on that row.
/// </summary>
public sealed class FestivalRewardHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_festival_activity_reward"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (FestivalReply.Running(context) is not (> 0 and var id)) return Reply.Refuse(FestivalCodes.NoFestival, "That festival does not run now.");
        var festival = context.Tables.Festival;
        int row = (int.TryParse(context.Text("num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0) - 1;
        var now = context.Time.GetUtcNow();
        string today = FestivalRules.Day(now, context.Time);
        var state = context.LoadPlayer();
        var record = FestivalRules.Visit(state, id, today);
        if (row < 0 || row >= festival.ConditionRows.Count || festival.ConditionRows[row] is not { } goal || !FestivalRules.Claim(record, row, goal, today))
            return Reply.Refuse(FestivalCodes.NoGiftWaiting, "No gift waits on that condition.");
        var gifts = FestivalReply.Give(state, context.Tables, goal.Rewards, now);
        context.SavePlayer(state);
        return Reply.OkList(gifts);
    }
}
