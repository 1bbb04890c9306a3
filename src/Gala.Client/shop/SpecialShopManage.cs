using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// A shopkeeper's shop: her store's goods in a scrolling list, a cloth tried on the body preview or other goods
/// shown as a picture, buying the chosen goods (with the player's consent when the server asks for it), the
/// countdown to the next restock and a paid refresh. Opened with coins and diamonds, or in the adventure with its
/// own currency, when it shows neither the countdown nor the refresh.
/// </summary>
public partial class SpecialShopManage : Behaviour
{
    public const string BodyChangeTemplate = ShopGoodsShowcase.BodyChangeTemplate, MaterialFolder = ShopGoodsShowcase.MaterialFolder,
        GenFolder = ShopGoodsShowcase.GenFolder;
    public const string RoomBackground = "bg_44", AdventureBackground = "UI/Debut/Chinese/1_background_1";
    private static readonly string[] AdventureScenes = ["GameChinese", "GameEnterChinese"];

    /// <summary>One goods entry: its row id, its seven-text description, sold out (1), chosen and tried on.</summary>
    public sealed class ShopProGood : ShopGoodsEntry;

    public sealed class Timer : RestockTimer;

    public bool isCanRefresh, isBuyGood, isRefresh;
    public bool isCoin = true;
    public int shopId, currendGoodId, moneyNumber;
    public string price = "0";
    public readonly string call = "ClickInvok";
    public readonly Timer timers = new();
    public SceneObject? Prompt, promptInfo;
    public Image? materialGame;
    public SceneObject? bodyGame;
    public Text? shopTimeShow, shopPriceShow, coinNum, diamNum, otherNum;
    /// <summary>The chosen goods' name.</summary>
    public new Text? Name;
    public ShopLogic? sjopLogic;
    public NpcManage? goodShowList;
    public ShopProGood? goodPro;
    public GoodsItemView? itemPro;
    public readonly List<ShopProGood> mShopPro = [];
    public ClothIdiosomaBtnSet? clothIdiosomaBtnSet;
    public readonly List<int> clothreward = [];

    private SpecialShopParts parts = SpecialShopFrameLayout.Parts;
    private bool infoShown;

    /// <summary>The store shown last; 0 before any.</summary>
    public int ShopId => shopId;

    /// <summary>Replies to the store requests so far; a test waits on it.</summary>
    public int StockReplies { get; private set; }

    protected override void Awake()
    {
        var root = SceneObject;
        if (root.Name.StartsWith("SpecialShopChinese", StringComparison.Ordinal)) parts = SpecialShopChineseLayout.Parts;
        ShopLogic.InitReset();
        sjopLogic = ShopLogic.Instance;
        goodShowList = parts.List.Get(root);
        materialGame = parts.Picture.Get(root);
        bodyGame = parts.Body.Find(root);
        Name = parts.Name.Get(root);
        shopTimeShow = parts.Time.Get(root);
        shopPriceShow = parts.Price.Get(root);
        coinNum = parts.CoinAmount.Get(root);
        diamNum = parts.DiamondAmount.Get(root);
        ShopGoodsShowcase.MakeCells(goodShowList, GoodsItemViewLayout.Template);

        parts.Buy.Get(root).OnClick.AddListener(BuyChosen);
        parts.Refresh.Get(root).OnClick.AddListener(RefreshShopPrompt);
        // The balances' windows open inside the shop, so over the try-on doll as its own prompts are.
        parts.Coin.Get(root).OnClick.AddListener(() =>
        {
            if (isCoin) OverPreview(ShopManage.BuyCoin(Transform, CoinDiaShow));
        });
        parts.Diamond.Get(root).OnClick.AddListener(() => OverPreview(ShopManage.BuyMat(Transform)));
        parts.Info.Get(root).OnClick.AddListener(ToggleInfo);

        var back = parts.Back.Get(root);
        if (!AdventureScenes.Contains(Scenes.Active))
            back.Material = AssetsBundleManage.Instance.LoadAbundleMateBack("", RoomBackground);
        else
        {
            back.Material = null;
            back.Sprite = HttpInitCreat.LoadSprite(AdventureBackground);
        }

        EventDispatch.Instance.AddEvent<string, int>(HandlerID.Han_ShopPrompt, ShopPromptBuy);
        EventDispatch.Instance.AddEvent<bool>(HandlerID.Ha_RefreshShop, RefreshShopMasonry);
        goodShowList.updateChildrenCallback += GoodShopList;
    }

    protected override void OnDisable()
    {
        if (clothIdiosomaBtnSet.IsAlive()) Destroy(clothIdiosomaBtnSet!.SceneObject);
        clothIdiosomaBtnSet = null;
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<string, int>(HandlerID.Han_ShopPrompt, ShopPromptBuy);
        EventDispatch.Instance.RemoveEvent<bool>(HandlerID.Ha_RefreshShop, RefreshShopMasonry);
    }

    /// <summary>Opens store <paramref name="id"/> with coins and diamonds shown.</summary>
    public void ShowShow(int id)
    {
        shopId = id;
        mShopPro.Clear();
        MakeCurrent(shopId);
        coinNum!.Content = Say(UserPlayer.Instance.Coin);
        diamNum!.Content = Say(UserPlayer.Instance.Masonry);
        ShowShopMasonry();
    }

    /// <summary>Opens store <paramref name="id"/> paid in another currency: its picture, the player's balance and the opener's label.</summary>
    public void ShowShow(int id, Sprite? moneyIcon, int num, Text? text)
    {
        shopId = id;
        mShopPro.Clear();
        isCoin = false;
        otherNum = text;
        parts.CoinPlus.Find(SceneObject).SetActive(false);
        MakeCurrent(shopId);
        var icon = parts.CoinIcon.Get(SceneObject);
        icon.Sprite = moneyIcon;
        if (moneyIcon is not null) icon.SetNativeSize();
        moneyNumber = num;
        coinNum!.Content = Say(num);
        diamNum!.Content = Say(UserPlayer.Instance.Masonry);
        ShowShopMasonry();
        parts.Refresh.Find(SceneObject).SetActive(false);
        shopTimeShow!.SceneObject.SetActive(false);
        parts.Spare.Find(SceneObject).SetActive(false);
        parts.Info.Find(SceneObject).SetActive(true);
        infoShown = false;
        parts.InfoPanel.Find(SceneObject).SetActive(false);
    }

    // A stall outside the catalogue's numbered stores still sells from the goods table the store list names.
    private void MakeCurrent(int id)
    {
        if (sjopLogic is not { } logic) return;
        logic.ShopNpcID(id);
        if (logic.GetStore(id) is null && logic.stores.StoreTryGet(id, out var store)) logic.mStoreBil[id] = new StoreBilJD(store!.TableName);
    }

    // Each press toggles the panel; the first after an opening shows it.
    private void ToggleInfo()
    {
        infoShown = !infoShown;
        parts.InfoPanel.Find(SceneObject).SetActive(infoShown);
    }

    /// <summary>Redraws both balances.</summary>
    public void CoinDiaShow()
    {
        if (!this.IsAlive()) return;
        coinNum!.Content = Say(isCoin ? UserPlayer.Instance.Coin : moneyNumber);
        diamNum!.Content = Say(UserPlayer.Instance.Masonry);
    }

    /// <summary>Purchase prompts draw over the preview's layers.</summary>
    public const int PromptOrder = 2645;

    // The preview's layers sort above the shop's own canvas, so whatever opens over the shop sorts above them.
    public static SceneObject? OverPreview(SceneObject? prompt)
    {
        if (prompt is null) return null;
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = PromptOrder;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        return prompt;
    }

    private static string Say(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The adventure's shop window, made under the parent the first time (its close button bound to
    /// <paramref name="close"/>) and shown again after, opened for the store in that currency; null when the window is
    /// missing from the shipped screens.
    /// </summary>
    public static SceneObject? OpenChinese(SceneObject? window, Transform? parent, Action close, int store, Sprite? moneyIcon, int num, Text? text)
    {
        if (!window.IsAlive())
        {
            window = HttpInitCreat.InitHttpInitCreat(SpecialShopChineseLayout.Template, parent, Vector3.Zero, 0);
            if (window is null)
            {
                Log.Warning("the adventure's shop window is missing");
                return null;
            }
            SpecialShopChineseLayout.Close.Get(window).OnClick.AddListener(close);
        }
        else window!.SetActive(true);
        var shop = window.GetComponent<SpecialShopManage>() ?? window.AddComponent<SpecialShopManage>();
        shop.ShowShow(store, moneyIcon, num, text);
        return window;
    }
}
