/*
 * Walks one player through a paid offer, a table shop purchase and the way back to the hub, with
 * client and test server both running. Each step taps a widget, then pumps the driver until a
 * visible state or a request count shows that the effect has arrived; the next tap relies on that.
 * Amounts are read from the server's player through EditPlayer before and after each purchase,
 * then compared with what the client shows. The payment host has to be in place before the hub is
 * reached.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// A new player on the shipped world, by taps from the hub: she buys the diamond chest in the offers window through
/// the host's payment, closes its reward, then browses the sample world's two table shops as the activity centre
/// opens them, buys an item for coins and goes back to the hub; her diamonds, coins and clothes are the server's.
/// </summary>
public sealed class ShopFourRoadTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    [Fact]
    public void She_buys_an_offer_from_the_hub_and_an_item_of_the_second_table_shop()
    {
        // The host and the bridge are set up before Reach, so that the hub starts with a payment
        // that answers "0". The bridge is added only if no instance exists, which keeps it single.
        var host = new ScriptedHost().AnswerPayment("0");
        HostApplication.Current = host;
        if (AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<AppBridge>();
        Reach();
        Assert.True(World.Driver.PumpUntil(() => LotPayUIForm.mListSpecialOffers.Count > 0), "no offers");
        int diamonds = 0, coins = 0;
        // The server's amounts before any purchase are the base of the sums below; the callback
        // only copies them out.
        EditPlayer(p => (diamonds, coins) = (p.Currency("diamond"), p.Currency("coin")));

        TapAfterHold(EntryButton(PartyMainDown.Offers));
        var offers = Hub.GetComponentsInChildren<_SpecialOffersView>(true).Single();
        TapAfterHold(_SpecialOffersViewLayout.OffersTab.Get(offers.Window!));
        var content = _SpecialOffersViewLayout.Content.Find(offers.Window!);
        // The position in the list is also the row's child position, so the index found here picks
        // the row to tap.
        int chest = LotPayUIForm.mListSpecialOffers.FindIndex(g => g.PayID == 3101);
        TapAfterHold(_SpecialOffersItemLayout.Buy.Get(content.GetChild(chest)));
        // The client asks for confirmation before the order is paid; PayOrder then settles it on
        // the server, and isSpecialGood falls back to false when the purchase ends.
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") >= 1, 5), "no confirmation asked");
        Assert.True(World.Server.PayOrder(offers.specialGoodID));
        Assert.True(World.Driver.PumpUntil(() => !offers.isSpecialGood, 10));
        Pump(1.3);
        var reward = BackMainManage.Instance!.parentPlane!.SceneObject.GetComponentsInChildren<Gala.Client.Hub.Rewards.LotteryRewardPopUp>()
            .First(p => p.SceneObject.ActiveInHierarchy);
        TestInput.Tap(reward.SceneObject);
        Stage.Step();
        TapAfterHold(_SpecialOffersViewLayout.Exit.Get(offers.Window!));
        int now = 0;
        EditPlayer(p => now = p.Currency("diamond"));
        // 66 is the chest's 60 diamonds and the gift of 6 that comes with the first purchase.
        Assert.Equal(diamonds + 66, now);
        Assert.Equal(now, MonetaryMgr.Instance.GetCurrency("diamond"));

        // The shop ids live in a static list, so old ones are cleared first, and the list is
        // filled before the scene that uses it loads.
        TableShopMgr.SIDList.Clear();
        TableShopMgr.SIDList.AddRange(TableShopDevScene.Shops);
        Scenes.Load(TableShopMgr.SceneName);
        var screen = () => SceneObject.Find("GameTableShop(Clone)");
        // A shop counts as shown once its loading mark is gone and Next can be tapped again.
        bool Shown() => screen() is { } s && !TableShopLayout.Shop.Get(s).socketLoad.IsAlive() && TableShopLayout.Next.Get(s).Interactable;
        Assert.True(World.Driver.PumpUntil(Shown), "the first shop never showed");
        Assert.Equal("Seamstress' Table", Next(screen()!, Shown));
        Assert.Equal("Rose Garden Table", Next(screen()!, Shown));
        int owned = 0;
        // Clothes she does not own have no entry, which counts as 0.
        EditPlayer(p => owned = p.Clothes.TryGetValue(1000011, out var c) ? c.Num : 0);
        TapAfterHold(TableShopLayout.CellIcon.Get(screen()!, 1));
        TapAfterHold(TableShopLayout.ConfirmBuy.Get(screen()!));
        Assert.True(World.Driver.PumpUntil(() => TableShopLayout.CellBought.Find(screen()!, 1).ActiveSelf), "not bought");
        int left = 0, has = 0;
        EditPlayer(p => (left, has) = (p.Currency("coin"), p.Clothes.TryGetValue(1000011, out var c) ? c.Num : 0));
        // 2000 at 80 %.
        Assert.Equal((coins - 1600, owned + 1), (left, has));
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), TableShopLayout.Balance.Get(screen()!).Content);
        Pump(1.3);
        var cloth = screen()!.GetComponentsInChildren<Gala.Client.Hub.Rewards.LotteryRewardPopUp>().First(p => p.SceneObject.ActiveInHierarchy);
        TestInput.Tap(cloth.SceneObject);
        Stage.Step();
        Pump(0.5);
        // The new gown counts towards her suits: the progress pop-up follows, and she closes it.
        var progress = SceneObject.Find("SuitCollectInterface(Clone)")!;
        TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(progress));
        Pump(0.5);
        TapAfterHold(TableShopLayout.Back.Get(screen()!));
        // The scene's name alone does not prove that the hub's menu exists, so both are awaited.
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain && PartyMainDown.Instance is not null),
            "back did not reach the hub");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Taps Next, waits until `shown` holds and only then reads the name. It reads from the same
    /// screen object, which must therefore outlive the change of shop.
    /// </summary>
    private string Next(SceneObject screen, Func<bool> shown)
    {
        TapAfterHold(TableShopLayout.Next.Get(screen));
        Assert.True(World.Driver.PumpUntil(shown), "the next shop never showed");
        return TableShopLayout.Name.Get(screen).Content;
    }
}
