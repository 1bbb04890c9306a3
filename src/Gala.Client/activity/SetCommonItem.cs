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
    /// point, its name on <paramref name="text"/>; a cloth the table does not know shows nothing. Another type shows
    /// the icon and the name its reward pop-up shows.
    /// </summary>
    public static void Set_Item(string type, int id, string num, Text? text, Image? image, SceneObject? Star, Text? num_txt = null,
        Image? ClothFrame = null)
    {
        _ = ClothFrame;
        if (num_txt is not null) num_txt.Content = "x" + num;
        if (type != ClothType)
        {
            // Any other kind shows the icon and the name the reward pop-ups show for it.
            var sprite = Hub.AwardMgr.RewardIcon(type, id.ToString(System.Globalization.CultureInfo.InvariantCulture), num, out string shown);
            if (image is not null && sprite is not null)
            {
                image.Material = null;
                image.Sprite = sprite;
            }
            int plus = shown.IndexOf(" + ", StringComparison.Ordinal);
            if (text is not null) text.Content = (plus >= 0 ? shown[..plus] : shown).Trim();
            return;
        }
        if (ClothModleMgr.Instance.DicClothes.GetValueOrDefault(id) is not { } cloth) return;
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
