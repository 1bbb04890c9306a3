using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// Persistent key-value settings: integers, floats and texts in one JSON file ("settings.json") in the
/// persistent folder. Changes are written at the end of the frame they were made in, or by <see cref="Save"/>;
/// the file is replaced atomically. A damaged file is logged, kept aside as "settings.json.damaged", and the
/// settings start empty.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";
    private static Dictionary<string, JsonNode>? _values;
    private static string? _loadedFrom;
    private static bool _dirty;

    static Settings() => ProcessState.Register(() => { _values = null; _loadedFrom = null; _dirty = false; });

    private static string FilePath => Path.Combine(Folders.Persistent, FileName);

    private static Dictionary<string, JsonNode> Values
    {
        get
        {
            if (_values is null || _loadedFrom != FilePath) { _values = Read(FilePath); _loadedFrom = FilePath; _dirty = false; }
            return _values;
        }
    }

    public static int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && v is JsonObject o && o["i"] is JsonValue j && j.TryGetValue(out int i) ? i : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Values.TryGetValue(key, out var v) && v is JsonObject o && o["f"] is JsonValue j && j.TryGetValue(out float f) ? f : fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.TryGetValue(key, out var v) && v is JsonObject o && o["s"] is JsonValue j && j.TryGetValue(out string? s) ? s : fallback;

    public static void SetInt(string key, int value) => Put(key, new JsonObject { ["i"] = value });
    public static void SetFloat(string key, float value)
    {
        // JSON has no NaN or infinity: such a value would make every later save throw at the end of the frame.
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Settings hold finite numbers only.");
        Put(key, new JsonObject { ["f"] = value });
    }
    public static void SetString(string key, string value) => Put(key, new JsonObject { ["s"] = value ?? "" });

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key)) _dirty = true;
    }

    public static void DeleteAll()
    {
        Values.Clear();
        _dirty = true;
    }

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    private static void Put(string key, JsonNode value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Values[key] = value;
        _dirty = true;
    }

    public static void Save()
    {
        var values = Values;
        var doc = new JsonObject();
        foreach (var (k, v) in values) doc[k] = v.DeepClone();
        Directory.CreateDirectory(Folders.Persistent);
        string tmp = FilePath + ".tmp";
        File.WriteAllText(tmp, doc.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        File.Move(tmp, FilePath, overwrite: true);
        _dirty = false;
    }

    internal static void SaveIfDirty()
    {
        if (!_dirty) return;
        try { Save(); }
        catch (IOException e) { Log.Exception(e, "settings not saved"); }
        catch (UnauthorizedAccessException e) { Log.Exception(e, "settings not saved"); }
    }

    private static Dictionary<string, JsonNode> Read(string path)
    {
        var result = new Dictionary<string, JsonNode>();
        if (Directory.Exists(path))
        {
            KeepAside(path, "it is a folder");
            return result;
        }
        if (!File.Exists(path)) return result;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject doc)
                throw new JsonException("the top level is not an object");
            foreach (var (k, v) in doc)
                if (v is JsonObject o && o.Count == 1 && (o.ContainsKey("i") || o.ContainsKey("f") || o.ContainsKey("s")))
                    result[k] = o.DeepClone();
        }
        // A repeated key surfaces as an ArgumentException while the object is read.
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or ArgumentException)
        {
            KeepAside(path, e.Message);
            result.Clear();
        }
        return result;
    }

    /// <summary>
    /// Moves a damaged file (or a folder in its place) beside it before the next save replaces it, so what it
    /// remembered, a user name say, can still be read out by hand.
    /// </summary>
    private static void KeepAside(string path, string reason)
    {
        string aside = path + ".damaged";
        for (int n = 1; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}.damaged.{n}";
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            Log.Warning($"Settings file {path} is damaged ({reason}); kept as {aside}, starting with empty settings.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Settings file {path} is damaged ({reason}) and could not be kept aside ({e.Message}); starting with empty settings.");
        }
    }
}
