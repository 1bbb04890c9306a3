/*
 * Collects attributes from types and their methods by reflection. FromAssemblies loads each path
 * and drains From into one list, keeping the order of the paths. From is a lazy iterator, so its
 * reflection runs only as the result is enumerated.
 */
using System.Reflection;
using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>Finds the <see cref="TemplateRequiresAttribute"/> declarations of screen classes in built assemblies.</summary>
public static class RequirementScan
{
    public static IReadOnlyList<TemplateRequiresAttribute> FromAssemblies(IEnumerable<string> paths)
    {
        var found = new List<TemplateRequiresAttribute>();
        foreach (var path in paths)
        {
            // One missing file aborts the whole scan, with no partial list returned.
            if (!File.Exists(path)) throw new FileNotFoundException($"No assembly at {path} to read template declarations from.", path);
            found.AddRange(From(Assembly.LoadFrom(Path.GetFullPath(path))));
        }
        return found;
    }

    public static IEnumerable<TemplateRequiresAttribute> From(Assembly assembly)
    {
        Type?[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; } // types whose dependencies are absent here declare nothing we can read
        // OfType drops the null entries left by types that failed to load; ordinal sorting keeps
        // the order independent of culture.
        foreach (var t in types.OfType<Type>().OrderBy(t => t.FullName, StringComparer.Ordinal))
        {
            foreach (var a in t.GetCustomAttributes<TemplateRequiresAttribute>(false)) yield return a;
            // DeclaredOnly leaves inherited methods to the type that declares them.
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                foreach (var a in m.GetCustomAttributes<TemplateRequiresAttribute>(false)) yield return a;
        }
    }
}
