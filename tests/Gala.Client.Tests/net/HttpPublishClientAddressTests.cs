/*
 * Checks how HttpPublishClient turns a server mode or a full address into the URLs it uses, and
 * which gateway replies give a game server address. The constructor replaces the static address
 * table with two modes, so the expected addresses do not depend on the build settings. URL and
 * NETURL are static as well: each test assigns one and reads it back resolved.
 */
using Gala.Client.Net;

namespace Gala.Client.Tests.Net;

public sealed class HttpPublishClientAddressTests : ClientTest
{
    public HttpPublishClientAddressTests() => HttpPublishClient.serverAddresses = new Dictionary<string, ServerAddresses>
    {
        ["dev_pc"] = new() { Gateway = "http://dev/gate/", Game = "http://dev/game/" },
        ["morvane"] = new() { Gateway = "http://main/gate/", Game = "http://main/game/" },
    };

    [Theory]
    [InlineData("morvane", "http://main/game/")]
    [InlineData("dev_pc", "http://dev/game/")]
    [InlineData("http://10.0.0.2:9000/", "http://10.0.0.2:9000/")]
    // A mode without an address keeps its name, so its first request fails as a transfer.
    [InlineData("morvane_ios", "morvane_ios")]
    [InlineData("dev_test", "dev_test")]
    [InlineData(null, null)]
    public void The_game_server_address_is_a_modes_address_or_the_text_itself(string? value, string? address)
    {
        HttpPublishClient.URL = value;
        Assert.Equal(address, HttpPublishClient.URL);
    }

    /// <summary>
    /// Unlike URL, this one does not keep an unknown text: a mode missing from the table, a full
    /// address and null all lead to the dev_pc gateway.
    /// </summary>
    [Theory]
    [InlineData("morvane", "http://main/gate/")]
    [InlineData("dev_pc", "http://dev/gate/")]
    [InlineData("morvane_hf", "http://dev/gate/")]
    [InlineData("http://elsewhere/", "http://dev/gate/")]
    [InlineData(null, "http://dev/gate/")]
    public void The_gateway_address_is_a_modes_gateway_or_the_development_one(string? value, string address)
    {
        HttpPublishClient.NETURL = value;
        Assert.Equal(address, HttpPublishClient.NETURL);
    }

    /// <summary>
    /// Ports run from 1 to 65535, and an IPv6 host is put in brackets. The host must be a bare name
    /// or address: a path, user part, port, space or zone suffix gives null, so the reply cannot
    /// steer the URL beyond its host.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", 8080, "http://127.0.0.1:8080/")]
    [InlineData("::1", 1, "http://[::1]:1/")]
    [InlineData("game.example.org", 65535, "http://game.example.org:65535/")]
    [InlineData("127.0.0.1", 0, null)]
    [InlineData("127.0.0.1", 65536, null)]
    [InlineData("127.0.0.1", -80, null)]
    [InlineData("", 80, null)]
    [InlineData(null, 80, null)]
    [InlineData("evil.org/steal?x=", 80, null)]
    [InlineData("user@evil.org", 80, null)]
    [InlineData("evil.org:81", 80, null)]
    [InlineData("a b", 80, null)]
    [InlineData("fe80::1%eth0", 80, null)]
    public void The_gateways_ip_and_port_make_an_address_only_when_both_are_valid(string? ip, long port, string? address) =>
        Assert.Equal(address, HttpPublishClient.GameServerUrl(ip, port));

    [Fact]
    public void The_process_starts_logged_out_with_no_zone_and_the_resend_switch_undecided()
    {
        Assert.Equal("Login", HttpPublishClient.Token);
        Assert.Equal(0, HttpPublishClient.ZoneId);
        Assert.Equal(NetworkResend.DEFAULT, HttpPublishClient.networkResend);
        // The test adds no pump to the scene, and the lookup then gives null instead of creating
        // one.
        Assert.Null(HttpPublishClient.Loop());
    }
}
