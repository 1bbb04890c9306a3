using System.Text.Json;
using Gala.Content.Build;

namespace Gala.Content.Pools;

/// <summary>
/// Plain JSON documents copied as they are (not enciphered): the chat pools (content/pools/*.json) to
/// "AbundleCjson/JsonPools/", the venue files (content/venues/*.json) to "AbundleCjson/JsonAddr/", and the
/// shopkeepers' short talks (content/teachtrees/*.json) to "TeachTrees/", named without the extension as the
/// client asks for them.
/// </summary>
internal static class PoolStep
{
    public static void Run(ContentSources src, OutputSet outputs)
    {
        Copy(src, outputs, "pools", ShippedPaths.Pools, "pool");
        Copy(src, outputs, "venues", ShippedPaths.Venues, "venue");
        Copy(src, outputs, "teachtrees", ShippedPaths.TeachTrees, "talk", bare: true);
    }

    private static void Copy(ContentSources src, OutputSet outputs, string folder, string shipped, string kind, bool bare = false)
    {
        foreach (var (file, full) in src.Files(folder, "*.json"))
        {
            string rel = bare ? Path.ChangeExtension(file, null) : file;
            var bytes = File.ReadAllBytes(full);
            try { using var _ = JsonDocument.Parse(bytes); }
            catch (JsonException e) { throw new ContentError($"content/{folder}/{file} is not valid JSON: {e.Message}"); }
            outputs.Produce(shipped + rel, Hash.Of(kind, bytes), () => bytes);
        }
    }
}
