using Gala.Engine;
using Microsoft.Extensions.Logging;
using EngineLogLevel = Gala.Engine.LogLevel;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Gala.LocalWorld;

/// <summary>
/// Hands the in-process server's errors to the session's log, with what was thrown: a test that finds a failed
/// reply among its errors then also reads why the server failed, which the reply itself never says.
/// </summary>
internal sealed class ServerErrorLog : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        string thrown = exception is null ? "" : $": {exception.GetType().Name}: {exception.Message}";
        Gala.Engine.Log.Write(EngineLogLevel.Error, "server: " + formatter(state, exception) + thrown, exception?.ToString());
    }

    public void Dispose() { }
}
