using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>
/// Tells whether an order ("good_id") is paid: "data" 1 once it is, 0 while it is not. The first answer after the
/// payment hands out the good; asking again hands out nothing more.
/// </summary>
public sealed class VerifyGoodIdHandler : CommandHandler
{
    public const int NoSuchOrder = 20502;

    public override IReadOnlyList<string> Commands => ["verify_good_id"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (!state.Orders.TryGetValue(context.Text("good_id") ?? "", out var order)) return Reply.Refuse(NoSuchOrder, "no such order");
        if (!order.Paid) return Reply.OkValue(System.Text.Json.Nodes.JsonValue.Create(0));
        if (!order.Settled)
        {
            order.Settled = true;
            PurchaseDelivery.Deliver(context, state, order.PayId);
            context.SavePlayer(state);
        }
        return Reply.OkValue(System.Text.Json.Nodes.JsonValue.Create(1));
    }
}
