/*
 * Draws pairs with get_competition_push and votes on them with vote_normal, then checks the
 * answers, the stored player and the stored votes. In the first class each test starts with Judge,
 * which registers the other entrants and then the judging player. The server keeps the pair it has
 * handed out on the player, a vote must name those two entries, and a counted vote clears the pair
 * again. The second class empties the table of entrants, so that too few entries are left to draw
 * from.
 */
using System.Text.Json.Nodes;
using Gala.Server.Championship;
using Gala.Server.Hosting;
using Gala.Server.Net;
using Gala.Server.Testing;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Championship;

/// <summary>
/// The judging of pairs against the fixture's two entrants of no account, Ada (5 votes) and Bea (2), and players'
/// entries: the pair drawn from the others' entries, and the vote that counts once, for it alone.
/// </summary>
public sealed class CompetitionPairTests : ServerTest
{
    private const string Ada = "900001", Bea = "900002";
    private readonly List<string> _entrants = [];

    /// <summary>Other players, each with an entry; then the test's own player, with one too and judging votes for the day.</summary>
    private async Task Judge(int entrants = 0)
    {
        for (int i = 0; i < entrants; i++)
        {
            var other = await NewClient().AsNewPlayer("entrant" + i);
            Assert.True(StoredPlayers.Edit(DataFolder, long.Parse(other.Uid), s =>
            {
                s.Nickname = "Owner " + i;
                s.Competition = new CompetitionDress { Name = "Entry " + i, ClothList = [1010001 + i, 1020001] };
            }));
            _entrants.Add(other.Uid);
        }
        await Client.AsNewPlayer("judge001");
        EditPlayer(s =>
        {
            s.Level = 20;
            s.Competition = new CompetitionDress { Name = "Mine", ClothList = [1010001] };
        });
        // Asking for the status fills the day's judging votes; the tests that vote or set the
        // tickets rely on this having happened already.
        Assert.Equal(0, (await Client.Game("get_player_competition")).Result);
    }

    /// <summary>
    /// Reads the stored player anew at each call, so a value kept from before a vote is not changed
    /// by it.
    /// </summary>
    private PlayerState Mine() => StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!;

    private Task<Answer> Vote(string chosen, string other) =>
        Client.Game("vote_normal", new JsonObject { ["vote_id"] = chosen, ["not_vote_id"] = other });

    private async Task<string[]> Pair()
    {
        var pair = await Client.Game("get_competition_push");
        Assert.Equal(0, pair.Result);
        return [.. pair.Data.Select(p => p.Key)];
    }

    [Fact]
    public async Task A_pair_is_two_of_the_others_entries_with_their_names_pieces_and_owners_never_her_own()
    {
        await Judge(entrants: 1);
        var expected = new Dictionary<string, (string Name, string Owner, int[] Clothes)>
        {
            [Ada] = ("Lace day", "Ada", [1010001, 1020001]), [Bea] = ("Blue hour", "Bea", [1010002, 1020002, 1030001]),
            [_entrants[0]] = ("Entry 0", "Owner 0", [1010001, 1020001]),
        };
        // Each draw leaves one of the three entries out, so seeing all three takes at least two
        // different pairs. Her own entry is not in expected and would fail the lookup as soon as
        // it was drawn.
        var seen = new HashSet<string>();
        for (int i = 0; i < 12; i++)
        {
            var pair = await Client.Game("get_competition_push");
            Assert.Equal(0, pair.Result);
            Assert.Equal(2, pair.Data.Count);
            foreach (var (id, entry) in pair.Data)
            {
                Assert.True(expected.TryGetValue(id, out var e), $"{id} is no other's entry");
                Assert.Equal((e.Name, e.Owner), (entry!["dress"]!["name"]!.GetValue<string>(), entry["nickname"]!.GetValue<string>()));
                Assert.Equal(e.Clothes, entry["dress"]!["cloth_list"]!.AsArray().Select(n => n!.GetValue<int>()));
                seen.Add(id);
            }
        }
        Assert.Equal(expected.Keys.Order(), seen.Order());
    }

    /// <summary>
    /// Take Bea, 3, 99: her 2 votes from the table and 3 stored ones make 5, and the new vote makes
    /// 6 against Ada's 5. As she then leads, the gauge would gain two, but it stops at 100. With
    /// none stored, Bea only reaches 3 against 5 and the gauge gains one.
    /// </summary>
    [Theory]
    // Who is chosen, judging votes Bea held before, the gauge before; both entries' votes and the gauge after.
    [InlineData(Ada, 0, 0, 6, 2, 2)]
    [InlineData(Bea, 0, 0, 3, 5, 1)]
    // Bea draws level with Ada: siding with an entry that does not lead raises the gauge by one.
    [InlineData(Bea, 2, 40, 5, 5, 41)]
    [InlineData(Bea, 3, 99, 6, 5, 100)]
    [InlineData(Ada, 0, 100, 6, 2, 100)]
    public async Task A_vote_counts_for_the_chosen_entry_spends_a_ticket_and_raises_the_gauge_by_two_when_it_then_leads(string chosen,
        int beaBefore, int gaugeBefore, int chosenAfter, int otherAfter, int gaugeAfter)
    {
        await Judge();
        StoredVotes.Add(DataFolder, Bea, beaBefore);
        EditPlayer(s => s.CompetitionPush = gaugeBefore);
        string other = chosen == Ada ? Bea : Ada;
        // With no other players' entries the draw can only be Ada and Bea; sorting leaves their
        // order open.
        Assert.Equal([Ada, Bea], (await Pair()).Order());
        int tickets = Mine().CompetitionTickets;

        var vote = await Vote(chosen, other);

        Assert.Equal(0, vote.Result);
        Assert.Equal((chosenAfter, otherAfter), (vote.Data["vote_ticket"]!.GetValue<int>(), vote.Data["not_vote_ticket"]!.GetValue<int>()));
        // The stored count holds the votes given in play, without those from the table of
        // entrants: in the 99 case Bea shows 6 votes, of which 4 are stored.
        Assert.Equal(1 + (chosen == Bea ? beaBefore : 0), StoredVotes.Read(DataFolder, chosen).Normal);
        Assert.Equal((tickets - 1, gaugeAfter), (Mine().CompetitionTickets, Mine().CompetitionPush));
        Assert.Empty(Mine().CompetitionPair);
    }

    /// <summary>
    /// The ways a vote can be invalid. The enum has to be public because a public test method takes
    /// it as a parameter.
    /// </summary>
    public enum Wrong { NotHandedOut, SameTwice, Stranger, SecondVote, NoTickets }

    [Theory]
    [InlineData(Wrong.NotHandedOut, CompetitionPairCodes.NotOnShow)]
    [InlineData(Wrong.SameTwice, CompetitionPairCodes.NotOnShow)]
    [InlineData(Wrong.Stranger, CompetitionPairCodes.NotOnShow)]
    [InlineData(Wrong.SecondVote, CompetitionPairCodes.NotOnShow)]
    [InlineData(Wrong.NoTickets, CompetitionRules.NoTickets)]
    public async Task A_vote_for_anything_but_the_pair_on_show_or_without_tickets_is_refused_and_changes_nothing(Wrong wrong, int code)
    {
        await Judge(entrants: 1);
        // NotHandedOut names two real entries without asking for a pair, so nothing is on show for
        // her.
        string[] pair = wrong == Wrong.NotHandedOut ? [Ada, Bea] : await Pair();
        // Two of the three entries are on show, which leaves one that exists but is not in her
        // pair.
        string stranger = new[] { Ada, Bea, _entrants[0] }.Except(pair).First();
        // The first vote is cast before the votes, tickets and gauge are recorded below, so its
        // own effects do not count as a change. It clears the pair, which is why the second vote
        // is refused as not on show.
        if (wrong == Wrong.SecondVote) Assert.Equal(0, (await Vote(pair[0], pair[1])).Result);
        if (wrong == Wrong.NoTickets) EditPlayer(s => s.CompetitionTickets = 0);
        string[] all = [Ada, Bea, _entrants[0]];
        var before = all.ToDictionary(e => e, e => StoredVotes.Read(DataFolder, e));
        var mine = Mine();

        var vote = wrong switch
        {
            Wrong.SameTwice => await Vote(pair[0], pair[0]),
            Wrong.Stranger => await Vote(stranger, pair[1]),
            _ => await Vote(pair[0], pair[1]),
        };

        Assert.Equal(code, vote.Result);
        Assert.Equal(before, all.ToDictionary(e => e, e => StoredVotes.Read(DataFolder, e)));
        Assert.Equal((mine.CompetitionTickets, mine.CompetitionPush), (Mine().CompetitionTickets, Mine().CompetitionPush));
    }
}

/// <summary>With no entrants of no account and one other player's entry: too few for a pair once her own is left out.</summary>
public sealed class CompetitionPairShortTests : ServerTest
{
    internal override ServerOptions Options()
    {
        // The heading row alone leaves the table without entrants.
        File.WriteAllText(Path.Combine(TablesFolder, CompetitionTables.EntrantsFile),
            "entrants\r\nentrant_id,nickname,entry_name,cloth_list,voted_normal,voted_friend,note\r\n");
        return base.Options();
    }

    [Fact]
    public async Task Without_two_other_entries_there_is_no_pair_and_no_vote()
    {
        var other = await NewClient().AsNewPlayer("entrant0");
        Assert.True(StoredPlayers.Edit(DataFolder, long.Parse(other.Uid), s => s.Competition = new CompetitionDress { Name = "Hers", ClothList = [1010002] }));
        await Client.AsNewPlayer("judge001");
        EditPlayer(s => s.Competition = new CompetitionDress { Name = "Mine", ClothList = [1010001] });

        // Two entries exist, hers and the other player's; without her own a single one is left, so
        // no pair is drawn or stored. Voting on those two by id is refused, as they were never
        // handed out.
        Assert.Equal(CompetitionPairCodes.NoPair, (await Client.Game("get_competition_push")).Result);
        Assert.Empty(StoredPlayers.Read(DataFolder, long.Parse(Client.Uid))!.CompetitionPair);
        var vote = await Client.Game("vote_normal", new JsonObject { ["vote_id"] = other.Uid, ["not_vote_id"] = Client.Uid });
        Assert.Equal(CompetitionPairCodes.NotOnShow, vote.Result);
    }
}
