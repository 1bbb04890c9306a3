using System.Text.Json.Nodes;
using Gala.Server.Activity.Welfare;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>
/// The sign-in on offer: a new player's seven-day gifts with the days claimed until the day she takes the last,
/// else the month's sign-in with its days, signs and fill-ins.
/// </summary>
public sealed class EnterCheckinHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["enter_checkin"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var local = WelfareRules.Local(context.Time);
        WelfareRules.Today(state, local);
        if (WelfareRules.OffersSevenDays(state, local))
            return Reply.Ok(new JsonObject { ["login_seven_days"] = CheckinMonth.SevenDays(state, local) });
        return Reply.Ok(CheckinMonth.Month(state, context.Tables, local));
    }
}
