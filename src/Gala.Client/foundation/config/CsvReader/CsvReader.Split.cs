using System.Buffers;
using System.Text;

namespace qzv.CsvReader;

public static partial class CsvReader
{
    private static readonly SearchValues<char> CellStops = SearchValues.Create(",\r\n\0\"");

    /// <summary>
    /// Cuts a text into rows of cells: ',' between cells, CR, LF or NUL between rows, '"' opens and closes a
    /// quoted stretch anywhere in a cell, "" inside quotes is one quote. Trailing white space of a cell is
    /// dropped (leading stays), and rows whose cells are all empty are not rows.
    /// </summary>
    public static string[][] SplitToLine(string data)
    {
        ReadOnlySpan<char> text = data.AsSpan().TrimEnd('\0');
        var rows = new List<string[]>();
        var row = new List<string>();
        StringBuilder? quoted = null;
        int i = 0;
        while (true)
        {
            int stop = text[i..].IndexOfAny(CellStops);
            string cell;
            if (stop >= 0 && text[i + stop] == '"')
            {
                // A quoted stretch: the cell is put together piece by piece; the other cells are sliced whole.
                quoted ??= new StringBuilder(256);
                i = QuotedCell(text, i, quoted);
                cell = Trimmed(quoted);
                quoted.Clear();
            }
            else
            {
                int length = stop < 0 ? text.Length - i : stop;
                cell = text.Slice(i, length).TrimEnd().ToString();
                i += length;
            }
            row.Add(cell);
            // i is now at the character that ended the cell, or at the end of the text.
            if (i < text.Length && text[i] == ',') { i++; continue; }
            EndRow(rows, row);
            if (i >= text.Length) break;
            i++;
        }
        return rows.ToArray();
    }

    // Appends the cell that starts at i to the builder, quotes undone, and returns where the cell ends: at its
    // ',' or row end, or at the end of the text (a quote left open runs to the end).
    private static int QuotedCell(ReadOnlySpan<char> text, int i, StringBuilder cell)
    {
        while (i < text.Length)
        {
            int stop = text[i..].IndexOfAny(CellStops);
            if (stop < 0) { cell.Append(text[i..]); return text.Length; }
            cell.Append(text.Slice(i, stop));
            i += stop;
            if (text[i] != '"') return i;
            i++;
            while (i < text.Length)
            {
                int quote = text[i..].IndexOf('"');
                if (quote < 0) { cell.Append(text[i..]); return text.Length; }
                cell.Append(text.Slice(i, quote));
                i += quote + 1;
                if (i < text.Length && text[i] == '"') { cell.Append('"'); i++; }
                else break;
            }
        }
        return i;
    }

    private static string Trimmed(StringBuilder cell)
    {
        int length = cell.Length;
        while (length > 0 && char.IsWhiteSpace(cell[length - 1])) length--;
        return cell.ToString(0, length);
    }

    // A CRLF ends one row and then an empty one, which is dropped here like any blank line.
    private static void EndRow(List<string[]> rows, List<string> row)
    {
        if (row.Exists(c => c.Length > 0)) rows.Add(row.ToArray());
        row.Clear();
    }
}
