using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// A row of category buttons of the wardrobe's menus: each button hands its menu id to the menu router, and
/// shows a new mark (its child "New") while newly obtained clothes wait under that id. The marks are read once,
/// when the row is first shown, and are only ever hidden afterwards, by a tap on their button.
/// </summary>
public abstract class MenuLevelRow : Behaviour
{
    /// <summary>The row's own menu object.</summary>
    public SceneObject? menuObject;
    /// <summary>The menu ids that hold newly obtained clothes, as read when the row was made.</summary>
    public Dictionary<int, int> newClothes = new();
    /// <summary>The row's buttons that were shown when it was made, in hierarchy order.</summary>
    public Button[] buttons = [];

    private readonly List<(Button Button, Action Click)> _clicks = new();

    /// <summary>The menu id of each button position.</summary>
    protected abstract int[] MenuIds { get; }

    protected static bool MatchMode => PartModleData.instance.plane == PanelEnum.MatchEnum;

    protected override void Awake()
    {
        menuObject = SceneObject;
        newClothes = ClothModle.GetIsType();
        // While the room is being made its objects are not yet active in the hierarchy: what counts is that
        // nothing between a button and this row is switched off.
        buttons = GetComponentsInChildren<Button>(true).Where(ShownInRow).ToArray();
        var ids = MenuIds;
        for (int i = 0; i < ids.Length && i < buttons.Length; i++) Bind(buttons[i], ids[i], IsMarked(i, ids[i]));
    }

    protected override void OnDestroy()
    {
        foreach (var (button, click) in _clicks) button.OnClick.RemoveListener(click);
        _clicks.Clear();
    }

    private bool ShownInRow(Button button)
    {
        for (var at = button.SceneObject; at is not null && at != SceneObject; at = at.Parent)
            if (!at.ActiveSelf) return false;
        return true;
    }

    /// <summary>Whether the button at a position shows its mark; no mark is ever shown in a dress competition.</summary>
    protected virtual bool IsMarked(int position, int menuId) => !MatchMode && newClothes.ContainsKey(menuId);

    /// <summary>Binds a button to its menu id: a tap hides its mark, hands the id to the router and hides this row.</summary>
    protected void Bind(Button button, int menuId, bool marked, bool hasMark = true)
    {
        var mark = hasMark ? Mark(button) : null;
        mark?.SetActive(marked);
        void Click()
        {
            mark?.SetActive(false);
            MenuManage.Instance?.Set_Index(menuId);
            menuObject?.SetActive(false);
        }
        button.OnClick.AddListener(Click);
        _clicks.Add((button, Click));
    }

    /// <summary>The name of a button's new mark in every menu row.</summary>
    public const string MarkName = "New";

    /// <summary>A button's new mark.</summary>
    public static SceneObject? Mark(Button button) => button.SceneObject.FindChild(MarkName);
}
