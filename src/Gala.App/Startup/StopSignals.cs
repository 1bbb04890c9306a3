using System.Runtime.InteropServices;

namespace Gala.App.Startup;

/// <summary>
/// SIGTERM and SIGINT end the run the way its own end does: the loop stops, the program returns, and the
/// embedded server is stopped and its database closed on the way out. Registered as the program starts, so a
/// signal that comes while it is still starting is kept until the loop can stop. A second signal is left to
/// the system's default, so a run that does not stop can still be ended from the terminal.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private readonly object _gate = new();
    private Action? _stop;
    private bool _requested;

    private StopSignals()
    {
        void Stop(PosixSignalContext signal)
        {
            Action? stop;
            lock (_gate)
            {
                if (_requested) return;
                _requested = true;
                stop = _stop;
            }
            signal.Cancel = true;
            stop?.Invoke();
        }
        _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop), PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop)];
    }

    public static StopSignals Register() => new();

    /// <summary>Runs <paramref name="stop"/> at the first signal, or at once when it already came.</summary>
    public void OnStop(Action stop)
    {
        lock (_gate)
        {
            _stop = stop;
            if (!_requested) return;
        }
        stop();
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
