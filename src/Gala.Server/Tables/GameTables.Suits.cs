/*
 * Builds the map from suit id to the pieces that count towards it. ReadSuits first gathers the ids
 * of all body pieces from "Cloth.csv" through BodyIds, then walks "Set.csv" and keeps each open
 * suit's positive part ids that are not in that set. Number turns a short row or an unreadable
 * cell into 0, which the id and piece filters drop.
 */
using System.Globalization;

namespace Gala.Server.Tables;

// The suits and the pieces that count towards collecting them.
public sealed partial class GameTables
{
    private const int SuitPartColumns = 14;
    private const string BodyPart = "body";

    /// <summary>The pieces of each open suit of "Set.csv" that are not bodies, by suit id, in table order.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<int>> Suits { get; private init; } = new Dictionary<int, IReadOnlyList<int>>();

    private static Dictionary<int, IReadOnlyList<int>> ReadSuits(ITableSource source)
    {
        var suits = new Dictionary<int, IReadOnlyList<int>>();
        if (source.ReadText("Set.csv") is not { } text) return suits;
        var bodies = BodyIds(source);
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("set_id"), open = table.Column("set_open");
        // Part columns the table lacks are dropped here, because Number must not be given a
        // negative column.
        int[] parts = Enumerable.Range(1, SuitPartColumns).Select(n => table.Column("part" + n)).Where(c => c >= 0).ToArray();
        if (id < 0) return suits;
        foreach (string[] row in table.Rows)
        {
            if (Number(row, id) is not (> 0 and int suit)) continue;
            // Without a "set_open" column every suit counts as open; with it, an empty cell reads
            // as 0 and closes the suit.
            if (open >= 0 && Number(row, open) != 1) continue;
            var pieces = parts.Select(c => Number(row, c)).Where(p => p > 0 && !bodies.Contains(p)).ToList();
            // The first row of a suit id stands, even when its piece list came out empty.
            suits.TryAdd(suit, pieces);
        }
        return suits;
    }

    private static HashSet<int> BodyIds(ITableSource source)
    {
        if (source.ReadText("Cloth.csv") is not { } text) return [];
        return CsvTable.Parse(text, quoted: false).Rows
            .Where(row => row.Length > ClothPartColumn && row[ClothPartColumn].Trim() == BodyPart)
            .Select(row => Number(row, ClothIdColumn)).ToHashSet();
    }

    private static int Number(string[] row, int column) =>
        column < row.Length && int.TryParse(row[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
