using Gala.Server.Story.Adventure;

namespace Gala.Server.Tables;

// What the board's cells give when the piece lands on them: the first-touch gift, the three touch gifts and the treasure.
public sealed partial class GameTables
{
    /// <summary>The gifts of each cell of "Grid.csv", by serial; a cell without gifts is absent.</summary>
    public IReadOnlyDictionary<int, GridGifts> GridGifts { get; private init; } = new Dictionary<int, GridGifts>();

    private static Dictionary<int, GridGifts> ReadGridGifts(ITableSource source)
    {
        var gifts = new Dictionary<int, GridGifts>();
        if (source.ReadText("Grid.csv") is not { } text) return gifts;
        var table = CsvTable.Parse(text, quoted: false);
        int serial = table.Column("grid_number");
        QuestReward? Gift(string[] row, string prefix)
        {
            string kind = Cell(row, table.Column(prefix + "_type"));
            int num = Num(row, table.Column(prefix + "_num"));
            return kind.Length == 0 || num <= 0 ? null : new QuestReward(kind, Num(row, table.Column(prefix + "_id")), num);
        }
        foreach (string[] row in table.Rows)
        {
            int number = Num(row, serial);
            if (number <= 0 || gifts.ContainsKey(number)) continue;
            var cell = new GridGifts(Gift(row, "grid_touch_first_gift"),
                [.. new[] { 1, 2, 3 }.Select(k => Gift(row, $"grid_touch_gift{k}"))], Gift(row, "grid_treasure"));
            if (cell.First is not null || cell.Touch.Any(g => g is not null) || cell.Treasure is not null) gifts[number] = cell;
        }
        return gifts;
    }
}
