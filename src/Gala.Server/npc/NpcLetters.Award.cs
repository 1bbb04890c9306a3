namespace Gala.Server.Net;

// Whether the reward for all four facts of the NPC has been paid.
public sealed partial class NpcLetters
{
    public bool IntelAwarded { get; set; }
}
