using Gala.Server.Story.Adventure;

namespace Gala.Server.Net;

// The player's adventure achievements: her points in each adventure, each achievement's progress and claims, and
// the point rewards she has claimed.
public sealed partial class PlayerState
{
    /// <summary>Achievement points by adventure id as text.</summary>
    public Dictionary<string, int> AchievementPoints { get; set; } = [];

    /// <summary>Progress and claims by achievement id as text; an achievement not yet begun has none.</summary>
    public Dictionary<string, AchievementProgress> Achievements { get; set; } = [];

    /// <summary>Claims by point reward id as text.</summary>
    public Dictionary<string, AchievementProgress> PointGifts { get; set; } = [];
}
