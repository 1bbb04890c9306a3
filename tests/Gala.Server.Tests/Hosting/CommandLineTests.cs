using System.Diagnostics;
using Gala.LocalWorld;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Hosting;

public sealed class CommandLineTests
{
    [Fact]
    public async Task Run_alone_it_prints_its_address_first_and_answers_there()
    {
        string data = Path.Combine(Path.GetTempPath(), "gala-server-tests", Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Gala.Server.dll"), "--port", "0", "--data", data },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var server = Process.Start(start)!;
        try
        {
            string? first = await server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30));

            Assert.Matches(@"^http://127\.0\.0\.1:\d+/$", first);
            using var http = new HttpClient();
            var response = await http.PostAsync(first + "gate/get_announcement", new StringContent("x"));
            Assert.Equal(System.Net.HttpStatusCode.OK, response.StatusCode);
        }
        finally
        {
            server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public async Task A_bad_argument_is_refused_with_the_usage()
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Gala.Server.dll"), "--port", "many" },
            RedirectStandardError = true,
        };
        using var server = Process.Start(start)!;
        string error = await server.StandardError.ReadToEndAsync();
        await server.WaitForExitAsync();

        Assert.Equal(2, server.ExitCode);
        Assert.Contains("usage", error);
    }

    [Fact]
    public async Task Run_alone_without_a_content_option_it_reads_the_content_the_app_build_wrote()
    {
        string data = Path.Combine(Path.GetTempPath(), "gala-server-tests", Guid.NewGuid().ToString("N"));
        using var server = ServerProcess.Start("--port", "0", "--data", data);
        try
        {
            string? address = await server.AddressAsync();
            Assert.NotNull(address);
            TestClient.UseKeyOf(RepoFiles.BuildSettings);
            using var client = new TestClient(new Uri(address));
            await client.AsNewPlayer("content1");

            var player = await client.Game("get_player_data");

            Assert.Equal(0, player.Result);
            Assert.NotEmpty(player.Data["cloth"]!.AsObject());
        }
        finally
        {
            server.Dispose();
            Directory.Delete(data, recursive: true);
        }
    }
}
