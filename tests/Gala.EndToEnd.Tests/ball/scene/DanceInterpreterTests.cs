/*
 * Runs the director's dialogue interpreter over small trees made for each test and checks which
 * node, speakers, background or menu follows. Most tests go through Start, which opens the ball,
 * makes the fixture the current tree, jumps to its first node and steps past the opening cut.
 * Tests that look at the very first moments, or must prepare the director first, do those steps
 * themselves. The current tree has to be set after Open and before the jump, and a tap on the next
 * button then moves the dialogue on. Checks made straight after a tap, without stepping, pin what
 * happens on that same tap.
 */
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Views;
using Gala.Client.Boot;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// The interpreter over small fixture trees in the ball scene: successors, backgrounds, speakers and bad
/// input, continued by taps on the next button.
/// </summary>
public sealed class DanceInterpreterTests : DanceSceneTest
{
    private const string Rose = "bg_rose_garden";

    private void Start(DialogTreeModle tree)
    {
        Open();
        Ball.mCurrDialogTree = tree;
        Director.DirectJumpNextDialog();
        // Long enough for the cut between two backgrounds, which is still running at 1.4 seconds
        // and over by 1.6.
        Stage.StepSeconds(1.6);
    }

    private bool WordsShown => GameDanceLayout.Words.Get(Scene).SceneObject.ActiveInHierarchy;
    private bool NpcMenuShown => GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy;

    private void WaitLine(string line) => Assert.True(PumpUntil(() => Line() == line, 5), $"the line \"{line}\" never showed; \"{Line()}\" did");

    /// <summary>
    /// "DT5000099" holds the DT of a tree id and also the 5000 that pool ids such as 5000238 begin
    /// with, and must be read as a tree. S2 follows S1 in the fixture, so simply moving on to the
    /// next node would show "second" and fail.
    /// </summary>
    [Theory]
    [InlineData("S3", "third")]
    [InlineData("DT370", "Then it is settled: the second dance belongs to the Prince.")]
    [InlineData("DT5000099", "a tree whose id holds both marks")]
    [InlineData("12345", null)] // a bare number ends the dialogue
    [InlineData("DT999", null)] // a tree the store lacks ends it at the next step
    public void A_direct_successor_plays_its_node_on_the_same_tap_or_ends_in_the_player_menu(string successor, string? line)
    {
        Fixture("DT5000099", Node("S1", "a tree whose id holds both marks", 3));
        Start(Fixture("DT9001", Node("S1", "first", 0, successor), Node("S2", "second", 3), Node("S3", "third", 3)));
        WaitLine("first");
        TapNext();
        if (line is null)
        {
            // Checked without stepping, so the menu has to open on the tap itself; only its text
            // is given time to type.
            Assert.True(MenuShown);
            WaitLine(Language.Instance.Get(DanceManage.MenuText));
            return;
        }
        Assert.True(WordsShown);
        WaitLine(line);
    }

    [Theory]
    [InlineData(true, Rose, true)]
    [InlineData(true, HallBack, false)]
    [InlineData(false, Rose, true)]
    [InlineData(false, HallBack, false)]
    public void The_end_of_a_tree_leads_to_the_npc_menu_with_an_npc_else_to_the_player_menu_after_a_cut_off_the_hall(bool npc, string back, bool cut)
    {
        Start(Fixture("DT9002", Node("S1", "last words", 0, "-1", back)));
        // Set after Start, because the list of guests is read from the opened ball, and before the
        // tap that ends the tree and chooses the menu.
        if (npc) Ball.mCurrDanceNpc = Ball.mCurrAllDanceNpc[0];
        WaitLine("last words");
        TapNext();
        if (cut)
        {
            // From the garden back to the hall there is a cut, and neither menu may show until it
            // is over. On the hall's own background there is none, so the menu is checked at once.
            Stage.StepSeconds(1.4);
            Assert.False(NpcMenuShown || MenuShown);
            Stage.StepSeconds(0.2);
        }
        // Comparing both flags also proves that the other menu stays closed.
        Assert.Equal((npc, !npc), (NpcMenuShown, MenuShown));
    }

    [Theory]
    [InlineData(eSeverMode.dev_pc, false)]
    [InlineData(eSeverMode.dev_test, true)]
    public void The_tree_label_is_shown_in_the_test_server_mode_only(eSeverMode mode, bool shown)
    {
        // The mode is static and outlives the test, so it is put back in the finally block even
        // when an assertion fails.
        eSeverMode before = GameApkVersion.EMode;
        GameApkVersion.EMode = mode;
        try
        {
            Start(Fixture("DT9020", Node("S1", "first", 0)));
            WaitLine("first");
            Text label = Director.testTreesId!;
            Assert.Equal(shown, label.SceneObject.ActiveInHierarchy);
            Assert.Equal(shown, label.Content.Contains("DT9020", StringComparison.Ordinal));
        }
        finally
        {
            GameApkVersion.EMode = before;
        }
    }

    [Fact]
    public void A_pool_successor_asks_the_server_and_plays_nothing_until_the_answer()
    {
        // Fixes the tree the server gives for this pool, so the answer can be compared with one
        // known line.
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.PoolTrees[DanceManage.EarPool] = "DT370");
        Start(Fixture("DT9003", Node("S1", "they whisper", 0, DanceManage.EarPool)));
        WaitLine("they whisper");
        TapNext();
        // Nothing is stepped between the tap and these checks, so they see the time before the
        // answer: the words are hidden and the next button takes no taps.
        Assert.False(WordsShown);
        Assert.False(GameDanceLayout.Next.Get(Scene).Interactable);
        WaitLine("Then it is settled: the second dance belongs to the Prince.");
        Assert.Equal("DT370", Ball.mCurrDialogTree!.Trees_id);
    }

    [Fact]
    public void Two_nodes_on_one_background_change_it_without_a_cut_and_the_first_on_the_hall_s_own_waits_0_02_s()
    {
        // Start is not used here, as its 1.6 seconds would hide the short wait under test.
        Open();
        Ball.mCurrDialogTree = Fixture("DT9004", Node("S1", "one", 0, "S2"), Node("S2", "two", 3));
        Director.DirectJumpNextDialog();
        // The words are still hidden while no cut is active, so what holds them back is the short
        // wait and not a change of background.
        Assert.False(WordsShown);
        Assert.False(GameDanceLayout.Cut.Find(Scene).Active);
        Stage.StepSeconds(0.05);
        Assert.True(WordsShown);
        WaitLine("one");
        TapNext();
        Assert.True(WordsShown);
        Assert.False(GameDanceLayout.Cut.Find(Scene).Active);
        WaitLine("two");
    }

    [Fact]
    public void Nodes_without_a_background_show_at_once_over_no_dialogue_background_and_take_the_taps()
    {
        Open();
        Ball.mCurrDialogTree = Fixture("DT9010", Node("S1", "plain", 0, "S2", back: null), Node("S2", "still plain", 3, back: null));
        Director.DirectJumpNextDialog();
        // Checked with no step after the jump: without a background there is neither a cut nor the
        // short wait.
        Assert.True(WordsShown);
        Assert.False(GameDanceLayout.CurrentBack.Get(Scene).SceneObject.ActiveInHierarchy);
        WaitLine("plain");
        TapNext();
        WaitLine("still plain");
    }

    [Fact]
    public void The_heroine_speaks_on_the_left_under_her_name_label_and_the_npc_on_the_right()
    {
        // The node is built with the default speakers, the heroine on the left and Isolde on the
        // right.
        Start(Fixture("DT9005", Node("S1", "hello", 3)));
        Assert.Equal(Language.Instance.Get(DanceManage.HeroineText), GameDanceLayout.LeftName.Get(Scene).Content);
        Assert.True(GameDanceLayout.LeftStand.Get(Scene).SceneObject.ActiveInHierarchy);
        Assert.Equal(("Isolde Fairweather", true), (RightName, RightShown));
        Assert.True(GameDanceLayout.RightPicture.Get(Scene).SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Listening_in_asks_the_server_with_the_party_tree_and_node_and_later_nodes_take_the_overheard_speakers(bool left)
    {
        Start(Tree("DT373"));
        Director.mNextTreeId = "S4";
        // With the next node set to S4 of DT373, playing on sends the listening request instead of
        // showing a line, and the body must name the party, the tree and that node.
        Director.PlayDialogTree(false);
        var listen = NetHellear.Instance!;
        var body = Body(listen);
        Assert.Equal((Rehearsal, "DT373", "S4"), ((string?)body["chapter_id"], (string?)body["dialog_tree_id"], (string?)body["next_word_id"]));
        // The flag leaves 0 once the answer is in; nodes played before that would not yet have the
        // overheard speakers to take.
        Assert.True(PumpUntil(() => Director.isWalkListen != 0));

        // Either side standing for nobody is enough.
        var node = left ? Node("S1", "who said that?", 3, leftName: "-1", leftStand: "-1") : Node("S1", "who said that?", 3, rightName: "-1", rightStand: "-1");
        Ball.mCurrDialogTree = Fixture("DT9006", node);
        Director.DirectJumpNextDialog();
        Stage.StepSeconds(0.1);
        // Both sides change although only one was "-1": with the right side empty, the left still
        // names the heroine in the node, yet Aurelien stands there.
        Assert.Equal(("Aurelien Valcourt", "Isolde Fairweather"), (GameDanceLayout.LeftName.Get(Scene).Content, RightName));
        Assert.True(GameDanceLayout.LeftStand.Get(Scene).SceneObject.ActiveInHierarchy && RightShown);
    }

    // The list stands beside the side that speaks and its rows turn to face it, in the gap between the two while both
    // sides hold a speaker; with nobody on either side the list stays where it was and its rows take the one-degree turn.
    [Theory]
    [InlineData("主角", "主角", "Isolde Fairweather", "4000040", TalkGenOptMgr.BetweenX, 180f)]
    [InlineData("主角", "主角", "", "", TalkGenOptMgr.SideX, 180f)]
    [InlineData("", "", "Isolde Fairweather", "4000040", -TalkGenOptMgr.SideX, 0f)]
    [InlineData("", "", "", "", 0f, 1f)]
    public void Options_stand_on_the_side_of_the_left_speaker_else_of_the_right_one(string leftName, string leftStand, string rightName,
        string rightStand, float listX, float turnY)
    {
        var node = Node("S1", "Which one?", 1, leftName: leftName, leftStand: leftStand, rightName: rightName, rightStand: rightStand);
        node.Option = [new Option { Option_Jump_word = "This one", Option_Jump_id = "S2" }, new Option { Option_Jump_word = "That one", Option_Jump_id = "S2" }];
        Start(Fixture("DT9011", node, Node("S2", "so be it", 3)));
        // The count comes first because Assert.All passes on an empty list.
        Assert.Equal(2, Options().Length);
        Assert.Equal(listX, GameDanceLayout.Options.Get(Scene).Transform.AnchoredPosition.X);
        Assert.All(Options(), o => Assert.Equal(turnY, o.Transform.LocalEulerAngles.Y, 0.01f));
    }

    [Fact]
    public void The_opponent_shows_the_rival_s_effect_and_any_other_speaker_hides_it()
    {
        Open();
        // Starts hidden and is handed to the director before the jump, so being active later can
        // only come from the node that was played.
        var effect = new SceneObject("RivalEffect") { Active = false };
        Director.mEnemyEffect = effect;
        Ball.mCurrDialogTree = Fixture("DT9007", Node("S1", "so it is you", 0, "S2", rightName: "Opponent", rightStand: "-1"), Node("S2", "never mind her", 3));
        Director.DirectJumpNextDialog();
        Stage.StepSeconds(0.1);
        Assert.True(effect.Active);
        WaitLine("so it is you");
        TapNext();
        // The second node names the default speaker on the right, and the effect must go on the
        // tap itself, before any step.
        Assert.False(effect.Active);
    }

    [Fact]
    public void A_node_of_an_unknown_jump_type_shows_its_speakers_and_no_text_and_a_tap_does_nothing()
    {
        // Type 7 stands for a type the interpreter does not handle. The node names itself as
        // successor, and even that must not be followed.
        Start(Fixture("DT9008", Node("S1", "unseen", 7, "S1")));
        Assert.True(RightShown);
        Assert.Equal("", Line());
        var tree = Ball.mCurrDialogTree;
        int logged = Logged.Length;
        // Calls the step behind the tap directly, then gives it a second in which nothing may
        // change and no error may be logged.
        Director.PlayDialogNext();
        Stage.StepSeconds(1);
        Assert.Equal(("", 7), (Line(), Director.nDialogJumpType));
        Assert.Same(tree, Ball.mCurrDialogTree);
        Assert.Empty(Logged[logged..].Where(e => e.Level >= LogLevel.Error).Select(e => e.Message));
    }

    [Fact]
    public void After_a_disliked_topic_the_line_shows_and_the_tap_continues_in_a_tree_of_the_dislike_pool()
    {
        Open();
        Ball.mCurrDialogTree = Fixture("DT9009", Node("S1", "I do not care for hunting.", 3));
        Director.InstallParameterNextDialog();
        // Set after the node's parameters are installed, because the node's own jump type, 3 here,
        // is kept in the same field and would otherwise replace it.
        Director.nDialogJumpType = DanceManage.DislikedTopic;
        Director.PlayDialogTree(false);
        Stage.StepSeconds(0.1);
        WaitLine("I do not care for hunting.");
        var disliked = LovePools.initPools().otherPool[TalkPoolEnum.TPEdisincline].chatArray!.Select(e => e.wordTreeId).ToArray();
        // The tree is drawn from the pool, so the test accepts any member. It is already the
        // current tree while the old line is still on screen.
        Assert.Contains(Ball.mCurrDialogTree!.Trees_id, disliked);
        string first = Ball.mCurrDialogTree.First_id!;
        TapNext();
        // The director reaches the drawn tree's first node only through the tap, and a cut may
        // come first, so the words are waited for too.
        Assert.True(PumpUntil(() => Director.mCurrTreeId == first && WordsShown));
    }
}
