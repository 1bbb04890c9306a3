namespace Gala.Engine;

/// <summary>
/// The fonts known by name, the default one, and the common fallback chain that every font consults for a
/// character it lacks. Headless, the default is a <see cref="FixedMetricFont"/>; the desktop backend
/// registers the fonts it loads and replaces the default.
/// </summary>
public static class Fonts
{
    private static readonly Dictionary<string, Font> Named = new(StringComparer.OrdinalIgnoreCase);
    private static Font? _default;

    static Fonts() => ProcessState.Register(() =>
    {
        lock (Named) Named.Clear();
        Fallbacks.Clear();
        _default = null;
    });

    public static Font Default
    {
        get => _default ??= new FixedMetricFont();
        set => _default = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Fonts tried in order for a character the chosen font lacks (a CJK font after a Latin one).</summary>
    public static List<Font> Fallbacks { get; } = new();

    public static void Register(string name, Font font)
    {
        lock (Named) Named[name] = font;
    }

    /// <summary>
    /// The font of that name; a name nobody registered gets the default, so screens that name a typeface
    /// still lay out headless.
    /// </summary>
    public static Font Get(string name)
    {
        lock (Named) return Named.TryGetValue(name, out var f) ? f : Default;
    }

    public static bool IsRegistered(string name)
    {
        lock (Named) return Named.ContainsKey(name);
    }
}
