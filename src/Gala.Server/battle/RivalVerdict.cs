using System.Text.Json.Nodes;
using Gala.Server.Tables;

namespace Gala.Server.Battle;

/// <summary>
/// The reply of a rival battle, four bouts judged by <see cref="ContestRules"/>: the player wins on more flowers,
/// and on equal flowers on a higher total score.
/// </summary>
public static class RivalVerdict
{
    public const int Bouts = 4;

    public static JsonObject Judge(IReadOnlyList<int> natures, Func<int, int> playerScore, Func<int, int> rivalScore, int baseScore)
    {
        var score = new JsonArray();
        var rivalScores = new JsonArray();
        var flower = new JsonArray();
        var rivalFlower = new JsonArray();
        int playerFlowers = 0, rivalFlowers = 0, playerTotal = 0, rivalTotal = 0;
        foreach (int nature in natures)
        {
            int mine = playerScore(nature), theirs = rivalScore(nature);
            int f = ContestRules.Flowers(mine, baseScore), g = ContestRules.Flowers(theirs, baseScore);
            score.Add(ContestRules.Pair(nature, mine));
            rivalScores.Add(ContestRules.Pair(nature, theirs));
            flower.Add(f);
            rivalFlower.Add(g);
            playerFlowers += f;
            rivalFlowers += g;
            playerTotal += mine;
            rivalTotal += theirs;
        }
        bool win = playerFlowers > rivalFlowers || (playerFlowers == rivalFlowers && playerTotal > rivalTotal);
        return new JsonObject
        {
            ["score"] = score, ["npc_score"] = rivalScores, ["flower"] = flower, ["npc_flower"] = rivalFlower,
            ["is_win"] = win ? 1 : 0, ["feeling_changed_npc"] = new JsonObject(),
        };
    }

    /// <summary>An NPC's score in a nature: from three fifths of the base at level 0 to over twice it at level 5.</summary>
    public static int NpcScore(int level, int baseScore) => baseScore * (6 + 3 * level) / 10;

    /// <summary>The flowers the player won by, added to the stored chapter's influence (never below 0).</summary>
    public static void Settle(Net.PlayerState state, string chapter, JsonObject verdict)
    {
        if (state.Chapter is not { } under || under.ChapterId != chapter) return;
        int mine = Sum(verdict["flower"]), theirs = Sum(verdict["npc_flower"]);
        under.PartyFlower = Math.Max(0, under.PartyFlower + mine - theirs);
    }

    private static int Sum(JsonNode? list) => list is JsonArray a ? a.Sum(n => n?.GetValue<int>() ?? 0) : 0;

    public static IReadOnlyList<string> Words => GameTables.NatureWords;
}
