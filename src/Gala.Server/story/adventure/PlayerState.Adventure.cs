using Gala.Server.Story.Adventure;

namespace Gala.Server.Net;

// The adventure boards the player has entered, by adventure id.
public sealed partial class PlayerState
{
    /// <summary>Each board under way, by adventure id as text; a board that ended is removed.</summary>
    public Dictionary<string, AdventureRun> Adventures { get; set; } = [];
}
