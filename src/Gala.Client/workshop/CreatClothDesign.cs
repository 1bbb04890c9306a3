using System.Collections;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Workshop;

/// <summary>
/// The workshop screen for making a cloth from a held blueprint: it lists the clothes whose blueprints the
/// player holds, shows the chosen one's recipe, natures and owned count, and makes one piece ("dress_make").
/// </summary>
public sealed partial class CreatClothDesign : CreatScreen
{
    public const string TitlePicture = "1_dinglan_4", ListTitlePicture = "5_xuanze_2";
    public static readonly Vector3 StarsAt = new(0, 720, 0);

    private CreatIconMgr? _panel;
    private IconModle? mCurrIcon;

    /// <summary>The cloth the player picked in the list; none at first.</summary>
    public IconModle? Picked => mCurrIcon;

    /// <summary>The owned-count panel and the nature rows, made by the set-up routine.</summary>
    public CreatDesignHave? Have { get; private set; }
    public SceneObject? StarsPanel { get; private set; }

    /// <summary>The cloth ids the list was built from.</summary>
    public IReadOnlyList<int> Listed { get; private set; } = [];

    protected override void Awake()
    {
        base.Awake();
        Busy(true);
        var root = SceneObject;
        _panel = GameEnchantLayout.ListPanel.GetOrNull(root);
        GameEnchantLayout.Switch.FindOrNull(root)?.SetActive(false);
        SetPicture(GameEnchantLayout.Title.GetOrNull(root), TitlePicture);
        SetPicture(_panel?.Title, ListTitlePicture);
        SetPicture(GameEnchantLayout.Craft.GetOrNull(root)?.Image, CreatClothColor.CraftPicture);
        if (_panel is not null) _panel.DicClothIcon = new Dictionary<int, List<IconModle>>();
        EventDispatch.Instance.AddEvent<IconModle>(CreatEvents.CreatIconSel, SelIconModle);
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostGold, 0);
        RefreshMaterials();

        if (CreatLogic.Instance.ClothId == 0)
        {
            GetBlueprint();
            return;
        }
        ShowList(IllustrationsSeasou.IllustrationsLgc.listDegin);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<IconModle>(CreatEvents.CreatIconSel, SelIconModle);

    private static void SetPicture(Image? image, string name)
    {
        if (image is null) return;
        image.Sprite = HttpInitCreat.SpritePackerGet(CreatClothColor.Sheet, name);
        image.SetNativeSize();
    }

    /// <summary>Asks the server which blueprints the player holds.</summary>
    public void GetBlueprint()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Blueprint, GetBlueprintsmg, HttpPublishClient.GamePort);
    }

    /// <summary>The held blueprints: each member named by a cloth id with a "num" of at least 1 is listed.</summary>
    public void GetBlueprintsmg(string smg, int code)
    {
        if (!this.IsAlive()) return;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform, null, 0, 0);
            return;
        }
        var ids = new List<int>();
        // A reply without its object lists nothing, as one that holds no blueprint.
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data]?[HttpTcpPort.Get_Blueprint] is JsonObject held)
            foreach (var (key, value) in held)
                if (ReplyText.Int(value?[HttpKeys.Key_num]) >= 1 && FontTool.tryParse(key) is var id and not 0) ids.Add(id);
        ShowList(ids);
    }

    private void ShowList(List<int> ids)
    {
        Listed = ids;
        var tabs = ClothColorIcon(ids);
        if (_panel is not null)
        {
            _panel.ClothMenuName(null, tabs, 1);
            SetPicture(_panel.Title, ListTitlePicture);
        }
        ShowLessonTab(ids);
        StartRoutine(SetUp());
    }

    // The blueprint lesson presses the first cell of the list on show: while it runs, the list shows the tab of its
    // cloth, which the lesson's other lists put first. On the first tab a new player's dress blueprint is not there.
    private void ShowLessonTab(List<int> ids)
    {
        if (!ids.Contains(CreatClothPart.BlueprintLessonCloth) || CreatLogic.Instance.ClothId != 0
            || !TaskListSave.tasklistDic.TryGetValue(Guide.TeachEchantTask.BlueprintTask, out int status) || status != 0
            || IconRead.Intante.FindIconId(CreatClothPart.BlueprintLessonCloth) is not { } lesson) return;
        int tab = ShowClothType.TabOf(lesson.kindId);
        if (tab != 1 && GameEnchantLayout.Tabs.GetOrNull(SceneObject) is { } chooser) chooser.OnClickClothType(tab);
    }

    /// <summary>The catalogue icon of every listed cloth, owned or not, filed into its tab; the codex's cloth first.</summary>
    public static Dictionary<int, List<IconModle>> ClothColorIcon(List<int> ids)
    {
        var tabs = new Dictionary<int, List<IconModle>>();
        foreach (int id in ids)
            if (IconRead.Intante.FindIconId(id) is { } icon) DicIconModle(tabs, icon, ShowClothType.TabOf(icon.kindId));
        return tabs;
    }

    public static void DicIconModle(Dictionary<int, List<IconModle>> tabs, IconModle icon, int tab)
    {
        if (!tabs.TryGetValue(tab, out var list)) tabs[tab] = list = new List<IconModle>();
        icon.clothWear = false;
        if (icon.id == CreatLogic.Instance.ClothId) list.Insert(0, icon);
        else list.Add(icon);
    }

    private IEnumerator SetUp()
    {
        KeepMusicPlaying();
        var parent = Shell?.TransParent;
        yield return HttpLoop.waitFDS;
        Have = HttpInitCreat.InitHttpInitCreat(CreatDesignHaveLayout.Template, parent, Vector3.Zero, 0)?.GetComponent<CreatDesignHave>();
        yield return HttpLoop.waitFDS;
        StarsPanel = HttpInitCreat.InitHttpInitCreat(ShowClothStarLayout.Template, parent, StarsAt, 0);
    }

    // The cover goes when the material refresh has ended, answered or not: a failed refresh must not leave
    // the screen and its exit covered.
    private void RefreshMaterials()
    {
        var query = SceneObject.AddComponent<NetMateria>();
        query.MsgSendCheak(HttpCallBack);
        StartRoutine(CoverUntilAnswered(query));
    }

    private IEnumerator CoverUntilAnswered(NetMateria query)
    {
        yield return Wait.While(() => query.IsAlive() && query.IsAcceptSever);
        HttpCallBack();
    }

    /// <summary>Hides the busy cover.</summary>
    public void HttpCallBack() => Busy(false);

    /// <summary>The player picked a cloth: its recipe, look, natures and owned count are shown.</summary>
    public void SelIconModle(IconModle icon)
    {
        mCurrIcon = icon;
        var design = ClothDesignMgr.Instance.ClothDesignGet(icon.id);
        // A cloth without a blueprint row has no recipe to show or make.
        CraftEnabled(design is not null);
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCostMoney, eCostType.CostGold, design?.Gold ?? 0);
        var cloth = ClothModleMgr.Instance.ClothIdToClothModleGet(icon.id);
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, cloth, cloth?.CCDname ?? "", icon.IsEnchant);
        for (int row = 0; row < 5; row++)
        {
            var nature = cloth?.GetNatureSort(row);
            EventDispatch.Instance.TriggerEvent(CreatEvents.ClothStar, row,
                nature is null ? "" : FontTool.NpcAttribute1Tool(nature.EnumNature), nature?.Star ?? 0, eNatureValue.eNatureNone);
        }
        ShowMaterials(design);
        Have?.ResetHaveClothNum(icon.Num.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ClothColorMgr<ColorMgr>.Instance.ClothColorIdGet(icon.id) is not null,
            ClothColorMgr<PartMgr>.Instance.ClothColorIdGet(icon.id) is not null, icon.id);
    }

    private static void ShowMaterials(ClothDesign? design)
    {
        var table = MateriaStream.Instance;
        for (int line = 0; line < ClothColor.MaterialLines; line++)
        {
            var item = design?.StuMaterail[line] ?? default;
            EventDispatch.Instance.TriggerEvent<int, Materia?, int>(CreatEvents.CreatMateril, line, item.Id == 0 ? null : table.GetMateria(item.Id), item.Num);
        }
    }
}
