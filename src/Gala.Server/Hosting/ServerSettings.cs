using System.Text.Json;

namespace Gala.Server.Hosting;

/// <summary>What the server takes from the build settings: the body cipher's key. Nothing of it is logged.</summary>
internal sealed record ServerSettings(string CipherKey)
{
    public const string FileName = "build.json";

    /// <summary>The settings path given, else build.json in the shipped folder.</summary>
    public static string ResolvePath(ServerOptions options) =>
        options.SettingsPath
        ?? (options.ShippedFolder is { } shipped ? Path.Combine(shipped, FileName) : null)
        ?? throw new InvalidOperationException("No build settings: give a settings path or a shipped folder holding build.json.");

    public static ServerSettings Load(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"Build settings not found: {path}", path);
        using var document = JsonDocument.Parse(File.ReadAllText(path),
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
        if (!document.RootElement.TryGetProperty("cipherKey", out var key) || key.ValueKind != JsonValueKind.String)
            throw new InvalidDataException($"{path} has no \"cipherKey\".");
        return new ServerSettings(key.GetString()!);
    }
}
