using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Net;

// The two queues between completion and delivery. The pump drains them on the main thread, once a frame.
public partial class HttpPublishClient
{
    /// <summary>
    /// The oldest request whose answer (or failure marked -2) is ready, or null when none is. An answer that
    /// waited here while its session ended is dropped on the way.
    /// </summary>
    public static HttpPublishClient? Loop()
    {
        while (mQueue.TryDequeue(out var request))
        {
            if (!request.SessionEnded()) return request;
            Log.Info($"{request.tcpName}: the answer waited past the end of its session; dropped");
        }
        return null;
    }

    /// <summary>
    /// Raises "ErrorWebRequest" with each queued failure record, oldest first, until none is left; the failure
    /// of a session that has ended is dropped, as its answer would be.
    /// </summary>
    public static void DispatchAllErrorMsg()
    {
        while (mErrorQueue.TryDequeue(out var failure))
        {
            if (failure.http.SessionEnded())
            {
                Log.Info($"{failure.tcpPort}: the failure came after its session ended; dropped");
                continue;
            }
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_ErrorWebRequest, failure);
        }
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
