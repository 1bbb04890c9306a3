namespace Gala.Server.Net;

// What she has claimed in the story-script events.
public sealed partial class PlayerState
{
    /// <summary>By event id, the positions (0 to 4) of the boxes claimed, in the order claimed.</summary>
    public Dictionary<int, List<int>> ScenarioBoxesGot { get; set; } = [];

    /// <summary>The achievements whose reward she has claimed.</summary>
    public List<int> ScenarioAchievementsGot { get; set; } = [];
}
