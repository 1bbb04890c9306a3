using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The mall: each time it is shown it asks the server which goods are offered ("get_mall_data"), shows the
/// player's holding of each mall currency in a row of badges, the goods three to a row, and buys with "buy_bigbag".
/// </summary>
public partial class LotShopUIForm : Behaviour
{
    public const float Width = 1040, RowHeight = 595, HeadHeight = 163;
    /// <summary>How far a section's heading stands below the top of its section.</summary>
    public const float HeadingTop = 40;
    public const int PerRow = 3, BadgesPerRow = 4;
    public const float BadgeX = 400, BadgeStep = 250, BadgeY = 789, BadgeRowStep = 66;

    public Vector3 lotShopPos;
    public DateTime currDay;
    public List<SceneObject>? currGame;
    public SceneObject? buyPrompt;
    public SceneObject? BatchMallShop;
    public int indexer;
    public List<RewardTask> bigReward = [];
    public MallVersion? currMallBuy;
    public int bigcurrIndex;
    public int bigIndex;
    public int Buy_mallNum;
    public readonly Dictionary<string, SceneObject> mDicCurrency = new(StringComparer.Ordinal);

    /// <summary>The diamond recharge section below the goods, added after the first answer.</summary>
    public LotPayUIForm? payUIForm;

    private SceneObject? content, grid;

    protected override void Awake()
    {
        currGame = [];
        MallVersion.ReadBigBagVersion();
        BigBagVersion.ReadBigBagVersion();
        var root = SceneObject;
        content = LotShopUIFormLayout.Content.Find(root);
        grid = LotShopUIFormLayout.Grid.Find(root);
        var single = LotShopUIFormLayout.Single.Get(root);
        single.OnClick.AddListener(() => single.SceneObject.SetActive(false));
        var bundle = LotShopUIFormLayout.Bundle.Find(root);
        LotShopUIFormLayout.BundleClose.Get(root).OnClick.AddListener(() => bundle.SetActive(false));
    }

    protected override void OnEnable()
    {
        _ = new HttpPublishClient(JsonRecords.ToJson(Bare()), HttpTcpPort.Get_Mall_Data, OnMallData, HttpPublishClient.GamePort);
        if (content is not null) content.Transform.AnchoredPosition = Vector2.Zero;
    }

    private static SerializeMode Bare()
    {
        var record = new SerializeMode();
        record.Set();
        return record;
    }

    /// <summary>The server's goods, discounts, purchases and holdings; a refusal shows its prompt and changes nothing.</summary>
    public void OnMallData(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] as JsonObject;
        indexer = 0;
        currDay = ServerTime.Now;
        ShowBadges(data?["mall_currency"] as JsonArray);
        foreach (var cell in currGame!) cell.SetActive(false);
        var offered = data?["mall_id_dict"] as JsonObject;
        foreach (var good in MallVersion.mDicMall.Values)
        {
            string key = good.ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (offered?[key] is not JsonObject entry) continue;
            good.GiftTime = ReplyText.Int(entry["gift_time"]);
            good.sale = ReplyText.Int(entry["discount"]);
            good.saleOpen = good.sale > 0 ? 1 : 0;
            good.saleDay = MallVersion.Date(ReplyText.Text(entry["mall_sale_open_time"]));
            good.saleclose = MallVersion.Date(ReplyText.Text(entry["mall_sale_off_time"]));
            good.saleRemain = LotPayUIForm.RemainSeconds(ReplyText.Text(entry["mall_sale_off_time_remain"]));
            good.numBuy = good.baseNum == -1 ? -1
                : Math.Max(0, good.baseNum + Hub.UserVip.Instance.GetVipMallCount(good.ID) - ReplyText.Int(entry["mall_item_num"]));
            if (MallShow(good, indexer)) indexer++;
        }
        Resize();
        if (!payUIForm.IsAlive()) payUIForm = SceneObject.AddComponent<LotPayUIForm>();
        else payUIForm!.SetUIFormSize();
    }

    /// <summary>Sizes the scroll to the goods shown, three to a row, plus the recharge section below them.</summary>
    public void Resize()
    {
        int rows = (indexer + PerRow - 1) / PerRow;
        lotShopPos = new Vector3(Width, rows * RowHeight + HeadHeight, 0);
        var size = new Vector2(lotShopPos.X, lotShopPos.Y + (payUIForm.IsAlive() ? payUIForm!.lotPayPos.Y : 0));
        if (content is not null) content.Transform.Size = size;
        if (LotShopUIFormLayout.Backdrop.FindOrNull(SceneObject) is { } back) back.Transform.Size = size;
        if (payUIForm.IsAlive()) payUIForm!.Place(lotShopPos.Y);
    }

    /// <summary>A badge a mall currency entry i stands at: four to a row from the right, later rows above.</summary>
    public static Vector2 BadgeAt(int i)
    {
        int row = i / BadgesPerRow, column = i % BadgesPerRow;
        return new Vector2(BadgeX - BadgeStep * column, BadgeY + BadgeRowStep * row);
    }
}
