/*
 * Logs in with the session the host's SDK hands over and sorts the answer into entered, queued or
 * refused. SessionIdSdk stores the session and channel in fields, and SendSdkLogin builds its
 * record from them, so the queue countdown can send again without a new host message. isSending is
 * 2 once a login is sent, 1 after success or refusal, and 3 while queued or after a failed
 * transfer.
 */
using System.Net.Http;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// The SDK road: the host's login message, "morvane_SDK" and its reply, logout and transfer failures.
public partial class NoticeUIForm
{
    public void SessionIdSdk(string smg)
    {
        string[] parts = smg.Split(sdkChar);
        // Part 0 is not read, but the session and channel are parts 1 and 2, so fewer than three
        // parts cannot be used; the SDK login is started again after 2 s.
        if (parts.Length < 3)
        {
            Log.Warning("SDKLogin failed: " + smg);
            Prompt(Text(21183) + smg);
            Invoke(nameof(ReSdkLogin), 2);
            return;
        }
        SessionId = parts[1];
        platformId = parts[2];
        SendSdkLogin();
    }

    public void ReSdkLogin() => StartSdkLogin();

    private void SendSdkLogin()
    {
        var record = new MorvaneSDK
        {
            session_id = SessionId,
            channel = platformId,
            devjson = SdkManage.SdkBridgeSame.getDevJson(),
            pkginfo = HttpClientLoginer.GetPackageInfo(),
        };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Morvane_SDK, SessionIdSdkSucces, HttpPublishClient.GamePort);
        isSending = 2;
    }

    public void SessionIdSdkSucces(string content, int error)
    {
        if (error == 0)
        {
            var data = LoginReply.Data(content);
            UserPlayer.Instance.uid = LoginReply.Text(data, "uid");
            HttpPublishClient.Token = LoginReply.Text(data, "token");
            // The server decides per account whether this client writes a log at all.
            string log = LoginReply.Text(data, "log");
            // A missing "log" reads as empty text and turns logging off, as "0" does; any other
            // text turns it on.
            Log.Enabled = log.Length > 0 && log != "0";
            isEnter = true;
            isSending = 1;
        }
        else if (error == QueueCode)
        {
            int queueLen = ReplyText.Int(LoginReply.Data(content)["queue_len"]);
            // With a base of 80 and 250 in the queue the wait is 80 + 25 + 1 to 29, so 106 to 134
            // s. The null makes the countdown re-send through SendSdkLogin.
            QueueAnswer(QueueWait(ref tatolLogin, queueLen), queueLen, null);
            isSending = 3;
        }
        else
        {
            SdkManage.SdkBridgeSame.GameLoginFail(Text(21183) + error);
            Prompt(Text(21184));
            isSending = 1;
            isEnter = false;
        }
    }

    private void UserCenter() => SDKBridge.ShowUserCenter(result =>
    {
        SDKBridge.KvLog("个人中心登出:" + result);
        SdkOutCallBack(result ? "0" : "1");
    });

    public void SdkOutCallBack(string smg)
    {
        Log.Info("SDK 登出 call back:" + smg);
        if (smg == "0") ChangeAccount();
        else Prompt(Text(21182));
    }

    /// <summary>
    /// Failures of other commands are ignored. The prompt's code starts with 0 for an
    /// HttpRequestException and -0 for anything else: an answered status 503 shows as (0503), a
    /// timeout with error 7 as (-07).
    /// </summary>
    public void HandleErrorWebRequest(HttpPublishClient.ErrorMessage errorMsg)
    {
        if (errorMsg.tcpPort != HttpTcpPort.Morvane_SDK) return;
        var network = errorMsg.e as HttpRequestException;
        string code = network is not null ? "0" : "-0";
        // The answer's status when the server sent one, else the transfer's own error code.
        int detail = network?.StatusCode is { } answered ? (int)answered : errorMsg.error;
        string status = detail.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Prompt(Text(21183) + $"({code}{status})");
        isSending = 3;
        if (network is not null)
            Log.Error($"ErrorWebRequest [{errorMsg.tcpPort}][{errorMsg.error}][{status}]: {network.Message}");
        else if (errorMsg.e is { } other && other is not TimeoutException)
            Log.Error($"ErrorWebRequest [{errorMsg.tcpPort}][{errorMsg.error}]: {other.Message}");
        else
            Log.Error($"ErrorWebRequest [{errorMsg.tcpPort}][{errorMsg.error}]");
    }
}
