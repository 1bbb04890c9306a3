using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>The outfits of her last challenges, for the dress-change screen to offer; a new player has none.</summary>
public sealed class GetChallengeOldDressHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_challenge_old_dress"];

    public override Reply Handle(CommandContext context) => Reply.Ok(ChallengeDressRules.ToJson(context.LoadPlayer()));
}
