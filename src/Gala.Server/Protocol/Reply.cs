using System.Buffers;
using System.Text;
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

    /// <summary>A success whose "data" is a plain value, as a few commands answer.</summary>
    public static Reply OkValue(JsonValue value) => new(ResultCodes.Ok, new JsonObject()) { Value = value };

    /// <summary>When set, "data" is this value and neither <see cref="List"/> nor <see cref="Data"/> is written.</summary>
    public JsonValue? Value { get; init; }

    /// <summary>A success whose "data" is JSON already written, as compact as <see cref="WriteTo"/> writes it.</summary>
    /// <param name="wire">Where the bytes sent for this same reply are kept from one time it is given to the next.</param>
    public static Reply OkWritten(byte[] data, KeptWire? wire = null) => new(ResultCodes.Ok, new JsonObject()) { WrittenData = data, Wire = wire };

    /// <summary>When set, "data" is this JSON as it stands, and <see cref="Data"/> is not written.</summary>
    public byte[]? WrittenData { get; init; }

    /// <summary>The bytes sent for this reply, kept by the first write of it for the next (see <see cref="KeptWire"/>).</summary>
    public KeptWire? Wire { get; init; }

    /// <summary>The same reply with its "data" as an object, for a caller that adds keys to it; it is no longer the kept one.</summary>
    public Reply WithDataObject() => WrittenData is { } written
        ? this with { Data = JsonNode.Parse(written)!.AsObject(), WrittenData = null, Wire = null }
        : this;

    /// <summary>The "data" object alone as compact JSON, the bytes <see cref="WriteTo"/> writes for it.</summary>
    public static byte[] WriteData(JsonObject data)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, CompactWriter)) data.WriteTo(writer, Compact);
        return text.WrittenSpan.ToArray();
    }

    /// <summary>Keys written beside "result" and "data", for the few replies that carry something at the top.</summary>
    public JsonObject? Beside { get; init; }

    /// <summary>A reply as <see cref="ToJson"/> wrote it, read back: the same bytes are written for it again.</summary>
    public static Reply FromJson(string json)
    {
        var whole = JsonNode.Parse(json)!.AsObject();
        int result = whole["result"]!.GetValue<int>();
        var beside = new JsonObject();
        foreach (var (key, value) in whole)
            if (key is not "result" and not "data") beside[key] = value?.DeepClone();
        var reply = whole["data"] switch
        {
            JsonArray list => new Reply(result, new JsonObject()) { List = (JsonArray)list.DeepClone() },
            JsonObject data => new Reply(result, (JsonObject)data.DeepClone()),
            JsonValue value => new Reply(result, new JsonObject()) { Value = (JsonValue)value.DeepClone() },
            _ => new Reply(result, new JsonObject()),
        };
        return beside.Count > 0 ? reply with { Beside = beside } : reply;
    }

    /// <summary>A refusal; "msg" says why in words, for logs and for the stop prompt that shows it.</summary>
    public static Reply Refuse(int result, string message) => new(result, new JsonObject { ["msg"] = message });

    private static readonly JsonWriterOptions CompactWriter = new() { Encoder = Compact.Encoder, Indented = false };

    public string ToJson()
    {
        var text = new ArrayBufferWriter<byte>();
        WriteTo(text);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    /// <summary>
    /// The reply's JSON as UTF-8, the same bytes as <see cref="ToJson"/>: written straight from the data, where
    /// a wrapping object would first have had to copy the whole tree (a node has only one parent).
    /// </summary>
    public void WriteTo(IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, CompactWriter);
        writer.WriteStartObject();
        writer.WriteNumber("result", Result);
        writer.WritePropertyName("data");
        if (Value is null && List is null && WrittenData is { } written) writer.WriteRawValue(written, skipInputValidation: true);
        else ((JsonNode?)Value ?? (JsonNode?)List ?? Data).WriteTo(writer, Compact);
        foreach (var (key, value) in Beside ?? [])
        {
            writer.WritePropertyName(key);
            if (value is null) writer.WriteNullValue();
            else value.WriteTo(writer, Compact);
        }
        writer.WriteEndObject();
    }
}
