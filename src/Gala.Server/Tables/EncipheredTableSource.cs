using Gala.Engine;
using Game.Sockets;

namespace Gala.Server.Tables;

/// <summary>
/// The shipped tables: "AbundleConfig/" + the name without ".csv", enciphered with the body cipher, as the
/// client's configuration reader finds them.
/// </summary>
internal sealed class EncipheredTableSource(string shippedFolder, BodyCipher cipher) : ITableSource
{
    public const string ConfigFolder = "AbundleConfig";
    /// <summary>Where the pool files are shipped, plain.</summary>
    public const string PoolFolder = "AbundleCjson/JsonPools";

    public string? ReadPool(string fileName)
    {
        string path = Path.Combine(shippedFolder, PoolFolder, fileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    /// <summary>Where the dialogue trees are shipped loose, plain, one file a tree.</summary>
    public const string TreeFolder = "AbundleCjson/JsonTrees";

    /// <summary>Where the shopkeepers' short talks are shipped.</summary>
    public const string TeachTreeFolder = "TeachTrees";

    public IEnumerable<string> ReadTrees() =>
        new[] { TreeFolder, TeachTreeFolder }.Select(f => Path.Combine(shippedFolder, f)).Where(Directory.Exists)
            .SelectMany(f => Directory.EnumerateFiles(f)).Select(File.ReadAllText);

    public string? ReadText(string tableName)
    {
        string name = tableName.EndsWith(".csv", StringComparison.Ordinal) ? tableName[..^4] : tableName;
        string path = Path.Combine(shippedFolder, ConfigFolder, name);
        if (!File.Exists(path)) return null;
        byte[] bytes = File.ReadAllBytes(path);
        // A table cut at a block boundary deciphers as a shorter table; only the build's list tells it.
        if (ContentList.Of(shippedFolder)?.Fault($"{ConfigFolder}/{name}", bytes) is { } fault)
            throw new InvalidDataException(ContentList.Damaged(Path.GetFullPath(path), fault));
        try
        {
            return cipher.DecryptWithoutFill(System.Text.Encoding.UTF8.GetString(bytes).Trim());
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or FormatException)
        {
            throw new InvalidDataException(ContentList.Damaged(Path.GetFullPath(path), e.Message), e);
        }
    }
}
