using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>
/// The sign-in on offer: the seven-day gifts with the days claimed while she has them, else today's sign-in
/// with the days signed this month (signing itself is a command of the sign-in form).
/// </summary>
public sealed class EnterCheckinHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["enter_checkin"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (state.SevenDayGifts)
            return Reply.Ok(new JsonObject { ["login_seven_days"] = new JsonObject { ["claimed_days"] = state.SevenDaysClaimed } });
        return Reply.Ok(new JsonObject { ["is_can_checkin"] = 1, ["checkin_days"] = state.CheckinDays });
    }
}
