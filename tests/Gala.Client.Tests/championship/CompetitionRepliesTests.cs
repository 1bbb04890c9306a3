/*
 * Feeds JSON replies straight to the static handlers SetCompetitionDressSmg, GetCompetitionFriend
 * and GetCompetitionPush, then checks the static state they fill and the events they raise. The
 * constructor sets up what the handlers draw on: variables, wardrobe, currency and player. Entries
 * are keyed by player id, and one player's entry is shared by the ranking and friend lists. The
 * status reply brings the tickets and the gauge that a vote changes, so the vote test sends it
 * first.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Game.Match;
using Game.Sockets;

namespace Gala.Client.Tests.Championship;

/// <summary>The competition's reply handlers and the holders they fill.</summary>
public sealed class CompetitionRepliesTests : ClientTest
{
    private const int Body = 1005062;
    /// <summary>
    /// Name and argument of each competition event in the order raised, so tests can check how many
    /// came as well as what they carried.
    /// </summary>
    private readonly List<(string Event, int Value)> _raised = new();

    public CompetitionRepliesTests()
    {
        Variables("10;20;50");
        // Id 999 is left out so that a reply can name a cloth the wardrobe lacks.
        foreach (int id in new[] { 11, 12, 13, 21, 22, Body, 1000001 })
            ClothModleMgr.Instance.dicClothes[id] = new ClothModle { cCDid = id, cCDType = id == Body ? 41 : 3 };
        // The one currency bears the name of the status reply's money_competition field; the 40
        // sent there is later expected in UserPlayer.NMatch too.
        WriteTable(ShippedFolder, "Monetary", "currencies\r\nmonetary_id,monetary_name,la_zh_id,icon,reward_title,task_icon\r\n1,money_competition,1,i,t,k\r\n");
        MonetaryMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.InitCurrencyData(new JsonObject());
        // Makes "7" the player's own key among the entries. The status reply carries no nickname,
        // so the own entry's "Nora" comes from here.
        UserPlayer.Instance.uid = "7";
        UserPlayer.Instance.Nick = "Nora";
        foreach (string name in new[] { SetCompetitionDressSmg.EventName, GetCompetitionFriend.EventName, GetCompetitionPush.EventName })
            EventDispatch.Instance.AddEvent<int>(name, v => _raised.Add((name, v)));
    }

    /// <summary>
    /// Empty prices leave the whole row out, so that case tests a missing variable and not one with
    /// an empty value.
    /// </summary>
    private void Variables(string prices) =>
        WriteAndRead($"body_init_id,{Body},x\r\n" + (prices.Length > 0 ? $"competition_random_price,{prices},x\r\n" : ""));

    private void WriteAndRead(string rows)
    {
        WriteTable(ShippedFolder, "Variable", "variables\r\nid,num,note\r\n" + rows);
        Language.LaZH = "English";
    }

    /// <summary>
    /// Wraps the data as the server reply does. Handlers also take the result code as a separate
    /// argument, so a test of a failure passes the same code in both places.
    /// </summary>
    private static string Reply(JsonObject data, int result = 0) => new JsonObject { ["result"] = result, ["data"] = data }.ToJsonString();

    /// <summary>
    /// The fixed numbers are relied on below: 3 normal and 4 friend votes make the own entry's 7,
    /// and the 5 tickets become 4 after one vote.
    /// </summary>
    private static JsonObject Status(int[] clothes, int rank = 3, int pushRemains = 0) => new()
    {
        ["random_cloth_times"] = 1, ["buy_push_times"] = 0, ["money_competition"] = 40, ["rank"] = rank,
        ["money_competition_rank"] = 0, ["rank_percent"] = 20, ["voted_normal"] = 3, ["voted_friend"] = 4, ["ticket"] = 5,
        ["push_remains"] = pushRemains, ["is_open"] = 1, ["is_open_long_time"] = 0,
        ["dress"] = new JsonObject { ["name"] = "Spring", ["cloth_list"] = new JsonArray(clothes.Select(i => (JsonNode)i).ToArray()) },
        ["vote_friend_list"] = new JsonArray(), ["cloth_list"] = new JsonArray(),
    };

    /// <summary>
    /// Holds no player id: the key it is stored under in the reply supplies that. Votes follow from
    /// the rank, so rank 1 has 9 and rank 2 has 8.
    /// </summary>
    private static JsonObject Entry(string name, int rank, params int[] clothes) => new()
    {
        ["dress"] = new JsonObject { ["name"] = name, ["cloth_list"] = new JsonArray(clothes.Select(i => (JsonNode)i).ToArray()) },
        ["nickname"] = "nick " + name, ["rank"] = rank, ["voted"] = 10 - rank, ["is_voted"] = 0, ["rank_percent"] = 50,
    };

    [Theory]
    // An entry wears its pieces and the initial body last; one without pieces adds no body.
    [InlineData(new[] { 11, 12 }, new[] { 11, 12, Body })]
    [InlineData(new[] { 11, 999 }, new[] { 11, Body })]
    [InlineData(new int[0], new int[0])]
    public void The_status_reply_dresses_the_competition_outfit(int[] clothes, int[] worn)
    {
        // In the second case 999 is dropped as unknown, but 11 remains, so the body still joins.
        SetCompetitionDressSmg.CompetitionDressSmg(Reply(Status(clothes)), 0);
        Assert.Equal(worn, UserPlayer.Instance.userMatch.ClothMatchList.Select(c => c.cCDid));
        var own = GetCompetitionFriend.GetCompetitionFriendForeLoop("7");
        // The own entry holds the very list the player wears, not a copy, so a change to one shows
        // in the other.
        Assert.Same(UserPlayer.Instance.userMatch.ClothMatchList, own.MListPush);
        Assert.Equal(("Spring", "Nora", 7, 3), (own.Name, own.NameNick, own.Voted, own.Rank));
        Assert.Equal((40, 40, 5, 20), (SetCompetitionDressSmg.MoneyCompetition, UserPlayer.Instance.NMatch, SetCompetitionDressSmg.Ticket, SetCompetitionDressSmg.RankPercent));
        Assert.Equal((true, false), (SetCompetitionDressSmg.IsCompetitionOpen, SetCompetitionDressSmg.IsCompetitionRank));
        Assert.Equal([(SetCompetitionDressSmg.EventName, 0)], _raised);
    }

    [Fact]
    public void An_unranked_entry_keeps_the_sent_rank_but_ranks_minus_one_and_sorts_first_among_friends()
    {
        SetCompetitionDressSmg.CompetitionDressSmg(Reply(Status([11], rank: SetCompetitionDressSmg.NotRanked)), 0);
        Assert.Equal(SetCompetitionDressSmg.NotRanked, SetCompetitionDressSmg.Rank);
        // The reply lists 9 before 8, so the order expected below comes from the ranks. The own
        // entry is not in it and still joins the list: -1, 1, 2 gives 7, 8, 9.
        GetCompetitionFriend.CompetitionFriendSmg(Reply(new JsonObject { ["9"] = Entry("B", 2, 12), ["8"] = Entry("A", 1, 13) }), 0);
        Assert.Equal(["7", "8", "9"], GetCompetitionFriend.mCompetitionFriendList.Select(e => e.VotedId));
        Assert.Equal(-1, GetCompetitionFriend.mCompetitionFriendList[0].Rank);
    }

    [Fact]
    public void A_failed_reply_changes_nothing_but_its_code_and_still_raises_its_event()
    {
        SetCompetitionDressSmg.CompetitionDressSmg(Reply(Status([11], pushRemains: 49)), 0);
        // Carries a different outfit and gauge along with its error code, so anything wrongly
        // taken from it would show.
        SetCompetitionDressSmg.CompetitionDressSmg(Reply(Status([12], pushRemains: 90), 20001), 20001);
        Assert.Equal((20001, 49), (SetCompetitionDressSmg.Error, SetCompetitionDressSmg.PushRemains));
        Assert.Equal([11, Body], UserPlayer.Instance.userMatch.ClothMatchList.Select(c => c.cCDid));

        GetCompetitionFriend.CompetitionRankingSmg(Reply(new JsonObject { ["8"] = Entry("A", 1, 13) }), 0);
        // A failure may come with an empty body, which must neither throw nor clear the ranking
        // already held.
        GetCompetitionFriend.CompetitionRankingSmg("", 30001);
        Assert.Equal(["8"], GetCompetitionFriend.mCompetitionRankingList.Select(e => e.VotedId));
        // Four replies, four events, each with 0 even for the two failures: a listener cannot tell
        // a failure from the event's value.
        Assert.Equal([0, 0, 0, 0], _raised.Select(r => r.Value));
    }

    [Fact]
    public void One_player_in_both_rankings_is_one_entry()
    {
        GetCompetitionFriend.CompetitionRankingSmg(Reply(new JsonObject { ["8"] = Entry("A", 1, 13) }), 0);
        GetCompetitionFriend.CompetitionFriendSmg(Reply(new JsonObject { ["8"] = Entry("A again", 4, 12) }), 0);
        // The friend reply updates the entry the ranking already holds, so the ranking shows the
        // newer name, rank and clothes as well.
        Assert.Same(GetCompetitionFriend.mCompetitionRankingList[0], GetCompetitionFriend.mCompetitionFriendList.Single());
        var seen = GetCompetitionFriend.mCompetitionRankingList[0];
        Assert.Equal(("A again", 4), (seen.Name, seen.Rank));
        // Another player's outfit holds just the piece sent; the initial body is not added as it
        // is for the own outfit.
        Assert.Equal([12], seen.MListPush.Select(c => c.cCDid));
        Assert.Single(GetCompetitionFriend.mCompetitionFriendLoop, e => e.VotedId == "8");
    }

    [Theory]
    // Prices, outfits bought so far, the price of the next one.
    [InlineData("10;20;50", 0, 10)]
    [InlineData("10;20;50", 1, 20)]
    [InlineData("10;20;50", 2, 50)]
    [InlineData("10;20;50", 3, 50)]
    [InlineData("10;x;50", 1, 0)]
    [InlineData("", 0, 0)]
    [InlineData("10;20;50", -1, 100)]
    public void The_random_outfit_costs_the_entry_of_the_outfits_bought(string prices, int bought, int price)
    {
        // The count bought is the index into the prices: 2 gives 50, and 3, past the end, stays at
        // the last price. An unreadable entry or a missing row gives 0, and a count of -1 gives
        // 100, which is not in the list.
        Variables(prices);
        SetCompetitionDressSmg.RandomClothTimes = bought;
        Assert.Equal(price, SetCompetitionDressSmg.PriceChangeRank());
    }

    [Fact]
    public void A_null_count_of_outfits_bought_reads_as_minus_one_and_costs_the_fallback()
    {
        var status = Status([11]);
        // The reply itself carries -1; the handler keeps it, and the price becomes 100 although
        // the constructor's list starts at 10.
        status["random_cloth_times"] = -1;
        SetCompetitionDressSmg.CompetitionDressSmg(Reply(status), 0);
        Assert.Equal(100, SetCompetitionDressSmg.PriceChangeRank());
    }

    [Theory]
    // Side chosen, votes of the chosen entry and of the other: left and right counts, the gauge's rise.
    [InlineData(1, 9, 4, 9, 4, 2)]
    [InlineData(2, 9, 4, 4, 9, 2)]
    [InlineData(1, 5, 5, 5, 5, 1)]
    [InlineData(2, 3, 8, 8, 3, 1)]
    public void A_vote_counts_both_entries_spends_a_ticket_and_fills_the_gauge(int side, int chosen, int other, int left, int right, int rise)
    {
        SetCompetitionDressSmg.CompetitionDressSmg(Reply(Status([11], pushRemains: 10)), 0);
        // The first entry of the reply becomes ListPush1 and the second ListPush2.
        GetCompetitionPush.CompetitionPushSmg(Reply(new JsonObject { ["8"] = Entry("L", 1, 12), ["9"] = Entry("R", 2, 13) }), 0);
        Assert.Equal(("8", "L", "nick L", "9"), (GetCompetitionPush.ListPush1.VotedId, GetCompetitionPush.ListPush1.Name, GetCompetitionPush.ListPush1.NameNick, GetCompetitionPush.ListPush2.VotedId));
        // Must be set before the vote reply, which tells only the chosen count from the other and
        // not which side was chosen. With side 2, counts 9 and 4 end up as left 4, right 9.
        GetCompetitionPush.PushVotes = side;
        GetCompetitionPush.VoteNormalSmg(Reply(new JsonObject { ["vote_ticket"] = chosen, ["not_vote_ticket"] = other }), 0);
        Assert.Equal((left, right), (GetCompetitionPush.ListPush1.Voted, GetCompetitionPush.ListPush2.Voted));
        // The gauge rises by 2 when the chosen entry has more votes than the other, and by 1 on a
        // tie or when it has fewer.
        Assert.Equal((4, 10 + rise), (SetCompetitionDressSmg.Ticket, SetCompetitionDressSmg.PushRemains));
        Assert.Equal((GetCompetitionPush.EventName, 1), _raised[^1]);
    }

    [Fact]
    public void A_pair_reply_without_two_entries_is_no_pair()
    {
        GetCompetitionPush.CompetitionPushSmg(Reply(new JsonObject { ["8"] = Entry("L", 1, 12), ["9"] = Entry("R", 2, 13) }), 0);
        // A lone entry sets NoPair and leaves the earlier pair whole; "5" does not replace either
        // side.
        GetCompetitionPush.CompetitionPushSmg(Reply(new JsonObject { ["5"] = Entry("Lone", 1, 11) }), 0);
        Assert.Equal((GetCompetitionPush.NoPair, "8", "9"), (GetCompetitionPush.Error, GetCompetitionPush.ListPush1.VotedId, GetCompetitionPush.ListPush2.VotedId));
    }

    [Fact]
    public void An_account_change_forgets_the_old_player_s_competition()
    {
        // All three holders are filled first, so the empty values checked after the reset cannot
        // be mere defaults.
        SetCompetitionDressSmg.CompetitionDressSmg(Reply(Status([11], pushRemains: 70)), 0);
        GetCompetitionFriend.CompetitionRankingSmg(Reply(new JsonObject { ["8"] = Entry("A", 1, 13) }), 0);
        GetCompetitionPush.CompetitionPushSmg(Reply(new JsonObject { ["8"] = Entry("L", 1, 12), ["9"] = Entry("R", 2, 13) }), 0);
        Game.ModleMate.InitClear.InitReset();
        Assert.Equal((0, 0, "", false, 0, 0), (SetCompetitionDressSmg.PushRemains, SetCompetitionDressSmg.Ticket, SetCompetitionDressSmg.Name,
            SetCompetitionDressSmg.IsCompetitionOpen, SetCompetitionDressSmg.ClothListDress.Count, SetCompetitionDressSmg.MoneyCompetition));
        Assert.Empty(GetCompetitionFriend.mCompetitionFriendLoop);
        Assert.Empty(GetCompetitionFriend.mCompetitionRankingList);
        // ListPush1 is still an object after the reset, with an empty id and no clothes, so it can
        // be read without a null check.
        Assert.Equal(("", 0), (GetCompetitionPush.ListPush1.VotedId, GetCompetitionPush.ListPush1.MListPush.Count));
        Assert.Equal(0, SetCompetitionDressSmg.RandomClothTimes);
    }

    [Fact]
    public void The_entry_record_leaves_out_the_basic_pieces_and_takes_no_outfit_as_empty()
    {
        var clothes = ClothModleMgr.Instance;
        // Of the three pieces only 1000001 is left out as basic; the initial body stays in the
        // record.
        var record = new SetCompetitionDress([clothes.ClothIdToClothModleGet(11)!, clothes.ClothIdToClothModleGet(1000001)!, clothes.ClothIdToClothModleGet(Body)!], "Spring");
        Assert.Equal([11, Body], record.cloth_list);
        Assert.Equal("Spring", record.name);
        Assert.Empty(new SetCompetitionDress(null, "x").cloth_list);
    }
}
