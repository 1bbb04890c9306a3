/*
 * Runs both commands against five activities written by WithActivities, which restarts the server
 * to load them. Count puts a player's ranking count straight into her stored state, so no balls
 * need to be danced, and Stored reads that state back to show what a command really saved. The
 * tests look at the reply and the stored player together, because a refusal has to leave the
 * latter unchanged.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Activity;
using Gala.Server.Testing;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Activity;

/// <summary>
/// "get_ranking_top", a running ranking activity's players by their stored counts in it and the asker's own place,
/// and "share_active_center", a running activity's share reward credited once and stored.
/// </summary>
public sealed class ActiveCenterRankShareTests : ServerTest
{
    private const string Open = "2025-01-01 00:00:00", Close = "2025-12-31 23:59:59";
    /// <summary>
    /// A ranking has two ids: 21 is its row in the table and the key of the players' stored
    /// figures, while 601, from the consume_activity_id cell, is the one a client asks for.
    /// </summary>
    private const int Rank = 21, RankServerId = 601, Share = 22, NoGift = 23, Closed = 24, Later = 25;

    // The test's now is 2025-03-01 09:00: 21 to 23 and 25 run, 24 has closed.
    private async Task WithActivities()
    {
        // The gift is given as "type id num", so "diamond 0 20" becomes the cells diamond, 0 and
        // 20. It needs all three words, since g is read at fixed places; an empty gift takes three
        // empty cells to keep the row at the header's nine columns.
        static string Row(int id, string type, int own = 0, string end = Close, string share = "", string gift = "")
        {
            string[] g = gift.Length > 0 ? gift.Split(' ') : ["", "", ""];
            return string.Join(',', id.ToString(CultureInfo.InvariantCulture), type, Open, end, own == 0 ? "" : own.ToString(CultureInfo.InvariantCulture),
                share, g[0], g[1], g[2]);
        }
        const string header = "center_activity_id,center_activity_type,center_activity_begin,center_activity_end,consume_activity_id,"
            + "center_share_open,center_share_gift_type,center_share_gift_id,center_share_gift_num";
        File.WriteAllText(Path.Combine(TablesFolder, "ActiveCenter.csv"), string.Join("\r\n",
            "centres", header,
            Row(Rank, "center_rank", own: RankServerId),
            Row(Share, "center_ann", share: "1", gift: "diamond 0 20"),
            Row(NoGift, "center_ann", share: "0", gift: "diamond 0 20"),
            Row(Closed, "center_rank", end: "2025-02-28 23:59:59", share: "1", gift: "diamond 0 5"),
            Row(Later, "center_poster", share: "1", gift: "material 2000001 3")) + "\r\n");
        await RestartAsync();
    }

    /// <summary>
    /// Replaces whatever figures she had for this activity, and stores the count under the table's
    /// id, not the server id. The assertion stops the test at once if the edit did not go through.
    /// </summary>
    private void Count(TestClient client, string nickname, int portrait, int count) =>
        Assert.True(StoredPlayers.Edit(DataFolder, long.Parse(client.Uid), s =>
        {
            s.Nickname = nickname;
            s.Portrait = portrait;
            s.ActivityFigures[Rank] = new ActivityFigures { RankNum = count };
        }));

    /// <summary>
    /// Reads the stored player afresh on each call, so a value taken before a command can be
    /// compared with one taken after it.
    /// </summary>
    private PlayerStateView Stored(TestClient client) => new(StoredPlayers.Read(DataFolder, long.Parse(client.Uid))!);

    private sealed record PlayerStateView(Gala.Server.Net.PlayerState State)
    {
        public int Diamonds => State.Currency("diamond");
    }

    [Fact]
    public async Task A_ranking_lists_the_players_by_their_counts_in_it_under_its_server_id_and_the_asker_finds_her_place()
    {
        await Client.AsNewPlayer("actrank1");
        await WithActivities();
        var second = await NewClient().AsNewPlayer("actrank2");
        var idle = await NewClient().AsNewPlayer("actrank3");
        Count(Client, "Ada", 3, 5);
        Count(second, "Bea", 4, 12);

        var answer = await Client.Game("get_ranking_top", new JsonObject { ["ranking_id"] = RankServerId });

        Assert.Equal(0, answer.Result);
        var data = (JsonObject)answer.Data;
        Assert.Equal(1, (int)data["show_reward_poster"]!);
        // Ada registered first, yet Bea leads with 12 against 5, so the order comes from the
        // counts. Each tuple is nickname, count, place and portrait, with places starting at 1.
        Assert.Equal([("Bea", 12, 1, 4), ("Ada", 5, 2, 3)],
            ((JsonArray)data["top_ranking"]!).Select(r => ((string)r!["nickname"]!, (int)r["num"]!, (int)r["index"]!, (int)r["portrait"]!)));
        var own = (JsonObject)data["user_ranking"]!;
        // The total is 2 although three players exist, because the third has no count.
        Assert.Equal((5, 2, 2), ((int)own["num"]!, (int)own["total"]!, (int)own["index"]!));
        // Who has counted nothing is not ranked: place 0, and the list stays as it is.
        var outside = (JsonObject)(await idle.Game("get_ranking_top", new JsonObject { ["ranking_id"] = RankServerId })).Data;
        Assert.Equal((0, 2, 0), ((int)outside["user_ranking"]!["num"]!, (int)outside["user_ranking"]!["total"]!, (int)outside["user_ranking"]!["index"]!));
    }

    /// <summary>
    /// 0 is asked for as well because Row writes an own of 0 as an empty cell, and such a row must
    /// not be found under that id.
    /// </summary>
    [Theory]
    [InlineData(Rank)] // the table's id, not the server's
    [InlineData(Share)] // no ranking
    [InlineData(Closed)] // no longer running
    [InlineData(0)]
    public async Task A_ranking_that_does_not_run_under_that_id_is_refused(int id)
    {
        await Client.AsNewPlayer("actrank4");
        await WithActivities();
        var answer = await Client.Game("get_ranking_top", new JsonObject { ["ranking_id"] = id });
        Assert.Equal(19883, answer.Result);
    }

    [Fact]
    public async Task Sharing_credits_the_reward_once_and_stores_it_and_a_second_share_is_refused_with_nothing_more()
    {
        await Client.AsNewPlayer("actshare1");
        await WithActivities();
        // The later checks are relative to this balance, so they hold whatever a new player starts
        // with.
        int before = Stored(Client).Diamonds;

        var first = await Client.Game("share_active_center", new JsonObject { ["active_center_id"] = Share });
        Assert.Equal(0, first.Result);
        var data = (JsonObject)first.Data;
        Assert.Equal((0, 20, "diamond"), ((int)data["id"]!, (int)data["num"]!, (string)data["type"]!));
        Assert.Equal(before + 20, Stored(Client).Diamonds);
        // This stored flag belongs to activity 22 alone, which is why the share of 25 further down
        // still pays.
        Assert.True(Stored(Client).State.ActivityFigures[Share].ShareRewarded);

        var second = await Client.Game("share_active_center", new JsonObject { ["active_center_id"] = Share });
        // 19882 means the reward was already taken, as distinct from 19881, the answer when there
        // is no running reward to take.
        Assert.Equal(19882, second.Result);
        Assert.Equal(before + 20, Stored(Client).Diamonds);
        // Another activity's reward is its own.
        var other = await Client.Game("share_active_center", new JsonObject { ["active_center_id"] = Later });
        Assert.Equal(0, other.Result);
        // Materials are keyed by their id as text, and a new player holds none of this one, so the
        // gift's 3 is the whole amount.
        Assert.Equal(3, Stored(Client).State.Materials["2000001"]);
    }

    /// <summary>
    /// The NoGift row does name 20 diamonds; the 0 in its center_share_open cell is what rules it
    /// out. Closed has sharing on and a gift, and fails by its end date.
    /// </summary>
    [Theory]
    [InlineData(NoGift)] // sharing off
    [InlineData(Closed)] // no longer running
    [InlineData(99)] // no such activity
    public async Task A_share_of_an_activity_without_a_running_reward_is_refused_and_changes_nothing(int id)
    {
        await Client.AsNewPlayer("actshare2");
        await WithActivities();
        int before = Stored(Client).Diamonds;
        var answer = await Client.Game("share_active_center", new JsonObject { ["active_center_id"] = id });
        Assert.Equal(19881, answer.Result);
        Assert.Equal(before, Stored(Client).Diamonds);
        // A refusal must not leave even an empty figures entry behind for that id.
        Assert.False(Stored(Client).State.ActivityFigures.ContainsKey(id));
    }
}
