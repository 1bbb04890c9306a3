using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

// The overlays the pools open (the prize pick) and the shop and tickets tabs.
public partial class LotteryManage
{
    public const string TicketListTemplate = "Prefab/Shop/LottertTicketList";
    public static readonly Vector3 TicketsAt = new(0, -35, 0);

    public const string DiamondGiftList = "gift_list_002", HeartGiftList = "gift_list_001";

    /// <summary>The prize pick of an activity pool, shown once the server sent the pool's prizes.</summary>
    public void ResetGoodsLottery(int id, int max, string curcharge)
    {
        if (GoodsWindow() is not { } pick) return;
        pick.SetLotteryType(id, max, curcharge);
        _ = new HttpPublishClient(JsonRecords.ToJson(new LotteryMode("", id)), HttpTcpPort.Get_Lottery_Activity_Gift_List, (smg, error) =>
        {
            if (!pick.IsAlive()) return;
            if (error != 0)
            {
                HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
                pick.SceneObject.SetActive(false);
                return;
            }
            pick.SceneObject.SetActive(true);
            pick.SetLotteryGoodsList(smg);
            moveMainMenu?.MovePosition(true);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The prize pick of a fixed pool: shown at once, filled when the server sent the pool's prizes.</summary>
    public void ResetGoodsLottery(string goodsType)
    {
        if (GoodsWindow() is not { } pick) return;
        var sender = checkClient ??= SceneObject.GetComponent<HttpCheckClient>() ?? SceneObject.AddComponent<HttpCheckClient>();
        sender.delNetGoodsList = pick.SetLotteryGoodsList;
        pick.SetLotteryType(goodsType, goodsType == "diamond" ? DiamondGiftList : HeartGiftList);
        sender.SendMessage(JsonRecords.ToJson(new DrawGoodsLottery(goodsType)), LotteryGoodsLogic.CheckType, HttpTcpPort.Get_Lottery_Gift_List, "");
        pick.SceneObject.SetActive(true);
    }

    // Made once, hidden, its backdrop's image off: the screen behind stays visible around the pick.
    private LotteryGoodsLogic? GoodsWindow()
    {
        if (!gWindowsGoods.IsAlive())
        {
            if (Resources.Load<Template>(LotteryGoodsLogic.Template) is not { } template) return null;
            gWindowsGoods = template.Instantiate(Transform);
            gWindowsGoods.AddComponent<LotteryGoodsLogic>();
            if (MusicLotteryClothLayout.Backdrop.GetOrNull(gWindowsGoods) is { } back) back.Enabled = false;
            gWindowsGoods.SetActive(false);
        }
        return gWindowsGoods!.GetComponent<LotteryGoodsLogic>();
    }

    private void GoodsLotteryExit(bool _) => moveMainMenu?.MovePosition(false);

    /// <summary>The shop tab: the mall, made once.</summary>
    public void ResetLotShop()
    {
        if (!gLotteryLove.IsAlive())
        {
            if (Resources.Load<Template>(LotShopUIFormLayout.Template) is not { } template) return;
            gLotteryLove = template.Instantiate(Transform);
            moveMainMenu?.MoveAddChild(gLotteryLove);
        }
        gWindowsCurrent = gLotteryLove;
    }

    /// <summary>The tickets tab: the list of held tickets, made once.</summary>
    public void ResetTicket()
    {
        checkClient = SceneObject.GetComponent<HttpCheckClient>() ?? SceneObject.AddComponent<HttpCheckClient>();
        if (!gLorretyMasomry.IsAlive())
        {
            if (Resources.Load<Template>(TicketListTemplate) is not { } template) return;
            gLorretyMasomry = template.Instantiate(Transform);
            gLorretyMasomry.Transform.LocalPosition = TicketsAt;
            var grid = gLorretyMasomry.GetComponentInChildren<GridLayoutGroup>(true);
            if (grid is not null) grid.SceneObject.AddComponent<LotteryTicketShow>();
            moveMainMenu?.MoveAddChild(gLorretyMasomry);
        }
        gWindowsCurrent = gLorretyMasomry;
    }
}
