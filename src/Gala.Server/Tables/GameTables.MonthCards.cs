using System.Globalization;

namespace Gala.Server.Tables;

// The month cards ("MoonCard.csv", by position: id, days, daily diamonds and stamina) and the real-money goods
// ("RMB_shop.csv": which good a pay id sells).
public sealed partial class GameTables
{
    private const int CardIdCell = 0, CardDaysCell = 4, CardDiamondCell = 14, CardPowerCell = 15;

    /// <summary>Month cards by id; empty without the table. The first row of an id stands.</summary>
    public IReadOnlyDictionary<string, MonthCardRow> MonthCards { get; private init; } = new Dictionary<string, MonthCardRow>();

    /// <summary>The good each pay id sells, by pay id; empty without the table.</summary>
    public IReadOnlyDictionary<int, string> PayGoods { get; private init; } = new Dictionary<int, string>();

    private static Dictionary<string, MonthCardRow> ReadMonthCards(ITableSource source)
    {
        var cards = new Dictionary<string, MonthCardRow>(StringComparer.Ordinal);
        if (source.ReadText("MoonCard.csv") is not { } text) return cards;
        foreach (string[] row in CsvTable.Parse(text, quoted: false).Rows)
        {
            if (row.Length <= CardPowerCell || !int.TryParse(row[CardIdCell], CultureInfo.InvariantCulture, out _)) continue;
            cards.TryAdd(row[CardIdCell], new MonthCardRow(Number(row[CardDaysCell]), Number(row[CardDiamondCell]), Number(row[CardPowerCell])));
        }
        return cards;
    }

    private static Dictionary<int, string> ReadPayGoods(ITableSource source)
    {
        var goods = new Dictionary<int, string>();
        if (source.ReadText("RMB_shop.csv") is not { } text) return goods;
        var table = CsvTable.Parse(text, quoted: false);
        int pay = table.Column(RechargeGood.IdColumn), good = table.Column(RechargeGood.ItemColumn);
        if (pay < 0 || good < 0) return goods;
        foreach (string[] row in table.Rows)
            if (row.Length > Math.Max(pay, good) && int.TryParse(row[pay], CultureInfo.InvariantCulture, out int id)) goods.TryAdd(id, row[good].Trim());
        return goods;
    }
}

/// <param name="Days">Days one purchase runs.</param>
/// <param name="Diamond">Daily diamonds, 0 for none.</param>
/// <param name="Power">Daily stamina, 0 for none.</param>
public sealed record MonthCardRow(int Days, int Diamond, int Power)
{
    public bool HasBag => Diamond > 0 || Power > 0;
}
