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

    public string? ReadText(string tableName)
    {
        string name = tableName.EndsWith(".csv", StringComparison.Ordinal) ? tableName[..^4] : tableName;
        string path = Path.Combine(shippedFolder, ConfigFolder, name);
        if (!File.Exists(path)) return null;
        try
        {
            return cipher.DecryptWithoutFill(File.ReadAllText(path).Trim());
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or FormatException)
        {
            throw new InvalidDataException($"{path} is damaged ({e.Message}); rebuild the content with `dotnet build src/Gala.App`.", e);
        }
    }
}
