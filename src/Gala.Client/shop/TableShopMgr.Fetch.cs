using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// The shop's balance, its state on the server, its cells and its doll.
public partial class TableShopMgr
{
    public const int CCDType = 41, OffScreen = 4000;
    public const string StarTemplate = "Prefab/Party/Rarity 1", FrameSheet = "UI/FreeCloth/IconInfo", MaterialFolder = "UI/UIPartyMain/Materia/";
    public static readonly Vector3 DollPlace = new(-139, -182, 0);

    private static string Plain()
    {
        var record = new SerializeMode();
        record.Set();
        return JsonRecords.ToJson(record);
    }

    private void SendIntelligenceList()
    {
        ShowOverlay();
        string shop = shopId;
        _ = new HttpPublishClient(Plain(), HttpTcpPort.Get_Intelligence_List, (smg, code) =>
        {
            if (!this.IsAlive() || shop != shopId) return;
            if (Failed(code)) return;
            string money = tableShop?.shopMoneyId ?? "";
            int held = ReplyText.Parse(smg)?[HttpKeys.Key_data]?["intelligence_list"] is JsonArray list
                ? list.Count(e => (ReplyText.Value(e) ?? "").Replace("\"", "", StringComparison.Ordinal) == money) : 0;
            TableShopLayout.Balance.Get(SceneObject).Content = held.ToString(CultureInfo.InvariantCulture);
            RemoveOverlay();
            SendTableShop();
        }, HttpPublishClient.GamePort);
    }

    // A shop priced in a currency takes this road too; its cells then show the currency's balance.
    private void SendMaterialList()
    {
        ShowOverlay();
        string shop = shopId;
        _ = new HttpPublishClient(Plain(), HttpTcpPort.Get_Material_List, (smg, code) =>
        {
            if (!this.IsAlive() || shop != shopId) return;
            if (Failed(code)) return;
            materialSmg = smg;
            MaterialInit();
            RemoveOverlay();
            SendTableShop();
        }, HttpPublishClient.GamePort);
    }

    /// <summary>Shows the material balance again from the last "get_material_list" reply.</summary>
    public void MaterialInit()
    {
        string money = tableShop?.shopMoneyId ?? "";
        var num = ReplyText.Parse(materialSmg)?[HttpKeys.Key_data]?["material"]?[money]?["num"];
        // A material the player has none of is not in the reply: she holds 0.
        TableShopLayout.Balance.Get(SceneObject).Content = ReplyText.Text(num) ?? "0";
    }

    private void SendTableShop()
    {
        ShowOverlay();
        string shop = shopId;
        _ = new HttpPublishClient(JsonRecords.ToJson(new TableShopInfo(UserPlayer.Instance.uid, shopId)), HttpTcpPort.Table_Shop, (smg, code) =>
        {
            if (!this.IsAlive() || shop != shopId || tableShop is null) return;
            if (Failed(code)) return;
            var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
            tableShop.shopSale = ReplyText.Int(data?["discount"]);
            if (data?["item"] is JsonObject items)
                foreach (var (slot, entry) in items)
                {
                    int k = FontTool.tryParse(slot) - 1;
                    // A member that names no slot has nothing to mark.
                    if (k >= 0 && k < tableShop.tableShopItemList.Count) tableShop.tableShopItemList[k].itemHave = ReplyText.Int(entry?["is_have"]);
                }
            ShowCells();
        }, HttpPublishClient.GamePort);
    }

    // A failed fetch: the shared prompt, the overlay gone and the arrows free; the cells stay as they were.
    private bool Failed(int code)
    {
        if (code == 0) return false;
        RemoveOverlay();
        HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, "", 0, 0);
        SetArrows(true);
        return true;
    }

    private void ShowCells()
    {
        HideCells();
        if (tableShop is null || tableShop.tableShopItemList.Count == 0)
        {
            // Nothing to dress: the shop stays empty and the player may go on.
            RemoveOverlay();
            SetArrows(true);
            return;
        }
        clothModleList.Clear();
        for (int k = 0; k < tableShop.tableShopItemList.Count && k < TableShopLayout.Cells; k++) IconInit(k, tableShop.tableShopItemList[k]);
        AddBodyClothes();
        DressDoll();
    }

    private void DressDoll()
    {
        if (!body.IsAlive())
        {
            OnDrawn(null);
            return;
        }
        body!.SetActive(true);
        var t = body.Transform;
        t.AnchoredPosition3D = t.AnchoredPosition3D with { X = OffScreen };
        for (int i = body.ChildCount - 1; i >= 2; i--) DestroyImmediate(body.GetChild(i));
        if (SceneObject.Find(DancePvp.EffectObjName) is { } effect) DestroyImmediate(effect);
        if (body.GetComponent<DancePvp>() is { } old) DestroyImmediate(old);
        var doll = body.AddComponent<DancePvp>();
        doll.NAddrScene = DancePvp.TableShopScene;
        t.AnchoredPosition3D = t.AnchoredPosition3D with { X = OffScreen };
        doll.EnemyCloth(clothModleList, OnDrawn, 1, DancePvp.TableShopScene, null);
    }

    private void OnDrawn(SceneObject? effect)
    {
        _ = effect;
        RemoveOverlay();
        if (body.IsAlive()) body!.Transform.AnchoredPosition3D = DollPlace;
        SetArrows(true);
    }

    /// <summary>Fills cell <paramref name="k"/> from its item: icon, name, stars, frame, price and the bought mark.</summary>
    private void IconInit(int k, TableShopItem item)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(item.itemId)) is not { } cloth)
        {
            Log.Warning($"{TableShop.FileName}: shop {shopId} sells cloth {item.itemId}, which the clothing table does not have");
            return;
        }
        if (cloth.cCDType == CCDType) return;
        clothModleList.Add(cloth);
        var root = SceneObject;
        TableShopLayout.CellIcon.Get(root, k).SceneObject.GetComponent<Image>()!.Material =
            AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        TableShopLayout.CellName.Get(root, k).Content = cloth.CCDname ?? "";
        var stars = TableShopLayout.CellStars.Find(root, k);
        for (int i = stars.ChildCount - 1; i >= 0; i--) DestroyImmediate(stars.GetChild(i));
        var star = Resources.Load<Template>(StarTemplate);
        for (int i = 0; i < cloth.CCDrarity && star is not null; i++) star.Instantiate(stars.Transform);
        if (HttpInitCreat.SpritePackerGet(FrameSheet, "frame_" + FrameOf(cloth.CCDrarity)) is { } frame)
            TableShopLayout.CellFrame.Get(root, k).SceneObject.GetComponent<Image>()!.Sprite = frame;
        PriceIcon(TableShopLayout.CellPriceIcon.Get(root, k));
        TableShopLayout.CellPrice.Get(root, k).Content = Price(item).ToString(CultureInfo.InvariantCulture);
        TableShopLayout.CellBought.Find(root, k).SetActive(item.itemHave == 1);
        TableShopLayout.Cell.Find(root, k).SetActive(true);
    }

    /// <summary>The frame of a rarity: 0 up to 2, 1 for 3 and 4, 2 for 5 and 6, 0 again above.</summary>
    public static int FrameOf(int rarity) => rarity switch { 3 or 4 => 1, 5 or 6 => 2, _ => 0 };

    /// <summary>An item's price at the shop's discount, in integers and truncated.</summary>
    public int Price(TableShopItem item) => item.itemPrize * (tableShop?.shopSale ?? 0) / 100;

    // What the shop is paid in, on the cell and on the balance; a currency also shows the player's amount of it.
    private void PriceIcon(Image cellIcon)
    {
        if (tableShop is null) return;
        var balanceIcon = TableShopLayout.BalanceIcon.Get(SceneObject);
        string type = tableShop.shopMoneyType;
        if (type is "material" or "info")
        {
            string folder = MaterialFolder, name = tableShop.shopMoneyId;
            if (type == "info") folder = GenStream.Instance.GetGenIcon(FontTool.tryParse(tableShop.shopMoneyId), out name);
            if (AssetsBundleManage.Instance.LoadETC1Material(folder, name) is not { } picture) return;
            // At the template's size, as a currency's: a material's picture at 100 x 100 lay over the item's name and price.
            foreach (var image in new[] { cellIcon, balanceIcon })
            {
                image.Sprite = null;
                image.Material = picture;
            }
            return;
        }
        // The template sizes the currency's picture: the shipped icons are drawn large and would cover the item's name.
        var icon = MonetaryMgr.Instance.GetCurrencyTaskIcon(type);
        foreach (var image in new[] { cellIcon, balanceIcon })
        {
            image.Material = null;
            image.Sprite = icon;
        }
        TableShopLayout.Balance.Get(SceneObject).Content = MonetaryMgr.Instance.GetCurrency(type).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The body type's own clothes where the shop's clothes leave their part kinds free.</summary>
    private void AddBodyClothes()
    {
        if (tableShop is null || ClothIdiosomaMgr.Instance.ClothBodyInitList(tableShop.shopBodyId) is not { } bodies) return;
        var worn = clothModleList.Select(c => c.cCDType).ToHashSet();
        var added = new List<ClothModle>();
        foreach (var cloth in bodies)
        {
            int kind = cloth.cCDType;
            bool add = kind switch
            {
                2 => !worn.Contains(2) && !worn.Contains(42),
                1 => !worn.Contains(1),
                32 => !worn.Contains(34) && !worn.Contains(3) && !worn.Contains(32) && !worn.Contains(5),
                33 => !worn.Contains(34) && !worn.Contains(3) && !worn.Contains(33) && !worn.Contains(6) && !worn.Contains(31),
                41 => !worn.Contains(41),
                _ => false,
            };
            if (!add) continue;
            added.Add(cloth);
            worn.Add(kind);
        }
        clothModleList.AddRange(added);
    }
}
