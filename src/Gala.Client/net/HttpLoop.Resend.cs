using System.Collections;
using System.Collections.Concurrent;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Net;

// The resend policy: what a failed transfer does next, and the two ways out of the network-failed prompt.
public partial class HttpLoop
{
    /// <summary>The value of "enable_network_process" that puts every command under the policy.</summary>
    public const string PolicyOnValue = "119";

    /// <summary>Requests waiting to be posted again, and those whose resends ran out, oldest first.</summary>
    public static readonly ConcurrentQueue<HttpPublishClient> mResendQueue = new();
    public static readonly ConcurrentQueue<HttpPublishClient> mFailedQueue = new();

    public int mTotalHttpFailedCount;

    private static readonly ResendConfig DefaultConfig = new(1, 3, 3);

    // The first scene and the login screen handle these failures themselves.
    private static bool HandledByCaller(string command) => command is "morvane_SDK" or "get_game_server_info"
        or "check_version" or "get_announcement" or "activate_game" or "send_feedback";

    /// <summary>The handler of "ErrorWebRequest": one failure record through the policy.</summary>
    public void HandleErrorWebRequest(HttpPublishClient.ErrorMessage errorMsg)
    {
        if (!this.IsAlive()) return;
        mTotalHttpFailedCount++;
        string command = errorMsg.tcpPort;
        if (HandledByCaller(command)) return;
        if (ReadPolicySwitch() != PolicyOnValue && command != "enter_chapter") return;

        var config = GetResendConfig(command) ?? DefaultConfig;
        int delay = config.delay < 1 ? 3 : config.delay;
        var http = errorMsg.http;
        if (config.showPrompt == 1 && !NetworkFailedPromptOpen) ShowFailureTip(command, errorMsg.error);
        if (config.resend == -1 || http.SendCount < config.resend)
        {
            mResendQueue.Enqueue(http);
            // A routine, not a named timer: a second failure must not push back the first one's resend.
            StartRoutine(ResendAfter(delay));
        }
        if (config.resend == -2) http.ErrorEnqueue();
        if (config.showPrompt == 1)
            Log.Error(errorMsg.e is { } e
                ? string.Format("ErrorWebRequest [{0}][{1}]: {2}", command, errorMsg.error, e.Message)
                : string.Format("ErrorWebRequest [{0}][{1}]", command, errorMsg.error));
        if (config.resend >= 1 && http.SendCount >= config.resend)
        {
            mFailedQueue.Enqueue(http);
            Ask(PumpPrompt.NetworkFailed, errorMsg.error, command);
            NetworkFailedInfoShow();
            Log.Info(string.Format("{0} prompt network failed", command));
        }
    }

    /// <summary>Posts every request of the resend queue again, oldest first, each with its own body.</summary>
    public void ResendFailedHttpPublishClient()
    {
        while (mResendQueue.TryDequeue(out var request)) request.PostHttpRequest(request.SendMessage);
    }

    /// <summary>The network-failed prompt's Retry: posts every request whose resends ran out again.</summary>
    public void RetryFailedRequests()
    {
        ForgetNetworkFailedPrompt();
        while (mFailedQueue.TryDequeue(out var request)) mResendQueue.Enqueue(request);
        ResendFailedHttpPublishClient();
    }

    /// <summary>The network-failed prompt's Back to login: drops the failed requests and logs out.</summary>
    public void BackToLogin()
    {
        ForgetNetworkFailedPrompt();
        mResendQueue.Clear();
        mFailedQueue.Clear();
        PlayerInfoPlane.LoadLogin("0");
    }

    private bool NetworkFailedPromptOpen => networkFailedPrompt.IsAlive() && networkFailedPrompt!.ActiveInHierarchy;

    private void ForgetNetworkFailedPrompt()
    {
        if (networkFailedPrompt.IsAlive()) networkFailedPrompt!.SetActive(false);
        networkFailedPrompt = null;
    }

    private IEnumerator ResendAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ResendFailedHttpPublishClient();
    }

    private void ShowFailureTip(string command, int error)
    {
        try
        {
            string text = Language.Instance.Get("21192") + ": (-" + error + " " + GetTcpport(command) + ")";
            Ask(PumpPrompt.Tip, 0, text);
            ErrorSmgPrompt(0, mParent, text, 0, 0);
        }
        catch (Exception e)
        {
            // The tip is a courtesy; the policy goes on without it.
            Log.Warning("failure tip not shown: " + e.Message);
        }
    }

    private static string ReadPolicySwitch()
    {
        try
        {
            return ZhLanguage.GetVariable("enable_network_process") ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }
}
