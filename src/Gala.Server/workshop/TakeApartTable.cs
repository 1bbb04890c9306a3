using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Workshop;

/// <summary>
/// What taking one piece apart costs and gives, as the client reckons it: per part ("TakeApart.csv"; the second
/// trousers as the trousers, kinds without a row of their own by the first row of any other name) the coin price
/// and its materials, one of each; per cloth ("TakeApartExternal.csv") its special materials in their counts.
/// </summary>
public sealed class TakeApartTable
{
    public static readonly TakeApartTable Empty = new([], []);
    private const string Other = "", SecondTrousers = "trousers2", Trousers = "trousers1";

    // The parts priced by a row of their own; every other part (the mask, the skin, the body-wide kinds) by the shared row.
    private static readonly HashSet<string> OwnRow = new(StringComparer.Ordinal)
    {
        "hair", "face", "dress", "coat", "shirt", "trousers1", "socks", "shoes", "hat", "hairpin", "earrings", "scarf",
        "necklace", "leftglove", "rightglove", "bothhand", "lefthold", "righthold", "bothhold", "belt", "glass", "bag", "perfume",
    };

    private readonly Dictionary<string, (int Price, List<int> Materials)> _byPart;
    private readonly Dictionary<int, List<(int Material, int Num)>> _special;

    private TakeApartTable(Dictionary<string, (int, List<int>)> byPart, Dictionary<int, List<(int, int)>> special)
    {
        _byPart = byPart;
        _special = special;
    }

    private static string Key(string? part) => part == SecondTrousers ? Trousers : part is not null && OwnRow.Contains(part) ? part : Other;

    /// <summary>The coin price of one piece of a cloth of a part; null when no row prices it.</summary>
    public int? Price(string? part) => _byPart.TryGetValue(Key(part), out var row) ? row.Price : null;

    /// <summary>What one piece of a cloth gives: one of each material of its part, and the cloth's special materials.</summary>
    public IEnumerable<(int Material, int Num)> Gives(int clothId, string? part)
    {
        var kind = _byPart.TryGetValue(Key(part), out var row) ? row.Materials.Where(m => m > 0).Select(m => (m, 1)) : [];
        return kind.Concat(_special.GetValueOrDefault(clothId) ?? []);
    }

    public static TakeApartTable Read(ITableSource source)
    {
        var byPart = new Dictionary<string, (int, List<int>)>(StringComparer.Ordinal);
        foreach (string[] row in Rows(source, "TakeApart.csv").Skip(2))
        {
            if (row.Length < 4) continue;
            var materials = row[1].Split(';').Concat(row[2].Split(';')).Select(Number).ToList();
            byPart.TryAdd(Key(row[0]), (Number(row[3]), materials));
        }
        var special = new Dictionary<int, List<(int, int)>>();
        foreach (string[] row in Rows(source, "TakeApartExternal.csv"))
        {
            if (row.Length < 5 || Number(row[0]) is var cloth && cloth <= 0) continue;
            int material = Number(row[3]), num = Number(row[4]);
            if (material <= 0 || num <= 0) continue;
            if (!special.TryGetValue(cloth, out var list)) special[cloth] = list = [];
            list.Add((material, num));
        }
        return new TakeApartTable(byPart, special);
    }

    private static IEnumerable<string[]> Rows(ITableSource source, string file) =>
        source.ReadText(file) is { } text ? text.Split('\n').Where(l => l.TrimEnd('\r').Length > 0).Select(l => l.TrimEnd('\r').Split(',')) : [];

    private static int Number(string cell) => int.TryParse(cell.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
