using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Net;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// Base of the screens that ask a price (a type and an id): a currency of the currency store, or pieces of a
/// material when the type is one of <see cref="typeArray"/>. It answers which icon shows the price and how
/// much of it the player holds.
/// </summary>
public class BaseTokenMoney : Behaviour
{
    /// <summary>The size of a material icon, which comes as a material with no sprite to size it by.</summary>
    public static readonly Vector2 MaterialIconSize = new(115, 115);

    /// <summary>The price types that name a material.</summary>
    public List<string> typeArray = ["material"];
    /// <summary>The folder of the material icons.</summary>
    public string creatPath = "UI/UIPartyMain/Materia/";

    /// <summary>The player's holding for the price; 0 without a price type.</summary>
    public int GetTokenMoneyNum(string? price_type, int price_id)
    {
        if (string.IsNullOrEmpty(price_type)) return 0;
        if (typeArray.Contains(price_type)) return MateriaStream.Instance.GetMateria(price_id)?.HoldNum ?? 0;
        return MonetaryMgr.Instance.GetCurrency(price_type);
    }

    /// <summary>Shows the price's icon on the image; a missing or hidden image, or no price type, is left alone.</summary>
    public void SetGetTokenMoneyImg(Image? image, string? price_type, int price_id)
    {
        if (string.IsNullOrEmpty(price_type) || !image.IsAlive() || !image!.SceneObject.ActiveInHierarchy) return;
        if (typeArray.Contains(price_type))
        {
            var materia = MateriaStream.Instance.GetMateria(price_id);
            string icon = (materia?.Icon ?? 0).ToString(CultureInfo.InvariantCulture);
            image.Sprite = null;
            image.Material = AssetsBundleManage.Instance.LoadETC1Material(creatPath, icon);
            image.Transform.SizeDelta = MaterialIconSize;
            return;
        }
        image.Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(price_type);
        image.Material = null;
        image.SetNativeSize();
    }

    /// <summary>Makes every image show what <paramref name="parent"/> shows (its sprite, else its material).</summary>
    public void SetTargetImgToSame(Image parent, Image[] images)
    {
        foreach (var image in images)
        {
            if (!image.IsAlive()) continue;
            if (parent.Sprite is { } sprite)
            {
                image.Sprite = sprite;
                image.Material = null;
                image.SetNativeSize();
            }
            else if (parent.Material is { } material)
            {
                image.Material = material;
                image.Sprite = null;
                image.Transform.SizeDelta = MaterialIconSize;
            }
        }
    }

    /// <summary>Screens with two payment options switch their price, icons and amounts between them here.</summary>
    public virtual void ChangeCoinType(bool isCoinTwo) { }
}
