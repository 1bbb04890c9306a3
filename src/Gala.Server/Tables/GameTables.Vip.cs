using System.Globalization;

namespace Gala.Server.Tables;

// What each VIP level allows a day, from "VIP.csv". The client takes the n-th row of the table as level n,
// so the server does too.
public sealed partial class GameTables
{
    /// <summary>Coin purchases a day by VIP level (the "coin" column); empty without the table.</summary>
    public IReadOnlyList<int> CoinPurchasesByVip { get; private init; } = [];

    /// <summary>Power purchases a day by VIP level (the "power" column); empty without the table.</summary>
    public IReadOnlyList<int> PowerPurchasesByVip { get; private init; } = [];

    private static List<int> ReadVipColumn(ITableSource source, string name)
    {
        if (source.ReadText("VIP.csv") is not { } text) return [];
        var table = CsvTable.Parse(text, quoted: false);
        int column = table.Column(name);
        return column < 0 ? [] : table.Rows.Select(r => r.Length > column && int.TryParse(r[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0)
            .ToList();
    }
}
