using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The codex grid: every cloth of the shown list as a cell of a recycling list, the selected one highlighted.
/// A new list selects its first cloth; a touch selects another; after a gain only the selected cell is redrawn.
/// </summary>
public class IllustrationsIcon : Behaviour
{
    public const string UpdataEvent = "IllustrationsIconUpdata";
    /// <summary>The cell's badge of a cloth opened lately.</summary>
    public const int NewBadgeChild = 8, NewlyOpened = 2;

    public NpcManage? IllustrationsGrid;
    public SpritePackerAtla? packer;
    public List<ClothModle> iconList = new();
    public SuitClothIcon? iconView;
    private int clothId;

    private static IllustrationsLogic Logic => IllustrationsSeasou.IllustrationsLgc;

    /// <summary>The selected cloth; setting it also selects it in the codex logic, which recomputes the ways.</summary>
    public int ClothId
    {
        get => clothId;
        set
        {
            clothId = value;
            Logic.ClothSelectId = value;
        }
    }

    protected override void Awake()
    {
        var events = EventDispatch.Instance;
        events.AddEvent<List<ClothModle>>(IllustrationsLogic.IconChangeEvent, IllustrationsIconChange);
        events.AddEvent<int>(UpdataEvent, IllustrationsIconUpdata);
        IllustrationsGrid = GetComponentInChildren<NpcManage>(true);
        packer = GetComponentInChildren<SpritePackerAtla>(true);
        if (IllustrationsGrid is null) return;
        MakeCells(IllustrationsGrid);
        IllustrationsGrid.updateChildrenCallback += UpdataIllustrationsIcon;
    }

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent<List<ClothModle>>(IllustrationsLogic.IconChangeEvent, IllustrationsIconChange);
        events.RemoveEvent<int>(UpdataEvent, IllustrationsIconUpdata);
        if (IllustrationsGrid.IsAlive()) IllustrationsGrid!.updateChildrenCallback -= UpdataIllustrationsIcon;
    }

    /// <summary>Shows a new list from its top, with nothing selected until its first cell is filled.</summary>
    public void IllustrationsIconChange(List<ClothModle> list)
    {
        iconList = list;
        ClothId = 0;
        iconView = null;
        IllustrationsGrid?.SetAmount(iconList.Count, -1, null);
    }

    /// <summary>Fills pool cell <paramref name="trans"/> with cloth <paramref name="index"/> of the list.</summary>
    public void UpdataIllustrationsIcon(int index, Transform trans)
    {
        if (index < 0 || index >= iconList.Count) return;
        var cloth = iconList[index];
        trans.SceneObject.SetActive(true);
        if (trans.SceneObject.GetComponent<SuitClothIcon>() is not { } cell) return;
        if (cell.TouchSuit is { } touch)
        {
            touch.OnClick.RemoveAllListeners();
            touch.OnClick.AddListener(() => Select(cell, cloth.cCDid));
        }
        if (index == 0 && clothId == 0)
        {
            ClothId = cloth.cCDid;
            iconView = cell;
        }
        if (trans.SceneObject.ChildCount > NewBadgeChild)
            trans.SceneObject.GetChild(NewBadgeChild).SetActive(cloth.cCDOpen == NewlyOpened);
        Fill(cell, cloth.cCDid);
        cell.SetTouch(cloth.cCDid == clothId);
    }

    /// <summary>Redraws the selected cell when it shows the cloth just got.</summary>
    public void IllustrationsIconUpdata(int id)
    {
        if (iconView.IsAlive() && id != 0 && iconView!.ClothId == id) Fill(iconView, id);
    }

    private void Select(SuitClothIcon cell, int id)
    {
        ClothId = id;
        if (iconView.IsAlive() && iconView != cell) iconView!.SetTouch(false);
        iconView = cell;
        cell.SetTouch(true);
    }

    private void Fill(SuitClothIcon cell, int id)
    {
        if (IconRead.Intante.FindIconId(id) is not { } icon) return;
        var material = AssetsBundleManage.Instance.LoadAbundleIcon(icon.loadAbundle ?? "", icon.clothSprName ?? "", icon.kindId);
        var sprite = packer is { Packer.Length: > 0 } ? packer.Packer[0] : null;
        cell.SetClothesIcon(icon.id, material, icon.Rarity, icon.Num, icon.clothName ?? "", sprite, SuitClothIcon.CodexMode);
    }

    private static void MakeCells(NpcManage grid)
    {
        if (Resources.Load<Template>(SuitClothIconLayout.Template) is not { } template) return;
        for (int i = grid.SceneObject.ChildCount; i < grid.MinAmount; i++) template.Instantiate(grid.Transform);
        // The pool is laid out once, when the list first takes its count: that may come before any layout pass.
        LayoutRebuilder.ForceRebuild(grid.Transform);
    }
}
