using System.Globalization;
using Gala.Client.Activity;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;
using L = TaskDialog.ScratchCardLayout;

namespace TaskDialog;

/// <summary>
/// The scratch card: a grid of covered cells, one per gift of the card's pool; a tap on a covered cell with a
/// chance in hand scratches it, and the server says which gift it held. The events earn chances, the purchase
/// panel sells them, and a list shows the pool's rare gifts beforehand. One screen exists at a time; its cells,
/// area and effect call back through <see cref="Instance"/>. Hidden, it gives the player bar its background
/// back, forgets its tables and destroys itself.
/// </summary>
public partial class _ScratchCard : Behaviour
{
    public const string CellBundle = "newscratchcardnpc.vexa3d", CellTemplate = ScratchAreaItemLayout.Template;

    static _ScratchCard() => ProcessState.Register(() => instance = null);

    private static _ScratchCard? instance;

    /// <summary>The screen while it lives.</summary>
    public static _ScratchCard? Instance => instance.OrNull();

    public int ScratchID;
    public List<string> pool = [];
    public int CurrentScratchNum;
    public int money_scratch;
    public readonly Dictionary<int, GiftGot> gift_got = [];
    public int gift_got_count;
    public readonly Dictionary<int, Scratchevent> _scratchevent = [];
    public string AreamName = "";
    public SceneObject? SelectObj;
    public readonly List<RewardTask> rewardList = [];
    public int index_;

    public Dictionary<int, ScratchCard> Cards = [];
    public Dictionary<int, ScratchGiftList> GiftLists = [];
    public Dictionary<int, DiamondConsumeActivity> Goals = [];

    /// <summary>The cells in index order, and their buttons.</summary>
    public readonly List<SceneObject> cells = [];
    public readonly List<Button> cellButtons = [];

    /// <summary>The card selected, once its row is known.</summary>
    public ScratchCard? Card => Cards.GetValueOrDefault(ScratchID);

    /// <summary>The scratch effect, which moves onto the cell being scratched.</summary>
    public SceneObject? effect;

    /// <summary>The "get_scratch" answers taken so far; a test waits on it.</summary>
    public int Refreshed { get; private set; }

    protected override void Awake()
    {
        instance = this;
        effect = L.Effect.FindOrNull(SceneObject);
        L.CloseButton.GetOrNull(SceneObject)?.OnClick.AddListener(() => SceneObject.SetActive(false));
        L.CheckButton.GetOrNull(SceneObject)?.OnClick.AddListener(OpenRareList);
        L.RareClose.GetOrNull(SceneObject)?.OnClick.AddListener(CloseRareList);
        L.CommodityClose.GetOrNull(SceneObject)?.OnClick.AddListener(() => L.Commodity.Find(SceneObject).SetActive(false));
    }

    protected override void OnDisable()
    {
        BackMainManage.Instance?.playerInfomation?.Find(ActiveCenterShow.PlayerBackground)?.SceneObject.SetActive(true);
        Cards.Clear();
        GiftLists.Clear();
        Goals.Clear();
        if (!SceneObject.IsDestroyed) Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Selects and shows a card: its tables, its packs asked for, its cells built, then its state asked for.</summary>
    public void Select_Card(int id)
    {
        ScratchID = id;
        Cards = ScratchTables.Load<ScratchCard>(ScratchCard.FileName, c => c.scratch_card_id);
        GiftLists = ScratchTables.Load<ScratchGiftList>(ScratchGiftList.FileName, g => g.scratch_gift_list_id);
        Goals = DiamondConsumeActivity.Load();
        LotPayUIForm.ReadPayInfo();
        if (Card is not { } card)
        {
            Log.Warning($"{ScratchCard.FileName} has no card {id}");
            return;
        }
        var uid = new SerializeMode();
        uid.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(uid), HttpTcpPort.Enter_Recharge, ReceiveRecharge, HttpPublishClient.GamePort);
        BuildCells(card);
        SetPictures();
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetScratch(id)), HttpTcpPort.Get_Scratch, ReceiveScratch, HttpPublishClient.GamePort);
    }

    private void BuildCells(ScratchCard card)
    {
        pool = [.. card.scratch_card_gift_pool.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
        CurrentScratchNum = pool.Count;
        var parent = L.Cells.Find(SceneObject);
        var template = Resources.Load<Template>(CellTemplate);
        for (int i = 0; i < pool.Count && template is not null; i++)
        {
            var cell = template.Instantiate(parent.Transform);
            cell.Name = i.ToString(CultureInfo.InvariantCulture);
            cells.Add(cell);
            var button = ScratchAreaItemLayout.Button.Get(cell);
            cellButtons.Add(button);
            Picture(ScratchAreaItemLayout.Gift.GetOrNull(cell), "4_scratchcard_3");
            Picture(ScratchAreaItemLayout.Front.GetOrNull(cell), "4_scratchcard_2");
            Picture(ScratchAreaItemLayout.FrontImage.GetOrNull(cell), "4_scratchcard_4");
            if (GiftLists.GetValueOrDefault(FontTool.tryParse(pool[i])) is { } gift)
            {
                Cover(ScratchAreaItemLayout.Icon_A.GetOrNull(cell), gift.scratch_gift_head_A);
                Cover(ScratchAreaItemLayout.Icon_B.GetOrNull(cell), gift.scratch_gift_head_B);
            }
            button.OnClick.AddListener(() => PlayEffectScratch(cell));
        }
        L.AreaBehaviour.GetOrNull(SceneObject)?.ArrowsForCells();
    }

    private void SetPictures()
    {
        var root = SceneObject;
        Picture(L.Bg.GetOrNull(root), "3_scratchcard_8");
        Picture(L.Top.GetOrNull(root), "3_scratchcard_1");
        Picture(L.Close.GetOrNull(root), "3_scratchcard_4");
        Picture(L.CloseImage.GetOrNull(root), "3_scratchcard_5");
        Picture(L.Check.GetOrNull(root), "3_scratchcard_6");
        Picture(L.CountBg.GetOrNull(root), "3_scratchcard_3");
        Picture(L.PeriodImage.GetOrNull(root), "3_scratchcard_2");
        Picture(L.DescriptionScroll.GetOrNull(root), "3_scratchcard_7");
        Picture(L.Area.GetOrNull(root), "4_scratchcard_1");
        Picture(L.AreaBack.GetOrNull(root), "7_scratchcard_1");
        Picture(L.MoveDown.GetOrNull(root), "7_scratchcard_2");
        Picture(L.MoveUp.GetOrNull(root), "7_scratchcard_2");
        Picture(L.AccessBg.GetOrNull(root), "3_scratchcard_7");
        Picture(L.AccessTitle.GetOrNull(root), "5_scratchcard_1");
        for (int k = 0; k < L.EventRows; k++)
        {
            Picture(L.EventRow.GetOrNull(root, k), "5_scratchcard_3");
            Picture(L.EventDouble.GetOrNull(root, k), "5_scratchcard_2");
            Picture(L.EventGot.GetOrNull(root, k), "5_scratchcard_4");
        }
        Picture(L.RareBg.GetOrNull(root), "8_scratchcard_2");
        Picture(L.RareTop.GetOrNull(root), "8_scratchcard_1");
        Picture(L.RareCloseImage.GetOrNull(root), "6_scratchcard_6");
        Picture(L.CommodityBg.GetOrNull(root), "6_scratchcard_2");
        Picture(L.CommodityImage.GetOrNull(root), "6_scratchcard_1");
        Picture(L.CommodityCloseImage.GetOrNull(root), "6_scratchcard_6");
        Picture(L.ActiveEnd.GetOrNull(root), "5_scratchcard_5");
    }

    /// <summary>A picture of the card's own bundle on an image; the template's stays when the bundle lacks it.</summary>
    public void Picture(Image? image, string name)
    {
        if (image is null || Card is not { } card) return;
        if (AssetsBundleManage.Instance.LoadScratchCard(name, card.scratch_card_abundle) is { } sprite) image.Sprite = sprite;
    }

    private static void Cover(Image? image, string name)
    {
        if (image is not null && AssetsBundleManage.Instance.LoadScratchCard(name, CellBundle) is { } sprite) image.Sprite = sprite;
    }

    /// <summary>The cell of an index, or none.</summary>
    public SceneObject? CellAt(int index) => index >= 0 && index < cells.Count ? cells[index] : null;
}
