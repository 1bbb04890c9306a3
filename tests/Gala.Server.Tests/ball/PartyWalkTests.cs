/*
 * Repeats "party_walk" and gathers the distinct outcomes, since one walk alone doesn't show which
 * others are possible. The stored ball is then edited to take outcomes away: with all guests met
 * there is no meeting, and with no party time left only leaving remains.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>What a walk through the hall comes to, decided from the stored ball.</summary>
public sealed class PartyWalkTests : ServerTest
{
    private const string First = FixtureTables.FirstChapter;

    private async Task<string> Walk(string chapter = First) =>
        (await Client.Game("party_walk", new JsonObject { ["chapter_id"] = chapter })).Text("type");

    private async Task<HashSet<string>> Outcomes(int walks)
    {
        var seen = new HashSet<string>();
        for (int i = 0; i < walks; i++) seen.Add(await Walk());
        return seen;
    }

    [Fact]
    public async Task With_someone_to_meet_every_outcome_but_leaving_comes_up()
    {
        await Client.AsNewPlayer("walk001");
        var seen = await Outcomes(80);
        // SetEquals fails on a missing outcome as well as on an extra one such as "leave", and the
        // message lists what was seen.
        Assert.True(seen.SetEquals(["listen", "meet_npc", "pvp", "none"]), string.Join(", ", seen));
    }

    [Fact]
    public async Task Once_everyone_is_met_a_walk_meets_no_one_and_with_no_time_left_she_must_leave()
    {
        await Client.AsNewPlayer("walk002");
        // Both guests of this party are marked as met.
        EditPlayer(s => s.Ball = new BallMeetings { ChapterId = First, Met = ["4000001", "4000040"] });
        Assert.DoesNotContain("meet_npc", await Outcomes(40));

        EditPlayer(s => s.Chapter = new UnfinishedChapter { ChapterId = First, PartyTime = 0 });
        // A single walk is enough here, because with no time left the outcome is fixed.
        Assert.Equal("leave", await Walk());
        Assert.NotEqual(0, (await Client.Game("party_walk", new JsonObject { ["chapter_id"] = "3999999" })).Result);
    }
}
