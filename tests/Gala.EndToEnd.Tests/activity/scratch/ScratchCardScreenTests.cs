/*
 * Checks what the scratch card's screen shows and sends by running the client against a test
 * server. A test that opens the card calls Prepare first, then sets up the stored player or a
 * scripted refusal, and only then calls OpenCard, because opening is when the screen asks for its
 * state. From there taps and drags drive the screen, or a hand-written reply goes straight into
 * ReceiveScratch. The results are read from three sides: the widgets found through the layout
 * classes, the number of messages sent, and the progress kept at the server.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Gala.Server.Activity;
using TaskDialog;
using C = TaskDialog.ScratchAreaItemLayout;
using L = TaskDialog.ScratchCardLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The scratch card's screen against the real server: the cells of the pool, a cell scratched before, the
/// counters, period, double days and events; a tap with and without a chance, a refused claim, a drag, a press
/// slid off, the rare list, and the last cell.
/// </summary>
public sealed class ScratchCardScreenTests : ScratchCardTest
{
    [Fact]
    public void The_card_builds_a_cell_a_gift_opens_the_one_scratched_before_and_shows_its_counters_period_double_days_and_events()
    {
        Prepare();
        // Stored before the card opens, so the first state reply already carries it: one entry in
        // Got gives the "1/9" and the "(1/5)" below, and the four chances give the "4".
        EditPlayer(p =>
        {
            p.ScratchCards[Card] = new ScratchProgress { Got = { [3] = 3105 } };
            p.Currencies[ScratchRules.Chances] = 4;
        });
        var screen = OpenCard();

        // A cell's object is named after its index and sits at that position among the children;
        // the keys of Got use the same index.
        Assert.Equal(Enumerable.Range(0, Cells).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Enumerable.Range(0, L.Cells.Find(Root).ChildCount).Select(i => L.Cells.Find(Root).GetChild(i).Name));
        Assert.Equal(Enumerable.Range(0, Cells).Select(i => i != 3), Enumerable.Range(0, Cells).Select(Covered));
        Assert.Single(C.Gift.Find(CellAt(3)).GetComponentsInChildren<Gala.Client.Shop.GiftInf>());
        // An opened cell keeps no click listener, so tapping it again cannot send a second claim.
        Assert.Equal(0, C.Button.Get(CellAt(3)).OnClick.ListenerCount);
        Assert.Equal(("4", "1/9"), (Used, Total));
        Assert.Equal("Runs 2026-01-01 to 2030-12-31", L.Time.Get(Root).Content);
        // Only the separators between the days are full-width; the comma before the hours is an
        // ordinary one.
        Assert.Equal("Double on Friday，Saturday，Sunday, 20:00 to 22:00", L.Double.Get(Root).Content);
        Assert.Equal(Say("103014"), L.CheckText.Get(Root).Content);
        Assert.Equal(["Buy a scratch-card pack (0/1)", "Scratch 5 cells (1/5)"], Enumerable.Range(0, 2).Select(k => L.EventText.Get(Root, k).Content));
        Assert.All(Enumerable.Range(0, 2), k => Assert.False(L.EventGot.Find(Root, k).ActiveSelf));
        Assert.True(L.Access.Find(Root).ActiveSelf);
        Assert.False(L.ActiveEnd.Find(Root).ActiveSelf);
        OnScreen.AssertInside(L.CheckButton.Get(Root));
        OnScreen.AssertInside(L.CloseButton.Get(Root));
        Assert.Equal(Cells, screen.CurrentScratchNum);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_opened_cells_caption_reads_within_its_frame()
    {
        Prepare();
        // A cloth, a material, coins and a ticket scratched before.
        EditPlayer(p => p.ScratchCards[Card] = new ScratchProgress { Got = { [0] = 3101, [2] = 3103, [3] = 3104, [6] = 3107 } });
        OpenCard();
        foreach (int i in new[] { 0, 2, 3, 6 })
        {
            var (cellMin, cellMax) = OnScreen.Bounds(CellAt(i).Transform);
            // Texts without content are left out, and the check for at least one remaining caption
            // keeps the loop below from passing with nothing measured.
            var captions = C.Gift.Find(CellAt(i)).GetComponentsInChildren<Text>().Where(t => t.Content.Length > 0).ToList();
            Assert.NotEmpty(captions);
            foreach (var caption in captions)
            {
                var (min, max) = OnScreen.Bounds(caption.Transform);
                // The caption's box may touch the cell's frame but not cross it on any of the four
                // sides.
                Assert.True(min.X >= cellMin.X && min.Y >= cellMin.Y && max.X <= cellMax.X && max.Y <= cellMax.Y,
                    $"\"{caption.Content}\" of cell {i} spans {min}..{max}, across the cell's frame {cellMin}..{cellMax}");
                // The box lying inside the cell is not enough, since the text can be taller than
                // its box; one unit of excess is tolerated.
                Assert.True(OnScreen.InWindowFace(caption).Height <= caption.Transform.Size.Y + 1, $"\"{caption.Content}\" runs out of its box");
            }
        }
        // Cell 6 holds the ticket, whose caption must carry a count. Single also fails the test if
        // that cell shows a second caption with content.
        Assert.Contains(" x", C.Gift.Find(CellAt(6)).GetComponentsInChildren<Text>().Single(t => t.Content.Length > 0).Content);
    }

    /// <summary>
    /// Rows are packed from the top rather than tied to an event's position: with ids 0 and 15102
    /// the second event's text lands in row 0 and row 1 stays hidden. An id that is no event, such
    /// as 0 or 9, takes no row.
    /// </summary>
    public static TheoryData<int, int, string[], bool[]> EventRows => new()
    {
        // Event ids of the card, then the texts of the rows shown and which rows show.
        { 15101, 15102, ["Buy a scratch-card pack (0/1)", "Scratch 5 cells (0/5)"], [true, true] },
        { 0, 15102, ["Scratch 5 cells (0/5)"], [true, false] },
        { 15101, 9, ["Buy a scratch-card pack (0/1)"], [true, false] },
    };

    [Theory]
    [MemberData(nameof(EventRows))]
    public void Real_events_fill_the_rows_from_the_top_and_with_none_the_events_panel_goes(int first, int second, string[] texts, bool[] shown)
    {
        Prepare();
        var screen = OpenCard();
        // The ids are changed in the row the open screen holds, so they take effect when the next
        // reply is received.
        screen.Card!.scratch_card_event_[0].id = first;
        screen.Card.scratch_card_event_[1].id = second;
        // Hidden by hand first, so a row seen active afterwards was switched on by the reply and
        // not left over from opening.
        for (int k = 0; k < L.EventRows; k++) L.EventRow.Find(Root, k).SetActive(false);
        var events = new JsonArray(new JsonObject { ["is_got"] = 0, ["recharge_num"] = 0 }, new JsonObject { ["is_got"] = 0, ["recharge_num"] = 0 });

        screen.ReceiveScratch(Reply(new JsonObject { ["money_scratch"] = 2, ["gift_got"] = new JsonObject(), ["event"] = events, ["is_double_time"] = true }), 0);

        Assert.Equal(texts, Enumerable.Range(0, 2).Where(k => L.EventRow.Find(Root, k).ActiveSelf).Select(k => L.EventText.Get(Root, k).Content));
        Assert.Equal(shown, Enumerable.Range(0, 2).Select(k => L.EventRow.Find(Root, k).ActiveSelf));
        Assert.True(L.EventDouble.Find(Root, 0).ActiveSelf);
        // Neither 3 nor 0 yields a row, so with both set the whole panel has to go, not just its
        // rows.
        screen.Card.scratch_card_event_[0].id = 3;
        screen.Card.scratch_card_event_[1].id = 0;
        // The clone is needed because a JsonNode can have only one parent: the array already
        // belongs to the first reply, and adding it to another object would throw.
        screen.ReceiveScratch(Reply(new JsonObject { ["money_scratch"] = 2, ["event"] = events.DeepClone(), ["is_double_time"] = false }), 0);
        Assert.False(L.Access.Find(Root).ActiveSelf);
        Assert.False(L.EventDouble.Find(Root, 0).ActiveSelf);
    }

    /// <summary>
    /// Each # turns into one full-width comma, so three days get two of them, and a single day
    /// without # comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("a#b#c", "a，b，c")]
    [InlineData("Sunday", "Sunday")]
    public void Double_days_read_with_full_width_commas(string days, string shown) => Assert.Equal(shown, _ScratchCard.DoubleDays(days));

    [Fact]
    public void With_no_chance_a_tap_opens_the_packs_titled_with_the_covered_cells_and_the_cover_stays()
    {
        Prepare();
        // Two of nine cells opened leave the seven named in the panel's title; zero chances is
        // what sends the tap to the packs instead of a claim.
        EditPlayer(p =>
        {
            p.ScratchCards[Card] = new ScratchProgress { Got = { [0] = 3101, [1] = 3104 } };
            p.Currencies[ScratchRules.Chances] = 0;
        });
        OpenCard();
        var front = C.Front.Find(CellAt(4));

        TestInput.Tap(CellAt(4));
        // Longer than the 1.5 s a cover takes to fly off, so an effect started by mistake would
        // have shown itself before the checks.
        Pump(2);

        Assert.True(L.Commodity.Find(Root).ActiveSelf);
        Assert.Equal("7 cells still covered", L.Title_1.Get(Root).Content);
        Assert.Equal(Say("103030"), L.Title_2.Get(Root).Content);
        Assert.True(front.ActiveSelf);
        // An untouched rotation, together with the hidden Back, shows that the effect never began,
        // not merely that it was undone in part.
        Assert.Equal(Quaternion.Identity, front.Transform.LocalRotation);
        Assert.False(L.Back.Find(Root).ActiveSelf);
        Assert.Equal(0, Sent("get_scratch_gift"));
        TapAfterHold(L.CommodityClose.Get(Root));
        Assert.False(L.Commodity.Find(Root).ActiveSelf);
    }

    [Fact]
    public void With_a_chance_the_cover_tilts_flies_and_fades_the_claim_goes_out_when_the_effect_ends_and_the_counters_move()
    {
        Prepare();
        OpenCard();
        Assert.Equal(("2", "0/9"), (Used, Total));
        var front = C.Front.Find(CellAt(4));
        AfterTheHold();

        // Tapped directly and not through Scratch, which returns only once the claim is answered
        // and would skip the states in between.
        TestInput.Tap(CellAt(4));
        Assert.True(L.Back.Find(Root).ActiveSelf);
        Assert.False(C.FrontImage.Find(CellAt(4)).ActiveSelf);
        // Early in the effect the cover is already tilted but nothing has been sent: the claim
        // waits for the effect to end, not for the tap.
        Pump(0.3);
        Assert.NotEqual(Quaternion.Identity, front.Transform.LocalRotation);
        Assert.Equal(0, Sent("get_scratch_gift"));
        // The effect ends before the cover's 1.5 s: the claim goes out while the cover is still on.
        Assert.True(World.Driver.PumpUntil(() => Sent("get_scratch_gift") == 1, 1.5), "no claim within the cover's flight");
        // Back stays up from the tap until the claim is answered, so its disappearance marks the
        // moment when the counters can be read.
        Assert.True(World.Driver.PumpUntil(() => !L.Back.Find(Root).ActiveSelf, 5), "the claim never came back");

        Assert.False(front.ActiveSelf);
        Assert.Equal(("1", "1/9"), (Used, Total));
        Assert.Equal([4], Stored()!.Got.Keys);
        Assert.Equal(1, StoredChances());
        Assert.Equal(0, C.Button.Get(CellAt(4)).OnClick.ListenerCount);
        Assert.Equal(1, CloseRewards());
        // Time for a stray repeat to go out; the count of one claim must still hold afterwards.
        Pump(2);
        Assert.Equal(1, Sent("get_scratch_gift"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_claim_says_so_puts_the_cover_and_its_button_back_and_counts_no_chance()
    {
        Prepare();
        OpenCard();
        // Scripted after opening so that it meets the claim. It answers one request only: the
        // second try on the same cell below reaches the real handler and succeeds.
        Script("get_scratch_gift", GetScratchGiftHandler.NoChance);

        Scratch(2);

        Assert.True(ErrorPromptShown);
        // The effect has already swapped the pictures and turned the cover by the time the refusal
        // arrives, so the active state, the pictures and the rotation must each be restored.
        Assert.True(Covered(2));
        Assert.True(C.Icon_A.Find(CellAt(2)).ActiveSelf);
        Assert.False(C.Icon_B.Find(CellAt(2)).ActiveSelf);
        Assert.Equal(Quaternion.Identity, C.Front.Find(CellAt(2)).Transform.LocalRotation);
        Assert.Equal(("2", "0/9"), (Used, Total));
        Assert.False(Stored()!.Got.ContainsKey(2));

        // The same cell is tried again once the prompt is gone, which proves that its button works
        // and that the refusal used up no chance: the counter goes from 2 to 1, not to 0.
        UntilThePromptHasGone();
        Scratch(2);
        Assert.False(Covered(2));
        Assert.Equal(("1", "1/9"), (Used, Total));
        Assert.Equal([2], Stored()!.Got.Keys);
    }

    [Fact]
    public void A_refused_state_says_so_and_changes_nothing()
    {
        Prepare();
        // Has to be in place before OpenCard, which sends this request. OpenCard still returns, as
        // it waits for Refreshed to rise and a refused answer raises it too.
        Script("get_scratch", GetScratchHandler.NoSuchCard);
        OpenCard();
        Assert.True(ErrorPromptShown);
        Assert.Equal(("", ""), (Used, Total));
        Assert.Equal(0, Screen.money_scratch);
    }

    [Fact]
    public void The_nine_cells_show_whole_in_the_area_with_no_arrow_and_a_drag_that_starts_on_one_never_scratches_it()
    {
        Prepare();
        OpenCard();
        var area = L.AreaBehaviour.Get(Root);
        // The bounds of the visible part of the list; a cell reaching past them would be cut off.
        var (viewMin, viewMax) = OnScreen.Bounds(area.ScratchPanel!.ViewRect);
        for (int i = 0; i < Cells; i++)
        {
            var (min, max) = OnScreen.Bounds(CellAt(i).Transform);
            Assert.True(min.Y >= viewMin.Y && max.Y <= viewMax.Y && min.X >= viewMin.X && max.X <= viewMax.X, $"cell {i} spans {min}..{max}, cut by the area {viewMin}..{viewMax}");
        }
        Assert.Equal((false, false), area.Arrows);

        // DragUp returns true if the blocker was up at any step of the drag. It keeps the release
        // from counting as a tap on the cell, and must be down again afterwards.
        Assert.True(DragUp(CellAt(4)));
        Assert.False(L.AreaBack.Find(Root).ActiveSelf);
        Assert.Equal(0, Sent("get_scratch_gift"));
        Assert.True(Covered(4));
        Assert.False(L.Back.Find(Root).ActiveSelf);
        Assert.Equal((false, false), area.Arrows);
    }

    [Fact]
    public void Pressing_a_cover_shows_its_second_picture_and_sliding_off_it_brings_the_first_back()
    {
        Prepare();
        OpenCard();
        AfterTheHold();
        var at = TestInput.ScreenPointOf(CellAt(1));
        InputFeed.PointerDown(at);
        Stage.Step();
        Assert.Equal((false, true), (C.Icon_A.Find(CellAt(1)).ActiveSelf, C.Icon_B.Find(CellAt(1)).ActiveSelf));

        // The pointer leaves the cell while still pressed and is released over the check button,
        // so the press never becomes a tap on the cell and no claim follows.
        InputFeed.PointerMove(TestInput.ScreenPointOf(L.CheckButton.Get(Root).SceneObject));
        Stage.Step();
        InputFeed.PointerUp(TestInput.ScreenPointOf(L.CheckButton.Get(Root).SceneObject));
        Stage.Step();

        Assert.Equal((true, false), (C.Icon_A.Find(CellAt(1)).ActiveSelf, C.Icon_B.Find(CellAt(1)).ActiveSelf));
        Assert.Equal(0, Sent("get_scratch_gift"));
    }

    [Fact]
    public void The_rare_list_takes_only_the_word_rare_while_a_longer_word_holding_it_still_plays_the_rare_effect()
    {
        Prepare();
        var screen = OpenCard();
        // A gift that is not one of the three rare clothes gets a word containing "rare". The list
        // compares the whole word and still has three entries, while the effect below looks for
        // the word inside.
        screen.GiftLists[3103].scratch_gift_rarity = "superrare";

        TapAfterHold(L.CheckButton.Get(Root));
        var listed = L.RareContent.Find(Root).GetComponentsInChildren<Gala.Client.Shop.GiftInf>().ToList();
        Assert.True(L.RareItems.Find(Root).ActiveSelf);
        Assert.Equal(3, listed.Count);
        Assert.All(listed, g => Assert.True(Gala.Client.Shop.GiftContainerLayout.ScratchBack.Find(g.SceneObject).ActiveSelf));
        // She owns the emerald gown from the start: its entry says so with the card's owned mark.
        Assert.NotNull(Gala.Client.Shop.GiftContainerLayout.Owned.Get(listed[0].SceneObject).Sprite);
        OnScreen.AssertInside(L.RareClose.Get(Root));
        TapAfterHold(L.RareClose.Get(Root));
        Assert.False(L.RareItems.Find(Root).ActiveSelf);
        // A frame is run before counting, so that the removal of the entries has taken effect.
        Stage.Step();
        Assert.Equal(0, L.RareContent.Find(Root).ChildCount);

        // The key is the cell's index: cell 5 opens with the longer word and plays the effect,
        // while cell 6, absent from the reply, does not.
        var got = new JsonObject { ["5"] = new JsonObject { ["gift_type"] = "material", ["gift_rarity"] = "superrare", ["gift_num"] = 5, ["gift_id"] = 2000001 } };
        screen.ReceiveScratch(Reply(new JsonObject { ["money_scratch"] = 2, ["gift_got"] = got, ["event"] = new JsonArray() }), 0);
        Assert.True(C.Rare.Get(CellAt(5)).IsPlaying);
        Assert.False(C.Rare.Get(CellAt(6)).IsPlaying);
    }

    [Fact]
    public void After_the_last_cell_the_events_go_and_the_end_shows_and_a_card_opened_all_scratched_shows_the_end_at_once()
    {
        Prepare();
        EditPlayer(p =>
        {
            // Cells 1 to 8 take gifts 3101 to 3108, which leaves only cell 0 and gift 3109, so the
            // last draw has a known result.
            int[] pool = [3101, 3102, 3103, 3104, 3105, 3106, 3107, 3108];
            p.ScratchCards[Card] = new ScratchProgress { EventsGot = [1] };
            for (int i = 0; i < pool.Length; i++) p.ScratchCards[Card].Got[i + 1] = pool[i];
            p.Currencies[ScratchRules.Chances] = 1;
        });
        OpenCard();
        Assert.True(L.Access.Find(Root).ActiveSelf);

        Scratch(0);

        Assert.Equal(3109, Stored()!.Got[0]);
        Assert.False(L.Access.Find(Root).ActiveSelf);
        Assert.True(L.ActiveEnd.Find(Root).ActiveSelf);
        CloseRewards();
        TapAfterHold(L.CloseButton.Get(Root));
        Stage.Step();
        Assert.Null(_ScratchCard.Instance);

        // With reach false the activity centre is reused if it is still open. The screen is a new
        // one, since Instance was null, so the end shown here comes from the stored state and not
        // from a claim.
        OpenCard(reach: false);
        Assert.Equal("9/9", Total);
        Assert.False(L.Access.Find(Root).ActiveSelf);
        Assert.True(L.ActiveEnd.Find(Root).ActiveSelf);
        Assert.Empty(Errors);
    }
}
