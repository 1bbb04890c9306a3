/*
 * Plays the daily-welfare window by taps and checks both what it draws and what the server then
 * holds for the player. The clock and the stored player are set before Reach brings her to the
 * hub, and a scripted get_liveness_info reply is put in place before OpenWelfare, because opening
 * the window asks for it. Drawing cases rest on such replies or on an edited player. Claims go to
 * the local server, apart from one scripted refusal, and are checked through Stored and the count
 * of requests sent. Waits are for a drawn change, since a reply comes some time after the tap.
 */
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity.Welfare;

/// <summary>
/// The daily-welfare window from the hub's button on the local server: the bar and its chests, the task lines,
/// the level and login slot, taking a chest and a level gift (and a refusal tried again), the red dot cleared.
/// </summary>
public sealed class WelfareWindowTests : WelfareTest
{
    /// <summary>
    /// Looks the window up anew on each use, so it gives the open one; with no active window it is
    /// null, and the checks that use it fail.
    /// </summary>
    private static SceneObject W => Window(WelfareKey)!;

    /// <summary>
    /// Builds a get_liveness_info reply with only the user_liveness part. The login run and the
    /// points are text, while the sign and fill counts are numbers.
    /// </summary>
    private static JsonObject Liveness(string login, string points, int signs = 0, int fills = 0, params int[] taken) => new()
    {
        ["user_liveness"] = new JsonObject
        {
            ["login_num"] = login, ["liveness_num"] = points, ["checkin"] = signs, ["fill_checkin"] = fills,
            ["liveness"] = new JsonArray([.. taken.Select(t => (JsonNode)t)]),
        },
    };

    /// <summary>
    /// A chest can be taken only when its ready mark is on and its taken mark is off; the ready
    /// mark alone is not enough.
    /// </summary>
    private static bool Claimable(int chest) =>
        ActiveUIFormLayout.ChestCan.Find(W, chest).ActiveSelf && !ActiveUIFormLayout.ChestTaken.Find(W, chest).ActiveSelf;

    /// <summary>
    /// The bar is not simply points over 100: 10 points fill 0.1 of it and 100 points fill 0.925,
    /// while 8 points more add only 0.0728. The first chest is ready at 10 points and all five at
    /// 100, so 108 adds no chest.
    /// </summary>
    [Theory]
    [InlineData("0", 0f, 0)]
    [InlineData("10", 0.1f, 1)]
    [InlineData("100", 0.925f, 5)]
    [InlineData("108", 0.9978f, 5)]
    public void The_bar_and_the_chests_follow_her_points(string points, float size, int claimable)
    {
        Reach();
        Script("get_liveness_info", data: Liveness("1", points));
        OpenWelfare();

        // Compared to three decimals, so rounding in the float arithmetic does not fail the test.
        Assert.Equal(size, ActiveUIFormLayout.Bar.Get(W).Size, 3);
        Assert.Equal(points, ActiveUIFormLayout.Points.Get(W).Content);
        Assert.Equal(claimable, Enumerable.Range(0, 5).Count(Claimable));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The row tells the true run while its liveness stops at 30: a run of 31 reads 31 days and
    /// +30. A run of 0 has no row at all, which the null row and gain stand for.
    /// </summary>
    [Theory]
    [InlineData("45", "Logged in a row: 45 days", "+30", 0, "+10")]
    [InlineData("31", "Logged in a row: 31 days", "+30", 0, "+10")]
    [InlineData("30", "Logged in a row: 30 days", "+30", 1, "+10")]
    [InlineData("1", "Logged in a row: 1 day", "+1", 1, "+10")]
    [InlineData("0", null, null, 1, "+10")]
    public void The_login_row_shows_her_run_capped_at_30_and_each_task_line_its_liveness_and_count(string login, string? row, string? gain, int signs, string signGain)
    {
        Reach();
        Script("get_liveness_info", data: Liveness(login, "12", signs: signs, fills: 3));
        var form = OpenWelfare();

        // Reads each line as its text, its liveness and its done mark, in the order the form holds
        // them.
        var lines = form.Lines.Select(l => (
            EvenyTaskItemLayout.Description.Get(l).Content, EvenyTaskItemLayout.Liveness.Get(l).Content, EvenyTaskItemLayout.Done.Find(l).ActiveSelf)).ToList();
        // The login row, when there is one, comes before the tasks. It is skipped here so that the
        // same task check serves a run of 0 as well.
        var tasks = row is null ? lines : lines.Skip(1).ToList();
        if (row is not null) Assert.Equal((row, gain!, true), lines[0]);
        // A task done three times reads its liveness times three, once its liveness alone; one not done today hides its mark.
        Assert.Equal([("Sign in for the day", signGain, signs != 0), ("Fill in a missed day", "+5x3", true)], tasks);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Gifts 1 and 5 are already taken and she is level 20, so exactly 10 and 20 are left to take.
    /// </summary>
    [Fact]
    public void Two_level_gifts_come_lowest_first_each_credited_once_then_the_slot_shows_the_next_level_not_yet_to_take()
    {
        EditPlayer(p => { p.Level = 20; p.Welfare.LevelGifts = [1, 5]; });
        Reach();
        // The reply lists 20 before 10 on purpose: the slot has to pick the lowest itself and not
        // the first in the list.
        Script("get_liveness_info", data: new JsonObject
        {
            ["level_is_reach"] = new JsonObject { ["reach_level_list"] = new JsonArray(20, 10), ["reach_login_num"] = new JsonArray(), ["login_total"] = 1 },
        });
        var form = OpenWelfare();
        Assert.Equal(("Level 10 gift", "Claim"), (ActiveUIFormLayout.LevelTitle.Get(W).Content, ActiveUIFormLayout.LevelState.Get(W).Content));
        // Read before the first claim, as the check after it is on the difference: 5000 coins for
        // level 10.
        int coins = Stored.Currency("coin");

        TapAfterHold(ActiveUIFormLayout.LevelSlot.Get(W));
        Assert.True(World.Driver.PumpUntil(() => ActiveUIFormLayout.LevelTitle.Get(W).Content == "Level 20 gift"), "the slot never moved on");
        // Level 10's coins, ticket and enchanting money, one pop-up each.
        Assert.Equal(3, TapRewardsAway());
        Assert.Equal([1, 5, 10], Stored.Welfare.LevelGifts);
        Assert.Equal(coins + 5000, Stored.Currency("coin"));

        // The second claim uses up level 20. The next gift is for level 30, above her own level,
        // so the slot shows it but cannot be pressed.
        TapAfterHold(ActiveUIFormLayout.LevelSlot.Get(W));
        Assert.True(World.Driver.PumpUntil(() => ActiveUIFormLayout.LevelTitle.Get(W).Content == "Level 30 gift"), "the slot never showed the next level");
        Assert.Equal("Not yet", ActiveUIFormLayout.LevelState.Get(W).Content);
        Assert.False(ActiveUIFormLayout.LevelSlot.Get(W).Interactable);
        Assert.Equal(3, TapRewardsAway());
        Assert.Equal([1, 5, 10, 20], Stored.Welfare.LevelGifts);
        // With no gift left to take, both entries of arrLevel are 0.
        Assert.Equal([0, 0], form.arrLevel!);
        // Two taps made two requests, so neither gift was asked for twice.
        Assert.Equal(2, Sent("get_level_gift"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Below_the_top_gift_level_with_nothing_to_take_the_slot_shows_the_next_level_and_cannot_be_pressed()
    {
        // Level 7 lies between the gift taken at 5 and the next at 10, so nothing can be claimed.
        EditPlayer(p => { p.Level = 7; p.Welfare.LevelGifts = [1, 5]; });
        Reach();
        OpenWelfare();

        Assert.Equal(("Level 10 gift", "Not yet"), (ActiveUIFormLayout.LevelTitle.Get(W).Content, ActiveUIFormLayout.LevelState.Get(W).Content));
        Assert.False(ActiveUIFormLayout.LevelSlot.Get(W).Interactable);
        Assert.False(ActiveUIFormLayout.LevelHighlight.Find(W).ActiveSelf);
    }

    [Fact]
    public void A_chest_is_taken_once_and_a_refusal_shows_the_prompt_and_can_be_tried_again()
    {
        // Today's sign takes her to the first chest; the second is not reached, and a tap on it sends nothing.
        Reach();
        // This needs a player with no day's cloth taken yet, and it ends back at the hub with the
        // window closed, where the welfare button can be tapped.
        TakeTheDaysCloth(1);
        var form = OpenWelfare();
        Assert.True(Claimable(0));
        Assert.False(Claimable(1));
        TapAfterHold(ActiveUIFormLayout.Chest.Get(W, 1));
        // Gives a wrongly sent request time to go out before the count is checked to be 0.
        Pump(0.5);
        Assert.Equal(0, Sent("get_liveness_gift"));
        int coins = Stored.Currency("coin");

        // The scripted refusal answers one request only. The second tap on the same chest gets the
        // server's own answer, which credits the gift.
        Script("get_liveness_gift", Gala.Server.Activity.Welfare.WelfareRules.AlreadyTaken);
        TapAfterHold(ActiveUIFormLayout.Chest.Get(W, 0));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown), "no prompt");
        // After the refusal currActive is 0 and the chest can still be pressed; a chest left
        // disabled would make the second try impossible.
        Assert.Equal(0, form.currActive);
        Assert.True(ActiveUIFormLayout.Chest.Get(W, 0).Interactable);
        UntilThePromptHasGone();

        TapAfterHold(ActiveUIFormLayout.Chest.Get(W, 0));
        Assert.True(World.Driver.PumpUntil(() => !ActiveUIFormLayout.Chest.Get(W, 0).Interactable), "the chest never took its claimed look");
        Assert.Equal(1, TapRewardsAway());
        Assert.True(ActiveUIFormLayout.ChestTaken.Find(W, 0).ActiveSelf);
        // A taken chest is stored by the points that open it, so the first one is kept as 10 and
        // not as index 0.
        Assert.Equal([10], Stored.Welfare.Chests);
        Assert.Equal(coins + 800, Stored.Currency("coin"));
        // The window cleared her liveness dot on opening: the next badge answer has it off.
        Assert.False(Stored.Push.ContainsKey("liveness"));
        Assert.Equal(2, Sent("get_liveness_gift"));
    }

    /// <summary>
    /// Gift 1 is already taken, so the clock alone decides the text. Inside the first window it
    /// reads Claimed, and between the windows it names the next one. After the last it says to come
    /// back tomorrow. The end hour is outside the window: 14:00 already reads as 15:00 does.
    /// </summary>
    [Theory]
    [InlineData(13, 30, "Claimed", "12:00-14:00")]
    [InlineData(23, 0, "Over for today", "Come back tomorrow")]
    [InlineData(15, 0, "Opens soon", "18:00-20:00")]
    [InlineData(14, 0, "Opens soon", "18:00-20:00")]
    public void With_nothing_to_take_the_timed_slot_tells_the_window_by_the_time_of_day(int hour, int minute, string state, string window)
    {
        At(Day.AddHours(hour).AddMinutes(minute));
        // The welfare record is put on this day first and the gift marked after it, so the mark
        // counts for the day the window asks about.
        EditPlayer(p => { Gala.Server.Activity.Welfare.WelfareRules.Today(p, Day.AddHours(hour)); p.Welfare.TimedGifts = [1]; });
        Reach();
        OpenWelfare();

        Assert.Equal(("Tea-time power", state, window),
            (ActiveUIFormLayout.PowerTitle.Get(W).Content, ActiveUIFormLayout.PowerState.Get(W).Content, ActiveUIFormLayout.PowerWindow.Get(W).Content));
    }

    [Fact]
    public void A_timed_gift_is_taken_in_its_window_then_each_press_shows_the_one_information_pop_up()
    {
        // 12:30 lies within 12:00-14:00, while the 11:30 the clock starts at does not, so the time
        // has to be moved before the window opens.
        At(Day.AddHours(12).AddMinutes(30));
        Reach();
        var form = OpenWelfare();
        Assert.Equal(("Claim", "12:00-14:00"), (ActiveUIFormLayout.PowerState.Get(W).Content, ActiveUIFormLayout.PowerWindow.Get(W).Content));
        Assert.True(ActiveUIFormLayout.PowerHighlight.Find(W).ActiveSelf);
        int power = Stored.Currency("power");

        TapAfterHold(ActiveUIFormLayout.PowerSlot.Get(W));
        Assert.True(World.Driver.PumpUntil(() => ActiveUIFormLayout.PowerState.Get(W).Content == "Claimed"), "the gift was never taken");
        Assert.Equal(1, TapRewardsAway());
        Assert.Equal(power + 30, Stored.Currency("power"));
        Assert.Equal([1], Stored.Welfare.TimedGifts);

        // Once the gift is claimed, a press on the slot opens the information pop-up and sends no
        // second request.
        TapAfterHold(ActiveUIFormLayout.PowerSlot.Get(W));
        var info = form.exitGame;
        Assert.True(info is { ActiveSelf: true });
        Assert.StartsWith("<size=40>A cup of tea restores 30 power at 12:00-14:00, 18:00-20:00", RefreshPromptLayout.Body.Get(info!).Content);
        OnScreen.AssertInside(RefreshPromptLayout.Continue.Get(info!), "the pop-up's button");
        TapAfterHold(RefreshPromptLayout.Continue.Get(info!));
        Assert.False(info!.ActiveSelf);

        TapAfterHold(ActiveUIFormLayout.PowerSlot.Get(W));
        // The closed pop-up is shown again and no new one is made, so repeated presses do not pile
        // up copies.
        Assert.Same(info, form.exitGame);
        Assert.True(info.ActiveSelf);
        Assert.Equal(1, Sent("get_timing_gift"));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// With each level gift taken, the slot turns to the login gifts. A total of 3 logins covers
    /// the gifts for 1, 2 and 3 days; the next is for 5 days, which 3 does not reach.
    /// </summary>
    [Fact]
    public void At_the_top_level_the_slot_serves_the_login_gifts_in_order_until_the_next_one_lies_ahead()
    {
        EditPlayer(p => { p.Level = 60; p.Welfare.LevelGifts = [1, 5, 10, 20, 30, 40, 50, 60]; p.Welfare.LoginTotal = 3; });
        Reach();
        OpenWelfare();
        // Her logins of today are counted already: the hub's own adds no day.
        Assert.Equal(("Login gift: 1 day", "Claim"), (ActiveUIFormLayout.LevelTitle.Get(W).Content, ActiveUIFormLayout.LevelState.Get(W).Content));

        // Each entry is the title expected after a claim, so three turns take the gifts for 1, 2
        // and 3 days and leave the 5-day one showing.
        foreach (string next in new[] { "Login gift: 2 days", "Login gift: 3 days", "Login gift: 5 days" })
        {
            TapAfterHold(ActiveUIFormLayout.LevelSlot.Get(W));
            Assert.True(World.Driver.PumpUntil(() => ActiveUIFormLayout.LevelTitle.Get(W).Content == next), $"never {next}");
            TapRewardsAway();
        }
        Assert.Equal("Not yet", ActiveUIFormLayout.LevelState.Get(W).Content);
        Assert.False(ActiveUIFormLayout.LevelSlot.Get(W).Interactable);
        Assert.Equal([1, 2, 3], Stored.Welfare.LoginGifts);
    }
}
