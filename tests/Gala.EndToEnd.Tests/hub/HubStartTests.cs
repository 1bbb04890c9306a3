/*
 * Checks how the hub turns the answers to its start requests into visible entries, decorations and
 * sorting orders. Each test prepares the stored player or scripts an answer before Reach, because
 * the hub sends these requests while it starts, and then compares EntryObject with the shown flags
 * in MianMenu.mMainShow. Some tests go on to call the hub again, to see what a later answer or a
 * repeated call changes. The last ones look at the doll's canvases, whose orders SetBobyGame
 * raises and restores.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>What the hub shows from its start requests, answered by the real server from the stored player.</summary>
public sealed class HubStartTests : HubTest
{
    [Fact]
    public void An_adventure_under_way_opens_entry_18_and_a_later_empty_answer_leaves_it_open()
    {
        EditPlayer(p => p.AdventureId = 3008001);
        var hub = Reach();
        Assert.True(EntryObject(PartyMainDown.Adventure).ActiveSelf);
        Assert.Equal(3008001, CountionDance.AdventureId);
        Assert.Equal(1, MianMenu.mMainShow[PartyMainDown.Adventure]);

        // The server now has no adventure to report. The second answer must not undo the first:
        // the entry stays open and the id keeps 3008001.
        EditPlayer(p => p.AdventureId = 0);
        hub.SendGetAdventure();
        Pump(0.5);
        Assert.True(EntryObject(PartyMainDown.Adventure).ActiveSelf);
        Assert.Equal(3008001, CountionDance.AdventureId);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Without_an_adventure_entry_18_stays_hidden_and_a_refused_answer_only_prompts()
    {
        // Scripted before Reach, so the refusal meets the hub's own first request and no earlier
        // answer can have set the id.
        Script("get_adventure", result: 19003);
        Reach();
        Assert.False(EntryObject(PartyMainDown.Adventure).ActiveSelf);
        Assert.True(ErrorPromptShown);
        Assert.Equal(0, CountionDance.AdventureId);
        // Nothing else of the hub is touched: the entries the guide opened are there.
        Assert.True(EntryObject(0).ActiveSelf);
    }

    /// <summary>
    /// The drawer and the decoration are decided apart. Event 3005002 opens the drawer but turns
    /// the decoration off, while an answer naming no event shuts the drawer and leaves the
    /// decoration on.
    /// </summary>
    [Theory]
    [InlineData("3005002", true, false)]
    [InlineData("3005001", true, true)]
    [InlineData("", false, true)]
    [InlineData(null, true, true)]
    public void The_running_event_opens_its_drawer_and_only_event_3005001_keeps_its_decoration(string? eventId, bool drawer, bool decoration)
    {
        // No script: the sample world's own event, 3005001, runs. An empty id stands for an answer naming none.
        if (eventId is not null)
        {
            var data = eventId.Length == 0 ? new JsonObject() : new JsonObject { [eventId] = new JsonObject { ["end_time"] = "2027-01-01 00:00:00" } };
            World.Server.Faults.Add("get_event", Gala.Server.Testing.Fault.ResultCode(0, data));
        }
        Reach();
        Assert.Equal(drawer, EntryObject(PartyMainDown.Event).ActiveSelf);
        Assert.Equal(drawer ? 1 : 0, MianMenu.mMainShow[PartyMainDown.Event]);
        Assert.Equal(decoration, GameMainLayout.EventEffect.Find(Hub).ActiveSelf);
    }

    [Fact]
    public void A_refused_event_answer_hides_the_drawer_without_a_prompt()
    {
        Script("get_event", result: 19003);
        Reach();
        Assert.False(EntryObject(PartyMainDown.Event).ActiveSelf);
        // Unlike a refused get_adventure, which does show the prompt, this refusal is silent.
        Assert.False(ErrorPromptShown);
    }

    /// <summary>
    /// The two rows stand on either side of the limit: level 7 leaves the entry's flag at 0 and the
    /// object hidden, level 8 sets the flag to 1 and shows it.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    public void Entry_10_opens_above_level_7(int level, int shown)
    {
        EditPlayer(p => p.Level = level);
        Reach();
        Assert.Equal(shown, MianMenu.mMainShow[PartyMainDown.Activities]);
        Assert.Equal(shown == 1, EntryObject(PartyMainDown.Activities).ActiveSelf);
    }

    [Fact]
    public void The_ended_guide_opens_its_entries_and_the_labels_come_from_the_text_table()
    {
        Reach();
        foreach (int entry in Gala.Client.Guide.TeachMainTask.SEnd) Assert.True(EntryObject(entry).ActiveSelf, $"entry {entry} is hidden");
        Assert.Equal("Daily", EntryButton(0).GetComponentInChildren<Text>()!.Content);
        Assert.Equal("Prize wheel", GameMainLayout.WheelLabel.Get(Hub).Content);
        // Entry 15 keeps the template's own label: 20150 is the purchase prompts' "cost".
        Assert.Equal("Growth plan", EntryButton(PartyMainDown.Growth).GetComponentInChildren<Text>(true)!.Content);
        // So does entry 16: 20151 is the cloth cells' owned count.
        Assert.Equal("Offers", EntryButton(16).GetComponentInChildren<Text>(true)!.Content);
        Assert.False(GameMainLayout.LoadScok.FindOrNull(Hub).IsAlive());
        Assert.Empty(Errors);
    }

    [Fact]
    public void Windows_sort_above_the_dressed_doll_and_below_her_when_she_is_lifted_over_a_dialogue()
    {
        var hub = Reach();
        var windows = GameMainLayout.Windows.Find(Hub).GetComponent<Canvas>();
        Assert.NotNull(windows);
        Assert.True(windows!.OverrideSorting);
        // The highest order among the doll's canvases, hidden ones included, so a layer that is
        // only shown later is held to the same limit.
        int Highest() => GameMainLayout.Boby.Find(Hub).GetComponentsInChildren<Canvas>(true).Max(c => c.SortingOrder);

        Assert.True(Highest() < windows.SortingOrder, $"the doll's layers sort up to {Highest()}, the windows at {windows.SortingOrder}");
        hub.SetBobyGame(true);
        Assert.True(Highest() > windows.SortingOrder);
    }

    [Fact]
    public void The_hub_asks_for_the_chapter_outfits_so_the_wardrobe_lists_them()
    {
        Reach();

        // The list is filled by an answer that may come after Reach has returned, so it is waited
        // for before its content is read.
        Assert.True(World.Driver.PumpUntil(() => Gala.Client.Dressing.OldSuitsView.Instance.mListSet.Count > 0));
        Assert.Equal(1, Gala.Client.Dressing.OldSuitsView.Instance.ThemeType);
        Assert.Contains(Gala.Client.Dressing.OldSuitsView.DanceInitSuit, Gala.Client.Dressing.OldSuitsView.Instance.mListSet.Select(i => i.id));
    }

    [Fact]
    public void The_doll_is_lifted_over_a_dialogue_once_however_often_it_is_asked_and_comes_back()
    {
        var hub = Reach();
        var canvases = hub.BobyGame!.SceneObject.GetComponentsInChildren<Canvas>(true);
        Assert.NotEmpty(canvases);
        // Kept per canvas, since the layers have different orders and each must come back to its
        // own.
        var before = canvases.ToDictionary(c => c, c => c.SortingOrder);

        // Asked twice on purpose: the orders must rise by DialogOrder once, not by double that.
        hub.SetBobyGame(true);
        hub.SetBobyGame(true);
        Assert.All(canvases, c => Assert.Equal(before[c] + PartyMainDown.DialogOrder, c.SortingOrder));
        // A dialogue holds her in its own frame meanwhile.
        hub.BobyGame.SceneObject.SetParent(GameMainLayout.Windows.Find(Hub), false);

        // A single call undoes both lifts, so the lifting is a state and not a count of requests.
        // It also takes the doll out of the dialogue's frame, back under her holder and to her
        // home position.
        hub.SetBobyGame(false);
        Assert.All(canvases, c => Assert.Equal(before[c], c.SortingOrder));
        Assert.Equal(PartyMainDown.BobyHome, hub.BobyGame.AnchoredPosition3D);
        Assert.Same(GameMainLayout.BobyHolder.Find(Hub), hub.BobyGame.SceneObject.Parent);
    }
}
