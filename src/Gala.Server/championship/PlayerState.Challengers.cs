using Gala.Server.Championship;

namespace Gala.Server.Net;

public sealed partial class PlayerState
{
    /// <summary>The challengers the arena offers her now, and whom of them she has fought.</summary>
    public ArenaChallengers Challengers { get; set; } = new();
}
