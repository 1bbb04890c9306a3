namespace Gala.Server.Activity;

/// <summary>What one player has done in one activity: recharged, spent, her recall code with its uses, her ranking count and her share.</summary>
public sealed class ActivityFigures
{
    public const string NewPlayer = "new";

    public int RechargeNum { get; set; }
    public int DiamondConsumeNum { get; set; }
    /// <summary>"new" for a player who may not join the returning-player event.</summary>
    public string PlayerType { get; set; } = NewPlayer;
    public string VeteranCode { get; set; } = "";
    public int UseNum { get; set; }
    /// <summary>Her count on the activity's ranking; 0 leaves her unranked.</summary>
    public int RankNum { get; set; }
    /// <summary>Whether she has had the reward for sharing the activity, which comes once.</summary>
    public bool ShareRewarded { get; set; }
}
