using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// One data line of a workshop table, its cells found by column name. <see cref="Read"/> walks a table: line 1
/// names the columns, data from line 2; a table lacking a column, and a line with fewer cells than the columns
/// need, are passed over with a log line, never thrown, since the tables are read inside loading steps.
/// </summary>
public readonly struct CreatTableRow(string file, int line, string[] cells, Dictionary<string, int> header)
{
    public string File => file;

    /// <summary>The line's number in the file, from 1.</summary>
    public int Line => line;

    /// <summary>The cell's text unchanged, its line end included.</summary>
    public string Text(string column) => cells[header[column]];

    /// <summary>The cell as an integer, 0 when it is not one; only the line's own end is cut.</summary>
    public int Number(string column) => FontTool.tryParse(CreatReadHelp.Cell(cells, header[column]));

    /// <summary>Every well-formed data line of a table that has all the wanted columns.</summary>
    public static IEnumerable<CreatTableRow> Read(string file, IReadOnlyCollection<string> wanted)
    {
        string[] lines = StreamTool.LoadStreamingText(file);
        if (lines.Length < 3) yield break;

        var header = StreamTool.GetDataName(lines[1]);
        string[] missing = wanted.Where(name => !header.ContainsKey(name)).ToArray();
        if (missing.Length > 0)
        {
            Log.Error($"{file} lacks the column(s) {string.Join(", ", missing)}: nothing of it is read");
            yield break;
        }
        int widest = wanted.Max(name => header[name]);

        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            string[] cells = lines[i].Split(',');
            if (cells.Length <= widest)
            {
                Log.Error($"{file} line {i + 1} has {cells.Length} cells, fewer than its columns need: passed over");
                continue;
            }
            yield return new CreatTableRow(file, i + 1, cells, header);
        }
    }

    /// <summary>The six material lines of a recipe or blueprint, from its item and count columns.</summary>
    public stuMaterail[] Materials(string[] items, string[] nums)
    {
        var materials = new stuMaterail[ClothColor.MaterialLines];
        for (int n = 0; n < materials.Length; n++) materials[n] = new stuMaterail(Number(items[n]), Number(nums[n]));
        return materials;
    }
}
