using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>This week's orders of the clothing shop, as the sales stored them.</summary>
public sealed class CustomerHistoryHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_customer_history"];

    public override Reply Handle(CommandContext context) =>
        Reply.Ok(KaufhausSaleHistory.History(context.LoadPlayer().ClothShop, context.Time.GetUtcNow()));
}
