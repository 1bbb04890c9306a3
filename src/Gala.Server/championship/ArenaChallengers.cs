namespace Gala.Server.Championship;

/// <summary>
/// The arena's offer to one player: the challengers drawn for her (players by account id, house challengers by
/// their table id), those she has fought since the draw, and when her next refresh costs nothing (Unix seconds).
/// </summary>
public sealed class ArenaChallengers
{
    public List<long> Ids { get; set; } = [];
    public List<long> Fought { get; set; } = [];
    public long FreeRefreshAt { get; set; }

    /// <summary>False until the first list is drawn.</summary>
    public bool Drawn { get; set; }
}
