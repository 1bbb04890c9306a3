/*
 * Plays draws by tapping through the lottery screen, starting each test from `OpenScreen` and a
 * purse of 300 diamonds. A draw runs in a fixed order: the buy button, the prompt's confirmation,
 * `OpenTheEgg`, `RevealAll`, then `WaitForTenList`, whose list offers another draw or a close.
 * Request counts taken with `Sent` before a tap show whether a draw went out, and the player's
 * diamonds are compared with the `Stored` amount. Each test ends by requiring that `Errors` is
 * empty.
 */
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// "One more draw" on the pools tab, where the activity pools' windows always stand beside the heart and diamond
/// pools: the diamond pool's ten list asks its own price and draws again, and an activity pool's last pop-up brings
/// its draw prompt back on screen over the egg; each new draw is revealed to its end.
/// </summary>
public sealed class LotteryDrawAgainRoadTests : LotteryRoad
{
    /// <summary>
    /// The purse covers two diamond tens, leaving 300 - 240 = 60, but only one garden ten: 300 -
    /// 180 = 120, which is short of the next 180. The short-purse checks depend on that gap.
    /// </summary>
    private const int Diamonds = 300, TenPrice = 120, GardenTenPrice = 180;

    [Fact]
    public void The_diamond_ten_lists_draw_again_asks_its_own_price_and_draws_ten_more_beside_the_activity_windows()
    {
        var screen = OpenScreen();
        // A precondition: the test is about the layout in which the activity windows stand beside
        // the pools.
        Assert.True(LotteryBaseSet.IsNewLottery);
        // The first activity window beside the pools is priced in diamonds: the bar's first slot shows hers.
        Assert.Equal(Diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), BarCounts(screen)[0]);
        TapReaching(LoveMasonryLotteryLayout.BuyTen.Get(screen.gMasomryGoods!.SceneObject), "the diamond ten draw");
        TapReaching(RefreshPromptLayout.Continue.Get(screen.gLotteryGoods!.FindChild("Shop_Refresh_Prompt(Clone)")!), "its confirmation");
        OpenTheEgg();
        Assert.Equal(10, RevealAll());
        var list = WaitForTenList();
        Assert.Equal((Diamonds - TenPrice).ToString(System.Globalization.CultureInfo.InvariantCulture), BarCounts(screen)[0]);

        // Counted before the tap, so the wait after the confirmation can tell the second draw's
        // request from the first one's.
        int sent = Sent("draw_lottery");
        TapReaching(LotteryJumpTenLayout.Again.Get(list.SceneObject), "one more draw");
        // Looked up under the ten list, because the first draw's confirmation has the same name
        // but hangs under the goods panel; a wider search could return that one.
        var prompt = list.SceneObject.FindChild("Shop_Refresh_Prompt(Clone)");
        Assert.True(prompt is { ActiveInHierarchy: true }, "one more draw offered no price");
        Assert.Equal("120", RefreshPromptLayout.PriceText.Get(prompt!).Content);
        // What she holds stands inside the prompt's panel, clear of its title, its price and its buttons.
        var holding = RefreshPromptLayout.FirstHolding.Find(prompt!);
        Assert.True(holding.ActiveInHierarchy, "the prompt showed no holding");
        var (panelMin, panelMax) = Gala.EndToEnd.Tests.OnScreen.Bounds(prompt!.FindChild("Texts")!.Transform);
        var (min, max) = Gala.EndToEnd.Tests.OnScreen.Bounds(holding.Transform);
        // Both corners must lie within the panel on both axes; the loop after it then checks the
        // holding against the title, the price and the two buttons one by one.
        Assert.True(min.X >= panelMin.X && min.Y >= panelMin.Y && max.X <= panelMax.X && max.Y <= panelMax.Y,
            $"the holding spans {min}..{max}, outside the panel {panelMin}..{panelMax}");
        foreach (var other in new[] { RefreshPromptLayout.Title.Find(prompt), RefreshPromptLayout.Price.Find(prompt),
            RefreshPromptLayout.Continue.Find(prompt), RefreshPromptLayout.Abandon.Find(prompt) })
            Gala.EndToEnd.Tests.OnScreen.AssertApart(holding, other);
        TapReaching(RefreshPromptLayout.Continue.Get(prompt!), "the draw-again confirmation");
        Assert.True(World.Driver.PumpUntil(() => Sent("draw_lottery") > sent, 5), "the draw again was never sent");
        // The repeated draw goes straight to its reveals, with no second `OpenTheEgg`.
        Assert.Equal(10, RevealAll());
        // Fetched again so that the close is tapped on the list of the second draw, not through
        // the reference kept from the first.
        list = WaitForTenList();
        TapReaching(LotteryJumpTenLayout.Close.Get(list.SceneObject), "the ten list's close");
        Pump(0.5);

        Assert.Null(Shown(BigEgg));
        // Two tens at 120 leave 60. This catches a repeat that is free or charged twice, and the
        // next check holds the client's figure to the stored one.
        Assert.Equal(Diamonds - 2 * TenPrice, UserPlayer.Instance.Masonry);
        Assert.Equal(Stored(p => p.Currency("diamond")), UserPlayer.Instance.Masonry);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_activity_pools_ten_list_draw_again_brings_its_prompt_over_the_egg_and_its_close_lets_her_go_on()
    {
        var screen = OpenScreen();
        var garden = screen.lotteryMasonryList[0];
        // Pins the first activity window to the pool whose stored charge is read later by this
        // same number.
        Assert.Equal(2070001, garden.Lottery_id);
        TapReaching(garden.buyTen!, "the garden's ten draw");
        // This one reference serves the whole test: the repeat from the ten list has to bring back
        // this same prompt, now marked as a repeat.
        var prompt = screen.Prompt!;
        Assert.Equal("180", ActivityLotteryPromptLayout.CoinNum.Get(prompt.SceneObject).Content);
        TapReaching(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject), "the draw prompt's confirmation");
        OpenTheEgg();
        Assert.Equal(10, RevealAll());
        var list = WaitForTenList();
        // 300 - 180 = 120, which makes the repeat below unaffordable.
        Assert.Equal(Diamonds - GardenTenPrice, UserPlayer.Instance.Masonry);
        // Each of the ten draws put a point on the garden's bar.
        Assert.Equal("10", garden.curCharge!.Content);
        Assert.Equal(10, Stored(p => p.Activity(2070001).Charge));

        TapReaching(LotteryJumpTenLayout.Again.Get(list.SceneObject), "one more draw");
        Assert.True(prompt.IsAgain);
        Assert.Equal("180", ActivityLotteryPromptLayout.CoinNum.Get(prompt.SceneObject).Content);
        // She has 120 diamonds left of her 300: the prompt says so and sends nothing.
        int sent = Sent("draw_lottery_activity");
        TapReaching(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject), "the prompt of one more draw");
        // Half a second passes before the counts are compared, so a request sent slightly late
        // would still be noticed.
        Pump(0.5);
        Assert.Equal(sent, Sent("draw_lottery_activity"));
        // Searches the texts under every root object, so the check does not depend on where the
        // message is placed; the wording comes from the language table.
        Assert.Contains(Gala.Engine.Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<Gala.Engine.Text>()), t => t.Content == Gala.Client.Foundation.Config.Language.Instance.Get(ActivityLotteryPrompt.ShortText));
        TapReaching(ActivityLotteryPromptLayout.Exit.Get(prompt.SceneObject), "the prompt's close");
        // Closing the prompt is her only way on from here, so within these seconds the egg must go
        // as well as the prompt.
        Pump(3);

        Assert.Null(Shown(BigEgg));
        Assert.False(prompt.SceneObject.ActiveInHierarchy);
        Assert.Equal(Stored(p => p.Currency("diamond")), UserPlayer.Instance.Masonry);
        // The draw must leave the screen usable: an overlay left behind would keep her from the
        // diamond pool's button.
        Tappable(LoveMasonryLotteryLayout.BuyTen.Get(screen.gMasomryGoods!.SceneObject), "the diamond pool after the draws");
        Assert.Empty(Errors);
    }

    [Fact]
    public void Short_of_diamonds_at_an_activity_draw_the_sale_poster_comes_over_the_prompt_and_its_close_closes_it()
    {
        var screen = OpenScreen();
        var garden = screen.lotteryMasonryList[0];
        TapReaching(garden.buyTen!, "the garden's ten draw");
        var prompt = screen.Prompt!;
        TapReaching(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject), "the draw prompt's confirmation");
        OpenTheEgg();
        Assert.Equal(10, RevealAll());
        TapReaching(LotteryJumpTenLayout.Close.Get(WaitForTenList().SceneObject), "the ten list's close");
        Pump(0.5);
        // A cloth that advances a suit brings the suit-progress pop-up last.
        if (Shown("SuitCollectInterface(Clone)") is { } progress)
        {
            // Whether this pop-up comes depends on the clothes drawn, so its absence is accepted.
            // When present it is put away first, since the garden's button is tapped next.
            TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(progress));
            Pump(0.5);
        }

        // 120 diamonds left: ten more are short, and the diamonds' poster follows the message.
        int sent = Sent("draw_lottery_activity");
        TapReaching(garden.buyTen!, "the garden's ten draw again");
        Assert.True(prompt.SceneObject.ActiveInHierarchy, "no draw prompt");
        TapReaching(ActivityLotteryPromptLayout.Ok.Get(prompt.SceneObject), "the short draw's confirmation");
        // The poster comes after the message and not at once, hence a wait of up to 4 seconds,
        // then half a second more before its close is tapped.
        Assert.True(World.Driver.PumpUntil(() => Shown("TokenBuyInterfaceView(Clone)") is not null, 4), "no poster came");
        Pump(0.5);
        var poster = Shown("TokenBuyInterfaceView(Clone)")!;
        TapReaching(TokenBuyCloseOf(poster), "the poster's close");
        Pump(0.5);

        Assert.Null(Shown("TokenBuyInterfaceView(Clone)"));
        // Neither the short confirmation nor the poster's close may send a draw.
        Assert.Equal(sent, Sent("draw_lottery_activity"));
        // The poster lies over the prompt, and its close may remove only itself; the prompt stays
        // until its own exit is tapped.
        Assert.True(prompt.SceneObject.ActiveInHierarchy, "the poster's close took the prompt with it");
        TapReaching(ActivityLotteryPromptLayout.Exit.Get(prompt.SceneObject), "the prompt's close");
        Pump(1);
        Assert.False(prompt.SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }

    private static Gala.Engine.Button TokenBuyCloseOf(Gala.Engine.SceneObject poster) => Gala.Client.Shop.TokenBuyInterfaceViewLayout.Close.Get(poster);
}
