/*
 * Exercises the static ticket list, which GetTicketToID loads and GetTicket reads by position. One
 * test looks before any load, the other loads a table and then tries to load a changed one.
 */
using Gala.Client.Data.Items;

namespace Gala.Client.Tests.Data.Items;

public sealed class TicketsTests : ItemTest
{
    [Fact]
    public void Nothing_is_there_before_loading()
    {
        // GetTicket and TicketLength do not trigger a load themselves.
        Assert.Null(Tickets.GetTicket(0));
        Assert.Equal(0, Tickets.TicketLength());
    }

    [Fact]
    public void Tickets_load_once_in_file_order_and_the_first_of_an_id_is_found()
    {
        Table("ticket", "title", "ticket_id,lottery_id,ticket_name,ticket_text,ticket_icon,ticket_token_buy_id",
            "5,1,Ball,One draw,ticket_ball,41", "6,2,Star,Two draws,ticket_star,42", "5,3,Other,x,y,43");

        var ball = Tickets.GetTicketToID(5)!;
        // The file is emptied and read again on purpose; the three tickets below show that the
        // second TicketsIO changes nothing.
        Table("ticket", "title", "ticket_id,lottery_id,ticket_name,ticket_text,ticket_icon,ticket_token_buy_id");
        Tickets.TicketsIO();

        Assert.Equal(("Ball", 1, "ticket_ball", "One draw", 41, 0), (ball.Name, ball.Lottery_Id, ball.TextureId, ball.Brief, ball.ticket_token_buy_id, ball.Num));
        // The repeated id 5 counts as a ticket of its own; only the lookup by id prefers the
        // first.
        Assert.Equal(3, Tickets.TicketLength());
        Assert.Equal("Star", Tickets.GetTicket(1)!.Name);
        Assert.Null(Tickets.GetTicket(3));
    }
}
