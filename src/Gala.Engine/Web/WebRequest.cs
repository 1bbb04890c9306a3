using System.Net.Http.Headers;

namespace Gala.Engine;

/// <summary>
/// One HTTP GET or POST (or a read of a file:// address). It runs off the main thread; its outcome becomes
/// visible on the main thread at the web step of a frame (<see cref="IsDone"/>, then <see cref="Completed"/>).
/// Certificates of https servers are validated the normal way.
/// </summary>
public sealed partial class WebRequest : IAwaitable
{
    private static HttpClient? _client;

    static WebRequest() => ProcessState.Register(() => WaitBeforeSending = null);

    /// <summary>
    /// What every request to the network awaits before it goes out, if set: a peer that is still starting (a
    /// server this process starts beside the first frame). A failed wait fails the request as a connection error.
    /// </summary>
    public static Func<CancellationToken, Task>? WaitBeforeSending { get; set; }
    private readonly List<KeyValuePair<string, string>> _headers = new();
    private Task<Outcome>? _task;
    private CancellationTokenSource? _cancel;
    private long _downloaded, _total = -1;
    private volatile bool _aborted;


    private WebRequest(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public static WebRequest Get(string url) => new("GET", url);
    public static WebRequest Post(string url, byte[] body) => new("POST", url) { Body = body };
    public static WebRequest Post(string url, string body) => Post(url, System.Text.Encoding.UTF8.GetBytes(body));

    public string Method { get; }
    public string Url { get; }
    public byte[]? Body { get; private set; }
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(60);
    public IReadOnlyList<KeyValuePair<string, string>> Headers => _headers;

    public bool IsDone { get; private set; }
    public WebResult Result { get; private set; }
    public long StatusCode { get; private set; }
    /// <summary>Why the request failed; null on success.</summary>
    public string? Error { get; private set; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);
    public bool IsSent => _task is not null;

    /// <summary>Bytes received so far (for a resumed download, counting what the file already held).</summary>
    public long DownloadedBytes => Interlocked.Read(ref _downloaded);
    /// <summary>The full size when the server told it, else -1.</summary>
    public long TotalBytes => Interlocked.Read(ref _total);
    public float Progress => IsDone ? 1f : TotalBytes > 0 ? Math.Clamp((float)DownloadedBytes / TotalBytes, 0f, 1f) : 0f;

    public event Action<WebRequest>? Completed;

    public WebRequest SetHeader(string name, string value)
    {
        if (IsSent) throw new InvalidOperationException("Headers are set before sending.");
        _headers.Add(new(name, value));
        return this;
    }

    public WebRequest Send()
    {
        if (IsSent) throw new InvalidOperationException("A request is sent once.");
        _cancel = new CancellationTokenSource(Timeout);
        var token = _cancel.Token;
        _task = Task.Run(() => RunAsync(token), CancellationToken.None);
        Stage.Current.Web.Add(this);
        return this;
    }

    public void Abort()
    {
        _aborted = true;
        _cancel?.Cancel();
    }

    /// <summary>Blocks the calling thread until the request has finished and publishes its outcome now.</summary>
    public WebRequest WaitBlocking()
    {
        if (!IsSent) Send();
        _task!.Wait();
        Publish();
        return this;
    }

    internal bool Finished => _task?.IsCompleted ?? false;
    internal Task? Running => _task;

    /// <summary>Copies the outcome into the visible state, once; called on the main thread.</summary>
    internal void Publish()
    {
        if (IsDone || _task is null || !_task.IsCompleted) return;
        var o = _task.IsCompletedSuccessfully ? _task.Result : new Outcome(WebResult.ConnectionError, 0, _task.Exception?.GetBaseException().Message ?? "failed", []);
        Result = o.Result; StatusCode = o.Status; Error = o.Error; Bytes = o.Bytes;
        IsDone = true;
        _cancel?.Dispose();
        try { Completed?.Invoke(this); }
        catch (Exception e) { Log.Exception(e, $"completion of {Url}"); }
    }

    private readonly record struct Outcome(WebResult Result, long Status, string? Error, byte[] Bytes);

    private static HttpClient Client => _client ??= new HttpClient(new SocketsHttpHandler
    {
        ConnectTimeout = TimeSpan.FromSeconds(30),
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        // Peers may read headers in the order they arrive; the client alone would send content headers last.
        PlaintextStreamFilter = (context, _) => ValueTask.FromResult<Stream>(new HeaderOrderStream(context.PlaintextStream)),
    })
    { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    private HttpRequestMessage BuildMessage()
    {
        var msg = new HttpRequestMessage(new HttpMethod(Method), Url);
        if (Body is not null) msg.Content = new ByteArrayContent(Body);
        int slots = 0;
        foreach (var (name, value) in _headers)
        {
            if (msg.Headers.TryAddWithoutValidation(name, value)) continue;
            msg.Content ??= new ByteArrayContent([]);
            msg.Content.Headers.Remove(name);
            // A content header is written after all request headers; the slot keeps its place among them.
            if (msg.Content.Headers.TryAddWithoutValidation(name, value))
                msg.Headers.TryAddWithoutValidation(HeaderOrderStream.SlotHeader + ++slots, name);
        }
        return msg;
    }

    private async Task<Outcome> RunAsync(CancellationToken token)
    {
        if (Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri.IsFile) return ReadFile(uri.LocalPath);
        try
        {
            if (WaitBeforeSending is { } wait) await wait(token);
        }
        catch (Exception e) { return Failure(e, token); }
        if (DownloadPath is not null) return await DownloadAsync(token);
        try
        {
            using var msg = BuildMessage();
            using var resp = await Client.SendAsync(msg, HttpCompletionOption.ResponseHeadersRead, token);
            if (resp.Content.Headers.ContentLength is long len) Interlocked.Exchange(ref _total, len);
            var bytes = await ReadCounting(resp.Content, token);
            return Answer(resp, bytes);
        }
        catch (Exception e) { return Failure(e, token); }
    }

    private static Outcome Answer(HttpResponseMessage resp, byte[] bytes) =>
        resp.IsSuccessStatusCode
            ? new(WebResult.Success, (long)resp.StatusCode, null, bytes)
            : new(WebResult.ProtocolError, (long)resp.StatusCode, $"HTTP/1.1 {(int)resp.StatusCode} {resp.ReasonPhrase}", bytes);

    private Outcome Failure(Exception e, CancellationToken token) => e switch
    {
        OperationCanceledException when _aborted => new(WebResult.ConnectionError, 0, "Request aborted", []),
        OperationCanceledException => new(WebResult.ConnectionError, 0, "Request timeout", []),
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } =>
            new(WebResult.ConnectionError, 0, "Cannot connect to destination host", []),
        HttpRequestException h => new(WebResult.ConnectionError, 0, h.Message, []),
        IOException io => new(WebResult.ConnectionError, 0, io.Message, []),
        _ => new(WebResult.ConnectionError, 0, e.Message, []),
    };

    private Outcome ReadFile(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            Interlocked.Exchange(ref _total, bytes.Length);
            Interlocked.Exchange(ref _downloaded, bytes.Length);
            if (DownloadPath is not null) { File.WriteAllBytes(DownloadPath, bytes); bytes = []; }
            return new(WebResult.Success, 200, null, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(WebResult.ConnectionError, 0, $"Cannot read {path}: {e.Message}", []);
        }
    }

    private async Task<byte[]> ReadCounting(HttpContent content, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token);
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int n;
        while ((n = await stream.ReadAsync(chunk, token)) > 0)
        {
            buffer.Write(chunk, 0, n);
            Interlocked.Add(ref _downloaded, n);
        }
        return buffer.ToArray();
    }
}
