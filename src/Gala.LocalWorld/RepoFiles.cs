namespace Gala.LocalWorld;

/// <summary>Files of the working tree and of the build output, found from the binaries so any directory works.</summary>
public static class RepoFiles
{
    private static readonly Lazy<string> FoundRoot = new(FindRoot);

    /// <summary>The folder that holds Gala.sln.</summary>
    public static string Root => FoundRoot.Value;

    public static string BuildSettings => Path.Combine(Root, "content", "settings", "build.json");

    public static string Content => Path.Combine(Root, "content");

    /// <summary>The shipped folder the content builder writes beside the binaries of a project that imports it.</summary>
    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "Shipped");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Gala.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No folder holding Gala.sln above {AppContext.BaseDirectory}.");
    }
}
