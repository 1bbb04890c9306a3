/*
 * Shows what the player holds of each mall currency and draws the currency of a good's price. The
 * server's list goes through ShowBadges, which stores each amount with the material or currency
 * manager and then fills a badge. Holding reads the amounts back from those same managers.
 * Throughout, a material is found by its id and drawn with a render material, while another
 * currency is found by its type name and drawn with a sprite.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

// The badges of the player's holding of each mall currency, and the price pictures of a good.
public partial class LotShopUIForm
{
    public const string MaterialType = "material", MaterialFolder = "UI/UIPartyMain/Materia/";
    public static readonly Vector2 CurrencyIconSize = new(62, 59), MaterialIconSize = new(100, 100);

    private void ShowBadges(JsonArray? currencies)
    {
        // Hiding all badges first keeps a currency absent from the new list from showing its old
        // amount. A null list therefore leaves none visible and the stored holdings untouched.
        foreach (var badge in mDicCurrency.Values) badge.SetActive(false);
        if (currencies is null) return;
        for (int i = 0; i < currencies.Count; i++)
        {
            // A skipped entry still uses up its index, so later badges keep the place of their
            // position in the list.
            if (currencies[i] is not JsonObject entry) continue;
            string type = ReplyText.Text(entry["type"]) ?? "";
            string id = ReplyText.Text(entry["id"]) ?? "0";
            int num = ReplyText.Int(entry["num"]);
            bool material = type == MaterialType;
            if (material)
            {
                if (MateriaStream.Instance.GetMateria(Number(id)) is { } held) held.HoldNum = num;
            }
            else if (type.Length > 0) MonetaryMgr.Instance.SetCurrency(type, num);
            string key = material ? id : type;
            // Badges are reused between calls. A material with id 12 misses under "material" and
            // is found under "12", the key it was stored by.
            if (!mDicCurrency.TryGetValue(type, out var badge) && !mDicCurrency.TryGetValue(id, out badge))
            {
                // The amount is already stored by now, so a template that fails to load costs only
                // the badge.
                if (Resources.Load<Template>(TypeMoneyLayout.Template)?.Instantiate(Transform) is not { } made) continue;
                mDicCurrency[key] = badge = made;
            }
            badge.Transform.AnchoredPosition = BadgeAt(i);
            TypeMoneyLayout.Num.Get(badge).Content = num.ToString(CultureInfo.InvariantCulture);
            var icon = TypeMoneyLayout.Icon.Get(badge);
            if (material) MaterialPicture(icon, Number(id));
            else icon.Sprite = AwardMgr.RewardIcon(type, "0", "0", out _);
            var name = TypeMoneyLayout.Name.Get(badge);
            name.Content = material ? MateriaStream.Instance.GetMateria(Number(id))?.MateriaName ?? "" : "";
            name.SceneObject.SetActive(name.Content.Length > 0);
            badge.SetActive(true);
        }
    }

    /// <summary>The material's picture in an image, at the mall's size for materials.</summary>
    public static void MaterialPicture(Image image, int materialId)
    {
        // Sprite and material are alternatives: each picture method clears the one it does not
        // use, so an image can change kind.
        image.Sprite = null;
        image.Material = MateriaStream.Instance.GetMateria(materialId) is { } m
            ? AssetsBundleManage.Instance.LoadETC1Material(MaterialFolder, m.Icon.ToString(CultureInfo.InvariantCulture)) : null;
        image.Transform.Size = MaterialIconSize;
    }

    /// <summary>Shows a good's price currency in an image; gives the currency's name as prices are read ("x10 Coins").</summary>
    public static string PricePicture(Image image, MallVersion good)
    {
        if (good.price_type == MaterialType)
        {
            MaterialPicture(image, good.price_id);
            return MateriaStream.Instance.GetMateria(good.price_id)?.MateriaName ?? "";
        }
        image.Material = null;
        image.Sprite = AwardMgr.RewardIcon(good.price_type, "0", "0", out string caption);
        image.Transform.Size = CurrencyIconSize;
        // The caption is " Name + amount": its second word is the name.
        string[] words = caption.Split(' ');
        // " Coins + 10" splits into "", "Coins", "+" and "10", giving "Coins"; a caption without a
        // space is returned whole.
        return words.Length > 1 ? words[1] : caption;
    }

    /// <summary>What the player holds of a good's price.</summary>
    public static int Holding(MallVersion good) => good.price_type == MaterialType
        ? MateriaStream.Instance.GetMateria(good.price_id)?.HoldNum ?? 0
        : MonetaryMgr.Instance.GetCurrency(good.price_type);

    private static int Number(string text) => Foundation.Text.FontTool.tryParse(text);
}
