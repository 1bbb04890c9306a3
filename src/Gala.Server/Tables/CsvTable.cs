namespace Gala.Server.Tables;

/// <summary>
/// A configuration table as the client lays it out: line 0 a title, line 1 the column names, data from line 2.
/// Line-style tables split at every comma; record-style tables honour double-quoted cells.
/// </summary>
public sealed class CsvTable
{
    private readonly Dictionary<string, int> _columns;

    private CsvTable(string[] names, List<string[]> rows)
    {
        _columns = [];
        for (int i = 0; i < names.Length; i++) _columns.TryAdd(names[i], i);
        Rows = rows;
    }

    public IReadOnlyList<string[]> Rows { get; }

    /// <summary>The position of a named column, or -1.</summary>
    public int Column(string name) => _columns.GetValueOrDefault(name, -1);

    public static CsvTable Parse(string text, bool quoted)
    {
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        string[] names = lines.Count > 1 ? Split(lines[1], quoted) : [];
        var rows = lines.Skip(2).Where(l => l.Length > 0).Select(l => Split(l, quoted)).ToList();
        return new CsvTable(names, rows);
    }

    private static string[] Split(string line, bool quoted)
    {
        if (!quoted) return line.Split(',');
        var cells = new List<string>();
        var cell = new System.Text.StringBuilder();
        bool inQuotes = false;
        for (int i = 0; i < line.Length; i++)
        {
            char c = line[i];
            if (inQuotes)
            {
                if (c != '"') cell.Append(c);
                else if (i + 1 < line.Length && line[i + 1] == '"') { cell.Append('"'); i++; }
                else inQuotes = false;
            }
            else if (c == '"') inQuotes = true;
            else if (c == ',') { cells.Add(cell.ToString()); cell.Clear(); }
            else cell.Append(c);
        }
        cells.Add(cell.ToString());
        return [.. cells];
    }
}
