namespace Gala.Server.Protocol;

/// <summary>
/// The server side of one command (or a small group). Handlers are found by reflection and registered under
/// their command names; by default a handler serves the game service, needs a session and only reads.
/// </summary>
public abstract class CommandHandler
{
    /// <summary>The command names, used exactly as the client posts them (a trailing blank included).</summary>
    public abstract IReadOnlyList<string> Commands { get; }

    public virtual Service Service => Service.Game;

    /// <summary>False only for the commands that come before a token exists: the gateway, login and registration.</summary>
    public virtual bool RequiresSession => true;

    /// <summary>
    /// True when the body's "uid" names the sender, so that one naming someone else is refused. A command whose
    /// "uid" names the player asked about says false; its sender is still the token's.
    /// </summary>
    public virtual bool UidNamesSender => true;

    /// <summary>True when the handler writes; it then runs in a write transaction, one writer at a time.</summary>
    public virtual bool ChangesState => false;

    /// <summary>
    /// True when a writing handler's answer is stored for a resend of its request token. False for an answer that
    /// carries a session token, which is a secret and never stored: the login's and the heartbeat's.
    /// </summary>
    public virtual bool KeepsAnswer => RequiresSession;

    /// <summary>
    /// True when a writing handler reads what it needs first, in a read transaction outside the write gate
    /// (<see cref="ReadFirst"/>), so that the reading does not hold every other writer up.
    /// </summary>
    public virtual bool ReadsFirst => false;

    /// <summary>The read before the write, for a handler with <see cref="ReadsFirst"/>; its result reaches
    /// <see cref="Handle"/> as <see cref="CommandContext.Read"/>.</summary>
    public virtual object? ReadFirst(CommandContext context) => null;

    /// <summary>Runs inside the command's transaction; the transaction is committed only for a result of 0.</summary>
    public abstract Reply Handle(CommandContext context);
}
