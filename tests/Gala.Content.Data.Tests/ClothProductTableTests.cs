/*
 * Checks the shop's product table on its own and against the clothing table it points into. Both
 * tests walk the one shared product table: the first follows each row's cloth id to its clothing
 * row and gathers the kinds on sale, the second reads the product's own price, source and open
 * cells.
 */
namespace Gala.Content.Data.Tests;

/// <summary>The clothing shop's products: real clothes of every kind a player wears, priced in two currencies, in both design sources.</summary>
public class ClothProductTableTests
{
    private static readonly Table Products = ContentFolder.Table("ClothCustomizeProducts.csv");

    [Fact]
    public void Every_product_yields_an_open_cloth_and_every_kind_but_bodies_and_partners_has_one()
    {
        var cloths = ContentFolder.Table("Cloth.csv");
        var kinds = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in Products.Rows)
        {
            var cloth = cloths.RowWhere("cloth_id", Products.Cell(row, "product_cloth_id"));
            Assert.NotEqual("0", cloths.Cell(cloth, "open"));
            kinds.Add(cloths.Cell(cloth, "part"));
        }
        // The expected kinds come from the clothing table itself, so a new kind added there fails
        // this test until a product sells it.
        var worn = cloths.Column("part").Where(k => k is not ("body" or "partner" or "partner_front")).ToHashSet(StringComparer.Ordinal);
        Assert.Equal(worn.Order(StringComparer.Ordinal), kinds.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_product_sells_for_coins_and_diamonds_and_both_design_sources_have_shown_and_new_ones()
    {
        foreach (var row in Products.Rows)
        {
            // A cell such as "coin;100#diamond;5" becomes [coin, 100] and [diamond, 5]; the order
            // counts, so diamonds first would fail.
            var prices = Products.Cell(row, "product_sale").Split('#').Select(p => p.Split(';')).ToArray();
            Assert.Equal(["coin", "diamond"], prices.Select(p => p[0]).ToArray());
            Assert.All(prices, p => Assert.True(int.Parse(p[1]) > 0));
        }
        foreach (string source in new[] { "1", "2" })
        {
            var open = Products.Rows.Where(r => Products.Cell(r, "product_design_source") == source).Select(r => Products.Cell(r, "product_open")).ToHashSet();
            Assert.Contains("1", open);
        }
        Assert.Contains(Products.Rows, r => Products.Cell(r, "product_open") == "2");
    }
}
