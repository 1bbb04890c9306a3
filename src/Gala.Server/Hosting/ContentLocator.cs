using Gala.LocalWorld;
using Gala.Server.Tables;

namespace Gala.Server.Hosting;

/// <summary>
/// Where a server run on its own finds the built content: a "Shipped" folder beside it (a copy inside the app's
/// output), else the one the app's build wrote in this working tree, for the same configuration and framework.
/// </summary>
internal static class ContentLocator
{
    public const string ShippedName = "Shipped";
    public const string BuildHint =
        "build the content with `dotnet build src/Gala.App` (it writes the app's Shipped folder), or give --shipped DIR or --tables DIR";

    public static string? FindShipped(string baseDirectory)
    {
        string beside = Path.Combine(baseDirectory, ShippedName);
        if (HasTables(beside)) return beside;
        // The server's own output is .../src/Gala.Server/bin/<configuration>/<framework>/ (or a test's, likewise).
        var framework = new DirectoryInfo(baseDirectory.TrimEnd(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar));
        var configuration = framework.Parent;
        if (configuration?.Parent is null || RepoFiles.FindRoot(configuration.Parent.FullName) is not { } root) return null;
        string built = Path.Combine(root, "src", "Gala.App", "bin", configuration.Name, framework.Name, ShippedName);
        return HasTables(built) ? built : null;
    }

    /// <summary>True when the folder holds the enciphered tables the server reads.</summary>
    public static bool HasTables(string shippedFolder) =>
        File.Exists(Path.Combine(shippedFolder, EncipheredTableSource.ConfigFolder, "Cloth"));

    /// <summary>The build settings of a shipped folder, else the copy built beside the server.</summary>
    public static string SettingsFor(string? shippedFolder, string baseDirectory)
    {
        if (shippedFolder is not null)
        {
            string top = Path.Combine(shippedFolder, ServerSettings.FileName);
            if (File.Exists(top)) return top;
        }
        return Path.Combine(baseDirectory, ServerSettings.FileName);
    }
}
