using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gala.Server.Tests.Support;

/// <summary>The built server run as its own process, as an operator runs it, with its output kept.</summary>
internal sealed class ServerProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _error;

    private ServerProcess(Process process)
    {
        _process = process;
        _error = process.StandardError.ReadToEndAsync();
    }

    public static ServerProcess Start(params string[] args)
    {
        var start = TerminalSignals.Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Gala.Server.dll"), .. args]);
        return new ServerProcess(Process.Start(start)!);
    }

    public int Id => _process.Id;

    /// <summary>The first line of output: the base address once the server listens.</summary>
    public async Task<string?> AddressAsync() =>
        await _process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));

    /// <summary>All of standard output, once the process closes it.</summary>
    public Task<string> OutputAsync() => _process.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(30));

    /// <summary>The exit code and standard error, once the process has ended; null when it runs on past the wait.</summary>
    public async Task<(int Code, string Error)?> ExitAsync(TimeSpan wait)
    {
        try
        {
            await _process.WaitForExitAsync().WaitAsync(wait);
        }
        catch (TimeoutException)
        {
            return null;
        }
        return (_process.ExitCode, await _error);
    }

    /// <summary>Sends the signal as an operator's kill would.</summary>
    public void Signal(PosixSignal signal)
    {
        string name = signal switch
        {
            PosixSignal.SIGINT => "-INT",
            PosixSignal.SIGTERM => "-TERM",
            _ => throw new ArgumentOutOfRangeException(nameof(signal)),
        };
        using var kill = Process.Start("kill", [name, _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    private bool _disposed;

    /// <summary>Ends the process if it still runs; a second call does nothing.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
