using System.Text;

namespace Gala.Content.Data.Tests;

/// <summary>
/// The two ways the client cuts a table into cells: the quoted dialect of its CSV reader, and plain lines split
/// at every comma.
/// </summary>
internal static class CsvText
{
    /// <summary>
    /// Quoted dialect: a quote opens a quoted stretch anywhere, two quotes inside give one, line ends inside quotes
    /// stay in the cell, trailing white space of a cell is dropped (kept when <paramref name="trim"/> is false, to
    /// see what the reader drops), and rows without a non-empty cell are not rows.
    /// </summary>
    public static List<string[]> SplitQuoted(string text, bool trim = true)
    {
        var rows = new List<string[]>();
        var row = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        text = text.TrimEnd('\0');

        void EndCell()
        {
            row.Add(trim ? cell.ToString().TrimEnd() : cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            if (row.Exists(c => c.Length > 0)) rows.Add(row.ToArray());
            row.Clear();
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                if (c != '"') cell.Append(c);
                else if (i + 1 < text.Length && text[i + 1] == '"') { cell.Append('"'); i++; }
                else quoted = false;
            }
            else if (c == '"') quoted = true;
            else if (c == ',') EndCell();
            else if (c is '\r' or '\n' or '\0') { EndCell(); EndRow(); }
            else cell.Append(c);
        }
        EndCell();
        EndRow();
        return rows;
    }

    /// <summary>Plain lines: split at line feeds, each line's carriage return dropped; nothing is unquoted.</summary>
    public static string[] Lines(string text) => text.Split('\n').Select(l => l.TrimEnd('\r')).ToArray();

    public static string[] Cells(string line) => line.Split(',');
}
