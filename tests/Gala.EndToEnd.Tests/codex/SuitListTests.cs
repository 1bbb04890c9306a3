/*
 * Plays the suit list page on a client joined to a real server. Every test goes through OpenList,
 * which edits the server's copy of the player, opens the page and waits for its grid; List, Page
 * and the cell helpers work only after that. The tests then press controls through Tap or TapList,
 * which also step the stage, and use PumpUntil where an answer takes longer to arrive. Most checks
 * compare two sides: the ids held by the shared SuitLogic.Instance, and the cells that the grid
 * really draws. A cell's index ties the two together, being its position in the SuitLogic list.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The suit list page against the real server, opened as the book's suit tab opens it, and played through taps:
/// the list it shows, its type and sort windows, the search, and the detail it opens.
/// </summary>
public sealed class SuitListTests : SuitDetailTest
{
    /// <summary>
    /// Neighbouring ids matter here: the page opens with the highest ids first, so closing 8000014
    /// must leave 8000013 at the head.
    /// </summary>
    private const int Songbird = 8000014, Starlight = 8000013;
    /// <summary>
    /// Null until OpenList assigns it, so Page and every helper built on Page fail if they are used
    /// earlier.
    /// </summary>
    private SuitList List = null!;
    private SceneObject Page => List.SceneObject;

    /// <summary>Opens the page with the server's state changed first, and waits until the grid is filled and back in view.</summary>
    private void OpenList(Action<Gala.Server.Net.PlayerState>? change = null)
    {
        // The edit must come before the page opens, because opening is what makes the page read
        // this state. A refused edit stops the test here instead of showing up later as a wrong
        // list.
        if (change is not null) Assert.True(Server.EditPlayer(long.Parse(Uid), change));
        List = SuitList.Open(Host.Transform)!;
        // Checking that the grid starts hidden gives the wait below its meaning: a grid already in
        // view would end the wait at once, before the page had filled.
        Assert.Equal(SuitList.GridHidden, SuitListLayout.Cells.Find(Page).Transform.LocalPosition);
        Assert.True(PumpUntil(() => SuitListLayout.Cells.Find(Page).Transform.LocalPosition == SuitList.GridShown), "the grid never came back");
        Stage.Step(2);
    }

    /// <summary>
    /// Passing true includes inactive cells, so the length is the number of cells the grid has, not
    /// the number in use.
    /// </summary>
    private SuitItem[] Cells => SuitListLayout.Grid.Get(Page).SceneObject.GetComponentsInChildren<SuitItem>(true);
    /// <summary>
    /// Sorted by index, so that Shown[0] is the first suit of the list whatever order the children
    /// have.
    /// </summary>
    private SuitItem[] Shown => Cells.Where(c => c.SceneObject.ActiveSelf).OrderBy(c => c.index).ToArray();
    private static string NameOf(SuitItem cell) => SuitItemLayout.Name.Get(cell.SceneObject).Content;
    /// <summary>
    /// Single throws when the suit has no drawn cell, or more than one, so this suits only ids near
    /// enough to the head of the list to have a cell.
    /// </summary>
    private SuitItem CellOf(int suit) => Shown.Single(c => SuitLogic.Instance.GetSuitIndex(c.index)!.id == suit);

    /// <summary>
    /// The two steps give the page frames in which to react. They do not wait for the server; a tap
    /// whose result depends on a reply needs PumpUntil as well.
    /// </summary>
    private void Tap(SceneObject target)
    {
        TestInput.Tap(target);
        Stage.Step(2);
    }

    private void TapList(ChildPath path) => Tap(path.Find(Page));

    [Fact]
    public void Showing_the_list_reads_the_closed_suits_the_flags_and_the_clothes_from_the_server_and_hides_the_closed_one()
    {
        // Her clothes come only through the page's own "get_cloth_list": nothing was loaded before.
        OpenList(state =>
        {
            OwnSuit(state, Rose);
            state.ClosedSuits.Add(Songbird);
        });

        // One of the 14 suits is closed, which leaves 13.
        Assert.Equal(13, SuitLogic.Instance.SuitCount);
        Assert.DoesNotContain(Songbird, SuitLogic.Instance.listSuitId);
        Assert.Equal("Starlight Bride", NameOf(Shown[0]));
        // With 8000014 closed, the first three cells must hold 8000013, 8000012 and 8000011.
        Assert.Equal([Starlight, Starlight - 1, Starlight - 2], Shown.Take(3).Select(c => SuitLogic.Instance.GetSuitIndex(c.index)!.id));

        // Collected through the clothes the page refreshed, with its award waiting (from "get_suit_data").
        var rose = SuitModleMgr().GetSuit(Rose)!;
        Assert.Equal(SuitLogic.Completion, rose.nFinish);
        Assert.Equal(0, SuitLogic.Instance.GetAwardIs(Rose));
        Assert.Contains(List.Closeid_list, id => id == Songbird);
    }

    /// <summary>
    /// Each road makes the page build its list anew, so each could bring the closed suit back by
    /// itself. The asserts after the switch are shared by all three.
    /// </summary>
    [Theory]
    [InlineData("type")]
    [InlineData("sort")]
    [InlineData("search")]
    public void A_closed_suit_never_shows_whatever_list_the_player_asks_for(string road)
    {
        OpenList(state => state.ClosedSuits.Add(Songbird));

        switch (road)
        {
            case "type":
                TapList(SuitListLayout.Type);
                var type = Page.GetComponentInChildren<SuitTypeSelect>()!;
                Tap(SuitTypeSelectLayout.All.Find(type.SceneObject));
                Tap(SuitTypeSelectLayout.Confirm.Find(type.SceneObject));
                break;
            case "sort":
                TapList(SuitListLayout.Sort);
                Tap(SuitSortSelectLayout.Confirm.Find(Page.GetComponentInChildren<SuitSortSelect>()!.SceneObject));
                break;
            default:
                // The search matches the closed suit's name alone.
                SuitListLayout.Input.Get(Page).Text = "Songbird";
                TapList(SuitListLayout.Search);
                break;
        }
        Stage.Step(3);

        Assert.DoesNotContain(Songbird, SuitLogic.Instance.listSuitId);
        // SuitCount and the id list are read separately by callers, so they must agree after each
        // rebuild.
        Assert.Equal(SuitLogic.Instance.listSuitId.Count, SuitLogic.Instance.SuitCount);
        // The grid can draw no more suits than it has cells, so the expected number is the smaller
        // of the two. After the search it is 0.
        Assert.Equal(Math.Min(SuitLogic.Instance.SuitCount, Cells.Length), Shown.Length);
        Assert.DoesNotContain(Shown, c => NameOf(c) == "Songbird Recital");
        // The search must find nothing, since its only match is closed. The other roads must leave
        // some suits, or the absence checks above would pass on an empty list.
        if (road == "search") Assert.Empty(Shown);
        else Assert.True(SuitLogic.Instance.SuitCount > 0);
    }

    [Fact]
    public void The_type_window_opens_all_on_closes_all_off_and_an_empty_choice_empties_the_grid()
    {
        OpenList();
        TapList(SuitListLayout.Type);
        var window = Page.GetComponentInChildren<SuitTypeSelect>()!;
        Assert.Equal(SuitLogic.TypeWords.Length, window.listToggleItem.Count);
        // The content grows by 90 for each type word, plus a fixed 40: three words, for example,
        // would need 310.
        Assert.Equal(SuitLogic.TypeWords.Length * 90 + 40, SuitTypeSelectLayout.Grid.Find(window.SceneObject).Transform.Size.Y);

        Tap(SuitTypeSelectLayout.Close.Find(window.SceneObject));
        Assert.False(window.SceneObject.ActiveSelf);
        // The toggles stay in the list while the window is inactive, so their state can still be
        // read. Closing turns them off, and the next opening turns them all on again.
        Assert.All(window.listToggleItem, t => Assert.False(t.IsOn));

        TapList(SuitListLayout.Type);
        Assert.All(window.listToggleItem, t => Assert.True(t.IsOn));
        // A newly opened window rests at the top of its scroll, so only the lower marker has
        // anything to point to.
        Assert.True(window.Btn.ActiveSelf);
        Assert.False(window.Top.ActiveSelf);

        // The markers follow the scroll: both between the ends, neither lower one at the bottom.
        var scroll = SuitTypeSelectLayout.Scroll.Get(window.SceneObject);
        // The event is raised by hand, with no real scrolling. Its y runs from 1 at the top to 0
        // at the bottom, so 0.5 lies between the ends.
        scroll.OnValueChanged.Invoke(new System.Numerics.Vector2(0, 0.5f));
        Assert.True(window.Top.ActiveSelf && window.Btn.ActiveSelf);
        scroll.OnValueChanged.Invoke(new System.Numerics.Vector2(0, 0));
        Assert.False(window.Btn.ActiveSelf);
        // Hiding the lower marker also puts it back at its resting place.
        Assert.Equal(SuitTypeSelect.BtnRest, window.Btn.Transform.LocalPosition);
        scroll.OnValueChanged.Invoke(new System.Numerics.Vector2(0, 1));
        Assert.False(window.Top.ActiveSelf);

        Tap(SuitTypeSelectLayout.None.Find(window.SceneObject));
        Tap(SuitTypeSelectLayout.Confirm.Find(window.SceneObject));
        Stage.Step(3);
        // No type chosen means no suits, not an absent filter.
        Assert.Equal(0, SuitLogic.Instance.SuitCount);
        Assert.Empty(Shown);

        TapList(SuitListLayout.Clear);
        Stage.Step(3);
        // Clear drops the empty choice; no suit was closed in this test, so all 14 return.
        Assert.Equal(14, SuitLogic.Instance.SuitCount);
    }

    [Fact]
    public void The_sort_window_untouched_lists_the_most_complete_first_and_the_lowest_ids_among_equals()
    {
        OpenList(state => OwnSuit(state, Winter));
        TapList(SuitListLayout.Sort);
        var sort = Page.GetComponentInChildren<SuitSortSelect>()!;
        // The button of the current choice is the one that cannot be pressed, so these two lines
        // read the default: most complete first.
        Assert.False(SuitSortSelectLayout.MostFirst.Get(sort.SceneObject).Interactable);
        Assert.True(SuitSortSelectLayout.LeastFirst.Get(sort.SceneObject).Interactable);

        Tap(SuitSortSelectLayout.Confirm.Find(sort.SceneObject));
        Stage.Step(3);

        var order = SuitLogic.Instance.listSuitId.Select(id => SuitModleMgr().GetSuit(id)!).ToArray();
        // The expected order is made from the same suits, so this proves their order and not which
        // suits are listed. The id decides between suits with equal nFinish.
        Assert.Equal(order.OrderByDescending(s => s.nFinish).ThenBy(s => s.id).Select(s => s.id), order.Select(s => s.id));
        Assert.Equal(Winter, order[0].id);
        Assert.Equal("Winter Court", NameOf(Shown[0]));
        Assert.True(SuitItemLayout.Complete.Find(Shown[0].SceneObject).ActiveSelf);
        Assert.False(SuitItemLayout.Complete.Find(Shown[1].SceneObject).ActiveSelf);

        // The window keeps its choice: least complete first, so the complete suit goes last.
        TapList(SuitListLayout.Sort);
        Tap(SuitSortSelectLayout.LeastFirst.Find(sort.SceneObject));
        // The window is closed without confirming, yet the next opening must still show the new
        // choice. The type window differs: it resets its toggles each time.
        Tap(SuitSortSelectLayout.Close.Find(sort.SceneObject));
        TapList(SuitListLayout.Sort);
        Assert.True(SuitSortSelectLayout.MostFirst.Get(sort.SceneObject).Interactable);
        Assert.False(SuitSortSelectLayout.LeastFirst.Get(sort.SceneObject).Interactable);
        Tap(SuitSortSelectLayout.Confirm.Find(sort.SceneObject));
        Stage.Step(3);
        Assert.Equal(Winter, SuitLogic.Instance.listSuitId[^1]);
    }

    [Fact]
    public void A_tapped_cell_opens_its_detail_and_an_award_taken_there_redraws_only_that_cell()
    {
        OpenList(state => OwnSuit(state, Starlight));
        var cell = CellOf(Starlight);
        Assert.True(SuitItemLayout.RedPoint.Find(cell.SceneObject).ActiveSelf);
        int pieces = SuitModleMgr().GetSuit(Starlight)!.SuitClothLength;
        // An owned suit shows its full count on both sides, as "5/5" would for five pieces.
        Assert.Equal($"{pieces}/{pieces}", SuitItemLayout.Progress.Get(cell.SceneObject).Content);

        Tap(cell.SceneObject);
        // The detail is not a child of the page, so the search starts from the parent of the host.
        var detail = Host.Transform.Parent!.SceneObject.GetComponentInChildren<SuitInfomation>()!;
        Assert.True(detail.SceneObject.ActiveInHierarchy);
        Assert.Equal(detail.SL, List);
        Assert.True(PumpUntil(() => SuitInfomationLayout.Name.Get(detail.SceneObject).Content == "Starlight Bride"), "the detail never showed the tapped suit");

        // Another cell's red point is set by hand: only the selected cell redraws after the award.
        var other = Shown.First(c => c != cell);
        SuitItemLayout.RedPoint.Find(other.SceneObject).SetActive(true);
        // The award is marked directly, without the detail's button. No step follows, so the cell
        // must redraw within this call.
        SuitLogic.Instance.SetAwardIs(Starlight);
        Assert.False(SuitItemLayout.RedPoint.Find(cell.SceneObject).ActiveSelf);
        Assert.True(SuitItemLayout.RedPoint.Find(other.SceneObject).ActiveSelf);

        // Hiding the list destroys the detail.
        Page.SetActive(false);
        Stage.Step();
        Assert.False(detail.SceneObject.IsAlive());
    }

    [Fact]
    public void The_details_clothes_button_opens_the_pieces_window_whose_cell_shows_the_clothes_information()
    {
        OpenList(state => OwnSuit(state, Starlight));
        Tap(CellOf(Starlight).SceneObject);
        var detail = Host.Transform.Parent!.SceneObject.GetComponentInChildren<SuitInfomation>()!;
        Assert.True(PumpUntil(() => SuitInfomationLayout.Name.Get(detail.SceneObject).Content == "Starlight Bride"), "the detail never showed the tapped suit");

        Tap(SuitInfomationLayout.Pieces.Get(detail.SceneObject).SceneObject);
        var pieces = detail.SceneObject.GetComponentInChildren<SuitShowPart>()!;
        // The list keeps its own reference to the window that the detail opened, and both must be
        // the same object.
        Assert.Same(pieces.SceneObject, List.gShowSuit);
        Assert.True(PumpUntil(() => pieces.Loaded), "the pieces never loaded");
        // The window may hold inactive icons too, so the first active one is taken.
        var first = pieces.listSuitIcon.First(c => c.SceneObject.ActiveSelf);

        Tap(first.TouchSuit!.SceneObject);
        var info = List.gClothInfo!;
        Assert.True(info.ActiveSelf);
        Assert.Equal(ClothModleMgr.Instance.ClothIdToClothModleGet(first.ClothId)!.CCDname, PanleInfoLayout.Name.Get(info).Content);
        // The panel's own control hides it.
        List.SetInfoAction();
        Assert.False(info.ActiveSelf);
    }

    [Fact]
    public void The_ranking_button_opens_the_ranking_and_a_suit_chosen_there_opens_its_detail_alone()
    {
        OpenList();
        TapList(SuitListLayout.Ranking);
        var ranking = Host.Transform.Parent!.SceneObject.GetComponentInChildren<SetVotingListShow>()!;
        Assert.True(ranking.SceneObject.ActiveInHierarchy);
        Assert.Same(List.gClothVotingList, ranking.SceneObject);

        // The event stands for a choice in the ranking: it carries the suit's id and reaches the
        // list without a tap on a row.
        Gala.Client.Foundation.Events.EventDispatch.Instance.TriggerEvent(SuitList.VoteSetOneShowEvent, Rose, 1);
        Stage.Step(2);
        var detail = List.gInfoSuit!.GetComponent<SuitInfomation>()!;
        Assert.Equal("Rose Garden Tea", SuitInfomationLayout.Name.Get(detail.SceneObject).Content);
        // A suit opened from the ranking has no neighbours to step to, so both arrows are hidden.
        Assert.False(SuitInfomationLayout.Previous.Find(detail.SceneObject).ActiveSelf);
        Assert.False(SuitInfomationLayout.Next.Find(detail.SceneObject).ActiveSelf);
    }

    [Fact]
    public void An_error_on_the_close_list_prompts_and_still_loads_and_one_on_the_suit_data_keeps_the_list()
    {
        PlaceShippedRoot();
        OpenList(state => state.ClosedSuits.Add(Songbird));
        // ToList takes a copy; comparing with the live list itself would prove nothing.
        var before = SuitLogic.Instance.listSuitId.ToList();

        // The reply handler is called directly with an empty body and an error code, so no server
        // failure has to be arranged.
        List.SuitDataSmg("", 31001);
        Stage.Step(2);
        Assert.NotNull(ErrorShown());
        Assert.Equal(before, SuitLogic.Instance.listSuitId);

        List.CloseListSmg("", 31001);
        // With the closed ids emptied, nothing excludes Songbird any longer, and the count goes
        // from 13 to 14.
        Assert.Empty(List.Closeid_list);
        // The suit data is asked for all the same, and the list it rebuilds now holds every suit.
        Assert.True(PumpUntil(() => SuitLogic.Instance.SuitCount == 14), "the suit data was not asked for after the error");
    }

    /// <summary>
    /// The method has the same name as the type, so its body needs the qualified name: the bare one
    /// would bind to the method.
    /// </summary>
    private static Gala.Client.Data.Clothes.SuitModleMgr SuitModleMgr() => Gala.Client.Data.Clothes.SuitModleMgr.Instance;

    /// <summary>
    /// Gives null when the tip window was never opened, is destroyed or is inactive; otherwise the
    /// content of its first text.
    /// </summary>
    private static string? ErrorShown() =>
        Gala.Client.Foundation.Ui.UIViewWindows.mDicWindows.TryGetValue(HttpLoop.TipKey, out var tip) && tip.windows.IsAlive() && tip.windows!.ActiveSelf
            ? tip.windows.GetComponentsInChildren<Text>(true).First().Content : null;
}
