namespace Gala.Server.Net;

// The rival her last search matched her with, so that the battle scores the rival the server chose.
public sealed partial class PlayerState
{
    /// <summary>The rival of the last "match_enemy"; none before one.</summary>
    public MatchedRival? Rival { get; set; }
}

public sealed class MatchedRival
{
    public string Uid { get; set; } = "";

    /// <summary>The rival's outfit as the search handed it to her.</summary>
    public List<int> ClothList { get; set; } = [];
}
