namespace Gala.Server.Activity;

/// <summary>What one player has done in one activity: recharged, spent, her ranking count and her share.</summary>
public sealed class ActivityFigures
{
    public int RechargeNum { get; set; }
    public int DiamondConsumeNum { get; set; }
    /// <summary>Her count on the activity's ranking; 0 leaves her unranked.</summary>
    public int RankNum { get; set; }
    /// <summary>Whether she has had the reward for sharing the activity, which comes once.</summary>
    public bool ShareRewarded { get; set; }
}
