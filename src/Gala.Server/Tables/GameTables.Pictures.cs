namespace Gala.Server.Tables;

/// <summary>An alternative NPC picture of "NpcSetChange.csv": the partner cloth that carries it and its price in hearts.</summary>
public sealed record PictureRow(string Picture, int Partner, int Price);

// The alternative NPC pictures and which NPC each belongs to.
public sealed partial class GameTables
{
    /// <summary>Each alternative picture by its id; the first row of an id holds.</summary>
    public IReadOnlyDictionary<string, PictureRow> Pictures { get; private init; } = new Dictionary<string, PictureRow>();

    /// <summary>The alternative pictures each NPC offers, from "npc_set_change_id" of "Npc.csv" ("0" entries dropped).</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> NpcPictures { get; private init; } =
        new Dictionary<string, IReadOnlyList<string>>();

    private static Dictionary<string, PictureRow> ReadPictures(ITableSource source)
    {
        var pictures = new Dictionary<string, PictureRow>(StringComparer.Ordinal);
        if (source.ReadText("NpcSetChange.csv") is not { } text) return pictures;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("npc_id"), partner = table.Column("partner_id"), price = table.Column("set_change_heart_num");
        if (id < 0) return pictures;
        foreach (string[] row in table.Rows)
            if (Cell(row, id) is { Length: > 0 } picture) pictures.TryAdd(picture, new PictureRow(picture, Num(row, partner), Num(row, price)));
        return pictures;
    }

    private static Dictionary<string, IReadOnlyList<string>> ReadNpcPictures(ITableSource source)
    {
        var byNpc = new Dictionary<string, IReadOnlyList<string>>(StringComparer.Ordinal);
        if (source.ReadText("Npc.csv") is not { } text) return byNpc;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("npc_id"), list = table.Column("npc_set_change_id");
        if (id < 0 || list < 0) return byNpc;
        foreach (string[] row in table.Rows)
        {
            string npc = Cell(row, id);
            var pictures = Cell(row, list).Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Where(p => p != "0").ToList();
            if (npc.Length > 0 && pictures.Count > 0) byNpc.TryAdd(npc, pictures);
        }
        return byNpc;
    }
}
