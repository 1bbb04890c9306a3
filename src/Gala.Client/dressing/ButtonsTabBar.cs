using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe's tab bar: tabs 0 and 1 show a list in the icon area (the panels that listen for the tab's
/// name fill it), tab 2 the category menus, tab 5 puts the doll into drag mode; tab 3 is no tab and tab 4 goes
/// with the lists and the menus. The current tab is the one that cannot be pressed.
/// </summary>
public class ButtonsTabBar : Behaviour
{
    public delegate void SendButtonEvent(string name);

    static ButtonsTabBar() => ProcessState.Register(() => sendButtonEvent = null);

    public const string TabEvent = "ClothTabBar";
    public const int NewListTab = 0, FriendListTab = 1, MenuTab = 2, NoTab = 3, ListMark = 4, DragTab = 5;
    public const int PressableY = 29, CurrentY = 15;

    /// <summary>Raised with the tab's object name when tab 0 or 1 is chosen.</summary>
    public static event SendButtonEvent? sendButtonEvent;

    /// <summary>The tabs in child order; filled from the children when the template gives none.</summary>
    public Button?[] buttons = [];
    public int isUseY, noUseY;
    /// <summary>Presses of tabs 0 and 1 closer together than this many seconds are dropped.</summary>
    public float waitTime = 1.5f;
    public float countTime = float.NegativeInfinity;
    /// <summary>The cover behind the lists and the menus; its touch catcher keeps touches off the doll.</summary>
    public SceneObject? Object_Back;
    public NonDrawingGraphic? nonDrawingGraphic;

    protected override void Awake()
    {
        if (buttons.Length == 0) buttons = new Button?[SceneObject.ChildCount];
        for (int i = 0; i < buttons.Length && i < SceneObject.ChildCount; i++)
            if (SceneObject.GetChild(i).GetComponent<Button>() is { } button) buttons[i] = button;
        if (Tab(DragTab) is { } drag) drag.SceneObject.SetActive(DragModeOffered());
        EventDispatch.Instance.AddEvent<int>(TabEvent, Select);
    }

    /// <summary>Drag mode is for the hub's outfit in the dressing room, unless the variable "cloth_drag_move" switches it off.</summary>
    public static bool DragModeOffered() =>
        FontTool.tryParse(ZhLanguage.GetVariable("cloth_drag_move")) == 0
        && PartModleData.Instance?.plane == PanelEnum.MianEnum && Scenes.Active == PartModleData.ClothScene;

    protected override void Start()
    {
        nonDrawingGraphic = Object_Back.IsAlive() ? Object_Back!.GetComponent<NonDrawingGraphic>() : null;
        for (int i = 0; i < buttons.Length; i++)
        {
            int index = i;
            buttons[i]?.OnClick.AddListener(() => Select(index));
        }
        var mode = PartModleData.Instance?.plane ?? PanelEnum.MianEnum;
        // The friends' list has no place in these modes; the new clothes take its tab's place.
        if (mode is PanelEnum.MianEnum or PanelEnum.MatchEnum && Tab(NewListTab) is { } first && Tab(FriendListTab) is { } second)
        {
            first.Transform.LocalPosition = second.Transform.LocalPosition;
            // Only a ball is entered in a borrowed outfit.
            second.SceneObject.SetActive(false);
        }
        (isUseY, noUseY) = ImageGetTool.isChinese ? (0, 0) : (PressableY, CurrentY);
        EventDispatch.Instance.AddEvent<string, bool, bool>(HandlerID.Han_ButtonTabBarState, ExternalSetButtonTabBarState);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(TabEvent, Select);
        EventDispatch.Instance.RemoveEvent<string, bool, bool>(HandlerID.Han_ButtonTabBarState, ExternalSetButtonTabBarState);
    }

    private Button? Tab(int index) => index < buttons.Length && buttons[index].IsAlive() ? buttons[index] : null;

    /// <summary>Selects a tab as its press does.</summary>
    public void Select(int index)
    {
        var doll = PartManage.Instance;
        switch (index)
        {
            case NewListTab or FriendListTab:
                float now = (float)Time.RealtimeSinceStartup;
                if (now - countTime < waitTime) return;
                countTime = now;
                if (index == FriendListTab) EffectClothManager.partClothEffectDelegate?.Invoke(null);
                SetAllUse(true);
                ShowCurrent(index);
                if (Tab(index) is { } tab) sendButtonEvent?.Invoke(tab.SceneObject.Name);
                ShowTab(ListMark, true);
                if (doll is not null)
                {
                    doll.SetDragState(true);
                    doll.SetRateState(index == FriendListTab);
                }
                break;
            case MenuTab:
                SetAllUse(true);
                ShowCurrent(MenuTab);
                ShowTab(ListMark, true);
                doll?.SetDragState(true);
                break;
            case DragTab:
                SetAllUse(true);
                ShowCurrent(DragTab);
                ShowTab(ListMark, false);
                doll?.SetDragState(false);
                break;
        }
    }

    private void ShowTab(int index, bool show) => Tab(index)?.SceneObject.SetActive(show);

    private void ShowCurrent(int index)
    {
        if (Tab(index) is { } tab)
        {
            tab.Interactable = false;
            PlacePicture(index, noUseY);
        }
        var grid = IconManger.instance.OrNull();
        var menus = MenuManage.instance.OrNull();
        switch (index)
        {
            case NewListTab or FriendListTab:
                if (index == NewListTab) grid?.ResetDataHaveList();
                CatchTouches(false);
                menus?.Set_Index(MenuManage.GridAreaIndex);
                break;
            case MenuTab:
                grid?.ResetDataHaveList();
                CatchTouches(true);
                menus?.MainMenuInitData();
                break;
            case DragTab:
                CatchTouches(false);
                break;
        }
    }

    private void CatchTouches(bool on)
    {
        if (nonDrawingGraphic.IsAlive()) nonDrawingGraphic!.RaycastTarget = on;
    }

    // A tab's picture stands higher while the tab can be pressed; tabs 3 and 4 have no such picture.
    private void SetAllUse(bool isUse)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            if (Tab(i) is not { } tab || tab.Interactable == isUse) continue;
            tab.Interactable = isUse;
            PlacePicture(i, isUse ? isUseY : noUseY);
        }
    }

    // A bar made outside the wardrobe (a test's bare bar) has no labels to raise.
    private void PlacePicture(int tab, int height)
    {
        if (GameClothLayout.Tabs.RootOrNull(SceneObject) is not { } screen || GameClothLayout.TabLabel(tab)?.FindOrNull(screen) is not { } label) return;
        var picture = label.Transform;
        picture.LocalPosition = picture.LocalPosition with { Y = height };
    }

    /// <summary>
    /// Makes every tab pressable or not (<paramref name="isAll"/>), or every tab the opposite of
    /// <paramref name="isShow"/> but the first one named <paramref name="getName"/>.
    /// </summary>
    public void ExternalSetButtonTabBarState(string getName, bool isShow, bool isAll)
    {
        if (isAll)
        {
            SetAllUse(isShow);
            return;
        }
        SetAllUse(!isShow);
        foreach (var tab in buttons)
            if (tab.IsAlive() && tab!.SceneObject.Name == getName)
            {
                tab.Interactable = isShow;
                return;
            }
    }
}
