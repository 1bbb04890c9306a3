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
        var cutter = new RowCutter(data);
        var rows = new List<string[]>();
        var row = new CsvLine();
        while (cutter.Next(row)) rows.Add(row.ToArray());
        return rows.ToArray();
    }
}
