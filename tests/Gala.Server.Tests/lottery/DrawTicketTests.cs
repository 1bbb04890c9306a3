/*
 * Tests drawing with tickets: a held ticket is spent for its prizes, and without one the draw is
 * refused. Tickets are put into the stored player, or cleared from her, before the command is
 * sent, and the store is read again afterwards.
 */
using System.Text.Json.Nodes;
using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Tests.Support;
using static Gala.Server.Tests.Support.FixtureTables;

namespace Gala.Server.Tests.Lottery;

public sealed class DrawTicketTests : ServerTest
{
    private PlayerState Stored() => Gala.Server.Testing.StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    [Theory]
    [InlineData(BallTicket, 1)]
    [InlineData(StarTicket, 10)]
    public async Task A_held_ticket_draws_its_rows_prizes_and_is_used_up(int ticket, int count)
    {
        await Client.AsNewPlayer("tess001");
        // With two tickets in hand, the one left over shows that a single ticket is spent, even
        // when it draws ten prizes.
        EditPlayer(s => s.Tickets[ticket.ToString()] = 2);

        var answer = await Client.Game("draw_ticket", new JsonObject { ["ticket_id"] = ticket });

        Assert.Equal(0, answer.Result);
        Assert.Equal(count, answer.List!.Count);
        Assert.Equal(1, Stored().Ticket(ticket));
    }

    /// <summary>
    /// A known ticket she does not hold answers NoTicket, while an id that is no ticket answers
    /// PoolUnknown.
    /// </summary>
    [Theory]
    [InlineData(BallTicket, LotteryCodes.NoTicket)]
    [InlineData(999, LotteryCodes.PoolUnknown)]
    public async Task Without_the_ticket_the_draw_is_refused(int ticket, int code)
    {
        await Client.AsNewPlayer("tina001");
        // She starts with a ticket of her own; here she holds none.
        EditPlayer(s => s.Tickets.Clear());
        string before = Stored().ToJson();

        var answer = await Client.Game("draw_ticket", new JsonObject { ["ticket_id"] = ticket });

        Assert.Equal(code, answer.Result);
        Assert.Equal(before, Stored().ToJson());
    }
}
