/*
 * Brings the day's votes up to date, lets CompetitionFriendRules.Vote accept or refuse the named
 * entry, and answers success with an empty object.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>One friend vote for a friend's entry, once a day for each.</summary>
public sealed class VoteFriendHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["vote_friend"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        // Saved before the vote is tried, because a refusal returns before the second save is
        // reached.
        if (CompetitionRules.RefreshTickets(context, state)) context.SavePlayer(state);
        if (CompetitionFriendRules.Vote(context, state, context.Text("vote_id") ?? "") is { } refused) return refused;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject());
    }
}
