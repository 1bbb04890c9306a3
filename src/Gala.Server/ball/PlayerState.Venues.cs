namespace Gala.Server.Net;

// What the player has left today at the special venues of the venue map.
public sealed partial class PlayerState
{
    /// <summary>Entries left by venue word ("bar", "slum", ...); a venue not yet visited has the day's full count.</summary>
    public Dictionary<string, int> VenueEntries { get; set; } = [];

    /// <summary>Extra entry buys left by venue word; a venue not yet visited has the day's full count.</summary>
    public Dictionary<string, int> VenueBuys { get; set; } = [];

    /// <summary>What the player has counted on each square ranking, by ranking id; the square ranking orders players by it.</summary>
    public Dictionary<string, int> SquareCounts { get; set; } = [];
}
