/*
 * Plays the commands of a ball and reads the goals back after each stage. Enter opens the ball and
 * sets its goals to zero; walks, happy dialogues and dances then advance them, and "leave_chapter"
 * stops the counting but keeps the result. The order of calls is therefore the subject of the
 * tests: the same walk counts or not depending on whether the ball has been entered and not yet
 * left.
 */
using System.Text.Json.Nodes;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>The ball's goals advanced by the events of the ball under way, stored, and reported by "get_target_info".</summary>
public sealed class GoalProgressTests : ServerTest
{
    private const string First = FixtureTables.FirstChapter;

    private Task<Answer> Enter() =>
        Client.Game("enter_chapter", new JsonObject { ["chapter_id"] = First, ["cloth_id_list"] = new JsonArray() });

    private Task<Answer> Walk() =>
        Client.Game("meet_npc_in_party_walk", new JsonObject { ["chapter_id"] = First, ["cloth_id_list"] = new JsonArray() });

    private Task<Answer> Happy(string npc = "4000001") =>
        Client.Game("has_special_dialog", new JsonObject { ["chapter_id"] = First, ["npc_id"] = npc, ["type"] = "npc_happy" });

    private Task<Answer> Dance() =>
        Client.Game("dance_with_npc", new JsonObject { ["chapter_id"] = First, ["npc_id"] = "4000001", ["cloth_id_list"] = new JsonArray() });

    /// <summary>
    /// The answer lists goal ids in "target_id_list" and carries each goal's progress in a field
    /// named after the id. With "meet2" in the list, info.Text("meet2") gives "1". A repeated id
    /// would make ToDictionary throw.
    /// </summary>
    private async Task<Dictionary<string, string>> Progress()
    {
        var info = await Client.Game("get_target_info", new JsonObject { ["chapter_id"] = First });
        Assert.Equal(0, info.Result);
        return info.Data["target_id_list"]!.AsArray().Select(id => (string)id!).ToDictionary(id => id, info.Text);
    }

    [Fact]
    public async Task Meetings_dances_and_hearts_of_the_ball_advance_their_goals_up_to_the_count()
    {
        await Client.AsNewPlayer("goal001");
        Assert.Equal(0, (await Enter()).Result);
        Assert.All((await Progress()).Values, p => Assert.Equal("0", p));

        await Walk();
        await Happy();
        // One walk made one meeting and one happy dialogue one heart; nobody has danced yet, so
        // "dance1" stays at 0.
        Assert.Equal(new Dictionary<string, string> { ["meet2"] = "1", ["dance1"] = "0", ["heart1"] = "1", ["other"] = "0" }, await Progress());

        // A third walk meets no one; the second heart and dance pass goals already reached.
        for (int i = 0; i < 3; i++) await Walk();
        await Happy("4000040");
        Assert.Equal(0, (await Dance()).Result);
        await Dance();
        // Four walks in all leave "meet2" at 2, and two hearts and two dances leave their goals at
        // 1: progress stops at the goal's count.
        Assert.Equal(new Dictionary<string, string> { ["meet2"] = "2", ["dance1"] = "1", ["heart1"] = "1", ["other"] = "0" }, await Progress());
        // The assertion runs inside the edit, against the stored state, where the count is a
        // number and not text.
        EditPlayer(s => Assert.Equal(2, s.GoalProgress[First]["meet2"]));
    }

    [Fact]
    public async Task Nothing_counts_outside_the_party_s_ball_and_a_new_ball_starts_its_goals_afresh()
    {
        await Client.AsNewPlayer("goal002");
        // No ball has been entered yet, so neither of these two events may count.
        await Walk();
        await Happy();
        Assert.All((await Progress()).Values, p => Assert.Equal("0", p));

        await Enter();
        await Walk();
        await Client.Game("leave_chapter", new JsonObject { ["chapter_id"] = First });
        // The settlement asks after the ball has closed: what the ball reached still stands.
        Assert.Equal("1", (await Progress())["meet2"]);
        // This walk comes after leaving, so the one meeting made inside the ball must remain the
        // total.
        await Walk();
        Assert.Equal("1", (await Progress())["meet2"]);

        // Entering the same party again clears the 1 that leaving had preserved.
        await Enter();
        Assert.Equal("0", (await Progress())["meet2"]);
    }
}
