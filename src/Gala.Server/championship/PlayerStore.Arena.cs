using System.Globalization;
using Gala.Server.Net;

namespace Gala.Server.Storage;

// Her place in the arena, read across every player's stored document.
public sealed partial class PlayerStore
{
    /// <summary>
    /// Her place among the players of the season: one more than those with a higher score, or the same score and
    /// an earlier account. Documents that do not read as JSON are passed over.
    /// </summary>
    public int ArenaPlace(long accountId, int season, int score)
    {
        string arena = "$." + PlayerState.FieldName(nameof(PlayerState.Arena));
        using var command = _work.Command(
            """
            SELECT count(*) FROM players
            WHERE account_id <> $account AND json_valid(state)
              AND json_extract(state, $season) = $seasonId
              AND (ifnull(json_extract(state, $score), 0) > $mine
                   OR (ifnull(json_extract(state, $score), 0) = $mine AND account_id < $account))
            """,
            ("$account", accountId), ("$season", arena + "." + PlayerState.FieldName(nameof(Championship.ArenaStanding.Season))),
            ("$seasonId", season), ("$score", arena + "." + PlayerState.FieldName(nameof(Championship.ArenaStanding.RankScore))),
            ("$mine", score));
        return 1 + Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
