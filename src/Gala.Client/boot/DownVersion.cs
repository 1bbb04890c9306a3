using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// One line of a bundle list "version.txt": "path,md5,size,0" with the size in kilobytes. The server's list,
/// the kept list and the shipped list share the format; the first line is a header.
/// </summary>
public sealed class DownVersion
{
    public const string Header = "abundlePath,md5Value,Szie";

    public string pathName = "";
    public string md5 = "";
    /// <summary>The shipped copy's digest; set only on a kept entry the shipped list also holds.</summary>
    public string? resMd5;
    public float size;

    /// <summary>The line as the client writes it, ending in a line feed.</summary>
    public string Line() => string.Format(CultureInfo.InvariantCulture, "{0},{1},{2},0", pathName, md5, size) + "\n";

    /// <summary>
    /// The entries of a kept or server list: split at line feeds, the header and whatever follows the last line
    /// feed are not entries, so a last line without its line feed is lost. With <paramref name="shipped"/> every
    /// piece after the header is read and pieces shorter than two characters are skipped. A line needs
    /// <paramref name="fields"/> fields. A path that would leave the persistent folder is refused, and a path
    /// named twice is taken as first listed.
    /// </summary>
    public static List<DownVersion> ReadList(string? text, bool shipped = false, int fields = 4)
    {
        var entries = new List<DownVersion>();
        if (string.IsNullOrEmpty(text)) return entries;
        var pieces = text.Split('\n');
        int end = shipped ? pieces.Length : pieces.Length - 1;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 1; i < end; i++)
        {
            string piece = pieces[i].TrimEnd('\r');
            if (shipped && pieces[i].Length < 2) continue;
            var cells = piece.Split(',');
            if (cells.Length < fields) continue;
            if (!ContentPath.IsPlain(cells[0]))
            {
                Log.Error($"bundle list: the path \"{cells[0]}\" leaves the bundle folder and is refused");
                continue;
            }
            if (!seen.Add(cells[0])) continue;
            entries.Add(new DownVersion
            {
                pathName = cells[0],
                md5 = cells[1],
                size = cells.Length > 2 && float.TryParse(cells[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var kb) ? kb : 0,
            });
        }
        return entries;
    }

    /// <summary>
    /// Whether the free storage (a number and a unit, "1.5GB") is too little for <paramref name="totalSize"/>
    /// kilobytes. A text without a known unit, or one that cannot be read, says nothing and counts as enough.
    /// </summary>
    public static bool CheckSizeMemory(string? _str, float totalSize)
    {
        try
        {
            string text = (_str ?? "").Replace(" ", "", StringComparison.Ordinal);
            float free = text.Contains("GB", StringComparison.Ordinal) ? Number(text, "GB") * 1048576f
                : text.Contains("MB", StringComparison.Ordinal) ? Number(text, "MB") * 1024f
                : text.Contains("KB", StringComparison.Ordinal) ? Number(text, "KB")
                : 0;
            bool short_ = free != 0 && totalSize >= free;
            Log.Info(short_ ? "空间不足" : "空间足够");
            return short_;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning("free storage not read: " + e.Message);
            return false;
        }
    }

    private static float Number(string text, string unit) =>
        float.TryParse(text.Replace(unit, "", StringComparison.Ordinal), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
