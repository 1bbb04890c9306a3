namespace Gala.Client.Foundation.Assets;

/// <summary>
/// Joins a relative path made from table, reply or template text under a content folder. Such text reaches
/// file names unchecked, so a name that climbs out of the folder would open whatever file the process may read.
/// </summary>
public static class ContentPath
{
    /// <summary>
    /// Whether the text may stand as a relative path: not empty, not rooted, no ".." segment, no backslash
    /// (a second separator on some systems) and no NUL.
    /// </summary>
    public static bool IsPlain(string? relative) =>
        !string.IsNullOrEmpty(relative)
        && !relative.Contains('\0') && !relative.Contains('\\')
        && !Path.IsPathRooted(relative)
        && !relative.Split('/').Contains("..");

    /// <summary>The full path of <paramref name="relative"/> under <paramref name="root"/>, or null when refused.</summary>
    public static string? Resolve(string root, string relative)
    {
        if (!IsPlain(relative)) return null;
        string top = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        string full = Path.GetFullPath(Path.Combine(top, relative));
        return full.StartsWith(top, StringComparison.Ordinal) ? full : null;
    }
}
