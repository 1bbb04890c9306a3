using Gala.Server.Net;

namespace Gala.Server.Storage;

// The dress competition's entries of other players, read across every player's stored document.
public sealed partial class PlayerStore
{
    /// <summary>
    /// Up to <paramref name="limit"/> other players who have entered an outfit in the dress competition, by account
    /// id; documents that do not read as JSON are passed over.
    /// </summary>
    public IReadOnlyList<long> OthersEntered(long accountId, int limit)
    {
        string clothes = "$." + PlayerState.FieldName(nameof(PlayerState.Competition)) + "." + PlayerState.FieldName(nameof(CompetitionDress.ClothList));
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
}
