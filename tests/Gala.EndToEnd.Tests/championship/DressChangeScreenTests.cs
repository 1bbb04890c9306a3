/*
 * Drives the championship's dress-change screen through its buttons against a test server, and
 * checks what is worn, listed, shown and sent. The tests set the player's stored state first, and
 * add any server fault before that, because the screen makes its requests as it opens. They then
 * enter by the defence button or by a challenge; only a challenge brings old dresses and closed
 * sets into play. Taps go through the inherited helpers, which find a cell by cloth or suit id,
 * and results are read from Logic and View, which belong to the screen now open.
 */
using System.Numerics;
using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.EndToEnd.Tests.Championship;

/// <summary>
/// The dress-change screen as she uses it from the arena: taps that put clothes on and take them off, the long
/// press, the grouped head menu, her star marks, the check layout, the old dresses a challenge starts from, the
/// closed sets and the rating panels.
/// </summary>
public sealed class DressChangeScreenTests : DressChangeTest
{
    private static SceneObject Rating => View.mStateChange!;

    /// <summary>
    /// ActiveSelf is the arrow's own switch, so the answer does not depend on whether a parent
    /// panel is hidden.
    /// </summary>
    private static bool ArrowShown(int row) => ChampionshipStateChangeLayout.Arrow.Get(Rating, row).SceneObject.ActiveSelf;

    private static bool TopShown(int row) => ChampionshipStateChangeLayout.Top.Find(Rating, row).ActiveSelf;

    /// <summary>
    /// The clothes must be in the player's state before the arena opens, so the edit comes first.
    /// On return the outfit has settled and no request is in flight.
    /// </summary>
    private SceneObject Defence(params int[] owned)
    {
        EditPlayer(p => Own(p, owned));
        OpenArena();
        return OpenDefence();
    }

    /// <summary>
    /// One kind holds one id, and 0 means nothing of that kind is worn. The selection goes 0, gown,
    /// rose dress, 0, and the worn mark in the grid has to follow it at each step.
    /// </summary>
    [Fact]
    public void A_tap_puts_a_cloth_on_another_of_its_kind_replaces_it_and_a_second_tap_takes_it_off()
    {
        Defence(Gown, RoseDress);
        TapMenu("UnitDress");

        TapCell(Gown);
        Assert.Equal(Gown, Logic.GetClothCustomizeSelectId(K.UnitDress));
        Assert.True(L.CellWorn.Find(Change, CellOf(Gown)).ActiveSelf);
        TapCell(RoseDress);
        Assert.Equal(RoseDress, Logic.GetClothCustomizeSelectId(K.UnitDress));
        Assert.False(L.CellWorn.Find(Change, CellOf(Gown)).ActiveSelf);
        TapCell(RoseDress);
        Assert.Equal(0, Logic.GetClothCustomizeSelectId(K.UnitDress));
        Assert.False(L.CellWorn.Find(Change, CellOf(RoseDress)).ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_long_press_shows_the_cloth_card_and_its_release_changes_nothing()
    {
        Defence(Gown);
        TapMenu("UnitDress");
        int cell = CellOf(Gown);
        // The snapshot holds every kind with its id, so a change to any part of the outfit would
        // show, not just one to the dress.
        string before = Worn();

        AfterTheHold();
        var at = TestInput.ScreenPointOf(L.CellFrame.Get(Change, cell).SceneObject);
        // Press and release are fed separately with half a second between them, because a tap
        // helper would put the gown on instead of opening the card.
        InputFeed.PointerDown(at);
        Pump(0.5);
        Assert.True(IncenseOnPress.clothInfo is { ActiveInHierarchy: true }, "no cloth card");
        InputFeed.PointerUp(at);
        Pump(0.3);

        Assert.Equal(before, Worn());
        Assert.False(IncenseOnPress.clothInfo!.ActiveSelf);
    }

    [Fact]
    public void The_grouped_head_menu_opens_one_grid_of_its_five_kinds_and_the_back_step_returns_to_the_second_level()
    {
        const int Hat = 1000012, Mask = 1000036;
        Defence(Hat, Monocle, Mask);
        Assert.False(View.isClothTypeSpecify);
        TapMenu("UnitJewelry");
        TapMenu("UnitHead");

        // The grid fills after it is switched on, so the wait also asks that the first listed
        // cloth stands in a cell. The active check comes first, so the list is not read before the
        // grid is open.
        Assert.True(World.Driver.PumpUntil(() => L.List.Find(Change).ActiveSelf && Shown(Logic.mClothModle![0]) >= 0, 2), "no grid");
        // One grid of hats, masks, hairpins, glasses and tattoos: hers among them.
        var kinds = Logic.mClothModle!.Select(id => ClothModleMgr.Instance.ClothIdToClothModleGet(id)!.cCDType).ToHashSet();
        // The first argument is the permitted superset: no listed cloth may be of another kind,
        // though not all five need occur. The next check runs the other way, so her three must be
        // listed but others may be too.
        Assert.Subset(new HashSet<int> { 9, 10, 11, 22, 24 }, kinds);
        Assert.Superset(new HashSet<int> { Hat, Monocle, Mask }, Logic.mClothModle!.ToHashSet());
        Assert.False(L.MenuThree.Find(Change).ActiveSelf);
        // The grid was reached without the third menu, so one step back must land on the second
        // level and the next on the first.
        TapBack();
        Assert.True(L.MenuTwo.Find(Change).ActiveSelf);
        Assert.False(L.List.Find(Change).ActiveSelf);
        TapBack();
        Assert.True(L.MenuOne.Find(Change).ActiveSelf);
    }

    [Fact]
    public void Her_stars_come_from_the_server_and_two_new_ones_go_back_in_one_request_when_the_screen_is_left()
    {
        EditPlayer(p =>
        {
            Own(p, Gown, RoseDress, Slippers);
            // Stars are keyed by the cloth id written as invariant text, which is why the stored
            // stars are looked up by strings below.
            p.StarClothes[Gown.ToString(System.Globalization.CultureInfo.InvariantCulture)] = true;
        });
        OpenArena();
        OpenDefence();
        TapMenu("UnitDress");
        int gown = CellOf(Gown);
        Assert.True(L.CellStarTag.Find(Change, gown).ActiveSelf, "the server's star is not shown");
        Assert.False(L.CellStarTag.Find(Change, CellOf(RoseDress)).ActiveSelf);

        // The star toggle shows on the cloth she has just put on.
        TapCell(RoseDress);
        TapAfterHold(L.CellStarButton.Get(Change, CellOf(RoseDress)));
        TapBack();
        Wear("UnitShoes", Slippers);
        TapMenu("UnitShoes");
        TapAfterHold(L.CellStarButton.Get(Change, CellOf(Slippers)));
        TapBack();
        // Toggling only collects the changes; nothing may be sent while the screen is still open.
        Assert.Equal(0, Sent("set_cloth_star_list"));

        TapAfterHold(L.Exit.Get(Change));
        // Three stars are the gown's from the start plus the rose dress and the slippers. Waiting
        // for the count of requests and the stored result together avoids reading the state too
        // early.
        Assert.True(World.Driver.PumpUntil(() => Sent("set_cloth_star_list") == 1 && Stored.StarClothes.Count == 3, 10), "the stars were never sent");
        Assert.True(Stored.StarClothes["1000011"] && Stored.StarClothes["1000004"]);

        // A second visit without a star change sends nothing.
        OpenDefence();
        TapAfterHold(L.Exit.Get(Change));
        // The pause gives an unwanted second request time to arrive before the count is read.
        Pump(0.5);
        Assert.Equal(1, Sent("set_cloth_star_list"));
    }

    [Fact]
    public void The_check_layout_moves_the_doll_and_its_effects_but_keeps_a_worn_background_s_effect_in_place()
    {
        Defence(Ballroom);
        Wear("UnitBackground", Ballroom);
        Assert.Equal(Ballroom, View._backgroundid);
        var layer = View.mClothEffect!.ECtrans!.SceneObject;
        // The effect is made by hand under the effect layer and carries the background's id in its
        // name. As a child it would travel with the layer, so its world position is noted before
        // the layout changes.
        var sceneEffect = new SceneObject("Eft_" + Ballroom, layer.Transform);
        var world = sceneEffect.Transform.Position;

        TapAfterHold(L.Check.Get(Change));
        Assert.True(L.CheckPanel.Find(Change).ActiveSelf);
        Assert.False(L.ToolBar.Find(Change).ActiveSelf || Rating.ActiveSelf || View.mGenreaSet!.ActiveSelf);
        // The doll moves 180 to the right, from -500 to -320, and must return to exactly -500 on
        // leaving.
        Assert.Equal(new Vector3(-320, 101, 0), L.Doll.Find(Change).Transform.AnchoredPosition3D);
        Assert.Equal(world.X, sceneEffect.Transform.Position.X, 2);

        TapAfterHold(L.CheckExit.Get(Change));
        Assert.True(L.ToolBar.Find(Change).ActiveSelf && Rating.ActiveSelf);
        Assert.Equal(new Vector3(-500, 101, 0), L.Doll.Find(Change).Transform.AnchoredPosition3D);
        Assert.Equal(world.X, sceneEffect.Transform.Position.X, 2);
    }

    public static TheoryData<int, int> OldDressIndexes => new()
    {
        // The greatest index wins; a later equal one does not replace it.
        { 7, 2002 },
        // With every index 0 no old dress is chosen, so nothing goes on.
        { 0, 0 },
    };

    [Theory]
    [MemberData(nameof(OldDressIndexes))]
    public void A_challenge_puts_on_the_old_dress_with_the_greatest_index_as_a_whole_suit(int index, int suit)
    {
        EditPlayer(p =>
        {
            Own(p, Gown, RoseDress, Slippers, Shirt);
            // With index 7 the entries carry 3, 7 and 7: the second beats the first and the equal
            // third does not replace it. Suits are numbered from 2001 in list order, so the second
            // is 2002. With index 0 all three carry 0 and none is chosen.
            p.ChallengeDresses =
            [
                new ChallengeDress { Index = Math.Min(index, 3), IdiosomaId = Body, ClothList = [Gown] },
                new ChallengeDress { Index = index, IdiosomaId = Body, ClothList = [RoseDress, Slippers] },
                new ChallengeDress { Index = index, IdiosomaId = Body, ClothList = [Shirt] },
            ];
        });
        OpenChallenge();

        Assert.True(DollBack);
        Assert.Equal(suit, Logic.GetClothCustomizeSelectId(K.UnitSuitPer));
        Assert.Equal(suit == 0 ? 0 : RoseDress, Logic.GetClothCustomizeSelectId(K.UnitDress));
        // The old dresses are offered in their grid, the body last among each one's parts.
        Assert.Equal([RoseDress, Slippers, Body], SuitModleMgr.Instance.DicSetSuit[2002].suitPartModle);
        // The double rating after the old dresses leaves no arrow.
        Assert.All(Enumerable.Range(0, 10), r => Assert.False(ArrowShown(r)));
    }

    [Fact]
    public void A_failed_old_dress_request_still_brings_the_doll_on_screen_with_nothing_on()
    {
        World.Server.Faults.Add("get_challenge_old_dress", Fault.ResultCode(20003));
        EditPlayer(p =>
        {
            Own(p, Gown);
            // Index 1 would be enough to put this dress on if the request succeeded, so an empty
            // suit slot below comes from the failure.
            p.ChallengeDresses = [new ChallengeDress { Index = 1, IdiosomaId = Body, ClothList = [Gown] }];
        });
        OpenChallenge();

        Assert.True(DollBack);
        Assert.Equal(0, Logic.GetClothCustomizeSelectId(K.UnitSuitPer));
        Assert.False(ErrorPromptShown);
    }

    [Fact]
    public void A_closed_set_is_missing_from_the_suit_grid_also_after_a_search()
    {
        EditPlayer(p =>
        {
            Own(p, Gown, RoseDress);
            p.ChallengeDresses =
            [
                new ChallengeDress { Index = 1, IdiosomaId = Body, ClothList = [Gown] },
                new ChallengeDress { Index = 2, IdiosomaId = Body, ClothList = [RoseDress] },
            ];
            // The closed set is the second, which also has the greatest index.
            p.ClosedSuits = [2002];
        });
        OpenChallenge();
        Assert.Equal([2002], View.Closeid_list);

        TapMenu("UnitSuit");
        TapMenu("UnitSuitPer");
        // CellOf waits for the grid to fill. Only after that does -1 from Shown, which does not
        // wait, mean that the set is absent and not merely late.
        Assert.True(CellOf(2001) >= 0);
        Assert.Equal(-1, Shown(2002));

        // The search panel's confirmation rebuilds the list as it confirms.
        GeneralClamp.mTagKaufhausCustomMade[4] = "Gown";
        GeneralClamp.CustiomzeClothSourouSelectOk(false);
        Pump(0.2);
        Assert.Equal(-1, Shown(2002));
    }

    [Fact]
    public void A_failed_closed_list_shows_the_prompt_and_hides_no_set()
    {
        World.Server.Faults.Add("get_close_list", Fault.ResultCode(20003));
        EditPlayer(p =>
        {
            Own(p, Gown);
            p.ChallengeDresses = [new ChallengeDress { Index = 1, IdiosomaId = Body, ClothList = [Gown] }];
            // The server does close 2001, but the failed answer never delivers it, so the set must
            // still be offered.
            p.ClosedSuits = [2001];
        });
        OpenChallenge();

        // The screen can stand before the closed list's answer is in.
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 10), "no error prompt");
        Assert.Empty(View.Closeid_list);
        UntilThePromptHasGone();
        TapMenu("UnitSuit");
        TapMenu("UnitSuitPer");
        Assert.True(CellOf(2001) >= 0);
    }

    [Fact]
    public void The_rating_marks_the_five_best_natures_shows_the_theme_score_capped_and_arrows_for_a_change()
    {
        Defence(Gown, Slippers);
        Wear("UnitDress", Gown);
        // The moonlit gown: pure, grace and cool lead, then the others; every nature moved from nothing.
        var gown = ClothModleMgr.Instance.ClothIdToClothModleGet(Gown)!;
        // The expected rows are worked out from the gown's own natures, a missing one counting as
        // 0. It is the only cloth put on; the slippers are just owned.
        var best = GeneralReplacementView.TopRows([.. Enumerable.Range(0, 10).Select(n => gown.CCDnature.GetValueOrDefault((Gala.Client.Foundation.Text.NatureEnum)n))]);
        Assert.All(Enumerable.Range(0, 10), r => Assert.Equal(best.Contains(r), TopShown(r)));
        Assert.True(ArrowShown(1));

        string score = GeneraSetLayout.Score.Get(View.mGenreaSet!).Content;
        Assert.True(int.Parse(score, System.Globalization.CultureInfo.InvariantCulture) is >= 0 and <= GeneralReplacementView.ThemeCap);
    }

    [Fact]
    public void The_shop_s_demand_matching_and_products_sort_do_nothing_in_the_championship()
    {
        Defence(Gown);
        TapMenu("UnitDress");
        // Called only for its wait, so that the grid is filled before the snapshots are taken.
        CellOf(Gown);
        var clamp = Change.GetComponent<GeneralClamp>()!;
        // A copy, so that a sort or filter applied to the list in place would still be noticed.
        var listed = Logic.mClothModle!.ToList();
        string worn = Worn();

        clamp.CustomMadeDemandCreat();
        clamp.CustomACollocation();
        clamp.MenuCustomsClothsProductsSort();
        Pump(0.2);

        Assert.Null(Change.GetComponent<KaufhausCustomMadeClothView>());
        Assert.Null(SceneObject.Find("CustomMadeDemandView(Clone)"));
        Assert.Equal(listed, Logic.mClothModle);
        Assert.Equal(worn, Worn());
    }
}
