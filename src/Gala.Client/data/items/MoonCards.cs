/*
 * Reads "MoonCard.csv" into a static map on the first lookup. GetMoonCard calls MoonCardsIO each
 * time, which returns at once when the map exists. The callback given to ProcessState sets the map
 * back to null, so the next lookup reads the file again.
 */
using Gala.Client.Data.Records;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Items;

/// <summary>The month-card table; its cells are taken by position, the header lines are not read.</summary>
public class MoonCards : Metadata
{
    private const int IconCell = 41;

    static MoonCards() => ProcessState.Register(() => mooncardMap = null);

    public static Dictionary<int, MoonCard>? mooncardMap;

    public static MoonCard? GetMoonCard(int id)
    {
        MoonCardsIO();
        return mooncardMap?.GetValueOrDefault(id);
    }

    public static void MoonCardsIO()
    {
        if (mooncardMap is not null) return;
        string[] lines = StreamTool.LoadStreamingText("MoonCard.csv");
        // The map stays null here, so GetMoonCard answers null and the next call tries the file
        // again.
        if (lines.Length < 3) return;

        var map = new Dictionary<int, MoonCard>();
        // Published before the rows are read: after a throw below, the cards added so far stay and
        // later calls do not read again.
        mooncardMap = map;
        for (int i = 2; i < lines.Length; i++)
        {
            string line = lines[i];
            // A CRLF file's last line may be a lone carriage return.
            if (line.Length == 0 || line == "\r") continue;
            string[] cells = line.Split(',');
            if (cells.Length < IconCell)
                throw new InvalidDataException($"MoonCard.csv line {i + 1} has {cells.Length} cells, {IconCell} needed");
            int id = FontTool.tryParse(cells[0]);
            string icon = cells[IconCell - 1];
            // When the icon is the last cell of a line in a CRLF file, the carriage return is
            // still attached and would become part of the name.
            if (icon.EndsWith('\r')) icon = icon[..^1];
            if (!map.TryAdd(id, new MoonCard(id, cells[1], cells[2], icon)))
                throw new InvalidDataException($"month card {id} already exist");
        }
    }
}
