/*
 * Posts the acceptance when constructed; the reply comes to FriendsAcceptSmg, which either shows
 * the error or runs the caller's callback.
 */
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "process_friend_request" for a requester; a failure shows the shared prompt.</summary>
public class AcceptFriends
{
    /// <summary>
    /// Runs only on a reply with error 0, so a caller can refresh its view there; null means
    /// nothing follows.
    /// </summary>
    private readonly Action? _done;

    public AcceptFriends(string UserID, string FriendsID, Action? done = null)
    {
        _done = done;
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsAdder { uid = UserID, target_user_id = FriendsID }), HttpTcpPort.Process_Friend_Request,
            FriendsAcceptSmg, HttpPublishClient.GamePort);
    }

    public void FriendsAcceptSmg(string smg, int error)
    {
        Log.Info("process_friend_request: " + smg);
        if (error != 0)
        {
            FriendPrompts.Error(error);
            return;
        }
        _done?.Invoke();
    }
}
