using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

// Direct lookups (no guard): null when the bundle or the asset is missing; whole bundles give every asset.
public partial class AssetsBundleManage
{
    private static readonly string[] SharedEffectBundles =
    [
        "AbundEffect/effecttexshare.vexa3d",
        "AbundEffect/effectshadershare.vexa3d",
        "AbundEffect/effectmateshare.vexa3d",
    ];

    public Sprite? LoadAbundleTictik(string path, string name) => LoadFrom<Sprite>(LoadRecAbundleSave(path), name);

    public Sprite? LoadAbundlePrizeWheel(string name) =>
        LoadFrom<Sprite>(LoadRecAbundleSave(UiFolder + "prizewheel" + ConfigFile.bundleExt), name);

    public Sprite? LoadAbundleChineseEnter(string package, string name) =>
        LoadFrom<Sprite>(LoadRecAbundleSave(UiFolder + package + ConfigFile.bundleExt), name);

    public Texture2D? LoadAbundleChineseEnters(string package, string name) =>
        LoadFrom<Texture2D>(LoadRecAbundleSave(UiFolder + package + ConfigFile.bundleExt), name);

    /// <summary>An animated part's template; its shaders live in a bundle of their own that must be open first.</summary>
    public Template? LoadAnimResAsset(string name)
    {
        LoadRecAbundleSave(shaderPath);
        return LoadFrom<Template>(LoadRecAbundleSave("AbundleAnim/" + name + ConfigFile.bundleExt), name);
    }

    /// <summary>A story effect; the dialogue-tree effects have a bundle each, the rest share "dt0".</summary>
    public Template? LoadStroyEffect(string t)
    {
        LoadShareEft();
        string file = t.StartsWith("eft_dt_", StringComparison.Ordinal) ? t + ConfigFile.bundleExt : "dt0" + ConfigFile.bundleExt;
        return LoadFrom<Template>(LoadRecAbundleSave(ConfigFile.bundleStory + file), t);
    }

    // Effects reference textures, shaders and materials of the shared bundles, which must be open before them.
    private void LoadShareEft()
    {
        foreach (string path in SharedEffectBundles) LoadRecAbundleSave(path);
    }

    public Asset[] LoadAbundleLottery() => LoadAllFrom<Asset>(LoadRecAbundleSave(UiFolder + "lovelottery" + ConfigFile.bundleExt));

    public Sprite[] LoadAbundleNewLottery(int id) =>
        LoadAllFrom<Sprite>(LoadRecAbundleSave(UiFolder + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + ConfigFile.bundleExt));

    public Asset[] LoadAbundleGrowing(string path) => LoadAllFrom<Asset>(LoadRecAbundleSave(path));

    public Sprite[] LoadAbundleActiveCenterRank(string path)
    {
        string bundle = UiFolder + path;
        if (!bundle.Contains("vexa3d", StringComparison.Ordinal)) bundle += ConfigFile.bundleExt;
        return LoadAllFrom<Sprite>(LoadRecAbundleSave(bundle));
    }
}
