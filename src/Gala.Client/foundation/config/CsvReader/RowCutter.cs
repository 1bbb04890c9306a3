using System.Buffers;
using System.Text;

namespace qzv.CsvReader;

/// <summary>
/// Cuts a table's text into rows one at a time, in the dialect of <see cref="CsvReader.SplitToLine"/>, so a
/// reader can bind each row while it is fresh instead of holding every cell of the table at once. Unquoted
/// cells stay stretches of the text; only a cell with a quoted stretch is put together piece by piece.
/// </summary>
internal sealed class RowCutter(string data)
{
    private static readonly SearchValues<char> CellStops = SearchValues.Create(",\r\n\0\"");

    private readonly string _data = data;
    // Trailing NULs are no rows and no cells.
    private readonly int _end = data.AsSpan().TrimEnd('\0').Length;
    private int _at;
    private bool _done;
    private StringBuilder? _quoted;

    /// <summary>Fills <paramref name="row"/> with the cells of the next row that is not blank; false at the end.</summary>
    public bool Next(CsvLine row)
    {
        while (!_done)
        {
            row.Reset(_data);
            ReadRow(row);
            if (row.HasText()) return true;
        }
        row.Reset(_data);
        return false;
    }

    // One row's cells, up to and past its CR, LF or NUL; a CRLF thus ends a row and then a blank one.
    private void ReadRow(CsvLine row)
    {
        ReadOnlySpan<char> text = _data.AsSpan(0, _end);
        int i = _at;
        while (true)
        {
            int stop = text[i..].IndexOfAny(CellStops);
            if (stop >= 0 && text[i + stop] == '"')
            {
                _quoted ??= new StringBuilder(256);
                i = QuotedCell(text, i, _quoted);
                row.Add(Trimmed(_quoted));
                _quoted.Clear();
            }
            else
            {
                int length = stop < 0 ? text.Length - i : stop;
                row.Add(i, text.Slice(i, length).TrimEnd().Length);
                i += length;
            }
            // i is at the character that ended the cell, or at the end of the text.
            if (i >= text.Length) { _done = true; break; }
            if (text[i++] != ',') break;
        }
        _at = i;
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
}
