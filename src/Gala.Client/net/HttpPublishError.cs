using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;

namespace Game.Sockets;

/// <summary>Reading the result of a reply text.</summary>
public static class HttpPublishError
{
    /// <summary>The integer "result"; 0 when there is none, a text number read leniently.</summary>
    public static int ErrorJsonParse(string content) => ResultOf(JsonNode.Parse(content.TrimEnd('\0')) as JsonObject);

    /// <summary>The integer "result" of a parsed reply, read as <see cref="ErrorJsonParse(string)"/> reads it.</summary>
    internal static int ResultOf(JsonObject? reply) => reply?["result"] is JsonValue value
        ? value.TryGetValue(out int number) ? number
        : value.TryGetValue(out string? text) ? FontTool.tryParse(text) : 0
        : 0;
}
