namespace Gala.Server.Tables;

// The pieces every doll has without owning them.
public sealed partial class GameTables
{
    /// <summary>The postures of "BodyBaseCloth.csv" and the basic pieces each wears where nothing covers them; empty without the table.</summary>
    public IReadOnlySet<int> DollPieces { get; private init; } = new HashSet<int>();

    private static HashSet<int> ReadDollPieces(ITableSource source)
    {
        var pieces = new HashSet<int>();
        if (source.ReadText("BodyBaseCloth.csv") is not { } text) return pieces;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("id"), parts = table.Column("parts_list");
        foreach (string[] row in table.Rows)
        {
            if (id >= 0 && id < row.Length) pieces.Add(Number(row[id].Trim()));
            if (parts >= 0 && parts < row.Length)
                foreach (string part in row[parts].Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) pieces.Add(Number(part));
        }
        pieces.Remove(0);
        return pieces;
    }
}
