/*
 * Checks what a client needs before it can play: the game server's address, the version, the
 * announcement and the files to download. Gate sends a command to the gateway, while Post goes to
 * any address, which lets the tests follow the returned address and also send commands to the
 * wrong service. Result 19001 means that a service doesn't know the command.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Boot;

public sealed class GatewayTests : ServerTest
{
    /// <summary>
    /// The fields sent with both the version and the announcement request. The key "paltform_id" is
    /// spelled that way in the request.
    /// </summary>
    private static JsonObject VersionRecord() => new()
    {
        ["client_version"] = "4.17.1710110", ["channel"] = "dev_pc", ["paltform_id"] = 0, ["devjson"] = "{}", ["pkginfo"] = "",
    };

    [Fact]
    public async Task Server_info_points_at_this_server_whose_root_answers_game_commands()
    {
        var answer = await Client.Gate("get_game_server_info",
            new JsonObject { ["key"] = "k", ["mode"] = "dev_pc", ["devjson"] = "{}", ["pkginfo"] = "" });

        Assert.Equal(0, answer.Result);
        Assert.Equal("127.0.0.1", answer.Text("ip"));
        Assert.Equal(Server.Port, answer.Data["port"]!.GetValue<int>());
        Assert.Equal(1, answer.Data["zone_id"]!.GetValue<int>());
        // The client builds "http://" + ip + ":" + port + "/" and posts commands right after it.
        string gameServer = $"http://{answer.Text("ip")}:{answer.Text("port")}/";
        var login = await Client.Post(gameServer, "login", """{"username":"nobody1","password":"x"}""");
        // The refusal is the proof: 19101 comes from checking the login, so the address led to the
        // game service. A service that didn't know "login" would answer 19001.
        Assert.Equal(19101, login.Result);
    }

    [Fact]
    public async Task Version_is_the_build_version_with_download_addresses_under_files()
    {
        var answer = await Client.Gate("check_version", VersionRecord());

        Assert.Equal(0, answer.Result);
        // This is the same version that the record sends as "client_version".
        Assert.Equal("4.17.1710110", answer.Text("version"));
        Assert.Equal(Server.FilesUrl, answer.Text("download_url"));
        // Only the start is compared, so the installer may lie anywhere below the files address.
        Assert.StartsWith(Server.FilesUrl, answer.Text("install_url"));
    }

    [Fact]
    public async Task Announcement_carries_the_notice_text()
    {
        var answer = await Client.Gate("get_announcement", VersionRecord());

        Assert.Equal(0, answer.Result);
        Assert.Contains("Welcome", answer.Text("msg"));
    }

    [Fact]
    public async Task Gateway_and_game_commands_stay_on_their_own_service()
    {
        // Both directions are tried: a gateway command sent to the game address, then a game
        // command sent to the gateway.
        Assert.Equal(19001, (await Client.Post(Server.GameUrl, "check_version", VersionRecord().ToJsonString())).Result);
        Assert.Equal(19001, (await Client.Gate("login", new JsonObject { ["username"] = "a", ["password"] = "b" })).Result);
    }

    [Fact]
    public async Task Files_folder_is_served_with_ranges()
    {
        File.WriteAllText(Path.Combine(Server.FilesFolder, "version.txt"), "0123456789");
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Get, Server.FilesUrl + "version.txt");
        // An open range from offset 4 to the end: of the ten digits the first four are skipped,
        // which leaves "456789".
        request.Headers.Range = new System.Net.Http.Headers.RangeHeaderValue(4, null);

        using var response = await http.SendAsync(request);

        // Status 206 shows that the range was honoured; a server that ignored it would send 200
        // and all ten digits.
        Assert.Equal(System.Net.HttpStatusCode.PartialContent, response.StatusCode);
        Assert.Equal("456789", await response.Content.ReadAsStringAsync());
    }
}
