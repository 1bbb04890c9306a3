/*
 * Turns a template's JSON tree into scene objects in two passes. Fill walks the nodes depth first,
 * making objects and components at once but only queuing their member assignments in the shared
 * TemplateContext. RunLater then applies the queue through SetMember, when a child path can be
 * found wherever it sits in the tree. The root stays inactive through both passes, and a failure
 * in either destroys it before the exception goes on.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// Builds a copy of a template: the whole tree is made inactive, fields are set (references resolve against
/// the finished tree), then the root takes its own active flag, so every Awake sees its fields filled.
/// </summary>
internal static class TemplateBuilder
{
    private static readonly HashSet<string> Reserved = ["type", "enabled"];

    public static SceneObject Build(Template template, Transform? parent)
    {
        var ctx = new TemplateContext(template);
        var root = new SceneObject(template.Name + "(Clone)", parent) { SourceTemplate = template };
        root.SetActive(false);
        // References look their paths up from this root, so it must be set before the queued
        // assignments run.
        ctx.Root = root;
        try
        {
            Fill(root, template.Root, ctx, isRoot: true);
            ctx.RunLater();
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
        // Left for last because Fill skips the root's own flag; a missing "active" counts as true.
        root.SetActive(template.Root["active"]?.GetValue<bool>() ?? true);
        return root;
    }

    private static void Fill(SceneObject obj, JsonObject node, TemplateContext ctx, bool isRoot)
    {
        if (!isRoot)
        {
            obj.Name = (string?)node["name"] ?? "GameObject";
            obj.SetActive(node["active"]?.GetValue<bool>() ?? true);
        }
        if (node["tag"] is JsonValue tag) obj.Tag = (string)tag!;
        if (node["layer"] is JsonValue layer) obj.Layer = layer.GetValue<int>();
        if (node["rect"] is JsonObject rect) ApplyRect(obj.Transform, rect);

        foreach (var c in node["components"]?.AsArray() ?? [])
        {
            if (c is not JsonObject entry) continue;
            var typeName = (string?)entry["type"] ?? throw new TemplateException($"Template {ctx.Template.Name}: a component of '{obj.Name}' has no type.");
            var type = TypeRegistry.Resolve(typeName);
            var component = obj.AddComponent((Component)Activator.CreateInstance(type)!, activate: false);
            if (component is Behaviour b && entry["enabled"] is JsonValue en) b.Enabled = en.GetValue<bool>();
            // Queued rather than set here, since a value may refer to a child that the loop below
            // has yet to create; "type" and "enabled" are handled above and must not reach
            // SetMember.
            foreach (var (key, value) in entry)
                if (!Reserved.Contains(key)) ctx.Later(() => SetMember(component, key, value, ctx));
        }

        foreach (var child in node["children"]?.AsArray() ?? [])
        {
            if (child is not JsonObject childNode) continue;
            var c = new SceneObject("GameObject", obj.Transform);
            Fill(c, childNode, ctx, isRoot: false);
        }
    }

    private static void ApplyRect(Transform t, JsonObject r)
    {
        if (r["anchorMin"] is { } amin) t.AnchorMin = V2(amin);
        if (r["anchorMax"] is { } amax) t.AnchorMax = V2(amax);
        if (r["pivot"] is { } pv) t.Pivot = V2(pv);
        if (r["size"] is { } sz) t.SizeDelta = V2(sz);
        if (r["pos"] is { } pos) t.AnchoredPosition = V2(pos);
        // Comes after "pos" because it keeps the X and Y already there: pos [10, 20] with z 5
        // gives (10, 20, 5).
        if (r["z"] is { } z) t.AnchoredPosition3D = new Vector3(t.AnchoredPosition, z.GetValue<float>());
        // Two numbers leave Z at 1, so [2, 3] becomes (2, 3, 1); an array of any other length must
        // hold exactly three, or Floats throws.
        if (r["scale"] is JsonArray sc)
            t.LocalScale = sc.Count == 2 ? new Vector3(V2(sc), 1) : new Vector3(TemplateValues.Floats(sc, 3));
        // A single number turns about Z only: 90 becomes (0, 0, 90).
        if (r["rot"] is { } rot)
            t.LocalEulerAngles = rot is JsonArray ra ? new Vector3(TemplateValues.Floats(ra, 3)) : new Vector3(0, 0, rot.GetValue<float>());
    }

    private static Vector2 V2(JsonNode n) { var a = TemplateValues.Floats(n, 2); return new(a[0], a[1]); }

    private static void SetMember(Component c, string name, JsonNode? value, TemplateContext ctx)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        var type = c.GetType();
        // An exact name wins over one that differs in case, and a writable field over a property;
        // a readonly field falls through to the property lookup.
        var field = type.GetField(name, flags) ?? type.GetField(name, flags | BindingFlags.IgnoreCase);
        if (field is not null && !field.IsInitOnly)
        {
            field.SetValue(c, TemplateValues.Convert(value, field.FieldType, ctx));
            return;
        }
        var prop = type.GetProperty(name, flags) ?? type.GetProperty(name, flags | BindingFlags.IgnoreCase);
        if (prop?.SetMethod is { IsPublic: true })
        {
            prop.SetValue(c, TemplateValues.Convert(value, prop.PropertyType, ctx));
            return;
        }
        throw new TemplateException($"Template {ctx.Template.Name}: {type.Name} has no settable member '{name}'.");
    }
}
