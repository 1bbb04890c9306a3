/*
 * Opens the collection window from the hub and checks it by the cells, texts and requests that
 * taps leave behind. Tests of the list start with OpenList, which stores what the player holds,
 * loads the hub, opens the window and turns to the list's tab, in that order, because the list is
 * filled from the server's answer. TapTab and WaitForTheList compare counts of sent requests to
 * tell a new answer from an old one. A closed window stays in UIViewWindows.mDicWindows and is
 * shown again by the next opening.
 */
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Hub;

/// <summary>
/// The collection window from the hub's entry 8: its tabs, the intelligence list answered by the server from
/// what the player holds, the cells, the frame and the details a tap shows, the two sorts and the help centre.
/// </summary>
public sealed class IntelligenceListTests : HubTest
{
    private const int WindowKey = 10004;

    /// <summary>
    /// Usable only once the window has been opened. After its close this still gives the same
    /// object, merely inactive.
    /// </summary>
    private static SceneObject Window() => UIViewWindows.mDicWindows[WindowKey].windows!;

    private SceneObject OpenWindow()
    {
        // Counted before the tap, so the request the tap causes is seen as new. When the window
        // comes back on another tab, the NPC page is not active and the first wait ends at once.
        int asked = Sent(HttpTcpPort.Get_Npc_List);
        TestInput.Tap(EntryButton(8));
        Stage.Step();
        // A window that opens on its NPC tab asks for the NPCs.
        World.Driver.PumpUntil(() => Gala.Client.Npc.NpcCount.Instance is not { SceneObject.ActiveInHierarchy: true } || Sent(HttpTcpPort.Get_Npc_List) > asked, 10);
        // A second wait is needed because NpcsAnswered is also true before any request has gone
        // out; only after the sending does it mean that the answer is in.
        World.Driver.PumpUntil(NpcsAnswered, 10);
        AfterTheHold();
        return Window();
    }

    /// <summary>
    /// The ids must differ, as ToDictionary throws on a repeated key. The edit comes before Reach,
    /// so the server already holds the items when the window asks for them.
    /// </summary>
    private SceneObject OpenList(params (string Id, int Num)[] held)
    {
        EditPlayer(p => p.Intelligence = held.ToDictionary(h => h.Id, h => h.Num));
        Reach();
        var window = OpenWindow();
        TapTab(window, PartySelect.GenTab);
        return window;
    }

    /// <summary>
    /// Only the list's own tab is expected to send a request. With one sent so far, turning to
    /// GenTab waits for a total of two, while another tab waits for one, which is already reached.
    /// </summary>
    private void TapTab(SceneObject window, int tab)
    {
        int asked = Sent("get_intelligence_list");
        TestInput.Tap(GenPlaneLayout.Tab.Get(window, tab));
        WaitForTheList(window, tab == PartySelect.GenTab ? asked + 1 : asked);
    }

    /// <summary>
    /// The number passed is the total of requests to reach, not how many more to wait for.
    /// </summary>
    private void WaitForTheList(SceneObject window, int asked)
    {
        var list = GenPlaneLayout.GenPage.Get(window);
        // The page sends its request when it starts, some frames after its tab shows it; waiting before it is
        // sent would find nothing out yet and go on before the answer.
        World.Driver.PumpUntil(() => Sent("get_intelligence_list") >= asked, 10);
        World.Driver.PumpUntil(() => !list.isAcceptSever && SceneObject.Find(SendMessageGen.SpinnerClone) is null && NpcsAnswered(), 10);
        Stage.Step();
        AfterTheHold();
    }

    // The NPC tab asks for its list whenever it shows; holding the clock on while that answer is still out (a
    // loaded machine) brings up the busy spinner, which takes the next taps.
    private static bool NpcsAnswered() => Gala.Client.Npc.NpcCount.Instance?.m_HttpNpcInfo is not { isAcceptSever: true };

    /// <summary>
    /// Takes the active children in child order, so the result is the order on the page, which the
    /// sort checks compare.
    /// </summary>
    private static List<PlayerGen> Cells(SceneObject window)
    {
        var list = GenPlaneLayout.List.Find(window);
        return Enumerable.Range(0, list.ChildCount).Select(list.GetChild).Where(c => c.ActiveSelf)
            .Select(c => c.GetComponent<PlayerGen>()!).ToList();
    }

    /// <summary>
    /// Looks the cell up backwards in the list's dictionary. Single throws if the cell is filed
    /// under no id or under two.
    /// </summary>
    private static string IdOf(SendMessageGen list, PlayerGen cell) => list.smgDicGen.Single(e => e.Value == cell).Key;

    private static List<string> ShownIds(SceneObject window)
    {
        var list = GenPlaneLayout.GenPage.Get(window);
        return Cells(window).Select(c => IdOf(list, c)).ToList();
    }

    [Fact]
    public void The_list_shows_a_cell_per_item_held_and_a_tap_frames_a_cell_and_shows_its_details_and_both_sorts_reorder()
    {
        var window = OpenList(("4005001", 3), ("4005021", 1), ("4005022", 1), ("9999999", 2));

        // One id three times is one cell of three; an id outside the catalogue only counts in the total.
        Assert.Equal(["4005001", "4005021", "4005022"], ShownIds(window));
        Assert.Equal("3", Cells(window)[0].pgNum!.Content);
        Assert.Equal(3, SendMessageGen.CheckGen("4005001")!.GeninNum);
        // 3 + 1 + 1 + 2 = 7: the two of 9999999 are in the sum though they have no cell.
        Assert.Equal("Pieces held ×7", GenPlaneLayout.InfoTotal.Get(window).Content);
        var list = GenPlaneLayout.GenPage.Get(window);
        // Nothing has been tapped yet, so the first cell is framed and described by default.
        Assert.Same(Cells(window)[0].Transform, list.smgSelect!.Parent);
        Assert.Equal("A Sketchbook Left Behind", GenPlaneLayout.InfoName.Get(window).Content);

        var treaty = Cells(window)[2];
        TestInput.Tap(treaty.pgBtn!);
        // The one frame moves by becoming a child of the tapped cell, so its parent tells which
        // cell is selected.
        Assert.Same(treaty.Transform, list.smgSelect.Parent);
        Assert.Equal(new System.Numerics.Vector2(85, 92), list.smgSelect.AnchoredPosition);
        Assert.Equal(("The Sealed Treaty", "Politics", "Precious"),
            (GenPlaneLayout.InfoName.Get(window).Content, GenPlaneLayout.InfoType.Get(window).Content, GenPlaneLayout.InfoRarity.Get(window).Content));
        Assert.Equal(GenPlaneLayout.Info.Get(window).color[3], GenPlaneLayout.InfoRarity.Get(window).Color);
        AfterTheHold();

        TestInput.Tap(GenPlaneLayout.SortRate.Get(window));
        // This order is the exact reverse of the opening one, so a sort that did nothing would be
        // caught. The button of the order in force is switched off until the other sort is chosen.
        Assert.Equal(["4005022", "4005021", "4005001"], ShownIds(window));
        Assert.False(GenPlaneLayout.SortRate.Get(window).Interactable);
        AfterTheHold();

        // Among the equal "art" items the rarer comes first.
        TestInput.Tap(GenPlaneLayout.SortType.Get(window));
        // The two art items now stand before 4005022, the Politics one.
        Assert.Equal(["4005021", "4005001", "4005022"], ShownIds(window));
        Assert.True(GenPlaneLayout.SortRate.Get(window).Interactable);
        Assert.False(GenPlaneLayout.SortType.Get(window).Interactable);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The height rises in steps of 216. Sixteen items give 865; 17 add one step, 865 + 216 = 1081;
    /// 24 add one step and one more for each full four past sixteen, 865 + 3 × 216 = 1513.
    /// </summary>
    [Theory]
    [InlineData(16, 876, 865)]
    [InlineData(17, 876, 1081)]
    [InlineData(24, 876, 1513)]
    public void Past_sixteen_cells_the_content_grows_a_row_for_every_four(int items, float width, float height)
    {
        // The ids run on from 4005001 and must all be in the shipped catalogue, since an id
        // outside it gets no cell and the count below would fall short.
        var window = OpenList([.. Enumerable.Range(4005001, items).Select(id => (id.ToString(System.Globalization.CultureInfo.InvariantCulture), 1))]);

        Assert.Equal(items, Cells(window).Count);
        Assert.Equal(new System.Numerics.Vector2(width, height), GenPlaneLayout.List.Find(window).Transform.Size);
    }

    [Fact]
    public void An_error_answer_shows_the_prompt_ends_the_wait_and_keeps_every_count()
    {
        var window = OpenList(("4005001", 2), ("4005003", 1));
        // Added only after OpenList, so the first answer succeeds and leaves counts for the failed
        // one to keep.
        World.Server.Faults.Add("get_intelligence_list", Fault.ResultCode(19003));

        // Leaving the list's tab and coming back makes the page ask again, and that request meets
        // the fault.
        TapTab(window, PartySelect.NpcTab);
        TapTab(window, PartySelect.GenTab);

        Assert.True(ErrorPromptShown);
        Assert.Equal((2, 1), (SendMessageGen.CheckGen("4005001")!.GeninNum, SendMessageGen.CheckGen("4005003")!.GeninNum));
        Assert.False(GenPlaneLayout.GenPage.Get(window).isAcceptSever);
        Assert.Null(SceneObject.Find(SendMessageGen.SpinnerClone));
    }

    [Fact]
    public void No_item_held_shows_the_marker()
    {
        var window = OpenList();
        Assert.Empty(Cells(window));
        Assert.True(GenPlaneLayout.NoItems.Find(window).ActiveSelf);
        Assert.Equal("Pieces held ×0", GenPlaneLayout.InfoTotal.Get(window).Content);
    }

    [Fact]
    public void The_window_opens_on_the_npc_tab_and_comes_back_on_prestige_when_left_there_and_its_close_brings_the_hub_back()
    {
        Reach();
        var window = OpenWindow();
        var tabs = GenPlaneLayout.TabSwitch.Get(window);
        Assert.Equal(PartySelect.NpcTab, tabs.Selected);
        // The NPC tab's page is the NPC collection, made under the window beside the tab switch.
        Assert.Same(Gala.Client.Npc.NpcCount.Instance!.SceneObject, tabs.pages[PartySelect.NpcTab]);
        Assert.Same(window, tabs.pages[PartySelect.NpcTab]!.Parent);

        TapTab(window, PartySelect.PrestigeTab);
        Assert.False(tabs.pages[PartySelect.NpcTab]!.ActiveSelf);
        // psSpr[1] is the picture a selected tab wears.
        Assert.Same(tabs.psSpr[1], GenPlaneLayout.Tab.Get(window, PartySelect.PrestigeTab).SceneObject.GetComponent<Image>()!.Sprite);
        // The listener and the refresh count are set up just before the close, so what they record
        // comes from the close and not from the opening.
        var blurs = new List<(bool, bool)>();
        EventDispatch.Instance.AddEvent<bool, bool>(PartyMainDown.BlurBack, (a, b) => blurs.Add((a, b)));
        int refreshes = Sent("refresh_player_data");

        TestInput.Tap(GenPlaneLayout.Close.Get(window));
        Stage.Step();
        Assert.False(window.ActiveSelf);
        Assert.Contains((false, true), blurs);
        Assert.Equal(refreshes + 1, Sent("refresh_player_data"));
        AfterTheHold();

        Assert.Same(window, OpenWindow());
        // The switch found before the close can still be read, because the same window object came
        // back with its chosen tab.
        Assert.Equal(PartySelect.PrestigeTab, tabs.Selected);
        Assert.True(tabs.pages[PartySelect.PrestigeTab]!.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_help_button_makes_the_help_centre_once_and_it_goes_when_the_button_is_switched_off()
    {
        Reach();
        var window = OpenWindow();
        var help = GenPlaneLayout.Help.Get(window);

        TestInput.Tap(help.btnHelpCenter!);
        var panel = help.helperCenter;
        Assert.NotNull(panel);
        // Hidden by hand, so the second tap has to show the existing panel again; a new one would
        // fail the check for sameness.
        panel!.SetActive(false);
        AfterTheHold();
        TestInput.Tap(help.btnHelpCenter!);
        Assert.Same(panel, help.helperCenter);
        Assert.True(panel.ActiveSelf);

        // Switching the button off destroys the panel and clears the reference to it, rather than
        // only hiding it.
        help.SceneObject.SetActive(false);
        Stage.Step();
        Assert.False(panel.IsAlive());
        Assert.Null(help.helperCenter);
    }
}
