/*
 * Checks how the exchange store's table is split into nine lists: eight for clothes by part kind,
 * at index 0 to 7, and one for materials at index 8. Each test registers the clothes it needs in
 * the shared icon table, writes the rows and builds the store through one helper. The list methods
 * take the closed row ids as an argument, so what is closed is decided at each call.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Shop;

namespace Gala.Client.Tests.Shop;

/// <summary>The exchange store's table grouped by cloth kind, with the materials as a ninth list.</summary>
public sealed class StoreBilDianeTests : ClientTest
{
    private const string GoodsHead = "id,num,price,item,type,coin\r\n"
        + "store_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type\r\n";

    /// <summary>
    /// Clothes get their kind from the icon table and not from the row, so the kinds are registered
    /// before the store is built. Material 2000001 is registered for each test.
    /// </summary>
    private StoreBilDiane Table(string rows, params (int id, int kind)[] clothes)
    {
        WriteTable(ShippedFolder, "AbundleShop/swap", GoodsHead + rows);
        foreach (var (id, kind) in clothes) IconRead.Intante.dataDic[id] = new IconModle { id = id, kindId = kind };
        MateriaStream.Instance.dicMateria[2000001] = new Materia(2000001, 0, 1);
        MateriaStream.Instance.readTag = 1;
        return new StoreBilDiane("swap");
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    [InlineData(31, 4)]
    [InlineData(7, 5)]
    [InlineData(8, 6)]
    [InlineData(2, 7)]
    [InlineData(28, 7)]
    public void A_cloth_falls_into_the_group_of_its_part_kind(int kind, int group)
    {
        var table = Table("1,1,10,1100001,cloth,coin\r\n", (1100001, kind));

        Assert.Equal([1], table.IntList(group, [])!.Select(r => r.Id));
        Assert.Equal([1100001], table.IconList(group, [])!.Select(i => i.id));
        // The counts of all the lists add up to one, which proves that the cloth is in no second
        // group.
        Assert.Equal(1, table.intList.Sum(l => l.Count));
    }

    [Fact]
    public void Materials_make_the_ninth_list_and_rows_of_neither_belong_to_none()
    {
        // Kinds 6 and 31 share group 4, so rows 3 and 4 land together. The ticket in row 2 is
        // neither cloth nor material and appears in no list.
        var table = Table("1,1,10,2000001,material,coin\r\n2,1,10,4444444,ticket,coin\r\n3,1,10,1100006,cloth,coin\r\n4,1,20,1100031,cloth,coin\r\n",
            (1100006, 6), (1100031, 31));

        Assert.Equal([1], table.IntList(8, [])!.Select(r => r.Id));
        Assert.Equal([2000001], table.MateList([]).Select(m => m.Id));
        Assert.Equal([3, 4], table.IntList(4, [])!.Select(r => r.Id));
        Assert.Null(table.IntList(9, []));
        Assert.Null(table.IntList(-1, []));
        // Index 8 exists for rows but holds materials, so asking it for cloth icons gives null, as
        // an index outside the range does for rows.
        Assert.Null(table.IconList(8, []));
    }

    [Fact]
    public void Closed_rows_leave_the_lists_and_a_closed_id_the_table_lacks_is_passed_over()
    {
        var table = Table("1,1,10,2000001,material,coin\r\n3,1,10,1100006,cloth,coin\r\n4,1,20,1100031,cloth,coin\r\n",
            (1100006, 6), (1100031, 31));

        // The closed ids are row ids, not goods ids: 3 removes the row selling 1100006, and 777
        // matches no row and changes nothing.
        Assert.Equal([1100031], table.IconList(4, [3, 777])!.Select(i => i.id));
        Assert.Equal([4], table.IntList(4, [3, 777])!.Select(r => r.Id));
        Assert.Empty(table.MateList([1]));
    }

    [Fact]
    public void A_goods_id_in_two_rows_is_priced_by_the_lower_list_then_the_earlier_row_and_an_unsold_one_by_nothing()
    {
        // Rows 2 and 3 both sell 1100001. Row 2 stands earlier, so its price of 70, its row id and
        // its currency are returned together, not the 90 of row 3.
        var table = Table("1,1,50,2000001,material,coin\r\n2,1,70,1100001,cloth,diamond\r\n3,1,90,1100001,cloth,coin\r\n", (1100001, 1));

        Assert.Equal((70, 2, "diamond"), (table.isStoreDM(1100001, out int id, out string coin), id, coin));
        Assert.Equal((0, 0, ""), (table.isStoreDM(9, out id, out coin), id, coin));
    }
}
