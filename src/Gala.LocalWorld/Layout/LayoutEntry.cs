using System.Text.RegularExpressions;

namespace Gala.LocalWorld.Layout;

/// <summary>
/// A line of one of the check's lists: the fault's kind and path, where "*" stands for any part of one name and "**"
/// for any run of names; the area that owns it (known faults) or why the screen is placed so (faults by design).
/// </summary>
public sealed record LayoutEntry(LayoutFaultKind Kind, string Path, string Owner = "", string Why = "")
{
    private readonly Regex _pattern = new("^" + Regex.Escape(Path).Replace(@"\*\*", ".*").Replace(@"\*", "[^/]*") + "$",
        RegexOptions.CultureInvariant);

    public bool Matches(LayoutFault fault) => fault.Kind == Kind && _pattern.IsMatch(fault.Path);
}
