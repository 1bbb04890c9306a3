/*
 * Names the ticket to draw with; the parameterless constructor leaves its id 0.
 */
namespace Game.Sockets;

/// <summary>Drawing with a ticket.</summary>
public class DrawTicket : SerializeMode
{
    public int ticket_id;

    public DrawTicket() { }

    public DrawTicket(int ticket_id)
    {
        Set();
        this.ticket_id = ticket_id;
    }
}
