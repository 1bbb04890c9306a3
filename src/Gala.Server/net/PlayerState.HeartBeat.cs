namespace Gala.Server.Net;

public sealed partial class PlayerState
{
    /// <summary>A warning about this account the heartbeat shows the player; empty for none.</summary>
    public string RiskPrompt { get; set; } = "";
}
