using System.Text;

namespace qzv.CsvReader;

public static partial class CsvReader
{
    /// <summary>
    /// Cuts a text into rows of cells: ',' between cells, CR, LF or NUL between rows, '"' opens and closes a
    /// quoted stretch anywhere in a cell, "" inside quotes is one quote. Trailing white space of a cell is
    /// dropped (leading stays), and rows whose cells are all empty are not rows.
    /// </summary>
    public static string[][] SplitToLine(string data)
    {
        data = data.TrimEnd('\0');
        var rows = new List<string[]>();
        var row = new List<string>();
        var cell = new StringBuilder(1024);
        bool quoted = false;

        for (int i = 0; i < data.Length; i++)
        {
            char c = data[i];
            if (quoted)
            {
                if (c != '"') cell.Append(c);
                else if (i + 1 < data.Length && data[i + 1] == '"') { cell.Append('"'); i++; }
                else quoted = false;
                continue;
            }
            switch (c)
            {
                case '"': quoted = true; break;
                case ',': EndCell(row, cell); break;
                case '\0' or '\r' or '\n': EndCell(row, cell); EndRow(rows, row); break;
                default: cell.Append(c); break;
            }
        }
        EndCell(row, cell);
        EndRow(rows, row);
        return rows.ToArray();
    }

    private static void EndCell(List<string> row, StringBuilder cell)
    {
        int length = cell.Length;
        while (length > 0 && char.IsWhiteSpace(cell[length - 1])) length--;
        row.Add(cell.ToString(0, length));
        cell.Clear();
    }

    // A CRLF ends one row and then an empty one, which is dropped here like any blank line.
    private static void EndRow(List<string[]> rows, List<string> row)
    {
        if (row.Exists(c => c.Length > 0)) rows.Add(row.ToArray());
        row.Clear();
    }
}
