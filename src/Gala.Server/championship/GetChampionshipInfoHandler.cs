using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// The running season: its id, which of its entries are open, the seconds the arena has left, and the outfit
/// that defends her there (the body apart). Without seasons every entry is closed and the arena's time is over.
/// </summary>
public sealed class GetChampionshipInfoHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_championship_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.Championship) is { } tooLow) return tooLow;
        var now = context.Time.GetUtcNow();
        var running = context.Tables.Championship.RunningAt(now, context.Time);
        var season = running?.Season;
        var dress = state.DefenceDress;
        return Reply.Ok(new JsonObject
        {
            ["championship_id"] = season?.Id ?? 0,
            ["arena_open"] = season?.ArenaOpen ?? 0,
            ["vote_open"] = season?.VoteOpen ?? 0,
            ["shop01_open"] = season?.Shop01Open ?? 0,
            ["shop02_open"] = season?.Shop02Open ?? 0,
            ["hall_of_fame_open"] = season?.HallOfFameOpen ?? 0,
            ["arena_dress"] = new JsonObject
            {
                ["cloth_list"] = new JsonArray([.. dress.ClothList.Select(id => (JsonNode)id)]),
                ["idiosoma_id"] = dress.IdiosomaId,
            },
            ["arena_left"] = running is { } r ? (int)Math.Ceiling((r.Ends - now).TotalSeconds) : -1,
        });
    }
}
