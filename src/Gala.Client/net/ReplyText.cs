using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Net;

/// <summary>Lenient reading of reply values, which the server writes as numbers or as texts.</summary>
public static class ReplyText
{
    /// <summary>The reply as a JSON object; null for a text that is not one.</summary>
    public static JsonObject? Parse(string? smg)
    {
        if (string.IsNullOrEmpty(smg)) return null;
        try
        {
            return JsonNode.Parse(smg.TrimEnd('\0')) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A value as text: a text as it is, anything else as its JSON; null when absent.</summary>
    public static string? Text(JsonNode? node) => node switch
    {
        null => null,
        JsonValue v when v.TryGetValue(out string? s) => s,
        _ => node.ToJsonString(),
    };

    /// <summary>A plain value as text: a text as it is, a number or flag as its JSON; empty when absent or a list or object.</summary>
    public static string Value(JsonNode? node) => node is JsonValue v
        ? v.TryGetValue(out string? s) ? s : v.ToJsonString()
        : "";

    /// <summary>A value as a number; missing or bad gives 0.</summary>
    public static int Int(JsonNode? node) => FontTool.tryParse(Text(node));
}
