/*
 * Dresses a second doll in the clothes of the player behind a borrow row. The tap hides the
 * heroine, puts the doll under her parent, turns the player's cloth ids into table entries and
 * hands them to DancePvp. The doll and the panel are static, so all rows share them. The lender's
 * uid and the clothes stay in SaveFriendsInformation, where setFashionValue reads the clothes.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Social;

// Wearing the row's outfit on the borrowed-outfit doll.
public partial class FriendBorrow
{
    /// <summary>The row's tap.</summary>
    public void WearFriendsCloth()
    {
        // Player() is null when the row's index no longer fits its list; the tap then changes
        // nothing.
        if (PartManage.Instance is not { } heroine || Player() is not { } player) return;
        var room = GameClothLayout.Doll.RootOf(heroine.SceneObject);
        var panel = GameClothLayout.BorrowPanel.Get(room);
        borrowback = panel.SceneObject;
        // Her own outfit is kept for the way back; a second tap while borrowing keeps the first.
        if (heroine.SceneObject.Active) panel.KeepOwnOutfit();
        heroine.ClearPMPC();
        heroine.SceneObject.SetActive(false);

        // Once moved beside her, the doll stays there for the next tap.
        var doll = show.IsAlive() && show!.Parent == heroine.SceneObject.Parent ? show : GameClothLayout.BorrowShow.Find(room);
        show = doll;
        doll.SetParent(heroine.SceneObject.Parent, false);
        doll.Transform.LocalScale = Vector3.One;
        doll.Transform.LocalPosition = Vector3.Zero;
        doll.SetActive(true);
        // The body group and the placeholder stay; the pieces of an outfit drawn earlier go.
        foreach (var old in doll.ChildrenList.Skip(2).ToArray()) DestroyImmediate(old);
        var pvp = doll.GetComponent<DancePvp>();
        if (pvp is null)
        {
            pvp = doll.AddComponent<DancePvp>();
            pvp.NAddrScene = DancePvp.BorrowScene;
        }

        var table = ClothModleMgr.Instance;
        // Both lists are fields and outlive the tap, so they are emptied first; ids the table does
        // not know are left out.
        clothmodlelist.Clear();
        eftclothmodlelist.Clear();
        foreach (int id in player.clothlist)
            if (table.ClothIdToClothModleGet(id) is { } cloth) clothmodlelist.Add(cloth);
        foreach (int id in player.eftclothlist)
            if (table.ClothIdToClothModleGet(id) is { } cloth) eftclothmodlelist.Add(cloth);
        Log.Info($"borrowed outfit: {clothmodlelist.Count} clothes, {eftclothmodlelist.Count} enchanted");
        pvp.SetEftlistcloth(eftclothmodlelist);
        pvp.EnemyCloth(clothmodlelist, null, 1, 0, null);

        borrowback.SetActive(true);
        SaveFriendsInformation.frienduid = player.uid;
        var add = GameClothLayout.BorrowAddFriend.Get(room);
        // One button serves all rows: without this, a click would also send the requests attached
        // by earlier taps.
        add.OnClick.RemoveAllListeners();
        if (kind == Kind.Pushed)
        {
            Log.Info("uid:" + player.uid);
            string uid = player.uid.ToString(CultureInfo.InvariantCulture);
            add.OnClick.AddListener(() => OnClickAddFriend(uid));
        }
        add.SceneObject.SetActive(kind == Kind.Pushed);
        GameClothLayout.BorrowList.Find(room).SetActive(false);

        // Filled before setFashionValue, which sums over this dictionary. TryAdd keeps a repeated
        // id once: ids 5, 5, 7 leave two entries.
        SaveFriendsInformation.ClothModleDic.Clear();
        foreach (var cloth in clothmodlelist) SaveFriendsInformation.ClothModleDic.TryAdd(cloth.cCDid, cloth);
        if (GameClothLayout.TitleScore.GetOrNull(room) is { } score) score.Content = setFashionValue().ToString(CultureInfo.InvariantCulture);
    }
}
