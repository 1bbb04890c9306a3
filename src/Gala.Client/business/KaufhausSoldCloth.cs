using Gala.Client.Data.Clothes;
using Gala.Client.Net;

namespace Gala.Client.Business;

/// <summary>A cloth a clothing customer bought leaves the player's wardrobe, one piece, as the server took it.</summary>
public static class KaufhausSoldCloth
{
    public static void Take(int clothId)
    {
        var icons = IconModleMgr.Intante;
        if (icons.FindIconId(clothId) is { } icon)
        {
            int left = Math.Max(0, icon.Num - 1);
            UserPlayer.Instance.listClothesUpdata(clothId, left, false, false, false);
            if (left == 0) icons.RemoveIcon(clothId);
        }
        else if (ClothModleMgr.Instance.ClothIdToClothModleGet(clothId) is { Num: > 0 } cloth) cloth.Num -= 1;
    }
}
