using Gala.Server.Net;

namespace Gala.Server.Storage;

/// <summary>One player's place on a square ranking.</summary>
public sealed record SquareStanding(long AccountId, string Nickname, int Portrait, int Count);

// The square rankings, read across every player's stored document.
public sealed partial class PlayerStore
{
    /// <summary>
    /// Every player with a count above 0 on the ranking, most first, ties by account id; documents that do not read
    /// as JSON are passed over.
    /// </summary>
    public IReadOnlyList<SquareStanding> SquareStandings(int rankingId) =>
        // The ranking id is a number, so the path built from it names one key and nothing else.
        Standings("$." + PlayerState.FieldName(nameof(PlayerState.SquareCounts)) + ".\"" + Key(rankingId) + "\"");

    /// <summary>Every player with a count above 0 on an activity's ranking, most first, ties by account id.</summary>
    public IReadOnlyList<SquareStanding> ActivityStandings(int activityId) =>
        Standings("$." + PlayerState.FieldName(nameof(PlayerState.ActivityFigures)) + ".\"" + Key(activityId) + "\"."
            + PlayerState.FieldName(nameof(Activity.ActivityFigures.RankNum)));

    private static string Key(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    // The count at a JSON path of each stored document; the path is built from numbers and property names only.
    private IReadOnlyList<SquareStanding> Standings(string count)
    {
        using var command = _work.Command(
            """
            SELECT account_id, ifnull(json_extract(state, $nick), ''), ifnull(json_extract(state, $portrait), 1), json_extract(state, $count) AS n
            FROM players
            WHERE json_valid(state) AND json_type(state, $count) = 'integer' AND json_extract(state, $count) > 0
            ORDER BY n DESC, account_id
            """,
            ("$nick", "$." + PlayerState.FieldName(nameof(PlayerState.Nickname))),
            ("$portrait", "$." + PlayerState.FieldName(nameof(PlayerState.Portrait))), ("$count", count));
        using var reader = command.ExecuteReader();
        var standings = new List<SquareStanding>();
        while (reader.Read())
            standings.Add(new SquareStanding(reader.GetInt64(0), Convert.ToString(reader.GetValue(1), System.Globalization.CultureInfo.InvariantCulture) ?? "",
                reader.GetInt32(2), reader.GetInt32(3)));
        return standings;
    }
}
