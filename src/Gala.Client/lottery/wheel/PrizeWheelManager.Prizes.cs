using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Hub;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.Client.Lottery.Wheel;

// The prizes of a draw or a box: one reward pop-up after another (a suit as its clothes), and the result list.
public partial class PrizeWheelManager
{
    public PrizeReward? singlePrize;
    private readonly List<GiftStruct> _serverPrizeList = new();
    private readonly List<LottreyTenDiamond.TenGoods> _prizeRewardList = new();
    private readonly List<PrizeReward> _popWindowList = new();
    public int skillcount;
    public LottreyTenDiamond? prizePanel;

    /// <summary>Every prize of the current draw, for the result list.</summary>
    public IReadOnlyList<LottreyTenDiamond.TenGoods> PrizeRewardList => _prizeRewardList;

    /// <summary>Queues one prize for its pop-up and keeps it for the result list.</summary>
    public void GetPrize(PrizeReward prize, bool isSingle)
    {
        _popWindowList.Clear();
        _popWindowList.Add(prize);
        _prizeRewardList.Add(new LottreyTenDiamond.TenGoods(prize.id, prize.num, prize.type));
        iSkip = isSingle;
        PrizeContinueToShow();
    }

    /// <summary>Continues the pop-up sequence.</summary>
    public void GetPrize() => PrizeContinueToShow();

    /// <summary>The gifts of a received box, shown one after another.</summary>
    public void GetBoxPrize(List<PrizeReward>? list)
    {
        if (list is not { Count: > 0 })
        {
            Log.Warning("The box gave no gifts to show");
            return;
        }
        _popWindowList.Clear();
        _popWindowList.AddRange(list);
        iSkip = true;
        PrizeContinueToShow();
    }

    private void PrizeContinueToShow()
    {
        if (_popWindowList.Count == 0)
        {
            SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel(null);
            return;
        }
        var prize = _popWindowList[0];
        if (prize.type == "set")
        {
            _popWindowList.RemoveAt(0);
            if (SuitModleMgr.Instance.GetSuit(prize.id) is not { } suit)
            {
                Log.Warning($"The wheel's suit {prize.id} is in no suit table; its prize is skipped");
                DealMultiPrizeShow();
                return;
            }
            var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
            var parts = suit.suitPartModle.Where(p => !bodies.Contains(p)).ToList();
            _popWindowList.InsertRange(0, parts.Select(id => new PrizeReward(id.ToString(System.Globalization.CultureInfo.InvariantCulture), "cloth", "1", "0")));
            foreach (int id in parts)
                foreach (var cell in SuitShowPart.suitClothIcons.Where(c => c.IsAlive() && c.ClothId == id))
                {
                    IconModleMgr.Intante.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
                    cell.DangImageAcitve(true, IconModleMgr.Intante.FindIconId(id)?.Num ?? 1);
                    SuitCollectInterface.AddNewClothId = id;
                }
            PrizeContinueToShow();
            return;
        }
        _popWindowList.RemoveAt(0);
        if (prize.isRare) PlaySounds.Instance.PlayBtnSounds(RareSound);
        if (AwardMgr.Get(prize.type, 0) is not { } award)
        {
            // A prize with no pop-up must not hold the draw up: it is noted and the sequence goes on.
            Log.Warning($"The wheel's prize {prize.type} {prize.id} has no reward pop-up; it is skipped");
            DealMultiPrizeShow();
            return;
        }
        if (prize.type == "cloth")
        {
            IconModleMgr.Intante.SetClothIconNum(prize.id, 1, IconModleMgr.CountOneMore);
            SuitCollectInterface.AddNewClothId = prize.id;
        }
        award.AwardShow(prize.id, Transform, DealMultiPrizeShow, prize.num, false, false, 0, 0);
    }

    /// <summary>A reward pop-up closed: the next waiting prize, or in a multiple draw the next spin.</summary>
    private void DealMultiPrizeShow()
    {
        if (!Root.IsAlive()) return;
        if (iSkip)
        {
            PrizeContinueToShow();
            return;
        }
        if (_serverPrizeList.Count > 0)
        {
            UpdateLattice(_serverPrizeList[0]);
            _serverPrizeList.RemoveAt(0);
        }
        EventDispatch.Instance.TriggerEvent(MultiTurnningEvent);
    }

    /// <summary>The result list of every prize of the draw; clothes not yet counted by their own pop-up are counted here.</summary>
    public void ShowPrizePanel()
    {
        if (prizePanel is null || !prizePanel.IsAlive())
        {
            if (Resources.Load<Template>(LotteryJumpTenLayout.Template) is not { } template) return;
            var made = template.Instantiate(Transform);
            made.Transform.LocalPosition = Vector3.Zero;
            var close = LotteryJumpTenLayout.Close.Find(made).Transform;
            close.LocalPosition = close.LocalPosition with { X = 0 };
            LotteryJumpTenLayout.Again.Find(made).SetActive(false);
            prizePanel = made.AddComponent<LottreyTenDiamond>();
        }
        if (SceneObject.Parent is { } parent) prizePanel.SceneObject.SetParent(parent, false);
        prizePanel.SceneObject.SetActive(true);
        for (int i = skillcount; i < _prizeRewardList.Count; i++)
        {
            var entry = _prizeRewardList[i];
            if (entry.type != "cloth") continue;
            IconModleMgr.Intante.SetClothIconNum(entry.id, 1, IconModleMgr.CountOneMore);
            SuitCollectInterface.AddNewClothId = entry.id;
        }
        skillcount = 0;
        prizePanel.ShowClothTen([.. _prizeRewardList], 0, "");
    }
}
