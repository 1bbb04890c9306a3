/*
 * Drives the NPC menu of the dance scene against a test server and checks where each option leads.
 * Most tests start with Meet, which strips the NPC of its dialogues and shows the menu; they then
 * put back just the tree they need and show the menu again. An option is chosen by tapping its
 * button or by calling NpcOption, and the test pumps until the scene or the server has caught up.
 * Counters from Received start at their own call, so they are taken before the action they
 * measure.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Battle;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>The NPC menu as the director shows it, where its options lead, and the skip button, against the server.</summary>
public sealed class NpcMenuRouteTests : DanceSceneTest
{
    private const string Isolde = "4000040", Happy = "npc_happy_dialog";

    private static long Account => long.Parse(UserPlayer.Instance.uid);
    /// <summary>
    /// Asks for activity in the hierarchy, so a menu under a hidden parent counts as not shown.
    /// </summary>
    private bool NpcMenuShown => GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy;
    private Button Option(int i) => GameDanceLayout.NpcMenuOption.Get(Scene, i);
    /// <summary>
    /// Looked up afresh on each use and null when the dialog has no such child, so tests that
    /// expect it on screen match it against a pattern first.
    /// </summary>
    private SceneObject? Skip => GameDanceLayout.Dialog.Find(Scene).FindChild(DanceManage.SkipButtonName);

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        // The loading scene stands in plain, so that a hand-off can be seen leaving.
        Scenes.Register(ScenceName.SNoverdo, () => _ = new SceneObject(ScenceName.SNoverdo));
    }

    /// <summary>Isolde in the rehearsal party with none of the dialogues the options start; her menu is shown.</summary>
    private DanceNPC Meet(string who = Isolde)
    {
        var npc = OpenWith(Rehearsal, who);
        // The dialogues are cleared before NpcMenuView at the end, so the menu first appears for
        // an NPC with nothing to play. A test that adds a tree afterwards has to show the menu
        // again or call NpcOption directly.
        npc.specialTrees = [];
        npc.mNpcDailog = null;
        npc.questDialog = null;
        npc.npcGenDialog?.RevomeDialog();
        npc.NpcDanceDialog.danceForeDialog = null;
        GameDanceLayout.PlayerMenu.Get(Scene).SceneObject.Active = false;
        Director.NpcMenuView();
        return npc;
    }

    /// <summary>Counts the calls the server gets of the command from now on.</summary>
    private Func<int> Received(string command)
    {
        // Each call of the command uses up one of 100 zero-length waits, which still let the
        // server answer. The count is what has gone from the queue: 99 pending means one call.
        // Calls beyond the hundredth would not be counted.
        Server.Faults.Add(command, Fault.Wait(TimeSpan.Zero), 100);
        return () => 100 - Server.Faults.Pending(command);
    }

    [Theory]
    [InlineData(DanceManage.SpecialOption, 1)]
    [InlineData(DanceManage.DanceOption, 1)]
    [InlineData(DanceManage.FavorOption, 1)]
    [InlineData(DanceManage.ChallengeOption, 0)]
    [InlineData(DanceManage.GenTalkOption, 1)]
    [InlineData(DanceManage.ChatOption, 0)]
    [InlineData(DanceManage.PassOption, 1)]
    public void The_options_that_please_the_npc_tell_the_server_before_they_act(int option, int told)
    {
        Meet();
        var received = Received(Happy);
        Director.NpcOption(option);
        // A wait for a count of 0 would succeed at once and prove nothing. For the options that
        // should stay silent the scene runs 0.3 s instead, so that a command sent by mistake has
        // time to arrive before the count is checked.
        if (told > 0) Assert.True(PumpUntil(() => received() == told, 5), "the server never heard of it");
        else PumpFor(0.3);
        Assert.Equal(told, received());
    }

    [Fact]
    public void With_no_flower_left_the_menu_only_clears_the_kind_of_return_and_an_agreed_dance_only_marks_it()
    {
        var npc = Meet();
        // Going back first closes the menu that Meet opened, so the check that it is not shown
        // speaks of the next NpcMenuView call.
        TestInput.Tap(Option(DanceMuenNpc.BackButton));
        Ball.nDanceInfluence = 0;
        // Set to something other than DNone, so that the check below can see it being cleared.
        Ball.danceType = DanceLogic.DanceType.Rival;
        Director.NpcMenuView();
        Assert.Equal(DanceLogic.DanceType.DNone, Ball.danceType);
        Assert.False(NpcMenuShown);
        Assert.True(MenuShown);

        // With flowers again, the agreed dance is what keeps the menu away. That call uses up
        // isDanceWithNpc, so the one after it shows the menu and puts danceType back to DNone.
        Ball.nDanceInfluence = Flowers;
        Director.isDanceWithNpc = true;
        Director.NpcMenuView();
        Assert.Equal(DanceLogic.DanceType.Dance, Ball.danceType);
        Assert.False(Director.isDanceWithNpc);
        Assert.False(NpcMenuShown);

        Director.NpcMenuView();
        Assert.True(NpcMenuShown);
        Assert.Equal(npc.PartyNpc!.npc_true_name, RightName);
        Assert.Equal(DanceLogic.DanceType.DNone, Ball.danceType);
    }

    /// <summary>
    /// Reads the children anew at each call, so a tip that has been removed no longer counts.
    /// </summary>
    private SceneObject[] Tips() => GameDanceLayout.ForeCanvas.Find(Scene).ChildrenList.Where(c => c.Name == "TeachBackNew(Clone)").ToArray();

    /// <summary>
    /// The first two rows stand on either side of the limit: 11 flowers show the tip and 12 do not.
    /// The third has only 3 flowers but another party, so it shows that a low count alone is not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(DanceManage.TipParty, 11, 1)]
    [InlineData(DanceManage.TipParty, 12, 0)]
    [InlineData(Rehearsal, 3, 0)]
    public void The_tip_party_shows_its_flower_tip_once_with_11_flowers_or_fewer(string party, int flowers, int tips)
    {
        UserPlayer.Instance.Nick = "Mirelle";
        UserPlayer.Instance.playerName = true;
        Meet();
        // The party is swapped after Meet, so the menu shown there still belonged to the rehearsal
        // and left no tip behind.
        Ball.CurrDance = new Gala.Client.Data.Parties.Dance { Id = party, configType = Gala.Client.Data.Parties.Dance.rPartyType, Name = "A ball" };
        Ball.nDanceInfluence = flowers;
        // Shown twice on purpose: a tip made per showing would give two clones where one is
        // expected.
        Director.NpcMenuView();
        Director.NpcMenuView();
        Assert.Equal(tips, Tips().Length);
        if (tips == 0) return;
        var tip = Tips()[0];
        Assert.False(Gala.Client.Guide.TeachBackNewLayout.Shade.Get(tip).Enabled);
        Assert.False(Gala.Client.Guide.TeachBackNewLayout.Hand.Find(tip).Active);
        string text = Gala.Client.Guide.TeachBackNewLayout.Text.Get(tip).Content;
        Assert.StartsWith("Mirelle, your flowers", text, StringComparison.Ordinal);
        // The tip removes itself; 3.1 s of stage time is enough for it to be gone.
        Stage.StepSeconds(3.1);
        Assert.Empty(Tips());
    }

    /// <summary>
    /// The server starts at 40 time units and Flowers, which is 5. Kind 1 gives 5 + 20 = 25 flowers
    /// and leaves the time at 40; kind 2 gives 40 + 15 = 55 time units and leaves the flowers at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 25, 40)] // flowers out: 20 flowers
    [InlineData(2, 5, 55)] // time out: 15 units
    public void The_purchase_prompt_buys_20_flowers_or_15_time_units_from_the_server(int kind, int flowers, int time)
    {
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter { ChapterId = Rehearsal, PartyTime = 40, PartyFlower = Flowers });
        Open();
        Director.InfluenceTime(kind);
        // Waits only for the number this kind changes, since the other one already has its
        // expected value.
        bool bought() => kind == 1 ? Ball.DanceInfluence == flowers : Ball.DanceTime == time;
        Assert.True(PumpUntil(bought, 5), $"flowers {Ball.DanceInfluence}, time {Ball.DanceTime}");
        // EditPlayer serves here to read the stored player. Comparing both numbers also shows that
        // the purchase left the other one alone.
        Server.EditPlayer(Account, s => Assert.Equal((flowers, time), (s.Chapter!.PartyFlower, s.Chapter.PartyTime)));
    }

    [Fact]
    public void An_npc_of_the_hobby_chat_kind_chats_in_its_own_tree_and_the_next_menu_takes_a_flower()
    {
        // The flower is taken on the server too, so its stored ball must hold the same count as
        // the scene.
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter { ChapterId = Rehearsal, PartyTime = 40, PartyFlower = Flowers });
        var npc = Meet(DanceNPC.NorLove[0]);
        Assert.Equal(DanceManage.HobbyChatFavorKind, npc.PartyNpc!.mTypeFavor);
        var flowers = Received("change_party_flower");
        TestInput.Tap(Option(DanceMuenNpc.ChatButton));
        // This kind of chat goes straight into its tree, without the topic box that the other
        // chats open.
        Assert.False(GameDanceLayout.OptionBox.Get(Scene).SceneObject.ActiveInHierarchy);
        // The chat only marks that a flower is owed. The next NpcMenuView collects it, which is
        // why the count drops after that call and the command is seen once in all.
        Assert.True(Director.isCostInfluence);
        var tree = Ball.mCurrDialogTree!;
        Assert.Equal(Director.mDialogPool!.HobbyChatTree(DanceManage.HobbyChatPool, npc.NPCId)!.Trees_id, tree.Trees_id);
        Assert.Equal(tree.First_id, Director.mCurrTreeId);
        Director.NpcMenuView();
        Assert.True(PumpUntil(() => Ball.DanceInfluence == Flowers - 1, 5));
        Assert.Equal(1, flowers());
    }

    [Fact]
    public void Three_special_talks_play_the_special_then_the_talk_then_the_task_tree_each_once()
    {
        var npc = Meet();
        // The 3 in a node marks it as the end node, so each of these trees is a single line long.
        npc.specialTrees = [Fixture("DT9511", Node("S1", "a special word", 3))];
        npc.mNpcDailog = Fixture("DT9512", Node("S1", "a passing talk", 3));
        npc.questDialog = new DanceNPC.TaskTrees("The lost glove", Fixture("DT9513", Node("S1", "about the glove", 3)));
        Director.NpcMenuView();
        // The same button is tapped three times and the order comes from what the NPC has left:
        // special tree, passing talk, task tree. The menu is shown again after each line to offer
        // the next one.
        foreach (string line in new[] { "a special word", "a passing talk", "about the glove" })
        {
            TestInput.Tap(Option(DanceMuenNpc.SpecialButton));
            WaitLineStarting(line);
            Director.NpcMenuView();
        }
        Assert.Empty(npc.specialTrees);
        Assert.Null(npc.mNpcDailog);
        Assert.Null(npc.questDialog);
        // Called directly, with all three talks used up. The option then does nothing: the menu
        // stays and no flower is owed.
        Director.NpcOption(DanceManage.SpecialOption);
        Assert.True(NpcMenuShown);
        Assert.False(Director.isCostInfluence);
    }

    [Theory]
    [InlineData(DanceManage.DanceOption, true)]
    [InlineData(DanceManage.PassOption, false)]
    public void Without_a_before_dance_tree_the_dance_is_asked_for_at_once_with_or_without_the_mini_game(int option, bool game)
    {
        Meet();
        // Starts as the opposite of what is expected, so the check passes only if the option
        // itself wrote the value.
        DanceSelect.PlayDanceGame = !game;
        var dances = Received("dance_with_npc");
        Director.NpcOption(option);
        Assert.Equal(game, DanceSelect.PlayDanceGame);
        Assert.True(Director.isDanceWithNpc && Ball.isDanceNpcWith);
        Assert.True(PumpUntil(() => dances() == 1, 5), "no dance was asked for");
    }

    [Fact]
    public void A_before_dance_tree_plays_first_and_its_end_asks_for_the_dance()
    {
        var npc = Meet();
        npc.NpcDanceDialog.isDances = true;
        npc.NpcDanceDialog.danceForeDialog = Fixture("DT9514", Node("S1", "Shall we?", 3));
        Director.NpcMenuView();
        var dances = Received("dance_with_npc");
        TestInput.Tap(Option(DanceMuenNpc.DanceButton));
        WaitLineStarting("Shall we?");
        // While the line is on screen no dance may have been asked for. Tapping past this only
        // node ends the tree, and that end sends the request.
        Assert.Equal(0, dances());
        TapNext();
        Assert.True(PumpUntil(() => dances() == 1, 5), "no dance was asked for");
    }

    [Fact]
    public void A_general_talk_tells_the_server_and_its_skip_button_jumps_to_the_end_node()
    {
        var npc = Meet();
        // Three nodes in a chain, S1 to S2 to S3, with only S3 an end node. Skipping from S1 must
        // land on S3 without stopping at S2.
        npc.npcGenDialog!.AddGenDialog(Fixture("DT9515", Node("S1", "first of many", 0, "S2"), Node("S2", "second of many", 0, "S3"),
            Node("S3", "and so it ends", 3)));
        var told = Received("intelligence_dialog");
        Director.NpcMenuView();
        TestInput.Tap(Option(DanceMuenNpc.GenButton));
        WaitLineStarting("first of many");
        Assert.True(PumpUntil(() => told() == 1, 5), "the server never heard of the talk");
        Assert.True(Skip is { ActiveInHierarchy: true });
        TestInput.Tap(Skip!);
        WaitLineStarting("and so it ends");
        Assert.False(Skip!.Active);
    }

    [Fact]
    public void On_a_tree_without_an_end_node_the_skip_button_only_hides()
    {
        var npc = Meet();
        // Neither node is an end node, so the skip has no target to jump to.
        npc.npcGenDialog!.AddGenDialog(Fixture("DT9516", Node("S1", "no end in sight", 0, "S2"), Node("S2", "still going", 0)));
        Director.NpcMenuView();
        Director.NpcOption(DanceManage.GenTalkOption);
        WaitLineStarting("no end in sight");
        TestInput.Tap(Skip!);
        Assert.False(Skip!.Active);
        // Gives a wrong jump time to change the line before it is compared.
        PumpFor(0.3);
        Assert.StartsWith("no end in sight", Line(), StringComparison.Ordinal);
    }

    [Fact]
    public void The_skip_of_a_hobby_chat_sends_the_hobby_answer_then_shows_the_npc_menu()
    {
        var npc = Meet();
        var answers = Received("choice_dialog_type_correct");
        TestInput.Tap(Option(DanceMuenNpc.ChatButton));
        var offered = Ball.ArrayNpcChatDialogOption;
        // The topics on offer include others besides her hobbies, so the index of one that matches
        // either hobby is searched for. FindIndex gives -1 if there is none, and the test stops
        // there with a clear message.
        int hobby = Array.FindIndex(offered, t => t == npc.PartyNpc!.npc_hobby1 || t == npc.PartyNpc.npc_hobby2);
        Assert.True(hobby >= 0, "no hobby among the topics");
        TestInput.Tap(GameDanceLayout.OptionChoice(hobby).Get(Scene).SceneObject);
        // The skip stays over the chat once its first line is shown.
        Assert.True(PumpUntil(() => Line().Length > 0 && Director.nDialogJumpType != -1, 5));
        // Running on for half a second shows that the button stays, not merely that it appeared
        // for a moment.
        PumpFor(0.5);
        Assert.True(Skip is { ActiveInHierarchy: true });
        TestInput.Tap(Skip!);
        Assert.True(PumpUntil(() => answers() == 1, 5), "the hobby answer was never sent");
        Assert.True(NpcMenuShown);
        Assert.False(Director.isHobbyAsk);
    }
}
