using System.Globalization;

namespace Gala.Server.Tables;

// The adventure passes sold for real money: the rows of "RMB_shop.csv" whose kind is "pass".
public sealed partial class GameTables
{
    public const string PassKind = "pass";

    /// <summary>The pass each pass good hands out, by pay id.</summary>
    public IReadOnlyDictionary<int, int> PassGoods { get; private init; } = new Dictionary<int, int>();

    private static Dictionary<int, int> ReadPassGoods(ITableSource source)
    {
        var passes = new Dictionary<int, int>();
        if (source.ReadText("RMB_shop.csv") is not { } text) return passes;
        var table = CsvTable.Parse(text, quoted: false);
        int pay = table.Column(RechargeGood.IdColumn), good = table.Column(RechargeGood.ItemColumn), kind = table.Column(RechargeGood.TypeColumn);
        if (pay < 0 || good < 0 || kind < 0) return passes;
        foreach (string[] row in table.Rows)
            if (row.Length > Math.Max(pay, Math.Max(good, kind)) && row[kind].Trim() == PassKind
                && int.TryParse(row[pay], CultureInfo.InvariantCulture, out int id) && int.TryParse(row[good], CultureInfo.InvariantCulture, out int pass))
                passes.TryAdd(id, pass);
        return passes;
    }
}
