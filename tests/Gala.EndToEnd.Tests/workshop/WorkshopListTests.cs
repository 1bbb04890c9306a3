/*
 * Checks how the workshop's list panel orders, marks, searches, selects and collapses its cloth
 * cells in the different modes. Open writes the mode and a preset cloth to CreatLogic, loads the
 * scene and hands the panel its icons by tab before the first step, because the tabs read them
 * when they start. Tests then compare the list's data through ShownIds or its visible cells
 * through ShownCells. Selections arrive by the CreatIconSel event and pile up in _selected. A test
 * may call Open several times: the scene is loaded again, but static state such as TaskListSave
 * carries over until it is overwritten.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Questbook;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>
/// The workshop's list panel and cloth list in the shipped scene, with the per-tab lists filled as a screen
/// fills them, and taps on the tabs, cells and search bar.
/// </summary>
public sealed class WorkshopListTests : ShippedWorld
{
    /// <summary>
    /// Keeps each announced icon in order, repeats included, which is what lets a test demand
    /// exactly one selection. Open does not clear it.
    /// </summary>
    private readonly List<IconModle> _selected = new();
    /// <summary>
    /// Null until Open runs, and replaced by each further Open, so cells must be looked up again
    /// after reopening.
    /// </summary>
    private SceneObject _root = null!;

    /// <summary>
    /// The listener is added before a scene is loaded, because a preset cloth is announced while
    /// the panel starts, before a test could subscribe.
    /// </summary>
    public WorkshopListTests()
    {
        Language.LaZH = "English";
        GameEnchantScene.Register();
        EventDispatch.Instance.AddEvent<IconModle>(CreatEvents.CreatIconSel, _selected.Add);
    }

    /// <summary>An owned icon of a cloth: its id, name, part kind and count, and whether its variant group is complete.</summary>
    private static IconModle Icon(int id, string name, int kind = 3, int num = 1, bool complete = false, int open = 0) =>
        new()
        {
            id = id, clothName = name, kindId = kind, isall = complete, rarity = 3,
            cloth = new ClothModle { cCDid = id, cCDname = name, cCDType = kind, nNum = num, CCDOpen = open, UsedField = ["general"] },
        };

    /// <summary>Opens the workshop in a mode with the tabs' lists, as the mode's screen files them before the tabs start.</summary>
    private CreatIconMgr Open(eCreatType mode, Dictionary<int, List<IconModle>> tabs, int clothId = 0)
    {
        // Both values are written before the load and on every Open, so a clothId left at 0 also
        // wipes a preset from an earlier call. CreatLogic.im is not touched; a test that wants it
        // sets it beforehand.
        CreatLogic.Instance.CreatType = mode;
        CreatLogic.Instance.ClothId = clothId;
        Scenes.Load(ScenceName.SNenchant);
        _root = SceneObject.Find(ScenceName.SNenchant)!;
        var panel = GameEnchantLayout.ListPanel.Get(_root);
        // Has to happen between the load and the first step; after that the tabs would already
        // have started without their lists.
        panel.DicClothIcon = tabs;
        Stage.Step(4);
        return panel;
    }

    /// <summary>
    /// Sorts by place on screen, top row first and left to right, with Y negated because larger
    /// values lie higher. The order therefore does not depend on which cell object shows which
    /// cloth.
    /// </summary>
    private IconView[] ShownCells() =>
        Enumerable.Range(0, CreatClothPart.Cells).Select(i => GameEnchantLayout.Cell.Get(_root, i))
            .Where(c => c.SceneObject.ActiveSelf).OrderBy(c => -c.Transform.Position.Y).ThenBy(c => c.Transform.Position.X).ToArray();

    /// <summary>
    /// Reads the list's own data rather than its cells; a list that was never shown counts as
    /// empty.
    /// </summary>
    private int[] ShownIds() => GameEnchantLayout.ClothList.Get(_root).Shown?.Select(i => i.id).ToArray() ?? [];

    private IconView CellOf(int id) => ShownCells().First(c => c.id == id);

    /// <summary>
    /// Child 7 carries the count. The "(hidden)" marker tells a switched-off count from one that
    /// shows an empty text.
    /// </summary>
    private static string CountOf(IconView cell) => cell.SceneObject.GetChild(7) is { ActiveSelf: true } count ? count.GetComponent<Text>()!.Content : "(hidden)";

    /// <summary>
    /// Marks are found by their position among the cell's children, so reordering those children
    /// breaks the checks that use it.
    /// </summary>
    private static bool ChildShown(IconView cell, int index) => cell.SceneObject.GetChild(index).ActiveSelf;

    /// <summary>
    /// Tab keys start at 1 while the tab buttons are indexed from 0, so the list under key 8
    /// belongs to button 7.
    /// </summary>
    private static Dictionary<int, List<IconModle>> Tab(int tab, params IconModle[] icons) => new() { [tab] = icons.ToList() };

    [Fact]
    public void Restyle_puts_the_callers_cloth_first_then_incomplete_groups_with_more_copies_and_complete_ones_last()
    {
        // "Asked" would sort at the end as a complete group, but it is the preset cloth and goes
        // first. Then come the incomplete "Many" with 5 and "Few" with 1; "Done" stays last in
        // spite of its 9 copies.
        Open(eCreatType.CreatPart, Tab(1,
            Icon(1900011, "Done", complete: true, num: 9), Icon(1900012, "Few", num: 1), Icon(1900013, "Many", num: 5), Icon(1900014, "Asked", complete: true, num: 1)),
            clothId: 1900014);

        Assert.Equal([1900014, 1900013, 1900012, 1900011], ShownIds());
    }

    [Fact]
    public void Blueprints_list_clothes_not_owned_first_then_by_count_and_open_flag()
    {
        // 23 and 22 have a count of 0 and lead, with open flag 0 before 2. The owned ones follow
        // by rising count, 24 with 1 before 21 with 2.
        Open(eCreatType.CreatBlue, Tab(1,
            Icon(21, "Owned", kind: 1, num: 2), Icon(22, "Shop", kind: 1, num: 0, open: 2), Icon(23, "Free", kind: 1, num: 0, open: 0), Icon(24, "One", kind: 1, num: 1)));

        Assert.Equal([23, 22, 24, 21], ShownIds());
    }

    [Theory]
    [InlineData(eCreatType.CreatEft)]
    [InlineData(eCreatType.CreatRecover)]
    public void Enchanting_and_taking_apart_keep_the_order_given(eCreatType mode)
    {
        // The counts 1, 5 and 0 are chosen so that sorting would show: falling counts would give
        // 1, 3, 2 and rising ones 2, 3, 1.
        Open(mode, Tab(1, Icon(3, "C", kind: 1, num: 1), Icon(1, "A", kind: 1, num: 5), Icon(2, "B", kind: 1, num: 0)));

        Assert.Equal([3, 1, 2], ShownIds());
    }

    [Fact]
    public void The_search_ignores_case_and_leaves_out_nameless_clothes_and_clearing_it_shows_the_tab_again()
    {
        Open(eCreatType.CreatEft, Tab(1, Icon(1, "Rose Heels", kind: 1), Icon(2, "Midnight Heels", kind: 1), Icon(3, "", kind: 1), Icon(4, "Lace Gown", kind: 1)));
        var field = GameEnchantLayout.SearchText.Get(_root);

        field.Text = "HEELS";
        TestInput.Tap(GameEnchantLayout.Search.Get(_root));
        Assert.Equal([1, 2], ShownIds());

        // Searches again while the first result is still showing; no name matches, so both the
        // data and the cells must end up empty.
        field.Text = "velvet";
        TestInput.Tap(GameEnchantLayout.Search.Get(_root));
        Stage.Step();
        Assert.Empty(ShownIds());
        Assert.Empty(ShownCells());

        // Ending the search brings back the nameless cloth 3 too, since only a search leaves it
        // out.
        TestInput.Tap(GameEnchantLayout.EndSearch.Get(_root));
        Assert.Equal([1, 2, 3, 4], ShownIds());
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void Each_mode_shows_its_counts_and_marks_on_the_cells()
    {
        var once = Icon(1, "Once", kind: 1, num: 1);
        var thrice = Icon(2, "Thrice", kind: 1, num: 3, complete: true);

        string label = Language.Instance.Get(CreatClothPart.OwnedText);
        // Taking apart shows one less than the count, so 1 reads as 0 and 3 as 2; recolouring
        // below shows the full count.
        Open(eCreatType.CreatRecover, Tab(1, once, thrice));
        Assert.Equal([label + " 0", label + " 2"], new[] { CountOf(CellOf(1)), CountOf(CellOf(2)) });

        Open(eCreatType.CreatColor, Tab(1, once, thrice));
        Assert.Equal([label + " 1", label + " 3"], new[] { CountOf(CellOf(1)), CountOf(CellOf(2)) });
        // When recolouring, child 8 marks a group that is not complete; in the blueprint list
        // further down it marks a cloth not owned.
        Assert.Equal([true, false], new[] { ChildShown(CellOf(1), 8), ChildShown(CellOf(2), 8) });

        Open(eCreatType.CreatBlue, Tab(1, once, Icon(3, "None", kind: 1, num: 0)));
        var owned = CellOf(1);
        // An owned blueprint shows a fixed text in place of a number, and one not owned shows no
        // count at all.
        Assert.Equal(Language.Instance.Get(CreatClothPart.BlueprintOwnedText), CountOf(owned));
        Assert.Equal("(hidden)", CountOf(CellOf(3)));
        var badge = owned.SceneObject.GetChild(6);
        Assert.True(badge.ActiveSelf);
        Assert.Equal(CreatClothPart.BadgePlace, badge.Transform.LocalPosition);
        Assert.Equal([false, true], new[] { ChildShown(owned, 8), ChildShown(CellOf(3), 8) });

        var enchanted = Icon(4, "Enchanted", kind: 1);
        enchanted.IsEnchant = true;
        enchanted.isEnchantSelect = true;
        Open(eCreatType.CreatEft, Tab(1, enchanted, Icon(5, "Plain", kind: 1)));
        Assert.Equal([true, false], new[] { ChildShown(CellOf(4), 10), ChildShown(CellOf(5), 10) });
        // ActiveSelf is the tick's own flag, so it can be true while the toggle around it is still
        // hidden.
        Assert.True(CellOf(4).SceneObject.GetChild(9).GetChild(0).ActiveSelf);
        // The batch enchant shows the toggles; a tap on one flips the cloth's choice.
        var toggle = CellOf(5).SceneObject.GetChild(9);
        toggle.SetActive(true);
        Stage.Step();
        TestInput.Tap(toggle.GetChild(1));
        Assert.True(toggle.GetChild(0).ActiveSelf);
        // The tap has to change the icon's data as well as the tick on the cell.
        Assert.True(CellOf(5).icon!.isEnchantSelect);
    }

    [Fact]
    public void The_guide_lessons_put_their_cloth_first_while_they_run()
    {
        // A complete group would sort behind the incomplete cloth 1, so only the running lesson
        // can bring this one to the front.
        var lesson = Icon(CreatClothPart.RecolourLessonCloth, "Lesson", kind: 1, complete: true);
        TaskListSave.tasklistDic[CreatClothPart.RecolourLesson] = 0;
        Open(eCreatType.CreatColor, Tab(1, Icon(1, "A", kind: 1, num: 4), lesson));
        Assert.Equal(CreatClothPart.RecolourLessonCloth, ShownIds()[0]);

        // With the entry at 1 the lesson no longer counts as running, and the usual order puts
        // cloth 1 first again.
        TaskListSave.tasklistDic[CreatClothPart.RecolourLesson] = 1;
        Open(eCreatType.CreatColor, Tab(1, Icon(1, "A", kind: 1, num: 4), lesson));
        Assert.Equal(1, ShownIds()[0]);

        // With 3 copies this cloth would come after the one not owned, so its first place can only
        // come from the lesson rule.
        Open(eCreatType.CreatBlue, Tab(1, Icon(1, "A", kind: 1, num: 0), Icon(CreatClothPart.BlueprintLessonCloth, "Lesson", kind: 1, num: 3)));
        Assert.Equal(CreatClothPart.BlueprintLessonCloth, ShownIds()[0]);
    }

    [Fact]
    public void A_tapped_cell_takes_the_worn_mark_and_the_screen_hears_of_it()
    {
        Open(eCreatType.CreatEft, Tab(1, Icon(1, "A", kind: 1), Icon(2, "B", kind: 1)));

        // Two taps in a row show that the worn mark moves: the second cell gains it and the first
        // must lose it.
        TestInput.Tap(CellOf(1).iconFrame!);
        TestInput.Tap(CellOf(2).iconFrame!);

        Assert.Equal([1, 2], _selected.Select(i => i.id));
        Assert.False(CellOf(1).wearImage!.SceneObject.ActiveSelf);
        Assert.True(CellOf(2).wearImage!.SceneObject.ActiveSelf);
        Assert.Equal(2, GameEnchantLayout.ClothList.Get(_root).Selected?.id);
    }

    [Fact]
    public void A_preset_cloth_selects_the_first_cell_exactly_once()
    {
        var shoes = Icon(1000013, "Rose Heels", kind: 8);
        // The preset cloth is filed under key 7, so that tab must open although key 1 has a list
        // too. Within it, the preset goes ahead of the cloth with 3 copies and becomes the first
        // cell.
        Open(eCreatType.CreatColor, new() { [7] = [Icon(1000039, "Midnight Heels", kind: 8, num: 3), shoes], [1] = [Icon(1000001, "Hair", kind: 1)] }, clothId: 1000013);

        Assert.Equal(7, GameEnchantLayout.Tabs.Get(_root).ClothType);
        Assert.Equal([1000013], _selected.Select(i => i.id));
        Assert.Equal(0, CreatLogic.Instance.ClothId);

        // Leaves the tab and comes back to it. ClothId was reset to 0 by the first selection, so
        // the return must not announce the cloth again.
        TestInput.Tap(GameEnchantLayout.Tab.Get(_root, 0));
        TestInput.Tap(GameEnchantLayout.Tab.Get(_root, 6));
        Assert.Equal([1000013], _selected.Select(i => i.id));
    }

    [Fact]
    public void A_preset_icon_goes_to_the_screen_once_without_the_guard_and_collapses_the_panel()
    {
        var face = Icon(7, "Special Face", kind: 2);
        face.cloth!.UsedField = ["special"];
        // Set before Open, as the panel takes it up while starting; it must be null again
        // afterwards so that it is not handed over twice.
        CreatLogic.Instance.im = face;

        Open(eCreatType.CreatColor, Tab(8, face, Icon(8, "Other", kind: 2)));

        Assert.Equal([7], _selected.Select(i => i.id));
        Assert.Null(CreatLogic.Instance.im);
        Assert.True(GameEnchantLayout.Collapsed.Find(_root).ActiveSelf);
        Assert.False(GameEnchantLayout.ListMenu.Find(_root).ActiveSelf);
        Assert.False(face.clothWear);
        // The search includes inactive guards and then keeps those showing, so null means no
        // question is on screen, whether or not a guard object exists.
        Assert.Null(GameEnchantLayout.ListPanel.Find(_root).GetComponentsInChildren<ClothIdiosomaBtnSet>(true).FirstOrDefault(g => g.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void A_face_that_does_not_fit_the_general_body_asks_first_and_is_selected_on_confirming()
    {
        var face = Icon(7, "Special Face", kind: 2);
        face.cloth!.UsedField = ["special"];
        Open(eCreatType.CreatEft, Tab(8, face));
        TestInput.Tap(GameEnchantLayout.Tab.Get(_root, 7));
        Stage.Step();

        TestInput.Tap(CellOf(7).iconFrame!);
        // The tap alone must not announce the face; the selection waits until button_2 of the
        // guard is tapped.
        Assert.Empty(_selected);
        var guard = GameEnchantLayout.ListPanel.Find(_root).GetComponentsInChildren<ClothIdiosomaBtnSet>(true).Single(g => g.SceneObject.ActiveInHierarchy);

        TestInput.Tap(guard.button_2!);
        Assert.Equal([7], _selected.Select(i => i.id));
    }

    /// <summary>
    /// The second value says whether the tap on Expand itself brings the old cells back; where it
    /// is false they stay hidden until the list is filled again.
    /// </summary>
    [Theory]
    [InlineData(eCreatType.CreatColor, true)]
    [InlineData(eCreatType.CreatEft, false)]
    [InlineData(eCreatType.CreatRecover, false)]
    public void Expanding_brings_each_cell_back_as_it_was_except_when_enchanting_or_taking_apart(eCreatType mode, bool restores)
    {
        Open(mode, Tab(1, Icon(1, "A", kind: 1), Icon(2, "B", kind: 1)));
        // The cell and its stars are kept from before the collapse, so the later checks look at
        // the same objects rather than at whichever cell shows cloth 1 by then.
        var cell = CellOf(1);
        var stars = cell.SceneObject.GetChild(3);
        int before = Enumerable.Range(0, stars.ChildCount).Count(s => stars.GetChild(s).ActiveSelf);
        Assert.Equal(3, before);

        // Hiding the list hides its cells and their stars.
        TestInput.Tap(GameEnchantLayout.Collapse.Get(_root));
        Assert.False(GameEnchantLayout.ListMenu.Find(_root).ActiveSelf);
        Assert.True(GameEnchantLayout.Collapsed.Find(_root).ActiveSelf);
        Assert.False(cell.SceneObject.ActiveSelf);

        TestInput.Tap(GameEnchantLayout.Expand.Get(_root));

        Assert.True(GameEnchantLayout.ListMenu.Find(_root).ActiveSelf);
        Assert.False(GameEnchantLayout.Collapsed.Find(_root).ActiveSelf);
        // Checked without a step after the tap, to catch the state before the list is refilled.
        // The stars follow the cell: all 3 are back when recolouring, none in the other two modes.
        Assert.Equal(restores, cell.SceneObject.ActiveSelf);
        Assert.Equal(restores ? before : 0, Enumerable.Range(0, stars.ChildCount).Count(s => stars.GetChild(s).ActiveSelf));
        // Either way the list is shown again from the current tab.
        Stage.Step(2);
        Assert.Equal([1, 2], ShownCells().Select(c => c.id));
    }
}
