using System.Text.Json.Nodes;

namespace Gala.Server.Testing;

public enum FaultKind
{
    /// <summary>Wait, then answer normally.</summary>
    Delay,
    /// <summary>Wait for the test's game clock to move on, then answer normally (<see cref="FaultRules.GameSeconds"/>).</summary>
    Hold,
    /// <summary>Close the connection without an answer.</summary>
    Drop,
    /// <summary>Answer with an HTTP error status and no body.</summary>
    HttpStatus,
    /// <summary>Answer 200 with a body that is not a cipher text.</summary>
    Garbage,
    /// <summary>Answer with this result code without running the command.</summary>
    Result,
    /// <summary>Answer 200 with exactly this body text, for replies no handler would write.</summary>
    Body,
}

/// <summary>One way for a command to go wrong, for tests of the client's failure handling.</summary>
public sealed record Fault(FaultKind Kind, TimeSpan Delay = default, int Status = 0, int Result = 0, JsonObject? Data = null,
    string? Text = null)
{
    public static Fault Wait(TimeSpan delay) => new(FaultKind.Delay, Delay: delay);
    /// <summary>
    /// Holds the answer back for this much of the test's game time, for a test that looks at the client while
    /// the answer is on its way; a wait that must outlast the client's own time-out in real time is <see cref="Wait"/>.
    /// </summary>
    public static Fault HoldFor(TimeSpan gameTime) => new(FaultKind.Hold, Delay: gameTime);
    public static Fault DropConnection() => new(FaultKind.Drop);
    public static Fault Http(int status) => new(FaultKind.HttpStatus, Status: status);
    public static Fault GarbageBody() => new(FaultKind.Garbage);
    public static Fault ResultCode(int result, JsonObject? data = null, TimeSpan after = default) =>
        new(FaultKind.Result, Delay: after, Result: result, Data: data);
    public static Fault Answer(string body) => new(FaultKind.Body, Text: body);
}
