using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Codex;

// The six ways to get the selected cloth, and the confirmation panel of the three that cost.
public partial class IllustrationsSeasou
{
    public const int Buy = 0, Make = 1, Restyle = 2, Recolour = 3, DiamondGift = 4, HeartGift = 5;
    public const string DiamondGiftList = "gift_list_002", HeartGiftList = "gift_list_001";
    public const string DiamondPool = "diamond", HeartPool = "heart", DiamondCurrency = "diamodAmple", HeartCurrency = "coinAmple";
    public const string NotOwnedText = "70006", NoBlueprintText = "70007";

    private static readonly Dictionary<string, string> CurrencySprites = new(StringComparer.Ordinal)
    {
        ["coin"] = "UI/UIPartyMain/UITask/1_huobi_2",
        ["diamond"] = "UI/UIPartyMain/UITask/1_huobi_3",
        [DiamondCurrency] = "UI/UIPartyMain/UITask/1_huobi_9",
        [HeartCurrency] = "UI/UIPartyMain/UITask/1_huobi_10",
    };

    public static readonly Color angion = Color.FromBytes(250, 242, 228), change = Color.FromBytes(180, 180, 180);

    /// <summary>The exchange store's price at the codex percentage, its currency and goods line, of the selection.</summary>
    public int price;
    public string coinType = "";
    public int goodId;
    /// <summary>The selection's counts in the diamond and the heart gift lists, and those lists' indexes.</summary>
    public int damNum, loveNum, indexDamGift, indexLoveGift;
    /// <summary>The cloth of the request in flight; 0 when none is.</summary>
    public int clothid;

    private static int Selected => IllustrationsLgc.ClothSelectId;

    /// <summary>Opens or shuts each way for the selected cloth; no price is written on the buttons.</summary>
    public void IllustrationsWay()
    {
        int id = Selected;
        price = IllustrationsLgc.PriceOf(StoreExchange.StoreBilLBEl.isStoreDM(id, out goodId, out coinType));
        var gifts = UserPlayer.Instance.LotteryGift;
        damNum = gifts.GetNum(indexDamGift, id);
        loveNum = gifts.GetNum(indexLoveGift, id);
        SetWay(Buy, price != 0);
        SetWay(Make, ClothDesignMgr.Instance.IsClothDesign(id));
        SetWay(Restyle, ClothColorMgr<PartMgr>.Instance.isCreatCloth(id));
        SetWay(Recolour, ClothColorMgr<ColorMgr>.Instance.isCreatCloth(id));
        SetWay(DiamondGift, damNum != 0);
        SetWay(HeartGift, loveNum != 0);
    }

    /// <summary>Whether way <paramref name="way"/> is open now; false for a way the page lacks.</summary>
    public bool IsOpen(int way) => WayButton(way)?.Interactable ?? false;

    private Button? WayButton(int way)
    {
        int at = IllustrationsLayout.FirstWay + way;
        return at < btnArr.Length ? btnArr[at] : null;
    }

    private void SetWay(int way, bool open)
    {
        if (WayButton(way) is not { } button) return;
        button.Interactable = open;
        foreach (var text in button.SceneObject.GetComponentsInChildren<Text>(true)) text.Color = open ? angion : change;
    }

    private Action WayAction(int way) => way switch
    {
        Buy => () => PromptSame(coinType, price, () => SendBuy(goodId)),
        Make => () => OpenWorkshop(eCreatType.CreatBlue, IllustrationsLgc.isBlueHave(), NoBlueprintText),
        Restyle => () => OpenOwnedInWorkshop(eCreatType.CreatPart),
        Recolour => () => OpenOwnedInWorkshop(eCreatType.CreatColor),
        DiamondGift => () => PromptSame(DiamondCurrency, IllustrationsLgc.DiamondChoose, () => SendGift(DiamondPool)),
        _ => () => PromptSame(HeartCurrency, IllustrationsLgc.HeartChoose, () => SendGift(HeartPool)),
    };

    // Restyling and recolouring start from an owned copy; a cloth the table lacks does nothing.
    private void OpenOwnedInWorkshop(eCreatType mode)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(Selected) is not { } cloth) return;
        OpenWorkshop(mode, cloth.Num >= 1, NotOwnedText);
    }

    private static void OpenWorkshop(eCreatType mode, bool allowed, string refusal)
    {
        if (!allowed)
        {
            HttpLoop.ErrorInfoExit(Language.Instance.Get(refusal), true);
            return;
        }
        CreatLogic.OpenThroughLoading(mode, Selected);
    }

    /// <summary>
    /// The confirmation panel for the selected cloth at a price in a currency; its confirm runs
    /// <paramref name="send"/> for the cloth selected now, and both buttons hide the panel.
    /// </summary>
    public void PromptSame(string? type, int prices, Action? send = null)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(Selected) is not { } cloth || buyPrompt is null) return;
        var page = Page;
        buyPrompt.SetActive(true);
        IllustrationsLayout.PromptIcon.Get(page).Material =
            AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        IllustrationsLayout.PromptPrice.Get(page).Content = prices.ToString(CultureInfo.InvariantCulture);
        IllustrationsLayout.PromptName.Get(page).Content = cloth.cCDname ?? "";
        IllustrationsLayout.PromptRarity.Get(page).Content = "x" + cloth.cCDrarity.ToString(CultureInfo.InvariantCulture);
        var currency = IllustrationsLayout.PromptCurrency.Get(page);
        if (type is not null && CurrencySprites.TryGetValue(type, out var sprite)) currency.Sprite = HttpInitCreat.LoadSprite(sprite);

        var confirm = IllustrationsLayout.Confirm.Get(page);
        confirm.OnClick.RemoveAllListeners();
        confirm.OnClick.AddListener(() =>
        {
            clothid = Selected;
            send?.Invoke();
            buyPrompt.SetActive(false);
        });
        var cancel = IllustrationsLayout.Cancel.Get(page);
        cancel.OnClick.RemoveAllListeners();
        cancel.OnClick.AddListener(() => buyPrompt.SetActive(false));
    }
}
