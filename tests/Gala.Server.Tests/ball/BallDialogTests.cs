/*
 * Checks where a ball's dialogue comes from: special trees are found by chapter, NPC and moment,
 * and pool trees are drawn by weight, while a tree stored for the player wins over both. The tests
 * first rely on the fixture's content, then store an entry through EditPlayer and expect it to
 * take over. The flag counter test writes counters by command and lets judge_dialog_jump read them
 * back, which ties the two commands to the same stored values.
 */
using System.Text.Json.Nodes;
using Gala.Server.Ball;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>The dialogues the content holds for a ball (special trees, weighted pools) and the flag counters they keep.</summary>
public sealed class BallDialogTests : ServerTest
{
    private const string First = FixtureTables.FirstChapter;

    private PlayerState Stored()
    {
        PlayerState? state = null;
        EditPlayer(s => state = s);
        return state!;
    }

    /// <summary>
    /// The three values form the key of a special dialogue. The party moments are asked with "-1"
    /// in place of an NPC.
    /// </summary>
    private static JsonObject Ask(string chapter, string npc, string type) =>
        new() { ["chapter_id"] = chapter, ["npc_id"] = npc, ["type"] = type };

    /// <summary>
    /// "0" stands for no tree or no task. The first row finds a party tree and the second a quest
    /// tree with its task; the other three change the NPC, the moment or the chapter of one of
    /// these and find nothing, so all parts of the key must match.
    /// </summary>
    [Theory]
    [InlineData(First, "-1", "party_begin", "DT376", "0", "0")]
    [InlineData(First, "4000001", "npc_happy", "0", "DT447", "2001")]
    [InlineData(First, "4000040", "npc_happy", "0", "0", "0")]
    [InlineData(First, "-1", "party_end", "0", "0", "0")]
    [InlineData("3000102", "-1", "party_begin", "0", "0", "0")]
    public async Task The_content_names_special_trees_for_a_party_a_moment_and_an_npc(string chapter, string npc, string type,
        string party, string quest, string task)
    {
        await Client.AsNewPlayer("nina001");

        var answer = await Client.Game("has_special_dialog", Ask(chapter, npc, type));

        Assert.Equal((party, quest, task), (answer.Text("party_dialog_tree_id"), answer.Text("quest_dialog_tree_id"), answer.Text("task_id")));
    }

    [Fact]
    public async Task A_special_dialogue_stored_for_the_player_comes_before_the_content()
    {
        await Client.AsNewPlayer("nina001");
        // Stored under the same key for which the content gives DT376 in the test above, so DT372
        // can only come from the player's state.
        EditPlayer(s => s.SpecialDialogs.Add(new SpecialDialog { ChapterId = First, NpcId = "-1", Type = "party_begin", PartyDialogTreeId = "DT372" }));

        Assert.Equal("DT372", (await Client.Game("has_special_dialog", Ask(First, "-1", "party_begin"))).Text("party_dialog_tree_id"));
    }

    [Fact]
    public async Task A_pool_gives_a_tree_by_weight_and_a_tree_of_no_weight_never()
    {
        await Client.AsNewPlayer("nina001");
        var drawn = new List<string>();
        for (int i = 0; i < 40; i++)
            drawn.Add((await Client.Game("get_dialog_from_pool", new JsonObject { ["pool_id"] = "5000091" })).Text("dialog_tree_id"));
        var always = await Client.Game("get_dialog_from_pool", new JsonObject { ["pool_id"] = "5000090" });
        var unknown = await Client.Game("get_dialog_from_pool", new JsonObject { ["pool_id"] = "5000999" });

        Assert.Equal("DT91", always.Text("dialog_tree_id"));
        Assert.Equal("", unknown.Text("dialog_tree_id"));
        // Except leaves whatever was drawn besides the two trees, so an empty rest means no third
        // tree ever came.
        Assert.Empty(drawn.Except(["DT1", "DT2"]));
        // Weights 1 and 3: over forty draws both come, the heavier one more often.
        Assert.InRange(drawn.Count(t => t == "DT1"), 1, 19);
    }

    [Fact]
    public async Task A_tree_stored_for_a_pool_wins_over_the_draw()
    {
        await Client.AsNewPlayer("nina001");
        // Without this entry the same pool gives DT91, as the draw test shows.
        EditPlayer(s => s.PoolTrees["5000090"] = "DT5");

        Assert.Equal("DT5", (await Client.Game("get_dialog_from_pool", new JsonObject { ["pool_id"] = "5000090" })).Text("dialog_tree_id"));
    }

    [Fact]
    public async Task Flag_counters_are_changed_and_set_with_lenient_numbers_and_the_terms_read_them()
    {
        await Client.AsNewPlayer("nina001");
        // Takes objects so that one helper can send both numbers and text as id and amount.
        static JsonObject Counter(object id, object num) => new() { ["counter_id"] = JsonValue.Create(id), ["num"] = JsonValue.Create(num) };

        Assert.Equal(0, (await Client.Game("change_flag_counter", Counter(7, 2))).Result);
        await Client.Game("change_flag_counter", Counter(7, 3));
        await Client.Game("set_flag_counter", Counter(8, 4));
        await Client.Game("set_flag_counter", Counter(8, 1));
        // Neither value is a number, so both read as 0: the command is not refused but leaves a
        // counter "0" at 0, which the dictionary below expects.
        await Client.Game("change_flag_counter", Counter("x", "y"));

        // Changing adds, 2 + 3 = 5 for counter 7, while setting replaces, so counter 8 ends at 1
        // and not at 5.
        Assert.Equal(new Dictionary<string, int> { ["7"] = 5, ["8"] = 1, ["0"] = 0 }, Stored().FlagCounters);
        var judged = await Client.Game("judge_dialog_jump", new JsonObject
        {
            ["npc_id"] = "-1",
            ["condition_type"] = new JsonObject { ["termsA"] = "flag_counter_equal", ["termsB"] = "flag_counter_high" },
            ["parameter_x"] = new JsonObject { ["termsA"] = "7", ["termsB"] = "8" },
            ["parameter_y"] = new JsonObject { ["termsA"] = "4", ["termsB"] = "1" },
            ["address"] = new JsonObject { ["termsA"] = "S2", ["termsB"] = "S3" },
        });
        // The first term wants counter 7 to equal 4, but it is 5, so judging goes on to the
        // second. Counter 8 is 1 and "high" 1 includes the bound, so the address is S3.
        Assert.Equal("S3", judged.Text("is_jump"));
    }

    [Fact]
    public async Task A_liked_dress_names_the_players_tree_of_the_favour_pool_else_none()
    {
        await Client.AsNewPlayer("nina001");
        // A local function, so each request gets a body of its own.
        JsonObject Like() => new() { ["npc_id"] = "4000001", ["cloth_id_list"] = new JsonArray(10001) };

        Assert.Equal("", (await Client.Game("npc_like_dress", Like())).Text("dialog_tree_id"));
        // Uses the handler's own constant as key, so the test stays in step if the pool id
        // changes.
        EditPlayer(s => s.PoolTrees[NpcLikeDressHandler.FavorPool] = "DT7");
        Assert.Equal("DT7", (await Client.Game("npc_like_dress", Like())).Text("dialog_tree_id"));
    }

    [Fact]
    public async Task A_played_npc_menu_special_is_acknowledged()
    {
        await Client.AsNewPlayer("nina001");

        Assert.Equal(0, (await Client.Game("npc_happy_dialog", new JsonObject { ["npc_id"] = "4000001" })).Result);
    }
}
