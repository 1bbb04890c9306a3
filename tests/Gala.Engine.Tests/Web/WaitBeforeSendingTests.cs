namespace Gala.Engine.Tests.Web;

/// <summary>A request sent while its peer is still starting goes out once the peer is ready, or fails with it.</summary>
public sealed class WaitBeforeSendingTests : StageTest
{
    private readonly LoopbackServer _server = LoopbackServer.Answering(200, "ready");

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            Stage.Step();
            Thread.Sleep(5);
        }
    }

    private WebRequest Finish(WebRequest r)
    {
        for (int i = 0; i < 1000 && !r.IsDone; i++) Frames(1);
        Assert.True(r.IsDone, $"{r.Url} did not finish");
        return r;
    }

    [Fact]
    public void A_request_waits_for_the_peer_to_be_ready_and_then_goes_out()
    {
        var ready = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        WebRequest.WaitBeforeSending = cancel => ready.Task.WaitAsync(cancel);

        var r = WebRequest.Get(_server.Url("/first")).Send();
        Frames(20);
        Assert.False(r.IsDone);
        Assert.Empty(_server.Requests);

        ready.SetResult();
        Finish(r);
        Assert.Equal(WebResult.Success, r.Result);
        Assert.Equal("ready", r.Text);
    }

    [Fact]
    public void A_peer_that_fails_to_start_fails_the_request_as_a_connection_error()
    {
        WebRequest.WaitBeforeSending = _ => Task.FromException(new IOException("the port is taken"));

        var r = Finish(WebRequest.Get(_server.Url("/first")).Send());

        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.Equal("the port is taken", r.Error);
        Assert.Empty(_server.Requests);
    }
}
