using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Tables;

/// <summary>One tree of a dialogue pool and the weight it is drawn with.</summary>
public sealed record PoolTree(string TreeId, int Weight);

// The dialogues the content holds for the ball: the special trees of a party's moments ("SpecialDialog.csv") and
// the dialogue pools ("pool.json").
public sealed partial class GameTables
{
    public const string PoolFile = "pool.json";

    /// <summary>The special trees the content names for a party, a moment and an NPC ("-1" for none).</summary>
    public IReadOnlyList<SpecialDialog> SpecialDialogs { get; private init; } = [];

    /// <summary>What one feature of the ball's trees can give, which bounds the amounts the ball reports.</summary>
    public DialogGains DialogGains { get; private init; } = DialogGains.None;

    /// <summary>The trees of each dialogue pool, by pool id.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<PoolTree>> DialogPools { get; private init; } = new Dictionary<string, IReadOnlyList<PoolTree>>();

    private static List<SpecialDialog> ReadSpecialDialogs(ITableSource source)
    {
        var specials = new List<SpecialDialog>();
        if (source.ReadText("SpecialDialog.csv") is not { } text) return specials;
        var table = CsvTable.Parse(text, quoted: false);
        string Cell(string[] row, string column) => table.Column(column) is int c and >= 0 && c < row.Length ? row[c].Trim() : "";
        string Tree(string[] row, string column) => Cell(row, column) is { Length: > 0 } id ? id : "0";
        foreach (string[] row in table.Rows)
        {
            if (Cell(row, "chapter_id").Length == 0) continue;
            specials.Add(new SpecialDialog
            {
                ChapterId = Cell(row, "chapter_id"), Type = Cell(row, "type"), NpcId = Cell(row, "npc_id"),
                PartyDialogTreeId = Tree(row, "party_dialog_tree_id"), QuestDialogTreeId = Tree(row, "quest_dialog_tree_id"),
                TaskId = Tree(row, "task_id"),
            });
        }
        return specials;
    }

    // Every group of the file ("Chat" and any other) lists pools with their weighted trees.
    private static Dictionary<string, IReadOnlyList<PoolTree>> ReadDialogPools(ITableSource source, ILogger log)
    {
        var pools = new Dictionary<string, IReadOnlyList<PoolTree>>(StringComparer.Ordinal);
        if (source.ReadPool(PoolFile) is not { } text) return pools;
        JsonObject? document;
        try
        {
            document = JsonNode.Parse(text.TrimStart('\uFEFF')) as JsonObject;
        }
        catch (JsonException e)
        {
            log.LogWarning("The pool file is no JSON ({Message}): pools give no trees", e.Message);
            return pools;
        }
        foreach (var (_, group) in document ?? [])
        {
            if (group is not JsonArray list) continue;
            foreach (var pool in list.OfType<JsonObject>())
            {
                if (Value(pool["pool_id"]) is not { Length: > 0 } id || pool["Tree"] is not JsonArray trees) continue;
                pools.TryAdd(id, trees.OfType<JsonObject>()
                    .Select(t => new PoolTree(Value(t["dialog_tree_id"]) ?? "", Number(Value(t["weight"]) ?? "")))
                    .Where(t => t.TreeId.Length > 0).ToList());
            }
        }
        return pools;
    }

    private static string? Value(JsonNode? node) => node is JsonValue v
        ? v.TryGetValue(out string? s) ? s : v.ToJsonString()
        : null;

    /// <summary>A tree of the pool drawn by weight (weights below 1 never win); null for a pool without any.</summary>
    /// <param name="roll">A number from 0 up to, not including, the argument.</param>
    public string? DrawFromPool(string poolId, Func<int, int> roll)
    {
        if (!DialogPools.TryGetValue(poolId, out var trees)) return null;
        int total = trees.Sum(t => Math.Max(0, t.Weight));
        if (total == 0) return null;
        int left = roll(total);
        foreach (var tree in trees)
        {
            left -= Math.Max(0, tree.Weight);
            if (left < 0) return tree.TreeId;
        }
        return null;
    }
}
