/*
 * Presses the event screen's arrows, bar, sources and notice, and checks the resulting texts,
 * prompts, scene and requests. Server state is prepared before OpenEvent, either by editing the
 * stored player or by scripting the answer to "get_player_event_data", because the screen fills
 * itself from that answer. Values that only steer browsing are set on the open screen instead.
 * Where nothing may be sent, the test pumps for a while before it compares the request count.
 */
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>The event screen's suits, bar entry and its purchase, and cloth sources, pressed as a player presses them.</summary>
public sealed class PkEventScreenTests : PkEventTest
{
    /// <summary>
    /// The first two rows wrap with all ten suits present: 10 goes on to 1, and 1 back to 10. With
    /// suits only at 2 and 7, next from 7 passes 8, 9, 10 and 1 and stops at 2, while previous from
    /// 2 passes 1, 10, 9 and 8 and stops at 7.
    /// </summary>
    [Theory]
    [InlineData(10, MenuActiveUIForm.BtnNext, new int[0], 1)]
    [InlineData(1, MenuActiveUIForm.BtnPrevious, new int[0], 10)]
    [InlineData(7, MenuActiveUIForm.BtnNext, new[] { 2, 7 }, 2)]
    [InlineData(2, MenuActiveUIForm.BtnPrevious, new[] { 2, 7 }, 7)]
    public void Browsing_wraps_round_the_ten_positions_and_passes_over_those_without_a_suit(int from, int button, int[] only, int expected)
    {
        var screen = OpenEvent();
        // The row as an event with suits only at the given positions would have it.
        if (only.Length > 0)
            for (int n = 1; n <= MenuActiveUIForm.Suits; n++)
                if (!only.Contains(n)) MenuActiveUIForm.pkEventArr[MenuActiveUIForm.pkEventKey["event_set" + n]] = "0";
        // Set directly, so the single press below starts from the row's position without browsing
        // there first.
        screen.currSuit = from;
        Press(button);
        Assert.Equal(expected, screen.currSuit);
        Assert.Equal(MenuActiveUIForm.EventSuit(expected)!.name, Text(MenuActiveUIForm.TextSuitName));
        Assert.Null(Tip);
    }

    [Fact]
    public void A_second_press_within_0_6_s_shows_the_too_soon_tip_and_keeps_the_suit_a_later_one_goes_on()
    {
        var screen = OpenEvent();
        Press(MenuActiveUIForm.BtnNext);
        Assert.Equal(2, screen.currSuit);
        // The next tap comes as soon as the input hold lets it, inside 0.6 s of the change; the arrows stand clear
        // of the cover that hides the doll while she dresses.
        double soon = Gala.Client.Foundation.Ui.EventHolder.sg_hold_time + 0.02;
        // Guards the test itself: if the input hold grew to the browse limit, the second tap would
        // no longer come too soon and the tip could not be expected.
        Assert.True(soon < MenuActiveUIForm.BrowseSeconds);
        Stage.StepSeconds(soon);
        // A plain tap, because the hold has just been stepped through; Press would wait again and
        // could pass the 0.6 s.
        TestInput.Tap(screen.buttonList[MenuActiveUIForm.BtnNext]);
        Stage.Step();
        Assert.Equal((2, Say(MenuActiveUIForm.TooSoonText)), (screen.currSuit, Tip));
        UntilThePromptHasGone();
        // Waits out the whole browse limit, so the third press is judged by itself and moves on
        // from 2 to 3.
        Pump(MenuActiveUIForm.BrowseSeconds);
        Press(MenuActiveUIForm.BtnNext);
        Assert.Equal(3, screen.currSuit);
    }

    [Fact]
    public void A_bar_entry_after_the_event_s_end_opens_the_event_over_prompt_with_entries_left_and_its_button_leaves_for_the_hub()
    {
        // Only the end time is scripted, to a moment long past; the entries still come from her
        // stored data.
        Script("get_player_event_data", data: new JsonObject { ["event"] = new JsonObject { ["event_end"] = "2020-01-01 00:00:00" } });
        var screen = OpenEvent();
        Assert.Equal("2020-01-01 00:00:00", MenuActiveUIForm.GetIndex("event_end"));
        // Entries are left, so the prompt below is due to the end time and not to the purchase of
        // an entry.
        Assert.Equal(3, screen.barEnterNum);
        Press(MenuActiveUIForm.BtnBar);
        var prompt = Prompt!;
        Assert.Equal(Say(MenuActiveUIForm.EventOverText), RefreshPromptLayout.Body.Get(prompt).Content);
        // Without the abandon button, the one way on is the button that leaves for the hub. She
        // stays in the event's scene until it is tapped.
        Assert.False(RefreshPromptLayout.Abandon.Find(prompt).ActiveSelf);
        Assert.Equal(ScenceName.SNActive, Scenes.Active);
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain, 10), $"she stayed in {Scenes.Active}");
    }

    /// <summary>
    /// Here the prompt comes from the refused answer itself, with no press on the bar.
    /// </summary>
    [Fact]
    public void A_refused_event_data_answer_opens_the_event_over_prompt()
    {
        Script("get_player_event_data", result: 19611);
        OpenEvent();
        Assert.Equal(Say(MenuActiveUIForm.EventOverText), RefreshPromptLayout.Body.Get(Prompt!).Content);
    }

    /// <summary>
    /// Both rows have no entries and the same 100 diamonds, so the purchases left alone decide
    /// whether the button works.
    /// </summary>
    [Theory]
    [InlineData(1, 100, true)]
    [InlineData(0, 100, false)]
    public void With_no_entries_left_the_bar_opens_the_purchase_whose_buy_works_only_while_purchases_remain(int buys, int diamonds, bool buyable)
    {
        EditPlayer(s => (s.VenueEntries["bar"], s.VenueBuys["bar"], s.Currencies["diamond"]) = (0, buys, diamonds));
        var screen = OpenEvent();
        Press(MenuActiveUIForm.BtnBar);
        Assert.Equal(buyable, RefreshPromptLayout.Continue.Get(Prompt!).Interactable);
        Assert.Equal(ScenceName.SNActive, Scenes.Active);
        // Opening the prompt must not use up anything: entries and purchases stay as they were.
        Assert.Equal((0, buys), (screen.barEnterNum, screen.resetNum));
    }

    /// <summary>
    /// One purchase moves three values together: entries 0 to 1, purchases left 1 to 0, and
    /// diamonds 100 - 20 = 80.
    /// </summary>
    [Fact]
    public void A_bought_entry_is_stored_with_the_diamonds_taken_and_the_screen_shows_the_entry_and_the_diamonds_left()
    {
        EditPlayer(s => (s.VenueEntries["bar"], s.VenueBuys["bar"], s.Currencies["diamond"]) = (0, 1, 100));
        var screen = OpenEvent();
        Press(MenuActiveUIForm.BtnBar);
        int sent = Sent("buy_event_bar_num");
        TapAfterHold(RefreshPromptLayout.Continue.Get(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => screen.barEnterNum == 1, 5), "the purchase never came back");
        Assert.Equal(sent + 1, Sent("buy_event_bar_num"));
        Assert.Equal((0, "1/3"), (screen.resetNum, Text(MenuActiveUIForm.TextBar)));
        // The tavern's price, 20 diamonds, off her holding on both sides.
        Assert.Equal((80, "80"), (UserPlayer.Instance.Masonry, Text(MenuActiveUIForm.TextDiamonds)));
        // The comparison runs inside the edit, on the server's own player, and the outer assertion
        // requires the edit to report success too.
        Assert.True(World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s =>
            Assert.Equal((1, 0, 80), (s.VenueEntries["bar"], s.VenueBuys["bar"], s.Currencies["diamond"]))));
        Assert.Null(Prompt);
    }

    /// <summary>
    /// 19 is one short of the price of 20. The buy button can still be pressed, so the shortage is
    /// found on the press, before a request is made.
    /// </summary>
    [Fact]
    public void Too_few_diamonds_for_an_entry_show_the_shortage_and_send_nothing()
    {
        EditPlayer(s => (s.VenueEntries["bar"], s.VenueBuys["bar"], s.Currencies["diamond"]) = (0, 1, 19));
        OpenEvent();
        Press(MenuActiveUIForm.BtnBar);
        int sent = Sent("buy_event_bar_num");
        TapAfterHold(RefreshPromptLayout.Continue.Get(Prompt!));
        Pump(0.5);
        Assert.True(ErrorPromptShown);
        Assert.Equal(sent, Sent("buy_event_bar_num"));
        Assert.Null(Prompt);
    }

    [Fact]
    public void The_sources_of_four_and_three_ids_make_two_pages_of_height_530_with_next_on_the_first_and_previous_on_the_second()
    {
        var screen = OpenEvent();
        Press(MenuActiveUIForm.BtnSources);
        var items = MenuActiveUIFormLayout.SourceItemsLayout.Find(Scene!);
        // The first page holds four items and the second three, yet the height stays 530, so it
        // does not follow the item count.
        Assert.Equal((2, 4, 530f, "Music pool"), (screen.realType, items.ChildCount, items.Transform.SizeDelta.Y, MenuActiveUIFormLayout.SourceTitle.Get(Scene!).Content));
        // At either end, the button that would lead past the pages is hidden.
        Assert.Equal((false, true), (screen.btnLast!.SceneObject.ActiveSelf, screen.btnNext!.SceneObject.ActiveSelf));
        Assert.All(items.ChildrenList, item => Assert.NotEqual("", ClothGetWayItemLayout.Name.Get(item).Content));
        TapAfterHold(screen.btnNext!);
        Assert.Equal((1, 3, 530f, "Tavern duels"), (screen.num, items.ChildCount, items.Transform.SizeDelta.Y, MenuActiveUIFormLayout.SourceTitle.Get(Scene!).Content));
        Assert.Equal((true, false), (screen.btnLast.SceneObject.ActiveSelf, screen.btnNext.SceneObject.ActiveSelf));
        TapAfterHold(MenuActiveUIFormLayout.SourceClose.Get(Scene!));
        Assert.False(MenuActiveUIFormLayout.Sources.Find(Scene!).ActiveSelf);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The cut counts characters and not words: the 45th is the "f" of "fill", which the full
    /// notice goes on with.
    /// </summary>
    [Fact]
    public void The_notice_s_preview_reads_its_first_45_characters_inside_the_screen()
    {
        OpenEvent();
        var preview = MenuActiveUIFormLayout.NoticePreview.Get(Scene!);
        Assert.Equal("The Music Duel is on! Draw with duel coins, f", preview.Content);
        OnScreen.AssertInside(preview);
    }

    [Fact]
    public void The_notice_opens_on_its_lines_and_closes()
    {
        var screen = OpenEvent();
        Press(MenuActiveUIForm.BtnNotice);
        var text = LotteryActiveShowLayout.Body.Get(screen.ActiveInfos!);
        // Line breaks at the end are trimmed first, or they would be counted as further lines.
        Assert.Equal(4, text.Content.TrimEnd('\n').Split('\n').Length);
        Assert.Contains("duel coins, fill", text.Content, StringComparison.Ordinal);
        TapAfterHold(LotteryActiveShowLayout.Close.Get(screen.ActiveInfos!));
        // Closing switches the notice off but keeps its object, so ActiveInfos can still be read
        // here.
        Assert.False(screen.ActiveInfos!.ActiveSelf);
    }
}
