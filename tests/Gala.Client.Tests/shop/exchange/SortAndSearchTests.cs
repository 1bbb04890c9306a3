/*
 * Checks the order that each of the three sorts gives the exchange store's rows: by price, by row
 * id as the measure of time, and by rarity. Rows are built in memory without a table. The rarity
 * sort looks each goods id up in the shared cloth table, so its test registers the clothes first.
 * Callers must know that a sort may reorder the list they pass in.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Text;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Tests.Shop.Exchange;

/// <summary>The exchange screens' three sorts of goods rows.</summary>
public sealed class SortAndSearchTests : ClientTest
{
    /// <summary>
    /// Without a goods id the row sells 1100000 plus its own id, so row 3 sells cloth 1100003,
    /// which the rarity test relies on.
    /// </summary>
    private static StoreBil Row(int id, int price, string coin, int goods = 0) =>
        new(id, 1, price) { CoinType = coin, GoodsId = goods == 0 ? 1100000 + id : goods };

    private static ClothModle Cloth(int id, int rarity)
    {
        var cloth = new ClothModle { CCDid = id, CCDrarity = rarity };
        ClothModleMgr.Instance.dicClothes[id] = cloth;
        return cloth;
    }

    [Fact]
    public void By_price_the_coin_rows_come_first_then_the_diamond_rows_each_from_the_dearest_and_other_currencies_go()
    {
        // Coins give 900, then the two at 300, where goods 1100099 stands before 1100002; diamonds
        // give 80, then 50. The heart row is dropped although its price is the highest.
        var rows = new List<StoreBil> { Row(1, 50, "diamond"), Row(2, 300, "coin"), Row(3, 900, "coin"), Row(4, 80, "diamond"), Row(5, 999, "heart"), Row(6, 300, "coin", goods: 1100099) };

        var sorted = SortAndSearch.Instance.TryNewList_Price(rows);

        // Equal prices put the larger goods id first.
        Assert.Equal([3, 6, 2, 4, 1], sorted.Select(r => r.Id));
    }

    [Fact]
    public void By_price_a_kind_of_neither_coin_nor_diamond_rows_keeps_every_row_sorted_in_place()
    {
        // With no coin or diamond row the currencies are not separated: prices 30, 10 and 5 set
        // the order, and the caller's own list comes back.
        var rows = new List<StoreBil> { Row(1, 5, "heart"), Row(2, 30, "money_competition"), Row(3, 10, "heart") };

        var sorted = SortAndSearch.Instance.TryNewList_Price(rows);

        Assert.Same(rows, sorted);
        Assert.Equal([2, 3, 1], sorted.Select(r => r.Id));
    }

    [Fact]
    public void By_time_the_highest_row_id_comes_first_and_the_rows_are_sorted_in_place()
    {
        var rows = new List<StoreBil> { Row(4020103, 1, "coin"), Row(4020110, 1, "coin"), Row(4020101, 1, "diamond") };

        Assert.Equal([4020110, 4020103, 4020101], SortAndSearch.Instance.TryNewList_id(rows).Select(r => r.Id));
        Assert.Equal(4020110, rows[0].Id);
    }

    [Fact]
    public void By_rarity_the_rarest_cloth_comes_first_and_equal_rarities_list_the_smaller_goods_id_first()
    {
        // Clothes 1100001 and 1100003 share rarity 4, so the goods id decides between them and row
        // 1 precedes row 3, although row 3 was added first.
        Cloth(1100003, 4);
        Cloth(1100001, 4);
        Cloth(1100002, 5);
        var rows = new List<StoreBil> { Row(3, 1, "coin"), Row(1, 1, "coin"), Row(2, 1, "coin"), Row(9, 1, "coin") };

        // Row 9 sells a cloth the table lacks: rarity 0, last.
        Assert.Equal([2, 1, 3, 9], SortAndSearch.Instance.TryNewList_rarity(rows).Select(r => r.Id));
    }
}
