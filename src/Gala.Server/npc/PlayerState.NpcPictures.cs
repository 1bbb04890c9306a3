namespace Gala.Server.Net;

// The alternative pictures the player has unlocked; the one each NPC uses is in NpcImages.
public sealed partial class PlayerState
{
    /// <summary>NPC id to its unlocked alternative pictures, in the order they were unlocked.</summary>
    public Dictionary<string, List<string>> NpcPicturesUnlocked { get; set; } = [];
}
