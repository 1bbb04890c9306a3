/*
 * Ranks four players on one ranking and reads both halves of the answer: the list of the top
 * players and the asker's own line. Count writes names, portraits and counts straight into
 * storage, and Top and Own turn the JSON into tuples that can be compared at once. Each player
 * needs a client of her own, since the test later asks as two of them.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>"get_square_rank_data": the players ranked by their stored counts on the asked ranking, and the asker's own place.</summary>
public sealed class SquareRankTests : ServerTest
{
    /// <summary>
    /// The edit goes by uid, so it can reach any client's player. Asserting its result stops the
    /// test at a failed setup instead of at a puzzling ranking later.
    /// </summary>
    private void Count(TestClient client, string nickname, int portrait, params (string Ranking, int Count)[] counts) =>
        Assert.True(Gala.Server.Testing.StoredPlayers.Edit(DataFolder, long.Parse(client.Uid), s =>
        {
            s.Nickname = nickname;
            s.Portrait = portrait;
            foreach (var (ranking, count) in counts) s.SquareCounts[ranking] = count;
        }));

    private static (string Nickname, int Count, int Index, int Portrait)[] Top(JsonObject data) =>
        [.. ((JsonArray)data["top_ranking"]!).Select(r => ((string)r!["nickname"]!, (int)r["num"]!, (int)r["index"]!, (int)r["portrait"]!))];

    /// <summary>
    /// The asker's count, the number of players on the ranking, and her place, where 0 means that
    /// she has none.
    /// </summary>
    private static (int Num, int Total, int Index) Own(JsonObject data)
    {
        var own = (JsonObject)data["user_ranking"]!;
        return ((int)own["num"]!, (int)own["total"]!, (int)own["index"]!);
    }

    [Fact]
    public async Task Players_are_ranked_by_their_counts_on_that_ranking_and_the_asker_finds_her_place()
    {
        await Client.AsNewPlayer("rank001");
        var second = await NewClient().AsNewPlayer("rank002");
        var third = await NewClient().AsNewPlayer("rank003");
        var idle = await NewClient().AsNewPlayer("rank004");
        // Ada's 90 belongs to ranking 2. If rankings were mixed, she would come before Bea's 12 on
        // ranking 1.
        Count(Client, "Ada", 3, ("1", 5), ("2", 90));
        Count(second, "Bea", 4, ("1", 12));
        Count(third, "Cleo", 5, ("1", 5));
        Count(idle, "Dot", 6, ("2", 1));

        var answer = await Client.Game("get_square_rank_data", new JsonObject { ["ranking_id"] = 1 });

        Assert.Equal(0, answer.Result);
        // Equal counts keep the order the players came in.
        Assert.Equal([("Bea", 12, 1, 4), ("Ada", 5, 2, 3), ("Cleo", 5, 3, 5)], Top((JsonObject)answer.Data));
        // Ada has 5, three players are ranked, and she is second: she ties with Cleo but
        // registered earlier.
        Assert.Equal((5, 3, 2), Own((JsonObject)answer.Data));
        var outside = await idle.Game("get_square_rank_data", new JsonObject { ["ranking_id"] = 1 });
        // Dot counted only on ranking 2, so here she has no count and no place, yet the total
        // still says 3.
        Assert.Equal((0, 3, 0), Own((JsonObject)outside.Data));
    }

    [Fact]
    public async Task A_ranking_nobody_counted_on_is_empty()
    {
        await Client.AsNewPlayer("rank005");
        var answer = await Client.Game("get_square_rank_data", new JsonObject { ["ranking_id"] = 9 });
        Assert.Empty(Top((JsonObject)answer.Data));
        // With nobody ranked the total is 0 as well, and the command still answers with an own
        // line.
        Assert.Equal((0, 0, 0), Own((JsonObject)answer.Data));
    }
}
