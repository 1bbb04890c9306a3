/*
 * Holds one ticket, built by Tickets.TicketsIO from a table row; the properties only pass through
 * to the public fields.
 */
using Gala.Client.Data.Records;

namespace Gala.Client.Data.Items;

/// <summary>A lottery ticket with the player's count of it.</summary>
public class Ticket : Metadata
{
    public string textureId;
    public string name;
    public string brief = "";
    /// <summary>
    /// Stays 0 after loading, since TicketsIO does not set it.
    /// </summary>
    public int num;
    public int lottery_id;

    /// <summary>The token-purchase entry that sells this ticket.</summary>
    public int ticket_token_buy_id;

    /// <summary>
    /// Leaves brief empty and ticket_token_buy_id 0; TicketsIO fills both in its object
    /// initializer, after this body has run.
    /// </summary>
    public Ticket(string name, int id, int lottery_id, string textureId)
    {
        this.name = name;
        this.id = id;
        this.lottery_id = lottery_id;
        this.textureId = textureId;
    }

    public string TextureId { get => textureId; set => textureId = value; }
    public string Name { get => name; set => name = value; }
    public string Brief { get => brief; set => brief = value; }
    public int Num { get => num; set => num = value; }
    public int Lottery_Id { get => lottery_id; set => lottery_id = value; }
}
