namespace Gala.Engine.Desktop.Text;

/// <summary>
/// Puts the installed fonts in the engine's registry: the Latin face as the default, then the Chinese and
/// Korean faces as the common fallbacks, in that order of preference for each character; raylib's own font
/// comes last, and only when a window is open to draw it.
/// </summary>
public static class FontSetup
{
    public static IReadOnlyList<Font> Install(bool withRaylibFallback)
    {
        var found = SystemFonts.FindForScripts();
        var chain = Chain(found, withRaylibFallback);
        if (chain.Count == 0) return chain;

        Fonts.Default = chain[0];
        Fonts.Fallbacks.Clear();
        Fonts.Fallbacks.AddRange(chain.Skip(1));
        foreach (var f in chain) Fonts.Register(f.Name, f);
        for (int i = 0; i < SystemFonts.Scripts.Length; i++)
            Log.Info(found[i] is { } f
                ? $"Font for '{SystemFonts.Scripts[i].Language}': {f.Path}"
                : $"No installed font covers '{SystemFonts.Scripts[i].Language}'; its characters fall back.");
        return chain;
    }

    /// <summary>
    /// The face the window would draw with, its Chinese and Korean faces as its own fallbacks, left out of the
    /// registry: for measuring texts headless as the window lays them out. None when no font is installed.
    /// </summary>
    public static Font? WindowFace()
    {
        var chain = Chain(SystemFonts.FindForScripts(), withRaylibFallback: false);
        if (chain.Count == 0) return null;
        chain[0].Fallbacks.AddRange(chain.Skip(1));
        return chain[0];
    }

    private static List<Font> Chain(TrueTypeFont?[] found, bool withRaylibFallback)
    {
        var chain = new List<Font>();
        foreach (var f in found)
            if (f is not null && !chain.OfType<TrueTypeFont>().Any(c => c.Path == f.Path && c.FaceIndex == f.FaceIndex))
                chain.Add(f);
        if (withRaylibFallback) chain.Add(new RaylibDefaultFont());
        return chain;
    }
}
