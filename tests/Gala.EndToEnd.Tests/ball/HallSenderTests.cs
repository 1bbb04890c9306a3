/*
 * Runs the hall's senders against the test server and checks the keys they send and the data their
 * events hand on. A test subscribes to a sender's event, sends, and pumps the stage until the
 * handler has filled a local or a list. The server remembers whom a player has met, so the talk
 * and look-for tests first walk with Walker and Meet and then read those meetings back. Scripted
 * replies and faults are queued on the server before the send that uses them up.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball;

/// <summary>Walking the hall: meetings, talks, the look-for list, pools, listening in and the unread commands.</summary>
public sealed class HallSenderTests : BallSenderTest
{
    /// <summary>
    /// The map of the latest walk reply. Meet clears it before each send, so a value that is not
    /// null belongs to the walk just made.
    /// </summary>
    private Dictionary<string, string>? _met;

    /// <summary>
    /// The sender must come from Walker, whose handler fills the field; with any other the wait
    /// fails.
    /// </summary>
    private Dictionary<string, string> Meet(HttpNpcWalkMeet sender)
    {
        _met = null;
        sender.MsgSendCheak(Party);
        Assert.True(PumpUntil(() => _met is not null));
        return _met!;
    }

    private HttpNpcWalkMeet Walker()
    {
        var sender = Sender<HttpNpcWalkMeet>();
        sender.MeetEvent += map => _met = map;
        return sender;
    }

    [Fact]
    public void A_walk_meets_the_party_s_npcs_in_turn_and_hands_on_the_map_without_is_meet()
    {
        var walker = Walker();

        var first = Meet(walker);
        Assert.Equal(["uid", "chapter_id", "cloth_id_list"], Keys(walker));
        Assert.Equal((FirstNpc, "False"), (first["npc_id"], first["should_leave"]));
        Assert.DoesNotContain("is_meet", first.Keys);
        // The second walk in the same party moves on to the next NPC.
        Assert.Equal("4000040", Meet(walker)["npc_id"]);
    }

    [Fact]
    public void Should_leave_is_the_flag_text_and_replaces_the_copied_value()
    {
        var walker = Walker();
        // The scripted flag is the number 1, which would read "1" if merely copied into the map;
        // the "True" expected below shows that the flag's text was written over it.
        Server.Script.Next("meet_npc_in_party_walk", data: new JsonObject { ["is_meet"] = 1, ["npc_id"] = "4000040", ["should_leave"] = 1 });

        var map = Meet(walker);

        Assert.Equal(("4000040", "True"), (map["npc_id"], map["should_leave"]));
        Assert.DoesNotContain("is_meet", map.Keys);
    }

    [Fact]
    public void A_talk_carries_the_current_party_and_tells_whether_the_npc_was_met()
    {
        // The walk comes first so that the server knows of a meeting, which the talk then reports
        // as is_meet "1". Unlike the walk's map, the talk's map keeps that key.
        Meet(Walker());
        var talker = Sender<HttpTalkWithNpc>();
        Dictionary<string, string>? talk = null;
        talker.NpcTalkWithEvent += map => talk = map;

        talker.Send(FirstNpc, DanceLogic.Instance.mCurrDanceId);

        Assert.True(PumpUntil(() => talk is not null));
        Assert.Equal(["uid", "npc_id", "cloth_id_list", "chapter_id"], Keys(talker));
        Assert.Equal(Party, (string?)Body(talker)["chapter_id"]);
        Assert.Equal(("1", FirstNpc), (talk!["is_meet"], talk["npc_id"]));
    }

    [Fact]
    public void The_look_for_list_starts_with_should_leave_then_the_npcs_met()
    {
        var walker = Walker();
        Meet(walker);
        Meet(walker);
        var list = Sender<NetDanceListNpc>();
        List<string>? met = null;
        list.HellearEvent += l => met = l;

        list.Send();

        Assert.True(PumpUntil(() => met is not null));
        Assert.Equal(["uid"], Keys(list));
        // Element 0 is the leave flag as text and not an NPC id; the ids start at index 1, in the
        // order they were met.
        Assert.Equal(["False", FirstNpc, "4000040"], met);
    }

    [Fact]
    public void A_pool_answers_its_tree_with_the_pool_it_was_asked_for()
    {
        var pool = Sender<NetDialogPool>();
        var heard = new List<(string, string)>();
        pool.DialogPoolEvent += (tree, id) => heard.Add((tree, id));
        // One reply is scripted, so only the first send gets DT12; the second is answered by the
        // server's own lookup, which gives an empty tree for 5999999.
        Server.Script.Next("get_dialog_from_pool", data: new JsonObject { ["dialog_tree_id"] = "DT12" });

        pool.Send("5000033");
        Assert.True(PumpUntil(() => heard.Count == 1));
        pool.Send("5999999");
        Assert.True(PumpUntil(() => heard.Count == 2));

        Assert.Equal(["uid", "pool_id"], Keys(pool));
        Assert.Equal([("DT12", "5000033"), ("", "5999999")], heard);
    }

    [Fact]
    public void Listening_in_wins_in_the_player_s_ball_and_a_second_send_in_flight_is_dropped()
    {
        var ear = Sender<NetHellear>();
        var heard = new List<bool>();
        ear.HellearEvent += heard.Add;
        // Two waits are queued but only one is used, since the second send never reaches the
        // server: 2 - 1 leaves the one pending at the end.
        Server.Faults.Add("listen_in_party_walk", Fault.Wait(TimeSpan.FromMilliseconds(200)), times: 2);

        ear.Send(Party, "DT3", "S2");
        ear.Send(Party, "DT4", "S2");

        Assert.True(PumpUntil(() => heard.Count == 1));
        // Half a second outlasts the 200 ms wait, so an answer to the second send would have been
        // heard by now.
        PumpFor(0.5);
        Assert.Equal(["uid", "chapter_id", "dialog_tree_id", "next_word_id"], Keys(ear));
        Assert.Equal([true], heard);
        Assert.Equal(1, Server.Faults.Pending("listen_in_party_walk"));
    }

    [Fact]
    public void The_unread_commands_are_answered_and_the_chat_never_blocks_the_next_send()
    {
        var chat = Sender<NetChatDialog>();
        var gen = Sender<NetGiveGenServer>();
        Server.Faults.Add("get_chat_dialog_type", Fault.Wait(TimeSpan.FromMilliseconds(200)), times: 2);
        // A wait of zero delays nothing; its pending count falling to 0 shows that the command
        // arrived.
        Server.Faults.Add("intelligence_dialog", Fault.Wait(TimeSpan.Zero));

        chat.Send(FirstNpc);
        chat.Send(FirstNpc);
        gen.SendIntelligenceDialog(FirstNpc);

        // Checked while the replies are still held back: the chat is not marked as in flight even
        // straight after its sends, so both get through and use up both waits.
        Assert.False(chat.IsAcceptSever);
        Assert.True(PumpUntil(() => Server.Faults.Pending("get_chat_dialog_type") == 0 && !gen.IsAcceptSever));
        Assert.Equal(["uid", "npc_id"], Keys(chat));
        Assert.Equal(["uid", "npc_id"], Keys(gen));
        Assert.Equal(0, Server.Faults.Pending("intelligence_dialog"));
    }

    [Fact]
    public void Errors_read_as_empty_data()
    {
        foreach (string command in new[] { "meet_npc_in_party_walk", "get_meet_npc_list", "get_dialog_from_pool", "listen_in_party_walk" })
            Server.Faults.Add(command, Fault.ResultCode(19003));
        var walker = Walker();
        var list = Sender<NetDanceListNpc>();
        var pool = Sender<NetDialogPool>();
        var ear = Sender<NetHellear>();
        List<string>? met = null;
        string? tree = null;
        // Nullable, so that a lost listening-in can be told from no answer at all.
        bool? won = null;
        list.HellearEvent += l => met = l;
        pool.DialogPoolEvent += (t, _) => tree = t;
        ear.HellearEvent += w => won = w;

        var map = Meet(walker);
        list.Send();
        pool.Send("5000033");
        ear.Send(Party, "DT3", "S2");

        Assert.True(PumpUntil(() => met is not null && tree is not null && won is not null));
        // An error brings no fields to copy, yet the leave flag is still written, as "False".
        Assert.Equal(new Dictionary<string, string> { ["should_leave"] = "False" }, map);
        Assert.Equal(["False"], met);
        Assert.Equal("", tree);
        Assert.False(won);
        Assert.Empty(Failures);
    }
}
