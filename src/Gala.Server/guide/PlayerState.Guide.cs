namespace Gala.Server.Net;

// The new-player guide's flags. A new player has "step1" and "step2" at 0: the prologue, where she chooses
// her name, is ahead.
public sealed partial class PlayerState
{
    public Dictionary<string, int> Greenhand { get; set; } = new() { ["step1"] = 0, ["step2"] = 0 };

    /// <summary>1 once the guide is over.</summary>
    public int GreenhandAllFinish { get; set; }
}
