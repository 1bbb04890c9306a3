using System.Reflection;

namespace Gala.Engine;

/// <summary>
/// Component types by the names templates use: the full name always, the short name when it is unique among
/// the loaded assemblies that can hold components. Assemblies loaded later are picked up on the next miss.
/// </summary>
public static class TypeRegistry
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Type> Named = new(StringComparer.Ordinal);
    private static Dictionary<string, List<Type>>? _scanned;
    private static int _scannedAssemblies;

    static TypeRegistry() => ProcessState.Register(() => { lock (Gate) Named.Clear(); });

    /// <summary>Gives a type an extra name (for a template written before a rename, say).</summary>
    public static void Register(string name, Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type} is not a component.");
        lock (Gate) Named[name] = type;
    }

    public static Type Resolve(string name)
    {
        lock (Gate)
        {
            if (Named.TryGetValue(name, out var t)) return t;
            var found = Lookup(name);
            if (found is null && AppDomain.CurrentDomain.GetAssemblies().Length != _scannedAssemblies)
            {
                _scanned = null;
                found = Lookup(name);
            }
            return found switch
            {
                null => throw new TemplateException($"No component type named '{name}'."),
                { Count: > 1 } => throw new TemplateException(
                    $"Component name '{name}' is ambiguous: {string.Join(", ", found.Select(x => x.FullName))}; use the full name."),
                _ => Named[name] = found[0],
            };
        }
    }

    private static List<Type>? Lookup(string name)
    {
        _scanned ??= Scan();
        return _scanned.TryGetValue(name, out var list) ? list : null;
    }

    private static Dictionary<string, List<Type>> Scan()
    {
        var map = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        _scannedAssemblies = assemblies.Length;
        foreach (var a in assemblies)
        {
            if (a.IsDynamic || !MayHoldComponents(a)) continue;
            Type[] types;
            try { types = a.GetTypes(); }
            catch (ReflectionTypeLoadException e) { types = e.Types.Where(t => t is not null).ToArray()!; }
            foreach (var t in types)
            {
                if (t.IsAbstract || !typeof(Component).IsAssignableFrom(t) || t == typeof(Transform)) continue;
                Add(map, t.FullName!, t);
                if (t.FullName != t.Name) Add(map, t.Name, t);
            }
        }
        return map;
    }

    // A component derives from Component, so its assembly is this one or references it; the framework's many
    // assemblies are passed over from their metadata alone instead of having every type loaded.
    private static bool MayHoldComponents(Assembly a)
    {
        var engine = typeof(Component).Assembly;
        if (a == engine) return true;
        string name = engine.GetName().Name!;
        return a.GetReferencedAssemblies().Any(r => string.Equals(r.Name, name, StringComparison.Ordinal));
    }

    private static void Add(Dictionary<string, List<Type>> map, string key, Type t)
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = new();
        if (!list.Contains(t)) list.Add(t);
    }
}

public sealed class TemplateException(string message) : Exception(message);
