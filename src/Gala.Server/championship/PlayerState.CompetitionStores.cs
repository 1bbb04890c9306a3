namespace Gala.Server.Net;

// The rows of the competitions' stores that are not sold to the player.
public sealed partial class PlayerState
{
    /// <summary>Store name → its row ids closed to her; none at the start.</summary>
    public Dictionary<string, List<int>> CompetitionStoreClosed { get; set; } = [];
}
