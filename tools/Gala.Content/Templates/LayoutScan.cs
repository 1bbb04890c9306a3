using System.Reflection;
using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>Finds the <see cref="TemplateLayout"/> fields of screen classes in built assemblies.</summary>
public static class LayoutScan
{
    public static IReadOnlyList<TemplateLayout> FromAssemblies(IEnumerable<string> paths)
    {
        var found = new List<TemplateLayout>();
        foreach (var path in paths)
        {
            if (!File.Exists(path)) throw new FileNotFoundException($"No assembly at {path} to read template layouts from.", path);
            found.AddRange(From(Assembly.LoadFrom(Path.GetFullPath(path))));
        }
        return found;
    }

    public static IEnumerable<TemplateLayout> From(Assembly assembly)
    {
        Type?[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; } // types whose dependencies are absent here declare nothing we can read
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var t in types.OfType<Type>().Where(t => !t.ContainsGenericParameters).OrderBy(t => t.FullName, StringComparer.Ordinal))
            foreach (var f in t.GetFields(statics).Where(f => f.FieldType == typeof(TemplateLayout)))
            {
                TemplateLayout? layout;
                // Reading the field runs the layout's initialiser, which also makes its named positions.
                try { layout = (TemplateLayout?)f.GetValue(null); }
                catch (TypeInitializationException e) { throw new InvalidOperationException($"The layout {t.FullName}.{f.Name} cannot be made: {e.InnerException?.Message}", e); }
                if (layout is not null) yield return layout;
            }
    }
}
