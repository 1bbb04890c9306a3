/*
 * Sends the education work commands to the server and compares each answer with the player record
 * read back from the server's folder. Every test first logs in and sets _uid, which Body, Edit and
 * Stored rely on, then mostly seeds a state through Edit before sending. Times are built from the
 * world's clock, so works can be made finished or running without waiting.
 */
using System.Text.Json.Nodes;
using Gala.Server.Education;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>The education work commands against the real server: what each answers from the stored state and what it stores.</summary>
public sealed class EducationCommandTests : ProtocolTest
{
    private long _uid;

    /// <summary>
    /// Builds a new object for each call, since a JsonNode can have only one parent. The uid goes
    /// in as a string, and a field given twice keeps its last value.
    /// </summary>
    private JsonObject Body(params (string Key, JsonNode? Value)[] fields)
    {
        var body = new JsonObject { ["uid"] = _uid.ToString() };
        foreach (var (key, value) in fields) body[key] = value;
        return body;
    }

    /// <summary>
    /// Asserts that the edit took place, so a test cannot go on with a state that was never
    /// written.
    /// </summary>
    private void Edit(Action<Gala.Server.Net.PlayerState> change) => Assert.True(StoredPlayers.Edit(World.ServerFolder, _uid, change));

    /// <summary>
    /// Reads the record again on each use, so a value from before a command must be kept in a
    /// local.
    /// </summary>
    private Gala.Server.Net.PlayerState Stored => StoredPlayers.Read(World.ServerFolder, _uid)!;

    private long Now => World.Clock.UtcNow.ToUnixTimeSeconds();

    [Fact]
    public void A_new_player_is_offered_four_works_with_one_free_refresh_and_the_days_paid_ones()
    {
        _uid = TutoringHouse.Open(Server, long.Parse(LogIn()));
        var offer = Send("get_can_accept_education_work", Body(("buy_refresh", 0)));

        Assert.Equal(0, offer.Error);
        Assert.Equal(["9600001", "9600002", "9600003", "9600004"], offer.Data["education_work"]!.AsObject().Select(m => m.Key));
        // Three paid refreshes and one free one: refresh_remain counts the paid ones only.
        Assert.Equal((3, 1), (offer.Data["refresh_remain"]!.GetValue<int>(), offer.Data["free_refresh_remain"]!.GetValue<int>()));
        Assert.InRange(offer.Data["refresh_time_remain"]!.GetValue<int>(), 1, 86400);
        // A plain fetch again is the same offer and changes nothing.
        Assert.Equal(offer.Data.ToJsonString(), Send("get_can_accept_education_work", Body(("buy_refresh", 0))).Data.ToJsonString());
    }

    /// <summary>
    /// The columns are kind, free, paid, diamonds and code. Kind 2 uses the free refresh and kind 1
    /// a paid one at 20 diamonds, so 20 is just enough and 19 is refused. With no free refresh
    /// left, kind 2 fails even though paid ones remain.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3, 300, 0)]
    [InlineData(2, 0, 3, 300, EducationCodes.NoRefreshLeft)]
    [InlineData(1, 0, 3, 20, 0)]
    [InlineData(1, 0, 3, 19, EducationCodes.NotEnoughDiamonds)]
    [InlineData(1, 0, 0, 300, EducationCodes.NoRefreshLeft)]
    public void A_refresh_draws_new_works_while_it_is_left_and_paid_for(int kind, int free, int paid, int diamonds, int code)
    {
        _uid = TutoringHouse.Open(Server, long.Parse(LogIn()));
        Edit(p =>
        {
            // The offer is marked as drawn and its renewal lies an hour ahead, so the command
            // starts from exactly these four works and counts.
            p.EducationWorks = new EducationWorksState { OfferDrawn = true, Offered = [9600001, 9600002, 9600003, 9600004], FreeRefreshes = free, PaidRefreshes = paid, RenewAt = Now + 3600 };
            p.Currencies["diamond"] = diamonds;
        });

        var answer = Send("get_can_accept_education_work", Body(("buy_refresh", kind)));

        Assert.Equal(code, answer.Error);
        var works = Stored.EducationWorks;
        if (code != 0)
        {
            Assert.Equal([9600001, 9600002, 9600003, 9600004], works.Offered);
            Assert.Equal((free, paid, diamonds), (works.FreeRefreshes, works.PaidRefreshes, Stored.Currency("diamond")));
            return;
        }
        // The draw goes on after the old offer and wraps round: after works 1 to 4 come 5 and 6,
        // then 1 and 2 again.
        Assert.Equal([9600005, 9600006, 9600001, 9600002], works.Offered);
        // A free refresh leaves the diamonds alone. A paid one, starting from 3 refreshes and 20
        // diamonds, ends at 2 and 0.
        Assert.Equal(kind == 2 ? (0, paid, diamonds) : (free, paid - 1, diamonds - 20), (works.FreeRefreshes, works.PaidRefreshes, Stored.Currency("diamond")));
    }

    [Fact]
    public void Running_works_list_seconds_left_and_collecting_ends_the_finished_ones_only()
    {
        _uid = TutoringHouse.Open(Server, long.Parse(LogIn()));
        Edit(p => p.EducationWorks.Own =
        [
            new RunningWork { Id = $"{_uid}_9600001_1", WorkId = 9600001, Partners = [1000181, 1000182], EndsAt = Now - 1 },
            new RunningWork { Id = $"{_uid}_9600002_2", WorkId = 9600002, Partners = [1000183], EndsAt = Now + 600 },
        ]);
        var own = (JsonArray)Send("get_current_education_work", Body(("work_type", 0))).Reply["data"]!;
        // This work ended a second ago, yet the answer is 0 and not -1. The range on the next line
        // allows five seconds to pass between seeding and answering.
        Assert.Equal(0, own[0]!["end_time"]!.GetValue<int>());
        Assert.InRange(own[1]!["end_time"]!.GetValue<int>(), 595, 600);
        Assert.Equal("", own[0]!["follow"]!["follower_id"]!.GetValue<string>());
        Assert.Empty((JsonArray)Send("get_current_education_work", Body(("work_type", 1))).Reply["data"]!);
        // Taken before collecting, so the check below measures only the gain and does not depend
        // on what a new player starts with.
        int coins = Stored.Currency("coin");

        var collected = (JsonArray)Send("get_education_work_all_reward", Body()).Reply["data"]!;

        var work = Assert.Single(collected)!;
        Assert.Equal((9600001, 0), (work["work_id"]!.GetValue<int>(), work["is_follow"]!.GetValue<int>()));
        // Compared as text, so the order of the fields counts as well, and the experience gift
        // must carry no id.
        Assert.Equal("""{"type":"coin","num":500,"id":0}""", work["gift1"]!.ToJsonString());
        Assert.Equal("""{"type":"pure_exp","num":40}""", work["gift2"]!.ToJsonString());
        Assert.Equal(coins + 500, Stored.Currency("coin"));
        Assert.Equal([$"{_uid}_9600002_2"], Stored.EducationWorks.Own.Select(w => w.Id));
        // Each partner sent gains the style's experience.
        Assert.Equal(40, Stored.EducationPartners["4000040"].Natures["pure"].CurrentExp);
        Assert.Equal(40, Stored.EducationPartners["4000028"].Natures["pure"].CurrentExp);
        Assert.Empty((JsonArray)Send("get_education_work_all_reward", Body()).Reply["data"]!);
    }
}
