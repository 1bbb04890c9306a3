using System.Numerics;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// The help centre: a tree of help topics from "MenuItemsSet.csv". Top-level topics are listed at start; a tap
/// on a topic unfolds or folds its sub-topics beneath it and, when it leads to a text, opens the detail page.
/// Closing only hides the screen, so the tree keeps its state.
/// </summary>
public partial class HelperCenter : Behaviour
{
    public const string Path = "Prefab/HelperCenterPanel";
    public const string TitlePath = "Prefab/HelperCenter/HelperTitle";
    public const string DetailedPath = "Prefab/HelperCenter/HelperDetailed";
    public const string TableFile = "MenuItemsSet.csv";
    private const float Indent = 50;

    public Button? returnBtn;
    /// <summary>Holds the row objects, shown in sibling order.</summary>
    public Transform? parent;
    public Template? prefab;
    public Template? prefabDetailed;
    public SceneObject? helperDetailed;
    private Dictionary<int, MenuItemShow>? menuDataDic;
    private Dictionary<int, SceneObject>? itemPool;

    /// <summary>The row object of a topic, once it has been shown.</summary>
    public SceneObject? RowOf(int id) => itemPool is not null && itemPool.TryGetValue(id, out var o) ? o : null;

    protected override void Start()
    {
        InitData();
        returnBtn?.OnClick.AddListener(ReturnPanel);
        ShowMenuItemData(null);
    }

    private void InitData()
    {
        itemPool ??= new Dictionary<int, SceneObject>();
        if (menuDataDic is not null) return;
        menuDataDic = new Dictionary<int, MenuItemShow>();
        foreach (var row in StreamTool.LoadStreamingTextModel<MenuItemMode>(TableFile))
        {
            // Ids are expected unique; a repeated one would leave a topic unreachable, so it is named and skipped.
            if (!menuDataDic.TryAdd(row.id, new MenuItemShow { menuData = row }))
                Log.Error($"{TableFile}: topic {row.id} appears twice; the second is left out");
        }
    }

    public void ReturnPanel()
    {
        if (SceneObject.ActiveSelf) SceneObject.SetActive(false);
    }

    private bool InTable(int id) => menuDataDic is not null && menuDataDic.ContainsKey(id);

    private SceneObject? CreateObj(MenuItemShow data, int typePrefab, Transform? trans)
    {
        var template = typePrefab == 1 ? prefabDetailed : prefab;
        if (template is null || menuDataDic is null) return null;
        var copy = template.Instantiate();
        copy.SetParent(trans?.SceneObject, true);
        if (typePrefab == 0)
        {
            copy.SendMessage("SetContent", data);
            itemPool![data.menuData.id] = copy;
            if (menuDataDic.TryGetValue(data.menuData.next_node, out var next))
            {
                if (next.menuData.not_show_detailed == 1) copy.SendMessage("HideState");
                else SetMenuItemBtnFunc(data);
            }
        }
        else helperDetailed = copy;
        copy.SetActive(false);
        return copy;
    }

    private void SetMenuItemBtnFunc(MenuItemShow curData)
    {
        var row = RowOf(curData.menuData.id);
        if (row is null || !InTable(curData.menuData.next_node) || row.ChildCount == 0) return;
        var entry = menuDataDic![curData.menuData.id];
        HelperTitleLayout.RowButton.GetOrNull(row)?.OnClick.AddListener(() => ShowMenuItemData(entry));
    }

    private void HideChildObj(MenuItemShow pData)
    {
        foreach (var (id, obj) in itemPool!)
        {
            if (!obj.IsAlive() || !obj.ActiveSelf || !menuDataDic!.TryGetValue(id, out var row)) continue;
            if (row.menuData.last_node != pData.menuData.id) continue;
            obj.SendMessage("SetState", true);
            obj.SetActive(false);
        }
    }

    protected override void OnDestroy() => ClearData();

    private void ClearData()
    {
        returnBtn?.OnClick.RemoveAllListeners();
        menuDataDic?.Clear();
        menuDataDic = null;
        if (itemPool is null) return;
        foreach (var obj in itemPool.Values) if (obj.IsAlive()) Destroy(obj);
        itemPool.Clear();
        itemPool = null;
    }
}
