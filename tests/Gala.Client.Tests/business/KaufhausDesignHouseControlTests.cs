/*
 * Exercises the design house control from two sides: replies passed straight to DetailReceived,
 * and searches sent as events. World prepares the search tests by registering four clothes,
 * loading one product for each and choosing the dress menu; its listener then keeps the last list
 * the control announced. A search combines the static text slots with the option numbers carried
 * by the event, so both are set before the result is read.
 */
using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;

namespace Gala.Client.Tests.Business;

/// <summary>The design house's control over a small product table: the detail reply, the derivative state and the search.</summary>
public sealed class KaufhausDesignHouseControlTests : ClientTest
{
    private const string Columns = "product_id,product_cloth_id,product_front_cloth_id,product_consume_item_type,product_consume_item_id,"
        + "product_consume_item_num,product_gift_type,product_gift_id,product_gift_num,product_link,product_force_price,product_sale,"
        + "product_design_source,product_open,note";
    /// <summary>
    /// Abc and Plain are held once, Lace and Hat not at all. The hat also has "Abc" in its name,
    /// which shows whether a name search stays within the dress menu.
    /// </summary>
    private const int Abc = 1000101, Lace = 1000102, Plain = 1000103, Hat = 1000104;

    private static KaufhausDesignHouseControl Control => GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl))!;

    private List<ClothModle> listed = [];

    private void World()
    {
        Cloth(Abc, IllustrationsClothTypeEnum.UnitDress, "The ABC Gown", 1, "pink");
        Cloth(Lace, IllustrationsClothTypeEnum.UnitDress, "Lace Frock", 0, "lace");
        Cloth(Plain, IllustrationsClothTypeEnum.UnitDress, "Plain Dress", 1, "");
        Cloth(Hat, IllustrationsClothTypeEnum.UnitHat, "Abc Hat", 0, "");
        // Products are numbered from 8500001 in the order of the clothes, one for each, so the
        // expected results can be written as cloth ids.
        WriteTable(ShippedFolder, "ClothCustomizeProducts", "products\r\n" + Columns + "\r\n"
            + string.Concat(new[] { Abc, Lace, Plain, Hat }.Select((c, i) => $"{8500001 + i},{c},0,material,2000001,1,exp,0,5,0,10,coin;120,1,1,x\r\n")));
        KaufhausClothCustomizeProductsCsv.Instance.ResetData(false);
        EventDispatch.Instance.AddEvent<List<ClothModle>>(KaufhausDesignHouseControl.IconChangeEvent, l => listed = l);
        Control.IconType = (int)IllustrationsClothTypeEnum.UnitDress;
    }

    private static void Cloth(int id, IllustrationsClothTypeEnum kind, string name, int num, string tag)
    {
        var cloth = new ClothModle { CCDid = id, cCDType = (int)kind, CCDrarity = 3, CCDOpen = 1, CCDname = name };
        if (tag.Length > 0) cloth.CCDcolor = [tag];
        cloth.Num = num;
        ClothModleMgr.Instance.dicClothes[id] = cloth;
    }

    /// <summary>
    /// Sorted by id, so these tests check which clothes are listed and not their order.
    /// </summary>
    private int[] Listed => [.. listed.Select(c => c.CCDid).Order()];

    [Fact]
    public void The_detail_reply_sets_the_inspiration_diamonds_and_derivatives_and_an_error_keeps_them()
    {
        int redrawn = 0;
        EventDispatch.Instance.AddEvent(KaufhausDesignHouseControl.UnitEvent, () => redrawn++);
        // Clothes 1000101 to 1000103 have one missing derivative, none missing and an empty list.
        // The hat is absent from the reply and gives 0, the same state as an empty list.
        Control.DetailReceived("""
            {"result":0,"data":{"inspire_have":55,"diamond_have":12,"detail":{"1000101":{"extra_cloth":{"1000201":{"inspire_need":30,"diamond_need":20,"is_have":1},
            "1000202":{"inspire_need":25,"diamond_need":15,"is_have":0}}},"1000102":{"extra_cloth":{"1000203":{"inspire_need":5,"diamond_need":1,"is_have":1}}},
            "1000103":{"extra_cloth":{}},"x":{"extra_cloth":{"1000204":{"inspire_need":1,"diamond_need":1,"is_have":0}}}}}}
            """, 0);
        Assert.Equal((55, 1), (Control.Inspire_have, redrawn));
        Assert.Equal([1000201, 1000202], Control.GetProductExtra(Abc)!.Select(e => e.cloth_id));
        Assert.Equal((30, 20), (Control.GetProductExtra(Abc)![0].inspire_need, Control.GetProductExtra(Abc)![0].diamond_need));
        // One derivative still to get, all got, none, an empty list, and a name that is no number kept under 0.
        Assert.Equal((1, 2, 0, 0), (Control.isProductExtra(Abc), Control.isProductExtra(Lace), Control.isProductExtra(Plain), Control.isProductExtra(Hat)));
        Assert.Null(Control.GetProductExtra(Plain));
        Assert.NotNull(Control.GetProductExtra(0));

        // A nonzero result is dropped before anything is stored: the inspiration stays 55, both
        // derivatives remain and no second redraw is raised.
        Control.DetailReceived("""{"result":19003,"data":{}}""", 19003);
        Assert.Equal((55, 1), (Control.Inspire_have, redrawn));
        Assert.Equal(2, Control.GetProductExtra(Abc)!.Count);
    }

    /// <summary>
    /// Options that open with 3 filter by ownership: the next number lets held clothes through and
    /// the one after it those not held. All clothes here have rarity 3, and a list that opens with
    /// 1 keeps them when its third flag is up and drops them when only the fourth is.
    /// </summary>
    public static TheoryData<string?[], int[], int[]> Searches() => new()
    {
        // The name text in any case, only within the chosen menu type.
        { [null, null, null, null, "abc"], [], [Abc] },
        // A style tag keeps a cloth whatever its name.
        { ["lace", null, null, null, "abc"], [], [Abc, Lace] },
        // Both ownership options filter nothing; one of them alone keeps held or not held.
        { [], [3, 1, 1], [Abc, Lace, Plain] },
        { [], [3, 1, 0], [Abc, Plain] },
        { [], [3, 0, 1], [Lace] },
        { [], [1, 0, 0, 0, 1], [] },
        { [], [1, 0, 0, 1], [Abc, Lace, Plain] },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void A_search_lists_the_menu_types_products_through_the_options_and_the_slots(string?[] slots, int[] options, int[] expected)
    {
        World();
        for (int i = 0; i < slots.Length; i++) KaufhausDesignHouseControl.mTagIllustrations[i] = slots[i]!;
        // A row without options sends a single 0, which filters nothing, so the slots alone
        // decide.
        EventDispatch.Instance.TriggerEvent(KaufhausDesignHouseControl.SearouEvent, options.Length > 0 ? options : [0]);
        Assert.Equal(expected, Listed);
    }

    [Fact]
    public void Clearing_empties_the_options_and_slots_asks_the_panel_to_start_empty_and_lists_everything()
    {
        World();
        KaufhausDesignHouseControl.mTagIllustrations[4] = "abc";
        // Options and slots must both pass. Only Lace is a dress not held, and its name lacks
        // "abc", so the list is empty before the clear.
        EventDispatch.Instance.TriggerEvent(KaufhausDesignHouseControl.SearouEvent, new[] { 3, 0, 1 });
        Assert.Empty(Listed);
        EventDispatch.Instance.TriggerEvent(KaufhausDesignHouseControl.ClearEvent);
        // The flag is static and is what tells the panel to start empty; the list itself is
        // announced again by the same event.
        Assert.True(KaufhausDesignHouseControl.IsCrear);
        Assert.Empty(Control.listSearou);
        Assert.All(KaufhausDesignHouseControl.mTagIllustrations, s => Assert.True(string.IsNullOrEmpty(s)));
        Assert.Equal([Abc, Lace, Plain], Listed);
    }
}
