using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// A sub-menu of the older wardrobe menus: entries of a menu id and a button; the accessories id opens the
/// next sub-menu, any other id opens the icon grid on it.
/// </summary>
public class UGUImeun : Behaviour
{
    public List<MenuStruct> mainMeun = new();
    /// <summary>The sub-menu to go back to.</summary>
    public int LastClickID;
    /// <summary>This sub-menu's own id.</summary>
    public int selfID;

    private readonly List<(Button Button, Action Click)> _clicks = new();

    protected override void Start()
    {
        foreach (var entry in mainMeun)
        {
            if (entry.MSmenuBtm is not { } button) continue;
            var at = button.SceneObject;
            void Click() => MenuId(at);
            button.OnClick.AddListener(Click);
            _clicks.Add((button, Click));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (button, click) in _clicks) button.OnClick.RemoveListener(click);
        _clicks.Clear();
    }

    /// <summary>The entry of a button: the accessories show the next sub-menu, any other id its grid.</summary>
    public void MenuId(SceneObject? buttonObject)
    {
        var entry = mainMeun.Find(e => e.MSmenuBtm is not null && e.MSmenuBtm.SceneObject == buttonObject);
        if (entry is null || UGUImenuManger.intance.OrNull() is not { } manager) return;
        if (entry.MSid == MenuManage.AccessoriesIndex)
        {
            manager.MMid = MenuManage.AccessoriesIndex;
            manager.NextMenu();
            SceneObject.SetActive(false);
            return;
        }
        manager.MMid = selfID;
        manager.menuId = entry.MSid;
        manager.IconMenu();
    }
}
