/*
 * Builds the adventure board as a list sorted by serial, and a map from adventure id to currency.
 * The grid reader finds its columns by header name, while the currency reader relies on fixed
 * positions, so moving columns in "AdventureMap.csv" changes what it reads. Either result is empty
 * when its table is absent.
 */
using Gala.Server.Story.Adventure;

namespace Gala.Server.Tables;

// The adventure board: the cells of "Grid.csv" by serial and each adventure's currency of "AdventureMap.csv".
public sealed partial class GameTables
{
    /// <summary>The board's cells in serial order (the first row of an id or a serial wins).</summary>
    public IReadOnlyList<GridRow> Grid { get; private init; } = [];

    /// <summary>The currency of each adventure, by adventure id.</summary>
    public IReadOnlyDictionary<int, string> AdventureMoney { get; private init; } = new Dictionary<int, string>();

    private static List<GridRow> ReadGrid(ITableSource source)
    {
        if (source.ReadText("Grid.csv") is not { } text) return [];
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("grid_id"), serial = table.Column("grid_number"), layer = table.Column("grid_map_frontorback");
        int party = table.Column("grid_event_party"), move = table.Column("grid_move_num"), npc = table.Column("grid_npc");
        int repeat = table.Column("grid_treasure_repeat"), treasure = table.Column("grid_treasure_type");
        int tree = table.Column("grid_event_tree"), store = table.Column("grid_store_text");
        var rows = new List<GridRow>();
        foreach (string[] row in table.Rows)
        {
            int cell = Num(row, id), number = Num(row, serial);
            // Ids and serials must both be unique: once id 5 with serial 2 is in, a row 6/2 and a
            // row 5/9 are both skipped.
            if (cell <= 0 || number <= 0 || rows.Any(r => r.Id == cell || r.Serial == number)) continue;
            rows.Add(new GridRow(cell, number, Num(row, layer) == 2, Cell(row, party), Num(row, move), Cell(row, npc),
                Cell(row, treasure).Length > 0, Num(row, repeat) == 1, Cell(row, tree), Cell(row, store)));
        }
        // Sorted only after duplicates are settled, so which row wins depends on table order and
        // not on serial.
        return [.. rows.OrderBy(r => r.Serial)];
    }

    private static Dictionary<int, string> ReadAdventureMoney(ITableSource source)
    {
        var money = new Dictionary<int, string>();
        if (source.ReadText("AdventureMap.csv") is not { } text) return money;
        // The length test comes first because row[3] would throw on a row of three cells or fewer.
        foreach (string[] row in CsvTable.Parse(text, quoted: false).Rows)
            if (row.Length > 3 && Num(row, 0) is > 0 and int adventure) money.TryAdd(adventure, row[3].Trim());
        return money;
    }
}
