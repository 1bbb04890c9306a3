using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Boot;

/// <summary>Reads the "data" of a login-road reply; a reply that is no JSON object reads as empty data.</summary>
public static class LoginReply
{
    public static JsonObject Data(string smg)
    {
        try
        {
            return JsonNode.Parse(FontTool.ChangeSmgTool(smg.TrimEnd('\0'))) is JsonObject reply && reply["data"] is JsonObject data
                ? data
                : new JsonObject();
        }
        catch (JsonException)
        {
            return new JsonObject();
        }
    }

    /// <summary>The text of a value: a string as it is, a number as its digits, anything else empty.</summary>
    public static string Text(JsonObject data, string key) => data[key] is JsonValue v
        ? v.TryGetValue(out string? s) ? s : v.ToJsonString()
        : "";
}
