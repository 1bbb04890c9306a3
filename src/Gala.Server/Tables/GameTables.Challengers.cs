namespace Gala.Server.Tables;

/// <summary>One of the arena's house challengers: a standing of her own and the outfit she defends in.</summary>
public sealed record HouseChallenger(long Id, string Nickname, int Portrait, int Grade, int RankScore, int IdiosomaId, IReadOnlyList<int> ClothList);

// The house challengers of "ArenaChallenger.csv", which only the server reads: a world of one player still has
// someone to challenge in the arena.
public sealed partial class GameTables
{
    /// <summary>The house challengers by id, in table order; empty without the table.</summary>
    public IReadOnlyList<HouseChallenger> HouseChallengers { get; private init; } = [];

    private static List<HouseChallenger> ReadHouseChallengers(ITableSource source)
    {
        var found = new List<HouseChallenger>();
        if (source.ReadText("ArenaChallenger.csv") is not { } text) return found;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("challenger_id"), nickname = table.Column("nickname"), portrait = table.Column("portrait"),
            grade = table.Column("grade"), score = table.Column("rank_score"), body = table.Column("idiosoma_id"), clothes = table.Column("cloth_list");
        if (id < 0) return found;
        var seen = new HashSet<long>();
        foreach (string[] row in table.Rows)
        {
            if (!long.TryParse(Cell(row, id), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long key)
                || !seen.Add(key)) continue;
            var list = Cell(row, clothes).Split('#', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(c => int.TryParse(c, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0)
                .Where(n => n > 0).ToList();
            found.Add(new HouseChallenger(key, Cell(row, nickname), Num(row, portrait), Num(row, grade), Num(row, score), Num(row, body), list));
        }
        return found;
    }
}
