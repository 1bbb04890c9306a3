/*
 * Runs the menu beside the product grid. Awake maps each menu type to its button and subscribes to
 * the control's events. A click on a plain type stores it in the control's IconType and triggers
 * SearouEvent, upon which the control builds the list and sends it to the grid; a click on a
 * header only opens or closes buttons. The open flags, the content height and the selected button
 * change together, and SetClothNum resets the first two through Collapse.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using L = Gala.Client.Business.KaufhausDesignHouseLayout;

namespace Gala.Client.Business;

/// <summary>
/// The design house's menu: a button per menu type with how many of its products she holds against how many
/// are shown, the jewelry group and, with the finer menus, the five groups that open their members; the two
/// design-source tabs, the inspiration and the total.
/// </summary>
public partial class KaufhausDesignHouseUnit : Behaviour
{
    /// <summary>
    /// Held first, then shown: 3 of 10 reads 3/10 with the 3 coloured.
    /// </summary>
    public const string FontStr = "<color=#DF7A8C>{0}</color>/{1}";
    /// <summary>
    /// Content heights with everything closed and with the jewelry level open; opened groups add
    /// their own height on top.
    /// </summary>
    public const float Width = 276, ClosedHeight = 1700, JewelryHeight = 2990;
    public const string TabOn = "5_button_1", TabOff = "5_button_2";

    public Button[] btnArr = [];
    public readonly Dictionary<IllustrationsClothTypeEnum, Button> illustrationsTypeDic = [];
    /// <summary>
    /// The button of the listed type, kept non-interactable while it is chosen.
    /// </summary>
    public Button? currBtn;
    public Transform? rect;
    public Text? totalClothNum;
    /// <summary>The open flags of the groups head, bracelet, handheld, special and neck, in that order.</summary>
    public bool[] option3 = new bool[IllustrationsUnit.Groups.Length];
    public bool isShow;
    /// <summary>
    /// The control holds a copy for its listing; Awake and ChooseSource write it, so change the
    /// source through them.
    /// </summary>
    public ProductDesignSourceEnum mProductDesignSourceEnum = ProductDesignSourceEnum.SabelinesAssistance;
    public IllustrationsClothTypeEnum mCurrType = IllustrationsClothTypeEnum.UnitHair;
    public KaufhausDesignHouseControl? mKaufhausDesignHouseControl;
    /// <summary>
    /// Has an entry only for the first button of a type; the value is null when its row has no
    /// count text.
    /// </summary>
    private readonly Dictionary<Button, Text?> counts = [];

    /// <summary>With the finer menus the group headers open their members instead of listing clothes.</summary>
    private static bool Ungrouped => UserPlayer.Instance.bPart == ClothChildLevelMenuEnum.ClothMenuOpen;

    /// <summary>
    /// Same order as IllustrationsUnit.Groups and option3, all three being read with one index.
    /// </summary>
    private static readonly float[] GroupHeights = [650, 390, 390, 780, 260];

    public float ListHeight => rect?.SizeDelta.Y ?? 0;

    protected override void Awake()
    {
        mKaufhausDesignHouseControl = GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl));
        rect = L.MenuContent.FindOrNull(SceneObject)?.Transform;
        totalClothNum = L.Total.GetOrNull(SceneObject);
        // The true includes inactive buttons, so members hidden inside a closed group are found as
        // well.
        btnArr = [.. GetComponentsInChildren<Button>(true).Where(b => b.GetComponent<IllustrationsTypeItem>() is not null)];
        foreach (var button in btnArr)
        {
            var type = button.GetComponent<IllustrationsTypeItem>()!.clothType;
            // A second button of the same type gets neither a count text nor a listener.
            if (!illustrationsTypeDic.TryAdd(type, button)) continue;
            counts[button] = L.MenuCount.GetOrNull(SceneObject, button.SceneObject.SiblingIndex);
            button.OnClick.AddListener(() => OnClickChange(type));
        }
        L.SourceOne.Get(SceneObject).OnClick.AddListener(SabelinesAssistance);
        L.SourceTwo.Get(SceneObject).OnClick.AddListener(TovanesOriginalDesign);
        L.Search.Get(SceneObject).OnClick.AddListener(SearouUIPanleShow);
        L.Clear.Get(SceneObject).OnClick.AddListener(SeaouUIPanleClear);
        // The control has a source of its own, so it is set to this menu's before anything is
        // listed.
        if (mKaufhausDesignHouseControl is not null) mKaufhausDesignHouseControl.mProductDesignSourceEnum = mProductDesignSourceEnum;
        var events = EventDispatch.Instance;
        events.AddEvent(KaufhausDesignHouseControl.UnitEvent, SetClothNum);
        events.AddEvent(KaufhausDesignHouseControl.ClickChangeEvent, OnClickChangeReset);
        events.AddEvent<int>(KaufhausDesignHouseControl.InspireEvent, InspireHaveShow);
        // Has to follow the loop above, which finds each count text by sibling index; moving a
        // button shifts those indices.
        if (illustrationsTypeDic.TryGetValue(IllustrationsClothTypeEnum.UnitBody, out var body)) body.SceneObject.SetAsFirstSibling();
        ShowTabs();
    }

    /// <summary>
    /// Each time the menu is shown, a reset without a click in between lists hair.
    /// </summary>
    protected override void OnEnable() => mCurrType = IllustrationsClothTypeEnum.UnitHair;

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent(KaufhausDesignHouseControl.UnitEvent, SetClothNum);
        events.RemoveEvent(KaufhausDesignHouseControl.ClickChangeEvent, OnClickChangeReset);
        events.RemoveEvent<int>(KaufhausDesignHouseControl.InspireEvent, InspireHaveShow);
        foreach (var button in btnArr) button.OnClick.RemoveAllListeners();
    }

    /// <summary>A menu button: the jewelry header and, with the finer menus, a group header open or close; any other lists its menu type.</summary>
    public void OnClickChange(IllustrationsClothTypeEnum typeEnum)
    {
        mCurrType = typeEnum;
        int group = Array.IndexOf(IllustrationsUnit.Groups, typeEnum);
        bool header = Ungrouped && group >= 0;
        // A header leaves the listed type as it is, so the chosen button is only released when
        // another type is about to be listed.
        if (typeEnum != IllustrationsClothTypeEnum.UnitJewelry && currBtn is not null && !header) currBtn.Interactable = true;
        if (typeEnum == IllustrationsClothTypeEnum.UnitJewelry)
        {
            // Opening sets a fixed height; closing goes through Collapse, which shuts the five
            // groups too. Either way the list of products stays.
            isShow = !isShow;
            if (isShow)
            {
                Show(IllustrationsUnit.JewelryLevel, true);
                SetHeight(JewelryHeight);
            }
            else Collapse();
            return;
        }
        if (header)
        {
            option3[group] = !option3[group];
            Show(IllustrationsUnit.GroupKinds[group], option3[group]);
            // Adds or takes back the same amount, so other open groups keep their room. Opening
            // neck at 2990 gives 3250, and closing it gives 2990 again.
            SetHeight(ListHeight + (option3[group] ? GroupHeights[group] : -GroupHeights[group]));
            return;
        }
        if (illustrationsTypeDic.TryGetValue(typeEnum, out var button))
        {
            currBtn = button;
            button.Interactable = false;
        }
        if (mKaufhausDesignHouseControl is null) return;
        // Set before the event, because the control picks the list by IconType while handling it.
        mKaufhausDesignHouseControl.IconType = (int)typeEnum;
        // Kind 0 matches no option kind, so the chosen options stay and the list is just built
        // again. The element is needed: the control ignores an empty array.
        EventDispatch.Instance.TriggerEvent(KaufhausDesignHouseControl.SearouEvent, new[] { 0 });
    }

    public void OnClickChangeReset()
    {
        OnClickChange(mCurrType);
        ShowInspire();
    }

    public void InspireHaveShow(int iInspire_have)
    {
        // Stored first, since ShowInspire reads the amount from the control and shows 0 without
        // one.
        if (mKaufhausDesignHouseControl is not null) mKaufhausDesignHouseControl.Inspire_have = iInspire_have;
        ShowInspire();
    }

    public void SabelinesAssistance() => ChooseSource(ProductDesignSourceEnum.SabelinesAssistance);

    public void TovanesOriginalDesign() => ChooseSource(ProductDesignSourceEnum.TovanesOriginalDesign);

    public void SearouUIPanleShow() => L.SearchPanel.Find(SceneObject).SetActive(true);

    /// <summary>
    /// The control empties the options and slots and lists again by itself.
    /// </summary>
    public void SeaouUIPanleClear() => EventDispatch.Instance.TriggerEvent(KaufhausDesignHouseControl.ClearEvent);

    private void ChooseSource(ProductDesignSourceEnum source)
    {
        mProductDesignSourceEnum = source;
        // Both copies are written before the redraw: SetClothNum counts by this menu's source,
        // while the listing that OnClickChangeReset starts goes by the control's. With mCurrType
        // back on hair, that listing shows hair.
        if (mKaufhausDesignHouseControl is not null) mKaufhausDesignHouseControl.mProductDesignSourceEnum = source;
        mCurrType = IllustrationsClothTypeEnum.UnitHair;
        SetClothNum();
        OnClickChangeReset();
        ShowTabs();
    }

    private void ShowTabs()
    {
        bool first = mProductDesignSourceEnum == ProductDesignSourceEnum.SabelinesAssistance;
        L.SourceOne.Get(SceneObject).GetComponent<Image>()!.Sprite = HttpInitCreat.SpritePackerGet(KaufhausDesignHouseLayout.Atlas, first ? TabOn : TabOff);
        L.SourceTwo.Get(SceneObject).GetComponent<Image>()!.Sprite = HttpInitCreat.SpritePackerGet(KaufhausDesignHouseLayout.Atlas, first ? TabOff : TabOn);
    }

    private void ShowInspire()
    {
        var text = L.Inspire.Get(SceneObject);
        text.Content = (mKaufhausDesignHouseControl?.Inspire_have ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    private void Show(IEnumerable<IllustrationsClothTypeEnum> kinds, bool show)
    {
        // Types without a button in this menu are passed over.
        foreach (var kind in kinds)
            if (illustrationsTypeDic.TryGetValue(kind, out var button)) button.SceneObject.SetActive(show);
    }

    private void Collapse()
    {
        SetHeight(ClosedHeight);
        Array.Clear(option3);
        isShow = false;
        // Hides the group members whether or not the finer menus are on, matching the cleared
        // flags and the closed height.
        Show(IllustrationsUnit.JewelryLevel.Concat(IllustrationsUnit.GroupKinds.SelectMany(k => k)), false);
    }

    private void SetHeight(float height)
    {
        // Only the height varies; without a menu content nothing is resized and ListHeight reads
        // 0.
        if (rect is not null) rect.SizeDelta = new Vector2(Width, height);
    }
}
