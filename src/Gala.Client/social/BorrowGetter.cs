/*
 * Turns a "borrow_dress" reply into stored players and rows on screen. The constructor sends the
 * request with BorrowGetterSmg as its callback; with send false the caller hands that method a
 * reply itself. The callback fills the shared lists of SaveFriendsInformation through Read, then,
 * if the dressing room is there, runs BuildRows, ShowCount and MarkRows. That order matters:
 * MarkRows needs the kind each row was given and the uids ShowCount has stored.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>
/// One opening of the friends' tab: sends "borrow_dress" and lists the recommended players and the friends
/// whose outfits can be borrowed, each as a row of the borrow list.
/// </summary>
public partial class BorrowGetter
{
    public const string PushMember = "push", FriendMember = "friend";
    public const string LogPrefix = "好友推送信息：";

    /// <summary>The row template.</summary>
    public Template? FriendIcon;
    public List<ClothModle> clothmldlist = new();

    public BorrowGetter() : this(send: true) { }

    /// <summary>Without sending, for a reply that is read from elsewhere (a development scene's fixture).</summary>
    public BorrowGetter(bool send)
    {
        // Loaded even when nothing is sent, since BuildRows needs it for a reply from elsewhere
        // too.
        FriendIcon = Resources.Load<Template>(IconNewLayout.Template);
        if (!send) return;
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsGetter(UserPlayer.Instance.uid)), HttpTcpPort.Get_Friend_Borrow,
            BorrowGetterSmg, HttpPublishClient.GamePort);
    }

    /// <summary>A player of the reply: the body first, then every worn cloth; the enchanted ones apart.</summary>
    public static UserFriends Read(string member, JsonObject entry, int friendnum)
    {
        // The member name is the uid; one that is not a whole number gives 0 and the player is
        // still listed.
        var player = new UserFriends
        {
            uid = int.TryParse(member, NumberStyles.Integer, CultureInfo.InvariantCulture, out int uid) ? uid : 0,
            friendnum = friendnum,
            nickname = ReplyText.Value(entry["nickname"]),
            hbtime = ReplyText.Value(entry["hbtime"]),
        };
        player.clothlist.Add(ReplyText.Int(entry["idiosoma_id"]));
        if (entry["dress"] is JsonObject dress)
            foreach (var (name, value) in dress)
            {
                // A dress member whose name is not a number is skipped. With "1000120" marked
                // is_enchanted 1, the id lands in both clothlist and eftclothlist; with 0, in
                // clothlist only.
                if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) continue;
                player.clothlist.Add(id);
                if (ReplyText.Int(value?["is_enchanted"]) == 1) player.eftclothlist.Add(id);
            }
        return player;
    }

    public void BorrowGetterSmg(string smg, int error)
    {
        Log.Info(LogPrefix + smg);
        // An error or a reply without a data object leaves the stored lists and the rows as they
        // were.
        if (error != 0 || ReplyText.Parse(smg)?["data"] is not JsonObject data) return;
        SaveFriendsInformation.PushList.Clear();
        SaveFriendsInformation.InformationList.Clear();
        int position = 0;
        foreach (var (member, entry) in data[PushMember] as JsonObject ?? [])
        {
            if (entry is not JsonObject player) continue;
            // The position grows only for entries that are kept, so it equals the index in
            // PushList: the third pushed player gets FirstPushed + 2. Friends below count from 0
            // in the same way.
            var pushed = Read(member, player, FriendBorrow.FirstPushed + position++);
            Log.Info("push: " + pushed.uid + " " + pushed.nickname);
            SaveFriendsInformation.PushList.Add(pushed);
        }
        position = 0;
        foreach (var (member, entry) in data[FriendMember] as JsonObject ?? [])
            if (entry is JsonObject player) SaveFriendsInformation.InformationList.Add(Read(member, player, position++));
        // With nobody to list, the rows, the count and the borrowed uids stay untouched, though
        // both stored lists are now empty.
        if (SaveFriendsInformation.PushList.Count == 0 && SaveFriendsInformation.InformationList.Count == 0) return;
        // The lists are already stored here, so a closed room loses only the drawing.
        if (PartManage.Instance?.SceneObject is not { } doll || GameClothLayout.BorrowRows.FindOrNull(GameClothLayout.Doll.RootOf(doll)) is not { } rows)
            return;
        BuildRows(rows.Transform);
        ShowCount(GameClothLayout.Doll.RootOf(doll), data);
        MarkRows(rows.Transform);
    }

    private void BuildRows(Transform parent)
    {
        // The marks address the rows by position: the rows of an earlier opening go first.
        foreach (var old in parent.SceneObject.ChildrenList.ToArray()) SceneObject.DestroyImmediate(old);
        // Without a template the old rows are still gone and the list stays empty.
        if (FriendIcon is null) return;
        for (int i = 0; i < SaveFriendsInformation.PushList.Count; i++)
            BuildRow(parent, SaveFriendsInformation.PushList[i], FriendBorrow.Kind.Pushed, i);
        for (int i = 0; i < SaveFriendsInformation.InformationList.Count; i++)
            BuildRow(parent, SaveFriendsInformation.InformationList[i], FriendBorrow.Kind.Friend, i);
    }

    private void BuildRow(Transform parent, UserFriends player, FriendBorrow.Kind kind, int index)
    {
        var row = FriendIcon!.Instantiate(parent);
        row.SetActive(true);
        row.Transform.LocalScale = Vector3.One;
        if (kind == FriendBorrow.Kind.Pushed) row.Transform.LocalPosition = Vector3.Zero;
        var view = IconNewLayout.View.Get(row);
        SetChineseIcon(view);
        IconNewLayout.Name.Get(row).Content = player.nickname;
        bool shown = false;
        var table = ClothModleMgr.Instance;
        // There is no break, so the last shirt or dress in the list gives the icon. Ids the cloth
        // table lacks, and other parts, are passed over.
        foreach (int id in player.clothlist)
        {
            if (table.ClothIdToClothModleGet(id) is not { } cloth) continue;
            if (FriendEntryReader.PartName(cloth) is not ("shirt" or "dress")) continue;
            IconNewLayout.Icon.Get(row).Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
            shown = true;
        }
        // A player without a shirt or dress is hidden, not removed; the row still gets its kind,
        // index and number below.
        if (!shown) row.SetActive(false);
        var borrow = IconNewLayout.Borrow.Get(row);
        borrow.kind = kind;
        borrow.index = index;
        // The second pushed player has index 1 and num FirstPushed + 1; the second friend has 1
        // for both.
        borrow.num = kind == FriendBorrow.Kind.Pushed ? player.friendnum : index;
    }

    /// <summary>
    /// Shows the borrows left as the reply's text, keeps them as a number, and replaces the stored
    /// uids of friends already borrowed from.
    /// </summary>
    private static void ShowCount(SceneObject room, JsonObject data)
    {
        string left = ReplyText.Value(data[FriendEntryReader.BorrowTime]);
        GameClothLayout.BorrowsLeft.Get(room).Content = left;
        SaveFriendsInformation.borrowtime = ReplyText.Int(data[FriendEntryReader.BorrowTime]);
        SaveFriendsInformation.borrowList.Clear();
        foreach (var uid in data[FriendEntryReader.BorrowFriendList] as JsonArray ?? [])
            SaveFriendsInformation.borrowList.Add(ReplyText.Value(uid));
    }

    /// <summary>
    /// Pushed rows get the pushed mark; a friend's row gets the borrowed mark when the uid, written
    /// as invariant text, is in borrowList. With "902" in that list, the row of friend 902 is
    /// marked.
    /// </summary>
    private static void MarkRows(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var row = parent.GetChild(i).SceneObject;
            var borrow = IconNewLayout.Borrow.Get(row);
            if (borrow.kind == FriendBorrow.Kind.Pushed)
            {
                IconNewLayout.Pushed.Get(row).SceneObject.SetActive(true);
                Log.Info("pushed row " + borrow.num);
            }
            else if (borrow.Player() is { } friend && SaveFriendsInformation.borrowList.Contains(friend.uid.ToString(CultureInfo.InvariantCulture)))
                IconNewLayout.Borrowed.Get(row).SceneObject.SetActive(true);
        }
    }
}
