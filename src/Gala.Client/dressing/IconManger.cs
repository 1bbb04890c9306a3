using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The wardrobe grid of the dressing room: the owned clothes of the open category in a recycling grid of icon
/// cells, narrowed by the search selection, in one of four orders; a tap on a cell puts the cloth on or takes
/// it off. One per dressing room, reachable through <see cref="instance"/>.
/// </summary>
public partial class IconManger : Behaviour
{
    public const string FrameSheet = "UI/FreeCloth/IconInfo";
    public const int SuitMenu = 110, SavedOutfits = 302, ChapterOutfits = 303;

    static IconManger() => ProcessState.Register(() =>
    {
        instance = null;
        mTagNatureNameSelect = new string[8];
        isTagNatureNameSelect = false;
        onPress = true;
    });

    public static IconManger? instance;
    /// <summary>The search selection: tag values in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagNatureNameSelect = new string[8];
    public static bool isTagNatureNameSelect;
    /// <summary>False while a long press is held and shortly after, so the release is not a tap.</summary>
    public static bool onPress = true;

    public int menuId;
    public List<IconModle> dataHavList = new();
    public int sortUsing;
    public bool isSort, isSortNormal, isTagSort, isMatch;
    public Sprite?[] frame = new Sprite?[3];
    public IconView[] Item = [];
    public NpcManage? m_NpcManage;
    public SceneObject? gameSroce;
    public Button? sortBtn, sortRiraty, sortTag, sortBodyFit;

    private IconModleMgr? iconList;

    public int MenuId
    {
        get => menuId;
        set
        {
            menuId = value;
            iconList ??= IconModleMgr.Intante;
            IconList();
        }
    }

    protected override void Awake()
    {
        if (instance.IsAlive() && instance != this)
        {
            Destroy(this);
            return;
        }
        instance = this;
        var sheet = Resources.LoadAll<Sprite>(FrameSheet);
        for (int i = 0; i < frame.Length; i++) frame[i] = sheet.FirstOrDefault(s => s.Name.Contains("frame_" + i));
        iconList = IconModleMgr.Intante;
        // The recycling list's pool is the grid's fixed set of cells.
        if (Item.Length == 0 && m_NpcManage is not null) Item = m_NpcManage.GetComponentsInChildren<IconView>(true);
        Bind();
        // The cells' partner badges read the partners' levels; without the badges there is nothing to load.
        if (IconView.PartnerBadgesOn) NpcPropertyMgr.Instance.GeyPartnerProperty();
        BindSearch();
        // The cells stay shown until the recycling list has taken their laid-out places; it hides the unused ones.
        if (m_NpcManage is not null) m_NpcManage.updateChildrenCallback += OnCell;
    }

    protected override void OnEnable() => isSort = true;

    protected override void OnDisable()
    {
        isSort = isTagSort = false;
        menuId = 0;
        ShowChoices(false);
        HideCells();
        RaiseNoSelection();
        Effects.EffectClothManager.partClothEffectDelegate?.Invoke(null);
    }

    protected override void OnDestroy()
    {
        if (instance != this) return;
        Array.Clear(mTagNatureNameSelect);
        isTagNatureNameSelect = false;
        foreach (var button in new[] { sortBtn, sortRiraty, sortTag, sortBodyFit }) button?.OnClick.RemoveAllListeners();
        instance = null;
    }

    /// <summary>Lists the open category again from the competition lists.</summary>
    public void UpdataMatch()
    {
        if (menuId != 0) IconList();
        isMatch = true;
    }

    /// <summary>
    /// Clears the worn mark of every owned icon and of every cell, so no cell shows as worn after the doll is
    /// undressed; the body types keep theirs, since the doll always has one.
    /// </summary>
    public static void ClearHideClothIcon()
    {
        foreach (var icon in IconModleMgr.Intante.dataDic.Values) icon.clothWear = false;
        if (instance.OrNull() is not { } grid || grid.menuId == ClothIdiosomaMgr.BodyKind) return;
        foreach (var cell in grid.Item) cell.SetText(false);
    }

    public IconModle? FindmIconModle(int id) => dataHavList.Find(i => i.id == id);

    public void ShowOrHideClothIcon(IconView? cell, bool on) => cell?.SetText(on);

    public void SetSortBtn(bool enabled)
    {
        if (sortBtn is not null) sortBtn.Interactable = enabled;
        if (btnSearou is not null) btnSearou.Interactable = enabled;
    }

    public void SetMenuLevelItemPos() => m_NpcManage?.SetMenuLevelItemPos(menuId);

    /// <summary>The menus call it when leaving some categories; the grid has nothing to narrow.</summary>
    public void Narrow() { }

    private void RaiseNoSelection() =>
        EventDispatch.Instance.TriggerEvent<IconView?, int, bool>(HandlerID.Han_SetIconStarBtn, null, 0, false);

    private void HideCells()
    {
        foreach (var cell in Item) if (cell.IsAlive()) cell.SceneObject.SetActive(false);
    }
}
