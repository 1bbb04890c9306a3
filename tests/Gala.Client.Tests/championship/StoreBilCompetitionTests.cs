/*
 * Checks how a StoreBilCompetition sorts the rows of a shop table into categories and drops closed
 * ones. Store writes the table, fills the shared cloth and material records and then builds the
 * store, so each test works on rows it knows. The same goods are read in three ways: IntList gives
 * rows, IconList gives clothes and MateList gives materials.
 */
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;

namespace Gala.Client.Tests.Championship;

/// <summary>A competition store's goods by category, less the rows the server closed.</summary>
public sealed class StoreBilCompetitionTests : ClientTest
{
    private const string Head = "goods\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type,store_list_price_id\r\n";
    private const int Hair = 1100001, Dress = 1100003, Skirt = 1100031, Hat = 1100009, Thread = 2000001, Both = 2000002;

    // Hair (1), a dress (3), a second skirt (31), a hat (9); a material; an id that is both a cloth (a dress) and a material.
    private StoreBilCompetition Store(string head = Head, string? rows = null)
    {
        // A row reads id, number, price, goods id, goods type, price type and price id, the last
        // left empty here. Each call writes the same table again, so a later Store in one test
        // replaces the earlier table.
        WriteTable(ShippedFolder, "AbundleShop/ChampionshipShop01", head + (rows ??
            $"1,1,30,{Hair},cloth,money_duel,\r\n2,1,60,{Dress},cloth,money_duel,\r\n3,1,40,{Skirt},cloth,money_duel,\r\n"
            + $"4,1,20,{Hat},cloth,money_duel,\r\n5,2,5,{Thread},material,money_duel,\r\n6,1,9,{Both},material,money_duel,\r\n"));
        // The category follows the kind held here: 1 goes to 0, 3 to 1, 31 to 4 and 9 to 7. Both
        // is registered as a dress, so its row 6 lands in category 1 although the row says
        // material.
        foreach (var (id, kind) in new[] { (Hair, 1), (Dress, 3), (Skirt, 31), (Hat, 9), (Both, 3) })
            IconRead.Intante.dataDic[id] = new IconModle { id = id, kindId = kind };
        foreach (int id in new[] { Thread, Both }) MateriaStream.Instance.dicMateria[id] = new Materia(id, 0, 1);
        MateriaStream.Instance.readTag = 1;
        return new StoreBilCompetition("ChampionshipShop01");
    }

    [Theory]
    // Category, its rows (by id) with nothing closed.
    [InlineData(0, new[] { 1 })]
    [InlineData(1, new[] { 2, 6 })]
    [InlineData(4, new[] { 3 })]
    [InlineData(7, new[] { 4 })]
    [InlineData(8, new[] { 5 })]
    [InlineData(2, new int[0])]
    public void Part_kinds_and_materials_fall_into_their_categories_and_an_id_both_cloth_and_material_counts_as_cloth(int category, int[] rows)
    {
        var store = Store();
        Assert.Equal(rows, store.IntList(category, [])!.Select(r => r.Id));
        // Category 8 holds the materials and has no cloth list, so it is checked through MateList.
        // An unused category such as 2 gives an empty list, not null.
        if (category < 8) Assert.Equal(rows.Length, store.IconList(category, [])!.Count);
        else Assert.Equal([Thread], store.MateList([]).Select(m => m.Id));
    }

    [Theory]
    // Closed row ids, then what is left of the dresses (rows, icons) and of the materials.
    [InlineData(new[] { 2 }, new[] { 6 }, new[] { Both }, new[] { Thread })]
    [InlineData(new[] { 5, 999 }, new[] { 2, 6 }, new[] { Dress, Both }, new int[0])]
    [InlineData(new int[0], new[] { 2, 6 }, new[] { Dress, Both }, new[] { Thread })]
    public void A_closed_row_and_its_goods_leave_and_a_closed_id_of_another_store_is_ignored(int[] closed, int[] dresses, int[] icons, int[] materials)
    {
        var store = Store();
        // Closed ids are row ids, not goods ids: closing 2 removes Dress and leaves row 6 with
        // Both, while 999 matches no row and changes nothing.
        Assert.Equal(dresses, store.IntList(1, closed)!.Select(r => r.Id));
        Assert.Equal(icons, store.IconList(1, closed)!.Select(i => i.id));
        Assert.Equal(materials, store.MateList(closed).Select(m => m.Id));
    }

    [Fact]
    public void Outside_the_categories_there_is_no_list_and_a_table_without_a_price_id_gives_rows_without_one()
    {
        var store = Store();
        // IconList ends one category earlier than IntList: 8 is already outside for clothes but
        // still valid for rows, where 9 is the first outside.
        Assert.Null(store.IconList(8, []));
        Assert.Null(store.IntList(9, []));
        Assert.Equal("", store.IntList(0, [])![0].CoinId);

        var plain = Store("goods\r\nstore_list_id,store_list_item_num,store_list_price,store_list_item_id,store_list_type,store_list_price_type\r\n",
            $"1,1,3,{Hair},cloth,material\r\n");
        // A missing column reads the same as an empty cell: both give an empty CoinId.
        Assert.Equal(("material", ""), (plain.IntList(0, [])![0].CoinType, plain.IntList(0, [])![0].CoinId));
        var priced = Store(rows: $"1,1,3,{Hair},cloth,material,2000010\r\n");
        Assert.Equal("2000010", priced.IntList(0, [])![0].CoinId);
    }
}
