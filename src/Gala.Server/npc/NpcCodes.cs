namespace Gala.Server.Npc;

/// <summary>The NPC relations' refusals; each has a row in the client's error-prompt table and a text of its own.</summary>
public static class NpcCodes
{
    /// <summary>The letter is not among those the player may unlock, or its conditions are not met.</summary>
    public const int LetterLocked = 70061;

    /// <summary>The player holds too few of what she must hand in or pay.</summary>
    public const int NotEnoughItems = 70062;

    /// <summary>The player holds too few of the intelligence items a trade asks for.</summary>
    public const int NotEnoughIntelligence = 70063;

    /// <summary>No such trade is offered, or it was made already.</summary>
    public const int NoTrade = 70064;

    /// <summary>The fact about the NPC is known already.</summary>
    public const int KnownAlready = 70065;

    /// <summary>The reward for all four facts is not due, or was paid.</summary>
    public const int AwardNotClaimable = 70066;
}
