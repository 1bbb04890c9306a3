/*
 * Checks the offers window from the server's enter_recharge answer to the reward pop-ups.
 * FirstVisit sets level, day mark and payment host before it reaches the hub, since these decide
 * what pops up; OpenOffersTab, Buy and CloseRewards then carry a purchase through. A purchase runs
 * from create_goods_id through the host's Pay to repeated verify_good_id requests, and
 * isSpecialGood stays true until it ends. The offers lie in the static list
 * LotPayUIForm.mListSpecialOffers, whose order is the order of the rows. Several tests script or
 * fault the server's answer to reach the refused paths.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// The offers window on the shipped offers against the real server: the day's pop-up, the rows, and a purchase
/// through the scripted host, the order paid by the server's payment service as the desktop host pays it.
/// Offers 3101 (60 diamonds at 80 % of 30, a same-kind gift of 6 once, three purchases), 3102 (a bundle, one
/// purchase) and 3103 (a gown, no banner).
/// </summary>
public sealed class SpecialOffersTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private ScriptedHost _host = new();

    /// <summary>
    /// These lookups run at each use, because the hub and its offers view are replaced when the
    /// scene loads again.
    /// </summary>
    private static _SpecialOffersView Offers => Hub.GetComponentsInChildren<_SpecialOffersView>(true).Single();
    private static SceneObject? Banner => SceneObject.Find("_SpecialOffersBannerView(Clone)");
    private static SceneObject? Window => Offers.Window;
    private static List<LotPayUIForm.LotPayModle> List => LotPayUIForm.mListSpecialOffers;

    /// <summary>Her hub today for the first time, at this level.</summary>
    private void FirstVisit(int level)
    {
        // The level is set on the server before the hub is reached. Level 7 shows nothing unasked,
        // while 8 and 9 bring up banners or the window.
        EditPlayer(p => p.Level = level);
        // The day's mark is kept per user id; with it removed, this visit counts as the first of
        // the day.
        Settings.DeleteKey(_SpecialOffersView.DayKey + UserPlayer.Instance.uid);
        _host = new ScriptedHost().AnswerPayment("0");
        HostApplication.Current = _host;
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        Reach();
        // A sent request is not yet an answer, so the list must also have been filled.
        Assert.True(World.Driver.PumpUntil(() => Sent("enter_recharge") >= 1 && List.Count > 0), "no offers listed");
        Pump(0.3);
    }

    /// <summary>
    /// Holds only when the activity page is shown and the offers page is hidden, so a window
    /// showing both does not count.
    /// </summary>
    private static bool OnActivityTab(SceneObject window) =>
        _SpecialOffersViewLayout.ActivityPage.Find(window).ActiveSelf && !_SpecialOffersViewLayout.OffersPage.Find(window).ActiveSelf;

    /// <summary>
    /// The button leads to the activity tab first, and the offers tab takes a second tap; both
    /// states are checked on the way.
    /// </summary>
    private void OpenOffersTab()
    {
        TapAfterHold(EntryButton(PartyMainDown.Offers));
        Assert.NotNull(Window);
        Assert.True(OnActivityTab(Window!));
        TapAfterHold(_SpecialOffersViewLayout.OffersTab.Get(Window!));
        Assert.False(OnActivityTab(Window!));
    }

    /// <summary>
    /// Row i belongs to entry i of the list as last laid out, so indexes are to be looked up again
    /// after a purchase.
    /// </summary>
    private SceneObject Row(int i) => _SpecialOffersViewLayout.Content.Find(Window!).GetChild(i);

    /// <summary>
    /// The server's count, which is separate from the one the client keeps in MonetaryMgr.
    /// </summary>
    private int Diamonds()
    {
        int d = 0;
        EditPlayer(p => d = p.Currency("diamond"));
        return d;
    }

    /// <summary>Taps the row's buy button; pays the order on the server once its first confirmation went out.</summary>
    private void Buy(int row, bool pay = true)
    {
        // The count is taken before the tap, so a second purchase waits for its own confirmation
        // and is not satisfied by an earlier one.
        int asked = Sent("verify_good_id");
        TapAfterHold(_SpecialOffersItemLayout.Buy.Get(Row(row)));
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") > asked, 5), "no confirmation asked");
        if (pay) Assert.True(World.Server.PayOrder(Offers.specialGoodID));
        // The purchase is over when the flag falls, whether it was confirmed or given up, so
        // callers check the outcome themselves.
        Assert.True(World.Driver.PumpUntil(() => !Offers.isSpecialGood, 10), "the purchase never ended");
        Pump(0.3);
    }

    /// <summary>Taps each reward pop-up away as it comes; the number seen.</summary>
    private int CloseRewards()
    {
        int seen = 0;
        // Pop-ups follow one another, so each round pumps 1.3 seconds before looking. The first
        // look that finds none ends the loop, and 12 rounds bound it should they never stop.
        for (int i = 0; i < 12; i++)
        {
            Pump(1.3);
            var popUp = Gala.Client.Foundation.Ui.BackMainManage.Instance!.parentPlane!.SceneObject.GetComponentsInChildren<Gala.Client.Hub.Rewards.LotteryRewardPopUp>()
                .FirstOrDefault(p => p.SceneObject.ActiveInHierarchy);
            if (popUp is null) break;
            seen++;
            TestInput.Tap(popUp.SceneObject);
            Stage.Step();
            AfterTheHold();
        }
        return seen;
    }

    /// <summary>
    /// The level below the first that gets pop-ups: nothing opens by itself, yet the button still
    /// works, and leaving makes the window null again.
    /// </summary>
    [Fact]
    public void At_level_7_nothing_pops_up_and_the_button_opens_the_activity_centre()
    {
        FirstVisit(7);
        Assert.Null(Banner);
        Assert.Null(Window);
        TapAfterHold(EntryButton(PartyMainDown.Offers));
        Assert.True(OnActivityTab(Window!));
        TapAfterHold(_SpecialOffersViewLayout.Exit.Get(Window!));
        Stage.Step();
        Assert.Null(Window);
    }

    /// <summary>
    /// Banners are taken from the end of the names: with two of them, the second shows first, its
    /// exit brings the first, and the next exit opens the window.
    /// </summary>
    [Fact]
    public void The_banners_show_from_the_last_then_the_window_and_a_second_hub_that_day_shows_nothing()
    {
        FirstVisit(8);
        Assert.NotNull(Banner);
        Assert.Equal(["offer_banner_1", "offer_banner_2"], Offers.bannerIcon);
        Assert.Equal("offer_banner_2", _SpecialOffersBannerViewLayout.Picture.Get(Banner!).Sprite?.Name);
        Assert.Null(Window);
        TapAfterHold(_SpecialOffersBannerViewLayout.Exit.Get(Banner!));
        Assert.Equal("offer_banner_1", _SpecialOffersBannerViewLayout.Picture.Get(Banner!).Sprite?.Name);
        TapAfterHold(_SpecialOffersBannerViewLayout.Exit.Get(Banner!));
        Stage.Step();
        Assert.Null(Banner);
        Assert.True(OnActivityTab(Window!));

        // The hub is loaded without FirstVisit, so the day's mark written by the first visit
        // remains and must keep everything closed.
        Scenes.Load(Gala.Client.Foundation.Ui.ScenceName.SNmain);
        Assert.True(World.Driver.PumpUntil(() => Sent("enter_recharge") >= 2 && PartyMainDown.Instance is not null), "no second hub");
        Pump(0.5);
        Assert.Null(Banner);
        Assert.Null(Window);
    }

    [Fact]
    public void The_check_button_opens_the_offers_tab_and_keeps_the_banner_hidden_while_names_are_left()
    {
        FirstVisit(8);
        TapAfterHold(_SpecialOffersBannerViewLayout.Check.Get(Banner!));
        Assert.False(OnActivityTab(Window!));
        // One of the two names is still waiting, so the banner's object is only hidden and not
        // destroyed.
        Assert.True(Offers.bannerIconGmaeObject.IsAlive());
        Assert.False(Offers.bannerIconGmaeObject!.ActiveSelf);
    }

    [Fact]
    public void Without_a_bannered_offer_the_first_hub_of_the_day_opens_the_activity_centre()
    {
        // A limit of 0 takes 3101 and 3102 off the list, which leaves 3103, the one without a
        // banner. The answer is scripted first, because the request goes out as the hub is
        // reached.
        Script("enter_recharge", data: new JsonObject
        {
            ["3101"] = new JsonObject { ["buy_limit"] = 0, ["gift_time"] = 0, ["discount"] = 0 },
            ["3102"] = new JsonObject { ["buy_limit"] = 0, ["gift_time"] = 0, ["discount"] = 0 },
        });
        FirstVisit(9);
        Assert.Equal([3103], List.Select(g => g.PayID));
        Assert.Null(Banner);
        Assert.True(OnActivityTab(Window!));
    }

    [Fact]
    public void A_refused_answer_changes_no_good_and_shows_nothing()
    {
        // Level 9 and a cleared day mark would normally bring something up, so an empty screen is
        // owed to the refusal alone.
        EditPlayer(p => p.Level = 9);
        Settings.DeleteKey(_SpecialOffersView.DayKey + UserPlayer.Instance.uid);
        // Refused, though its goods would list one offer and pop its banner up.
        World.Server.Faults.Add("enter_recharge", Gala.Server.Testing.Fault.ResultCode(10001, new JsonObject
        {
            ["3101"] = new JsonObject { ["buy_limit"] = 1, ["is_open"] = 1, ["gift_time"] = 0, ["discount"] = 0 },
        }));
        // An entry of the test's own is put in the list beforehand; finding just this one
        // afterwards proves that the refused answer neither cleared nor added anything.
        var kept = new LotPayUIForm.LotPayModle { payID = 1, payShopCount = 1 };
        List.Add(kept);
        Reach();
        Assert.True(World.Driver.PumpUntil(() => Sent("enter_recharge") >= 1), "no goods asked");
        // A full second gives a wrongly accepted answer time to show itself before the absence is
        // checked.
        Pump(1);
        Assert.Equal([kept], List);
        // The refused data carried a limit of 1, so the 3 from the shipped offer shows that it was
        // not applied.
        Assert.Equal(3, LotPayUIForm.GetLotPayModle(3101)!.payShopCount);
        Assert.Null(Banner);
        Assert.Null(Window);
        Assert.False(ErrorPromptShown);
    }

    /// <summary>
    /// Lower orders come first and equal orders come out reversed: ids 1, 2, 3 with orders 1, 1, 0
    /// become 3, 2, 1.
    /// </summary>
    [Fact]
    public void Offers_of_orders_1_1_0_lay_out_z_y_x_and_four_rows_stand_428_apart_in_a_list_1825_high()
    {
        FirstVisit(7);
        LotPayUIForm.LotPayModle Good(int id, int order) => new() { payID = id, pay_ShopOrder = order, payName = "G" + id, payShopCount = 1 };
        // The list is replaced after FirstVisit, because the server's answer fills it during that
        // call, and before the tab is opened, because opening sorts and lays it out.
        List.Clear();
        List.AddRange([Good(1, 1), Good(2, 1), Good(3, 0)]);
        OpenOffersTab();
        Assert.Equal([3, 2, 1], List.Select(g => g.PayID));
        List.Add(Good(4, 5));
        // Leaving the tab and returning lays the rows out again, which the fourth offer needs to
        // get one.
        TapAfterHold(_SpecialOffersViewLayout.ActivityTab.Get(Window!));
        TapAfterHold(_SpecialOffersViewLayout.OffersTab.Get(Window!));
        Assert.Equal(1825, _SpecialOffersViewLayout.Content.Find(Window!).Transform.SizeDelta.Y);
        // The first row stands at -9 and each next one 428 lower: -9 - 428 = -437, then -865 and
        // -1293.
        Assert.Equal([-9f, -437f, -865f, -1293f], Enumerable.Range(0, 4).Select(i => Row(i).Transform.AnchoredPosition3D.Y));
    }

    /// <summary>
    /// The price is 30 at 80 %, so 24 goes to the host. The first purchase gives 60 and the single
    /// gift of 6, the second only 60, which makes 126 in all.
    /// </summary>
    [Fact]
    public void The_first_diamond_chest_gives_66_at_80_percent_of_30_and_the_second_60()
    {
        FirstVisit(7);
        OpenOffersTab();
        int chest = List.FindIndex(g => g.PayID == 3101);
        // Server and client counts are noted apart, as each must grow by the same 66.
        int before = Diamonds(), shown = MonetaryMgr.Instance.GetCurrency("diamond");
        Buy(chest);
        Assert.Contains("money:24", Assert.Single(_host.CallsOf("Pay")).Argument(0));
        Assert.Equal(("1", "66", "diamond"), (Offers.bigReward[0].rewardId, Offers.bigReward[0].rewardNum, Offers.bigReward[0].rewardType));
        Assert.Single(Offers.bigReward);
        CloseRewards();
        Assert.Equal(before + 66, Diamonds());
        Assert.Equal(shown + 66, MonetaryMgr.Instance.GetCurrency("diamond"));
        // The index is searched again, since the list may have changed after the first purchase.
        Buy(List.FindIndex(g => g.PayID == 3101));
        Assert.Equal("60", Assert.Single(Offers.bigReward).rewardNum);
        Assert.Equal(1, CloseRewards());
        Assert.Equal(before + 126, Diamonds());
    }

    [Fact]
    public void A_good_of_one_purchase_leaves_the_list_after_it_and_the_server_then_refuses_it()
    {
        FirstVisit(7);
        OpenOffersTab();
        Buy(List.FindIndex(g => g.PayID == 3102));
        Assert.DoesNotContain(List, g => g.PayID == 3102);
        // Three offers were listed and one is used up. Only active rows are counted, since the
        // content may still hold inactive ones.
        Assert.Equal(2, Enumerable.Range(0, _SpecialOffersViewLayout.Content.Find(Window!).ChildCount).Count(i => Row(i).ActiveSelf));
        // The bag's rewards: a ticket and two materials, as BigBag.csv lists them.
        Assert.Equal(["ticket", "material", "material"], Offers.bigReward.Select(r => r.rewardType));
        Assert.Equal(3, CloseRewards());
        // The request bypasses the window, which no longer offers the good, to show that the
        // server enforces the limit too. A refusal comes back as an exception whose message holds
        // the result code.
        var refused = Assert.Throws<InvalidOperationException>(() => World.Driver.Send("create_goods_id",
            new JsonObject { ["uid"] = UserPlayer.Instance.uid, ["good_id"] = "3102", ["devjson"] = "{}", ["is_force"] = 0 }));
        Assert.Contains(Gala.Server.Shop.CreateGoodsIdHandler.SoldOut.ToString(System.Globalization.CultureInfo.InvariantCulture), refused.Message);
    }

    [Fact]
    public void A_refused_order_prompts_and_a_new_purchase_can_start()
    {
        FirstVisit(7);
        OpenOffersTab();
        Script("create_goods_id", result: Gala.Server.Shop.CreateGoodsIdHandler.NoSuchGood);
        TapAfterHold(_SpecialOffersItemLayout.Buy.Get(Row(0)));
        // The refusal must both show its prompt and release isSpecialGood, as that flag would
        // otherwise block the next purchase.
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown && !Offers.isSpecialGood, 5), "no refusal");
        UntilThePromptHasGone();
        // The count is taken after the refused order, so exactly one more request proves that a
        // new purchase started.
        int orders = Sent("create_goods_id");
        TapAfterHold(_SpecialOffersItemLayout.Buy.Get(Row(0)));
        Assert.True(World.Driver.PumpUntil(() => Sent("create_goods_id") == orders + 1, 5));
        // At most one Pay call is allowed: the refused order must not add one to that of the
        // second order, which may or may not have reached the host yet.
        Assert.Empty(_host.CallsOf("Pay").Skip(1));
    }

    /// <summary>
    /// The order is never paid on the server, so each check comes back unconfirmed until the client
    /// gives up.
    /// </summary>
    [Fact]
    public void An_order_never_confirmed_is_asked_six_times_half_a_second_apart_then_dropped_quietly_and_no_other_offer_starts_meanwhile()
    {
        FirstVisit(7);
        OpenOffersTab();
        int count = List[0].payShopCount;
        TapAfterHold(_SpecialOffersItemLayout.Buy.Get(Row(0)));
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") == 1, 5));
        var first = Gala.Engine.Time.Now;
        // A second offer tapped while the first is verified starts nothing.
        TestInput.Tap(_SpecialOffersItemLayout.Buy.Get(Row(1)));
        Assert.True(World.Driver.PumpUntil(() => !Offers.isSpecialGood, 10), "the checks did not end");
        // Five waits of half a second, each after a reply.
        Assert.InRange(Gala.Engine.Time.Now - first, 2.5, 4.0);
        // Two more seconds would reveal a seventh check or a late second order. Nothing was
        // bought, so the purchases left and the rewards must be unchanged.
        Pump(2);
        Assert.Equal((6, 1), (Sent("verify_good_id"), Sent("create_goods_id")));
        Assert.False(ErrorPromptShown);
        Assert.Equal(count, List[0].payShopCount);
        Assert.Empty(Offers.bigReward);
    }
}
