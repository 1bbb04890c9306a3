/*
 * Checks how ClientSession spreads one run's settings over the client's static state. Configure
 * takes the build settings and the addresses the servers really run at, and fills in the keys,
 * modes and address table. With pastGateway it also selects the game address that a gateway reply
 * would otherwise supply. The last test takes this state down again through ProcessState.ResetAll
 * and ClientSession.End.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Tests.Foundation.Config;

public sealed class ClientSessionTests : ClientTest
{
    private static BuildSettings Settings(string mode) => new()
    {
        ServerMode = mode,
        OperId = "NONE",
        RecMode = "RecStreaming",
        LoadMode = "Abundle",
        CipherKey = "0123456789abcdef",
        GatewayKey = "TestGate",
        Servers = new()
        {
            ["dev_pc"] = new() { Gateway = "http://127.0.0.1:0/gate/", Game = "http://127.0.0.1:0/game/" },
            ["dev_test"] = new() { Gateway = "http://10.0.0.1/gate/", Game = "http://10.0.0.1/game/" },
        },
    };

    /// <summary>
    /// Differs from both entries in Settings, so a test can tell whether the run's addresses
    /// replaced those of the chosen mode.
    /// </summary>
    private static readonly ServerAddresses Running = new() { Gateway = "http://127.0.0.1:5100/gate/", Game = "http://127.0.0.1:5100/game/" };

    [Theory]
    [InlineData("dev_pc", eSeverMode.dev_pc)]
    [InlineData("dev_test", eSeverMode.dev_test)]
    public void The_session_takes_the_keys_the_mode_and_this_runs_addresses(string mode, eSeverMode apkMode)
    {
        ClientSession.Configure(Settings(mode), Running);

        Assert.Equal(("0123456789abcdef", "TestGate"), (UEncrypt.pri_key, HttpServerIp.gatewayKey));
        Assert.Equal((mode, "RecStreaming", apkMode), (GameVersion.strEMode, GameVersion.strRecMode, GameApkVersion.EMode));
        // The entry of the chosen mode is the very object passed in, while the count of 2 below
        // shows that the other mode's entry stays in the table.
        Assert.Same(Running, HttpPublishClient.serverAddresses![mode]);
        Assert.Equal(2, HttpPublishClient.serverAddresses.Count);
        Assert.True(Scenes.IsRegistered(GameLoginScene.Name));
        // The first scene asks the gateway; until then no game address is chosen.
        Assert.Null(HttpPublishClient.URL);
    }

    [Fact]
    public void A_session_past_the_gateway_posts_to_the_modes_servers_in_its_language()
    {
        // Compare the test above: without pastGateway the game address stays null after Configure.
        ClientSession.Configure(Settings("dev_pc"), Running, "English", pastGateway: true);

        Assert.Equal((Running.Game, Running.Gateway), (HttpPublishClient.URL, HttpPublishClient.NETURL));
        Assert.Equal("English", Language.Lazh);
    }

    [Fact]
    public void Ending_the_session_forgets_the_cipher_key_and_a_fresh_process_state_the_protocol_state()
    {
        ClientSession.Configure(Settings("dev_pc"), Running, pastGateway: true);
        // Gives the token a value of its own, so that its return to LoggedOutToken is a visible
        // change.
        HttpPublishClient.Token = "issued";
        var before = HttpPublishClient.Protocol;

        // Two calls share the clearing: by the test's name the process state covers the protocol
        // state, and End the cipher key.
        ProcessState.ResetAll();
        ClientSession.End();

        Assert.NotSame(before, HttpPublishClient.Protocol);
        Assert.Equal((HttpPublishClient.LoggedOutToken, null, null), (HttpPublishClient.Token, HttpPublishClient.URL, HttpPublishClient.serverAddresses));
        // Reading the key without a session throws instead of giving null, so nothing can go on to
        // encrypt with a missing key.
        Assert.Throws<InvalidOperationException>(() => UEncrypt.pri_key);
    }
}
