using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// A connection kept open with the commands it has run, prepared. SQLite compiles a statement per command object,
/// and a command dies with its connection's return to the pool, so every command would compile its SQL afresh;
/// kept here, each statement text is compiled once per connection. Transactions are begun and ended by such
/// commands too ("BEGIN", "COMMIT", "ROLLBACK"), where the provider's own transaction object compiles them again
/// at every use, which was a fifth of what a short read cost. Used by one thread at a time.
/// </summary>
internal sealed class PreparedConnection : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> _commands = new(StringComparer.Ordinal);

    public PreparedConnection(SqliteConnection connection) => Connection = connection;

    public SqliteConnection Connection { get; }

    /// <summary>The command of this text, its parameters cleared; it stays owned by this connection.</summary>
    public SqliteCommand Command(string sql)
    {
        if (!_commands.TryGetValue(sql, out var command))
        {
            command = Connection.CreateCommand();
            command.CommandText = sql;
            _commands.Add(sql, command);
        }
        command.Parameters.Clear();
        return command;
    }

    /// <summary>Runs a statement that takes no values, such as one that begins or ends a transaction.</summary>
    public void Execute(string sql) => Command(sql).ExecuteNonQuery();

    public void Dispose()
    {
        foreach (var command in _commands.Values) command.Dispose();
        _commands.Clear();
        Connection.Dispose();
    }
}
