using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.Content.Templates.Shared;

/// <summary>
/// One object of a screen template being authored: its name, rectangle, components (by engine type name, with
/// field values) and children. <see cref="ToJson"/> gives the engine's template JSON.
/// </summary>
public sealed class UiNode(string name)
{
    private readonly JsonObject _rect = new();
    private readonly List<JsonObject> _components = new();
    private readonly List<UiNode> _children = new();
    private bool _active = true;
    private string? _tag;

    public string Name { get; } = name;
    public IReadOnlyList<UiNode> Children => _children;

    public UiNode At(float x, float y) { _rect["pos"] = Pair(x, y); return this; }
    public UiNode Size(float w, float h) { _rect["size"] = Pair(w, h); return this; }
    public UiNode Pivot(float x, float y) { _rect["pivot"] = Pair(x, y); return this; }
    public UiNode Scale(float s) { _rect["scale"] = Pair(s, s); return this; }
    public UiNode Anchors(float minX, float minY, float maxX, float maxY)
    {
        _rect["anchorMin"] = Pair(minX, minY);
        _rect["anchorMax"] = Pair(maxX, maxY);
        return this;
    }
    /// <summary>Anchored at one point of the parent (0..1 each way).</summary>
    public UiNode AnchorAt(float x, float y) => Anchors(x, y, x, y);
    /// <summary>Fills the parent, inset by a margin on every side.</summary>
    public UiNode Stretch(float margin = 0) { Anchors(0, 0, 1, 1); _rect["size"] = Pair(-2 * margin, -2 * margin); _rect["pos"] = Pair(0, 0); return this; }
    /// <summary>
    /// Twice the reference screen, centred on its parent: a veil that covers the whole screen from any parent that
    /// lies on it, however small the parent (a pop-up made inside a window's frame).
    /// </summary>
    public UiNode CoverScreen() { AnchorAt(0.5f, 0.5f); _rect["size"] = Pair(2 * UiStyle.ScreenW, 2 * UiStyle.ScreenH); _rect["pos"] = Pair(0, 0); return this; }
    public UiNode Inactive() { _active = false; return this; }
    /// <summary>The object's tag, for code that picks objects out by it.</summary>
    public UiNode Tag(string tag) { _tag = tag; return this; }

    /// <summary>
    /// Adds a component by its engine type name; fields are (name, value) pairs written as JSON. A particle effect
    /// that names no picture draws the common spark: without one its particles are bare white squares.
    /// </summary>
    public UiNode With(string type, params (string Field, object? Value)[] fields)
    {
        var c = new JsonObject { ["type"] = type };
        foreach (var (field, value) in fields) c[field] = Value(value);
        if (type == "ParticleEffect" && !c.ContainsKey("Sprite")) c["Sprite"] = Res(UiStyle.Spark);
        _components.Add(c);
        return this;
    }

    /// <summary>Sets one more field of a component the node already has, by its engine type name.</summary>
    public UiNode Field(string type, string field, object? value)
    {
        var c = _components.LastOrDefault(c => (string?)c["type"] == type)
            ?? throw new InvalidOperationException($"{Name} has no {type} to set {field} on.");
        c[field] = Value(value);
        return this;
    }

    /// <summary>
    /// Lets a text node's words shrink from their size down to the one given to fit its box (on the text, its first
    /// component), further than a text's own two thirds; on one line, they shrink until the line fits its width
    /// rather than wrap.
    /// </summary>
    public UiNode BestFit(int minSize, bool oneLine = false)
    {
        var text = _components[0];
        text["resizeTextForBestFit"] = true;
        text["resizeTextMinSize"] = minSize;
        text["resizeTextMaxSize"] = 0;
        if (oneLine) text["horizontalOverflow"] = "Overflow";
        return this;
    }

    public UiNode Child(params UiNode[] children) { _children.AddRange(children); return this; }

    public JsonObject ToJson()
    {
        var o = new JsonObject { ["name"] = Name };
        if (!_active) o["active"] = false;
        if (_tag is not null) o["tag"] = _tag;
        if (_rect.Count > 0) o["rect"] = _rect.DeepClone();
        if (_components.Count > 0) o["components"] = new JsonArray(_components.Select(c => (JsonNode)c.DeepClone()).ToArray());
        if (_children.Count > 0) o["children"] = new JsonArray(_children.Select(c => (JsonNode)c.ToJson()).ToArray());
        return o;
    }

    /// <summary>A built-in resource reference, resolved when the template is instantiated.</summary>
    public static JsonObject Res(string path) => new() { ["res"] = path };
    /// <summary>A reference to an object or component of the same copy, by its path from the root.</summary>
    public static JsonObject Ref(string path) => new() { ["ref"] = path };

    private static JsonArray Pair(float a, float b) => new(a, b);

    private static JsonNode? Value(object? v) => v switch
    {
        null => null,
        JsonNode n => n.DeepClone(),
        Color c => c.ToHex(),
        Vector2 p => Pair(p.X, p.Y),
        string s => s,
        bool b => b,
        Enum e => e.ToString(),
        int i => i,
        float f => f,
        double d => d,
        _ => JsonValue.Create(Convert.ToString(v, CultureInfo.InvariantCulture)),
    };
}
