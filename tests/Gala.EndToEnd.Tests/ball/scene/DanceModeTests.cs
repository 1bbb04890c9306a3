/*
 * Checks which way the ball scene goes on when it opens, and what the director does once the time
 * or the ball runs out. State is first left in the shared DanceLogic.Instance, in CountionDance or
 * on the test server; then the scene is built and stepped, and its menus, lines, loot and requests
 * are read back. What is set before Open steers the mode selection that runs within its tenth of a
 * second, while what is set after it feeds direct calls on the director.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Ball.Views;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Ball;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>How the ball scene continues when it opens, and the director's end-of-time and end-of-ball steps.</summary>
public sealed class DanceModeTests : DanceSceneTest
{
    private const string HasSpecial = "has_special_dialog";

    private int _influences, _times;

    private static long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>
    /// Call it before the scene is built: the events are raised while the scene opens, and a later
    /// subscriber would miss them and read (0, 0).
    /// </summary>
    private void CountEvents()
    {
        Ball.InfluenceEvent += () => _influences++;
        Ball.TimeEvent += () => _times++;
    }

    private void EnterParty(string id) => Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(id)!, HallBack);

    private string? LootText() =>
        Scene.FindChild("Senders/" + NetLoots.IconTemplate + "(Clone)") is { ActiveInHierarchy: true } icon ? LootsIconLayout.Num.Get(icon).Content : null;

    /// <summary>
    /// An instantiated template is named after its last path segment plus "(Clone)", so a path a/b
    /// is looked up as b(Clone). Without a slash LastIndexOf gives -1, the range starts at 0 and
    /// the whole name is used.
    /// </summary>
    private SceneObject? EndPrompt => Scene.FindChild(EndDancePromptLayout.Template[(EndDancePromptLayout.Template.LastIndexOf('/') + 1)..] + "(Clone)");
    private bool PromptShown => EndPrompt is { ActiveInHierarchy: true };

    /// <summary>
    /// Each request takes one of the two zero-length waits, so 2 pending after 0.03 s means none
    /// was sent yet and 1 at the end means exactly one. The events go from (0, 0) at 0.03 s to (1,
    /// 1) at 0.06 s, which brackets the 0.05 s delay.
    /// </summary>
    [Fact]
    public void A_new_ball_asks_once_for_party_begin_after_0_05_s_and_plays_the_opening_tree()
    {
        Server.EditPlayer(Account, s => s.SpecialDialogs.Add(new SpecialDialog { ChapterId = Rehearsal, NpcId = "-1", Type = "party_begin", PartyDialogTreeId = "DT372" }));
        Server.Faults.Add(HasSpecial, Fault.Wait(TimeSpan.Zero), 2);
        Ball.danceType = DanceLogic.DanceType.Debut;
        CountEvents();

        // Built directly because Open steps 0.1 s at once, which would jump over the 0.05 s mark.
        Scene = GameDanceScene.Build();
        Stage.StepSeconds(0.03);
        Assert.Equal((2, 0, 0), (Server.Faults.Pending(HasSpecial), _influences, _times));
        Stage.StepSeconds(0.03);
        Assert.Equal((1, 1), (_influences, _times));
        Assert.True(PumpUntil(() => Line().StartsWith("Sabeline! You came.", StringComparison.Ordinal)));
        Assert.True(Director.isStartSpecial);
        PumpFor(0.3);
        Assert.Equal(1, Server.Faults.Pending(HasSpecial));
        Assert.Equal((1, 1), (_influences, _times));
    }

    /// <summary>
    /// The reward hangs on party and result together: 3007001 gives 40 when won and 15 when lost,
    /// while 3002001 gives nothing even when won.
    /// </summary>
    [Theory]
    [InlineData("3001006", false, null)] // a party without a battle reward
    [InlineData("3007001", true, "40")] // "square_win"
    [InlineData("3007001", false, "15")] // "square_lose"
    [InlineData("3005001", true, "30")] // "mage_win"
    [InlineData("3002001", true, null)] // a "slum" party hands nothing
    public void Back_from_a_player_battle_the_reward_of_the_party_type_shows_and_the_menu_follows(string party, bool won, string? reward)
    {
        EnterParty(party);
        // The kind and the result are the battle's hand-off and must stand before Open. Opening
        // uses up the kind, so danceType is back at DNone afterwards.
        Ball.danceType = DanceLogic.DanceType.Pvp;
        Ball.IsRavilWinFail = won;
        CountEvents();
        Open();
        Assert.Equal(reward is null ? null : Language.Instance.Get(LootsIcon.GainText) + reward, LootText());
        Assert.Equal(DanceLogic.DanceType.DNone, Ball.danceType);
        Assert.True(MenuShown);
        Assert.Equal((1, 1), (_influences, _times));
    }

    [Fact]
    public void Without_a_hand_off_the_player_menu_shows_its_line_and_no_prompt()
    {
        CountEvents();
        Open();
        Assert.True(MenuShown);
        Assert.True(PumpUntil(() => Line() == Language.Instance.Get(DanceManage.MenuText)));
        Assert.Equal(Language.Instance.Get(DanceManage.HeroineText), GameDanceLayout.LeftName.Get(Scene).Content);
        Assert.False(RightShown);
        Assert.False(PromptShown);
        Assert.Equal((1, 1), (_influences, _times));
    }

    /// <summary>
    /// The resume wins over the Debut kind set here, which in a new ball asks for the opening
    /// dialogue. The one-element list proves that LoveNumEvent fired once, with
    /// CountionDance.LoveNum.
    /// </summary>
    [Fact]
    public void A_resumed_ball_in_the_hall_shows_the_menu_and_takes_the_resumed_hearts()
    {
        CountionDance.ContinueChapterSmg("""{"result":0,"data":{"adventure_id":0,"party_time":50,"party_flower":4,"current_chapter":{"chapter_id":"3001006","status":"main"}}}""", true);
        Ball.danceType = DanceLogic.DanceType.Debut;
        Ball.nDanceLoveNum = 5;
        var hearts = new List<int>();
        Ball.LoveNumEvent += hearts.Add;
        CountEvents();
        Open();
        Assert.True(MenuShown);
        Assert.Equal([CountionDance.LoveNum], hearts);
        Assert.False(CountionDance.IsCountion);
        Assert.False(Director.isLoveMainMeun);
        Assert.Equal((1, 1), (_influences, _times));
    }

    /// <summary>
    /// The status picks the request: end asks for party_end with end type 3, begin for party_begin
    /// with 0. The two-second wait holds the answer back while the request and the hidden menu are
    /// inspected.
    /// </summary>
    [Theory]
    [InlineData("end", "party_end", 3)]
    [InlineData("begin", "party_begin", 0)]
    public void A_resumed_ball_at_its_end_or_start_asks_for_its_closing_or_opening_dialogue(string status, string kind, int endType)
    {
        Server.Faults.Add(HasSpecial, Fault.Wait(TimeSpan.FromSeconds(2)));
        CountionDance.ContinueChapterSmg("""{"result":0,"data":{"adventure_id":0,"current_chapter":{"chapter_id":"3001006","status":"STATUS"}}}""".Replace("STATUS", status, StringComparison.Ordinal), true);
        Open();
        Assert.Equal((kind, endType), (NetSpecialDialog.Instance!.type, NetSpecialDialog.Instance.mEndType));
        Assert.False(MenuShown);
        Assert.False(CountionDance.IsCountion);
    }

    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)] // a menu that adds time never prompts
    [InlineData(false, true, false, false)] // the closing special dialogue plays
    [InlineData(false, false, true, false)] // the end-dance feature ran
    public void With_no_time_left_the_player_menu_shows_the_end_of_time_prompt(bool addsTimer, bool endSpecial, bool endDance, bool prompts)
    {
        Open();
        // Emptied after Open, so that the prompt is judged on the direct PlayerMenuView call below
        // and not on the menu shown by the opening.
        Ball.nDanceTime = 0;
        Director.isEndSpecial = endSpecial;
        Director.isEndDance = endDance;
        Director.PlayerMenuView(addsTimer);
        Assert.Equal(prompts, PromptShown);
    }

    [Fact]
    public void The_end_of_time_prompt_s_button_ends_the_ball_through_the_closing_dialogue_into_the_settlement()
    {
        Open();
        Ball.nDanceTime = 0;
        Director.PlayerMenuView(false);
        TestInput.Tap(EndDancePromptLayout.Close.Get(EndPrompt!));
        // No special dialogue is due: a tree of the time-out pool closes the ball.
        Assert.True(PumpUntil(() => Director.isEndSpecial && GameDanceLayout.Words.Get(Scene).SceneObject.ActiveInHierarchy));
        Assert.False(PromptShown);
        var party = GameDanceLayout.Party.Get(Scene);
        // One tap per line until the settlement opens. The limit of ten stops a dialogue that does
        // not end, and the assertion below then fails on 0.
        for (int taps = 0; taps < 10 && party.Accounts == 0; taps++) TapNext();
        Assert.Equal(1, party.Accounts);
        Assert.False(Director.isEndSpecial);
    }

    /// <summary>
    /// The server holds 9 flowers and the client 2, so reaching 9 proves that the value was
    /// fetched. No prompt shows although the time is 0, and isWalkListen has fallen from 2 to 0 by
    /// the time the call returns.
    /// </summary>
    [Fact]
    public void A_time_check_of_minus_one_only_refreshes_the_flowers_of_a_lost_listening_in()
    {
        Server.EditPlayer(Account, s => s.Chapter = new UnfinishedChapter { ChapterId = Rehearsal, PartyTime = 0, PartyFlower = 9 });
        Open();
        Ball.nDanceTime = 0;
        Ball.nDanceInfluence = 2;
        Director.isWalkListen = 2;
        Director.DanceTimeWorkOut(-1);
        Assert.False(PromptShown);
        Assert.Equal(0, Director.isWalkListen);
        Assert.True(PumpUntil(() => Ball.DanceInfluence == 9));
    }

    /// <summary>
    /// Type 3 hides the player menu, type 2 hides the NPC menu, and type 1 leaves both standing.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    public void Ending_the_ball_hides_the_menu_of_its_end_type_before_asking_for_party_end(int endType, bool playerMenu, bool npcMenu)
    {
        Server.Faults.Add(HasSpecial, Fault.Wait(TimeSpan.FromSeconds(2)));
        Open();
        // Switched on by hand so that both menus are up before the call, and one found hidden was
        // hidden by it.
        GameDanceLayout.NpcMenu.Find(Scene).Active = true;
        Director.EndDanceDialog(endType);
        Assert.Equal((playerMenu, npcMenu), (MenuShown, GameDanceLayout.NpcMenu.Find(Scene).Active));
        Assert.Equal(NetSpecialDialog.EndSpecialType, NetSpecialDialog.Instance!.type);
        Assert.Equal(endType, NetSpecialDialog.Instance.mEndType);
    }

    [Fact]
    public void Saving_before_a_hand_off_keeps_the_node_the_flags_the_intelligence_and_the_music()
    {
        Open();
        Play("DT370");
        PumpFor(0.2);
        Director.isStartSpecial = true;
        NetLoots.my_NetLoot!.Reset_Gen_Num(2);
        // The dressed doll the dressing room keeps across scenes.
        var doll = new SceneObject("Doll");
        // The save hangs the music object under this doll, so the doll must be registered before
        // Dance_Save_Data runs.
        doll.AddComponent<PartyPlayerDont>();
        GameObjectDont.GDinstance!.PartModleDontDestroy(doll);
        Director.Dance_Save_Data();
        Assert.Equal("S1", Ball.mDialogWordId);
        Assert.True(Ball.IsFirstEnter);
        Assert.True(Ball.isDanceBegin);
        Assert.Equal(2, Ball.nDanceGenNum);
        Assert.Same(doll, Ball.damceMusic!.SceneObject.Parent);
    }
}
