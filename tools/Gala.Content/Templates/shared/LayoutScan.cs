/*
 * Loads each assembly into this process and gathers its layouts in the order of the paths; one
 * missing file throws, so a partial list is never returned.
 */
using System.Reflection;
using Gala.Engine;

namespace Gala.Content.Templates.Shared;

/// <summary>Finds the <see cref="TemplateLayout"/> fields of screen classes in built assemblies.</summary>
public static class LayoutScan
{
    public static IReadOnlyList<TemplateLayout> FromAssemblies(IEnumerable<string> paths)
    {
        var found = new List<TemplateLayout>();
        foreach (var path in paths)
        {
            if (!File.Exists(path)) throw new FileNotFoundException($"No assembly at {path} to read template layouts from.", path);
            found.AddRange(TemplateLayout.In(Assembly.LoadFrom(Path.GetFullPath(path))));
        }
        return found;
    }
}
