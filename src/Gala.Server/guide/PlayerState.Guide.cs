namespace Gala.Server.Net;

// The new-player guide's flags. A new player has only "step1", at 0: the prologue's first dressing is ahead.
public sealed partial class PlayerState
{
    public Dictionary<string, int> Greenhand { get; set; } = new() { ["step1"] = 0 };

    /// <summary>1 once the guide is over.</summary>
    public int GreenhandAllFinish { get; set; }
}
