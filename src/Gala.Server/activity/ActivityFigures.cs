namespace Gala.Server.Activity;

/// <summary>What one player has done in one activity: recharged, spent, and her recall code with its uses.</summary>
public sealed class ActivityFigures
{
    public const string NewPlayer = "new";

    public int RechargeNum { get; set; }
    public int DiamondConsumeNum { get; set; }
    /// <summary>"new" for a player who may not join the returning-player event.</summary>
    public string PlayerType { get; set; } = NewPlayer;
    public string VeteranCode { get; set; } = "";
    public int UseNum { get; set; }
}
