/*
 * Follows the ball as it leaves for a dance, a rival battle or a battle against a player, and as
 * it resumes when the scene opens again. What must outlive the scene sits in shared objects:
 * DanceLogic.Instance holds the kind of hand-off, the tree, the saved node id and the battle's
 * result, while DebutDanceLogic and RivalPvpLgc hold the partner or rival. A round trip opens the
 * scene, taps or calls the director, checks the departure with AssertLeftFor and rebuilds through
 * Return. Some tests write the saved state by hand and start at the return.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Battle;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// The ball leaving for a dance, a rival battle or a battle against a player, and going on where it stood when
/// the scene opens again, against the server.
/// </summary>
public sealed class HandOffTests : DanceSceneTest
{
    private const string Isolde = "4000040";

    private static long Account => long.Parse(UserPlayer.Instance.uid);

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        // The loading scene stands in plain, so that leaving can be seen without the next scene's own start.
        Scenes.Register(ScenceName.SNoverdo, () => _ = new SceneObject(ScenceName.SNoverdo));
        // The server keeps its own copy of the ball, and its time of 40 is what a returned unit
        // raises to 41. Account parses the uid of the logged-in player, so the base setup has to
        // run first.
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter { ChapterId = Rehearsal, PartyTime = 40, PartyFlower = Flowers });
    }

    /// <summary>
    /// Leaving passes through the loading scene, so arrival there is awaited first; the real
    /// destination is then read from GameStartLogic.
    /// </summary>
    private void AssertLeftFor(string scene)
    {
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNoverdo, 5), $"stayed in {Scenes.Active}");
        Assert.Equal(scene, GameStartLogic.Instance.loadNextScence());
    }

    /// <summary>The scene built again, as the loading scene does after the battle or the dance.</summary>
    private void Return(DanceLogic.DanceType kind)
    {
        // Checked before opening, because the scene uses up the kind; a wrong mark would otherwise
        // show only as a wrong line later.
        Assert.Equal(kind, Ball.danceType);
        Open();
    }

    [Fact]
    public void A_dance_from_the_menu_asks_the_server_to_the_music_playing_and_its_after_dance_tree_starts_on_return()
    {
        var npc = OpenWith(Rehearsal, Isolde);
        var music = (DanMusic)SoundMusic.Get(eSoundMusic.DanceMusic);
        // Held as text but sent as a number: "120" must arrive as 120 in music_id.
        music.currMusicId = "120";
        npc.NpcDanceDialog.IsDances = true;
        npc.NpcDanceDialog.danceForeDialog = null;
        var after = npc.NpcDanceDialog.BackTree!;
        // The scripted 3 flowers are seen twice after the return: in favorLevel[4] and as the rise
        // of DanceInfluence.
        Server.Script.Next("dance_with_npc", data: new JsonObject { ["award_flower"] = 3 });
        Director.NpcOption(DanceManage.DanceOption);
        AssertLeftFor(ScenceName.SNdecut);
        var sent = Body(DebutDanceLogic.Instance.netSocket!);
        Assert.Equal(["uid", "chapter_id", "npc_id", "cloth_id_list", "music_id"], sent.Select(p => p.Key));
        Assert.Equal((Rehearsal, Isolde, 120), ((string?)sent["chapter_id"], (string?)sent["npc_id"], (int)sent["music_id"]!));
        Assert.Equal((DebutDanceLogic.DanceMode, Isolde), (DebutDanceLogic.Instance.nameType, DebutDanceLogic.Instance.NpcStand));
        Assert.True(DanceSelect.PlayDanceGame);
        Assert.Same(after, Ball.mCurrDialogTree);
        Assert.False(npc.NpcDanceDialog.isDances);

        // Read after leaving and before the return, so the difference of 3 shows that the award is
        // added when the scene reopens.
        int flowers = Ball.DanceInfluence;
        Return(DanceLogic.DanceType.Dance);
        WaitLineStarting(after.trees_Dic[after.First_id!].Word![..8]);
        Assert.Equal(3, DebutDanceLogic.Instance.favorLevel[4]);
        Assert.Equal(flowers + 3, Ball.DanceInfluence);
        Assert.False(Ball.isDanceNpcWith);
    }

    /// <summary>
    /// A dance has one way on, so the node after it, S2, is already saved when leaving. A rival
    /// node saves itself instead, as its next line depends on the result.
    /// </summary>
    [Fact]
    public void A_dance_chosen_by_a_tree_goes_on_at_the_node_after_the_dance_node()
    {
        OpenWith(Rehearsal, Isolde);
        Play(Fixture("DT9521", FeatureNode("S1", "Dance with me", 0, "dance", Isolde, "0", "S2"), Node("S2", "What a dance that was", 3)).Trees_id);
        WaitLineStarting("Dance with me");
        Assert.True(Ball.isDanceNpc);
        TapNext();
        AssertLeftFor(ScenceName.SNdecut);
        Assert.Equal("S2", Ball.mDialogWordId);
        Assert.Equal(Isolde, DebutDanceLogic.Instance.NpcStand);

        Return(DanceLogic.DanceType.Dance);
        WaitLineStarting("What a dance that was");
        Assert.False(Ball.isDanceNpc);
    }

    [Fact]
    public void A_failed_dance_request_returns_to_the_npc_menu_with_the_dance_flags_cleared()
    {
        OpenWith(Rehearsal, Isolde);
        Server.Faults.Add("dance_with_npc", Fault.ResultCode(19003));
        Director.NpcOption(DanceManage.PassOption);
        Assert.True(PumpUntil(() => !Director.isDanceWithNpc && GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy, 10), "the menu never came back");
        Assert.False(Ball.isDanceNpcWith);
        Assert.NotEqual(ScenceName.SNoverdo, Scenes.Active);
    }

    /// <summary>A rival node with its win and loss lines, and another line after it.</summary>
    private static DialogTreeModle Challenge()
    {
        // The three ways out lead to different words, so the line shown tells the route taken: S2
        // after a win, S3 after a loss, S4 by the direct next.
        var rival = Node("S1", "Shall we compete?", 8, "S4");
        (rival.WinWordId, rival.FailWordId) = ("S2", "S3");
        return Fixture("DT9522", rival, Node("S2", "You have won fairly", 3), Node("S3", "Better luck next time", 3), Node("S4", "The talk goes on", 3));
    }

    [Theory]
    [InlineData(Rehearsal, 0)]
    [InlineData("3004001", DanceManage.ChineseLoadingCount)]
    public void A_rival_node_uses_the_challenge_and_leaves_for_the_battle(string party, int loadingCount)
    {
        var npc = OpenWith(party, Isolde);
        // LoadingBackground is a shared instance, so the count is reset first: the rehearsal party
        // must leave it at 0, and 3004001 must bring it to ChineseLoadingCount.
        LoadingBackground.Instance.Count = 0;
        Ball.mCurrDialogTree = Challenge();
        Director.DirectJumpNextDialog();
        WaitLineStarting("Shall we compete?");
        TapNext();
        AssertLeftFor(ScenceName.SNrival);
        Assert.Equal(DanceLogic.DanceType.Rival, Ball.danceType);
        Assert.True(npc.NpcRival!.IsRival);
        Assert.Equal(DanceLogic.TypeRival.RivalNpc, DanceLogic.RivalPvpLgc.TypeRival);
        Assert.Equal("S1", Ball.mDialogWordId);
        Assert.Equal(loadingCount, LoadingBackground.Instance.Count);
    }

    private const string Aurelien = "4000001";

    /// <summary>
    /// Each row pairs a node with the rival id expected after leaving. "none yet" is the value the
    /// test puts in beforehand, so that row expects NpcId to stay untouched.
    /// </summary>
    public static TheoryData<Trees, string> BattleNodes => new()
    {
        // A challenge names the NPC talked to as the rival.
        { Node("S1", "Shall we compete?", 4, "S4"), Isolde },
        // A battle feature on a node of another jump type: the tap leaves for the battle, not for the next line.
        { FeatureNode("S1", "Shall we compete?", 0, "end_talk", null, null, "S4"), "none yet" },
        // On a terms node the terms are never judged.
        { TermsWith(FeatureNode("S1", "Shall we compete?", 2, "beautybattle", Aurelien), Term("", "S4"), Term("", "S4")), Aurelien },
    };

    /// <summary>
    /// Changes and returns the same node, so its feature and jump type stay; TermsNode would build
    /// a plain node without a feature.
    /// </summary>
    private static Trees TermsWith(Trees node, params Terms[] terms)
    {
        node.Terms = terms;
        return node;
    }

    [Theory]
    [MemberData(nameof(BattleNodes))]
    public void A_challenge_or_a_battle_feature_leaves_for_the_rival_battle_on_the_next_tap(Trees node, string rival)
    {
        OpenWith(Rehearsal, Isolde);
        DanceLogic.RivalPvpLgc.NpcId = "none yet";
        Ball.mCurrDialogTree = Fixture("DT9523", node, Node("S4", "The talk goes on", 3));
        Director.DirectJumpNextDialog();
        WaitLineStarting("Shall we compete?");
        TapNext();
        AssertLeftFor(ScenceName.SNrival);
        Assert.Equal(DanceLogic.DanceType.Rival, Ball.danceType);
        Assert.Equal(rival, DanceLogic.RivalPvpLgc.NpcId);
    }

    /// <summary>
    /// The saved node is S1, and the result chooses between S2 and S3. With isTreamRival set the
    /// result is passed over: the third row is won and yet plays S4.
    /// </summary>
    [Theory]
    [InlineData(true, false, "You have won fairly")]
    [InlineData(false, false, "Better luck next time")]
    [InlineData(true, true, "The talk goes on")] // a feature's battle: the saved node's direct next
    public void Back_from_a_rival_battle_the_win_or_loss_line_or_the_saved_nodes_next_plays(bool won, bool byFeature, string line)
    {
        Ball.mCurrDanceNpc = Ball.GetItemCurrAllLoveNpc(Isolde);
        Ball.mCurrDialogTree = Challenge();
        Ball.mDialogWordId = "S1";
        Ball.IsRavilWinFail = won;
        Ball.isTreamRival = byFeature;
        Ball.danceType = DanceLogic.DanceType.Rival;
        Open();
        WaitLineStarting(line);
        Assert.False(Ball.isTreamRival);
    }

    /// <summary>
    /// Without a WinWordId and with the direct next at -1 the tree has no line to go on to. The
    /// test checks that the challenge line is not played again within 0.3 s.
    /// </summary>
    [Fact]
    public void Back_from_a_won_battle_without_a_win_line_the_favour_rises_take_over()
    {
        Ball.mCurrDanceNpc = Ball.GetItemCurrAllLoveNpc(Isolde);
        Ball.mCurrDialogTree = Fixture("DT9523", Node("S1", "Shall we compete?", 8));
        Ball.mDialogWordId = "S1";
        Ball.IsRavilWinFail = true;
        Ball.danceType = DanceLogic.DanceType.Rival;
        Open();
        PumpFor(0.3);
        Assert.DoesNotContain("Shall we compete?", Line(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_player_rival_found_is_drawn_and_her_encounter_pool_asked_for()
    {
        Open();
        Server.EditPlayer(Account, s => s.PoolTrees[DanceManage.RivalEncounterPool] = "DT370");
        // Installed before the search is sent, or the first request could go uncounted.
        var asked = Received("get_dialog_from_pool");
        Ball.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalPvp, Director.HttpCheckClickAdd());
        Assert.True(PumpUntil(() => asked() == 1, 10), "the encounter pool was never asked for");
        Assert.NotNull(Ball.mDancePvp);
        Assert.Equal(DanceLogic.WalkType.NpcPvp, Ball.IsDanceNpcFavor);
        Assert.Null(Ball.mCurrDanceNpc);
        Assert.Equal(DanceManage.RivalEncounterPool, (string?)Body(Director.mHttpSendDialogPool!)["pool_id"]);
        Assert.False(Ball.mDancePvp!.SceneObject.Active);
        Assert.Equal(DanceManage.RivalDollAt, Ball.mDancePvp.Transform.AnchoredPosition3D);
    }

    /// <summary>
    /// One counter spans both visits: the encounter takes it to 1 and the end of the battle to 2,
    /// so the second wait cannot be met by the first request.
    /// </summary>
    [Theory]
    [InlineData(true, DanceManage.RivalWonPool)]
    [InlineData(false, DanceManage.RivalLostPool)]
    public void Back_from_a_player_battle_the_kept_doll_draws_again_and_the_pool_of_a_win_or_a_loss_is_asked_for(bool won, string pool)
    {
        Server.EditPlayer(Account, s => s.PoolTrees[pool] = "DT370");
        Open();
        var asked = Received("get_dialog_from_pool");
        Ball.HttpSendMsgGoServer(DanceLogic.TypeRival.RivalPvp, Director.HttpCheckClickAdd());
        Assert.True(PumpUntil(() => asked() == 1, 10), "the encounter pool was never asked for");
        // The encounter dialogue accepts the battle.
        Ball.danceType = DanceLogic.DanceType.Pvp;
        Director.PVPEmemyLoad();
        AssertLeftFor(ScenceName.SNrival);
        // Kept to prove by identity that the doll crosses the scene change and, at the end, that
        // it is destroyed and not merely dropped from mDancePvp.
        var doll = Ball.mDancePvp;

        // Has to be set before Return, because opening picks the won or the lost pool from it.
        Ball.IsRavilWinFail = won;
        Return(DanceLogic.DanceType.Pvp);
        Assert.True(PumpUntil(() => asked() == 2, 10), "the pool of the battle's end was never asked for");
        Assert.Same(doll, Ball.mDancePvp);
        Assert.Equal(pool, (string?)Body(Director.mHttpSendDialogPool!)["pool_id"]);
        Assert.Equal(DanceLogic.WalkType.NpcPvpBack, Ball.IsDanceNpcFavor);
        Assert.NotNull(Director.mEnemyEffect);

        // The end of the battle's dialogue lets the rival go.
        WaitLineStarting("Then it is settled");
        TapNext();
        WaitLineStarting("Go on, the orchestra");
        TapNext();
        Assert.True(PumpUntil(() => Ball.mDancePvp is null, 5), "the rival's doll stayed");
        Assert.False(doll.IsAlive());
        Assert.Equal(DanceLogic.WalkType.NpcNone, Ball.IsDanceNpcFavor);
    }

    /// <summary>
    /// With a ball stored on the server the unit is granted and 40 becomes 41. With the chapter
    /// removed the request is still sent, but the client stays at 40.
    /// </summary>
    [Theory]
    [InlineData(true, 41)]
    [InlineData(false, 40)]
    public void No_player_rival_found_shows_60213_and_gives_a_time_unit_back_only_when_the_server_did(bool underWay, int time)
    {
        if (!underWay) Server.EditPlayer(Account, s => s.Chapter = null);
        Gala.Client.Data.Items.ErrorCodeMgr.Instance.ReloadConfig();
        Open();
        Ball.DanceTime = 40;
        var given = Received("add_chapter_time");
        EventDispatch.Instance.TriggerEvent(DanceManage.Http62EndEvent, new List<ClothModle>(), false);
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get("952001"), ShownTip());
        Assert.True(MenuShown);
        Assert.True(PumpUntil(() => given() == 1, 5));
        // Counting the request does not show that its answer has been applied, so this gives the
        // answer time to land, and an unwanted addition time to show.
        PumpFor(0.3);
        Assert.Equal(time, Ball.DanceTime);
        Assert.Null(Ball.mDancePvp);
    }

    private Func<int> Received(string command)
    {
        // Each request uses up one of a hundred zero-length waits, so 98 pending means 2 received.
        // The count holds for up to 100 requests and for one registration per command.
        Server.Faults.Add(command, Fault.Wait(TimeSpan.Zero), 100);
        return () => 100 - Server.Faults.Pending(command);
    }
}
