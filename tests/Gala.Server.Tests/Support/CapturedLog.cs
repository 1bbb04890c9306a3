/*
 * Gives each log category its own logger, all appending to one shared queue that a test can
 * search.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Tests.Support;

/// <summary>Every log line the server writes, with its exception, for checking what it gives away.</summary>
internal sealed class CapturedLog : ILoggerProvider
{
    /// <summary>
    /// A concurrent queue, since server threads may log while a test reads.
    /// </summary>
    public ConcurrentQueue<string> Lines { get; } = new();

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
    }

    private sealed class Logger(CapturedLog owner, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Formatters usually leave the exception's text out, so it is appended here; a null one
        /// adds only a trailing space.
        /// </summary>
        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            owner.Lines.Enqueue($"{level} {category}: {formatter(state, exception)} {exception}");
    }
}
