namespace Gala.Client.Foundation.Config;

public static partial class StreamTool
{
    /// <summary>
    /// Column name to 0-based position from a line-style header. Empty cells and repeated names are passed
    /// over, so the first occurrence wins.
    /// </summary>
    public static Dictionary<string, int> GetDataName(string line)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        string[] cells = line.Split(',');
        for (int i = 0; i < cells.Length; i++)
        {
            string name = cells[i];
            if (name.Length == 0 || map.ContainsKey(name)) continue;
            // Only the line end is cut: a header of an LF file keeps its last letter.
            if (i == cells.Length - 1) name = name.TrimEnd('\r', '\0');
            if (!map.TryAdd(name, i))
                throw new InvalidDataException($"header names the column {name} twice: {line.TrimEnd('\r', '\0')}");
        }
        return map;
    }

    /// <summary>The value without any carriage return or NUL; line-style readers clean their last column with it.</summary>
    public static string DelNullString(string value) =>
        value.Contains('\r') || value.Contains('\0') ? value.Replace("\r", "").Replace("\0", "") : value;
}
