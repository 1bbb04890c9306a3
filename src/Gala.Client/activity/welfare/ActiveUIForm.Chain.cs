using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;

namespace Gala.Client.Activity;

// A level or login gift's rewards, one pop-up after another; the clothes among them go to the suit progress.
public partial class ActiveUIForm
{
    public const int ChainRewards = 5;

    private void StartChain(ActiveModle row)
    {
        mLevelData = row.content.Split(',');
        nLevelIndex = 0;
        RewardLevel();
    }

    /// <summary>Shows reward k = <see cref="nLevelIndex"/> of the gift being taken; an empty type ends the gift with its suit progress.</summary>
    public void RewardLevel()
    {
        int k = nLevelIndex;
        if (k >= ChainRewards || mLevelData is null)
        {
            nLevelIndex = 0;
            return;
        }
        nLevelIndex = k + 1;
        string type = 3 * k + 1 < mLevelData.Length ? mLevelData[3 * k + 1] : "";
        if (type.Length == 0)
        {
            nLevelIndex = 0;
            if (SceneObject.Parent is { } parent) parent.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
            return;
        }
        int id = FontTool.tryParse(Cell(3 * k + 2)), amount = FontTool.tryParse(Cell(3 * k + 3));
        var kind = AwardMgr.GetType(type);
        Action? next = k < ChainRewards - 1 ? RewardLevel : null;
        if (AwardMgr.Get(kind) is { } award) award.AwardShow(id, ScreenParent, next, amount, false, false, 0, 0);
        else next?.Invoke();
        if (kind == eAwardType.eCloth)
        {
            IconModleMgr.Intante.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
            SuitCollectInterface.AddNewClothId = id;
        }
    }

    private string Cell(int i) => mLevelData is { } data && i < data.Length ? data[i] : "";
}
