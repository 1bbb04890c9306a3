namespace Gala.Desktop.Tests;

/// <summary>Files of the working tree, found from the test binaries so tests run from any directory.</summary>
internal static class RepoFiles
{
    public static string Root { get; } = FindRoot();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Gala.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No folder holding Gala.sln above {AppContext.BaseDirectory}.");
    }
}
