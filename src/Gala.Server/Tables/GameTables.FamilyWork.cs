namespace Gala.Server.Tables;

/// <summary>A household affair: its stamina cost and, by answer position 1 to 4, the reward of each answer there is.</summary>
public sealed record FamilyAffair(int Id, int Power, IReadOnlyDictionary<int, QuestReward> Answers);

// The household affairs of "FamilyWork.csv" and the paid refreshes a VIP level allows a day.
public sealed partial class GameTables
{
    public IReadOnlyDictionary<int, FamilyAffair> FamilyAffairs { get; private init; } = new Dictionary<int, FamilyAffair>();

    /// <summary>Paid family-work refreshes a day, by VIP level ("VIP.csv" "vip_family_work_refresh_times").</summary>
    public IReadOnlyDictionary<int, int> FamilyRefreshes { get; private init; } = new Dictionary<int, int>();

    private static Dictionary<int, FamilyAffair> ReadFamilyAffairs(ITableSource source)
    {
        var affairs = new Dictionary<int, FamilyAffair>();
        if (source.ReadText("FamilyWork.csv") is not { } text) return affairs;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("work_id"), power = table.Column("work_power");
        if (id < 0) return affairs;
        foreach (string[] row in table.Rows)
        {
            if (Num(row, id) is not (not 0 and int affair)) continue;
            var answers = new Dictionary<int, QuestReward>();
            for (int n = 1; n <= 4; n++)
            {
                // An answer without a label has no button, so it cannot be chosen.
                if (Cell(row, table.Column($"work_choice{n}_text")) == "") continue;
                answers[n] = new QuestReward(Cell(row, table.Column($"work_choice{n}_type")),
                    Num(row, table.Column($"work_choice{n}_id")), Num(row, table.Column($"work_choice{n}_num")));
            }
            affairs.TryAdd(affair, new FamilyAffair(affair, Num(row, power), answers));
        }
        return affairs;
    }

    private static Dictionary<int, int> ReadFamilyRefreshes(ITableSource source)
    {
        var times = new Dictionary<int, int>();
        if (source.ReadText("VIP.csv") is not { } text) return times;
        var table = CsvTable.Parse(text, quoted: false);
        int vip = table.Column("vip"), refreshes = table.Column("vip_family_work_refresh_times");
        if (vip < 0 || refreshes < 0) return times;
        foreach (string[] row in table.Rows)
            if (Cell(row, vip) != "") times.TryAdd(Num(row, vip), Num(row, refreshes));
        return times;
    }
}
