/*
 * Checks what the hub's top bar displays and follows coin and stamina purchases from the buy
 * button through the prompt to the server and back. Open edits the stored player before the hub
 * loads, so the first display comes from those values. Some tests then set client fields directly
 * to reach limits without buying. The two purchase counters run in opposite directions:
 * coinBuyCount rises towards coinBuyTotal, while powerBuyCount holds the purchases left.
 */
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>The hub's top bar with the fixture player: its displays, and its coin and stamina purchases through the real server.</summary>
public sealed class TopBarTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    /// <summary>
    /// Null once the prompt has been destroyed, which is how the tests see that it closed. The
    /// notice below counts as gone as soon as it is inactive.
    /// </summary>
    private static SceneObject? Prompt => SceneObject.Find(PlayerInfo.PurchasePrompt) is { } p && p.IsAlive() ? p : null;
    private static SceneObject? Notice => SceneObject.Find("_PromptInfoView(Clone)") is { ActiveInHierarchy: true } n ? n : null;
    private static PlayerInfo Bar => GameMainLayout.TopBar.Get(Hub);
    private static string Amount(int row) => GameMainLayout.PurseAmount.Get(Hub, row).Content;
    private static string Say(string id) => Language.Instance.Get(id);

    /// <summary>
    /// Waits out the hold left by an earlier action before tapping, then runs one frame so that the
    /// tap takes effect.
    /// </summary>
    private void Tap(SceneObject target)
    {
        AfterTheHold();
        TestInput.Tap(target);
        Stage.Step();
    }

    private void TapBuy(int row) => Tap(GameMainLayout.Buy.Find(Hub, row));

    /// <summary>
    /// Uses EditPlayer only to read: the callback changes nothing and hands out the server's state,
    /// which must have been received by the time EditPlayer returns.
    /// </summary>
    private Gala.Server.Net.PlayerState Stored()
    {
        Gala.Server.Net.PlayerState? seen = null;
        EditPlayer(p => seen = p);
        return seen!;
    }

    /// <summary>
    /// The caller's edit runs after the nickname is set and can override it. Both happen before
    /// Reach, and the extra frame lets the bar settle before it is read.
    /// </summary>
    private void Open(Action<Gala.Server.Net.PlayerState>? edit = null)
    {
        EditPlayer(p =>
        {
            p.Nickname = "Mira";
            edit?.Invoke(p);
        });
        Reach();
        Stage.Step();
    }

    [Fact]
    public void The_bar_shows_her_values_and_a_coin_purchase_goes_through_the_server()
    {
        Open(p => (p.Currencies["coin"], p.Currencies["diamond"]) = (5000, 300));
        var user = UserPlayer.Instance;
        Assert.Equal("Mira", GameMainLayout.Nickname.Get(Hub).Content);
        Assert.Equal(Say("20223").Replace("{0}", user.Level.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal),
            GameMainLayout.Level.Get(Hub).Content);
        Assert.Equal(["5,000", "300"], new[] { Amount(0), Amount(1) });
        Assert.Equal((0, 3), (PlayerInfo.coinBuyCount, PlayerInfo.coinBuyTotal));

        TapBuy(PlayerInfo.CoinRow);
        var prompt = Prompt!;
        Assert.Equal(Say("21382"), RefreshPromptLayout.Title.Get(prompt).Content);
        Assert.Equal(PlayerInfo.PriceCoin(0).ToString(System.Globalization.CultureInfo.InvariantCulture), RefreshPromptLayout.PriceText.Get(prompt).Content);
        Assert.Equal("Purchases left today: 3", RefreshPromptLayout.Left.Get(prompt).Content);
        // Priced for zero earlier purchases and kept for the asserts below, since the count is 1
        // once the purchase is through.
        int price = PlayerInfo.PriceCoin(0);
        // Taken from the game's variables, so the expected balance follows the configured amount
        // and not a number fixed here.
        int coins = int.Parse(ZhLanguage.GetVariable("buy_coin_num"), System.Globalization.CultureInfo.InvariantCulture);

        Tap(RefreshPromptLayout.Continue.Find(prompt));
        // The balance changes when the reply arrives; the frame after it lets the prompt go and
        // the bar redraw before both are checked.
        Assert.True(World.Driver.PumpUntil(() => user.Coin == 5000 + coins));
        Stage.Step();
        Assert.Null(Prompt);
        Assert.Equal((1, 300 - price), (PlayerInfo.coinBuyCount, user.Masonry));
        Assert.Equal((5000 + coins).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Amount(0));
        Assert.Equal((300 - price).ToString(System.Globalization.CultureInfo.InvariantCulture), Amount(1));
        var stored = Stored();
        Assert.Equal((5000 + coins, 300 - price, 1), (stored.Currency("coin"), stored.Currency("diamond"), stored.CoinsBought));
    }

    [Fact]
    public void The_first_frame_of_the_hub_she_comes_back_to_shows_her_portrait()
    {
        Open();
        // The hub as its scene comes up, before a frame has run its Starts: that frame is drawn as it stands.
        Assert.True(FixturePlayer.LoadToHub(World.Driver));
        Assert.NotNull(GameMainLayout.Portrait.Get(Hub).Material?.MainTex);
    }

    [Fact]
    public void A_reply_with_no_chance_left_makes_the_next_click_show_the_limit_and_too_few_diamonds_send_nothing()
    {
        Open();
        // A reply with no chances left makes the client raise its count to the total, so the next
        // tap brings the limit notice instead of a prompt.
        Script("buy_coin", data: new JsonObject { ["remain_chance"] = 0 });
        TapBuy(PlayerInfo.CoinRow);
        Tap(RefreshPromptLayout.Continue.Find(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => PlayerInfo.coinBuyCount == PlayerInfo.coinBuyTotal));
        Stage.Step();

        TapBuy(PlayerInfo.CoinRow);
        Assert.Null(Prompt);
        Assert.Contains(Say("21381").Replace("{0}", "\n", StringComparison.Ordinal), Notice!.GetComponentsInChildren<Text>().Select(t => t.Content));
        // The notice's veil holds the top bar until she closes it.
        Tap(Gala.Client.Foundation.Ui.PromptInfoViewLayout.Button.Find(Notice!));

        // Puts the count back below the limit, so that the prompt opens again and the diamond
        // check is what stops the purchase.
        PlayerInfo.coinBuyCount = 0;
        UserPlayer.Instance.Masonry = 1;
        TapBuy(PlayerInfo.CoinRow);
        Tap(RefreshPromptLayout.Continue.Find(Prompt!));
        Pump(0.3);
        Assert.Null(Prompt);
        Assert.True(ErrorPromptShown);
        // The one request is the scripted purchase above; the attempt with 1 diamond ended in the
        // error prompt on the client.
        Assert.Equal(1, Sent("buy_coin"));
    }

    [Fact]
    public void A_stamina_purchase_shows_its_gain_over_the_bar_and_counts_down_the_purchases_left()
    {
        Open(p => (p.Currencies["power"], p.Currencies["diamond"], p.PowersBought) = (10, 500, 0));
        TapBuy(PlayerInfo.PowerRow);
        var prompt = Prompt!;
        Assert.Equal(Say("20150"), RefreshPromptLayout.Title.Get(prompt).Content);
        // The text has a literal 100 in it, which the bar replaces with the configured stamina
        // gain.
        Assert.Equal(Say("20153").Replace("100", ZhLanguage.GetVariable("power_recover_num"), StringComparison.Ordinal),
            RefreshPromptLayout.Gain.Get(prompt).Content);
        Assert.True(RefreshPromptLayout.Continue.Get(prompt).Interactable);

        // A second click while a prompt of that template is open makes no second one; the prompt lies over the bar.
        AfterTheHold();
        // TapOver is used because the open prompt covers the button, which an ordinary tap would
        // not reach.
        TestInput.TapOver(GameMainLayout.Buy.Find(Hub, PlayerInfo.PowerRow));
        Stage.Step();
        Assert.Single(Gala.Client.Foundation.Ui.BackMainManage.Instance!.parentPlane!.SceneObject.ChildrenList,
            c => c.Name == PlayerInfo.PurchasePrompt && c.IsAlive());

        Tap(RefreshPromptLayout.Continue.Find(prompt));
        int gain = int.Parse(ZhLanguage.GetVariable("power_recover_num"), System.Globalization.CultureInfo.InvariantCulture);
        // This counts what is left, so it falls to 1, while the server's PowersBought, checked at
        // the end, rises from 0 to 1.
        Assert.True(World.Driver.PumpUntil(() => PlayerInfo.powerBuyCount == 1));
        Stage.Step();
        Assert.Equal(10 + gain, UserPlayer.Instance.Power);
        Assert.Equal((10 + gain).ToString(System.Globalization.CultureInfo.InvariantCulture), Amount(PlayerInfo.PowerRow));
        var popUp = (AwardMgr.Get(Gala.Client.Shop.BuyPower.PowerKind, 0) as AwardCurrency)!.mAwardGame!;
        Assert.Equal(new System.Numerics.Vector2(0, -866.6f), popUp.Transform.AnchoredPosition);
        Assert.Equal((10 + gain, 1), (Stored().Currency("power"), Stored().PowersBought));
    }

    [Fact]
    public void No_purchases_left_below_zero_still_opens_the_prompt_with_yes_disabled()
    {
        Open();
        // Only exactly 0 brings the notice. At -1 the prompt still opens and shows the negative
        // number, but its yes button is disabled.
        PlayerInfo.powerBuyCount = -1;
        TapBuy(PlayerInfo.PowerRow);
        var prompt = Prompt!;
        Assert.Equal("Purchases left today: -1", RefreshPromptLayout.Left.Get(prompt).Content);
        Assert.False(RefreshPromptLayout.Continue.Get(prompt).Interactable);

        // The prompt is closed first, because an open one keeps a second from being made and would
        // still be found by the null check below.
        Tap(RefreshPromptLayout.Abandon.Find(prompt));
        Stage.Step();
        PlayerInfo.powerBuyCount = 0;
        TapBuy(PlayerInfo.PowerRow);
        Assert.Null(Prompt);
        Assert.Contains(Say("21062").Replace("{0}", "\n", StringComparison.Ordinal), Notice!.GetComponentsInChildren<Text>().Select(t => t.Content));
    }

    /// <summary>
    /// The text holds a language id and the digits that follow its words. Level 10 is shown as 10,
    /// while level 11 uses another id and shows 11 - 10 = 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, "")]
    [InlineData(10, true, "20217:10")]
    [InlineData(11, true, "101124:1")]
    public void The_vip_badge_is_hidden_at_0_and_shows_svip_levels_less_10(int level, bool shown, string text)
    {
        Open();
        UserVip.Instance.VipLevel = level;
        Bar.Player_VIP_Information();
        var badge = GameMainLayout.Vip.Get(Hub);
        Assert.Equal(shown, badge.SceneObject.ActiveSelf);
        // Must come before the split: the hidden case has an empty text, which has no second part
        // to take.
        if (!shown) return;
        var (id, digits) = (text.Split(':')[0], text.Split(':')[1]);
        Assert.Equal(Say(id) + digits, GameMainLayout.VipText.Get(Hub).Content);
        Assert.Equal(level > 10 ? "1_svip_8_6" : "3_VIP_1", badge.Sprite!.Name);
    }

    [Fact]
    public void A_change_of_the_stamina_maximum_alone_redraws_nothing_until_the_stamina_changes()
    {
        Open();
        var user = UserPlayer.Instance;
        string before = GameMainLayout.PowerMax.Get(Hub).Content;
        user.PowerMax += 50;
        Assert.Equal(before, GameMainLayout.PowerMax.Get(Hub).Content);
        // Assigning the same value is enough, since the stamina setter triggers the redraw. Only
        // then do the maximum and the fill, stamina divided by maximum, take in the 50 added
        // above.
        user.Power = user.Power;
        Assert.Equal("/" + user.PowerMax.ToString(System.Globalization.CultureInfo.InvariantCulture), GameMainLayout.PowerMax.Get(Hub).Content);
        Assert.Equal(user.Power / (float)user.PowerMax, GameMainLayout.PowerFill.Get(Hub).FillAmount, 3);
    }
}
