/*
 * Feeds the activity page chosen server answers, or shared rows changed beforehand, and checks the
 * cards it builds from them. Answer and Faults.Add replace the reply to the active_center request,
 * so they come before OpenCentre, which sends it. A test that edits a shared row calls Reach first
 * and then opens with reach: false, so the edit is in place when the cards are laid out. Cards and
 * CardOf go by the page's activeList, whose order is also the order of its child objects.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery.Wheel;
using Gala.Engine;
using Gala.Server.Testing;
using L = Gala.Client.Activity.ActiveCenterItemLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>The centre's answer read into cards, and each card's buttons laid out in its column, on the sample world's rows.</summary>
public sealed class ActiveCenterPageTests : ActiveCenterTest
{
    /// <summary>
    /// Each word needs a branch in both switches below. Neither has a default, so a word missing
    /// from the first would run on the server's own answer, and one missing from the second would
    /// check only the list's height.
    /// </summary>
    public static TheoryData<string> Replies => ["unknown id", "sorted", "quest done", "nothing to choose", "recharged"];

    [Theory]
    [MemberData(nameof(Replies))]
    public void An_answer_gives_one_card_per_known_activity_in_sort_order_with_its_counter(string reply)
    {
        switch (reply)
        {
            case "unknown id":
                // Id 5 has no row in the centre's table, so it must be dropped without disturbing
                // the quest card beside it.
                Answer(new JsonObject { ["5"] = Running(), [Quest.ToString()] = Running("", ("next_quest", 2030001), ("quest_complete_count", 0)) });
                break;
            case "sorted":
                // The lottery (4150003) is written before the wheel (4150001), so a page that kept
                // the answer's order would fail the check below.
                Answer(new JsonObject { [Lottery.ToString()] = Running(), [Wheel.ToString()] = Running() });
                break;
            case "quest done":
                // A next_quest of 0 means none is left to accept, which is what takes away the
                // button and the red dot.
                Answer(new JsonObject { [Quest.ToString()] = Running("", ("next_quest", 0), ("quest_complete_count", 3)) });
                break;
            case "nothing to choose":
                Answer(new JsonObject { [FreeSelect.ToString()] = Running("", ("quest_can_accept", new JsonArray())) });
                break;
            case "recharged":
                Answer(new JsonObject { [Recharge.ToString()] = Running("", ("recharge_num", 648)) });
                break;
        }
        var page = OpenCentre();
        // Every reply here yields at least one card; with none, this index would throw before the
        // checks are reached.
        var first = Cards[0];
        switch (reply)
        {
            case "unknown id":
                Assert.Equal([Quest], page.activeList.Select(r => r.Id));
                Assert.Equal([Quest], page.activeDic.Keys);
                // Only active children count, since the page may hold card objects that are
                // switched off.
                Assert.Equal(1, page.SceneObject.ChildrenList.Count(c => c.ActiveSelf));
                break;
            case "sorted":
                Assert.Equal([Wheel, Lottery], page.activeList.Select(r => r.Id));
                Assert.True(Shown(L.WheelButton, first));
                Assert.True(Shown(L.LotteryButton, Cards[1]));
                break;
            case "quest done":
                Assert.Equal("Quests done: 3/3", L.Counter.Get(first).Content);
                Assert.False(Shown(L.TypeButton, first));
                Assert.False(Shown(L.RedDot, first));
                break;
            case "nothing to choose":
                Assert.False(Shown(L.PosterButton, first));
                Assert.False(Shown(L.TypeButton, first));
                Assert.False(Shown(L.RedDot, first));
                break;
            case "recharged":
                Assert.Equal("Recharged so far: 648", L.Counter.Get(first).Content);
                Assert.False(Shown(L.RedDot, first));
                break;
        }
        // Each card takes 370 and the list 5 more: one card gives 375, the two of "sorted" give
        // 745.
        Assert.Equal(370 * page.activeList.Count + 5, page.SceneObject.Transform.SizeDelta.Y);
    }

    [Fact]
    public void The_servers_notice_and_window_are_written_into_the_shared_row()
    {
        Answer(new JsonObject { [Notice.ToString()] = new JsonObject { ["begin"] = "2026-12-01 10:00:00", ["end"] = "2026-12-31 22:00:00", ["text"] = "Tonight only" } });
        OpenCentre();
        // The row is read after opening because it is the laid-out answer that writes these three
        // values.
        var row = ActiveCenter.GetActiveCenter(Notice)!;
        Assert.Equal(("2026-12-01 10:00:00", "2026-12-31 22:00:00", "Tonight only"), (row.TimeBegin, row.TimeEnd, row.Text));
        // The hub's posters read the same row object.
        Assert.Same(row, ActiveCenter.ActiveCenterDic[Notice]);
    }

    [Fact]
    public void A_card_with_notice_poster_link_and_sharing_stacks_them_from_the_bottom_and_a_free_choice_card_takes_the_posters_place()
    {
        OpenCentre();
        var notice = CardOf(Notice);
        // The slots are 80 apart, from -120 up to 120, and the order of this array is the order
        // from the bottom.
        Assert.Equal(
            [new Vector2(395, -120), new Vector2(395, -40), new Vector2(395, 40), new Vector2(395, 120)],
            new ChildPath[] { L.NoticeButton, L.PosterButton, L.LinkButton, L.ShareButton }.Select(p => At(p, notice)));
        Assert.All(new ChildPath[] { L.NoticeButton, L.PosterButton, L.LinkButton, L.ShareButton }, p => Assert.True(Shown(p, notice)));
        Assert.Equal("1_huodongzhongxin_16", L.LinkButton.Get<Image>(notice).Sprite?.Name);

        // Without a poster, the activity's own button is the poster's, in the first slot.
        var choose = CardOf(FreeSelect);
        Assert.True(Shown(L.PosterButton, choose));
        Assert.False(Shown(L.TypeButton, choose));
        Assert.Equal("1_huodongzhongxin_4", L.PosterButton.Get<Image>(choose).Sprite?.Name);
        Assert.Equal(new Vector2(395, -120), At(L.PosterButton, choose));
    }

    [Theory]
    [InlineData(false, "PosterButton")]
    [InlineData(true, "TypeButton")]
    public void A_story_card_uses_the_posters_button_without_a_poster_and_its_own_with_one(bool poster, string button)
    {
        Reach();
        // The layout picks the button by whether PosterIcon is empty, so the row is set before the
        // centre opens.
        ActiveCenter.GetActiveCenter(Story)!.PosterIcon = poster ? "poster_4120004" : "";
        OpenCentre(reach: false);
        var card = CardOf(Story);
        // Attribute arguments must be constants, so the path comes in as a name and is turned back
        // here.
        var own = button == "TypeButton" ? L.TypeButton : L.PosterButton;
        Assert.True(Shown(own, card));
        Assert.Equal("1_huodongzhongxin_19", own.Get<Image>(card).Sprite?.Name);
        // The icon alone would not show that the button does anything; one listener shows it was
        // wired, and wired once.
        Assert.Equal(1, own.Get(card).OnClick.ListenerCount);
    }

    [Fact]
    public void Sharing_without_a_poster_shows_no_share_button()
    {
        Reach();
        var recharge = ActiveCenter.GetActiveCenter(Recharge)!;
        // Share is switched on while the card has no poster, so the missing poster alone must hide
        // the button.
        recharge.Share = 1;
        OpenCentre(reach: false);
        Assert.False(Shown(L.ShareButton, CardOf(Recharge)));
    }

    [Fact]
    public void A_single_wheel_card_offers_one_wheel()
    {
        Answer(new JsonObject { [WheelSingle.ToString()] = Running() });
        OpenCentre();
        // The wheel is never tapped here, so the shared config must already read 1 once the card
        // is laid out.
        Assert.Equal(1, PrizeWheelConfig.Instance.Show_Count);
        Assert.True(Shown(L.WheelButton, Cards[0]));
    }

    [Fact]
    public void Laying_the_cards_out_again_leaves_each_button_one_action()
    {
        OpenCentre();
        // Each round leaves the activity tab and returns, with the same 1.5 wait OpenCentre uses
        // for the answer. Listeners added without clearing the old ones would pile up over the
        // rounds.
        for (int i = 0; i < 2; i++)
        {
            TapAfterHold(Gala.Client.Shop._SpecialOffersViewLayout.OffersTab.Get(Window!));
            TapAfterHold(Gala.Client.Shop._SpecialOffersViewLayout.ActivityTab.Get(Window!));
            Pump(1.5);
        }
        var buttons = new[] { L.TypeButton, L.PosterButton, L.NoticeButton, L.LinkButton, L.WheelButton, L.RankButton, L.LotteryButton, L.ShareButton };
        foreach (var card in Cards)
        {
            // At most one rather than exactly one, because a card leaves the buttons its type does
            // not use without an action.
            foreach (var button in buttons) Assert.True(button.Get(card).OnClick.ListenerCount <= 1, $"{card.Name} {button.Name}");
            // Some cards carry a Button on their root and are tapped as a whole; there exactly one
            // action is required.
            if (card.GetComponent<Button>() is { } whole) Assert.Equal(1, whole.OnClick.ListenerCount);
        }
        Assert.Equal(1, L.WheelButton.Get(CardOf(Wheel)).OnClick.ListenerCount);
        Assert.Null(CardOf(Quest).GetComponent<Button>());
    }

    [Fact]
    public void A_refused_answer_shows_the_error_prompt_and_no_card()
    {
        // A result code other than 0 is a refusal, so the prompt is expected along with the empty
        // page.
        World.Server.Faults.Add("active_center", Fault.ResultCode(20002));
        var page = OpenCentre();
        Assert.True(ErrorPromptShown);
        Assert.Empty(page.activeList);
        Assert.DoesNotContain(page.SceneObject.ChildrenList, c => c.ActiveSelf);
    }

    [Fact]
    public void An_answer_whose_data_is_a_list_gives_no_card()
    {
        // Answer takes only an object as data, so the list is written as raw text, encrypted as
        // the client expects. Result 0 keeps it from being a refusal, hence no prompt.
        World.Server.Faults.Add("active_center", Fault.Answer(Game.Sockets.UEncrypt.Encrypt("{\"result\":0,\"data\":[]}")));
        var page = OpenCentre();
        Assert.False(ErrorPromptShown);
        Assert.Empty(page.activeList);
        Assert.DoesNotContain(page.SceneObject.ChildrenList, c => c.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_new_player_on_the_returning_players_card_is_told_she_may_not_join_and_nothing_opens()
    {
        OpenCentre();
        var card = CardOf(Veteran);
        Assert.Equal("new", Page.activeDic[Veteran].player_type);
        // The veteran card is far down the list, so it is brought into view before its button is
        // tapped.
        ScrollTo(Veteran);
        TapAfterHold(L.PosterButton.Get(card));
        Pump(0.2);
        Assert.True(ErrorPromptShown);
        var prompt = SceneObject.Find("NetErrorInfomation(Clone)")!;
        Assert.Contains(prompt.GetComponentsInChildren<Text>(), t => t.Content == "Only returning players may join this event.");
        // Open windows are registered under their key, so a missing key shows the tap was stopped
        // before any window was made.
        Assert.False(UIViewWindows.mDicWindows.ContainsKey(ActiveCenterShow.VeteranKey));
    }
}
