/*
 * Reads a table file into a header and rows of string cells, in the layout its TableShape gives.
 * Load is the way in, as the constructor is private; it parses by style, and the constructor then
 * indexes the column names. Lookups go through that index and throw on an unknown name.
 */
namespace Gala.Content.Data.Tests;

/// <summary>One table as the client sees it: its column names and its data rows.</summary>
internal sealed class Table
{
    private Table(TableShape shape, string[] header, List<string[]> rows)
    {
        Shape = shape;
        Header = header;
        Rows = rows;
        for (var i = 0; i < header.Length; i++)
            if (header[i].Length > 0) Columns.TryAdd(header[i], i);
    }

    public TableShape Shape { get; }

    public string[] Header { get; }

    /// <summary>Column name to position; the first of a repeated name wins, as in the client's header maps.</summary>
    public Dictionary<string, int> Columns { get; } = new(StringComparer.Ordinal);

    public List<string[]> Rows { get; }

    public static Table Load(TableShape shape)
    {
        var text = File.ReadAllText(Path.Combine(ContentFolder.Tables, shape.File));
        if (shape.Style == Style.Record)
        {
            // Record 0 is skipped, record 1 holds the names and data starts at record 2.
            var all = CsvText.SplitQuoted(text);
            return new Table(shape, all[1], all.Skip(2).ToList());
        }
        var lines = CsvText.Lines(text);
        // With a HeaderLine of -1 the header is empty and Skip(0) keeps the first line as data.
        var header = shape.HeaderLine < 0 ? [] : CsvText.Cells(lines[shape.HeaderLine]);
        var rows = lines.Skip(shape.HeaderLine + 1).Where(l => l.Length > 0).Select(CsvText.Cells).ToList();
        return new Table(shape, header, rows);
    }

    public IEnumerable<string> Column(string name)
    {
        var i = Columns[name];
        return Rows.Select(r => r[i]);
    }

    public string Cell(string[] row, string name) => row[Columns[name]];

    /// <summary>
    /// Throws when no row matches or more than one does.
    /// </summary>
    public string[] RowWhere(string column, string value) => Rows.Single(r => Cell(r, column) == value);

    public HashSet<string> Keys(string column) => Column(column).ToHashSet(StringComparer.Ordinal);
}
