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

    /// <summary>
    /// One text field of the stored document, read by SQLite without the document being parsed here; null when
    /// the player has no row, "" when the document has no such field. The field is named as the document names it.
    /// </summary>
    public string? ReadText(long accountId, string field)
    {
        using var command = _work.Command("SELECT version, json_extract(state, $path) FROM players WHERE account_id = $account",
            ("$account", accountId), ("$path", "$." + field));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        PlayerState.CheckVersion(reader.GetInt32(0));
        return reader.IsDBNull(1) ? "" : Convert.ToString(reader.GetValue(1), System.Globalization.CultureInfo.InvariantCulture);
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
