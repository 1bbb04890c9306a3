using Gala.Client;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.App.Startup;

/// <summary>
/// Finds the build settings: the shipped copy beside the program when the content build placed one, else the
/// source copy of the working tree (a developer's run), found above the program's folder.
/// </summary>
public static class BuildSettingsLocator
{
    public static string ShippedPath => Path.Combine(Folders.Shipped, "settings", "build.json");

    public static string Find()
    {
        if (File.Exists(ShippedPath)) return ShippedPath;
        // The content build places the settings at the top of the shipped folder.
        string top = Path.Combine(Folders.Shipped, "build.json");
        if (File.Exists(top)) return top;
        if (RepoFiles.RootOrNull is { } root && File.Exists(RepoFiles.BuildSettingsIn(root))) return RepoFiles.BuildSettingsIn(root);
        throw new FileNotFoundException($"No build settings: neither {ShippedPath} nor content/settings/build.json above {AppContext.BaseDirectory}.");
    }

    /// <summary>The settings with the command line's mode and server address applied.</summary>
    public static BuildSettings Load(AppOptions o)
    {
        var s = BuildSettings.Load(Find());
        if (o.Mode is { } mode)
        {
            if (!s.Servers.ContainsKey(mode)) throw new ArgumentException($"--mode {mode}: the build settings have no server mode of that name ({string.Join(", ", s.Servers.Keys)}).");
            s = s with { ServerMode = mode };
        }
        if (o.Server is { } server)
        {
            if (!Uri.TryCreate(server, UriKind.Absolute, out var baseUri) || baseUri.Scheme is not ("http" or "https"))
                throw new ArgumentException($"--server takes an http or https address, not '{server}'.");
            var a = s.Addresses;
            var servers = new Dictionary<string, ServerAddresses>(s.Servers)
            {
                [s.ServerMode] = new ServerAddresses
                {
                    Gateway = Rebase(a.Gateway, baseUri),
                    Game = Rebase(a.Game, baseUri),
                    // The update files come from the same server, under their own path.
                    Files = a.Files.Length == 0 ? "" : Rebase(a.Files, baseUri),
                },
            };
            s = s with { Servers = servers };
        }
        return s;
    }

    /// <summary>The address with the scheme, host and port of the base, and its own path.</summary>
    public static string Rebase(string address, Uri baseUri)
    {
        var own = new Uri(address);
        return new UriBuilder(baseUri.Scheme, baseUri.Host, baseUri.Port, own.AbsolutePath) { Query = own.Query.TrimStart('?') }.Uri.ToString();
    }
}
