using System.Collections;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The older pair of wardrobe menus, from screen-template data: sub-menus that lead to each other and to the
/// icon grid, and a way on to the debut scene. The last one made is <see cref="intance"/>.
/// </summary>
public class UGUImenuManger : Behaviour
{
    /// <summary>The sub-menu ids <see cref="NextMenu"/> acts on: the first level, the accessories and the suits.</summary>
    public static readonly int[] NextMenuIds = [100, MenuManage.AccessoriesIndex, IconManger.SuitMenu];

    static UGUImenuManger() => ProcessState.Register(() => intance = null);

    public static UGUImenuManger? intance;

    public List<UGUImeun> MMmanger = new();
    /// <summary>The sub-menu in front.</summary>
    public int MMid;
    /// <summary>The chosen menu id.</summary>
    public int menuId;
    /// <summary>The icon grid's object, with its <see cref="IconManger"/>.</summary>
    public SceneObject? icon;
    /// <summary>The manager's menu; its own object when the template names none.</summary>
    public SceneObject? menu;

    protected override void Awake()
    {
        PartModleData.Init();
        PartModleData.instance.ClearCurrClothes();
        menu ??= SceneObject;
        intance = this;
    }

    protected override void OnDestroy()
    {
        if (intance == this) intance = null;
    }

    private bool GridShown => icon?.ActiveSelf == true;
    private IconManger? Grid => icon?.GetComponent<IconManger>();

    /// <summary>Shows the sub-menu of <see cref="MMid"/>, leaving the grid first when it shows.</summary>
    public void NextMenu()
    {
        if (!NextMenuIds.Contains(MMid)) return;
        if (GridShown) ShowMenu();
        MMmanger.Find(m => m.selfID == MMid)?.SceneObject.SetActive(true);
    }

    /// <summary>Opens the grid on the chosen id when it names a kind or an outfit category.</summary>
    public void IconMenu()
    {
        if (menuId is not ((>= 1 and <= 37) or > MenuManage.AccessoriesIndex)) return;
        icon?.SetActive(true);
        menu?.SetActive(false);
        if (Grid is { } grid) grid.MenuId = menuId;
    }

    /// <summary>One step back: from the grid to its menu, or from a sub-menu to the one it came from.</summary>
    public void LastMenu()
    {
        NarrowLeaving();
        foreach (var sub in MMmanger.ToList())
        {
            if (sub.selfID != MMid) continue;
            if (sub.selfID == sub.LastClickID)
            {
                NextMenu();
                continue;
            }
            if (GridShown) ShowMenu();
            else
            {
                sub.SceneObject.SetActive(false);
                MMid = sub.LastClickID;
                NextMenu();
            }
            return;
        }
    }

    /// <summary>On to the debut scene, through the loading scene, once this frame has ended.</summary>
    public void LoadLevel()
    {
        NarrowLeaving();
        StartRoutine(LoadDebut());
    }

    private static IEnumerator LoadDebut()
    {
        yield return Wait.EndOfFrame;
        var start = GameStartLogic.Instance;
        start.LoadScence(ScenceName.SNdecut);
        start.loadOverDo();
    }

    private void ShowMenu()
    {
        menuId = 0;
        menu?.SetActive(true);
        icon?.SetActive(false);
    }

    // The categories whose grid the menus narrow when they are left.
    private void NarrowLeaving()
    {
        if (menuId is 2 or 12 or 104) Grid?.Narrow();
    }
}
