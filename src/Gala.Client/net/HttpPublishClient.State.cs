using System.Collections.Concurrent;
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Net;

// The process-wide protocol state. Only the queues and the token generator are touched off the main thread.
public partial class HttpPublishClient
{
    /// <summary>The Authorization value before login and after logout.</summary>
    public const string LoggedOutToken = "Login";

    static HttpPublishClient() => ProcessState.Register(ResetProcessState);

    /// <summary>Set by the first scene from its receive-mode setting before any configuration text is read.</summary>
    public static eloadRecMode recMode;
    public static eLoadMode loadMode;
    public static eSeverMode severMode;

    private static string? url;
    private static string? netUrl;
    private static string token = LoggedOutToken;
    private static int zoneId;

    private static readonly ConcurrentQueue<HttpPublishClient> mQueue = new();
    private static readonly ConcurrentQueue<ErrorMessage> mErrorQueue = new();

    public static NetworkResend networkResend;

    private static readonly Lock sgRandomLock = new();
    private static Random sgRandom = NewRandom();

    /// <summary>
    /// The device's identifier that goes into every request token; the machine name stands in until start-up
    /// takes the host application's device id.
    /// </summary>
    public static string deviceUniqueIdentifier = Environment.MachineName;

    /// <summary>The base addresses of each server mode, from the build settings; null until they are loaded.</summary>
    public static IReadOnlyDictionary<string, ServerAddresses>? serverAddresses;

    /// <summary>How long a post may take; tests shorten it to see a time-out without waiting a minute.</summary>
    internal static TimeSpan PostTimeout = TimeSpan.FromSeconds(60);

    public static string Token
    {
        get => token;
        set => token = value ?? LoggedOutToken;
    }

    /// <summary>The zone that came with the game-server address; the payment records carry it.</summary>
    public static int ZoneId
    {
        get => zoneId;
        set => zoneId = value;
    }

    public static bool enableResend => networkResend == NetworkResend.ENABLE;

    private static void ResetProcessState()
    {
        recMode = eloadRecMode.None;
        loadMode = eLoadMode.None;
        severMode = eSeverMode.dev_pc;
        url = netUrl = null;
        token = LoggedOutToken;
        zoneId = 0;
        mQueue.Clear();
        mErrorQueue.Clear();
        networkResend = NetworkResend.DEFAULT;
        lock (sgRandomLock) sgRandom = NewRandom();
        deviceUniqueIdentifier = Environment.MachineName;
        serverAddresses = null;
        PostTimeout = TimeSpan.FromSeconds(60);
    }
}
