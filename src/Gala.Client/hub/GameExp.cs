using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The experience table "Exp.csv": at which total experience a level begins and how much it spans up to the
/// next. Read once, on first use, and kept while the client runs.
/// </summary>
public static class GameExp
{
    public const string TableFile = "Exp.csv";

    /// <summary>What a level outside the table is worth.</summary>
    public const int BeyondTable = 2147483645;

    private const int HeadLines = 2;

    // The total of each level as text, by level less one; the last entry repeats the one before it, so the
    // last listed level spans 0, which callers read as "the top level".
    private static string?[]? arrGmaeExp;

    static GameExp() => ProcessState.Register(() => arrGmaeExp = null);

    /// <summary>The total experience at which <paramref name="level"/> begins; 0 while the table cannot be read.</summary>
    public static int GetUpGameExp(int level)
    {
        if (arrGmaeExp is null && !Read()) return 0;
        var table = arrGmaeExp!;
        int index = level - 1;
        if (index < 0 || index >= table.Length) return BeyondTable;
        return FontTool.tryParse(table[index]);
    }

    /// <summary>The experience from the start of <paramref name="level"/> to the start of the next; 0 at the top level.</summary>
    public static int GetUpAGameExp(int level) => unchecked(GetUpGameExp(level + 1) - GetUpGameExp(level));

    private static bool Read()
    {
        var lines = StreamTool.LoadStreamingText(TableFile).ToList();
        // A text that ends in a line break leaves an empty last line: no level, so the top level keeps a span of 0.
        if (lines.Count > 0 && lines[^1].TrimEnd('\r').Length == 0) lines.RemoveAt(lines.Count - 1);
        int rows = lines.Count - HeadLines;
        // Without a data row there is no total to repeat: nothing is stored, and the next call reads again.
        if (rows < 1) return false;

        var table = new string?[rows + 1];
        for (int k = 0; k < rows; k++)
        {
            string line = lines[k + HeadLines];
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            // Only the line's own carriage return goes: an LF-only file keeps every digit.
            table[k] = cells.Length > 1 ? cells[1].TrimEnd('\r') : null;
        }
        table[rows] = table[rows - 1];
        arrGmaeExp = table;
        return true;
    }
}
