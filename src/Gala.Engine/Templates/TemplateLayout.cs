using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gala.Engine;

/// <summary>
/// The named positions that a screen's code reads of one template. A screen declares one as a static field
/// and its positions as fields beside it (each named after its field); the content build checks every layout
/// against the built templates, and the code, the play driver and the tests find children only through it.
/// </summary>
public sealed class TemplateLayout(string name, string template)
{
    private readonly List<ChildPath> _children = [];

    public string Name { get; } = name;
    /// <summary>A built-in resource path ("Prefab/ScenePath/DownLoadUIForm"), or a bundle path and the template's
    /// name inside it ("AbundleUI/prizewheel.vexa3d/Wheel").</summary>
    public string Template { get; } = template;
    public IReadOnlyList<ChildPath> Children => _children;

    /// <summary>A child read as an object.</summary>
    public ChildPath Child(string path, [CallerMemberName] string name = "") => Add(new ChildPath(this, name, path, null, 1));

    /// <summary>A child whose component of type <typeparamref name="T"/> the code reads; "" is the root itself.</summary>
    public ChildPath<T> Child<T>(string path, [CallerMemberName] string name = "") where T : class => Add(new ChildPath<T>(this, name, path, 1));

    /// <summary>A repeated child: the path's "*" is the row, and the template holds at least <paramref name="rows"/>.</summary>
    public ChildPath<T> Rows<T>(string path, int rows, [CallerMemberName] string name = "") where T : class => Add(new ChildPath<T>(this, name, path, rows));

    /// <summary>A repeated child read as an object.</summary>
    public ChildPath Rows(string path, int rows, [CallerMemberName] string name = "") => Add(new ChildPath(this, name, path, null, rows));

    public override string ToString() => $"{Name} ({Template})";

    /// <summary>Every layout an assembly declares as a static field, in the order of the declaring types' names.</summary>
    public static IEnumerable<TemplateLayout> In(Assembly assembly)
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

    private TPath Add<TPath>(TPath child) where TPath : ChildPath
    {
        _children.Add(child);
        return child;
    }
}
