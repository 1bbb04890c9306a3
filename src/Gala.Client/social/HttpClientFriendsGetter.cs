/*
 * Asks the server for the friend list and turns the reply into stored friends and rows. The
 * constructor sends the request and names FriendsGetterSmg as callback, which hands over to the
 * static reader. A reader run refills InformationList, updates the shown count, takes the copy
 * that the request list filters with, and only then builds rows.
 */
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "send_friend_data" and reads the friend list into <see cref="SaveFriendsInformation"/>.</summary>
public class HttpClientFriendsGetter
{
    public const string FriendRowTemplate = FriendRowLayout.FriendTemplate, IconTemplate = "Prefab/IconNew";

    public HttpClientFriendsGetter(string UserID) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsGetter(UserID)), HttpTcpPort.Send_Friend_Data, FriendsGetterSmg, HttpPublishClient.GamePort);

    public void FriendsGetterSmg(string smg, int error) => ReadFriendList(smg, error);

    /// <summary>Reads a reply into the stores and builds the rows of a loaded friends screen.</summary>
    public static void ReadFriendList(string smg, int error)
    {
        Log.Info("send_friend_data: " + smg);
        // An error or a reply without a data object returns before the clear, so the former list
        // stays.
        if (error != 0 || ReplyText.Parse(smg)?["data"] is not System.Text.Json.Nodes.JsonObject data) return;
        SaveFriendsInformation.InformationList.Clear();
        int position = 0;
        foreach (var (name, entry) in data)
        {
            if (name is not (FriendEntryReader.BorrowTime or FriendEntryReader.BorrowFriendList) && entry is System.Text.Json.Nodes.JsonObject friend)
                SaveFriendsInformation.InformationList.Add(FriendEntryReader.Listed(friend, position));
            // Counts skipped entries too: if a borrow key comes first, the first friend gets
            // position 1, not 0.
            position++;
        }
        FriendRows.SetFriendCount(SaveFriendsInformation.InformationList.Count);
        // A separate list, so sorting or clearing InformationList later leaves the request filter
        // intact.
        SaveFriendsInformation.friendList = new List<UserFriends>(SaveFriendsInformation.InformationList);
        if (SaveFriendsInformation.InformationList.Count > 0) FriendRows.BuildFriends();
    }
}
