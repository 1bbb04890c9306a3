using System.Text.Json;
using Gala.Content.Build;

namespace Gala.Content.Pools;

/// <summary>
/// Plain JSON documents copied as they are (not enciphered): the chat pools (content/pools/*.json) to
/// "AbundleCjson/JsonPools/" and the venue files (content/venues/*.json) to "AbundleCjson/JsonAddr/".
/// </summary>
internal static class PoolStep
{
    public static void Run(ContentSources src, OutputSet outputs)
    {
        Copy(src, outputs, "pools", ShippedPaths.Pools, "pool");
        Copy(src, outputs, "venues", ShippedPaths.Venues, "venue");
    }

    private static void Copy(ContentSources src, OutputSet outputs, string folder, string shipped, string kind)
    {
        foreach (var (rel, full) in src.Files(folder, "*.json"))
        {
            var bytes = File.ReadAllBytes(full);
            try { using var _ = JsonDocument.Parse(bytes); }
            catch (JsonException e) { throw new ContentError($"content/{folder}/{rel} is not valid JSON: {e.Message}"); }
            outputs.Produce(shipped + rel, Hash.Of(kind, bytes), () => bytes);
        }
    }
}
