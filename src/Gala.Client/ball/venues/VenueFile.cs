using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// A venue file "/AbundleCjson/JsonAddr/" + kind + ".json": read from the downloaded resources when the client
/// runs on them, else from the shipped folder, and from the shipped folder again when the first read fails.
/// </summary>
public static class VenueFile
{
    public const string Folder = "/AbundleCjson/JsonAddr/";

    /// <summary>The file's "data" object; null when neither folder has a readable file.</summary>
    public static JsonObject? ReadData(eSpecialDance kind)
    {
        string file = kind + ".json";
        string first = StreamTool.VersiomPathWWW(file, Folder);
        Log.Info(first);
        var request = WebRequest.Get(first).WaitBlocking();
        if (!string.IsNullOrEmpty(request.Error))
        {
            request = WebRequest.Get(StreamTool.StreamingPathWWW() + Folder + file).WaitBlocking();
            if (!string.IsNullOrEmpty(request.Error))
            {
                Log.Warning($"venue file {file} not read: {request.Error}");
                return null;
            }
        }
        try
        {
            return JsonNode.Parse(request.Text)?["data"] as JsonObject;
        }
        catch (JsonException e)
        {
            Log.Warning($"venue file {file} is not JSON: {e.Message}");
            return null;
        }
    }

    public static string Text(JsonObject? data, string key) => data?[key] is JsonValue v && v.TryGetValue(out string? s) ? s : "";

    public static int Int(JsonObject? data, string key) => data?[key] is JsonValue v && v.TryGetValue(out double d) ? (int)d : 0;
}
