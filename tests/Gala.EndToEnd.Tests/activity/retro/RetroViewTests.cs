/*
 * Checks the retro screen's layout, slider, reward panel, suit arrows, claims and way out, each
 * test from its own opening. A test that prepares a state calls Reach, then Boxes, Script or Buy,
 * and then opens without reaching again, because the screen asks for its boxes as it opens. A
 * scripted reply changes only what the screen is told: a claim still goes to the server, which
 * judges it by its own record. The test that needs a claim to succeed therefore makes real
 * purchases.
 */
using System.Text.Json.Nodes;
using Gala.Client.Activity.Retro;
using Gala.Engine;
using L = Gala.Client.Activity.Retro.ActivityRetroViewLayout;

namespace Gala.EndToEnd.Tests.Activity.Retro;

/// <summary>
/// The retro's screen against the real server, with its boxes' word scripted where a test needs a state the
/// shipped world does not give a new player: the strip and slider, the box states, the panel's round of boxes,
/// the suits, and the errors that leave everything as it was.
/// </summary>
public sealed class RetroViewTests : RetroViewTest
{
    /// <summary>
    /// Answers the screen's question with these lists and this recharge. Boxes are numbered from 1
    /// here but from 0 in States and OpenBox, so a 3 in got shows at States[2]. Nothing ties the
    /// lists to the recharge; a test can make them disagree.
    /// </summary>
    private void Boxes(int[] got, int[] can, double recharged) => Script("get_retro_info", 0, new JsonObject
    {
        ["is_got"] = new JsonArray([.. got.Select(n => (JsonNode)n)]),
        ["can_get"] = new JsonArray([.. can.Select(n => (JsonNode)n)]),
        ["recharge_num"] = recharged,
    });

    [Fact]
    public void Six_boxes_widen_the_strip_by_a_fifth_of_the_slider_and_stand_along_it_in_order()
    {
        var screen = OpenRetro();
        // Read after the opening, so this is the stretched width of 912, not the template's 760.
        float slider = L.AwardSlider.Get(Root).Transform.Size.X;
        var strip = L.ScrollBg.Get(Root).Transform;
        Assert.Equal(6, screen.AwardLevel);
        // A fifth of the slider's width as the template has it; the strip is that width, one fifth more, and 80.
        Assert.Equal(152, screen.OneBlock, 3);
        // 760 + 152 + 80 = 992, which leaves the slider 912 and each of the six boxes a step of
        // 152.
        Assert.Equal(5 * 152 + 152 + 80, strip.Size.X, 3);
        // The slider stretches with the strip.
        Assert.Equal(strip.Size.X - 80, slider, 3);
        Assert.Equal(strip.Size.X / 2, strip.LocalPosition.X, 3);
        var xs = screen.AwardBoxList.Select(b => b.Transform.LocalPosition.X).ToArray();
        // Compared with its own sorted copy: the boxes must already run from left to right in list
        // order.
        Assert.Equal(xs.Order(), xs);
        // Box i stands at (i + 1) / 6 of the slider, 15 to the left.
        Assert.Equal(slider / 2 - 15, xs[^1], 2);
        // With a slider of 912 the first box stands at -456 + 152 - 15 = -319 and the last at 456
        // - 15 = 441.
        Assert.Equal(-slider / 2 + slider / 6 - 15, xs[0], 2);
        foreach (var box in screen.AwardBoxList) OnScreen.AssertInside(RetroBoxLayout.Box.Get(box), "a box");
    }

    /// <summary>
    /// Each row holds the recharge, the slider's value and whether its left and right ends show.
    /// Every box owns a sixth of the slider, filled in proportion between its threshold and the one
    /// before: 49 has passed 6 and 30 and is 19 of the 38 towards 68, so 2.5 sixths. Past 328 the
    /// value stays at 1.
    /// </summary>
    public static TheoryData<double, float, bool, bool> Slider() => new()
    {
        { 0, 0, false, false },
        // Below the first threshold of 6, over six rows.
        { 3, 3f / 6 / 6, true, false },
        { 6, 1f / 6, true, false },
        { 49, 2f / 6 + 19f / 38 / 6, true, false },
        { 328, 1, true, true },
        { 400, 1, true, true },
    };

    [Theory]
    [MemberData(nameof(Slider))]
    public void The_slider_shows_her_way_and_its_ends_show_from_the_first_step_and_at_the_last(double recharged, float value, bool left, bool right)
    {
        Reach();
        Boxes([], [], recharged);
        OpenRetro(reach: false);
        Assert.Equal(value, L.AwardSlider.Get(Root).Value, 4);
        Assert.Equal((left, right), (L.SliderLeft.Get(Root).SceneObject.ActiveSelf, L.SliderRight.Get(Root).SceneObject.ActiveSelf));
        // The text gives the recharge uncapped: 400 reads "Recharged 400 / 328" although the
        // slider is full.
        Assert.Equal($"Recharged {recharged} / 328", L.Progress.Get(Root).Content);
    }

    /// <summary>
    /// Box 1 is in both lists, box 2 only claimable, box 3 only claimed. On the strip the claimable
    /// look wins for box 1, while its panel ends on the claimed one.
    /// </summary>
    [Fact]
    public void A_box_both_claimed_and_claimable_shows_as_claimable_and_its_panel_claims()
    {
        Reach();
        Boxes([1, 3], [1, 2], 40);
        OpenRetro(reach: false);
        Assert.Equal([2, 2, 1, 0, 0, 0], States);
        OpenBox(0);
        // The panel reads the lists in the same order: claimable, then claimed over it.
        Assert.Equal("Claimed", ButtonText);
        Assert.False(ActionButton.Interactable);
        OpenBoxAt(2, "Claimed");
        OpenBoxAt(1, "Claim");
        Assert.True(ActionButton.Interactable);
        // Box 4 stands at 128, and 128 - 40 leaves 88.
        OpenBoxAt(3, "Recharge 88 more");
    }

    /// <summary>
    /// Closes the panel before opening the next box, so one must already be up; the first box of a
    /// test goes through OpenBox.
    /// </summary>
    private void OpenBoxAt(int box, string button)
    {
        TapAfterHold(L.PanelClose.Get(Root));
        OpenBox(box);
        Assert.Equal(button, ButtonText);
    }

    [Fact]
    public void The_panel_goes_round_the_boxes_both_ways()
    {
        OpenRetro();
        OpenBox(0);
        Assert.Equal(["Diamonds", "Silk Thread"], RewardNames);
        // Left from the first box wraps to the sixth, and right from there wraps back to the
        // first.
        TapAfterHold(L.PanelLeft.Get(Root));
        Assert.Equal("Box 6", PanelTitle);
        Assert.Equal(["Serpent Collar", "Diamonds", "Ball Lottery Ticket"], RewardNames);
        TapAfterHold(L.PanelRight.Get(Root));
        Assert.Equal("Box 1", PanelTitle);
        TapAfterHold(L.PanelRight.Get(Root));
        Assert.Equal("Box 2", PanelTitle);
        Assert.Equal("Recharge 30 more", ButtonText);
        // The doll steps out while the panel is up, and back when it closes.
        Assert.False(L.Show.Find(Root).ActiveSelf);
        TapAfterHold(L.PanelClose.Get(Root));
        Assert.False(L.AwardPanel.Find(Root).ActiveSelf);
        Assert.True(L.Show.Find(Root).ActiveSelf);
    }

    [Fact]
    public void The_suit_arrows_wait_for_each_drawing_and_go_round_the_two_suits()
    {
        OpenRetro();
        Assert.True(L.Left.Get(Root).SceneObject.ActiveSelf && L.Right.Get(Root).SceneObject.ActiveSelf);
        Assert.Equal("Starlight Bride", L.SuitNameText.Get(Root).Content);
        TapAfterHold(L.Right.Get(Root));
        // The name changes at once, but arrows and plate stay off until the new suit is drawn, so
        // each further tap has to wait for them.
        Assert.False(L.Right.Get(Root).Interactable);
        Assert.False(L.SuitName.Get(Root).Enabled);
        Assert.Equal("Sea Breeze Promenade", L.SuitNameText.Get(Root).Content);
        Assert.True(World.Driver.PumpUntil(() => L.Right.Get(Root).Interactable, 10), "the arrows stayed off");
        Assert.True(L.SuitName.Get(Root).Enabled);
        TapAfterHold(L.Right.Get(Root));
        Assert.Equal("Starlight Bride", L.SuitNameText.Get(Root).Content);
        Assert.True(World.Driver.PumpUntil(() => L.Left.Get(Root).Interactable, 10), "the arrows stayed off");
        // Right has wrapped from the second suit to the first; left from the first must now wrap
        // to the second.
        TapAfterHold(L.Left.Get(Root));
        Assert.Equal("Sea Breeze Promenade", L.SuitNameText.Get(Root).Content);
    }

    [Fact]
    public void A_refused_claim_shows_the_prompt_and_changes_nothing()
    {
        Reach();
        // The boxes say box 1 is hers, but the server knows she has recharged nothing.
        Boxes([], [1], 6);
        var screen = OpenRetro(reach: false);
        OpenBox(0);
        Assert.Equal("Claim", ButtonText);
        TapAfterHold(ActionButton);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.Equal("Claim", ButtonText);
        Assert.True(ActionButton.Interactable);
        // Strip, panel, both lists and the stored record are each checked, since a claim marked
        // before the server's answer would show in one of them.
        Assert.Equal([2, 0, 0, 0, 0, 0], States);
        Assert.Equal(["1"], screen.Can_Get);
        Assert.Empty(screen.Is_Got);
        EditPlayer(p => Assert.False(p.RetroBoxesGot.ContainsKey(Group)));
    }

    [Fact]
    public void A_refused_box_state_shows_the_prompt_and_places_no_box()
    {
        Reach();
        Script("get_retro_info", 19936);
        // Opened step by step because OpenRetro waits for boxes, which never come after a refusal.
        OpenCentre(reach: false);
        ScrollTo(Card);
        TapAfterHold(Gala.Client.Activity.ActiveCenterItemLayout.PosterButton.Get(CardOf(Card)));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.Empty(Screen!.AwardBoxList);
        Assert.Equal("", L.Progress.Get(Root).Content);
    }

    [Fact]
    public void A_purchase_before_opening_reaches_its_boxes_and_a_claim_is_stored()
    {
        Reach();
        Buy(Handful);
        Buy(Pouch);
        var screen = OpenRetro(reach: false);
        Assert.Equal([2, 2, 0, 0, 0, 0], States);
        // 6 + 30 = 36 reaches the first two boxes and falls short of the third at 68.
        Assert.Equal(36, screen.recharge_num);
        OpenBox(0);
        TapAfterHold(ActionButton);
        Assert.True(World.Driver.PumpUntil(() => !ActionButton.Interactable, 5), "the box was never claimed");
        Assert.Equal([1, 2, 0, 0, 0, 0], States);
        // The box opened as index 0 is stored under its number, 1.
        EditPlayer(p => Assert.Equal([1], p.RetroBoxesGot[Group].ToArray()));
    }

    [Fact]
    public void The_suit_plate_opens_the_suit_in_the_codex_and_closes_the_retro_with_the_offers_window()
    {
        OpenRetro();
        TapAfterHold(L.Right.Get(Root));
        // The plate is off while the suit is being drawn, so a tap before this would not open the
        // codex.
        Assert.True(World.Driver.PumpUntil(() => L.SuitName.Get(Root).Enabled, 10), "the plate stayed off");
        TapAfterHold(L.SuitName.Get(Root));
        Pump(1);
        Assert.Null(Screen);
        Assert.Null(Window);
        var detail = Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<Main.SuitSpace.SuitInfomation>(true)).FirstOrDefault(d => d.SceneObject.ActiveInHierarchy);
        Assert.NotNull(detail);
        // The id is that of the second suit, which shows that the codex follows the arrows and not
        // the suit drawn first.
        Assert.Equal(8000004, detail.suitID);
    }
}
