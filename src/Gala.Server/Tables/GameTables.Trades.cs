namespace Gala.Server.Tables;

/// <summary>One intelligence item a trade asks for: its type key, rarity and count.</summary>
public sealed record TradeWant(string Type, int Rarity, int Count);

/// <summary>A trade of "NpcTrade.csv": the NPC, the favour it brings, what she asks for and the goods she gives.</summary>
public sealed record TradeRow(string Id, string Npc, int Favor, IReadOnlyList<TradeWant> Wanted, IReadOnlyList<int> Goods);

// The intelligence trades and the kinds of the intelligence items.
public sealed partial class GameTables
{
    /// <summary>The trades in table order.</summary>
    public IReadOnlyList<TradeRow> Trades { get; private init; } = [];

    /// <summary>Each intelligence item of "Info.csv" by id: its type key and rarity.</summary>
    public IReadOnlyDictionary<string, (string Type, int Rarity)> IntelligenceKinds { get; private init; } =
        new Dictionary<string, (string, int)>();

    private static List<TradeRow> ReadTrades(ITableSource source)
    {
        var trades = new List<TradeRow>();
        if (source.ReadText("NpcTrade.csv") is not { } text) return trades;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("npc_trade_id");
        if (id < 0) return trades;
        foreach (string[] row in table.Rows)
        {
            string trade = Cell(row, id);
            if (trade.Length == 0 || trades.Any(t => t.Id == trade)) continue;
            var wanted = new List<TradeWant>();
            for (int k = 1; k <= 3; k++)
            {
                string type = Cell(row, table.Column("npc_trade_info_type" + k));
                if (type.Length > 0) wanted.Add(new TradeWant(type, Num(row, table.Column("npc_trade_info_lv" + k)), Num(row, table.Column("npc_trade_info_num" + k))));
            }
            var goods = Enumerable.Range(1, 3).Select(k => Num(row, table.Column("npc_trade_loot" + k))).ToList();
            trades.Add(new TradeRow(trade, Cell(row, table.Column("npc_trade_npc")), Num(row, table.Column("npc_trade_friendship")), wanted, goods));
        }
        return trades;
    }

    private static Dictionary<string, (string, int)> ReadIntelligenceKinds(ITableSource source)
    {
        var kinds = new Dictionary<string, (string, int)>(StringComparer.Ordinal);
        if (source.ReadText("Info.csv") is not { } text) return kinds;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("gen_id"), type = table.Column("gen_type"), rare = table.Column("gen_rare");
        if (id < 0) return kinds;
        foreach (string[] row in table.Rows)
            if (Cell(row, id) is { Length: > 0 } gen) kinds.TryAdd(gen, (Cell(row, type), Num(row, rare)));
        return kinds;
    }
}
