using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Assets;

using Gala.Engine;

// Split-alpha materials: a colour and an alpha texture on the shader "Test/AlphaTex"; a new material each call.
public partial class AssetsBundleManage
{
    private const int SuitKind = 110;
    private string? shader;

    private string GetsShaderTest() => shader ??= Material.SplitAlphaShader;

    /// <summary>A material with whichever of the two textures there is; a missing one leaves its property empty.</summary>
    private Material SplitAlpha(Texture2D? colour, Texture2D? alpha)
    {
        var material = new Material(GetsShaderTest());
        if (colour is not null) material.SetTexture(MAIN, colour);
        if (alpha is not null) material.SetTexture(ALPLATEX, alpha);
        return material;
    }

    /// <summary>A cloth or suit icon; callers pass the cloth's kind, and only a whole suit (110) has its own folder.</summary>
    public Material LoadAbundleIcon(string bundle, string name, int suitid)
    {
        string path = suitid == SuitKind ? ConfigFile.bundleSuit + bundle + ConfigFile.bundleExt : ConfigFile.bundleCIcon + bundle;
        var opened = LoadRecAbundleSave(path);
        return SplitAlpha(LoadFrom<Texture2D>(opened, name + RGM), LoadFrom<Texture2D>(opened, name + ALPLA));
    }

    /// <summary>A part on the doll; none for the perfume stand-in (whose bundle is opened all the same) or a half pair.</summary>
    public Material? LoadAbundleCloth(string bundleName, string name)
    {
        var opened = LoadRecAbundleSave(ConfigFile.bundleCloth + bundleName);
        if (name == PERFUME) return null;
        var colour = LoadFrom<Texture2D>(opened, name + RGM);
        var alpha = LoadFrom<Texture2D>(opened, name + ALPLA);
        return colour is null || alpha is null ? null : SplitAlpha(colour, alpha);
    }

    /// <summary>An NPC standing picture; a variant without an alpha of its own borrows that of variant "_0".</summary>
    public Material LoadAbundleNpcMateStand(string _pic, string _top)
    {
        var opened = LoadRecAbundleSave(ConfigFile.bundleStand + _pic + ConfigFile.bundleExt);
        if (string.IsNullOrEmpty(_top))
            return SplitAlpha(LoadFrom<Texture2D>(opened, _pic + RGM), LoadFrom<Texture2D>(opened, _pic + ALPLA));
        var alpha = LoadFrom<Texture2D>(opened, _pic + _top + ALPLA) ?? LoadFrom<Texture2D>(opened, _pic + "_0" + ALPLA);
        return SplitAlpha(LoadFrom<Texture2D>(opened, _pic + _top + RGM), alpha);
    }

    /// <summary>
    /// A background. Numbered backgrounds ("100_2") share the bundle of their stem, and only a variant other
    /// than "1" has an alpha texture; named ones ("bg_...") have a bundle each and no alpha.
    /// </summary>
    public Material LoadAbundleMateBack(string bundleName, string name)
    {
        string stem = name;
        bool variant = false;
        if (name.Contains("100", StringComparison.Ordinal) && !name.Contains("bg_", StringComparison.Ordinal))
        {
            string[] pieces = name.Split('_');
            stem = pieces[0];
            variant = pieces.Length == 2 && pieces[1] != "1";
        }
        var opened = LoadRecAbundleSave(ConfigFile.AbundleBack + stem + ConfigFile.bundleExt);
        return SplitAlpha(LoadFrom<Texture2D>(opened, name + RGM), variant ? LoadFrom<Texture2D>(opened, name + ALPLA) : null);
    }
}
