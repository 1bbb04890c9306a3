/*
 * Plays the rises of favour queued on Ball and the pop-ups that show a gain. Rising stores a ball,
 * names one tree for the rise pool and queues a record for each chosen guest, with Director's
 * count to match. NpcCurrLoveCheck then refreshes the flowers on the server, and the rises play
 * from the last record to the first until a menu returns. The other tests break one condition of
 * that path, or raise favour through a dialogue node or a dance.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Gala.Server.Net;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// The favour rises that play after a hand-off, one dialogue each, and the favour pop-ups, against the real
/// server: the flowers refreshed with "change_party_flower" 0 and each rise's "has_special_dialog".
/// </summary>
public sealed class BallFavorRiseTests : DanceSceneTest
{
    /// <summary>
    /// A tree made for these tests. Its fixture is set up anew where it is needed, once with two
    /// lines and once with placeholders.
    /// </summary>
    private const string RiseTree = "DT9571";

    private static long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>
    /// Sets up a ball with this many waiting rises and returns the guests in record order. It needs
    /// at least that many guests at the ball.
    /// </summary>
    private DanceNPC[] Rising(int count, int flowers)
    {
        StoreBall(flowers: flowers);
        // The player's stored pool points to the test's tree, so the server names it for each
        // rise.
        Server.EditPlayer(Account, s => s.PoolTrees[DanceManage.LovePool] = RiseTree);
        Fixture(RiseTree, Node("S1", "my heart rises", 0, "S2"), Node("S2", "it is yours", 3));
        Open();
        var npcs = Ball.mCurrAllDanceNpc.Take(count).ToArray();
        // Take returns fewer without complaint, so the number is checked before the records are
        // made.
        Assert.Equal(count, npcs.Length);
        // Each record raises its guest by one heart above the present value.
        foreach (var npc in npcs) Ball.AddCurrLoveNpc(new DanceLoves(npc, npc.NPCId, npc.Anity + 1));
        // The count is kept apart from the records and has to be set with them. Another test shows
        // what happens when it is higher.
        Director.nNpcLoveNum = count;
        return npcs;
    }

    /// <summary>
    /// Counts the sends of one command after a mark in the log. The colon keeps longer command
    /// names out.
    /// </summary>
    private int Sent(string command, int from) => Logged[from..].Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_rises_lower_the_flowers_by_two_and_give_one_back_at_the_end_of_each_dialogue_last_rise_first(bool mainMenu)
    {
        var npcs = Rising(2, flowers: 5);
        Director.isLoveMainMeun = mainMenu;
        Ball.danceType = DanceLogic.DanceType.Dance;
        // The NPC the player was with, whose menu comes back: without one the NPC menu falls back to the player menu.
        Ball.mCurrDanceNpc = npcs[0];
        Director.NpcCurrLoveCheck();
        WaitLineStarting("my heart rises");
        // Both flowers are taken before the first line: 5 - 2 = 3. Each finished dialogue gives
        // one back, so the count goes to 4 and then to 5.
        Assert.Equal(3, Ball.DanceInfluence);
        Assert.Same(npcs[1], Director.loveNpc);
        // The flag is false while rises are playing and is true again when the last has ended.
        Assert.False(Director.isLoveNpcPlay);
        TapNext();
        WaitLineStarting("it is yours");
        TapNext();
        Assert.Equal(4, Ball.DanceInfluence);
        // Both conditions are needed: the guest must have changed, and the tree's first line must
        // have started anew for her.
        Assert.True(PumpUntil(() => Director.loveNpc == npcs[0] && Line().StartsWith("my heart rises", StringComparison.Ordinal), 5));
        TapNext();
        WaitLineStarting("it is yours");
        TapNext();
        Assert.Equal(5, Ball.DanceInfluence);
        Assert.Equal((0, true, null), (Ball.CurrLoveNpc.Count, Director.isLoveNpcPlay, Director.loveNpc));
        // The flag decides between the player's menu and the guest's menu, and just one of them
        // may be open.
        Assert.Equal(mainMenu, MenuShown);
        Assert.Equal(!mainMenu, GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy);
        // Either menu ends the hand-off.
        Assert.Equal(DanceLogic.DanceType.DNone, Ball.danceType);
        Assert.False(Director.isLoveMainMeun);
    }

    /// <summary>A rise's line names its own NPC, whether the ball is with another NPC or with none.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rises_line_fills_its_placeholders_from_the_rising_npc(bool withCurrentNpc)
    {
        StoreBall(flowers: 5);
        Server.EditPlayer(Account, s => s.PoolTrees[DanceManage.LovePool] = RiseTree);
        Fixture(RiseTree, Node("S1", "@Good evening, {sir}. {me} hoped you would come.", 3));
        Open();
        // The second guest rises while the first, or nobody, is current, so a line filled from the
        // current guest would show the wrong words.
        var npcs = Ball.mCurrAllDanceNpc.Take(2).ToArray();
        Ball.AddCurrLoveNpc(new DanceLoves(npcs[1], npcs[1].NPCId, npcs[1].Anity + 1));
        Director.nNpcLoveNum = 1;
        Ball.mCurrDanceNpc = withCurrentNpc ? npcs[0] : null;
        Director.NpcCurrLoveCheck();
        var rising = npcs[1].PartyNpc!;
        // The form of address depends on the rising guest's sex: text 21402 for "男" and 21403
        // otherwise.
        string address = Gala.Client.Foundation.Config.Language.Instance.Get(rising.npc_sex == "男" ? "21402" : "21403");
        WaitLineStarting("Good evening");
        // The line is typed out bit by bit, so the full text can be compared only after the typing
        // is over.
        Assert.True(PumpUntil(() => TalkWord.DialogOver, 10), "the line was never typed out");
        // Her self-reference begins the sentence: it begins with a capital.
        string self = char.ToUpperInvariant(rising.npc_selfname[0]) + rising.npc_selfname[1..];
        // The "@" that opens the fixture's text is not part of the line on screen.
        Assert.Equal($"Good evening, {address}. {self} hoped you would come.", Line());
    }

    [Fact]
    public void With_no_flower_left_after_the_rises_nothing_plays()
    {
        // Two rises use up both flowers: 2 - 2 = 0. No dialogue is asked for, and the count of 2
        // is left as it was.
        Rising(2, flowers: 2);
        int from = Logged.Length;
        Director.NpcCurrLoveCheck();
        Assert.True(PumpUntil(() => Ball.DanceInfluence == 0, 5));
        PumpFor(0.4);
        Assert.Equal(0, Sent("has_special_dialog", from));
        Assert.Equal(2, Director.nNpcLoveNum);
    }

    [Fact]
    public void A_refused_flower_refresh_changes_nothing()
    {
        Rising(2, flowers: 5);
        // Taking the chapter away after the ball has opened makes the server refuse the refresh
        // while the client still has its two rises queued.
        Server.EditPlayer(Account, s => s.Chapter = null);
        int from = Logged.Length;
        Director.NpcCurrLoveCheck();
        // The request is in the log as soon as the check returns. The wait below covers the
        // refusal and anything it might wrongly start.
        Assert.Equal(1, Sent("change_party_flower", from));
        PumpFor(0.5);
        Assert.Equal((Flowers, 2, true), (Ball.DanceInfluence, Director.nNpcLoveNum, Director.isLoveNpcPlay));
        Assert.Equal(0, Sent("has_special_dialog", from));
        Assert.True(MenuShown);
    }

    [Fact]
    public void A_count_above_the_records_ends_the_rises_in_a_menu()
    {
        Rising(1, flowers: 5);
        // Three rises are announced but one record exists. The check must not wait for the missing
        // two: it sets the count to 0 and returns to the menu.
        Director.nNpcLoveNum = 3;
        Director.isLoveMainMeun = true;
        Director.NpcCurrLoveCheck();
        Assert.True(PumpUntil(() => Director.nNpcLoveNum == 0, 5));
        Assert.True(Director.isLoveNpcPlay);
        Assert.Empty(Ball.CurrLoveNpc);
        Assert.True(MenuShown);
    }

    [Fact]
    public void A_lovepoint_of_minus_one_sends_its_amount_for_the_current_npc_and_opens_the_pop_up_on_the_answer()
    {
        // The feature's first value is -1 and its second, 3, is the amount expected in the
        // request's "num".
        var tree = Fixture("DT9572", FeatureNode("S1", "you charm me", 0, "lovepoint", "-1", "3", "S2"), Node("S2", "truly", 3));
        StoreBall();
        var npc = OpenWith(Rehearsal, "4000040");
        // Both flags are raised beforehand, so that finding them false later shows that the node
        // cleared them.
        Director.isFirstMeet = Ball.isFirstNpc = true;
        // A guest the player has no record of counts as 0. Just the number is kept, so the later
        // comparison does not hang on the state object staying unchanged.
        int before = Stored().Npcs.GetValueOrDefault(npc.NPCId)?.Favor ?? 0;
        Ball.mCurrDialogTree = tree;
        Director.DirectJumpNextDialog();
        WaitLineStarting("you charm me");
        var body = (JsonObject)JsonNode.Parse(Director.mHttpSendNpcFavor!.m_MsgSend)!;
        Assert.Equal((npc.NPCId, 3), ((string?)body["npc_id"], (int)body["num"]!));
        Assert.False(Director.isFirstMeet || Ball.isFirstNpc);
        var parent = GameDanceLayout.Parent.Find(Scene);
        // The pop-up belongs to the server's answer, so it is awaited, whereas the request body
        // can be read at once.
        Assert.True(PumpUntil(() => parent.ChildrenList.Any(c => c.Name == "Npc_Favor(Clone)"), 5), "the favour pop-up never opened");
        Assert.True(Stored().Npcs[npc.NPCId].Favor > before);
    }

    [Fact]
    public void Back_from_a_dance_the_pop_up_shows_the_gain_over_a_level_and_the_flowers_change()
    {
        Open();
        var before = new NpcModle { curr_exp = 40, upexp = 100, npc_id = "4000040" };
        before.Npc_Favor = 2;
        // The last value passed below is -5. With 3 flowers that would give -2, and the count
        // checked at the end is 0, so it does not fall below zero.
        Ball.nDanceInfluence = 3;
        Director.NpcDanceFavor([0, 10, 120, 3, -5], before);
        // Single also checks that exactly one pop-up was opened.
        var popUp = GameDanceLayout.Parent.Find(Scene).ChildrenList.Single(c => c.Name == "Npc_Favor(Clone)");
        Assert.Same(popUp, Director.dance_game);
        Assert.EndsWith("30", NpcFavorUpLayout.Gain.Get(popUp).Content, StringComparison.Ordinal);
        Assert.Equal(0, Ball.DanceInfluence);
        Assert.False(Gala.Client.Ball.TalkWord.DialogOver);
    }

    /// <summary>
    /// Reads the server's player through the edit callback, which hands the state over. The
    /// callback has to have run by the time EditPlayer returns, or the result would be null.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? state = null;
        Server.EditPlayer(Account, s => state = s);
        return state!;
    }
}
