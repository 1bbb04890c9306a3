/*
 * Covers the commands a client sends while walking through a ball: meeting NPCs, talking, favour,
 * dress, dialogue conditions, counters and pools. Each test creates a player, puts the needed
 * ball, relation or counter into the stored state with EditPlayer, sends the command and checks
 * the text of the answer. Where a command should leave a trace, Stored reads the state again. Many
 * answers are strings even for numbers and flags, so "1" and "0" or "true" and "false" are
 * compared as text.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tests.Support;

namespace Gala.Server.Tests.Ball;

/// <summary>The ball's commands answered from, and stored in, the player's ball and NPC state.</summary>
public sealed class BallCommandTests : ServerTest
{
    private const string First = FixtureTables.FirstChapter;

    /// <summary>
    /// The callback hands the state out through the local. Tests call this again after further
    /// commands instead of keeping an earlier result.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? state = null;
        EditPlayer(s => state = s);
        return state!;
    }

    /// <summary>
    /// Sends no clothes and does not enter a ball first; the command takes the chapter from its
    /// body.
    /// </summary>
    private Task<Answer> Walk(string chapter = First) =>
        Client.Game("meet_npc_in_party_walk", new JsonObject { ["chapter_id"] = chapter, ["cloth_id_list"] = new JsonArray() });

    [Fact]
    public async Task A_walk_meets_each_party_npc_once_in_order_and_another_ball_starts_afresh()
    {
        await Client.AsNewPlayer("nina001");

        // The first ball has two party NPCs, so the third walk meets nobody and answers "0" with
        // an empty id.
        var met = new List<(string, string)>();
        for (int i = 0; i < 3; i++)
        {
            var walk = await Walk();
            met.Add((walk.Text("is_meet"), walk.Text("npc_id")));
            Assert.Equal("false", walk.Text("should_leave"));
        }

        Assert.Equal([("1", "4000001"), ("1", "4000040"), ("0", "")], met);
        Assert.Equal(["4000001", "4000040"], Stored().Ball.Met);
        Assert.Equal("4000009", (await Walk("3000102")).Text("npc_id"));
        // The list holds the new ball's NPC alone: walking in another chapter replaces whom she
        // met instead of adding to it.
        Assert.Equal(["4000009"], Stored().Ball.Met);
        Assert.NotEqual(0, (await Walk("3999999")).Result);
    }

    [Fact]
    public async Task The_look_for_list_and_a_talk_know_whom_the_ball_has_met()
    {
        await Client.AsNewPlayer("olga001");
        // One walk meets only the first NPC, 4000001, which leaves 4000040 as the one not yet met.
        await Walk();

        var list = await Client.Game("get_meet_npc_list");
        var talk = await Client.Game("talk_with_npc", new JsonObject { ["npc_id"] = "4000001", ["chapter_id"] = First });
        var stranger = await Client.Game("talk_with_npc", new JsonObject { ["npc_id"] = "4000040", ["chapter_id"] = First });

        Assert.Equal(["4000001"], list.Data["meet_npc_list"]!.AsArray().Select(n => (string?)n));
        Assert.Equal(("1", "0"), (talk.Text("is_meet"), stranger.Text("is_meet")));
    }

    [Fact]
    public async Task The_heroine_must_leave_once_the_stored_ball_s_time_is_out()
    {
        await Client.AsNewPlayer("pia001");
        // A stored ball with time 0 is what turns should_leave to "true". With no ball stored, the
        // walks in the first test answer "false".
        EditPlayer(s => s.Chapter = new UnfinishedChapter { ChapterId = First, PartyTime = 0 });

        Assert.Equal("true", (await Walk()).Text("should_leave"));
        Assert.Equal("true", (await Client.Game("get_meet_npc_list")).Text("should_leave"));
    }

    [Fact]
    public async Task A_first_meeting_is_stored_once_at_level_one()
    {
        await Client.AsNewPlayer("rita001");
        var meet = new JsonObject { ["npc_id"] = "4000001" };

        Assert.Equal("1", (await Client.Game("set_first_meet", meet)).Text("is_first_meet"));
        // The second request gets its own clone, because a JsonNode can have only one parent. It
        // must answer "0", as the meeting is already stored.
        Assert.Equal("0", (await Client.Game("set_first_meet", meet.DeepClone().AsObject())).Text("is_first_meet"));

        var relation = Stored().Npcs["4000001"];
        Assert.Equal((1, 0, 30), (relation.FavorLevel, relation.CurrentExp, relation.LevelUpExp));
        Assert.NotEqual(0, (await Client.Game("set_first_meet", new JsonObject { ["npc_id"] = "" })).Result);
    }

    // The fixture's ball dialogues give at most 5 favour at a time and take at most 2 away.
    [Theory]
    [InlineData(new[] { 5, 5 }, 0, 10, 30)]
    [InlineData(new[] { 5, 5, 5, 5, 5, 5 }, 1, 0, 60)]
    [InlineData(new[] { 5, 5, 5, 5, 5, 5, 5 }, 1, 5, 60)]
    [InlineData(new[] { 1, -2 }, 0, 0, 30)]
    public async Task Favour_changes_add_up_and_raise_the_level(int[] amounts, int level, int exp, int upExp)
    {
        await Client.AsNewPlayer("sara001");
        // change_npc_favor is refused without a ball under way, so one is stored before the first
        // change.
        EditPlayer(s => s.Chapter = new UnfinishedChapter { ChapterId = First });

        Answer last = null!;
        foreach (int amount in amounts)
            last = await Client.Game("change_npc_favor", new JsonObject { ["npc_id"] = "4000001", ["num"] = amount });

        // Six gains of 5 make 30, which fills level 0: level 1 begins at 0 of 60, and a seventh
        // gain leaves 5. In the last row 1 minus 2 stops at 0 instead of going to -1, yet
        // change_num still answers the full -2 that was asked for.
        Assert.Equal((level.ToString(), exp.ToString(), upExp.ToString(), amounts[^1].ToString()),
            (last.Text("level"), last.Text("current_exp"), last.Text("level_up_exp"), last.Text("change_num")));
        var relation = Stored().Npcs["4000001"];
        Assert.Equal((level, exp, upExp), (relation.FavorLevel, relation.CurrentExp, relation.LevelUpExp));
    }

    [Fact]
    public async Task A_liked_dress_gains_a_point_a_piece_and_the_feeling_reads_the_stored_level()
    {
        await Client.AsNewPlayer("tina001");
        // Two points short of the next level, so the dress must carry her over it: 88 plus 3 is
        // 91, less the 90 needed leaves 1 at level 3, where the next level asks for 120.
        EditPlayer(s => s.Npcs["4000001"] = new NpcRelation { FavorLevel = 2, CurrentExp = 88, LevelUpExp = 90 });

        var like = await Client.Game("npc_like_dress", new JsonObject { ["npc_id"] = "4000001", ["cloth_id_list"] = new JsonArray(10001, 10002, 10002, 10003) });
        // Sent after the dress, so it must read the level 3 just stored and not the 2 set up
        // above.
        var feeling = await Client.Game("choice_dialog_type_correct", new JsonObject { ["npc_id"] = "4000001", ["chapter_id"] = First });

        Assert.Equal(("3", "3", "1", "120"), (like.Text("change_num"), like.Text("level"), like.Text("current_exp"), like.Text("level_up_exp")));
        Assert.Equal("3", feeling.Text("npc_feeling_level"));
        // An NPC without a stored relation reads as level 0, and the request may leave out the
        // chapter.
        Assert.Equal("0", (await Client.Game("choice_dialog_type_correct", new JsonObject { ["npc_id"] = "4000040" })).Text("npc_feeling_level"));
    }

    /// <summary>
    /// A "high" term includes its bound and a "low" term does not: with counter 301 at 4, "high" 4
    /// holds and "low" 4 fails. Counter 302 is never stored and reads as 0, so it equals 0.
    /// </summary>
    [Theory]
    [InlineData("npcfeel_high", "2", "", true)]
    [InlineData("npcfeel_high", "3", "", false)]
    [InlineData("npcfeel_low", "3", "", true)]
    [InlineData("npclike_high", "50", "", true)]
    [InlineData("npclike_low", "50", "", false)]
    [InlineData("friendship_high", "6", "", false)]
    [InlineData("friendship_low", "6", "", true)]
    [InlineData("flag_counter_high", "301", "4", true)]
    [InlineData("flag_counter_low", "301", "4", false)]
    [InlineData("flag_counter_equal", "301", "4", true)]
    [InlineData("flag_counter_equal", "302", "0", true)]
    [InlineData("fashion_high", "2", "", true)]
    [InlineData("fashion_low", "2", "", false)]
    [InlineData("questing", "21", "", true)]
    [InlineData("questing", "22", "", false)]
    [InlineData("npc_nature", "sexy", "", false)]
    public async Task A_jump_term_is_judged_against_the_stored_state(string kind, string x, string y, bool holds)
    {
        await Client.AsNewPlayer("ulla001");
        EditPlayer(s =>
        {
            s.Npcs["4000001"] = new NpcRelation { FavorLevel = 2, Favor = 60, CurrentExp = 5, LevelUpExp = 90 };
            s.FlagCounters["301"] = 4;
            s.AcceptedTasks.Add(new AcceptedTask { TaskId = 21 });
        });
        // Lays values out by slot, the form in which the command takes each column. The slots
        // termsC to termsE stay empty.
        static JsonObject Column(params string[] slots) =>
            new() { ["termsA"] = slots[0], ["termsB"] = slots[1], ["termsC"] = "", ["termsD"] = "", ["termsE"] = "" };

        // The columns are read across by slot: termsA joins the kind under test with its x, its y
        // and the address S7, while termsB asks for task 1 and would lead to S8.
        var answer = await Client.Game("judge_dialog_jump", new JsonObject
        {
            ["chapter_id"] = First,
            ["npc_id"] = "4000001",
            ["cloth_id_list"] = new JsonArray(10001, 10002),
            ["parameter_x"] = Column(x, "1"),
            ["condition_type"] = Column(kind, "questing"),
            ["address"] = Column("S7", "S8"),
            ["parameter_y"] = Column(y, ""),
        });

        // The second term asks for a task not taken, so it never holds.
        Assert.Equal(holds ? "S7" : "0", answer.Text("is_jump"));
    }

    [Fact]
    public async Task Task_counters_add_up_and_listening_in_wins_only_in_an_open_ball()
    {
        await Client.AsNewPlayer("vera001");

        await Client.Game("task_counter", new JsonObject { ["counter_id"] = 7, ["num"] = "2" });
        // A number that cannot be read adds 0 and does not spoil the counter: 2 + 0 + 3 gives the
        // 5 below.
        await Client.Game("task_counter", new JsonObject { ["counter_id"] = 7, ["num"] = "x" });
        await Client.Game("task_counter", new JsonObject { ["counter_id"] = 7, ["num"] = "3" });
        Assert.Equal(5, Stored().TaskCounters["7"]);

        // No ball is entered or stored here, so the outcome hangs on the ids sent: a known chapter
        // with a named tree wins, while an unknown chapter or an empty tree answers "0".
        async Task<string> Listen(string chapter, string tree) => (await Client.Game("listen_in_party_walk",
            new JsonObject { ["chapter_id"] = chapter, ["dialog_tree_id"] = tree, ["next_word_id"] = "S2" })).Text("is_win");
        Assert.Equal(("1", "0", "0"), (await Listen(First, "DT3"), await Listen("3999999", "DT3"), await Listen(First, "")));
    }

    [Fact]
    public async Task A_pool_gives_the_tree_the_state_names_and_the_unread_commands_are_answered()
    {
        await Client.AsNewPlayer("wera001");
        EditPlayer(s => s.PoolTrees["5000033"] = "DT12");

        async Task<string> Pool(string id) => (await Client.Game("get_dialog_from_pool", new JsonObject { ["pool_id"] = id })).Text("dialog_tree_id");
        // A pool that neither the state nor the content knows answers an empty tree id, not an
        // error.
        Assert.Equal(("DT12", ""), (await Pool("5000033"), await Pool("5999999")));
        // For these two commands only the result code is checked; nothing is said of what else
        // they answer.
        Assert.Equal(0, (await Client.Game("get_chat_dialog_type", new JsonObject { ["npc_id"] = "4000001" })).Result);
        Assert.Equal(0, (await Client.Game("intelligence_dialog", new JsonObject { ["npc_id"] = "4000001" })).Result);
    }
}
