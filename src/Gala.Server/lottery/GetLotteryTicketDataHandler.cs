using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>The lottery tickets, in the ticket table's order, each with the count she holds (0 included).</summary>
public sealed class GetLotteryTicketDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_lottery_ticket_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject();
        foreach (var (id, _) in context.Tables.TicketPools)
            data[id.ToString(CultureInfo.InvariantCulture)] = new JsonObject { ["num"] = state.Ticket(id) };
        return Reply.Ok(data);
    }
}
