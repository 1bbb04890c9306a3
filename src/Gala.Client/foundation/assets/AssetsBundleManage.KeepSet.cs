using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

// What a scene change spares: the bundles of the outfit last handed over and the shared icon bundles.
public partial class AssetsBundleManage
{
    private const int EmotionKind = 40;
    private const int PartnerKind = 35;
    private const int PartnerFrontKind = 43;

    /// <summary>
    /// Replaces the keep-set with the open bundles the clothes draw from, plus the shared icon bundles.
    /// Nothing is opened for it except the shaders an animated part needs.
    /// </summary>
    public void SaveCurrDontAbundle(List<ClothModle>? listCurr)
    {
        currAssestDic ??= new Dictionary<string, AssetBundle?>(StringComparer.Ordinal);
        currAssestDic.Clear();
        foreach (var cloth in listCurr ?? [])
            Keep(Candidate(cloth));
        Keep(string.Format("{0}icon00{1}.vexa3d", ConfigFile.bundleCloth, 1));
        Keep(string.Format("{0}icon00{1}.vexa3d", ConfigFile.bundleCloth, 2));
        Keep(string.Format("{0}icon{1}.vexa3d", ConfigFile.bundleCloth, 326));
    }

    private string? Candidate(ClothModle cloth)
    {
        int kind = cloth.cCDType;
        Log.Info(kind.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (kind == EmotionKind)
        {
            Log.Info("服装部件::" + cloth.cCDid);
            return null;
        }
        if (ClothModleMgr.anim_part_array.Contains(kind))
        {
            if (!currAssestDic!.ContainsKey(shaderPath)) currAssestDic[shaderPath] = LoadRecAbundleSave(shaderPath);
            return "AbundleAnim/" + cloth.cCDmasterPartModleId + ConfigFile.bundleExt;
        }
        if (kind is PartnerKind or PartnerFrontKind)
        {
            string partner = ConfigFile.bundleStand + cloth.cCDmasterPartModleId + ConfigFile.bundleExt;
            Log.Info(partner);
            return partner;
        }
        return ConfigFile.bundleCloth + cloth.AbundleName;
    }

    private void Keep(string? path)
    {
        if (string.IsNullOrEmpty(path) || currAssestDic!.ContainsKey(path)) return;
        if (sprDic is not null && sprDic.TryGetValue(path, out var open)) currAssestDic[path] = open;
    }

    /// <summary>
    /// Closes every cached bundle outside the keep-set, with what was loaded from it, and frees unused assets.
    /// The loading scene runs it on its way to each next scene.
    /// </summary>
    public void RemoveRecAbundle()
    {
        if (sprDic is null) return;
        var closed = new List<string>();
        foreach (var (path, bundle) in sprDic)
        {
            if (bundle.IsUnloaded || (currAssestDic?.ContainsKey(path) ?? false))
            {
                Log.Info("bundle cannot be unloaded: " + path);
                continue;
            }
            bundle.Unload(true);
            closed.Add(path);
        }
        foreach (string path in closed) sprDic.Remove(path);
        Log.Info("bundles no longer needed are unloaded");
        Resources.UnloadUnusedAssets();
    }
}
