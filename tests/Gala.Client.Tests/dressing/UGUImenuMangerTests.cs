/*
 * Drives UGUImenuManger through the buttons of two sub-menus and watches which objects are active.
 * Three values carry the state: MMid names the current sub-menu, menuId the chosen entry, and the
 * grid's IconManger receives the kind to show. A press leads either to another sub-menu or to the
 * grid, which replaces the whole menu object, and LastMenu undoes one such step. The constructor
 * wires both sub-menus and steps one frame so that the visible one has its buttons bound before a
 * test presses them.
 */
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>
/// The older wardrobe menus over the small wardrobe: a first sub-menu (the accessories, a dress, and an id
/// that names no category) and the accessories sub-menu with the head accessories, beside the icon grid.
/// </summary>
public sealed class UGUImenuMangerTests : DressingTest
{
    /// <summary>
    /// NoCategory is one past 37, a kind that does open the grid, so it tests the upper edge.
    /// </summary>
    private const int First = 100, Accessories = 101, HeadAccessories = 104, DressKind = 3, NoCategory = 38;

    private readonly UGUImenuManger _menus;
    private readonly UGUImeun _first, _accessories;
    private readonly SceneObject _grid;

    public UGUImenuMangerTests()
    {
        _grid = new SceneObject("Grid");
        _grid.AddComponent<IconManger>();
        // Switched off after IconManger is added, so the grid begins hidden and its ActiveSelf
        // later tells whether a menu opened it.
        _grid.SetActive(false);
        var root = new SceneObject("Menus");
        _menus = root.AddComponent<UGUImenuManger>();
        _menus.icon = _grid;
        _first = SubMenu(root, First, First, Accessories, DressKind, NoCategory);
        _accessories = SubMenu(root, Accessories, First, HeadAccessories);
        // Hidden before the first step, so its buttons are not bound until the accessories entry
        // shows it.
        _accessories.SceneObject.SetActive(false);
        _menus.MMmanger = [_first, _accessories];
        _menus.MMid = First;
        Stage.Step();
    }

    private static UGUImeun SubMenu(SceneObject root, int self, int last, params int[] ids)
    {
        var sub = new SceneObject("Sub" + self, root.Transform).AddComponent<UGUImeun>();
        sub.selfID = self;
        sub.LastClickID = last;
        foreach (int id in ids)
            sub.mainMeun.Add(new MenuStruct { MSid = id, MSmenuBtm = new SceneObject("Entry" + id, sub.Transform).AddComponent<Button>() });
        return sub;
    }

    /// <summary>A press on an entry's button; a sub-menu just shown binds its buttons as its first frame starts.</summary>
    private void Press(UGUImeun sub, int id)
    {
        sub.mainMeun.First(e => e.MSid == id).MSmenuBtm!.OnClick.Invoke();
        Stage.Step();
    }

    private int GridMenu => _grid.GetComponent<IconManger>()!.menuId;

    [Fact]
    public void An_entry_opens_the_grid_on_its_kind_and_going_back_shows_the_menu_again()
    {
        Press(_first, DressKind);
        Assert.True(_grid.ActiveSelf);
        Assert.False(_menus.SceneObject.ActiveSelf);
        Assert.Equal(DressKind, GridMenu);
        // Opening the grid leaves MMid on the sub-menu it was opened from, so the place to return
        // to is not lost.
        Assert.Equal(First, _menus.MMid);

        _menus.LastMenu();
        Assert.False(_grid.ActiveSelf);
        Assert.True(_menus.SceneObject.ActiveSelf);
        Assert.Equal(0, _menus.menuId);
    }

    [Fact]
    public void The_accessories_lead_to_their_sub_menu_and_two_steps_back_to_the_first()
    {
        Press(_first, Accessories);
        Assert.Equal(Accessories, _menus.MMid);
        Assert.True(_accessories.SceneObject.ActiveSelf);
        Assert.False(_first.SceneObject.ActiveSelf);

        Press(_accessories, HeadAccessories);
        Assert.Equal(HeadAccessories, GridMenu);

        // The first step back closes just the grid, as the accessories sub-menu was still active
        // underneath. The second swaps that sub-menu for the first one and sets MMid back to 100.
        _menus.LastMenu();
        Assert.False(_grid.ActiveSelf);
        Assert.True(_accessories.SceneObject.ActiveSelf);
        _menus.LastMenu();
        Assert.False(_accessories.SceneObject.ActiveSelf);
        Assert.True(_first.SceneObject.ActiveSelf);
        Assert.Equal(First, _menus.MMid);
    }

    /// <summary>
    /// 0, 38 and 101 leave the menus showing, while 1, 37 and SuitMenu swap them for the grid.
    /// Accessories is refused although it is a real entry, because it leads to a sub-menu.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(NoCategory, false)]
    [InlineData(Accessories, false)]
    [InlineData(1, true)]
    [InlineData(37, true)]
    [InlineData(IconManger.SuitMenu, true)]
    public void Only_kinds_and_outfit_categories_open_the_grid(int menuId, bool opens)
    {
        _menus.menuId = menuId;
        _menus.IconMenu();
        Assert.Equal(opens, _grid.ActiveSelf);
        Assert.Equal(!opens, _menus.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Next_menu_outside_its_three_ids_does_nothing_even_over_the_grid()
    {
        Press(_first, DressKind);
        // menuId still holds 3 from the press, so this shows that an unknown MMid stops NextMenu
        // before it touches the grid or the choice.
        _menus.MMid = 7;
        _menus.NextMenu();
        Assert.True(_grid.ActiveSelf);
        Assert.Equal(DressKind, _menus.menuId);
    }

    [Fact]
    public void A_button_of_no_entry_changes_nothing()
    {
        // The entry is looked up by its button's object, and this one belongs to none, so there is
        // no id to act on.
        _first.MenuId(new SceneObject("Stray"));
        Assert.Equal((First, 0), (_menus.MMid, _menus.menuId));
        Assert.False(_grid.ActiveSelf);
    }

    [Fact]
    public void A_new_manager_empties_the_worn_outfit_and_is_the_one_in_use()
    {
        // A dress is tapped first, so that the empty outfit at the end is the new manager's doing.
        Tap(Dress);
        var second = new SceneObject("Menus2").AddComponent<UGUImenuManger>();
        Assert.Same(second, UGUImenuManger.intance);
        Assert.Empty(Outfit.DicCurrClothes);
    }

    [Fact]
    public void Load_level_goes_to_the_debut_scene_through_the_loading_scene_once_the_frame_ends()
    {
        var loaded = new List<string>();
        Scenes.Register(ScenceName.SNoverdo, () => loaded.Add(ScenceName.SNoverdo));
        _menus.LoadLevel();
        // Nothing is loaded within the call itself. After two steps the loading scene has been
        // entered, and SNdecut is held in GameStartLogic as the scene to follow it.
        Assert.Empty(loaded);
        Stage.Step(2);
        Assert.Equal([ScenceName.SNoverdo], loaded);
        Assert.Equal(ScenceName.SNdecut, GameStartLogic.Instance.loadNextScence());
    }
}
