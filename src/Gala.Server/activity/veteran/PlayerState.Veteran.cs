namespace Gala.Server.Net;

// Her part in the returning-player event: when she came back, the recall code she gave, and how often others gave hers.
public sealed partial class PlayerState
{
    /// <summary>The login (Unix seconds) that found her back after a long absence; 0 while she has not been away.</summary>
    public long ReturnedAt { get; set; }

    /// <summary>The other player's recall code she was given, upper case; empty until one is accepted.</summary>
    public string RecallCodeUsed { get; set; } = "";

    /// <summary>How many returning players have given her recall code.</summary>
    public int RecallUses { get; set; }
}
