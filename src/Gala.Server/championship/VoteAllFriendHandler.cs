using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>A friend vote for every friend's entry she has not voted for today, from VIP level 2.</summary>
public sealed class VoteAllFriendHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["vote_all_friend"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (CompetitionRules.RefreshTickets(context, state)) context.SavePlayer(state);
        if (CompetitionFriendRules.VoteAll(context, state, out int given) is { } refused) return refused;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["voted"] = given });
    }
}
