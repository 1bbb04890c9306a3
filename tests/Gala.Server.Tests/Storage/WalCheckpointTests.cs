using System.Diagnostics;
using System.Text.Json.Nodes;
using Gala.Server.Storage;
using Gala.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Tests.Storage;

public sealed class WalCheckpointTests : ServerTest
{
    [Fact]
    public async Task Commits_are_folded_into_the_database_file_while_the_server_runs()
    {
        await Client.AsNewPlayer("wendy01");
        var answer = await Client.Game("heart_beat", new JsonObject { ["token"] = Client.Token, ["failed"] = 0, ["total"] = 1, ["average"] = 1.0 });
        Assert.Equal(0, answer.Result);
        byte[] hash = TokenIssuer.Hash(answer.Text("new_token"));

        // A few commits are far below the log's own folding size; only the checkpointer puts them in the file.
        var clock = Stopwatch.StartNew();
        while (!FileAloneHolds(hash))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the new token never reached the database file itself");
            await Task.Delay(50);
        }
    }

    /// <summary>Whether a copy of the database file without its log has the session: what has been folded in.</summary>
    private bool FileAloneHolds(byte[] tokenHash)
    {
        string copy = Path.Combine(Path.GetTempPath(), $"gala-fold-{Guid.NewGuid():N}.db");
        try
        {
            File.Copy(Path.Combine(DataFolder, "gala.db"), copy);
            using var connection = new SqliteConnection($"Data Source={copy};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT COUNT(*) FROM sessions WHERE token_hash = $hash";
            command.Parameters.AddWithValue("$hash", tokenHash);
            return (long)command.ExecuteScalar()! == 1;
        }
        catch (SqliteException)
        {
            // Copied in the middle of a fold, or before the table reached the file: look again.
            return false;
        }
        finally
        {
            foreach (string file in new[] { copy, copy + "-wal", copy + "-shm" }) File.Delete(file);
        }
    }
}
