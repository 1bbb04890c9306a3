using Gala.Client.Ball.Scene;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using Gala.Server.Testing;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>
/// A node of jump type 2 in the ball: the terms the ball judges itself are taken at once, the others go to the
/// server ("judge_dialog_jump"), and the next tap plays the goal.
/// </summary>
public sealed class BallTermsTests : DanceSceneTest
{
    private const string Judge = "judge_dialog_jump";
    private const string Isolde = "4000040", Aurelien = "4000001";

    /// <summary>Plays S1 (the terms) of a tree whose other nodes S3 to S9 each end with their own line.</summary>
    private void StartTerms(string? npc, params Terms[] terms) => StartTerms(true, npc, terms);

    private void StartTerms(bool shows, string? npc, params Terms[] terms)
    {
        var nodes = new List<Trees> { TermsNode("S1", "Which way?", terms) };
        for (int i = 3; i <= 9; i++) nodes.Add(Node("S" + i, "line S" + i, 3));
        var tree = Fixture("DT9101", [.. nodes]);
        Open();
        Server.Faults.Add(Judge, Fault.Wait(TimeSpan.Zero), 100);
        if (npc is not null) Ball.mCurrDanceNpc = new DanceNPC(NpcModleMgr.Instance.GetNpcModle(npc)!) { NPCId = npc };
        Ball.mCurrDialogTree = tree;
        Director.DirectJumpNextDialog();
        if (shows) Assert.True(PumpUntil(() => Line() == "Which way?", 5), "the terms node never showed");
    }

    private int Asked => 100 - Server.Faults.Pending(Judge);

    private void WaitLine(string line) => Assert.True(PumpUntil(() => Line() == line, 5), $"\"{line}\" never showed; \"{Line()}\" did");

    public static TheoryData<string?, Terms[], string, bool> Cases => new()
    {
        // A term the ball judges true, listed first, is taken without asking.
        { Isolde, [Term("npc_id", "S5", Isolde), Term("npcfeel_high", "S6", "0")], "line S5", false },
        // Listed after a server term it is sent along; the server's answer wins.
        { Isolde, [Term("npcfeel_high", "S9", "0"), Term("npc_id", "S5", Isolde)], "line S9", true },
        // Two terms without a word: the first, unless its parameter is empty.
        { Isolde, [Term("", "S7", "1"), Term("", "S8")], "line S7", false },
        { Isolde, [Term("", "S7"), Term("", "S8")], "line S8", false },
        // "2" stands for a woman: Isolde takes S3, Aurelien only has the unconditional S4 left.
        { Isolde, [Term("npc_sex", "S3", "2"), Term("", "S4")], "line S3", false },
        { Aurelien, [Term("npc_sex", "S3", "2"), Term("", "S4")], "line S4", false },
        // Without an NPC the NPC's words are passed over, and the single server term left is taken unasked.
        { null, [Term("npc_sex", "S3", "1"), Term("questing", "S6", "2001")], "line S6", false },
        // The NPC's words the server would judge are passed over too, rather than sent for no NPC.
        { null, [Term("npc_nature", "S3", "1"), Term("questing", "S6", "2001")], "line S6", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_next_tap_plays_the_goal_the_terms_choose(string? npc, Terms[] terms, string line, bool asks)
    {
        StartTerms(npc, terms);
        if (asks) Assert.True(PumpUntil(() => Asked == 1 && GameDanceLayout.Next.Get(Scene).Interactable, 5), "the server never answered");
        TapNext();
        WaitLine(line);
        Assert.Equal(asks ? 1 : 0, Asked);
    }

    [Fact]
    public void Only_npc_terms_without_an_npc_end_the_dialogue_at_the_next_tap()
    {
        StartTerms(null, Term("npc_id", "S5", Isolde), Term("npc_id", "S6", Aurelien));
        TapNext();
        WaitLine(Language.Instance.Get(DanceManage.MenuText));
        Assert.True(MenuShown);
    }

    [Fact]
    public void A_single_term_is_a_configuration_error_that_shows_the_menu()
    {
        int logged = Logged.Length;
        StartTerms(false, null, Term("", "S5"));
        WaitLine(Language.Instance.Get(DanceManage.MenuText));
        Assert.True(MenuShown);
        Assert.Contains(Logged[logged..], e => e.Message == DanceManage.TermsConfigError);
    }

    [Fact]
    public void The_next_button_refuses_taps_while_the_server_judges()
    {
        Server.Faults.Add(Judge, Fault.HoldFor(TimeSpan.FromSeconds(1)));
        StartTerms(Isolde, Term("npcfeel_low", "S6", "1"), Term("npcfeel_high", "S9", "5"));
        var next = GameDanceLayout.Next.Get(Scene);
        Assert.False(next.Interactable);
        TestInput.TapOver(next.SceneObject); // while the server judges, the words' area lies over it and the tap must move nothing
        PumpFor(0.3);
        Assert.Equal("Which way?", Line());
        // A new player's favour level is 0: "npcfeel_low" 1 holds.
        Assert.True(PumpUntil(() => next.Interactable, 5));
        TapNext();
        WaitLine("line S6");
    }
}
