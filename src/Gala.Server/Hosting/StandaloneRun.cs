using System.Runtime.InteropServices;
using Gala.Server.Storage;

namespace Gala.Server.Hosting;

/// <summary>
/// The server run on its own: started, its address printed, stopped cleanly at SIGINT or SIGTERM. A start that
/// fails ends with one line saying which file or port and what to do, and an exit code of its kind.
/// </summary>
internal static class StandaloneRun
{
    public const int BadSetup = 2;
    public const int PortTaken = 3;
    public const int DatabaseUnusable = 4;

    public static async Task<int> RunAsync(ServerOptions options)
    {
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Cancelling the signal's default action keeps the process alive until the database is closed.
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.TrySetResult();
        }
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);

        LocalServer server;
        try
        {
            server = await LocalServer.StartAsync(options);
        }
        catch (DatabaseUnusableException e)
        {
            Console.Error.WriteLine(e.Message);
            return DatabaseUnusable;
        }
        catch (IOException e) when (IsAddressInUse(e))
        {
            Console.Error.WriteLine(
                $"Port {options.Port} on 127.0.0.1 is already in use: stop the program that holds it, or give another --port (0 picks a free one).");
            return PortTaken;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e.Message);
            return BadSetup;
        }

        await using (server)
        {
            Console.WriteLine(server.BaseAddress);
            Console.WriteLine($"gate {server.GateUrl}  game {server.GameUrl}  files {server.FilesUrl}");
            await stop.Task;
        }
        return 0;
    }

    private static bool IsAddressInUse(Exception e)
    {
        for (Exception? x = e; x is not null; x = x.InnerException)
            if (x is Microsoft.AspNetCore.Connections.AddressInUseException
                || x is System.Net.Sockets.SocketException { SocketErrorCode: System.Net.Sockets.SocketError.AddressAlreadyInUse })
                return true;
        return false;
    }
}
