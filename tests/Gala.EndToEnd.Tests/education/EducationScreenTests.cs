/*
 * Checks the education screen's start-up, its counters, the free and paid refresh of the offer,
 * and how it takes replies that are refused or come late. Most tests set up the stored player with
 * EditPlayer, open the screen, tap, and compare what it shows with what the server has stored.
 * Where a fixed reply is needed, it is scripted after Reach and before Open, or handed straight to
 * the view. Diamonds are kept on both sides, in UserPlayer and in the stored player, so the tests
 * of payment look at both.
 */
using Gala.Client.Education;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Education;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>The education screen against the local server: its start-up, counters, refreshes and the replies it refuses.</summary>
public sealed class EducationScreenTests : EducationTest
{
    [Fact]
    public void Opening_asks_for_the_running_works_the_offer_the_friends_the_materials_and_the_partners()
    {
        // Two works under way make the first counter read 2 of 3, while nothing is followed, so
        // the second reads 0 of 2.
        EditPlayer(s => s.EducationWorks.Own = [Own(7, 9600004, 600), Own(7, 9600006, 900)]);
        Open();

        foreach (string command in new[] { "get_current_education_work", "get_can_accept_education_work", "send_friend_data", "get_material_list", "get_education_partner" })
            Assert.True(Sent(command) > 0, command + " was not sent");
        // Kind 0 first, then kind 1 after its reply.
        Assert.Equal(2, Sent("get_current_education_work"));
        Assert.Equal(Text(EducationView.CounterText, "2", "3"), EducationViewLayout.AcceptCount.Get(Screen).Content);
        Assert.Equal(Text(EducationView.CounterText, "0", "2"), EducationViewLayout.FollowCount.Get(Screen).Content);
        // The offer leaves out the two works under way.
        var names = Rows.Select(r => EducationTaskItemLayout.Dispatch_Name.Get(r).Content).ToArray();
        // The names are compared in order, so this also fixes the order of the rows.
        Assert.Equal(["Tea for the Guild", "Sketches by the River", "A Night at the Opera", "Market Morning"], names);
        Assert.Equal(Text(EducationView.FreeRefreshText), EducationViewLayout.RefreshLabel.Get(Screen).Content);
        Assert.False(EducationViewLayout.Countdown.Find(Screen).ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_list_shows_the_prompt_and_changes_nothing_else()
    {
        // The hub is reached first and the refusal scripted next, so that it already waits when
        // the screen sends its first request; Open is then told not to walk there again.
        Reach();
        Script("get_can_accept_education_work", EducationCodes.NoRefreshLeft);
        Open(reach: false);

        Assert.True(ErrorPromptShown);
        Assert.Empty(Rows);
        // With the reply refused, isfree stays 0, and the label offers the ordinary refresh rather
        // than a free one.
        Assert.Equal(Text(EducationView.RefreshText), EducationViewLayout.RefreshLabel.Get(Screen).Content);
        Assert.Equal(0, View.isfree);
    }

    [Fact]
    public void A_free_refresh_goes_at_once_then_a_paid_one_asks_and_takes_the_diamonds_when_its_reply_comes()
    {
        Open();
        var before = Rows.Select(r => EducationTaskItemLayout.Dispatch_Name.Get(r).Content).ToArray();

        TapAfterHold(EducationViewLayout.Refresh.Get(Screen));
        // The button is shut as soon as it is tapped and opens again within 1.1 seconds, so the
        // second refresh has to wait for it.
        Assert.False(EducationViewLayout.Refresh.Get(Screen).Interactable);
        Assert.False(EducationViewLayout.RefreshPanel.Find(Screen).ActiveSelf);
        Pump(1.1);
        Assert.True(EducationViewLayout.Refresh.Get(Screen).Interactable);
        var stored = StoredPlayers.Read(World.ServerFolder, Uid)!;
        // The free refresh used up the one free turn and nothing else: the three paid ones and the
        // 300 diamonds are untouched.
        Assert.Equal((0, 3, 300), (stored.EducationWorks.FreeRefreshes, stored.EducationWorks.PaidRefreshes, stored.Currency("diamond")));
        Assert.NotEqual(before, Rows.Select(r => EducationTaskItemLayout.Dispatch_Name.Get(r).Content).ToArray());
        // No free refresh left: the countdown to the next one shows.
        Assert.True(EducationViewLayout.Countdown.Find(Screen).ActiveSelf);
        Assert.Equal(Text(EducationView.RefreshText), EducationViewLayout.RefreshLabel.Get(Screen).Content);

        TapAfterHold(EducationViewLayout.Refresh.Get(Screen));
        Assert.True(EducationViewLayout.RefreshPanel.Find(Screen).ActiveSelf);
        Assert.Equal(Text(EducationView.RefreshQuestionText), EducationViewLayout.RefreshMessage.Get(Screen).Content);
        Assert.Equal("20", EducationViewLayout.RefreshPrice.Get(Screen).Content);
        // Read before the confirming tap, since the next checks follow the amount through three
        // moments: the same right after the tap, 20 less once the reply is in, and no lower a
        // second later.
        int diamonds = UserPlayer.Instance.Masonry;
        TapAfterHold(EducationViewLayout.RefreshConfirm.Get(Screen));
        Assert.False(EducationViewLayout.RefreshPanel.Find(Screen).ActiveSelf);
        Assert.Equal(diamonds, UserPlayer.Instance.Masonry);
        Assert.True(World.Driver.PumpUntil(() => UserPlayer.Instance.Masonry == diamonds - 20), "the diamonds were not taken");
        Pump(1);
        Assert.Equal(diamonds - 20, UserPlayer.Instance.Masonry);
        // The server agrees with the client: 300 - 20 = 280 diamonds, and two of the three paid
        // refreshes left.
        Assert.Equal((280, 2), (StoredPlayers.Read(World.ServerFolder, Uid)!.Currency("diamond"), StoredPlayers.Read(World.ServerFolder, Uid)!.EducationWorks.PaidRefreshes));

        // A plain fetch (back to the tab) takes nothing more.
        TapTab(1);
        TapTab(0);
        Pump(1);
        Assert.Equal(diamonds - 20, UserPlayer.Instance.Masonry);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The price is 20, so 20 diamonds are just enough and 19 are one short.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void A_paid_refresh_needs_the_price_in_diamonds(int held, bool sent)
    {
        // With no free refresh left, the tap leads to the question about paying; the next renewal
        // is an hour away, well beyond the end of the test.
        EditPlayer(s => s.EducationWorks = new EducationWorksState { OfferDrawn = true, Offered = [9600001], FreeRefreshes = 0, PaidRefreshes = 3, RenewAt = Now + 3600 });
        Open();
        UserPlayer.Instance.Masonry = held;
        // The stored amount is set to match the client's, so that both sides judge the purchase by
        // the same number.
        EditPlayer(s => s.Currencies["diamond"] = held);
        int asked = Sent("get_can_accept_education_work");

        TapAfterHold(EducationViewLayout.Refresh.Get(Screen));
        TapAfterHold(EducationViewLayout.RefreshConfirm.Get(Screen));
        Pump(1.5);

        // When she can pay, one more request goes out, the panel closes and 20 falls to 0. When
        // she cannot, nothing is sent, the panel stays open under the error prompt and the 19
        // remain.
        Assert.Equal(asked + (sent ? 1 : 0), Sent("get_can_accept_education_work"));
        Assert.Equal(!sent, EducationViewLayout.RefreshPanel.Find(Screen).ActiveSelf);
        Assert.Equal(!sent, ErrorPromptShown);
        Assert.Equal(sent ? 0 : held, UserPlayer.Instance.Masonry);
    }

    [Fact]
    public void The_free_refresh_countdown_runs_on_game_time_and_offers_the_free_refresh_at_its_end()
    {
        Reach();
        Script("get_can_accept_education_work", 0, new System.Text.Json.Nodes.JsonObject { ["free_refresh_remain"] = 0, ["refresh_time_remain"] = 125 });
        Open(reach: false);
        var text = EducationViewLayout.CountdownText.Get(Screen);
        Assert.True(EducationViewLayout.Countdown.Find(Screen).ActiveSelf);

        // The reply gave 125 seconds, so 00:02:04, or 124, is the first change of the countdown.
        // Waiting for it gives the steps below an exact start: 124 - 123 leaves 00:00:01.
        Assert.True(World.Driver.PumpUntil(() => text.Content == Text(EducationView.CountdownText, "00:02:04")), $"shows '{text.Content}'");
        Stage.StepSeconds(123);
        Assert.Equal(Text(EducationView.CountdownText, "00:00:01"), text.Content);
        Assert.Equal(Text(EducationView.RefreshText), EducationViewLayout.RefreshLabel.Get(Screen).Content);
        // One second was left, so a step of 1.5 goes past the end: the label turns to the free
        // refresh, the countdown hides and isfree becomes 1.
        Stage.StepSeconds(1.5);
        Assert.Equal(Text(EducationView.FreeRefreshText), EducationViewLayout.RefreshLabel.Get(Screen).Content);
        Assert.False(EducationViewLayout.Countdown.Find(Screen).ActiveSelf);
        Assert.Equal(1, View.isfree);
    }

    [Fact]
    public void An_offer_that_comes_after_another_tab_was_chosen_keeps_its_counts_but_not_that_tabs_list()
    {
        Open();
        var view = View;
        // The tab is changed by its number alone, without a tap, so no other list is asked for and
        // the four rows of the offer stay to be compared.
        EducationWork.TaskType = 1;
        // Copied, because List_workid is static and a comparison with the list itself would hold
        // whatever the reply did to it.
        var shown = EducationView.List_workid.ToList();
        view.SetCanAccept("""{"result":0,"data":{"education_work":{"9600005":9600005},"refresh_remain":2,"free_refresh_remain":0,"refresh_time_remain":50}}""", 0, 0);

        // The three counts are taken from the reply even so, while work 9600005, which it offers,
        // must not enter the list.
        Assert.Equal((2, 0, 50), (view.outcount, view.isfree, view.outtime));
        Assert.Equal(shown, EducationView.List_workid);
        Assert.Equal(4, Rows.Length);
    }

    [Fact]
    public void Each_offer_reply_pays_for_its_own_request_only()
    {
        Open();
        int diamonds = UserPlayer.Instance.Masonry;
        // Client and server are both left without a free refresh, so the first request below has
        // to be paid for.
        View.isfree = 0;
        EditPlayer(s => s.EducationWorks.FreeRefreshes = 0);

        // Both requests go out before either is answered. If the replies shared one note of what
        // was paid, the plain one could charge her a second time or cancel the charge; exactly 20
        // may go.
        View.GetCanAccept(Game.Sockets.GetCanAccept.Paid);
        View.GetCanAccept(Game.Sockets.GetCanAccept.Plain);
        Pump(2);

        Assert.Equal(diamonds - 20, UserPlayer.Instance.Masonry);
        Assert.Equal(diamonds - 20, StoredPlayers.Read(World.ServerFolder, Uid)!.Currency("diamond"));
    }

    [Fact]
    public void The_follow_text_has_a_line_per_follow_gift_with_its_place_and_none_for_a_gift_without_an_id()
    {
        Open();
        // Builds one expected line: the gift's place, its name, the amount after a plus sign, and
        // a line break that also ends the last line.
        string Line(int place, string name, int num) => Text(EducationView.FollowGiftText, place.ToString()) + name + " +" + num + "\n";
        string coins = Gala.Client.Net.MonetaryMgr.Instance.GetCurrencyName("coin");

        Assert.Equal(Line(1, coins, 200) + Line(2, "Silk Thread", 1), View.FollowText(9600001));
        Assert.Equal(Line(1, coins, 300), View.FollowText(9600002));
        // The first gift loses its id and the second entry is replaced by a real one. The
        // remaining line still says 2, so the place is the gift's position in the list and not a
        // count of the lines written.
        EducationView._educationWorks[9600002].education_work_follow_gift[0].id = "";
        EducationView._educationWorks[9600002].education_work_follow_gift[1] = new() { type = "material", id = "2000001", num = 2 };
        Assert.Equal(Line(2, "Silk Thread", 2), View.FollowText(9600002));
    }
}
