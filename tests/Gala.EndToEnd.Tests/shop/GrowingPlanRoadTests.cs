using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// A new player who has reached level 5, by taps from the hub: the growth-plan button opens the first plan, whose
/// first level she has reached but cannot claim unbought; she buys it through the host's payment, claims the level,
/// taps its reward away and closes the window; her diamonds and the plan are the server's.
/// </summary>
public sealed class GrowingPlanRoadTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private static string Say(string id) => Language.Instance.Get(id);

    [Fact]
    public void She_buys_the_first_plan_and_claims_the_level_she_reached()
    {
        HostApplication.Current = new ScriptedHost().AnswerPayment("0");
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        EditPlayer(p => p.Level = 5);
        Reach();
        var entry = EntryButton(PartyMainDown.Growth);
        Assert.True(entry.SceneObject.ActiveInHierarchy, "no growth-plan button at level 5");
        var growing = entry.SceneObject.GetComponent<ShopGrowing>()!;
        Assert.True(World.Driver.PumpUntil(() => LotPayUIForm.mListGrowUpGift.Count > 0), "no growth plans heard");

        TapAfterHold(entry);
        Assert.True(World.Driver.PumpUntil(() => growing.Window is { ActiveSelf: true }, 5), "the window never showed");
        var window = growing.Window!;
        var claim = ShopGrowingPlanLayout.LevelClaimLabel;
        Assert.Equal((6001, Say("21444"), Say("60282")), (growing.GrowingId, claim.Get(window, 0).Content, claim.Get(window, 1).Content));
        bool Dot() => GameMainLayout.MenuBadge.Find(Hub, PartyMainDown.Growth).ActiveSelf;
        Assert.False(Dot());
        int diamonds = 0;
        EditPlayer(p => diamonds = p.Currency("diamond"));

        TapAfterHold(ShopGrowingPlanLayout.Buy.Get(window));
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") >= 1, 5), "no confirmation asked");
        Assert.True(World.Server.PayOrder(growing.GoodId));
        // The server's answer after the purchase lights the dot: a bought plan with a level to claim.
        Assert.True(World.Driver.PumpUntil(() => growing.isButton && claim.Get(window, 0).Content == Say("21155") && Dot(), 10), "the plan never showed bought");
        Assert.False(ShopGrowingPlanLayout.Buy.Get(window).Interactable);

        TapAfterHold(ShopGrowingPlanLayout.LevelClaim.Get(window, 0));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_growing_gift") == 1 && growing.isButton, 5), "the claim never came back");
        Pump(1.3);
        var reward = BackMainManage.Instance!.parentPlane!.SceneObject.GetComponentsInChildren<Gala.Client.Hub.Rewards.LotteryRewardPopUp>()
            .First(p => p.SceneObject.ActiveInHierarchy);
        TestInput.Tap(reward.SceneObject);
        Stage.Step();
        Pump(0.5);
        Assert.Equal(Say("21165"), claim.Get(window, 0).Content);
        Assert.False(Dot());
        int now = 0;
        EditPlayer(p => now = p.Currency("diamond"));
        Assert.Equal(diamonds + 100, now);
        Assert.Equal(now, MonetaryMgr.Instance.GetCurrency("diamond"));

        TapAfterHold(ShopGrowingPlanLayout.Close.Get(window));
        Assert.False(window.ActiveSelf);
        Assert.NotNull(PartyMainDown.Instance);
        AssertTheBarIsBack("the growth plan");
        Assert.Empty(Errors);
    }
}
