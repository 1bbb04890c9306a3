using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;

namespace Gala.Client.Social;

/// <summary>Reads one player's entry of a friend reply into a <see cref="UserFriends"/>.</summary>
public static class FriendEntryReader
{
    public const string BorrowTime = "borrow_time", BorrowFriendList = "borrow_friend_list";

    /// <summary>The worn cloth ids of "dress", in order; nothing when it is missing or no object.</summary>
    public static IEnumerable<int> DressIds(JsonNode? entry)
    {
        if (entry?["dress"] is not JsonObject dress) yield break;
        foreach (var (name, _) in dress)
            if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) yield return id;
    }

    /// <summary>A cloth's part name; "" for a cloth the table does not know.</summary>
    public static string PartName(ClothModle cloth) => FontTool.TypeParse(cloth.cCDType);

    /// <summary>The friend-list form: the body first (0 included), then the worn clothes the table knows, no background or partner.</summary>
    public static UserFriends Listed(JsonObject entry, int position)
    {
        var friend = Common(entry, position);
        friend.union = ReplyText.Int(entry["union"]);
        friend.self_introduction = ReplyText.Value(entry["self_introduction"]);
        friend.portrait = ReplyText.Int(entry["portrait"]);
        friend.vip = ReplyText.Int(entry["vip"]?["level"]);
        friend.clothlist.Add(ReplyText.Int(entry["idiosoma_id"]));
        foreach (int id in DressIds(entry))
        {
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is not { } cloth) continue;
            if (PartName(cloth) is "background" or "partner") continue;
            friend.clothlist.Add(id);
        }
        return friend;
    }

    /// <summary>The request-list form: "vip" is the level itself, and no clothes are read.</summary>
    public static UserFriends Requested(JsonObject entry, int position)
    {
        var friend = Common(entry, position);
        friend.vip = ReplyText.Int(entry["vip"]);
        // The row shows the requester's face as a friend row does.
        friend.portrait = ReplyText.Int(entry["portrait"]);
        return friend;
    }

    private static UserFriends Common(JsonObject entry, int position) => new()
    {
        uid = ReplyText.Int(entry["account_id"]),
        nickname = ReplyText.Value(entry["nickname"]),
        level = ReplyText.Int(entry["level"]),
        cloth = ReplyText.Int(entry["cloth"]),
        hbtime = ReplyText.Value(entry["hbtime"]),
        friendnum = position,
    };
}
