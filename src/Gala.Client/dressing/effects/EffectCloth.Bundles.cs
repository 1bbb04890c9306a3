using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

// Effect templates and their bundles, shared by every host for the run.
public partial class EffectCloth
{
    static EffectCloth() => ProcessState.Register(() =>
    {
        mEffectInfo.Clear();
        isShare = false;
        path = null;
    });

    public const string EffectFolder = "AbundEffect/";
    public const string ClothPrefix = "Eft_Cloth_";
    /// <summary>How many effect templates share one bundle.</summary>
    public const int TemplatesPerBundle = 250;
    private static readonly string[] SharedBundles = ["mateshare.vexa3d", "texshare.vexa3d", "shadershare.vexa3d"];

    public static readonly Dictionary<string, AssetBundle> mEffectInfo = new();
    public static bool isShare;
    public static string? path;

    /// <summary>A new instance of an effect template, from its bundle; none when the bundle or template is missing.</summary>
    public static SceneObject? CreatEftInit(string name)
    {
        path ??= AssetsBundleManage.PATH_PERSISTENT_DATAPATH["file://".Length..] + EffectFolder;
        if (!isShare)
        {
            foreach (string shared in SharedBundles)
                if (Bundle(shared) is { } b) mEffectInfo.TryAdd(shared, b);
            isShare = true;
        }
        string file = BundleName(name);
        if (Bundle(file) is not { } bundle) return null;
        mEffectInfo.TryAdd(file, bundle);
        return bundle.LoadAsset<Template>(name)?.Instantiate(null);
    }

    /// <summary>"clotheft" + n / 250 for a template "Eft_Cloth_..._n...", else bundle 0.</summary>
    public static string BundleName(string name)
    {
        int n = 0;
        if (name.StartsWith(ClothPrefix, StringComparison.Ordinal))
        {
            string[] fields = name.Split('_', ',');
            if (fields.Length > 2)
                int.TryParse(Path.GetFileNameWithoutExtension(fields[2]), NumberStyles.Integer, CultureInfo.InvariantCulture, out n);
        }
        return "clotheft" + (n / TemplatesPerBundle).ToString(CultureInfo.InvariantCulture) + ".vexa3d";
    }

    /// <summary>Unloads every cached bundle but the shared ones, which stay loaded for the run, and empties the cache.</summary>
    public static void ClearEffect()
    {
        foreach (var (file, bundle) in mEffectInfo)
            if (!file.Contains("share.vexa3d", StringComparison.Ordinal)) bundle.Unload(true);
        mEffectInfo.Clear();
    }

    private static AssetBundle? Bundle(string file)
    {
        if (mEffectInfo.TryGetValue(file, out var cached)) return cached;
        string persistent = path + file;
        return File.Exists(persistent)
            ? AssetBundle.LoadFromFile(persistent)
            : AssetBundle.LoadFromFile(AssetsBundleManage.PATH_STREAMING_DATAPATH + EffectFolder + file);
    }
}
