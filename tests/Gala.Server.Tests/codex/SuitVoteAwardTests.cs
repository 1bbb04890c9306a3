/*
 * Checks the commands that pay a suit's award and take votes for it, with two open suits of two
 * pieces each. The award depends on the clothes put into the stored player and on whether it was
 * claimed before. The votes share one stock of tickets, so the calls in the voting test build on
 * each other and cannot be reordered without new figures.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Codex;

/// <summary>The suit award and the votes, refused where the stored player cannot have them.</summary>
public sealed class SuitVoteAwardTests : ServerTest
{
    private const int AwardNotClaimable = 70041, NotEnoughTickets = 70042, InvalidField = 19003;

    internal override Gala.Server.Hosting.ServerOptions Options()
    {
        File.WriteAllText(Path.Combine(TablesFolder, "Set.csv"),
            "suits\r\nset_id,set_name,part1,part2,set_open,note\r\n8000001,Lace,1010001,1020001,1,x\r\n8000002,Shoes,1010002,1030001,1,x\r\n");
        return base.Options();
    }

    /// <summary>
    /// A null num leaves the field out, for commands that take only the suit; 0 is still sent,
    /// which the zero vote below relies on.
    /// </summary>
    private static JsonObject Suit(int id, int? num = null)
    {
        var body = new JsonObject { ["suit_id"] = id };
        if (num is int n) body["num"] = n;
        return body;
    }

    [Fact]
    public async Task A_complete_suits_award_is_paid_once_and_an_incomplete_or_unknown_suits_never()
    {
        await Client.AsNewPlayer("vera001");
        EditPlayer(state =>
        {
            // Only the two pieces of suit 8000001 remain, so 8000002 is certain to be incomplete.
            state.Clothes.Clear();
            foreach (int id in new[] { 1010001, 1020001 }) state.Clothes[id] = new OwnedCloth { Num = 1 };
        });

        Assert.Equal(0, (await Client.Game("get_suit_collection_award", Suit(8000001))).Result);
        // The clothes are unchanged since the first claim, so only the earlier payment can cause
        // this refusal.
        Assert.Equal(AwardNotClaimable, (await Client.Game("get_suit_collection_award", Suit(8000001))).Result);
        Assert.Equal(AwardNotClaimable, (await Client.Game("get_suit_collection_award", Suit(8000002))).Result);
        // A suit absent from the table is an invalid field, not an award that cannot be claimed.
        Assert.Equal(InvalidField, (await Client.Game("get_suit_collection_award", Suit(9999999))).Result);
    }

    [Fact]
    public async Task Votes_are_taken_from_the_tickets_and_ranked()
    {
        await Client.AsNewPlayer("vera002");
        var data = (await Client.Game("get_one_suit_vote_data", Suit(8000001))).Data;
        Assert.Equal((0, PlayerState.StartingVoteTickets), (data["voted"]!.GetValue<int>(), data["suit_vote_ticket"]!.GetValue<int>()));

        var vote = await Client.Game("vote_suit", Suit(8000001, 2));
        // Two votes cost two tickets and leave 3, which fixes the starting stock at 5.
        Assert.Equal((2, 3), (vote.Data["result_num"]!.GetValue<int>(), vote.Data["suit_vote_ticket"]!.GetValue<int>()));
        // Four votes exceed the 3 tickets left, and the zero vote below shows that none were
        // taken.
        Assert.Equal(NotEnoughTickets, (await Client.Game("vote_suit", Suit(8000002, 4))).Result);
        Assert.Equal(InvalidField, (await Client.Game("vote_suit", Suit(8000002, -1))).Result);
        // Zero votes are accepted and change nothing, while a negative number is refused.
        var none = await Client.Game("vote_suit", Suit(8000002, 0));
        Assert.Equal((0, 3), (none.Data["result_num"]!.GetValue<int>(), none.Data["suit_vote_ticket"]!.GetValue<int>()));
        // The last 3 tickets put Shoes at 3 votes against 2 for Lace, so the ranking is the
        // reverse of the table's order.
        await Client.Game("vote_suit", Suit(8000002, 3));

        var ranking = (await Client.Game("get_high_score_suit_vote_data")).Data;
        Assert.Equal(["8000002", "8000001"], ranking["suit_list"]!.AsObject().Select(s => s.Key));
        // Only the shape is compared, four numbers parted by colons, because the remaining time
        // moves with the clock.
        Assert.Matches(@"^\d+:\d+:\d+:\d+$", ranking["reset_time_remain"]!.GetValue<string>());
    }
}
