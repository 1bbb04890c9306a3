namespace Gala.Server.Storage;

/// <summary>
/// The answers of commands that changed a player, kept by request key in the same transaction as the change,
/// so that a resend of the same request gets the first answer even after the server restarted in between.
/// </summary>
public sealed class AnswerStore
{
    private readonly UnitOfWork _work;
    internal AnswerStore(UnitOfWork work) => _work = work;

    /// <summary>The answer kept for the key at or after <paramref name="since"/>, as its JSON; null for none.</summary>
    public string? Find(string key, DateTimeOffset since)
    {
        using var command = _work.Command("SELECT reply FROM kept_answers WHERE key = $key AND kept_at >= $since",
            ("$key", key), ("$since", since.ToUnixTimeSeconds()));
        return command.ExecuteScalar() as string;
    }

    /// <summary>Keeps the answer under its key, and lets go of those kept before <paramref name="expired"/>.</summary>
    public void Keep(string key, string reply, DateTimeOffset now, DateTimeOffset expired)
    {
        using (var prune = _work.Command("DELETE FROM kept_answers WHERE kept_at < $expired", ("$expired", expired.ToUnixTimeSeconds())))
            prune.ExecuteNonQuery();
        using var command = _work.Command("INSERT OR REPLACE INTO kept_answers (key, reply, kept_at) VALUES ($key, $reply, $now)",
            ("$key", key), ("$reply", reply), ("$now", now.ToUnixTimeSeconds()));
        command.ExecuteNonQuery();
    }
}
