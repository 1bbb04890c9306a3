using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Activity;

/// <summary>A cloth icon view of the sign-in windows filled for a cloth: its bundle icon, the rarity frame, stars, id and name.</summary>
public static class ClothIconFill
{
    public const string FrameSheet = "UI/FreeCloth/IconInfo";

    /// <summary>The rarity frame: 0 below 3, 1 for 3 and 4, 2 from 5.</summary>
    public static int FrameOf(int rarity) => rarity switch { < 3 => 0, 3 or 4 => 1, _ => 2 };

    /// <summary>False when the cloth is not in the cloth table: the view keeps the template's empty icon.</summary>
    public static bool Fill(IconView view, int clothId)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(clothId) is not { } cloth) return false;
        var material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        var frame = HttpInitCreat.SpritePackerGet(FrameSheet, "frame_" + FrameOf(cloth.CCDrarity).ToString(CultureInfo.InvariantCulture));
        // The view sizes its frame for the wardrobe's cells; these cells keep the frame their template gives.
        var place = view.iconFrame is { } f ? (f.Transform.SizeDelta, f.Transform.AnchoredPosition) : default;
        view.SetText(0, cloth.CCDrarity, clothId, cloth.CCDname, material, frame, false);
        if (view.iconFrame is { } placed) (placed.Transform.SizeDelta, placed.Transform.AnchoredPosition) = place;
        return true;
    }
}
