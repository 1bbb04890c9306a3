using Gala.Server.Hosting;
using Gala.Server.Tests.Support;
using Game.Sockets;

namespace Gala.Server.Tests.Hosting;

/// <summary>Each server deciphers and enciphers under the key of its own settings, whatever else runs in the process.</summary>
public sealed class CipherKeyTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "gala-server-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task Two_servers_in_one_process_each_keep_their_own_key()
    {
        await using var first = await Start("first", "first-key-012345");
        // Started second: a key shared through the process would now be this one for both.
        await using var second = await Start("second", "second-key-01234");
        using var one = new TestClient(first) { Cipher = new BodyCipher("first-key-012345") };
        using var two = new TestClient(second) { Cipher = new BodyCipher("second-key-01234") };

        Assert.Equal((0, 0), ((await one.Register("keyone1", "secret12")).Result, (await two.Register("keytwo1", "secret12")).Result));
        Assert.Equal(0, (await one.Login("keyone1", "secret12")).Result);
    }

    private async Task<LocalServer> Start(string name, string key)
    {
        string folder = Path.Combine(_root, name);
        string settings = Path.Combine(folder, "build.json");
        Directory.CreateDirectory(folder);
        File.WriteAllText(settings, $$"""{ "serverMode": "dev_pc", "operId": "NONE", "cipherKey": "{{key}}" }""");
        FixtureTables.WriteTo(Path.Combine(folder, "tables"));
        return await LocalServer.StartAsync(new ServerOptions
        {
            DataFolder = Path.Combine(folder, "data"),
            TablesFolder = Path.Combine(folder, "tables"),
            SettingsPath = settings,
            PasswordIterations = ServerTest.TestIterations,
        });
    }

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }
}
