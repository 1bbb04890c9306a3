using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Championship;

/// <summary>
/// One challenger of the arena's list, as the reply gives her: her player id, standing, portrait, outfit and
/// flowers, and the two lists built from them (the outfit with the body first, the flower counts in order).
/// </summary>
public sealed class ChallengerEntry
{
    public long Id;
    public string Grade = "", Nickname = "", Points = "";
    public int Portrait, State, IdiosomaId;
    public List<int> ClothList = [];
    public List<int> Flower = [];
    public int Score;

    /// <summary>The body first, then the cloth ids.</summary>
    public List<int> Outfit => [IdiosomaId, .. ClothList];

    /// <summary>The entry, or none when it lacks "grade" (such an entry is not shown).</summary>
    public static ChallengerEntry? Read(JsonObject entry)
    {
        if (!entry.ContainsKey("grade")) return null;
        var dress = entry["dress"] as JsonObject;
        return new ChallengerEntry
        {
            Id = long.TryParse(ReplyText.Value(entry["_id"]), out long id) ? id : 0,
            Grade = ReplyText.Value(entry["grade"]),
            Nickname = ReplyText.Value(entry["nickname"]),
            Points = ReplyText.Value(entry["v"]),
            Portrait = ReplyText.Int(entry["portrait"]),
            State = ReplyText.Int(entry["state"]),
            IdiosomaId = ReplyText.Int(dress?["idiosoma_id"]),
            ClothList = Ints(dress?["cloth_list"]),
            Flower = Ints(entry["flower"]),
            Score = ScoreSum(entry["score"]),
        };
    }

    public static List<int> Ints(JsonNode? node) => node is JsonArray list ? [.. list.Select(ReplyText.Int)] : [];

    /// <summary>The sum of the values (second elements) of [nature, value] pairs.</summary>
    public static int ScoreSum(JsonNode? node) =>
        node is JsonArray pairs ? pairs.OfType<JsonArray>().Where(p => p.Count > 1).Sum(p => ReplyText.Int(p[1])) : 0;
}
