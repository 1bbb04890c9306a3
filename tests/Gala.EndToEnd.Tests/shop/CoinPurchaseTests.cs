/*
 * Drives ShopManage.BuyCoin from a hub whose player has a known balance and purchase count. Open
 * writes that state before it calls Reach, and the tests then open the prompt, tap its continue
 * button and compare the client's figures with the requests sent. The callback given to BuyCoin is
 * counted in redrawn, which shows whether a purchase went through. At the limit BuyCoin returns
 * null and puts up a notice instead of the prompt.
 */
using System.Globalization;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>The shops' coin purchase for diamonds through the real server: the prompt, the diamonds check, and the day's limit.</summary>
public sealed class CoinPurchaseTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// At this level the day's total is 5, which the first test confirms through coinBuyTotal.
    /// </summary>
    private const int VipWithFive = 2;

    // The hub's window layer, where a balance's prompts open.
    private static Transform Windows => Gala.Client.Foundation.Ui.BackMainManage.Instance!.parentPlane!;

    /// <summary>
    /// Null both when no prompt exists and when the one found has been destroyed, so it can be used
    /// to check that the prompt closed.
    /// </summary>
    private static SceneObject? Prompt => SceneObject.Find("Shop_Refresh_Prompt(Clone)") is { } p && p.IsAlive() ? p : null;

    // A player with three of her five purchases made today, whose fourth costs the fourth price.
    private int Open(int diamonds)
    {
        EditPlayer(p =>
        {
            p.Vip.Level = VipWithFive;
            p.CoinsBought = 3;
            p.Currencies["diamond"] = diamonds;
            p.Currencies["coin"] = 1000;
        });
        Reach();
        Stage.Step();
        // PriceCoin takes the number already bought, so 3 gives the price of the fourth.
        return PlayerInfo.PriceCoin(3);
    }

    /// <summary>
    /// Steps once after the tap so that its effect is in place when the caller checks.
    /// </summary>
    private void Tap(SceneObject target)
    {
        AfterTheHold();
        TestInput.Tap(target);
        Stage.Step();
    }

    [Theory]
    [InlineData(0, true)]     // exactly the price
    [InlineData(-1, false)]   // one short
    public void The_fourth_of_five_shows_its_price_and_two_left_and_sends_only_when_the_diamonds_cover_it(int over, bool sends)
    {
        // Worked out before Open, because the diamonds to start with depend on it: the price
        // itself, or one less.
        int price = PlayerInfo.PriceCoin(3);
        Open(price + over);
        Assert.Equal((3, 5), (PlayerInfo.coinBuyCount, PlayerInfo.coinBuyTotal));
        int redrawn = 0;

        var prompt = ShopManage.BuyCoin(Windows, () => redrawn++)!;
        Stage.Step();
        Assert.Same(prompt, Prompt);
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), RefreshPromptLayout.PriceText.Get(prompt).Content);
        // The prompt shows what is left, 5 - 3 = 2.
        Assert.Equal(Language.Instance.Format("20256", "2"), RefreshPromptLayout.Left.Get(prompt).Content);
        Tap(RefreshPromptLayout.Continue.Find(prompt));
        Pump(0.5);

        Assert.Null(Prompt);
        // The prompt closes either way, but with one diamond too few the client stops by itself
        // and the server hears nothing.
        Assert.Equal(sends ? 1 : 0, Sent("buy_coin"));
        int coins = int.Parse(ZhLanguage.GetVariable("buy_coin_num"), CultureInfo.InvariantCulture);
        var user = UserPlayer.Instance;
        if (sends)
        {
            // The redraw follows the server's answer, so waiting for it comes before comparing the
            // new balance.
            Assert.True(World.Driver.PumpUntil(() => redrawn == 1));
            // The count goes from 3 to 4, and the diamonds, exactly the price, drop to 0.
            Assert.Equal((1000 + coins, 4, 0), (user.Coin, PlayerInfo.coinBuyCount, user.Masonry));
        }
        else
        {
            Assert.True(ErrorPromptShown);
            Assert.Equal((1000, 3, price - 1, 0), (user.Coin, PlayerInfo.coinBuyCount, user.Masonry, redrawn));
        }
        // In both cases the server's saved figures must agree with what the client shows.
        EditPlayer(p => Assert.Equal((user.Coin, user.Masonry, PlayerInfo.coinBuyCount), (p.Currency("coin"), p.Currency("diamond"), p.CoinsBought)));
    }

    [Fact]
    public void A_refused_purchase_changes_nothing_and_runs_no_redraw()
    {
        int price = Open(500);
        // The client's own count, three of five, still lets the prompt open, so the limit is
        // reported by the scripted reply.
        Script("buy_coin", result: Gala.Server.Protocol.ResultCodes.NoPurchasesLeft);
        int redrawn = 0;

        Tap(RefreshPromptLayout.Continue.Find(ShopManage.BuyCoin(Windows, () => redrawn++)!));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown));

        Assert.Equal((1000, 500, 3, 0), (UserPlayer.Instance.Coin, UserPlayer.Instance.Masonry, PlayerInfo.coinBuyCount, redrawn));
        // At a price of zero, unchanged diamonds would prove nothing.
        Assert.NotEqual(0, price);
    }

    [Theory]
    [InlineData("StoreExchange(Clone)", true)]
    [InlineData("SomeBalance", false)]
    public void At_the_days_limit_the_notice_shows_instead_and_beside_the_exchange_store(string caller, bool besideIt)
    {
        Open(500);
        // Only the client's count is raised to 5 of 5 while the saved player keeps 3, so the
        // notice comes from the client's own check.
        PlayerInfo.coinBuyCount = PlayerInfo.coinBuyTotal;
        var screen = new SceneObject(caller);
        screen.Transform.SetParent(Windows);

        Assert.Null(ShopManage.BuyCoin(screen.Transform, null));
        Stage.Step();

        Assert.Null(Prompt);
        var notice = SceneObject.Find("_PromptInfoView(Clone)")!;
        // For the exchange store the notice goes under the store's parent, as its sibling; for
        // another caller it becomes the caller's child.
        Assert.Equal(besideIt ? Windows : screen.Transform, notice.Transform.Parent);
        Assert.Equal(ShopManage.LimitNoticeOrder, notice.GetComponent<Canvas>()!.SortingOrder);
        // The text's "{0}" placeholder is shown as a line break.
        Assert.Contains(Language.Instance.Get("21381").Replace("{0}", "\n", StringComparison.Ordinal), notice.GetComponentsInChildren<Text>().Select(t => t.Content));
        Assert.Equal(0, Sent("buy_coin"));
    }
}
