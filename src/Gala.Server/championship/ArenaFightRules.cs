using System.Text.Json.Nodes;
using Gala.Server.Battle;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>
/// The server's own rule of an arena fight: each outfit scores in every nature the sum of its clothes' points
/// (the contests' rule), the higher total wins and a draw goes to the defender; flowers by nature count one at
/// <see cref="FlowerBase"/> and one more for each further quarter of it, up to five. A win raises her arena
/// score by <see cref="WinPoints"/>, a loss lowers it by <see cref="LossPoints"/>, never below 0.
/// </summary>
public static class ArenaFightRules
{
    public const int FlowerBase = 1000, WinPoints = 20, LossPoints = 10;

    public static int[] Scores(GameTables tables, Outfit dress)
    {
        var clothes = dress.ClothList.Append(dress.IdiosomaId).Where(id => id > 0).ToList();
        return [.. Enumerable.Range(0, GameTables.NatureWords.Count).Select(n => ContestRules.Score(tables, clothes, n))];
    }

    public static JsonArray FlowerList(int[] scores) =>
        new([.. scores.Select(s => (JsonNode?)ContestRules.Flowers(s, FlowerBase))]);

    public static bool Wins(int[] mine, int[] theirs) => mine.Sum() > theirs.Sum();

    /// <summary>Her arena score after a fight: the change applied, never below 0.</summary>
    public static int ScoreAfter(int score, bool won) => Math.Max(0, won ? score + WinPoints : score - LossPoints);
}
