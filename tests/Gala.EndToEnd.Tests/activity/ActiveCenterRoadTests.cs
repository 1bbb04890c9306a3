/*
 * Plays the centre against the server's own answers, from the hub through the cards to the screens
 * they open. Each test opens the centre, taps or drags, then pumps until the awaited window or
 * request turns up before reading it. Requests are counted before the tap that causes them, so
 * earlier traffic does not satisfy a check. Most tests end by requiring that no error was logged.
 */
using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Lottery.Wheel;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>The centre played by taps on a player as the server makes her: every card in table order, the wheel, the lottery and a table shop.</summary>
public sealed class ActiveCenterRoadTests : ActiveCenterTest
{
    /// <summary>
    /// An overload beside the base class's Shown: it finds a screen by name and gives null when it
    /// is missing, destroyed or hidden. The same call can therefore wait for a window to open and
    /// prove that it has closed.
    /// </summary>
    private static SceneObject? Shown(string name) => SceneObject.Find(name) is { } o && o.IsAlive() && o.ActiveInHierarchy ? o : null;

    [Fact]
    public void From_the_hub_the_activity_tab_shows_every_running_card_in_table_order_the_wheel_opens_and_a_table_shop_card_opens_its_shop()
    {
        OpenCentre();
        // She looks at the offers and comes back to the activities.
        TapAfterHold(_SpecialOffersViewLayout.OffersTab.Get(Window!));
        // Changing tabs hides the page but leaves the window open, so the page can still be read
        // here.
        Assert.False(Page.SceneObject.ActiveInHierarchy);
        TapAfterHold(_SpecialOffersViewLayout.ActivityTab.Get(Window!));
        Pump(1);
        Assert.True(Page.SceneObject.ActiveInHierarchy);

        // Seventeen ids in a row, 4150001 to 4150017; a missing, extra or misplaced card breaks
        // the sequence.
        Assert.Equal(Enumerable.Range(0, 17).Select(i => 4150001 + i), Page.activeList.Select(r => r.Id));
        Assert.All(Cards, c => Assert.True(c.ActiveSelf));
        // Every banner comes from the activity's own bundle.
        Assert.All(Cards, c => Assert.NotNull(ActiveCenterItemLayout.Banner.Get(c).Sprite));
        // Seventeen cards of 370 and 5 more make 6295.
        Assert.Equal(370 * 17 + 5, Page.SceneObject.Transform.SizeDelta.Y);
        // A new player has a quest to accept, no quests done, and nothing recharged.
        Assert.Equal("Quests done: 0/3", ActiveCenterItemLayout.Counter.Get(CardOf(Quest)).Content);
        Assert.True(Shown(ActiveCenterItemLayout.RedDot, CardOf(Quest)));
        Assert.Equal("Recharged so far: 0", ActiveCenterItemLayout.Counter.Get(CardOf(Recharge)).Content);
        // This label has a full-width colon after a space, unlike the other counters, and the
        // comparison is exact.
        Assert.Equal("Diamonds spent ：0", ActiveCenterItemLayout.Counter.Get(CardOf(Consumer)).Content);

        TapAfterHold(ActiveCenterItemLayout.WheelButton.Get(CardOf(Wheel)));
        Assert.True(World.Driver.PumpUntil(() => Shown("PrizeWheelUIform(Clone)") is not null, 5), "no wheel");
        Pump(0.5);
        var wheel = Shown("PrizeWheelUIform(Clone)")!;
        // The window table must hold the very object on screen under the wheel's key, not another
        // copy.
        Assert.Same(wheel, UIViewWindows.mDicWindows[ActiveCenterShow.WheelKey].windows);
        Assert.Equal(WheelType.wheel_type_normal, PrizeWheelConfig.Instance.CurrentWheelType);
        TapAfterHold(PrizeWheelUIformLayout.Exit.Get(wheel));
        Pump(0.7);
        Assert.Null(Shown("PrizeWheelUIform(Clone)"));

        // Back on the hub, the offers button brings the centre again, and the table shop's card opens its shop.
        if (Window is null || !Window.ActiveInHierarchy) OpenCentre(reach: false);
        // The tap goes to the banner, since a table shop card opens its shop from the card itself
        // and not from a button of its own.
        TapAfterHold(ActiveCenterItemLayout.Banner.Get(CardOf(TableShop)));
        Assert.Equal([4140001, 4140002], TableShopMgr.SIDList);
        // A function and not a value, because the screen does not exist yet and has to be looked
        // up again on each pump.
        var screen = () => SceneObject.Find("GameTableShop(Clone)");
        // The screen appears before its data does. The wait lasts until socketLoad is gone, so
        // that the name below is read from a filled shop.
        Assert.True(World.Driver.PumpUntil(() => screen() is { } s && !TableShopLayout.Shop.Get(s).socketLoad.IsAlive(), 10), "no table shop");
        Assert.Equal("Rose Garden Table", TableShopLayout.Name.Get(screen()!).Content);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Each_card_reads_its_counter_on_its_band_keeps_its_buttons_within_its_border_and_dragging_brings_the_last_card_whole_into_view()
    {
        OpenCentre();
        // Half a unit of slack on each side absorbs rounding: with an outer edge at 100, an inner
        // one at 99.6 passes and one at 99.4 fails.
        static bool Within((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
            inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

        foreach (var card in Cards)
        {
            var border = OnScreen.Bounds(card.Transform);
            var counter = ActiveCenterItemLayout.Counter.Get(card);
            // The band is the counter's parent object, so moving the counter elsewhere in the card
            // would change what is measured here.
            var band = OnScreen.Bounds(counter.Transform.Parent!);
            Assert.True(Within(band, border) && Within(OnScreen.Bounds(counter.Transform), band), $"{card.Name}'s counter stands off its band");
            // The bounds above measure the text's box, not its letters; a long counter could run
            // out of a box that itself fits.
            Assert.True(OnScreen.InWindowFace(counter).Width <= counter.Transform.Size.X, $"\"{counter.Content}\" runs past its band");
            // A card tapped as a whole has a Button on its root, which is left out because it is
            // the border being compared against.
            foreach (var button in card.GetComponentsInChildren<Button>().Where(b => b.SceneObject != card))
                Assert.True(Within(OnScreen.Bounds(button.Transform), border), $"{button.SceneObject.Name} of {card.Name} reaches past the card");
        }

        // She drags the list up until it goes no further: the last card and its button show whole.
        var page = Page.SceneObject.Parent!;
        // Fifteen drags of 600 come to 9000, more than the list's 6295, so the end is reached and
        // the spare drags also show that the list stops there. The pause lets it settle between
        // drags.
        for (int i = 0; i < 15; i++)
        {
            TestInput.Drag(page, new Vector2(0, 600));
            Pump(0.5);
        }
        var last = Cards[^1];
        Assert.True(Within(OnScreen.Bounds(last.Transform), OnScreen.Bounds(page.Transform)), "the last card stays cut off");
        Assert.Empty(Errors);
    }

    [Fact]
    public void Diamonds_she_pays_for_coins_at_the_top_bar_read_on_the_spending_card()
    {
        Reach();
        // Read after Reach, once the player is loaded, as the balance both purchases are measured
        // from.
        int diamonds = Gala.Client.Net.UserPlayer.Instance.Masonry;
        BuyCoins();
        BuyCoins();
        // 20 for the first purchase of the day, 40 for the second.
        Assert.Equal(diamonds - 60, Gala.Client.Net.UserPlayer.Instance.Masonry);
        // The counter comes with the answer asked for on opening, so the centre is opened only
        // after the coins are bought.
        OpenCentre(reach: false);
        Assert.Equal("Diamonds spent ：60", ActiveCenterItemLayout.Counter.Get(CardOf(Consumer)).Content);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_lottery_card_refreshes_her_materials_then_asks_for_the_pools_and_its_panel_shows_the_rows_pools()
    {
        OpenCentre();
        // Both counts are taken after the centre is open, so only requests caused by the card's
        // tap can raise them.
        int materials = Sent("get_material_list"), pools = Sent("get_lottery_activity_info");
        TapAfterHold(ActiveCenterItemLayout.LotteryButton.Get(CardOf(Lottery)));
        Assert.True(World.Driver.PumpUntil(() => Sent("get_lottery_activity_info") > pools, 5), "the panel never asked for its pools");
        Assert.True(Sent("get_material_list") > materials);
        // The materials were asked first: the pools' request waits for their answer.
        int materialsAt = World.Logged.ToList().FindLastIndex(e => e.Message.StartsWith("send get_material_list:", StringComparison.Ordinal));
        // The last entry of each request is compared, since earlier ones may be in the log. The
        // counts checked above make sure that both are found, so neither index is -1.
        int poolsAt = World.Logged.ToList().FindLastIndex(e => e.Message.StartsWith("send get_lottery_activity_info:", StringComparison.Ordinal));
        Assert.True(materialsAt < poolsAt);
        Pump(1);
        // Single also requires that the tap made exactly one lottery panel in the window.
        var panel = Window!.GetComponentsInChildren<ActiveCenterLottery>().Single();
        Assert.Equal([2070001, 2070002], panel.lotteryDatas.Select(d => d.lottery_activity_id));
        Assert.Empty(Errors);
    }
}
