using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// Folds the write-ahead log into the database file on a thread of its own. Left to SQLite, the commit that
/// crosses the log's size limit folds it itself, copying and syncing inside the write gate while every other
/// writer waits; a passive fold here runs beside the writers and never blocks one. Commits are in the log file
/// before their reply either way, so a crash of the process loses nothing that was committed.
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    /// <summary>How often the log is folded: short enough that the log stays a few megabytes under full load.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private readonly Func<SqliteConnection> _open;
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _loop;
    private int _disposed;

    public WalCheckpointer(Func<SqliteConnection> open)
    {
        _open = open;
        _loop = Task.Run(RunAsync);
    }

    private async Task RunAsync()
    {
        using var timer = new PeriodicTimer(Interval);
        try
        {
            while (await timer.WaitForNextTickAsync(_stop.Token)) Fold();
        }
        catch (OperationCanceledException)
        {
            // Stopped: the database's close folds what is left.
        }
    }

    private void Fold()
    {
        try
        {
            using var connection = _open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // Busy or briefly unavailable: the log only grows until the next tick folds it.
        }
    }

    /// <summary>Stops the loop and waits for a fold under way, so the database can close after it.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1) return;
        _stop.Cancel();
        try { _loop.Wait(); }
        catch (AggregateException) { }
        _stop.Dispose();
    }
}
