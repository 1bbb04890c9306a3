/*
 * Checks the queue that carries text messages from the host to the game. Post may be called from
 * another thread, and Stage.Step delivers what is waiting on the thread that runs the frames, to
 * Receiver first and then to Received. The tests also fix how a message is parsed, what happens
 * when a handler throws, and that a queue belongs to one stage.
 */
namespace Gala.Engine.Tests.Host;

public class HostMessagesTests : StageTest
{
    /// <summary>
    /// Later colons stay in the payload, as in the path of the Share case. A missing colon and an
    /// empty payload parse alike, and a leading colon gives an empty type.
    /// </summary>
    [Theory]
    [InlineData("AccountLogined:0&s1&p2", "AccountLogined", "0&s1&p2")]
    [InlineData("Payment", "Payment", "")]
    [InlineData("Payment:", "Payment", "")]
    [InlineData("Share:0&/a:b.png", "Share", "0&/a:b.png")]
    [InlineData(":x", "", "x")]
    public void A_message_splits_at_its_first_colon(string text, string type, string payload)
    {
        var m = HostMessage.Parse(text);
        Assert.Equal((type, payload), (m.Type, m.Payload));
    }

    [Fact]
    public void Messages_arrive_in_the_next_frame_in_order_to_the_receiver_then_the_listeners()
    {
        var queue = HostMessages.Current;
        var seen = new List<string>();
        queue.Receiver = m => seen.Add("receiver " + m);
        queue.Received += m => seen.Add("event " + m);
        queue.Post("A:1");
        // The two-part overload joins type and payload with a colon, so handlers see "B:2".
        queue.Post("B", "2");
        Assert.Empty(seen);
        Stage.Step();
        Assert.Equal(["receiver A:1", "event A:1", "receiver B:2", "event B:2"], seen);
        // A second step shows that delivered messages have left the queue.
        Stage.Step();
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void A_message_posted_on_another_thread_is_delivered_on_the_thread_that_runs_the_frames()
    {
        var queue = HostMessages.Current;
        int main = Environment.CurrentManagedThreadId, postedOn = -1, deliveredOn = -1;
        queue.Receiver = _ => deliveredOn = Environment.CurrentManagedThreadId;
        var poster = new Thread(() => { postedOn = Environment.CurrentManagedThreadId; queue.Post("PicturePicked:1&"); });
        poster.Start();
        // Joining makes sure the message is queued before the step. The -1 start values match no
        // managed thread id, so a message that never arrives fails the last assertion.
        poster.Join();
        Stage.Step();
        Assert.NotEqual(main, postedOn);
        Assert.Equal(main, deliveredOn);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_other_messages_still_arrive()
    {
        var queue = HostMessages.Current;
        var seen = new List<string>();
        queue.Receiver = m => { if (m == "bad") throw new InvalidOperationException("boom"); seen.Add(m); };
        queue.Received += m => seen.Add("event " + m);
        queue.Post("bad");
        queue.Post("good");
        Stage.Step();
        // The receiver's exception does not even stop the same message from reaching the
        // listeners: "event bad" is still there.
        Assert.Equal(["event bad", "good", "event good"], seen);
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    [Fact]
    public void A_failing_handler_logs_the_message_type_but_never_its_payload()
    {
        var queue = HostMessages.Current;
        queue.Receiver = _ => throw new InvalidOperationException("boom");
        queue.Post("AccountLogined:0&session-secret&12");
        Stage.Step();
        Assert.Contains(Logged, e => e.Level == LogLevel.Error && e.Message.Contains("AccountLogined"));
        // Payloads can hold session data, so both the message and the detail, which may be null,
        // are searched. The exception text is a plain "boom", so the payload could only come from
        // the queue's own logging.
        Assert.DoesNotContain(Logged, e => e.Message.Contains("session-secret") || (e.Detail ?? "").Contains("session-secret"));
    }

    [Fact]
    public void A_message_posted_while_delivering_waits_for_the_next_frame()
    {
        var queue = HostMessages.Current;
        var seen = new List<string>();
        // Because the reply waits a frame, a handler that answers each message with another cannot
        // keep one frame running forever.
        queue.Receiver = m => { seen.Add(m); if (m == "first") queue.Post("second"); };
        queue.Post("first");
        Stage.Step();
        Assert.Equal(["first"], seen);
        Stage.Step();
        Assert.Equal(["first", "second"], seen);
    }

    [Fact]
    public void Each_stage_has_its_own_queue()
    {
        var first = HostMessages.Current;
        first.Post("left over");
        Restart();
        Assert.NotSame(first, HostMessages.Current);
        Assert.Equal(0, HostMessages.Current.Pending);
    }
}
