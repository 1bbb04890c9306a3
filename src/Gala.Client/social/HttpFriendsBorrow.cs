using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "get_firends_cloth_borrow" for a uid; the answer is only logged.</summary>
public class HttpFriendsBorrow
{
    public HttpFriendsBorrow(string uid) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsGetter(uid)), HttpTcpPort.TFriend_Cloth_Borrow, FriendsBorrowSmg, HttpPublishClient.GamePort);

    public void FriendsBorrowSmg(string smg, int error) => Log.Info("get_firends_cloth_borrow: " + smg);
}
