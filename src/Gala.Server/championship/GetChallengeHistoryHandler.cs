using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>Her defence log: who attacked her defence outfit, the points it moved, and whether she has struck back.</summary>
public sealed class GetChallengeHistoryHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_challenge_history"];

    public override Reply Handle(CommandContext context) => Reply.OkList(DefenceLogRules.Listing(context.LoadPlayer()));
}
