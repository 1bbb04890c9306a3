using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// Whether an image is meant to show a picture, as its template says: one that names a picture, or one that gives
/// neither a picture nor a colour (a holder the screen fills). An image the template gives only a colour is a plain
/// panel. An image no template made is a holder when it is white.
/// </summary>
internal static class PictureHolder
{
    public static bool Expects(Graphic g)
    {
        if (TemplateEntry(g) is not { } entry) return g.Color is { R: >= 0.95f, G: >= 0.95f, B: >= 0.95f };
        bool pictured = entry.ContainsKey("sprite") || entry.ContainsKey("texture") || entry.ContainsKey("material");
        return pictured || !entry.ContainsKey("color");
    }

    private static readonly ConditionalWeakTable<Graphic, StrongBox<string?>> Named = new();

    /// <summary>The picture the image's template names for it; none when it names none.</summary>
    public static string? NamedArt(Graphic g)
    {
        if (Named.TryGetValue(g, out var known)) return known.Value;
        string? art = TemplateEntry(g) is { } entry && (entry["sprite"] ?? entry["texture"]) is { } node
            ? (node is JsonObject named ? (string?)named["res"] : (string?)node) : null;
        Named.AddOrUpdate(g, new StrongBox<string?>(art));
        return art;
    }

    /// <summary>Whether the template makes the image a veil: it names the game's veil picture, which dims what lies under it.</summary>
    public static bool IsVeil(Graphic g) =>
        g is Image && NamedArt(g) is { } art && art.EndsWith("/veil", StringComparison.OrdinalIgnoreCase);

    /// <summary>The image's own entry in the template its object was made from; none when no template made it as it stands.</summary>
    private static JsonObject? TemplateEntry(Graphic g)
    {
        var steps = new Stack<SceneObject>();
        var at = g.SceneObject;
        while (at.SourceTemplate is null)
        {
            steps.Push(at);
            if (at.Parent is not { } parent) return null;
            at = parent;
        }
        var template = at.SourceTemplate;
        var positions = new List<int>();
        foreach (var step in steps) positions.Add(step.SiblingIndex);
        if (template.NodeAt([.. positions]) is not { } node) return null;
        // Code may add or move children; the position then names another node.
        if (steps.Count > 0 && (string?)node["name"] != g.SceneObject.Name) return null;
        string kind = g is RawImage ? nameof(RawImage) : nameof(Image);
        return (node["components"] as JsonArray ?? []).OfType<JsonObject>()
            .FirstOrDefault(c => (string?)c["type"] is { } t && (t == kind || t.EndsWith("." + kind, StringComparison.Ordinal)));
    }
}
