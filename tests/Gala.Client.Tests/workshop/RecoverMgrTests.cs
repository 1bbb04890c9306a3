/*
 * Checks what taking a cloth apart costs and yields. RecoverMgr turns a part kind into a key, with
 * 100 shared by the kinds that have no row of their own, and answers with the first row stored
 * under that key. A second table lists special materials by cloth id. Write creates the files
 * before RecoverMgr.Instance is used and leaves the second one out when no clothes are given.
 */
using Gala.Client.Workshop;

namespace Gala.Client.Tests.Workshop;

/// <summary>The take-apart tables, read from small enciphered tables as the content builder ships them.</summary>
public sealed class RecoverMgrTests : ClientTest
{
    /// <summary>
    /// The headers of the first table are added here, but the lines for the second must bring their
    /// own.
    /// </summary>
    private void Write(string[] kinds, string[]? clothes = null, string end = "\r\n")
    {
        WriteTable(ShippedFolder, "TakeApart", string.Join(end, ["descriptions", "cloth_type,material_list,material_list2,price", .. kinds]) + end);
        if (clothes is not null) WriteTable(ShippedFolder, "TakeApartExternal", string.Join(end, clothes) + end);
    }

    /// <summary>
    /// The names other, mask and " hat " all lead to key 100. Since other comes first, its price of
    /// 100 stands and the 888 and 180 are ignored.
    /// </summary>
    private static readonly string[] Kinds =
        ["hair,1;2,,200", "trousers1,5,,250", "perfume,6,,500", "other,7;8,9,100", "hair,3,,999", "mask,4,,888", " hat ,2,, 180"];

    public static TheoryData<string, int, int> Prices => new()
    {
        // case, part kind, price
        { "a kind of its own", 1, 200 },
        { "the second row of a kind changes nothing", 1, 200 },
        { "kind 31 as the trousers", 31, 250 },
        { "the perfume has its own row", 27, 500 },
        { "the mask is priced as every other kind", 10, 100 },
        { "the skin too", 28, 100 },
        { "kind 0", 0, 100 },
        { "kinds above 31", 35, 100 },
        { "a name with spaces around is no kind: its row went to key 100 after the first", 9, RecoverMgr.NoPrice },
        { "a kind of its own without a row", 4, RecoverMgr.NoPrice },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void Prices_by_the_key_of_a_part_kind(string name, int kind, int price)
    {
        _ = name;
        Write(Kinds);

        Assert.Equal(price, RecoverMgr.Instance.CostEnchantGet(kind));
    }

    [Fact]
    public void Materials_are_both_lists_of_the_first_row_of_a_key_and_bad_items_are_zero()
    {
        // An empty list still gives one item, 0, so hair yields 1, 2 and 0. For dress, "3;x" gives
        // 3, 0 and ";4" gives 0, 4. The second hair row adds nothing.
        Write(["hair,1;2,,200", "dress,3;x,;4,400", "hair,9,,1", "other,7,,100"]);
        var tables = RecoverMgr.Instance;

        Assert.Equal([1, 2, 0], tables.ShowMaterialGet(1));
        Assert.Equal([3, 0, 0, 4], tables.ShowMaterialGet(3));
        Assert.Equal([7, 0], tables.ShowMaterialGet(28));
        Assert.Empty(tables.ShowMaterialGet(4));
    }

    [Fact]
    public void A_price_that_is_no_number_is_zero_and_the_line_end_is_no_part_of_it()
    {
        // With bare line feeds, 300 would become 30 if a character were cut for a carriage return.
        Write(["hair,1,,abc", "dress,1,,300"], end: "\n");

        Assert.Equal(0, RecoverMgr.Instance.CostEnchantGet(1));
        Assert.Equal(300, RecoverMgr.Instance.CostEnchantGet(3));
    }

    public static TheoryData<string, string> SpecialLines => new()
    {
        // line ending, what it shows
        { "\r\n", "CRLF" },
        { "\n", "bare line feeds keep the count's last digit" },
    };

    [Theory]
    [MemberData(nameof(SpecialLines))]
    public void Special_materials_keep_their_order_and_skip_headers_short_lines_and_empty_entries(string end, string name)
    {
        _ = name;
        // An entry needs both a material id and a count, so the lines None and Nothing are left
        // out. The line of 1000121 lacks its count cell and creates no key, while the full line of
        // 1000122 creates a key with an empty list.
        Write(Kinds, [
            "special materials,,,,", "cloth_id,cloth_name,material_name,material_id,num",
            "1000120,Gown,Dust,2000007,12", "1000120,Gown,Pearls,2000003,2", "1000120,Gown,None,0,3", "1000120,Gown,Nothing,2000001,0",
            "1000121,Gown,Short,2000001", "1000122,Gown,Empty,0,0", "x,Gown,Dust,2000007,1",
        ], end);
        var tables = RecoverMgr.Instance;

        Assert.Equal([new(2000007, 12), new(2000003, 2)], tables.GetListTakeApartExternal(1000120));
        Assert.Null(tables.GetListTakeApartExternal(1000121));
        Assert.Empty(tables.GetListTakeApartExternal(1000122)!);
        // The keys are sorted first because only their presence matters; the order of the
        // materials is checked above.
        Assert.Equal([1000120, 1000122], tables.mDicTakeApartExternal.Keys.Order());
    }

    [Fact]
    public void Without_the_tables_every_kind_has_no_price_and_no_materials()
    {
        // The three lookups say "nothing" differently: NoPrice, an empty list and null, so callers
        // must handle each in its own way.
        Assert.Equal(RecoverMgr.NoPrice, RecoverMgr.Instance.CostEnchantGet(1));
        Assert.Empty(RecoverMgr.Instance.ShowMaterialGet(1));
        Assert.Null(RecoverMgr.Instance.GetListTakeApartExternal(1000120));
    }
}
