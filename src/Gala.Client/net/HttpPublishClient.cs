using Gala.Engine;

namespace Gala.Client.Net;

/// <summary>
/// The command client. For now only the receive mode the configuration loader reads on every read;
/// the protocol issues build the client itself on this class.
/// </summary>
public partial class HttpPublishClient
{
    static HttpPublishClient() => ProcessState.Register(() => recMode = eloadRecMode.None);

    /// <summary>Set by the first scene from its receive-mode setting before any configuration text is read.</summary>
    public static eloadRecMode recMode;
}
