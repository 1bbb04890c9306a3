/*
 * Checks the returning-player screen against a scripted centre answer, so a test can pick the
 * player type, code and use count without an account that earned them. The tests call Prepare,
 * Standing and OpenEvent in that order: the host and the prompt collector must be in place first,
 * and the standing decides which panel the opening shows. Taps then go through the screen's own
 * buttons, and results are read from the layout under Root, from Prompts, and from counts of host
 * calls and sent requests. The standing alone is scripted: a code that is sent is still judged by
 * the local server from its own record of the account.
 */
using Gala.Client.Activity;
using Gala.Engine;
using L = Gala.Client.Activity.VeteranViewLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The returning-player event's panels by taps, with the standing the centre is told: the clipboard watch of the
/// return panel, the empty and the refused code, the gift carousel, and the active panel's copies, bar and boxes.
/// </summary>
public sealed class VeteranViewTests : VeteranViewTest
{
    [Theory]
    // A code at the start is pasted whole in the first frame; the prefix later in the text, or none, is not.
    [InlineData("QMRD000123 from Ada, see you at court", true)]
    [InlineData("QMRD", true)]
    [InlineData("my code: QMRD000123", false)]
    [InlineData("qmrd000123", false)]
    [InlineData("", false)]
    public void The_return_panel_pastes_a_copied_code_in_its_first_frame_and_only_one_that_begins_so(string copied, bool pasted)
    {
        Prepare();
        Standing("veteran");
        Host.SetClipboard(copied);
        OpenEvent();
        // OpenEvent has already run the screen's first frame, so the field can be read at once.
        // The bare "QMRD" case shows that the prefix is enough: the text after it is neither
        // required nor trimmed.
        Assert.Equal(pasted ? copied : "", L.Return_Way_Key.Get(Root).Text);
        // The flag stays true while the watch still waits for a code and turns false after a
        // paste. It tells a watch that found nothing from one that has ended, which the field's
        // text alone can't do.
        Assert.Equal(!pasted, Screen!.is_ClipBoard);
    }

    [Fact]
    public void After_one_paste_the_watch_ends_and_without_one_it_goes_on_until_a_code_comes()
    {
        Prepare();
        Standing("veteran");
        Host.SetClipboard("see QMRD000123");
        OpenEvent();
        TapAfterHold(L.Return_Home_AwardBox.Get(Root));
        Pump(0.5);
        Assert.Equal("", L.Return_Way_Key.Get(Root).Text);

        // A single step is enough for the paste, because the running watch looks at the clipboard
        // in each frame. The code page is already open here, so leaving the home page doesn't stop
        // it.
        Host.SetClipboard("QMRD000456");
        Stage.Step();
        Assert.Equal("QMRD000456", L.Return_Way_Key.Get(Root).Text);
        int reads = ClipboardReads;

        // She clears the field and copies another code: nothing is pasted, and the clipboard is not read again.
        L.Return_Way_Key.Get(Root).Text = "";
        // This writes to the clipboard and ClipboardReads counts GetClipboard calls, so the count
        // taken above moves only if the screen looks again.
        Host.SetClipboard("QMRD000789");
        Pump(0.5);
        Assert.Equal("", L.Return_Way_Key.Get(Root).Text);
        Assert.Equal(reads, ClipboardReads);
    }

    [Fact]
    public void A_player_who_has_given_a_code_finds_the_award_off()
    {
        Prepare();
        Standing("veteran_used");
        OpenEvent();
        Assert.True(Shown(L.ReturnPanel));
        Assert.False(L.Return_Home_AwardBox.Get(Root).Interactable);
        Assert.Equal("Claimed", L.Return_Home_AwardBox_Text.Get(Root).Content);
        // The tap on the switched-off box is made on purpose: it proves that the button doesn't
        // react, beyond merely reporting itself as off.
        TapAfterHold(L.Return_Home_AwardBox.Get(Root));
        Assert.False(Shown(L.Return_Way));
    }

    [Fact]
    public void An_empty_code_is_answered_here_and_never_sent()
    {
        Prepare();
        Standing("veteran");
        OpenEvent();
        TapAfterHold(L.Return_Home_AwardBox.Get(Root));
        int sent = Sent("use_activation_code");
        TapAfterHold(L.Return_Way_Ok.Get(Root));
        // The prompt's texts are gathered by the end-of-frame hook from Prepare, so some frames
        // must run before Prompts can hold the message.
        Pump(0.3);
        Assert.Contains(Say("21414"), Prompts);
        Assert.Equal(sent, Sent("use_activation_code"));
        Assert.True(Shown(L.Return_Way));
    }

    [Fact]
    public void A_refused_code_shows_the_servers_reason_and_the_page_stays_with_the_code_for_an_edit()
    {
        Prepare();
        // The centre says she is back; the server, which has not seen her away, refuses her code.
        Standing("veteran");
        OpenEvent();
        TapAfterHold(L.Return_Home_AwardBox.Get(Root));
        L.Return_Way_Key.Get(Root).Text = "QMRD000001";
        TapAfterHold(L.Return_Way_Ok.Get(Root));
        // The refusal is a server reply, so the test pumps for up to ten seconds until the text
        // turns up, and lists the prompts it did see if it doesn't.
        Assert.True(World.Driver.PumpUntil(() => Prompts.Contains("Only a returning player may type a recall code."), 10),
            "no refusal: " + string.Join(" | ", Prompts));
        Assert.True(Shown(L.Return_Way));
        Assert.False(Shown(L.Return_Way_GetAward));
        Assert.Equal("QMRD000001", L.Return_Way_Key.Get(Root).Text);
        Assert.True(L.Return_Home_AwardBox.Get(Root).Interactable);
    }

    [Fact]
    public void Three_slots_turn_through_a_bag_of_four_every_three_seconds_while_the_code_page_is_open()
    {
        Prepare();
        Standing("veteran");
        OpenEvent();
        TapAfterHold(L.Return_Home_AwardBox.Get(Root));
        string cloth = "Off-shoulder Bodice", diamonds = "Diamonds", coins = "Coins", trim = "Lace Trim";
        Assert.Equal([cloth, diamonds, coins], SlotNames());
        // The cloth shows in the cloth icon with its stars, the others in the plain icon.
        var first = L.Return_Way_AwardList.Find(Root, 0);
        Assert.True(VeteranSlotLayout.Cloth.Find(first).ActiveSelf);
        Assert.False(VeteranSlotLayout.Icon.Find(first).ActiveSelf);
        Assert.Equal("x200", VeteranSlotLayout.Count.Get(L.Return_Way_AwardList.Find(Root, 1)).Content);
        // The extra 0.05 puts each later check just past a turn instead of right on it. The first
        // turn brings the waiting fourth gift to the front and pushes coins out; in the next two
        // turns just the last slot changes, to coins and back to diamonds.
        Pump(3.05);
        Assert.Equal([trim, cloth, diamonds], SlotNames());
        Pump(3);
        Assert.Equal([trim, cloth, coins], SlotNames());
        Pump(3);
        Assert.Equal([trim, cloth, diamonds], SlotNames());

        // Left and opened again, it starts from the bag's first gift.
        TapAfterHold(L.Return_Way_Close.Get(Root));
        TapAfterHold(L.Return_Home_AwardBox.Get(Root));
        Assert.Equal([cloth, diamonds, coins], SlotNames());
        Pump(3.05);
        Assert.Equal([trim, cloth, diamonds], SlotNames());
    }

    [Fact]
    public void The_active_panel_shows_her_code_never_reads_the_clipboard_and_copies_it_five_times_an_opening()
    {
        Prepare();
        Standing("active", 2, "QMRD000777");
        Host.SetClipboard("QMRD000123");
        // Taken after the test's own SetClipboard, so that call is not counted among the screen's
        // copies.
        int copied = ClipboardWrites;
        OpenEvent();
        Assert.True(Shown(L.ActivePanel));
        Assert.False(Shown(L.ReturnPanel));
        Assert.Equal("QMRD000777", L.Active_Home_Key.Get(Root).Text);
        Pump(0.5);
        Assert.Equal(0, ClipboardReads);

        for (int i = 1; i <= 6; i++)
        {
            // Prompts keeps a text once and never drops it by itself. Without the clearing, the
            // sixth round would still hold the success text of the first five, and Single would
            // find two matches.
            Prompts.Clear();
            TapAfterHold(L.Active_Home_Share.Get(Root));
            Assert.Equal(i <= 5 ? Say("103124") : Say("103123"), Prompts.Single(p => p == Say("103124") || p == Say("103123")));
            // A prompt still on screen would be collected again after the next Clear, so each
            // round waits until it has gone.
            UntilThePromptHasGone();
        }
        Assert.Equal(copied + 5, ClipboardWrites);
        Assert.Equal("QMRD000777", Host.CallsOf("SetClipboard").Last().Arguments[0]);

        // A new opening of the screen allows five more.
        TapAfterHold(L.Active_Home_Close.Get(Root));
        Stage.Step();
        Assert.Null(Screen);
        // The centre stayed open behind the screen, so the card is tapped directly. The new screen
        // starts its own count: five copies before and one now make six.
        TapAfterHold(ActiveCenterItemLayout.PosterButton.Get(CardOf(Veteran)));
        TapAfterHold(L.Active_Home_Share.Get(Root));
        Assert.Equal(copied + 6, ClipboardWrites);
        Assert.Equal(0, ClipboardReads);
    }

    [Theory]
    // Uses against boxes of 1, 3 and 5: a box is reached at its number exactly; the bar is uses over 5.
    [InlineData(0, new[] { false, false, false }, 0f)]
    [InlineData(1, new[] { true, false, false }, 0.2f)]
    [InlineData(4, new[] { true, true, false }, 0.8f)]
    [InlineData(5, new[] { true, true, true }, 1f)]
    public void The_boxes_light_at_their_recalls_and_the_bar_shows_uses_over_the_last_box(int uses, bool[] reached, float bar)
    {
        Prepare();
        Standing("active", uses);
        OpenEvent();
        // Sprite "1_recall_2" is a reached box and "1_recall_3" one not yet reached. With 4 uses,
        // 4 passes 1 and 3 but not 5, so the third box stays unlit and the bar stands at 4 / 5 =
        // 0.8.
        Assert.Equal(reached.Select(r => r ? "1_recall_2" : "1_recall_3"), Enumerable.Range(0, 3).Select(i => L.BoxPicture.Get(Root, i).Sprite?.Name));
        Assert.Equal(["1 recalled", "3 recalled", "5 recalled"], Enumerable.Range(0, 3).Select(i => L.BoxText.Get(Root, i).Content));
        Assert.Equal(bar, L.Active_Home_Slider.Get(Root).Value, 3);
        Assert.Equal($"Recalled {uses}/5", L.Active_Home_Value.Get(Root).Content);
    }

    [Fact]
    public void A_box_opens_its_bag_in_the_pop_up_and_closing_it_leaves_only_the_first_item()
    {
        Prepare();
        Standing("active", 4);
        OpenEvent();
        var list = L.Active_Award_List.Find(Root);

        // Box 2 needs 5 recalls and she has 4, so this also shows that a box she hasn't reached
        // can be looked into.
        TapAfterHold(L.Active_Home_AwardBox.Get(Root, 2));
        Assert.True(Shown(L.Active_Award));
        Assert.Equal(["Locket of Roses", "Diamonds"], Enumerable.Range(0, list.ChildCount).Select(k => VeteranSlotLayout.Name.Get(list.GetChild(k)).Content));
        Assert.True(VeteranSlotLayout.Cloth.Find(list.GetChild(0)).ActiveSelf);
        Assert.True(VeteranSlotLayout.Icon.Find(list.GetChild(1)).ActiveSelf);
        Assert.Equal("x100", VeteranSlotLayout.Count.Get(list.GetChild(1)).Content);

        TapAfterHold(L.Active_Award.Get(Root));
        Assert.False(Shown(L.Active_Award));
        Assert.Equal(1, list.ChildCount);

        // The second bag fills the list that still holds one item. Finding exactly two names shows
        // that this item is reused or replaced, not added to.
        TapAfterHold(L.Active_Home_AwardBox.Get(Root, 0));
        Assert.Equal(["Coins", "Silk Thread"], Enumerable.Range(0, list.ChildCount).Select(k => VeteranSlotLayout.Name.Get(list.GetChild(k)).Content));
        Assert.Empty(Errors);
    }
}
