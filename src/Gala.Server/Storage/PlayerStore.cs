using Gala.Server.Net;

namespace Gala.Server.Storage;

/// <summary>Each player's state as one JSON document, tagged with the document version it was written in.</summary>
public sealed class PlayerStore
{
    private readonly UnitOfWork _work;
    internal PlayerStore(UnitOfWork work) => _work = work;

    public PlayerState? Load(long accountId)
    {
        using var command = _work.Command("SELECT version, state FROM players WHERE account_id = $account", ("$account", accountId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? PlayerState.FromJson(reader.GetInt32(0), reader.GetString(1)) : null;
    }

    public void Save(long accountId, PlayerState state, DateTimeOffset now)
    {
        using var command = _work.Command(
            """
            INSERT INTO players (account_id, version, state, updated_at) VALUES ($account, $version, $state, $now)
            ON CONFLICT (account_id) DO UPDATE SET version = excluded.version, state = excluded.state, updated_at = excluded.updated_at
            """,
            ("$account", accountId), ("$version", PlayerState.CurrentVersion), ("$state", state.ToJson()),
            ("$now", now.ToUnixTimeSeconds()));
        command.ExecuteNonQuery();
    }
}
