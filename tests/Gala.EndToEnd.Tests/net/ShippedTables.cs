namespace Gala.EndToEnd.Tests.Net;

/// <summary>Copies built tables into a test's own shipped folder, so the client reads the sample world's rows.</summary>
internal static class ShippedTables
{
    public static void Copy(string shippedFolder, params string[] names)
    {
        foreach (string name in names)
        {
            string target = Path.Combine(shippedFolder, "AbundleConfig", name);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(Path.Combine(RepoFiles.Shipped, "AbundleConfig", name), target, overwrite: true);
        }
    }
}
