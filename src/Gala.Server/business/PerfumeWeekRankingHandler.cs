using Gala.Server.Protocol;

namespace Gala.Server.Business;

/// <summary>This week's serving and modulation rankings of the perfume shop.</summary>
public sealed class PerfumeWeekRankingHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_perfume_week_ranking"];

    public override Reply Handle(CommandContext context) => Reply.Ok(PerfumeRanking.Reply(context.LoadPlayer(), context.Time.GetUtcNow()));
}
