using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>
/// The nickname a new player chooses ("change_nickname"). The prologue's talk plane, which the reply also
/// drives, is part of the guide; until that stands the reply does what does not need it.
/// </summary>
public class SendNewName
{
    public const string WindowName = "FirstChangeUserName(Clone)";

    private readonly string _text;

    public SendNewName(string uid, string text)
    {
        _text = text;
        var record = new NewName { uid = uid, text = text };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Change_Nickname, SendNewNameSmg, HttpPublishClient.GamePort);
    }

    public void SendNewNameSmg(string smg, int error)
    {
        Log.Info($"change_nickname {error}: {smg.TrimEnd('\0')}");
        var window = SceneObject.Find(WindowName);
        if (error != 0)
        {
            if (window.IsAlive() && Hub.FirstChangeUserNameLayout.Confirm.GetOrNull(window!) is { } confirm)
                confirm.Interactable = true;
            var parent = SceneObject.Find("Canvas") ?? SceneObject.Find("LoginCanvas");
            HttpLoop.ErrorSmgPrompt(error, parent?.Transform, null, 0, 0);
            return;
        }
        var user = UserPlayer.Instance;
        new HttpTeachInfoSet(user.uid, "step2", 1);
        window?.SetActive(false);
        user.Nick = _text;
        SdkManage.SdkBridgeSame.CreatRole();
        SdkManage.SdkBridgeSame.EnterGame();
    }
}
