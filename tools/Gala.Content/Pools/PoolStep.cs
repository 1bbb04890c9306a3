using System.Text.Json;
using Gala.Content.Build;

namespace Gala.Content.Pools;

/// <summary>The chat pools: content/pools/*.json copied plain (not enciphered) to "AbundleCjson/JsonPools/".</summary>
internal static class PoolStep
{
    public static void Run(ContentSources src, OutputSet outputs)
    {
        foreach (var (rel, full) in src.Files("pools", "*.json"))
        {
            var bytes = File.ReadAllBytes(full);
            try { using var _ = JsonDocument.Parse(bytes); }
            catch (JsonException e) { throw new ContentError($"content/pools/{rel} is not valid JSON: {e.Message}"); }
            outputs.Produce(ShippedPaths.Pools + rel, Hash.Of("pool", bytes), () => bytes);
        }
    }
}
