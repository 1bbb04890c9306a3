namespace Gala.Content.Build;

/// <summary>Folder and file names of the shipped folder, as the client looks for them.</summary>
internal static class ShippedPaths
{
    public const string BundleExt = ".vexa3d";
    public const string Config = "AbundleConfig/";
    public const string TreeBundles = "AbundleCjson/JsonAbundle/";
    public const string TreeFiles = "AbundleCjson/JsonTrees/";
    public const string Pools = "AbundleCjson/JsonPools/";
    public const string Venues = "AbundleCjson/JsonAddr/";
    /// <summary>The shopkeepers' short talks, read whole by the prologue's talk plane.</summary>
    public const string TeachTrees = "TeachTrees/";
    public const string Resources = "Resources/";
    public const string BundleList = "version.txt";
    /// <summary>The shipped copy of the bundle list, a built-in text resource.</summary>
    public const string ShippedBundleList = "Resources/Config/version.txt";
    public const string Settings = "build.json";
    /// <summary>The size and digest of every other shipped file.</summary>
    public const string ContentList = Gala.Engine.ContentList.FileName;

    public const string UI = "AbundleUI/";
    public const string Shop = "AbundleShop/";
    public const string CG = "AbundleCG/";
    public const string Pic = "AbundlePic/";
    public const string Npc = "AbundleNPC/";
    public const string Icon = "AbundleIcon/";
    public const string Suit = "AbundleSuit/";
    public const string ClothPart = "AbundleCloth/ClothPart/";
    public const string ClothBack = "AbundleCloth/AbundleBack/";
    public const string Back = "AbundleBack/";
    public const string Anim = "AbundleAnim/";
    public const string Effect = "AbundEffect/";

    /// <summary>Whether a shipped file belongs in the bundle list: everything an update may replace.</summary>
    public static bool IsListed(string relPath) => relPath.StartsWith("Abund", StringComparison.Ordinal);
}
