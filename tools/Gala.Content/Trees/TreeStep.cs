/*
 * Reads the dialogue trees into memory, rejecting badly named, duplicate or malformed files, then
 * hands an OutputSet the loose copies and bundles built from them. Run takes the list Read returns
 * and relies on its numbers being unique. The outputs carry the source bytes unchanged, not the
 * parsed document.
 */
using System.Text.Json;
using Gala.Content.Build;
using Gala.Content.Bundles;

namespace Gala.Content.Trees;

/// <summary>
/// Dialogue trees content/trees/**/DT{n}.json: packed 400 to a bundle under "AbundleCjson/JsonAbundle/", and
/// copied loose (named by the key, without extension) under "AbundleCjson/JsonTrees/" for the development modes.
/// </summary>
internal static class TreeStep
{
    public sealed record Tree(string Key, int Number, byte[] Bytes, JsonDocument Doc);

    public static IReadOnlyList<Tree> Read(ContentSources src)
    {
        var trees = new List<Tree>();
        var byNumber = new Dictionary<int, string>();
        foreach (var (rel, full) in src.Files("trees", "*.json"))
        {
            var key = Path.GetFileNameWithoutExtension(rel);
            // The prefix needs its own test: Number only strips DT where it occurs, so a bare
            // "447" would pass as 447.
            if (!key.StartsWith("DT", StringComparison.Ordinal) || TreeBundles.Number(key) is not int n)
                throw new ContentError($"content/trees/{rel}: a tree file is named DT followed by its number.");
            // Different keys can share a number: DT447 and DT0447 would both become asset
            // DT447.json in one bundle.
            if (byNumber.TryGetValue(n, out var other))
                throw new ContentError($"content/trees/{rel} and {other} are both tree {n}.");
            byNumber[n] = rel;
            var bytes = File.ReadAllBytes(full);
            JsonDocument doc;
            try { doc = JsonDocument.Parse(bytes); }
            catch (JsonException e) { throw new ContentError($"content/trees/{rel} is not valid JSON: {e.Message}"); }
            trees.Add(new Tree(key, n, bytes, doc));
        }
        return trees;
    }

    public static void Run(IReadOnlyList<Tree> trees, OutputSet outputs)
    {
        foreach (var t in trees)
            outputs.Produce(ShippedPaths.TreeFiles + t.Key, Hash.Of("tree", t.Bytes), () => t.Bytes);

        // Trees 0 to 399 give index 1, and 400 starts index 2.
        foreach (var group in trees.GroupBy(t => TreeBundles.Index(t.Number)).OrderBy(g => g.Key))
        {
            // Sorting keeps the hash and the entry order independent of the order the files were
            // read in.
            var members = group.OrderBy(t => t.Number).ToList();
            // The number is hashed with the bytes because it decides the asset's name.
            var input = Hash.Of("trees", members.Select(t => (object?)Hash.Of(t.Number, t.Bytes)).ToList());
            outputs.Produce(ShippedPaths.TreeBundles + TreeBundles.FileName(members[0].Number), input, () =>
                BundleWriter.Write(members.Select(t => new BundleEntry(TreeBundles.AssetName(t.Number), AssetKind.Text, t.Bytes))));
        }
    }
}
