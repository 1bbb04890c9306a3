using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Shop;

/// <summary>
/// Reads a shop table by column position: two head lines, then one row per non-empty line split at every
/// comma (no quoting). Rows are keyed by their first cell read leniently (not a number gives 0); a repeated
/// id keeps the first row. Cells stay as they are, the last one with its line end.
/// </summary>
internal static class ShopTableRows
{
    private const int HeadLines = 2;

    public static void Fill(Dictionary<int, string[]> rows, string file)
    {
        string[] lines = StreamTool.LoadStreamingText(file);
        if (lines.Length <= HeadLines) return;
        for (int i = HeadLines; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            rows.TryAdd(FontTool.tryParse(cells[0]), cells);
        }
    }
}
