/*
 * Brings the player's daily votes up to date, then has CompetitionFriendRules choose and list the
 * leading entries.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>The entries with the most votes, with their ranks.</summary>
public sealed class GetCompetitionTopHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_competition_top"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (CompetitionRules.RefreshTickets(context, state)) context.SavePlayer(state);
        // Read once and passed to both calls below, so the choice and the listing rest on the same
        // entries.
        var board = CompetitionBoard.Entries(context);
        return Reply.Ok(CompetitionFriendRules.Listing(state, CompetitionFriendRules.TopEntries(board), board));
    }
}
