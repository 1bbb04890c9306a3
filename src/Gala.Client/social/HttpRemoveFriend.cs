using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "remove_friend" for a friend.</summary>
public class HttpRemoveFriend
{
    private readonly Action? _done;

    public HttpRemoveFriend(string uid, string targetuid, Action? done = null)
    {
        _done = done;
        Log.Info("目标id" + targetuid);
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendRemover { uid = uid, target_user_id = targetuid }), HttpTcpPort.Remove_Friend,
            RemoveFriendSmg, HttpPublishClient.GamePort);
    }

    // As with a refusal, a removal that failed is shown rather than passed over.
    public void RemoveFriendSmg(string smg, int error)
    {
        Log.Info("remove_friend: " + smg);
        if (error != 0)
        {
            FriendPrompts.Error(error);
            return;
        }
        _done?.Invoke();
    }
}
