using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The rewards of one event, shown one pop-up after another from the last added back to the first, each pop-up's
/// close starting the next; after the last, the suit-progress pop-up for the clothes that came. Bundles and suits
/// are opened up as they are added.
/// </summary>
public partial class Gift_Info
{
    public const string ClothType = "cloth", BundleType = "bigbag", SuitType = "set";

    public List<RewardTask> rewardList = [];
    /// <summary>The place of the reward shown last; the next pop-up shows the one before it.</summary>
    public int index = 1;
    public Transform? parent;
    public List<int> ClothReward = [];

    /// <summary>Adds one reward of the event; a bundle adds its entries, a suit only its clothes to the suit progress.</summary>
    public void ReveiceGrowing(int id, string type, int num, Transform? _parent)
    {
        AwardMgr.Creat();
        switch (type)
        {
            case BundleType:
                foreach (var entry in BundleEntries(id))
                {
                    rewardList.Add(entry);
                    if (AwardMgr.GetType(entry.Rewardtype) == eAwardType.eCloth)
                        SuitCollectInterface.AddNewClothId = entry.RewardId;
                }
                break;
            case SuitType:
                if (SuitModleMgr.Instance.DicSuit.TryGetValue(id, out var suit))
                {
                    var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
                    foreach (int cloth in suit.suitPartModle)
                        if (!bodies.Contains(cloth)) SuitCollectInterface.AddNewClothId = cloth;
                }
                break;
            default:
                rewardList.Add(new RewardTask
                {
                    rewardId = id.ToString(CultureInfo.InvariantCulture),
                    Rewardtype = type,
                    RewardNum = num.ToString(CultureInfo.InvariantCulture),
                });
                if (AwardMgr.GetType(type) == eAwardType.eCloth) SuitCollectInterface.AddNewClothId = id;
                break;
        }
        parent = _parent;
        index = rewardList.Count;
    }

    /// <summary>Shows the next waiting reward, skipping those without a pop-up; past the first, the suit progress.</summary>
    public void GrowingRewardShow()
    {
        AwardMgr.Creat();
        while (true)
        {
            index--;
            if (index < 0 || index >= rewardList.Count)
            {
                ShowSuitProgress();
                return;
            }
            var entry = rewardList[index];
            var kind = AwardMgr.GetType(entry.Rewardtype);
            if (kind == eAwardType.eNone) continue;
            int id = entry.RewardId, num = FontTool.tryParse(entry.RewardNum);
            if (kind == eAwardType.eCloth)
            {
                SuitCollectInterface.AddNewClothId = id;
                // The wardrobe takes one piece whatever the amount; the cloth pop-up tells the amount itself.
                IconModleMgr.Intante.SetClothIconNum(id, 1, 2);
            }
            if (AwardMgr.Get(kind, 0) is not { } shower) continue;
            shower.AwardShow(id, parent, GrowingRewardShow, num, false, false, 0, 0);
            return;
        }
    }

    private void ShowSuitProgress()
    {
        // Without a parent (nothing was ever added) there is no screen to put the pop-up on; the clothes stay pending.
        if (parent is null || !parent.IsAlive()) return;
        parent.SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
    }

    /// <summary>The rewards of a bundle of "BigBag.csv" in table order: after the id, (type, id, amount) triples; empty ones end it.</summary>
    private static List<RewardTask> BundleEntries(int id)
    {
        BigBagVersion.ReadBigBagVersion();
        return BigBagVersion.Rewards(id).Take(10).Select(r => new RewardTask { rewardId = r.Id, Rewardtype = r.Type, RewardNum = r.Num }).ToList();
    }
}
