using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop's cloth list, shared by every mode: twelve recycled cells showing one type tab's clothes, searched
/// by name and sorted by the mode's order. Choosing a cell selects its cloth for the current screen ("CreatIconSel").
/// </summary>
public sealed partial class CreatClothPart : Behaviour
{
    public const int Cells = 12;

    private NpcManage? mCreatGroup;
    private IconView[] _cells = [];
    private List<IconModle>? lisIconModle;
    private List<IconModle>? lisUse;
    private bool isSearou;
    private string strSearou = "";
    private IconModle? mClothIcon;
    private IconView? mClothCell;
    private eCreatType eCreat;
    private ClothIdiosomaBtnSet? _guard;

    /// <summary>The shown list: the current tab's, or its search result; null when none.</summary>
    public IReadOnlyList<IconModle>? Shown => lisUse;

    /// <summary>The selected icon; it stays selected across tabs and searches.</summary>
    public IconModle? Selected => mClothIcon;

    public IReadOnlyList<IconView> CellViews => _cells;

    protected override void Awake()
    {
        var content = GetComponent<ScrollRect>()?.Content?.SceneObject ?? SceneObject;
        _cells = Enumerable.Range(0, Math.Min(Cells, content.ChildCount))
            .Select(i => content.GetChild(i).GetComponent<IconView>()).OfType<IconView>().ToArray();
        // Pressing a cell here only selects it: no cloth-tag card.
        foreach (var cell in _cells)
        {
            if (cell.iconFrame?.GetComponent<IconOnPress>() is { } press) Destroy(press);
            // A cell shows its cloth's picture once it is filled: one shown empty (the guide's entry, when she has
            // nothing to list) is an empty frame, not a white box.
            cell.iconImage?.SceneObject.SetActive(false);
        }
        mCreatGroup = GetComponentInChildren<NpcManage>(true);
        if (mCreatGroup is not null) mCreatGroup.updateChildrenCallback += updateChildrenCallbackItem;
        eCreat = CreatLogic.Instance.CreatType;
        SetUpBatch();
    }

    protected override void OnDisable()
    {
        if (_guard.IsAlive()) Destroy(_guard!.SceneObject);
        _guard = null;
    }

    protected override void OnDestroy()
    {
        if (mCreatGroup is not null) mCreatGroup.updateChildrenCallback -= updateChildrenCallbackItem;
        if (mClothIcon is not null) mClothIcon.clothWear = false;
    }

    /// <summary>Shows a list (a tab's, from the panel), searched and sorted by the mode.</summary>
    public void CreatClothIcon(List<IconModle>? list)
    {
        if (mClothIcon is not null) mClothIcon.clothWear = false;
        lisIconModle = list;
        if (list is null) lisUse = null;
        else if (!isSearou || strSearou.Length == 0) lisUse = list;
        else
        {
            string wanted = strSearou.ToLowerInvariant();
            lisUse = list.Where(i => !string.IsNullOrEmpty(i.clothName) && i.clothName.ToLowerInvariant().Contains(wanted, StringComparison.Ordinal)).ToList();
        }

        IComparer<IconModle>? order = eCreat switch
        {
            eCreatType.CreatColor or eCreatType.CreatPart => new SortIconModle(),
            eCreatType.CreatBlue => new SortIconModleBlue(),
            _ => null,
        };
        if (order is not null && lisUse is not null)
        {
            try { lisUse.Sort(order); }
            catch (InvalidOperationException e) { Log.Warning($"the workshop list stays unsorted: {e.Message}"); }
        }
        mCreatGroup?.SetAmount(lisUse?.Count ?? 0, -1, null);
    }

    /// <summary>Sets or clears the name search and shows the current list again.</summary>
    public void ResetSearouShow(string? text)
    {
        isSearou = !string.IsNullOrEmpty(text);
        strSearou = text ?? "";
        CreatClothIcon(lisIconModle);
    }

    public void ResetShow() => CreatClothIcon(lisIconModle);

    public void ResetClear()
    {
        lisIconModle = null;
        CreatClothIcon(null);
    }

    public void ClearLisIconModle()
    {
        if (mClothIcon is not null) mClothIcon.clothWear = false;
    }

    /// <summary>Lays out the cell at a list position.</summary>
    public void updateChildrenCallbackItem(int index, Transform item)
    {
        var logic = CreatLogic.Instance;
        if (logic.im is { } preset)
        {
            // The preset goes to the screen without the body-type guard and without the worn mark.
            logic.im = null;
            EventDispatch.Instance.TriggerEvent(CreatEvents.CreatIconSel, preset);
            GetComponentInParent<CreatIconMgr>()?.CloseSelMenu();
        }
        if (lisUse is null || index < 0 || index >= lisUse.Count || item.SceneObject.GetComponent<IconView>() is not { } cell) return;
        GuideFirst();

        var frame = cell.iconFrame?.GetComponent<Button>();
        frame?.OnClick.RemoveAllListeners();
        var icon = lisUse[index];
        Material? picture = HttpPublishClient.loadMode == eLoadMode.Abundle
            ? AssetsBundleManage.Instance.LoadAbundleIcon(icon.loadAbundle ?? "", icon.clothSprName ?? "", icon.kindId)
            : null;
        cell.SetText(index, icon.Rarity, icon.id, icon.clothName, picture, null, icon.clothWear);
        cell.icon = icon;
        ShowByMode(cell, icon);

        if (index == 0 && logic.ClothId != 0)
        {
            CreatSelectPartModle(icon, cell);
            logic.ClothId = 0;
        }
        frame?.OnClick.AddListener(() => CreatSelectPartModle(icon, cell));
        if (Mark(GameEnchantLayout.CellBatchArea, cell)?.GetComponent<Button>() is { } area)
        {
            area.OnClick.RemoveAllListeners();
            area.OnClick.AddListener(() =>
            {
                icon.isEnchantSelect = !icon.isEnchantSelect;
                ShowToggle(cell, icon.isEnchantSelect);
            });
        }
    }

    /// <summary>Selects an icon shown in a cell, through the body-type guard.</summary>
    public void CreatSelectPartModle(IconModle icon, IconView cell)
    {
        if (!_guard.IsAlive()) _guard = MakeGuard();
        if (_guard is null) WearOnClothSet(icon, cell);
        else _guard.SetClothIdiosomaBtnFeature(icon.Cloth, false, () => WearOnClothSet(icon, cell), ClickStateType.Click_Display_On_BtnState_On);
    }

    /// <summary>The selection itself: the worn mark moves to the new icon, and the screen hears of it.</summary>
    public void WearOnClothSet(IconModle icon, IconView cell)
    {
        if (mClothIcon is not null) mClothIcon.clothWear = false;
        if (mClothCell.IsAlive()) mClothCell!.SetText(false);
        icon.clothWear = true;
        cell.SetText(true);
        mClothIcon = icon;
        mClothCell = cell;
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatIconSel, icon);
    }

    /// <summary>The enchant mode's enchanted mark.</summary>
    public void HaveClotheCreat(IconView cell, IconModle icon) => cell.ShowEnchanted(icon.IsEnchant);

    private ClothIdiosomaBtnSet? MakeGuard()
    {
        var panel = GetComponentInParent<CreatIconMgr>()?.Transform ?? Transform;
        if (Resources.Load<Template>(BodyChangeLayout.Screen) is not { } template)
        {
            Log.Warning($"No body-change prompt at \"{BodyChangeLayout.Screen}\": the body type is not asked about.");
            return null;
        }
        var made = template.Instantiate(panel);
        return made.GetComponent<ClothIdiosomaBtnSet>() ?? made.AddComponent<ClothIdiosomaBtnSet>();
    }
}
