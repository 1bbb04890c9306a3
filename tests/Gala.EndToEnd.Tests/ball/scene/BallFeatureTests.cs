/*
 * Each test plays a two-line fixture tree whose first node carries one feature, then looks for its
 * effect in the client's state, the log of sent messages or the player the server stores. Show
 * builds the tree, opens the scene, sets the current NPC and returns once the first line reads in
 * full. The feature has already started by then, so starting values and log positions must be
 * taken before Show is called. Effects on the server arrive later and are polled for.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Battle;
using Gala.Client.Data.Npcs;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Net;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>The feature of a ball node shown: its game effect, sent to the server where it changes the player.</summary>
public sealed class BallFeatureTests : DanceSceneTest
{
    private const string Isolde = "4000040";

    private static long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>
    /// The edit changes nothing and only hands the state out; the null-forgiving return relies on
    /// the callback having run before EditPlayer returns.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? state = null;
        Server.EditPlayer(Account, s => state = s);
        return state!;
    }

    /// <summary>Shows a node with the feature, then a second line, with Isolde as the current NPC.</summary>
    private void Show(string feature, string? x, string? y = null)
    {
        var tree = Fixture("DT9201", FeatureNode("S1", "the feature", 0, feature, x, y, "S2"), Node("S2", "after it", 3));
        Open();
        Ball.mCurrDanceNpc = new DanceNPC(NpcModleMgr.Instance.GetNpcModle(Isolde)!) { NPCId = Isolde };
        Ball.mCurrDialogTree = tree;
        Director.DirectJumpNextDialog();
        Assert.True(PumpUntil(() => Line() == "the feature", 5));
    }

    /// <summary>
    /// Looks only at log entries from index from onward. The colon ends the command's name, so a
    /// longer command with the same beginning does not match.
    /// </summary>
    private bool Sent(string command, int from) => Logged[from..].Any(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    [Fact]
    public void A_loot_holds_the_taps_until_its_display_has_ended()
    {
        Show("loot", "8000001");
        Assert.Equal(1, Director.nNextTcothNum);
        // The line is typed and its next button shown while the loot is still on its way.
        Assert.True(PumpUntil(() => NextButton.ActiveInHierarchy && GameDanceLayout.Next.Get(Scene).Interactable, 5), "the next button never showed");
        Assert.Equal(1, Director.nNextTcothNum);
        // The button is interactable, yet the tap must change nothing: the hold is the count in
        // nNextTcothNum, not the button's state.
        TestInput.Tap(NextButton);
        PumpFor(0.5);
        Assert.Equal("the feature", Line());
        Assert.True(PumpUntil(() => Director.nNextTcothNum == 0, 20), "the loot display never ended");
        TapNext();
        Assert.True(PumpUntil(() => Line() == "after it", 5));
    }

    [Theory]
    [InlineData("diamond", "5", "change_money_duel")]
    [InlineData("coin", "5", "change_coin")]
    [InlineData("lovepoint", "-1", "change_npc_favor")]
    public void A_currency_or_favour_feature_sends_its_change(string feature, string x, string command)
    {
        int from = Logged.Length;
        Show(feature, x, "2");
        Assert.True(PumpUntil(() => Sent(command, from), 5), command + " was never sent");
    }

    [Theory]
    [InlineData("x", 0)]
    [InlineData("3", 3)]
    public void A_dance_feature_marks_the_dance_and_chooses_its_number(string dance, int chosen)
    {
        // Neither case expects 7, so the 0 for "x" proves that a number that cannot be read is
        // written as 0 and the old choice is not kept.
        DanceSelect.Dance_ID = 7;
        Show("dance", Isolde, dance);
        Assert.True(Ball.isDanceNpc);
        Assert.Equal(chosen, DanceSelect.Dance_ID);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData(null, Isolde)]
    [InlineData("4000005", "4000005")]
    public void A_first_meeting_names_the_node_npc_even_an_empty_one_else_the_current_npc(string? x, string sent)
    {
        Show("set_first_meet", x);
        var body = (JsonObject)JsonNode.Parse(NetSetFirstMeet.Instance!.m_MsgSend)!;
        Assert.Equal(sent, (string?)body["npc_id"]);
    }

    [Fact]
    public void Quest_and_flag_counters_are_stored_by_the_server_with_lenient_numbers()
    {
        Show("add_quest_trigger", "2020007", "2");
        Assert.True(PumpUntil(() => Stored().TaskCounters.GetValueOrDefault("2020007") == 2, 10), "the task counter never counted");
        // Nothing waits for these commands, so only ones whose order does not matter are sent together.
        Server.EditPlayer(Account, s => s.FlagCounters["32"] = 9);
        Director.TreesDialogFeatures("change_flag_counter", "31", "4");
        // Flag 31 is expected to end at 4 + 0 = 4, as "x" counts for nothing. Flag 32 starts at 9
        // and must become 2, not 11, as set replaces the value.
        Director.TreesDialogFeatures("change_flag_counter", "31", "x");
        Director.TreesDialogFeatures("set_flag_counter", "32", "2");
        Assert.True(PumpUntil(() => Stored().FlagCounters is { } c && c.GetValueOrDefault("31") == 4 && c.GetValueOrDefault("32") == 2, 10),
            "the flag counters never arrived");
    }
}
