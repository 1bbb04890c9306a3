using System.Globalization;

namespace Gala.Server.Tables;

// The mall's goods ("Mall.csv", read by position as the client reads it) and the extra purchases each VIP level
// allows of some of them ("VIP.csv").
public sealed partial class GameTables
{
    private const int MallCells = 24;

    /// <summary>Mall goods by mall id, in table order; empty without the table. The first row of an id stands.</summary>
    public IReadOnlyDictionary<int, MallGood> MallGoods { get; private init; } = new Dictionary<int, MallGood>();

    /// <summary>By VIP level (the n-th row), the extra purchases of each mall id.</summary>
    public IReadOnlyList<IReadOnlyDictionary<int, int>> VipMallExtras { get; private init; } = [];

    private static Dictionary<int, MallGood> ReadMallGoods(ITableSource source)
    {
        var goods = new Dictionary<int, MallGood>();
        if (source.ReadText("Mall.csv") is not { } text) return goods;
        foreach (string[] c in CsvTable.Parse(text, quoted: false).Rows)
        {
            if (c.Length < MallCells || !int.TryParse(c[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) continue;
            int N(int at) => int.TryParse(c[at].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
            goods.TryAdd(id, new MallGood(id, c[2].Trim(), N(4), c[6].Trim(), N(7), N(8), N(9), N(10) == 1, c[11].Trim(), c[12].Trim(), N(13),
                c[14].Trim(), N(15), N(16), N(17), N(18), c[19].Trim(), c[20].Trim(), N(21)));
        }
        return goods;
    }

    private static List<IReadOnlyDictionary<int, int>> ReadVipMallExtras(ITableSource source)
    {
        if (source.ReadText("VIP.csv") is not { } text) return [];
        var table = CsvTable.Parse(text, quoted: false);
        var levels = new List<IReadOnlyDictionary<int, int>>();
        foreach (string[] row in table.Rows)
        {
            var extras = new Dictionary<int, int>();
            for (int i = 1; i <= 3; i++)
            {
                int idAt = table.Column("mallitemid" + i), numAt = table.Column("mallitem" + i);
                if (idAt < 0 || numAt < 0 || Math.Max(idAt, numAt) >= row.Length) continue;
                if (int.TryParse(row[idAt].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int mall)
                    && int.TryParse(row[numAt].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int extra))
                    extras.TryAdd(mall, extra);
            }
            levels.Add(extras);
        }
        return levels;
    }
}

/// <summary>One mall good: the bundle it gives, its price, its limit per cycle, its windows, its bonus and its sale.</summary>
/// <param name="BaseNum">Purchases per cycle; -1 for no limit.</param>
/// <param name="Daily">The cycle is a day; otherwise it never renews.</param>
/// <param name="GiftTime">The first purchases that earn the bonus.</param>
/// <param name="Sale">Percentage of the price paid while the sale runs.</param>
public sealed record MallGood(int Id, string Type, int BundleId, string PriceType, int PriceId, int Price, int BaseNum, bool Daily, string Start,
    string End, int Open, string GiftType, int GiftId, int GiftNum, int GiftTime, int Sale, string SaleClose, string SaleStart, int SaleOpen);
