/*
 * Turns the stored friends and requests into rows under the list content of the friends screen.
 * Both builders look the screen up first and do nothing when it is gone, then create one row per
 * entry, fill its texts, badge and portrait, and attach the tap that opens the information panel.
 * They only add rows, so the caller has to empty the list beforehand or the entries show twice.
 * DrawFriend is separate from the building so that an existing row can be redrawn for another
 * friend.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Builds the rows of the friends list from the stores: friend rows appended, request rows put first.</summary>
public static class FriendRows
{
    public const string FriendTemplate = FriendRowLayout.FriendTemplate, RequestTemplate = FriendRowLayout.RequestTemplate;
    public const string LevelText = "21435", VipText = "30079", SvipText = "101124";
    public const string VipSheet = "UI/PalyerInfo/Playinfo", VipSpriteName = "3_VIP_1", SvipSprite = "UI/VIP/1_svip_8_6";
    public const string PortraitFolder = "UI/PalyerInfo/";
    /// <summary>
    /// Added to a portrait number to get its material name: portrait 3 loads "2045003" from
    /// PortraitFolder.
    /// </summary>
    public const int PortraitBase = 2045000;

    public static void SetFriendCount(int count)
    {
        if (FriendScreen.Root is { } root) FriendsLayout.FriendNum.Get(root).Content = count.ToString(CultureInfo.InvariantCulture);
    }

    public static void BuildFriends()
    {
        if (FriendScreen.Root is not { } root) return;
        var content = FriendsLayout.List.Find(root).Transform;
        var friends = SaveFriendsInformation.InformationList;
        for (int k = 0; k < friends.Count; k++)
        {
            // A row that cannot be created is skipped, but k still advances, so the numbers on
            // later rows remain positions in the friend list.
            if (HttpInitCreat.InitHttpInitCreat(FriendTemplate, content, Vector3.Zero, 1) is not { } row) continue;
            Place(row);
            DrawFriend(row, friends[k], k, withLevelText: true);
            // Attached here and not in DrawFriend, because a redraw would add a second listener
            // and one tap would open the panel twice.
            FriendRowLayout.PortraitButton.Get(row).OnClick.AddListener(FriendRowLayout.PortraitOpen.Get(row).OpenPlayerInformationPanel);
        }
    }

    public static void BuildRequests()
    {
        if (FriendScreen.Root is not { } root) return;
        var content = FriendsLayout.List.Find(root).Transform;
        foreach (var asker in SaveFriendsInvent.InformationList)
        {
            if (HttpInitCreat.InitHttpInitCreat(RequestTemplate, content, Vector3.Zero, 1) is not { } row) continue;
            Place(row);
            // Each request goes above the ones before it, so they end up reversed: requests A, B
            // over friends F, G read B, A, F, G.
            row.Transform.SetAsFirstSibling();
            FriendRowLayout.RequestLevel.Get(row).Content = Level(asker.level);
            FriendRowLayout.RequestNickname.Get(row).Content = asker.nickname;
            FriendRowLayout.RequestCloth.Get(row).Content = asker.cloth.ToString(CultureInfo.InvariantCulture);
            Badge(FriendRowLayout.RequestVip.Get(row), FriendRowLayout.RequestVipLabel.Get(row), FriendRowLayout.RequestVipValue.Get(row), asker.vip);
            Portrait(FriendRowLayout.RequestPortrait.Get(row), asker.portrait);
            // The row carries the account id itself, so a tap does not depend on the order of the
            // request list.
            FriendRowLayout.OpenNumber.Get(row).num = asker.uid;
            FriendRowLayout.OpenButton.Get(row).OnClick.AddListener(FriendRowLayout.OpenPanel.Get(row).OpenPlayerInformationPanel2);
        }
    }

    /// <summary>Draws friend <paramref name="k"/> on a row; a sort redraws with the bare level number.</summary>
    public static void DrawFriend(SceneObject row, UserFriends friend, int k, bool withLevelText)
    {
        FriendRowLayout.Level.Get(row).Content = withLevelText ? Level(friend.level) : friend.level.ToString(CultureInfo.InvariantCulture);
        FriendRowLayout.Nickname.Get(row).Content = friend.nickname;
        FriendRowLayout.Cloth.Get(row).Content = friend.cloth.ToString(CultureInfo.InvariantCulture);
        Badge(FriendRowLayout.Vip.Get(row), FriendRowLayout.VipLabel.Get(row), FriendRowLayout.VipValue.Get(row), friend.vip);
        Portrait(FriendRowLayout.Portrait.Get(row), friend.portrait);
        // The number must follow the friend drawn: after a sort the same row stands for another
        // position.
        FriendRowLayout.PortraitNumber.Get(row).num = k;
    }

    private static void Portrait(Image portrait, int number)
    {
        portrait.Sprite = null;
        portrait.Material = AssetsBundleManage.Instance.LoadETC1Material(PortraitFolder,
            (number + PortraitBase).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The row badge: VIP up to 10, SVIP (vip - 10) above; hidden exactly when its value reads "0".</summary>
    public static void Badge(Image picture, Text label, Text value, int vip)
    {
        // Level 10 shows VIP 10, 11 shows SVIP 1 and 13 shows SVIP 3. The SVIP value starts at 1,
        // so only level 0 hides the badge.
        if (vip <= 10)
        {
            label.Content = Language.Instance.Get(VipText);
            value.Content = vip.ToString(CultureInfo.InvariantCulture);
            // When the sheet has no matching sprite, the picture keeps the one it had.
            picture.Sprite = Resources.LoadAll<Sprite>(VipSheet).FirstOrDefault(s => s.Name.Contains(VipSpriteName, StringComparison.Ordinal)) ?? picture.Sprite;
        }
        else
        {
            label.Content = Language.Instance.Get(SvipText) + ":";
            value.Content = (vip - 10).ToString(CultureInfo.InvariantCulture);
            picture.Sprite = Resources.Load<Sprite>(SvipSprite) ?? picture.Sprite;
        }
        picture.SceneObject.Active = value.Content != "0";
    }

    /// <summary>
    /// Puts the number in place of "{0}" in the localized text; a text without that mark comes back
    /// unchanged.
    /// </summary>
    public static string Level(int level) =>
        Language.Instance.Get(LevelText).Replace("{0}", level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private static void Place(SceneObject row)
    {
        row.Transform.LocalPosition = Vector3.Zero;
        row.Transform.LocalScale = Vector3.One;
    }
}
