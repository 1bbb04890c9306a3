/*
 * Checks what each outcome of a walk does in the hall: a meeting, a forced leave, nothing found, a
 * player rival, or an empty reply. Most tests open the ball, script the next party_walk reply with
 * NextWalk and then tap the walk button; a few call the director directly to reach a reply the
 * button would not give. Server waits are used in two ways, to hold an answer back and, through
 * the number still pending, to show that a request came in. Game time and real time are kept apart
 * where the length of the walk step matters.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Engine;
using Gala.Server.Net;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Ball.Hall;

/// <summary>Walking the hall from the player menu's walk button against the real server.</summary>
public sealed class HallWalkTests : DanceSceneTest
{
    /// <summary>
    /// Command names shared by the scripted replies and the faults, which the server matches by
    /// name.
    /// </summary>
    private const string Walk = "party_walk", ChangeTime = "change_party_time";

    private bool NpcMenuShown => GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy;

    private void NextWalk(string type) => Server.Script.Next(Walk, data: new JsonObject { ["type"] = type });

    /// <summary>
    /// Waits for the menu first, as the walk button belongs to it; the reply must already be
    /// scripted by then.
    /// </summary>
    private void TapWalk()
    {
        Assert.True(PumpUntil(() => MenuShown));
        TestInput.Tap(GameDanceLayout.WalkButton.Get(Scene));
    }

    [Fact]
    public void A_meeting_answered_after_half_a_second_opens_the_npc_menu_only_after_the_walk_step_once()
    {
        Open();
        NextWalk(DanceManage.MeetOutcome);
        // Every time refresh passes one of these; what is left counts them.
        Server.Faults.Add(ChangeTime, Fault.Wait(TimeSpan.Zero), 100);
        TapWalk();
        double tapped = Time.Now;
        Assert.False(MenuShown);
        // Half a second into the walk its own text must be on screen; three characters are
        // compared because the line may still be appearing.
        Stage.StepSeconds(0.5);
        Assert.StartsWith(Language.Instance.Get(DanceManage.WalkText)[..3], Line(), StringComparison.Ordinal);
        Assert.True(SlowPumpUntil(() => Ball.mCurrDanceNpc?.NPCId == "4000040"));
        // Keeps the step below positive: with the meeting known by 1.8 seconds, at least 0.1
        // second remains to reach 1.9.
        Assert.True(Time.Now - tapped < 1.8, "the meeting took longer than the walk");
        // Steps to 1.9 seconds after the tap, whatever the reply took; a meeting known at 0.7
        // leaves 1.2 to step. The menu must still be closed here and open at 2.1, which brackets
        // the end of the walk step.
        Stage.StepSeconds(1.9 - (Time.Now - tapped));
        Assert.False(NpcMenuShown);
        Stage.StepSeconds(0.2);
        Assert.True(NpcMenuShown);
        Assert.True(PumpUntil(() => Server.Faults.Pending(ChangeTime) < 100));
        // Gives a second time refresh the chance to show itself; one refresh leaves 99 of the 100
        // waits, two would leave 98.
        PumpFor(0.3);
        Assert.Equal(99, Server.Faults.Pending(ChangeTime));
        Assert.True(NpcMenuShown);
    }

    // Frames at about the real rate, so that replies come in while little game time passes.
    private bool SlowPumpUntil(Func<bool> condition)
    {
        // The limit is five seconds of real time, because game time hardly moves while replies are
        // awaited.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < 5)
        {
            Stage.Step();
            Gala.LocalWorld.SessionDriver.Deliver();
            Thread.Sleep(20);
        }
        // Evaluated once more, so a condition met by the last frame before the limit still counts.
        return condition();
    }

    [Fact]
    public void Leave_ends_the_ball_with_end_type_1_without_waiting_for_the_walk_step()
    {
        Server.Faults.Add("has_special_dialog", Fault.Wait(TimeSpan.FromSeconds(3)));
        Open();
        NextWalk(DanceManage.LeaveOutcome);
        TapWalk();
        // The limit of 1.5 seconds is shorter than the walk step, so waiting for the step would
        // fail here.
        Assert.True(PumpUntil(() => NetSpecialDialog.Instance?.type == NetSpecialDialog.EndSpecialType, 1.5));
        Assert.Equal(DanceManage.LeaveEnd, NetSpecialDialog.Instance!.mEndType);
    }

    [Theory]
    [InlineData("3001006", "nobody", 0, "This corner of the hall is empty")]
    [InlineData("3001006", "", 20001, "This corner of the hall is empty")] // an error reply
    [InlineData("3004001", "nobody", 0, "The pavilion is quiet")]
    public void A_walk_that_comes_to_nothing_known_plays_the_nobody_there_dialogue(string party, string type, int error, string line)
    {
        // The party is set before the scene opens, since the line expected for an empty walk
        // differs from party to party.
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, HallBack);
        Open();
        // An error code queues a failing reply in place of an outcome, and the type is then
        // unused.
        if (error == 0) NextWalk(type);
        else Server.Script.Next(Walk, error);
        TapWalk();
        WaitLineStarting(line);
        Assert.Null(Ball.mCurrDanceNpc);
    }

    [Fact]
    public void An_empty_walk_reply_goes_back_to_the_player_menu()
    {
        Open();
        // Called directly, so no request is involved and the menu is expected back without pumping
        // a frame.
        Director.NpcWalk("");
        Assert.True(MenuShown);
        Assert.False(GameDanceLayout.Passerby.Find(Scene).Active);
    }

    [Fact]
    public void A_talk_reply_of_is_meet_1_opens_the_npc_menu_at_once_ignoring_npc_and_tree()
    {
        // A talk is started for the NPC chosen in the look-for table; without one the menu has nobody to show.
        OpenWith(Rehearsal, "4000040");
        var before = Ball.mCurrDanceNpc;
        // The reply names another NPC and a tree on purpose: the chosen NPC must stay the same
        // object and no tree may be set.
        Director.NpcWalkMeet(new() { ["is_meet"] = "1", ["npc_id"] = "4000001", ["dialog_tree_id"] = "DT370" });
        Assert.True(NpcMenuShown);
        Assert.True(Director.isWalkMeetEnd);
        Assert.Same(before, Ball.mCurrDanceNpc);
        Assert.Null(Ball.mCurrDialogTree);
    }

    [Fact]
    public void A_lost_listening_in_plays_its_pool_and_the_next_npc_menu_takes_a_flower()
    {
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.Chapter = new UnfinishedChapter { ChapterId = Rehearsal, PartyTime = 50, PartyFlower = Flowers });
        Open();
        // False is the lost case: it must set isWalkListen to 2 and ask for the pool of lost
        // listenings.
        Director.Hellear(false);
        Assert.Equal(2, Director.isWalkListen);
        Assert.Equal(DanceManage.ListenLostPool, (string?)Body(Director.mHttpSendDialogPool!)["pool_id"]);
        // The line on screen stays; the next tap continues with the tree the sample world's pool gives.
        TapNext();
        WaitLineStarting("The whispering stops");
        // The menu needs a current NPC, which no walk has supplied in this test.
        Ball.mCurrDanceNpc = Ball.mCurrAllDanceNpc.First(n => n.NPCId == "4000040");
        Director.NpcMenuView();
        // The flower is taken when the menu opens, not when the listening is lost, and the flag is
        // cleared so that it is paid once.
        Assert.True(PumpUntil(() => Ball.DanceInfluence == Flowers - 1));
        Assert.False(Director.isCostInfluence);
    }

    [Fact]
    public void A_player_rival_sends_match_enemy()
    {
        Open();
        _ = DanceLogic.RivalPvpLgc;
        NextWalk(DanceManage.PvpOutcome);
        // One queued wait serves as the detector: the pending count falls from 1 to 0 when
        // match_enemy reaches the server, and the three seconds keep its answer from arriving
        // during the check.
        Server.Faults.Add("match_enemy", Fault.Wait(TimeSpan.FromSeconds(3)));
        TapWalk();
        Assert.True(PumpUntil(() => Server.Faults.Pending("match_enemy") == 0, 2));
    }
}
