/*
 * Opens the activity lottery panel over the hub and checks its pool paging, prices, background
 * timer, chests, draw prompt and exit against what the server was sent and now stores. Open
 * reaches the hub, runs an optional step, opens the panel and waits until the pools' state has
 * been asked for, so scripted replies must be set before it. Draws go from the panel's buy button
 * through the prompt's confirm button to the server, and tests watch the Sent counts and the
 * stored player rather than the screen alone. Chest claims and draw-again reach the panel as
 * events on the shared EventDispatch.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// The activity lottery panel opened over the hub as the activity centre opens it, on the sample world's
/// activity pools, against the server; a reply is scripted where a case needs a state the world does not hold.
/// </summary>
public sealed class ActivityLotteryPanelTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    // Starlight Gala: diamonds or silk thread, chests at 10 and 30 around an empty entry, two table shops.
    // Velvet Night: coins only. Moonlit Garden: a pool of the lottery screen.
    private const int Gala = 2070101, Velvet = 2070102, Garden = 2070001, Thread = 2000001;

    /// <summary>
    /// Ids serve as text keys in the replies and in the player's materials, so they are written the
    /// same way under any culture.
    /// </summary>
    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Builds one pool's state as the server would send it. Each gift entry belongs to the chest at
    /// the same place: 0 is unclaimed, a time text is claimed. Without gifts there are two
    /// unclaimed entries. The second number is the lock, so gifts start at the third argument.
    /// </summary>
    private static JsonObject State(int loot = 0, int locked = 0, params JsonNode?[] gifts) => new()
    {
        ["locked"] = locked, ["loot_times"] = loot, ["extra_gifts"] = new JsonArray(gifts.Length > 0 ? gifts : [0, 0]),
    };

    private ActiveCenterLottery Open(params int[] pools) => Open(null, pools);

    /// <summary>
    /// The optional step runs once the hub stands but before the panel exists, for changes that
    /// need loaded tables. The request count is taken after it, so that only the panel's own
    /// request ends the wait.
    /// </summary>
    private ActiveCenterLottery Open(Action? loaded, params int[] pools)
    {
        Reach();
        loaded?.Invoke();
        int asked = Sent("get_lottery_activity_info");
        var panel = ActiveCenterLottery.Open(BackMainManage.Instance!.parentPlane!, pools)!;
        Assert.True(World.Driver.PumpUntil(() => Sent("get_lottery_activity_info") > asked, 5), "the pools' state was never asked for");
        // The wait above ends when the request is sent, not when it is answered; this half second
        // lets the reply be laid out.
        Pump(0.5);
        return panel;
    }

    private static string Text(ChildPath<Text> path, ActiveCenterLottery panel) => path.Get(panel.SceneObject).Content;

    /// <summary>
    /// Reads the whole chain of parents, unlike ActiveSelf, so a part under a hidden group counts
    /// as not shown.
    /// </summary>
    private static bool Shown(ChildPath path, ActiveCenterLottery panel) => path.Find(panel.SceneObject).ActiveInHierarchy;

    /// <summary>
    /// Joins the texts of the tip window, hidden ones included, and gives an empty string when no
    /// tip is open.
    /// </summary>
    private static string ShownTipText() =>
        string.Join(" ", SceneObject.Find("NetErrorInfomation(Clone)")?.GetComponentsInChildren<Text>(true).Select(t => t.Content) ?? []);

    /// <summary>
    /// Uses EditPlayer only to read. A player without the material gives 0, while -1 would mean
    /// that the callback never ran.
    /// </summary>
    private int StoredThread()
    {
        int held = -1;
        EditPlayer(s => held = s.Materials.GetValueOrDefault(Key(Thread)));
        return held;
    }

    private static ActivityLotteryPrompt PromptOf(ActiveCenterLottery panel) => panel.gLotteryActivePropmt!;

    [Fact]
    public void The_draw_prompt_shows_both_currencies_icons_as_it_first_opens()
    {
        var panel = Open(Gala);
        TapAfterHold(ActiveCenterLotteryLayout.BuyTen.Get(panel.SceneObject));
        var prompt = PromptOf(panel).SceneObject;

        // Diamonds beside the price, the silk thread's picture on the switch, before the switch is ever pressed.
        Assert.Equal("task_diamond", ActivityLotteryPromptLayout.CoinType.Get(prompt).Sprite?.Name);
        // The silk thread's picture is set through the material, with the sprite left null, unlike
        // the diamond, which is a named sprite.
        Assert.NotNull(ActivityLotteryPromptLayout.UseIcon.Get(prompt).Material);
        Assert.Null(ActivityLotteryPromptLayout.UseIcon.Get(prompt).Sprite);
    }

    [Fact]
    public void Three_pools_wrap_both_ways_and_each_shows_its_own_art()
    {
        var panel = Open(Gala, Velvet, Garden);
        Assert.Equal(Gala, panel.Shown!.lottery_activity_id);
        Assert.True(Shown(ActiveCenterLotteryLayout.Left, panel) && Shown(ActiveCenterLotteryLayout.Right, panel));
        Assert.Equal("12_show", ActiveCenterLotteryLayout.Picture.Get(panel.SceneObject).Sprite?.Name);
        var galaArt = ActiveCenterLotteryLayout.Picture.Get(panel.SceneObject).Sprite;

        var seen = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            TapAfterHold(ActiveCenterLotteryLayout.Right.Get(panel.SceneObject));
            seen.Add(panel.Shown!.lottery_activity_id);
        }
        TapAfterHold(ActiveCenterLotteryLayout.Left.Get(panel.SceneObject));
        seen.Add(panel.Shown!.lottery_activity_id);

        // Starting on Gala, three steps right give Velvet, Garden and Gala again, and one step
        // left from the first pool wraps round to Garden.
        Assert.Equal([Velvet, Garden, Gala, Garden], seen);
        Assert.NotSame(galaArt, ActiveCenterLotteryLayout.Picture.Get(panel.SceneObject).Sprite);
        Assert.False(Shown(ActiveCenterLotteryLayout.Loading, panel));
    }

    [Fact]
    public void One_pool_hides_the_arrows()
    {
        var panel = Open(Gala);

        Assert.False(Shown(ActiveCenterLotteryLayout.Left, panel));
        Assert.False(Shown(ActiveCenterLotteryLayout.Right, panel));
        Assert.Equal("30", Text(ActiveCenterLotteryLayout.BuyOnePrice, panel));
    }

    [Fact]
    public void A_reply_naming_only_the_second_pool_lays_nothing_out_until_the_arrow_reaches_it()
    {
        // The server names every pool it holds; a state that is no pool state stands for a pool it does not name.
        Script("get_lottery_activity_info", 0, new JsonObject { [Key(Gala)] = "none", [Key(Velvet)] = State() });
        var panel = Open(Gala, Velvet);

        // The panel still selects the first pool although it has no state for it; only the prices,
        // money and art stay out until a pool with a state is reached.
        Assert.Equal(Gala, panel.Shown!.lottery_activity_id);
        Assert.Equal("", Text(ActiveCenterLotteryLayout.BuyOnePrice, panel));
        Assert.False(Shown(ActiveCenterLotteryLayout.Money, panel));
        // No pool's picture: the plain card stands in its place.
        Assert.Equal("panel", ActiveCenterLotteryLayout.Picture.Get(panel.SceneObject).Sprite?.Name);

        TapAfterHold(ActiveCenterLotteryLayout.Right.Get(panel.SceneObject));
        Assert.Equal("12_show", ActiveCenterLotteryLayout.Picture.Get(panel.SceneObject).Sprite?.Name);
        Assert.Equal("500", Text(ActiveCenterLotteryLayout.BuyOnePrice, panel));
        Assert.Equal("4500", Text(ActiveCenterLotteryLayout.BuyTenPrice, panel));
        Assert.True(Shown(ActiveCenterLotteryLayout.Money, panel));
        Assert.False(Shown(ActiveCenterLotteryLayout.Coin2, panel));
    }

    [Fact]
    public void A_refused_reply_prompts_and_lays_nothing_out()
    {
        Script("get_lottery_activity_info", 20002);
        var panel = Open(Gala);

        Assert.NotNull(SceneObject.Find("NetErrorInfomation(Clone)"));
        Assert.True(panel.dataList is null or { Count: 0 });
        Assert.Equal("", Text(ActiveCenterLotteryLayout.BuyOnePrice, panel));
        // The index keeps its value of -1, so no pool is selected after a refusal.
        Assert.Equal(-1, panel.index);
    }

    /// <summary>
    /// An empty variable gives a period of 8 seconds and "3" gives 3. In the locked row 0 is a mark
    /// of the test itself, meaning that the background must not change at all.
    /// </summary>
    [Theory]
    [InlineData("", 0, 8)]
    [InlineData("3", 0, 3)]
    [InlineData("", 1, 0)]
    public void The_background_changes_on_its_timer_unless_the_pool_is_locked(string variable, int locked, double seconds)
    {
        Script("get_lottery_activity_info", 0, new JsonObject { [Key(Gala)] = State(locked: locked) });
        var panel = Open(() =>
        {
            // The result is dropped: the call is there for its effect, so that the dictionary is
            // loaded before the next line writes into it.
            ZhLanguage.GetVariable(ActiveCenterLottery.BgVariable);
            ZhLanguage.mDicZhVariable![ActiveCenterLottery.BgVariable] = variable;
        }, Gala);
        var background = ActiveCenterLotteryLayout.Background.Get(panel.SceneObject);
        var first = background.Sprite;

        Assert.Equal(locked == 1, Shown(ActiveCenterLotteryLayout.Lock, panel));
        Assert.StartsWith("BG_Lottery", first?.Name ?? "");
        if (seconds == 0)
        {
            // Twenty seconds covers more than two periods of the default 8, so a timer still
            // running would have shown itself.
            Pump(20);
            Assert.Same(first, background.Sprite);
            TapAfterHold(ActiveCenterLotteryLayout.Lock.Get(panel.SceneObject));
            var notice = SceneObject.Find("InterviewParty(Clone)");
            Assert.Equal(Language.Instance.Get("950402"), InterviewPartyLayout.Text.Get(notice!).Content);
            return;
        }
        // Open has already pumped half a second, so this stops about 0.1 seconds short of the
        // change: 0.5 + 7.4 = 7.9 for a period of 8. The extra second below then carries the time
        // past it, to about 8.9.
        Pump(seconds - 0.6);
        Assert.Same(first, background.Sprite);
        Pump(1);
        Assert.NotSame(first, background.Sprite);
    }

    [Fact]
    public void The_table_shop_jump_lists_the_pools_shops_without_zeros_and_loads_the_table_shop()
    {
        var panel = Open(Gala);
        Assert.NotNull(ActiveCenterLotteryLayout.ChangeIcon.Get(panel.SceneObject).Material);

        TapAfterHold(ActiveCenterLotteryLayout.Change.Get(panel.SceneObject));

        Assert.Equal([4140001, 4140002], TableShopMgr.SIDList);
        // The shop list is filled as the button is pressed, while the scene loads over later
        // frames, so the scene alone needs a wait.
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == TableShopMgr.SceneName, 10), $"stayed in {Scenes.Active}");
    }

    [Fact]
    public void The_chests_skip_an_empty_entry_and_read_their_own_claim_state()
    {
        // Reads as 25 draws, not locked, first chest unclaimed, second claimed at the given time.
        Script("get_lottery_activity_info", 0, new JsonObject { [Key(Gala)] = State(25, 0, 0, "2026-12-01 10:00:00") });
        var panel = Open(Gala);
        var chests = panel.chestParent!;

        var shown = Enumerable.Range(0, chests.ChildCount).Select(i => chests.GetChild(i)).Where(c => c.SceneObject.ActiveSelf)
            .Select(c => c.SceneObject.GetComponent<OpenLottery>()!).ToList();
        // The empty entry between the two chests takes no level: the chest at 30 draws is level 2,
        // not 3. With 25 draws the first is reached and can be claimed; the second is neither
        // reached nor unclaimed.
        Assert.Equal([(1, 10), (2, 30)], shown.Select(c => (c.lottery_gift_level, c.total_count)));
        Assert.Contains("25", Text(ActiveCenterLotteryLayout.Total, panel));
        Assert.True(shown[0].Claimable);
        Assert.False(shown[1].Claimable);
        Assert.True(LotteryChestLayout.Claimed.Get(shown[1].SceneObject).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_ten_draw_counts_ten_and_a_chest_claimed_reads_claimed_on_the_next_layout()
    {
        Script("get_lottery_activity_info", 0, new JsonObject { [Key(Gala)] = State(25) });
        // Exactly the price of ten draws, so the balance on the panel must read 0 afterwards.
        EditPlayer(s => s.Currencies["diamond"] = 270);
        var panel = Open(Gala, Velvet);
        var chests = panel.chestParent!;
        var second = chests.GetChild(1).SceneObject.GetComponent<OpenLottery>()!;
        Assert.False(second.Claimable);

        TapAfterHold(ActiveCenterLotteryLayout.BuyTen.Get(panel.SceneObject));
        TapAfterHold(ActivityLotteryPromptLayout.Ok.Get(PromptOf(panel).SceneObject));
        // The total goes from 25 to 25 + 10 = 35, which passes the second chest's 30 and makes it
        // claimable.
        Assert.True(World.Driver.PumpUntil(() => Text(ActiveCenterLotteryLayout.Total, panel).Contains("35", StringComparison.Ordinal), 10),
            Text(ActiveCenterLotteryLayout.Total, panel));
        Assert.True(second.Claimable);
        Assert.Equal("0", Text(ActiveCenterLotteryLayout.Coin1Num, panel));

        // The event reports chest level 2 as claimed. Paging away and back lays the pool out again
        // without a new reply, so the claim must have been kept in the panel's own data.
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_UpdateOpenLottery, 2);
        panel.ChangeFrameRes(true);
        panel.ChangeFrameRes(false);
        Assert.False(second.Claimable);
        Assert.True(LotteryChestLayout.Claimed.Get(second.SceneObject).SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_currency_buttons_switch_the_draw_prices_and_the_prompt_switches_its_own()
    {
        var panel = Open(Gala);
        Assert.Equal(("30", "270"), (Text(ActiveCenterLotteryLayout.BuyOnePrice, panel), Text(ActiveCenterLotteryLayout.BuyTenPrice, panel)));

        TapAfterHold(ActiveCenterLotteryLayout.Coin2.Get(panel.SceneObject));
        Assert.Equal(("2", "18"), (Text(ActiveCenterLotteryLayout.BuyOnePrice, panel), Text(ActiveCenterLotteryLayout.BuyTenPrice, panel)));
        Assert.Same(ActiveCenterLotteryLayout.Coin2Icon.Get(panel.SceneObject).Material, ActiveCenterLotteryLayout.BuyTenIcon.Get(panel.SceneObject).Material);
        // Switches the panel back to diamonds, so that the prompt below opens at 270 and its own
        // switch has to be pressed to reach 18.
        TapAfterHold(ActiveCenterLotteryLayout.Coin1.Get(panel.SceneObject));
        Assert.Equal("30", Text(ActiveCenterLotteryLayout.BuyOnePrice, panel));

        TapAfterHold(ActiveCenterLotteryLayout.BuyTen.Get(panel.SceneObject));
        var prompt = PromptOf(panel).SceneObject;
        Assert.True(prompt.ActiveInHierarchy);
        Assert.Equal("270", ActivityLotteryPromptLayout.CoinNum.Get(prompt).Content);
        Assert.Equal(Language.Instance.Get(ActivityLotteryPrompt.TwoCurrencies), ActivityLotteryPromptLayout.UseCaption.Get(prompt).Content);
        TapAfterHold(ActivityLotteryPromptLayout.Use.Get(prompt));
        Assert.Equal("18", ActivityLotteryPromptLayout.CoinNum.Get(prompt).Content);
        TapAfterHold(ActivityLotteryPromptLayout.Use.Get(prompt));
        Assert.Equal("270", ActivityLotteryPromptLayout.CoinNum.Get(prompt).Content);
        OnScreen.AssertInside(ActivityLotteryPromptLayout.Ok.Get(prompt), "the confirm button");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_pool_of_one_currency_offers_no_switch_to_press(int chooseOpen, bool switchShown)
    {
        // Changes the pool's row in the loaded table, and must do so before the panel and its
        // prompt read it.
        LotteryDataMgr.Instance.GetActivityLottery(Velvet)!.lottery_price_choose_open = chooseOpen;
        var panel = Open(Velvet);
        // The panel offers no second currency the pool does not name, whatever the row's switch says.
        Assert.False(Shown(ActiveCenterLotteryLayout.Coin2, panel));

        TapAfterHold(ActiveCenterLotteryLayout.BuyOne.Get(panel.SceneObject));
        var prompt = PromptOf(panel).SceneObject;
        var use = ActivityLotteryPromptLayout.Use.Get(prompt);

        // With the row's flag at 0 the switch is hidden. With 1 it is visible but cannot be
        // pressed and carries the one-currency caption, since this pool has only coins at 500.
        Assert.Equal(switchShown, use.SceneObject.ActiveInHierarchy);
        Assert.Equal("500", ActivityLotteryPromptLayout.CoinNum.Get(prompt).Content);
        if (!switchShown) return;
        Assert.False(use.Interactable);
        Assert.Equal(Language.Instance.Get(ActivityLotteryPrompt.OneCurrency), ActivityLotteryPromptLayout.UseCaption.Get(prompt).Content);
    }

    /// <summary>
    /// Ten draws cost 18 threads: holding 18 sends one request and leaves 0, holding 17 sends none
    /// and keeps all 17.
    /// </summary>
    [Theory]
    [InlineData(18, true)]
    [InlineData(17, false)]
    public void A_holding_equal_to_the_price_draws_and_one_short_says_so_then_offers_the_poster(int thread, bool draws)
    {
        EditPlayer(s => s.Materials[Key(Thread)] = thread);
        var panel = Open(Gala);
        Pump(0.5);
        int before = Sent("draw_lottery_activity");

        TapAfterHold(ActiveCenterLotteryLayout.BuyTen.Get(panel.SceneObject));
        var prompt = PromptOf(panel);
        // The prompt opens on diamonds, so the switch must be pressed for the thread to be the
        // currency tested.
        TapAfterHold(ActivityLotteryPromptLayout.Use.Get(prompt.SceneObject));
        TapAfterHold(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject));
        Pump(0.5);

        Assert.Equal(draws ? 1 : 0, Sent("draw_lottery_activity") - before);
        if (draws)
        {
            // The request is counted when sent; the thread leaves the store only once the server
            // has handled it, hence the wait.
            Assert.True(World.Driver.PumpUntil(() => StoredThread() == 0, 5), "the thread was never taken");
            Assert.False(prompt.SceneObject.ActiveSelf);
            return;
        }
        Assert.True(prompt.SceneObject.ActiveSelf);
        Assert.Contains(Language.Instance.Get(ActivityLotteryPrompt.ShortText), string.Join(" ", prompt.SceneObject.GetComponentsInChildren<Text>(true).Select(t => t.Content)));
        // Taken before the delay has passed, so that only a request made by the delayed poster can
        // raise it.
        int asked = Sent("check_token_buy_interface");
        Assert.Empty(prompt.SceneObject.GetComponentsInChildren<TokenBuyInterfaceView>(true));
        Pump(ActivityLotteryPrompt.PosterDelay);
        // The poster of the thread's shop asks whether it may show; what it shows is the poster's own business.
        Assert.True(World.Driver.PumpUntil(() => Sent("check_token_buy_interface") > asked, 5), "no poster was offered");
        Assert.Equal(thread, StoredThread());
    }

    private int StoredDiamonds()
    {
        int held = -1;
        EditPlayer(s => held = s.Currency("diamond"));
        return held;
    }

    [Fact]
    public void A_confirm_too_soon_is_refused_and_a_draw_again_sends_the_same_size_back_on_screen()
    {
        // Pays for exactly two rounds of ten at 270 each, the first draw and the draw-again.
        EditPlayer(s => s.Currencies["diamond"] = 540);
        var panel = Open(Gala);
        TapAfterHold(ActiveCenterLotteryLayout.BuyTen.Get(panel.SceneObject));
        var prompt = PromptOf(panel);
        TapAfterHold(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject));
        Assert.True(World.Driver.PumpUntil(() => StoredDiamonds() == 270, 5), "the first ten draws were never paid");

        // The result display's draw-again, within the guard of the last confirmation.
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_SetBuyAgainListener);
        Stage.Step();
        Assert.True(prompt.SceneObject.ActiveSelf);
        Assert.True(prompt.IsAgain);
        // Shifts the prompt out of view so that the last part can show that it ends up back at the
        // origin.
        prompt.Transform.LocalPosition = new System.Numerics.Vector3(2160, 0, 0);
        int sent = Sent("draw_lottery_activity");
        TestInput.TapOver(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject)); // the prompt was moved off the screen above, on purpose
        Stage.Step();
        // The tap falls within the interval since the first confirmation, so it brings up the
        // refusal tip and the count of requests stays as it was.
        Assert.Equal(Language.Instance.Get("21034"), ShownTipText());
        Assert.Equal(sent, Sent("draw_lottery_activity"));

        Pump(ActivityLotteryPrompt.ConfirmInterval);
        TapAfterHold(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject));
        // Proves that the size was kept: a single draw at 30 would leave 240, ten leave 0.
        Assert.True(World.Driver.PumpUntil(() => StoredDiamonds() == 0, 5), "the draw-again was not ten draws");
        Assert.Equal(System.Numerics.Vector3.Zero, prompt.Transform.LocalPosition);
        Assert.False(prompt.IsAgain);
    }

    [Fact]
    public void Closing_the_prompt_in_draw_again_mode_closes_the_result_displays()
    {
        var panel = Open(Gala);
        TapAfterHold(ActiveCenterLotteryLayout.BuyOne.Get(panel.SceneObject));
        var prompt = PromptOf(panel);
        var closes = new List<bool>();
        void OnClose(bool value) => closes.Add(value);
        EventDispatch.Instance.AddEvent<bool>(HandlerID.Han_LoTenClose, OnClose);
        try
        {
            TapAfterHold(ActivityLotteryPromptLayout.Exit.Get(prompt.SceneObject));
            // The prompt was opened from the panel here, so closing it raises no event. Only after
            // the draw-again event has reopened it does the same exit button raise the close, once
            // and with true.
            Assert.Empty(closes);
            EventDispatch.Instance.TriggerEvent(HandlerID.Han_SetBuyAgainListener);
            Stage.Step();
            TapAfterHold(ActivityLotteryPromptLayout.Exit.Get(prompt.SceneObject));
            Assert.Equal([true], closes);
            Assert.False(prompt.SceneObject.ActiveSelf);
            Assert.False(prompt.IsAgain);
        }
        finally
        {
            // The dispatcher is shared, so a handler left behind would outlive this test. Removal
            // needs an equal delegate, which is why OnClose is a named local function; the finally
            // block makes it run after a failed assertion too.
            EventDispatch.Instance.RemoveEvent<bool>(HandlerID.Han_LoTenClose, OnClose);
        }
    }

    [Fact]
    public void The_exit_closes_the_panel_and_brings_the_hubs_bar_back()
    {
        var panel = Open(Gala);
        // Fetched while the panel is open, so that the same bar is compared before and after the
        // exit.
        var bar = BackMainManage.Instance!.playerInfomation;
        Assert.False(bar?.SceneObject.ActiveSelf ?? false);

        TapAfterHold(ActiveCenterLotteryLayout.Exit.Get(panel.SceneObject));
        Stage.Step();

        Assert.False(panel.IsAlive());
        Assert.True(bar?.SceneObject.ActiveSelf ?? true);
        // Leaving must also clear this static flag, which would otherwise stay set after the panel
        // is gone.
        Assert.False(LotteryBaseSet.IsNewLottery);
    }
}
