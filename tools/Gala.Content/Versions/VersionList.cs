using System.Globalization;
using System.Text;

namespace Gala.Content.Versions;

/// <summary>
/// The bundle list "version.txt": a header line, then "path,md5,size in KB,0" per file, every line ended by LF.
/// </summary>
public static class VersionList
{
    public const string Header = "abundlePath,md5Value,Szie";

    public static string Write(IEnumerable<(string Path, string Md5, long Size)> files)
    {
        var sb = new StringBuilder(Header).Append('\n');
        foreach (var (path, md5, size) in files.OrderBy(f => f.Path, StringComparer.Ordinal))
            sb.Append(path).Append(',').Append(md5).Append(',')
              .Append((size / 1024f).ToString("G7", CultureInfo.InvariantCulture)).Append(",0\n");
        return sb.ToString();
    }
}
