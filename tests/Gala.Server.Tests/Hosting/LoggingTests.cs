using Gala.LocalWorld;
using Gala.Server.Hosting;
using Gala.Server.Tests.Support;
using Microsoft.Extensions.Logging;

namespace Gala.Server.Tests.Hosting;

public sealed class LoggingTests : ServerTest
{
    private readonly CapturedLog _log = new();

    internal override ServerOptions Options() => new()
    {
        DataFolder = DataFolder,
        TablesFolder = TablesFolder,
        SettingsPath = RepoFiles.BuildSettings,
        Time = Time,
        PasswordIterations = ServerTest.TestIterations,
        Logging = logging => logging.AddProvider(_log).SetMinimumLevel(LogLevel.Trace),
    };

    [Fact]
    public async Task Tokens_passwords_and_bodies_never_reach_the_log()
    {
        await Client.AsNewPlayer("logged1", "hunter42");
        string loginToken = Client.Token;
        var beat = await Client.Game("heart_beat", new() { ["token"] = loginToken, ["failed"] = 0, ["total"] = 0, ["average"] = 0 });
        await Client.Game("send_feedback", new() { ["content"] = "private words" });
        await Client.Game("no_such_command", new() { ["content"] = "more private words" });
        await Client.Login("logged1", "wrongpass9");

        string all = string.Join("\n", _log.Lines);
        Assert.Contains("no_such_command", all);
        string[] secrets = ["hunter42", "wrongpass9", loginToken, beat.Text("new_token"), "private words", UidFree(Client)];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, all));
    }

    /// <summary>The enciphered body of a request, which must not be logged either.</summary>
    private static string UidFree(TestClient client) => Game.Sockets.UEncrypt.Encrypt($$"""{"uid":"{{client.Uid}}","content":"private words"}""");
}
