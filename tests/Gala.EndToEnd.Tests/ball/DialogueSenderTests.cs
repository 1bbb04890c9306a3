/*
 * Checks the three requests a ball dialogue makes: which jump term holds, what an NPC feels, and a
 * task counter's step. Jump terms are split: the server judges its own kinds, and the client's are
 * tried when the server finds none. Judge sends a list of terms and waits for the goal that
 * NetFavor announces. The posted body is then read back to check its keys and values, and scripted
 * answers or faults on the server bring out the cases it would not give by itself.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball;

/// <summary>The dialogue's server questions: jump terms, the NPC's feeling and the task counter.</summary>
public sealed class DialogueSenderTests : BallSenderTest
{
    /// <summary>
    /// The reach names the condition to judge, and the goal is what is answered when that term
    /// wins.
    /// </summary>
    private static Terms Term(string reach, string goal, string x = "", string y = "") =>
        new() { Terms_Reach = reach, Terms_Goal = goal, Terms_Par_X = x, Terms_Par_Y = y };

    /// <summary>
    /// Listens before sending, so the answer cannot be missed, and stops listening afterwards, so a
    /// later call on the same sender does not reach this one's handler.
    /// </summary>
    private string Judge(NetFavor sender, List<Terms> terms, string npc = FirstNpc)
    {
        string? jump = null;
        FavorDelegate heard = j => jump = j;
        sender.HellearEvent += heard;
        sender.Send(terms, npc);
        Assert.True(PumpUntil(() => jump is not null));
        sender.HellearEvent -= heard;
        return jump!;
    }

    /// <summary>
    /// The list runs S21, S1, S2, S20, S3 to S7. The first five flag terms are sent, S6 and S7 are
    /// left out, and S20 and S21 never travel. S20 wins although S21 stands first, as a term
    /// without a condition is only the fallback.
    /// </summary>
    [Fact]
    public void Only_five_server_terms_travel_and_the_client_s_own_stay_home()
    {
        var favor = Sender<NetFavor>();
        var terms = Enumerable.Range(1, 7).Select(n => Term("flag_counter_high", "S" + n, "10" + n, "1")).ToList();
        terms.Insert(2, Term("npc_sex", "S20", "男"));
        terms.Insert(0, Term("", "S21"));

        // No flag counter is set, so the server holds none and the first term the client judges wins.
        Assert.Equal("S20", Judge(favor, terms));

        var body = Body(favor);
        Assert.Equal(["uid", "chapter_id", "npc_id", "cloth_id_list", "parameter_x", "condition_type", "address", "parameter_y"], Keys(favor));
        Assert.Equal(Party, (string?)body["chapter_id"]);
        Assert.Equal(["S1", "S2", "S3", "S4", "S5"], body["address"]!.AsObject().Select(p => (string?)p.Value));
        Assert.Equal(["101", "102", "103", "104", "105"], body["parameter_x"]!.AsObject().Select(p => (string?)p.Value));
        Assert.All(body["condition_type"]!.AsObject(), p => Assert.Equal("flag_counter_high", (string?)p.Value));
        Assert.All(body["parameter_y"]!.AsObject(), p => Assert.Equal("1", (string?)p.Value));
    }

    /// <summary>
    /// At level 0 the high term with 1 fails and the low term with 1 holds, so the second goal is
    /// answered.
    /// </summary>
    [Fact]
    public void The_server_judges_its_terms_from_the_stored_state_and_an_empty_npc_is_minus_one()
    {
        var favor = Sender<NetFavor>();

        // A new player's favour level with any NPC is 0: below 1, not at least 1.
        Assert.Equal("S9", Judge(favor, [Term("npcfeel_high", "S8", "1"), Term("npcfeel_low", "S9", "1")], ""));
        Assert.Equal("-1", (string?)Body(favor)["npc_id"]);
    }

    /// <summary>
    /// A term with a condition that holds beats those without one, wherever it stands. With only
    /// empty conditions the last one wins, so A and C give C. A lone server term leaves the client
    /// nothing to judge, and the answer stays 0.
    /// </summary>
    [Theory]
    [InlineData("B", "", "A", "npc_sex", "B", "", "C")]
    [InlineData("C", "", "A", "", "C")]
    [InlineData("0", "npcfeel_high", "S1")]
    public void A_server_answer_of_0_falls_back_to_the_client_s_terms(string expected, params string[] reachAndGoal)
    {
        var favor = Sender<NetFavor>();
        // The flat arguments are read in pairs of reach and goal, so an odd count would break the
        // last pair.
        var terms = reachAndGoal.Chunk(2).Select(p => Term(p[0], p[1], "1")).ToList();
        Server.Script.Next("judge_dialog_jump", data: new JsonObject { ["is_jump"] = "0" });

        Assert.Equal(expected, Judge(favor, terms));
    }

    [Fact]
    public void The_npc_s_feeling_is_its_favour_level_and_an_error_answers_minus_one_for_the_npc_sent()
    {
        var correct = Sender<NetNpcCorrect>();
        var heard = new List<(int, string?)>();
        // Records the level with the NPC it came for, so that answers arriving in either order can
        // be told apart.
        correct.NpcCorrectEvent += (level, npc) => heard.Add((level, npc?.NPCId));
        var first = new DanceNPC(Npc(FirstNpc)) { ConfigNPCId = FirstNpc };
        var second = new DanceNPC(Npc("4000040")) { ConfigNPCId = "4000040" };
        Server.Faults.Add("choice_dialog_type_correct", Fault.ResultCode(19003));

        // Neither send waits for the other.
        correct.Send(second);
        correct.Send(first);

        Assert.True(PumpUntil(() => heard.Count == 2));
        Assert.Equal(["uid", "chapter_id", "npc_id", "cloth_id_list"], Keys(correct));
        // The refused one is whichever reaches the server first; each answer still names the NPC of its own send.
        Assert.Equal([-1, 0], heard.Select(h => h.Item1).Order());
        Assert.Equal([FirstNpc, "4000040"], heard.Select(h => h.Item2).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The id x is no number and goes out as 0, while the count stays the text 3.
    /// </summary>
    [Fact]
    public void A_task_counter_sends_its_id_as_a_number_and_its_count_as_it_stands()
    {
        var quest = Sender<NetQuestNumber>();
        // A wait of no time delays nothing. It is used up when the request arrives, so none
        // pending at the end shows that the server was reached.
        Server.Faults.Add("task_counter", Fault.Wait(TimeSpan.Zero));

        quest.SendQuestNumber("x", "3");

        Assert.True(PumpUntil(() => !quest.IsAcceptSever));
        Assert.Equal(["uid", "num", "counter_id"], Keys(quest));
        Assert.Equal(("3", 0), ((string?)Body(quest)["num"], (int)Body(quest)["counter_id"]!));
        Assert.Equal(0, Server.Faults.Pending("task_counter"));
    }
}
