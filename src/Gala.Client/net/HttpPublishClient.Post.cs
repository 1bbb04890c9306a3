using System.Text;
using Gala.Engine;

namespace Gala.Client.Net;

// Posting a body and sorting what came back: a reply, an HTTP error status or no answer at all.
public partial class HttpPublishClient
{
    /// <summary>
    /// Posts <paramref name="content"/> (the enciphered body) with this request's token; the pump's resend
    /// posts <see cref="SendMessage"/> again through here. An empty body is never posted.
    /// </summary>
    public void PostHttpRequest(string content)
    {
        if (string.IsNullOrEmpty(content)) return;
        countNum++;
        mSendTime = Clock.Current.LocalNow;
        sentIn = (Protocol, Protocol.Session, token);
        try
        {
            var request = WebRequest.Post(Address(), Encoding.UTF8.GetBytes(content));
            request.Timeout = PostTimeout;
            request.SetHeader("Content-type", "text/html;charset=utf-8")
                .SetHeader("Authorization", token)
                .SetHeader("REQUEST-TOKEN", request_token);
            request.Completed += Completed;
            mRequest = request;
            request.Send();
        }
        catch (Exception e)
        {
            SendFailed(e);
        }
    }

    // On the main thread, at the web step of a frame.
    private void Completed(WebRequest request)
    {
        if (SessionEnded())
        {
            Log.Info($"{mTpcPort}: the answer came after its session ended; dropped");
            return;
        }
        switch (request.Result)
        {
            case WebResult.Success:
                ReadReply(request.Text);
                break;
            case WebResult.ProtocolError:
                Failed((int)request.StatusCode, new HttpRequestException(request.Error ?? "HTTP " + request.StatusCode, null,
                    (System.Net.HttpStatusCode)request.StatusCode));
                break;
            default:
                SendFailed(new HttpRequestException(request.Error ?? "no answer"));
                break;
        }
    }

    // What the latest post was sent in: the protocol state, its session and the token.
    private (ProtocolState State, int Session, string Token)? sentIn;

    /// <summary>
    /// True when the latest post went out in a session that has since ended (a logout, another login, a fresh
    /// process state): its answer, or its failure, belongs to nobody on screen now, and a refusal of the ended
    /// session would only show a prompt over whatever came next. A post made logged out (a login, the gateway)
    /// had no session to lose.
    /// </summary>
    internal bool SessionEnded() =>
        sentIn is var (state, session, sentToken)
        && (!ReferenceEquals(state, Protocol) || sentToken != LoggedOutToken && session != state.Session);

    // A transfer that got no answer, or a post that could not be made.
    private void SendFailed(Exception e)
    {
        if (IsFeedback)
        {
            LogFeedbackFailure(e);
            return;
        }
        if (networkResend != NetworkResend.ENABLE)
        {
            Log.Warning($"{mTpcPort} failed to send, error {error}: {e.Message}");
            if (DeliversTransferFailure(mTpcPort)) ErrorEnqueue();
        }
        mErrorQueue.Enqueue(new ErrorMessage(mTpcPort, error, e, this));
    }

    // An HTTP error status or an unreadable reply: a failure record only, for the pump to decide on.
    private void Failed(int code, Exception e)
    {
        if (IsFeedback)
        {
            LogFeedbackFailure(e, code);
            return;
        }
        mErrorQueue.Enqueue(new ErrorMessage(mTpcPort, code, e, this));
    }

    // These screens wait on their own reply, so they hear of a lost transfer at once rather than after a prompt.
    private static bool DeliversTransferFailure(string command) =>
        command is "get_competition_push" or "match_enemy" or "party_walk";

    private bool IsFeedback => mTpcPort == "send_feedback";

    // Logged as a warning: an error entry would itself be uploaded as feedback, and with the server gone
    // every failed upload would start another.
    private void LogFeedbackFailure(Exception e, int? code = null) =>
        Log.Warning(string.Format("player feedback send to background failed. {0}:{1}", code ?? error,
            string.IsNullOrEmpty(e.Message) ? "unknown" : e.Message));
}
