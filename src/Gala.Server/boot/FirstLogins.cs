using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Gala.Server.Storage;

namespace Gala.Server.Boot;

/// <summary>
/// The client logs a new account in straight after registering it, with the same password. Registration has just
/// derived the password's hash, so a second derivation at that login would only cost the player the time again.
/// What registration holds for the first login is a digest of the password under a key of this process alone, kept
/// in memory for a few minutes, used at most once, and good only while the account's stored hash is the one it was
/// made beside: the login is still checked against the password, and any other login derives as before.
/// </summary>
public sealed class FirstLogins(TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    /// <summary>A flood of registrations cannot grow this without bound; past it, logins derive as usual.</summary>
    private const int MaxHeld = 1024;

    private readonly byte[] _key = RandomNumberGenerator.GetBytes(32);
    private readonly ConcurrentDictionary<long, Held> _held = new();

    private sealed record Held(byte[] Digest, byte[] StoredHash, DateTimeOffset Until);

    /// <summary>Keeps, for the account's first login, what tells its registered password.</summary>
    public void Remember(long accountId, string password, PasswordHash stored)
    {
        var now = time.GetUtcNow();
        if (_held.Count >= MaxHeld)
        {
            foreach (var (id, held) in _held)
                if (held.Until <= now) _held.TryRemove(id, out _);
            if (_held.Count >= MaxHeld) return;
        }
        _held[accountId] = new Held(Digest(password), stored.Hash, now + Lifetime);
    }

    /// <summary>
    /// True when this is the account's first login since registering with this very password and hash. Whatever
    /// the answer, what was held is spent: a wrong first guess leaves every later one to the full derivation.
    /// </summary>
    public bool TryVerify(long accountId, string password, PasswordHash stored)
    {
        if (!_held.TryRemove(accountId, out var held) || held.Until <= time.GetUtcNow()) return false;
        return CryptographicOperations.FixedTimeEquals(held.StoredHash, stored.Hash)
            & CryptographicOperations.FixedTimeEquals(held.Digest, Digest(password));
    }

    private byte[] Digest(string password) => HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes(password));
}
