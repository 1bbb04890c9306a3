using System.Globalization;

namespace qzv.CsvReader;

/// <summary>
/// Turns a table's text into typed records: members bind to columns by name once, then every data row
/// fills one new record. Every problem fails the whole table with a message; no row is skipped.
/// </summary>
public static partial class CsvReader
{
    public static T[] ReadFromString<T>(string csvdata, CsvInfo info) where T : class, new()
    {
        // Rows are cut and bound one at a time, and number cells are parsed where they stand in the text;
        // only the head rows, up to the last special one, are held until the header is known.
        var cutter = new RowCutter(csvdata);
        int needed = Math.Max(0, Math.Max(info.type_row, Math.Max(info.name_row, info.title_row)) + 1);
        var head = new List<CsvLine>(needed);
        for (var next = new CsvLine(); head.Count < needed && cutter.Next(next); next = new CsvLine()) head.Add(next);
        if (head.Count < needed) throw Fail("csv should have at least {0} rows got {1}", needed, head.Count);

        string[] header = (info.name_row >= 0 ? head[info.name_row].ToArray() : info.names)
                          ?? throw Fail("csv info should have name_row or names setup");
        var readers = GetModelCellReader(typeof(T), HeaderMap(header), "");
        var fill = new RecordFill<T>(readers);

        var records = new List<T>(Math.Max(16, csvdata.Length / 128));
        int r = 0;
        foreach (var kept in head) Bind(kept, r++);
        var line = new CsvLine();
        while (cutter.Next(line)) Bind(line, r++);
        return records.ToArray();

        void Bind(CsvLine cells, int at)
        {
            if (at == info.type_row || at == info.name_row || at == info.title_row) return;
            if (cells.Count != header.Length)
                throw Fail("row {0} column count {1} not match header count {2}", at + 1, cells.Count, header.Length);
            var record = new T();
            int reading = 0;
            try { fill.Fill(record, cells, ref reading); }
            catch (Exception e)
            {
                throw new InvalidDataException(Format("row {0} columnt {1} read failed: {2}", at + 1, readers[reading].CellName, e.Message), e);
            }
            records.Add(record);
        }
    }

    /// <summary>True when every cell is absent or empty.</summary>
    public static bool EmptyLine(List<string?> line) => line.TrueForAll(string.IsNullOrEmpty);

    /// <summary>The empty text for an empty or blank text, else the text unchanged.</summary>
    public static string TryTrimEnd(string? data) => string.IsNullOrWhiteSpace(data) ? "" : data;

    public static int GetColumnIndex(Dictionary<string, int> name_index_map, string name) =>
        name_index_map.TryGetValue(name, out int index) ? index : throw Fail("cell {0} not exist in csv table", name);

    private static Dictionary<string, int> HeaderMap(string[] header)
    {
        var map = new Dictionary<string, int>(header.Length, StringComparer.Ordinal);
        for (int i = 0; i < header.Length; i++)
            if (!map.TryAdd(header[i], i)) throw Fail("csv header has the column name \"{0}\" twice", header[i]);
        return map;
    }

    internal static InvalidDataException Fail(string format, params object[] args) => new(Format(format, args));

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
