using System.IO.Compression;

namespace Gala.Engine;

/// <summary>
/// A bundle of assets: a zip archive written by the content builder. Assets are found by their path inside the
/// bundle or by their file name, with or without extension. Loaded assets are cached per bundle.
/// </summary>
public sealed class AssetBundle
{
    private readonly ZipSource _source;
    private readonly Dictionary<(Type, string), object> _loaded = new();
    private readonly Dictionary<string, string> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _stems = new(StringComparer.Ordinal);

    private AssetBundle(string path, ZipSource source)
    {
        FilePath = path;
        _source = source;
        foreach (var f in source.All())
        {
            int slash = f.LastIndexOf('/');
            int dot = f.IndexOf('.', slash + 1);
            string stem = dot > slash + 1 ? f[..dot] : f;
            _stems.Add(stem);
            _byName.TryAdd(stem[(slash + 1)..], stem);
            _byName.TryAdd(f[(slash + 1)..], f);
        }
    }

    public string FilePath { get; }
    public bool IsUnloaded { get; private set; }
    public IEnumerable<string> AssetPaths => _source.All();

    /// <summary>Opens a bundle; a missing or damaged file is logged and gives null.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return new AssetBundle(path, new ZipSource(stream));
        }
        catch (InvalidDataException e)
        {
            // A zip archive ends with its directory, so a bundle cut at any byte, or one whose entries fail their checksums, lands here.
            ContentCheck.Report($"Asset bundle {ContentList.Damaged(Path.GetFullPath(path), e.Message)}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Asset bundle {path} cannot be read: {e.Message}");
            return null;
        }
    }

    public static AssetBundle? LoadFromMemory(byte[] bytes, string name = "memory")
    {
        try { return new AssetBundle(name, new ZipSource(new MemoryStream(bytes))); }
        catch (InvalidDataException e)
        {
            Log.Error($"Asset bundle {name} cannot be read: {e.Message}");
            return null;
        }
    }

    public bool Contains(string name) => Resolve(name) is not null;

    public T? LoadAsset<T>(string name) where T : class
    {
        ThrowIfUnloaded();
        var path = Resolve(name);
        if (path is null) return null;
        if (_loaded.TryGetValue((typeof(T), path), out var hit)) return (T)hit;
        var found = AssetLoaders.LoadAt<T>(_source, path);
        if (found.Count == 0) return null;
        _loaded[(typeof(T), path)] = found[0];
        return found[0];
    }

    /// <summary>All sprites of one sheet in the bundle.</summary>
    public T[] LoadAssetWithSubAssets<T>(string name) where T : class
    {
        ThrowIfUnloaded();
        var path = Resolve(name);
        return path is null ? [] : AssetLoaders.LoadAt<T>(_source, path).ToArray();
    }

    public T[] LoadAllAssets<T>() where T : class
    {
        ThrowIfUnloaded();
        return AssetLoaders.Loadable<T>(_source.All()).Distinct()
            .SelectMany(p => AssetLoaders.LoadAt<T>(_source, p)).ToArray();
    }

    /// <summary>Closes the bundle; with <paramref name="unloadAllLoadedObjects"/> its loaded assets are dropped too.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        IsUnloaded = true;
        if (unloadAllLoadedObjects) _loaded.Clear();
    }

    /// <summary>
    /// The path an asset name stands for: a file's own path when the name is one, else the path of the files
    /// whose name up to the first dot matches (the loaders then try their extensions).
    /// </summary>
    private string? Resolve(string name)
    {
        name = name.Replace('\\', '/').Trim('/');
        if (_source.Exists(name)) return name;
        if (_stems.Contains(name)) return name;
        return _byName.TryGetValue(name, out var stem) ? stem : null;
    }

    private void ThrowIfUnloaded()
    {
        if (IsUnloaded) throw new InvalidOperationException($"Asset bundle {FilePath} was unloaded.");
    }
}
