using System.Text.Json.Nodes;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Battle;

/// <summary>
/// The server's own simple rule for debuts, dances and rival battles: an outfit scores in a nature the sum of its
/// clothes' points in it, and earns flowers against the party's base score, one at the base and one more for
/// each further quarter of it, up to five. The client only plays these numbers back.
/// </summary>
public static class ContestRules
{
    public const int MaxFlowers = 5;

    /// <summary>The outfit's score in a nature (an index of <see cref="GameTables.NatureWords"/>); unknown clothes count nothing.</summary>
    public static int Score(GameTables tables, IEnumerable<int> clothes, int nature) =>
        clothes.Distinct().Sum(id => tables.ClothNatures.TryGetValue(id, out var points) ? points[nature] : 0);

    /// <summary>Flowers of a score against the base: none below it, one at it and one per further quarter, at most five.</summary>
    public static int Flowers(int score, int baseScore)
    {
        if (baseScore <= 0) return score > 0 ? MaxFlowers : 0;
        if (score < baseScore) return 0;
        return (int)Math.Min(MaxFlowers, 1 + (long)(score - baseScore) * 4 / baseScore);
    }

    public static int NatureIndex(string word) => GameTables.NatureWords.ToList().IndexOf(word);

    /// <summary>
    /// The natures a contest is judged in: the party's own first, then the others by the given weight, highest
    /// first (table order among equals).
    /// </summary>
    public static List<int> Natures(PartyContest? party, Func<int, int> weight, int count)
    {
        var natures = new List<int>();
        if (party is not null && NatureIndex(party.Attribute) is >= 0 and var own) natures.Add(own);
        natures.AddRange(Enumerable.Range(0, GameTables.NatureWords.Count).Where(n => !natures.Contains(n))
            .OrderByDescending(weight).ThenBy(n => n));
        return natures.Take(count).ToList();
    }

    /// <summary>A [nature word, score] pair of the replies.</summary>
    public static JsonArray Pair(int nature, int score) => [GameTables.NatureWords[nature], score];

    public static PartyContest? Party(CommandContext context, string? chapter) =>
        chapter is not null && context.Tables.PartyContests.TryGetValue(chapter, out var party) ? party : null;

    /// <summary>
    /// The outfit a ball's contest is fought in ("cloth_id_list"): clothes she may wear, or those of the outfit the
    /// ball under way was entered in (a borrowed one included); null when it stands, else the refusal. A ball that
    /// names no outfit at all wears none of its own: the dance then takes the one the ball was entered in.
    /// </summary>
    public static Reply? Worn(CommandContext context, Net.PlayerState state, out List<int> clothes)
    {
        clothes = [];
        if (context.Body["cloth_id_list"] is null) return null;
        return Dressing.OutfitFields.Read(context, state, "cloth_id_list", out clothes,
            state.Chapter is { } ball ? ball.ClothList.ToHashSet() : null, worn: true);
    }

    /// <summary>The clothes a body lists under a key, as whole numbers; anything else is skipped.</summary>
    public static List<int> Clothes(CommandContext context, string key) =>
        context.Body[key] is JsonArray list
            ? list.Select(n => n is JsonValue v && v.TryGetValue(out int id) ? id : 0).Where(id => id != 0).ToList()
            : [];
}
