using System.Globalization;

namespace Gala.Server.Tables;

// The item type of each material: 1 a portrait, 2 a crafting material.
public sealed partial class GameTables
{
    /// <summary>Item type by material id, from "Material.csv"; empty without the table.</summary>
    public IReadOnlyDictionary<string, int> MaterialTypes { get; private init; } = new Dictionary<string, int>();

    private static Dictionary<string, int> ReadMaterialTypes(ITableSource source)
    {
        var types = new Dictionary<string, int>(StringComparer.Ordinal);
        if (source.ReadText("Material.csv") is not { } text) return types;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("item_id"), type = table.Column("item_type");
        if (id < 0 || type < 0) return types;
        foreach (string[] row in table.Rows)
            if (row.Length > Math.Max(id, type) && int.TryParse(row[type].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int t))
                types.TryAdd(row[id], t);
        return types;
    }
}
