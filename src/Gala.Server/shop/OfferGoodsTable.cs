using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// What the server reads of each real-money good of "RMB_shop.csv" to sell it as an offer: what one purchase gives
/// (type, item id, amount), how many purchases it allows (negative: no limit), its discount (the percentage paid;
/// 0 for none), and its extra gift with the number of purchases that earn it. A table without these columns has no offers.
/// </summary>
public sealed class OfferGoodsTable
{
    private readonly Dictionary<int, OfferGood> _goods;

    private OfferGoodsTable(Dictionary<int, OfferGood> goods) => _goods = goods;

    public static readonly OfferGoodsTable Empty = new([]);

    public IEnumerable<OfferGood> All => _goods.Values;

    public OfferGood? Good(int payId) => _goods.GetValueOrDefault(payId);

    public static OfferGoodsTable Read(ITableSource source)
    {
        if (source.ReadText("RMB_shop.csv") is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: true);
        string[] names = ["PayID", "payType", "payShopId", "payMansony", "payShopCount", "payShopSale", "pay_Type", "pay_ShopId", "pay_ShopNum", "pay_ShopTime", "pay_ShopOrder"];
        int[] at = names.Select(table.Column).ToArray();
        if (at.Any(c => c < 0)) return Empty;
        var goods = new Dictionary<int, OfferGood>();
        foreach (string[] row in table.Rows)
        {
            if (row.Length <= at.Max() || !int.TryParse(row[at[0]], CultureInfo.InvariantCulture, out int id)) continue;
            goods.TryAdd(id, new OfferGood(id, row[at[1]].Trim(), Number(row[at[2]]), Number(row[at[3]]), Number(row[at[4]]), Number(row[at[5]]),
                row[at[6]].Trim(), Number(row[at[7]]), Number(row[at[8]]), Number(row[at[9]]), Number(row[at[10]])));
        }
        return new OfferGoodsTable(goods);
    }

    private static int Number(string cell) => int.TryParse(cell.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}

/// <param name="Limit">Purchases allowed; negative for no limit.</param>
/// <param name="Discount">The percentage of the price paid; 0 for none.</param>
/// <param name="GiftTimes">How many purchases earn the gift.</param>
public sealed record OfferGood(int PayId, string Type, int ItemId, int Amount, int Limit, int Discount, string GiftType, int GiftId, int GiftAmount, int GiftTimes, int Order);
