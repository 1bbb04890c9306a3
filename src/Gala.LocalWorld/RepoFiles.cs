namespace Gala.LocalWorld;

/// <summary>
/// Files of the working tree and of the build output, found from the binaries so any directory works. The one
/// finder of the working tree's root: the server, the app, the tests and the benchmarks all ask it.
/// </summary>
#if GALA_LINKED_ROOT
// Internal in the server's linked copy: an assembly that references both the server and this one would
// otherwise see two public types of this name.
internal
#else
public
#endif
static class RepoFiles
{
    public const string SolutionFile = "Gala.sln";

    private static readonly Lazy<string?> FoundRoot = new(() => FindRoot(AppContext.BaseDirectory));

    /// <summary>The folder that holds Gala.sln.</summary>
    public static string Root => FoundRoot.Value
        ?? throw new DirectoryNotFoundException($"No folder holding {SolutionFile} above {AppContext.BaseDirectory}.");

    /// <summary>The working tree's root above the binaries, or null when they run outside one (a shipped game).</summary>
    public static string? RootOrNull => FoundRoot.Value;

    public static string BuildSettings => BuildSettingsIn(Root);

    public static string Content => Path.Combine(Root, "content");

    /// <summary>The shipped folder the content builder writes beside the binaries of a project that imports it.</summary>
    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "Shipped");

    /// <summary>The source copy of the build settings in a working tree.</summary>
    public static string BuildSettingsIn(string root) => Path.Combine(root, "content", "settings", "build.json");

    /// <summary>The nearest folder at or above <paramref name="from"/> that holds Gala.sln; null when there is none.</summary>
    public static string? FindRoot(string from)
    {
        for (var dir = new DirectoryInfo(from); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile))) return dir.FullName;
        return null;
    }
}
