/*
 * Runs one case for each path in Files to check its prices and counts, while a second test holds
 * that list against Store.csv so that a newly listed store cannot go unchecked.
 */
namespace Gala.Content.Data.Tests;

/// <summary>The goods tables of the stores: every row sells some of a thing for a price, so that nothing is had for nothing.</summary>
public class StoreGoodsTableTests
{
    /// <summary>
    /// A store added to Store.csv needs its path here as well, in the same letter case.
    /// </summary>
    private static readonly string[] Files =
    [
        "AbundleShop/yalulu.csv", "AbundleShop/moonstall.csv", "AbundleShop/tailor.csv", "AbundleShop/boutique.csv",
        "AbundleShop/CompetitionStore.csv", "AbundleShop/ChampionshipShop01.csv", "AbundleShop/ChampionshipShop02.csv",
        "AbundleShop/EducationStore.csv",
    ];

    public static TheoryData<string> Tables => new(Files);

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_row_sells_a_positive_count_for_a_positive_price(string file)
    {
        var table = ContentFolder.Table(file);
        Assert.NotEmpty(table.Rows);
        // Cells that are not whole numbers count as failures, like zero, and the offending rows
        // are joined to text so the failure message shows them.
        Assert.Empty(table.Rows
            .Where(r => !(int.TryParse(table.Cell(r, "store_list_price"), out int price) && price > 0
                && int.TryParse(table.Cell(r, "store_list_item_num"), out int count) && count > 0))
            .Select(r => string.Join(",", r)));
    }

    [Fact]
    public void Every_store_of_the_list_has_its_goods_table_among_those_checked()
    {
        var stores = ContentFolder.Table("AbundleShop/Store.csv");
        Assert.All(stores.Column("store_list"), name => Assert.Contains("AbundleShop/" + name + ".csv", Files));
    }
}
