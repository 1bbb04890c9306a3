using System.Text.RegularExpressions;
using Gala.Engine;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// A line of one of the check's lists: the fault's kind and path, where "*" stands for any part of one name and "**"
/// for any run of names; the area that owns it (known faults) or why the screen is placed so (faults by design).
/// A line of design may hold only in the state it describes: while an object of the path <see cref="While"/> shows,
/// and for a cover only when what lies over is of the path <see cref="By"/>.
/// </summary>
public sealed record LayoutEntry(LayoutFaultKind Kind, string Path, string Owner = "", string Why = "", string While = "", string By = "")
{
    private readonly Regex _pattern = Pattern(Path);
    private readonly Regex? _by = By.Length > 0 ? Pattern(By) : null;

    public bool Matches(LayoutFault fault) => fault.Kind == Kind && _pattern.IsMatch(fault.Path)
        && (_by is null || _by.IsMatch(fault.By)) && (While.Length == 0 || Shows(While));

    private static Regex Pattern(string path) =>
        new("^" + Regex.Escape(path).Replace(@"\*\*", ".*").Replace(@"\*", "[^/]*") + "$", RegexOptions.CultureInvariant);

    /// <summary>Whether an object of the path (names from a root, "*" within a name, "(Clone)" left out) shows now.</summary>
    private static bool Shows(string path)
    {
        var names = path.Split('/').Select(n => Pattern(n)).ToArray();
        IEnumerable<SceneObject> at = Stage.Current.RootObjects;
        for (int i = 0; i < names.Length; i++)
        {
            var name = names[i];
            var found = at.Where(o => o.ActiveInHierarchy && name.IsMatch(o.Name.Replace("(Clone)", "", StringComparison.Ordinal))).ToList();
            if (found.Count == 0) return false;
            at = i + 1 < names.Length ? found.SelectMany(o => Enumerable.Range(0, o.ChildCount).Select(o.GetChild)) : found;
        }
        return true;
    }
}
