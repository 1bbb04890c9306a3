using System.Text.Json.Nodes;
using Gala.Server.Championship;
using Gala.Server.Net;
using Gala.Server.Testing;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Championship;

/// <summary>The judging of pairs: the pair drawn from other players' entries, and the vote that counts once for it.</summary>
public sealed class CompetitionPairTests : ServerTest
{
    private readonly List<string> _entrants = [];

    /// <summary>Other players, each with an entry; then the test's own player, with one too.</summary>
    private async Task Entrants(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var other = await NewClient().AsNewPlayer("entrant" + i);
            Edit(other.Uid, s =>
            {
                s.Nickname = "Owner " + i;
                s.Competition = new CompetitionDress { Name = "Entry " + i, ClothList = [1010001 + i, 1020001] };
            });
            _entrants.Add(other.Uid);
        }
        await Client.AsNewPlayer("judge001");
        EditPlayer(s => s.Competition = new CompetitionDress { Name = "Mine", ClothList = [1010001] });
    }

    private void Edit(string uid, Action<PlayerState> change) => Assert.True(StoredPlayers.Edit(DataFolder, long.Parse(uid), change));

    private PlayerState Stored(string uid) => StoredPlayers.Read(DataFolder, long.Parse(uid))!;

    private Task<Answer> Vote(string chosen, string other) =>
        Client.Game("vote_normal", new JsonObject { ["vote_id"] = chosen, ["not_vote_id"] = other });

    private async Task<string[]> Pair()
    {
        var pair = await Client.Game("get_competition_push");
        Assert.Equal(0, pair.Result);
        return [.. pair.Data.Select(p => p.Key)];
    }

    [Fact]
    public async Task A_pair_is_two_other_players_entries_with_their_names_pieces_and_owners()
    {
        await Entrants(2);

        var pair = await Client.Game("get_competition_push");

        Assert.Equal(0, pair.Result);
        Assert.Equal(_entrants.Order(), pair.Data.Select(p => p.Key).Order());
        foreach (var (uid, entry) in pair.Data)
        {
            int i = _entrants.IndexOf(uid);
            Assert.Equal(("Entry " + i, "Owner " + i), (entry!["dress"]!["name"]!.GetValue<string>(), entry["nickname"]!.GetValue<string>()));
            Assert.Equal([1010001 + i, 1020001], entry["dress"]!["cloth_list"]!.AsArray().Select(n => n!.GetValue<int>()));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public async Task Without_two_other_entries_there_is_no_pair(int others)
    {
        await Entrants(others);
        Assert.Equal(CompetitionPairCodes.NoPair, (await Client.Game("get_competition_push")).Result);
    }

    [Theory]
    // The chosen entry's votes and the other's before; the gauge before; the gauge after.
    [InlineData(0, 0, 0, 2)]
    [InlineData(2, 3, 10, 11)]
    [InlineData(0, 1, 50, 51)]
    [InlineData(5, 0, 99, 100)]
    [InlineData(5, 0, 100, 100)]
    public async Task A_vote_counts_for_the_chosen_entry_spends_a_ticket_and_raises_the_gauge_by_two_when_it_then_leads(int chosenBefore,
        int otherBefore, int gaugeBefore, int gaugeAfter)
    {
        await Entrants(2);
        var pair = await Pair();
        Edit(pair[0], s => CompetitionRulesOf.SetVotes(s, chosenBefore));
        Edit(pair[1], s => CompetitionRulesOf.SetVotes(s, otherBefore));
        EditPlayer(s => CompetitionRulesOf.SetGauge(s, gaugeBefore));
        int tickets = CompetitionRulesOf.Tickets(Stored(Client.Uid));

        var vote = await Vote(pair[0], pair[1]);

        Assert.Equal(0, vote.Result);
        Assert.Equal((chosenBefore + 1, otherBefore), (vote.Data["vote_ticket"]!.GetValue<int>(), vote.Data["not_vote_ticket"]!.GetValue<int>()));
        Assert.Equal((chosenBefore + 1, otherBefore), (CompetitionRules.Votes(Stored(pair[0])), CompetitionRules.Votes(Stored(pair[1]))));
        var mine = Stored(Client.Uid);
        Assert.Equal((tickets - 1, gaugeAfter), (CompetitionRulesOf.Tickets(mine), CompetitionRulesOf.Gauge(mine)));
    }

    public enum Wrong { NotHandedOut, SameTwice, Stranger, SecondVote, NoTickets, NotANumber }

    [Theory]
    [InlineData(Wrong.NotHandedOut, CompetitionPairCodes.NotOnShow)]
    [InlineData(Wrong.SameTwice, CompetitionPairCodes.NotOnShow)]
    [InlineData(Wrong.Stranger, CompetitionPairCodes.NotOnShow)]
    [InlineData(Wrong.SecondVote, CompetitionPairCodes.NotOnShow)]
    [InlineData(Wrong.NoTickets, CompetitionPairCodes.NoTickets)]
    [InlineData(Wrong.NotANumber, Gala.Server.Protocol.ResultCodes.InvalidField)]
    public async Task A_vote_for_anything_but_the_pair_on_show_or_without_tickets_is_refused_and_changes_nothing(Wrong wrong, int code)
    {
        await Entrants(3);
        string[] pair = wrong == Wrong.NotHandedOut ? [_entrants[0], _entrants[1]] : await Pair();
        string stranger = _entrants.Except(pair).First();
        if (wrong == Wrong.SecondVote) Assert.Equal(0, (await Vote(pair[0], pair[1])).Result);
        if (wrong == Wrong.NoTickets) EditPlayer(s => CompetitionRulesOf.SetTickets(s, 0));
        var before = _entrants.ToDictionary(e => e, e => CompetitionRules.Votes(Stored(e)));
        var mine = Stored(Client.Uid);

        var vote = wrong switch
        {
            Wrong.SameTwice => await Vote(pair[0], pair[0]),
            Wrong.Stranger => await Vote(stranger, pair[1]),
            Wrong.NotANumber => await Vote("1 OR 1=1", pair[1]),
            _ => await Vote(pair[0], pair[1]),
        };

        Assert.Equal(code, vote.Result);
        Assert.Equal(before, _entrants.ToDictionary(e => e, e => CompetitionRules.Votes(Stored(e))));
        var after = Stored(Client.Uid);
        Assert.Equal((CompetitionRulesOf.Tickets(mine), CompetitionRulesOf.Gauge(mine)), (CompetitionRulesOf.Tickets(after), CompetitionRulesOf.Gauge(after)));
    }
}

/// <summary>What the server keeps of the competition, in one place for these tests.</summary>
internal static class CompetitionRulesOf
{
    public static void SetVotes(PlayerState s, int votes) => s.CompetitionVotesNormal = votes;
    public static int Tickets(PlayerState s) => s.CompetitionTickets;
    public static void SetTickets(PlayerState s, int tickets) => s.CompetitionTickets = tickets;
    public static int Gauge(PlayerState s) => s.CompetitionPushRemains;
    public static void SetGauge(PlayerState s, int gauge) => s.CompetitionPushRemains = gauge;
}
