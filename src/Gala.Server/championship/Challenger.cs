using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Battle;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>Someone she may challenge: another player in her defence outfit, or a house challenger of the table.</summary>
public sealed record Challenger(long Id, string Nickname, int Portrait, int Grade, int RankScore, Outfit Dress)
{
    /// <summary>The outfit's score in each nature, in the order of <see cref="GameTables.NatureWords"/>.</summary>
    public int[] Scores(GameTables tables) => ArenaFightRules.Scores(tables, Dress);

    /// <summary>The entry of the challenger list; <paramref name="fought"/> marks one she has already fought.</summary>
    public JsonObject Entry(GameTables tables, bool fought)
    {
        int[] scores = Scores(tables);
        return new JsonObject
        {
            ["_id"] = Id,
            ["nickname"] = Nickname,
            ["portrait"] = Portrait,
            ["grade"] = Grade.ToString(CultureInfo.InvariantCulture),
            ["v"] = RankScore.ToString(CultureInfo.InvariantCulture),
            ["state"] = fought ? 1 : 0,
            ["dress"] = DressNode(),
            ["flower"] = ArenaFightRules.FlowerList(scores),
            ["score"] = new JsonArray([.. scores.Select((s, n) => (JsonNode)ContestRules.Pair(n, s))]),
        };
    }

    public JsonObject DressNode() => new()
    {
        ["cloth_list"] = new JsonArray([.. Dress.ClothList.Select(id => (JsonNode?)id)]),
        ["idiosoma_id"] = Dress.IdiosomaId,
    };

    public static Challenger Of(HouseChallenger house) =>
        new(house.Id, house.Nickname, house.Portrait, house.Grade, house.RankScore,
            new Outfit { IdiosomaId = house.IdiosomaId, ClothList = [.. house.ClothList] });
}
