using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Storage;

/// <summary>
/// The one writer of the database: commands that change state queue here and run one after another, as many as
/// are waiting in one transaction (group commit). The first command that finds no batch running leads: it runs
/// the batch on its own thread, its own change among them, and leaves what came meanwhile to a pool thread that
/// goes on while changes keep coming; the rest wait for their answers. A lone command so costs no hand-over to
/// another thread and back, which was most of a heartbeat's time; a crowd pays one commit for the lot. Each command runs inside a savepoint of its own, so a
/// refused or failed command takes back only its own changes; the transaction commits before any command of it
/// is answered, so what a reply reports is in the log, and a failed commit fails every command of it.
/// </summary>
internal sealed class WriteQueue : IDisposable
{
    /// <summary>Enough to share one commit among every client of a busy local server; few enough that no reply waits long.</summary>
    private const int MaxBatch = 64;

    private readonly Func<SqliteConnection> _open;
    private readonly ConcurrentQueue<Job> _jobs = new();
    private readonly List<Job> _batch = new(MaxBatch);
    // Set while a command leads; whoever sets it owns the batch list and the connection.
    private int _leading;
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private PreparedConnection? _connection;
    private volatile bool _disposed, _closed;

    public WriteQueue(Func<SqliteConnection> open) => _open = open;

    /// <summary>
    /// Runs <paramref name="change"/> in a write transaction and answers once it is committed. The change keeps
    /// what it wrote by calling <see cref="UnitOfWork.Commit"/>; without that call, or when it throws, its own
    /// writes are rolled back and the rest of its batch goes on. A caller that leads returns with its answer
    /// already there.
    /// </summary>
    public Task<T> RunAsync<T>(Func<UnitOfWork, T> change)
    {
        if (_disposed) throw new ObjectDisposedException("The database is closed.");
        var job = new Job<T>(change);
        _jobs.Enqueue(job);
        Lead();
        // Queued while the database closed: no one is left to run it.
        if (_closed) FailQueued();
        return job.Answer;
    }

    /// <summary>
    /// Runs batches while there are jobs and no one else leads. A command's caller runs one batch, most often
    /// the one that holds its own change, and hands what came meanwhile to a pool thread: kept leading while
    /// others queue, its own reply would wait behind all of theirs.
    /// </summary>
    private void Lead(bool forCaller = true)
    {
        while (!_jobs.IsEmpty && Interlocked.CompareExchange(ref _leading, 1, 0) == 0)
        {
            _idle.Reset();
            try
            {
                if (forCaller) RunBatchOfQueued();
                else RunQueued();
            }
            finally
            {
                _idle.Set();
                Volatile.Write(ref _leading, 0);
            }
            if (forCaller && !_jobs.IsEmpty)
            {
                ThreadPool.UnsafeQueueUserWorkItem(static queue => queue.Lead(forCaller: false), this, preferLocal: false);
                return;
            }
            // A job queued after the last look and before the lead was let go would wait for no one: look again.
        }
    }

    private void RunQueued()
    {
        while (RunBatchOfQueued()) { }
    }

    /// <summary>Runs the next batch of what is queued; false when nothing was.</summary>
    private bool RunBatchOfQueued()
    {
        if (!_jobs.TryDequeue(out var first)) return false;
        _batch.Clear();
        _batch.Add(first);
        while (_batch.Count < MaxBatch && _jobs.TryDequeue(out var next)) _batch.Add(next);
        RunBatch();
        _batch.Clear();
        return true;
    }

    private void FailQueued()
    {
        while (_jobs.TryDequeue(out var job)) job.Fail(new ObjectDisposedException("The database is closed."));
    }

    private void RunBatch()
    {
        try
        {
            var connection = _connection ??= new PreparedConnection(_open());
            connection.Execute("BEGIN IMMEDIATE");
            foreach (var job in _batch) RunOne(job, connection);
            connection.Execute("COMMIT");
            foreach (var job in _batch) job.Complete();
        }
        catch (Exception e)
        {
            // The transaction is gone (a failed commit, or a savepoint that could not be rolled back): nothing of
            // this batch is stored, so no command of it may report success. Closing the connection rolls back
            // whatever of it is still open, and the next batch starts on a new one.
            foreach (var job in _batch) job.Fail(e);
            _connection?.Dispose();
            _connection = null;
        }
    }

    private static void RunOne(Job job, PreparedConnection connection)
    {
        connection.Execute("SAVEPOINT one_command");
        var work = new UnitOfWork(connection, giveBack: null);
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
        if (!kept) connection.Execute("ROLLBACK TO one_command");
        connection.Execute("RELEASE one_command");
    }

    /// <summary>Runs what is queued, then closes the writer's connection; a change asked for after this is refused.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // The lead is taken for good: what is queued runs, and no one leads after.
        while (Interlocked.CompareExchange(ref _leading, 1, 0) != 0) _idle.Wait(TimeSpan.FromMilliseconds(10));
        RunQueued();
        _connection?.Dispose();
        _connection = null;
        _closed = true;
        FailQueued();
    }

    private abstract class Job
    {
        public abstract void Run(UnitOfWork work);
        public abstract void Complete();
        public abstract void Fail(Exception e);
    }

    private sealed class Job<T>(Func<UnitOfWork, T> change) : Job
    {
        // Others are answered on the pool, never on the leading thread, which goes straight on to the next batch.
        private readonly TaskCompletionSource<T> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T _result = default!;

        public Task<T> Answer => _answer.Task;

        public override void Run(UnitOfWork work) => _result = change(work);
        public override void Complete() => _answer.TrySetResult(_result);
        public override void Fail(Exception e) => _answer.TrySetException(e);
    }
}
