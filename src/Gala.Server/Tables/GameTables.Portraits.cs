using System.Globalization;

namespace Gala.Server.Tables;

// The portraits a player may show, and the material that makes each hers.
public sealed partial class GameTables
{
    /// <summary>Portrait id (its icon name less 2045000) to its material id; an empty material never becomes hers.</summary>
    public IReadOnlyDictionary<int, string> PortraitMaterials { get; private init; } = new Dictionary<int, string>();

    public const int IconBase = 2045000;

    private static Dictionary<int, string> ReadPortraitMaterials(ITableSource source)
    {
        var portraits = new Dictionary<int, string>();
        if (source.ReadText("Player_Head.csv") is not { } text) return portraits;
        // Unlike most tables, this one names its columns on its first line.
        var lines = text.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).ToList();
        if (lines.Count == 0) return portraits;
        var names = lines[0].Split(',');
        int icon = Array.IndexOf(names, "icon"), material = Array.IndexOf(names, "material_id");
        if (icon < 0 || material < 0) return portraits;
        foreach (string[] row in lines.Skip(1).Select(l => l.Split(',')))
            if (row.Length > Math.Max(icon, material) && int.TryParse(row[icon].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int key))
                portraits.TryAdd(key - IconBase, row[material].Trim());
        return portraits;
    }
}
