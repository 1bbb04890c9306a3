using Gala.Server.Net;

namespace Gala.Server.Storage;

/// <summary>A player's stored competition entry, read across every player without parsing the other documents.</summary>
public sealed record StoredEntry(long AccountId, string Nickname, string Name, IReadOnlyList<int> ClothList);

/// <summary>
/// The votes each competition entry has been given, by entry id (the owner's uid, or a sample entrant's id), and
/// the entries the players have stored.
/// </summary>
public sealed class CompetitionStore
{
    private readonly UnitOfWork _work;
    internal CompetitionStore(UnitOfWork work) => _work = work;

    /// <summary>Votes given to the entry through this server, (0, 0) for one never voted for.</summary>
    public (int Normal, int Friend) Votes(string entryId)
    {
        using var command = _work.Command("SELECT voted_normal, voted_friend FROM competition_votes WHERE entry_id = $id", ("$id", entryId));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt32(0), reader.GetInt32(1)) : (0, 0);
    }

    /// <summary>Every entry's votes given through this server.</summary>
    public IReadOnlyDictionary<string, (int Normal, int Friend)> AllVotes()
    {
        using var command = _work.Command("SELECT entry_id, voted_normal, voted_friend FROM competition_votes");
        using var reader = command.ExecuteReader();
        var votes = new Dictionary<string, (int, int)>();
        while (reader.Read()) votes[reader.GetString(0)] = (reader.GetInt32(1), reader.GetInt32(2));
        return votes;
    }

    /// <summary>Adds judging and friend votes to an entry.</summary>
    public void AddVotes(string entryId, int normal, int friend)
    {
        using var command = _work.Command(
            """
            INSERT INTO competition_votes (entry_id, voted_normal, voted_friend) VALUES ($id, $normal, $friend)
            ON CONFLICT (entry_id) DO UPDATE SET voted_normal = voted_normal + excluded.voted_normal, voted_friend = voted_friend + excluded.voted_friend
            """,
            ("$id", entryId), ("$normal", normal), ("$friend", friend));
        command.ExecuteNonQuery();
    }

    /// <summary>The players whose stored entry holds clothes, by account id; documents that do not read as JSON are passed over.</summary>
    public IReadOnlyList<StoredEntry> PlayerEntries()
    {
        string entry = "$." + PlayerState.FieldName(nameof(PlayerState.Competition));
        using var command = _work.Command(
            """
            SELECT account_id, ifnull(json_extract(state, $nick), ''), ifnull(json_extract(state, $name), ''), json_extract(state, $clothes)
            FROM players
            WHERE json_valid(state) AND json_type(state, $clothes) = 'array' AND json_array_length(json_extract(state, $clothes)) > 0
            ORDER BY account_id
            """,
            ("$nick", "$." + PlayerState.FieldName(nameof(PlayerState.Nickname))),
            ("$name", entry + "." + PlayerState.FieldName(nameof(CompetitionDress.Name))),
            ("$clothes", entry + "." + PlayerState.FieldName(nameof(CompetitionDress.ClothList))));
        using var reader = command.ExecuteReader();
        var found = new List<StoredEntry>();
        while (reader.Read())
        {
            var ids = System.Text.Json.JsonSerializer.Deserialize<List<int>>(reader.GetString(3)) ?? [];
            found.Add(new StoredEntry(reader.GetInt64(0), Convert.ToString(reader.GetValue(1), System.Globalization.CultureInfo.InvariantCulture) ?? "",
                Convert.ToString(reader.GetValue(2), System.Globalization.CultureInfo.InvariantCulture) ?? "", ids));
        }
        return found;
    }
}
