using System.Diagnostics;

namespace Gala.Engine.Desktop.Text;

/// <summary>
/// Finds installed fonts for a script: fontconfig's best match for the language where fontconfig is present,
/// else the font folders are scanned for the first face that has the script's sample character. A face counts
/// only when it really draws the sample, since fontconfig answers every question with some font.
/// </summary>
public static class SystemFonts
{
    public static readonly string[] Extensions = [".ttf", ".ttc", ".otf"];

    /// <summary>The scripts the game writes, in the order their fonts are preferred for any character.</summary>
    public static readonly (string Language, int Sample)[] Scripts = [("en", 'A'), ("zh-cn", '中'), ("ko", '한')];

    public static IEnumerable<string> FontFolders()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string? dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        yield return "/usr/share/fonts";
        yield return "/usr/local/share/fonts";
        if (!string.IsNullOrEmpty(home))
        {
            yield return Path.Combine(home, ".fonts");
            yield return Path.Combine(home, ".local", "share", "fonts");
        }
        if (!string.IsNullOrEmpty(dataHome)) yield return Path.Combine(dataHome, "fonts");
        if (OperatingSystem.IsWindows()) yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (OperatingSystem.IsMacOS()) { yield return "/System/Library/Fonts"; yield return "/Library/Fonts"; }
    }

    /// <summary>fontconfig's match for a pattern ("sans-serif:lang=ko"); none when fontconfig is missing or silent.</summary>
    public static FontFile? FcMatch(string pattern)
    {
        var lines = Run("fc-match", "-f", "%{file}|%{index}\n", pattern);
        return lines.Select(Parse).FirstOrDefault(f => f is not null);
    }

    /// <summary>Every face fontconfig knows that covers the language, in its listing order.</summary>
    public static IEnumerable<FontFile> FcList(string language) =>
        Run("fc-list", $":lang={language}", "-f", "%{file}|%{index}\n").Select(Parse).OfType<FontFile>();

    /// <summary>Font files under the usual folders, sans faces first, so a scan finds a readable UI face early.</summary>
    public static IEnumerable<FontFile> Scan()
    {
        var files = new List<string>();
        foreach (var dir in FontFolders())
        {
            if (!Directory.Exists(dir)) continue;
            try
            {
                files.AddRange(Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)
                    .Where(f => Extensions.Contains(Path.GetExtension(f).ToLowerInvariant())));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return files.OrderBy(f => Path.GetFileName(f).Contains("Sans", StringComparison.OrdinalIgnoreCase) ? 0 : 1)
            .ThenBy(f => Path.GetFileName(f).Contains("Mono", StringComparison.OrdinalIgnoreCase) ? 1 : 0)
            .ThenBy(f => f, StringComparer.Ordinal)
            .Select(f => new FontFile(f));
    }

    /// <summary>The first loadable face, among the candidates, that has the sample character.</summary>
    public static TrueTypeFont? FirstCovering(IEnumerable<FontFile> candidates, int sample, Dictionary<FontFile, TrueTypeFont?> loaded)
    {
        foreach (var c in candidates)
        {
            if (!loaded.TryGetValue(c, out var font))
            {
                try { font = TrueTypeFont.Load(c.Path, c.Index); }
                catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or IndexOutOfRangeException)
                {
                    font = null;
                }
                loaded[c] = font;
            }
            if (font is not null && font.HasCharacter(sample)) return font;
        }
        return null;
    }

    /// <summary>A font for each of the <see cref="Scripts"/>, in order, none where nothing installed covers it.</summary>
    public static TrueTypeFont?[] FindForScripts()
    {
        var loaded = new Dictionary<FontFile, TrueTypeFont?>();
        var result = new TrueTypeFont?[Scripts.Length];
        List<FontFile>? scanned = null;
        for (int i = 0; i < Scripts.Length; i++)
        {
            var (lang, sample) = Scripts[i];
            var fc = FcMatch($"sans-serif:lang={lang}") is { } m ? new[] { m } : [];
            result[i] = FirstCovering(fc, sample, loaded)
                ?? FirstCovering(FcList(lang), sample, loaded)
                ?? FirstCovering(scanned ??= Scan().ToList(), sample, loaded);
        }
        return result;
    }

    private static FontFile? Parse(string line)
    {
        var parts = line.Split('|');
        if (parts.Length == 0 || string.IsNullOrWhiteSpace(parts[0]) || !File.Exists(parts[0])) return null;
        if (!Extensions.Contains(Path.GetExtension(parts[0]).ToLowerInvariant())) return null;
        int index = parts.Length > 1 && int.TryParse(parts[1], out int i) ? i : 0;
        return new FontFile(parts[0], index);
    }

    private static List<string> Run(string program, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p is null) return [];
            var output = p.StandardOutput.ReadToEndAsync();
            _ = p.StandardError.ReadToEndAsync(); // read so a chatty fontconfig cannot block on a full pipe
            if (!p.WaitForExit(5000)) { p.Kill(); return []; }
            return output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return []; // no fontconfig on this machine: the folder scan takes over
        }
    }
}
