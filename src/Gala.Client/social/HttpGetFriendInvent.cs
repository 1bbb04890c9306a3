/*
 * Asks the server for the pending friend requests and keeps those from players who are not yet
 * friends. The reply callback passes to the static reader, which refills SaveFriendsInvent, sets
 * the row count and then builds the rows. The filter relies on the friendList copy left by the
 * last friend-list reply.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "get_friend_request_list"; requests from players already friends are dropped.</summary>
public class HttpGetFriendInvent
{
    public const string RequestRowTemplate = FriendRowLayout.RequestTemplate;

    public HttpGetFriendInvent(string UserID) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsInventGetter { uid = UserID }), HttpTcpPort.Get_Friend_Request_List, FriendsInventSmg,
            HttpPublishClient.GamePort);

    public void FriendsInventSmg(string smg, int error) => ReadRequestList(smg, error);

    /// <summary>Reads a reply into the stores and builds the rows of a loaded friends screen.</summary>
    public static void ReadRequestList(string smg, int error)
    {
        Log.Info("get_friend_request_list: " + smg);
        // A failed reply keeps the old requests, while a readable one whose data is no array
        // empties them.
        if (error != 0 || ReplyText.Parse(smg) is not { } reply) return;
        SaveFriendsInvent.InformationList.Clear();
        SaveFriendsInvent.newFriendNum = 0;
        if (reply["data"] is JsonArray list)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is not JsonObject entry) continue;
                int id = ReplyText.Int(entry["account_id"]);
                if (SaveFriendsInformation.friendList.Exists(f => f.uid == id)) continue;
                // i is the place in the reply, so dropped entries leave gaps in the numbers.
                SaveFriendsInvent.InformationList.Add(FriendEntryReader.Requested(entry, i));
            }
        }
        // Counted after filtering: 3 requests with 1 from a friend give 2. FriendsSort uses this
        // number to find the first friend row.
        SaveFriendsInvent.newFriendNum = SaveFriendsInvent.InformationList.Count;
        FriendRows.BuildRequests();
    }
}
