/*
 * Turns a mail's attachments into icons in the row's detail area. UpdateShow picks a picture
 * source by attachment kind and passes it to MailAwardGoods, which makes the icon, loads its
 * picture and moves Orgain on to the next place. Currencies go through MailAwardGold. The row's
 * type must be set before this, because it decides whether an icon is marked as taken.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social.Mail;

// The attachment icons: one per attachment, in a row 200 apart from the first place.
public partial class MialItem
{
    public const string MaterialFolder = "UI/UIPartyMain/Materia/", IntelFolder = "UI/UIPartyMain/GenList/", TaskFolder = "UI/UIPartyMain/UITask/";
    public const string LotteryIcon = "UI/UIPartyMain/UITask/2_duihuanjuan_1", ClothIcon = "UI/Mailbox/4_youjianfuzhuang_1",
        SetIcon = "UI/Mailbox/4_youjianfuzhuang_2", PrestigeIcon = "UI/UIPartyMain/UITask/1_huobi_11", BundleIcon = "UI/Mailbox/1_yifulibao_3",
        BlueprintIcon = "UI/UIPartyMain/Materia/3_shejitu_", TicketFolder = "UI/UIPartyMain/Lottery/", EggBundle = "AbundleUI/egg.vexa3d",
        WheelCoin = "specialHuobi_13";
    public const float IconStep = 200;

    /// <summary>One attachment: its kind, its count and its item id, as texts.</summary>
    public void UpdateShow(string type, string value1, string value2)
    {
        // The third argument's type chooses the overload: a string comes here, an int goes to the
        // one that fills in title, time and body.
        FindWidgets();
        int id = FontTool.tryParse(value2);
        switch (type)
        {
            case "material":
                // The picture of a material is its icon number; an unknown material keeps its id.
                string icon = MateriaStream.Instance.GetMateria(id) is { } materia ? materia.Icon.ToString(CultureInfo.InvariantCulture) : value2;
                MailAwardGoods(MaterialFolder, value1, icon);
                break;
            case "lottery": MailAwardGoods(LotteryIcon, value1, ""); break;
            case "cloth": MailAwardGoods(ClothIcon, value1, ""); break;
            case "set": MailAwardGoods(SetIcon, value1, ""); break;
            case "prestige": MailAwardGoods(PrestigeIcon, value1, ""); break;
            case "bigbag": MailAwardGoods(BundleIcon, value1, ""); break;
            case "info":
            case "intelligence":
                string folder = GenStream.Instance.GetGenIcon(id, out string genIcon);
                MailAwardGoods(folder, value1, genIcon);
                break;
            case "blueprint":
                // The id is that of the cloth the blueprint makes. Rarity 3 gives the picture
                // ending in 1, rarity 4 the one ending in 2; an unknown cloth adds no icon and
                // uses up no place.
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is { } cloth)
                    MailAwardGoods(BlueprintIcon + (cloth.cCDrarity < 4 ? "1" : "2"), value1, "");
                break;
            case "ticket":
                if (Tickets.GetTicketToID(id) is { } ticket)
                {
                    var made = MailAwardGoods(TicketFolder + ticket.textureId, value1, "");
                    // MailAwardGoods has already tried the plain sprite path; the bundle is tried
                    // when that gave no sprite.
                    if (made is { Sprite: null }) made.Sprite = AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, ticket.textureId);
                }
                break;
            default:
                // Other kinds are looked up as currencies, and one that is not found is passed
                // over.
                if (MonetaryMgr.Instance.Get(type) is { } currency) MailAwardGold(currency.icon ?? "", value1, type);
                break;
        }
    }

    /// <summary>Adds an attachment icon at the next place and gives its picture; none when its template is missing.</summary>
    public Image? MailAwardGoods(string id, string num, string name)
    {
        if (HttpInitCreat.InitHttpInitCreat(MailAwardItemLayout.Template, mOtherInfo!.Transform, Orgain, 1) is not { } item) return null;
        item.Transform.AnchoredPosition3D = Orgain;
        // The first icon stands at x 15, the third at 415. The place is kept between calls, so
        // refilling a row needs Orgain set back first. It moves only after the template was made,
        // so a failure leaves no gap.
        Orgain += new Vector3(IconStep, 0, 0);
        var image = MailAwardItemLayout.Icon.Get(item);
        bool materialFolder = id is MaterialFolder or IntelFolder;
        // This coin's picture comes from the prize wheel's loader, so it is tested before the
        // general folder cases.
        if (id == TaskFolder && name == WheelCoin) image.Sprite = AssetsBundleManage.Instance.LoadAbundlePrizeWheel(name);
        else if (name.Length == 0) image.Sprite = HttpInitCreat.LoadSprite(id);
        else if (materialFolder)
        {
            // Pictures from these two folders are drawn through a material, so the sprite stays
            // null and the fallback below must skip them.
            image.Sprite = null;
            if (AssetsBundleManage.Instance.LoadETC1Material(id, name) is { } material) image.Material = material;
        }
        else image.Sprite = AssetsBundleManage.Instance.LoadUISprite(id, name, false);
        // Second try for a sprite not found: folder and name joined into one path.
        if (image.Sprite is null && !materialFolder) image.Sprite = HttpInitCreat.LoadSprite(id + name);
        MailAwardItemLayout.Count.Get(item).Content = "X" + num;
        MailAwardItemLayout.Taken.Find(item).Active = type != 1;
        return image;
    }

    public void MailAwardGold(string icon, string num, string l_Zh)
    {
        _ = l_Zh;
        // The icon name moves to the last place here, after the count, with the task folder as its
        // folder.
        MailAwardGoods(TaskFolder, num, icon);
    }
}
