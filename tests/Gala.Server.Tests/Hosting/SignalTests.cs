/*
 * Runs the server as a separate process on a temporary folder, registers one account over HTTP,
 * sends SIGTERM or SIGINT and examines what is left on disk. The exit must come within two seconds
 * with code 0. Only then are the database files read directly, so the account count reflects what
 * the stopped process left behind.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Gala.LocalWorld;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hosting;

/// <summary>The server run on its own stops at an operator's signal, promptly, with its log folded into the database.</summary>
public sealed class SignalTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "gala-server-tests", Guid.NewGuid().ToString("N"));

    [Theory]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGINT)]
    public async Task A_signal_stops_it_within_two_seconds_with_the_database_checkpointed(PosixSignal signal)
    {
        string data = Path.Combine(_root, "data"), tables = Path.Combine(_root, "tables");
        FixtureTables.WriteTo(tables);
        // Port 0 lets the system pick a free port, so the real address has to be asked of the
        // process before a client can be made.
        using var server = ServerProcess.Start("--port", "0", "--data", data, "--tables", tables, "--settings", RepoFiles.BuildSettings);
        string address = (await server.AddressAsync())!;
        TestClient.UseKeyOf(RepoFiles.BuildSettings);
        using (var client = new TestClient(new Uri(address)))
            Assert.Equal(0, (await client.Register("signal1", "secret12")).Result);

        var clock = Stopwatch.StartNew();
        server.Signal(signal);
        var exit = await server.ExitAsync(TimeSpan.FromSeconds(2));
        clock.Stop();

        Assert.True(exit is not null, $"still running {clock.Elapsed.TotalSeconds:F1} s after {signal}");
        Assert.Equal(0, exit.Value.Code);
        // SQLite may delete the log when its last connection closes or leave it truncated, so a
        // missing file and an empty one both pass.
        string log = Path.Combine(data, "gala.db-wal");
        Assert.True(!File.Exists(log) || new FileInfo(log).Length == 0, "the write-ahead log is folded into gala.db");
        Assert.Equal(1L, AccountsIn(Path.Combine(data, "gala.db")));
    }

    private static long AccountsIn(string file)
    {
        // Read-only mode makes a missing database fail instead of being created, and without
        // pooling the file is released before Dispose deletes the folder.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM accounts";
        return (long)command.ExecuteScalar()!;
    }

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }
}
