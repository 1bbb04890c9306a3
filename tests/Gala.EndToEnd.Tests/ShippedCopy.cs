using Game.Sockets;

namespace Gala.EndToEnd.Tests;

/// <summary>
/// A copy of the shipped world whose tables a test replaces: its folders linked, its files and tables copied, the
/// given tables written enciphered as the build writes them.
/// </summary>
public static class ShippedCopy
{
    public static string Make(string folder, IReadOnlyDictionary<string, string> tables)
    {
        Directory.CreateDirectory(Path.Combine(folder, "AbundleConfig"));
        foreach (string entry in Directory.GetFileSystemEntries(RepoFiles.Shipped))
        {
            string name = Path.GetFileName(entry);
            // The build's list of shipped files would call the fixture tables damaged.
            if (name is "AbundleConfig" or "shipped.txt") continue;
            if (Directory.Exists(entry)) Directory.CreateSymbolicLink(Path.Combine(folder, name), entry);
            else File.Copy(entry, Path.Combine(folder, name));
        }
        foreach (string table in Directory.GetFiles(Path.Combine(RepoFiles.Shipped, "AbundleConfig")))
            File.Copy(table, Path.Combine(folder, "AbundleConfig", Path.GetFileName(table)));
        // The shop and lottery tables stand in folders of their own.
        foreach (string sub in Directory.GetDirectories(Path.Combine(RepoFiles.Shipped, "AbundleConfig")))
            Directory.CreateSymbolicLink(Path.Combine(folder, "AbundleConfig", Path.GetFileName(sub)), sub);
        var cipher = new BodyCipher(Gala.Client.BuildSettings.Load(RepoFiles.BuildSettings).CipherKey);
        foreach (var (name, text) in tables) File.WriteAllText(Path.Combine(folder, "AbundleConfig", name), cipher.Encrypt(text));
        return folder;
    }
}
