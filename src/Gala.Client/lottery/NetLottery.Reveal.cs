using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

// The reveal: one reward pop-up after another, each close showing the next, then the end or the ten list;
// and the draw-again.
public partial class NetLottery
{
    public const string TenListTemplate = "Prefab/MainMenu/LotteryJumpTen";

    private Transform RewardParent => BackMainManage.Instance?.parentPlane ?? Transform;

    /// <summary>"LotteryEggOpen": with true the held rewards are revealed, and a chest's call-back runs once.</summary>
    public void DiamondTenOpenEgg(bool open)
    {
        if (!open) return;
        AwardMgr.Creat();
        if (IsNewLottery)
        {
            IsNewLottery = false;
            LotteryNewShow();
        }
        else LotteryShow();
        var callBack = d_HttpBackCall;
        d_HttpBackCall = null;
        callBack?.Invoke();
    }

    private LotteryReward? Take()
    {
        int at = RandomRange.Range(0, coinIndex);
        if (at >= lotteryList.Count) at = 0;
        var reward = lotteryList[at];
        lotteryList.RemoveAt(at);
        coinIndex = lotteryList.Count;
        return reward;
    }

    /// <summary>The pool id a cloth pop-up and the ten list show: the row of the draw type, the ticket, or the draw type itself.</summary>
    private string PoolId(string drawType, bool forCloth)
    {
        if (PoolRow(drawType) is > 0 and var row) return row.ToString(CultureInfo.InvariantCulture);
        if (drawType == Ticket) return mTicketId != 0 ? mTicketId.ToString(CultureInfo.InvariantCulture) : drawType;
        return forCloth ? currLotteryType.type_Draw : drawType;
    }

    /// <summary>The classic reveal, one reward per call.</summary>
    public void LotteryShow()
    {
        if (lotteryList.Count == 0)
        {
            if (nTen == 0)
            {
                JumpRewardTen(true);
                typeDraw = "";
            }
            else if (nTen == 10) JumpRewardTen(false);
            else typeDraw = "";
            return;
        }
        var reward = Take()!;
        var kind = (eAwardType)reward.type;
        if (kind == eAwardType.eNone || AwardMgr.Get(kind, 0) is not { } award)
        {
            LotteryShow();
            return;
        }
        if (award is AwardExp exp) exp.SetLevel(reward.extra1, reward.extra2);
        if (award is AwardCloth cloth) cloth.SetLotteryId(PoolId(typeDraw.Length > 0 ? typeDraw : currLotteryType.type_Draw, true));
        int isLotteryType = nTen == 10 || lotteryList.Count > 0 ? 0 : lotteryType;
        award.AwardShow(reward.id, RewardParent, LotteryShow, reward.num, nTen == 10, typeDraw.Length > 0, isLotteryType, 0);
    }

    /// <summary>The reveal of an activity pool's draw or a chest.</summary>
    public void LotteryNewShow()
    {
        LotteryReward? reward = null;
        while (lotteryList.Count > 0 && (reward = Take()) is { type: (int)eAwardType.eNone }) reward = null;
        if (reward is null || AwardMgr.Get((eAwardType)reward.type, 0) is not { } award)
        {
            if (reward is not null)
            {
                LotteryNewShow();
                return;
            }
            if (nTen == 10)
            {
                JumpRewardTen(false);
                return;
            }
            if (nTen == 0) JumpRewardTen(true);
            typeDraw = "";
            SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
            return;
        }
        bool last = lotteryList.Count == 0;
        bool isLotteryType;
        if (IsSetLot)
        {
            isLotteryType = false;
            if (last) IsSetLot = false;
        }
        else isLotteryType = last && nTen != 10;
        if (award is AwardCloth cloth)
        {
            cloth.SetLotteryId(reward.id.ToString(CultureInfo.InvariantCulture));
            SuitCollectInterface.AddNewClothId = reward.id;
        }
        if (award is AwardExp exp) exp.SetLevel(reward.extra1, reward.extra2);
        award.AwardShow(reward.id, RewardParent, LotteryNewShow, reward.num, nTen == 10, true, isLotteryType ? 1 : 0, 0);
    }

    /// <summary>Ends the reveal: true closes the displays, false opens the ten list. Also "LotteryTenJump".</summary>
    public void JumpRewardTen(bool args)
    {
        try
        {
            foreach (var reward in lotteryList.Where(r => r.type == (int)eAwardType.eLottery).ToList())
                if (Tickets.GetTicketToID(reward.id) is { } ticket)
                {
                    ticket.Num += reward.num;
                    EventDispatch.Instance.TriggerEvent(HandlerID.Hand_TicketUpdate, reward.id);
                }
        }
        catch (Exception e) when (e is InvalidOperationException or InvalidCastException or ArgumentException)
        {
            Log.Info("ticket rewards: " + e.Message);
        }
        AwardMgr.ResetAwardGame();
        if (args)
        {
            CloseDisplays();
            return;
        }
        foreach (var popUp in new[] { materiaGame, coinGame, lootsGame })
            if (popUp.IsAlive()) Destroy(popUp!);
        IsAcceptSever = false;
        typeDraw = "";
        if (!jumpTen.IsAlive())
        {
            if (Resources.Load<Template>(TenListTemplate) is not { } template) return;
            var made = template.Instantiate(Transform);
            jumpTen = made.GetComponent<LottreyTenDiamond>() ?? made.AddComponent<LottreyTenDiamond>();
        }
        // Laid out over the whole of where it goes, as it was over this component.
        if (Transform.Parent is { } parent) jumpTen!.Transform.SetParent(parent, keepWorld: false);
        jumpTen!.SceneObject.SetActive(true);
        jumpTen.SceneObject.SetAsLastSibling();
        jumpTen.ShowClothTen(lotteryArray.ToList(), lotteryTypeTen, PoolId(currLotteryType.type_Draw, false));
    }

    private void OnAgainLottery() => AgainLotteryDraw();

    /// <summary>"AgainLottery": the same draw again, unless the last draw-again was under half a second ago.</summary>
    public void AgainLotteryDraw()
    {
        AwardMgr.ResetAwardGame();
        float now = (float)Time.Now;
        if (now - TimerDis < AgainInterval)
        {
            HttpLoop.ErrorSmgPrompt(0, Transform, Language.Instance.Get(TooFastText), 0, 0);
            CloseDisplays();
            return;
        }
        TimerDis = now;
        isContioun = true;
        if (currLotteryType.type_Draw is "heart" or "heart_ten_times") EventDispatch.Instance.TriggerEvent(HandlerID.Han_OpenEggEft, HeartAgain);
        if (currLotteryType.type_Draw == Ticket) SendDrawTicket(currLotteryType.freeDraw);
        else SendDrawLottery(currLotteryType.type_Draw, currLotteryType.freeDraw, currLotteryType.ver);
    }

    /// <summary>"NewAgainLottery": an activity pool's draw-again follows from its prompt.</summary>
    public void NewAgainLottery()
    {
        AwardMgr.ResetAwardGame();
        isContioun = true;
        IsNewLottery = true;
    }
}
