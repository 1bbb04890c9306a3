using System.Text.Json;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// A screen template: a tree of objects with their rectangles, components (by type name, with field values)
/// and children, stored as JSON. Each copy is a new object tree named after the template plus "(Clone)".
/// </summary>
/// <remarks>
/// A node: {"name", "active", "tag", "layer", "rect": {"anchorMin", "anchorMax", "pivot", "pos", "size", "z",
/// "scale", "rot"}, "components": [{"type", "enabled", field: value, ...}], "children": [node, ...]}.
/// </remarks>
public sealed class Template : Asset
{
    public const string Extension = ".template.json";

    private Template(string name, JsonObject root) { Name = name; Root = root; }

    internal JsonObject Root { get; }

    public static Template Parse(string name, string json)
    {
        JsonNode? doc;
        try { doc = JsonNode.Parse(json); }
        catch (JsonException e) { throw new TemplateException($"Template {name} is not valid JSON: {e.Message}"); }
        if (doc is not JsonObject root) throw new TemplateException($"Template {name} must be a JSON object.");
        return new Template(name, root);
    }

    public static Template FromNode(string name, JsonObject root) => new(name, (JsonObject)root.DeepClone());

    public string ToJson() => Root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

    /// <summary>The node at a path of child positions (none is the root), for checks of what screens rely on.</summary>
    public JsonObject? NodeAt(params int[] positions)
    {
        JsonObject? at = Root;
        foreach (int p in positions)
        {
            var children = at?["children"] as JsonArray;
            if (children is null || p < 0 || p >= children.Count) return null;
            at = children[p] as JsonObject;
        }
        return at;
    }

    /// <summary>Makes a copy under a parent (or at the scene root); its behaviours wake when it is active.</summary>
    public SceneObject Instantiate(Transform? parent = null) => TemplateBuilder.Build(this, parent);
}

public abstract partial class EngineObject
{
    /// <summary>Makes a copy of a screen template under a parent, named template name + "(Clone)".</summary>
    public static SceneObject Instantiate(Template template, Transform? parent = null) => template.Instantiate(parent);
}
