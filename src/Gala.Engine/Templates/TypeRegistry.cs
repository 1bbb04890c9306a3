using System.Reflection;

namespace Gala.Engine;

/// <summary>
/// Component types by the names templates use: the full name always, the short name when it is unique among
/// the loaded assemblies that can hold components. Assemblies loaded later are picked up on the next miss.
/// </summary>
/// <remarks>
/// The names are read from the assemblies' metadata (<see cref="TypeNames"/>) and only the types a template
/// names are loaded: loading every type of the game to find the few the first screen uses cost the start
/// a tenth of a second.
/// </remarks>
public static class TypeRegistry
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, Type> Named = new(StringComparer.Ordinal);
    private static Dictionary<string, List<(Assembly Assembly, string FullName)>>? _scanned;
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
            if (found.Count == 0 && AppDomain.CurrentDomain.GetAssemblies().Length != _scannedAssemblies)
            {
                _scanned = null;
                found = Lookup(name);
            }
            return found switch
            {
                [] => throw new TemplateException($"No component type named '{name}'."),
                { Count: > 1 } => throw new TemplateException(
                    $"Component name '{name}' is ambiguous: {string.Join(", ", found.Select(x => x.FullName))}; use the full name."),
                _ => Named[name] = found[0],
            };
        }
    }

    /// <summary>The component types of that name, loaded from the names the metadata gives it.</summary>
    private static List<Type> Lookup(string name)
    {
        _scanned ??= Scan();
        var types = new List<Type>();
        if (!_scanned.TryGetValue(name, out var candidates)) return types;
        foreach (var (assembly, fullName) in candidates)
            if (assembly.GetType(fullName) is { } t && IsComponent(t) && !types.Contains(t)) types.Add(t);
        return types;
    }

    private static bool IsComponent(Type t) => !t.IsAbstract && typeof(Component).IsAssignableFrom(t) && t != typeof(Transform);

    private static Dictionary<string, List<(Assembly, string)>> Scan()
    {
        var map = new Dictionary<string, List<(Assembly, string)>>(StringComparer.Ordinal);
        var assemblies = AppDomain.CurrentDomain.GetAssemblies();
        _scannedAssemblies = assemblies.Length;
        foreach (var a in assemblies)
        {
            if (a.IsDynamic || !MayHoldComponents(a)) continue;
            foreach (var (fullName, shortName) in TypeNames.Concrete(a))
            {
                Add(map, fullName, a, fullName);
                if (fullName != shortName) Add(map, shortName, a, fullName);
            }
        }
        return map;
    }

    // A component derives from Component, so its assembly is this one or references it; the framework's many
    // assemblies are passed over from their metadata alone.
    private static bool MayHoldComponents(Assembly a)
    {
        var engine = typeof(Component).Assembly;
        if (a == engine) return true;
        string name = engine.GetName().Name!;
        return a.GetReferencedAssemblies().Any(r => string.Equals(r.Name, name, StringComparison.Ordinal));
    }

    private static void Add(Dictionary<string, List<(Assembly, string)>> map, string key, Assembly a, string fullName)
    {
        if (!map.TryGetValue(key, out var list)) map[key] = list = new();
        list.Add((a, fullName));
    }
}

public sealed class TemplateException(string message) : Exception(message);
