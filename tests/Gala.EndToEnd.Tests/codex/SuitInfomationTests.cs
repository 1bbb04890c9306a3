/*
 * Plays the suit detail screen from end to end: claiming the award, voting, choosing a body,
 * moving between suits, leaving, and the guide hint. Each test sets up the player on the server
 * and loads her clothes with LoadPlayer, then calls Open, which needs that data and fills Screen
 * and Detail. Taps then drive the widgets. Whatever depends on a server answer is awaited with
 * PumpUntil, while purely local changes are checked right after the tap. Several tests change the
 * server's state or add a fault to it while the screen is open.
 */
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Guide;
using Gala.Engine;
using Gala.Server.Testing;
using Main.SuitSpace;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The suit detail played through taps against the real server.</summary>
public sealed class SuitInfomationTests : SuitDetailTest
{
    /// <summary>
    /// Looked up on the current screen at each use, so it works only after Open.
    /// </summary>
    private SuitPanelBodyMode Panel => SuitInfomationLayout.BodyPanel.Get(Screen);

    [Fact]
    public void A_complete_suit_is_claimed_voted_for_twice_and_shown_on_a_chosen_body()
    {
        // The server must hold every piece of the suit, because it checks the claim itself and
        // refuses it otherwise.
        LoadPlayer(state => OwnSuit(state, Rose));
        // Both bodies are added to the client's list before the screen opens, so that their cards
        // can be chosen further down.
        Gala.Client.Net.UserPlayer.Instance.ClothPlayerList.AddRange([BodyA, BodyB]);
        Open(Rose);
        Assert.Equal("Claim award", Caption);
        Assert.True(Highlighted);
        Assert.Equal(new System.Numerics.Vector3(-239, 58, 0), SuitInfomationLayout.Doll.Get(Screen).Transform.AnchoredPosition3D);

        // The award: the pop-up's button asks the server; the mark turns without reopening.
        Tap(SuitInfomationLayout.Award);
        var popUp = Screen.GetComponentInChildren<SuitAwardes>()!;
        Assert.Equal("Claim", SuitAwardesLayout.AwardText.Get(popUp.SceneObject).Content);
        TestInput.Tap(SuitAwardesLayout.Award.Get(popUp.SceneObject));
        // The caption on the detail turns when the server has answered, while the pop-up is still
        // open over it.
        Assert.True(PumpUntil(() => Caption == "Award claimed"));
        Assert.False(Highlighted);
        Assert.Equal(1, SuitLogic.Instance.GetAwardIs(Rose));
        Assert.False(SuitAwardesLayout.Award.Get(popUp.SceneObject).Interactable);
        TestInput.Tap(SuitAwardesLayout.Close.Get(popUp.SceneObject));
        Stage.Step(2);

        // Two votes, then one more.
        Assert.Equal("5", SuitInfomationLayout.Tickets.Get(Screen).Content);
        // The count opens at 1 and one press on plus makes it 2, so the tickets go from 5 to 3.
        Tap(SuitInfomationLayout.Vote);
        Tap(SuitInfomationLayout.Plus);
        Assert.Equal("2", SuitInfomationLayout.VoteCount.Get(Screen).Content);
        Tap(SuitInfomationLayout.VoteConfirm);
        Assert.True(PumpUntil(() => SuitInfomationLayout.Tickets.Get(Screen).Content == "3"));
        Assert.Equal("Voted: 2", SuitInfomationLayout.Voted.Get(Screen).Content);
        Assert.False(SuitInfomationLayout.VoteSelect.Find(Screen).ActiveSelf);
        // The count starts again at 1 and does not keep the last 2: tickets go 3 - 1 = 2 and the
        // votes 2 + 1 = 3.
        Tap(SuitInfomationLayout.Vote);
        Tap(SuitInfomationLayout.VoteConfirm);
        Assert.True(PumpUntil(() => SuitInfomationLayout.Tickets.Get(Screen).Content == "2"));
        Assert.Equal("Voted: 3", SuitInfomationLayout.Voted.Get(Screen).Content);

        // The body cards: try A, then choose B and confirm it.
        Tap(SuitInfomationLayout.BodyPanel);
        Assert.True(SuitInfomationLayout.BodyList.Find(Screen).ActiveSelf);
        // Cards 1 and 2 are BodyA and BodyB, as the cloth ids checked below confirm. The short
        // cards are tapped before the buttons on the detailed ones are used.
        TestInput.Tap(Panel.ItemSimpleList![1]);
        TestInput.Tap(Panel.ItemSimpleList![2]);
        Stage.Step();
        TestInput.Tap(SuitBodyCardLayout.Press.Get(Panel.ItemDetailedList![1].SceneObject));
        Stage.Step(30);
        // Pressing the card puts the body on the doll at once, with no question asked; choosing it
        // for good goes through a prompt.
        Assert.Equal((Rose, BodyA), (Detail.suitid, Detail.clothid));
        TestInput.Tap(SuitBodyCardLayout.ChangeOn.Get(Panel.ItemDetailedList![2].SceneObject));
        Stage.Step();
        // The prompt is found by its clone name, inactive objects included, and Single fails if
        // there is none or more than one.
        var sure = Screen.GetComponentsInChildren<Transform>(true).Select(t => t.SceneObject).Single(o => o.Name == "BodyChangeSure(Clone)");
        TestInput.Tap(SuitBodyPromptLayout.SureConfirm.Get(sure));
        Stage.Step(30);
        Assert.Equal((Rose, BodyB), (Detail.suitid, Detail.clothid));
        // The client's own record is tested first, so the server is asked only once the client has
        // BodyB. The loop ends when the server has an entry for the suit too.
        Assert.True(PumpUntil(() => ClothBodyMgr.Instance.GetSuitCurBodyId(Rose) == BodyB && Send("suits_body_data").Data[Rose.ToString()] is not null));
        Assert.Equal(BodyB, Send("suits_body_data").Data[Rose.ToString()]!.GetValue<int>());
        Assert.Contains(SuitInfomationLayout.Doll.Get(Screen).listSuitPartModle!, l => l.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_refused_award_prompts_and_leaves_the_award_to_claim()
    {
        // The table's flags say complete, but the server knows she does not hold the pieces.
        LoadPlayer();
        // Open's default flags mark the suit as complete and unclaimed, so the screen offers an
        // award the server will refuse.
        Open(Rose);

        Tap(SuitInfomationLayout.Award);
        var popUp = Screen.GetComponentInChildren<SuitAwardes>()!;
        TestInput.Tap(SuitAwardesLayout.Award.Get(popUp.SceneObject));
        // A refusal leaves the caption and the award flag as they were, so the wait is on the
        // button, which must be pressable for another try.
        Assert.True(PumpUntil(() => SuitAwardesLayout.Award.Get(popUp.SceneObject).Interactable));

        Assert.Equal("Claim", SuitAwardesLayout.AwardText.Get(popUp.SceneObject).Content);
        Assert.Equal("Claim award", Caption);
        Assert.True(Highlighted);
        Assert.Equal(0, SuitLogic.Instance.GetAwardIs(Rose));
    }

    [Fact]
    public void A_suit_not_complete_shows_no_award_mark_and_its_pop_up_a_disabled_button()
    {
        LoadPlayer();
        Open(Winter, collected: 0);

        // The mark is hidden, yet the award area still takes a tap and opens the pop-up, whose
        // button then can't be pressed.
        Assert.False(SuitInfomationLayout.AwardMark.Find(Screen).ActiveSelf);
        Tap(SuitInfomationLayout.Award);
        var popUp = Screen.GetComponentInChildren<SuitAwardes>()!;
        Assert.Equal("Not complete", SuitAwardesLayout.AwardText.Get(popUp.SceneObject).Content);
        Assert.False(SuitAwardesLayout.Award.Get(popUp.SceneObject).Interactable);
    }

    [Fact]
    public void With_3_tickets_the_count_runs_1_to_3_and_with_0_both_buttons_are_off_and_0_is_sent()
    {
        LoadPlayer(state => state.VoteTickets = 3);
        Open(Rose);
        Tap(SuitInfomationLayout.Vote);
        var plus = SuitInfomationLayout.Plus.Get(Screen);
        var minus = SuitInfomationLayout.Minus.Get(Screen);
        // The count can't go under 1 while there are tickets, so minus starts disabled.
        Assert.Equal(("1", true, false), (SuitInfomationLayout.VoteCount.Get(Screen).Content, plus.Interactable, minus.Interactable));
        Tap(SuitInfomationLayout.Plus);
        Tap(SuitInfomationLayout.Plus);
        // Two presses reach 3, the number of tickets, and there plus is disabled.
        Assert.Equal(("3", false, true), (SuitInfomationLayout.VoteCount.Get(Screen).Content, plus.Interactable, minus.Interactable));
        Tap(SuitInfomationLayout.Minus);
        Tap(SuitInfomationLayout.Minus);
        Assert.Equal(("1", true, false), (SuitInfomationLayout.VoteCount.Get(Screen).Content, plus.Interactable, minus.Interactable));

        // The tickets change on the server behind the open screen, so the vote data has to be
        // asked for again before the 0 can show.
        Assert.True(Server.EditPlayer(long.Parse(Uid), state => state.VoteTickets = 0));
        Detail.GetVotingSetNumber();
        Assert.True(PumpUntil(() => SuitInfomationLayout.Tickets.Get(Screen).Content == "0"));
        Tap(SuitInfomationLayout.Vote);
        Assert.Equal(("0", false, false), (SuitInfomationLayout.VoteCount.Get(Screen).Content, plus.Interactable, minus.Interactable));
        Server.Faults.Add("vote_suit", Fault.Wait(TimeSpan.FromMilliseconds(1)));
        Tap(SuitInfomationLayout.VoteConfirm);
        // Confirming a count of 0 still closes the selection, and the votes stay at 0.
        Assert.True(PumpUntil(() => !SuitInfomationLayout.VoteSelect.Find(Screen).ActiveSelf));
        Assert.Equal("Voted: 0", SuitInfomationLayout.Voted.Get(Screen).Content);
    }

    [Fact]
    public void A_vote_error_keeps_the_numbers_and_a_vote_data_error_shows_0_and_0()
    {
        LoadPlayer();
        Open(Rose);
        Tap(SuitInfomationLayout.Vote);
        // The fault has to be in place before the confirm, since that tap sends the request.
        Server.Faults.Add("vote_suit", Fault.ResultCode(70042));
        Tap(SuitInfomationLayout.VoteConfirm);
        // Nothing on the screen is meant to change, so there is no condition to wait for; a fixed
        // half second gives the answer time to arrive.
        PumpFor(0.5);
        Assert.Equal(("5", "Voted: 0"), (SuitInfomationLayout.Tickets.Get(Screen).Content, SuitInfomationLayout.Voted.Get(Screen).Content));
        Assert.True(SuitInfomationLayout.VoteSelect.Find(Screen).ActiveSelf);

        Server.Faults.Add("get_one_suit_vote_data", Fault.ResultCode(70042));
        Detail.GetVotingSetNumber();
        // When the vote data itself fails, the tickets drop to 0 on the screen instead of keeping
        // the 5 shown before.
        Assert.True(PumpUntil(() => SuitInfomationLayout.Tickets.Get(Screen).Content == "0"));
        Assert.Equal("Voted: 0", SuitInfomationLayout.Voted.Get(Screen).Content);
    }

    [Fact]
    public void Two_presses_within_a_second_move_one_suit_and_the_ends_disable_their_button()
    {
        LoadPlayer();
        Open(Rose);
        var logic = SuitLogic.Instance;
        int start = logic.SelectNum;

        Tap(SuitInfomationLayout.Next);
        // Tap steps a single frame, so this press falls within a second of the first and is
        // ignored: the index moves by one, not two.
        Tap(SuitInfomationLayout.Next);
        Assert.Equal(start + 1, logic.SelectNum);
        Assert.Equal(logic.GetSuitIndex(start + 1)!.name, SuitInfomationLayout.Name.Get(Screen).Content);

        // Each press comes 1.05 seconds after the last, past the one-second limit, so it counts.
        // As many presses as there are suits reach the end from any start, and the surplus ones
        // must not run past it.
        for (int i = 0; i < logic.SuitCount; i++)
        {
            PumpFor(1.05);
            Tap(SuitInfomationLayout.Next);
        }
        Assert.Equal(logic.SuitCount - 1, logic.SelectNum);
        Assert.False(SuitInfomationLayout.Next.Get(Screen).Interactable);
        // From the last suit to the first takes one press fewer than there are suits, so the final
        // press meets a disabled button at index 0.
        for (int i = 0; i < logic.SuitCount; i++)
        {
            PumpFor(1.05);
            Tap(SuitInfomationLayout.Previous);
        }
        Assert.Equal(0, logic.SelectNum);
        Assert.False(SuitInfomationLayout.Previous.Get(Screen).Interactable);
    }

    [Fact]
    public void Leaving_a_vote_mode_detail_raises_the_rankings_event_and_not_the_lists_callback()
    {
        LoadPlayer();
        Open(Rose);
        int ranking = 0, list = 0;
        EventDispatch.Instance.AddEvent(SetVotingListShow.ExitEvent, () => ranking++);
        Detail.SuitInfoDel = () => list++;
        // This call puts the open detail into vote mode. Both listeners are in place before
        // leaving, so the counts show which way the exit was reported.
        Detail.SetInfomationVoteOne(Winter);

        Tap(SuitInfomationLayout.Leave);

        Assert.Equal((1, 0), (ranking, list));
        // The mode is static and would outlive this screen, so leaving has to set it back to 0.
        // The screen itself is only hidden.
        Assert.Equal(0, SuitInfomation.typesuit);
        Assert.False(Screen.ActiveSelf);
    }

    [Fact]
    public void The_guide_hint_reports_step18_and_the_completed_tasks_are_read()
    {
        Assert.True(Server.EditPlayer(long.Parse(Uid), state =>
        {
            state.Greenhand["step18"] = 0;
            state.CompletedTasks.Add(3000001);
        }));
        // The client keeps its own copy of the guide steps, so step18 is set to undone here as
        // well as on the server, before the screen opens.
        SaveTeachInfo.TeachInfoDic["step18"] = 0;
        LoadPlayer();
        Open(Rose);
        // Open asks for the completed tasks and waits until no request is in flight, so the task
        // added on the server is already here, keyed by its id as text.
        Assert.True(Detail.completedTasksDic.ContainsKey("3000001"));

        var hint = Screen.GetComponentsInChildren<Transform>(true).Select(t => t.SceneObject).Single(o => o.Name == "PrefabTeachImage(Clone)");
        TestInput.Tap(Gala.Client.Guide.PrefabTeachImageLayout.Button.Get(hint));

        // The server is asked again until it has step18 as 1, which shows that the tap was
        // reported and not just noted on the client.
        Assert.True(PumpUntil(() => Send("get_greenhand_info").Data["greenhand_info"]?["step18"]?.GetValue<int>() == 1));
    }
}
