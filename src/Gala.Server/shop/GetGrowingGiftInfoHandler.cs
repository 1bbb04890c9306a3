using Gala.Server.Protocol;

namespace Gala.Server.Shop;

/// <summary>The growth plans on offer to her, and of each plan shown the levels she can claim and has claimed.</summary>
public sealed class GetGrowingGiftInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_growing_gift_info"];

    public override Reply Handle(CommandContext context) => Reply.Ok(GrowingRules.Info(context.LoadPlayer(), context.Tables));
}
