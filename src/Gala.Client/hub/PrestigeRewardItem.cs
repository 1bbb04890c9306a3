namespace Gala.Client.Hub;

/// <summary>One reward of a prestige level: what it is, how many, and the experience within the level that unlocks it.</summary>
public class PrestigeRewardItem
{
    public string rewardId = "";
    public string rewardType = "";
    public string rewardItemNum = "";
    public string rewardPrestige = "";
    public int rewardHaveNum;

    public string RewardID { get => rewardId; set => rewardId = value; }
    public string RewardType { get => rewardType; set => rewardType = value; }
    public string RewardItemNum { get => rewardItemNum; set => rewardItemNum = value; }
    public string RewardPrestige { get => rewardPrestige; set => rewardPrestige = value; }
    public int RewardHaveNum { get => rewardHaveNum; set => rewardHaveNum = value; }
}
