using System.Text.Json.Nodes;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>Reads values out of a JSON text; each helper parses its <c>pLine</c> afresh.</summary>
public static class Mate
{
    /// <summary>The screen template at a built-in path itself, not a copy; none when there is none.</summary>
    public static Template? InstantiateTool(string path) => Resources.Load<Template>(path);

    /// <summary>The JSON text of member <paramref name="data"/>.</summary>
    public static string? LindSimple(string pLine, string data) => Member(pLine, data)?.ToJsonString();

    public static string? LindSimpleData(string pLine) => LindSimple(pLine, "data");

    /// <summary>The member names of the top-level object.</summary>
    public static List<string> SimpleKey(string pLine) =>
        JsonNode.Parse(pLine) is JsonObject o ? o.Select(p => p.Key).ToList() : new List<string>();

    public static int LindSimpleAsInt(string pLine, string data) => Member(pLine, data)!.GetValue<int>();

    /// <summary>The JSON text of the array member "data".</summary>
    public static string? NodeSimple(string pLine) => (Member(pLine, "data") as JsonArray)?.ToJsonString();

    /// <summary>The string values of the array member <paramref name="Array"/>.</summary>
    public static List<string> NodeSimple(string pLine, string Array) => Strings(Member(pLine, Array) as JsonArray);

    /// <summary>The string values of a top-level array, in order.</summary>
    public static List<string> ArraySimple(string pLine) => Strings(JsonNode.Parse(pLine) as JsonArray);

    /// <summary>Each name of <paramref name="array"/> (first occurrence only) to the JSON text of that member.</summary>
    public static Dictionary<string, string?> DictionarySimple(string pLine, string[] array)
    {
        var o = JsonNode.Parse(pLine) as JsonObject;
        var map = new Dictionary<string, string?>();
        foreach (string name in array) map.TryAdd(name, o?[name]?.ToJsonString());
        return map;
    }

    private static JsonNode? Member(string pLine, string name) => (JsonNode.Parse(pLine) as JsonObject)?[name];

    private static List<string> Strings(JsonArray? array) =>
        array?.Select(n => n is JsonValue v && v.TryGetValue(out string? s) ? s : n?.ToJsonString() ?? "").ToList() ?? new List<string>();
}
