namespace Gala.Client.Battle.Dance;

/// <summary>The result of one dance game, handed from the game canvas to the clearing screen.</summary>
public class DanceGameMessage
{
    public const int Right = 1, Wrong = 2, NotPlayed = 0;

    /// <summary>One entry per section in play order: 1 right, 2 wrong, 0 not played.</summary>
    public List<int> results = new();
    public int score;
    /// <summary>The section names shown, in order, at most one per section.</summary>
    public List<string> view = new();
    /// <summary>Seconds of the time limit used.</summary>
    public float time;
    public Status stats;
    public int[] dance = [];
}
