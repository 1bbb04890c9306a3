/*
 * Plays the collection book by taps from the hub and checks its pages against the server's data
 * and the number of commands sent. A test edits the stored player, calls Reach to get to the hub
 * and then OpenBook; the edit comes first so that the client loads it. Tabs 0, 1 and 2 choose the
 * suits, the materials and the codex, and ShowMaterials adds the waiting that the materials page
 * needs. Closing hides the book and reopening shows the same object, while MateriaList.exit and
 * the codex logic are static, so several tests check what survives a page switch or a close.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>
/// The collection book opened from the hub's bottom menu against the real server, and its pages chosen by taps:
/// the codex's player data on every showing, the materials page and its grid, the guide hint, the exit.
/// </summary>
public sealed class CodexBookTests : CodexBookTest
{
    /// <summary>
    /// Strings because the server's store is keyed by them; the client's table takes the parsed
    /// number. Their order is the order the cells are expected in, so entry i pairs with cell i.
    /// </summary>
    private static readonly string[] Materials = ["2000001", "2000002", "2000003", "2000004", "2000005"];

    /// <summary>
    /// Taps without waiting for the input hold, so a test that has just closed the book calls
    /// AfterTheHold first.
    /// </summary>
    private MateriaList OpenBook()
    {
        TestInput.Tap(EntryButton(BookEntry));
        Stage.Step(2);
        var book = Book;
        Assert.NotNull(book);
        Assert.True(book.ActiveSelf);
        return book.GetComponent<MateriaList>()!;
    }

    private void TapTab(MateriaList book, int tab)
    {
        TapAfterHold(MateriaListLayout.Tab.Get(book.SceneObject, tab));
        Stage.Step();
    }

    /// <summary>
    /// Cells that are no longer needed stay in mMateriaList switched off, so the length of that
    /// list is not the number of materials on the page.
    /// </summary>
    private MateriaItem[] ShownCells(MateriaList book) => book.mMateriaList.Where(c => c.SceneObject.ActiveSelf).ToArray();

    /// <summary>Chooses the materials page and waits for the server's list to fill it.</summary>
    private void ShowMaterials(MateriaList book)
    {
        // What the book sent on opening lands first, as it would for her before her next tap; stepped frames
        // take no real time, so on a loaded machine a reply could still be on its way and its spinner up.
        World.Driver.AwaitReplies();
        Stage.Step();
        // Counted just before the tap, so the one extra request can be put down to choosing the
        // tab.
        int asked = Sent("get_material_list");
        TapTab(book, 1);
        Assert.Equal(asked + 1, Sent("get_material_list"));
        // isAcceptSever turning false marks the list as received; the two frames after it let the
        // cells and the grid's size settle.
        Assert.True(World.Driver.PumpUntil(() => !MateriaListLayout.Materials.Get(book.SceneObject).isAcceptSever));
        Stage.Step(2);
    }

    /// <summary>
    /// Replaces her whole stock with the first ids of Materials. Hold(4) leaves 2000001 to 2000004,
    /// two of each.
    /// </summary>
    private void Hold(int count, int each = 2) => EditPlayer(state =>
    {
        state.Materials.Clear();
        foreach (string id in Materials.Take(count)) state.Materials[id] = each;
    });

    /// <summary>
    /// Four cells fill one row of 984 by 272. A fifth opens a second row, which adds 248 to the
    /// height (520) and leaves the width alone; with no cells the grid shrinks to nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 984, 272)]
    [InlineData(5, 984, 520)]
    public void The_materials_page_shows_a_cell_per_held_material_four_to_a_row(int count, float width, float height)
    {
        Hold(count);
        Reach();
        var book = OpenBook();
        Assert.True(book.gSuit!.SceneObject.ActiveSelf);
        Assert.False(MateriaListLayout.Materials.Find(book.SceneObject).ActiveSelf);

        ShowMaterials(book);

        Assert.False(book.gSuit.SceneObject.ActiveSelf);
        var cells = ShownCells(book);
        Assert.Equal(count, cells.Length);
        Assert.Equal(new Vector2(width, height), MateriaListLayout.Grid.Get(book.SceneObject).Transform.Size);
        for (int i = 0; i < count; i++)
        {
            var materia = MateriaStream.Instance.GetMateria(int.Parse(Materials[i]))!;
            Assert.Equal(materia.MateriaName, MateriaItemLayout.Name.Get(cells[i].SceneObject).Content);
            Assert.Equal("2", MateriaItemLayout.Num.Get(cells[i].SceneObject).Content);
            Assert.NotNull(MateriaItemLayout.Icon.Get(cells[i].SceneObject).Material);
        }
        Assert.Equal("2_di_5", MateriaListLayout.Title.Get(book.SceneObject).Sprite?.Name);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_material_used_up_since_the_last_showing_leaves_the_page_and_a_count_of_minus_one_keeps_its_text()
    {
        Hold(5);
        Reach();
        var book = OpenBook();
        ShowMaterials(book);
        Assert.Equal(5, ShownCells(book).Length);

        // Spent in the workshop: gone from the store and from the table, but still in her list of ids.
        EditPlayer(state => state.Materials.Remove(Materials[4]));
        // The client's own count is set by hand, since no workshop is played here. The page has to
        // go by this count and not by the ids it was filled from earlier.
        MateriaStream.Instance.GetMateria(int.Parse(Materials[4]))!.HoldNum = 0;
        // Leaving for the suits page first makes the next tap on the materials tab a fresh
        // showing, which asks the server again.
        TapTab(book, 0);
        ShowMaterials(book);

        Assert.Equal(4, ShownCells(book).Length);
        Assert.False(book.mMateriaList[4].SceneObject.ActiveSelf);
        Assert.Equal(new Vector2(984, 272), MateriaListLayout.Grid.Get(book.SceneObject).Transform.Size);

        var cell = book.mMateriaList[0];
        // The name changes while the number keeps the "2" that Hold gave it: -1 means "leave the
        // count as it is", not a value to print.
        cell.SetMateriaItem(1, "Silk", -1);
        Assert.Equal("2", MateriaItemLayout.Num.Get(cell.SceneObject).Content);
        Assert.Equal("Silk", MateriaItemLayout.Name.Get(cell.SceneObject).Content);
    }

    [Fact]
    public void Every_showing_asks_for_the_codex_data_and_the_exit_closes_the_book_and_lifts_the_blur()
    {
        EditPlayer(state => state.CodexPricePercent = 80);
        Reach();
        // Later checks compare with this figure, so requests sent on the way to the hub do not
        // matter.
        int briefs = Sent("get_player_brief");
        var book = OpenBook();
        Assert.Equal(briefs + 1, Sent("get_player_brief"));
        Assert.True(World.Driver.PumpUntil(() => IllustrationsSeasou.IllustrationsLgc.Cost == 80));
        // The flag is static and may still be raised from an earlier close, so it is lowered here;
        // finding it true below then proves the exit tap raised it.
        MateriaList.exit = false;

        TestInput.Tap(MateriaListLayout.Exit.Get(book.SceneObject));
        Stage.Step(2);
        Assert.False(book.SceneObject.ActiveSelf);
        Assert.True(MateriaList.exit);
        Assert.False(PartyMainDown.BackCamera!.BlurIs);

        AfterTheHold();
        var again = OpenBook();
        // The close only hid the book. The second opening shows the same object, back on its suits
        // page, and asks for the player data once more.
        Assert.Same(book, again);
        Assert.Equal(briefs + 2, Sent("get_player_brief"));
        Assert.True(again.gSuit!.SceneObject.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_codex_pages_top_row_starts_right_under_the_books_tabs()
    {
        Reach();
        var book = OpenBook();
        TapTab(book, 2);
        var codex = book.gIllustrations!;
        // Screen Y grows upwards, so the tabs' lower edge is their Min.Y and a row's upper edge is
        // its Max.Y.
        var (tabsMin, tabsMax) = OnScreen.Bounds(MateriaListLayout.Tabs.Get(book.SceneObject).Transform);
        float tabRow = tabsMax.Y - tabsMin.Y;

        // The total line and the toggles each start below the tabs, with no band of their height between.
        var rows = new[]
        {
            ("total", IllustrationsUnitLayout.Total.Get(IllustrationsLayout.Unit.Get(codex).SceneObject).Transform),
            ("toggles", IllustrationsLayout.Way.Get(codex, 0).Transform),
        };
        foreach (var (name, row) in rows)
        {
            // With tabs 80 high and their lower edge at 500, a row whose top is at 490 leaves a
            // gap of 10 and passes, since the limit is 40. An empty band as high as the tabs would
            // leave 90 and fail, and a negative gap means the row overlaps them.
            float gap = tabsMin.Y - OnScreen.Bounds(row).Max.Y;
            Assert.True(gap >= 0 && gap < tabRow / 2, $"the {name} row starts {gap} below the tabs, which are {tabRow} high");
        }
    }

    [Fact]
    public void The_codex_keeps_its_category_over_page_switches_and_starts_over_once_the_book_was_closed()
    {
        Reach();
        var book = OpenBook();
        TapTab(book, 2);
        var codex = book.gIllustrations!;
        Assert.True(codex.ActiveSelf);
        Assert.False(book.gSuit!.SceneObject.ActiveSelf);
        Assert.Equal("1_tujian_1", MateriaListLayout.Title.Get(book.SceneObject).Sprite?.Name);
        Assert.False(MateriaList.exit);
        var logic = IllustrationsSeasou.IllustrationsLgc;
        var hair = IllustrationsLayout.Unit.Get(codex).illustrationsTypeDic[IllustrationsClothTypeEnum.UnitHair];
        TapAfterHold(hair);
        Stage.Step(2);
        Assert.Equal((int)IllustrationsClothTypeEnum.UnitHair, logic.IconType);

        // A visit to another page hides the codex but must leave the category in the shared logic
        // untouched.
        ShowMaterials(book);
        Assert.False(codex.ActiveSelf);
        TapTab(book, 2);
        Assert.True(codex.ActiveSelf);
        Assert.Equal((int)IllustrationsClothTypeEnum.UnitHair, logic.IconType);

        // A filter panel left open goes with the book.
        IllustrationsLayout.Rarity.Find(codex).SetActive(true);
        TestInput.Tap(MateriaListLayout.Exit.Get(book.SceneObject));
        Stage.Step(2);
        Assert.False(IllustrationsLayout.Rarity.Find(codex).ActiveSelf);
        Assert.False(IllustrationsLayout.Source.Find(codex).ActiveSelf);

        AfterTheHold();
        OpenBook();
        Assert.True(book.gSuit.SceneObject.ActiveSelf);
        TapTab(book, 2);
        // Closing the book, unlike switching pages, puts the category back to 1.
        Assert.Equal(1, logic.IconType);
        Assert.False(MateriaList.exit);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_book_guide_hint_sends_its_flag_and_goes()
    {
        // Stored before Reach, because the client picks up its guide flags on the way to the hub.
        EditPlayer(state => state.Greenhand["step17"] = 0);
        Reach();
        Assert.Equal(0, SaveTeachInfo.TeachInfoDic["step17"]);
        var book = OpenBook();
        int flags = Sent("set_greenhand_info");
        // GuideHint is a path while a sprite carries only the last part of it, so the text after
        // the final slash is compared. Single fails if the hint is missing or shown twice.
        var hint = book.SceneObject.GetComponentsInChildren<Image>()
            .Single(i => i.Sprite?.Name == MateriaList.GuideHint.Split('/')[^1]).SceneObject;

        TestInput.Tap(PrefabTeachImageLayout.Button.Get(hint));
        Stage.Step(2);

        Assert.False(hint.IsAlive());
        Assert.Equal(flags + 1, Sent("set_greenhand_info"));
        // Read back through the server's own answer: the guide flags she would load next time.
        Assert.True(World.Driver.PumpUntil(() =>
            World.Driver.Send("get_greenhand_info", new System.Text.Json.Nodes.JsonObject { ["uid"] = Gala.Client.Net.UserPlayer.Instance.uid })
                .ToJsonString().Contains("\"step17\":1", StringComparison.Ordinal)));
    }
}
