/*
 * Builds a synthetic wardrobe as shipped tables, has the suit logic read it, and times sorting,
 * filtering and searching on that one shared instance. The tables are written first because the
 * logic is filled from them, and the suit count is checked before timing so that a failed read
 * prints a notice instead of figures. Both generators derive piece ids from the same formula,
 * which is what ties suits to their clothes.
 */
using System.Globalization;
using System.Text;
using Main.SuitSpace;

namespace Gala.Bench.Client;

/// <summary>
/// The suit list's own work over 1,000 suits of 8 pieces each: a sort, a type filter and a name search that
/// falls through to the pieces' names, as the list screen's sort window, type tabs and search box ask.
/// </summary>
internal static class SuitListBench
{
    private const int Suits = 1_000, Pieces = 8;
    private static readonly string[] Types = ["vogue", "fantasy", "loretta", "classical", "uniform", "china"];

    public static void Run() => TableFiles.InTempWorld("gala-bench-suits-", () =>
    {
        TableFiles.Ship("Cloth", Clothes());
        TableFiles.Ship("Set", SuitTable());
        TableFiles.Ship("NpcSetChange", "changes\r\nid,npc_id,partner_id,set_change_heart_num,partner_Emoticon\r\n");
        var logic = SuitLogic.Instance;
        var rng = new Random(11);
        // Completion is in thousandths: 3 of 8 pieces gives 3 * 1000 / 8 = 375. The fixed seed
        // gives each run the same mix.
        foreach (var suit in logic.listObjectSuit) suit.nFinish = rng.Next(0, Pieces + 1) * 1000 / Pieces;
        if (logic.SuitCount != Suits)
        {
            Console.WriteLine($"suit list: not measured, {logic.SuitCount} suits read");
            return;
        }
        Console.WriteLine($"suit list: {Suits:N0} suits of {Pieces} pieces; median of {BenchTiming.Rounds} rounds, ms per call");
        var cases = new (string Name, Func<int> Work)[]
        {
            ("sort, most complete first", () => { logic.SortSuit(0, 0, false); return logic.SuitCount; }),
            ("sort, incomplete only", () => { logic.SortSuit(1, 1, true); return logic.SuitCount; }),
            ("type filter, two types", () => { logic.LineSuit([3, 6]); return logic.SuitCount; }),
            ("name search, suit names", () => { logic.EasouSuitToName("Rose99"); return logic.SuitCount; }),
            ("name search, piece names", () => { logic.EasouSuitToName("Glove80"); return logic.SuitCount; }),
        };
        foreach (var (name, work) in cases)
            Console.WriteLine($"  {name,-26} {BenchTiming.Measure(work),8:F3} ms   ({work()} listed)");
    });

    private static string Clothes()
    {
        var text = new StringBuilder("clothes\r\nhead\r\n");
        for (int i = 0; i < Suits * Pieces; i++)
        {
            var row = new string[45];
            Array.Fill(row, "");
            row[0] = (1_000_000 + i).ToString(CultureInfo.InvariantCulture);
            // Only the first piece of each suit is a Glove, numbered by its overall index.
            // "Glove80" therefore occurs in pieces 80, 800 and 808, which belong to suits 10, 100
            // and 101, and in no suit's name.
            row[1] = (i % Pieces == 0 ? "Glove" : "Piece") + i.ToString(CultureInfo.InvariantCulture);
            row[3] = "3";
            row[15] = "dress";
            row[26] = row[27] = row[28] = row[29] = "0";
            row[31] = "c1";
            row[33] = "1";
            row[40] = "general";
            row[44] = "0";
            // Cells are joined without quoting, so no value may contain a comma.
            text.Append(string.Join(",", row)).Append("\r\n");
        }
        return text.ToString();
    }

    private static string SuitTable()
    {
        var text = new StringBuilder("suits\r\nset_id,set_name,set_type,set_rarity,set_icon,abundle,part1,part2,part3,part4,part5,part6,part7,part8,set_open,note\r\n");
        for (int s = 0; s < Suits; s++)
        {
            // Suit s owns eight consecutive ids; suit 2 gets 1,000,016 to 1,000,023. The header
            // names part1 to part8, so changing Pieces means changing it too.
            var parts = Enumerable.Range(0, Pieces).Select(p => (1_000_000 + s * Pieces + p).ToString(CultureInfo.InvariantCulture));
            text.Append(CultureInfo.InvariantCulture, $"{8_000_000 + s},Rose{s},{Types[s % Types.Length]},4,s{s},s{s},{string.Join(",", parts)},1,x\r\n");
        }
        return text.ToString();
    }
}
