namespace Gala.EndToEnd.Tests;

/// <summary>Files of the working tree and of the test output, found from the test binaries.</summary>
internal static class RepoFiles
{
    public static string Root { get; } = FindRoot();

    public static string BuildSettings => Path.Combine(Root, "content", "settings", "build.json");

    /// <summary>The shipped folder the content builder writes beside the test binaries.</summary>
    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "Shipped");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Gala.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No folder holding Gala.sln above {AppContext.BaseDirectory}.");
    }
}
