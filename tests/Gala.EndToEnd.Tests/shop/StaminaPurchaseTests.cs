/*
 * Buys stamina with diamonds, once through the hub's button and otherwise by adding a BuyPower to
 * the hub and calling Send. Open gives the stored player a known start before the hub is reached.
 * Script then fixes the buy_power answer where a test needs particular values or a refusal. The
 * tests follow a reply into the player's stamina, the purchase count, the pop-up and the data
 * refresh, and check that the sender is gone afterwards.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Shop;

/// <summary>Stamina for diamonds through the real server: the hub's stamina button by taps, and the sender's reply handling.</summary>
public sealed class StaminaPurchaseTests : HubTest
{
    protected override bool PosterTipPutAway => true;

    private static SceneObject? Prompt => SceneObject.Find(PlayerInfo.PurchasePrompt) is { } p && p.IsAlive() ? p : null;
    private static PlayerInfo Bar => GameMainLayout.TopBar.Get(Hub);
    /// <summary>
    /// The pop-up is reached through AwardMgr's entry for the stamina kind. An inactive one counts
    /// as null, so waiting for null means waiting until it has left the screen.
    /// </summary>
    private static SceneObject? PopUp => (AwardMgr.Get(BuyPower.PowerKind, 0) as AwardCurrency)?.mAwardGame is { ActiveInHierarchy: true } p ? p : null;

    private void Open()
    {
        // Known start: 10 stamina, 500 diamonds and no purchases, so the first sale brings the
        // count to 1.
        EditPlayer(p => (p.Currencies["power"], p.Currencies["diamond"], p.PowersBought) = (10, 500, 0));
        Reach();
        Stage.Step();
    }

    private void Tap(SceneObject target)
    {
        // The hold is waited out before the tap, and only one frame follows it, so callers must
        // wait for replies themselves.
        AfterTheHold();
        TestInput.Tap(target);
        Stage.Step();
    }

    private int StoredPower()
    {
        int power = 0;
        EditPlayer(p => power = p.Currency("power"));
        return power;
    }

    [Fact]
    public void Tapping_the_stamina_button_confirming_and_closing_the_pop_up_leaves_the_stored_stamina_on_the_bar()
    {
        Open();

        Tap(GameMainLayout.Buy.Find(Hub, PlayerInfo.PowerRow));
        Tap(RefreshPromptLayout.Continue.Find(Prompt!));
        Assert.True(World.Driver.PumpUntil(() => PopUp is not null && PlayerInfo.powerBuyCount == 1));
        // The pop-up takes a tap once it has been on screen for a moment.
        Stage.StepSeconds(1.1);
        Tap(MateriaRewardLayout.Root.Find(PopUp!));
        Assert.True(World.Driver.PumpUntil(() => PopUp is null));
        Pump(0.5);

        // The gain is read from the game's variables, so the expected stamina follows the table
        // instead of a fixed number.
        int gain = int.Parse(ZhLanguage.GetVariable("power_recover_num"), System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(10 + gain, StoredPower());
        Assert.Equal(StoredPower(), UserPlayer.Instance.Power);
        Assert.Equal(StoredPower().ToString(System.Globalization.CultureInfo.InvariantCulture), GameMainLayout.PurseAmount.Get(Hub, PlayerInfo.PowerRow).Content);
        Assert.Null(Bar.GetComponent<BuyPower>());
    }

    [Fact]
    public void The_replys_stamina_stands_after_the_pop_ups_own_credit_and_a_refresh_follows()
    {
        Open();
        // A count of 7 cannot come from one real purchase after none, so it proves the reply's
        // value was taken. The pop-up credits stamina of its own, yet the end value must be
        // exactly 120, not 120 plus that credit.
        Script("buy_power", data: new JsonObject { ["reset_chance"] = 7, ["power"] = 120 });
        // Refreshes may already have been sent on the way to the hub, so only the difference is
        // checked.
        int refreshes = Sent("refresh_player_data");

        var sender = Hub.AddComponent<BuyPower>();
        sender.Send(PlayerInfo.PowerGainAt);
        Assert.True(World.Driver.PumpUntil(() => PlayerInfo.powerBuyCount == 7));

        Assert.Equal(120, UserPlayer.Instance.Power);
        Assert.Equal(refreshes + 1, Sent("refresh_player_data"));
        Assert.NotNull(PopUp);
        Assert.Equal(new Vector2(0, -866.6f), PopUp!.Transform.AnchoredPosition);
        // The sender's removal is checked after one more frame.
        Stage.Step();
        Assert.False(sender.IsAlive());
    }

    [Fact]
    public void A_second_send_while_the_first_is_pending_sends_nothing()
    {
        Open();
        var sender = Hub.AddComponent<BuyPower>();

        sender.Send(Vector3.Zero);
        // No frame passes between the two calls, so the first is still unanswered when the second
        // is made.
        sender.Send(Vector3.Zero);
        Assert.True(World.Driver.PumpUntil(() => PlayerInfo.powerBuyCount == 1));
        Pump(0.5);

        // The request count shows what the client sent, and the stored purchases show what the
        // server sold; the pump before gives a stray second request time to appear in both.
        Assert.Equal(1, Sent("buy_power"));
        Assert.Equal(1, StoredPurchasesMade());
    }

    [Fact]
    public void A_refused_purchase_shows_its_prompt_at_the_asked_place_changes_nothing_and_still_refreshes()
    {
        Open();
        // A scripted refusal with no data, so stamina, diamonds and the purchase count must all
        // keep the values read below.
        Script("buy_power", result: 20002);
        int refreshes = Sent("refresh_player_data");
        var user = UserPlayer.Instance;
        (int power, int diamonds, int left) = (user.Power, user.Masonry, PlayerInfo.powerBuyCount);

        var sender = Hub.AddComponent<BuyPower>();
        sender.Send(PlayerInfo.PowerGainAt);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown));

        var tip = SceneObject.Find("NetErrorInfomation(Clone)")!;
        Assert.Equal(new Vector2(0, -866.6f), tip.Transform.AnchoredPosition);
        Assert.Equal((power, diamonds, left), (user.Power, user.Masonry, PlayerInfo.powerBuyCount));
        Assert.Equal(refreshes + 1, Sent("refresh_player_data"));
        Assert.Null(PopUp);
        Stage.Step();
        Assert.False(sender.IsAlive());
    }

    private int StoredPurchasesMade()
    {
        int made = 0;
        EditPlayer(p => made = p.PowersBought);
        return made;
    }
}
