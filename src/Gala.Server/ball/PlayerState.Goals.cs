namespace Gala.Server.Net;

// The player's progress on the goals of each party's ball.
public sealed partial class PlayerState
{
    /// <summary>Progress by party id, then by goal id; a goal not yet started has none.</summary>
    public Dictionary<string, Dictionary<string, int>> GoalProgress { get; set; } = [];

    public int Progress(string chapterId, string goalId) =>
        GoalProgress.TryGetValue(chapterId, out var goals) ? goals.GetValueOrDefault(goalId) : 0;
}
