/*
 * Fills the pool maps from which the other parts of the class draw trees. LoadChatPool runs once,
 * from initPools, before the new instance is shared; it takes the document from ReadDocument, has
 * ReadEntries turn each pool's tree list into weighted entries, then files the pool by its numeric
 * id. One pool can land in several maps. Main-dialogue entries are the exception: they go straight
 * into LPmainPool.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Parties;

// Reading "pool.json" and filing each pool by its id.
public partial class LovePools
{
    public const string PoolFolder = "/AbundleCjson/JsonPools/";
    public const string PoolFile = "pool.json";
    private const int MainDialogPool = 5000041;

    /// <summary>
    /// Ids found here are drawn through OtherPools by purpose; 5000243 and 5000244 are therefore
    /// kept out of the hobby range in LoadChatPool.
    /// </summary>
    private static readonly Dictionary<int, TalkPoolEnum> PurposePools = new()
    {
        [5000023] = TalkPoolEnum.TPElove, [5000011] = TalkPoolEnum.TPEchat, [5000022] = TalkPoolEnum.TPEdisincline,
        [5000024] = TalkPoolEnum.TPEforce, [5000025] = TalkPoolEnum.TPEactive, [5000026] = TalkPoolEnum.TPEFavor,
        [5000045] = TalkPoolEnum.TPEDanceFore, [5000046] = TalkPoolEnum.TPEDanceBack,
        [5000050] = TalkPoolEnum.TPENpcDialogGril, [5000055] = TalkPoolEnum.TPEEnchant,
        [5000056] = TalkPoolEnum.TPEEndTime, [5000057] = TalkPoolEnum.TPEEndInful,
        [5000058] = TalkPoolEnum.TPEEndActive, [5000064] = TalkPoolEnum.TPERecover,
        [5000256] = TalkPoolEnum.TPEHouse, [5000246] = TalkPoolEnum.TPEEndChineseTime,
        [5000243] = TalkPoolEnum.TPEEndChineseInful, [5000244] = TalkPoolEnum.TPEEndChineseActive,
    };

    public void LoadChatPool()
    {
        // Without a usable document the maps stay empty, yet initPools keeps the instance, so
        // later calls do not read again.
        if (ReadDocument() is not JsonObject doc || doc["Chat"] is not JsonArray chat || chat.Count == 0) return;
        foreach (var node in chat)
        {
            if (node is not JsonObject o) continue;
            var pool = new ChatPool { poolId = Text(o["pool_id"]), poolText = Text(o["pool_text"]) };
            // A pool id that is not a number files nowhere but in the map of all pools.
            int d = int.TryParse(pool.poolId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : -1;
            ReadEntries(pool, d, o["Tree"] as JsonArray);
            // A repeated id keeps its first pool in the maps; chatPools takes both, but
            // GetChatPool still finds the first.
            allPool.TryAdd(pool.poolId, pool);
            // 5000238 and 5000239 also fall in the hobby range below, so they are filed in both
            // places.
            if (d is >= 5000001 and <= 5000010 or 5000059 or 5000238 or 5000239) chatPools.Add(pool);
            if (d is >= 5000012 and <= 5000021) LPgemPools.TryAdd(pool.poolId, pool);
            else if (d is >= 5001000 and <= 5003000 || (d is >= 5000065 and <= 5000245 && d is not 5000243 and not 5000244))
                NpcHobbyPools.TryAdd(pool.poolId, pool);
            if (PurposePools.TryGetValue(d, out var purpose)) otherPool.TryAdd(purpose, pool);
        }
    }

    private void ReadEntries(ChatPool pool, int d, JsonArray? tree)
    {
        if (tree is null) return;
        var entries = new List<Chat>();
        int sum = 0;
        foreach (var node in tree)
        {
            if (node is not JsonObject e) continue;
            if (d == MainDialogPool)
            {
                // Zero becomes the key "0", which MainDialog falls back to for an NPC without its
                // own entry.
                int x = Int(e["cond_jump_res_x"]);
                LPmainPool.TryAdd(x == 0 ? "0" : Text(e["cond_jump_res_x"]), Text(e["dialog_tree_id"]));
                continue;
            }
            var entry = new Chat
            {
                wordTreeId = Text(e["dialog_tree_id"]),
                wordWeight = Int(e["weight"]),
                wordJumpX = Int(e["cond_jump_res_x"]),
                wordJumpY = Int(e["conf_jump_res_y"]),
                wordJumpText = Text(e["cond_jump_text"]),
                wordJumpTarget = Text(e["cond_jump_target"]),
                wordJumpParam = Text(e["cond_jump_param"]),
            };
            sum += entry.wordWeight;
            // Running sum that GetLoveTree compares its draw with: weights 10, 20, 30 give 10, 30,
            // 60, and the draw runs from 0 to 60. Reordering entries after this breaks it.
            entry.topWeight = sum;
            entries.Add(entry);
        }
        pool.totalWeight = sum;
        if (entries.Count > 0) pool.chatArray = entries.ToArray();
    }

    private static JsonNode? ReadDocument()
    {
        string first = StreamTool.VersiomPathWWW(PoolFile, PoolFolder);
        var request = WebRequest.Get(first).WaitBlocking();
        if (!string.IsNullOrEmpty(request.Error))
        {
            string fallback = StreamTool.StreamingPathWWW() + PoolFolder + PoolFile;
            // Only a failed request leads to this second copy; a first copy that arrives but is
            // not JSON ends in null.
            request = WebRequest.Get(fallback).WaitBlocking();
            if (!string.IsNullOrEmpty(request.Error))
            {
                Log.Error($"chat pools not read from {fallback}: {request.Error}");
                return null;
            }
        }
        try
        {
            return JsonNode.Parse(request.Text);
        }
        catch (JsonException e)
        {
            Log.Error($"chat pools: {PoolFile} is not JSON: {e.Message}");
            return null;
        }
    }

    // Ids and weights appear both as numbers and as texts of numbers; both read alike.
    private static string Text(JsonNode? node) => node is JsonValue v
        ? v.TryGetValue(out string? s) ? s : v.ToJsonString()
        : "";

    private static int Int(JsonNode? node) => FontTool.tryParse(Text(node));
}
