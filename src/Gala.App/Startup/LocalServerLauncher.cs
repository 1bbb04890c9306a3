using System.Net;
using Gala.Client;
using Gala.Engine;

namespace Gala.App.Startup;

/// <summary>
/// Starts the game server inside this process when the mode's addresses are on this machine, and answers the
/// addresses the client should use. The server's in-process entry is not wired yet: for now this only says
/// whether it would start, and leaves the addresses as they are.
/// </summary>
public static class LocalServerLauncher
{
    public static bool IsLocal(ServerAddresses a) => IsLocal(a.Gateway) && IsLocal(a.Game);

    public static bool IsLocal(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        if (uri.IsLoopback) return true;
        return uri.Host.Equals(Dns.GetHostName(), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The addresses to play against, after starting the local server where the mode asks for one.</summary>
    public static ServerAddresses Start(BuildSettings settings)
    {
        var a = settings.Addresses;
        if (IsLocal(a)) Log.Info($"Mode {settings.ServerMode} plays on this machine; the embedded server is not wired yet.");
        return a;
    }
}
