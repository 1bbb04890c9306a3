using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>
/// The fragrance room's settings: the seconds a modulation takes, the diamonds of each started five minutes of
/// an instant finish, the materials of the weight bonus and their factor, and the weight of the rarest yield.
/// </summary>
public sealed record ModulationRow(int Wait, int DiamondsEvery5Min, IReadOnlySet<int> BonusMaterials, int BonusMultiple, int TotalWeight);

/// <summary>A material that may go into a perfume, and the weight one unit of it adds.</summary>
public sealed record ModulationMaterialRow(int MaterialId, int Weight);

/// <summary>A perfume a modulation may yield: a cloth, and its rarity.</summary>
public sealed record PerfumeRow(int ClothId, int Rarity);

/// <summary>What making an incense takes: up to four materials with their counts, enchant money and coins.</summary>
public sealed record IncenseRecipeRow(int MaterialId, bool Open, IReadOnlyList<(int Id, int Num)> Materials, int EnchantPrice, int CoinPrice);

// The perfume shop's workroom: modulation and incense making.
public sealed partial class KaufhausTables
{
    public const string ModulationFile = "MadeIncenseOrPerfume.csv", ModulationMaterialsFile = "MadeIncenseOrPerfumeMaterialList.csv",
        PerfumesFile = "PerfumeList.csv";
    public const int ModulationRowId = 1;

    /// <summary>Row 1 of the modulation settings; none when the table lacks it, and then nothing can be modulated.</summary>
    public ModulationRow? Modulation { get; private init; }

    /// <summary>The modulation materials by material id, the first row of a material only.</summary>
    public IReadOnlyDictionary<int, ModulationMaterialRow> ModulationMaterials { get; private init; } = new Dictionary<int, ModulationMaterialRow>();

    /// <summary>The perfumes in table order, the first row of a cloth only.</summary>
    public IReadOnlyList<PerfumeRow> Perfumes { get; private init; } = [];

    /// <summary>The incense recipes by the incense's material id, the first row of a material only.</summary>
    public IReadOnlyDictionary<int, IncenseRecipeRow> Recipes { get; private init; } = new Dictionary<int, IncenseRecipeRow>();

    private static ModulationRow? ReadModulation(string? text)
    {
        if (text is null) return null;
        var table = CsvTable.Parse(text, quoted: true);
        foreach (string[] row in table.Rows)
        {
            if (Number(CellOf(table, row, "made_id")) != ModulationRowId) continue;
            var bonus = CellOf(table, row, "perfume_weight_add_material").Split('#', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(Number).Where(n => n != 0).ToHashSet();
            return new ModulationRow(Math.Max(Number(CellOf(table, row, "made_wait")), 0), Math.Max(Number(CellOf(table, row, "made_diamond_every_5min")), 0),
                bonus, Math.Max(Number(CellOf(table, row, "perfume_weight_add_multiple")), 1), Math.Max(Number(CellOf(table, row, "made_total_weight")), 1));
        }
        return null;
    }

    private static Dictionary<int, ModulationMaterialRow> ReadModulationMaterials(string? text)
    {
        var rows = new Dictionary<int, ModulationMaterialRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        foreach (string[] row in table.Rows)
        {
            int material = Number(CellOf(table, row, "material_id"));
            if (material > 0) rows.TryAdd(material, new ModulationMaterialRow(material, Math.Max(Number(CellOf(table, row, "material_add_perfume_weight")), 0)));
        }
        return rows;
    }

    private static List<PerfumeRow> ReadPerfumes(string? text)
    {
        var rows = new List<PerfumeRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        var seen = new HashSet<int>();
        foreach (string[] row in table.Rows)
        {
            int cloth = Number(CellOf(table, row, "cloth_id"));
            if (cloth > 0 && seen.Add(cloth)) rows.Add(new PerfumeRow(cloth, Number(CellOf(table, row, "cloth_rarity"))));
        }
        return rows;
    }

    private static Dictionary<int, IncenseRecipeRow> ReadRecipes(string? text)
    {
        var rows = new Dictionary<int, IncenseRecipeRow>();
        if (text is null) return rows;
        var table = CsvTable.Parse(text, quoted: true);
        foreach (string[] row in table.Rows)
        {
            int material = Number(CellOf(table, row, "material_id"));
            if (material <= 0 || rows.ContainsKey(material)) continue;
            var needs = new List<(int, int)>();
            for (int i = 1; i <= 4; i++)
            {
                int id = Number(CellOf(table, row, $"incense_made_material_0{i}_id")), num = Number(CellOf(table, row, $"incense_made_material_0{i}_num"));
                if (id > 0 && num > 0) needs.Add((id, num));
            }
            rows.Add(material, new IncenseRecipeRow(material, Number(CellOf(table, row, "incense_made_open")) != 0, needs,
                Math.Max(Number(CellOf(table, row, "incense_made_enchant_price")), 0), Math.Max(Number(CellOf(table, row, "incense_made_coin_price")), 0)));
        }
        return rows;
    }
}
