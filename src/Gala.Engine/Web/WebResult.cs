namespace Gala.Engine;

public enum WebResult
{
    InProgress,
    Success,
    /// <summary>No answer: refused, unreachable, timed out, aborted, or a local file that cannot be read.</summary>
    ConnectionError,
    /// <summary>The server answered with an HTTP error status.</summary>
    ProtocolError,
}
