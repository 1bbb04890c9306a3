using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>
/// One "send_feedback" of the player's text. Only an accepted feedback says "sent" and starts the cool-down;
/// a refused one leaves the player free to try again at once.
/// </summary>
public sealed class HttpPlayerFeedBack
{
    private readonly Transform? _promptParent;

    public HttpPlayerFeedBack(string uid, string content, Transform? promptParent = null)
    {
        _promptParent = promptParent;
        var record = new PlayerFeed { uid = uid, content = content };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Send_Feedback, PlayerFeedBackSmg, HttpPublishClient.GamePort);
    }

    public void PlayerFeedBackSmg(string smg, int error)
    {
        Log.Info("玩家反馈协议返回消息：" + smg);
        if (error != 0) return;
        if (SceneObject.Find(TimeCount.ObjectName)?.GetComponent<TimeCount>() is { } timer) timer.cansend = false;
        HttpLoop.ErrorSmgPrompt(FeedBackBtn.SentCode, _promptParent.OrNull(), null, 0, 0);
    }
}
