using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Gala.Server.Boot;

/// <summary>
/// The sessions of the account SDK that stands in for the publisher's on this machine: the program that
/// embeds the server asks for one for its device (never over the network), and "morvane_SDK" redeems it once,
/// within a few minutes. A session id is as good as a password, so it is random, single-use and short-lived.
/// </summary>
public sealed class SdkSessions(TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    private readonly ConcurrentDictionary<string, (string Device, DateTimeOffset Expires)> _open = new(StringComparer.Ordinal);

    /// <summary>A new session id for the device.</summary>
    public string Issue(string deviceId)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(deviceId);
        var now = time.GetUtcNow();
        foreach (var (id, open) in _open)
            if (open.Expires <= now) _open.TryRemove(id, out _);
        string session = Base64UrlEncode(RandomNumberGenerator.GetBytes(32));
        _open[session] = (deviceId, now + Lifetime);
        return session;
    }

    /// <summary>The device of a session that is still open, closing it; null for any other text.</summary>
    public string? Redeem(string? session)
    {
        if (string.IsNullOrEmpty(session) || !_open.TryRemove(session, out var open)) return null;
        return open.Expires > time.GetUtcNow() ? open.Device : null;
    }

    private static string Base64UrlEncode(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
