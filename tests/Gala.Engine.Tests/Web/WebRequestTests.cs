using System.Collections;
using System.Text;

namespace Gala.Engine.Tests.Web;

public sealed class WebRequestTests : StageTest
{
    private readonly List<LoopbackServer> _servers = new();

    private LoopbackServer Serve(LoopbackServer server)
    {
        _servers.Add(server);
        return server;
    }

    public override void Dispose()
    {
        foreach (var s in _servers) s.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Runs frames until the request is done. Requests finish on pool threads, so the loop gives them real time
    /// between frames; it gives up after about five seconds.
    /// </summary>
    private WebRequest Finish(WebRequest r)
    {
        for (int i = 0; i < 1000 && !r.IsDone; i++)
        {
            Stage.Step();
            if (!r.IsDone) Thread.Sleep(5);
        }
        Assert.True(r.IsDone, $"{r.Url} did not finish");
        return r;
    }

    private static void WaitUntil(Func<bool> condition, string what)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), $"timed out waiting for {what}");
            Thread.Sleep(5);
        }
    }

    [Theory]
    [InlineData(200, WebResult.Success, null)]
    [InlineData(404, WebResult.ProtocolError, "HTTP/1.1 404 Not Found")]
    [InlineData(500, WebResult.ProtocolError, "HTTP/1.1 500 Internal Server Error")]
    public void The_status_decides_the_result_and_the_body_is_kept(int status, WebResult result, string? error)
    {
        var server = Serve(LoopbackServer.Answering(status, "{\"ok\":\"bonjour\"}"));

        var r = Finish(WebRequest.Get(server.Url("/hello")).Send());

        Assert.Equal(result, r.Result);
        Assert.Equal(status, r.StatusCode);
        Assert.Equal(error, r.Error);
        Assert.Equal("{\"ok\":\"bonjour\"}", r.Text);
        Assert.Equal("/hello", server.Requests.Single().Path);
    }

    [Theory]
    [InlineData("Content-type", "Authorization", "REQUEST-TOKEN")]
    [InlineData("Authorization", "Content-type", "REQUEST-TOKEN")]
    [InlineData("Authorization", "REQUEST-TOKEN", "Content-type")]
    public void Headers_reach_the_wire_in_the_order_they_were_set(string first, string second, string third)
    {
        var server = Serve(LoopbackServer.Answering(200, "done"));
        var values = new Dictionary<string, string>
        {
            ["Content-type"] = "text/html;charset=utf-8", ["Authorization"] = "token-1", ["REQUEST-TOKEN"] = "abc",
        };
        var r = WebRequest.Post(server.Url("/cmd"), "body");
        foreach (string name in new[] { first, second, third }) r.SetHeader(name, values[name]);

        Finish(r.Send());

        var seen = server.Requests.Single();
        string[] set = [first.ToLowerInvariant(), second.ToLowerInvariant(), third.ToLowerInvariant()];
        Assert.Equal(set, seen.HeaderOrder.Where(set.Contains));
        Assert.Equal("text/html;charset=utf-8", seen.Header("Content-type"));
        Assert.Equal("body", System.Text.Encoding.UTF8.GetString(seen.Body));
    }

    [Fact]
    public void Two_content_headers_keep_their_places_and_no_slot_leaves_the_client()
    {
        var server = Serve(LoopbackServer.Answering(200, "done"));
        var r = WebRequest.Post(server.Url("/cmd"), "body")
            .SetHeader("Content-Language", "en")
            .SetHeader("Authorization", "token-1")
            .SetHeader("Content-Type", "text/plain")
            .SetHeader("X-Gala", "yes");

        Finish(r.Send());
        Finish(WebRequest.Get(server.Url("/again")).SetHeader("X-Gala", "no").Send());

        var seen = server.Requests[0];
        string[] set = ["content-language", "authorization", "content-type", "x-gala"];
        Assert.Equal(set, seen.HeaderOrder.Where(set.Contains));
        Assert.All(server.Requests, q => Assert.DoesNotContain(q.HeaderOrder, h => h.StartsWith("x-gala-header-slot", StringComparison.Ordinal)));
        Assert.Equal("no", server.Requests[1].Header("X-Gala"));
    }

    [Fact]
    public void A_post_carries_its_headers_and_body()
    {
        var server = Serve(LoopbackServer.Answering(200, "done"));
        var r = WebRequest.Post(server.Url("/cmd?id=3"), "{\"cmd\":\"login\"}")
            .SetHeader("Authorization", "token-1")
            .SetHeader("Content-Type", "application/json")
            .SetHeader("X-Gala", "yes");

        Finish(r.Send());

        var seen = server.Requests.Single();
        Assert.Equal("POST", seen.Method);
        Assert.Equal("/cmd?id=3", seen.Path);
        Assert.Equal("token-1", seen.Header("Authorization"));
        Assert.Equal("application/json", seen.Header("Content-Type"));
        Assert.Equal("yes", seen.Header("X-Gala"));
        Assert.Equal("{\"cmd\":\"login\"}", Encoding.UTF8.GetString(seen.Body));
        Assert.Throws<InvalidOperationException>(() => r.SetHeader("Late", "1"));
        Assert.Throws<InvalidOperationException>(() => r.Send());
    }

    [Theory]
    [InlineData(false, "Request timeout")]
    [InlineData(true, "Request aborted")]
    public void A_server_that_never_answers_ends_in_a_timeout_or_an_abort(bool abort, string error)
    {
        var server = Serve(new LoopbackServer((_, _, token) => Task.Delay(Timeout.Infinite, token)));
        var r = WebRequest.Get(server.Url());
        r.Timeout = TimeSpan.FromMilliseconds(abort ? 30_000 : 300);
        r.Send();
        if (abort)
        {
            WaitUntil(() => server.Requests.Length == 1, "the request to arrive");
            r.Abort();
        }

        Finish(r);

        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.Equal(error, r.Error);
        Assert.Equal(0, r.StatusCode);
    }

    [Fact]
    public void A_refused_connection_is_a_connection_error()
    {
        var r = Finish(WebRequest.Get($"http://127.0.0.1:{LoopbackServer.UnusedPort()}/").Send());

        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.Equal("Cannot connect to destination host", r.Error);
        Assert.Empty(r.Bytes);
    }

    [Fact]
    public void A_file_address_is_read_from_disk_and_a_missing_file_is_a_connection_error()
    {
        string path = Path.Combine(ShippedFolder, "version.txt");
        File.WriteAllText(path, "1.4.2");

        var found = Finish(WebRequest.Get(new Uri(path).AbsoluteUri).Send());
        var missing = Finish(WebRequest.Get(new Uri(Path.Combine(ShippedFolder, "nope.txt")).AbsoluteUri).Send());

        Assert.Equal((WebResult.Success, 200L, "1.4.2"), (found.Result, found.StatusCode, found.Text));
        Assert.Equal(WebResult.ConnectionError, missing.Result);
        Assert.Contains("nope.txt", missing.Error);
    }

    [Fact]
    public void The_outcome_becomes_visible_only_at_the_web_step_of_a_frame_on_the_main_thread()
    {
        var server = Serve(LoopbackServer.Answering(200, "late news"));
        var r = WebRequest.Get(server.Url());
        var completions = new List<int>();
        r.Completed += _ => completions.Add(Environment.CurrentManagedThreadId);
        r.Send();

        WaitUntil(() => r.Finished, "the request to finish off the main thread");
        Assert.False(r.IsDone);
        Assert.Equal(WebResult.InProgress, r.Result);
        Assert.Empty(r.Bytes);
        Assert.Empty(completions);

        Stage.Step();

        Assert.True(r.IsDone);
        Assert.Equal("late news", r.Text);
        Assert.Equal([Environment.CurrentManagedThreadId], completions);
        Stage.Step(2);
        Assert.Single(completions);
    }

    [Fact]
    public void WaitBlocking_sends_waits_and_publishes_without_a_frame()
    {
        var server = Serve(LoopbackServer.Answering(200, "now"));
        int completions = 0;
        var r = WebRequest.Get(server.Url());
        r.Completed += _ => completions++;

        r.WaitBlocking();

        Assert.True(r.IsDone);
        Assert.Equal("now", r.Text);
        Assert.Equal(1, completions);
        Stage.Step();
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Progress_follows_the_bytes_received()
    {
        const int half = 50_000;
        var gate = new TaskCompletionSource();
        var server = Serve(new LoopbackServer(async (_, s, token) =>
        {
            await s.WriteAsync(LoopbackServer.Head(200, 2 * half), token);
            await s.WriteAsync(new byte[half], token);
            await s.FlushAsync(token);
            await gate.Task.WaitAsync(token);
            await s.WriteAsync(new byte[half], token);
        }));
        var r = WebRequest.Get(server.Url()).Send();
        Assert.Equal(0f, r.Progress);

        WaitUntil(() => r.DownloadedBytes >= half, "the first half");
        Stage.Step();
        Assert.False(r.IsDone);
        Assert.Equal(2 * half, r.TotalBytes);
        Assert.Equal(0.5f, r.Progress, 2);

        gate.SetResult();
        Finish(r);
        Assert.Equal(1f, r.Progress);
        Assert.Equal(2 * half, r.Bytes.Length);
    }

    private const string Payload = "0123456789abcdefghijklmnopqrst";

    /// <summary>Serves <see cref="Payload"/>, honouring "bytes=N-" ranges or answering every request in full.</summary>
    private static Task ServePayload(ReceivedRequest req, Stream s, CancellationToken token, bool honourRange)
    {
        var all = Encoding.ASCII.GetBytes(Payload);
        if (!honourRange || req.Header("Range") is not { } range)
            return LoopbackServer.Respond(s, 200, all, token);
        int from = int.Parse(range["bytes=".Length..].TrimEnd('-'));
        if (from >= all.Length)
            return LoopbackServer.Respond(s, 416, [], token, ("Content-Range", $"bytes */{all.Length}"));
        return LoopbackServer.Respond(s, 206, all[from..], token, ("Content-Range", $"bytes {from}-{all.Length - 1}/{all.Length}"));
    }

    [Theory]
    // The partial file holds X's, so a continued file and a restarted one differ.
    [InlineData(true, "XXXXXXXXXX", true, "bytes=10-", 206, "XXXXXXXXXXabcdefghijklmnopqrst")]
    [InlineData(false, "XXXXXXXXXX", true, "bytes=10-", 200, Payload)]
    [InlineData(true, null, true, null, 200, Payload)]
    [InlineData(true, "XXXXXXXXXX", false, null, 200, Payload)]
    [InlineData(true, Payload, true, "bytes=30-", 206, Payload)]
    public void A_download_continues_a_partial_file_when_the_server_allows_it(
        bool honourRange, string? partial, bool resume, string? rangeSent, int status, string fileAfter)
    {
        var server = Serve(new LoopbackServer((req, s, token) => ServePayload(req, s, token, honourRange)));
        string file = Path.Combine(PersistentFolder, "bundles", "hub.vexa3d");
        if (partial is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, partial);
        }

        var r = Finish(WebRequest.Download(server.Url("/hub.vexa3d"), file, resume).Send());

        Assert.Equal(WebResult.Success, r.Result);
        Assert.Equal(status, r.StatusCode);
        Assert.Equal(rangeSent, server.Requests.Single().Header("Range"));
        Assert.Equal(fileAfter, File.ReadAllText(file));
        Assert.Equal(Payload.Length, r.TotalBytes);
        Assert.Equal(Payload.Length, r.DownloadedBytes);
        Assert.Equal(1f, r.Progress);
    }

    [Fact]
    public void A_download_that_the_server_refuses_leaves_the_partial_file_alone()
    {
        var server = Serve(LoopbackServer.Answering(500, "no"));
        string file = Path.Combine(PersistentFolder, "part.bin");
        File.WriteAllText(file, "XXXXXXXXXX");

        var r = Finish(WebRequest.Download(server.Url(), file).Send());

        Assert.Equal(WebResult.ProtocolError, r.Result);
        Assert.Equal("XXXXXXXXXX", File.ReadAllText(file));
    }

    private sealed class Fetcher : Behaviour
    {
        public string? Got;

        public IEnumerator Fetch(string url)
        {
            var r = WebRequest.Get(url).Send();
            yield return r;
            Got = r.Text;
        }
    }

    [Fact]
    public void A_routine_can_wait_for_a_request()
    {
        var server = Serve(LoopbackServer.Answering(200, "for the routine"));
        var fetcher = new SceneObject("Fetcher").AddComponent<Fetcher>();
        var routine = fetcher.StartRoutine(fetcher.Fetch(server.Url()));

        for (int i = 0; i < 1000 && !routine.IsDone; i++) { Stage.Step(); Thread.Sleep(5); }

        Assert.Equal("for the routine", fetcher.Got);
    }
}
