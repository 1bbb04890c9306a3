using Gala.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Tests.Storage;

/// <summary>
/// The writer runs every waiting change in one transaction. These tests hold the writer on a first change while
/// the others queue, so that they are sure to share a batch.
/// </summary>
public sealed class GroupCommitTests : IDisposable
{
    private static readonly PasswordHash AnyHash = new([1], [2], 1);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "gala-group-commit", Guid.NewGuid().ToString("N"));
    private readonly Database _database;

    public GroupCommitTests() => _database = new Database(_folder);

    [Fact]
    public async Task In_one_batch_each_change_keeps_or_loses_only_its_own_writes()
    {
        var (held, release) = HoldWriter();
        var changes = Enumerable.Range(0, 30).Select(i => _database.WriteAsync(work =>
        {
            work.Accounts.Create($"player{i:D2}", AnyHash, "", DateTimeOffset.UnixEpoch);
            switch (i % 3)
            {
                case 0: work.Commit(); return "kept";
                case 1: return "refused";
                default: throw new InvalidDataException($"change {i} failed after writing");
            }
        })).ToList();
        release.Set();
        await held;

        for (int i = 0; i < changes.Count; i++)
        {
            if (i % 3 == 2) await Assert.ThrowsAsync<InvalidDataException>(() => changes[i]);
            else Assert.Equal(i % 3 == 0 ? "kept" : "refused", await changes[i]);
        }
        Assert.Equal(Enumerable.Range(0, 30).Where(i => i % 3 == 0).Select(i => $"player{i:D2}"), StoredNames());
    }

    [Fact]
    public async Task A_change_is_answered_only_once_it_is_in_the_database()
    {
        var (held, release) = HoldWriter();
        var changes = Enumerable.Range(0, 10).Select(i => _database.WriteAsync(work =>
        {
            work.Accounts.Create($"player{i:D2}", AnyHash, "", DateTimeOffset.UnixEpoch);
            work.Commit();
            return i;
        })).ToList();
        release.Set();
        await held;

        // Seen from a connection of its own, as another process would: each answered change is already there.
        foreach (var change in changes) Assert.Contains($"player{await change:D2}", StoredNames());
    }

    [Fact]
    public async Task When_the_batch_transaction_is_lost_no_change_of_it_reports_success()
    {
        var (held, release) = HoldWriter();
        var before = _database.WriteAsync(work =>
        {
            work.Accounts.Create("earlier1", AnyHash, "", DateTimeOffset.UnixEpoch);
            work.Commit();
            return true;
        });
        // What SQLite does to a transaction on a full disk or an I/O error: it is rolled back under the writer.
        var breaking = _database.WriteAsync(work =>
        {
            using (var rollback = work.Command("ROLLBACK")) rollback.ExecuteNonQuery();
            return true;
        });
        var after = _database.WriteAsync(work =>
        {
            work.Accounts.Create("later1", AnyHash, "", DateTimeOffset.UnixEpoch);
            work.Commit();
            return true;
        });
        release.Set();
        await held;

        await Assert.ThrowsAnyAsync<Exception>(() => before);
        await Assert.ThrowsAnyAsync<Exception>(() => breaking);
        await Assert.ThrowsAnyAsync<Exception>(() => after);
        Assert.Empty(StoredNames());

        // The writer goes on with the next batch.
        Assert.True(await _database.WriteAsync(work =>
        {
            work.Accounts.Create("next1", AnyHash, "", DateTimeOffset.UnixEpoch);
            work.Commit();
            return true;
        }));
        Assert.Equal(["next1"], StoredNames());
    }

    [Fact]
    public async Task The_change_that_leads_is_answered_after_its_own_batch_while_the_next_batch_runs()
    {
        var (held, release) = HoldWriter();
        var secondBatchRuns = new ManualResetEventSlim();
        var secondBatchMayEnd = new ManualResetEventSlim();
        var queued = _database.WriteAsync(work =>
        {
            secondBatchRuns.Set();
            secondBatchMayEnd.Wait(TimeSpan.FromSeconds(10));
            work.Accounts.Create("queued1", AnyHash, "", DateTimeOffset.UnixEpoch);
            work.Commit();
            return true;
        });
        release.Set();

        // The first change's caller has its answer while the change queued behind it is still running.
        Assert.True(secondBatchRuns.Wait(TimeSpan.FromSeconds(10)), "the queued change never ran");
        Assert.Same(held, await Task.WhenAny(held, Task.Delay(TimeSpan.FromSeconds(5))));
        Assert.False(queued.IsCompleted);
        secondBatchMayEnd.Set();
        Assert.True(await queued);
        Assert.Equal(["queued1"], StoredNames());
    }

    /// <summary>A first change that keeps the writer busy until released, so that what is queued meanwhile forms one batch.</summary>
    private (Task Held, ManualResetEventSlim Release) HoldWriter()
    {
        var release = new ManualResetEventSlim();
        var started = new ManualResetEventSlim();
        // From a thread of its own: the change that finds the writer free runs on its caller's thread.
        var held = Task.Run(() => _database.WriteAsync(_ =>
        {
            started.Set();
            release.Wait(TimeSpan.FromSeconds(10));
            return 0;
        }));
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)), "the writer never started the first change");
        return (held, release);
    }

    private List<string> StoredNames()
    {
        using var connection = new SqliteConnection($"Data Source={_database.Path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT username FROM accounts ORDER BY username";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }

    public void Dispose()
    {
        _database.Close();
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }
}
