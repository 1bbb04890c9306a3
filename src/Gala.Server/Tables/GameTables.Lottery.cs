using System.Globalization;

namespace Gala.Server.Tables;

/// <summary>A fixed pool's row of "Lottery.csv": the price of one draw of the row, its coins, points and free interval.</summary>
public sealed record LotteryRow(int Id, string Currency, int Price, int Points, int GiveCoin, int FreeTime, int ChargeMax);

/// <summary>
/// One price entry of an activity pool. The first entry prices one draw and the second ten, each in the first
/// currency (<see cref="First"/>) and the second (<see cref="Second"/>); the first entry's type (a currency key, or
/// "material" with <see cref="MaterialId"/>) is the first currency and the second entry's type the second.
/// </summary>
public sealed record ActivityPrice(string Type, int MaterialId, int First, int Second);

/// <summary>
/// An activity pool of "LotteryActivity.csv": its two price entries, its charge per pick and its chests (bundle,
/// draws), the entries without a bundle or a count left out, so that a chest's position is the one the player sees.
/// </summary>
public sealed record ActivityPool(int Id, IReadOnlyList<ActivityPrice> Prices, int GiftCharge, IReadOnlyList<(int Bundle, int Times)> Chests)
{
    /// <summary>Currency 0 or 1 of the pool: its type and material id; an empty type when the pool has none.</summary>
    public (string Type, int MaterialId) Currency(int currency) =>
        currency >= 0 && currency < Prices.Count ? (Prices[currency].Type, Prices[currency].MaterialId) : ("", 0);

    /// <summary>What one or ten draws cost in currency 0 or 1.</summary>
    public int Cost(int currency, bool ten)
    {
        int entry = ten ? 1 : 0;
        if (entry >= Prices.Count) return 0;
        return currency == 0 ? Prices[entry].First : Prices[entry].Second;
    }
}

/// <summary>One prize a pool can give, with its weight among the pool's prizes.</summary>
public sealed record LotteryPrize(string Type, int Id, int Num, int Weight);

// The lotteries: the fixed pools, the activity pools, what each pool holds, the tickets' pools and the bundles.
public sealed partial class GameTables
{
    public IReadOnlyDictionary<int, LotteryRow> LotteryRows { get; private init; } = new Dictionary<int, LotteryRow>();
    public IReadOnlyDictionary<int, ActivityPool> ActivityPools { get; private init; } = new Dictionary<int, ActivityPool>();

    /// <summary>Prizes by pool: "heart", "diamond", "music", or an activity pool's id.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<LotteryPrize>> LotteryPrizes { get; private init; } =
        new Dictionary<string, IReadOnlyList<LotteryPrize>>();

    /// <summary>The "Lottery.csv" row of each ticket's pool, by ticket id.</summary>
    public IReadOnlyDictionary<int, int> TicketPools { get; private init; } = new Dictionary<int, int>();

    /// <summary>The activity centre's posters that the hub shows by its mall ("ActiveCenter.csv" rows placed "mall"), in table order.</summary>
    public IReadOnlyList<int> MallPosters { get; private init; } = [];


    private static int LotCell(string[] row, int at) =>
        at >= 0 && at < row.Length && int.TryParse(row[at].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    private static Dictionary<int, LotteryRow> ReadLotteryRows(ITableSource source)
    {
        var rows = new Dictionary<int, LotteryRow>();
        if (source.ReadText("Lottery.csv") is not { } text) return rows;
        foreach (string line in text.Split('\n'))
        {
            string[] cells = line.TrimEnd('\r').Split(',');
            int id = LotCell(cells, 0);
            if (cells.Length < 14 || id <= 0) continue;
            rows.TryAdd(id, new LotteryRow(id, cells[3].Trim(), LotCell(cells, 4), LotCell(cells, 5), LotCell(cells, 7), LotCell(cells, 9), LotCell(cells, 12)));
        }
        return rows;
    }

    private static Dictionary<int, ActivityPool> ReadActivityPools(ITableSource source)
    {
        var pools = new Dictionary<int, ActivityPool>();
        if (source.ReadText("LotteryActivity.csv") is not { } text) return pools;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("lottery_activity_id"), charge = table.Column("gift_charge");
        foreach (string[] row in table.Rows)
        {
            int pool = LotCell(row, id);
            if (pool <= 0) continue;
            var prices = new List<ActivityPrice>();
            for (int k = 1; k <= 2; k++)
            {
                string prefix = "lottery_" + k.ToString(CultureInfo.InvariantCulture) + "_";
                int type = table.Column(prefix + "price_type");
                prices.Add(new ActivityPrice(type >= 0 && type < row.Length ? row[type].Trim() : "", LotCell(row, table.Column(prefix + "price_id")),
                    LotCell(row, table.Column(prefix + "price_num_1st")), LotCell(row, table.Column(prefix + "price_num_2nd"))));
            }
            var chests = new List<(int, int)>();
            for (int k = 1; k <= 4; k++)
            {
                string prefix = "gift_" + k.ToString(CultureInfo.InvariantCulture) + "_";
                var chest = (LotCell(row, table.Column(prefix + "id")), LotCell(row, table.Column(prefix + "times")));
                if (chest.Item1 != 0 && chest.Item2 != 0) chests.Add(chest);
            }
            pools.TryAdd(pool, new ActivityPool(pool, prices, LotCell(row, charge), chests));
        }
        return pools;
    }

    private static Dictionary<string, IReadOnlyList<LotteryPrize>> ReadLotteryPrizes(ITableSource source)
    {
        var prizes = new Dictionary<string, List<LotteryPrize>>(StringComparer.Ordinal);
        if (source.ReadText("LotteryPrize.csv") is { } text)
        {
            var table = CsvTable.Parse(text, quoted: false);
            int pool = table.Column("pool"), type = table.Column("type"), id = table.Column("id"), num = table.Column("num"), weight = table.Column("weight");
            foreach (string[] row in table.Rows.Where(r => pool >= 0 && r.Length > Math.Max(pool, type)))
            {
                string key = row[pool].Trim();
                if (!prizes.TryGetValue(key, out var list)) prizes[key] = list = [];
                list.Add(new LotteryPrize(row[type].Trim(), LotCell(row, id), Math.Max(1, LotCell(row, num)), Math.Max(1, LotCell(row, weight))));
            }
        }
        return prizes.ToDictionary(p => p.Key, p => (IReadOnlyList<LotteryPrize>)p.Value, StringComparer.Ordinal);
    }

    private static Dictionary<int, int> ReadTicketPools(ITableSource source)
    {
        var pools = new Dictionary<int, int>();
        if (source.ReadText("ticket.csv") is not { } text) return pools;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("ticket_id"), pool = table.Column("lottery_id");
        foreach (string[] row in table.Rows)
            if (LotCell(row, id) is > 0 and var ticket) pools.TryAdd(ticket, LotCell(row, pool));
        return pools;
    }

    private static List<int> ReadMallPosters(ITableSource source)
    {
        var posters = new List<int>();
        if (source.ReadText("ActiveCenter.csv") is not { } text) return posters;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("center_activity_id"), position = table.Column("posterPos");
        if (id < 0 || position < 0) return posters;
        foreach (string[] row in table.Rows)
            if (row.Length > position && row[position].Trim() == "mall" && LotCell(row, id) is > 0 and var poster) posters.Add(poster);
        return posters;
    }
}
