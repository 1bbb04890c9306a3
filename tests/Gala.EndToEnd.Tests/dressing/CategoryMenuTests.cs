/*
 * Walks the dressing room's category menus by tapping their buttons and checks which level, panel
 * and cloth kinds result. Each test first sets what the room reads on opening, such as new
 * clothes, the player's level or the grouped setting, then calls Open and navigates with the Tap
 * helpers. MenuManage keeps the current level and IconManger the listed icons; the static
 * properties look both up afresh in the open room. Some tests call Set_Index or MainMenuInitData
 * directly, in place of the screens that normally do so.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Dressing;

/// <summary>Browsing the wardrobe through its category menus, by taps on their buttons in the real dressing room.</summary>
public sealed class CategoryMenuTests : DressingRoomTest
{
    /// <summary>
    /// Zero-based positions on the first level, for TapLevel1.
    /// </summary>
    private const int BodyButton = 0, BackgroundButton = 11, PerfumeButton = 12;
    private const int FirstSuit = 8000001;
    /// <summary>
    /// Zero-based positions on the second level, for TapLevel2. Headwear is 0 here just as the body
    /// is 0 on the first level, so a constant is only meaningful with its own helper.
    /// </summary>
    private const int HeadwearButton = 0, NeckwearButton = 2, OthersButton = 6, PartnerButton = 8;

    /// <summary>
    /// Found again at each use, so nothing here may be read before Open has created the room.
    /// </summary>
    private static SceneObject Room => SceneObject.Find(ScenceName.SNParty)!;
    private static MenuManage Menus => GameClothLayout.Menus.Get(Room);
    /// <summary>
    /// The tens tell the menu and a final 1 the grid opened from it: 11 from the first level, 20
    /// and 21 for the second, 30 and 31 for the outfit sets, 40 and 41 for the fourth. The root and
    /// the emotes have constants of their own.
    /// </summary>
    private static int Level => Menus.GetMenuLevel();
    private static IconManger Grid => GameClothLayout.Grid.Get(Room);
    /// <summary>
    /// Null until a group has opened the fourth level for the first time.
    /// </summary>
    private static SceneObject? Level4 => Menus.menu_Level4;

    /// <summary>
    /// The stage is stepped once after the tap so that the asserts see the menus after a frame has
    /// run.
    /// </summary>
    private void Tap(Button button)
    {
        TestInput.Tap(button);
        Stage.Step();
    }

    private void TapLevel1(int position) => Tap(GameClothLayout.MenuButton.Get(Room, position));
    private void TapLevel2(int position) => Tap(GameClothLayout.Level2Button.Get(Room, position));
    private void TapLevel4(int position) => Tap(MenuLevel4Layout.Button.Get(Level4!, position));
    private void TapBack() => Tap(GameClothLayout.MenuBack.Get(Room));

    /// <summary>
    /// Takes the parents into account, so a panel that is active inside a hidden one does not count
    /// as shown.
    /// </summary>
    private static bool Shown(ChildPath path) => path.Find(Room).ActiveInHierarchy;
    /// <summary>
    /// Sorted and without repeats, so the expected arrays are in ascending order and do not depend
    /// on how the cells are sorted.
    /// </summary>
    private static int[] ListedKinds => Grid.dataHavList.Select(i => i.kindId).Distinct().Order().ToArray();

    private static int[] MarkedLevel1() => Marked(GameClothLayout.MenuMark, GameClothLayout.MenuButtons);
    private static int[] MarkedLevel2() => Marked(GameClothLayout.Level2Mark, GameClothLayout.Level2Buttons);
    /// <summary>
    /// Looks at each mark's own active flag, so the result does not depend on whether its menu is
    /// visible. Marks on buttons 11 and 12 give [11, 12].
    /// </summary>
    private static int[] Marked(ChildPath mark, int buttons) =>
        Enumerable.Range(0, buttons).Where(i => mark.Find(Room, i).ActiveSelf).ToArray();

    /// <summary>Only the given owned clothes count as newly obtained when the room opens.</summary>
    private static void NewClothesOfKinds(params int[] kinds)
    {
        // Must run before Open. The reset comes first so that the dictionary exists, and each kind
        // needs at least one cloth in the icon store, or First throws.
        ClothModle.InitDiCNewGet();
        foreach (int kind in kinds)
        {
            var cloth = IconModleMgr.Intante.FindListIconModle(kind).First().Cloth!;
            ClothModle.mDicNewGet![cloth.cCDid] = cloth;
        }
    }

    [Fact]
    public void A_group_of_the_second_level_lists_all_its_kinds_in_one_grid_and_back_returns_to_the_second_level()
    {
        Open(PanelEnum.MianEnum);
        Assert.Equal(MenuManage.RootLevel, Level);
        Assert.False(GameClothLayout.MenuBack.Find(Room).ActiveSelf);

        TapLevel1(MenuLevel1.AccessoriesButton);
        Assert.Equal(20, Level);
        Assert.True(Shown(GameClothLayout.Level2));
        Assert.False(Shown(GameClothLayout.Level1));

        TapLevel2(HeadwearButton);
        Assert.Equal(21, Level);
        Assert.True(Shown(GameClothLayout.Grid));
        Assert.False(Shown(GameClothLayout.Menus));
        // With grouping on, one tap on headwear lists five kinds together.
        Assert.Equal([9, 10, 11, 22, 24], ListedKinds);

        TapBack();
        Assert.Equal(20, Level);
        Assert.True(Shown(GameClothLayout.Level2));
        Assert.False(Shown(GameClothLayout.Grid));

        TapBack();
        Assert.Equal(MenuManage.RootLevel, Level);
        Assert.True(Shown(GameClothLayout.Level1));
        Assert.False(GameClothLayout.MenuBack.Find(Room).ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void With_the_grouped_setting_off_a_group_opens_the_fourth_level_of_its_kinds_and_two_steps_back_lead_to_the_second()
    {
        // Set before the room opens. With this value a group leads to level 40, with a button for
        // each kind, instead of directly to the grid at 21.
        UserPlayer.Instance.bPart = ClothChildLevelMenuEnum.ClothMenuOpen;
        Open(PanelEnum.MianEnum);

        TapLevel1(MenuLevel1.AccessoriesButton);
        TapLevel2(HeadwearButton);
        Assert.Equal(40, Level);
        Assert.NotNull(Level4);
        Assert.True(Level4!.ActiveInHierarchy);
        Assert.False(Shown(GameClothLayout.Level2));
        Assert.Equal(["Hat", "Mask", "Hairpin", "Glasses", "Tattoo"], ShownLabels());

        TapLevel4(0);
        // The first button is "Hat", so the grid narrows from the group's five kinds to kind 9
        // alone.
        Assert.Equal(41, Level);
        Assert.Equal([9], ListedKinds);

        TapBack();
        Assert.Equal(40, Level);
        Assert.True(Level4.ActiveInHierarchy);
        TapBack();
        Assert.Equal(20, Level);
        Assert.False(Level4.ActiveSelf);
        Assert.True(Shown(GameClothLayout.Level2));

        // The same level is made once and rebuilt for the next group, each button with one tap handler.
        var made = Level4;
        TapLevel2(NeckwearButton);
        Assert.Same(made, Level4);
        Assert.Equal(["Scarf", "Necklace"], ShownLabels());
        // Headwear used five buttons and neckwear uses two, so buttons 2 to 4 have to be hidden
        // again when the level is rebuilt.
        for (int i = 0; i < MenuLevel4Layout.Buttons; i++)
        {
            var button = MenuLevel4Layout.Button.Get(Level4!, i);
            Assert.Equal(i < 2, button.SceneObject.ActiveSelf);
            if (i < 2) Assert.Equal(1, button.OnClick.ListenerCount);
        }
        TapLevel4(1);
        Assert.Equal([14], ListedKinds);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Reads the labels of active buttons only, because buttons a group does not need stay in the
    /// level but are inactive. Level4 must exist.
    /// </summary>
    private static string[] ShownLabels() =>
        Enumerable.Range(0, MenuLevel4Layout.Buttons)
            .Where(i => MenuLevel4Layout.Button.Find(Level4!, i).ActiveSelf)
            .Select(i => MenuLevel4Layout.Label.Get(Level4!, i).Content).ToArray();

    [Fact]
    public void The_outfit_sets_level_opens_suits_and_chapter_outfits_and_only_the_saved_outfits_set_their_flag()
    {
        Open(PanelEnum.MianEnum);
        TapLevel1(MenuLevel1.OutfitSetsButton);
        Assert.Equal(30, Level);
        Assert.True(Shown(GameClothLayout.Level3));
        // Her first suit arrives while the menus are open; the suits button follows when the level opens again.
        Assert.False(GameClothLayout.SuitsButton.Get(Room).Interactable);
        IconModleMgr.Intante.SetClothIconNum(FirstSuit, 1, IconModleMgr.CountSet);
        TapBack();
        TapLevel1(MenuLevel1.OutfitSetsButton);
        Assert.True(GameClothLayout.SuitsButton.Get(Room).Interactable);

        Tap(GameClothLayout.SuitsButton.Get(Room));
        // Suits, saved outfits and chapter outfits share level 31; the grid's menuId or the
        // isSetShow flag tells them apart.
        Assert.Equal(31, Level);
        Assert.Equal(IconManger.SuitMenu, Grid.menuId);
        Assert.True(Grid.dataHavList.Count > 0);
        TapBack();
        Assert.Equal(30, Level);
        Assert.True(Shown(GameClothLayout.Level3));
        Assert.False(Shown(GameClothLayout.Level1));

        // The saved outfits are opened by the outfit-set screens, which hand the router their page.
        Menus.Set_Index(IconManger.SavedOutfits);
        Assert.Equal(31, Level);
        Assert.True(_SetFrame.PlayerSet.isSetShow);
        TapBack();
        Tap(GameClothLayout.ChapterOutfitsButton.Get(Room));
        Assert.Equal(31, Level);
        Assert.Equal(IconManger.ChapterOutfits, Grid.menuId);
        // The flag was true a moment ago for the saved outfits, so this shows that the chapter
        // outfits leave it cleared.
        Assert.False(_SetFrame.PlayerSet.isSetShow);

        TapBack();
        TapBack();
        Assert.Equal(MenuManage.RootLevel, Level);
        Assert.True(Shown(GameClothLayout.Level1));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: level 11 is still locked and 12 is the first
    /// that opens.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void The_body_button_opens_only_above_level_11(int level, bool opens)
    {
        UserPlayer.Instance.Level = level;
        Open(PanelEnum.MianEnum);
        var body = GameClothLayout.MenuButton.Get(Room, BodyButton);
        Assert.Equal(opens, body.Interactable);

        TapLevel1(BodyButton);
        // The 11 here is the menu level of a first-level grid, not the player's level. A tap on
        // the locked button leaves the menu at the root.
        Assert.Equal(opens ? 11 : MenuManage.RootLevel, Level);
        if (opens) Assert.Equal([ClothIdiosomaMgr.BodyKind], ListedKinds);
    }

    [Fact]
    public void A_search_that_no_head_accessory_matches_disables_the_headwear_button()
    {
        Open(PanelEnum.MianEnum);
        var headwear = GameClothLayout.Level2Button.Get(Room, HeadwearButton);
        Assert.True(headwear.Interactable);
        // A tag taken from a hat in the icon store guarantees that the second search has a match.
        string hatTag = IconModleMgr.Intante.FindListIconModle(9).SelectMany(i => i.listTitle ?? []).First();

        // The first slot holds a tag and the fifth the name; null or an empty name leaves a slot
        // out of the search.
        Menus.menuBtnSet!.GetSelectedState(["no such tag", null, null, null, "", null, null, null]);
        Assert.False(headwear.Interactable);
        TapLevel1(MenuLevel1.AccessoriesButton);
        TapLevel2(HeadwearButton);
        // The tap fell on a disabled button, so the menu stays at the second level.
        Assert.Equal(20, Level);

        Menus.menuBtnSet.GetSelectedState([hatTag, null, null, null, "", null, null, null]);
        Assert.True(headwear.Interactable);
        // Passing null ends the search altogether, and the button must remain usable.
        Menus.menuBtnSet.GetSelectedState(null);
        Assert.True(headwear.Interactable);
    }

    [Fact]
    public void The_name_of_a_search_is_compared_as_written()
    {
        Open(PanelEnum.MianEnum);
        var hats = IconModleMgr.Intante.FindListIconModle(9);
        // The name needs a lower-case letter, because one without any would equal its upper-case
        // form and the second search would find it too.
        string name = hats.First(h => (h.clothName ?? "").Any(char.IsLower)).clothName!;
        var state = Menus.menuBtnSet!;

        state.selected = [null, null, null, null, name, null, null, null];
        Assert.Contains(state.DealWithSelectedIconList(hats), h => h.clothName == name);
        state.selected = [null, null, null, null, name.ToUpperInvariant(), null, null, null];
        Assert.DoesNotContain(state.DealWithSelectedIconList(hats), h => h.clothName == name);
        state.selected = [null, null, null, null, "", null, null, null];
        // With nothing selected the very same list comes back, not a filtered copy.
        Assert.Same(hats, state.DealWithSelectedIconList(hats));
    }

    /// <summary>
    /// Each row gives a kind and the buttons it should mark on the two levels. Kinds 1 and 42 sit
    /// directly behind first-level buttons 1 and 2, so they mark nothing on the second level.
    /// </summary>
    [Theory]
    // A scarf counts under its group 102, a bag under 106, which its fourth level has no button for.
    [InlineData(13, new[] { MenuLevel1.AccessoriesButton }, new[] { NeckwearButton })]
    [InlineData(23, new[] { MenuLevel1.AccessoriesButton }, new[] { OthersButton })]
    [InlineData(35, new[] { MenuLevel1.AccessoriesButton }, new[] { PartnerButton })]
    [InlineData(1, new[] { 1 }, new int[0])]
    [InlineData(42, new[] { 2 }, new int[0])]
    public void A_new_cloth_marks_only_the_buttons_above_it(int kind, int[] level1, int[] level2)
    {
        NewClothesOfKinds(kind);
        Open(PanelEnum.MianEnum);
        Assert.Equal(level1, MarkedLevel1());

        TapLevel1(MenuLevel1.AccessoriesButton);
        Stage.Step();
        Assert.Equal(level2, MarkedLevel2());
    }

    [Fact]
    public void The_fourth_level_shows_no_marks()
    {
        // A new scarf does mark the neckwear button one level up, so the missing marks here are
        // not due to a lack of new clothes.
        NewClothesOfKinds(13);
        UserPlayer.Instance.bPart = ClothChildLevelMenuEnum.ClothMenuOpen;
        Open(PanelEnum.MianEnum);
        TapLevel1(MenuLevel1.AccessoriesButton);
        TapLevel2(NeckwearButton);
        Assert.Equal(40, Level);
        // The mark is the first child of each button, and buttons the group leaves unused are
        // checked as well.
        Assert.All(Enumerable.Range(0, MenuLevel4Layout.Buttons),
            i => Assert.False(MenuLevel4Layout.Button.Find(Level4!, i).GetChild(0).ActiveSelf));
    }

    [Fact]
    public void In_a_dress_competition_no_mark_is_shown_and_the_outfit_sets_are_hidden()
    {
        // Outside a competition these kinds would mark the accessories button, button 1 and the
        // background button, so the empty results come from the competition mode.
        NewClothesOfKinds(13, 1, 26);
        Open(PanelEnum.MatchEnum);
        Assert.Empty(MarkedLevel1());
        Assert.False(GameClothLayout.MenuButton.Find(Room, MenuLevel1.OutfitSetsButton).ActiveSelf);
        TapLevel1(MenuLevel1.AccessoriesButton);
        Stage.Step();
        Assert.Empty(MarkedLevel2());
    }

    [Fact]
    public void A_tap_on_a_marked_button_hides_only_its_own_mark_and_opens_its_category()
    {
        NewClothesOfKinds(26, 27);
        Open(PanelEnum.MianEnum);
        // Kind 26 belongs to the background button at 11 and kind 27 to the perfume button at 12;
        // only the first is tapped below.
        Assert.Equal([BackgroundButton, PerfumeButton], MarkedLevel1());

        TapLevel1(BackgroundButton);
        Assert.Equal(26, Grid.menuId);
        Assert.Equal(11, Level);
        TapBack();
        Assert.Equal([PerfumeButton], MarkedLevel1());
    }

    [Fact]
    public void The_partner_emotes_take_the_grid_area_and_going_back_reopens_the_partners()
    {
        // Counts calls of the emote reset, which is expected once for each time the emote level is
        // left.
        int resets = 0;
        NpcEvent.initDataNpcEmote = () => resets++;
        Open(PanelEnum.MianEnum);
        TapLevel1(MenuLevel1.AccessoriesButton);
        TapLevel2(PartnerButton);
        Assert.Equal(21, Level);

        // The partner-emote manager opens its panel at this level and closes it by going back.
        Menus.Set_Index(MenuManage.EmoteLevel);
        Assert.Equal(MenuManage.EmoteLevel, Level);
        Assert.True(Shown(GameClothLayout.EmotePanel));
        // The emote panel takes the place of the cells, so their scroll area is hidden and sorting
        // is locked; going back has to undo both.
        Assert.False(Grid.gameSroce!.ActiveSelf);
        Assert.False(Grid.sortBtn!.Interactable);

        TapBack();
        Assert.Equal(21, Level);
        Assert.Equal(35, Grid.menuId);
        Assert.False(Shown(GameClothLayout.EmotePanel));
        Assert.True(Grid.gameSroce.ActiveSelf);
        Assert.True(Grid.sortBtn.Interactable);
        Assert.Equal(1, resets);

        // Straight back to the root (the tab bar's way), the next category opens with its sort bar, free of emotes.
        Menus.Set_Index(MenuManage.EmoteLevel);
        // Jumps to the root without passing through the partners at 21, yet the emote reset must
        // still run, which brings the count to 2.
        Menus.MainMenuInitData();
        Assert.Equal(MenuManage.RootLevel, Level);
        Assert.Equal(2, resets);
        Assert.True(Shown(GameClothLayout.Level1));
        TapLevel1(1);
        Assert.True(Grid.gameSroce.ActiveInHierarchy);
        Assert.True(Grid.sortBtn.Interactable);
        Assert.False(Shown(GameClothLayout.EmotePanel));
    }

    [Fact]
    public void The_grid_area_can_show_its_alternative_panel_and_the_next_category_brings_the_cells_back()
    {
        Open(PanelEnum.MianEnum);
        TapLevel1(1);
        // The tab bar shows the grid area with the panel that stands in for the cells; the level stays.
        Menus.Set_Index(MenuManage.GridAreaIndex);
        Assert.Equal(11, Level);
        Assert.True(Shown(GameClothLayout.AltPanel));
        Assert.False(GameClothLayout.GridView.Find(Room).ActiveSelf);

        Menus.MainMenuInitData();
        Assert.Equal(MenuManage.RootLevel, Level);
        Assert.False(Shown(GameClothLayout.AltPanel));
        // Only the view's own flag is checked, because at the root the grid area around it is not
        // on screen.
        Assert.True(GameClothLayout.GridView.Find(Room).ActiveSelf);
        TapLevel1(1);
        Assert.True(Shown(GameClothLayout.GridView));
        Assert.True(Grid.dataHavList.Count > 0);

        // Left by a step back instead, the next category shows its cells, not the panel.
        Menus.Set_Index(MenuManage.GridAreaIndex);
        // The earlier part left the panel through MainMenuInitData; this part leaves it by one
        // step back, and both ways must restore the cells.
        TapBack();
        TapLevel1(2);
        Assert.True(Shown(GameClothLayout.GridView));
        Assert.False(Shown(GameClothLayout.AltPanel));
    }
}
