namespace Gala.Client.Tests.Story.Tasks;

/// <summary>Task rows by position, 78 cells wide with only the given cells filled.</summary>
internal static class TaskRows
{
    public static string Row(int id, string name, params (int Column, string Value)[] cells) =>
        RowOf(78, ("0", id.ToString()), name, cells);

    public static string RowOf(int width, (string, string) first, string name, (int Column, string Value)[] cells)
    {
        var row = new string[width];
        Array.Fill(row, "");
        row[0] = first.Item2;
        if (width > 1) row[1] = name;
        foreach (var (column, value) in cells) row[column] = value;
        return string.Join(',', row);
    }

    /// <summary>A table as shipped: two header lines, CRLF line ends.</summary>
    public static string Table(params string[] rows) => "titles\r\nnames\r\n" + string.Join("\r\n", rows) + "\r\n";
}
