/*
 * Reads the story table into a list, one record per positive id, with columns found by prefixed
 * header name; without the table the list is empty.
 */
using System.Globalization;
using Gala.Server.Story.Adventure;

namespace Gala.Server.Tables;

// The adventure NPCs' stories of "AdventureStoryBook.csv", in table order, the first row of an id standing.
public sealed partial class GameTables
{
    public IReadOnlyList<AdventureStoryRow> AdventureStories { get; private init; } = [];

    private static List<AdventureStoryRow> ReadAdventureStories(ITableSource source)
    {
        var rows = new List<AdventureStoryRow>();
        if (source.ReadText("AdventureStoryBook.csv") is not { } text) return rows;
        var table = CsvTable.Parse(text, quoted: false);
        int C(string name) => table.Column("adventure_story_" + name);
        // The list keeps row order but cannot refuse a repeated id, so this set does.
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int id = Num(row, C("id"));
            if (id <= 0 || !seen.Add(id)) continue;
            // The NPC id is read as a number and written back as culture-independent text.
            rows.Add(new AdventureStoryRow(id, Num(row, C("npc_id")).ToString(CultureInfo.InvariantCulture), Num(row, C("condition1_npc_favor")),
                Num(row, C("scene_id")), Num(row, C("counter_points"))));
        }
        return rows;
    }
}
