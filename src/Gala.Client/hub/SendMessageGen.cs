using System.Globalization;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>
/// The catalogue of intelligence items, one per id of the hub's range that the intelligence table has, each
/// with the player's count; the whole client looks items up in it. The component drives the hub's
/// intelligence list (its other parts).
/// </summary>
public partial class SendMessageGen : HttpCheck
{
    public const int FirstGenId = 4005001;
    public const int LastGenId = 4006001;

    static SendMessageGen() => ProcessState.Register(() => smgSortGen.Clear());

    /// <summary>The catalogue in display order; each item's count is the player's.</summary>
    public static readonly List<PartyMainGen> smgSortGen = new();

    /// <summary>Adds the items of the range the catalogue lacks and the table has, in increasing id order.</summary>
    public static void ResetGen()
    {
        var held = smgSortGen.Select(g => g.GenId).ToHashSet(StringComparer.Ordinal);
        for (int id = FirstGenId; id <= LastGenId; id++)
        {
            string key = id.ToString(CultureInfo.InvariantCulture);
            if (held.Contains(key) || GenStream.Instance.LineContent(key) is not { } line) continue;
            // One line with a broken rarity must not stop the loading scene; the others still make the catalogue.
            if (FromLine(line) is { } gen) smgSortGen.Add(gen);
            else Log.Error($"Info.csv: gen {key} has no whole-number rarity; it is left out of the catalogue");
        }
    }

    /// <summary>The catalogue item of an id, or none.</summary>
    public static PartyMainGen? CheckGen(string? id) => smgSortGen.Find(g => g.GenId == id);

    /// <summary>Sets the count of every item of the hub's range to 0, before a reply recounts them.</summary>
    public static void ClearNumGen()
    {
        foreach (var gen in smgSortGen)
            if (int.TryParse(gen.GenId, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && id is >= FirstGenId and <= LastGenId)
                gen.GeninNum = 0;
    }

    private static PartyMainGen? FromLine(string line)
    {
        string[] cells = line.Split(GenStream.cWord);
        if (!int.TryParse(Cell(cells, 2), NumberStyles.Integer, CultureInfo.InvariantCulture, out int rare)) return null;
        var gen = new PartyMainGen
        {
            GenId = cells[0],
            GenType = Cell(cells, 1),
            GenRare = rare,
            GenName = Cell(cells, 3),
            GeninContent = Cell(cells, 4),
            GeninNum = 0,
        };
        if (cells.Length >= 9) gen.GenIconUI = StreamTool.DelNullString(cells[8]);
        return gen;
    }

    private static string Cell(string[] cells, int i) => i < cells.Length ? cells[i] : "";
}
