namespace Gala.Server.Tables;

// How many friends a player may keep, by VIP level, from "VIP.csv" (the column the client reads for the limit).
public sealed partial class GameTables
{
    /// <summary>Friends allowed by VIP level ("VIP.csv" "friendlimit"); empty without the table.</summary>
    public IReadOnlyDictionary<int, int> FriendLimits { get; private init; } = new Dictionary<int, int>();

    private static Dictionary<int, int> ReadFriendLimits(ITableSource source)
    {
        var limits = new Dictionary<int, int>();
        if (source.ReadText("VIP.csv") is not { } text) return limits;
        var table = CsvTable.Parse(text, quoted: false);
        int vip = table.Column("vip"), limit = table.Column("friendlimit");
        if (vip < 0 || limit < 0) return limits;
        foreach (string[] row in table.Rows)
            if (Cell(row, vip) != "") limits.TryAdd(Num(row, vip), Num(row, limit));
        return limits;
    }
}
