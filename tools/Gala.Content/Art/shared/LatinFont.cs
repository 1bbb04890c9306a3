using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// A face for the few pictures that carry written words, found among the installed fonts: the builder's drawing
/// library is built without a font service, so a face is loaded from its file. A book face is preferred; any face
/// that draws Latin letters will do. Its file name goes into the hash of what it draws, so another face redraws.
/// </summary>
public static class LatinFont
{
    private static readonly string[] Preferred =
        ["DejaVuSerif.ttf", "LiberationSerif-Regular.ttf", "NotoSerif-Regular.ttf", "DejaVuSans.ttf", "LiberationSans-Regular.ttf"];

    private static readonly Lazy<(SKTypeface? Face, string Name)> Found = new(Find);

    /// <summary>The face, or none on a machine without fonts.</summary>
    public static SKTypeface? Face => Found.Value.Face;

    /// <summary>The face's file name ("" when there is none).</summary>
    public static string Name => Found.Value.Name;

    private static (SKTypeface?, string) Find()
    {
        var files = Folders().Where(Directory.Exists).SelectMany(Files).ToList();
        var ordered = Preferred.SelectMany(p => files.Where(f => Path.GetFileName(f).Equals(p, StringComparison.OrdinalIgnoreCase)))
            .Concat(files.Order(StringComparer.Ordinal));
        foreach (var file in ordered)
        {
            var face = SKTypeface.FromFile(file);
            if (face is not null && face.ContainsGlyphs("Aag")) return (face, Path.GetFileName(file));
            face?.Dispose();
        }
        Console.WriteLine("gala-content: note: no installed font draws Latin letters; the opening cut's subtitles are drawn as bars");
        return (null, "");
    }

    private static IEnumerable<string> Folders()
    {
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (!string.IsNullOrEmpty(home)) yield return Path.Combine(home, ".local", "share", "fonts");
        if (OperatingSystem.IsWindows()) yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (OperatingSystem.IsMacOS()) yield return "/Library/Fonts";
    }

    private static IEnumerable<string> Files(string folder)
    {
        try
        {
            return Directory.EnumerateFiles(folder, "*.ttf", SearchOption.AllDirectories).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
