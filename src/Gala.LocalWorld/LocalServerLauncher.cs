using System.Net;
using System.Net.Sockets;
using Gala.Client;
using Gala.Engine;
using Gala.Server.Hosting;
using WebRequest = Gala.Engine.WebRequest;

namespace Gala.LocalWorld;

/// <summary>
/// Starts the game server inside this process when the mode's addresses are on this machine, and answers the
/// addresses the client should use: those of the server being started, on the port the settings name or else on
/// a free one. The server starts beside the first scene rather than before it, or once a given moment comes (the
/// first frame drawn): the addresses are known at once, and every request waits until the server answers.
/// </summary>
public static class LocalServerLauncher
{
    private static Task<LocalServer>? _starting;
    private static TaskCompletionSource? _go;

    static LocalServerLauncher() => ProcessState.Register(() =>
    {
        _starting = null;
        _go = null;
        Addresses = null;
    });

    public static bool IsLocal(ServerAddresses a) => IsLocal(a.Gateway) && IsLocal(a.Game);

    public static bool IsLocal(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return false;
        if (uri.IsLoopback) return true;
        return uri.Host.Equals(Dns.GetHostName(), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The server started for this run, if any, once it answers (this waits for its start); stopped when the program ends.</summary>
    public static LocalServer? Running => StartNow()?.GetAwaiter().GetResult();

    /// <summary>True while the server of this run is still starting.</summary>
    internal static bool IsUnderWay => _starting is { IsCompleted: false };

    /// <summary>True when this run starts a server of its own (whether or not it answers yet).</summary>
    public static bool StartsOne => _starting is not null;

    /// <summary>
    /// The server of this run once it answers, waiting for its start; a start that failed is an
    /// <see cref="InvalidOperationException"/> here, as a host's stand-in service reports a service that is down.
    /// </summary>
    public static LocalServer Server()
    {
        var starting = StartNow() ?? throw new InvalidOperationException("This run starts no local server.");
        try { return starting.GetAwaiter().GetResult(); }
        catch (Exception e) when (starting.IsFaulted)
        {
            throw new InvalidOperationException($"The local server did not start: {e.Message}", e);
        }
    }

    /// <summary>Why the server of this run could not start, once it failed; null while it starts or when it runs.</summary>
    public static Exception? StartFailure => _starting is { IsFaulted: true } t ? t.Exception!.GetBaseException() : null;

    /// <summary>The addresses this run plays against, as <see cref="Start"/> settled them.</summary>
    public static ServerAddresses? Addresses { get; private set; }

    /// <summary>
    /// The addresses to play against, with the local server starting where the mode asks for one: at once, or
    /// when <paramref name="startAfter"/> completes, or sooner if something waits for the server before then. A
    /// server named on the command line is played against as it is, loopback or not: someone else started it.
    /// </summary>
    public static ServerAddresses Start(BuildSettings settings, string settingsPath, bool serverGiven = false, Task? startAfter = null)
    {
        var a = settings.Addresses;
        if (serverGiven || !IsLocal(a)) return Addresses = a;
        int named = new Uri(a.Game).Port;
        int port = named is > 0 and < 65536 ? named : FreeLoopbackPort();
        var options = new ServerOptions
        {
            Port = port,
            DataFolder = Path.Combine(Folders.Persistent, "server"),
            ShippedFolder = Directory.Exists(Folders.Shipped) ? Folders.Shipped : null,
            SettingsPath = settingsPath,
        };
        var go = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var starting = go.Task.ContinueWith(_ => LocalServer.StartAsync(options), CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default).Unwrap();
        _go = go;
        _starting = starting;
        if (startAfter is null) go.TrySetResult();
        else _ = startAfter.ContinueWith(_ => go.TrySetResult(), TaskScheduler.Default);
        WebRequest.WaitBeforeSending = cancel => WaitForStart(starting, cancel);
        _ = starting.ContinueWith(t =>
        {
            // The failure is the run's to tell: it ends the run with the message (see RunFault).
            if (t.IsCompletedSuccessfully) Log.Info($"Mode {settings.ServerMode}: the local server answers at {t.Result.BaseAddress}.");
        }, TaskScheduler.Default);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        var urls = new ServerUrls(port);
        return Addresses = new ServerAddresses { Gateway = urls.Gate, Game = urls.Game, Files = urls.Files };
    }

    // Whoever waits for the server on its own thread would otherwise wait for a moment its waiting holds back.
    private static Task<LocalServer>? StartNow()
    {
        _go?.TrySetResult();
        return _starting;
    }

    // A request waits without starting the server sooner: it waits on another thread, and the moment comes.
    // One that waited in vain fails in a few words: the run tells the whole reason once (see RunFault).
    private static async Task WaitForStart(Task starting, CancellationToken cancel)
    {
        try { await starting.WaitAsync(cancel); }
        catch (Exception e) when (starting.IsFaulted)
        {
            throw new IOException("the local server did not start", e);
        }
    }

    public static void Stop()
    {
        var starting = _starting;
        _starting = null;
        WebRequest.WaitBeforeSending = null;
        // A run that ends before its server's moment came does not start it only to stop it.
        _go?.TrySetCanceled();
        _go = null;
        if (starting is null) return;
        LocalServer server;
        // A server that never started has nothing to stop; its failure was logged when it happened.
        try { server = starting.GetAwaiter().GetResult(); }
        catch (Exception) when (starting.IsFaulted || starting.IsCanceled) { return; }
        server.StopAsync().GetAwaiter().GetResult();
    }

    // A free port is found by a probe and given back at once, for the server to bind in its own time; a program
    // that takes it in between makes the start fail with a clear message, as a taken named port does. The probe
    // tries ports below the range the system hands to outgoing connections (32768 and up on Linux, 49152 and up
    // on Windows): a port from that range could be taken in between by any connection this machine opens, such
    // as another run's requests. The system's own pick is the last resort. Runs started side by side (the
    // screenshot checks start eight at once) begin at the port their process id gives and step by a prime, so two
    // of them never probe the same port in the moment between one's probe and its bind; random picks once did.
    private const int QuietPortsFrom = 20000, QuietPortsTo = 32000, Tries = 50, Step = 7919;

    private static int FreeLoopbackPort()
    {
        for (int i = 0; i < Tries; i++)
            if (Probe(PortCandidate(Environment.ProcessId, i)) is { } free) return free;
        return Probe(0) ?? throw new InvalidOperationException("No free port on this machine for the local server.");
    }

    /// <summary>The port a run of this process id tries at this attempt.</summary>
    internal static int PortCandidate(int processId, int attempt)
    {
        const int span = QuietPortsTo - QuietPortsFrom;
        return QuietPortsFrom + (int)(((long)processId % span + (long)attempt * Step) % span);
    }

    private static int? Probe(int port)
    {
        var probe = new TcpListener(IPAddress.Loopback, port);
        try
        {
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }
        catch (SocketException)
        {
            return null;
        }
        finally { probe.Stop(); }
    }
}
