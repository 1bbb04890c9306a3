using System.Collections;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// The game server's address and zone, asked of the gateway until it answers.
public partial class HttpServerIp
{
    public const int NoAddressTextId = 70010;

    public IEnumerator GetServerIP()
    {
        _getIP = false;
        return AskUntilAnswered(GetGameServerIP, () => _getIP, NoAddressTextId);
    }

    // Sends, waits for the answer's time, and while none came shows the step's message and sends again.
    private IEnumerator AskUntilAnswered(Action send, Func<bool> answered, int noAnswerTextId)
    {
        send();
        yield return Wait.Seconds(_callBackTimeout);
        while (!answered())
        {
            NetErrorPopup.Show(noAnswerTextId);
            send();
            yield return Wait.Seconds(_callBackTimeout);
        }
    }

    public void GetGameServerIP()
    {
        var record = new GameIp { key = gatewayKey, mode = mode, devjson = "{}", pkginfo = HttpClientLoginer.GetPackageInfo() };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Game_Server_Info, ServerIpCallBack, HttpPublishClient.GamePort);
    }

    public void ServerIpCallBack(string smg, int error)
    {
        CancelInvoke(nameof(GetGameServerIP));
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, null, 0, 0);
            return;
        }
        if (_getIP) return;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        // An address that is no host and port would become the target of every later command; such an answer
        // counts as none, and the loop asks again.
        string? url = HttpPublishClient.GameServerUrl(ReplyText.Text(data?[HttpKeys.Key_ip]), ReplyText.Int(data?[HttpKeys.Key_port]));
        if (url is null)
        {
            Log.Warning("first scene: the gateway gave no usable game-server address; asking again");
            return;
        }
        _getIP = true;
        HttpPublishClient.URL = url;
        HttpPublishClient.ZoneId = ReplyText.Int(data?["zone_id"]);
        StartRoutine(downloadOBB ? CheckOBB() : LoadGameLogin());
    }
}
