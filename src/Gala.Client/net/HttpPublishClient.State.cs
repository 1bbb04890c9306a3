using System.Collections.Concurrent;
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Net;

// The process-wide protocol state lives in one ProtocolState; these static members are the way the rest of
// the client reaches it.
public partial class HttpPublishClient
{
    /// <summary>The Authorization value before login and after logout.</summary>
    public const string LoggedOutToken = "Login";

    static HttpPublishClient() => ProcessState.Register(() => Protocol = new ProtocolState());

    /// <summary>This process's protocol state.</summary>
    public static ProtocolState Protocol { get; private set; } = new();

    /// <summary>Set by the first scene from its receive-mode setting before any configuration text is read.</summary>
    public static eloadRecMode recMode { get => Protocol.RecMode; set => Protocol.RecMode = value; }
    public static eLoadMode loadMode { get => Protocol.LoadMode; set => Protocol.LoadMode = value; }
    public static eSeverMode severMode { get => Protocol.SeverMode; set => Protocol.SeverMode = value; }

    private static string? url { get => Protocol.Url; set => Protocol.Url = value; }
    private static string? netUrl { get => Protocol.NetUrl; set => Protocol.NetUrl = value; }
    private static string token => Protocol.Token;

    private static ConcurrentQueue<HttpPublishClient> mQueue => Protocol.Replies;
    private static ConcurrentQueue<ErrorMessage> mErrorQueue => Protocol.Failures;

    public static NetworkResend networkResend { get => Protocol.Resend; set => Protocol.Resend = value; }

    /// <summary>
    /// The device's identifier that goes into every request token; the machine name stands in until start-up
    /// takes the host application's device id.
    /// </summary>
    public static string deviceUniqueIdentifier { get => Protocol.DeviceId; set => Protocol.DeviceId = value; }

    /// <summary>The base addresses of each server mode, from the build settings; null until they are loaded.</summary>
    public static IReadOnlyDictionary<string, ServerAddresses>? serverAddresses
    {
        get => Protocol.ServerAddresses;
        set => Protocol.ServerAddresses = value;
    }

    /// <summary>How long a post may take; tests shorten it to see a time-out without waiting a minute.</summary>
    internal static TimeSpan PostTimeout { get => Protocol.PostTimeout; set => Protocol.PostTimeout = value; }

    public static string Token
    {
        get => Protocol.Token;
        set => Protocol.SetToken(value ?? LoggedOutToken);
    }

    /// <summary>Takes the server's renewal of the current session's token; the session goes on.</summary>
    public static void RenewToken(string value) => Protocol.RenewToken(value);

    /// <summary>The zone that came with the game-server address; the payment records carry it.</summary>
    public static int ZoneId
    {
        get => Protocol.ZoneId;
        set => Protocol.ZoneId = value;
    }

    public static bool enableResend => networkResend == NetworkResend.ENABLE;
}
