using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// How a file becomes an asset of a type: the extensions tried in order and the code that builds it.
/// Built-in resources and bundles share these loaders; other layers may register more.
/// </summary>
public static class AssetLoaders
{
    /// <summary>One file being loaded: its name, path without extension, extension and bytes.</summary>
    public sealed class AssetFile
    {
        internal AssetFile(AssetSource source, string pathNoExt, string ext, byte[] bytes)
        {
            Source = source; PathWithoutExtension = pathNoExt; Extension = ext; Bytes = bytes;
        }

        internal AssetSource Source { get; }
        public string PathWithoutExtension { get; }
        public string Name => PathWithoutExtension[(PathWithoutExtension.LastIndexOf('/') + 1)..];
        public string Extension { get; }
        public byte[] Bytes { get; }

        /// <summary>A file beside this one with the same name and another extension (a sprite sheet's rectangles).</summary>
        public byte[]? Sibling(string extension) =>
            Source.TryRead(PathWithoutExtension + extension, out var b) ? b : null;
    }

    private sealed record Loader(Type Type, string[] Extensions, Func<AssetFile, IReadOnlyList<Asset>> Build);

    private static readonly List<Loader> Loaders = new();

    static AssetLoaders()
    {
        Register<TextAsset>([".txt", ".json", ".csv", ".bytes", ".xml"], f => [new TextAsset(f.Name, f.Bytes)]);
        Register<Texture2D>([".png", ".jpg"], f => [Texture2D.FromFile(f.Name, f.Bytes)]);
        Register<Sprite>([".png", ".jpg"], SpritesOf);
        Register<AudioClip>([".wav", ".ogg"], f => [AudioClip.FromFile(f.Name, f.Bytes, f.Extension)]);
        Register<Template>([Template.Extension], f => [Template.Parse(f.Name, System.Text.Encoding.UTF8.GetString(f.Bytes))]);
        Register<Material>([MaterialFile.Extension], MaterialFile.Load);
    }

    /// <summary>Registers a loader; a later registration for the same type and extension is tried first.</summary>
    public static void Register<T>(string[] extensions, Func<AssetFile, IReadOnlyList<T>> build) where T : Asset
    {
        lock (Loaders) Loaders.Insert(0, new Loader(typeof(T), extensions, f => build(f)));
    }

    /// <summary>Every asset of type T that the file at this path (without extension) gives, or none.</summary>
    internal static IReadOnlyList<T> LoadAt<T>(AssetSource source, string pathNoExt) where T : class
    {
        foreach (var l in Matching(typeof(T)))
            foreach (var ext in l.Extensions)
            {
                // Paths may already carry the extension (bundles often name assets with it).
                if (pathNoExt.EndsWith(ext, StringComparison.OrdinalIgnoreCase) && source.TryRead(pathNoExt, out var whole))
                    return Build<T>(l, new AssetFile(source, pathNoExt[..^ext.Length], ext, whole));
                if (source.TryRead(pathNoExt + ext, out var bytes))
                    return Build<T>(l, new AssetFile(source, pathNoExt, ext, bytes));
            }
        return [];
    }

    // A damaged template (a file cut short, say) is left out as if it were missing, which every caller already
    // copes with; thrown, it would end the game wherever the screen happened to be opened. The damage is reported,
    // so the program can end the run with a word of it instead of leaving the player before half a screen.
    private static List<T> Build<T>(Loader loader, AssetFile file) where T : class
    {
        try
        {
            return loader.Build(file).OfType<T>().ToList();
        }
        catch (TemplateException e)
        {
            ContentCheck.Report(ContentList.Damaged(file.PathWithoutExtension + file.Extension, e.Message));
            return [];
        }
    }

    /// <summary>The path without extension of each file in the list that some loader of T reads.</summary>
    internal static IEnumerable<string> Loadable<T>(IEnumerable<string> files)
    {
        var exts = Matching(typeof(T)).SelectMany(l => l.Extensions).ToArray();
        foreach (var f in files)
        {
            var ext = exts.FirstOrDefault(e => f.EndsWith(e, StringComparison.OrdinalIgnoreCase));
            if (ext is not null) yield return f[..^ext.Length];
        }
    }

    private static Loader[] Matching(Type t)
    {
        lock (Loaders)
            return Loaders.Where(l => l.Type == t).Concat(Loaders.Where(l => l.Type != t && t.IsAssignableFrom(l.Type))).ToArray();
    }

    /// <summary>
    /// The sprites of a picture: the rectangles of its sheet ("name.sheet.json") when it has one, else the whole picture.
    /// </summary>
    private static IReadOnlyList<Sprite> SpritesOf(AssetFile f)
    {
        var tex = Texture2D.FromFile(f.Name, f.Bytes);
        var sheet = f.Sibling(".sheet.json");
        if (sheet is null) return [Sprite.Whole(tex)];
        var doc = JsonNode.Parse(sheet) ?? throw new JsonException($"empty sheet for {f.PathWithoutExtension}");
        var list = new List<Sprite>();
        foreach (var s in doc["sprites"]?.AsArray() ?? [])
        {
            if (s is null) continue;
            var r = Floats(s["rect"], 4);
            var p = s["pivot"] is null ? new Vector2(0.5f, 0.5f) : Vec2(Floats(s["pivot"], 2));
            var b = s["border"] is null ? Vector4.Zero : Vec4(Floats(s["border"], 4));
            list.Add(new Sprite((string?)s["name"] ?? f.Name, tex, new RectF(r[0], r[1], r[2], r[3]), p, b));
        }
        return list;
    }

    private static float[] Floats(JsonNode? n, int count)
    {
        var a = n?.AsArray().Select(x => x?.GetValue<float>() ?? 0f).ToArray() ?? [];
        if (a.Length != count) throw new JsonException($"expected {count} numbers, got {a.Length}");
        return a;
    }

    private static Vector2 Vec2(float[] a) => new(a[0], a[1]);
    private static Vector4 Vec4(float[] a) => new(a[0], a[1], a[2], a[3]);
}
