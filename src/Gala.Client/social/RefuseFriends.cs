using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "remove_friend_request" for a requester.</summary>
public class RefuseFriends
{
    private readonly Action? _done;

    public RefuseFriends(string UserID, string FriendsID, Action? done = null)
    {
        _done = done;
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsAdder { uid = UserID, target_user_id = FriendsID }), HttpTcpPort.Remove_Friend_Request,
            FriendsRefuseSmg, HttpPublishClient.GamePort);
    }

    // A refusal that failed is shown like any other failed friend command, so the player does not take it as done.
    public void FriendsRefuseSmg(string smg, int error)
    {
        Log.Info("remove_friend_request: " + smg);
        if (error != 0)
        {
            FriendPrompts.Error(error);
            return;
        }
        _done?.Invoke();
    }
}
