using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Sockets;

/// <summary>Reply helpers for listeners of <see cref="HttpCheckClient"/>: a failure shows its prompt under the sender's parent.</summary>
public static class HttpJsonParse
{
    /// <summary>The text a request gets when its transfer failed and the resend policy gave up.</summary>
    public const string FailedReply = "-1";

    public const int NetworkFailedCode = 10001;

    /// <summary>The parsed reply; null for a failed transfer or a text that is no JSON, both shown as errors.</summary>
    public static JsonNode? ErrorJsonParse(string content, HttpCheckClient http, out bool isError)
    {
        if (content == FailedReply)
        {
            http.ReceiveSucces(NetworkFailedCode, 0, "");
            isError = true;
            return null;
        }
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(content.TrimEnd('\0'));
        }
        catch (JsonException)
        {
            http.ReceiveSucces(NetworkFailedCode, 0, "");
            isError = true;
            return null;
        }
        isError = !http.ReceiveSucces(HttpPublishError.ResultOf(node as JsonObject), 0, "");
        return node;
    }

    public static JsonNode? RivalPvp(string content, HttpCheckClient http)
    {
        var node = ErrorJsonParse(content, http, out bool isError);
        return isError ? null : node;
    }

    /// <summary>The text of "data"."type" without quotes; empty on error or when absent.</summary>
    public static string WalkType(string content, HttpCheckClient http)
    {
        var node = ErrorJsonParse(content, http, out bool isError);
        if (isError || node?["data"]?["type"] is not JsonValue type) return "";
        return type.TryGetValue(out string? text) ? JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).Value : type.ToJsonString();
    }
}
