namespace Gala.Engine;

/// <summary>
/// The check of shipped files before they are trusted, and the first damaged one found in this run. A damaged
/// file is read as a missing one, which every reader copes with; the program looks at <see cref="Fault"/> and
/// ends the run with its message, since a game on half its content cannot go on.
/// </summary>
public static class ContentCheck
{
    private static string? _fault;

    static ContentCheck() => ProcessState.Register(() => _fault = null);

    /// <summary>The message of the first damaged file of this run; null while everything read was sound.</summary>
    public static string? Fault => Volatile.Read(ref _fault);

    /// <summary>
    /// True when the bytes of the file are what the content build wrote, or the build's list does not name it
    /// (a file outside the shipped folder, or a folder without a list); else the damage is reported.
    /// </summary>
    public static bool IsSound(string path, ReadOnlySpan<byte> bytes)
    {
        string root = Path.GetFullPath(Folders.Shipped);
        string full = Path.GetFullPath(path);
        if (!full.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return true;
        if (ContentList.Of(root) is not { } list) return true;
        string rel = Path.GetRelativePath(root, full).Replace(Path.DirectorySeparatorChar, '/');
        if (list.Fault(rel, bytes) is not { } reason) return true;
        Report(ContentList.Damaged(full, reason));
        return false;
    }

    /// <summary>Logs the damage; the first one becomes this run's <see cref="Fault"/>.</summary>
    public static void Report(string message)
    {
        Interlocked.CompareExchange(ref _fault, message, null);
        Log.Error(message);
    }
}
