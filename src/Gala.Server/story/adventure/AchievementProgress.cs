namespace Gala.Server.Story.Adventure;

/// <summary>How far the player is with one achievement (its goal count) and which of its two rewards she took.</summary>
public sealed class AchievementProgress
{
    public int Count { get; set; }
    public bool BaseClaimed { get; set; }
    public bool PassClaimed { get; set; }

    /// <summary>
    /// For a challenge the board counted: the daily reset it counts until, as the list gives it; after that the
    /// challenge starts again. Empty: the progress keeps (an achievement, or progress given otherwise).
    /// </summary>
    public string Until { get; set; } = "";
}
