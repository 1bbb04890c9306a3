/*
 * Drives the custom-made clothing control over a small product table and checks what it reports to
 * its listeners. The constructor subscribes to the control's events and records them: doll changes
 * as signed ids in the order raised, the rest as counts or as the last value sent. The part-rule
 * and clearing tests reset the control first, then tap pieces on and off. The listing tests fill
 * the clothing manager and the product table through Shop, set search slots or a currency where
 * needed, and only then ask for a list, because the control filters and sorts from that shared
 * state.
 */
using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Business;

/// <summary>The custom-made editor's logic over a small product table: the part rules as the doll sees them, the search and the sorts.</summary>
public sealed class KaufhausCustomMadeControlTests : ClientTest
{
    /// <summary>
    /// Products fills these fifteen columns by position, so a column added, dropped or moved here
    /// needs the same change in its row text.
    /// </summary>
    private const string Columns = "product_id,product_cloth_id,product_front_cloth_id,product_consume_item_type,product_consume_item_id,"
        + "product_consume_item_num,product_gift_type,product_gift_id,product_gift_num,product_link,product_force_price,product_sale,"
        + "product_design_source,product_open,note";

    private readonly KaufhausCustomMadeControl _control = GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!;
    /// <summary>
    /// Holds "+id" for a change event and "-id" for a remove event in the order raised, so the
    /// tests can check how the two interleave.
    /// </summary>
    private readonly List<string> _doll = [];
    private int _demands;
    private int _relists;
    private Dictionary<K, int>? _menus;

    public KaufhausCustomMadeControlTests()
    {
        var bus = EventDispatch.Instance;
        bus.AddEvent<K, int>(KaufhausCustomMadeControl.ChangeEvent, (k, id) => _doll.Add("+" + id));
        bus.AddEvent<int>(KaufhausCustomMadeControl.RemoveEvent, id => _doll.Add("-" + id));
        bus.AddEvent(KaufhausCustomMadeControl.DemandEvent, () => _demands++);
        bus.AddEvent<int>(KaufhausCustomMadeControl.ListEvent, _ => _relists++);
        bus.AddEvent<Dictionary<K, int>>(KaufhausCustomMadeControl.MenusEvent, m => _menus = m);
    }

    /// <summary>
    /// Registers the cloth under its id, replacing one already there. A num of 0 makes a cloth she
    /// does not hold, which keeps its products out of the lists. With natures left null,
    /// mNatureList is not touched.
    /// </summary>
    private static ClothModle Cloth(int id, K kind, int num = 1, int rarity = 3, string name = "", string[]? tags = null,
        (NatureEnum, int)[]? natures = null)
    {
        var cloth = new ClothModle { CCDid = id, cCDType = (int)kind, CCDrarity = rarity, CCDname = name, CCDcolor = [.. tags ?? []] };
        cloth.Num = num;
        if (natures is not null) cloth.mNatureList = [.. natures.Select(n => new Nature(n.Item1, n.Item2, 1))];
        ClothModleMgr.Instance.dicClothes[id] = cloth;
        return cloth;
    }

    /// <summary>
    /// Replaces the whole product table: the file is written again and ResetData(false) makes the
    /// control's table read it, so a second call in one test drops the rows of the first. The sale
    /// text separates currency and price by ";" and pairs by "#", which keeps it within one
    /// comma-separated cell.
    /// </summary>
    private void Products(params (int Product, int Cloth, string Sale)[] rows)
    {
        WriteTable(ShippedFolder, "ClothCustomizeProducts", "products\r\n" + Columns + "\r\n"
            + string.Concat(rows.Select(r => $"{r.Product},{r.Cloth},0,material,2000001,1,exp,0,5,0,10,{r.Sale},1,1,x\r\n")));
        KaufhausClothCustomizeProductsCsv.Instance.ResetData(false);
    }

    /// <summary>The doll after the editor opened: every default piece shown, the events of that forgotten.</summary>
    private void Opened()
    {
        _control.ResetDada();
        _control.ResetBody(false);
        _doll.Clear();
    }

    /// <summary>
    /// The last argument says whether the piece is already worn, so a second tap on the same id
    /// takes it off, while another id of the same kind replaces the first.
    /// </summary>
    private void Tap(K kind, int id) => _control.AddClothCustomizeSelectId(kind, id, _control.GetClothCustomizeSelectId(kind) == id);

    /// <summary>
    /// The ids the control raises for its default pieces. The tapped ids are small numbers, so a
    /// default and a worn piece cannot be mistaken for each other in the recorded events.
    /// </summary>
    private const int Hair = 1000001, Face = 1000026, Dress = 1000005, Bra = 1000015, Pants = 1000020, Body = 1005062;

    /// <summary>
    /// Lists the flags that are up in a fixed order, and the expected strings must follow that
    /// order.
    /// </summary>
    private string Flags() => string.Join(" ", new[]
    {
        (_control.isHair, "hair"), (_control.isFace, "face"), (_control.isDress, "dress"),
        (_control.isBra, "bra"), (_control.isUnderpants, "pants"), (_control.isBody, "body"),
    }.Where(f => f.Item1).Select(f => f.Item2));

    /// <summary>
    /// A "-0" is a remove event for a kind with nothing worn. Dress 31 over the defaults raises
    /// three of them; with shirt 51 and trousers 61 on, "-61" and "-51" take the place of two.
    /// Taking the dress off brings back only the default dress and leaves the bra and underpants
    /// flags down, whereas taking off piece 71 restores both underpants and bra. Pieces 18 and 19
    /// can be worn together, which is why 20 removes both, 19 first.
    /// </summary>
    public static TheoryData<string, string[], string, int[]> PartRules() => new()
    {
        // Taps as "kind:id", the last one's doll events, the default flags after it, the worn set.
        { "3:31", ["-" + Bra, "-" + Pants, "-" + Dress, "-0", "-0", "-0", "+31"], "hair face body", [31] },
        { "5:51 6:61 3:31", ["-" + Dress, "-61", "-0", "-51", "+31"], "hair face body", [31] },
        { "3:31 3:31", ["-31", "+" + Dress], "hair face dress body", [] },
        // Shirt off leaves the bra flag down; trousers then find no top at all and bring the default bra.
        { "5:51 5:51 6:61", ["-" + Pants, "-" + Dress, "-0", "-0", "-0", "-0", "+" + Bra, "+61"], "hair face bra body", [61] },
        { "20:20 18:18", ["-20", "+18"], "hair face dress bra pants body", [18] },
        { "18:18 19:19 20:20", ["-19", "-18", "+20"], "hair face dress bra pants body", [20] },
        { "1:11", ["-" + Hair, "+11"], "face dress bra pants body", [11] },
        { "1:11 1:11", ["-11", "+" + Hair], "hair face dress bra pants body", [] },
        { "41:41 41:41", ["-41", "+" + Body], "hair face dress bra pants body", [] },
        { "9:91 9:92", ["-91", "+92"], "hair face dress bra pants body", [92] },
        { "34:71", ["-" + Bra, "-" + Pants, "-0", "-0", "+71"], "hair face dress body", [71] },
        { "34:71 34:71", ["-71", "+" + Pants, "+" + Bra], "hair face dress bra pants body", [] },
    };

    [Theory]
    [MemberData(nameof(PartRules))]
    public void Putting_on_and_taking_off_follow_the_part_rules(string taps, string[] raised, string flags, int[] worn)
    {
        Opened();
        var steps = taps.Split(' ').Select(t => t.Split(':')).Select(t => ((K)int.Parse(t[0]), int.Parse(t[1]))).ToArray();
        foreach (var (kind, id) in steps[..^1]) Tap(kind, id);
        // Earlier taps only build the state, so their events are dropped and the comparison covers
        // the last tap alone.
        _doll.Clear();
        Tap(steps[^1].Item1, steps[^1].Item2);
        Assert.Equal(raised, _doll);
        Assert.Equal(flags, Flags());
        Assert.Equal(worn, _control.CurrCloths);
    }

    /// <summary>
    /// A flag that is up means the default is already shown, so clearing raises a change event only
    /// for those that are down and then leaves all six up. With just hair and body up, the other
    /// four appear, in the order face, dress, bra, underpants.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { Hair, Face, Dress, Bra, Pants, Body })]
    [InlineData(true, false, new[] { Face, Dress, Bra, Pants })]
    [InlineData(true, true, new int[0])]
    public void Clearing_with_nothing_worn_shows_exactly_the_defaults_whose_flags_are_down(bool hairAndBody, bool rest, int[] shown)
    {
        // The recorded events are not cleared after this reset, so the row that expects no default
        // at all also requires the reset to raise no change event.
        _control.ResetDada();
        (_control.isHair, _control.isBody) = (hairAndBody, hairAndBody);
        (_control.isFace, _control.isDress, _control.isBra, _control.isUnderpants) = (rest, rest, rest, rest);
        _demands = 0;
        _control.CustiomzeClothClear();
        Assert.Equal(1, _demands);
        // Remove events are filtered out here; only the defaults shown and their order matter.
        Assert.Equal(shown.Select(id => "+" + id), _doll.Where(e => e[0] == '+'));
        Assert.Equal("hair face dress bra pants body", Flags());
    }

    [Fact]
    public void Clearing_takes_off_every_worn_piece_in_worn_order_and_the_set_is_whole_while_it_walks()
    {
        Opened();
        Tap(K.UnitHat, 91);
        Tap(K.UnitShoes, 81);
        var seen = new List<int>();
        // This second listener on the remove event reads the worn set while the control is still
        // raising events. Two counts of 2 show that the set is emptied only after the last piece
        // was announced; emptying it piece by piece would give 2 and then 1.
        EventDispatch.Instance.AddEvent<int>(KaufhausCustomMadeControl.RemoveEvent, _ => seen.Add(_control.CurrCloths.Count));
        _doll.Clear();
        _control.CustiomzeClothClear();
        Assert.Equal(["-91", "-81"], _doll);
        Assert.Equal([2, 2], seen);
        Assert.Empty(_control.CurrCloths);
    }

    /// <summary>Four dresses she holds and one she does not, plus a hat; product 8 shares dress 104 with product 4.</summary>
    private void Shop()
    {
        // "Lace" and "lace" differ only in case, and sexy and grace each lead on one of the first
        // two dresses and stand third on the other, so a looser match would list an extra product.
        Cloth(101, K.UnitDress, rarity: 3, name: "Lace gown", tags: ["Lace", "Spring"], natures: [(NatureEnum.cNEsexy, 900), (NatureEnum.cNEpure, 500), (NatureEnum.cNEgrace, 100)]);
        Cloth(102, K.UnitDress, rarity: 5, name: "xabcx", tags: ["lace"], natures: [(NatureEnum.cNEgrace, 900), (NatureEnum.cNElively, 500), (NatureEnum.cNEsexy, 100)]);
        Cloth(103, K.UnitDress, rarity: 5, name: "Robe", tags: ["Summer"], natures: [(NatureEnum.cNEpure, 900), (NatureEnum.cNEcool, 500)]);
        Cloth(104, K.UnitDress, rarity: 4, name: "Tunic", tags: ["Winter"]);
        Cloth(105, K.UnitDress, num: 0, rarity: 6, name: "Unheld", tags: ["Lace"]);
        Cloth(106, K.UnitHat, rarity: 2, name: "Cap");
        // Product 3 has no diamond price, and the two products of dress 104 have different prices,
        // so price sorts must read the product's row and not just its cloth.
        Products((1, 101, "coin;300#diamond;20"), (2, 102, "diamond;5#coin;100"), (3, 103, "coin;200"), (4, 104, "coin;250#diamond;30"),
            (5, 105, "coin;1"), (6, 106, "coin;9"), (8, 104, "coin;150#diamond;40"));
    }

    /// <summary>
    /// The slots are static and keep their words between calls, so they are emptied before the new
    /// ones are set.
    /// </summary>
    private void Search(params (int Slot, string Word)[] slots)
    {
        Array.Clear(KaufhausCustomMadeControl.mTagKaufhausCustomMade);
        foreach (var (slot, word) in slots) KaufhausCustomMadeControl.mTagKaufhausCustomMade[slot] = word;
    }

    /// <summary>
    /// Slots 0 and 2 hold tag words, 4 a name text and 5 to 7 natures. The empty search leaves out
    /// product 5, whose dress is not held, and product 6, which is a hat. For "6=cool 7=sexy", cool
    /// is second on dress 103 and sexy first on 101, while on 102 sexy is only third, so products 1
    /// and 3 remain.
    /// </summary>
    public static TheoryData<string, int[]> Searches() => new()
    {
        { "", [1, 2, 3, 4, 8] },
        { "0=Lace", [1] },                 // an exact tag word: "lace" is another word
        { "2=Summer 0=nothing", [3] },
        { "4=ABC", [2] },                  // the name, whatever the case
        { "5=grace", [2] },                // a nature among the two leading ones: the third does not count
        { "6=cool 7=sexy", [1, 3] },
        { "5=notanature", [] },
        { "0=Winter 4=robe", [3, 4, 8] },  // any one criterion passes
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void A_cloth_is_listed_when_it_passes_any_one_used_criterion(string slots, int[] listed)
    {
        Shop();
        Search([.. slots.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split('=')).Select(s => (int.Parse(s[0]), s[1]))]);
        _control.KaufhausCustomMadeClothIocnDic([K.UnitDress]);
        Assert.Equal(listed, _control.mClothModle);
        Assert.Equal(listed.Length, _control.Length);
    }

    [Fact]
    public void With_no_search_every_menu_with_a_held_product_is_announced_in_the_menu_style()
    {
        Shop();
        Cloth(107, K.UnitTrousers2);
        Cloth(108, K.UnitBra);
        // These rows replace those of Shop. Product 5 points to the unheld dress, so the dress
        // menu rests on product 1 alone.
        Products((1, 101, "coin;1"), (5, 105, "coin;1"), (6, 106, "coin;1"), (7, 107, "coin;1"), (9, 108, "coin;1"));
        _control.GetClothMenuType();
        Assert.Equal([K.UnitDress, K.UnitHead, K.UnitTrousers, K.UnitUnderclothes], _menus!.Keys);
        // With this setting the hat is announced under its own kind instead of under UnitHead; the
        // second trousers kind and the bra stay grouped under trousers and underclothes.
        Settings.SetInt("bPart", (int)ClothChildLevelMenuEnum.ClothMenuOpen);
        _control.GetClothMenuType();
        Assert.Equal([K.UnitDress, K.UnitHat, K.UnitTrousers, K.UnitUnderclothes], _menus!.Keys);
        Search((4, "cap"));
        _control.GetClothMenuType();
        Assert.Equal([K.UnitHat], _menus!.Keys);
    }

    /// <summary>
    /// In coins the prices are 300, 100, 200, 250 and 150 for products 1, 2, 3, 4 and 8, so rising
    /// order gives 2, 8, 3, 4, 1. By stars, dresses 103 and 102 share rarity 5 and the larger id
    /// goes first.
    /// </summary>
    public static TheoryData<EnumSort, string, int[]> Sorts() => new()
    {
        // Rarity descending, then cloth id descending; the two products of dress 104 both stay, in listed order.
        { EnumSort.EStarSort, "coin", [3, 2, 4, 8, 1] },
        { EnumSort.EPriceLittle, "coin", [2, 8, 3, 4, 1] },
        { EnumSort.EPriceBig, "coin", [1, 4, 3, 8, 2] },
        // In diamonds the robe has no price and reads 0.
        { EnumSort.EPriceLittle, "diamond", [3, 2, 1, 4, 8] },
        { EnumSort.EPriceBig, "diamond", [8, 4, 1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Sorts))]
    public void A_sort_orders_the_listed_products_each_once_by_its_own_row(EnumSort sort, string currency, int[] order)
    {
        Shop();
        // The price sorts read their currency from this static field, so it is set before the sort
        // runs.
        KaufhausCustomMadeClothView.mCurrency = currency;
        _control.KaufhausCustomMadeClothIocnDic([K.UnitDress]);
        // Listing may announce itself too; counting from here leaves only the sort's single event.
        _relists = 0;
        _control.CustiomzeClothSort(sort);
        Assert.Equal(order, _control.mClothModle);
        Assert.Equal(1, _relists);
        // Lookup by position must return the row of the product sorted there. Products 4 and 8
        // share a cloth, so a lookup through the cloth would mix up their sale texts.
        Assert.Equal(order.Select(p => KaufhausClothCustomizeProductsCsv.Instance.GetKaufhausClothCustomizeProductsModle(p)!.product_sale),
            Enumerable.Range(0, order.Length).Select(i => _control.GetProductsModle(i)!.product_sale));
    }

    [Fact]
    public void A_search_confirmed_while_sorted_comes_back_sorted_and_the_chic_sort_keeps_a_price_order_but_not_the_stars()
    {
        Shop();
        _control.KaufhausCustomMadeClothIocnDic([K.UnitDress]);
        _control.CustiomzeClothSort(EnumSort.EStarSort);
        // Winter finds products 4 and 8, Lace finds 1 and Summer finds 3; product 2 is tagged
        // "lace" and drops out. The star sort chosen before still applies, which gives 3, 4, 8, 1.
        Search((0, "Winter"), (0 + 1, "Lace"), (2, "Summer"));
        _relists = 0;
        _control.CustiomzeClothSourouSelectOk(false);
        Assert.Equal([3, 4, 8, 1], _control.mClothModle);
        Assert.True(_relists >= 1);

        _control.CustiomzeClothSort(EnumSort.EPriceBig);
        _control.CustiomzeClothSort(EnumSort.EChicSort);
        // The chic sort leaves the price order remembered in eSort, so the next confirmed search
        // still comes back with the dearest product first.
        Assert.Equal((EnumSort.EPriceBig, false, true), (_control.eSort, _control.isStarSort, _control.isProductsSort));
        _control.CustiomzeClothSourouSelectOk(true);
        Assert.Equal([1, 4, 3, 8], _control.mClothModle);

        _control.CustiomzeClothSort(EnumSort.EStarSort);
        // With eSort holding no price order, the chic sort drops the stars and the confirmed
        // search returns table order 1, 3, 4, 8 instead of 3, 4, 8, 1.
        _control.eSort = EnumSort.EChicSort;
        _control.CustiomzeClothSort(EnumSort.EChicSort);
        _control.CustiomzeClothSourouSelectOk(true);
        Assert.Equal([1, 3, 4, 8], _control.mClothModle);
    }

    [Fact]
    public void Lookups_past_the_list_are_null_and_a_default_id_comes_from_the_clothing_table()
    {
        Shop();
        Cloth(Dress, K.UnitDress);
        Assert.Equal(0, _control.Length);
        _control.KaufhausCustomMadeClothIocnDic([K.UnitHat]);
        Assert.Equal(106, _control.GetClothModle(0)!.CCDid);
        Assert.Null(_control.GetClothModle(1));
        Assert.Null(_control.GetProductsModle(1));
        // Lookup by id does not depend on the current list, which holds only the hat: the default
        // dress has no product and dress 104 is not listed, yet both are found.
        Assert.Same(ClothModleMgr.Instance.dicClothes[Dress], _control.GetClothModleToId(Dress));
        Assert.Same(ClothModleMgr.Instance.dicClothes[104], _control.GetClothModleToId(104));
        Assert.Null(_control.GetClothModleToId(999));
    }
}
