/*
 * Keeps logins as rows keyed by the token's hash, with times in whole Unix seconds. The statements
 * run in the transaction of the unit of work, so changes last only if it is committed. A row
 * counts as live while its expiry is later than the caller's now, whether or not expired rows have
 * been deleted yet.
 */
namespace Gala.Server.Storage;

public sealed class SessionStore
{
    private readonly UnitOfWork _work;
    internal SessionStore(UnitOfWork work) => _work = work;

    public Session? Find(byte[] tokenHash, DateTimeOffset now)
    {
        using var command = _work.Command(
            "SELECT account_id, expires_at FROM sessions WHERE token_hash = $hash AND expires_at > $now",
            ("$hash", tokenHash), ("$now", now.ToUnixTimeSeconds()));
        using var reader = command.ExecuteReader();
        // The expiry returned is the stored one, so any fraction of a second given to Add is gone.
        return reader.Read()
            ? new Session(tokenHash, reader.GetInt64(0), DateTimeOffset.FromUnixTimeSeconds(reader.GetInt64(1)))
            : null;
    }

    /// <summary>
    /// The hash is the table's primary key, so adding one twice throws instead of replacing the
    /// row.
    /// </summary>
    public void Add(byte[] tokenHash, long accountId, DateTimeOffset now, DateTimeOffset expiresAt)
    {
        using var command = _work.Command(
            "INSERT INTO sessions (token_hash, account_id, issued_at, expires_at) VALUES ($hash, $account, $now, $expires)",
            ("$hash", tokenHash), ("$account", accountId), ("$now", now.ToUnixTimeSeconds()),
            ("$expires", expiresAt.ToUnixTimeSeconds()));
        command.ExecuteNonQuery();
    }

    /// <summary>Brings a token's expiry forward to <paramref name="until"/>; a nearer expiry is kept.</summary>
    public void ExpireBy(byte[] tokenHash, DateTimeOffset until)
    {
        using var command = _work.Command(
            "UPDATE sessions SET expires_at = MIN(expires_at, $until) WHERE token_hash = $hash",
            ("$hash", tokenHash), ("$until", until.ToUnixTimeSeconds()));
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// The exact complement of Find's test: a session expiring at 100 is found at 99, and at 100 is
    /// deletable.
    /// </summary>
    public void DeleteExpired(DateTimeOffset now)
    {
        using var command = _work.Command("DELETE FROM sessions WHERE expires_at <= $now", ("$now", now.ToUnixTimeSeconds()));
        command.ExecuteNonQuery();
    }

    /// <summary>How many accounts other than <paramref name="exceptAccount"/> hold a live token.</summary>
    public long CountOnline(DateTimeOffset now, long exceptAccount)
    {
        using var command = _work.Command(
            "SELECT COUNT(DISTINCT account_id) FROM sessions WHERE expires_at > $now AND account_id <> $account",
            ("$now", now.ToUnixTimeSeconds()), ("$account", exceptAccount));
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>Ends all but the <paramref name="count"/> most recently issued sessions of the account.</summary>
    public void KeepNewest(long accountId, int count)
    {
        // The subquery skips the newest rows and lists the rest, LIMIT -1 meaning no limit: of
        // five sessions with count 3, the two oldest go. Rowid settles ties within one second, and
        // a count below 1 still keeps one.
        using var command = _work.Command(
            """
            DELETE FROM sessions WHERE rowid IN (
                SELECT rowid FROM sessions WHERE account_id = $account ORDER BY issued_at DESC, rowid DESC LIMIT -1 OFFSET $count)
            """,
            ("$account", accountId), ("$count", Math.Max(count, 1)));
        command.ExecuteNonQuery();
    }
}
