using System.Numerics;
using _SetFrame;
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's dress-change screen on the shared custom-made template: she picks clothes and suits from
/// the three-level part menus and the recycling grid, sorts, searches, stars and clears them, looks at the doll
/// alone in the check layout, sees the outfit rated by natures and by the arena's theme, and confirms it as a
/// fight or as her defence outfit. The dress-change logic owns every outfit rule; this screen asks it for lists,
/// tells it of taps and draws what its events announce.
/// </summary>
public partial class GeneralReplacementView : Behaviour
{
    // Text id of the confirm button's label in the championship.
    public const string ConfirmText = "951216";
    public const string PressEvent = KaufhausCustomMadeClothView.PressEvent, SetShowEvent = "isSetShow";
    /// <summary>Where the doll waits, off screen, until the outfit for the championship type is on.</summary>
    public static readonly Vector3 DollOffScreen = new(-4500, 101, 0);

    public enum MenuEnum { MenuOne = 1, MenuTwo = 2, MenuThele = 3, MenuNone = 4, MenuSuit = 5 }

    public Sprite?[] Packer = new Sprite?[3];
    public Button? ClearBtn, CheclkBtn;
    public SceneObject? mMenuLevelOne, mMenuLevelTwo, mMenuLevelThele, mMenuLevelSet, mClothIcon;
    public NpcManage? mInfiniteDropDown;
    public SceneObject? mStateChange, mGenreaSet;
    public MenuEnum eCurrTypeClotEnum = MenuEnum.MenuOne;
    public bool isFirstEnter, isClothTypeSpecify, isButtonTime, isSort;
    public bool isOnPress = true;
    /// <summary>The kinds that hold owned clothes passing the search, from the logic's last report.</summary>
    public Dictionary<K, int> mIllMenu = [];
    /// <summary>The nature totals last shown, by nature.</summary>
    public int[] mNatureArr = new int[ChampionshipStateChangeLayout.Rows];
    /// <summary>The closed set ids, left out of every suit grid.</summary>
    public List<int> Closeid_list = [];
    /// <summary>The clothes whose star mark changed while the screen was shown.</summary>
    public List<int> iconStarList = [];
    public bool TrigStar;

    private Action<bool>? _press;
    private Action<int>? _list;
    private Action<Dictionary<K, int>>? _menus;
    private Action? _setShow;

    /// <summary>The dress-change logic, bound to the mode's cloth source when the screen is made.</summary>
    public GeneralReplacemenlControl Logic =>
        mGeneralReplacemenlControl ??= GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;

    /// <summary>The worn outfit as cloth records, suits by their parts.</summary>
    public List<ClothModle> Worn =>
    [
        .. Logic.mCustomMadeClothDic.Where(e => !GeneralReplacemenlControl.IsSuitKind(e.Key))
            .Select(e => Logic.GetClothModleToId(e.Value)).OfType<ClothModle>(),
    ];

    // A bare copy (only the doll's parts) draws the doll and nothing else.
    private bool Whole => L.Menus.FindOrNull(SceneObject) is not null;

    protected override void Awake()
    {
        if (!Whole) return;
        mMenuLevelOne = L.MenuOne.Find(SceneObject);
        mMenuLevelTwo = L.MenuTwo.Find(SceneObject);
        mMenuLevelThele = L.MenuThree.Find(SceneObject);
        mMenuLevelSet = L.MenuSuit.Find(SceneObject);
        mClothIcon = L.List.Find(SceneObject);
        mClothEffect = L.Effect.Get(SceneObject);
        mInfiniteDropDown = L.ListContent.Get(SceneObject);
        mInfiniteDropDown.updateChildrenCallback += KaufhausCustomMadeInfiniteDropDown;
        eCurrTypeClotEnum = MenuEnum.MenuOne;
        Logic.ResetControl(GeneralClamp.GeneralName.ToString());
        Logic.ResetDada();
        SceneObject.AddComponent<NetStarCloth>();
        var partners = NpcPropertyMgr.Instance;
        if (partners._PartnerList.Count == 0) partners.GeyPartnerProperty();
    }

    protected override void Start()
    {
        if (!Whole) return;
        isFirstEnter = true;
        Logic.ResetBody(false);
    }

    // The arena and the main menu each keep a copy of the screen over the one logic: only the copy on show hears it.
    private void Listen()
    {
        Unlisten();
        AddDollEvents();
        var bus = EventDispatch.Instance;
        bus.AddEvent(PressEvent, _press = OnPressClothInfoShow);
        bus.AddEvent(GeneralReplacemenlControl.ListEvent, _list = SearouCutCustomizeCloth);
        bus.AddEvent(GeneralReplacemenlControl.MenusEvent, _menus = SearouCutCustomizeClothUnitShow);
        bus.AddEvent(SetShowEvent, _setShow = isSetShow);
    }

    private void Unlisten()
    {
        RemoveDollEvents();
        var bus = EventDispatch.Instance;
        if (_press is not null) bus.RemoveEvent(PressEvent, _press);
        if (_list is not null) bus.RemoveEvent(GeneralReplacemenlControl.ListEvent, _list);
        if (_menus is not null) bus.RemoveEvent(GeneralReplacemenlControl.MenusEvent, _menus);
        if (_setShow is not null) bus.RemoveEvent(SetShowEvent, _setShow);
        (_press, _list, _menus, _setShow) = (null, null, null, null);
    }

    protected override void OnEnable()
    {
        Listen();
        if (!Whole) return;
        DollContainer.AnchoredPosition3D = DollOffScreen;
        mNatureArr = new int[ChampionshipStateChangeLayout.Rows];
        isClothTypeSpecify = UserPlayer.Instance.bPart == ClothChildLevelMenuEnum.ClothMenuOpen;
        mMenuLevelOne!.SetActive(true);
        mMenuLevelTwo!.SetActive(false);
        mMenuLevelThele!.SetActive(false);
        mMenuLevelSet!.SetActive(false);
        mClothIcon!.SetActive(false);
        isSort = true;
        MenuCustonClothIconSortType(L.Sort.Get(SceneObject).Transform);
        PlayerSet.isSetShow = false;
        eCurrTypeClotEnum = MenuEnum.MenuNone;
        SendCloseList();
        if (isFirstEnter) Logic.CustiomzeClothClear();
        Logic.GetClothMenuType();
        MathStateChange();
    }

    protected override void OnDisable()
    {
        Unlisten();
        if (!TrigStar) return;
        TrigStar = false;
        SetIconStarManager.Instance.SendIconStarData(iconStarList);
        iconStarList.Clear();
    }

    protected override void OnDestroy() => Unlisten();

    /// <summary>A long press on a cell shows its card; the tap its release makes is not a choice.</summary>
    public void OnPressClothInfoShow(bool isPress) => isOnPress = isPress;

    /// <summary>The grid rebuilt from the logic's list, when it shows.</summary>
    public void SearouCutCustomizeCloth(int value)
    {
        if (mClothIcon is { ActiveInHierarchy: true }) mInfiniteDropDown!.SetAmount(Logic.Length, -1, null);
    }

    /// <summary>Her named sets were saved or removed while their grid was open: it opens again with them.</summary>
    public void isSetShow() => KaufhausCustomMadeClothMenuTwo(K.UnitSuitMy);

    /// <summary>The worn outfit kept as the saved defence outfit with 1; any other value keeps nothing.</summary>
    public void SaveCloth(int value) => Logic.SaveCloth(value);

    /// <summary>Dresses the stored outfit of the type on this screen's doll.</summary>
    public void ReSetCloth(int value) => Logic.ReSetCloth(value, 0, null);
}
