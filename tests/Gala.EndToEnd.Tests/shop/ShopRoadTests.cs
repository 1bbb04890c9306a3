/*
 * Checks that each way out of a shop leaves the hub in order, by opening the shop with taps,
 * leaving it through its own exit and then calling AssertTheBarIsBack. The three tests cover the
 * shop street, the framed screens with the offers window, and the table shop, which lies in a
 * scene of its own. Lookups treat an inactive window as absent, so one wait serves for windows
 * that are hidden and for those destroyed. Each test ends by requiring that no errors were
 * collected.
 */
using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// A new player goes through every shop her hub leads to, by taps, and back the way each offers: the shop street,
/// its exchange store and its two keepers' shops, the lottery screen's mall, the diamonds of the top bar, the
/// offers window and the table shop of its activities. After each, the hub's top bar is back on its canvas,
/// whole on the screen, with its level, coins, diamonds and stamina.
/// </summary>
public sealed class ShopRoadTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// These three lookups run afresh at each use and give null for a window that is missing or
    /// inactive, so "is null" can be awaited as closed.
    /// </summary>
    private static SceneObject? Street => SceneObject.Find("Shop(Clone)") is { ActiveInHierarchy: true } s ? s : null;
    private static SceneObject? Exchange => SceneObject.Find("StoreExchange(Clone)") is { ActiveInHierarchy: true } s ? s : null;
    private static SceneObject? Frame => SceneObject.Find("FrameBackPlane(Clone)") is { ActiveInHierarchy: true } s ? s : null;

    /// <summary>
    /// Waits out the hold on input before tapping, then pumps 0.4 seconds so that the tap's effect
    /// can be seen by the next line.
    /// </summary>
    private void Tap(Component c)
    {
        AfterTheHold();
        TestInput.Tap(c);
        Pump(0.4);
    }

    /// <summary>
    /// Returns the street only once it is active and has had another half second, so callers can
    /// tap its keepers at once.
    /// </summary>
    private SceneObject OpenStreet()
    {
        Tap(EntryButton(ShopEntry));
        Assert.True(World.Driver.PumpUntil(() => Street is not null, 5), "the street did not open");
        Pump(0.5);
        return Street!;
    }

    /// <summary>
    /// Works with or without an open dialogue: the loop stops as soon as the street is destroyed,
    /// so a bare street takes one tap and one with a dialogue takes two.
    /// </summary>
    private void LeaveStreet(SceneObject street)
    {
        // The first leave closes a shopkeeper's dialogue, the second the street.
        for (int i = 0; i < 2 && street.IsAlive(); i++) Tap(PartyMainShopLayout.Exit.Get(street));
        Assert.False(street.IsAlive(), "the street stayed");
    }

    [Fact]
    public void Every_shop_of_the_street_gives_the_hub_its_bar_back()
    {
        Reach();
        // The bar is checked once before any shop opens, so that a later failure can be put down
        // to the shop named in its message.
        AssertTheBarIsBack("reaching the hub");

        var street = OpenStreet();
        LeaveStreet(street);
        AssertTheBarIsBack("the street");

        street = OpenStreet();
        Tap(PartyMainShopLayout.Keeper.Get(street, 0));
        Tap(PartyMainShopLayout.Choice.Get(street, 0));
        Assert.True(World.Driver.PumpUntil(() => Exchange is not null, 5), "no exchange store");
        Pump(0.5);
        Tap(StoreExchangeLayout.Exit.Get(Exchange!));
        // `street` still refers to the object opened before the store, so this also proves that
        // the street was kept and not built again.
        Assert.True(street.ActiveSelf, "the store's back did not lead to the street");
        LeaveStreet(street);
        AssertTheBarIsBack("the exchange store");

        // The boutique's keeper, then the tailor's: each her shop's frame, closed back onto her dialogue.
        foreach (var (keeper, choice) in new[] { (1, 1), (2, 2) })
        {
            // The street is opened anew in each pass, because LeaveStreet has destroyed the one
            // before.
            street = OpenStreet();
            Tap(PartyMainShopLayout.Keeper.Get(street, keeper));
            Tap(PartyMainShopLayout.Choice.Get(street, choice));
            var frame = SceneObject.Find("SpecialShopFrame(Clone)");
            // There is no wait here: the frame has to be up within the 0.4 seconds that Tap pumps.
            Assert.True(frame is { ActiveInHierarchy: true }, $"keeper {keeper} opened no shop");
            Pump(0.5);
            Tap(SpecialShopFrameLayout.Close.Get(frame!));
            LeaveStreet(street);
            AssertTheBarIsBack($"keeper {keeper}'s shop");
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_lottery_screen_its_mall_the_bars_diamonds_and_the_offers_give_the_hub_its_bar_back()
    {
        Reach();
        // The menu's entry says where it leads: the lottery screen, on its pools.
        Assert.Equal("Lottery", EntryButton(9).SceneObject.GetComponentInChildren<Text>()!.Content);
        Tap(EntryButton(9));
        Assert.True(World.Driver.PumpUntil(() => Frame is not null, 5), "no lottery screen");
        // The title is a picture, so it is recognised by the name of its sprite.
        Assert.Equal(LotteryManage.PoolsTitle, PalyerMenuPlaneLayout.Title.Get(Frame!).Sprite?.Name);
        Pump(1);
        Tap(PalyerMenuPlaneLayout.Tab.Get(Frame!, LotteryManage.ShopTab));
        Pump(1);
        Tap(PalyerMenuPlaneLayout.Exit.Get(Frame!));
        // The frame must be gone before the next part, since the diamonds' button opens a frame of
        // the same name and a leftover one would satisfy that wait.
        Assert.True(World.Driver.PumpUntil(() => Frame is null, 5), "the lottery screen stayed");
        AssertTheBarIsBack("the mall");

        // The top bar has a buy button per currency row; the diamond row's leads to the same kind
        // of frame as the lottery entry.
        Tap(GameMainLayout.Buy.Get(Hub, PlayerInfo.DiamondRow));
        Assert.True(World.Driver.PumpUntil(() => Frame is not null, 5), "the diamonds' button opened no shop");
        Pump(1);
        Tap(PalyerMenuPlaneLayout.Exit.Get(Frame!));
        Assert.True(World.Driver.PumpUntil(() => Frame is null, 5), "the shop stayed");
        AssertTheBarIsBack("the diamond shop");

        var offers = Hub.GetComponentsInChildren<_SpecialOffersView>(true).Single();
        Tap(EntryButton(PartyMainDown.Offers));
        Assert.True(World.Driver.PumpUntil(() => offers.Window is { ActiveInHierarchy: true }, 5), "no offers window");
        Tap(_SpecialOffersViewLayout.OffersTab.Get(offers.Window!));
        Pump(0.5);
        Tap(_SpecialOffersViewLayout.Exit.Get(offers.Window!));
        // The pattern fails for a null window as well as for an inactive one, so either counts as
        // closed.
        Assert.False(offers.Window is { ActiveInHierarchy: true }, "the offers window stayed");
        AssertTheBarIsBack("the offers window");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The way in leads through a card of the offers window, whose activity list must first have
    /// arrived, and the way back loads the hub's scene again.
    /// </summary>
    [Fact]
    public void The_table_shop_of_the_offers_activities_leads_back_to_the_hub_with_its_bar()
    {
        Reach();
        var offers = Hub.GetComponentsInChildren<_SpecialOffersView>(true).Single();
        Tap(EntryButton(PartyMainDown.Offers));
        Assert.True(World.Driver.PumpUntil(() => offers.Window is { ActiveInHierarchy: true }, 5), "no offers window");
        var page = _SpecialOffersViewLayout.Cards.Get(offers.Window!);
        Assert.True(World.Driver.PumpUntil(() => page.activeList.Any(r => r.Type == ActiveCenterShow.TableShopType), 5), "no table shop card");
        Pump(0.5);
        // Cards stand in the order of activeList, so the index of the table shop's entry is also
        // its child position.
        var card = page.SceneObject.GetChild(page.activeList.FindIndex(r => r.Type == ActiveCenterShow.TableShopType));
        Tap(ActiveCenterItemLayout.Banner.Get(card));
        // Up to 30 seconds are allowed, as a scene has to load; the Next button becoming tappable
        // is the sign that the shop is ready.
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("GameTableShop(Clone)") is { } s && TableShopLayout.Next.Get(s).Interactable, 30),
            "the table shop never showed");
        Pump(0.5);
        Tap(TableShopLayout.Back.Get(SceneObject.Find("GameTableShop(Clone)")!));
        Assert.True(World.Driver.PumpUntil(() => Scenes.Active == ScenceName.SNmain && PartyMainDown.Instance is not null, 30), "back did not reach the hub");
        // The hub has just been loaded anew, so it is left to settle before its bar is measured.
        Settle();
        AssertTheBarIsBack("the table shop");
        Assert.Empty(Errors);
    }
}
