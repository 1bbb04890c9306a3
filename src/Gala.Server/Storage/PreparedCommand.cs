using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// A use of a connection's prepared command: run it, then dispose the use, which lets go of the values bound to it
/// (a player's whole document among them) but keeps the compiled statement for the next use.
/// </summary>
internal readonly struct PreparedCommand : IDisposable
{
    private readonly SqliteCommand _command;

    public PreparedCommand(SqliteCommand command) => _command = command;

    public SqliteDataReader ExecuteReader() => _command.ExecuteReader();

    public int ExecuteNonQuery() => _command.ExecuteNonQuery();

    public object? ExecuteScalar() => _command.ExecuteScalar();

    public void Dispose() => _command.Parameters.Clear();
}
