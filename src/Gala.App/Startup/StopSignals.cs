using System.Runtime.InteropServices;

namespace Gala.App.Startup;

/// <summary>
/// SIGTERM and SIGINT end the run the way its own end does: the loop stops, the program returns, and the
/// embedded server is stopped and its database closed on the way out. Without this, SIGTERM left the process
/// running, so a time limit around a run could not end it.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;

    private StopSignals(Action stop)
    {
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop();
        }
        _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop), PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop)];
    }

    public static StopSignals Register(Action stop) => new(stop);

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
    }
}
