using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "send_friend_request" for a typed uid; the player's own uid is refused before anything is sent.</summary>
public class AddFriends
{
    public const string OwnUidText = "21007";

    /// <summary>True when the request went out (not for the player's own uid).</summary>
    public bool Sent { get; }

    public AddFriends(string UserID, string FriendsID)
    {
        if (UserID == FriendsID)
        {
            FriendPrompts.Show(OwnUidText);
            return;
        }
        Sent = true;
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsAdder { uid = UserID, target_user_id = FriendsID }), HttpTcpPort.Send_Friend_Request,
            FriendsAdderSmg, HttpPublishClient.GamePort);
        SdkManage.SdkBridgeSame.AddFriend();
    }

    public void FriendsAdderSmg(string smg, int error)
    {
        Log.Info("send_friend_request: " + smg);
        if (error != 0)
        {
            errsave.error = error;
            Log.Warning("send_friend_request failed: " + error);
            FriendPrompts.Error(error);
            return;
        }
        HttpFriendsAdder.friendName = ReplyText.Value(ReplyText.Parse(smg)?["data"]?["nickname"]);
        HttpFriendsAdder.ShowAddSuccess(HttpFriendsAdder.friendName);
    }
}
