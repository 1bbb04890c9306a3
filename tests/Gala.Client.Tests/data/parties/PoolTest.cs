using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Parties;

namespace Gala.Client.Tests.Data.Parties;

/// <summary>Fixture "pool.json" documents and loose tree files, with the draws scripted or seeded.</summary>
public abstract class PoolTest : TreeTest
{
    protected PoolTest() => GameApkVersion.EMode = eSeverMode.dev_pc;

    /// <summary>An entry: tree key, weight and the NPC it is meant for (0 for anyone).</summary>
    protected static JsonObject Entry(string tree, int weight = 10, int npc = 0) => new()
    {
        ["dialog_tree_id"] = tree, ["weight"] = weight, ["cond_jump_res_x"] = npc, ["conf_jump_res_y"] = 0,
        ["cond_jump_text"] = "", ["cond_jump_target"] = "", ["cond_jump_param"] = "",
    };

    protected static JsonObject Pool(string id, params JsonObject[] entries) =>
        new() { ["pool_id"] = id, ["pool_text"] = "pool " + id, ["Tree"] = new JsonArray(entries) };

    protected void WritePools(params JsonObject[] pools) =>
        WritePoolDocument(new JsonObject { ["Chat"] = new JsonArray(pools) }.ToJsonString());

    protected void WritePoolDocument(string json)
    {
        string path = Path.Combine(ShippedFolder, "AbundleCjson", "JsonPools", "pool.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, json);
    }

    /// <summary>Loose tree files whose only line carries the key as its text.</summary>
    protected void WriteTrees(params string[] keys)
    {
        foreach (string key in keys)
            WriteLoose(ShippedFolder, key, $$"""{ "dialog_tree_id": "{{key}}", "Item": [{ "word_Id": "W{{key}}", "word": "says {{key}}", "jump_Type": "3" }] }""");
    }

    protected static LovePools Pools => LovePools.initPools();

    /// <summary>Answers every draw with the scripted values in turn and keeps the bounds it was asked for.</summary>
    protected sealed class ScriptedRandom(params int[] values) : Random
    {
        private readonly Queue<int> _values = new(values);
        public List<(int Min, int Max)> Asked { get; } = new();

        public override int Next(int minValue, int maxValue)
        {
            Asked.Add((minValue, maxValue));
            int v = _values.Count > 0 ? _values.Dequeue() : minValue;
            Assert.InRange(v, minValue, Math.Max(minValue, maxValue - 1));
            return v;
        }
    }
}
