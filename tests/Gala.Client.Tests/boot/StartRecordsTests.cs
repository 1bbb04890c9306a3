/*
 * Checks what the client sends and derives while starting up: the key order of the gateway's JSON
 * records, the package description built from the host device, and the rewriting of download
 * addresses. The address tests chain two steps, since SecureUrl first raises http to https and
 * ObbBase then cuts the secured address down to its base.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Tests.Boot;

public sealed class StartRecordsTests : ClientTest
{
    [Fact]
    public void The_gateway_records_write_their_keys_in_order()
    {
        // The JSON is parsed back so that the keys can be compared in written order; devjson and
        // paltform_id are left unset to show that they are still written.
        var ip = (JsonObject)JsonNode.Parse(JsonRecords.ToJson(new GameIp { key = "k", mode = "dev_pc", pkginfo = "{}" }))!;
        var version = (JsonObject)JsonNode.Parse(JsonRecords.ToJson(new Gala.Client.Boot.Version { client_version = "1.2.3", channel = "dev_pc" }))!;

        Assert.Equal(["key", "mode", "devjson", "pkginfo"], ip.Select(p => p.Key));
        Assert.Equal(["client_version", "channel", "paltform_id", "devjson", "pkginfo"], version.Select(p => p.Key));
        Assert.Equal("{}", version["devjson"]!.GetValue<string>());
        Assert.Equal(0, version["paltform_id"]!.GetValue<int>());
    }

    [Theory]
    [InlineData("", "{}")]
    [InlineData(null, "{}")]
    [InlineData("{\"a\":1}", "{\"a\":1}")]
    public void An_empty_device_description_goes_out_as_an_empty_object(string? given, string sent) =>
        Assert.Equal(sent, Gala.Client.Boot.Version.DevJson(given));

    [Fact]
    public void The_package_description_names_the_host_device()
    {
        // The version, phone and identify entries come from PackageVersionName, Model and DeviceId
        // in that order.
        HostApplication.Current = new ScriptedHost { Device = new DeviceInfo { DeviceId = "dev-42", Model = "desk", PackageVersionName = "0.1.0" } };

        var info = (JsonObject)JsonNode.Parse(HttpClientLoginer.GetPackageInfo())!;

        Assert.Equal(["build", "version", "name", "phone", "identify"], info.Select(p => p.Key));
        Assert.Equal(("0.1.0", "desk", "dev-42"), (info["version"]!.GetValue<string>(), info["phone"]!.GetValue<string>(), info["identify"]!.GetValue<string>()));
        Assert.NotEmpty(info["build"]!.GetValue<string>());
    }

    [Theory]
    [InlineData("http://files.example/p1/p2/file", "https://files.example/p1")]
    [InlineData("https://files.example/p1/p2/file", "https://files.example/p1")]
    [InlineData("http://127.0.0.1:5000/files/", "http://127.0.0.1:5000")]
    [InlineData("http://192.168.1.20:5000/files/", "https://192.168.1.20:5000")]
    public void The_expansion_base_is_the_secured_address_without_its_last_two_parts(string downloadUrl, string expected) =>
        Assert.Equal(expected, HttpServerIp.ObbBase(HttpServerIp.SecureUrl(downloadUrl)));

    [Theory]
    [InlineData("http://a/http/x", "https://a/https/x")]
    [InlineData("https://a/http/x", "https://a/http/x")]
    [InlineData("", "")]
    [InlineData("http://files.example:5100/files/", "https://files.example:5100/files/")]
    [InlineData("http://127.0.0.1:5100/files/", "http://127.0.0.1:5100/files/")]
    [InlineData("http://127.8.0.1/files/", "http://127.8.0.1/files/")]
    [InlineData("http://localhost:5100/files/", "http://localhost:5100/files/")]
    [InlineData("http://[::1]:5100/files/", "http://[::1]:5100/files/")]
    [InlineData("http://128.0.0.1/files/", "https://128.0.0.1/files/")]
    public void Download_addresses_without_https_have_every_http_secured_but_on_this_machine(string given, string expected) =>
        Assert.Equal(expected, HttpServerIp.SecureUrl(given));
}
