using Gala.Server.Championship;

namespace Gala.Server.Net;

// Who attacked her defence outfit in the arena.
public sealed partial class PlayerState
{
    /// <summary>The attacks on her defence outfit, oldest first, the latest <see cref="DefenceLogRules.Kept"/> only.</summary>
    public List<DefenceRecord> DefenceLog { get; set; } = [];

    /// <summary>The number of the last defence record made, so each record's id is new.</summary>
    public int DefenceLogCount { get; set; }
}
