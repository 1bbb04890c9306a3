namespace Gala.Server.Activity;

/// <summary>What one player has done in one activity: recharged, spent, her ranking count and her share.</summary>
public sealed class ActivityFigures
{
    /// <summary>The prices of her purchases settled while the activity ran.</summary>
    public decimal RechargeNum { get; set; }
    /// <summary>The diamonds she paid while the activity ran.</summary>
    public int DiamondConsumeNum { get; set; }
    /// <summary>Her count on the activity's ranking; 0 leaves her unranked.</summary>
    public int RankNum { get; set; }
    /// <summary>Whether she has had the reward for sharing the activity, which comes once.</summary>
    public bool ShareRewarded { get; set; }
    /// <summary>The activity's goals whose rewards were mailed to her, each once.</summary>
    public List<int> GoalsMailed { get; set; } = [];
    /// <summary>Whether her place on the closed ranking was settled (and its reward mailed where it won one).</summary>
    public bool RankSettled { get; set; }
}
