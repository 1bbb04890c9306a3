namespace Gala.Server.Story.Adventure;

/// <summary>How far the player is with one achievement (its goal count) and which of its two rewards she took.</summary>
public sealed class AchievementProgress
{
    public int Count { get; set; }
    public bool BaseClaimed { get; set; }
    public bool PassClaimed { get; set; }
}
