/*
 * Plays small made-up dialogue trees on the shipped dialogue screen and checks how a node's terms
 * pick the next node and what a node's feature does. A test installs its tree with Fixture, sets
 * faults or review mode, and only then calls Play, because the first node takes effect as soon as
 * the tree starts. From there TapNext moves the talk on and WaitShown confirms the line reached.
 * Requests are checked in the client's log from an index taken before the tree starts, or by
 * counting the faults left on the server.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.Net;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Engine;
using Gala.Server.Testing;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Dialogue;

/// <summary>The story player's jump terms and features on its shipped screen, against the server, by taps.</summary>
public sealed class PartyTaskFeatureTests : PartyTaskDialogTest
{
    /// <summary>
    /// The command that asks the server to judge terms. A fault queued on it is used up by a
    /// request, so tests use it both to delay the answer and to count requests.
    /// </summary>
    private const string Judge = "judge_dialog_jump";

    /// <summary>A tree whose S1 has the terms and whose S2 to S5 end with their own line.</summary>
    private static void TermsTree(string id, params Terms[] terms)
    {
        // S2 is the direct id, so seeing "line S2" means the terms chose nothing. S3 to S5 can be
        // reached only through a term.
        var first = Node("S1", "Which way?", 0, "S2");
        first.Terms = terms;
        Fixture(id, first, Node("S2", "line S2", 3), Node("S3", "line S3", 3), Node("S4", "line S4", 3), Node("S5", "line S5", 3));
    }

    /// <summary>
    /// Only the award flag varies between tests; the other flags are fixed here.
    /// </summary>
    private void Play(string tree, NpcModle? npc = null, bool award = false) =>
        _player.Windows_Action(tree, npc, true, false, true, award, false);

    /// <summary>
    /// The message is built after the wait has ended, so it names the line that was on the screen
    /// when time ran out.
    /// </summary>
    private void WaitShown(string line) => Assert.True(PumpUntil(() => Shown == line, 5), $"\"{line}\" never showed; \"{Shown}\" did");

    /// <summary>
    /// Looks only at entries from the given index on. The colon closes the command's name, so a
    /// longer command with the same beginning does not count.
    /// </summary>
    private bool Sent(string command, int from) => Logged[from..].Any(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    /// <summary>
    /// Each row holds the NPC's id or null, the terms of S1, the line expected after one tap, and
    /// whether the server must be asked to judge.
    /// </summary>
    public static TheoryData<string?, Terms[], string, bool> Cases => new()
    {
        // "winnpc" is the ball's: here it is unconditional, and of two such the first with a parameter wins.
        { null, [Term("winnpc", "S3", "a", "1"), Term("", "S4")], "line S3", false },
        // One term is no choice at all: the node goes on by its direct id.
        { null, [Term("npc_id", "S3", "4000040")], "line S2", false },
        // Without an NPC the NPC's words are passed over; the single "questing" term left is taken unasked.
        { null, [Term("npc_sex", "S3", "1"), Term("questing", "S5", "2020007")], "line S5", false },
        // So are the NPC's words the server would judge, rather than sent for no NPC.
        { null, [Term("npc_nature", "S3", "1"), Term("questing", "S5", "2020007")], "line S5", false },
        // A term judged true here is taken at once when it comes first, and sent along after a server term.
        { "4000040", [Term("npc_id", "S3", "4000040"), Term("npcfeel_high", "S5", "0")], "line S3", false },
        { "4000040", [Term("npcfeel_high", "S5", "0"), Term("npc_id", "S3", "4000040")], "line S5", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_next_tap_follows_the_goal_the_terms_choose(string? npc, Terms[] terms, string line, bool asks)
    {
        // Ten waits of no length delay nothing and serve as a counter: one judging request leaves
        // 9 pending, none leaves 10.
        Server.Faults.Add(Judge, Fault.Wait(TimeSpan.Zero), 10);
        TermsTree("DT9501", terms);
        Play("DT9501", npc is null ? null : NpcModleMgr.Instance.GetNpcModle(npc));
        WaitShown("Which way?");
        // A tap is ignored while isTerms is set, so a case that asks the server must see it
        // cleared before tapping.
        if (asks) Assert.True(PumpUntil(() => !_player.isTerms, 5), "the server never judged");
        TapNext();
        WaitShown(line);
        Assert.Equal(asks ? 9 : 10, Server.Faults.Pending(Judge));
    }

    [Fact]
    public void Taps_are_ignored_until_the_server_has_judged_the_terms()
    {
        // The held answer leaves a second in which isTerms can be seen set and a tap tried.
        Server.Faults.Add(Judge, Fault.HoldFor(TimeSpan.FromSeconds(1)));
        // The second term leads to S3 and the first to S4, so ending on "line S3" shows that the
        // verdict decides and not the order alone.
        TermsTree("DT9502", Term("fashion_high", "S4", "99"), Term("npcfeel_high", "S3", "0"));
        Play("DT9502", NpcModleMgr.Instance.GetNpcModle("4000040"));
        WaitShown("Which way?");
        Assert.True(_player.isTerms);
        TapNext();
        Assert.Equal("Which way?", Shown);
        Assert.True(PumpUntil(() => !_player.isTerms, 5), "the server never judged");
        TapNext();
        WaitShown("line S3");
    }

    [Fact]
    public void In_review_mode_the_terms_are_offered_as_buttons_named_by_their_lines_and_a_tap_follows_that_goal()
    {
        // A goal with no line in the tree keeps the numbered label.
        TermsTree("DT9503", Term("npcfeel_high", "S3", "0"), Term("", "S4"), Term("questing", "S9", "1"));
        // Set before Play, since the terms of the first node are dealt with as it shows.
        _player.IsReviewMode = true;
        Play("DT9503");
        WaitShown("Which way?");
        var layer = _player.TermLayer!;
        var buttons = layer.ChildrenList;
        // The number in the fallback label counts from one: the term to S9 is at index 2 and reads
        // 3.
        Assert.Equal(["line S3", "line S4", Language.Instance.Get(PartyTaskDialog.TermText) + 3],
            buttons.Select(b => b.GetChild(0).GetComponent<Text>()!.Content));
        Assert.Equal(PartyTaskDialog.TermLayerOrder, layer.GetComponent<Canvas>()!.SortingOrder);
        // The terms' backdrop lies over the next button: a tap there must not pass the question by.
        var next = PartyTaskDialogLayout.Next.Find(_screen);
        // The button must be showing first, or a tap at its place would prove nothing about the
        // backdrop.
        Assert.True(PumpUntil(() => next.ActiveInHierarchy, 5), "the next button never showed");
        TestInput.TapOver(next);
        Stage.Step();
        Assert.Equal("Which way?", Shown);
        // Index 1 is the term that leads to S4.
        TestInput.Tap(buttons[1]);
        WaitShown("line S4");
        Assert.False(layer.IsAlive());
        // This is is_terms, a different member from the isTerms that the server-judged tests wait
        // on.
        Assert.False(_player.is_terms);
    }

    [Fact]
    public void The_term_buttons_go_with_a_dialogue_cancelled_while_they_are_offered()
    {
        TermsTree("DT9508", Term("", "S3"), Term("", "S4"));
        _player.IsReviewMode = true;
        Play("DT9508");
        WaitShown("Which way?");
        // Kept from before the cancel, so the same object can be checked afterwards.
        var layer = _player.TermLayer!;
        _player.CancelPlay();
        Stage.Step();
        Assert.False(layer.IsAlive());
    }

    [Fact]
    public void With_the_award_flag_diamonds_are_paid_as_coins_and_favour_reads_the_amount_first()
    {
        int from = Logged.Length;
        // A "diamond" feature has its amount first. "lovepoint" has the amount and then the NPC,
        // so "3", "4000050" must become num 3 and npc_id 4000050.
        Fixture("DT9504", FeatureNode("S1", "a gift", 0, "diamond", "50", null, "S2"), FeatureNode("S2", "a smile", 3, "lovepoint", "3", "4000050"));
        Play("DT9504", award: true);
        WaitShown("a gift");
        Assert.True(PumpUntil(() => Sent("change_coin", from), 5));
        Assert.False(Sent("change_money_duel", from));
        TapNext();
        WaitShown("a smile");
        // Reads the request body kept by the favour component. The cast to int throws on a JSON
        // string, so num must have been written as a number.
        var body = (JsonObject)JsonNode.Parse(_player.GetComponent<NetNpcFavor>()!.m_MsgSend)!;
        Assert.Equal(("4000050", 3), ((string?)body["npc_id"], (int)body["num"]!));
    }

    [Fact]
    public void Without_the_award_flag_rewards_send_nothing()
    {
        int from = Logged.Length;
        Fixture("DT9505", FeatureNode("S1", "a gift", 3, "coin", "50"));
        Play("DT9505");
        WaitShown("a gift");
        // There is no event to wait for when nothing is sent, so the pump gives a wrong request
        // time to reach the log.
        PumpFor(0.3);
        Assert.False(Sent("change_coin", from));
    }

    [Fact]
    public void In_review_mode_counters_and_first_meetings_are_not_sent_but_the_meeting_sound_plays()
    {
        int from = Logged.Length;
        // The counter comes first and the meeting second, so one play covers both features and the
        // sound is the meeting's.
        Fixture("DT9506", FeatureNode("S1", "a count", 0, "add_quest_trigger", "2020007", "1", "S2"), FeatureNode("S2", "a meeting", 3, "set_first_meet", "4000040"));
        _player.IsReviewMode = true;
        Play("DT9506");
        WaitShown("a count");
        TapNext();
        WaitShown("a meeting");
        PumpFor(0.3);
        Assert.False(Sent("task_counter", from) || Sent("set_first_meet", from));
        Assert.Same(LoadSounds.audioClipList[PartyTaskDialog.FirstMeetSound], PlaySounds.Instance.M_audioSource.Clip);
    }

    [Fact]
    public void A_picture_fades_in_over_about_two_seconds_and_only_its_own_close_fades_it_out()
    {
        // S2 closes a picture other than the one S1 opened, and S3 closes the right one.
        Fixture("DT9507", FeatureNode("S1", "a memory", 0, "event_cg", "bg_cg_001", null, "S2"), FeatureNode("S2", "another", 0, "event_cg_close", "bg_cg_002", null, "S3"),
            FeatureNode("S3", "gone", 3, "event_cg_close", "bg_cg_001"));
        Play("DT9507");
        var picture = PartyTaskDialogLayout.Picture.Get(_screen);
        var next = PartyTaskDialogLayout.Next.Get(_screen);
        Assert.True(picture.SceneObject.ActiveInHierarchy);
        Assert.False(next.Interactable);
        Stage.StepSeconds(1.5);
        // An even two-second fade would stand at 0.75 after 1.5 seconds; the range allows for
        // uneven steps.
        Assert.InRange(picture.Color.A, 0.5f, 0.95f);
        Assert.False(next.Interactable);
        Stage.StepSeconds(1.5);
        Assert.Equal(1f, picture.Color.A);
        Assert.True(next.Interactable);
        TapNext();
        WaitShown("another");
        // A close that names another picture starts no fade, so the button stays usable and the
        // picture stays up.
        Assert.True(next.Interactable);
        Assert.True(picture.SceneObject.ActiveInHierarchy);
        TapNext();
        Assert.False(next.Interactable);
        // Longer than the fade, so the picture must be hidden and the button usable again.
        Stage.StepSeconds(3);
        Assert.False(picture.SceneObject.ActiveInHierarchy);
        Assert.True(next.Interactable);
    }
}
