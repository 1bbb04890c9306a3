using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe's category menus. For now the first menu row only: a tap on a category button shows the grid
/// and lists that category; the deeper menu levels come with the menus' own issue.
/// </summary>
public partial class MenuManage : Behaviour
{
    public const int RootLevel = 10;

    static MenuManage() => ProcessState.Register(() => instance = null);

    public static MenuManage? instance;

    public SceneObject? menu_icon;
    public int menu_level = RootLevel;
    public int menu_id;

    private Canvas? _canvas;
    private SceneObject? _dragList, _dragPanel;

    protected override void Awake()
    {
        instance = this;
        var room = GameClothLayout.Wardrobe.RootOf(SceneObject);
        _canvas = GetComponent<Canvas>();
        _dragList = GameClothLayout.DragList.FindOrNull(room);
        _dragPanel = GameClothLayout.DragPanel.FindOrNull(room);
        var grid = GameClothLayout.Grid.Get(room);
        menu_icon = grid.SceneObject;
        menu_icon.SetActive(false);
        for (int i = 0; i < GameClothLayout.MenuButtons && i < MenuButtonState.menuLevel1.Length; i++)
        {
            int category = MenuButtonState.menuLevel1[i];
            var button = GameClothLayout.MenuButton.Get(room, i);
            if (category == 0)
            {
                button.SceneObject.SetActive(false);
                continue;
            }
            button.OnClick.AddListener(() => OpenCategory(category));
        }
    }

    // The wardrobe draws over the doll; it steps aside while the drag list or the drag panel is open in its place.
    protected override void LateUpdate()
    {
        if (_canvas is null) return;
        bool dragging = _dragList?.ActiveSelf == true || _dragPanel?.ActiveSelf == true;
        if (_canvas.Enabled == dragging) _canvas.Enabled = !dragging;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the grid with the category's clothes; opening a category from a level adds 1 to its code.</summary>
    public void OpenCategory(int category)
    {
        if (menu_icon is null || menu_icon.GetComponent<IconManger>() is not { } grid) return;
        menu_icon.SetActive(true);
        menu_id = category;
        menu_level = RootLevel + 1;
        grid.MenuId = category;
    }
}
