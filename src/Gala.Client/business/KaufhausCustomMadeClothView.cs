/*
 * Drives the screen of the custom-made editor: it finds the scene objects, resets the control and
 * redraws from the events the control raises. Awake has to come first, because it fetches the
 * control and adds the event handlers. Start then asks the control for the default pieces, which
 * come back to the doll as ChangeEvent. OnEnable requests the product clothes, shows the served
 * customer and returns the menus to the first level. The worn set, the product list and the sort
 * order live in the control, and OnDestroy takes the event handlers off the shared bus.
 */
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Business;

/// <summary>
/// The clothing shop's custom-made editor: the doll dressed from the product clothes she holds through a
/// three-level part menu and a product list, the customer's demand panel, and the sale of the worn outfit.
/// The editor control keeps the state; this screen draws it from the control's events.
/// </summary>
public partial class KaufhausCustomMadeClothView : Behaviour
{
    public const string ProductsCommand = "get_product_cloth", SellCommand = "satisfy_customer", SettlementEvent = "CustomsSettlement",
        PressEvent = "OnPressClothKaufhaus", TopEvent = "CustomsTopNpc";
    public const string NothingWornText = "101020", StockText = "101017";
    public static readonly Vector3 DollAt = new(-500, 101, 0), DollCheckAt = new(-320, 101, 0), ListAt = new(695, -105, 0),
        ListCheckAt = new(3374, -15, 0), EffectCheckAt = new(180, 0, 0);

    public enum MenuEnum { MenuOne = 1, MenuTwo = 2, MenuThele = 3, MenuNone = 4 }

    /// <summary>
    /// The currency is static and outlives any one screen, so the action given to ProcessState sets
    /// it back to its starting value.
    /// </summary>
    static KaufhausCustomMadeClothView() => ProcessState.Register(() => mCurrency = "coin");

    /// <summary>The served customer's budget currency; the price sorts read it too.</summary>
    public static string mCurrency = "coin";

    public Sprite?[] Packer = new Sprite?[3];
    public Button? ClearBtn, CheclkBtn;
    public SceneObject? mMenuLevelOne, mMenuLevelTwo, mMenuLevelThele, mClothIcon;
    public EffectCloth? mClothEffect;
    public SceneObject? mCustomsTop;
    public NpcManage? mInfiniteDropDown;
    public MenuEnum eCurrTypeClotEnum = MenuEnum.MenuOne;
    public bool isFirstEnter, isClothTypeSpecify, isButtonTime, isPartner, isCustomsTop, isSort;
    public bool isOnPress = true;
    public KaufhausCustomMadeControl? mKaufhausCustomMadeControl;
    public List<BodyItem> mBodyItemList = [];
    public List<BodyItem> mBodyItemActiveList = [];
    public BodyItem? mBodyPartner;
    public Dictionary<IllustrationsClothTypeEnum, int> mIllMenu = [];

    /// <summary>
    /// The null-forgiving read holds only once Awake has fetched the control, so nothing may use
    /// this earlier.
    /// </summary>
    private KaufhausCustomMadeControl Control => mKaufhausCustomMadeControl!;
    private SceneObject? _doll;

    protected override void Awake()
    {
        mKaufhausCustomMadeControl = GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl));
        // Empties the worn set and the search slots and lowers the six default-piece flags. With
        // the flags down, ResetBody in Start finds each default piece missing and puts it on.
        Control.ResetDada();
        mMenuLevelOne = L.MenuOne.Find(SceneObject);
        mMenuLevelTwo = L.MenuTwo.Find(SceneObject);
        mMenuLevelThele = L.MenuThree.Find(SceneObject);
        mClothIcon = L.List.Find(SceneObject);
        mClothEffect = L.Effect.Get(SceneObject);
        eCurrTypeClotEnum = MenuEnum.MenuOne;
        mInfiniteDropDown = L.ListContent.Get(SceneObject);
        mInfiniteDropDown.updateChildrenCallback += KaufhausCustomMadeInfiniteDropDown;
        _doll = L.Doll.Find(SceneObject);
        var bus = EventDispatch.Instance;
        // These handlers must be in place before Start, because ResetBody announces the default
        // pieces only through RemoveEvent and ChangeEvent; added later, they would miss them and
        // the doll would stay undressed.
        bus.AddEvent<bool>(PressEvent, OnPressClothInfoShow);
        bus.AddEvent<IllustrationsClothTypeEnum, int>(KaufhausCustomMadeControl.ChangeEvent, ChangeCutCustomizeCloth);
        bus.AddEvent<int>(KaufhausCustomMadeControl.RemoveEvent, RemoveCutCustomizeCloth);
        bus.AddEvent<int>(KaufhausCustomMadeControl.ListEvent, SearouCutCustomizeCloth);
        bus.AddEvent(TopEvent, CustomMadeDemandCreat);
        bus.AddEvent<Dictionary<IllustrationsClothTypeEnum, int>>(KaufhausCustomMadeControl.MenusEvent, SearouCutCustomizeClothUnitShow);
        _doll.Transform.AnchoredPosition3D = DollAt;
    }

    protected override void Start()
    {
        // Until this is set, OnEnable skips CustiomzeClothClear; an enable after it takes off the
        // outfit left from the previous visit.
        isFirstEnter = true;
        Control.ResetBody(false);
    }

    protected override void OnEnable()
    {
        _ = new HttpPublishClient(JsonRecords.ToJson(Plain()), ProductsCommand, Control.CustiomzeClothProductsing, HttpPublishClient.GamePort);
        // Reads the flag before it is lowered further down, so a request to show the panel counts
        // for one enable only.
        if (mCustomsTop.IsAlive()) mCustomsTop!.SetActive(isCustomsTop);
        var customer = Control.mget_customize_shop_info;
        var picture = L.Customer.Get(SceneObject);
        // Without a customer or an NPC id the sprite becomes null, so the previous customer's
        // picture does not linger.
        picture.Sprite = customer?.customizNpcId is { } npc ? AssetsBundleManage.Instance.LoadAbundleNpcPic(npc) : null;
        // A missing customer or budget type keeps the currency already set.
        mCurrency = customer?.budget_type ?? mCurrency;
        Log.Info(mCurrency);
        isClothTypeSpecify = UserPlayer.Instance.bPart == ClothChildLevelMenuEnum.ClothMenuOpen;
        mMenuLevelOne!.SetActive(true);
        mMenuLevelTwo!.SetActive(false);
        mMenuLevelThele!.SetActive(false);
        mClothIcon!.SetActive(false);
        isSort = true;
        isCustomsTop = false;
        MenuCustonClothIconSortType(L.Sort.Get(SceneObject).Transform);
        eCurrTypeClotEnum = MenuEnum.MenuNone;
        if (isFirstEnter) Control.CustiomzeClothClear();
        // The answer arrives as MenusEvent, which this screen handles in
        // SearouCutCustomizeClothUnitShow.
        Control.GetClothMenuType();
    }

    protected override void OnDestroy()
    {
        // Each AddEvent in Awake needs its RemoveEvent here with the same type arguments and
        // handler, or the bus would go on calling a destroyed screen.
        var bus = EventDispatch.Instance;
        bus.RemoveEvent<bool>(PressEvent, OnPressClothInfoShow);
        bus.RemoveEvent<IllustrationsClothTypeEnum, int>(KaufhausCustomMadeControl.ChangeEvent, ChangeCutCustomizeCloth);
        bus.RemoveEvent<int>(KaufhausCustomMadeControl.RemoveEvent, RemoveCutCustomizeCloth);
        bus.RemoveEvent<int>(KaufhausCustomMadeControl.ListEvent, SearouCutCustomizeCloth);
        bus.RemoveEvent(TopEvent, CustomMadeDemandCreat);
        bus.RemoveEvent<Dictionary<IllustrationsClothTypeEnum, int>>(KaufhausCustomMadeControl.MenusEvent, SearouCutCustomizeClothUnitShow);
    }

    private static SerializeMode Plain()
    {
        var record = new SerializeMode();
        record.Set();
        return record;
    }

    public void OnPressClothInfoShow(bool isPress) => isOnPress = isPress;

    /// <summary>The list refilled from its first item, when it shows.</summary>
    public void SearouCutCustomizeCloth(int value)
    {
        // The event's value is not needed: the count comes from the control, whose list is already
        // filtered and sorted when ListEvent goes out. While the list is hidden nothing is
        // refilled.
        if (mClothIcon is { ActiveInHierarchy: true }) mInfiniteDropDown!.SetAmount(Control.Length, 0, null);
    }
}
