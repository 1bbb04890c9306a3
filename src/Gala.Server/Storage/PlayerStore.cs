using System.Text.Json;
using Gala.Server.Net;

namespace Gala.Server.Storage;

/// <summary>Each player's state as one JSON document, tagged with the document version it was written in.</summary>
public sealed partial class PlayerStore
{
    private readonly UnitOfWork _work;
    internal PlayerStore(UnitOfWork work) => _work = work;

    /// <summary>The player's state, null when she has none; a document that does not read throws <see cref="DamagedPlayerStateException"/>.</summary>
    public PlayerState? Load(long accountId)
    {
        using var command = _work.Command("SELECT version, state FROM players WHERE account_id = $account", ("$account", accountId));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        return Parse(accountId, reader.GetInt32(0), reader.GetString(1));
    }

    /// <summary>
    /// The stored document as it is kept, its version and its UTF-8 text, without reading it into a state: for a
    /// command that can tell from the text alone whether it has answered it before. Null when she has none.
    /// </summary>
    public StoredDocument? LoadDocument(long accountId)
    {
        using var command = _work.Command("SELECT version, state FROM players WHERE account_id = $account", ("$account", accountId));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        return new StoredDocument(reader.GetInt32(0), reader.GetFieldValue<byte[]>(1));
    }

    /// <summary>
    /// The revision of the player's stored row, which every write of it moves to one never given before; null
    /// when she has none. What is made from a document read in the same transaction holds while this is the same.
    /// </summary>
    public long? Revision(long accountId)
    {
        using var command = _work.Command("SELECT revision FROM player_revisions WHERE account_id = $account", ("$account", accountId));
        return command.ExecuteScalar() is long revision ? revision : null;
    }

    /// <summary>The state of a document <see cref="LoadDocument"/> read, as <see cref="Load"/> would have read it.</summary>
    public static PlayerState Parse(long accountId, StoredDocument document) =>
        Parse(accountId, document.Version, System.Text.Encoding.UTF8.GetString(document.Utf8));

    private static PlayerState Parse(long accountId, int version, string json)
    {
        try
        {
            return PlayerState.FromJson(version, json);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or InvalidCastException or FormatException)
        {
            throw new DamagedPlayerStateException(accountId, e.Message, e);
        }
    }

    /// <summary>
    /// One text field of the stored document, read by SQLite without the document being parsed here; null when
    /// the player has no row, "" when the document has no such field. The field is named as the document names
    /// it. A document that is no JSON object, or of a newer server, throws <see cref="DamagedPlayerStateException"/>
    /// as a whole load would; the rest of the document is left to the commands that read it.
    /// </summary>
    public string? ReadText(long accountId, string field)
    {
        using var command = _work.Command(
            """
            SELECT version, CASE WHEN json_valid(state) THEN json_type(state) ELSE '' END,
                   CASE WHEN json_valid(state) THEN json_extract(state, $path) END
            FROM players WHERE account_id = $account
            """,
            ("$account", accountId), ("$path", "$." + field));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        try
        {
            PlayerState.CheckVersion(reader.GetInt32(0));
            if (reader.GetString(1) != "object") throw new InvalidDataException("The player document is not a JSON object.");
            return reader.IsDBNull(2) ? "" : Convert.ToString(reader.GetValue(2), System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (InvalidDataException e)
        {
            throw new DamagedPlayerStateException(accountId, e.Message, e);
        }
    }

    /// <summary>
    /// Up to <paramref name="limit"/> other players whose stored outfit has clothes, by account id; documents
    /// that do not read as JSON are passed over.
    /// </summary>
    public IReadOnlyList<long> OthersDressed(long accountId, int limit)
    {
        string clothes = "$." + PlayerState.FieldName(nameof(PlayerState.Dress)) + "." + PlayerState.FieldName(nameof(Outfit.ClothList));
        using var command = _work.Command(
            """
            SELECT account_id FROM players
            WHERE account_id <> $account AND json_valid(state) AND json_array_length(json_extract(state, $clothes)) > 0
            ORDER BY account_id LIMIT $limit
            """,
            ("$account", accountId), ("$clothes", clothes), ("$limit", limit));
        using var reader = command.ExecuteReader();
        var found = new List<long>();
        while (reader.Read()) found.Add(reader.GetInt64(0));
        return found;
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

    /// <summary>
    /// Moves the player's row, as it is stored, into "damaged_players": her next login starts a new state
    /// instead of failing for ever, and the old document stays for whoever mends it. True when a row moved.
    /// </summary>
    public bool KeepAside(long accountId, string reason, DateTimeOffset now)
    {
        using (var copy = _work.Command(
            """
            INSERT INTO damaged_players (account_id, version, state, reason, found_at)
            SELECT account_id, version, state, $reason, $now FROM players WHERE account_id = $account
            """,
            ("$account", accountId), ("$reason", reason), ("$now", now.ToUnixTimeSeconds())))
        {
            if (copy.ExecuteNonQuery() == 0) return false;
        }
        using var delete = _work.Command("DELETE FROM players WHERE account_id = $account", ("$account", accountId));
        delete.ExecuteNonQuery();
        return true;
    }
}
