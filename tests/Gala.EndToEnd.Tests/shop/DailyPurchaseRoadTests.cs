using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>
/// A new player's coin and stamina purchases from the hub's top bar, by taps, with the server on the game clock:
/// she uses up the day's purchases and is shown the day's limit; two days later she logs in again and buys again.
/// </summary>
public sealed class DailyPurchaseRoadTests : HubTest
{
    protected override bool PosterTipPutAway => true;
    protected override string? PlayerPassword => "secret12";

    private static SceneObject? Prompt => SceneObject.Find(PlayerInfo.PurchasePrompt) is { } p && p.IsAlive() ? p : null;
    private static SceneObject? Notice => SceneObject.Find("_PromptInfoView(Clone)") is { ActiveInHierarchy: true } n ? n : null;

    private void TapBuy(int row) => TapAfterHold(GameMainLayout.Buy.Get(Hub, row));

    private (int Coins, int Powers) Bought()
    {
        (int, int) bought = default;
        EditPlayer(p => bought = (p.CoinsBought, p.PowersBought));
        return bought;
    }

    // One purchase from the bar's button of the row, confirmed, until the server's answer is in and its pop-up gone.
    private void BuyOnce(int row, Func<int> made)
    {
        int before = made();
        TapBuy(row);
        Assert.NotNull(Prompt);
        TapAfterHold(RefreshPromptLayout.Continue.Get(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => made() == before + 1), "the purchase never came back");
        Pump(3);
        // What she bought comes in its pop-up over the screen; she taps it away.
        if (SceneObject.Find("Loots_Materia(Clone)") is { ActiveInHierarchy: true } popUp)
        {
            TapAfterHold(Gala.Client.Hub.Rewards.MateriaRewardLayout.Root.Get(popUp));
            Assert.True(World.Driver.PumpUntil(() => !popUp.IsAlive() || !popUp.ActiveInHierarchy), "the pop-up stayed");
        }
    }

    private void AssertTheLimit(int row, string text)
    {
        TapBuy(row);
        Assert.Null(Prompt);
        Assert.Contains(Language.Instance.Get(text).Replace("{0}", "\n", StringComparison.Ordinal), Notice!.GetComponentsInChildren<Text>().Select(t => t.Content));
        // The notice holds the screen until she puts it away.
        TapAfterHold(Gala.Client.Foundation.Ui.PromptInfoViewLayout.Button.Get(Notice!));
        Pump(3);
    }

    // The day's purchases renew when the server's day turns, at its midnight: played later the same day, over the
    // turn of a plain day, of a month and of a year, and two days on.
    [Theory]
    [InlineData("2026-03-18T09:00:00Z", "2026-03-18T22:00:00Z", false)]
    [InlineData("2026-03-18T23:40:00Z", "2026-03-19T00:20:00Z", true)]
    [InlineData("2026-03-31T23:40:00Z", "2026-04-01T00:20:00Z", true)]
    [InlineData("2026-12-31T23:40:00Z", "2027-01-01T00:20:00Z", true)]
    [InlineData("2026-05-06T12:00:00Z", "2026-05-08T12:00:00Z", true)]
    public void Her_purchases_used_up_are_refused_for_the_day_and_offered_again_once_the_day_turned(string at, string back, bool renewed)
    {
        // She opens the game on that day.
        World.ManualClock.SetWallTime(DateTimeOffset.Parse(at, System.Globalization.CultureInfo.InvariantCulture));
        LogInAgain();
        int coins = PlayerInfo.coinBuyTotal, powers = PlayerInfo.powerBuyCount;
        Assert.True(coins > 0 && powers > 0, "a new player has no purchases to make");
        for (int i = 0; i < coins; i++) BuyOnce(PlayerInfo.CoinRow, () => PlayerInfo.coinBuyCount);
        for (int i = 0; i < powers; i++) BuyOnce(PlayerInfo.PowerRow, () => powers - PlayerInfo.powerBuyCount);
        AssertTheLimit(PlayerInfo.CoinRow, "21381");
        AssertTheLimit(PlayerInfo.PowerRow, "21062");
        Assert.Equal((coins, powers), Bought());

        var clock = World.ManualClock;
        var comeBack = DateTimeOffset.Parse(back, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(clock.UtcNow < comeBack, $"the purchases took her past {back}");
        clock.SetWallTime(comeBack);
        LogInAgain();
        if (!renewed)
        {
            AssertTheLimit(PlayerInfo.CoinRow, "21381");
            AssertTheLimit(PlayerInfo.PowerRow, "21062");
            Assert.Equal((coins, powers), Bought());
            Assert.Empty(Errors);
            return;
        }
        Assert.Equal((0, coins, powers), (PlayerInfo.coinBuyCount, PlayerInfo.coinBuyTotal, PlayerInfo.powerBuyCount));
        int diamonds = Gala.Client.Net.UserPlayer.Instance.Masonry;
        BuyOnce(PlayerInfo.CoinRow, () => PlayerInfo.coinBuyCount);
        BuyOnce(PlayerInfo.PowerRow, () => powers - PlayerInfo.powerBuyCount);
        // At the day's first prices again.
        Assert.Equal(diamonds - PlayerInfo.PriceCoin(0) - Gala.Client.Foundation.Config.ZhLanguage.PowerCost(0), Gala.Client.Net.UserPlayer.Instance.Masonry);
        Assert.Equal((1, 1), Bought());
        Assert.Empty(Errors);
    }
}
