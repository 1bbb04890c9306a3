/*
 * Follows offer posters from their arrival over the hub to a purchase, a jump or their end. Open
 * creates a poster under AwardParent and waits until the server lets it show; the push tests
 * instead let a "get_push" answer create it. From there the tests tap an area, confirm or abandon
 * poster.buyPrompt, and wait until currMallBuy is null again, which marks the purchase as
 * answered. TapAwayRewards then clears the pop-ups, and Stored gives the server's side for
 * comparison with the client's. Reach must come before Open, since the poster hangs on the hub's
 * objects.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Championship;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The offer poster over the hub against the real server: pushed posters one after another, its areas buying
/// mall and real-money goods by taps and showing what they gave, and its jumps.
/// </summary>
public sealed class TokenBuyShoppingTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private const int Welcome = 4120010, FirstDiamonds = 4120011, DiamondSale = 4120003, BallTickets = 4120001, SquareTickets = 4120009;
    /// <summary>
    /// Area numbers count within one poster, so 13 can be the bundle on the Welcome poster and the
    /// jump on the ticket posters.
    /// </summary>
    private const int DebutBundleArea = 13, BoxArea = 14, RealMoneyArea = 15, JumpArea = 13;

    private static Transform AwardParent => GameObjectDont.GDInstance!.AwardParent!;

    /// <summary>
    /// Looks among inactive objects too, since a poster waiting for the server's answer is hidden,
    /// and skips destroyed ones that the search may still return.
    /// </summary>
    private static TokenBuyInterfaceView? Poster =>
        AwardParent.SceneObject.GetComponentsInChildren<TokenBuyInterfaceView>(true).FirstOrDefault(p => !p.SceneObject.IsDestroyed);

    /// <summary>
    /// Gives null for a hidden poster and "no picture" for one that is active without a sprite, so
    /// a failed comparison tells the two apart.
    /// </summary>
    private static string? Showing(TokenBuyInterfaceView poster) =>
        poster.SceneObject.ActiveSelf ? TokenBuyInterfaceViewLayout.Picture.Get(poster.SceneObject).Sprite?.Name ?? "no picture" : null;

    /// <summary>
    /// Reads the player through EditPlayer, whose callback hands the state out and changes nothing.
    /// Each use reads again, so a test that compares before and after must keep the first result.
    /// </summary>
    private Gala.Server.Net.PlayerState Stored
    {
        get
        {
            Gala.Server.Net.PlayerState? state = null;
            EditPlayer(p => state = p);
            return state!;
        }
    }

    /// <summary>
    /// Shows one poster by id, or a queue when push is given and id is 0. Showing depends on the
    /// server, hence the wait of up to ten seconds.
    /// </summary>
    private TokenBuyInterfaceView Open(int id, JsonArray? push = null)
    {
        // The fixture player is past the once-only posters; these tests show them again.
        EditPlayer(p => p.PostersShown.Clear());
        var made = HttpInitCreat.InitHttpInitCreat(TokenBuyInterfaceView.PosterPath, AwardParent, default, 0)!;
        var poster = made.GetComponent<TokenBuyInterfaceView>()!;
        poster.PosterShow(id, push, 0);
        Assert.True(World.Driver.PumpUntil(() => made.ActiveSelf, 10), "the poster never showed");
        return poster;
    }

    /// <summary>
    /// Closing has two outcomes: the poster is destroyed, or it becomes active again with the next
    /// one in its queue. The wait ends on either and its result is not asserted, so the caller must
    /// check which one came.
    /// </summary>
    private void CloseAndWait(TokenBuyInterfaceView poster)
    {
        TapAfterHold(TokenBuyInterfaceViewLayout.Close.Get(poster.SceneObject));
        World.Driver.PumpUntil(() => !poster.SceneObject.IsAlive() || poster.SceneObject.ActiveSelf, 10);
    }

    // The reward pop-ups come one after another on the poster, in front of its areas; each is tapped away as a player would.
    private int TapAwayRewards(TokenBuyInterfaceView poster)
    {
        // Each round looks at the poster's last child, which is drawn in front. The loop stops
        // when that is the close button, the purchase prompt or something hidden, and after twelve
        // rounds at the latest, so a pop-up that will not go cannot hang the test. The return
        // value is the number of pop-ups tapped.
        int shown = 0;
        for (int i = 0; i < 12; i++)
        {
            // Time must pass before each look, because the next pop-up does not appear at once.
            Pump(1.2);
            var top = poster.SceneObject.GetChild(poster.SceneObject.ChildCount - 1);
            if (top == TokenBuyInterfaceViewLayout.Close.Find(poster.SceneObject) || top.Name == TokenBuyInterfaceView.PromptName || !top.ActiveInHierarchy) break;
            shown++;
            TestInput.Tap(top);
            Stage.Step();
            AfterTheHold();
        }
        return shown;
    }

    [Fact]
    public void A_menu_tap_whose_badges_carry_pushed_offers_shows_them_one_after_another_and_each_only_once()
    {
        Reach();
        // The hub's own badge request must be answered before the lists are cleared: answered after, it takes the
        // posters the tap is meant to bring.
        World.Driver.PumpUntil(() => Stage.RequestsInFlight == 0);
        EditPlayer(p =>
        {
            // Level 5 is enough for offers to be pushed; the neighbouring test shows that 4 is
            // not.
            p.Level = 5;
            p.PostersShown.Clear();
            p.PostersPushed.Clear();
        });

        TapAfterHold(EntryButton(0));

        Assert.True(World.Driver.PumpUntil(() => Poster is { } p && Showing(p) is not null, 10),
            "no pushed poster showed; stored level " + Stored.Level + " shown [" + string.Join(",", Stored.PostersShown) + "] pushed [" + string.Join(",", Stored.PostersPushed) + "]:\n" + string.Join("\n", World.Logged.TakeLast(40).Select(e => e.Level + " " + e.Message)));
        var poster = Poster!;
        // The window the tap opened stands in front of the reward level; she goes back to the hub first.
        var window = UIViewWindows.mDicWindows[10009].windows!;
        TapAfterHold(Gala.Client.Activity.ActiveUIFormLayout.Close.Get(window));
        Stage.Step();
        // The later offer comes first: the queue is taken from its end, so FirstDiamonds shows
        // before Welcome.
        Assert.Equal("offer_" + FirstDiamonds, Showing(poster));
        CloseAndWait(poster);
        Assert.Equal("offer_" + Welcome, Showing(poster));
        CloseAndWait(poster);
        Assert.False(poster.SceneObject.IsAlive());
        // Sorted before comparing, so this checks which posters were recorded and not in what
        // order.
        Assert.Equal([Welcome, FirstDiamonds], Stored.PostersShown.Order());

        // Shown once: the next badge answer pushes nothing, and asked for directly they do not show.
        int pushes = Sent("get_push");
        PartyMainDown.Instance!.GetPushInfoSmg();
        Assert.True(World.Driver.PumpUntil(() => Sent("get_push") > pushes, 5));
        // The wait above ends when the request is sent, so the answer still needs time in which it
        // could wrongly bring a poster.
        Pump(1);
        Assert.Null(Poster);
        var again = HttpInitCreat.InitHttpInitCreat(TokenBuyInterfaceView.PosterPath, AwardParent, default, 0)!;
        again.GetComponent<TokenBuyInterfaceView>()!.PosterShow(Welcome, null, 0);
        Assert.True(World.Driver.PumpUntil(() => !again.IsAlive(), 5), "a spent poster showed again");
        Assert.Empty(Errors);
    }

    [Fact]
    public void Below_the_push_level_no_offer_is_pushed()
    {
        Reach();
        EditPlayer(p =>
        {
            // One level below the 5 at which the same tap brings offers; the lists are cleared so
            // that an already shown poster cannot be the reason for the silence.
            p.Level = 4;
            p.PostersShown.Clear();
            p.PostersPushed.Clear();
        });
        TapAfterHold(EntryButton(0));
        // Nothing is expected to happen, so there is no condition to wait for, only time for a
        // poster to turn up.
        Pump(2);
        Assert.Null(Poster);
    }

    [Fact]
    public void A_queue_shows_its_last_poster_first_and_the_close_button_walks_it_back_then_closes_and_lowers_the_challenge_flag()
    {
        Reach();
        // Raised by hand so that its fall can be seen: it must survive the first close, which only
        // moves on in the queue, and drop with the last.
        ChampionshipCircusView.isTokenBuy = true;
        var poster = Open(0, [BallTickets, DiamondSale]);
        Assert.Equal("offer_" + DiamondSale, Showing(poster));
        CloseAndWait(poster);
        Assert.Equal("offer_" + BallTickets, Showing(poster));
        Assert.True(ChampionshipCircusView.IsTokenBuy);
        CloseAndWait(poster);
        Assert.False(poster.SceneObject.IsAlive());
        Assert.False(ChampionshipCircusView.IsTokenBuy);
    }

    [Fact]
    public void A_refused_check_destroys_the_poster_silently()
    {
        Reach();
        // The scripted refusal replaces the server's own answer, which would otherwise let this
        // poster show.
        Script("check_token_buy_interface", 19003);
        var made = HttpInitCreat.InitHttpInitCreat(TokenBuyInterfaceView.PosterPath, AwardParent, default, 0)!;
        made.GetComponent<TokenBuyInterfaceView>()!.PosterShow(DiamondSale, null, 0);
        Assert.True(World.Driver.PumpUntil(() => !made.IsAlive(), 5));
        // Leaves time for a late error prompt, which would break the silence the test asks for.
        Pump(0.5);
        Assert.False(ErrorPromptShown);
    }

    /// <summary>
    /// A numBuy of -1 stays -1 after a purchase, while a counted good goes down by one, here from 3
    /// to 2.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(3, 2)]
    public void A_mall_area_buys_its_bundle_by_taps_and_shows_what_it_gave_with_the_holding_the_server_keeps(int left, int after)
    {
        Reach();
        var before = Stored;
        var poster = Open(Welcome);
        var good = MallVersion.mDicMall[101];
        // Set on the client's own mall entry before the tap, so the change after the purchase can
        // be checked for both kinds of good.
        good.numBuy = left;

        TapAfterHold(TokenBuyInterfaceViewLayout.Area(poster.SceneObject, DebutBundleArea)!);
        var prompt = poster.buyPrompt!;
        Assert.Equal(TokenBuyInterfaceView.PromptName, prompt.Name);
        Assert.Equal(("Purchase", "Debut Bundle", "120", "Confirm", "Cancel"),
            (RefreshPromptLayout.Title.Get(prompt).Content, RefreshPromptLayout.Body.Get(prompt).Content, RefreshPromptLayout.PriceText.Get(prompt).Content,
                RefreshPromptLayout.ContinueLabel.Get(prompt).Content, RefreshPromptLayout.AbandonLabel.Get(prompt).Content));
        Assert.NotNull(RefreshPromptLayout.Picture.Get(prompt).Sprite);
        TapAfterHold(RefreshPromptLayout.Continue.Get(prompt));
        // Waiting for the request alone would be too early: currMallBuy turns null only once the
        // answer has been handled.
        Assert.True(World.Driver.PumpUntil(() => Sent("buy_bigbag") == 1 && poster.currMallBuy is null, 5), "no purchase");

        Assert.Equal(3, TapAwayRewards(poster));
        Assert.Equal(after, good.numBuy);
        var now = Stored;
        Assert.Equal(before.Currency("diamond") - 120, now.Currency("diamond"));
        // The client's diamonds must equal the stored amount, not just have fallen by the price.
        Assert.Equal(now.Currency("diamond"), UserPlayer.Instance.Masonry);
        Assert.True(poster.SceneObject.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_purchase_prompts_and_the_good_can_be_bought_again_and_a_cancel_sends_nothing()
    {
        Reach();
        var poster = Open(Welcome);
        var area = TokenBuyInterfaceViewLayout.Area(poster.SceneObject, BoxArea)!;

        // First the cancel: the prompt is opened and abandoned, and half a second must pass
        // without a purchase request.
        TapAfterHold(area);
        TapAfterHold(RefreshPromptLayout.Abandon.Get(poster.buyPrompt!));
        Pump(0.5);
        Assert.Equal(0, Sent("buy_bigbag"));

        // Only the next purchase is refused by script; the one after it reaches the server's own
        // handling and succeeds.
        Script("buy_bigbag", 20001);
        TapAfterHold(area);
        TapAfterHold(RefreshPromptLayout.Continue.Get(poster.buyPrompt!));
        // A refusal must clear currMallBuy too, or the good would stay pending and the second try
        // could not be told from the first.
        Assert.True(World.Driver.PumpUntil(() => Sent("buy_bigbag") == 1 && poster.currMallBuy is null && ErrorPromptShown, 5), "no refusal shown");
        // The error prompt must be gone before the area is tapped again.
        UntilThePromptHasGone();

        TapAfterHold(area);
        TapAfterHold(RefreshPromptLayout.Continue.Get(poster.buyPrompt!));
        // The count includes the refused request, so the successful one is the second.
        Assert.True(World.Driver.PumpUntil(() => Sent("buy_bigbag") == 2 && poster.currMallBuy is null, 5));
        Assert.True(TapAwayRewards(poster) > 0);
    }

    [Fact]
    public void A_real_money_area_pays_through_the_purchase_controller_and_shows_the_goods_rewards_once_verified()
    {
        var host = new ScriptedHost().AnswerPayment("0");
        // The scripted host has to be in place before the bridge and the payment objects are
        // created and used. Each of those two is added only if no instance exists yet.
        HostApplication.Current = host;
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        Reach();
        if (SdkManage.Instatice is null) new SceneObject("SdkManage").AddComponent<SdkManage>();
        Stage.Step();
        var poster = Open(Welcome);

        TapAfterHold(TokenBuyInterfaceViewLayout.Area(poster.SceneObject, RealMoneyArea)!);
        var pay = SceneObject.Find(PaymentControl.PromptName)!;
        TapAfterHold(RefreshPromptLayout.Continue.Get(pay));
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") >= 1, 5), "never verified");
        var control = Gala.Client.Foundation.Config.GameControl.GetControl<PaymentControl>(PaymentControl.Name)!;
        // The order is paid at the server only after a verification has been sent, using the id
        // that the payment control holds by then. The rewards are then waited for on the poster.
        Assert.True(World.Server.PayOrder(control.orderId));
        Assert.True(World.Driver.PumpUntil(() => poster.bigReward is { Count: > 0 }, 10), "the paid good gave nothing to show");

        // The bundle of the good, as BigBag.csv lists it.
        Assert.Equal(BigBagVersion.Rewards(701).Select(r => r.Type + " " + r.Id), poster.bigReward!.Select(r => r.rewardType + " " + r.rewardId));
        Assert.Equal(3, TapAwayRewards(poster));
    }

    [Fact]
    public void A_bag_with_a_suit_gives_each_of_its_pieces_that_is_no_body_as_one_cloth()
    {
        Reach();
        var poster = Open(Welcome);
        // No purchase is made: the pending good is set by hand and an answer is passed straight to
        // PostGetMgs, so bag 706 can be tested without a mall area that sells it.
        var good = new MallVersion { ID = 101, bigID = 706, numBuy = -1 };
        poster.currMallBuy = good;

        poster.PostGetMgs("""{"result":0,"data":{"cost_type":"diamond","cost_id":0,"cost_result":7}}""", 0);

        var bodies = Gala.Client.Dressing.ClothIdiosomaMgr.Instance.GetBodyIdList();
        var suit = Gala.Client.Data.Clothes.SuitModleMgr.Instance.GetSuit(8000001)!;
        // The suit is replaced by its parts in their own order, leaving out those in the body
        // list, each as one cloth. The bag's 100 diamonds follow as a separate reward.
        Assert.Equal([.. suit.suitPartModle.Where(p => !bodies.Contains(p)).Select(p => $"cloth {p} 1"), "diamond 0 100"],
            poster.bigReward!.Select(r => $"{r.rewardType} {r.rewardId} {r.rewardNum}"));
        // The holding is taken from cost_result as it stands; the bag's 100 diamonds are not added
        // to the 7.
        Assert.Equal(7, UserPlayer.Instance.Masonry);
    }

    [Fact]
    public void The_event_jump_while_the_event_entry_is_locked_says_so_and_leaves_the_poster_open()
    {
        Reach();
        // A zero in mMainShow locks the event entry, which is what makes the jump refuse.
        MianMenu.mMainShow[PartyMainDown.Event] = 0;
        var poster = Open(SquareTickets);

        TapAfterHold(TokenBuyInterfaceViewLayout.Area(poster.SceneObject, JumpArea)!);
        Pump(0.3);

        Assert.True(ErrorPromptShown);
        Assert.Equal("The tavern opens only during an event or for a task.",
            UIViewWindows.mDicWindows[HttpLoop.TipKey].windows!.GetComponentsInChildren<Gala.Engine.Text>(true).First().Content);
        Assert.True(poster.SceneObject.IsAlive() && poster.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_mall_jump_closes_the_poster_and_opens_the_shop_window()
    {
        Reach();
        var poster = Open(BallTickets);
        TapAfterHold(TokenBuyInterfaceViewLayout.Area(poster.SceneObject, JumpArea)!);
        // One step is enough for the poster to go, while the shop window may take longer and is
        // waited for below.
        Stage.Step();
        Assert.False(poster.SceneObject.IsAlive());
        Assert.True(World.Driver.PumpUntil(() => UIViewWindows.mDicWindows.TryGetValue(PartyMainDown.ShopKey, out var w) && w.windows.IsAlive(), 10));
    }
}
