using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>The standing NPC of a ball's dialogue. For now only the heart maximum that party NPCs are held to.</summary>
public class NpcStandDialog
{
    static NpcStandDialog() => ProcessState.Register(() => nLoveMax = 0);

    /// <summary>The heart maximum of the running party; the ball sets it when a party starts.</summary>
    public static int nLoveMax;
}
