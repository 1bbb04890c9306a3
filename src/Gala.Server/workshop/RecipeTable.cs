using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Workshop;

/// <summary>
/// A recipe table of the workshop by the cloth it makes: the colour and style variants ("TransformColor.csv",
/// "TransformStyle.csv") and the blueprints ("Blueprint.csv"). A repeated cloth keeps its first row, as the client does.
/// </summary>
public sealed class RecipeTable
{
    public static readonly RecipeTable Empty = new([]);

    private readonly Dictionary<int, WorkshopRecipe> _rows;

    private RecipeTable(Dictionary<int, WorkshopRecipe> rows) => _rows = rows;

    public WorkshopRecipe? Row(int clothId) => _rows.GetValueOrDefault(clothId);

    /// <summary>The clothes of a cloth's variant group, itself among them; none when it has no row or no group.</summary>
    public IEnumerable<int> Variants(int clothId) =>
        Row(clothId) is { Group: not 0 } row ? _rows.Values.Where(r => r.Group == row.Group).Select(r => r.ClothId) : [];

    /// <summary>The six item and count columns are named prefix + "1" .. "6" and the same + "_num".</summary>
    public static RecipeTable Read(ITableSource source, string file, string itemPrefix, string? groupColumn)
    {
        if (source.ReadText(file) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("cloth_id"), coin = table.Column("coin"), group = groupColumn is null ? -1 : table.Column(groupColumn);
        var items = Enumerable.Range(1, 6).Select(n => (table.Column(itemPrefix + n), table.Column(itemPrefix + n + "_num"))).ToArray();
        var rows = new Dictionary<int, WorkshopRecipe>();
        if (id < 0 || coin < 0) return new RecipeTable(rows);
        foreach (string[] row in table.Rows)
        {
            int cloth = Cell(row, id);
            if (cloth == 0 || rows.ContainsKey(cloth)) continue;
            var materials = items.Select(c => (Cell(row, c.Item1), Cell(row, c.Item2)))
                .Where(m => m.Item1 != 0)
                .Select(m => (m.Item1.ToString(CultureInfo.InvariantCulture), m.Item2)).ToList();
            rows[cloth] = new WorkshopRecipe(cloth, Cell(row, coin), materials, group < 0 ? 0 : Cell(row, group));
        }
        return new RecipeTable(rows);
    }

    private static int Cell(string[] row, int column) =>
        column >= 0 && column < row.Length && int.TryParse(row[column].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
