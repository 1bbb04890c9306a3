/*
 * Applies the server's wheel information to the screen and keeps its time-dependent parts current.
 * SetAllPrizeLatticeCallBack spreads a reply over the counters, close time, free offer, sales, box
 * flags and ring prizes; the property setters write to the layout as they store, so they need a
 * live root. Update then redraws the countdowns and turns the free draw on once it is due. The
 * sale arrays hold the single draw at 0 and the multiple draw at 1. SetDiscounts must run before
 * PriceOf and SetPrices, which depend on the flags it leaves.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

// The wheel information: the counters, the free single draw and its countdown, the closing countdown, and the
// sales and prices of the two draws.
public partial class PrizeWheelManager
{
    public const string CountText = "70043", DiscountText = "70044", ClosesText = "70039", ClosesInDaysText = "70045", ClosedText = "70040";
    public const string SingleButtonPicture = "UI/PrizeWheel/1_baibaohe_13", FreeButtonPicture = "UI/PrizeWheel/1_baibaohe_20";
    /// <summary>
    /// Sales are percentages of the table price, so 100 leaves a price unchanged.
    /// </summary>
    private const int Full = 100;

    public int Points
    {
        get => _points;
        set
        {
            _points = value;
            string limit = config.currentWheel?.wheel_point_toplimit ?? "";
            // A limit that is missing or no number becomes 0, which gives an empty bar instead of
            // a division by zero. The float also keeps the fraction: 30 of 120 fills 0.25.
            float top = float.TryParse(limit, NumberStyles.Float, CultureInfo.InvariantCulture, out float t) ? t : 0;
            PrizeWheelUIformLayout.PointFill.Get(Root).FillAmount = top > 0 ? value / top : 0;
            PrizeWheelUIformLayout.Points.Get(Root).Content = value.ToString(CultureInfo.InvariantCulture) + "/" + limit;
        }
    }

    public int Count
    {
        get => _count;
        set
        {
            _count = value;
            PrizeWheelUIformLayout.DrawCount.Get(Root).Content = Language.Instance.Format(CountText, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Confirming a paid draw compares this with the price and takes the price off at once; a
    /// successful reply then overwrites it with the server's figure.
    /// </summary>
    public int SpecialCurrency
    {
        get => _specialCurrency;
        set
        {
            _specialCurrency = value;
            PrizeWheelUIformLayout.HoldingAmount.Get(Root).Content = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public bool IsFree
    {
        get => _isFree;
        set
        {
            // Stored before SetDiscounts runs below, because that method reads IsFree to decide
            // whether the single draw's sale applies.
            _isFree = value;
            // The countdown is shown whenever the draw is not free, even if no free draw is on
            // offer; ResetFreeTime hides it again for that case.
            PrizeWheelUIformLayout.FreeTime.Find(Root).SetActive(!value);
            if (_single?.SceneObject.GetComponent<Image>() is { } picture) picture.Sprite = LoadPicture(value ? FreeButtonPicture : SingleButtonPicture);
            if (_single is not null)
            {
                DrawPart(_single, Price)?.SetActive(!value);
                DrawPart(_single, Currency)?.SetActive(!value);
            }
            SetDiscounts();
        }
    }

    private const string Price = "Price", Currency = "Currency", Discount = "Discount";

    private static SceneObject? DrawPart(Button button, string name) => button.SceneObject.FindChild(name);

    private static Sprite? LoadPicture(string path) => Foundation.Ui.HttpInitCreat.LoadSprite(path);

    /// <summary>Applies the wheel information; a refusal shows its prompt and closes the window.</summary>
    public void SetAllPrizeLatticeCallBack(string msg, int error)
    {
        // The reply can arrive after the window is gone, and the setters below would then write to
        // a dead root.
        if (!Root.IsAlive()) return;
        if (error != 0)
        {
            ShowError(error);
            ExitWindow();
            return;
        }
        var data = Data(msg);
        Points = ReplyText.Int(data?["points"]);
        Count = ReplyText.Int(data?["count"]);
        if (config.currentWheel is { } wheel) PrizeWheelUIformLayout.HoldingIcon.Get(Root).Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(wheel.method_1.wheel_monetary_type);
        SpecialCurrency = ReplyText.Int(data?["currency"]);
        _closeTime = ReadTime(ReplyText.Value(data?["close_time"]));
        // This may already call SetDiscounts through IsFree, with the sales of the previous reply;
        // the call after the sale loop settles them.
        SetFreeOffer(ReplyText.Value(data?["free_roll_time"]?["1"]));
        prizePreview?.AlreadyHaveDic.Clear();
        if (data?["already_have"] is System.Text.Json.Nodes.JsonArray held)
            foreach (var entry in held) prizePreview?.Own(ReplyText.Value(entry?["type"]), ReplyText.Int(entry?["id"]));
        var sale = data?["sale"];
        for (int m = 0; m < 2; m++)
        {
            // The reply keys the sales by "1" for the single draw and "5" for the multiple draw,
            // not by array index.
            var entry = sale?[m == 0 ? "1" : "5"];
            // A draw without a sale entry gets 100, the full price.
            _sale[m] = entry?["sale"] is null ? Full : ReplyText.Int(entry["sale"]);
            _saleCloseTime[m] = ReadTime(ReplyText.Value(entry?["close_time"]));
            _saleOpenTime[m] = ReadTime(ReplyText.Value(entry?["open_time"]));
        }
        SetDiscounts();
        // Must follow SetDiscounts: PriceOf reads the _isSale flags set there.
        SetPrices();
        for (int b = 0; b < 4; b++)
        {
            // Anything but "1" is stored as "0". The flags are kept because a later draw reply
            // refreshes the boxes from them.
            _boxFlag[b] = ReplyText.Value(data?["gift"]?[b]) == "1" ? "1" : "0";
            _boxButtons[b].FreshBox(_boxFlag[b] == "1");
        }
        if (data?["wheel"] is System.Text.Json.Nodes.JsonArray ring)
            for (int i = 0; i < ring.Count && i < allPrize.Length; i++)
            {
                var entry = ring[i];
                allPrize[i] = new PrizeReward(ReplyText.Value(entry?["id"]), ReplyText.Value(entry?["type"]), ReplyText.Value(entry?["num"]), ReplyText.Value(entry?["is_rare"]));
                UpdatePrizeRewardItem(allPrize[i], lattices[i], false);
            }
    }

    /// <summary>The free single draw of a reply: -1 means none, any other value when the next is due.</summary>
    private void SetFreeOffer(string next)
    {
        // Empty text counts as no offer too, and _freeTime then keeps its old value, unread while
        // _isOpenFree is false.
        _isOpenFree = next != "-1" && next.Length > 0;
        if (_isOpenFree) _freeTime = ReadTime(next);
        ResetFreeTime();
    }

    public void ResetFreeTime()
    {
        if (!_isOpenFree)
        {
            IsFree = false;
            // Has to come after IsFree = false, whose setter has just shown the countdown.
            PrizeWheelUIformLayout.FreeTime.Find(Root).SetActive(false);
            return;
        }
        if (_freeTime > ServerTime.Now)
        {
            IsFree = false;
            PrizeWheelUIformLayout.FreeTimeText.Get(Root).Content = FreeCountdown(_freeTime - ServerTime.Now);
        }
        else IsFree = true;
    }

    protected override void Update()
    {
        var now = ServerTime.Now;
        PrizeWheelUIformLayout.CloseTime.Get(Root).Content = _closeTime > now ? ClosesIn(_closeTime - now) : Language.Instance.Get(ClosedText);
        // With the draw already free, or none on offer, there is no countdown to run. This also
        // keeps the IsFree setter below from repeating its work each frame.
        if (IsFree || !_isOpenFree) return;
        if (_freeTime > now) PrizeWheelUIformLayout.FreeTimeText.Get(Root).Content = FreeCountdown(_freeTime - now);
        else
        {
            PrizeWheelUIformLayout.FreeTime.Find(Root).SetActive(false);
            IsFree = true;
        }
    }

    /// <summary>Hours (days counted in) and minutes, a started minute counted whole: 1 h 5 min 10 s reads "1:6".</summary>
    public static string FreeCountdown(TimeSpan left) =>
        Hours(left) + ":" + (left.Minutes + (left.Seconds > 0 ? 1 : 0)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The time left to the close: days, hours and minutes from a day on, where hours alone read "8795 h" a year ahead.</summary>
    public static string ClosesIn(TimeSpan left) => left.Days > 0
        ? Language.Instance.Format(ClosesInDaysText, left.Days.ToString(CultureInfo.InvariantCulture), left.Hours.ToString(CultureInfo.InvariantCulture), Two(left.Minutes))
        : Language.Instance.Format(ClosesText, Hours(left), Two(left.Minutes), Two(left.Seconds));

    /// <summary>
    /// Folds days into hours: 1 day and 2 hours give "26".
    /// </summary>
    private static string Hours(TimeSpan left) => (left.Days * 24 + left.Hours).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Writes the number without a leading zero, so 5 gives "5".
    /// </summary>
    private static string Two(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A date and time of the server; one that cannot be read is long past.</summary>
    public static DateTime ReadTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var at) ? at : DateTime.MinValue;

    /// <summary>Whether each draw's sale applies now, and its mark: the share taken off, or above 100 the share paid.</summary>
    private void SetDiscounts()
    {
        var now = ServerTime.Now;
        for (int m = 0; m < 2; m++)
        {
            var button = m == 0 ? _single : _multi;
            // A free single draw has no price to reduce, so its sale is held back until IsFree is
            // false again; the multiple draw is unaffected.
            bool applies = _saleCloseTime[m] > now && (m == 1 || !IsFree);
            var mark = button is null ? null : DrawPart(button, Discount);
            _isSale[m] = applies;
            mark?.SetActive(applies);
            if (!applies || mark?.GetComponentInChildren<Text>(true) is not { } text) continue;
            // A sale of 80 is shown as 20, the share taken off; a sale of 120 is shown as 120.
            int shown = _sale[m] <= Full ? Full - _sale[m] : _sale[m];
            text.Content = Language.Instance.Format(DiscountText, shown.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The price of a draw method as the screen shows it: the table price times the sale while it applies.</summary>
    public int PriceOf(int method)
    {
        var wheel = config.currentWheel;
        var way = method == 0 ? wheel?.method_1 : wheel?.method_2;
        if (way is null) return 0;
        // Multiplies before the whole-number division, which drops the fraction: 55 at a sale of
        // 85 is 4675 / 100, so 46. The price prompt charges this same figure.
        return PrizeReward.Strict(way.wheel_monetary_num) * (_isSale[method] ? _sale[method] : Full) / Full;
    }

    private void SetPrices()
    {
        var wheel = config.currentWheel;
        for (int m = 0; m < 2; m++)
        {
            var button = m == 0 ? _single : _multi;
            var way = m == 0 ? wheel?.method_1 : wheel?.method_2;
            // A missing button or wheel record leaves that draw's price and icon as they were.
            if (button is null || way is null) continue;
            if (DrawPart(button, Price)?.GetComponent<Text>() is { } price) price.Content = PriceOf(m).ToString(CultureInfo.InvariantCulture);
            if (DrawPart(button, Currency)?.GetComponent<Image>() is { } icon) icon.Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(way.wheel_monetary_type);
        }
    }

    internal static Vector2 Vec(float x, float y) => new(x, y);
}
