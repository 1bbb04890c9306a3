/*
 * Exercises the list of ids behind a menu, from the source's offer to the order shown.
 * KaufhausCustomMadeClothIocnDic builds mClothModle for a menu, the search confirmation rebuilds
 * it with the slots in force, and CustiomzeClothSort reorders it and remembers the order in eSort.
 * The five hats of the constructor differ in rarity, star, tags and natures, and two do not fit
 * the body, so one expected string of ids pins filter and order together. GetClothMenuType
 * separately reports which menus hold owned clothes.
 */
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using static ChampionShip.ChampionShipMainMenu;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Championship;

/// <summary>The list a menu offers: closed outfits left out, the eight search slots, the three orders and which menus hold anything.</summary>
public sealed class GeneralReplacemenlControlListingTests : DressChangeTest
{
    private static readonly K[] HatMenu = [K.UnitHat], OldDressMenu = [K.UnitSuitPer];

    public GeneralReplacemenlControlListingTests()
    {
        // Natures are listed strongest first: the fixture gives the first a value of 100 and the
        // next 99, so a nature's position decides whether a search finds the hat.
        Cloth(9101, K.UnitHat, rarity: 3, name: "Rose hat", tags: ["t1"], natures: [NatureEnum.cNEsexy, NatureEnum.cNEpure, NatureEnum.cNEcool]);
        Cloth(9102, K.UnitHat, rarity: 5, star: true, name: "rose cap", tags: ["t2"], natures: [NatureEnum.cNElively, NatureEnum.cNEgrace]);
        Cloth(9103, K.UnitHat, rarity: 1, name: "Plain", tags: ["t1", "t3"], natures: [NatureEnum.cNEcool, NatureEnum.cNEsexy]);
        // Two that do not fit the general body.
        Cloth(9104, K.UnitHat, rarity: 4, tags: ["t1"], fits: ["special_01"]);
        Cloth(9105, K.UnitHat, rarity: 2, fits: ["special_01"]);
        Source.Offer = [9101, 9102, 9103, 9104, 9105];
        PVPInfo.theme = "t1";
        Opened();
    }

    private string Shown() => string.Join(" ", Control.mClothModle ?? []);

    private static void Slots(params (int Slot, string Value)[] slots)
    {
        foreach (var (slot, value) in slots) GeneralReplacemenlControl.mTagKaufhausCustomMade[slot] = value;
    }

    /// <summary>
    /// The default order puts the star first, then the higher id: 9102 has the star, and 9103
    /// precedes 9101 despite its lower rarity. The two that do not fit come out in reverse of the
    /// offer.
    /// </summary>
    [Fact]
    public void With_no_slot_the_list_is_the_menus_clothes_in_the_default_order_those_that_do_not_fit_last()
    {
        Control.KaufhausCustomMadeClothIocnDic(HatMenu, [9101]);
        // Closed ids belong to suit menus only.
        Assert.Equal("9102 9103 9101 9105 9104", Shown());
        Assert.Equal(1, Relists);
    }

    /// <summary>
    /// Tags must match whole, so "t" finds nothing, and names match by case. Only the leading
    /// natures count: cool is first on 9103 but third on 9101, so slot 6 finds just 9103. Several
    /// slots widen the result: t3 brings 9103 and rose brings 9102. A value that names no nature
    /// empties the list instead of being ignored.
    /// </summary>
    public static TheoryData<(int, string)[], string> Searches() => new()
    {
        { [(0, "t1")], "9103 9101 9104" },
        { [(3, "t3")], "9103" },
        { [(0, "t")], "" },
        { [(4, "rose")], "9102" },
        { [(4, "Rose")], "9101" },
        { [(5, "pure")], "9101" },
        { [(7, "sexy")], "9103 9101" },
        { [(6, "cool")], "9103" },
        { [(5, "nonsense")], "" },
        { [(2, "t3"), (4, "rose")], "9102 9103" },
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void An_active_slot_keeps_only_the_clothes_with_that_tag_name_or_leading_nature((int, string)[] slots, string shown)
    {
        Slots(slots);
        Control.KaufhausCustomMadeClothIocnDic(HatMenu, null);
        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void A_suit_menu_leaves_its_closed_outfits_out_of_every_later_rebuild_the_search_confirmation_included()
    {
        Source.Offer = [2001, 2002, 2003];
        Control.KaufhausCustomMadeClothIocnDic(OldDressMenu, [2002]);
        Assert.Equal("2001 2003", Shown());

        Control.CustiomzeClothSourouSelectOk(false, null);
        Assert.Equal("2001 2003", Shown());

        GeneralClamp.GeneralName = EnumGeneralName.ChampionShipCloth;
        // The outfit ids have no cloth in the table, and the tag search leaves them listed; only
        // the closed 2002 stays out.
        Slots((0, "t1"));
        GeneralClamp.CustiomzeClothSourouSelectOk(false);
        Assert.Equal("2001 2003", Shown());

        // The closed ids went with that menu: the next menu opened without any shows every outfit.
        Control.KaufhausCustomMadeClothIocnDic([K.UnitSuitMy], null);
        Assert.Equal("2001 2002 2003", Shown());
    }

    public static TheoryData<int, string, EnumSort> Orders() => new()
    {
        // The fitting clothes as each order puts them.
        { 0, "9102 9103 9101", EnumSort.ENone },
        // Rarity, then the star: the starred rarity 5 leads anyway.
        { 1, "9102 9101 9103", EnumSort.EStarSort },
        // The theme's fitting clothes lead in the star-then-rarity order; a theme cloth that does not fit stays last.
        { 2, "9101 9103 9102", EnumSort.EChicSort },
    };

    // The clothes that do not fit are never sorted: each sort leaves them in the reverse of the order it found.
    [Theory]
    [MemberData(nameof(Orders))]
    public void Each_order_sorts_the_fitting_clothes_and_order_4_applies_the_last_one_again(int order, string fitting, EnumSort kept)
    {
        Control.KaufhausCustomMadeClothIocnDic(HatMenu, null);
        Assert.EndsWith("9105 9104", Shown());
        Forget();
        Control.CustiomzeClothSort(order);
        Assert.Equal(fitting + " 9104 9105", Shown());
        Assert.Equal(kept, Control.eSort);
        Assert.Equal(1, Relists);

        // Reversing puts 9105 9104 in front. Order 4 must sort the fitting three by the remembered
        // eSort, move the other two back to the end as 9104 9105, and not store itself as the
        // order.
        Control.mClothModle!.Reverse();
        Control.CustiomzeClothSort(4);
        Assert.Equal(fitting + " 9104 9105", Shown());
        Assert.Equal(kept, Control.eSort);

        // The search keeps the order chosen.
        Control.CustiomzeClothSourouSelectOk(false, null);
        Assert.Equal(fitting + " 9105 9104", Shown());
    }

    /// <summary>
    /// A negative result puts the first cloth ahead. The star outranks rarity in ClothStarRarity,
    /// and rarity outranks the star in ClothRaritySort. On a full tie the higher id goes first, so
    /// 2 against 3 gives 1.
    /// </summary>
    [Fact]
    public void The_comparers_break_ties_star_rarity_and_id_in_their_own_orders()
    {
        var low = Cloth(1, K.UnitHat, rarity: 1, star: true);
        var high = Cloth(2, K.UnitHat, rarity: 5);
        var twin = Cloth(3, K.UnitHat, rarity: 5);
        Assert.True(new ClothStarRarity().Compare(low, high) < 0);
        Assert.True(new ClothRaritySort().Compare(low, high) > 0);
        Assert.True(new ClothDefaultSort().Compare(low, twin) < 0);
        Assert.Equal(1, new ClothRaritySort().Compare(high, twin));
        Assert.Equal(1, new ClothDefaultSort().Compare(high, twin));
    }

    [Fact]
    public void Sorting_an_empty_list_or_one_without_clothes_changes_nothing_and_raises_nothing()
    {
        Control.CustiomzeClothSort(1);
        Assert.Equal((0, EnumSort.ENone), (Relists, Control.eSort));
        // Neither id is a cloth in the table, so there is nothing to compare: the ids keep their
        // order and eSort is not changed.
        Control.mClothModle = [2003, 2001];
        Control.CustiomzeClothSort(2);
        Assert.Equal((0, EnumSort.ENone, "2003 2001"), (Relists, Control.eSort, Shown()));
    }

    /// <summary>
    /// Variant kinds count under a main menu: 3101 under trousers, 4201 under face, and bra,
    /// underpants and underdress together under underclothes. The option decides whether hats
    /// appear under UnitHead or UnitHat. Shoes with Num 0, like the default parts, open no menu,
    /// and the value is 1 even for five hats.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { K.UnitFace, K.UnitTrousers, K.UnitUnderclothes, K.UnitPetBack, K.UnitHead })]
    [InlineData(false, new[] { K.UnitFace, K.UnitTrousers, K.UnitUnderclothes, K.UnitPetBack, K.UnitHat })]
    public void The_menus_with_owned_clothes_follow_the_players_menu_option(bool grouped, K[] menus)
    {
        foreach (var (id, kind) in new[] { (3101, K.UnitTrousers2), (4401, K.UnitPetBackAnim), (4201, K.UnitFaceAnim), (3201, K.UnitBra),
                     (3301, K.UnitUnderpants), (3401, K.UnitUnderdress) })
            Cloth(id, kind);
        Cloth(801, K.UnitShoes, num: 0);
        if (!grouped) UserPlayer.Instance.bPart = ClothChildLevelMenuEnum.ClothMenuOpen;
        Control.GetClothMenuType();
        Assert.Equal(menus.Order(), Menus!.Keys.Order());
        Assert.All(Menus.Values, v => Assert.Equal(1, v));

        // The search slots narrow the menus too: only hat 9103 carries t3, so its menu alone
        // remains.
        Slots((0, "t3"));
        Control.GetClothMenuType();
        Assert.Equal([grouped ? K.UnitHead : K.UnitHat], Menus.Keys);
    }
}
