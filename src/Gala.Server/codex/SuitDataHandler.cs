using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Codex;

/// <summary>
/// Each suit of the table with whether she holds it whole, whether its award was paid and whether its story was
/// watched, and the top artists (none: there is no artist ranking), whose suits the vote filter leaves out.
/// </summary>
public sealed class SuitDataHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_suit_data"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject();
        foreach (var (suit, pieces) in context.Tables.Suits)
            data[SuitIds.Key(suit)] = new JsonObject
            {
                ["is_collect_complete"] = ClothListHandler.IsCollected(state, pieces) ? 1 : 0,
                ["is_get_suit_award"] = state.SuitAwardsTaken.Contains(suit) ? 1 : 0,
                ["is_watch_CG"] = state.SuitStoriesWatched.Contains(suit) ? 1 : 0,
            };
        data["top_artist"] = new JsonArray();
        return Reply.Ok(data);
    }
}
