/*
 * Checks the month cards behind the hub's entry 14, from the badge through the list to collecting
 * a bag and buying a card. A test stores the player's cards with Hold before Reach loads the hub,
 * because the hub learns of them from its own get_user_card_info request, and then opens the list
 * with OpenList where it needs it. Refusals are scripted just ahead of the request that should
 * meet them. NextPopUp and TapAway take the rewards one at a time, and EditPlayer also serves to
 * read back what the server stored.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// Entry 14 with the shipped cards: the Monthly Pass 5001 (60 diamonds a day), the Season Pass 5002 (100 diamonds
/// and 20 stamina) and the Experience Card 4060003 (no bag), listed from the table's last row to its first.
/// </summary>
public sealed class MonthCardTests : HubTest
{
    private const string Monthly = "5001", Season = "5002", Exp = "4060003";
    // Rows in list order: the table's last row first.
    private const int ExpRow = 0, SeasonRow = 1, MonthlyRow = 2;

    /// <summary>
    /// Taken from the server's own day function on the world's clock, so it matches the day the
    /// server writes when a bag is taken.
    /// </summary>
    private string Today => Gala.Server.Net.ServerClock.Today(World.Time);

    /// <summary>
    /// The button's second child is the badge. ActiveSelf looks at the badge alone, so it does not
    /// tell whether the entry itself is hidden.
    /// </summary>
    private static bool Badge => EntryButton(PartyMainDown.MonthCard).SceneObject.GetChild(1).ActiveSelf;

    /// <summary>
    /// A destroyed list counts as none, so OpenList waits for a live one and does not return one
    /// closed earlier.
    /// </summary>
    private static SceneObject? List => PartyMainDown.Instance?.gameObj is { } list && list.IsAlive() ? list : null;

    /// <summary>She holds these cards (running to next month, their bag not yet taken today unless said), with the month card's entry shown.</summary>
    private void Hold(params (string Id, bool Runs, bool Taken)[] cards) => EditPlayer(p =>
    {
        p.Greenhand["step8"] = 1;
        // Cards not named keep their state. A running card ends 29 days from today, which the list
        // shows as 30 days because today counts too; a run-out card ended yesterday.
        foreach (var (id, runs, taken) in cards)
            p.MonthCards[id] = new OwnedMonthCard
            {
                LastDay = World.Clock.LocalNow.AddDays(runs ? 29 : -1).ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture),
                TakenOn = taken ? Today : "",
            };
    });

    private SceneObject OpenList()
    {
        Assert.True(EntryButton(PartyMainDown.MonthCard).SceneObject.ActiveInHierarchy, "entry 14 hidden");
        // Serves the failure message only: it tells whether the tap sent a request that went
        // unanswered or sent none.
        int asked = Sent("get_user_card_info");
        TestInput.Tap(EntryButton(PartyMainDown.MonthCard));
        Assert.True(World.Driver.PumpUntil(() => List is not null, 5), $"no month-card list: asked {Sent("get_user_card_info") - asked} {string.Join("|", Errors)}");
        Stage.Step();
        AfterTheHold();
        return List!;
    }

    /// <summary>
    /// Looks at the control's own switch in that row, whatever its parents are.
    /// </summary>
    private static bool Shown(ChildPath path, SceneObject list, int row) => path.Find(list, row).ActiveSelf;

    /// <summary>
    /// Returns the first reward found under the hub's parent plane, so an earlier pop-up has to be
    /// tapped away first or it would be returned again.
    /// </summary>
    private MateriaReward NextPopUp()
    {
        MateriaReward? popUp = null;
        Assert.True(World.Driver.PumpUntil(() => (popUp = BackMainManage.Instance!.parentPlane!.SceneObject.GetComponentInChildren<MateriaReward>()) is not null, 5),
            "no reward pop-up");
        return popUp!;
    }

    /// <summary>
    /// Lets 1.2 seconds of game time pass before the tap and waits out the input hold after it, so
    /// the next tap is not swallowed.
    /// </summary>
    private void TapAway(MateriaReward popUp)
    {
        Pump(1.2);
        TestInput.Tap(popUp.SceneObject);
        Stage.Step();
        AfterTheHold();
    }

    [Fact]
    public void The_list_shows_each_card_with_a_pay_row_last_row_first_and_sizes_its_grid_to_them()
    {
        // One card in each state: a bag waiting, a bag already taken today, and a card that has no
        // bag.
        Hold((Monthly, true, false), (Season, true, true), (Exp, true, false));
        Reach();
        // The Monthly Pass alone lights the badge, as the other two have nothing to collect. The
        // running Experience Card sets the flag checked next.
        Assert.True(Badge);
        Assert.Equal(1, UserPlayer.Instance.Expcard);

        var list = OpenList();

        Assert.Equal(["Experience Card", "Season Pass", "Monthly Pass"],
            Enumerable.Range(0, 3).Select(r => MonthCardShowLayout.Name.Get(list, r).Content));
        // Each row takes 195 and the grid 10 more, so three rows give 3 × 195 + 10 = 595.
        Assert.Equal(new System.Numerics.Vector2(890, 3 * 195 + 10), MonthCardShowLayout.Grid.Get(list).Transform.SizeDelta);
        Assert.Equal("Time left: 30 days", MonthCardShowLayout.Time.Get(list, MonthlyRow).Content);
        // A bag waiting: collect only. A bag taken today: the running picture, with no action. No bag at all: the picture only.
        Assert.True(Shown(MonthCardShowLayout.Collect, list, MonthlyRow));
        Assert.False(Shown(MonthCardShowLayout.Buy, list, MonthlyRow));
        Assert.False(Shown(MonthCardShowLayout.Collect, list, SeasonRow));
        // The buy control doubles as the running picture, so its being shown is no offer to buy.
        // The sprite and the absence of listeners tell the two uses apart.
        Assert.True(Shown(MonthCardShowLayout.Buy, list, SeasonRow));
        Assert.Equal("1_yuekajiangli_1", MonthCardShowLayout.Buy.Get(list, SeasonRow).GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(0, MonthCardShowLayout.Buy.Get(list, SeasonRow).OnClick.ListenerCount);
        Assert.False(Shown(MonthCardShowLayout.Collect, list, ExpRow));
        Assert.True(Shown(MonthCardShowLayout.Buy, list, ExpRow));
        Assert.NotNull(MonthCardShowLayout.Picture.Get(list, MonthlyRow).Sprite);

        TestInput.Tap(MonthCardShowLayout.InfoButton.Get(list, MonthlyRow));
        Assert.True(MonthCardShowLayout.Information.Get(list).SceneObject.ActiveSelf);
        Assert.Equal("60 diamonds a day for 30 days.", MonthCardShowLayout.InformationText.Get(list).Content);
        // While it is open it holds the window: the close beside it does nothing until a tap puts it away.
        AfterTheHold();
        TestInput.TapOver(MonthCardShowLayout.Close.Get(list)); // lands on the information's veil
        Stage.Step();
        Assert.True(list.IsAlive());
        Assert.False(MonthCardShowLayout.Information.Get(list).SceneObject.ActiveSelf);
        AfterTheHold();
        TestInput.Tap(MonthCardShowLayout.Close.Get(list));
        Stage.Step();
        Assert.False(list.IsAlive());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_running_card_without_a_bag_that_the_server_calls_unclaimed_never_badges_and_offers_no_collection()
    {
        Hold((Exp, true, false));
        Reach();
        // Waits until the server's answer marks the card unclaimed, so the missing badge below is
        // due to the card having no bag and not to an answer still on its way.
        Assert.True(World.Driver.PumpUntil(() => PartyMainDown.Instance!.MonthCardDic[Exp].usere == 1, 5), "the server does not call the card unclaimed");
        Assert.False(Badge);

        var list = OpenList();
        Assert.False(Shown(MonthCardShowLayout.Collect, list, ExpRow));
        Assert.True(Shown(MonthCardShowLayout.Buy, list, ExpRow));
        Assert.Equal(0, Sent("use_mooncard_moneybag"));
    }

    [Fact]
    public void A_card_without_a_bag_never_badges_and_a_run_out_exp_card_clears_the_flag()
    {
        // Neither card may badge: one has run out and has no bag, the other runs but was emptied
        // today.
        Hold((Exp, false, false), (Monthly, true, true));
        Reach();
        Assert.False(Badge);
        Assert.Equal(0, UserPlayer.Instance.Expcard);
    }

    [Fact]
    public void Collecting_a_bag_hides_the_badge_at_once_shows_diamonds_then_stamina_and_the_top_bar_follows_the_server()
    {
        Hold((Monthly, true, false));
        Reach();
        var list = OpenList();
        // Read before the collection as the base for the 60 diamonds expected below.
        int diamonds = UserPlayer.Instance.Masonry;

        TestInput.Tap(MonthCardShowLayout.Collect.Get(list, MonthlyRow));
        Assert.True(World.Driver.PumpUntil(() => !Badge, 5), "the badge stayed");
        Assert.Equal(1, Sent("use_mooncard_moneybag"));

        var first = NextPopUp();
        // The diamonds are already counted when the first pop-up shows, before it is tapped away.
        Assert.Equal(diamonds + 60, UserPlayer.Instance.Masonry);
        TapAway(first);
        var second = NextPopUp();
        Assert.NotSame(first, second);
        // Counted with the second pop-up still up, so the refresh waited for is one that follows
        // its tap.
        int refreshes = Sent("refresh_player_data");
        TapAway(second);
        Assert.True(World.Driver.PumpUntil(() => Sent("refresh_player_data") > refreshes, 5), "no refresh of the player data");
        Pump(0.5);

        int storedDiamonds = 0;
        string taken = "";
        // The edit changes nothing; it reads the stored player through the server's own writer,
        // which does not race requests in flight.
        EditPlayer(p => { storedDiamonds = p.Currency("diamond"); taken = p.MonthCards[Monthly].TakenOn; });
        Assert.Equal(Today, taken);
        Assert.Equal(storedDiamonds, UserPlayer.Instance.Masonry);
        Assert.False(Shown(MonthCardShowLayout.Collect, List!, MonthlyRow));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_collection_changes_nothing()
    {
        Hold((Monthly, true, false));
        Reach();
        var list = OpenList();
        int diamonds = UserPlayer.Instance.Masonry;
        // Scripted after the list is open, so the refusal falls on the tap's request.
        Script("use_mooncard_moneybag", result: 20402);

        TestInput.Tap(MonthCardShowLayout.Collect.Get(list, MonthlyRow));
        // A fixed wait, since nothing is expected to happen that could end it sooner.
        Pump(1);

        Assert.True(Badge);
        Assert.True(Shown(MonthCardShowLayout.Collect, list, MonthlyRow));
        Assert.Equal(diamonds, UserPlayer.Instance.Masonry);
        Assert.Null(BackMainManage.Instance!.parentPlane!.SceneObject.GetComponentInChildren<MateriaReward>());
        // The flag stays set once a prompt has shown, so this rules one out for the whole test:
        // the refusal is silent.
        Assert.False(ErrorPromptShown);
    }

    [Fact]
    public void A_refused_card_request_hides_the_entry_for_that_hub()
    {
        Hold((Monthly, true, false));
        // Must come before Reach, because the card request is among those the hub sends as it
        // starts. The entry then goes although she holds a running card with a bag.
        Script("get_user_card_info", result: 19003);
        Reach();
        Assert.False(EntryButton(PartyMainDown.MonthCard).SceneObject.ActiveSelf);
        Assert.False(EntryButton(PartyMainDown.MonthCard).Interactable);
    }

    [Fact]
    public void With_the_mall_closed_buying_says_so_and_starts_nothing()
    {
        Hold();
        Reach();
        // Zero at index 9 closes the mall; the buying test sets 1 there to open it.
        MianMenu.mMainShow[9] = 0;
        var list = OpenList();

        TestInput.Tap(MonthCardShowLayout.Buy.Get(list, MonthlyRow));
        World.Driver.PumpUntil(() => ErrorPromptShown, 3);

        Assert.True(ErrorPromptShown);
        Assert.Null(SceneObject.Find(Gala.Client.Shop.PaymentControl.PromptName));
    }

    [Fact]
    public void Buying_a_card_orders_it_pays_through_the_host_and_once_the_server_confirms_asks_for_the_cards_and_shows_the_card()
    {
        // The host answers the payment with "0", on which the client goes on to verify the order.
        var host = new ScriptedHost().AnswerPayment("0");
        HostApplication.Current = host;
        // Both helper objects are made only where their static instance is missing, so a second
        // one is never added beside a living one.
        if (Gala.Client.Boot.AppBridge.Instance is null) new SceneObject("AppBridge").AddComponent<Gala.Client.Boot.AppBridge>();
        Hold();
        Reach();
        // The first scene's SDK manager runs the delayed checks.
        if (Gala.Client.Boot.SdkManage.Instatice is null) new SceneObject("SdkManage").AddComponent<Gala.Client.Boot.SdkManage>();
        Stage.Step();
        MianMenu.mMainShow[9] = 1;
        var list = OpenList();
        // Counted after the list has opened, so a higher number later means the cards were asked
        // for again because of the purchase.
        int asked = Sent("get_user_card_info");

        TestInput.Tap(MonthCardShowLayout.Buy.Get(list, MonthlyRow));
        var prompt = SceneObject.Find(Gala.Client.Shop.PaymentControl.PromptName);
        Assert.NotNull(prompt);
        Assert.EndsWith("Monthly Pass", Gala.Client.Boot.RefreshPromptLayout.Body.Get(prompt!).Content, StringComparison.Ordinal);
        AfterTheHold();
        TestInput.Tap(Gala.Client.Boot.RefreshPromptLayout.Continue.Get(prompt!));

        // The host took the payment; the payment service pays the order, and the next check confirms it.
        Assert.True(World.Driver.PumpUntil(() => Sent("verify_good_id") >= 1 && host.CallsOf("Pay").Count() == 1, 5), "no payment");
        // The order id is read from the client's payment control and handed to the server, which
        // returns false for an order it did not issue.
        string order = Gala.Client.Foundation.Config.GameControl.GetControl<Gala.Client.Shop.PaymentControl>(Gala.Client.Shop.PaymentControl.Name)!.orderId;
        Assert.True(World.Server.PayOrder(order), "the order " + order + " was not issued");
        var popUp = NextPopUp();
        Assert.True(Sent("get_user_card_info") > asked);
        // The event name shows that this pop-up belongs to the card purchase and not to a
        // collected bag.
        Assert.Equal("AwardMonthCardEnd", popUp.mEventName);
        var purchases = new List<int>();
        EditPlayer(p => purchases = p.Purchases);
        // The whole list is compared, so a purchase entered twice would fail as well as a missing
        // one.
        Assert.Equal([1001], purchases);
        // The badge follows the renewed card answer, so it is waited for and not read at once.
        Assert.True(World.Driver.PumpUntil(() => Badge, 5), "the bought card's bag is not badged");
    }
}
