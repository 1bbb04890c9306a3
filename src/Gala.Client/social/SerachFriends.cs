using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "search_player" for the player's own uid and the uid searched for; the reply is only logged.</summary>
public class SerachFriends
{
    public SerachFriends(string UserID, string FriendsID) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsAdder { uid = UserID, target_user_id = FriendsID }), HttpTcpPort.Search_Player,
            FriendsSerachsmg, HttpPublishClient.GamePort);

    public void FriendsSerachsmg(string smg, int error) => Log.Info("search_player: " + smg);
}
