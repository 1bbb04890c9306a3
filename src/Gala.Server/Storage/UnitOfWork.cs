using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// One command's connection and transaction. Disposing without <see cref="Commit"/> rolls everything back, so a
/// refused or failed command changes nothing.
/// </summary>
public sealed class UnitOfWork : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;
    private SemaphoreSlim? _writeGate;

    internal UnitOfWork(SqliteConnection connection, SqliteTransaction transaction, SemaphoreSlim? writeGate)
    {
        _connection = connection;
        _transaction = transaction;
        _writeGate = writeGate;
        Accounts = new AccountStore(this);
        Sessions = new SessionStore(this);
        Players = new PlayerStore(this);
        Feedback = new FeedbackStore(this);
    }

    public AccountStore Accounts { get; }
    public SessionStore Sessions { get; }
    public PlayerStore Players { get; }
    public FeedbackStore Feedback { get; }

    public void Commit() => _transaction.Commit();

    /// <summary>A parameterised command in this transaction; values go in as (name, value) pairs, never into the text.</summary>
    internal SqliteCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = _connection.CreateCommand();
        command.Transaction = _transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    public void Dispose()
    {
        _transaction.Dispose();
        _connection.Dispose();
        Interlocked.Exchange(ref _writeGate, null)?.Release();
    }
}
