/*
 * Loads the build settings in one read and checks the key before any output is made; a missing
 * file, malformed JSON or an unfit key raises ContentError.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gala.Content.Build;

/// <summary>The few build settings the content builder needs, read from content/settings/build.json.</summary>
internal sealed record BuildSettingsFile(string CipherKey, string OperId, byte[] Bytes)
{
    public static BuildSettingsFile Load(string path)
    {
        if (!File.Exists(path)) throw new ContentError($"{path} is missing: the build settings hold the cipher key.");
        var bytes = File.ReadAllBytes(path);
        JsonNode? doc;
        try { doc = JsonNode.Parse(bytes, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e) { throw new ContentError($"{path} is not valid JSON: {e.Message}"); }
        var key = (string?)doc?["cipherKey"];
        // A JSON document of plain null leaves doc null, so it is refused here too.
        if (string.IsNullOrEmpty(key) || key.Length != 16 || !System.Text.Ascii.IsValid(key))
            throw new ContentError($"{path}: \"cipherKey\" must be 16 ASCII characters.");
        // The untouched bytes go along because the build hashes and ships them exactly as read,
        // comments included.
        return new BuildSettingsFile(key, (string?)doc?["operId"] ?? "NONE", bytes);
    }
}
