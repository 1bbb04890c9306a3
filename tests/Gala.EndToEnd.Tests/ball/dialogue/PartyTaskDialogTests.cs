/*
 * Plays small planted dialogue trees through PartyTaskDialog and checks the line, options,
 * transition and end state on its screen. Plant stores nodes built by Node, Start opens a tree at
 * its first node, and TapNext moves on; a direct id of "-1" ends the tree. Lines appear over time,
 * so tests pump until Shown holds the whole text. A test keeps one player throughout, and what an
 * earlier start left behind, such as a background or an open choice, can matter to the next one.
 */
using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Ball.Dialogue;

/// <summary>
/// The story and task dialogue player on its shipped screen, against the local server, with trees of the test's
/// own planted in the tree store; the player moves on by the taps on the text box's next button.
/// </summary>
public sealed class PartyTaskDialogTests : PartyTaskDialogTest
{
    // A node: speakers "主角" on the left and an NPC on the right unless told, a line, a successor and options.
    private static Trees Node(string id, string next = "-1", string? back = null, Option[]? options = null, string? left = "主角",
        string? right = "Aurelien") => new()
        {
            word_Id = id, direct_id = next, back = back, word = "Line " + id, option = options,
            left_NPC_Name = left, left_NPC_Stand = left, right_NPC_Name = right, right_NPC_Stand = right is null ? null : "-1",
        };

    [Fact]
    public void A_tree_id_with_no_tree_ends_inside_the_start_with_the_screen_hidden()
    {
        // Nothing is planted under this id. No stage step follows, so the end must be raised and
        // the screen hidden before the call returns.
        Start("DT99999");
        Assert.Equal(1, _ended);
        Assert.True(_player.Is_finish);
        Assert.False(_screen.Active);
    }

    [Fact]
    public void Taps_follow_the_direct_ids_to_the_end_of_the_tree()
    {
        Plant("DT9001", Node("S1", "S2"), Node("S2", "-1"));
        Start("DT9001");
        Assert.True(PumpUntil(() => Shown == "Line S1", 5));
        TapNext();
        Assert.True(PumpUntil(() => Shown == "Line S2", 5));
        // Showing the last line does not end the tree; that takes one more tap.
        Assert.Equal(0, _ended);
        TapNext();
        Assert.Equal(1, _ended);
        Assert.True(_player.Is_finish);
        Assert.False(_screen.Active);
    }

    [Fact]
    public void A_stay_shown_end_raises_the_end_and_again_dialog_with_the_event_id_and_keeps_the_screen()
    {
        var again = new List<int>();
        EventDispatch.Instance.AddEvent<int>(PartyTaskDialog.AgainDialogEvent, again.Add);
        Plant("DT9002", Node("S1"));
        // Set before the start, because the end hands this id to the again-dialog event and then
        // puts it back to 0.
        _player.eventID = 1;
        Start("DT9002", stay: true);
        TapNext();
        Assert.Equal(1, _ended);
        Assert.Equal([1], again);
        Assert.True(_screen.Active);
        Assert.True(_player.Is_finish);
        Assert.Equal(0, _player.eventID);

        Plant("DT9003", Node("S1"));
        // The finished player can be started again on the screen it kept, and the start clears its
        // finished state.
        Start("DT9003");
        Assert.False(_player.Is_finish);
        Assert.True(PumpUntil(() => Shown == "Line S1", 5));
    }

    [Fact]
    public void A_node_whose_only_option_leads_nowhere_shows_none_and_the_tap_follows_its_direct_id()
    {
        // An option that jumps to "-1" with no text is not counted as a choice, so the node
        // behaves as if it had none and its direct id S2 applies.
        Plant("DT9004", Node("S1", "S2", options: [new Option { option_Jump_id = "-1", option_Jump_word = "" }]), Node("S2"));
        Start("DT9004");
        Assert.False(_player.is_option);
        Assert.False(PartyTaskDialogLayout.Options.Find(_screen).Active);
        TapNext();
        Assert.True(PumpUntil(() => Shown == "Line S2", 5));
    }

    [Theory]
    [InlineData("主角", "Aurelien")]
    [InlineData(null, null)]
    public void Options_are_offered_with_or_without_a_speaker_and_the_tapped_one_is_followed(string? left, string? right)
    {
        Option[] options = [new() { option_Jump_id = "S2", option_Jump_word = "Yes" }, new() { option_Jump_id = "S3", option_Jump_word = "No" }];
        Plant("DT9005", Node("S1", options: options, left: left, right: right), Node("S2"), Node("S3"));
        Start("DT9005");
        Assert.True(_player.is_option);
        var rows = PartyTaskDialogLayout.Options.Get(_screen).TGOMoption;
        Assert.Equal(2, rows.Count(r => r.SceneObject.ActiveInHierarchy));
        // The line's next button shows, but a tap on it does not pass the choice by.
        TapNext();
        // S1's own direct id is "-1", so a tap that passed the choice by would have ended the
        // tree; the pause gives such a move time to show.
        PumpFor(0.3);
        Assert.Equal("Line S1", Shown);
        Assert.True(_player.is_option);
        // Row 1 is the second option, "No", which jumps to S3.
        TestInput.Tap(rows[1].SceneObject);
        Stage.Step();
        Assert.False(_player.is_option);
        Assert.True(PumpUntil(() => Shown == "Line S3", 5));
    }

    [Fact]
    public void A_start_after_a_cancelled_choice_answers_taps()
    {
        Plant("DT9006", Node("S1", options: [new() { option_Jump_id = "S2", option_Jump_word = "Yes" }]), Node("S2"));
        Start("DT9006");
        // Cancelled while the choice is still open; the next start must not go on waiting for an
        // option.
        _player.CancelPlay();
        _screen.Active = true;
        Plant("DT9007", Node("S1", "S2"), Node("S2"));
        // Both flags are true going into the start, and taps have to work all the same.
        _player.is_terms = _player.isTerms = true;
        Start("DT9007");
        TapNext();
        Assert.True(PumpUntil(() => Shown == "Line S2", 5));
    }

    [Fact]
    public void A_dt_term_target_chains_with_the_same_settings_and_a_changed_background_comes_with_the_transition()
    {
        Plant("DT9008", Node("S1", back: "BG1"));
        Plant("DT9009", Node("S9", back: "BG2"));
        Start("DT9008", canvas: true);
        var transition = PartyTaskDialogLayout.Transition.Find(_screen);
        Assert.False(transition.Active);
        // Set while the first tree stands on its last node, so the tap starts this tree where it
        // would otherwise have ended.
        _player.termsId = "DT9009";
        TapNext();
        Assert.Equal("DT9009", _player.TreeId);
        // The test sets neither of these for the second tree; they carry over from the first
        // start.
        Assert.True(_player.isFan);
        Assert.True(_screen.GetComponent<Canvas>()!.OverrideSorting);
        Assert.True(transition.Active);
        Stage.StepSeconds(0.5);
        // Half a second into the transition the old line is still up; after a full second the
        // transition is gone and the new line can be waited for.
        Assert.Equal("Line S1", Shown);
        Stage.StepSeconds(0.5);
        Assert.False(transition.Active);
        Assert.True(PumpUntil(() => Shown == "Line S9", 5));
        Assert.Equal("BG2", _player.TreeBack);
    }

    /// <summary>
    /// The last row has no earlier background, so BG2 is not a change and nothing plays.
    /// </summary>
    [Theory]
    [InlineData(false, "BG1", "BG1", false)]
    [InlineData(false, "BG1", "BG2", true)]
    [InlineData(false, null, "BG2", false)]
    public void Only_a_changed_background_after_the_first_node_plays_the_transition(bool eft, string? first, string second, bool plays)
    {
        Plant("DT9010", Node("S1", "S2", back: first), Node("S2", back: second));
        Start("DT9010", eft: eft);
        var transition = PartyTaskDialogLayout.Transition.Find(_screen);
        Assert.False(transition.Active);
        TapNext();
        Assert.Equal(plays, transition.Active);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_first_node_after_a_start_plays_the_transition_only_when_asked(bool eft, bool plays)
    {
        Plant("DT9011", Node("S1", "S2", back: "BG1"), Node("S2", back: "BG2"));
        Plant("DT9012", Node("S1", back: "BG3"));
        Start("DT9011");
        TapNext();
        // Lets the transition from BG1 to BG2 run out, so that one seen afterwards belongs to the
        // new start. BG3 differs from BG2 in both rows, which leaves the flag alone to decide.
        Stage.StepSeconds(1);
        _player.Windows_Action("DT9012", null, true, false, true, false, eft);
        Assert.Equal(plays, PartyTaskDialogLayout.Transition.Find(_screen).Active);
    }

    [Fact]
    public void The_heroine_with_a_doll_shows_the_doll_and_her_name_alone_and_without_one_her_picture()
    {
        Plant("DT9013", Node("S1", right: null));
        Start("DT9013");
        Assert.True(PartyTaskDialogLayout.LeftHeroine.Find(_screen).Active);
        Assert.False(_player.is_stand);

        var doll = new SceneObject("Doll");
        doll.SetParent(_screen);
        // The same tree is started again, so the doll is the only difference: it replaces the left
        // picture while the name plate stays.
        _player.BobyTrans = doll.Transform;
        Start("DT9013");
        Assert.True(_player.is_stand);
        Assert.True(doll.Active);
        Assert.False(PartyTaskDialogLayout.LeftHeroine.Find(_screen).Active);
        Assert.True(PartyTaskDialogLayout.LeftName.Find(_screen).Active);
    }

    [Fact]
    public void The_guide_tree_stores_its_steps_on_the_server_when_its_nodes_show()
    {
        Plant(PartyTaskDialog.GuideTree, Node("S5", "S22"), Node("S22", "S12"), Node("S12"));
        // Asks the server anew on each call, so the waits below see a step as soon as it is
        // stored; missing guide data reads as 0.
        int Step() => (int?)Send("get_greenhand_info").Data["greenhand_info"]?["newstep"] ?? 0;
        Start(PartyTaskDialog.GuideTree);
        // The steps follow the nodes shown: S5 stores 11, S22 stores 12 and S12 stores 13.
        Assert.True(PumpUntil(() => Step() == 11, 5));
        TapNext();
        Assert.True(PumpUntil(() => Step() == 12, 5));
        TapNext();
        Assert.True(PumpUntil(() => Step() == 13, 5));
    }

    [Fact]
    public void A_music_id_plays_looping_only_as_a_plain_name()
    {
        var node = Node("S1");
        // An id with path characters loads no clip, yet the source is still set to loop.
        node.MusicID = "../secret";
        Plant("DT9014", node);
        Start("DT9014");
        var source = _screen.GetComponent<AudioSource>()!;
        Assert.True(source.Loop);
        Assert.Null(source.Clip);
    }

    [Fact]
    public void With_an_npc_the_placeholder_speaker_takes_the_npc_s_name()
    {
        // The right speaker's name is "-1", the placeholder that the npc_true_name of the NPC
        // passed to the start replaces.
        Plant("DT9015", Node("S1", left: null, right: "-1"));
        _player.Windows_Action("DT9015", new NpcModle { npc_true_name = "Aurelien Vance", npc_pic = "4000001" }, false, false, true, false, false);
        Assert.Equal("Aurelien Vance", _screen.FindChild("Right/Plate/Name")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_preview_read_during_a_dialogue_changes_the_tree_its_next_ids_are_looked_up_in()
    {
        Plant("DT9016", Node("S1", "S2"), Node("S2"));
        // Both trees have a node S2 but with different text, so the line shown tells which tree it
        // was looked up in.
        Plant("DT9017", Node("S1", "S2"), new Trees { word_Id = "S2", direct_id = "-1", word = "Preview S2" });
        Start("DT9016");
        // Reading the first node of DT9017 switches the tree that the shared DialogLogic looks ids
        // up in, while the player's own TreeId stays at DT9016.
        Assert.NotNull(DialogLogic.Instance.Dialog_Logic_Tree_First("DT9017"));
        TapNext();
        Assert.True(PumpUntil(() => Shown == "Preview S2", 5));
        Assert.Equal("DT9016", _player.TreeId);
    }
}
