using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// Transfer failures of the start-up requests: a prompt with the step's code, a retry after 2 s, and a log line.
public partial class HttpServerIp
{
    public const int TransferFailedTextId = 21193;
    public const float RetryDelay = 2;

    public void HandleErrorWebRequest(HttpPublishClient.ErrorMessage errorMsg)
    {
        string command = errorMsg.tcpPort;
        // The device report fails quietly: nothing waits on it and a prompt would only puzzle the player.
        if (command == HttpTcpPort.Activate_Game) return;
        var network = errorMsg.e as HttpRequestException;
        var step = command switch
        {
            HttpTcpPort.Get_Game_Server_Info => (Code: "0", Retry: nameof(GetGameServerIP)),
            HttpTcpPort.Check_Version => (Code: "1", Retry: nameof(CheckVersion)),
            HttpTcpPort.Get_Announcement => (Code: "2", Retry: nameof(GetNotice)),
            _ => ((string Code, string Retry)?)null,
        };
        if (step is { } s)
        {
            string code = (network is null ? "-" : "") + s.Code;
            string detail = network?.StatusCode is { } status ? ((int)status).ToString() : errorMsg.error.ToString();
            string text = Language.Instance.Get(TransferFailedTextId.ToString()) + string.Format("({0}{1})", code, detail);
            HttpLoop.ErrorSmgPrompt(0, null, text, 0, 0);
            Invoke(s.Retry, RetryDelay);
        }
        // The SDK manager uploads error logs as feedback; a failed upload logged as an error would start another.
        if (command == HttpTcpPort.Send_Feedback) return;
        Log.Error(FailureLine(command, errorMsg.error, errorMsg.e, network));
    }

    private static string FailureLine(string command, int error, Exception? e, HttpRequestException? network) =>
        e is null ? string.Format("ErrorWebRequest [{0}][{1}]", command, error)
        : network is null ? string.Format("ErrorWebRequest [{0}][{1}]: {2}", command, error, e.Message)
        : string.Format("ErrorWebRequest [{0}][{1}][{2}]: {3}", command, error,
            network.StatusCode is { } status ? (int)status : network.HttpRequestError, e.Message);
}
