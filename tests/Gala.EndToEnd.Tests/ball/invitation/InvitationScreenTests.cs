/*
 * Tests the invitation screen's carousel, card and entry button. InitializeAsync prepares only
 * variables, log-in and currencies; each test then calls Open, which creates the screen and waits
 * for the server's first chapter list. Most go on with Offer, which swaps that list for chosen
 * parties and restarts the carousel, while two feed a reply straight into HttpDanceParty. Parties
 * come from the shared table, so a test changes level, cost or sweep flag on the table's object
 * before Offer draws the card. The results are read from the screen through GameInviLayout.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.Invitation;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.LocalWorld;

namespace Gala.EndToEnd.Tests.Ball.Invitation;

/// <summary>
/// The invitation screen on its shipped template against the local server: the chapter list it asks for, the
/// carousel paged by taps, the card's pictures, and the entry.
/// </summary>
public sealed class InvitationScreenTests : ProtocolTest
{
    private const string Folder = InvitationSelect.SpriteFolder;
    private SceneObject _screen = null!;
    private InvitationConent _carousel = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        // These go in before SetPower so that the power costs are there to be read. Two of them
        // are counted on below: a level 3 party costs 12, and sweeping starts at player level 3.
        SelectVariables(("party_power3", "12"), ("sweep_lv_limit", "3"), ("party_power1", "5"), ("mooncard_moneybag_token_buy_id", "4120001"));
        UserPlayer.SetPower();
        UserPlayer.Instance.uid = LogIn();
        Folders.Shipped = RepoFiles.Shipped;
        _ = DanceLogic.Instance;
        MonetaryMgr.Instance.ReloadConfig();
        // Follows ReloadConfig, so the currencies are filled after their configuration is loaded.
        // Tests of the entry set their own power afterwards.
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject { ["power"] = 100 });
    }

    // The screen comes up and its own chapter list arrives from the server before the test takes over.
    private void Open()
    {
        // The screen and carousel fields are null until here, so Open has to be the first call of
        // each test.
        _screen = Resources.Load<Template>(GameInviLayout.Template)!.Instantiate();
        _carousel = GameInviLayout.Screen.Get(_screen);
        // Without this wait the server's reply could arrive after Offer and overwrite the test's
        // parties.
        Assert.True(PumpUntil(() => GameInviLayout.Page.Get(_screen).Content.Length > 0), "the chapter list never arrived");
    }

    // The carousel restarted on parties of the table, as a reply would list them.
    private void Offer(params string[] parties)
    {
        var list = GameStartLogic.Instance.Invitation;
        list.DanceUserListClear();
        // Only the id is passed on, so anything special about a party must already be set on the
        // table's object.
        foreach (string id in parties) list.PIaddDance(id, PartyInvitation.End);
        _carousel.ConentAwake();
        Stage.Step();
    }

    /// <summary>
    /// Hands out the table's own object and not a copy, which is why a change made through it
    /// reaches the card and the entry.
    /// </summary>
    private static Dance Party(string id) => (Dance)DanceMgr.Instance.DanceTypeGet(id)!;

    /// <summary>
    /// Read from the scene on each use, so the same property gives the new state after a tap.
    /// </summary>
    private string Page => GameInviLayout.Page.Get(_screen).Content;
    private bool NextShown => GameInviLayout.Next.Find(_screen).ActiveSelf;
    private bool LastShown => GameInviLayout.Last.Find(_screen).ActiveSelf;
    private InvitationSelect Card => GameInviLayout.Card.Get(_screen);

    [Fact]
    public void The_server_s_chapter_list_fills_the_carousel_with_the_open_chapters_then_the_day_s_parties()
    {
        Open();
        var listed = GameStartLogic.Instance.Invitation.listPrtyDance.Cast<Dance>().Select(d => d.Id).ToList();
        // The story chapters open at her level, in table order, the first chapter's own among them.
        Assert.Equal(["3001001", "3001002", "3001006", "3000125", "3000007", "3000132"], listed.Take(6));
        // Six story chapters and three parties of the day make nine, the total the page label must
        // show.
        Assert.Equal(9, listed.Count);
        Assert.All(listed.Skip(6), id => Assert.NotEqual(Dance.rPartyType, Party(id).Type));
        Assert.Equal("- 1/9 -", Page);
        var random = Party(listed[6]);
        // The date is compared with the server's clock, which follows the world's time and not
        // necessarily the machine's.
        Assert.Equal(Gala.Server.Net.ServerClock.Today(World.Time), random.CurrCreatTime);
        Assert.NotEmpty(random.NPC);
        Assert.Empty(Failures);
        foreach (string command in new[] { "get_material_list", "get_npc_list", "refresh_player_data", "old_chapter_dress_list", "get_chapter_list" })
            Assert.Contains(Logged, e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));
    }

    [Fact]
    public void A_reply_lists_the_task_chapter_first_with_its_task_name_and_each_party_once()
    {
        Open();
        var task = TaskManager.Instance.TaskInf("2020007")!;
        // The reply names 3001001 first; making 3001002 the task's party is what should move it to
        // the front.
        DanceMgr.Instance.TaskDance = DanceMgr.Instance.DanceTypeGet("3001002");
        var sender = _screen.GetComponent<HttpDanceParty>()!;
        // The reply is handed in directly, with 0 as the code for success. It names 3001001 in
        // both lists and includes 9999999, which the table does not know, so its five entries must
        // come down to three cards. The value -1 stands for a chapter without a task, while
        // 2020007 is the task whose name the card takes.
        sender.ReceiveMessage("""
            {"result":0,"data":{"normal_chapter":{"3001001":-1,"3001002":2020007},
             "random_chapter_id_list":["3002001","3001001","9999999"],
             "random_chapter":{"3002001":{"party_faction":"4","party_difficulty":2,"party_attribute":"cool","party_background":"bg_x",
               "party_theme":"fur","level":3,"party_time":200,"party_power_cost":9,"current_time":"2026-12-27"},
               "3001001":{"npc_list":["4000001"],"level":1}}}}
            """, 0);
        var listed = GameStartLogic.Instance.Invitation.listPrtyDance.Cast<Dance>().ToList();
        Assert.Equal(["3001002", "3001001", "3002001"], listed.Select(d => d.Id));
        Assert.Equal(task.Name, listed[0].TaskName);
        Assert.Equal("", listed[1].TaskName);
        Assert.Equal("- 1/3 -", Page);
        var random = listed[2];
        // The reply gives no npc_list for this party, which must leave an empty guest list and not
        // null.
        Assert.Empty(random.NPC);
        Assert.Equal(("4", 2, "cool", "bg_x", "fur", 3, 200, 9, "2026-12-27"),
            (random.Famliy, random.Diff, random.Nature, random.BG, random.Title, random.Level, random.Time, random.PowerCost, random.CurrCreatTime));
        // Listed once, with the settings of the random list all the same.
        Assert.Equal(["4000001"], listed[1].NPC.Select(n => n.NPCId));
    }

    [Fact]
    public void An_error_reply_shows_the_shared_prompt_before_the_empty_carousel()
    {
        Open();
        PlaceShippedRoot();
        // The body is empty here, so a non-zero code has to be handled without parsing it. The
        // list that Open had filled must be gone as well, hence the 0/0.
        _screen.GetComponent<HttpDanceParty>()!.ReceiveMessage("", 19002);
        Assert.Equal("- 0/0 -", Page);
        Assert.True(GameInviLayout.Notice.Find(_screen).ActiveSelf);
        Assert.False(Card.SceneObject.ActiveSelf);
        Assert.NotEmpty(ShownTip());
    }

    [Fact]
    public void One_party_hides_both_paging_buttons_and_locks_dragging()
    {
        Open();
        Offer("3001001");
        Assert.Equal("- 1/1 -", Page);
        Assert.False(NextShown || LastShown);
        // True means that the card does not accept a drag; the test of a released drag expects
        // false for a card that can be moved again.
        Assert.True(Card.is_EndAnimator);
    }

    [Fact]
    public void Three_parties_page_forward_and_back_by_taps()
    {
        Open();
        Offer("3001001", "3001002", "3001003");
        // The state before the first tap is recorded too, so four taps give five entries.
        var steps = new List<(string, bool, bool)> { (Page, NextShown, LastShown) };
        foreach (var button in new[] { GameInviLayout.Next, GameInviLayout.Next, GameInviLayout.Last, GameInviLayout.Last })
        {
            TestInput.Tap(button.Find(_screen));
            Stage.Step();
            steps.Add((Page, NextShown, LastShown));
        }
        // Previous is hidden only on the first card and Next only on the last; on the middle card
        // both show, whichever side it is reached from.
        Assert.Equal([("- 1/3 -", true, false), ("- 2/3 -", true, true), ("- 3/3 -", false, true), ("- 2/3 -", true, true), ("- 1/3 -", true, false)],
            steps);
        // Back on the first card, its name must have returned along with the page number.
        Assert.Equal("Debutantes' Ball", GameInviLayout.Name.Get(_screen).Content);
    }

    [Fact]
    public void Two_parties_from_the_second_back_to_the_first_hide_previous_and_show_next()
    {
        Open();
        // With two parties there is no middle card, so a single tap has to swap both buttons at
        // once.
        Offer("3001001", "3001002");
        TestInput.Tap(GameInviLayout.Next.Find(_screen));
        Stage.Step();
        TestInput.Tap(GameInviLayout.Last.Find(_screen));
        Stage.Step();
        Assert.Equal(("- 1/2 -", true, false), (Page, NextShown, LastShown));
    }

    [Fact]
    public void Showing_the_party_the_card_shows_draws_no_new_random_pictures()
    {
        Open();
        Offer("3001001", "3001002");
        var party = Party("3001001");
        // A marker written after the card was drawn: if showing the same party drew its pictures
        // again, the number would be overwritten.
        party.RandomImage = 42;
        _carousel.Set_InvitationModle(Card, 0);
        Assert.Equal(42, party.RandomImage);
    }

    /// <summary>
    /// A party without a cost of its own takes that of its level: level 3 gives 12, shown as the
    /// digits 1 and 2. With a cost of 8 the level is ignored and the second digit is hidden. At
    /// level 0 the card shows 0, yet the amount that ArrPower gives is 999.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "12_shuzi_1", "12_shuzi_2", 12)]
    [InlineData(2, 8, "12_shuzi_8", null, 8)]
    [InlineData(0, 0, "12_shuzi_0", null, 999)]
    public void The_cost_shows_as_digits_and_is_what_entry_needs(int level, int cost, string first, string? second, int needed)
    {
        Open();
        var party = Party("3001003");
        (party.Level, party.PowerCost) = (level, cost);
        // Comes after level and cost are set, because the digits are drawn when the carousel
        // restarts.
        Offer("3001003");
        Assert.Equal(first, GameInviLayout.Digit1.Get(_screen).Sprite?.Name);
        var digit2 = GameInviLayout.Digit2.Get(_screen);
        Assert.Equal(second is not null, digit2.SceneObject.ActiveSelf);
        if (second is not null) Assert.Equal(second, digit2.Sprite?.Name);
        // A cost other than zero wins; only zero falls back to the amount for the party's level.
        Assert.Equal(needed, party.PowerCost != 0 ? party.PowerCost : UserPlayer.ArrPower(party.Level));
    }

    [Fact]
    public void Level_two_shows_two_pips_and_its_badge()
    {
        Open();
        Party("3001003").Level = 2;
        Offer("3001003");
        var pips = GameInviLayout.Pips.Find(_screen);
        // The level lights that many pips from the left, so level 2 turns on the first two of
        // five.
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, 5).Select(i => pips.GetChild(i).ActiveSelf));
        Assert.Equal("2_dangci_4", GameInviLayout.Badge.Get(_screen).Sprite?.Name);
    }

    /// <summary>
    /// Both conditions are needed, with the limit of 3 set in InitializeAsync: level 2 is just
    /// below it, level 3 just reaches it, and level 5 does not help a party that may not be swept.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(1, 3, true)]
    [InlineData(0, 5, false)]
    public void The_sweep_button_shows_for_a_sweepable_party_from_the_sweep_level_on(int sweep, int level, bool shown)
    {
        Open();
        Party("3001001").IsSweep = sweep;
        UserPlayer.Instance.Level = level;
        Offer("3001001");
        Assert.Equal(shown, GameInviLayout.Sweep.Find(_screen).ActiveSelf);
    }

    /// <summary>
    /// One short drag to the left and one long drag to the right; neither may leave the card where
    /// it was let go.
    /// </summary>
    [Theory]
    [InlineData(-0.5f)]
    [InlineData(3f)]
    public void A_released_drag_brings_the_card_home_and_leaves_it_draggable(float units)
    {
        Open();
        // Two parties are offered because a single one locks dragging.
        Offer("3001001", "3001002");
        var card = Card;
        // The distance is given in world units and turned into screen pixels: units times
        // PixelsPerUnit gives canvas units, and Scale turns those into pixels of the stage.
        TestInput.Drag(card.SceneObject, new Vector2(units * InvitationSelect.PixelsPerUnit * Scale(), 0), 20);
        Stage.Step();
        Assert.False(card.is_EndAnimator);
        // Compared with a small tolerance, since the way home is computed in floating point.
        Assert.True(Vector3.Distance(InvitationSelect.Home, card.CardWorld) < 0.01f, $"the card rests at {card.CardWorld}");
    }

    // Screen pixels per canvas unit of the headless stage.
    private float Scale() => TestInput.ScreenPointOf(GameInviLayout.Next.Find(_screen)).X > 0
        ? (TestInput.ScreenPointOf(GameInviLayout.Next.Find(_screen)).X - TestInput.ScreenPointOf(GameInviLayout.Last.Find(_screen)).X)
          / (GameInviLayout.Next.Find(_screen).Transform.Position.X - GameInviLayout.Last.Find(_screen).Transform.Position.X)
        : 1;

    // One power short of a party that costs 12, with this many purchases left today, the enter button tapped.
    private void EnterShortOfPower(int purchasesLeft)
    {
        Open();
        PlaceShippedRoot();
        Party("3001004").PowerCost = 12;
        Offer("3001004");
        // Set after Offer and before the tap: 11 against a cost of 12 is the smallest shortage
        // that must still be refused.
        UserPlayer.Instance.Power = 11;
        PlayerInfo.powerBuyCount = purchasesLeft;
        TestInput.Tap(GameInviLayout.Enter.Find(_screen));
        Stage.Step(2);
    }

    [Fact]
    public void Short_of_power_the_guide_picture_and_the_purchase_prompt_show_and_the_screen_stays()
    {
        EnterShortOfPower(2);
        Assert.NotNull(GameInviLayout.ForeCanvas.Find(_screen).FindChild("PrefabTeachImage(Clone)"));
        Assert.NotNull(SceneObject.Find(Game.Sockets.NetToChapter.PurchasePrompt));
        // A successful entry empties the list, so the party still being there shows that this one
        // was refused.
        Assert.Equal(1, GameStartLogic.Instance.Invitation.PIPartyCount);
        Assert.NotEqual(ScenceName.SNParty, GameStartLogic.Instance.loadNextScence());
    }

    [Fact]
    public void With_no_purchases_left_the_offer_poster_follows_the_guide_picture()
    {
        EnterShortOfPower(0);
        Assert.NotNull(GameInviLayout.ForeCanvas.Find(_screen).FindChild("PrefabTeachImage(Clone)"));
        // The poster must not come up together with the guide picture; it waits for the event
        // raised next.
        Assert.Null(SceneObject.Find("TokenBuyInterfaceView(Clone)"));
        // The test raises the event itself, then pumps until the poster is active, as it need not
        // be there at once.
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
        Assert.True(PumpUntil(() => SceneObject.Find("TokenBuyInterfaceView(Clone)") is { ActiveInHierarchy: true }), "the offer poster never showed");
    }

    [Fact]
    public void With_the_power_the_entry_empties_the_list_makes_the_party_current_and_opens_the_dressing_room()
    {
        Open();
        var party = Party("3001004");
        // Cost and power are both 12, so having exactly enough must be accepted.
        party.PowerCost = 12;
        Offer("3001004");
        UserPlayer.Instance.Power = 12;
        // Registers a bare scene under this name before the tap, so the change of scene can
        // complete without building the real one.
        Scenes.Register(ScenceName.SNoverdo, () => _ = new SceneObject(ScenceName.SNoverdo));
        (Dance?, string?) raised = default;
        // Keeps the event's arguments, to show that the party is announced together with its own
        // background.
        EventDispatch.Instance.AddEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, (d, b) => raised = (d, b));
        TestInput.Tap(GameInviLayout.Enter.Find(_screen));
        Stage.Step();
        Assert.Equal(0, GameStartLogic.Instance.Invitation.PIPartyCount);
        Assert.Equal((party, party.BG), raised);
        Assert.Same(party, DanceLogic.Instance.CurrDance);
        // The dressing room is kept as the scene to load next, while the scene that becomes active
        // first is the one registered above.
        Assert.Equal(ScenceName.SNParty, GameStartLogic.Instance.loadNextScence());
        Stage.Step(2);
        Assert.Equal(ScenceName.SNoverdo, Scenes.Active);
    }

    // 3001005 is a "Replace" party, which the party table turns into its own id.
    [Theory]
    [InlineData("3001001", true, false, Gala.Client.Npc.InvitationNpcSet.OnlyText)]
    [InlineData("3001004", false, true, Gala.Client.Npc.InvitationNpcSet.RandomText)]
    [InlineData("3001005", false, false, null)]
    public void The_card_s_badge_says_whether_the_party_s_npcs_keep_their_pictures_and_a_tap_explains_it(
        string party, bool only, bool random, string? note)
    {
        Open();
        Offer(party);
        var badge = Card.npcSetParent!;
        // ActiveInHierarchy also covers a badge hidden through its parent, so the "Replace" party
        // passes only if neither button can be seen.
        Assert.Equal((only, random), (badge.btnOnly!.SceneObject.ActiveInHierarchy, badge.btnRandom!.SceneObject.ActiveInHierarchy));
        // With no button showing there is nothing to tap, so the case ends here.
        if (note is null) return;

        TestInput.Tap(only ? badge.btnOnly : badge.btnRandom);
        Stage.Step();
        // The note is looked up under the name of a fresh clone first and then under the plain
        // name, so either form is found.
        var shown = SceneObject.Find("InterviewParty(Clone)") ?? SceneObject.Find("InterviewParty");
        Assert.NotNull(shown);
        Assert.Equal(note, Gala.Client.Foundation.Ui.InterviewPartyLayout.Text.Get(shown!).Content);
        TestInput.Tap(Gala.Client.Foundation.Ui.InterviewPartyLayout.Close.Get(shown!));
        Stage.Step(2);
        // Closing must destroy the note and not merely hide it.
        Assert.False(shown!.IsAlive());
    }
}
