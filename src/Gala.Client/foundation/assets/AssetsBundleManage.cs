using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

/// <summary>
/// The one place that opens asset bundles: by relative path, from the persistent folder (where updates land)
/// before the shipped one, each kept open under that path until a scene change releases it. The named
/// operations know the folder and file pattern of one kind of picture each.
/// </summary>
public partial class AssetsBundleManage : Singleton<AssetsBundleManage>
{
    public const string PERFUME = "Perfume";
    public const string RGM = "_RBG";
    public const string ALPLA = "_Alpla";
    public const string MAIN = Material.MainTexture;
    public const string ALPLATEX = Material.AlphaTexture;

    /// <summary>The cache: relative path, exactly as an operation built it, to the open bundle.</summary>
    public Dictionary<string, AssetBundle>? sprDic;
    /// <summary>The bundles a release spares; a path may stand for a bundle that could not be opened.</summary>
    public Dictionary<string, AssetBundle?>? currAssestDic;
    public string mDataPath = "";
    public readonly string shaderPath = "AbundleAnim/shader.vexa3d";

    /// <summary>The persistent folder in the form web requests take.</summary>
    public static string PATH_PERSISTENT_DATAPATH => "file://" + Folders.Persistent + "/";

    public static string PATH_STREAMING_DATAPATH => Folders.Shipped + "/";

    private void CreatAbundle()
    {
        sprDic ??= new Dictionary<string, AssetBundle>(StringComparer.Ordinal);
        mDataPath = PATH_PERSISTENT_DATAPATH["file://".Length..];
    }

    /// <summary>The cached bundle of the path, else the one opened from the first folder that has the file.</summary>
    private AssetBundle? LoadRecAbundleSave(string path) => Lookup(path, logPath: false);

    private AssetBundle? Lookup(string path, bool logPath)
    {
        CreatAbundle();
        if (sprDic!.TryGetValue(path, out var cached)) return cached;
        string? file = BundleFile(path);
        if (file is null) return null;
        if (logPath) Log.Info(file);
        // The engine logs a file it cannot read and gives none; the path is tried again next time.
        var bundle = AssetBundle.LoadFromFile(file);
        if (bundle is not null) sprDic[path] = bundle;
        return bundle;
    }

    private string? BundleFile(string path)
    {
        string? persistent = ContentPath.Resolve(mDataPath, path);
        string? shipped = ContentPath.Resolve(PATH_STREAMING_DATAPATH, path);
        if (persistent is null || shipped is null)
        {
            Log.Error($"bundle path \"{path}\" refused: it would read outside the bundle folders");
            return null;
        }
        if (File.Exists(persistent)) return persistent;
        return File.Exists(shipped) ? shipped : null;
    }

    /// <summary>The sprite through the guarded lookup: any failure of the bundle or of the load reads as none.</summary>
    private Sprite? LoadRecAbundle(string path, string _Name)
    {
        if (_Name == PERFUME) return Resources.Load<Sprite>(ConfigFile.perfume);
        try
        {
            var bundle = Lookup(path, logPath: true);
            var sprite = LoadFrom<Sprite>(bundle, _Name);
            if (bundle is not null) Log.Info($"{path} {_Name}: {(sprite is null ? "none" : sprite.Name)}");
            return sprite;
        }
        catch (Exception e)
        {
            Log.Error($"{path} {_Name}: {e.Message}");
            return null;
        }
    }

    // A bundle closed behind the cache's back (a keep-set entry, say) holds nothing any more.
    private static T? LoadFrom<T>(AssetBundle? bundle, string name) where T : class =>
        bundle is null || bundle.IsUnloaded ? null : bundle.LoadAsset<T>(name);

    private static T[] LoadAllFrom<T>(AssetBundle? bundle) where T : class =>
        bundle is null || bundle.IsUnloaded ? [] : bundle.LoadAllAssets<T>();
}
