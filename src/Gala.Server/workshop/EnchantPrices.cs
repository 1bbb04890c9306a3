using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Workshop;

/// <summary>
/// What enchanting costs, as the client reckons it: a cloth's own price ("NewEnchantPrice.csv"), else its part
/// kind's ("EnchantPrice.csv", the second trousers kind as trousers), else none; and which clothes have an
/// enchant effect ("ClothEffect.csv" rows with a second effect).
/// </summary>
public sealed class EnchantPrices
{
    public static readonly EnchantPrices Empty = new([], [], []);
    private const string SecondTrousers = "trousers2", Trousers = "trousers1";

    private readonly Dictionary<string, int> _byKind;
    private readonly Dictionary<int, int> _byCloth;
    private readonly HashSet<int> _enchantable;

    private EnchantPrices(Dictionary<string, int> byKind, Dictionary<int, int> byCloth, HashSet<int> enchantable)
    {
        _byKind = byKind;
        _byCloth = byCloth;
        _enchantable = enchantable;
    }

    public bool CanEnchant(int clothId) => _enchantable.Contains(clothId);

    /// <summary>The price of a cloth of a part (by part name); null when neither table prices it.</summary>
    public int? Price(int clothId, string? part)
    {
        if (_byCloth.TryGetValue(clothId, out int own)) return own;
        if (part == SecondTrousers) part = Trousers;
        return part is not null && _byKind.TryGetValue(part, out int price) ? price : null;
    }

    public static EnchantPrices Read(ITableSource source)
    {
        var byKind = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (string[] row in Rows(source, "EnchantPrice.csv"))
            if (row.Length > 4) byKind.TryAdd(row[0].Trim(), Number(row[4]));
        var byCloth = new Dictionary<int, int>();
        foreach (string[] row in Rows(source, "NewEnchantPrice.csv"))
            if (row.Length > 2) byCloth.TryAdd(Number(row[1]), Number(row[2]));
        var enchantable = new HashSet<int>();
        foreach (string[] row in Rows(source, "ClothEffect.csv"))
            if (row.Length > 3 && row[3].Trim().Length > 0) enchantable.Add(Number(row[0]));
        return new EnchantPrices(byKind, byCloth, enchantable);
    }

    private static IEnumerable<string[]> Rows(ITableSource source, string file) =>
        source.ReadText(file) is { } text ? CsvTable.Parse(text, quoted: false).Rows : [];

    private static int Number(string cell) => int.TryParse(cell.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
