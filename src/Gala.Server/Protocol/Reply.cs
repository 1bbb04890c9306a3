using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gala.Server.Protocol;

/// <summary>One answer: the integer "result" and the "data" object the client reads by key.</summary>
public sealed record Reply(int Result, JsonObject Data)
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        // Texts travel inside the cipher, never into HTML, so they are written as UTF-8 rather than \u escapes.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
    };

    public static Reply Ok(JsonObject? data = null) => new(ResultCodes.Ok, data ?? new JsonObject());

    /// <summary>A success whose "data" is a list rather than an object, as a few commands answer.</summary>
    public static Reply OkList(JsonArray list) => new(ResultCodes.Ok, new JsonObject()) { List = list };

    /// <summary>When set, "data" is this list and <see cref="Data"/> is not written.</summary>
    public JsonArray? List { get; init; }

    /// <summary>A refusal; "msg" says why in words, for logs and for the stop prompt that shows it.</summary>
    public static Reply Refuse(int result, string message) => new(result, new JsonObject { ["msg"] = message });

    public string ToJson() => new JsonObject { ["result"] = Result, ["data"] = List?.DeepClone() ?? Data.DeepClone() }.ToJsonString(Compact);
}
