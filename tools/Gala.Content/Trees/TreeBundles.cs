namespace Gala.Content.Trees;

/// <summary>Where a dialogue tree goes: 400 trees to a bundle, bundle index (n + 400) / 400, file "dt00" + index.</summary>
public static class TreeBundles
{
    public const int TreesPerBundle = 400;

    public static int Index(int treeNumber) => (treeNumber + TreesPerBundle) / TreesPerBundle;

    /// <summary>"dt00" is a fixed prefix, not a width: index 1 is dt001, index 10 is dt0010.</summary>
    public static string FileName(int treeNumber) => $"dt00{Index(treeNumber)}.vexa3d";

    /// <summary>The asset inside the bundle: "DT" + the number without leading zeros + ".json".</summary>
    public static string AssetName(int treeNumber) => $"DT{treeNumber}.json";

    /// <summary>The number of a key such as "DT447" or "DT0447"; none when the rest is not a decimal number.</summary>
    public static int? Number(string key)
    {
        var digits = key.Replace("DT", "", StringComparison.Ordinal);
        return digits.Length > 0 && digits.All(char.IsAsciiDigit) && int.TryParse(digits, out int n) ? n : null;
    }
}
