/*
 * Covers the look-for table, which lists NPCs from two sources: those the server stores as met and
 * those starred on the client during the ball. A test seeds either source, opens the table through
 * TapLookFor and reads the visible rows with Listed. The other cases check that a reply can end
 * the ball instead, and that opening the table costs time.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.Views;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Ball.Scene;
using Gala.Engine;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Ball.Hall;

/// <summary>Looking for an NPC met before, from the player menu's look-for button against the real server.</summary>
public sealed class HallLookForTests : DanceSceneTest
{
    private const string MetList = "get_meet_npc_list";

    private bool NpcMenuShown => GameDanceLayout.NpcMenu.Find(Scene).ActiveInHierarchy;

    /// <summary>
    /// Replaces the player's stored meetings for the Rehearsal chapter and keeps duplicates as
    /// passed, so a test can check how the list handles them.
    /// </summary>
    private void Met(params string[] npcs) =>
        Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s => s.Ball = new BallMeetings { ChapterId = Rehearsal, Met = [.. npcs] });

    /// <summary>
    /// Leaves the table open and returns it. The menu must hide at once on the tap, while the table
    /// itself may take some frames to appear.
    /// </summary>
    private TalkLookOption TapLookFor()
    {
        Assert.True(PumpUntil(() => MenuShown));
        TestInput.Tap(GameDanceLayout.LookButton.Get(Scene));
        Assert.False(MenuShown);
        Assert.True(PumpUntil(() => Director.mPlayerMenuNpcCheck.IsAlive()));
        return Director.mPlayerMenuNpcCheck!;
    }

    /// <summary>
    /// Only the first nFindNpc rows belong to the current list, and of those only the active ones
    /// count.
    /// </summary>
    private static string[] Listed(TalkLookOption table) =>
        table.TLOnpcIdList.Take(table.nFindNpc).Where(c => c.SceneObject.ActiveSelf).Select(c => c.TLFnpcTopId).ToArray();

    [Fact]
    public void The_starred_npcs_come_first_then_the_others_once_and_a_tap_talks_to_one_into_her_menu()
    {
        // 4000001 is stored twice and 4000040 is both stored and starred, so three entries must
        // come down to two rows: 4000040 first, then 4000001.
        Met("4000001", "4000040", "4000001");
        Open();
        Ball.AddCurrAllLoveNpc("4000040");
        var table = TapLookFor();
        Assert.True(PumpUntil(() => Listed(table).Length == 2));
        // Pumps on after the expected count is reached, so that a surplus row arriving late would
        // still fail the check.
        PumpFor(0.2);
        Assert.Equal(["4000040", "4000001"], Listed(table));
        Assert.Equal(NpcState.StarNS, table.TLOnpcIdList[0].TLFnpcSTate);

        TestInput.Tap(table.TLOnpcIdList[1].TLFnpcTopBtn!.SceneObject);
        Assert.False(table.SceneObject.Active);
        Assert.Equal(DanceManage.PTMwordType.PTMlook, Director.PTMwordsType);
        Assert.True(PumpUntil(() => NpcMenuShown));
        Assert.Equal("4000001", Ball.mCurrDanceNpc?.NPCId);
    }

    [Fact]
    public void An_empty_list_shows_only_the_starred_and_the_close_button_goes_back_to_the_menu()
    {
        Open();
        Ball.AddCurrAllLoveNpc("4000040");
        var table = TapLookFor();
        Assert.True(PumpUntil(() => Listed(table).Length == 1));
        PumpFor(0.2);
        Assert.Equal(["4000040"], Listed(table));
        TestInput.Tap(table.TLOnoBtn!);
        Assert.False(table.SceneObject.Active);
        Assert.True(MenuShown);
    }

    [Fact]
    public void A_list_saying_she_must_leave_ends_the_ball_with_end_type_1()
    {
        // Holding this reply for three seconds leaves time to read the end type while the request
        // is still unanswered.
        Server.Faults.Add("has_special_dialog", Gala.Server.Testing.Fault.Wait(TimeSpan.FromSeconds(3)));
        Server.Script.Next(MetList, data: new JsonObject { ["should_leave"] = true });
        Open();
        var table = TapLookFor();
        Assert.True(PumpUntil(() => Gala.Client.Ball.Net.NetSpecialDialog.Instance?.mEndType == DanceManage.LeaveEnd));
        Assert.False(table.SceneObject.Active);
    }

    [Fact]
    public void With_no_time_left_the_time_handlers_see_minus_one()
    {
        Open();
        Ball.nDanceTime = 0;
        var seen = new List<int>();
        // Records the time as a handler sees it at the moment of the event. Starting from 0,
        // opening the table must take it to -1.
        Ball.TimeEvent += () => seen.Add(Ball.nDanceTime);
        TapLookFor();
        // If the event never fired, the default of int.MaxValue fails the comparison.
        Assert.Equal(-1, seen.FirstOrDefault(int.MaxValue));
    }
}
