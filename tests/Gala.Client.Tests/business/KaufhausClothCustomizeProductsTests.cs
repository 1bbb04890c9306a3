/*
 * Exercises the clothing shop's product table by writing a small product file, registering
 * matching cloths in the shared clothing manager and asking the table singleton for lookups,
 * grouped lists and search results. Each product row refers to a cloth by id, so what the table
 * returns depends on both sources. Grouping further depends on the "bPart" setting, and sorting on
 * the derivatives held in the design house control. The search works on a list the test passes in
 * and needs no product file.
 */
using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Tests.Business;

/// <summary>The clothing shop's product table on fixture files over a small clothing table: its lookups, the design house's lists and the search filter.</summary>
public sealed class KaufhausClothCustomizeProductsTests : ClientTest
{
    /// <summary>
    /// Must stay in step with the row text in WriteProducts, which fills these fifteen columns by
    /// position.
    /// </summary>
    private const string Columns = "product_id,product_cloth_id,product_front_cloth_id,product_consume_item_type,product_consume_item_id,"
        + "product_consume_item_num,product_gift_type,product_gift_id,product_gift_num,product_link,product_force_price,product_sale,"
        + "product_design_source,product_open,note";

    private static KaufhausClothCustomizeProductsCsv Table => KaufhausClothCustomizeProductsCsv.Instance;

    /// <summary>Rows of (product, cloth, design source, open state); the other cells as a shop table fills them.</summary>
    private void WriteProducts(params (int Product, int Cloth, int Source, int Open)[] rows) =>
        WriteTable(ShippedFolder, "ClothCustomizeProducts", "products\r\n" + Columns + "\r\n"
            + string.Concat(rows.Select(r => $"{r.Product},{r.Cloth},0,material,2000001,1,exp,0,5,0,10,coin;120#diamond;8,{r.Source},{r.Open},x\r\n")));

    /// <summary>A cloth of the clothing table: its kind, rarity, how many she holds, its way text.</summary>
    private static ClothModle Cloth(int id, IllustrationsClothTypeEnum kind, int num = 0, int rarity = 3, string way = "", int open = 1)
    {
        // The cloth is stored in the shared dictionary under its id, so a product row naming that
        // id resolves to this very object, and a second cloth with the same id would replace it.
        var cloth = new ClothModle { CCDid = id, cCDType = (int)kind, CCDrarity = rarity, CCDOpen = open, Get_way = way };
        cloth.Num = num;
        ClothModleMgr.Instance.dicClothes[id] = cloth;
        return cloth;
    }

    [Fact]
    public void The_first_row_of_a_product_wins_and_lookups_by_cloth_find_the_first_product_of_that_cloth()
    {
        Cloth(1000101, IllustrationsClothTypeEnum.UnitDress);
        Cloth(1000102, IllustrationsClothTypeEnum.UnitHat);
        // Product 8500001 appears twice with different cloths, 1000102 belongs to three rows, and
        // the cloth of 8500004 is not registered. Each oddity backs one group of the assertions
        // below.
        WriteProducts((8500001, 1000101, 1, 1), (8500001, 1000102, 2, 1), (8500002, 1000102, 1, 1), (8500003, 1000102, 2, 1), (8500004, 1009999, 1, 1));
        // Nothing is found before the first load.
        Assert.Null(Table.GetKaufhausClothCustomizeProductsModle(8500001));
        // A cloth without a product is answered with 0, not with an exception or a negative
        // number.
        Assert.Equal(0, Table.GetKaufhausClothCustomizeProductToClothId(1000101));
        Table.ResetData(false);

        // The repeated row named cloth 1000102; had it replaced the first, this would not be
        // 1000101.
        Assert.Equal(1000101, Table.GetKaufhausClothCustomizeProductsModle(8500001)!.product_cloth_id);
        Assert.Equal("coin;120#diamond;8", Table.GetKaufhausClothCustomizeProductsModle(8500002)!.product_sale);
        Assert.Equal(8500002, Table.GetKaufhausClothCustomizeProductToClothId(1000102));
        Assert.Same(ClothModleMgr.Instance.dicClothes[1000102], Table.GetClothModleObjectToId(1000102));
        Assert.Same(ClothModleMgr.Instance.dicClothes[1000102], Table.GetClothModleObject(8500003));
        // A product whose cloth the clothing table lacks: found by its own id only.
        Assert.NotNull(Table.GetKaufhausClothCustomizeProductsModle(8500004));
        Assert.Null(Table.GetClothModleObject(8500004));
        Assert.Equal(0, Table.GetKaufhausClothCustomizeProductToClothId(1009999));
        // Products with an unknown cloth are left out of this dictionary, so 8500004 is missing
        // although its row can be looked up.
        Assert.Equal([8500001, 8500002, 8500003], Table.ProductsClothDic!.Keys.ToArray());
        Assert.Equal(0, Table.GetKaufhausClothCustomizeProductToClothId(1000999));
        Assert.Null(Table.GetKaufhausClothCustomizeProductsModle(8509999));
    }

    /// <summary>
    /// The two columns treat unknown numbers differently: a source of 3 becomes the zero value,
    /// while an open state of 5 or -3 becomes None, which is distinct from 0, UnableToView.
    /// </summary>
    [Theory]
    [InlineData(1, 1, ProductDesignSourceEnum.SabelinesAssistance, ProductOpenEnum.Viewable)]
    [InlineData(2, 2, ProductDesignSourceEnum.TovanesOriginalDesign, ProductOpenEnum.ViewableNew)]
    [InlineData(3, 0, (ProductDesignSourceEnum)0, ProductOpenEnum.UnableToView)]
    [InlineData(0, 5, (ProductDesignSourceEnum)0, ProductOpenEnum.None)]
    [InlineData(-1, -3, (ProductDesignSourceEnum)0, ProductOpenEnum.None)]
    public void A_source_other_than_1_or_2_is_neither_and_an_open_state_outside_0_to_2_is_none(int source, int open,
        ProductDesignSourceEnum sourceState, ProductOpenEnum openState)
    {
        var row = new KaufhausClothCustomizeProductsModle();
        // A row whose cells were never filled reads as not viewable rather than as None.
        Assert.Equal(((ProductDesignSourceEnum)0, ProductOpenEnum.UnableToView), (row.ProductDesignSource, row.ProductOpen));
        row.product_design_source = source;
        row.product_open = open;
        Assert.Equal((sourceState, openState), (row.ProductDesignSource, row.ProductOpen));
    }

    [Fact]
    public void Products_of_the_given_kinds_come_kind_by_kind_in_table_order_and_only_those_she_holds()
    {
        Cloth(1000201, IllustrationsClothTypeEnum.UnitDress, num: 1);
        Cloth(1000202, IllustrationsClothTypeEnum.UnitHat, num: 2);
        Cloth(1000203, IllustrationsClothTypeEnum.UnitDress, num: 0);
        Cloth(1000204, IllustrationsClothTypeEnum.UnitDress, num: 1);
        WriteProducts((1, 1000201, 1, 1), (2, 1000202, 1, 1), (3, 1000203, 1, 1), (4, 1000204, 2, 0));
        Table.ResetData(false);
        // The order of the requested kinds comes first, so the hat, product 2, precedes dresses 1
        // and 4. Product 3 drops out because she holds none of it. Product 4 stays despite its
        // open state 0 and other design source, since neither is filtered here.
        Assert.Equal([2, 1, 4], Table.GetClothCustomizeProductsType([IllustrationsClothTypeEnum.UnitHat, IllustrationsClothTypeEnum.UnitDress], BodyTypeEnum.special_02));
        Assert.Empty(Table.GetClothCustomizeProductsType([], BodyTypeEnum.general));
        Assert.Empty(Table.GetClothCustomizeProductsType(null, BodyTypeEnum.general));
    }

    [Fact]
    public void A_design_source_lists_its_shown_products_by_menu_type_and_a_menu_whose_products_are_all_hidden_is_empty_and_not_hers()
    {
        // The menu style is read from this setting, so it must be in place before the lists are
        // built.
        Settings.SetInt("bPart", (int)ClothChildLevelMenuEnum.ClothMenuOpen);
        Cloth(1000301, IllustrationsClothTypeEnum.UnitDress, num: 1);
        Cloth(1000302, IllustrationsClothTypeEnum.UnitTrousers2);
        Cloth(1000303, IllustrationsClothTypeEnum.UnitBra, num: 1);
        Cloth(1000304, IllustrationsClothTypeEnum.UnitHat, num: 1);
        Cloth(1000305, IllustrationsClothTypeEnum.UnitShoes);
        // Product 4 is the one hidden hat. Products 5 and 6 share a cloth but differ in source, 3
        // against 2, so shoes may appear for the second source alone.
        WriteProducts((1, 1000301, 1, 1), (2, 1000302, 1, 2), (3, 1000303, 1, 1), (4, 1000304, 1, 0), (5, 1000305, 3, 1), (6, 1000305, 2, 1));
        // No ResetData comes first: asking for the lists loads the table by itself, unlike the
        // plain lookups.
        var lists = Table.GetAllProductsCloth(out var hers, ProductDesignSourceEnum.SabelinesAssistance);

        // The keys follow the table's order of first appearance. The second trousers kind and the
        // bra are filed under their menu types, and the hidden hat still creates its key.
        Assert.Equal([IllustrationsClothTypeEnum.UnitDress, IllustrationsClothTypeEnum.UnitTrousers, IllustrationsClothTypeEnum.UnitUnderclothes, IllustrationsClothTypeEnum.UnitHat],
            lists.Keys.ToArray());
        // A caller must not assume that the two dictionaries share their keys: hats have an empty
        // list here but no entry in hers, whereas the unheld trousers below have an empty list in
        // hers.
        Assert.Empty(lists[IllustrationsClothTypeEnum.UnitHat]);
        Assert.False(hers.ContainsKey(IllustrationsClothTypeEnum.UnitHat));
        Assert.Equal([1000302], lists[IllustrationsClothTypeEnum.UnitTrousers].Select(c => c.CCDid));
        Assert.Empty(hers[IllustrationsClothTypeEnum.UnitTrousers]);
        Assert.Equal([1000303], hers[IllustrationsClothTypeEnum.UnitUnderclothes].Select(c => c.CCDid));
        // A source of 3 is in neither list; the other source lists its own.
        Assert.DoesNotContain(IllustrationsClothTypeEnum.UnitShoes, lists.Keys);
        Assert.Equal([1000305], Table.GetAllProductsCloth(out _, ProductDesignSourceEnum.TovanesOriginalDesign)[IllustrationsClothTypeEnum.UnitShoes].Select(c => c.CCDid));
    }

    /// <summary>
    /// The open menu keeps a hat under its own type, and the closed one folds it into the head
    /// group. Animated faces and pet backs join their still counterparts, and the second trousers
    /// kind joins the trousers in the closed style as well.
    /// </summary>
    [Theory]
    [InlineData(ClothChildLevelMenuEnum.ClothMenuOpen, IllustrationsClothTypeEnum.UnitFaceAnim, IllustrationsClothTypeEnum.UnitFace)]
    [InlineData(ClothChildLevelMenuEnum.ClothMenuOpen, IllustrationsClothTypeEnum.UnitPetBackAnim, IllustrationsClothTypeEnum.UnitPetBack)]
    [InlineData(ClothChildLevelMenuEnum.ClothMenuOpen, IllustrationsClothTypeEnum.UnitUnderdress, IllustrationsClothTypeEnum.UnitUnderclothes)]
    [InlineData(ClothChildLevelMenuEnum.ClothMenuOpen, IllustrationsClothTypeEnum.UnitHat, IllustrationsClothTypeEnum.UnitHat)]
    [InlineData(ClothChildLevelMenuEnum.ClothMenuClose, IllustrationsClothTypeEnum.UnitHat, IllustrationsClothTypeEnum.UnitHead)]
    [InlineData(ClothChildLevelMenuEnum.ClothMenuClose, IllustrationsClothTypeEnum.UnitTrousers2, IllustrationsClothTypeEnum.UnitTrousers)]
    public void A_cloth_is_listed_under_its_menu_type_as_the_menu_style_groups_it(ClothChildLevelMenuEnum style, IllustrationsClothTypeEnum kind, IllustrationsClothTypeEnum menu)
    {
        Settings.SetInt("bPart", (int)style);
        Assert.Equal(menu, KaufhausClothCustomizeProductsCsv.MenuType(Cloth(1000401, kind)));
    }

    [Fact]
    public void Each_list_is_sorted_by_what_she_holds_of_a_product_and_its_derivatives_then_by_cloth_id()
    {
        Settings.SetInt("bPart", (int)ClothChildLevelMenuEnum.ClothMenuOpen);
        // Held without derivatives (5), held with all (4), not held without (3), not held with one missing (2), held with one missing (1).
        (int Id, int Num, int[]? Derivatives)[] clothes =
            [(1000509, 1, null), (1000508, 1, [1, 1]), (1000507, 0, null), (1000506, 0, [0]), (1000505, 1, [1, 0]), (1000504, 0, [1])];
        var design = GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl))!;
        foreach (var (id, num, derivatives) in clothes)
        {
            Cloth(id, IllustrationsClothTypeEnum.UnitDress, num);
            // Null leaves the control without an entry for the cloth, which is how a product
            // without derivatives looks to the sort.
            if (derivatives is not null) design.dProductCloth[id] = [.. derivatives.Select(h => new DesignHouseServer { cloth_id = id + 50, is_have = h })];
        }
        WriteProducts([.. clothes.Select((c, i) => (8500100 + i, c.Id, 1, 1))]);
        var list = Table.GetAllProductsCloth(out _, ProductDesignSourceEnum.SabelinesAssistance)[IllustrationsClothTypeEnum.UnitDress];
        Assert.Equal([1000505, 1000506, 1000504, 1000507, 1000508, 1000509], list.Select(c => c.CCDid));
        // The rank is also left on each cloth as iProductSort, ascending along the list.
        Assert.Equal([1, 2, 3, 3, 4, 5], list.Select(c => c.iProductSort));
    }

    /// <summary>
    /// Each row is a selection of option numbers and the cloth ids it keeps. Options of one group
    /// widen each other, so [3, 5] keeps rarity 3 or 5, while different groups narrow: [12, 4]
    /// drops cloth 2, which has the way word but rarity 5. Option 41 asks for held cloths and 42
    /// for those not held.
    /// </summary>
    public static TheoryData<int[], int[]> Searches() => new()
    {
        { [41, 42], [1, 2, 3, 4] },           // both ownership options: no ownership filter
        { [7], [] },                          // a way option that names no way word: nothing matches
        { [3, 41], [1, 3] },                   // held, of rarity 3
        { [42], [2, 4] },
        { [3, 5], [1, 2, 3] },
        { [11], [1, 4] },                      // the first way word, on open clothes only
        { [12, 4], [4] },                      // rarity 4 and the second way word
        { [12, 31], [2, 4] },                  // a way option past the words adds nothing
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void The_search_keeps_what_passes_every_filter_the_selection_switches_on(int[] selection, int[] kept)
    {
        // Way options count from 11, so 11 is "Boutique" and 12 is "Lottery". The eighteen fillers
        // bring the list to twenty words, ending at option 30, which puts 31 one past the end. A
        // word matches anywhere in the way text, so cloth 4 answers to both.
        ClothModleMgr.Instance.wayArr = ["Boutique", "Lottery", .. Enumerable.Range(0, 18).Select(i => "Way" + i)];
        List<ClothModle> clothes =
        [
            Cloth(1, IllustrationsClothTypeEnum.UnitDress, num: 1, rarity: 3, way: "Boutique"),
            Cloth(2, IllustrationsClothTypeEnum.UnitDress, num: 0, rarity: 5, way: "Lottery"),
            Cloth(3, IllustrationsClothTypeEnum.UnitDress, num: 2, rarity: 3, way: "Boutique", open: 0),
            Cloth(4, IllustrationsClothTypeEnum.UnitDress, num: 0, rarity: 4, way: "Boutique and Lottery"),
        ];
        var found = Table.GetProductsSearouResult(clothes, [.. selection])!;
        // A filtered search builds a new list and leaves the caller's with its four cloths.
        Assert.NotSame(clothes, found);
        Assert.Equal(kept, found.Select(c => c.CCDid));
        Assert.Equal(4, clothes.Count);
    }

    [Fact]
    public void No_selection_returns_the_given_list_itself()
    {
        List<ClothModle> clothes = [Cloth(1, IllustrationsClothTypeEnum.UnitDress)];
        // With nothing selected no copy is made, so a caller that changes the result changes its
        // own source list. A null list comes back as null even when options are selected.
        Assert.Same(clothes, Table.GetProductsSearouResult(clothes, []));
        Assert.Same(clothes, Table.GetProductsSearouResult(clothes, null));
        Assert.Null(Table.GetProductsSearouResult(null, [41]));
    }
}
