/*
 * Holds fixed strings only, with no logic; the table names carry their .csv extension, while the
 * bundle paths are mostly folders ending in '/', ready for a name and bundleExt.
 */
namespace Gala.Client.Foundation.Config;

/// <summary>Configuration file names and bundle folders that several readers share.</summary>
public static class ConfigFile
{
    public static readonly string fileMateria = "Material.csv";
    public static readonly string fileHead = "Player_Head.csv";
    public static readonly string fileLa_zhCN = "La_zhCN.csv";
    public static readonly string fileVariable = "Variable.csv";
    public static readonly string fileHttpUrl = "HttpURL.csv";

    public const string bundleExt = ".vexa3d";
    public const string bundlePic = "AbundlePic/";
    public const string bundleStand = "AbundleNPC/";
    public const string bundleCIcon = "AbundleIcon/";
    public const string bundleSuit = "AbundleSuit/";
    public const string AbundleBack = "AbundleBack/";
    /// <summary>
    /// A whole bundle path that repeats the values of AbundleBack and bundleExt, so changing either
    /// means changing this too.
    /// </summary>
    public const string AbundleAlpla = "AbundleBack/AlplaBack.vexa3d";
    public const string bundleCloth = "AbundleCloth/ClothPart/";
    public const string bundleBack = "AbundleCloth/AbundleBack/";
    /// <summary>
    /// Has no trailing '/', so a name appended directly would run into "Perfume".
    /// </summary>
    public const string perfume = "AbundleCloth/Perfume";
    public const string bundleStory = "AbundEffect/";
}
