using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gala.Engine.Tests.Web;

/// <summary>A request as the server read it off the wire.</summary>
public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    /// <summary>The header names as they came, in lower case.</summary>
    public IReadOnlyList<string> HeaderOrder { get; init; } = [];

    public string? Header(string name) => Headers.TryGetValue(name.ToLowerInvariant(), out var v) ? v : null;
}

/// <summary>
/// A raw HTTP/1.1 server on 127.0.0.1 and a free port, one connection per request. The handler writes the
/// whole answer itself, so a test can answer slowly, partly, or never.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<ReceivedRequest, Stream, CancellationToken, Task> _handle;
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();

    public LoopbackServer(Func<ReceivedRequest, Stream, CancellationToken, Task> handle)
    {
        _handle = handle;
        _listener.Start();
        _ = AcceptLoop();
    }

    /// <summary>A server that answers every request with the same status and body.</summary>
    public static LoopbackServer Answering(int status, string body, params (string, string)[] headers) =>
        new((_, s, t) => Respond(s, status, Encoding.UTF8.GetBytes(body), t, headers));

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;
    public string Url(string path = "/") => $"http://127.0.0.1:{Port}{path}";
    public ReceivedRequest[] Requests => _requests.ToArray();

    /// <summary>A port that nothing listens on (it was free a moment ago).</summary>
    public static int UnusedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public static async Task Respond(Stream s, int status, byte[] body, CancellationToken token, params (string Name, string Value)[] headers)
    {
        await s.WriteAsync(Head(status, body.Length, headers), token);
        await s.WriteAsync(body, token);
    }

    public static byte[] Head(int status, long contentLength, params (string Name, string Value)[] headers)
    {
        var head = new StringBuilder($"HTTP/1.1 {status} {Reason(status)}\r\nContent-Length: {contentLength}\r\nConnection: close\r\n");
        foreach (var (name, value) in headers) head.Append($"{name}: {value}\r\n");
        return Encoding.ASCII.GetBytes(head.Append("\r\n").ToString());
    }

    private static string Reason(int status) => status switch
    {
        200 => "OK",
        206 => "Partial Content",
        404 => "Not Found",
        416 => "Range Not Satisfiable",
        500 => "Internal Server Error",
        _ => "Status",
    };

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception) { return; }
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await Read(stream, _stop.Token);
                _requests.Enqueue(request);
                await _handle(request, stream, _stop.Token);
                await stream.FlushAsync(_stop.Token);
            }
            catch (Exception) { /* the client went away or the server is stopping */ }
        }
    }

    private static async Task<ReceivedRequest> Read(NetworkStream stream, CancellationToken token)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int end;
        while ((end = HeaderEnd(buffer)) < 0)
        {
            int n = await stream.ReadAsync(chunk, token);
            if (n == 0) throw new IOException("closed before the headers ended");
            buffer.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        var lines = Encoding.ASCII.GetString(buffer.GetRange(0, end).ToArray()).Split("\r\n");
        var first = lines[0].Split(' ');
        var headers = new Dictionary<string, string>();
        var order = new List<string>();
        foreach (var line in lines.Skip(1))
        {
            int colon = line.IndexOf(':');
            if (colon <= 0) continue;
            string name = line[..colon].Trim().ToLowerInvariant();
            headers[name] = line[(colon + 1)..].Trim();
            order.Add(name);
        }
        var body = buffer.Skip(end + 4).ToList();
        int length = headers.TryGetValue("content-length", out var cl) ? int.Parse(cl) : 0;
        while (body.Count < length)
        {
            int n = await stream.ReadAsync(chunk, token);
            if (n == 0) break;
            body.AddRange(chunk.AsSpan(0, n).ToArray());
        }
        return new ReceivedRequest(first[0], first[1], headers, body.ToArray()) { HeaderOrder = order };
    }

    private static int HeaderEnd(List<byte> b)
    {
        for (int i = 0; i + 3 < b.Count; i++)
            if (b[i] == '\r' && b[i + 1] == '\n' && b[i + 2] == '\r' && b[i + 3] == '\n') return i;
        return -1;
    }

    public void Dispose()
    {
        // Not disposed: connections still being served read its token while they wind down.
        _stop.Cancel();
        _listener.Stop();
    }
}
