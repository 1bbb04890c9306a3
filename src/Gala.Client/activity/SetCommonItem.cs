using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// Shows an item in a list entry. For now only clothes (type "cloth"); the activities build the other types
/// here.
/// </summary>
public static class SetCommonItem
{
    public const string ClothType = "cloth";

    /// <summary>
    /// A cloth: its icon material on <paramref name="image"/>, one lit star of <paramref name="Star"/> per rarity
    /// point, its name on <paramref name="text"/>. Another type, or a cloth the table does not know, shows nothing.
    /// </summary>
    public static void Set_Item(string type, int id, string num, Text? text, Image? image, SceneObject? Star, Text? num_txt = null,
        Image? ClothFrame = null)
    {
        _ = num;
        _ = num_txt;
        _ = ClothFrame;
        if (type != ClothType || ClothModleMgr.Instance.DicClothes.GetValueOrDefault(id) is not { } cloth) return;
        if (image is not null)
        {
            image.Sprite = null;
            image.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        }
        if (Star is not null)
            for (int s = 0; s < Star.ChildCount; s++) Star.GetChild(s).SetActive(s < cloth.cCDrarity);
        if (text is not null) text.Content = cloth.CCDname ?? "";
    }
}
