using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Championship;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

/// <summary>
/// The direct-purchase poster: a picture with up to fifteen areas, each buying a good (a mall bundle or a
/// real-money good) or jumping to another feature. The server decides per poster whether it shows now; pushed
/// posters queue behind each other and show last first, one per close.
/// </summary>
public partial class TokenBuyInterfaceView : Behaviour
{
    public const string PosterPath = TokenBuyInterfaceViewLayout.Template;
    private static readonly Vector2 DefaultClosePosition = new(445, 662);

    public SceneObject? ActivePoster;
    public SceneObject? buyPrompt;
    public TokenBuyInterfaceCsv? csv;
    public List<int> token_pushList = new();
    /// <summary>The mall good being bought; none while no mall purchase is in flight.</summary>
    public MallVersion? currMallBuy;
    public List<RewardTask>? bigReward;
    public int bigcurrIndex;

    private int _idActive;
    // The activity the poster was opened for; its table-shop list is where a "table_shop" area leads.
    private ActiveCenter? _activity;

    protected override void Awake()
    {
        ActivePoster = SceneObject;
        csv = GameReadCtl.Instatic.ReadCsv<TokenBuyInterfaceCsv>(true);
        LoadGoods();
    }

    // The areas sell goods of these tables; a table that cannot be read leaves its areas without action.
    private static void LoadGoods()
    {
        foreach (var read in new Action[] { BigBagVersion.ReadBigBagVersion, MallVersion.ReadBigBagVersion, LotPayUIForm.ReadPayInfo })
        {
            try { read(); }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                Log.Warning("poster goods: " + e.Message);
            }
        }
    }

    /// <summary>
    /// Shows poster <paramref name="id"/> (or the poster of the activity of that id), or with id 0 the last of
    /// the pushed ones; destroys itself when there is no such poster or the server says not now.
    /// </summary>
    public void PosterShow(int id, JsonArray? token_push, int id_active)
    {
        SceneObject.SetActive(false);
        _idActive = id_active;
        if (id == 0)
        {
            foreach (var node in token_push ?? []) token_pushList.Add(FontTool.tryParse(node?.ToString()));
            if (PopPushed() is { } last) id = last;
        }
        if (CloseButton() is { } close)
        {
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(NextPoster);
        }
        _activity = ActiveCenter.GetActiveCenter(id);
        var row = (_activity is null ? null : csv?.FindTokenBuyInterfaceMdl(FontTool.tryParse(_activity.PosterIcon)))
            ?? csv?.FindTokenBuyInterfaceMdl(id);
        if (row is null)
        {
            Destroy(SceneObject);
            return;
        }
        string record = JsonRecords.ToJson(new show_token_buy_interface(row.tokenBuyInterface.interface_id, id_active));
        _ = new HttpPublishClient(record, HttpTcpPort.Check_Token_Buy_Interface, (text, error) => OnCheck(row, text, error), HttpPublishClient.GamePort);
    }

    private void OnCheck(TokenBuyInterfaceMdl row, string text, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0 || ShowFlag(text) == 0)
        {
            Destroy(SceneObject);
            return;
        }
        var poster = row.tokenBuyInterface;
        SceneObject.SetActive(true);
        string report = JsonRecords.ToJson(new show_token_buy_interface(poster.interface_id, 0));
        _ = new HttpPublishClient(report, HttpTcpPort.Show_Token_Buy_Interface, null, HttpPublishClient.GamePort);
        if (CloseButton() is { } close) close.Transform.AnchoredPosition = ClosePosition(poster.interface_off_button_XY);
        var image = TokenBuyInterfaceViewLayout.Picture.Get(SceneObject);
        if (AssetsBundleManage.Instance.LoadAbundleShopImage(poster.interface_icon, poster.interface_package) is { } sprite)
            image.Sprite = sprite;
        image.SceneObject.SetActive(true);
        for (int area = 1; area <= TokenBuyInterfaceMdl.Areas; area++) WireArea(row, area);
    }

    // A jump wins over a good; a good neither table sells leaves the area without action.
    private void WireArea(TokenBuyInterfaceMdl row, int area)
    {
        if (TokenBuyInterfaceViewLayout.Area(SceneObject, area) is not { } button) return;
        button.OnClick.RemoveAllListeners();
        string jump = row.GetinterfaceAreaJumpPosition(area);
        int good = row.GetinterfaceAreaCommodityId(area);
        if (jump.Length > 0) button.OnClick.AddListener(() => Jump(jump));
        else if (good == 0) return;
        else if (MallVersion.mDicMall.TryGetValue(good, out var mall)) button.OnClick.AddListener(() => MallRecover(mall, LotShopUIForm.UnitPrice(mall)));
        else if (LotPayUIForm.GetLotPayModle(good) is { } paid) button.OnClick.AddListener(() => MoneryRecover(paid.PayRmb, good));
    }

    /// <summary>The close button's place: "x#y", or (445, 662) when the text does not give two parts.</summary>
    public static Vector2 ClosePosition(string? xy)
    {
        string[] parts = (xy ?? "").Split('#');
        return parts.Length == 2 ? new Vector2(FontTool.tryParse(parts[0]), FontTool.tryParse(parts[1])) : DefaultClosePosition;
    }

    private static int ShowFlag(string text) => ReplyText.Int(ReplyText.Parse(text)?[HttpKeys.Key_data]?["show"]);

    private void NextPoster()
    {
        if (PopPushed() is { } next)
        {
            PosterShow(next, null, _idActive);
            return;
        }
        if (ChampionshipCircusView.IsTokenBuy) ChampionshipCircusView.IsTokenBuy = false;
        Destroy(SceneObject);
    }

    // The pushed posters show last first.
    private int? PopPushed()
    {
        if (token_pushList.Count == 0) return null;
        int id = token_pushList[^1];
        token_pushList.RemoveAt(token_pushList.Count - 1);
        return id;
    }

    private Button? CloseButton() => TokenBuyInterfaceViewLayout.Close.GetOrNull(SceneObject);
}
