using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// The host's messages: dispatch by type, and the bridge's own handling of start-up, exit and logout.
public partial class AppBridge
{
    public void OnAppMsg(string msg)
    {
        if (string.IsNullOrEmpty(msg)) return;
        var message = HostMessage.Parse(msg);
        if (_handlers.TryGetValue(message.Type, out var handler)) handler(message.Payload);
        if (message.Type == AppMsg.AccountLoginOut && !HttpServerIp.isGameLogin) ResetAfterLogout();
    }

    // Whatever the payload says: the host has logged the account out, so this run must not go on as that player.
    private static void ResetAfterLogout()
    {
        if (!PlayerInfoPlane.loginOutCount)
        {
            if (SdkManage.Instatice.IsAlive()) Destroy(SdkManage.Instatice!.SceneObject);
            GameObjectDont.GDInstance?.DestroyExit();
            Scenes.Load(ScenceName.SNlogin);
        }
        Game.ModleMate.InitClear.InitReset();
        PlayerInfoPlane.loginOutCount = false;
        if (HttpLoop.Instance.IsAlive()) HttpLoop.Instance!.ResetHeartBeat();
        else HttpPublishClient.Token = HttpPublishClient.LoggedOutToken;
        AndroidBackButtonController.levelMask = 0;
    }

    private void OnSdkInit(string payload)
    {
        string[] parts = payload.Split(',', StringSplitOptions.RemoveEmptyEntries);
        Log.Info(payload);
        // A payload without its status is the host's fault; the start-up is then taken as failed.
        int status = parts.Length > 1 && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int s) ? s : -1;
        if (status != 0)
        {
            Log.Info("sdk init fail");
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get("21154"), 0, 0);
            checkOneSDKInitResult(status);
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new DevjsonSDK(getDevJson())), HttpTcpPort.Activate_Game, null, HttpPublishClient.GamePort);
    }

    private static void OnGameExit(string payload)
    {
        string[] parts = payload.Split(',');
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int status))
        {
            Log.Info("退出游戏出错！" + payload);
            Host.Exit();
            return;
        }
        Log.Info("GameExit : " + status);
        if (status == 0) Host.Exit();
        else Log.Info("退出游戏失败！");
    }
}
