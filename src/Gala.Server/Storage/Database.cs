using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// The server's one SQLite file. Readers run side by side (write-ahead log); writers take the write gate first,
/// so they queue in this process in arrival order instead of spinning on SQLite's busy lock.
/// </summary>
internal sealed class Database
{
    public const string FileName = "gala.db";

    private readonly string _connectionString;
    private readonly SemaphoreSlim _writeGate = new(1, 1);
    private readonly WalCheckpointer? _checkpointer;

    public Database(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(dataFolder, FileName));
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            ForeignKeys = true,
        }.ToString();
        DatabaseCheck.EnsureWritableFolder(dataFolder, Path);
        try
        {
            using var connection = Open();
            DatabaseCheck.EnsureIntact(connection, Path);
            Schema.Migrate(connection);
            _checkpointer = new WalCheckpointer(Open);
        }
        catch (SqliteException e)
        {
            Close();
            throw DatabaseCheck.Unusable(e, Path);
        }
        catch
        {
            Close();
            throw;
        }
    }

    /// <summary>The full path of the database file.</summary>
    public string Path { get; }

    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        // Under the write-ahead log, NORMAL syncs at checkpoints rather than at every commit: a commit made before
        // a reply still survives a crash of this process, and a power cut can lose only the last commits since
        // the last checkpoint, never the file's consistency. The log is folded by the checkpointer rather than by
        // whichever commit fills it. Both settings live on the connection, so each open sets them.
        using var pragma = connection.CreateCommand();
        pragma.CommandText = "PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0;";
        pragma.ExecuteNonQuery();
        return connection;
    }

    /// <summary>A transaction for one command: a deferred (snapshot) read, or an immediate write behind the gate.</summary>
    public async Task<UnitOfWork> BeginAsync(bool write, CancellationToken cancel)
    {
        // The connection is opened before the gate, so a writer holds the gate for its transaction alone.
        var connection = Open();
        bool gated = false;
        try
        {
            if (write)
            {
                await _writeGate.WaitAsync(cancel);
                gated = true;
            }
            var transaction = connection.BeginTransaction(deferred: !write);
            return new UnitOfWork(connection, transaction, gated ? _writeGate : null);
        }
        catch
        {
            connection.Dispose();
            if (gated) _writeGate.Release();
            throw;
        }
    }

    /// <summary>
    /// Folds the write-ahead log into the file and closes the pooled connections of this file, so a stopped
    /// server leaves one complete file, free to copy, reopen or delete.
    /// </summary>
    public void Close()
    {
        _checkpointer?.Dispose();
        try
        {
            using var connection = Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // A file that could not be opened has no log to fold; closing the pool is all that is left to do.
        }
        using var pooled = new SqliteConnection(_connectionString);
        SqliteConnection.ClearPool(pooled);
    }
}
