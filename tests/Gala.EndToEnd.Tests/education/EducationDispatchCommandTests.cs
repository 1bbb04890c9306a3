/*
 * Runs one work through accepting, following and collecting, checking both the answer and what the
 * server stores for each player involved. A test logs in, sets _uid, and calls Player to fix the
 * partners, the offer and the coins before it edits in any running works. Refusals are checked as
 * closely as successes, since a refused accept must leave works, coins and partners untouched. The
 * follow test uses two accounts, so Edit and Stored take the uid of the player they work on.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;
using Gala.Server.Education;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>Accepting, following and collecting one work against the real server: what it checks, takes and stores.</summary>
public sealed class EducationDispatchCommandTests : ProtocolTest
{
    /// <summary>
    /// These are cloth ids: a player owns a partner by owning the cloth, and the commands name
    /// partners by the same ids.
    /// </summary>
    private const int Isolde = 1000181, Celeste = 1000182, Julian = 1000183, Theodore = 1000184;
    private long _uid;

    private JsonObject Body(params (string Key, JsonNode? Value)[] fields)
    {
        var body = new JsonObject { ["uid"] = _uid.ToString() };
        foreach (var (key, value) in fields) body[key] = value;
        return body;
    }

    private void Edit(long uid, Action<PlayerState> change) => Assert.True(StoredPlayers.Edit(World.ServerFolder, uid, change));

    private PlayerState Stored(long uid) => StoredPlayers.Read(World.ServerFolder, uid)!;

    private long Now => World.Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>A player who owns the four given partners only, with the first six works offered and some coin.</summary>
    private void Player(int coins, params int[] partners)
    {
        Edit(_uid, p =>
        {
            // All five are removed first, so that a cloth the account already had cannot make a
            // partner available that the test means to be missing.
            foreach (int cloth in new[] { Isolde, Celeste, Julian, Theodore, 1000185 }) p.Clothes.Remove(cloth);
            foreach (int cloth in partners) p.Clothes[cloth] = new OwnedCloth { Num = 1 };
            // Replaces the whole education state, which also drops running and followed works.
            // Works a test needs must therefore be added after Player, not before.
            p.EducationWorks = new EducationWorksState { OfferDrawn = true, Offered = [9600001, 9600002, 9600003, 9600004, 9600005, 9600006], RenewAt = Now + 3600 };
            p.Currencies["coin"] = coins;
        });
    }

    /// <summary>
    /// The order is kept, because the position in the array is the slot the partner is sent to.
    /// </summary>
    private static JsonArray Partners(params int[] ids) => new([.. ids.Select(i => JsonValue.Create(i))]);

    /// <summary>
    /// The columns are work, partners, coins, works already running and code. A 0 leaves a slot
    /// empty: one empty slot is accepted, two are not, and an array shorter than the slots is
    /// refused. With 2 works running a third may start, while 3 or 4 running are refused.
    /// </summary>
    [Theory]
    // Tea for the Guild: slot 0 a lady, slot 1 a partner of water; it costs 200 coins.
    [InlineData(9600001, new[] { Isolde, Julian }, 200, 0, 0)]
    [InlineData(9600001, new[] { Isolde, 0 }, 200, 0, 0)]
    [InlineData(9600001, new[] { 0, 0 }, 200, 0, EducationCodes.PartnerCannotGo)]
    [InlineData(9600001, new[] { Julian, Isolde }, 500, 0, EducationCodes.PartnerCannotGo)]
    [InlineData(9600001, new[] { Isolde }, 500, 0, EducationCodes.PartnerCannotGo)]
    [InlineData(9600001, new[] { Celeste, Julian }, 500, 0, EducationCodes.PartnerCannotGo)]
    [InlineData(9600001, new[] { Isolde, Julian }, 199, 0, EducationCodes.CannotPay)]
    [InlineData(9600001, new[] { Isolde, Julian }, 500, 2, 0)]
    [InlineData(9600001, new[] { Isolde, Julian }, 500, 3, EducationCodes.AtTheLimit)]
    [InlineData(9600001, new[] { Isolde, Julian }, 500, 4, EducationCodes.AtTheLimit)]
    // Market Morning: a gentleman of faction 6, then a lady.
    [InlineData(9600005, new[] { Julian, Isolde }, 500, 0, 0)]
    [InlineData(9600005, new[] { Theodore, Isolde }, 500, 0, EducationCodes.PartnerCannotGo)]
    [InlineData(9999999, new[] { Isolde }, 500, 0, EducationCodes.NoSuchWork)]
    public void An_accept_sends_free_owned_partners_meeting_their_slots_within_the_limit_and_paid_for(int work, int[] partners, int coins, int running, int code)
    {
        _uid = TutoringHouse.Open(Server, long.Parse(LogIn()));
        // Celeste is left out on purpose, so the row that sends her fails for want of ownership.
        Player(coins, Isolde, Julian, Theodore);
        // These works name no partners, so they count towards the limit without making anyone
        // busy. With running at 0 the list is empty.
        Edit(_uid, p => p.EducationWorks.Own = [.. Enumerable.Range(0, running).Select(i => new RunningWork { Id = $"{_uid}_9600006_{i}", WorkId = 9600006, EndsAt = Now + 600 })]);

        var answer = Send("accept_education_work", Body(("education_work_id", work), ("partner_list", Partners(partners))));

        Assert.Equal(code, answer.Error);
        var stored = Stored(_uid);
        if (code != 0)
        {
            Assert.Equal(running, stored.EducationWorks.Own.Count);
            Assert.Equal(coins, stored.Currency("coin"));
            Assert.All(stored.EducationPartners.Values, p => Assert.Equal(0, p.IsOccupied));
            return;
        }
        // A new work is added at the end of the list, after those already running.
        var started = stored.EducationWorks.Own[^1];
        Assert.Equal(work, started.WorkId);
        // Empty slots are not stored: Isolde and 0 become a list holding only Isolde.
        Assert.Equal(partners.Where(p => p != 0), started.Partners);
        Assert.DoesNotContain(work, stored.EducationWorks.Offered);
        // Only work 9600001 has a price among the rows that succeed, so 500 coins become 300 there
        // and stay 500 for 9600005.
        Assert.Equal(coins - (work == 9600001 ? 200 : 0), stored.Currency("coin"));
        Assert.Equal(partners.Count(p => p != 0), stored.EducationPartners.Values.Count(p => p.IsOccupied == 1));
        // A busy partner cannot go again.
        if (running == 0) Assert.Equal(EducationCodes.PartnerCannotGo, Send("accept_education_work", Body(("education_work_id", 9600004), ("partner_list", Partners(partners[0])))).Error);
    }

    [Fact]
    public void Following_a_friends_work_sends_one_partner_marks_the_owner_s_work_and_collecting_gives_the_follow_gifts()
    {
        string annaToken;
        _uid = TutoringHouse.Open(Server, long.Parse(LogIn("anna001")));
        annaToken = HttpPublishClient.Token;
        long bella = long.Parse(LogIn("bella001"));
        // Bella's login replaced the client's session, so Anna's token and uid are put back.
        // Without this the commands below would not go out as Anna.
        HttpPublishClient.Token = annaToken;
        UserPlayer.Instance.uid = _uid.ToString();
        Player(1000, Isolde, Julian, Theodore);
        // The friendship is written on both records, since each player keeps a list of their own.
        Edit(_uid, p => p.Friends = [bella]);
        Edit(bella, p =>
        {
            p.Friends = [_uid];
            p.EducationWorks.Own = [new RunningWork { Id = $"{bella}_9600002_1", WorkId = 9600002, Partners = [Celeste], EndsAt = Now + 600 }];
        });

        // Sketches by the River wants a follower who loves art: Julian does, Isolde (fashion, art) too, Theodore not.
        Assert.Equal(EducationCodes.NoSuchWork, Send("follow_education_work", Body(("follow_id", $"{bella}_9600009_1"), ("partner_id", Julian))).Error);
        Assert.Equal(EducationCodes.PartnerCannotGo, Send("follow_education_work", Body(("follow_id", $"{bella}_9600002_1"), ("partner_id", Theodore))).Error);
        Assert.Equal(0, Send("follow_education_work", Body(("follow_id", $"{bella}_9600002_1"), ("partner_id", Julian))).Error);
        // Isolde would suit the work, but it already has a follower, so it can no longer be
        // followed.
        Assert.Equal(EducationCodes.NoSuchWork, Send("follow_education_work", Body(("follow_id", $"{bella}_9600002_1"), ("partner_id", Isolde))).Error);

        var followed = Assert.Single(Stored(_uid).EducationWorks.Followed);
        Assert.Equal(($"{bella}_9600002_1", Julian, 9600002), (followed.FollowId, followed.Partner, followed.WorkId));
        // Following cost 100 of the 1000 coins.
        Assert.Equal(900, Stored(_uid).Currency("coin"));
        // The follow is also written to the owner's record, with both the follower's uid and the
        // partner sent.
        Assert.Equal((_uid, Julian), (Stored(bella).EducationWorks.Own[0].Follower, Stored(bella).EducationWorks.Own[0].FollowerPartner));

        // Not yet finished: nothing to collect. Finished: the follow gifts, the one partner freed.
        Assert.Equal(EducationCodes.NoSuchWork, Send("get_education_work_reward", Body(("work_item_id", followed.Id), ("follow", 1))).Error);
        // The end is moved into the past in the stored record, so the test need not wait for the
        // work to finish.
        Edit(_uid, p => p.EducationWorks.Followed[0].EndsAt = Now - 1);
        var reward = Send("get_education_work_reward", Body(("work_item_id", followed.Id), ("follow", 1)));
        Assert.Equal(0, reward.Error);
        Assert.Equal(1, reward.Data["is_follow"]!.GetValue<int>());
        Assert.Equal([Julian], reward.Data["partner_list"]!.AsArray().Select(p => p!.GetValue<int>()));
        Assert.Equal(1000 - 100 + 300, Stored(_uid).Currency("coin"));
        Assert.Empty(Stored(_uid).EducationWorks.Followed);
        // The partner record 4000005 is Julian's; collecting sets him free for another work.
        Assert.Equal(0, Stored(_uid).EducationPartners["4000005"].IsOccupied);
    }

    [Fact]
    public void An_own_work_a_friend_followed_gives_its_follow_gifts_too_and_a_work_is_collected_once()
    {
        _uid = TutoringHouse.Open(Server, long.Parse(LogIn()));
        Player(0, Isolde, Julian);
        // The follower is only a number on the owner's record. No account is opened for 42, and
        // Celeste is not among the owner's partners.
        Edit(_uid, p => p.EducationWorks.Own =
        [
            new RunningWork { Id = $"{_uid}_9600001_1", WorkId = 9600001, Partners = [Isolde, Julian], EndsAt = Now - 1, Follower = 42, FollowerPartner = Celeste },
        ]);
        var reward = Send("get_education_work_reward", Body(("work_item_id", $"{_uid}_9600001_1"), ("follow", 0)));
        Assert.Equal(0, reward.Error);
        // The request asks with follow 0, for an own work, while is_follow in the answer is 1
        // because a friend had joined it.
        Assert.Equal(1, reward.Data["is_follow"]!.GetValue<int>());
        // 500 coins dispatching, 200 coins and a thread for the follower's company.
        Assert.Equal(700, Stored(_uid).Currency("coin"));
        Assert.Equal(40, Stored(_uid).EducationPartners["4000005"].Natures["pure"].CurrentExp);
        // The collected work is gone from the record, so asking again finds no such work and pays
        // nothing twice.
        Assert.Equal(EducationCodes.NoSuchWork, Send("get_education_work_reward", Body(("work_item_id", $"{_uid}_9600001_1"), ("follow", 0))).Error);
    }
}
