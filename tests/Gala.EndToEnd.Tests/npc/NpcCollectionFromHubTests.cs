/*
 * Goes from the hub's entry button to the NPC collection and back, checking the collection, its
 * card and the window's tabs together. Server state and faults are set up first, then Reach brings
 * up the hub and a tap on entry 8 opens window 10004, whose NPC tab holds the NpcCount. From there
 * the tests tap, with AfterTheHold between taps, and pump frames wherever a server answer is due.
 * The window is kept when closed, so opening it again must find the same collection.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Npc;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The fixture player on the shipped world opens the collection window from the hub, its NPC tab showing the NPC
/// collection, and goes through it by taps.
/// </summary>
public sealed class NpcCollectionFromHubTests : HubTest
{
    /// <summary>
    /// Gives the window only while it is registered, alive and visible. A closed window that is
    /// kept gives null, just like one never opened.
    /// </summary>
    private static SceneObject? Window(int key) =>
        UIViewWindows.mDicWindows.TryGetValue(key, out var entry) && entry.windows.IsAlive() && entry.windows!.ActiveInHierarchy ? entry.windows : null;

    [Fact]
    public void Hub_collection_while_its_list_is_on_the_way_shows_no_blank_heads()
    {
        Reach();
        // Holds the list back for five seconds, so that the two frames below fall within the wait
        // and the unfilled cells can be looked at.
        World.Server.Faults.Add(Game.Sockets.HttpTcpPort.Get_Npc_List, Gala.Server.Testing.Fault.HoldFor(TimeSpan.FromSeconds(5)));

        TestInput.Tap(EntryButton(8));
        Stage.Step(2);
        var collection = NpcCount.Instance!;
        // Shows that the answer is still out; otherwise the scan for blanks would look at filled
        // cells.
        Assert.Empty(collection.npc_sort);
        // The cells stand ready for the list; until it fills them they show no white squares where heads belong.
        Assert.DoesNotContain(Gala.LocalWorld.Layout.LayoutCheck.Scan(), f => f.Kind == Gala.LocalWorld.Layout.LayoutFaultKind.Blank);

        Assert.True(World.Driver.PumpUntil(() => collection.npc_sort.Count + collection.npc_Nor.Count > 0, 10));
        Stage.Step(2);
        var heads = collection.m_NpcManage!.SceneObject.ChildrenList.Where(c => c.ActiveSelf)
            .Select(c => NpcFavorLayout.Head.Get(c)).ToArray();
        Assert.NotEmpty(heads);
        // A sprite alone is not enough: a head left transparent would still be missing on screen,
        // so its alpha is checked too.
        Assert.All(heads, h => Assert.True(h.Sprite is not null && h.Color.A > 0.5f, h.SceneObject.Path));
    }

    [Fact]
    public void Hub_collection_each_sort_the_toggle_a_met_cell_its_card_and_back()
    {
        // The values give each sort its own first NPC: 4000040 has the highest level, 4000001
        // leads by faction, and 4000002 needs only 10 more experience against 55 for 4000001,
        // while the level 10 NPC goes last.
        EditPlayer(state =>
        {
            state.Npcs["4000001"] = new NpcRelation { FavorLevel = 6, CurrentExp = 5, LevelUpExp = 60, Favor = 60 };
            state.Npcs["4000040"] = new NpcRelation { FavorLevel = 10, CurrentExp = 0, LevelUpExp = 100, Favor = 100 };
            state.Npcs["4000002"] = new NpcRelation { FavorLevel = 2, CurrentExp = 30, LevelUpExp = 40, Favor = 20 };
        });
        Reach();
        // Read before the window opens, to check at the end that the menu has come back to the
        // same place.
        float home = GameMainLayout.Menu.Find(Hub).Transform.AnchoredPosition.X;

        TestInput.Tap(EntryButton(8));
        var window = Window(10004);
        Assert.NotNull(window);
        var collection = NpcCount.Instance!;
        Assert.Same(window, collection.SceneObject.Parent);
        var tabs = GenPlaneLayout.TabSwitch.Get(window!);
        Assert.Equal(PartySelect.NpcTab, tabs.Selected);
        Assert.Same(tabs.SceneObject, collection.m_change_button);
        Assert.True(World.Driver.PumpUntil(() => collection.m_Npc_Tex!.Content.EndsWith("3/17", StringComparison.Ordinal)));
        Stage.Step(2);
        Assert.Equal(["4000040", "4000001", "4000002"], collection.npc_sort.Select(n => n.npc_id));

        // The order 1, 2, 0 makes every tap a real change, as tab 0 is the one selected at the
        // start.
        foreach (var (tab, first) in new[] { (1, "4000001"), (2, "4000002"), (0, "4000040") })
        {
            // A tap made during the hold of the one before would be ignored, and the old order
            // would still stand.
            AfterTheHold();
            TestInput.Tap(NpcCountLayout.SortTab.Get(collection.SceneObject, tab));
            Assert.Equal(first, collection.npc_sort[0].npc_id);
        }

        AfterTheHold();
        TestInput.Tap(NpcCountLayout.Have.Get(collection.SceneObject));
        Stage.Step(2);
        Assert.Equal(3, collection.m_NpcManage!.SceneObject.ChildrenList.Count(c => c.ActiveSelf));
        AfterTheHold();
        TestInput.Tap(NpcCountLayout.Have.Get(collection.SceneObject));
        Stage.Step(2);

        AfterTheHold();
        // Looks the cell up by its NPC, so the choice does not depend on the sort or on where the
        // grid has put the cell.
        var cell = collection.m_NpcManage.SceneObject.ChildrenList.First(c => c.ActiveSelf && c.GetComponent<NpcFavor>()!.m_Npc_Current?.npc_id == "4000001");
        TestInput.Tap(cell);
        // Inactive children are searched too, so Single also rules out a second, hidden card.
        var card = window!.GetComponentsInChildren<NpcDisplay>(true).Single();
        Assert.True(card.SceneObject.ActiveInHierarchy);
        Assert.Contains("Valcourt", card.npcName!.Content);
        // The card has the window to itself: the tabs and the exit make way.
        Assert.False(tabs.SceneObject.ActiveSelf);
        Assert.False(GenPlaneLayout.Close.Get(window).SceneObject.ActiveSelf);

        AfterTheHold();
        TestInput.Tap(card.closeButton!);
        Assert.False(card.SceneObject.ActiveSelf);
        // The collection was moved aside for the card, not switched off, so its position is what
        // shows its return.
        Assert.Equal(System.Numerics.Vector3.Zero, collection.Transform.AnchoredPosition3D);
        Assert.True(tabs.SceneObject.ActiveSelf);

        // The tabs lie clear of the collection: the intelligence tab takes its place, the NPC tab brings it back.
        AfterTheHold();
        TestInput.Tap(GenPlaneLayout.Tab.Get(window, PartySelect.GenTab));
        Assert.False(collection.SceneObject.ActiveSelf);
        Assert.True(GenPlaneLayout.GenPage.Find(window).ActiveSelf);
        // Lets the page's own request end before the tabs change again.
        World.Driver.PumpUntil(() => !GenPlaneLayout.GenPage.Get(window).isAcceptSever);
        AfterTheHold();
        TestInput.Tap(GenPlaneLayout.Tab.Get(window, PartySelect.NpcTab));
        Assert.True(collection.SceneObject.ActiveSelf);
        Assert.False(GenPlaneLayout.GenPage.Find(window).ActiveSelf);
        // Coming back asks for the list again; the wait ends when the request is over and the
        // three met NPCs are listed.
        Assert.True(World.Driver.PumpUntil(() => !collection.m_HttpNpcInfo!.IsAcceptSever && collection.npc_sort.Count == 3));

        AfterTheHold();
        TestInput.Tap(GenPlaneLayout.Close.Get(window));
        Stage.Step();
        Assert.False(window.ActiveInHierarchy);
        Assert.Equal(home, GameMainLayout.Menu.Find(Hub).Transform.AnchoredPosition.X);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_window_kept_on_the_npc_tab_comes_back_with_its_collection_which_asks_again()
    {
        Reach();
        TestInput.Tap(EntryButton(8));
        var window = Window(10004)!;
        var collection = NpcCount.Instance!;
        // The first request must be over before the window closes, or its traffic would mix with
        // the count taken below.
        Assert.True(World.Driver.PumpUntil(() => collection.m_Npc_Tex!.Content.Length > 0 && !collection.m_HttpNpcInfo!.IsAcceptSever));
        AfterTheHold();
        TestInput.Tap(GenPlaneLayout.Close.Get(window));
        Stage.Step();
        AfterTheHold();
        // Counted while the window is closed, so exactly one more request afterwards belongs to
        // the reopening.
        int asked = Sent("get_npc_list");

        TestInput.Tap(EntryButton(8));
        Stage.Step();

        Assert.Same(window, Window(10004));
        Assert.Same(collection, NpcCount.Instance);
        Assert.True(collection.SceneObject.ActiveInHierarchy);
        // The tab switch must reuse the kept collection; making another on reopening would leave
        // two under the window.
        Assert.Single(window.GetComponentsInChildren<NpcCount>(true));
        Assert.Equal(asked + 1, Sent("get_npc_list"));
        Assert.Empty(Errors);
    }
}
