using Gala.Client.Foundation.Text;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// One reward: kind, id and amount as text, plus two free integers and a text for the reward display. Shops,
/// activities and hand-ins build these too, so the setters' rules are a shared contract.
/// </summary>
public class RewardTask
{
    /// <summary>The reward kind; null means the slot holds no reward.</summary>
    public string? rewardType;
    public string? rewardId;
    public string? rewardNum;
    /// <summary>For the kind "exp": the new level.</summary>
    public int extra1;
    /// <summary>For the kind "exp": the experience needed for the next level.</summary>
    public int extra2;
    public string? smg;

    /// <summary>
    /// An empty kind marks the slot as empty: it clears the id and zeroes the amount but keeps the kind it had
    /// (null for a fresh record). Any other value, null included, is stored.
    /// </summary>
    public string? Rewardtype
    {
        get => rewardType;
        set
        {
            if (value == "")
            {
                rewardId = "";
                rewardNum = "0";
                return;
            }
            rewardType = value;
        }
    }

    /// <summary>An empty amount is stored as "0"; anything else, null included, as it is.</summary>
    public string? RewardNum
    {
        get => rewardNum;
        set => rewardNum = value == "" ? "0" : value;
    }

    /// <summary>The id as a decimal integer; 0 when it is not one.</summary>
    public int RewardId => FontTool.tryParse(rewardId);
}
