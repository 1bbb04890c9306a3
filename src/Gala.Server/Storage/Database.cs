using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// The server's one SQLite file. Readers run side by side (write-ahead log) on connections kept open with their
/// prepared statements; writers queue for the one writer in arrival order instead of spinning on SQLite's busy
/// lock, and a crowd of them shares one commit (<see cref="WriteQueue"/>).
/// </summary>
internal sealed class Database
{
    public const string FileName = "gala.db";

    private readonly string _connectionString;
    /// <summary>Idle read connections kept beyond this are closed: a burst of readers does not keep its connections for ever.</summary>
    private const int MaxIdleReaders = 32;

    private readonly ConcurrentQueue<PreparedConnection> _idleReaders = new();
    // Made once: every read hands its connection back through it, and a new delegate a read would be garbage.
    private readonly Action<PreparedConnection> _giveBackReader;
    private int _idleReaderCount;
    private volatile bool _closed;
    private readonly WalCheckpointer? _checkpointer;
    private readonly WriteQueue? _writer;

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
        _giveBackReader = GiveBackReader;
        DatabaseCheck.EnsureWritableFolder(dataFolder, Path);
        try
        {
            using var connection = Open();
            DatabaseCheck.EnsureIntact(connection, Path);
            Schema.Migrate(connection);
            _checkpointer = new WalCheckpointer(Open);
            _writer = new WriteQueue(Open);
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

    /// <summary>A read (snapshot) transaction for one command, on a connection of the idle ones where one is free.</summary>
    public UnitOfWork BeginRead()
    {
        ObjectDisposedException.ThrowIf(_closed, this);
        if (_idleReaders.TryDequeue(out var connection)) Interlocked.Decrement(ref _idleReaderCount);
        else connection = new PreparedConnection(Open());
        try
        {
            connection.Execute("BEGIN");
            return new UnitOfWork(connection, _giveBackReader);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs <paramref name="change"/> in the writer's transaction and answers once it is committed; it keeps its
    /// writes by calling <see cref="UnitOfWork.Commit"/> (see <see cref="WriteQueue.RunAsync{T}"/>).
    /// </summary>
    public Task<T> WriteAsync<T>(Func<UnitOfWork, T> change)
    {
        if (_closed || _writer is null) throw new ObjectDisposedException(nameof(Database));
        return _writer.RunAsync(change);
    }

    private void GiveBackReader(PreparedConnection connection)
    {
        if (!_closed && Interlocked.Increment(ref _idleReaderCount) <= MaxIdleReaders)
        {
            _idleReaders.Enqueue(connection);
            // Closed meanwhile: whatever Close did not see is closed here.
            if (_closed) CloseIdleReaders();
            return;
        }
        Interlocked.Decrement(ref _idleReaderCount);
        connection.Dispose();
    }

    private void CloseIdleReaders()
    {
        while (_idleReaders.TryDequeue(out var connection))
        {
            Interlocked.Decrement(ref _idleReaderCount);
            connection.Dispose();
        }
    }

    /// <summary>
    /// Folds the write-ahead log into the file and closes the pooled connections of this file, so a stopped
    /// server leaves one complete file, free to copy, reopen or delete.
    /// </summary>
    public void Close()
    {
        _closed = true;
        _writer?.Dispose();
        _checkpointer?.Dispose();
        CloseIdleReaders();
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
