using Gala.Server.Championship;

namespace Gala.Server.Net;

// Her standing in the championship's arena.
public sealed partial class PlayerState
{
    public ArenaStanding Arena { get; set; } = new();
}
