using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Gala.Engine;

/// <summary>
/// What each shipped file must be, as the content build wrote it: "shipped.txt" at the top of the shipped folder,
/// in the format of the bundle list (a header line, then "path,md5,size in KB,0" per file, each line ended by
/// LF). A file is trusted only when its size and MD5 match its line: a cut at any byte changes the size, and a
/// scribble the digest. A file the list does not name is not judged. The server compiles this same file, so it
/// may use the BCL only.
/// </summary>
#if GALA_LINKED_CONTENT_LIST
internal
#else
public
#endif
sealed class ContentList
{
    public const string FileName = "shipped.txt";
    public const string Header = "abundlePath,md5Value,Szie";

    private static readonly ConcurrentDictionary<string, (DateTime Written, long Length, ContentList? List)> Known = new(StringComparer.Ordinal);

    private readonly Dictionary<string, (string Md5, string Size)> _files;

    private ContentList(Dictionary<string, (string Md5, string Size)> files) => _files = files;

    public int Count => _files.Count;

    /// <summary>The size as the list writes it: kilobytes in the general format of up to seven digits.</summary>
    public static string SizeText(long bytes) => (bytes / 1024f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>The player's message for a damaged file: which file, what is wrong, what to do.</summary>
    public static string Damaged(string path, string reason) =>
        $"{path} is damaged ({reason}); rebuild the content with `dotnet build src/Gala.App`, or reinstall the game.";

    /// <summary>
    /// The list of a shipped folder, read again only when the file changed; null when the folder has none
    /// (a folder a test or a tool put together).
    /// </summary>
    public static ContentList? Of(string shippedFolder)
    {
        string path = Path.GetFullPath(Path.Combine(shippedFolder, FileName));
        var info = new FileInfo(path);
        if (!info.Exists) return null;
        if (Known.TryGetValue(path, out var known) && known.Written == info.LastWriteTimeUtc && known.Length == info.Length) return known.List;
        ContentList? list;
        try { list = Parse(File.ReadAllText(path, Encoding.UTF8)); }
        catch (IOException) { list = null; }
        Known[path] = (info.LastWriteTimeUtc, info.Length, list);
        return list;
    }

    /// <summary>The entries of a list's text; lines that do not hold a path, a digest and a size are skipped.</summary>
    public static ContentList Parse(string text)
    {
        var files = new Dictionary<string, (string, string)>(StringComparer.Ordinal);
        foreach (string line in text.Split('\n').Skip(1))
        {
            string[] cells = line.TrimEnd('\r').Split(',');
            if (cells.Length < 3 || cells[0].Length == 0 || cells[1].Length != 32) continue;
            files[cells[0]] = (cells[1], cells[2]);
        }
        return new ContentList(files);
    }

    public bool Lists(string relPath) => _files.ContainsKey(relPath);

    /// <summary>What is wrong with the bytes of the file at the relative path ('/' between folders); null when they are what the build wrote or the list does not name it.</summary>
    public string? Fault(string relPath, ReadOnlySpan<byte> bytes)
    {
        if (!_files.TryGetValue(relPath, out var entry)) return null;
        string size = SizeText(bytes.Length);
        if (size != entry.Size) return $"{bytes.Length:N0} bytes where the build wrote {entry.Size} KB";
        Span<byte> digest = stackalloc byte[16];
        MD5.HashData(bytes, digest);
        if (!Convert.ToHexStringLower(digest).Equals(entry.Md5, StringComparison.Ordinal)) return "its content is not what the build wrote";
        return null;
    }
}
