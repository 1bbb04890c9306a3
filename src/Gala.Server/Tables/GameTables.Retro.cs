using System.Globalization;

namespace Gala.Server.Tables;

// The recharge retro's groups, and what each real-money good costs, which its progress sums.
public sealed partial class GameTables
{
    public Activity.Retro.RetroTable Retros { get; private init; } = Activity.Retro.RetroTable.Empty;

    /// <summary>The price of each real-money good by pay id ("RMB_item_price"); a good without one costs nothing.</summary>
    public IReadOnlyDictionary<int, decimal> RechargePrices { get; private init; } = new Dictionary<int, decimal>();

    private static Dictionary<int, decimal> ReadRechargePrices(ITableSource source)
    {
        var prices = new Dictionary<int, decimal>();
        if (source.ReadText("RMB_shop.csv") is not { } text) return prices;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("RMB_id"), price = table.Column("RMB_item_price");
        if (id < 0 || price < 0) return prices;
        foreach (string[] row in table.Rows)
        {
            if (id >= row.Length || price >= row.Length) continue;
            if (!int.TryParse(row[id].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int payId)) continue;
            if (decimal.TryParse(row[price].Trim(), NumberStyles.Number, CultureInfo.InvariantCulture, out decimal amount) && amount > 0)
                prices.TryAdd(payId, amount);
        }
        return prices;
    }
}
