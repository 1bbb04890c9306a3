using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Net;

// The two queues between completion and delivery. The pump drains them on the main thread, once a frame.
public partial class HttpPublishClient
{
    /// <summary>The oldest request whose answer (or failure marked -2) is ready, or null when none is.</summary>
    public static HttpPublishClient? Loop() => mQueue.TryDequeue(out var request) ? request : null;

    /// <summary>Raises "ErrorWebRequest" with each queued failure record, oldest first, until none is left.</summary>
    public static void DispatchAllErrorMsg()
    {
        while (mErrorQueue.TryDequeue(out var failure))
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_ErrorWebRequest, failure);
    }

    /// <summary>Queues this request for delivery with error -2, so its callback learns that it failed.</summary>
    public void ErrorEnqueue()
    {
        error = -2;
        mQueue.Enqueue(this);
    }

    /// <summary>Requests waiting for delivery and failure records waiting to be raised.</summary>
    public static int PendingReplies => mQueue.Count;
    public static int PendingFailures => mErrorQueue.Count;
}
