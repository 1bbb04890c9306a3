/*
 * Builds the wheels by joining two tables: GiftLines reads the lattices of "WheelGift.csv" by key,
 * and Read attaches them to the "Wheel.csv" row that names the key. Lattice and Method each decode
 * a run of neighbouring cells from a start index. A wheel whose lattices are missing or incomplete
 * is left out entirely.
 */
using System.Globalization;

namespace Gala.Server.Tables;

/// <summary>Reads "Wheel.csv" (two header lines, 62 cells a row) and "WheelGift.csv" (76 cells a line), by position.</summary>
public static class WheelTable
{
    /// <summary>
    /// These are the lowest cell counts the fixed indexes need: the fourth box starts at 52 and
    /// ends at 61, the last lattice starts at 71 and ends at 75.
    /// </summary>
    public const int WheelCells = 62, GiftCells = 76, Lattices = 14;

    public static Dictionary<string, WheelRow> Read(ITableSource source)
    {
        var wheels = new Dictionary<string, WheelRow>(StringComparer.Ordinal);
        if (source.ReadText("Wheel.csv") is not { } text) return wheels;
        // Without the gift table no key is found below, so no wheel is kept.
        var gifts = GiftLines(source.ReadText("WheelGift.csv") ?? "");
        foreach (string line in text.Split('\n').Skip(2))
        {
            string[] c = line.TrimEnd('\r').Split(',');
            // The length test must come before any index; it also drops the empty line after a
            // final line break.
            if (c.Length < WheelCells || !gifts.TryGetValue(c[3], out var lattices)) continue;
            if (!int.TryParse(c[18], CultureInfo.InvariantCulture, out int point) || !int.TryParse(c[19], CultureInfo.InvariantCulture, out int limit)) continue;
            var boxes = new List<WheelBox>();
            for (int b = 0; b < 4; b++)
            {
                // A box takes ten cells: its draw count, then three gifts of three cells each.
                int at = 22 + 10 * b;
                var boxGifts = new List<WheelPrize>();
                for (int g = 0; g < 3; g++)
                    if (c[at + 2 + 3 * g].Length > 0) boxGifts.Add(new WheelPrize(c[at + 1 + 3 * g], Int(c[at + 2 + 3 * g]), Int(c[at + 3 + 3 * g]), false));
                boxes.Add(new WheelBox(Int(c[at]), boxGifts));
            }
            // A later row of the same kind replaces the earlier one, whereas GiftLines keeps the
            // first line of a key.
            wheels[c[1]] = new WheelRow(c[1], Method(c, 4), Method(c, 10), Int(c[16]), point, limit, c[21], boxes, lattices.Lattices, lattices.Reserve);
        }
        return wheels;
    }

    /// <summary>
    /// An empty sale cell means 100 percent, the full price, and a draw count below 1 becomes 1.
    /// </summary>
    private static WheelMethod Method(string[] c, int at) =>
        new(c[at], Int(c[at + 1]), Math.Max(1, Int(c[at + 2])), c[at + 3].Length == 0 ? 100 : Int(c[at + 3]), c[at + 4], c[at + 5]);

    private static Dictionary<string, (List<WheelLatticeRow> Lattices, WheelLatticeRow? Reserve)> GiftLines(string text)
    {
        var lines = new Dictionary<string, (List<WheelLatticeRow>, WheelLatticeRow?)>(StringComparer.Ordinal);
        foreach (string line in text.Split('\n'))
        {
            string[] c = line.TrimEnd('\r').Split(',');
            if (c.Length < GiftCells || lines.ContainsKey(c[0])) continue;
            // OfType drops the nulls of unreadable lattices, so the count below reveals a single
            // bad one and rejects the line. An unreadable reserve only becomes null.
            var lattices = Enumerable.Range(0, Lattices).Select(j => Lattice(c, 6 + 5 * j)).OfType<WheelLatticeRow>().ToList();
            if (lattices.Count < Lattices) continue;
            lines[c[0]] = (lattices, Lattice(c, 1));
        }
        return lines;
    }

    private static WheelLatticeRow? Lattice(string[] c, int at)
    {
        string[] types = c[at + 2].Split(';'), ids = c[at + 3].Split(';'), nums = c[at + 4].Split(';');
        // The three cells are parallel lists: "a;b", "1;2" and "5;6" give prize a with id 1, five
        // times, and prize b with id 2, six times. Unequal lengths cannot be paired, so they give
        // null.
        if (types.Length != ids.Length || ids.Length != nums.Length || !int.TryParse(c[at + 1], CultureInfo.InvariantCulture, out int weight)) return null;
        bool rare = c[at] == "rare";
        return new WheelLatticeRow(rare, Math.Max(1, weight), [.. types.Select((t, i) => new WheelPrize(t, Int(ids[i]), Int(nums[i]), rare))]);
    }

    private static int Int(string s) => int.TryParse(s.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
