namespace Gala.Client.Data.Items;

/// <summary>One row of "ticket.csv", bound to its columns by name.</summary>
public class TicketModel
{
    public int ticket_id;
    public int lottery_id;
    public string ticket_name = "";
    public string ticket_text = "";
    public string ticket_icon = "";
    public int ticket_token_buy_id;
}
