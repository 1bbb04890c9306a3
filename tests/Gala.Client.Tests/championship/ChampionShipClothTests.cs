using Gala.Client.Championship;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Tests.Data.Clothes;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Championship;

/// <summary>
/// The championship's cloth source over a small wardrobe: her owned trousers and second trousers, some fitting
/// the body and some not, one she does not own; the suit table and the set suits beside it.
/// </summary>
public sealed class ChampionShipClothTests : SuitTest
{
    // Trousers A (fits only "slim"), B (fits), not-owned D (fits), then second trousers C (fits) and E (no body types).
    private const int A = 1000401, B = 1000402, D = 1000403, C = 1000404, E = 1000405, Hat = 1000406;
    private const int GameSuit = 8000001;

    private readonly ChampionShipCloth _source;

    public ChampionShipClothTests()
    {
        WriteClothes(
            Row(A, (15, "trousers1"), (40, "slim")), Row(B, (15, "trousers1")), Row(D, (15, "trousers1")),
            Row(C, (15, "trousers2")), Row(E, (15, "trousers2"), (40, "")), Row(Hat, (15, "hat")));
        WriteSuits(SetRow(GameSuit, [Hat, B]));
        foreach (int owned in new[] { A, B, C, E, Hat }) ClothModleMgr.Instance.DicClothes[owned].Num = 1;
        _source = GameControl.GetControl<ChampionShipCloth>(nameof(ChampionShipCloth))!;
    }

    private static Suit Suit(int id, int parts, int open = 1, int finish = 1000) =>
        new() { id = id, suitPartModle = [.. Enumerable.Range(0, parts).Select(i => Hat + i)], set_open = open, nFinish = finish };

    public static TheoryData<K[], string[], int[]> OwnedClothes => new()
    {
        // Those that fit stand first in collected order, the others last in reverse collected order.
        { [K.UnitTrousers, K.UnitTrousers2], ["general"], [B, C, E, A] },
        { [K.UnitTrousers2, K.UnitTrousers], ["general"], [C, B, A, E] },
        { [K.UnitTrousers], ["slim"], [A, B] },
        { [K.UnitTrousers], ["general", "slim"], [A, B] },
        // A cloth without body types never fits; without tags nothing fits.
        { [K.UnitTrousers2], [], [E, C] },
        { [K.UnitBag], ["general"], [] },
        { [], ["general"], [] },
    };

    [Theory]
    [MemberData(nameof(OwnedClothes))]
    public void A_cloth_menu_offers_her_owned_clothes_kind_by_kind_those_that_fit_the_body_first(K[] kinds, string[] tags, int[] expected) =>
        Assert.Equal(expected, _source.GetClothCustomizeProductsType(kinds, BodyTypeEnum.special_01, [.. tags]));

    [Fact]
    public void The_source_registers_under_its_name_and_hands_out_clothes_owned_or_not()
    {
        Assert.Same(_source, GameControl.GetControl<ChampionShipCloth>(nameof(ChampionShipCloth)));
        Assert.Same(ClothModleMgr.Instance.DicClothes[D], _source.GetClothModleObject(D));
        Assert.Null(_source.GetClothModleObject(1999999));
        // With no body tags nothing fits: every owned trousers in reverse table order.
        Assert.Equal([B, A], _source.GetClothCustomizeProductsType([K.UnitTrousers], BodyTypeEnum.general, null));
    }

    [Theory]
    [InlineData(0, "suit")]
    [InlineData(1, "set")]
    [InlineData(9999, "set")]
    [InlineData(10000, "suit")]
    [InlineData(GameSuit, "suit")]
    [InlineData(7, null)]
    public void Ids_1_to_9999_are_set_suits_and_every_other_id_a_suit_of_the_suit_table(int id, string? table)
    {
        var suits = SuitModleMgr.Instance;
        suits.DicSetSuit.Clear();
        foreach (int both in new[] { 0, 1, 9999, 10000 })
        {
            suits.DicSuit[both] = Suit(both, 1);
            suits.DicSetSuit[both] = Suit(both, 1);
        }

        var expected = table switch { "suit" => suits.DicSuit[id], "set" => suits.DicSetSuit[id], _ => null };
        Assert.Same(expected, _source.GetSuitModleObject(id));
    }

    [Fact]
    public void Suit_menus_offer_sets_and_old_dresses_with_parts_and_only_the_wholly_collected_open_suits()
    {
        var suits = SuitModleMgr.Instance;
        suits.DicSuit.Clear();
        suits.DicSetSuit.Clear();
        foreach (var set in new[] { Suit(1, 2), Suit(6, 0), Suit(20, 1), Suit(21, 1), Suit(1999, 1), Suit(2000, 1), Suit(2001, 0), Suit(2999, 3), Suit(3000, 1) })
            suits.DicSetSuit[set.id] = set;
        foreach (var suit in new[] { Suit(8000010, 2), Suit(8000011, 2, finish: 999), Suit(8000012, 2, open: 0), Suit(8000013, 0, finish: 1001) })
            suits.DicSuit[suit.id] = suit;

        Assert.Equal([1, 20], _source.GetClothCustomizeProductsType([K.UnitSuitMy], BodyTypeEnum.general, ["general"]));
        Assert.Equal([2000, 2999], _source.GetClothCustomizeProductsType([K.UnitSuitPer, K.UnitHat], BodyTypeEnum.general, ["general"]));
        Assert.Equal([8000010, 8000013], _source.GetClothCustomizeProductsType([K.UinitSuitSys], BodyTypeEnum.general, ["general"]));
        // The plain suit kind is no menu of the championship; a suit kind after a cloth kind does not count.
        Assert.Empty(_source.GetClothCustomizeProductsType([K.UnitSuit], BodyTypeEnum.general, ["general"]));
        Assert.Equal([Hat], _source.GetClothCustomizeProductsType([K.UnitHat, K.UnitSuitMy], BodyTypeEnum.general, ["general"]));
    }

    [Fact]
    public void Leaving_the_editor_shows_the_arena_again()
    {
        int shown = 0;
        EventDispatch.Instance.AddEvent("ChampionshipCircus", () => shown++);

        _source.IExit();

        Assert.Equal(1, shown);
    }
}
