using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The codex's column of category tabs. A tab selects its category for the grid and shows how many of its
/// clothes the player owns out of those the codex lists; a total line sums them. The jewelry tab opens a
/// second level of accessory tabs, and with the finer cloth menus five of those are groups that open a third.
/// Every recount, on the event "IllustrationsUnit", also collapses the menu.
/// </summary>
public partial class IllustrationsUnit : Behaviour
{
    public const string UnitEvent = "IllustrationsUnit";
    public const string FontStr = "<color=#DF7A8C>{0}</color>/{1}";
    public const float ListWidth = 276, CollapsedHeight = 1900, JewelryHeight = 3520;

    public Text? totalClothNum;
    public Button[] btnArr = [];
    public Dictionary<IllustrationsClothTypeEnum, Button> illustrationsTypeDic = new();
    public Transform? rect;
    /// <summary>The open flags of the groups 61, 62, 63, 64 and 66, in that order.</summary>
    public bool[] option3 = new bool[Groups.Length];
    /// <summary>The jewelry level is open.</summary>
    public bool isShow;
    public Button? currBtn;
    private readonly Dictionary<Button, Text?> counts = new();

    private static IllustrationsLogic Logic => IllustrationsSeasou.IllustrationsLgc;

    /// <summary>With the finer menus (the option off) the groups open their kinds instead of listing clothes.</summary>
    private static bool GroupsOpen => UserPlayer.Instance.bPart == ClothChildLevelMenuEnum.ClothMenuOpen;

    public float ListHeight => rect?.SizeDelta.Y ?? 0;

    protected override void Awake()
    {
        totalClothNum = IllustrationsUnitLayout.Total.GetOrNull(SceneObject);
        rect = IllustrationsUnitLayout.Content.FindOrNull(SceneObject)?.Transform;
        btnArr = GetComponentsInChildren<Button>(true).Where(b => b.GetComponent<IllustrationsTypeItem>() is not null).ToArray();
        foreach (var button in btnArr)
        {
            var type = button.GetComponent<IllustrationsTypeItem>()!.clothType;
            if (!illustrationsTypeDic.TryAdd(type, button)) continue;
            counts[button] = IllustrationsUnitLayout.Count.GetOrNull(SceneObject, button.SceneObject.SiblingIndex);
            button.OnClick.AddListener(() => OnClickChange(type));
        }
        SetClothNum();
        EventDispatch.Instance.AddEvent(UnitEvent, SetClothNum);
    }

    // After every component of the page is awake, so that the grid hears the body tab's selection.
    protected override void Start()
    {
        if (!illustrationsTypeDic.TryGetValue(IllustrationsClothTypeEnum.UnitBody, out var body)) return;
        body.SceneObject.SetAsFirstSibling();
        OnClickChange(IllustrationsClothTypeEnum.UnitBody);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent(UnitEvent, SetClothNum);
        foreach (var button in btnArr) button.OnClick.RemoveAllListeners();
    }

    /// <summary>Recounts every tab and the total, and collapses the menu.</summary>
    public void SetClothNum()
    {
        var all = ClothModleMgr.Instance.GetTypeAllAndPlayerNum(out var owned, out _);
        if (Logic.IconType is 0 or 1 && btnArr.Length > 0)
        {
            if (currBtn is not null) currBtn.Interactable = true;
            currBtn = btnArr[0];
            currBtn.Interactable = false;
        }
        Collapse();
        int grandTotal = 0, grandOwned = 0, jewelryTotal = 0, jewelryOwned = 0;
        foreach (var button in btnArr)
        {
            var c = button.GetComponent<IllustrationsTypeItem>()!.clothType;
            // A group whose kinds have tabs of their own feeds the jewelry tab only, so no cloth counts twice.
            bool group = GroupsOpen && GroupIndex(c) >= 0;
            var kinds = group ? GroupKinds[GroupIndex(c)] : [c];
            int total = kinds.Sum(k => GetCurrentClothNum(all, k)), have = kinds.Sum(k => GetCurrentClothNum(owned, k));
            if (!group)
            {
                grandTotal += total;
                grandOwned += have;
            }
            if (group || JewelryLevel.Contains(c))
            {
                jewelryTotal += total;
                jewelryOwned += have;
            }
            Write(button, have, total);
        }
        if (illustrationsTypeDic.TryGetValue(IllustrationsClothTypeEnum.UnitJewelry, out var jewelry)) Write(jewelry, jewelryOwned, jewelryTotal);
        if (totalClothNum is not null)
            totalClothNum.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", grandOwned, grandTotal);
    }

    /// <summary>A tab's press: the jewelry tab and, with the finer menus, a group tab open or close their level; any other selects its category.</summary>
    public void OnClickChange(IllustrationsClothTypeEnum c)
    {
        bool group = GroupsOpen && GroupIndex(c) >= 0;
        if (c != IllustrationsClothTypeEnum.UnitJewelry && currBtn is not null && !group) currBtn.Interactable = true;
        if (c == IllustrationsClothTypeEnum.UnitJewelry)
        {
            isShow = !isShow;
            if (isShow)
            {
                SetIllstrationsClothTypeAction(c, true);
                SetHeight(JewelryHeight);
            }
            else Collapse();
            return;
        }
        if (group)
        {
            int g = GroupIndex(c);
            option3[g] = !option3[g];
            SetIllstrationsClothTypeAction(c, option3[g]);
            SetHeight(ListHeight + (option3[g] ? GroupHeights[g] : -GroupHeights[g]));
            return;
        }
        if (illustrationsTypeDic.TryGetValue(c, out var tab))
        {
            currBtn = tab;
            tab.Interactable = false;
        }
        Logic.IconType = (int)c;
        EventDispatch.Instance.TriggerEvent(IllustrationsLogic.SearouEvent, new[] { 0 });
    }

    /// <summary>Shows or hides the tabs of one level: 60 the jewelry level, a group its kinds, 67 every sub-level tab.</summary>
    public void SetIllstrationsClothTypeAction(IllustrationsClothTypeEnum c, bool show)
    {
        IEnumerable<IllustrationsClothTypeEnum> level = c switch
        {
            IllustrationsClothTypeEnum.UnitJewelry => JewelryLevel,
            IllustrationsClothTypeEnum.UnitNone => JewelryLevel.Concat(GroupKinds.SelectMany(k => k)),
            _ when GroupIndex(c) is var g and >= 0 => GroupKinds[g],
            _ => [],
        };
        foreach (var kind in level)
            if (illustrationsTypeDic.TryGetValue(kind, out var tab)) tab.SceneObject.SetActive(show);
    }

    /// <summary>The size of a category's list in the map; 0 when the map has none.</summary>
    public static int GetCurrentClothNum(Dictionary<int, List<ClothModle>> map, IllustrationsClothTypeEnum c) =>
        map.TryGetValue((int)c, out var list) ? list.Count : 0;

    private void Collapse()
    {
        SetHeight(CollapsedHeight);
        Array.Clear(option3);
        isShow = false;
        SetIllstrationsClothTypeAction(IllustrationsClothTypeEnum.UnitNone, false);
    }

    private void SetHeight(float height)
    {
        if (rect is not null) rect.SizeDelta = new Vector2(ListWidth, height);
    }

    private void Write(Button tab, int have, int total)
    {
        if (counts.GetValueOrDefault(tab) is { } text) text.Content = string.Format(CultureInfo.InvariantCulture, FontStr, have, total);
    }
}
