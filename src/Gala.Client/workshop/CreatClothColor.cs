using System.Collections;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The restyle and recolour screen; which of the two it serves follows the mode it was opened in. The player
/// picks an owned cloth with variants, picks one of up to four variants in the slots, sees the recipe and the
/// nature changes, and crafts: one owned copy moves from the source cloth to the variant.
/// </summary>
public sealed partial class CreatClothColor : CreatScreen
{
    public const string Sheet = "UI/UICreat/Clothgaizhao";
    public const string ColorSwitch = "4_qiehuan_2", StyleSwitch = "4_qiehuan_3";
    public const string ColorTitle = "1_dinglan_3", StyleTitle = "1_dinglan_2";
    public const string ColorListTitle = "13_xuanzeyifu_16", StyleListTitle = "13_xuanzeyifu_1";
    public const string CraftPicture = "11_zhizuo_1";
    // The switch's picture carries no word of its own: the mode it leads to is written on it.
    public const string RestyleWord = "973009", RecolourWord = "973010";
    public static readonly Vector3 SlotsAt = new(0, -640, 0), StarsAt = new(0, 720, 0);

    private IPartColorMgr? _recipes;
    private ClothColor? mClothColor;
    private int mClothId;
    private CreatIconMgr? _panel;
    private Button? _switch;
    private readonly List<int> clothreward = new();

    /// <summary>The recipe table of the mode: style variants when restyling, colour variants when recolouring.</summary>
    public IPartColorMgr Recipes => IsRestyle ? ClothColorMgr<PartMgr>.Instance : ClothColorMgr<ColorMgr>.Instance;

    public bool IsRestyle { get; private set; }

    /// <summary>The cloth in focus: the source after a pick in the list, the variant after a pick in the slots; 0 for none.</summary>
    public int ClothInFocus => mClothId;

    /// <summary>The recipe row of the source cloth, the one picked in the list.</summary>
    public ClothColor? Source => mClothColor;

    /// <summary>The variant slots and the nature rows, made by the set-up routine.</summary>
    public SceneObject? SlotsPanel { get; private set; }
    public SceneObject? StarsPanel { get; private set; }

    protected override void Awake()
    {
        var mode = CreatLogic.Instance.CreatType;
        IsRestyle = mode == eCreatType.CreatPart;
        base.Awake();
        var root = SceneObject;
        _panel = GameEnchantLayout.ListPanel.GetOrNull(root);
        _switch = GameEnchantLayout.Switch.GetOrNull(root);
        if (mode is eCreatType.CreatColor or eCreatType.CreatPart)
        {
            _recipes = Recipes;
            _switch?.SceneObject.SetActive(true);
            SetSheetPicture(GameEnchantLayout.SwitchLabel.GetOrNull(root), Sheet, IsRestyle ? StyleSwitch : ColorSwitch);
            if (GameEnchantLayout.SwitchText.GetOrNull(root) is { } word) word.Content = Language.Instance.Get(IsRestyle ? RecolourWord : RestyleWord);
            SetSheetPicture(GameEnchantLayout.Title.GetOrNull(root), Sheet, IsRestyle ? StyleTitle : ColorTitle);
            SetSheetPicture(_panel?.Title, Sheet, IsRestyle ? StyleListTitle : ColorListTitle);
            if (_panel is not null) _panel.DicClothIcon = ClothColorIcon();
            _switch?.OnClick.AddListener(IsRestyle ? SwitchToColour : SwitchToStyle);
        }
        SetSheetPicture(GameEnchantLayout.Craft.GetOrNull(root)?.Image, Sheet, CraftPicture);
        EventDispatch.Instance.AddEvent<IconModle>(CreatEvents.CreatIconSel, SelIconModle);
        EventDispatch.Instance.AddEvent<int, int>(CreatEvents.MakeDesignSel, SelIItemMake);
        StartRoutine(SetUp());
    }

    protected override void OnDestroy()
    {
        _switch?.OnClick.RemoveListener(SwitchToColour);
        _switch?.OnClick.RemoveListener(SwitchToStyle);
        EventDispatch.Instance.RemoveEvent<IconModle>(CreatEvents.CreatIconSel, SelIconModle);
        EventDispatch.Instance.RemoveEvent<int, int>(CreatEvents.MakeDesignSel, SelIItemMake);
    }

    private IEnumerator SetUp()
    {
        KeepMusicPlaying();
        var pending = SceneObject.AddComponent<NetMateria>();
        pending.MsgSendCheak(() => Busy(false));
        var parent = Shell?.TransParent;
        yield return HttpLoop.waitFDS;
        SlotsPanel = HttpInitCreat.InitHttpInitCreat(CreatMakeDesignLayout.Template, parent, SlotsAt, 0);
        yield return HttpLoop.waitFDS;
        StarsPanel = HttpInitCreat.InitHttpInitCreat(ShowClothStarLayout.Template, parent, StarsAt, 0);
        Busy(false);
    }

    /// <summary>The player picked a cloth in the list: it becomes the source, its recipe and variants are shown.</summary>
    public void SelIconModle(IconModle icon)
    {
        mClothId = icon.id;
        mClothColor = _recipes?.ClothColorIdGet(icon.id);
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(icon.id);
        CostClothMateria(icon.id, cloth);
        for (int row = 0; row < 5; row++)
        {
            var nature = cloth?.GetNatureSort(row);
            EventDispatch.Instance.TriggerEvent(CreatEvents.ClothStar, row,
                nature is null ? "" : FontTool.NpcAttribute1Tool(nature.EnumNature), nature?.Star ?? 0, eNatureValue.eNatureNone);
        }
        CreatClothTeam();
    }

    /// <summary>The player picked a variant slot: slot 0 is the source itself and leaves nothing to craft.</summary>
    public void SelIItemMake(int slot, int clothId)
    {
        CraftEnabled(slot != 0);
        mClothId = clothId;
        var target = ClothModleMgr.Instance.ClothIdToClothModleGet(clothId);
        var source = mClothColor is null ? null : ClothModleMgr.Instance.ClothIdToClothModleGet(mClothColor.ClothID);
        CostClothMateria(clothId, target);
        for (int row = 0; row < 5; row++)
        {
            var nature = target?.GetNatureSort(row);
            var mark = nature is null || source is null ? eNatureValue.eNatureNone : Compare(nature, source);
            EventDispatch.Instance.TriggerEvent(CreatEvents.ClothStar, row,
                nature is null ? "" : FontTool.NpcAttribute1Tool(nature.EnumNature), nature?.Star ?? 0, mark);
        }
    }

    /// <summary>A variant's nature against the same nature of the source: stars first, then scores.</summary>
    public static eNatureValue Compare(Nature nature, ClothModle source)
    {
        int stars = source.GetNatureStar(nature.EnumNature);
        if (nature.Star != stars) return nature.Star > stars ? eNatureValue.eNatureUp : eNatureValue.eNatureDown;
        int score = source.cCDnature.GetValueOrDefault(nature.EnumNature);
        if (nature.Score == score) return eNatureValue.eNatureNone;
        return nature.Score > score ? eNatureValue.eNatureUp : eNatureValue.eNatureDown;
    }

    /// <summary>Fills the four variant slots from the source's group; only the group's first four are offered.</summary>
    public void CreatClothTeam()
    {
        CraftEnabled(false);
        var group = mClothColor is null ? null : _recipes?.CreatGlodIdGet(mClothColor.Team);
        var ids = group?.LisClothId ?? [];
        if (ids.Count == 0) return;
        int picked = mClothColor!.ClothID;
        CreatClothTeamItem(0, ids[0]);
        for (int slot = 1; slot < CreatMakeDesignLayout.Slots; slot++)
        {
            if (slot >= ids.Count)
            {
                EventDispatch.Instance.TriggerEvent(CreatEvents.MakeDesignReset, slot, "", 0, 0);
                continue;
            }
            if (ids[slot] == picked)
            {
                CreatClothTeamItem(0, picked);
                CreatClothTeamItem(slot, ids[0]);
            }
            else CreatClothTeamItem(slot, ids[slot]);
        }
    }

    public void CreatClothTeamItem(int slot, int clothId)
    {
        string name = _recipes?.ClothColorIdGet(clothId)?.Name ?? "";
        int owned = ClothModleMgr.Instance.ClothIdToClothModleGet(clothId)?.Num ?? 0;
        EventDispatch.Instance.TriggerEvent(CreatEvents.MakeDesignReset, slot, name, owned, clothId);
    }

    /// <summary>Announces a cloth's recipe: its six material lines, the shown cloth and the coin price.</summary>
    public void CostClothMateria(int clothId, ClothModle? shown)
    {
        var row = _recipes?.ClothColorIdGet(clothId);
        var table = MateriaStream.Instance;
        for (int line = 0; line < ClothColor.MaterialLines; line++)
        {
            var item = row?.StuMaterail[line] ?? default;
            EventDispatch.Instance.TriggerEvent<int, Materia?, int>(CreatEvents.CreatMateril, line, item.Id == 0 ? null : table.GetMateria(item.Id), item.Num);
        }
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, shown, shown?.CCDname ?? "", false);
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostGold, row?.Gold ?? 0);
    }

    // The whole workshop restarts in the other mode, straight away, without the loading scene.
    private void SwitchToColour() => OnClickChange(eCreatType.CreatColor);
    private void SwitchToStyle() => OnClickChange(eCreatType.CreatPart);

    public void OnClickChange(eCreatType mode)
    {
        GameStartLogic.Instance.LoadScence(ScenceName.SNenchant);
        CreatLogic.Instance.CreatType = mode;
        Scenes.Load(ScenceName.SNenchant);
    }
}
