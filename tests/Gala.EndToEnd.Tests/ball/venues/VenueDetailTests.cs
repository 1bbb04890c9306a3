/*
 * Checks the venue detail panel end to end, from the tap on a map button to the state stored on
 * the server. Setup logs one player in and loads the client's tables; a test then sets server
 * state through Stored, calls Open to build the map, and calls Detail to show a venue. Server
 * changes belong before Open, which fetches the counts, while changes to a party or to the
 * client's player must come before the step that reads them. Client and server keep separate
 * diamond amounts, so tests of buying set both and compare both afterwards.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Venues;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Venues;

/// <summary>
/// The venue detail on its shipped template over the venue map, against the local server: what a venue shows, the
/// enter button's refusals and hand-offs, buying an entry with diamonds, the sweep button's buy prompt, and the
/// square with its ranking and its ticket offer.
/// </summary>
public sealed class VenueDetailTests : ProtocolTest
{
    /// <summary>
    /// Set by Open; the helpers that look up buttons, counts and prompts all read it.
    /// </summary>
    private SceneObject _map = null!;
    /// <summary>
    /// The player's uid as the number EditPlayer needs; the client keeps the same uid as text.
    /// </summary>
    private long _uid;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        // The tests rely on these values: 10 and 20 diamonds are the slum's and the bar's entry
        // prices, and level 10 is where the sweep button appears.
        SelectVariables(("square_btn_open", "1"), ("go_slum_diamond", "10"), ("go_bar_diamond", "20"), ("sweep_lv_limit", "10"));
        UserPlayer.Instance.uid = LogIn();
        _uid = long.Parse(UserPlayer.Instance.uid);
        PlaceShippedRoot();
        _ = DanceLogic.Instance;
        // Entering a party goes through this scene, so it is registered as one bare object.
        Scenes.Register(ScenceName.SNoverdo, () => _ = new SceneObject(ScenceName.SNoverdo));
        DanceMgr.Instance.ReadData();
        MateriaStream.Instance.MateriaInfomationRead();
        MonetaryMgr.Instance.ReloadConfig();
        // An empty object is enough, as the tests set the Masonry they depend on.
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject());
        SpecialDanceMgr.Creat();
    }

    private InvitationAddrMgr Map => GameAddrLayout.Map.Get(_map);

    /// <summary>
    /// Fails the test when the edit is not accepted, so a wrong uid cannot pass unnoticed as an
    /// unchanged state.
    /// </summary>
    private void Stored(Action<Gala.Server.Net.PlayerState> change) => Assert.True(Server.EditPlayer(_uid, change));

    /// <summary>
    /// Reads through an edit that changes nothing: the callback copies the value out while
    /// EditPlayer runs. It relies on the callback having run before EditPlayer returns, otherwise
    /// the default would come back.
    /// </summary>
    private T Read<T>(Func<Gala.Server.Net.PlayerState, T> read)
    {
        T value = default!;
        Stored(s => value = read(s));
        return value;
    }

    /// <summary>
    /// Steps once so the map can send its request, then pumps until IsAcceptSever falls, which it
    /// does when the list has been answered.
    /// </summary>
    private void Open()
    {
        _map = Resources.Load<Template>(GameAddrLayout.Template)!.Instantiate();
        Stage.Step();
        Assert.True(PumpUntil(() => !Map.mHttpClick!.IsAcceptSever), "the list never came");
        Stage.Step();
    }

    private InvitationAddrShow Button(eSpecialDance kind) =>
        Enumerable.Range(0, GameAddrLayout.VenueButtons).Select(r => GameAddrLayout.Venue.Get(_map, r)).Single(v => v.eSpecial == kind);

    /// <summary>
    /// The count labels are indexed by the button's place among its siblings, not by the venue's
    /// kind.
    /// </summary>
    private string Count(eSpecialDance kind) => GameAddrLayout.VenueCount.Get(_map, Button(kind).SceneObject.SiblingIndex).Content;

    /// <summary>
    /// The panel is filled when shown, so whatever it should display has to be set before this
    /// call.
    /// </summary>
    private SceneObject Detail(eSpecialDance kind)
    {
        TestInput.Tap(Button(kind).SceneObject);
        Assert.True(Map.mSpecailInfoGame!.Active);
        return Map.mSpecailInfoGame;
    }

    /// <summary>
    /// Skips destroyed prompts, and returns null when none is open.
    /// </summary>
    private SceneObject? Prompt() => _map.ChildrenList.FirstOrDefault(c => c.Name == PlayerInfo.PurchasePrompt && !c.IsDestroyed);

    /// <summary>
    /// Returns the live party object, not a copy, so a test can change what the panel reads. Call
    /// it after Open: the venue's list is filled from the server's reply, and an empty list would
    /// throw.
    /// </summary>
    private static Dance First(eSpecialDance kind) => SpecialDanceMgr.Get(kind)!.ListDance[0];

    [Fact]
    public void A_venue_shows_its_texts_its_entries_and_a_cost_of_1_for_a_party_of_no_cost_at_star_level_6()
    {
        Open();
        First(eSpecialDance.eSlum).PowerCost = 0;
        First(eSpecialDance.eSlum).Star = 6;
        // Remembers the length of the log, so that warnings from setup and loading are not held
        // against the panel.
        int before = Logged.Length;
        var detail = Detail(eSpecialDance.eSlum);
        var slum = SpecialDanceMgr.Get(eSpecialDance.eSlum)!;
        Assert.Equal((slum.AddrName, slum.mInfo, slum.mFunc), (GmaeDanceAddrLayout.Name.Get(detail).Content,
            GmaeDanceAddrLayout.Info.Get(detail).Content, GmaeDanceAddrLayout.Func.Get(detail).Content));
        // 3 is the server's count of entries; the cost reads 1 although PowerCost was set to 0.
        Assert.Equal(("3", "1"), (GmaeDanceAddrLayout.Entries.Get(detail).Content, GmaeDanceAddrLayout.Cost.Get(detail).Content));
        Assert.Equal(("Entries left", "Stamina cost"), (GmaeDanceAddrLayout.PowerText.Get(detail).Content, GmaeDanceAddrLayout.CostText.Get(detail).Content));
        Assert.NotNull(GmaeDanceAddrLayout.Picture.Get(detail).Sprite);
        Assert.False(GmaeDanceAddrLayout.Ranking.Find(detail).Active);
        Assert.False(GmaeDanceAddrLayout.Ticket.Get(detail).SceneObject.Active);
        Assert.Equal(SweepEnum.Slum, SweepEnumOf(detail));
        TestInput.Tap(GmaeDanceAddrLayout.Close.Get(detail));
        Assert.False(detail.Active);
        Assert.DoesNotContain(Logged.Skip(before), l => l.Level >= LogLevel.Warning);
    }

    private static SweepEnum SweepEnumOf(SceneObject detail) => GmaeDanceAddrLayout.Panel.Get(detail).sweepEnum;

    /// <summary>
    /// The cases are a sweepable party exactly at the limit of 10, one level below it, and a party
    /// that cannot be swept at a level far above it.
    /// </summary>
    [Theory]
    [InlineData(1, 10, true)]
    [InlineData(1, 9, false)]
    [InlineData(0, 30, false)]
    public void The_sweep_button_shows_for_a_sweepable_first_party_from_the_level_limit(int isSweep, int level, bool shown)
    {
        Open();
        First(eSpecialDance.eSlum).IsSweep = isSweep;
        UserPlayer.Instance.Level = level;
        Assert.Equal(shown, GmaeDanceAddrLayout.Sweep.Get(Detail(eSpecialDance.eSlum)).SceneObject.Active);
    }

    [Fact]
    public void The_bar_without_an_open_event_or_a_task_says_so_and_the_panel_stays()
    {
        Open();
        var detail = Detail(eSpecialDance.eBar);
        TestInput.Tap(GmaeDanceAddrLayout.Enter.Get(detail));
        // Setup opens no event, and the player has no task for the bar, so the refusal comes
        // before entries are considered: the bar still has some.
        Assert.Equal("The tavern opens only during an event or for a task.", ShownTip());
        Assert.True(detail.Active);
    }

    [Fact]
    public void With_entries_left_enter_lists_the_slum_s_party_under_the_task_that_sends_her_there_and_it_is_entered_from_the_list()
    {
        Open();
        Dance? entered = null;
        // Records the party handed over for entry; it must be subscribed before the tap that
        // raises the event.
        EventDispatch.Instance.AddEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, (d, _) => entered = d);
        var detail = Detail(eSpecialDance.eSlum);
        TestInput.Tap(GmaeDanceAddrLayout.Enter.Get(detail));
        Assert.False(detail.Active);
        // A task of the world sends her to the slum's party: the venue lists it, marked as the task's.
        var entries = Stage.Current.RootObjects.ToArray().SelectMany(SceneObject.Walk)
            .Where(o => o.Name == InvitationAddrMgr.JumpTemplate.Split('/')[^1] + "(Clone)" && o.ActiveInHierarchy).ToList();
        // The one-element list checks two things at once: a single entry is shown, and its task
        // mark is on.
        Assert.Equal([true], entries.Select(e => GameDanceJumpLayout.TaskMark.Find(e).ActiveSelf));
        TestInput.Tap(entries[0]);
        Assert.Equal(First(eSpecialDance.eSlum).Id, entered?.Id);
    }

    [Theory]
    [InlineData(eSpecialDance.eSlum, "slum")]
    [InlineData(eSpecialDance.eBar, "bar")]
    public void No_entries_left_opens_the_buy_prompt_whose_buy_stores_one_more_entry_for_the_venue_s_price(eSpecialDance kind, string venue)
    {
        // Entries start at 0 so that enter offers a purchase; the 50 diamonds are set here for the
        // server and below for the client.
        Stored(s => (s.VenueEntries[venue], s.Currencies["diamond"]) = (0, 50));
        UserPlayer.Instance.Masonry = 50;
        // The bar is open while an event runs.
        MianMenu.mMainShow[PartyMainDown.Event] = 1;
        Gala.Client.Activity.MenuActiveUIForm.pkEventBundleLoad("5");
        Open();
        // These match the prices set in InitializeAsync.
        int price = kind == eSpecialDance.eBar ? 20 : 10;
        var detail = Detail(kind);
        TestInput.Tap(GmaeDanceAddrLayout.Enter.Get(detail));
        var prompt = Prompt();
        Assert.NotNull(prompt);
        // The detail is put away while the prompt is open and comes back when the prompt is
        // answered.
        Assert.False(detail.Active);
        Assert.Equal(price.ToString(), RefreshPromptLayout.PriceText.Get(prompt!).Content);
        Assert.EndsWith("1", RefreshPromptLayout.Left.Get(prompt!).Content, StringComparison.Ordinal);

        TestInput.Tap(RefreshPromptLayout.Continue.Get(prompt!));
        Assert.True(detail.Active);
        // The buy is used up on the tap itself, before the server answers; the entry appears only
        // with the reply.
        Assert.Equal(0, SpecialDanceMgr.Get(kind)!.BuyCount);
        Assert.True(PumpUntil(() => GmaeDanceAddrLayout.Entries.Get(detail).Content == "1"), "the entry never came");
        Assert.Equal("1", Count(kind));
        Assert.Equal(50 - price, UserPlayer.Instance.Masonry);
        // For the bar this is 1 entry, 50 - 20 = 30 diamonds and 0 buys left; for the slum 40
        // diamonds.
        Assert.Equal((1, 50 - price, 0), Read(s => (s.VenueEntries[venue], s.Currency("diamond"), s.VenueBuys[venue])));
        // The prompt's removal needs a step to complete before its absence is checked.
        Stage.Step();
        Assert.Null(Prompt());
    }

    [Fact]
    public void Too_few_diamonds_show_the_shortage_and_send_nothing()
    {
        Stored(s => (s.VenueEntries["slum"], s.Currencies["diamond"]) = (0, 50));
        // One diamond short of the slum's price of 10, while the server holds 50: the shortage is
        // judged by the client's amount.
        UserPlayer.Instance.Masonry = 9;
        Open();
        var detail = Detail(eSpecialDance.eSlum);
        TestInput.Tap(GmaeDanceAddrLayout.Enter.Get(detail));
        TestInput.Tap(RefreshPromptLayout.Continue.Get(Prompt()!));
        Assert.NotEmpty(ShownTip());
        Assert.True(detail.Active);
        // Gives a request time to reach the server, so that the unchanged state below really means
        // none was sent.
        PumpFor(0.3);
        // The buy is still there, since the shortage stops the purchase before it is counted.
        Assert.Equal(1, SpecialDanceMgr.Get(eSpecialDance.eSlum)!.BuyCount);
        Assert.Equal((0, 50), Read(s => (s.VenueEntries["slum"], s.Currency("diamond"))));
    }

    [Fact]
    public void A_refused_buy_shows_its_prompt_and_changes_nothing_but_the_buys_left()
    {
        Stored(s => (s.VenueEntries["slum"], s.Currencies["diamond"]) = (0, 50));
        UserPlayer.Instance.Masonry = 50;
        Open();
        // Has to be added before the tap on buy, which sends this request.
        Server.Faults.Add("buy_chapter_num", Fault.ResultCode(19501));
        var detail = Detail(eSpecialDance.eSlum);
        TestInput.Tap(GmaeDanceAddrLayout.Enter.Get(detail));
        TestInput.Tap(RefreshPromptLayout.Continue.Get(Prompt()!));
        Assert.Equal("That did not work. Please try again later.", ShownTip());
        // Entries stay 0 in the panel and on the map and the 50 diamonds are kept, but BuyCount is
        // 0: it fell on the tap and a refusal does not give it back.
        Assert.Equal(("0", "0", 50, 0), (GmaeDanceAddrLayout.Entries.Get(detail).Content, Count(eSpecialDance.eSlum),
            UserPlayer.Instance.Masonry, SpecialDanceMgr.Get(eSpecialDance.eSlum)!.BuyCount));
    }

    [Fact]
    public void With_no_buys_left_buy_cannot_be_tapped_and_cancel_closes_the_prompt()
    {
        // Both are 0: no entries, so that the prompt opens, and no buys, so that its button is
        // locked.
        Stored(s => (s.VenueEntries["slum"], s.VenueBuys["slum"]) = (0, 0));
        Open();
        var detail = Detail(eSpecialDance.eSlum);
        TestInput.Tap(GmaeDanceAddrLayout.Enter.Get(detail));
        var prompt = Prompt()!;
        Assert.False(RefreshPromptLayout.Continue.Get(prompt).Interactable);
        TestInput.Tap(RefreshPromptLayout.Abandon.Get(prompt));
        Stage.Step();
        Assert.Null(Prompt());
        Assert.True(detail.Active);
    }

    [Fact]
    public void Sweeping_with_no_entries_left_opens_the_buy_prompt_and_no_sweep_panel()
    {
        Stored(s => s.VenueEntries["slum"] = 0);
        Open();
        // Sweepable and above level 10, otherwise there would be no sweep button to tap.
        First(eSpecialDance.eSlum).IsSweep = 1;
        UserPlayer.Instance.Level = 30;
        var detail = Detail(eSpecialDance.eSlum);
        TestInput.Tap(GmaeDanceAddrLayout.Sweep.Get(detail));
        Assert.NotNull(Prompt());
        Assert.False(detail.Active);
        var info = GmaeDanceAddrLayout.Panel.Get(detail);
        // The panel is made on first use, so it may not exist; ActiveInHierarchy is read only from
        // a living one.
        Assert.False(info.concertSweep.IsAlive() && info.concertSweep!.ActiveInHierarchy);
    }

    [Fact]
    public void With_entries_left_the_sweep_button_hands_the_venue_s_first_party_to_the_sweep_panel()
    {
        Open();
        var party = First(eSpecialDance.eSlum);
        (party.IsSweep, party.PowerCost, party.EnterMatch, party.CurrCreatTime) = (1, 6, "", "1700000000");
        UserPlayer.Instance.Level = 30;
        // The sweep tickets she holds, shown as "7" in the panel beside the cost of one ticket for
        // each npc of the party.
        UserPlayer.Instance.MoneySweep = 7;
        var detail = Detail(eSpecialDance.eSlum);
        TestInput.Tap(GmaeDanceAddrLayout.Sweep.Get(detail));
        var panel = GmaeDanceAddrLayout.Panel.Get(detail).concertSweep!;
        Assert.True(panel.ActiveInHierarchy);
        // The sweep panel hangs under the map, not under the detail, which is why the count at the
        // end searches the map's children.
        Assert.Same(_map, panel.Parent);
        var sweep = SweepConcertLayout.Panel.Get(panel);
        Assert.Equal((party.Id, "1700000000", 6, party.NPC.Count, SweepEnum.Slum), (sweep.CurrDanceId, sweep.CurrTime, sweep.CurrPower, sweep.CurrMoney, sweep.se));
        Assert.Equal(party.Title, SweepModle.currTitle);
        Assert.Equal(("7", "6", party.NPC.Count.ToString()), (SweepConcertLayout.Tickets.Get(panel).Content,
            SweepConcertLayout.PowerCost.Get(panel).Content, SweepConcertLayout.TicketCost.Get(panel).Content));
        // The panel is made once and shown again.
        TestInput.Tap(SweepConcertLayout.Close.Get(panel));
        // Taps again after closing: the same object must return, with no second one beside it.
        TestInput.Tap(GmaeDanceAddrLayout.Sweep.Get(detail));
        Assert.Same(panel, GmaeDanceAddrLayout.Panel.Get(detail).concertSweep);
        Assert.Single(_map.ChildrenList, c => c.GetComponent<SweepSuitGet>() is not null);
    }

    [Fact]
    public void A_sweep_lowers_the_venue_s_entries_here_and_on_its_map_button()
    {
        Open();
        // The detail must have been shown first, because the message below finds it by name.
        var detail = Detail(eSpecialDance.eMaid);
        // The sweep kinds reach the detail by its object's name once the server took the entry.
        SceneObject.Find(SweepSuitGet.VenueDetailName)!.SendMessage(SweepSuitGet.SweepSpecialEndCall, null);
        // From 3 to 2 in both places, changed by the message alone without a new list from the
        // server; the slum's 3 shows that no other venue was touched.
        Assert.Equal(("2", "2"), (GmaeDanceAddrLayout.Entries.Get(detail).Content, Count(eSpecialDance.eMaid)));
        Assert.Equal("3", Count(eSpecialDance.eSlum));
    }
}
