using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Hub;

/// <summary>Lottery tickets: the count grows, and the screens that show tickets hear of it.</summary>
public class AwardLottery() : AwardItem("AwardLotteryEnd")
{
    protected override bool ShowsBeforeFilling => true;

    public override Shown? Lookup(int mGoodId) =>
        Tickets.GetTicketToID(mGoodId) is { } ticket
            ? new Shown(ticket.TextureId, ticket.Name, 1, num =>
            {
                ticket.Num += num;
                EventDispatch.Instance.TriggerEvent(HandlerID.Hand_TicketUpdate, mGoodId);
            })
            : null;
}
