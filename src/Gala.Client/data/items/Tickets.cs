using Gala.Client.Data.Records;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Data.Items;

/// <summary>The lottery-ticket table, read once and kept in file order.</summary>
public class Tickets : Metadata
{
    static Tickets() => ProcessState.Register(() => { ticketArray = null; isFirst = false; });

    public static List<Ticket>? ticketArray;
    public static bool isFirst;

    public static void TicketsIO()
    {
        if (isFirst) return;
        var list = new List<Ticket>();
        ticketArray = list;
        foreach (var row in StreamTool.LoadStreamingTextModel<TicketModel>("ticket.csv"))
            list.Add(new Ticket(row.ticket_name, row.ticket_id, row.lottery_id, row.ticket_icon)
            {
                brief = row.ticket_text,
                ticket_token_buy_id = row.ticket_token_buy_id,
            });
        isFirst = true;
    }

    public static Ticket? GetTicketToID(int id)
    {
        TicketsIO();
        return ticketArray?.Find(t => t.id == id);
    }

    public static int TicketLength() => ticketArray?.Count ?? 0;

    /// <summary>The ticket at a position of the loaded table; null before loading or outside it.</summary>
    public static Ticket? GetTicket(int index) =>
        ticketArray is { } list && index >= 0 && index < list.Count ? list[index] : null;
}
