namespace Gala.Server.Net;

public sealed partial class PlayerState
{
    /// <summary>
    /// The new-player guide's steps by name ("step1", "step2", ...). A new player has only "step1" at 0: the
    /// loading scene reads the missing "step2" as a player still in the prologue.
    /// </summary>
    public Dictionary<string, int> Guide { get; set; } = new() { ["step1"] = 0 };
}
