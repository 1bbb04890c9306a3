using System.Globalization;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The chest's prize box: one cell per reward of the chest's bundle, "Close", and "Get" while the chest is claimable.
public partial class OpenLottery
{
    public const string CellTemplate = "Prefab/MainMenu/SuitIconItem";
    public const string PrestigeText = "30247", BlueprintText = "21453", SuitText = "30110";
    public const int ClothMode = 1, ItemMode = 2, SuitBundleKind = 110;

    /// <summary>Opens the prize box under the chest's fourth ancestor.</summary>
    public SceneObject? ShowPrizeBox()
    {
        if (Resources.Load<Template>(GetBoxPrizeShowLayout.Template) is not { } template) return null;
        var parent = Transform.Parent?.Parent?.Parent?.Parent ?? Transform.Parent ?? Transform;
        var box = template.Instantiate(parent);
        box.Transform.LocalPosition = Vector3.One;
        GetBoxPrizeShowLayout.Close.Get(box).OnClick.AddListener(() => Destroy(box));
        var get = GetBoxPrizeShowLayout.Get.Get(box);
        if (Claimable)
            get.OnClick.AddListener(() =>
            {
                SendChestPrize();
                Destroy(box);
            });
        else get.Interactable = false;
        var prizes = GetBoxPrizeShowLayout.PrizeBack.Find(box).Transform;
        BigBagVersion.ReadBigBagVersion();
        foreach (var (type, id, num) in BigBagVersion.Rewards(big_gift_id))
            if (Resources.Load<Template>(CellTemplate)?.Instantiate(prizes).GetComponent<SuitClothIcon>() is { } cell)
                FillPrize(cell, type, FontTool.tryParse(id), FontTool.tryParse(num));
        return box;
    }

    private static void FillPrize(SuitClothIcon cell, string type, int id, int num)
    {
        var language = Language.Instance;
        var bundles = AssetsBundleManage.Instance;
        string x = "x" + num.ToString(CultureInfo.InvariantCulture);
        string key = id.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case "prestige":
                cell.SetClothesIcon(0, null, 0, 0, language.Get(PrestigeText) + x, HttpInitCreat.LoadSprite("UI/UIPartyMain/UITask/1_huobi_11"), ItemMode);
                return;
            case "blueprint" when ClothModleMgr.Instance.ClothIdToClothModleGet(ClothDesignMgr.Instance.BuleIDDesignGet(id)) is { } made:
                cell.SetClothesIcon(0, bundles.LoadETC1Material(LottreyTenDiamond.MateriaFolder, "3_shejitu_" + (made.CCDrarity < 4 ? "1" : "2")), 0, 0,
                    made.CCDname + language.Get(BlueprintText) + num.ToString(CultureInfo.InvariantCulture), null, ItemMode);
                return;
            case "material" when MateriaStream.Instance.GetMateria(id) is { } materia:
                cell.SetClothesIcon(0, bundles.LoadETC1Material(LottreyTenDiamond.MateriaFolder, materia.Icon.ToString(CultureInfo.InvariantCulture)), 0, 0, materia.MateriaName + x, null, ItemMode);
                return;
            case "cloth" when ClothModleMgr.Instance.ClothIdToClothModleGet(id) is { } cloth:
                cell.SetClothesIcon(id, bundles.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType), cloth.CCDrarity, 0, cloth.CCDname + x, null, ClothMode);
                return;
            case "intelligence" or "info":
                string icon = GenStream.Instance.GetGenIcon(id, out _);
                cell.SetClothesIcon(0, bundles.LoadETC1Material(GenStream.pglGenPath, icon), 0, 0, GenStream.Instance.GetGenName(key) + x, null, ItemMode);
                return;
            case "set" when SuitModleMgr.Instance.DicSuit.GetValueOrDefault(id) is { } suit:
                cell.SetClothesIcon(0, bundles.LoadAbundleIcon(suit.AbundleName, suit.icon, SuitBundleKind), 0, 0, suit.name + language.Get(SuitText), null, ItemMode);
                return;
            case "lottery" or "ticket" when Tickets.GetTicketToID(id) is { } ticket:
                var picture = HttpInitCreat.LoadSprite(LottreyTenDiamond.TicketFolder + ticket.TextureId) ?? bundles.LoadAbundleTictik(LottreyTenDiamond.EggBundle, ticket.TextureId);
                cell.SetClothesIcon(0, null, 0, 0, ticket.Name + x, picture, ItemMode);
                return;
            default:
                if (MonetaryMgr.Instance.IsCurrencyType(type))
                    cell.SetClothesIcon(0, null, 0, 0, MonetaryMgr.Instance.GetCurrencyName(type) + x, MonetaryMgr.Instance.GetCurrencyTaskIcon(type), ItemMode);
                return;
        }
    }
}
