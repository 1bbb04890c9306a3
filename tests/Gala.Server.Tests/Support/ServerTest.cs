using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Tests.Support;

/// <summary>
/// A real server on a free loopback port per test, with fresh data and fixture tables in a temporary folder,
/// and a client that speaks the protocol to it.
/// </summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "gala-server-tests", Guid.NewGuid().ToString("N"));
    private readonly List<TestClient> _clients = [];

    internal LocalServer Server { get; private set; } = null!;
    internal TestClient Client { get; private set; } = null!;
    internal ManualTime Time { get; } = new(new DateTimeOffset(2025, 3, 1, 9, 0, 0, TimeSpan.Zero));
    /// <summary>Password hashing iterations of test servers: the strength hashes had before, a sixth of the cost of the default.</summary>
    internal const int TestIterations = 100_000;

    internal string DataFolder => Path.Combine(_root, "data");
    internal string TablesFolder => Path.Combine(_root, "tables");

    /// <summary>The options of this test's server; a test class may change them.</summary>
    internal virtual ServerOptions Options() => new()
    {
        DataFolder = DataFolder,
        TablesFolder = TablesFolder,
        SettingsPath = RepoFiles.BuildSettings,
        RandomSeed = 7,
        Time = Time,
        PasswordIterations = ServerTest.TestIterations,
    };

    public async Task InitializeAsync()
    {
        FixtureTables.WriteTo(TablesFolder);
        TestClient.UseKeyOf(RepoFiles.BuildSettings);
        Server = await LocalServer.StartAsync(Options());
        Client = NewClient();
    }

    /// <summary>Another player's client on the same server.</summary>
    internal TestClient NewClient()
    {
        var client = new TestClient(Server);
        _clients.Add(client);
        return client;
    }

    /// <summary>Stops the server and starts a new one on the same data folder; clients keep their tokens.</summary>
    internal async Task RestartAsync()
    {
        await Server.StopAsync();
        Server = await LocalServer.StartAsync(Options());
        var old = Client;
        Client = NewClient();
        Client.Token = old.Token;
        Client.Uid = old.Uid;
    }

    /// <summary>The number of rows of a table in the server's database, read beside the running server.</summary>
    internal long Rows(string table)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // The table name is one of the test's own constants.
        command.CommandText = $"SELECT COUNT(*) FROM {table}";
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>Changes one row of the server's database beside the running server, as a tool of the operator's would.</summary>
    internal void StoreRow(string sql, params (string Name, object Value)[] values)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values) command.Parameters.AddWithValue(name, value);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>Changes the stored state of this test's player beside the running server.</summary>
    internal void EditPlayer(Action<PlayerState> change) =>
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(Client.Uid), change));

    public async Task DisposeAsync()
    {
        foreach (var client in _clients) client.Dispose();
        await Server.DisposeAsync();
        try
        {
            Directory.Delete(_root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open on some platform is only litter in the temp folder.
        }
    }
}
