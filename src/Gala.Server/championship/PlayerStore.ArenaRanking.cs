using Gala.Server.Net;

namespace Gala.Server.Storage;

// The arena's ranking, read across every player's stored document.
public sealed partial class PlayerStore
{
    /// <summary>
    /// The players of the season in their places, up to <paramref name="limit"/>: higher score first, the same
    /// score by earlier account, as <see cref="ArenaPlace"/> counts. Documents that do not read as JSON are passed over.
    /// </summary>
    public IReadOnlyList<long> ArenaRanking(int season, int limit)
    {
        string arena = "$." + PlayerState.FieldName(nameof(PlayerState.Arena));
        using var command = _work.Command(
            """
            SELECT account_id FROM players
            WHERE json_valid(state) AND json_extract(state, $season) = $seasonId
            ORDER BY ifnull(json_extract(state, $score), 0) DESC, account_id
            LIMIT $limit
            """,
            ("$season", arena + "." + PlayerState.FieldName(nameof(Championship.ArenaStanding.Season))), ("$seasonId", season),
            ("$score", arena + "." + PlayerState.FieldName(nameof(Championship.ArenaStanding.RankScore))), ("$limit", limit));
        using var reader = command.ExecuteReader();
        var found = new List<long>();
        while (reader.Read()) found.Add(reader.GetInt64(0));
        return found;
    }
}
