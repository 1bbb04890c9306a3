/*
 * Pins what a tap does to three things: the event log, the doll that follows those events, and the
 * outfit in mCustomMadeClothDic. Opened must run first, since it binds the source and shows the
 * default parts; taps then go through Tap, which also runs the suit check. Outfits are written as
 * kind:id in wearing order, and the flags tell which default parts are showing. Single parts are
 * covered first, then suits, which bring a body, parts and an entry of their own, then body
 * changes and clearing.
 */
using _SetFrame;
using Gala.Client.Data.Clothes;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Championship;

/// <summary>Putting parts, suits and bodies on and off: the exact events the doll hears, the default parts it ends with, the worn outfit.</summary>
public sealed class GeneralReplacemenlControlWearingTests : DressChangeTest
{
    private const int Dress = 301, Shirt = 501, Trousers = 601, Trousers2 = 3101, OwnBra = 3201, OwnPants = 3301, Underdress = 3401,
        Left = 1801, Right = 1901, Both = 2001, FaceAnim = 4201, OwnHair = 101, Hat = 901, Hat2 = 902, Hat3 = 903, Shoes = 801, Glasses = 2201;
    /// <summary>
    /// OldDress shares the id 2001 with the cloth Both. They do not clash, because suits are looked
    /// up in the source's Suits and clothes in the cloth table.
    /// </summary>
    private const int OwnSet = 3, OldDress = 2001, GameSuit = 30001;

    public GeneralReplacemenlControlWearingTests()
    {
        foreach (var (id, kind) in new[] { (Dress, K.UnitDress), (Shirt, K.UnitShirt), (Trousers, K.UnitTrousers), (Trousers2, K.UnitTrousers2),
                     (OwnBra, K.UnitBra), (OwnPants, K.UnitUnderpants), (Underdress, K.UnitUnderdress), (Left, K.UnitLefthold),
                     (Right, K.UnitRighthold), (Both, K.UnitBothhold), (FaceAnim, K.UnitFaceAnim), (OwnHair, K.UnitHair), (Hat, K.UnitHat),
                     (Hat2, K.UnitHat), (Hat3, K.UnitHat), (Shoes, K.UnitShoes), (Glasses, K.UnitGlass) })
            Cloth(id, kind);
        // The suits get their body in different ways: OldDress lists Body3 among its parts, OwnSet
        // takes Body2 from the player's set added below, and GameSuit names none and goes on the
        // initial body.
        Source.Suits[OwnSet] = Suit(OwnSet, Hat, Shoes);
        Source.Suits[OldDress] = Suit(OldDress, Dress, Body3);
        Source.Suits[GameSuit] = Suit(GameSuit, Hat2, Shirt);
        PlayerSet.mListSet = [new IconModle { id = OwnSet, bodyId = Body2 }];
    }

    /// <summary>
    /// Takes taps as kind:id separated by blanks, in order. An empty string would fail on the
    /// missing id, so a caller has to check for it first.
    /// </summary>
    private void TapAll(string taps)
    {
        foreach (var tap in taps.Split(' '))
        {
            var (kind, id) = (tap.Split(':')[0], tap.Split(':')[1]);
            Tap((K)int.Parse(kind), int.Parse(id));
        }
    }

    /// <summary>
    /// "-0" is a removal raised for a kind with nothing worn, so the doll stays as it is. Putting
    /// on dress 301 clears three kinds: with none worn that gives -0 three times; over shirt and
    /// trousers it gives -601, -0 and -501. The default bra and underpants go only in the first
    /// case, as shirt and trousers had already covered them in the second. A default returns only
    /// when nothing else covers it: taking off bra 3201 under shirt 501 brings none back.
    /// </summary>
    public static TheoryData<string, string, string[], string, string> PartRules() => new()
    {
        // The taps before, the last tap, the events it raises, the flags after it, the outfit after it.
        { "", "3:301", ["-1000015", "-1000020", "D", "-0", "D", "-0", "D", "-0", "D", "+3:301"], "hair face body", "41:1005062 3:301" },
        { "5:501 6:601", "3:301", ["D", "-601", "D", "-0", "D", "-501", "D", "+3:301"], "hair face body", "41:1005062 3:301" },
        { "3:301", "3:301", ["-301", "+32:1000015", "+33:1000020", "D"], "hair face bra pants body", "41:1005062" },
        { "31:3101", "6:601", ["D", "-0", "D", "-3101", "D", "-0", "D", "+6:601"], "hair face bra body", "41:1005062 6:601" },
        // Trousers off draw the bra's id as underpants without a flag, then the real underpants.
        { "6:601", "6:601", ["-601", "+33:1000015", "+33:1000020", "D"], "hair face bra pants body", "41:1005062" },
        { "", "5:501", ["-1000015", "D", "-0", "D", "-0", "D", "-0", "D", "+5:501"], "hair face pants body", "41:1005062 5:501" },
        { "5:501", "5:501", ["-501", "+33:1000020", "+32:1000015", "D"], "hair face bra pants body", "41:1005062" },
        { "6:601 5:501", "5:501", ["-501", "+32:1000015", "D"], "hair face bra body", "41:1005062 6:601" },
        // A shirt over trousers looks for the underpants, and the trousers keep them covered.
        { "6:601", "5:501", ["-1000015", "D", "-0", "D", "-0", "D", "-0", "-0", "D", "+5:501"], "hair face body", "41:1005062 6:601 5:501" },
        { "", "32:3201", ["-1000015", "D", "-0", "D", "+32:3201"], "hair face pants body", "41:1005062 32:3201" },
        { "5:501 32:3201", "32:3201", ["-3201", "D"], "hair face pants body", "41:1005062 5:501" },
        { "33:3301", "33:3301", ["-3301", "+33:1000020", "D"], "hair face bra pants body", "41:1005062" },
        { "", "34:3401", ["-1000015", "-1000020", "D", "-0", "D", "-0", "D", "+34:3401"], "hair face body", "41:1005062 34:3401" },
        { "34:3401", "34:3401", ["-3401", "+33:1000020", "+32:1000015", "D"], "hair face bra pants body", "41:1005062" },
        { "18:1801 19:1901", "20:2001", ["D", "-1901", "D", "-1801", "D", "+20:2001"], "hair face bra pants body", "41:1005062 20:2001" },
        { "20:2001", "18:1801", ["D", "-2001", "D", "+18:1801"], "hair face bra pants body", "41:1005062 18:1801" },
        { "42:4201", "42:4201", ["D"], "hair face bra pants body", "41:1005062" },
        { "", "1:101", ["-1000001", "D", "+1:101"], "face bra pants body", "41:1005062 1:101" },
        { "1:101", "1:101", ["-101", "+1:1000001", "D"], "hair face bra pants body", "41:1005062" },
        { "9:901", "9:902", ["-901", "D", "D", "+9:902"], "hair face bra pants body", "41:1005062 9:902" },
    };

    [Theory]
    [MemberData(nameof(PartRules))]
    public void A_tap_puts_on_or_takes_off_by_the_uncover_rules(string before, string tap, string[] raised, string flags, string worn)
    {
        Opened();
        if (before.Length > 0) TapAll(before);
        // Forgets the opening and the preparing taps, so that only the last tap's events are
        // compared, in their exact order.
        Forget();
        TapAll(tap);
        Assert.Equal(raised, Events);
        Assert.Equal(flags, Flags());
        Assert.Equal(worn, Worn());
    }

    [Fact]
    public void Opening_shows_every_default_part_of_the_initial_body_and_nothing_else()
    {
        Opened();
        Assert.Equal([Hair, Face, Bra, Pants, Body], Doll);
        Assert.Equal("41:1005062", Worn());
    }

    [Theory]
    [InlineData(K.UinitSuitSys, GameSuit, Body, "41:1005062 9:902 5:501 111:30001")]
    [InlineData(K.UnitSuitMy, OwnSet, Body2, "41:1005063 9:901 8:801 302:3")]
    [InlineData(K.UnitSuitPer, OldDress, Body3, "41:1005064 3:301 304:2001")]
    public void A_suit_puts_on_its_body_then_its_parts_and_its_entry_last(K kind, int suit, int body, string worn)
    {
        Opened();
        Tap(kind, suit);
        Assert.Equal(worn, Worn());
        Assert.Equal(body, Control.body_id);
        Assert.Equal(body, Clothes.CurIdiosomaId);
        Assert.True(Control.isSuit(suit));
    }

    /// <summary>
    /// Hat 901 and shoes 801 go with the old suit, and the body returns from Body2 to the initial
    /// one. The default bra is missing from the doll because the new suit's shirt covers it.
    /// </summary>
    [Fact]
    public void A_suit_over_another_suit_kind_takes_that_suits_parts_off_first()
    {
        Opened();
        Tap(K.UnitSuitMy, OwnSet);
        Tap(K.UinitSuitSys, GameSuit);
        Assert.Equal("41:1005062 9:902 5:501 111:30001", Worn());
        Assert.Equal([Hair, Face, Pants, Body, Hat2, Shirt], Doll);
    }

    /// <summary>
    /// Suit 3 is hat 901 and shoes 801. Another hat, or the shoes taken off, breaks it, so entry
    /// 302 goes; glasses only add to it, so the entry stays.
    /// </summary>
    [Theory]
    [InlineData(K.UnitHat, Hat3, "41:1005063 8:801 9:903")]
    [InlineData(K.UnitShoes, Shoes, "41:1005063 9:901")]
    [InlineData(K.UnitGlass, Glasses, "41:1005063 9:901 8:801 302:3 22:2201")]
    public void A_single_tap_drops_the_suit_entry_only_when_the_suit_is_no_longer_whole(K kind, int id, string worn)
    {
        Opened();
        Tap(K.UnitSuitMy, OwnSet);
        Tap(kind, id);
        Assert.Equal(worn, Worn());
    }

    /// <summary>
    /// The source returns null for 99999, yet the entry 111:99999 is still recorded; the hat and
    /// the doll stay as they were.
    /// </summary>
    [Fact]
    public void An_unknown_suit_puts_nothing_on_and_takes_nothing_off()
    {
        Opened();
        Tap(K.UnitHat, Hat);
        Tap(K.UinitSuitSys, 99999);
        Assert.Equal("41:1005062 9:901 111:99999", Worn());
        Assert.Equal([Hair, Face, Bra, Pants, Body, Hat], Doll);
    }

    [Fact]
    public void A_new_body_brings_its_own_defaults_and_leaves_only_them_on_the_doll()
    {
        Opened();
        TapAll("3:301 9:901");
        Tap(K.UnitBody, Body2);

        Assert.Equal((Hair2, Bra2, Pants2, Face2, Body2), (Control.ID_1, Control.ID_2, Control.ID_3, Control.ID_4, Control.body_id));
        Assert.Equal("41:1005063", Worn());
        Assert.Equal(new[] { Hair2, Face2, Bra2, Pants2, Body2 }.Order(), Doll.Order());
        Assert.Equal(Body2, Clothes.CurIdiosomaId);

        // A second tap takes the body off: back to the initial body, its defaults and its body type.
        Control.eBodyEnum = ["special_01"];
        // The body type was changed just before so that its return to general is visible.
        Tap(K.UnitBody, Body2);
        Assert.Equal((Hair, Bra, Pants, Face, Body), (Control.ID_1, Control.ID_2, Control.ID_3, Control.ID_4, Control.body_id));
        Assert.Equal(new[] { Hair, Face, Bra, Pants, Body }.Order(), Doll.Order());
        Assert.Equal(["general"], Control.eBodyEnum);
    }

    [Fact]
    public void Clearing_takes_off_all_but_the_body_and_shows_the_defaults_again()
    {
        Opened();
        TapAll("1:101 5:501 6:601 9:901");
        Forget();
        Control.CustiomzeClothClear();
        Assert.Equal("41:1005062", Worn());
        // Distinct, because Doll records each draw and clearing may draw a default that never left
        // the doll.
        Assert.Equal(new[] { Hair, Face, Bra, Pants, Body }.Order(), Doll.Distinct().Order());
        Assert.Equal("hair face bra pants body", Flags());
    }

    [Fact]
    public void The_worn_icons_are_her_owned_ones_without_suits()
    {
        Opened();
        Tap(K.UnitSuitMy, OwnSet);
        var owned = IconModleMgr.Intante;
        owned.dataDic[Hat] = new IconModle { id = Hat };
        // Only the hat has an icon in dataDic, so the shoes are left out; CurrCloths below does no
        // such filtering and includes the suit's entry 3.
        Assert.Equal([Hat], Control.GetCurrentCloth().Select(i => i.id));
        Assert.Equal([Body2, Hat, Shoes, OwnSet], Control.CurrCloths());
    }
}
