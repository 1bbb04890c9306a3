using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The dressing room's tab bar, in its least form: tab 0 shows the new-clothes list in the grid area, tab 2
/// the category menus (tab 1, the friends' clothes, is not built). Tabs 0 and 1 tell the panels that listen
/// which tab was chosen, by its object name.
/// </summary>
public class ButtonsTabBar : Behaviour
{
    public delegate void SendButtonEvent(string name);

    static ButtonsTabBar() => ProcessState.Register(() => sendButtonEvent = null);

    /// <summary>Raised with the tab's object name when tab 0 or 1 is chosen.</summary>
    public static event SendButtonEvent? sendButtonEvent;

    /// <summary>The tabs in child order; filled from the children when the template gives none.</summary>
    public Button?[] buttons = [];

    protected override void Awake()
    {
        if (buttons.Length > 0) return;
        buttons = new Button?[SceneObject.ChildCount];
        for (int i = 0; i < buttons.Length; i++) buttons[i] = SceneObject.GetChild(i).GetComponent<Button>();
    }

    protected override void Start()
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            int index = i;
            buttons[i]?.OnClick.AddListener(() => Select(index));
        }
    }

    public void Select(int index)
    {
        if (index is < 0 or > 2 || index >= buttons.Length || buttons[index] is not { } tab) return;
        foreach (var button in buttons) if (button is not null) button.Interactable = true;
        // The current tab is the one that cannot be pressed.
        tab.Interactable = false;
        var grid = IconManger.instance.OrNull();
        var menus = MenuManage.instance.OrNull();
        if (index == 2)
        {
            grid?.ResetDataHaveList();
            menus?.MainMenuInitData();
        }
        else
        {
            if (index == 0) grid?.ResetDataHaveList();
            menus?.Set_Index(MenuManage.GridAreaIndex);
            sendButtonEvent?.Invoke(tab.SceneObject.Name);
        }
        PartManage.Instance.OrNull()?.SetDragState(true);
    }
}
