using System.Net;
using Gala.Client;
using Gala.Engine;
using Gala.Server.Hosting;

namespace Gala.App.Startup;

/// <summary>
/// Starts the game server inside this process when the mode's addresses are on this machine, and answers the
/// addresses the client should use: those of the started server, whose port was chosen free unless the
/// settings named one.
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

    /// <summary>The server started for this run, if any; stopped when the program ends.</summary>
    public static LocalServer? Running { get; private set; }

    /// <summary>The addresses this run plays against, as <see cref="Start"/> settled them.</summary>
    public static ServerAddresses? Addresses { get; private set; }

    /// <summary>
    /// The addresses to play against, after starting the local server where the mode asks for one. A server
    /// named on the command line is played against as it is, loopback or not: someone else started it.
    /// </summary>
    public static ServerAddresses Start(BuildSettings settings, string settingsPath, bool serverGiven = false)
    {
        var a = settings.Addresses;
        if (serverGiven || !IsLocal(a)) return Addresses = a;
        int port = new Uri(a.Game).Port;
        Running = LocalServer.StartAsync(new ServerOptions
        {
            Port = port is > 0 and < 65536 ? port : 0,
            DataFolder = Path.Combine(Folders.Persistent, "server"),
            ShippedFolder = Directory.Exists(Folders.Shipped) ? Folders.Shipped : null,
            SettingsPath = settingsPath,
        }).GetAwaiter().GetResult();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        Log.Info($"Mode {settings.ServerMode}: the local server answers at {Running.BaseAddress}.");
        return Addresses = new ServerAddresses { Gateway = Running.GateUrl, Game = Running.GameUrl, Files = Running.FilesUrl };
    }

    public static void Stop()
    {
        var s = Running;
        Running = null;
        s?.StopAsync().GetAwaiter().GetResult();
    }
}
