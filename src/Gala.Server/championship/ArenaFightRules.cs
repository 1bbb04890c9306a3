using System.Text.Json.Nodes;
using Gala.Server.Battle;
using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>
/// The server's own rule of an arena fight: each outfit scores in every nature the sum of its clothes' points
/// (the contests' rule); the fight is judged in the <see cref="Attributes"/> natures the two outfits together
/// score most in (table order among equals), the higher total of those wins and a draw goes to the defender.
/// Flowers by nature count one at <see cref="FlowerBase"/> and one more for each further quarter of it, up to
/// five; the playback grows its bars against that same base. A win raises her arena score by
/// <see cref="WinPoints"/> and brings <see cref="WinGift"/>, a loss lowers the score by <see cref="LossPoints"/>,
/// never below 0.
/// </summary>
public static class ArenaFightRules
{
    public const int FlowerBase = 1000, WinPoints = 20, LossPoints = 10, Attributes = 4;
    public static readonly (string Type, int Id, int Num) WinGift = (LotteryRules.Material, 2000002, 1);

    public static int[] Scores(GameTables tables, Outfit dress)
    {
        var clothes = dress.ClothList.Append(dress.IdiosomaId).Where(id => id > 0).ToList();
        return [.. Enumerable.Range(0, GameTables.NatureWords.Count).Select(n => ContestRules.Score(tables, clothes, n))];
    }

    public static JsonArray FlowerList(int[] scores) =>
        new([.. scores.Select(s => (JsonNode?)ContestRules.Flowers(s, FlowerBase))]);

    /// <summary>The natures a fight is judged in, in the order it is played.</summary>
    public static List<int> Natures(int[] mine, int[] theirs) => ContestRules.Natures(null, n => mine[n] + theirs[n], Attributes);

    public static bool Wins(int[] mine, int[] theirs, IReadOnlyList<int> natures) =>
        natures.Sum(n => mine[n]) > natures.Sum(n => theirs[n]);

    /// <summary>[nature word, score] per judged nature, as the playback reads them.</summary>
    public static JsonArray Pairs(int[] scores, IReadOnlyList<int> natures) =>
        new([.. natures.Select(n => (JsonNode?)ContestRules.Pair(n, scores[n]))]);

    /// <summary>Flowers per judged nature.</summary>
    public static JsonArray Flowers(int[] scores, IReadOnlyList<int> natures) =>
        new([.. natures.Select(n => (JsonNode?)ContestRules.Flowers(scores[n], FlowerBase))]);

    /// <summary>Her arena score after a fight: the change applied, never below 0.</summary>
    public static int ScoreAfter(int score, bool won) => Math.Max(0, won ? score + WinPoints : score - LossPoints);
}
