/*
 * Sends one command over a loopback connection and checks which headers arrive and in what order.
 * The test points the static addresses and token of HttpPublishClient at its own listener, starts
 * ReadHead so that a peer is waiting, and then creates the request, which goes out without a
 * further call. ReadHead returns the head for the asserts and answers the client.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Net;

/// <summary>A command's headers as a peer reads them off the wire, with a bare socket standing in for the server.</summary>
public sealed class WireHeaderOrderTests : ClientTest
{
    [Fact]
    public async Task A_command_sends_its_content_type_then_the_token_then_the_request_token()
    {
        // Port 0 lets the system pick a free port, so the real number is read back after Start.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        try
        {
            string url = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
            HttpPublishClient.serverAddresses = new Dictionary<string, ServerAddresses> { ["dev_pc"] = new() { Gateway = url, Game = url } };
            HttpPublishClient.URL = "dev_pc";
            HttpPublishClient.NETURL = "dev_pc";
            HttpPublishClient.Token = "a-session";
            // Started but not awaited, because the connection it waits for is made by the request
            // created next.
            var head = ReadHead(listener);

            var request = new HttpPublishClient("{}", "get_player_data", null, HttpPublishClient.GamePort);

            var names = (await head).Split("\r\n").Skip(1).Select(l => l.Split(':')[0].ToLowerInvariant()).ToList();
            string[] set = ["content-type", "authorization", "request-token"];
            // The filter keeps the order of arrival and any repeat, and passes over other headers
            // such as Host.
            Assert.Equal(set, names.Where(set.Contains));
            Assert.Contains("Authorization: a-session", await head);
            Assert.Contains("REQUEST-TOKEN: " + request.RequestToken, await head);
        }
        finally { listener.Stop(); }
    }

    // The request's head as it arrived; the connection is then answered so the client is not left waiting.
    private static async Task<string> ReadHead(TcpListener listener)
    {
        using var client = await listener.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(10));
        var stream = client.GetStream();
        var bytes = new List<byte>();
        var chunk = new byte[4096];
        // TCP may deliver the head in pieces, so reading goes on until the blank line that ends
        // it. Latin-1 maps each byte to one character, so decoding a partial read cannot fail.
        while (!Encoding.Latin1.GetString(bytes.ToArray()).Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            int n = await stream.ReadAsync(chunk).AsTask().WaitAsync(TimeSpan.FromSeconds(10));
            if (n == 0) break;
            bytes.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        await stream.WriteAsync("HTTP/1.1 500 Nope\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());
        string text = Encoding.Latin1.GetString(bytes.ToArray());
        return text[..text.IndexOf("\r\n\r\n", StringComparison.Ordinal)];
    }
}
