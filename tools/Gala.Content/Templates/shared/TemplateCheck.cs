using System.IO.Compression;
using System.Reflection;
using System.Text.Json.Nodes;
using Gala.Engine;

namespace Gala.Content.Templates.Shared;

/// <summary>
/// Checks every template of a shipped folder: it must parse, its resource references must exist, its
/// components' fields must be members of their types (where the type is known to this process), and it must
/// hold every child that a screen's layout names.
/// </summary>
public static class TemplateCheck
{
    public sealed record Report(IReadOnlyList<string> Faults, IReadOnlyList<string> Warnings);

    public static Report Run(string shipped, IEnumerable<TemplateLayout> layouts)
    {
        var faults = new List<string>();
        var warnings = new SortedSet<string>(StringComparer.Ordinal);
        var templates = new SortedDictionary<string, JsonObject>(StringComparer.Ordinal);
        foreach (var (path, json) in Load(shipped))
        {
            try { templates[path] = (JsonObject)Template.Parse(path, json).NodeAt()!; }
            catch (TemplateException e) { faults.Add($"{path}: {e.Message}"); }
        }
        foreach (var (path, root) in templates) CheckNode(shipped, path, root, "", faults, warnings);

        foreach (var layout in layouts)
        {
            if (!templates.TryGetValue(layout.Template, out var root))
            {
                faults.Add($"{layout.Template}: no such template, but {layout.Name} reads it.");
                continue;
            }
            foreach (var child in layout.Children)
            {
                foreach (var declared in Declared(child))
                    if (Missing(root, declared) is { } why) faults.Add($"{layout.Template}: {layout.Name}.{child.Name}: {why}");
                // A position reads another node once a child is added or moved before it; a name does not.
                if (ByName(root, child.Path, child.Rows) is { } named && named != child.Path)
                    warnings.Add($"{layout.Template}: {layout.Name}.{child.Name} reads '{child.Path}' by position where the nodes have names: '{named}'.");
            }
        }
        return new Report(faults, warnings.ToList());
    }

    /// <summary>Templates by path: resources by path without extension, bundle templates as bundle path + "/" + name.</summary>
    public static IEnumerable<(string Path, string Json)> Load(string shipped)
    {
        var res = Path.Combine(shipped, "Resources");
        if (Directory.Exists(res))
            foreach (var f in Directory.EnumerateFiles(res, "*" + Template.Extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                yield return (Path.GetRelativePath(res, f).Replace('\\', '/')[..^Template.Extension.Length], File.ReadAllText(f));
        if (!Directory.Exists(shipped)) yield break;
        foreach (var b in Directory.EnumerateFiles(shipped, "*.vexa3d", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var rel = Path.GetRelativePath(shipped, b).Replace('\\', '/');
            List<(string, string)> found = new();
            try
            {
                using var zip = ZipFile.OpenRead(b);
                foreach (var e in zip.Entries.Where(e => e.FullName.EndsWith(Template.Extension, StringComparison.Ordinal)))
                {
                    using var reader = new StreamReader(e.Open());
                    found.Add((rel + "/" + e.Name[..^Template.Extension.Length], reader.ReadToEnd()));
                }
            }
            catch (InvalidDataException) { continue; } // a damaged bundle is reported by whoever opens it; it holds no template to check
            foreach (var t in found) yield return t;
        }
    }

    /// <summary>A named position as the paths the template must hold, one per row read, each with its component.</summary>
    public static IEnumerable<string> Declared(ChildPath child) =>
        child.Expanded().Select(path => child.Component is { } type ? path + ":" + type.Name : path);

    /// <summary>Why a template lacks a declared child ("1/0:Text"), or null when it has it.</summary>
    public static string? Missing(JsonObject root, string declared)
    {
        var (path, type) = declared.LastIndexOf(':') is int colon and >= 0 ? (declared[..colon], declared[(colon + 1)..]) : (declared, null);
        var at = root;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var children = at["children"] as JsonArray;
            JsonObject? next = int.TryParse(step, out int i)
                ? (children is not null && i >= 0 && i < children.Count ? children[i] as JsonObject : null)
                : children?.OfType<JsonObject>().FirstOrDefault(c => (string?)c["name"] == step);
            if (next is null) return $"no child '{step}' on the way to '{path}'.";
            at = next;
        }
        if (type is not null && !(at["components"] as JsonArray ?? []).OfType<JsonObject>().Any(c => TypeMatches((string?)c["type"], type)))
            return $"child '{path}' has no {type} component.";
        return null;
    }

    /// <summary>
    /// The path with each position that lands on a node of a name of its own among its siblings written as that
    /// name; positions stay for a repeated row ("*"), a node without a name and names shared by siblings. Null
    /// when the template lacks the path.
    /// </summary>
    public static string? ByName(JsonObject root, string path, int rows = 1)
    {
        var steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var at = new List<JsonObject> { root };
        var written = new List<string>(steps.Length);
        foreach (var step in steps)
        {
            var next = new List<JsonObject>(at.Count);
            if (step == ChildPath.Hole)
            {
                foreach (var node in at)
                    for (int row = 0; row < rows; row++)
                        if (ChildAt(node, row) is { } c) next.Add(c);
                        else return null;
                written.Add(step);
            }
            else if (int.TryParse(step, out int i))
            {
                foreach (var node in at)
                    if (ChildAt(node, i) is { } c) next.Add(c);
                    else return null;
                string? name = (string?)next[0]["name"];
                bool own = Nameable(name) && next.All(c => (string?)c["name"] == name)
                    && at.All(node => (node["children"] as JsonArray ?? []).OfType<JsonObject>().Count(c => (string?)c["name"] == name) == 1);
                written.Add(own ? name! : step);
            }
            else
            {
                foreach (var node in at)
                    if ((node["children"] as JsonArray ?? []).OfType<JsonObject>().FirstOrDefault(c => (string?)c["name"] == step) is { } c) next.Add(c);
                    else return null;
                written.Add(step);
            }
            at = next;
        }
        return string.Join('/', written);
    }

    private static JsonObject? ChildAt(JsonObject node, int i) =>
        node["children"] is JsonArray children && i >= 0 && i < children.Count ? children[i] as JsonObject : null;

    // A name a path can carry: not a position, not the row's hole, no separator.
    private static bool Nameable(string? name) =>
        !string.IsNullOrEmpty(name) && name != ChildPath.Hole && !name.Contains('/') && !int.TryParse(name, out _) && name.Trim() == name;

    private static bool TypeMatches(string? written, string wanted)
    {
        if (written is null) return false;
        if (written == wanted || written.EndsWith("." + wanted, StringComparison.Ordinal) || wanted.EndsWith("." + written, StringComparison.Ordinal))
            return true;
        // A subclass offers what its base does (a rich link text is a text), where the build knows the type.
        try
        {
            for (var t = TypeRegistry.Resolve(written).BaseType; t is not null; t = t.BaseType)
                if (t.Name == wanted) return true;
        }
        catch (TemplateException) { }
        return false;
    }

    private static void CheckNode(string shipped, string template, JsonObject node, string at, List<string> faults, SortedSet<string> warnings)
    {
        foreach (var c in (node["components"] as JsonArray ?? []).OfType<JsonObject>())
        {
            var typeName = (string?)c["type"];
            if (typeName is null) { faults.Add($"{template}: a component of '{at}' has no type."); continue; }
            Type? type = null;
            try { type = TypeRegistry.Resolve(typeName); }
            catch (TemplateException) { warnings.Add($"component type '{typeName}' is not known to the build, so its fields are not checked."); }
            foreach (var (field, value) in c)
            {
                if (field is "type" or "enabled") continue;
                if (type is not null && !HasMember(type, field)) faults.Add($"{template}: '{at}': {type.Name} has no settable member '{field}'.");
                if (value is JsonObject o && o["res"] is JsonValue res && !ResourceExists(shipped, (string)res!))
                    faults.Add($"{template}: '{at}': no built-in resource at '{(string?)res}'.");
            }
        }
        foreach (var child in (node["children"] as JsonArray ?? []).OfType<JsonObject>())
            CheckNode(shipped, template, child, at.Length == 0 ? (string?)child["name"] ?? "?" : at + "/" + (string?)child["name"], faults, warnings);
    }

    private static bool HasMember(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;
        return type.GetField(name, flags) is { IsInitOnly: false } || type.GetProperty(name, flags)?.SetMethod is { IsPublic: true };
    }

    private static bool ResourceExists(string shipped, string path)
    {
        var full = Path.Combine(shipped, "Resources", path.Trim('/').Replace('/', Path.DirectorySeparatorChar));
        var dir = Path.GetDirectoryName(full)!;
        var stem = Path.GetFileName(full);
        return Directory.Exists(dir) && Directory.EnumerateFiles(dir, stem + ".*").Any(f => !f.EndsWith(".sheet.json", StringComparison.Ordinal));
    }
}
