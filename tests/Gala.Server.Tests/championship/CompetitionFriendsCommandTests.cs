/*
 * Checks, through the game commands, who appears in the friend and top rankings and when a friend
 * vote is taken or refused. Options puts two sample entrants in the tables; each test then calls
 * Voter first, which fills _friend and _stranger and makes Client the voting player. The entries
 * then stand at Ada 5, Fay 3, Bea 2, Sid 0 and the voter 0, and the expected ranks and votes start
 * from those figures.
 */
using System.Text.Json.Nodes;
using Gala.Server.Championship;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Testing;
using Gala.Server.Tests.Support;
using Microsoft.Data.Sqlite;

namespace Gala.Server.Tests.Championship;

/// <summary>
/// The friend ranking, the top ranking and friend votes on the server: her friends are the players she has
/// befriended and the sample entrants who stand as everyone's friends; one friend vote each a day, and the vote
/// for all friends from VIP level 2, one vote for each friend not voted for yet.
/// </summary>
public sealed class CompetitionFriendsCommandTests : ServerTest
{
    // Ada (5 votes) stands as everyone's friend, Bea (2) does not.
    private const string Ada = "900001", Bea = "900002";
    private string _friend = "", _stranger = "";

    internal override ServerOptions Options()
    {
        var options = base.Options();
        // An entrant's votes are voted_normal plus voted_friend: Ada starts at 4 + 1 = 5, Bea at 2
        // + 0 = 2. The table is written before the options are handed back, so a server started
        // with them reads these rows.
        File.WriteAllText(Path.Combine(TablesFolder, "CompetitionEntrant.csv"),
            "entrants\r\nentrant_id,nickname,entry_name,cloth_list,voted_normal,voted_friend,is_friend,note\r\n" +
            "900001,Ada,Lace day,1010001#1020001,4,1,1,x\r\n900002,Bea,Blue hour,1010002#1020002#1030001,2,0,0,x\r\n");
        return options;
    }

    /// <summary>A befriended player and a stranger, each with an entry; then her own player with an entry, at the given VIP level.</summary>
    private async Task Voter(int vip = 0)
    {
        _friend = await Entrant("friend01", "Fay", 3);
        _stranger = await Entrant("stranger1", "Sid", 0);
        await Client.AsNewPlayer("voter001");
        EditPlayer(s =>
        {
            s.Level = 20;
            s.Vip.Level = vip;
            s.Friends.Add(long.Parse(_friend));
            s.Competition = new CompetitionDress { Name = "Mine", ClothList = [1010001] };
        });
    }

    /// <summary>
    /// Registers another player on a client of her own, edits her nickname and entry straight into
    /// the stored state, and returns her id. With 0 votes no row is written, so Sid also covers an
    /// entry without stored votes.
    /// </summary>
    private async Task<string> Entrant(string user, string nick, int votes)
    {
        var other = await NewClient().AsNewPlayer(user);
        Assert.True(StoredPlayers.Edit(DataFolder, long.Parse(other.Uid), s =>
        {
            s.Nickname = nick;
            s.Competition = new CompetitionDress { Name = nick + "'s entry", ClothList = [1010002] };
        }));
        if (votes > 0) GiveJudgingVotes(other.Uid, votes);
        return other.Uid;
    }

    /// <summary>Judging votes for an entry, written beside the running server as other judges would have given them.</summary>
    private void GiveJudgingVotes(string id, int votes)
    {
        // Pooling is off so that disposing the connection closes the database file instead of
        // leaving it open in a pool beside the running server. The insert is a plain one: it does
        // not add to a row the entry already has.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "gala.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO competition_votes (entry_id, voted_normal, voted_friend) VALUES ($id, $n, 0)";
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$n", votes);
        command.ExecuteNonQuery();
    }

    private Task<Answer> VoteFor(string id) => Client.Game("vote_friend", new JsonObject { ["vote_id"] = id });

    /// <summary>
    /// An id missing from the list ends in a null reference, so a lost entry fails the test instead
    /// of passing for zeros.
    /// </summary>
    private static (int Rank, int Voted, int IsVoted) Figures(Answer list, string id) =>
        (list.Data[id]!["rank"]!.GetValue<int>(), list.Data[id]!["voted"]!.GetValue<int>(), list.Data[id]!["is_voted"]!.GetValue<int>());

    [Fact]
    public async Task The_friend_ranking_holds_her_friends_entries_and_the_sample_friends_never_a_stranger_or_her_own()
    {
        await Voter();
        var list = await Client.Game("get_competition_friend_list");
        Assert.Equal(0, list.Result);
        Assert.Equal(new[] { Ada, _friend }.Order(), list.Data.Select(p => p.Key).Order());
        Assert.Equal((1, 5, 0), Figures(list, Ada));
        Assert.Equal((2, 3, 0), Figures(list, _friend));
        Assert.Equal("Fay's entry", list.Data[_friend]!["dress"]!["name"]!.GetValue<string>());
    }

    [Fact]
    public async Task The_top_ranking_lists_every_entry_by_votes()
    {
        await Voter();
        var top = await Client.Game("get_competition_top");
        Assert.Equal(0, top.Result);
        var ranks = top.Data.ToDictionary(p => p.Key, p => p.Value!["rank"]!.GetValue<int>());
        // Sid and the voter both have 0 votes and share rank 4, after 5, 3 and 2.
        Assert.Equal(new Dictionary<string, int> { [Ada] = 1, [_friend] = 2, [Bea] = 3, [_stranger] = 4, [Client.Uid] = 4 }, ranks);
    }

    /// <summary>
    /// Fay goes from 3 to 4, still behind Ada's 5, and the refused second vote adds nothing. The
    /// next day's vote makes 5, level with Ada, and the two share rank 1.
    /// </summary>
    [Fact]
    public async Task A_friend_vote_counts_once_a_day_for_each_friend()
    {
        await Voter();
        Assert.Equal(0, (await VoteFor(_friend)).Result);
        Assert.Equal(CompetitionFriendCodes.AlreadyVoted, (await VoteFor(_friend)).Result);
        var list = await Client.Game("get_competition_friend_list");
        Assert.Equal((2, 4, 1), Figures(list, _friend));
        Assert.Equal([long.Parse(_friend)], (await Client.Game("get_player_competition")).Data["vote_friend_list"]!.AsArray().Select(n => n!.GetValue<long>()));

        Time.Advance(TimeSpan.FromDays(1));
        await Client.Login("voter001", "secret12");
        Assert.Equal(0, (await VoteFor(_friend)).Result);
        Assert.Equal((1, 5, 1), Figures(await Client.Game("get_competition_friend_list"), _friend));
    }

    [Theory]
    [InlineData("stranger", CompetitionFriendCodes.NotAFriend)]
    [InlineData("bea", CompetitionFriendCodes.NotAFriend)]
    [InlineData("own", CompetitionFriendCodes.NotAFriend)]
    [InlineData("nobody", CompetitionFriendCodes.NotAFriend)]
    [InlineData("ada", 0)]
    public async Task A_friend_vote_goes_only_to_a_friends_entry(string whom, int result)
    {
        await Voter();
        // Ids made at run time cannot stand in an attribute, so the cases carry words that are
        // turned into ids once Voter has run. "nobody" falls to the last arm, an id that none of
        // the entries set up here has.
        string id = whom switch { "stranger" => _stranger, "bea" => Bea, "own" => Client.Uid, "ada" => Ada, _ => "123456789" };
        Assert.Equal(result, (await VoteFor(id)).Result);
        int expected = result == 0 ? 1 : 0;
        Assert.Equal(expected, StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!.CompetitionFriendVotes.Count);
    }

    [Fact]
    public async Task Friend_votes_wait_for_the_competitions_voting()
    {
        await Voter();
        // Voting alone is switched off, competition_open stays 1, and the restart makes the server
        // load the new table. Her VIP level is 0 here, so Closed from vote_all_friend also shows
        // that this check comes before the one on the VIP level.
        File.WriteAllText(Path.Combine(TablesFolder, "Variable.csv"), "variables\r\nid,num,desc\r\ncompetition_open,1,x\r\ncompetition_vote_open,0,x\r\n");
        await RestartAsync();
        Assert.Equal(CompetitionRules.Closed, (await VoteFor(_friend)).Result);
        Assert.Equal(CompetitionRules.Closed, (await Client.Game("vote_all_friend")).Result);
    }

    /// <summary>
    /// VIP 1 is refused and leaves Ada at 5 and Fay at 3; VIP 2 gives one vote each, making 6 and
    /// 4. VIP 5 gives the same, so that higher level brings no extra votes.
    /// </summary>
    [Theory]
    [InlineData(1, CompetitionFriendCodes.VipTooLow, 0)]
    [InlineData(2, 0, 2)]
    [InlineData(5, 0, 2)]
    public async Task Voting_for_all_friends_opens_at_vip_2_and_gives_each_friend_one_vote(int vip, int result, int given)
    {
        await Voter(vip);
        var all = await Client.Game("vote_all_friend");
        Assert.Equal(result, all.Result);
        var list = await Client.Game("get_competition_friend_list");
        int votes = given > 0 ? 1 : 0;
        Assert.Equal((1, 5 + votes, votes), Figures(list, Ada));
        Assert.Equal((2, 3 + votes, votes), Figures(list, _friend));
        Assert.Equal(given, StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!.CompetitionFriendVotes.Count);
    }

    [Fact]
    public async Task Voting_for_all_friends_skips_the_friend_voted_for_and_refuses_when_none_is_left()
    {
        await Voter(vip: 2);
        Assert.Equal(0, (await VoteFor(Ada)).Result);
        var all = await Client.Game("vote_all_friend");
        // Ada already has her vote, so just one is given, to Fay: Ada stays at 6 and Fay goes from
        // 3 to 4. With both voted for, the next request is refused.
        Assert.Equal((0, "1"), (all.Result, all.Text("voted")));
        var list = await Client.Game("get_competition_friend_list");
        Assert.Equal((6, 4), (Figures(list, Ada).Voted, Figures(list, _friend).Voted));
        Assert.Equal(CompetitionFriendCodes.NoneLeft, (await Client.Game("vote_all_friend")).Result);
    }
}
