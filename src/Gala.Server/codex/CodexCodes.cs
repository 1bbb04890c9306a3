namespace Gala.Server.Codex;

/// <summary>The suit collection's refusals; each has a row in the client's error-prompt table and a text of its own id.</summary>
public static class CodexCodes
{
    /// <summary>The suit is not complete, or its award was already paid.</summary>
    public const int AwardNotClaimable = 70041;

    /// <summary>More votes than the tickets held.</summary>
    public const int NotEnoughTickets = 70042;
}
