using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>This week's sales ranking of the clothing shop.</summary>
public sealed class CustomerWeekRankingHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_customer_week_ranking"];

    public override Reply Handle(CommandContext context) =>
        Reply.Ok(KaufhausSaleHistory.Ranking(context.LoadPlayer(), context.Time.GetUtcNow()));
}
