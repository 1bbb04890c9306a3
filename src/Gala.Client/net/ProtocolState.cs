using System.Collections.Concurrent;
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Net;

/// <summary>
/// The process-wide protocol state of one client session: the load modes, the two base addresses, the token,
/// the zone, the reply and failure queues, the resend switch and the request-token generator. Requests reach
/// it through <see cref="HttpPublishClient"/>'s static members; a fresh process state is a fresh object.
/// Only the queues and the generator are touched off the main thread.
/// </summary>
public sealed class ProtocolState
{
    public eloadRecMode RecMode = eloadRecMode.None;
    public eLoadMode LoadMode = eLoadMode.None;
    public eSeverMode SeverMode = eSeverMode.dev_pc;

    public string? Url;
    public string? NetUrl;
    public string Token { get; private set; } = HttpPublishClient.LoggedOutToken;
    public int ZoneId;

    /// <summary>
    /// Counts the sessions of this process: a login's token or a logout starts a new one, a renewal of the token
    /// within the session (the heartbeat's) does not. A reply tells by it whether its session is still the one on.
    /// </summary>
    public int Session { get; private set; }

    /// <summary>A new token from a login, or the logged-out one: the session changes with it.</summary>
    public void SetToken(string token)
    {
        if (token == Token) return;
        Token = token;
        Session++;
    }

    /// <summary>The same session's token, renewed by the server.</summary>
    public void RenewToken(string token) => Token = token;

    public ConcurrentQueue<HttpPublishClient> Replies { get; } = new();
    public ConcurrentQueue<HttpPublishClient.ErrorMessage> Failures { get; } = new();

    public NetworkResend Resend = NetworkResend.DEFAULT;

    /// <summary>The device's identifier; the machine name stands in until start-up takes the host's.</summary>
    public string DeviceId = Environment.MachineName;

    public IReadOnlyDictionary<string, ServerAddresses>? ServerAddresses;

    public TimeSpan PostTimeout = TimeSpan.FromSeconds(60);

    // Seeded from the day of the first draw, so two devices starting the same day draw differently only through their
    // ids. Made at the first draw, not with the state, which a fresh process makes before its clock is set.
    private readonly Lock _randomLock = new();
    private Random? _random;

    public int NextDraw()
    {
        lock (_randomLock) return (_random ??= new Random(unchecked((int)Clock.Current.LocalNow.Date.Ticks))).Next();
    }
}
