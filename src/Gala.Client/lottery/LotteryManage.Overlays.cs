using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

// The overlays the pools open (the prize pick) and the shop and tickets tabs.
public partial class LotteryManage
{
    public const string TicketListTemplate = "Prefab/Shop/LottertTicketList";
    public static readonly Vector3 TicketsAt = new(0, -35, 0);

    /// <summary>The prize pick of an activity pool: it comes with the pick's own screen and opens nothing until then.</summary>
    public void ResetGoodsLottery(int id, int max, string curcharge) => _ = (id, max, curcharge);

    /// <summary>The prize pick of a fixed pool: like the activity pools' it opens nothing until its screen comes.</summary>
    public void ResetGoodsLottery(string goodsType) => _ = goodsType;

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
