using System.Globalization;
using Gala.Server.Shop;

namespace Gala.Server.Tables;

// The real-money goods of "RMB_shop.csv" as the recharge list needs them: what each gives, its limit, its bonus
// and its sale.
public sealed partial class GameTables
{
    /// <summary>Every real-money good by pay id, in table order; empty without the table. The first row of an id stands.</summary>
    public IReadOnlyDictionary<int, RechargeGood> RechargeGoods { get; private init; } = new Dictionary<int, RechargeGood>();

    private static Dictionary<int, RechargeGood> ReadRechargeGoods(ITableSource source)
    {
        var goods = new Dictionary<int, RechargeGood>();
        if (source.ReadText("RMB_shop.csv") is not { } text) return goods;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column(RechargeGood.IdColumn);
        if (id < 0) return goods;
        string Text(string[] row, string name) => table.Column(name) is >= 0 and var at && at < row.Length ? row[at].Trim() : "";
        // A table without a limit or an open column sells without limit and is open: the month cards' and passes' rows need neither.
        int Int(string[] row, string name, int none = 0) => int.TryParse(Text(row, name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : none;
        foreach (string[] row in table.Rows)
        {
            if (!int.TryParse(Text(row, RechargeGood.IdColumn), NumberStyles.Integer, CultureInfo.InvariantCulture, out int payId)) continue;
            goods.TryAdd(payId, new RechargeGood(payId, Text(row, RechargeGood.TypeColumn), Int(row, RechargeGood.ItemColumn), Int(row, "RMB_item_num"),
                Int(row, "RMB_limit", RechargeRules.Unlimited), Int(row, "RMB_samsara") == 1, Int(row, "RMB_open", 1), Text(row, "RMB_gift_type"), Int(row, "RMB_gift_id"),
                Int(row, "RMB_gift_num"), Int(row, "RMB_gift_time"), Int(row, "RMB_sale"), Text(row, "RMB_open_time"), Text(row, "RMB_close_time")));
        }
        return goods;
    }
}

/// <summary>One real-money good.</summary>
/// <param name="Limit">Purchases allowed; negative for no limit.</param>
/// <param name="Daily">The limit renews every day.</param>
/// <param name="GiftTime">The first purchases that earn the bonus.</param>
/// <param name="Sale">Percentage of the price paid while on sale; 0 for none.</param>
public sealed record RechargeGood(int PayId, string Type, int ItemId, int ItemNum, int Limit, bool Daily, int Open, string GiftType, int GiftId,
    int GiftNum, int GiftTime, int Sale, string SaleOpen, string SaleClose)
{
    public const string IdColumn = "RMB_id", ItemColumn = "RMB_item_id", TypeColumn = "RMB_type";
}
