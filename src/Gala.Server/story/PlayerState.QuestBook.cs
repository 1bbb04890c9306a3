namespace Gala.Server.Net;

// The special stories a player has bought; a new player has none.
public sealed partial class PlayerState
{
    public List<int> UnlockedSpecialStories { get; set; } = [];
}
