/*
 * Checks what the tap past a dialogue's end node sets off, depending on the flags and counts held
 * by Ball and Director. ShowEnd brings a one-line tree to its last line with Isolde as partner. A
 * test then sets the state it is about and calls TapNext, apart from the hobby answer of level 3,
 * which goes to Director directly. Server faults and scripted replies delay, count or fail the
 * requests that follow.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>The checks run when the player taps past an end node of the ball, against the server.</summary>
public sealed class BallEndCheckTests : DanceSceneTest
{
    private const string Isolde = "4000040";
    private const string HasSpecial = "has_special_dialog";

    /// <summary>
    /// Filled by ShowEnd and null until then, so a test has to call ShowEnd before reading it.
    /// </summary>
    private DanceNPC Partner { get; set; } = null!;

    /// <summary>Shows the last line of a tree with Isolde as the current NPC.</summary>
    private void ShowEnd()
    {
        var tree = Fixture("DT9301", Node("S1", "the last line", 3));
        Open();
        // First throws if Isolde is not among the ball's guests, which stops the test before any
        // check runs.
        Partner = Ball.mCurrAllDanceNpc.First(n => n.NPCId == Isolde);
        Ball.mCurrDanceNpc = Partner;
        Ball.mCurrDialogTree = tree;
        Director.DirectJumpNextDialog();
        // Waits for the full text, not its beginning, so the next tap moves past the end instead
        // of finishing the typing.
        Assert.True(PumpUntil(() => Line() == "the last line", 5));
    }

    [Fact]
    public void An_npc_that_likes_the_dress_plays_its_tree_and_shows_the_favour_at_that_trees_end()
    {
        // Stored before the ball opens, so that the server has a tree to name for this pool when
        // the tap asks.
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.PoolTrees["5000026"] = "DT7");
        ShowEnd();
        Ball.IsDanceNpcFavor = DanceLogic.WalkType.NpcFavor;
        TapNext();
        // The server names the player's tree of the favour pool: "You know, Sabeline, ... enjoys your company".
        Assert.True(PumpUntil(() => Line().StartsWith("You know, Sabeline", StringComparison.Ordinal), 5), "the liked-dress tree never played");
        // The mark is cleared when her tree starts, so the end of that tree cannot start it again.
        // The pop-up is still absent here and comes at the tree's end.
        Assert.Equal(DanceLogic.WalkType.NpcNone, Ball.IsDanceNpcFavor);
        Assert.Null(NetLikeCloth.Instance!.PopUp);
        // The tree's number of lines is not fixed here, so up to five taps are tried and the loop
        // stops as soon as the pop-up exists.
        for (int taps = 0; taps < 5 && NetLikeCloth.Instance.PopUp is null; taps++) TapNext();
        Assert.NotNull(NetLikeCloth.Instance.PopUp);
    }

    [Fact]
    public void An_npc_that_likes_the_dress_with_nothing_to_say_shows_her_favour_at_once_and_not_at_the_next_dialogues_end()
    {
        // A new player's state names no tree for the favour pool.
        ShowEnd();
        Ball.IsDanceNpcFavor = DanceLogic.WalkType.NpcFavor;
        TapNext();
        Assert.True(PumpUntil(() => NetLikeCloth.Instance?.PopUp is not null, 5), "the liked-dress favour never showed");
        // A first tap skips the running bar; once it has run the next one closes the pop-up.
        for (int taps = 0; taps < 5 && NetLikeCloth.Instance!.PopUp is { } popUp; taps++)
        {
            var confirm = Gala.Client.Npc.NpcFavorUpLayout.Confirm.Get(popUp).SceneObject;
            // The pop-up may close by itself during the wait, so its end is accepted as well as a
            // visible button, and the tap below is skipped when it is gone.
            Assert.True(PumpUntil(() => !popUp.IsAlive() || confirm.ActiveInHierarchy, 5), "the favour pop-up's confirm never showed");
            if (popUp.IsAlive()) TestInput.Tap(FavourPopUp.Over(confirm));
            Stage.Step(2);
        }
        Assert.Null(NetLikeCloth.Instance!.PopUp);

        // The next talk, with somebody else, ends without her favour coming back.
        var other = Ball.mCurrAllDanceNpc.First(n => n.NPCId != Isolde);
        Ball.mCurrDanceNpc = other;
        Ball.mCurrDialogTree = Fixture("DT9302", Node("S1", "another last line", 3));
        Director.DirectJumpNextDialog();
        Assert.True(PumpUntil(() => Line() == "another last line", 5));
        TapNext();
        // Thirty frames give a leftover favour time to appear before its absence is checked.
        Stage.Step(30);
        Assert.Null(NetLikeCloth.Instance.PopUp);
    }

    [Fact]
    public void With_the_flowers_run_out_the_end_of_an_npc_tree_asks_for_the_closing_of_type_2_and_returns_to_the_menu()
    {
        // The answer is held back for 3 seconds while the menu is awaited for at most 2, so the
        // test passes only if the menu does not wait for it.
        Server.Faults.Add(HasSpecial, Fault.Wait(TimeSpan.FromSeconds(3)));
        ShowEnd();
        Ball.nDanceInfluence = 0;
        TapNext();
        Assert.Equal((NetSpecialDialog.EndSpecialType, 2), (NetSpecialDialog.Instance!.type, NetSpecialDialog.Instance.mEndType));
        Assert.True(PumpUntil(() => MenuShown, 2), "the dialogue did not return to the menu");
    }

    [Fact]
    public void A_hobby_answer_of_level_3_for_an_npc_with_1_heart_asks_for_two_pleased_npc_dialogues()
    {
        // The ten faults of no delay serve as a counter. Two requests use up two of them and leave
        // the 8 awaited below.
        Server.Faults.Add(HasSpecial, Fault.Wait(TimeSpan.Zero), 10);
        ShowEnd();
        // From 1 heart to level 3 is two steps, which matches the two requests and the two hearts
        // added.
        Partner.Anity = 1;
        int hearts = Ball.DanceLoveNum;
        _ = PlaySounds.Instance;
        Director.NpcCorrectDel(3, Partner);
        Assert.Equal((Partner, 3), (NpcLoves.DanceNpcLoves!.DanceNpcs, NpcLoves.DanceNpcLoves.LevelLv));
        Assert.True(PumpUntil(() => Server.Faults.Pending(HasSpecial) == 8 && Ball.DanceLoveNum == hearts + 2, 5),
            $"{10 - Server.Faults.Pending(HasSpecial)} asked, hearts {Ball.DanceLoveNum}");
    }

    [Fact]
    public void The_hobby_answer_is_asked_for_at_the_end_of_the_chat_tree_and_a_failure_only_frees_the_next_button()
    {
        // The next answer to this command carries result 9, a failure, so no hearts may be given.
        Server.Script.Next("choice_dialog_type_correct", result: 9);
        ShowEnd();
        Director.isHobbyAsk = true;
        int hearts = Ball.DanceLoveNum;
        TapNext();
        // The flag falls at the tap, before the answer is in, so a failure does not leave the
        // question to be asked again.
        Assert.False(Director.isHobbyAsk);
        Assert.True(PumpUntil(() => Server.Script.Pending("choice_dialog_type_correct") == 0 && GameDanceLayout.Next.Get(Scene).Interactable, 5));
        // A short wait after the answer, so that a late change to the hearts would be seen.
        PumpFor(0.3);
        Assert.Equal(hearts, Ball.DanceLoveNum);
        Assert.Null(NpcLoves.DanceNpcLoves);
    }

    [Fact]
    public void The_end_of_the_opening_special_dialogue_leaves_the_npc_and_goes_on_to_the_menu()
    {
        StoreBall();
        ShowEnd();
        // Set after ShowEnd, so that it is the tap below that meets it and clears it along with
        // the partner.
        Director.isStartSpecial = true;
        TapNext();
        Assert.Null(Ball.mCurrDanceNpc);
        Assert.False(Director.isStartSpecial);
        Assert.True(PumpUntil(() => MenuShown && Line() == Language.Instance.Get(DanceManage.MenuText), 3));
    }
}
