using System.Text;

namespace Gala.Content.Tables;

/// <summary>
/// Rows of a table for the art recipes. Line-style tables are read by position (split at ',', data from the
/// third line); named tables by the column names of their second line, with quoted cells allowed.
/// </summary>
internal sealed class TableRows
{
    private readonly Dictionary<string, int> _columns;

    private TableRows(Dictionary<string, int> columns, List<string[]> rows) { _columns = columns; Rows = rows; }

    public IReadOnlyList<string[]> Rows { get; }

    public static TableRows Empty { get; } = new(new(), new());

    /// <summary>Rows split at ',' without quoting, as the line-style readers do; empty lines skipped.</summary>
    public static TableRows Lines(string? text)
    {
        if (text is null) return Empty;
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r', '\0')).ToList();
        var names = lines.Count > 1 ? Header(lines[1].Split(',')) : new();
        return new TableRows(names, lines.Skip(2).Where(l => l.Length > 0).Select(l => l.Split(',')).ToList());
    }

    /// <summary>Rows with quoted cells ("a ""b"" c"), column names on the second line.</summary>
    public static TableRows Named(string? text)
    {
        if (text is null) return Empty;
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r', '\0')).ToList();
        var names = lines.Count > 1 ? Header(SplitQuoted(lines[1])) : new();
        return new TableRows(names, lines.Skip(2).Where(l => l.Length > 0).Select(SplitQuoted).ToList());
    }

    public string Cell(string[] row, string column) =>
        _columns.TryGetValue(column, out int i) && i < row.Length ? row[i] : "";

    public static string At(string[] row, int index) => index < row.Length ? row[index] : "";

    public static int Int(string cell) => int.TryParse(cell.Trim(), out int v) ? v : 0;

    public static float Float(string cell) =>
        float.TryParse(cell.Trim(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float v) ? v : 0;

    private static Dictionary<string, int> Header(string[] cells)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < cells.Length; i++)
            if (cells[i].Length > 0) map.TryAdd(cells[i], i);
        return map;
    }

    private static string[] SplitQuoted(string line)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        bool quoted = false;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (quoted)
            {
                if (c == '"' && i + 1 < line.Length && line[i + 1] == '"') { cell.Append('"'); i++; }
                else if (c == '"') quoted = false;
                else cell.Append(c);
            }
            else if (c == '"') quoted = true;
            else if (c == ',') { cells.Add(cell.ToString()); cell.Clear(); }
            else cell.Append(c);
        }
        cells.Add(cell.ToString());
        return cells.ToArray();
    }
}
