namespace Gala.Engine;

/// <summary>
/// One named position in a screen template: '/'-separated child positions or names from the template's root
/// ("1/2", "Dialog/Box/OK"), where "*" is a hole filled by the caller's index (a row of a repeated child), and
/// the component the code reads there. Finding it under a live copy fails with the layout, the name and the path,
/// so a template that lost the child is reported where the code uses it.
/// </summary>
public class ChildPath
{
    public const string Hole = "*";

    private readonly string[] _steps;

    internal ChildPath(TemplateLayout layout, string name, string path, Type? component, int rows)
    {
        Layout = layout;
        Name = name;
        Path = path;
        Component = component;
        Rows = rows;
        _steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        Holes = _steps.Count(s => s == Hole);
        if (Holes > 1) throw new ArgumentException($"{layout.Name}.{name}: '{path}' has more than one '{Hole}'.", nameof(path));
        if (rows < 1 || (Holes == 0 && rows != 1)) throw new ArgumentException($"{layout.Name}.{name}: {rows} rows for '{path}'.", nameof(rows));
    }

    public TemplateLayout Layout { get; }
    public string Name { get; }
    public string Path { get; }
    /// <summary>The component the code reads on the child, or null when it reads the object itself.</summary>
    public Type? Component { get; }
    /// <summary>How many copies of the repeated child the code reads; the template must hold at least that many.</summary>
    public int Rows { get; }
    public int Holes { get; }

    /// <summary>The child under a copy of the template; fails when the copy lacks it.</summary>
    public SceneObject Find(SceneObject root, int row = 0) =>
        Walk(root, row, out var why) ?? throw new ChildPathException($"{this}: {why} under '{root.Path}'.");

    /// <summary>The child, or null when the copy lacks it: for a screen that also runs over smaller copies.</summary>
    public SceneObject? FindOrNull(SceneObject root, int row = 0) => Walk(root, row, out _);

    /// <summary>A component of the child; fails when the child or the component is missing.</summary>
    public T Get<T>(SceneObject root, int row = 0) where T : class
    {
        var at = Find(root, row);
        return at.GetComponent<T>() ?? throw new ChildPathException($"{this}: '{at.Path}' has no {typeof(T).Name}.");
    }

    public T? GetOrNull<T>(SceneObject root, int row = 0) where T : class => FindOrNull(root, row)?.GetComponent<T>();

    /// <summary>The copy's root, from the object at this position (a behaviour on a child finding its siblings).</summary>
    public SceneObject RootOf(SceneObject at)
    {
        var root = at;
        for (int i = 0; i < _steps.Length; i++)
            root = root.Parent ?? throw new ChildPathException($"{this}: '{at.Path}' is not deep enough to sit at this position.");
        return root;
    }

    /// <summary>The copy's root, or null when the object sits too shallow to be at this position (a smaller copy).</summary>
    public SceneObject? RootOrNull(SceneObject at)
    {
        var root = at;
        for (int i = 0; i < _steps.Length && root is not null; i++) root = root.Parent;
        return root;
    }

    /// <summary>The path with the hole filled: what the template must hold for each row the code reads.</summary>
    public IEnumerable<string> Expanded() =>
        Enumerable.Range(0, Rows).Select(row => string.Join('/', _steps.Select(s => s == Hole ? row.ToString() : s)));

    public override string ToString() => $"{Layout.Name}.{Name} ('{Path}')";

    private SceneObject? Walk(SceneObject root, int row, out string why)
    {
        var at = root;
        foreach (var step in _steps)
        {
            SceneObject? next;
            int? position = step == Hole ? row : int.TryParse(step, out int n) ? n : null;
            if (position is int i)
            {
                next = i >= 0 && i < at.ChildCount ? at.GetChild(i) : null;
                if (next is null) { why = $"no child {i} of '{at.Name}' ({at.ChildCount} children)"; return null; }
            }
            else
            {
                next = at.ChildrenList.FirstOrDefault(c => !c.IsDestroyed && c.Name == step);
                if (next is null) { why = $"no child '{step}' of '{at.Name}'"; return null; }
            }
            at = next;
        }
        why = "";
        return at;
    }
}

/// <summary>A position whose component the code reads: <see cref="Get(SceneObject, int)"/> hands it over typed.</summary>
public sealed class ChildPath<T> : ChildPath where T : class
{
    internal ChildPath(TemplateLayout layout, string name, string path, int rows) : base(layout, name, path, typeof(T), rows) { }

    public T Get(SceneObject root, int row = 0) => Get<T>(root, row);
    public T? GetOrNull(SceneObject root, int row = 0) => GetOrNull<T>(root, row);
}

/// <summary>A live copy of a template lacks a child or a component that its screen's layout names.</summary>
public sealed class ChildPathException(string message) : Exception(message);
