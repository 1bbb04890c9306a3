/*
 * Checks the lottery screen piece by piece: prices, pool windows, countdowns, charge bars, draws,
 * odds, tickets and preview. A test that needs a special state first scripts a reply, edits the
 * stored player or changes the pool table, then calls Open, which reaches the hub, taps the shop
 * entry and waits for the windows. Requests are counted with Sent, usually against a count taken
 * just before the tap. Some cases call the client's methods or trigger its events directly, where
 * a tap could not give the exact input.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// The lottery screen's pools, windows, tickets and preview against the server, opened from the hub's shop entry,
/// with a reply scripted where a case needs a state the sample world does not hold.
/// </summary>
public sealed class LotteryScreenTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private const int Garden = 2070001, Parlour = 2070002;

    private static LotteryManage? Screen =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotteryManage>()).FirstOrDefault();

    /// <summary>
    /// Waits for the heart pool and for the exact number of activity windows. Scripted replies and
    /// player edits must be in place before this call, because the screen asks for its pools while
    /// opening.
    /// </summary>
    private LotteryManage Open(int windows = 2)
    {
        Reach();
        TapAfterHold(EntryButton(9));
        Assert.True(World.Driver.PumpUntil(() => Screen is { gLoveGoods: not null } s && s.lotteryMasonryList.Count == windows, 5), "the pools never came");
        Pump(0.2);
        return Screen!;
    }

    /// <summary>
    /// Throws unless exactly one window belongs to the pool, so a doubled window fails here too.
    /// </summary>
    private static LotteryMasonry Window(LotteryManage screen, int pool) => screen.lotteryMasonryList.Single(w => w.Lottery_id == pool);

    /// <summary>
    /// Builds one pool's entry of the reply. The countdown is in seconds and goes in as an array of
    /// one; in these tests -1 gives no countdown and 0 a free draw that is ready.
    /// </summary>
    private static JsonObject Pool(int countdown, int charge = 0, int locked = 0) => new()
    {
        ["locked"] = locked, ["free_countdown"] = new JsonArray(countdown), ["charge_point"] = charge,
    };

    /// <summary>
    /// Without a parlour the scripted data names the garden alone. The tests that do so still go
    /// through Open, which waits for two windows.
    /// </summary>
    private void Pools(JsonObject garden, JsonObject? parlour = null)
    {
        var data = new JsonObject { [Garden.ToString(System.Globalization.CultureInfo.InvariantCulture)] = garden };
        if (parlour is not null) data[Parlour.ToString(System.Globalization.CultureInfo.InvariantCulture)] = parlour;
        Script("get_lottery_activity_info", 0, data);
    }

    // The activity pools stand below the fixed pools: the list scrolls down to them, as she would.
    private void ScrollDown(LotteryManage screen)
    {
        // Position 0 is the foot of the list; the steps let the layout follow before anything is
        // tapped.
        screen.scrollRect!.VerticalNormalizedPosition = 0;
        Stage.Step(2);
    }

    /// <summary>
    /// A missing control counts as inactive, and so does one whose own flag is on under a hidden
    /// parent.
    /// </summary>
    private static bool Active(Component? c) => c is not null && c.SceneObject.ActiveInHierarchy;

    [Theory]
    [InlineData(true, "90", "task_heart")]
    [InlineData(false, "120", "task_diamond")]
    public void A_fixed_pools_first_ten_draw_asks_to_draw_at_its_price_beside_its_currencys_icon(bool heart, string price, string icon)
    {
        var screen = Open();
        var pool = heart ? screen.gLoveGoods! : screen.gMasomryGoods!;
        TapAfterHold(LoveMasonryLotteryLayout.BuyTen.Get(pool.SceneObject));
        var prompt = screen.gLotteryGoods!.FindChild("Shop_Refresh_Prompt(Clone)")!;

        Assert.Equal("Draw", Gala.Client.Boot.RefreshPromptLayout.Title.Get(prompt).Content);
        Assert.Equal(price, Gala.Client.Boot.RefreshPromptLayout.PriceText.Get(prompt).Content);
        var picture = Gala.Client.Boot.RefreshPromptLayout.Picture.Get(prompt);
        Assert.Equal(icon, picture.Sprite?.Name);
        // White leaves the sprite's own colours untinted.
        Assert.Equal(Color.White, picture.Color);
        // No placeholder badge beside the price, and the price's icon does not cover its number.
        Assert.False(Gala.Client.Boot.RefreshPromptLayout.Icon.Find(prompt).ActiveInHierarchy);
        // The icon must start left of the price's box and may reach at most 50 units into it: with
        // a price box from x = 400, an icon ending at 450 passes and one ending at 451 fails.
        var (iconMin, iconMax) = OnScreen.Bounds(picture.Transform);
        var (priceMin, _) = OnScreen.Bounds(Gala.Client.Boot.RefreshPromptLayout.PriceText.Get(prompt).Transform);
        Assert.True(iconMax.X <= priceMin.X + 50 && iconMin.X < priceMin.X, $"the icon {iconMin}..{iconMax} and the price from {priceMin}");
    }

    [Theory]
    [InlineData(Garden, "180", "4_zuanshi_1")]
    [InlineData(Parlour, "90", "1_aixin_1")]
    public void Each_pools_draw_buttons_show_their_price_beside_the_mark_of_its_currency(int pool, string tenPrice, string mark)
    {
        var screen = Open();
        var window = Window(screen, pool);
        Assert.Equal(tenPrice, LoveMasonryLotteryLayout.TenPrice.Get(window.SceneObject).Content);
        // The marks beside the prices are the heart and diamond marks of the lottery's own pools.
        var expected = Gala.Client.Foundation.Assets.AssetsBundleManage.Instance.LoadAbundleLottery().OfType<Sprite>().Single(s => s.Name == mark);
        // An image without a sprite compares as null and is left out.
        var marks = window.imgSprite.Where(i => i.Sprite?.Name.EndsWith("_currency", StringComparison.Ordinal) == true).ToList();
        Assert.Equal(2, marks.Count);
        // The images are compared by their encoded data, because the window's sprites go by other
        // names than the expected mark.
        Assert.All(marks, i => Assert.Equal(expected.Texture.Encoded, i.Sprite!.Texture.Encoded));
    }

    [Fact]
    public void The_pools_come_by_location_and_a_locked_pool_or_one_the_reply_lacks_gets_no_window()
    {
        // Set before the screen opens, since the order is taken when the windows are placed. The
        // garden has the lower id but the higher location, so an order by id would fail the check.
        LotteryDataMgr.Instance.GetActivityLottery(Garden)!.lottery_location = 2;
        LotteryDataMgr.Instance.GetActivityLottery(Parlour)!.lottery_location = 1;
        var screen = Open();
        Assert.Equal([Parlour, Garden], screen.lotteryMasonryList.Select(w => w.Lottery_id));
        // The fixed pools stand above the activity pools.
        Assert.Equal([screen.gLoveGoods!.SceneObject, screen.gMasomryGoods!.SceneObject],
            Enumerable.Range(0, 2).Select(i => screen.contentRect!.GetChild(i).SceneObject));

        // Entering the tab again: the garden locked, the parlour not in the reply at all.
        var data = new JsonObject { [Garden.ToString(System.Globalization.CultureInfo.InvariantCulture)] = Pool(0, locked: 1), [Parlour.ToString(System.Globalization.CultureInfo.InvariantCulture)] = "none" };
        // The garden's entry is marked locked, and the parlour's is a plain string where an object
        // is expected.
        Script("get_lottery_activity_info", 0, data);
        TapAfterHold(PalyerMenuPlaneLayout.Tab.Get(screen.SceneObject, LotteryManage.ShopTab));
        // Counted after the shop tab and before the return to the pools, so the wait below can be
        // met only by a new request.
        int asked = Sent("get_lottery_activity_info");
        TapAfterHold(PalyerMenuPlaneLayout.Tab.Get(screen.SceneObject, LotteryManage.PoolsTab));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_lottery_activity_info") > asked, 5));
        Pump(0.5);
        Assert.Equal(0, screen.index);
        // Windows of an earlier reply stay as they were.
        Assert.Equal(2, screen.lotteryMasonryList.Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_pool_list_shows_the_prompt_and_places_no_window()
    {
        Script("get_lottery_activity_info", 80001);
        Reach();
        TapAfterHold(EntryButton(9));
        Assert.True(World.Driver.PumpUntil(() => Screen is { gLoveGoods: not null }, 5));
        // A window that must not come cannot be waited for, so a second passes before the list is
        // checked to be empty.
        Pump(1);
        Assert.Empty(Screen!.lotteryMasonryList);
        Assert.True(ErrorPromptShown);
    }

    /// <summary>
    /// The expected values are the free button, the clock's holder and the single paid button. At
    /// -1 just the paid button shows; at 0 the free button and a clock reading 00:00 do.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, true)]
    [InlineData(0, true, true, false)]
    public void The_free_countdown_shows_the_free_button_when_it_runs_out(int countdown, bool free, bool group, bool one)
    {
        Pools(Pool(countdown));
        var window = Window(Open(), Garden);
        Assert.Equal((free, group, one), (Active(window.freeGet), window.timePrompt!.SceneObject.Parent!.ActiveSelf, Active(window.buyOne)));
        if (countdown == 0) Assert.Equal("00:00", window.timePrompt.Content);
    }

    // Slow on purpose: the countdown is stepped second by second through its whole hour, as the screen ticks it.
    [Fact]
    public void An_hour_s_countdown_reads_hours_and_minutes_and_brings_the_free_button_only_at_its_end_played_out_whole()
    {
        // 3725 seconds are 1 h 2 min 5 s, shown as 01:02 with the seconds cut off. Six seconds
        // later 3719 remain, 1 h 1 min 59 s, hence 01:01.
        Pools(Pool(3725));
        var window = Window(Open(), Garden);
        Assert.Equal((false, true, true), (Active(window.freeGet), window.timePrompt!.SceneObject.Parent!.ActiveSelf, Active(window.buyOne)));
        Assert.Equal("01:02", window.timePrompt.Content);
        Stage.StepSeconds(6);
        Assert.Equal("01:01", window.timePrompt.Content);
        // Stops half a second short of the end, where the free button must still be hidden; the
        // 0.6 seconds below then cross it.
        Stage.StepLong(3725 - 6 - 0.5);
        Assert.False(Active(window.freeGet));
        Stage.StepSeconds(0.6);
        Assert.True(Active(window.freeGet));
        Assert.False(Active(window.buyOne));
    }

    [Fact]
    public void A_full_bar_sways_its_tip_and_the_charge_follows_the_draws_of_its_own_pool()
    {
        // With a full charge of 100, the scripted 100 fills the bar to exactly 1. It is set before
        // the screen opens, so the window is built with it.
        LotteryDataMgr.Instance.GetActivityLottery(Garden)!.gift_charge = 100;
        Pools(Pool(-1, charge: 100), Pool(-1, charge: 50));
        var screen = Open();
        var garden = Window(screen, Garden);
        Assert.Equal(1f, garden.ample!.FillAmount);
        Assert.True(garden.fullAnim!.SceneObject.ActiveSelf);
        // Only a change of position is asked for after three steps, not a direction or distance.
        float x = garden.fullAnim.LocalPosition.X;
        Stage.Step(3);
        Assert.NotEqual(x, garden.fullAnim.LocalPosition.X);
        Assert.Equal(Language.Instance.Get("21704"), garden.txt_charge_cloth_01!.Content);

        // A change of -1 empties the charge instead of lowering it by one: the label goes from 100
        // to 0 and the tip is put away.
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_UpdateCurrency, -1, Garden);
        Assert.Equal(("0", false), (garden.curCharge!.Content, garden.fullAnim.SceneObject.ActiveSelf));
        // The label's own text is the running total: after 50 is written into it, an event of 30
        // makes it 80.
        garden.curCharge.Content = "50";
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_UpdateCurrency, 30, Garden);
        Assert.Equal("80", garden.curCharge.Content);
        // The event names the other pool, so the garden's 80 must stand.
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_UpdateCurrency, 30, Parlour);
        Assert.Equal("80", garden.curCharge.Content);

        // The parlour shows its preview instead of a charge bar.
        var parlour = Window(screen, Parlour);
        Assert.False(parlour.curCharge!.SceneObject.ActiveSelf || parlour.ample!.SceneObject.Parent!.ActiveSelf || parlour.fullAnim!.SceneObject.ActiveSelf);
        Assert.True(parlour.PreviewModeobj!.ActiveSelf);
    }

    [Fact]
    public void A_free_activity_draw_goes_to_the_server_and_only_the_window_drawn_opens_the_egg()
    {
        var screen = Open();
        var garden = Window(screen, Garden);
        var parlour = Window(screen, Parlour);
        Assert.True(Active(garden.freeGet));
        ScrollDown(screen);
        // Requests and diamonds are both noted before the tap, so the checks below measure this
        // draw alone.
        int asked = Sent("draw_lottery_activity");
        int diamonds = 0;
        EditPlayer(p => diamonds = p.Currency("diamond"));
        TapAfterHold(garden.freeGet!);
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("LotteryAnim(Clone)") is { } egg && egg.IsAlive(), 5), "no egg");
        Assert.Equal(asked + 1, Sent("draw_lottery_activity"));
        // Asked free: nothing paid, and the free button gives way to the day's wait.
        int after = -1;
        EditPlayer(p => after = p.Currency("diamond"));
        Assert.Equal(diamonds, after);
        Assert.False(Active(garden.freeGet));
        // Neither window may still be marked as drawing, or a later reply could be taken for its
        // own.
        Assert.False(garden.IsActive || parlour.IsActive);
        // Both windows are alive when the reply comes, so a single egg shows that just one of them
        // answered it.
        Assert.Single(Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotteryEgg>()));
        // The server now counts the free draw taken: the wait is a day.
        int due = 0;
        // Checks only that the server has recorded a free draw for this pool, not the time it
        // recorded.
        EditPlayer(p => due = p.LastFreeDraws.ContainsKey(Garden.ToString(System.Globalization.CultureInfo.InvariantCulture)) ? 1 : 0);
        Assert.Equal(1, due);
    }

    /// <summary>
    /// One heart draw costs 10, so 9 is the last amount refused and 10 the first accepted.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_heart_draw_short_of_the_price_shows_the_shortage_and_sends_nothing(int hearts, bool sends)
    {
        EditPlayer(p =>
        {
            p.Currencies["heart"] = hearts;
            // Marks the free heart draw as taken now by the world's clock; otherwise the free
            // button would stand where this test needs the paid one.
            p.LastFreeDraws["heart"] = World.Clock.UtcNow.ToUnixTimeSeconds();
        });
        var screen = Open();
        var heart = screen.gLoveGoods!;
        Assert.True(Active(heart.buyOne));
        int asked = Sent("draw_lottery");
        TapAfterHold(heart.buyOne!);
        var prompt = screen.gLotteryGoods!.FindChild("Shop_Refresh_Prompt(Clone)")!;
        // The prompt opens even when she is short: the shortage is found on confirming, and then
        // no request leaves.
        TapAfterHold(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt));
        Pump(0.5);
        Assert.Equal(sends ? asked + 1 : asked, Sent("draw_lottery"));
        Assert.Equal(!sends, ErrorPromptShown);
    }

    [Fact]
    public void A_second_confirmation_within_two_seconds_is_refused_and_stays_open()
    {
        var screen = Open();
        var diamond = screen.gMasomryGoods!;
        TapAfterHold(LoveMasonryLotteryLayout.BuyTen.Get(diamond.SceneObject));
        TapAfterHold(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(screen.gLotteryGoods!.FindChild("Shop_Refresh_Prompt(Clone)")!));
        Assert.True(World.Driver.PumpUntil(() => Sent("draw_lottery") == 1, 2));
        // The time of the last confirmation is static and is set to the present here, so the two
        // seconds start now however long the first draw took to arrive.
        LotteryLoveMasonry.TimerDis = (float)Time.Now;
        // The window's own method opens the second prompt, as the first draw may already have
        // covered the button.
        var second = diamond.LotteryActivePropmt("diamond", "120", 2)!;
        TestInput.Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(second));
        Stage.Step();
        // A refused confirmation leaves its prompt alive beside the error, and the count of
        // requests stays at 1.
        Assert.True(second.IsAlive() && ErrorPromptShown);
        Assert.Equal(1, Sent("draw_lottery"));
    }

    [Fact]
    public void The_odds_table_shows_a_row_for_each_line_of_its_file()
    {
        var screen = Open();
        TapAfterHold(LoveMasonryLotteryLayout.Odds.Get(screen.gMasomryGoods!.SceneObject));
        // The opened table is reached through a static field of the pool windows, not through the
        // screen.
        var grid = LotterySpeedShowLayout.Grid.Find(LotteryLoveMasonry.gameSpeed!).Transform;
        // Six prizes of the diamond pool, each with its share of the pool's weights.
        Assert.Equal(616, grid.SizeDelta.Y);
        // Only active children are counted, so a spare row left inactive in the grid does not
        // matter.
        Assert.Equal(6, Enumerable.Range(0, grid.ChildCount).Count(i => grid.GetChild(i).SceneObject.ActiveSelf));
        Assert.Equal("Midnight Tresses", LotterySpeedItemLayout.Name.Get(grid.GetChild(0).SceneObject).Content);
        Assert.Equal("15%", LotterySpeedItemLayout.Rate.Get(grid.GetChild(0).SceneObject).Content);
    }

    /// <summary>
    /// Days turn into hours: 1 * 24 + 2 = 26 and 10 * 24 + 1 = 241. The fraction of a second is
    /// dropped, so 4.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData("1 day, 2:03:04.5", 26, 3, 4)]
    [InlineData("10 days, 1:00:00", 241, 0, 0)]
    [InlineData("0:04:59", 0, 4, 59)]
    public void A_state_time_counts_its_days_in_hours(string text, int hours, int minutes, int seconds) =>
        Assert.Equal((hours, minutes, seconds), LotteryLoveMasonry.ParseTime(text));

    [Fact]
    public void The_fixed_pools_show_their_state_the_new_maximum_and_the_countdown_of_the_day()
    {
        var screen = Open();
        // The time parses to 26 h 3 min 4 s and the clock shows its hours and minutes.
        screen.gMasomryGoods!.SetTimerAmple("1 day, 2:03:04.5", 120, 0);
        Assert.Equal(("/120", "26:03"), (screen.gMasomryGoods.maxAmplePrompt!.Content, screen.gMasomryGoods.timePrompt!.Content));
        // An empty time gives dashes and hides the clock's holder, while the last argument, 7,
        // goes to the screen's static heart text.
        screen.gLoveGoods!.SetTimerAmple("", 100, 7);
        Assert.Equal(("----", false, "7"), (screen.gLoveGoods.timePrompt!.Content, screen.gLoveGoods.timePrompt.SceneObject.Parent!.ActiveSelf, LotteryManage.LoveShow!.Content));
    }

    private LotteryTicketShow Tickets(JsonObject data)
    {
        Script("get_lottery_ticket_data", 0, data);
        var screen = Open();
        TapAfterHold(PalyerMenuPlaneLayout.Tab.Get(screen.SceneObject, LotteryManage.TicketsTab));
        var list = screen.gLorretyMasomry!.GetComponentInChildren<LotteryTicketShow>()!;
        // Every entry of the reply gets a cell, even one with none held, so the cells are compared
        // with the size of the data; the height is awaited as well, because callers measure it.
        Assert.True(World.Driver.PumpUntil(() => list.mListStu.Count == data.Count && list.Transform.SizeDelta.Y > 0, 5));
        Stage.Step(3);
        return list;
    }

    private static JsonObject Held(params (int Id, int Num)[] tickets)
    {
        var data = new JsonObject();
        foreach (var (id, num) in tickets) data[id.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JsonObject { ["num"] = num };
        return data;
    }

    /// <summary>
    /// The heights fit held / 3 + 1 rows of 540, in whole numbers: 2 gives one row, while 3 and 4
    /// both give two, so a full row of three already opens the next.
    /// </summary>
    [Theory]
    [InlineData(2, 540)]
    [InlineData(3, 1080)]
    [InlineData(4, 1080)]
    public void The_ticket_list_grows_a_row_for_every_three_held(int held, float height)
    {
        var list = Tickets(Held(Enumerable.Range(0, held).Select(i => (2080001 + i, 1)).ToArray()));
        Assert.Equal(height, list.Transform.SizeDelta.Y);
    }

    [Fact]
    public void A_ticket_not_held_is_hidden_and_two_quick_presses_draw_once_and_a_refused_draw_leaves_the_list_usable()
    {
        var list = Tickets(Held((2080001, 2), (2080002, 0)));
        // The ticket with none held keeps its place in the cell list but is not shown.
        Assert.Equal((true, false), (list.mListStu[0].game!.ActiveSelf, list.mListStu[1].game!.ActiveSelf));
        Assert.Equal(540, list.Transform.SizeDelta.Y);

        Script("draw_ticket", 13001);
        // The refusal stays on its way while the second press comes, as it would from a real server.
        World.Server.Faults.Add("draw_ticket", Gala.Server.Testing.Fault.HoldFor(TimeSpan.FromSeconds(1)));
        var use = TicketItemLayout.Use.Get(list.mListStu[0].game!);
        TestInput.Tap(use);
        Stage.Step();
        // Calls the handler directly while the first reply is held back, so the press surely
        // arrives during the draw.
        list.OnClickTicket(Gala.Client.Data.Items.Tickets.GetTicketToID(2080001)!, list.mListStu[0]);
        // Despite its name, the flag is true while a draw is awaited; the list takes presses again
        // once it is false.
        Assert.True(World.Driver.PumpUntil(() => !list.isCanSend, 5), "the refused draw locked the list");
        Assert.Equal(1, Sent("draw_ticket"));
        // A refused draw must leave the count at 2, and the press below must send a second
        // request.
        Assert.Equal("2", list.mListStu[0].Num[2].Content);
        TapAfterHold(use);
        Assert.Equal(2, Sent("draw_ticket"));
    }

    [Fact]
    public void Tab_clicks_are_ignored_while_a_draw_is_in_flight()
    {
        var screen = Open();
        // The flag is set by hand to put the screen in the state of a draw awaiting its reply,
        // without sending one.
        screen.netLottery!.isAcceptSever = true;
        TapAfterHold(PalyerMenuPlaneLayout.Tab.Get(screen.SceneObject, LotteryManage.ShopTab));
        // This page is filled when the shop tab opens, so null shows that the tap was ignored.
        Assert.Null(screen.gLotteryLove);
        screen.netLottery.isAcceptSever = false;
    }

    private PreviewView Preview(params string[] pages)
    {
        var screen = Open();
        var parlour = Window(screen, Parlour);
        // Changed when the window already exists but before the button is tapped, since the
        // preview takes its pages as it opens.
        LotteryDataMgr.Instance.GetActivityLottery(Parlour)!.lottery_preview = pages;
        ScrollDown(screen);
        TapAfterHold(LoveMasonryLotteryLayout.PreviewButton.Get(parlour.SceneObject));
        return parlour.PreviewViewobj!.GetComponent<PreviewView>()!;
    }

    [Fact]
    public void The_preview_pages_round_and_a_section_of_seven_is_three_rows_high()
    {
        var view = Preview("lp_2070002_1", "lp_2070002_2");
        Assert.True(view.LeftBtn!.SceneObject.ActiveSelf && view.RightBtn!.SceneObject.ActiveSelf);
        Assert.Equal("Rose Parlour prizes", view.Title!.Content);
        var gowns = view.Scroll_One!.GetChild(1);
        float header = gowns.Find("Header")!.SizeDelta.Y;
        // Seven items take three rows, so the section is its header plus 3 * 270 = 810.
        Assert.Equal(header + 3 * 270, gowns.SizeDelta.Y);

        TapAfterHold(view.RightBtn!);
        Assert.Equal("Also in the parlour", view.Title.Content);
        Assert.False(view.Scroll_One.GetChild(1).SceneObject.ActiveSelf);
        // With two pages, a second press to the right goes past the last page and comes round to
        // the first.
        TapAfterHold(view.RightBtn);
        Assert.Equal("Rose Parlour prizes", view.Title.Content);
    }

    [Fact]
    public void A_preview_of_one_page_hides_both_arrows_and_a_page_the_table_lacks_is_logged_and_skipped()
    {
        var view = Preview("lp_2070002_2");
        Assert.False(view.LeftBtn!.SceneObject.ActiveSelf || view.RightBtn!.SceneObject.ActiveSelf);
        // The unknown page leaves the title of the page before it in place, and its name must turn
        // up in the log.
        view.SetView("no_such_page");
        Assert.Equal("Also in the parlour", view.Title!.Content);
        Assert.Contains(World.Logged, e => e.Message.Contains("no_such_page", StringComparison.Ordinal));
    }
}
