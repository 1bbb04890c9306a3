using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop's list panel: it keeps the per-tab lists the current screen built, hands the cloth list the
/// chosen tab's, runs the name search, and collapses or expands the list.
/// </summary>
public sealed class CreatIconMgr : Behaviour
{
    // Set in the scene: the title picture, which the screens give their picture.
    public Image? title;

    private SceneObject? _collapsed;
    private SceneObject? _menu;
    private CreatClothPart? _list;
    private Button? _search, _endSearch;
    private InputField? _field;
    private readonly bool[] _shown = new bool[CreatClothPart.Cells];
    private readonly int[] _stars = new int[CreatClothPart.Cells];

    /// <summary>Tab number 1 to 8 → the owned icons filed under it, as the current screen built them.</summary>
    public Dictionary<int, List<IconModle>>? DicClothIcon { get; set; }

    public Image? Title => title;

    public CreatClothPart? List => _list;

    protected override void Awake()
    {
        var root = GameEnchantLayout.ListPanel.RootOf(SceneObject);
        _collapsed = GameEnchantLayout.Collapsed.FindOrNull(root);
        _menu = GameEnchantLayout.ListMenu.FindOrNull(root);
        _list = GetComponentInChildren<CreatClothPart>(true);
        _search = GameEnchantLayout.Search.GetOrNull(root);
        _field = GameEnchantLayout.SearchText.GetOrNull(root);
        _endSearch = GameEnchantLayout.EndSearch.GetOrNull(root);
        GameEnchantLayout.Expand.GetOrNull(root)?.OnClick.AddListener(OpenSelMenu);
        GameEnchantLayout.Collapse.GetOrNull(root)?.OnClick.AddListener(CloseSelMenu);
        EventDispatch.Instance.AddEvent<int>(CreatEvents.ChangeClothType, ChangeClothType);
        _search?.OnClick.AddListener(OnClickSeasou);
        _endSearch?.OnClick.AddListener(OnClickClose);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(CreatEvents.ChangeClothType, ChangeClothType);
        _search?.OnClick.RemoveListener(OnClickSeasou);
        _endSearch?.OnClick.RemoveListener(OnClickClose);
    }

    public void ChangeClothType(int tab) =>
        _list?.CreatClothIcon(DicClothIcon is not null && DicClothIcon.TryGetValue(tab, out var icons) ? icons : null);

    /// <summary>Keeps the blueprint screen's map and, for tab 1, shows its list; the title picture for the screen to fill.</summary>
    public Image? ClothMenuName(string? name, Dictionary<int, List<IconModle>> icons, int tab)
    {
        _ = name;
        DicClothIcon = icons;
        if (tab == 1 && icons.TryGetValue(1, out var first)) _list?.CreatClothIcon(first);
        return title;
    }

    public void OnClickSeasou() => _list?.ResetSearouShow(_field?.Text);

    public void OnClickClose()
    {
        _list?.ResetSearouShow(null);
        if (_field is not null) _field.Text = "";
    }

    /// <summary>Collapses the list, remembering what each cell showed.</summary>
    public void CloseSelMenu()
    {
        _collapsed?.SetActive(true);
        var cells = _list?.CellViews ?? [];
        for (int i = 0; i < _shown.Length; i++)
        {
            var cell = i < cells.Count ? cells[i] : null;
            _shown[i] = cell is not null && cell.SceneObject.ActiveSelf;
            _stars[i] = cell is null ? 0 : ShownStars(cell);
        }
        _menu?.SetActive(false);
    }

    /// <summary>Expands the list; except when enchanting or taking apart, each cell comes back as it was.</summary>
    public void OpenSelMenu()
    {
        _collapsed?.SetActive(false);
        _menu?.SetActive(true);
        if (CreatLogic.Instance.CreatType is not (eCreatType.CreatEft or eCreatType.CreatRecover))
        {
            var cells = _list?.CellViews ?? [];
            for (int i = 0; i < cells.Count && i < _shown.Length; i++)
            {
                cells[i].SceneObject.SetActive(_shown[i]);
                if (StarHolder(cells[i]) is { } holder)
                    for (int s = 0; s < Math.Min(IconView.StarCount, holder.ChildCount); s++) holder.GetChild(s).SetActive(s < _stars[i]);
                cells[i].SetNum();
            }
        }
        _list?.ResetShow();
    }

    public void ClothClear() => _list?.ResetClear();

    // The rarity stars are the children of the cell's star holder.
    private static SceneObject? StarHolder(IconView cell) => cell.rarityTran?.SceneObject;

    private static int ShownStars(IconView cell)
    {
        if (StarHolder(cell) is not { } holder) return 0;
        int shown = 0;
        for (int s = 0; s < holder.ChildCount; s++) if (holder.GetChild(s).ActiveSelf) shown++;
        return shown;
    }
}
