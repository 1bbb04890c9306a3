using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Education;

/// <summary>
/// The education store: the store table's goods less the ones the server has closed, a cloth tried on the body
/// showcase, one goods bought at a time through the shop's buy prompt, its price taken off the local balances
/// and the cell marked sold for the visit.
/// </summary>
public partial class EducationStore : UIBaseMono
{
    public const string BodyChangeTemplate = ShopGoodsShowcase.BodyChangeTemplate, MaterialFolder = ShopGoodsShowcase.MaterialFolder,
        GenFolder = ShopGoodsShowcase.GenFolder;
    public const string Background = "bg_44", AdventureBackground = "UI/Debut/Chinese/1_background_1";
    public const string CloseListType = "store", CloseListName = "EducationStore";
    public const int DescriptionLength = 9;
    private static readonly string[] AdventureScenes = ["GameChinese", "GameEnterChinese"];

    /// <summary>One goods entry of the list: its row id, its description, bought in this visit (1), tried on.</summary>
    public sealed class ShopProGood : ShopGoodsEntry;

    /// <summary>The goods lists, built on the first visit and kept for the run.</summary>
    public static StoreBilEducation? storeBilLBEl;

    static EducationStore() => ProcessState.Register(() => storeBilLBEl = null);

    public readonly List<int> Closeid_list = [];
    public readonly List<ShopProGood> mShopPro = [];
    public ShopProGood? goodPro;
    public EducationGoodsItemView? itemPro;
    public int currendGoodId;
    public bool isBuyGood;
    public readonly Dictionary<string, List<string>> PriceType = new();
    public SceneObject? Prompt;
    public ClothIdiosomaBtnSet? clothIdiosomaBtnSet;
    public List<string[]> IconList = [];
    public NpcManage? goodShowList;
    public Image? materialGame;
    public SceneObject? bodyGame;
    public new Text? Name;

    /// <summary>Replies of "get_close_list" so far; a test waits on it.</summary>
    public int CloseListReplies { get; private set; }

    protected override void Start()
    {
        if (storeBilLBEl is null)
        {
            storeBilLBEl = new StoreBilEducation();
            storeBilLBEl.StoreBilClothList();
        }
        var root = SceneObject;
        _ = new HttpPublishClient(JsonRecords.ToJson(new Get_close_list(CloseListType, CloseListName)), HttpTcpPort.Get_Close_List, (smg, code) =>
        {
            if (this.IsAlive()) GetStoreCloseList(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
        goodShowList = EducationStoreLayout.List.Get(root);
        materialGame = EducationStoreLayout.Picture.Get(root);
        bodyGame = EducationStoreLayout.Body.Find(root);
        Name = EducationStoreLayout.Name.Get(root);
        ShopGoodsShowcase.MakeCells(goodShowList, EducationStoreLayout.CellTemplate);
        goodShowList.updateChildrenCallback += GoodShopList;
        var back = EducationStoreLayout.Back.Get(root);
        if (!AdventureScenes.Contains(Scenes.Active))
            back.Material = AssetsBundleManage.Instance.LoadAbundleMateBack("", Background);
        else
        {
            back.Material = null;
            back.Sprite = HttpInitCreat.LoadSprite(AdventureBackground);
        }
        EducationStoreLayout.Buy.Get(root).OnClick.AddListener(BuyChosen);
        Info();
        EventDispatch.Instance.AddEvent<string, int>(HandlerID.Han_ShopPrompt, ShopPromptBuy);
        EducationStoreLayout.Close.Get(root).OnClick.AddListener(() => Destroy(SceneObject));
    }

    protected override void OnDisable()
    {
        if (clothIdiosomaBtnSet.IsAlive()) Destroy(clothIdiosomaBtnSet!.SceneObject);
        clothIdiosomaBtnSet = null;
        Destroy(SceneObject);
    }

    protected override void OnDestroy() =>
        EventDispatch.Instance.RemoveEvent<string, int>(HandlerID.Han_ShopPrompt, ShopPromptBuy);

    /// <summary>
    /// Asks for her materials and fills the coin bar; then lists kind 0 without the closed rows, in one list or, with
    /// the tab mode, under the first kind tab.
    /// </summary>
    public void Info()
    {
        (SceneObject.GetComponent<NetMateria>() ?? SceneObject.AddComponent<NetMateria>()).MsgSendCheak(() => { });
        UpdateCoin();
        bool tabs = storeBilLBEl?.StoreOpen == 1;
        EducationStoreLayout.KindBack.Find(SceneObject).SetActive(tabs);
        EducationStoreLayout.KindView.Find(SceneObject).SetActive(tabs);
        if (tabs)
        {
            AddListenerItemKind();
            if (itemResetKind is not null) OnClickItemKind(itemResetKind, 0);
            return;
        }
        IconList = storeBilLBEl?.IconList(0, Closeid_list) ?? [];
        GoodsDeal();
    }

    /// <summary>The reply of "get_close_list": the closed row ids; the store refreshes whatever came back.</summary>
    public void GetStoreCloseList(string smg, int error)
    {
        CloseListReplies++;
        Closeid_list.Clear();
        Log.Info("GetStoreClose：" + smg);
        if (error != 0) HttpLoop.ErrorSmgPrompt(error, Transform, null, 0, 0);
        else if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonArray ids)
            foreach (var id in ids) Closeid_list.Add(ReplyText.Int(id));
        Info();
    }

    /// <summary>The price kinds of the table in first-seen order, each with its distinct price ids.</summary>
    public void GetpriceType()
    {
        PriceType.Clear();
        var rows = EducationView._educationStore;
        foreach (var row in rows.Values.OrderBy(r => r.store_list_id))
        {
            string kind = row.store_list_price_type ?? "";
            if (!PriceType.TryGetValue(kind, out var ids)) PriceType[kind] = ids = [];
            string id = row.store_list_price_id ?? "";
            if (!ids.Contains(id)) ids.Add(id);
        }
    }

    /// <summary>The first four price kinds each fill a slot: a material shows her holding, a currency her amount.</summary>
    public void UpdateCoin()
    {
        GetpriceType();
        int slot = 0;
        foreach (var (kind, ids) in PriceType)
        {
            if (slot >= EducationStoreLayout.CoinSlots) break;
            var icon = EducationStoreLayout.CoinIcon.GetOrNull(SceneObject, slot);
            var amount = EducationStoreLayout.CoinAmount.GetOrNull(SceneObject, slot);
            EducationStoreLayout.Coins.Find(SceneObject, slot).SetActive(true);
            foreach (string id in ids)
            {
                if (icon is not null) PriceIcon(icon, kind, id, -1);
                if (amount is not null)
                    amount.Content = kind == "material" ? GetAwardProproperty.SetMaterialNum(id)
                        : MonetaryMgr.Instance.GetCurrency(kind).ToString(CultureInfo.InvariantCulture);
            }
            slot++;
        }
    }

    /// <summary>The nine texts of a goods row: picture, item, count, price kind, price, name, type, price id, row id.</summary>
    public static string[] ShopGoodInfomation(int id)
    {
        var info = Enumerable.Repeat("", DescriptionLength).ToArray();
        if (!EducationView._educationStore.TryGetValue(id, out var row)) return info;
        string type = row.store_list_type ?? "";
        string item = row.store_list_item_id.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case "info":
                info[0] = GenFolder + GetAwardProproperty.GenIconName(item);
                info[5] = GetAwardProproperty.Field(item, 0);
                break;
            case "material":
                var m = MateriaStream.Instance.GetMateria(row.store_list_item_id);
                info[0] = MaterialFolder + (m?.Icon.ToString(CultureInfo.InvariantCulture) ?? "");
                info[5] = m?.MateriaName ?? "";
                break;
            case "blueprint":
                int made = ClothDesignMgr.Instance.BuleIDDesignGet(row.store_list_item_id);
                info[0] = made > 0 ? made.ToString(CultureInfo.InvariantCulture) : "";
                break;
            case "cloth":
                info[0] = item;
                break;
            default:
                info[0] = type;
                break;
        }
        info[1] = item;
        info[2] = row.store_list_item_num.ToString(CultureInfo.InvariantCulture);
        info[3] = row.store_list_price_type ?? "";
        info[4] = row.store_list_price.ToString(CultureInfo.InvariantCulture);
        info[6] = type;
        info[7] = row.store_list_price_id ?? "";
        info[8] = row.store_list_id.ToString(CultureInfo.InvariantCulture);
        return info;
    }

    /// <summary>
    /// A price icon kept to the size its slot gives it: a material's picture is far larger than a currency's, and at
    /// its own size it would cover the amount beside it.
    /// </summary>
    public static void PriceIcon(Image icon, string kind, string id, int material)
    {
        var size = icon.Transform.Size;
        GetAwardProproperty.SetExpendMoney(kind, id, icon, material);
        icon.Transform.Size = size;
    }
}
