using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gala.Content.Bundles;

/// <summary>
/// Writes a ".vexa3d" bundle: a zip archive whose first entry "manifest.json" lists every asset with its kind
/// (and a sheet's sprite names), followed by the asset files in path order. Entries carry a fixed date and
/// the same compression every time, so the same assets always give the same bytes.
/// </summary>
public static class BundleWriter
{
    public const string ManifestName = "manifest.json";
    public const string SheetSuffix = ".sheet.json";

    /// <summary>1 January 2020: zip entries need some date, and a fixed one keeps the bytes reproducible.</summary>
    public static readonly DateTimeOffset FixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static byte[] Write(IEnumerable<BundleEntry> entries)
    {
        var files = new SortedDictionary<string, (byte[] Bytes, bool Packed)>(StringComparer.Ordinal);
        var manifest = new JsonArray();
        foreach (var e in entries.OrderBy(e => e.Path, StringComparer.Ordinal))
        {
            Add(files, e.Path, e.Bytes, packed: !IsPicture(e.Path));
            var item = new JsonObject { ["path"] = e.Path, ["kind"] = e.Kind.ToString() };
            if (e.Sprites is { } sprites)
            {
                Add(files, StripExtension(e.Path) + SheetSuffix, SheetJson(sprites), packed: true);
                item["sprites"] = new JsonArray(sprites.Select(s => (JsonNode)s.Name).ToArray());
            }
            manifest.Add(item);
        }
        var doc = new JsonObject { ["format"] = "vexa3d", ["version"] = 1, ["assets"] = manifest };

        using var mem = new MemoryStream();
        using (var zip = new ZipArchive(mem, ZipArchiveMode.Create, leaveOpen: true))
        {
            Put(zip, ManifestName, JsonSerializer.SerializeToUtf8Bytes(doc, Indented), packed: true);
            foreach (var (path, (bytes, packed)) in files) Put(zip, path, bytes, packed);
        }
        return mem.ToArray();
    }

    /// <summary>The sidecar the engine reads: {"sprites":[{"name","rect","pivot","border"}]}.</summary>
    public static byte[] SheetJson(IReadOnlyList<SpriteRect> sprites)
    {
        var list = new JsonArray();
        foreach (var s in sprites)
            list.Add(new JsonObject
            {
                ["name"] = s.Name,
                ["rect"] = new JsonArray(s.X, s.Y, s.W, s.H),
                ["pivot"] = new JsonArray(s.PivotX, s.PivotY),
                ["border"] = new JsonArray(s.BorderLeft, s.BorderBottom, s.BorderRight, s.BorderTop),
            });
        return JsonSerializer.SerializeToUtf8Bytes(new JsonObject { ["sprites"] = list }, Indented);
    }

    private static void Add(SortedDictionary<string, (byte[], bool)> files, string path, byte[] bytes, bool packed)
    {
        if (path.Contains('\\') || path.StartsWith('/') || path.Split('/').Contains(".."))
            throw new ArgumentException($"Bundle entry path {path} must be relative with '/' separators.");
        if (!files.TryAdd(path, (bytes, packed))) throw new ArgumentException($"Bundle entry {path} is given twice.");
    }

    private static void Put(ZipArchive zip, string path, byte[] bytes, bool packed)
    {
        // Pictures are compressed already; storing them saves build time and loses nothing.
        var entry = zip.CreateEntry(path, packed ? CompressionLevel.Optimal : CompressionLevel.NoCompression);
        entry.LastWriteTime = FixedDate;
        using var s = entry.Open();
        s.Write(bytes);
    }

    private static bool IsPicture(string path) => path.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase);

    public static string StripExtension(string path)
    {
        int slash = path.LastIndexOf('/');
        int dot = path.LastIndexOf('.');
        return dot > slash ? path[..dot] : path;
    }
}
