/*
 * Tests the venue map from its list request to the entry of a party. Setup logs in and loads the
 * party tables; Open then builds the map and waits for "get_special_chapter_list". Tests that need
 * a special list put a Reply into the server's faults before Open, and MaidParties adds parties
 * and tasks to the client's shared tables so that the ids in such a reply can be resolved. From
 * there TapVenue shows a detail, OpenVenue goes on to the listed entries, and the SetCurDanceEvent
 * handlers catch the party chosen.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Venues;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Venues;

/// <summary>
/// The venue map on its shipped template against the local server: the venues' lists and counts, a venue opened by
/// a tap, its entries listed when the detail's enter raises "SpecialAddrGoto", and the entry on the road to the ball.
/// </summary>
public sealed class VenueMapTests : ProtocolTest
{
    /// <summary>
    /// Ids of the parties the tables already hold for the bar and the maid venue; both are used as
    /// daily parties, with no task attached.
    /// </summary>
    private const string Bar = "3003001", Maid = "3006001";
    /// <summary>
    /// Set by Open, which must run before the helpers below.
    /// </summary>
    private SceneObject _map = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        SelectVariables(("square_btn_open", "1"));
        UserPlayer.Instance.uid = LogIn();
        PlaceShippedRoot();
        _ = DanceLogic.Instance;
        // The loading scene the entry goes through.
        Scenes.Register(ScenceName.SNoverdo, () => _ = new SceneObject(ScenceName.SNoverdo));
        DanceMgr.Instance.ReadData();
        // Runs after ReadData, so the parties are already loaded when the venues are created.
        SpecialDanceMgr.Creat();
    }

    /// <summary>
    /// Looked up at each use, so it follows whichever map Open built last.
    /// </summary>
    private InvitationAddrMgr Map => GameAddrLayout.Map.Get(_map);

    private void Open()
    {
        _map = Resources.Load<Template>(GameAddrLayout.Template)!.Instantiate();
        Stage.Step();
        // Checks that the request is under way; without this, the wait below would pass at once
        // for a map that never asked.
        Assert.True(Map.mHttpClick!.IsAcceptSever, "the map never asked");
        Assert.True(PumpUntil(() => !Map.mHttpClick.IsAcceptSever), "the list never came");
        Stage.Step();
    }

    /// <summary>
    /// Single fails the test if a kind is missing among the buttons or appears twice.
    /// </summary>
    private InvitationAddrShow Button(eSpecialDance kind) =>
        Enumerable.Range(0, GameAddrLayout.VenueButtons).Select(r => GameAddrLayout.Venue.Get(_map, r)).Single(v => v.eSpecial == kind);

    /// <summary>
    /// Uses the button's sibling index, since the labels follow the buttons' order in the map.
    /// </summary>
    private string Count(eSpecialDance kind) => GameAddrLayout.VenueCount.Get(_map, Button(kind).SceneObject.SiblingIndex).Content;

    /// <summary>
    /// The entries in child order, which the tests take as their order down the column; empty when
    /// nothing is listed.
    /// </summary>
    private SceneObject[] Entries() => _map.ChildrenList.Where(c => c.Name == "GameDanceJump(Clone)").ToArray();

    /// <summary>
    /// Builds a list reply in the server's form. Amounts or buys left out become empty objects, so
    /// the client finds no key for a venue.
    /// </summary>
    private static JsonObject Reply(string[] normal, JsonObject? amounts = null, JsonObject? buys = null) => new()
    {
        ["normal_chapter"] = new JsonArray(normal.Select(n => (JsonNode)n).ToArray()),
        ["amount_dict"] = amounts ?? new JsonObject(), ["reset_chance"] = buys ?? new JsonObject(), ["square_res_id"] = "1",
    };

    /// <summary>Maid parties beside the table's one, each a task's party when its task name is given.</summary>
    private static string[] MaidParties(params string?[] tasks)
    {
        // Collects the new ids in the order of the task names, so the first id belongs to the
        // first name.
        var ids = new List<string>();
        for (int i = 0; i < tasks.Length; i++)
        {
            // Counts up from 3006101, clear of the table's own 3006001.
            string id = (3006101 + i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The party goes into the client's table under its id; the reply carries ids alone, so
            // an unregistered one could not be resolved.
            DanceMgr.Instance.dicIDanceType[id] = DanceType.Create(Dance.rBarsType, id)!;
            // A null name adds the party without a task, which leaves it an ordinary one.
            if (tasks[i] is { } task)
            {
                // A task row is parsed from comma-separated cells, so blanks fill those not
                // needed. Set are cell 0, the task's id, cell 1, its name, and cell 63, the party
                // it leads to.
                var cells = new string[70];
                Array.Fill(cells, "");
                (cells[0], cells[1], cells[63]) = ((2029001 + i).ToString(System.Globalization.CultureInfo.InvariantCulture), task, id);
                // The key repeats the id in cell 0, so that table and row agree.
                TaskManager.Instance.taskArray[2029001 + i] = new TaskTable(string.Join(',', cells));
            }
            ids.Add(id);
        }
        return [.. ids];
    }

    /// <summary>Taps the venue's button, which opens its detail, then the detail's enter button, which lists the entries.</summary>
    private void OpenVenue(eSpecialDance kind)
    {
        var detail = TapVenue(kind);
        TestInput.Tap(GmaeDanceAddrLayout.Enter.Get(detail));
        // Enter must put the detail away, otherwise it would cover the entries and take their
        // taps.
        Assert.False(detail.Active, "the detail stayed over the entries");
    }

    /// <summary>
    /// Returns the detail the map made or showed again; it stays open, so a caller can read it or
    /// close it.
    /// </summary>
    private SceneObject TapVenue(eSpecialDance kind)
    {
        TestInput.Tap(Button(kind).SceneObject);
        Assert.True(Map.mSpecailInfoGame!.Active);
        return Map.mSpecailInfoGame;
    }

    [Fact]
    public void The_venues_show_the_entries_the_server_counts_and_the_square_stands_at_its_record_counting_tickets()
    {
        Open();
        Assert.Equal("3", Count(eSpecialDance.eBar));
        Assert.Equal("3", Count(eSpecialDance.eSlum));
        // No task leads to the bar here, so its task mark is off.
        Assert.False(GameAddrLayout.VenueTaskMark.Find(_map, Button(eSpecialDance.eBar).SceneObject.SiblingIndex).Active);
        var square = Button(eSpecialDance.eSquare);
        Assert.True(square.SceneObject.Active);
        Assert.Equal(new System.Numerics.Vector2(260, -420), square.Transform.AnchoredPosition);
        // This setup gives her no tickets, and the square counts tickets where other venues count
        // entries.
        Assert.Equal("0", Count(eSpecialDance.eSquare));
        Assert.Equal(1, SpecialDanceMgr.Get(eSpecialDance.eBar)!.BuyCount);
        Assert.Equal([Bar], SpecialDanceMgr.Get(eSpecialDance.eBar)!.ListDance.Select(d => d.Id));
        Assert.Empty(Failures);
    }

    [Fact]
    public void A_venue_without_task_parties_enters_its_daily_party_at_once_on_the_road_to_the_dressing_room()
    {
        Open();
        (Dance? Party, string? Back) raised = default;
        // Keeps both arguments of the event; the handler is added before the trigger, as the party
        // is handed over during it.
        EventDispatch.Instance.AddEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, (d, b) => raised = (d, b));
        Assert.Equal("The Gilded Tankard", GmaeDanceAddrLayout.Name.Get(TapVenue(eSpecialDance.eBar)).Content);
        // Raises the event directly, since the bar's enter button refuses without an event or a
        // task. With a single daily party there is nothing to choose, so no list appears.
        EventDispatch.Instance.TriggerEvent(InvitationAddrMgr.SpecialAddrGotoEvent);
        Assert.Equal(Bar, raised.Party?.Id);
        Assert.False(raised.Party!.IsTask);
        Assert.Equal(ScenceName.SNParty, GameStartLogic.Instance.loadNextScence());
    }

    /// <summary>
    /// Entries stand 172 apart and include the daily one, so 1 task gives 2 entries. Two or three
    /// start at 200; with four the column starts one place higher, at 372, and still ends at -144.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 200f, 28f })]
    [InlineData(2, new[] { 200f, 28f, -144f })]
    [InlineData(3, new[] { 372f, 200f, 28f, -144f })]
    public void Task_parties_are_listed_in_a_column_with_the_daily_party_last(int tasks, float[] ys)
    {
        string?[] names = [.. Enumerable.Range(1, tasks).Select(i => "Errand " + i)];
        string[] parties = [.. MaidParties(names), Maid];
        // The amount equals the number of parties, for example 4 for 3 tasks and the daily one;
        // with fewer entries the daily party would be left out.
        Server.Faults.Add("get_special_chapter_list", Fault.ResultCode(0, Reply(parties, new JsonObject { ["maid"] = parties.Length })));
        Open();
        Assert.True(GameAddrLayout.VenueTaskMark.Find(_map, Button(eSpecialDance.eMaid).SceneObject.SiblingIndex).Active);
        OpenVenue(eSpecialDance.eMaid);
        var entries = Entries();
        Assert.Equal(ys, entries.Select(e => e.Transform.AnchoredPosition.Y));
        Assert.All(entries, e => Assert.Equal(-6, e.Transform.AnchoredPosition.X));
        // The caption names the task, not the party; the daily entry below names its party.
        Assert.Equal("Task “Errand 1”", GameDanceJumpLayout.Caption.Get(entries[0]).Content);
        Assert.True(GameDanceJumpLayout.TaskMark.Find(entries[0]).Active);
        var daily = entries[^1];
        Assert.Equal("Daily “The Countess's House”", GameDanceJumpLayout.Caption.Get(daily).Content);
        Assert.False(GameDanceJumpLayout.TaskMark.Find(daily).Active);
        Assert.True(GameAddrLayout.JumpBack.Find(_map).Active);

        Dance? entered = null;
        // Subscribed after the listing, so what it records comes from the tap on the entry.
        EventDispatch.Instance.AddEvent<Dance?, string?>(DanceLogic.SetCurDanceEvent, (d, _) => entered = d);
        TestInput.Tap(entries[0]);
        // The first entry leads to the first party made, 3006101, and it counts as a task party
        // because a task row names it.
        Assert.Equal(parties[0], entered?.Id);
        Assert.True(entered!.IsTask);
    }

    [Fact]
    public void Entries_fewer_than_the_parties_list_the_task_parties_only()
    {
        string[] parties = [.. MaidParties("Errand"), Maid];
        // 0 entries against 2 parties: the daily party is dropped, while the task's stays listed.
        Server.Faults.Add("get_special_chapter_list", Fault.ResultCode(0, Reply(parties, new JsonObject { ["maid"] = 0 })));
        Open();
        // With no entry left the maid venue's enter button offers to buy one: the listing is what the square's
        // enter button asks for, with the detail put away.
        TestInput.Tap(GmaeDanceAddrLayout.Close.Get(TapVenue(eSpecialDance.eMaid)));
        EventDispatch.Instance.TriggerEvent(InvitationAddrMgr.SpecialAddrGotoEvent);
        Assert.Equal(["Task “Errand”"], Entries().Select(e => GameDanceJumpLayout.Caption.Get(e).Content));
    }

    [Fact]
    public void A_venue_without_parties_says_so_and_missing_counts_read_0()
    {
        // The reply names the bar's party but no amounts or buys, and a missing key must read as 0
        // instead of failing.
        Server.Faults.Add("get_special_chapter_list", Fault.ResultCode(0, Reply([Bar])));
        Open();
        Assert.Equal("0", Count(eSpecialDance.eBar));
        Assert.Equal(0, SpecialDanceMgr.Get(eSpecialDance.eBar)!.BuyCount);
        // The slum has no party in this reply, so its list is empty and a tip is shown in place of
        // entries.
        OpenVenue(eSpecialDance.eSlum);
        Assert.Equal("No party is held here today.", ShownTip());
        Assert.Empty(Entries());
    }

    [Fact]
    public void A_random_party_takes_its_drawn_settings_skipping_unknown_npcs_and_one_without_settings_keeps_the_table_s()
    {
        // With no normal parties, the venues can get theirs only from the random list added below.
        var data = Reply([]);
        data["random_chapter_id_list"] = new JsonArray("3002001", "3005001");
        // Settings are given for 3002001 alone; 3005001 is drawn without any.
        data["random_chapter"] = new JsonObject
        {
            ["3002001"] = new JsonObject { ["party_faction"] = "7", ["party_background"] = "bg_street", ["level"] = 4, ["npc_list"] = new JsonArray("4000001", "4999999") },
        };
        // Holds the table's own object, whose values are noted before the list is read.
        var tower = (Dance)DanceMgr.Instance.DanceTypeGet("3005001")!;
        (string Back, int Level, int Npcs) before = (tower.BG, tower.Level, tower.NPC.Count);
        Server.Faults.Add("get_special_chapter_list", Fault.ResultCode(0, data));
        Open();
        var slum = SpecialDanceMgr.Get(eSpecialDance.eSlum)!.ListDance.Single();
        // Takes the four values from the reply, except Time, which is not among the settings sent
        // and is expected to be 0.
        Assert.Equal(("7", "bg_street", 4, 0), (slum.Famliy, slum.BG, slum.Level, slum.Time));
        // 4999999 is not a known npc and is skipped; the rest of the party is still built.
        Assert.Equal(["4000001"], slum.NPC.Select(n => n.NPCId));
        Assert.Equal(before, (tower.BG, tower.Level, tower.NPC.Count));
        // Same object, not an equal copy: a party without settings is used straight from the
        // table.
        Assert.Same(tower, SpecialDanceMgr.Get(eSpecialDance.eTower)!.ListDance.Single());
    }

    [Fact]
    public void A_failed_list_shows_the_prompt_and_leaves_every_button_at_0_and_taps_do_nothing()
    {
        Server.Faults.Add("get_special_chapter_list", Fault.ResultCode(19003));
        Open();
        Assert.NotEmpty(ShownTip());
        // Goes through the buttons by index, so the square is included along with the venues.
        Assert.All(Enumerable.Range(0, GameAddrLayout.VenueButtons), r => Assert.Equal("0", GameAddrLayout.VenueCount.Get(_map, r).Content));
        TestInput.Tap(Button(eSpecialDance.eBar).SceneObject);
        // Null, not merely inactive: the tap did not even create the detail.
        Assert.Null(Map.mSpecailInfoGame);
    }

    [Fact]
    public void A_refresh_error_keeps_the_venues_and_a_good_refresh_reads_them_again()
    {
        Open();
        // Added after Open, so the first list is good and the error meets the refresh.
        Server.Faults.Add("get_special_chapter_list", Fault.ResultCode(19003));
        Map.RefreshSpecialDance();
        // socketLoad is null again once the refresh has ended, whether it failed or succeeded.
        Assert.True(PumpUntil(() => Map.socketLoad is null));
        // The bar still has its party, so a failed refresh must not clear the lists before a good
        // reply is there.
        Assert.Equal([Bar], SpecialDanceMgr.Get(eSpecialDance.eBar)!.ListDance.Select(d => d.Id));
        Map.RefreshSpecialDance();
        Assert.True(PumpUntil(() => Map.socketLoad is null));
        // Exactly one party again: reading the list anew replaces the old entries and does not add
        // to them.
        Assert.Equal([Bar], SpecialDanceMgr.Get(eSpecialDance.eBar)!.ListDance.Select(d => d.Id));
    }
}
