using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Shop;

// One good in its cell: offer and sale windows, the price, the bonus, the limit, the picture.
public partial class LotShopUIForm
{
    public const string SaleText = "21177", FullPriceText = "200002", BonusText = "21456", DiamondBonusText = "21173", DiamondsText = "21174",
        DaysText = "21180", DaysUnitText = "21179", LimitText = "21171", LimitUnitText = "21172";
    public const string IconFolder = "UI/UIPartyMain/Lottery/", IconBundle = "AbundleUI/egg.vexa3d";

    /// <summary>The unit price: the full price, or the sale's percentage of it in real numbers, truncated.</summary>
    public static int UnitPrice(MallVersion good) => good.sale == 0 ? good.price : (int)Math.Truncate(good.sale / 100.0 * good.price);

    /// <summary>
    /// The discount badge of a sale paying <paramref name="sale"/> percent: the tens, then text 21177. A sale that is
    /// not whole tens keeps its units: the tens with their decimal ("7.5折"), or, where the text completes the tens
    /// into a percent with a leading 0 ("0% price"), the whole percent ("75% price"); cut to tens, 75 % read as 70 %.
    /// </summary>
    public static string SaleLabel(int sale)
    {
        string unit = Language.Instance.Get(SaleText);
        if (sale % 10 == 0) return (sale / 10).ToString(CultureInfo.InvariantCulture) + unit;
        if (unit.StartsWith('0')) return sale.ToString(CultureInfo.InvariantCulture) + unit[1..];
        return (sale / 10m).ToString("0.#", CultureInfo.InvariantCulture) + unit;
    }

    /// <summary>Shows a good at a position of the grid; false when it is not to be shown.</summary>
    public bool MallShow(MallVersion good, int position)
    {
        if (good.open != 1) return false;
        var cell = position < currGame!.Count ? currGame[position] : null;
        cell?.SetActive(false);
        var now = ServerTimeNow();
        if (good.saleOpen == 1 && good.saleDay != good.saleclose && (now - good.saleclose).Days > 0) return false;
        int daysLeft = now >= good.startDay && now <= good.endDay ? (good.endDay - now).Days + 1 : 0;
        if (good.startDay != good.endDay && (now - good.endDay).Days > 0) return false;
        if (cell is null)
        {
            if (grid is null || Resources.Load<Template>(LotShopItemLayout.Template)?.Instantiate(grid.Transform) is not { } made) return false;
            currGame.Add(made);
            cell = made;
        }
        if (good.numBuy == 0)
        {
            cell.SetActive(false);
            return false;
        }
        cell.SetActive(true);
        foreach (var hidden in new[] { LotShopItemLayout.LimitStrip, LotShopItemLayout.DaysStrip, LotShopItemLayout.Bonus, LotShopItemLayout.Limit,
                     LotShopItemLayout.Days, LotShopItemLayout.Strike, LotShopItemLayout.FullPrice })
            hidden.Find(cell).SetActive(false);
        var info = LotShopItemLayout.Info.Get(cell);
        var buy = LotShopItemLayout.Buy.Get(cell);
        info.OnClick.RemoveAllListeners();
        buy.OnClick.RemoveAllListeners();
        info.OnClick.AddListener(() => Describe(good));
        buy.OnClick.AddListener(() => BuyGood(good, position));
        LotShopItemLayout.Discount.Find(cell).SetActive(good.sale != 0);
        string priceName = PricePicture(LotShopItemLayout.Currency.Get(cell), good);
        var language = Language.Instance;
        if (good.sale != 0)
        {
            LotShopItemLayout.DiscountText.Get(cell).Content = SaleLabel(good.sale);
            LotShopItemLayout.Strike.Find(cell).SetActive(true);
            var full = LotShopItemLayout.FullPrice.Get(cell);
            full.SceneObject.SetActive(true);
            full.Content = language.Get(FullPriceText) + " " + good.price.ToString(CultureInfo.InvariantCulture) + " " + priceName;
            var countdown = LotShopItemLayout.Countdown.Find(cell);
            countdown.SetActive(good.saleRemain > 0);
            if (good.saleRemain > 0)
            {
                var timer = LotShopItemLayout.Timer.Get(cell);
                timer.StartTimer(good.saleRemain);
                // The countdown ticks once a second: the time left shows from the start, not a second later.
                if (timer.GetComponent<Text>() is { } left) left.Content = timer.TimeText(good.saleRemain);
            }
        }
        else LotShopItemLayout.Countdown.Find(cell).SetActive(false);
        var bonus = LotShopItemLayout.Bonus.Find(cell);
        bonus.SetActive(good.GiftTime > 0);
        if (good.GiftTime > 0)
            LotShopItemLayout.BonusText.Get(cell).Content = good.GiftType == "diamond"
                ? language.Get(DiamondBonusText) + good.GiftNum.ToString(CultureInfo.InvariantCulture) + language.Get(DiamondsText)
                : language.Get(BonusText);
        if (daysLeft > 0 || good.startDay != good.endDay)
        {
            LotShopItemLayout.Days.Get(cell).Content = language.Get(DaysText) + daysLeft.ToString(CultureInfo.InvariantCulture) + language.Get(DaysUnitText);
            LotShopItemLayout.Days.Find(cell).SetActive(true);
            LotShopItemLayout.DaysStrip.Find(cell).SetActive(true);
        }
        if (good.numBuy > 0)
        {
            LotShopItemLayout.Limit.Get(cell).Content = language.Get(LimitText) + good.numBuy.ToString(CultureInfo.InvariantCulture) + language.Get(LimitUnitText);
            LotShopItemLayout.Limit.Find(cell).SetActive(true);
            LotShopItemLayout.LimitStrip.Find(cell).SetActive(true);
        }
        LotShopItemLayout.Name.Get(cell).Content = good.name;
        LotShopItemLayout.Price.Get(cell).Content = "x" + UnitPrice(good).ToString(CultureInfo.InvariantCulture);
        var picture = LotShopItemLayout.Picture.Get(cell);
        picture.Sprite = HttpInitCreat.LoadSprite(IconFolder + good.icon) ?? AssetsBundleManage.Instance.LoadAbundleTictik(IconBundle, good.icon);
        // Without a picture the image would draw a blank square.
        picture.SceneObject.SetActive(picture.Sprite is not null);
        return true;
    }

    private static DateTime ServerTimeNow() => Foundation.Clock.ServerTime.Now;

    // A single good shows its words; a bundle its words and what it holds.
    private void Describe(MallVersion good)
    {
        if (!good.IsBundle)
        {
            LotShopUIFormLayout.SingleText.Get(SceneObject).Content = good.info;
            LotShopUIFormLayout.Single.Find(SceneObject).SetActive(true);
            return;
        }
        var bundle = LotShopUIFormLayout.Bundle.Find(SceneObject);
        LotShopUIFormLayout.BundleText.Get(SceneObject).Content = good.info;
        bundle.SetActive(true);
        ListBundle(bundle, good.bigID);
    }

    /// <summary>Lists a bundle's rewards in the bundle pop-up's list ("Bundle/List/Content"); the bundle pop-up's own code fills it.</summary>
    partial void ListBundle(SceneObject popup, int bundleId);
}
