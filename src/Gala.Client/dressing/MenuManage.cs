using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe's category menus: the current menu level, which of the menu panels, the cloth grid and the
/// panels that take the grid's place is shown, and the category handed to the grid. It sits on the menu root,
/// which is hidden while the grid is shown. One per dressing room, reachable through <see cref="Instance"/>.
/// </summary>
public partial class MenuManage : Behaviour
{
    /// <summary>Level codes: a menu shown, or (one more) a category opened from it.</summary>
    public const int RootLevel = 10, Level2 = 20, Level3 = 30, Level4 = 40, EmoteLevel = 3500;
    /// <summary>Indices that open a panel rather than a category.</summary>
    public const int RootIndex = 0, AccessoriesIndex = 101, OutfitSetsIndex = 300, AltPanelIndex = 301, GridAreaIndex = 3000;
    public const string Level4Template = "Prefab/Party/Object_Level_4", Level4ChineseTemplate = "Prefab/Chinese/ObjectChinese_Level_4";

    static MenuManage() => ProcessState.Register(() =>
    {
        instance = null;
        // The saved-outfit flag is set here only; its store has no other reset of its own yet.
        _SetFrame.PlayerSet.isSetShow = false;
    });

    public static MenuManage? instance;
    public static MenuManage? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The menu panels of levels 1 to 3 (given by the template); level 4 is made on first use.</summary>
    public SceneObject? menu_levle1, menu_levle2, menu_Level3, menu_Level4;
    /// <summary>The grid's object, taken when the menus start.</summary>
    public SceneObject? menu_icon;
    /// <summary>A panel shown in the grid area in place of the grid's child 0.</summary>
    public SceneObject? menu_icon2;
    /// <summary>The partner-emote panel.</summary>
    public SceneObject? menu_icon3;
    /// <summary>The menu root: this object.</summary>
    public SceneObject? menu_manage;
    /// <summary>Goes back one step; shown whenever the menus are not at their root.</summary>
    public Button? backBtn;
    public int menu_level = RootLevel;
    public int menu_id;
    public MenuButtonState? menuBtnSet;

    private IconManger? _grid;
    private SceneObject? _room;

    protected override void Awake()
    {
        if (instance.IsAlive() && instance != this)
        {
            Destroy(SceneObject);
            return;
        }
        instance = this;
        menu_manage = SceneObject;
        MenuButtonState.IsRandomClothList = false;
        // The menus open at their root, so the grid waits hidden until a category is chosen (the template
        // already hides it, before its cells are laid out).
        TakeGrid();
        menu_icon?.SetActive(false);
        backBtn?.OnClick.AddListener(Ret_Index);
        ShowBack();
    }

    protected override void Start()
    {
        TakeGrid();
        menuBtnSet = GetComponent<MenuButtonState>();
        menuBtnSet?.SetButtonState(1);
        menuBtnSet?.SetButtonState(2);
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        backBtn?.OnClick.RemoveListener(Ret_Index);
        instance = null;
    }

    public int GetMenuLevel() => menu_level;

    /// <summary>Back to the root; the partner-emote panel is cleared first when it was open.</summary>
    public void MainMenuInitData()
    {
        if (menu_level == EmoteLevel)
        {
            NpcEvent.initDataNpcEmote?.Invoke();
            // Going back one step brings the sort bar back; going to the root must too, or the next category
            // would open without its sort bar and with the panel of emotes over its cells.
            CloseEmotes();
        }
        Set_Index(RootIndex);
    }

    private void CloseEmotes()
    {
        menu_icon3?.SetActive(false);
        _grid?.gameSroce?.SetActive(true);
        _grid?.SetSortBtn(true);
    }

    private void TakeGrid()
    {
        if (_grid.IsAlive()) return;
        _room ??= GameClothLayout.Menus.RootOf(SceneObject);
        _grid = GameClothLayout.Grid.GetOrNull(_room);
        menu_icon = _grid?.SceneObject;
    }

    /// <summary>The grid's child 0: its view of cells, which the alternative panel stands in for.</summary>
    private SceneObject? GridView => _room is null ? null : GameClothLayout.GridView.FindOrNull(_room);

    private void ShowBack() => backBtn?.SceneObject.SetActive(menu_level != RootLevel);
}
