using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The rules the shops with a try-on share: the pool of goods cells, a cell made ready for its goods, the try-on
/// moved from goods to goods, the body preview or the picture of the goods tried on, the buy prompt with its cell,
/// the refusals of the buy button, the reward a purchase shows and its cells marked sold. Goods are read through
/// their description: 0 picture (or a blueprint's cloth), 1 item, 2 count, 5 name, 6 goods type.
/// </summary>
public static class ShopGoodsShowcase
{
    public const string BodyChangeTemplate = "Prefab/BodyChange", MaterialFolder = "UI/UIPartyMain/Materia/", GenFolder = "UI/UIPartyMain/GenList/";
    public const string SoldOutText = "70032", StillBuyingText = "21034";
    public const string ChineseCell = "Prefab/Shop/ShopChineseItem";
    public static readonly Vector3 ChineseCellAt = new(530, -925, 0), CellAt = new(-8, 25, 0);
    // An error prompt that shows a text id rather than a server code.
    private const int ShowTextId = 10;
    // The first cells of a list that a purchase marks; a list template holds at least as many.
    private const int MarkedCells = 8;

    /// <summary>Fills the list with its pool of cells, made once.</summary>
    public static void MakeCells(NpcManage? list, string template)
    {
        var cell = Resources.Load<Template>(template);
        if (cell is null || list is null) return;
        for (int i = list.SceneObject.ChildCount; i < list.MinAmount; i++) cell.Instantiate(list.Transform);
    }

    /// <summary>Shows a cell with its try-on mark; a tap on it does <paramref name="tap"/> in place of opening the buy prompt.</summary>
    public static void PrepareCell(SceneObject cell, bool tried, Action tap)
    {
        cell.SetActive(true);
        GoodsItemViewLayout.Chosen.Find(cell).SetActive(tried);
        var button = GoodsItemViewLayout.Sell.Get(cell);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(tap);
    }

    /// <summary>
    /// Hands the goods' cloth to the body-change guard, made under <paramref name="under"/> on first use, which runs
    /// <paramref name="toggle"/> at once or after the player agrees to a body change; without a guard it runs at once.
    /// </summary>
    public static ClothIdiosomaBtnSet? TryOn(ClothIdiosomaBtnSet? guard, Transform under, ShopGoodsEntry goods, Action toggle)
    {
        if (!guard.IsAlive())
            guard = SpecialShopManage.OverPreview(Resources.Load<Template>(BodyChangeTemplate)?.Instantiate(under))?.GetComponent<ClothIdiosomaBtnSet>();
        if (guard is null)
        {
            toggle();
            return null;
        }
        guard.SetClothIdiosomaBtnFeature(ClothOf(goods), goods.isShow, toggle, ClickStateType.Click_Display_OnAndOff_BtnState_OnAndOff);
        return guard;
    }

    /// <summary>
    /// Flips the goods' try-on, taking it off the goods tried on before; the marks follow. True when the goods are on
    /// now, and so the ones tried on.
    /// </summary>
    public static bool Toggle(ShopGoodsEntry goods, ShopGoodsEntry? tried, SceneObject? triedCell, SceneObject cell)
    {
        if (triedCell.IsAlive()) GoodsItemViewLayout.Chosen.Find(triedCell!).SetActive(false);
        if (tried is not null && tried != goods) tried.isShow = false;
        goods.isShow = !goods.isShow;
        GoodsItemViewLayout.Chosen.Find(cell).SetActive(goods.isShow);
        return goods.isShow;
    }

    /// <summary>
    /// The goods tried on: a cloth (or the cloth a blueprint makes) on the body preview, other goods as their picture
    /// with their name; none clears both. <paramref name="clothUnnamed"/> empties the name for a cloth, where the
    /// preview names it itself.
    /// </summary>
    public static void ShowTried(ShopGoodsEntry? goods, Image? picture, SceneObject? body, Text? name, bool clothUnnamed)
    {
        if (goods is null)
        {
            ClearBody();
            picture?.SceneObject.SetActive(false);
            return;
        }
        string type = goods.strArr[6] ?? "";
        if (type is "blueprint" or "cloth")
        {
            var cloth = ClothOf(goods);
            EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCloth, cloth, cloth?.CCDname ?? "", false);
            picture?.SceneObject.SetActive(false);
            body?.SetActive(true);
            if (clothUnnamed && name is not null) name.Content = "";
            return;
        }
        ClearBody();
        body?.SetActive(false);
        if (picture is null) return;
        picture.SceneObject.SetActive(true);
        string shown = goods.strArr[0] ?? "";
        if (type is "material" or "intelligence" or "info")
        {
            string folder = type == "material" ? MaterialFolder : GenFolder;
            if (AssetsBundleManage.Instance.LoadETC1Material(folder, shown[(shown.LastIndexOf('/') + 1)..]) is { } material)
            {
                picture.Sprite = null;
                picture.Material = material;
            }
        }
        else picture.Sprite = HttpInitCreat.LoadSprite(shown);
        if (name is not null) name.Content = goods.strArr[5] ?? "";
    }

    /// <summary>Empties the body preview.</summary>
    public static void ClearBody() =>
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, null, "", false);

    /// <summary>The cloth the goods show: the one a blueprint makes (description 0), a cloth's own (description 1); none for other goods.</summary>
    public static ClothModle? ClothOf(ShopGoodsEntry goods) => ClothOf(goods.strArr);

    public static ClothModle? ClothOf(string?[] goods) =>
        goods[6] is "blueprint" or "cloth"
            ? ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(goods[6] == "blueprint" ? goods[0] : goods[1]))
            : null;

    /// <summary>
    /// The buy button on the goods tried on: none does nothing, goods not sold open the buy prompt, sold goods say so
    /// with their name in front.
    /// </summary>
    public static void Buy(ShopGoodsEntry? tried, Transform under, Action<int> openPrompt)
    {
        if (tried is null) return;
        if (tried.sell == 0)
        {
            openPrompt(tried.id);
            return;
        }
        HttpLoop.ErrorSmgPrompt(0, under, (tried.strArr[5] ?? "") + Language.Instance.Get(SoldOutText), 0, 0);
    }

    /// <summary>A purchase is in flight: the next request waits for its answer.</summary>
    public static void SayStillBuying(Transform under) =>
        HttpLoop.ErrorSmgPrompt(FontTool.tryParse(StillBuyingText), under, null, ShowTextId, 0);

    /// <summary>The buy prompt over the preview, made under <paramref name="under"/> with a goods cell of <typeparamref name="TCell"/> inside.</summary>
    public static SceneObject? MakePrompt<TCell>(Transform under) where TCell : GoodsItemView, new()
    {
        bool chinese = FontTool.IsChinese();
        var prompt = SpecialShopManage.OverPreview(Resources.Load<Template>(chinese ? ShopPromptLayout.ChineseTemplate : ShopPromptLayout.Template)?.Instantiate(under));
        var cell = Resources.Load<Template>(chinese ? ChineseCell : GoodsItemViewLayout.Template)?.Instantiate(prompt?.Transform);
        if (prompt is null || cell is null) return prompt;
        cell.Transform.AnchoredPosition3D = chinese ? ChineseCellAt : CellAt;
        if (cell.GetComponent<TCell>() is null) cell.AddComponent<TCell>();
        return prompt;
    }

    /// <summary>
    /// Shows what a purchase of the goods gives under <paramref name="parent"/>: a cloth (one more owned; its pop-up's
    /// close runs <paramref name="clothClosed"/>), a blueprint, an intelligence item or a material with its count. The
    /// cloth's id for a cloth, else null.
    /// </summary>
    public static int? ShowPurchase(string?[] goods, Transform? parent, Action? clothClosed)
    {
        switch (goods[6])
        {
            case "cloth":
                int cloth = FontTool.tryParse(goods[0]);
                IconModleMgr.Intante.SetClothIconNum(cloth, 1, 2);
                AwardMgr.Get(eAwardType.eCloth)?.AwardShow(cloth, parent, clothClosed, 1, false, false, 0, 0);
                return cloth;
            case "blueprint":
                AwardMgr.Get(eAwardType.eDegian)?.AwardShow(FontTool.tryParse(goods[0]), parent, null, 1, false, false, 0, 0);
                break;
            case "info":
                AwardMgr.Get(eAwardType.eGen)?.AwardShow(FontTool.tryParse(goods[1]), parent, null, FontTool.tryParse(goods[2]), false, false, 0, 0);
                break;
            default:
                AwardMgr.Get(eAwardType.eMetaril)?.AwardShow(FontTool.tryParse(goods[1]), parent, null, FontTool.tryParse(goods[2]), false, false, 0, 0);
                break;
        }
        return null;
    }

    /// <summary>The first cells of the list that show the row: sold, and no longer tried on.</summary>
    public static void MarkSoldCells(NpcManage? list, int row)
    {
        if (list is null) return;
        for (int i = 0; i < list.SceneObject.ChildCount && i < MarkedCells; i++)
        {
            var child = list.SceneObject.GetChild(i);
            if (child.GetComponent<GoodsItemView>() is not { } cell || cell.ID != row) continue;
            cell.UpdataGoodsInfo();
            GoodsItemViewLayout.Chosen.Find(child).SetActive(false);
        }
    }
}
