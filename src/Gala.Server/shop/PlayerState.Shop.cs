namespace Gala.Server.Net;

// What the shop keeps of a player.
public sealed partial class PlayerState
{
    /// <summary>The cloth icon ids closed to the player's wardrobe.</summary>
    public List<int> ClosedClothes { get; set; } = [];
}
