using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// The one writer of the database: commands that change state queue here and run on a thread of their own, one
/// after another, as many as are waiting in one transaction (group commit). Each command runs inside a savepoint
/// of its own, so a refused or failed command takes back only its own changes; the transaction commits before any
/// command of it is answered, so what a reply reports is in the log, and a failed commit fails every command of it.
/// A lone command costs what it cost under a gate; a crowd pays one commit and one hand-over for the lot.
/// </summary>
internal sealed class WriteQueue : IDisposable
{
    /// <summary>Enough to share one commit among every client of a busy local server; few enough that no reply waits long.</summary>
    private const int MaxBatch = 64;

    private readonly Func<SqliteConnection> _open;
    private readonly BlockingCollection<Job> _jobs = new();
    private readonly List<Job> _batch = new(MaxBatch);
    private readonly Thread _thread;
    private PreparedConnection? _connection;
    private int _disposed;

    public WriteQueue(Func<SqliteConnection> open)
    {
        _open = open;
        _thread = new Thread(Run) { IsBackground = true, Name = "Database writer" };
        _thread.Start();
    }

    /// <summary>
    /// Runs <paramref name="change"/> in a write transaction and answers once it is committed. The change keeps
    /// what it wrote by calling <see cref="UnitOfWork.Commit"/>; without that call, or when it throws, its own
    /// writes are rolled back and the rest of its batch goes on.
    /// </summary>
    public Task<T> RunAsync<T>(Func<UnitOfWork, T> change)
    {
        var job = new Job<T>(change);
        try
        {
            _jobs.Add(job);
        }
        catch (InvalidOperationException e)
        {
            throw new ObjectDisposedException("The database is closed.", e);
        }
        return job.Answer;
    }

    private void Run()
    {
        foreach (var first in _jobs.GetConsumingEnumerable())
        {
            _batch.Clear();
            _batch.Add(first);
            while (_batch.Count < MaxBatch && _jobs.TryTake(out var next)) _batch.Add(next);
            RunBatch();
        }
    }

    private void RunBatch()
    {
        try
        {
            var connection = _connection ??= new PreparedConnection(_open());
            using var transaction = connection.Connection.BeginTransaction(deferred: false);
            foreach (var job in _batch) RunOne(job, connection, transaction);
            transaction.Commit();
            foreach (var job in _batch) job.Complete();
        }
        catch (Exception e)
        {
            // The transaction is gone (a failed commit, or a savepoint that could not be rolled back): nothing of
            // this batch is stored, so no command of it may report success. The next batch starts on a new connection.
            foreach (var job in _batch) job.Fail(e);
            _connection?.Dispose();
            _connection = null;
        }
    }

    private static void RunOne(Job job, PreparedConnection connection, SqliteTransaction transaction)
    {
        Execute(connection, transaction, "SAVEPOINT one_command");
        var work = new UnitOfWork(connection, transaction, giveBack: null);
        bool kept;
        try
        {
            job.Run(work);
            kept = work.Committed;
        }
        catch (Exception e)
        {
            job.Fail(e);
            kept = false;
        }
        if (!kept) Execute(connection, transaction, "ROLLBACK TO one_command");
        Execute(connection, transaction, "RELEASE one_command");
    }

    private static void Execute(PreparedConnection connection, SqliteTransaction transaction, string sql) =>
        connection.Command(sql, transaction).ExecuteNonQuery();

    /// <summary>Runs what is queued, then stops the writer and closes its connection.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1) return;
        _jobs.CompleteAdding();
        _thread.Join();
        _connection?.Dispose();
        _connection = null;
        _jobs.Dispose();
    }

    private abstract class Job
    {
        public abstract void Run(UnitOfWork work);
        public abstract void Complete();
        public abstract void Fail(Exception e);
    }

    private sealed class Job<T>(Func<UnitOfWork, T> change) : Job
    {
        // Answered on the pool, never on the writer's thread, which goes straight on to the next batch.
        private readonly TaskCompletionSource<T> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T _result = default!;

        public Task<T> Answer => _answer.Task;

        public override void Run(UnitOfWork work) => _result = change(work);
        public override void Complete() => _answer.TrySetResult(_result);
        public override void Fail(Exception e) => _answer.TrySetException(e);
    }
}
