namespace Gala.Content.Data.Tests;

/// <summary>
/// Taking a piece apart is priced by its part kind's row; a kind priced by a row of its own that has none costs the
/// no-price sentinel, which the take-apart screen would show as the price.
/// </summary>
public class TakeApartTableTests
{
    // The client's price key: the second trousers as the trousers, kinds 1 to 23 but the mask and the perfume their own.
    private static int Key(int kind) => kind == 31 ? 6 : (kind is >= 1 and <= 23 && kind != 10) || kind == 27 ? kind : 100;

    [Fact]
    public void Every_shipped_cloth_has_a_priced_row()
    {
        var priced = ContentFolder.Table("TakeApart.csv").Rows
            .Where(r => int.TryParse(r[3], out int price) && price > 0)
            .Select(r => Key(PartKinds.Of(r[0]))).ToHashSet();
        var unpriced = ContentFolder.Table("Cloth.csv").Rows
            .Where(r => !priced.Contains(Key(PartKinds.Of(r[15]))))
            .Select(r => $"{r[0]} ({r[15]})").ToList();
        Assert.Empty(unpriced);
    }

    [Fact]
    public void Every_material_a_row_gives_is_a_material()
    {
        var materials = ContentFolder.Table("Material.csv").Rows.Select(r => r[0]).ToHashSet();
        var unknown = ContentFolder.Table("TakeApart.csv").Rows
            .SelectMany(r => r[1].Split(';').Concat(r[2].Split(';')).Where(m => m.Length > 0).Select(m => $"{r[0]}: {m}"))
            .Where(m => !materials.Contains(m[(m.IndexOf(' ') + 1)..])).ToList();
        Assert.Empty(unknown);
    }
}
