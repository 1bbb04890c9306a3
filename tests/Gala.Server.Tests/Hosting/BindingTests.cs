using System.Net;
using System.Net.Sockets;
using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hosting;

public sealed class BindingTests
{
    [Fact]
    public async Task Ambient_host_configuration_adds_no_listener()
    {
        int port = FreePort();
        string data = Path.Combine(Path.GetTempPath(), "gala-server-tests", Guid.NewGuid().ToString("N"));
        const string variable = "ASPNETCORE_Kestrel__Endpoints__Extra__Url";
        Environment.SetEnvironmentVariable(variable, $"http://127.0.0.2:{port}");
        try
        {
            await using var server = await LocalServer.StartAsync(new ServerOptions { DataFolder = data, SettingsPath = RepoFiles.BuildSettings });

            using var probe = new TcpClient();
            await Assert.ThrowsAnyAsync<SocketException>(() => probe.ConnectAsync(IPAddress.Parse("127.0.0.2"), port));
            Assert.Equal("127.0.0.1", server.BaseAddress.Host);
        }
        finally
        {
            Environment.SetEnvironmentVariable(variable, null);
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public async Task A_taken_port_fails_the_start_and_leaves_the_running_server_alone()
    {
        string data = Path.Combine(Path.GetTempPath(), "gala-server-tests", Guid.NewGuid().ToString("N"));
        try
        {
            await using var first = await LocalServer.StartAsync(new ServerOptions { DataFolder = data, SettingsPath = RepoFiles.BuildSettings });

            await Assert.ThrowsAnyAsync<IOException>(() => LocalServer.StartAsync(
                new ServerOptions { DataFolder = data + "-second", Port = first.Port, SettingsPath = RepoFiles.BuildSettings }));

            using var client = new TestClient(first);
            Assert.Equal(0, (await client.Register("still01", "secret12")).Result);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
            Directory.Delete(data + "-second", recursive: true);
        }
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
