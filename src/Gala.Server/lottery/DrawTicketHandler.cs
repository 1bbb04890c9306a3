using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Lottery;

/// <summary>A draw for one ticket held: the prizes of the ticket's pool row (ten for a ten-draw row). The reply's data is the list of prizes.</summary>
public sealed class DrawTicketHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["draw_ticket"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        int ticket = int.TryParse(context.Text("ticket_id"), out int id) ? id : 0;
        if (!context.Tables.TicketPools.TryGetValue(ticket, out int row) || FixedPools.OfRow(row) is not { } pool)
            return Reply.Refuse(LotteryCodes.PoolUnknown, "No such ticket.");
        var state = context.LoadPlayer();
        if (state.Ticket(ticket) < 1) return Reply.Refuse(LotteryCodes.NoTicket, "No such ticket is held.");
        state.Tickets[LotteryRules.Key(ticket)] = state.Ticket(ticket) - 1;
        var prizes = LotteryRules.Draw(context.Random, context.Tables.LotteryPrizes.GetValueOrDefault(pool.Pool), pool.Count);
        var items = LotteryRules.Give(state, context.Tables, prizes.Select(p => (p.Type, p.Id, p.Num)), context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.OkList(items);
    }
}
