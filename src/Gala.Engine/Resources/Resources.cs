namespace Gala.Engine;

/// <summary>
/// The built-in resources: files under "Resources/" of the shipped folder, loaded by path without extension
/// ("Prefab/Award/PromptInfomation"). Loaded assets are cached until <see cref="UnloadUnusedAssets"/>.
/// </summary>
public static class Resources
{
    public const string FolderName = "Resources";
    private static readonly Dictionary<(Type, string), object> Cache = new();
    private static FolderSource? _source;
    private static string? _sourceRoot;

    static Resources() => ProcessState.Register(() => { Cache.Clear(); _source = null; _sourceRoot = null; });

    public static string Root => Path.Combine(Folders.Shipped, FolderName);

    private static FolderSource Source
    {
        get
        {
            if (_source is null || _sourceRoot != Root) { _source = new FolderSource(Root); _sourceRoot = Root; Cache.Clear(); }
            return _source;
        }
    }

    /// <summary>The asset at the path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        path = Normalise(path);
        var src = Source;
        if (Cache.TryGetValue((typeof(T), path), out var hit)) return (T)hit;
        var found = AssetLoaders.LoadAt<T>(src, path);
        if (found.Count == 0) return null;
        Cache[(typeof(T), path)] = found[0];
        return found[0];
    }

    /// <summary>
    /// Every asset of the type at the path: all sprites of a sprite sheet, or every asset directly in a folder.
    /// </summary>
    public static T[] LoadAll<T>(string path) where T : class
    {
        path = Normalise(path);
        var src = Source;
        var atFile = AssetLoaders.LoadAt<T>(src, path);
        if (atFile.Count > 0) return atFile.ToArray();
        return AssetLoaders.Loadable<T>(src.List(path))
            .Distinct()
            .SelectMany(p => AssetLoaders.LoadAt<T>(src, p))
            .ToArray();
    }

    public static void UnloadUnusedAssets()
    {
        Cache.Clear();
        Scenes.ReleaseUnusedAssets();
    }

    private static string Normalise(string path) => path.Replace('\\', '/').Trim('/');
}
