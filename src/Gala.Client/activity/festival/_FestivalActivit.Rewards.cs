using Gala.Client.Hub;

namespace Game.Sockets;

// The rewards of a claim, one pop-up after another in random order, the last of the reply always last.
public partial class _FestivalActivit
{
    /// <summary>Where the order is drawn; a test may give its own.</summary>
    public Random Order = new();

    /// <summary>Shows the next reward still waiting; its pop-up's close shows the one after.</summary>
    public void ShowRewards()
    {
        while (lotteryList.Count > 0)
        {
            int r = lotteryList.Count > 1 ? Order.Next(0, lotteryList.Count - 1) : 0;
            var reward = lotteryList[r];
            lotteryList.RemoveAt(r);
            if ((eAwardType)reward.type == eAwardType.eNone || AwardMgr.Get((eAwardType)reward.type, 0) is not { } award) continue;
            award.AwardShow(reward.id, Transform, ShowRewards, reward.num, false, false, 0, 0);
            return;
        }
    }
}
