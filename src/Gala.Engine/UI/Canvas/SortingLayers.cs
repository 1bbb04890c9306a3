namespace Gala.Engine;

/// <summary>
/// The ordered list of sorting layer names of renderers and canvases: a later layer draws over an earlier one,
/// whatever their sorting orders. An unknown name sorts as the first layer.
/// </summary>
public static class SortingLayers
{
    public const string DefaultName = "Default";
    private static readonly List<string> Names = [DefaultName];

    static SortingLayers() => ProcessState.Register(() => { Names.Clear(); Names.Add(DefaultName); });

    public static IReadOnlyList<string> All => Names;

    /// <summary>Replaces the list; "Default" is kept (first unless given elsewhere).</summary>
    public static void Set(params string[] names)
    {
        Names.Clear();
        Names.AddRange(names.Distinct());
        if (!Names.Contains(DefaultName)) Names.Insert(0, DefaultName);
    }

    public static int IndexOf(string? name) => name is null ? 0 : Math.Max(0, Names.IndexOf(name));
}
