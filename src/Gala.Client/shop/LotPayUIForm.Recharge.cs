using System.Text.Json.Nodes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

// What the server's "enter_recharge" says of each good, and the three lists built from it.
public partial class LotPayUIForm
{
    public const int SpecialOffersTop = 100, RechargeTop = 500;
    public const string GrowingBag = "growing_bag";
    private const int RemainParts = 4;

    /// <summary>Sets one server-kept field of a row; another column name or an unknown id changes nothing.</summary>
    public static void SetDataLotPay(string name, int value, string id)
    {
        if (!mDicLotPay.TryGetValue(id, out var row)) return;
        switch (name)
        {
            case LotPayModle.RMB_gift_time: row.pay_ShopTime = value; break;
            case LotPayModle.RMB_limit: row.payShopCount = value; break;
            case LotPayModle.RMB_open: row.isOpen = value; break;
            case LotPayModle.RMB_sale: row.payShopSale = value; break;
        }
    }

    /// <summary>
    /// Rebuilds the lists from the ids the server named, in its order: a growth plan (order above 500) whatever
    /// its state; otherwise an open good with purchases left, to the special offers up to order 100 and to the
    /// recharge list up to 500. The recharge list is then sorted by order.
    /// </summary>
    public static void SetListLotPay(IReadOnlyList<string>? ids)
    {
        CrearPayInfo();
        if (ids is null || ids.Count == 0) return;
        foreach (string id in ids)
        {
            if (!mDicLotPay.TryGetValue(id, out var row)) continue;
            if (row.pay_ShopOrder > RechargeTop && row.payType == GrowingBag)
            {
                mListGrowUpGift.Add(row);
                continue;
            }
            if (row.isOpen != 1 || row.payShopCount == 0) continue;
            if (row.pay_ShopOrder > RechargeTop) continue;
            (row.pay_ShopOrder > SpecialOffersTop ? mListLotPay : mListSpecialOffers).Add(row);
        }
        if (mListLotPay.Count >= 2) mListLotPay.Sort((a, b) => a.pay_ShopOrder.CompareTo(b.pay_ShopOrder));
    }

    /// <summary>
    /// Takes an "enter_recharge" answer into the rows and rebuilds the lists. A refused answer shows the shared
    /// error prompt under <paramref name="parent"/> and leaves rows and lists as they were: an error's empty
    /// "data" would otherwise read as "nothing on sale" and empty the shop. True when the answer was taken.
    /// </summary>
    public static bool MergeRecharge(string smg, int error, Transform? parent)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, parent, null, 0, 0);
            return false;
        }
        ReadPayInfo();
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] as JsonObject;
        var ids = new List<string>();
        foreach (var (id, value) in data ?? [])
        {
            ids.Add(id);
            if (value is not JsonObject entry) continue;
            int limit = ReplyText.Int(entry["buy_limit"]);
            if (mDicLotPay.TryGetValue(id, out var row))
            {
                row.payShopSale = ReplyText.Int(entry["discount"]);
                row.payShopOpen = ReplyText.Text(entry["mall_sale_open_time"]) ?? "";
                row.payShopClose = ReplyText.Text(entry["mall_sale_off_time"]) ?? "";
                row.payTimer = RemainSeconds(ReplyText.Text(entry["sale_off_time_remain"]));
            }
            SetDataLotPay(LotPayModle.RMB_open, ReplyText.Int(entry["is_open"]), id);
            // Sold out also ends the bonus: no purchase is left to earn it.
            SetDataLotPay(LotPayModle.RMB_limit, limit, id);
            SetDataLotPay(LotPayModle.RMB_gift_time, limit != 0 ? ReplyText.Int(entry["gift_time"]) : 0, id);
        }
        SetListLotPay(ids);
        return true;
    }

    /// <summary>
    /// Seconds of a remaining time: up to four ':'-separated parts read from the right as seconds, minutes, hours
    /// and days; missing parts are 0 and so is an empty text. More than four parts is not a time: 0, logged.
    /// </summary>
    public static int RemainSeconds(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        string[] parts = text.Split(':');
        if (parts.Length > RemainParts)
        {
            Log.Warning($"remaining time \"{text}\" has more than {RemainParts} parts");
            return 0;
        }
        int[] scale = [1, 60, 3600, 86400];
        long seconds = 0;
        for (int i = 0; i < parts.Length; i++) seconds += (long)FontTool.tryParse(parts[parts.Length - 1 - i]) * scale[i];
        return (int)Math.Clamp(seconds, 0, int.MaxValue);
    }
}
