using System.Net.Sockets;
using System.Text;

namespace Gala.Server.Tests.Support;

/// <summary>
/// A POST written whole before its reply is read, as a simple client without "Expect: 100-continue" sends one:
/// a server that closes its side while the body is still coming makes such a sender see a reset connection.
/// </summary>
internal static class RawPost
{
    /// <summary>The reply's status code and its body (chunks joined).</summary>
    public static async Task<(int Status, string Body)> SendAsync(int port, string path, string token, int bodyBytes)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync("127.0.0.1", port);
        var stream = tcp.GetStream();
        string head = $"POST {path} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nAuthorization: {token}\r\nContent-Type: text/html\r\n" +
                      $"Content-Length: {bodyBytes}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var block = Encoding.ASCII.GetBytes(new string('A', 64 * 1024));
        for (int sent = 0; sent < bodyBytes; sent += block.Length)
            await stream.WriteAsync(block.AsMemory(0, Math.Min(block.Length, bodyBytes - sent)));

        using var reply = new MemoryStream();
        await stream.CopyToAsync(reply);
        string text = Encoding.UTF8.GetString(reply.ToArray());
        int split = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        int status = int.Parse(text.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
        string headers = text[..split], body = text[(split + 4)..];
        return (status, headers.Contains("Transfer-Encoding: chunked", StringComparison.OrdinalIgnoreCase) ? Unchunk(body) : body);
    }

    private static string Unchunk(string body)
    {
        var joined = new StringBuilder();
        int at = 0;
        while (true)
        {
            int end = body.IndexOf("\r\n", at, StringComparison.Ordinal);
            int length = Convert.ToInt32(body[at..end], 16);
            if (length == 0) return joined.ToString();
            joined.Append(body, end + 2, length);
            at = end + 2 + length + 2;
        }
    }
}
