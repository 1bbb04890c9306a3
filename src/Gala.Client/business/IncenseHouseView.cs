/*
 * Runs a customer's visit as a small state machine over IncenseStory. SetCustomsIncense stores the
 * customer and calls NextStage, which opens the first stage; each successful burn that does not
 * settle at once calls NextStage again. incenseStory is the stage being played, while
 * incenseStoryCurrSelelt is only the tab last looked at, so LookAt can show other stages without
 * moving the visit. Both paths end in DrawList, which fills the grid from the incense table, the
 * player's holdings, the burnt ids and the hints. Select then sets the fields that the burn reads.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Customer = Gala.Client.Business.CustomsHospitalityPageControl.get_perfume_shop_info;

namespace Gala.Client.Business;

/// <summary>
/// The incense house: one perfume customer served stage by stage, a "system" incense at the first stage and a
/// "story" incense at each of the three story stages, the customer's words at each, the server's hints, and a
/// look back at the stages already passed. The burns and the way out are told in the other parts of the class.
/// </summary>
public partial class IncenseHouseView : Behaviour
{
    public const string Sheet = "UI/UIPartyMain/CustomsIncense/IncenseHouse";
    public const string TabLooked = "2_button_1", TabCurrent = "2_button_2", TabOther = "2_button_3", ItemPlain = "1_di_2", ItemBurnt = "1_di_3";
    public const string MateriaFolder = "UI/UIPartyMain/Materia/";
    public const string HeldText = "101102";
    /// <summary>
    /// Up to 12 incenses use the short height. From 13 on, integer division counts full rows only:
    /// 13 gives 4 * 237 + 272 = 1220, and the partly filled row fits in the margin, which is larger
    /// than a row.
    /// </summary>
    public const float GridWidth = 700, ShortGrid = 1065, RowHeight = 237, GridMargin = 272;
    private const int ShortList = 13, Columns = 3;

    public IncenseStory incenseStory = IncenseStory.eIncenseNone;
    /// <summary>
    /// None until a tab is first clicked. NextStage does not reset it, so it may name a stage
    /// already passed.
    /// </summary>
    public IncenseStory incenseStoryCurrSelelt = IncenseStory.eIncenseNone;
    /// <summary>
    /// 0 means nothing has been burnt at that stage yet.
    /// </summary>
    public int incenseId, startTuneId, mediumToneId, finalAdjustmentId;
    /// <summary>
    /// selectNum is a copy taken at the click and does not follow later changes to the holding.
    /// </summary>
    public int selectId, selectNum;
    public SceneObject? incenseSelect;
    /// <summary>
    /// Keyed by the integer value of the stage; the entries are material ids, not incense ids.
    /// Filled by the reply to the first burn.
    /// </summary>
    public Dictionary<int, JsonArray> listCorrect = [];
    /// <summary>
    /// Pool of grid items, reused by index: item i shows row i of whichever list is drawn. It grows
    /// when a list is longer and never shrinks.
    /// </summary>
    public List<SceneObject> incenseGmaeList = [];
    public IncenseHouseControl? incenseControl;
    public Customer? currCustoms;
    /// <summary>
    /// Gathered over the story stages and emptied when the settlement lists them.
    /// </summary>
    public JsonArray gifts = [], extra_gifts = [];
    /// <summary>
    /// Both come from the latest successful burn reply; OnDialogEnd reads them after the dialogue.
    /// </summary>
    public int status, stage;

    protected override void Awake()
    {
        incenseControl = GameControl.GetControl<IncenseHouseControl>(nameof(IncenseHouseControl));
        EventDispatch.Instance.AddEvent<string, int>(IncenseHouseControl.BurnEvent, Burn_incense);
        Bind(IncenseHouseLayout.Use.Get(SceneObject), IncenseHouseUseIncense);
        Bind(IncenseHouseLayout.Exit.Get(SceneObject), IncenseHouseExit);
        Bind(IncenseHouseLayout.GiveUp.Get(SceneObject), () => IncenseHouseGiveUp());
        // The layout names the tabs as images, so the button is taken from the same object. A tab
        // without a Button would throw in Bind.
        Bind(IncenseHouseLayout.Foreplay.Get(SceneObject).GetComponent<Button>()!, IncenseForeplaySelelt);
        Bind(IncenseHouseLayout.StartTune.Get(SceneObject).GetComponent<Button>()!, IncenseStartTuneSelelt);
        Bind(IncenseHouseLayout.MediumTone.Get(SceneObject).GetComponent<Button>()!, IncenseMediumToneSelelt);
        Bind(IncenseHouseLayout.FinalAdjustment.Get(SceneObject).GetComponent<Button>()!, IncenseFinalAdjustmentSelelt);
    }

    protected override void OnDestroy()
    {
        // Pairs with AddEvent in Awake; without it the dispatcher would go on calling a destroyed
        // view.
        EventDispatch.Instance.RemoveEvent<string, int>(IncenseHouseControl.BurnEvent, Burn_incense);
        // The dialogue is created beside the house, not under it, so it can outlive the house and
        // must drop this handler.
        if (Ball.PartyTaskDialog.Instance is { } dialog) dialog.PartyTaskDialogEvent -= OnDialogEnd;
    }

    private static void Bind(Button button, Action action)
    {
        // Clears earlier listeners, so a button bound twice runs only the last action.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => action());
    }

    /// <summary>
    /// Null both without a customer and for an id the table lacks; callers must handle it.
    /// </summary>
    private static IncenseCustomer? RowOf(Customer? info) =>
        info is null ? null : GameReadCtl.Instatic.ReadCsv<IncenseCustomerCsv>(true).FindToIdIncenseCustomer(info.customer_id)?.Incense;

    /// <summary>
    /// Call once per house: it advances through NextStage, so a second call would skip the visit a
    /// stage ahead.
    /// </summary>
    public void SetCustomsIncense(Customer info)
    {
        currCustoms = info;
        IncenseHouseLayout.Picture.Get(SceneObject).Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(info.customs_npc_id.ToString(CultureInfo.InvariantCulture));
        // A customer the table does not know has no words to say; the visit still runs on the server's answers.
        IncenseHouseLayout.Words.Get(SceneObject).Content(RowOf(info)?.customer_begin_text ?? "", 0, false);
        NextStage();
    }

    /// <summary>The customer's words at a story stage.</summary>
    private static string Cue(IncenseCustomer? row, IncenseStory stage) => row is null ? "" : stage switch
    {
        IncenseStory.eIncenseStartTune => row.customer_1st_incense_cue_text,
        IncenseStory.eIncenseMediumTone => row.customer_2nd_incense_cue_text,
        IncenseStory.eIncenseFinalAdjustment => row.customer_3rd_incense_cue_text,
        _ => row.customer_begin_text,
    };

    private void NextStage()
    {
        // There is no stage after the last; from here only a settlement ends the visit.
        if (incenseStory == IncenseStory.eIncenseFinalAdjustment) return;
        // The looked-at tab is reset first, because it may be the very stage about to become
        // current, whose picture is set further down.
        if (incenseStoryCurrSelelt != IncenseStory.eIncenseNone) SetTab(incenseStoryCurrSelelt, TabOther);
        if (incenseStory == IncenseStory.eIncenseNone) incenseStory = IncenseStory.eIncenseForeplay;
        else
        {
            SetTab(incenseStory, TabOther);
            incenseStory++;
        }
        // The first stage keeps the opening words that SetCustomsIncense wrote.
        if (incenseStory >= IncenseStory.eIncenseStartTune) IncenseHouseLayout.Words.Get(SceneObject).Content(Cue(RowOf(currCustoms), incenseStory), 0, false);
        SetTab(incenseStory, TabCurrent);
        IncenseHouseLayout.Describe.Get(SceneObject).Content("", 0, false);
        DrawList(incenseStory);
    }

    private void SetTab(IncenseStory tab, string picture)
    {
        var image = IncenseHouseLayout.Tab(tab).Get(SceneObject);
        // A missing sprite leaves the tab with its present picture.
        if (HttpInitCreat.SpritePackerGet(Sheet, picture) is not { } sprite) return;
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    private int BurntAt(IncenseStory at) => at switch
    {
        IncenseStory.eIncenseForeplay => incenseId,
        IncenseStory.eIncenseStartTune => startTuneId,
        IncenseStory.eIncenseMediumTone => mediumToneId,
        IncenseStory.eIncenseFinalAdjustment => finalAdjustmentId,
        _ => 0,
    };

    private static string TypeOf(IncenseStory at) => at == IncenseStory.eIncenseForeplay ? IncenseList.SystemType : IncenseList.StoryType;

    /// <summary>The incenses of a stage: the burnt one marked on a past stage, the hints on one to come, clicks only on the current one.</summary>
    private void DrawList(IncenseStory at)
    {
        // Found again below if the selected incense is in this list, so looking at another tab and
        // coming back keeps the choice.
        incenseSelect = null;
        // Hides the whole pool first, so items beyond a shorter list do not stay visible.
        foreach (var pooled in incenseGmaeList) pooled.SetActive(false);
        int burnt = BurntAt(at);
        var list = incenseControl?.GetIncenseType(TypeOf(at)) ?? [];
        var grid = IncenseHouseLayout.Grid.Get(SceneObject);
        bool hinted = listCorrect.TryGetValue((int)at, out var hints);
        for (int i = 0; i < list.Count; i++)
        {
            var model = list[i];
            if (i >= incenseGmaeList.Count)
            {
                if (HttpInitCreat.InitHttpInitCreat(IncenseListItemLayout.Template, grid.Transform, System.Numerics.Vector3.Zero, 0) is not { } made) break;
                incenseGmaeList.Add(made);
            }
            var item = incenseGmaeList[i];
            item.SetActive(true);
            var materia = MateriaStream.Instance.GetMateria(model.Incense.material_id);
            // Read anew at each draw, so burns and rewards since the last one show; a material not
            // found counts as 0.
            model.incense_num = materia?.HoldNum ?? 0;
            IncenseListItemLayout.Count.Get(item).Content = Language.Instance.Format(HeldText, model.incense_num.ToString(CultureInfo.InvariantCulture));
            IncenseListItemLayout.Name.Get(item).Content = model.Incense.material_name;
            IncenseListItemLayout.Icon.Get(item).Material = materia is null ? null
                : AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, materia.Icon.ToString(CultureInfo.InvariantCulture));
            bool mark = false;
            string back = ItemPlain;
            // A burnt stage shows its burnt incense and ignores hints. With burnt 0 and hints [7],
            // the incenses whose material_id is 7 are marked and all backs stay plain.
            if (burnt != 0 || !hinted) back = model.Incense.incense_id == burnt && burnt != 0 ? ItemBurnt : ItemPlain;
            else mark = hints!.Any(h => ReplyText.Int(h) == model.Incense.material_id);
            if (HttpInitCreat.SpritePackerGet(Sheet, back) is { } backSprite) IncenseListItemLayout.Back.Get(item).Sprite = backSprite;
            IncenseListItemLayout.Hint.Find(item).SetActive(mark);
            IncenseListItemLayout.Frame.Find(item).SetActive(false);
            if (at == incenseStory && model.Incense.incense_id == selectId && selectId != 0)
            {
                IncenseListItemLayout.Frame.Find(item).SetActive(true);
                incenseSelect = item;
            }
            var button = IncenseListItemLayout.Button.Get(item);
            // Pooled items still carry the listener of an earlier draw, which would select the old
            // model. Only the current stage gets a new one.
            button.OnClick.RemoveAllListeners();
            if (at == incenseStory) button.OnClick.AddListener(() => Select(item, model));
        }
        grid.Transform.Size = new System.Numerics.Vector2(GridWidth, ListHeight(list.Count));
    }

    /// <summary>The grid's height for a count of incenses: the short list's, or rows of three and a margin.</summary>
    public static float ListHeight(int count) => count < ShortList ? ShortGrid : count / Columns * RowHeight + GridMargin;

    private void Select(SceneObject item, IncenseListModle model)
    {
        // An incense with a holding of 0 can be selected too; the burn button then answers with
        // the none-held prompt.
        if (incenseSelect.IsAlive()) IncenseListItemLayout.Frame.Find(incenseSelect!).SetActive(false);
        incenseSelect = item;
        selectId = model.Incense.incense_id;
        selectNum = model.incense_num;
        IncenseHouseLayout.Use.Find(SceneObject).SetActive(true);
        IncenseListItemLayout.Frame.Find(item).SetActive(true);
        IncenseHouseLayout.Describe.Get(SceneObject).Content(model.Incense.incense_text, 0, false);
    }

    /// <summary>Looks at a stage's tab: a past stage with its burnt incense, one to come with its hints; neither takes a click.</summary>
    private void LookAt(IncenseStory at)
    {
        // The current stage's tab keeps its own picture. None must be skipped because Tab maps it
        // to Foreplay, which would lose its current look during the first stage.
        if (incenseStoryCurrSelelt != IncenseStory.eIncenseNone && incenseStoryCurrSelelt != incenseStory) SetTab(incenseStoryCurrSelelt, TabOther);
        incenseStoryCurrSelelt = at;
        if (at != incenseStory) SetTab(at, TabLooked);
        DrawList(at);
    }

    public void IncenseForeplaySelelt() => LookAt(IncenseStory.eIncenseForeplay);

    public void IncenseStartTuneSelelt() => LookAt(IncenseStory.eIncenseStartTune);

    public void IncenseMediumToneSelelt() => LookAt(IncenseStory.eIncenseMediumTone);

    public void IncenseFinalAdjustmentSelelt() => LookAt(IncenseStory.eIncenseFinalAdjustment);
}
