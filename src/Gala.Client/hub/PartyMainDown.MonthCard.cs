using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// Month cards on entry 14: the card table, the player's cards from the server, the list window, collecting a
// day's bag and buying a card.
public partial class PartyMainDown
{
    public const string MonthCardTable = "MoonCard.csv", ExpCardId = "4060003";
    public const int RowWidth = 890, RowHeight = 195, RowMargin = 10;
    private const int IdCell = 0, DiamondCell = 14, PowerCell = 15;
    // Text ids: days left ({0}), the row's time line ({0}), the mall not open.
    private const string DaysLeftText = "21464", TimeText = "21465", MallClosedText = "21076";
    private const string LotteryArt = "UI/UIPartyMain/Lottery/", RunningFace = LotteryArt + "1_yuekajiangli_";
    private const string BuyText = "930602", RunningText = "946002";

    /// <summary>The cards by id, in the order they were made: the table's last row first.</summary>
    public Dictionary<string, MonthCardUI> MonthCardDic = new(StringComparer.Ordinal);
    public MonthCardUI? currCard;
    /// <summary>The open list window.</summary>
    public SceneObject? gameObj;

    /// <summary>Reads the card table from its last row to its first; on a repeated id the earlier row's values stand.</summary>
    public void ReadMonthCard() => MonthCardDic = ReadMonthCard(StreamTool.LoadStreamingText(MonthCardTable));

    /// <summary>The cards of the table's lines, by id in the order they were made.</summary>
    public static Dictionary<string, MonthCardUI> ReadMonthCard(string[] lines)
    {
        var cards = new Dictionary<string, MonthCardUI>(StringComparer.Ordinal);
        for (int i = lines.Length - 1; i >= 0; i--)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            string[] cells = line.Split(',');
            if (cells.Length <= PowerCell) continue;
            if (!cards.TryGetValue(cells[IdCell], out var card)) cards[cells[IdCell]] = card = new MonthCardUI();
            card.Id = cells[IdCell];
            card.diamondget = cells[DiamondCell];
            card.coinget = cells[PowerCell];
        }
        return cards;
    }

    private void SendCardInfo() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(_plain), HttpTcpPort.Get_User_Card_Info, GetPlayerCardsSmg, HttpPublishClient.GamePort);

    /// <summary>"get_user_card_info": the player's cards by id; an error hides entry 14 for the rest of this hub.</summary>
    public void GetPlayerCardsSmg(string smg, int error)
    {
        Log.Info("get_user_card_info: " + smg);
        if (error != 0)
        {
            if (Entry(MonthCard) is { } entry)
            {
                entry.SceneObject.SetActive(false);
                entry.Interactable = false;
            }
            return;
        }
        pushInfo.cardss = 0;
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data)
            foreach (var (key, value) in data)
            {
                if (!MonthCardDic.TryGetValue(key, out var card) || value is not JsonObject state) continue;
                card.Alive = ReplyText.Int(state["is_alive"]);
                card.usere = ReplyText.Int(state["today_can_use"]);
                card.Time = Language.Instance.Get(DaysLeftText).Replace("{0}", ReplyText.Value(state["days_left"]), StringComparison.Ordinal);
                card.Icon = key;
                if (key == ExpCardId) UserPlayer.Instance.Expcard = card.Alive;
                if (card.HasBag && card.usere == 1) pushInfo.cardss = 1;
            }
        MonthcardShow();
        ShowRedPoint(MonthCard, pushInfo.cardss == 1);
    }

    /// <summary>Builds or refreshes the list; nothing before the player has first opened it.</summary>
    public void MonthcardShow()
    {
        if (startIndex == 0) return;
        if (!gameObj.IsAlive())
        {
            gameObj = Resources.Load<Template>(MonthCardShowLayout.Template)?.Instantiate((backMainManage ?? BackMainManage.Instance)?.parentPlane);
            if (gameObj is null) return;
            var window = gameObj;
            MonthCardShowLayout.Close.Get(window).OnClick.AddListener(() => Destroy(window));
            var panel = MonthCardShowLayout.Information.Get(window);
            panel.OnClick.AddListener(() => panel.SceneObject.SetActive(false));
        }
        var list = gameObj!;
        var grid = list.GetComponentInChildren<GridLayoutGroup>(true)!.SceneObject;
        int made = grid.ChildCount, n = 0;
        foreach (var card in MonthCardDic.Values)
        {
            if (card.icon.Length == 0) continue;
            SceneObject row;
            if (n < made)
            {
                row = grid.GetChild(n);
                row.SetActive(false);
                row.SetActive(true);
            }
            else if (RowTemplate() is { } template) row = template.Instantiate(grid.Transform);
            else break;
            row.Transform.SetParent(grid.Transform);
            row.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            row.Transform.LocalScale = System.Numerics.Vector3.One;
            FillRow(list, n, card);
            n++;
        }
        grid.Transform.SizeDelta = new System.Numerics.Vector2(RowWidth, n * RowHeight + RowMargin);
    }

    // The grid's child 0 as the list's template has it, to clone past the rows the window came with.
    private static Template? RowTemplate() =>
        Resources.Load<Template>(MonthCardShowLayout.Template)?.NodeAt(MonthCardShowLayout.RowPosition) is { } node
            ? Template.FromNode("Card", node) : null;

    private void FillRow(SceneObject list, int n, MonthCardUI card)
    {
        MonthCardShowLayout.Picture.Get(list, n).Sprite = CardPicture(card.icon);
        MonthCardShowLayout.Name.Get(list, n).Content = card.Name;
        MonthCardShowLayout.Time.Get(list, n).Content = Language.Instance.Get(TimeText).Replace("{0}", card.Time, StringComparison.Ordinal);
        var collect = MonthCardShowLayout.Collect.Get(list, n);
        var buy = MonthCardShowLayout.Buy.Get(list, n);
        if (!card.HasBag) buy.SceneObject.SetActive(true);
        else
        {
            collect.SceneObject.SetActive(card.usere == 1);
            buy.SceneObject.SetActive(card.usere == 0);
            collect.OnClick.RemoveAllListeners();
            collect.OnClick.AddListener(() => GetMonthcardDiamond(card));
        }
        buy.OnClick.RemoveAllListeners();
        if (card.Alive == 0) buy.OnClick.AddListener(() => BuyMonthCard(card));
        if (buy.GetComponent<Image>() is { } face) face.Sprite = HttpInitCreat.LoadSprite(RunningFace + (card.Alive == 1 ? 1 : 2));
        // The face's colour alone said neither that a tap buys the card nor that it runs.
        MonthCardShowLayout.BuyLabel.Get(list, n).Content = Language.Instance.Get(card.Alive == 1 ? RunningText : BuyText);
        var info = MonthCardShowLayout.InfoButton.Get(list, n);
        info.OnClick.RemoveAllListeners();
        info.OnClick.AddListener(() =>
        {
            MonthCardShowLayout.InformationText.Get(list).Content = card.Info;
            MonthCardShowLayout.Information.Get(list).SceneObject.SetActive(true);
        });
    }

    private static Sprite? CardPicture(string icon)
    {
        if (!PlainAssetName.Is(icon)) return null;
        return HttpInitCreat.LoadSprite(LotteryArt + icon)
            ?? AssetsBundleManage.Instance.LoadAbundleUI("egg" + ConfigFile.bundleExt, icon);
    }

    /// <summary>Collects today's bag of a card.</summary>
    public void GetMonthcardDiamond(MonthCardUI card)
    {
        currCard = card;
        _ = new HttpPublishClient(JsonRecords.ToJson(new CardMode(card.Id)), HttpTcpPort.Use_Mooncard_Moneybag, GetMonthcardDiamondSmg, HttpPublishClient.GamePort);
    }

    /// <summary>"use_mooncard_moneybag": the badge follows at once, the list asks again, then the bag shows: diamonds, then stamina.</summary>
    public void GetMonthcardDiamondSmg(string smg, int error)
    {
        if (error != 0 || currCard is null) return;
        currCard.usere = 0;
        pushInfo.cardss = MonthCardDic.Values.Any(c => c.HasBag && c.usere == 1) ? 1 : 0;
        ShowRedPoint(MonthCard, pushInfo.cardss == 1);
        startIndex = 1;
        SendCardInfo();
        var bag = currCard;
        var parentPlane = backMainManage?.parentPlane;
        AwardMgr.ShowAwardUI(0, parentPlane, () =>
            AwardMgr.ShowAwardUI(0, parentPlane, () => NetRefresh.Instance.MsgSendCheak(), FontTool.tryParse(bag.coinget), "power", null, null),
            FontTool.tryParse(bag.diamondget), "diamond", null, null);
    }

    /// <summary>Buys a card that is not running: only while the mall is open, through the real-money purchase.</summary>
    private void BuyMonthCard(MonthCardUI card)
    {
        if (MianMenu.mMainShow[9] == 0)
        {
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(MallClosedText), parent, "", HttpLoop.CodeIsTextId, 0);
            return;
        }
        if (LotPayUIForm.GetLotPayShopGood(card.Id) is not { } row) return;
        PaymentControl.PaymentBuyGood(row.PayID, row.PayRmb, row.payName, row.payType, CardBuyTest, row.kvPayGoodsId);
    }

    /// <summary>After a purchase: the cards asked for again and the bought card shown as a reward.</summary>
    public void CardBuyTest(int id)
    {
        Log.Info("month card bought: pay id " + id.ToString(CultureInfo.InvariantCulture));
        SendCardInfo();
        int card = FontTool.tryParse(LotPayUIForm.GetLotPayModle(id)?.payShopId);
        AwardMgr.ShowAwardUI(card, backMainManage?.parentPlane, null, 1, "month_card", null, null);
    }
}
