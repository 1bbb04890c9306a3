using System.Text;
using Gala.Engine;

namespace Gala.Content.Versions;

/// <summary>
/// The bundle list "version.txt": a header line, then "path,md5,size in KB,0" per file, every line ended by LF.
/// </summary>
public static class VersionList
{
    public const string Header = ContentList.Header;

    public static string Write(IEnumerable<(string Path, string Md5, long Size)> files)
    {
        var sb = new StringBuilder(Header).Append('\n');
        foreach (var (path, md5, size) in files.OrderBy(f => f.Path, StringComparer.Ordinal))
            sb.Append(path).Append(',').Append(md5).Append(',')
              .Append(ContentList.SizeText(size)).Append(",0\n");
        return sb.ToString();
    }
}
