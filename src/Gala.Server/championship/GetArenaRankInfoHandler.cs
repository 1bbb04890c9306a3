using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Championship;

/// <summary>
/// The arena ranking of the running season: her own row (grade, nickname, score points, her defence outfit's
/// score by nature, portrait and place) and the players in their places with their defence outfits and flowers.
/// </summary>
public sealed class GetArenaRankInfoHandler : CommandHandler
{
    /// <summary>How many places the ranking lists.</summary>
    public const int Listed = 50;

    public override IReadOnlyList<string> Commands => ["get_arena_rank_info"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (Hub.LevelGates.Refuse(context, state, Hub.LevelGates.Championship) is { } tooLow) return tooLow;
        var standing = ArenaRules.Current(state, context.Tables, context.Time).Standing;
        // Reading her standing may start it over for a new season, and the ranking below reads it stored.
        context.SavePlayer(state);
        var self = Row(context, state, standing);
        self["index"] = context.Work.Players.ArenaPlace(context.AccountId, standing.Season, standing.RankScore);
        var rank = new JsonArray();
        int place = 0;
        foreach (long id in context.Work.Players.ArenaRanking(standing.Season, Listed))
        {
            if (context.Work.Players.Load(id) is not { } other) continue;
            var row = Row(context, other, ArenaRules.Current(other, context.Tables, context.Time).Standing);
            row["index"] = ++place;
            var dress = other.DefenceDress;
            row["dress"] = new JsonObject
            {
                ["cloth_list"] = new JsonArray([.. dress.ClothList.Select(c => (JsonNode?)c)]),
                ["idiosoma_id"] = dress.IdiosomaId,
            };
            row["flower"] = ArenaFightRules.FlowerList(ArenaFightRules.Scores(context.Tables, dress));
            rank.Add(row);
        }
        return Reply.Ok(new JsonObject { ["self"] = self, ["rank"] = rank });
    }

    private static JsonObject Row(CommandContext context, PlayerState state, ArenaStanding standing) => new()
    {
        ["grade"] = ArenaRules.Grade(context.Tables, standing),
        ["nickname"] = state.Nickname,
        ["v"] = standing.RankScore,
        ["score"] = new JsonArray([.. ArenaRules.OutfitScore(context.Tables, state.DefenceDress).Select(s => (JsonNode)new JsonArray(s.Nature, s.Value))]),
        ["portrait"] = state.Portrait,
    };
}
