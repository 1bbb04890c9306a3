/*
 * Covers what the story event does when the server refuses, when a party's conditions aren't met
 * and when the player is short of power. Refusals are scripted by request name and code before the
 * tap that sends the request; power and purchases left are set directly on the client's own
 * objects just before the confirm tap. The power tests share ConfirmShortOfPower, which leaves the
 * player on the story screen with the guide picture up. Each test checks both what appears and
 * what must stay unchanged.
 */
using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using L = Gala.Client.Activity.ScenarioViewLayout;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>The story-script event's refusals, locked parties and power shortages, met by taps from the centre.</summary>
public sealed class ScenarioViewTests : ScenarioViewTest
{
    [Fact]
    public void A_refused_state_shows_the_prompt_takes_the_cover_away_and_leaves_the_lists_empty()
    {
        // Scripted before the screen opens, because opening it sends the request. OpenStory must
        // not wait for the state here: it waits for isActiveTrue above 0, which a refusal leaves
        // at 0, and would fail.
        Script("get_scenario", 19891);
        var screen = OpenStory(waitForState: false);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.False(screen.socketLoad.IsAlive());
        Assert.Equal(0, screen.isActiveTrue);
        Assert.Empty(screen.BoxList);
        Assert.Equal("", L.SuitName.Get(Root).Content);
    }

    [Fact]
    public void A_refused_box_claim_changes_nothing_and_she_may_claim_again()
    {
        var screen = OpenStory();
        OpenBox(1);
        // Box 1 opens at progress 4 and she has 6, so only the scripted code can stop this claim.
        Script("get_scenario_box", 19892);
        TapAfterHold(L.AwardGet.Get(Root));
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.Equal("1_script_12", screen.BoxList[1].GetComponent<Image>()!.Sprite?.Name);
        Assert.True(L.AwardGet.Get(Root).Interactable);
        // A refusal must leave three places alone: the box's picture, the client's list of claimed
        // boxes and the stored player.
        Assert.Empty(screen.set_Scenario.box_got);
        // Passes both when the event has no entry and when its list is empty.
        EditPlayer(p => Assert.False(p.ScenarioBoxesGot.TryGetValue(Event, out var got) && got.Count > 0));
        UntilThePromptHasGone();
        // The box she may not reach yet opens its panel with the claim off.
        TapAfterHold(L.AwardClose.Get(Root));
        // Box 4 needs progress 12 and she has 6.
        OpenBox(4);
        Assert.False(L.AwardGet.Get(Root).Interactable);
        Assert.True(L.AwardGetNotYet.Find(Root).ActiveSelf);
    }

    [Fact]
    public void A_party_shows_each_condition_with_her_progress_and_stays_shut_until_all_are_met()
    {
        OpenStory();
        // The Winter Court Ball wants level 2: one condition, not met.
        TapAfterHold(L.PartyEntry.Get(Root, 2));
        // The condition list and the plain lock text exclude each other: a party with counted
        // conditions shows the list, one without shows the text.
        Assert.True(Shown(L.Party_LickList));
        Assert.False(Shown(L.LockText));
        Assert.Equal("Reach level 2  1/2", L.ConditionText.Get(Root, 0).Content);
        Assert.Equal("2_script_14", Picture(L.ConditionState.Get(Root, 0)));
        Assert.False(Shown(L.ConditionEntry, 1));
        Assert.False(L.PartyGo.Get(Root).Interactable);
        Assert.True(Shown(L.PartyGoLock));
        TapAfterHold(L.PartyClose.Get(Root));
        // The Opera Gala after it: all three of its conditions.
        TapAfterHold(L.PartyEntry.Get(Root, 4));
        // The third condition wants level 3, so at level 1 it reads 1/3. Unmet conditions are
        // listed too, not just the first one.
        Assert.All(Enumerable.Range(0, 3), k => Assert.True(Shown(L.ConditionEntry, k)));
        Assert.Equal("Reach level 3  1/3", L.ConditionText.Get(Root, 2).Content);
        // The Rose Garden Soiree's one condition is met: its count shows the count needed.
        TapAfterHold(L.PartyClose.Get(Root));
        TapAfterHold(L.PartyEntry.Get(Root, 1));
        Assert.Equal("Reach level 1  1/1", L.ConditionText.Get(Root, 0).Content);
        Assert.Equal("2_script_9", Picture(L.ConditionState.Get(Root, 0)));
        Assert.True(L.PartyGo.Get(Root).Interactable);
        Assert.False(Shown(L.PartyGoLock));
    }

    /// <summary>
    /// Takes the first party to its confirm button with too little power and the given number of
    /// purchases left, then checks that she sees the guide picture and hasn't left. The handler
    /// count is taken before the confirm tap, so callers can tell what the tap registered.
    /// </summary>
    private void ConfirmShortOfPower(int purchasesLeft)
    {
        OpenStory();
        HandlersBefore = EventDispatch.Instance.HandlerCount(TalkWord.TalkWordEvent);
        TapAfterHold(L.PartyEntry.Get(Root, 0));
        TapAfterHold(L.PartyGo.Get(Root));
        // One less than the 5 the party costs. It is set only after OpenStory, which waits until
        // no answer is on its way that could overwrite it.
        UserPlayer.Instance.Power = 4;
        PlayerInfo.powerBuyCount = purchasesLeft;
        TapAfterHold(L.Btn_DoubleCkeck_Ok.Get(Root));
        Stage.Step(2);
        var fore = SceneObject.Find("ForeCanvas")!;
        // On failure the message lists what the canvas does hold.
        Assert.True(fore.FindChild("PrefabTeachImage(Clone)") is not null, string.Join(",", fore.ChildrenList.Select(c => c.Name)) + " / " + fore.Parent?.Name);
        Assert.NotNull(Screen);
        Assert.NotEqual(Gala.Client.Foundation.Ui.ScenceName.SNParty, Scenes.Active);
    }

    [Fact]
    public void Short_of_power_she_sees_the_guide_picture_and_the_power_purchase_and_stays()
    {
        ConfirmShortOfPower(2);
        Assert.NotNull(SceneObject.Find(Game.Sockets.NetToChapter.PurchasePrompt));
    }

    [Fact]
    public void With_no_purchases_left_one_talk_word_shows_one_offer_poster_however_often_she_tries()
    {
        ConfirmShortOfPower(0);
        // The second try is the point: if each try added its own handler, the count below would be
        // 2.
        TapAfterHold(L.Btn_DoubleCkeck_Ok.Get(Root));
        Stage.Step(2);
        Assert.Null(SceneObject.Find("TokenBuyInterfaceView(Clone)"));
        Assert.Equal(1, EventDispatch.Instance.HandlerCount(TalkWord.TalkWordEvent) - HandlersBefore);
        // The first talk word must open the poster and the second must add no other, which
        // Assert.Single checks at the end.
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
        Assert.True(World.Driver.PumpUntil(() => SceneObject.Find("TokenBuyInterfaceView(Clone)") is { ActiveInHierarchy: true }, 5), "no poster");
        EventDispatch.Instance.TriggerEvent(TalkWord.TalkWordEvent);
        Stage.Step(2);
        var parent = Gala.Client.Foundation.Ui.GameObjectDont.GDInstance!.AwardParent!.SceneObject;
        Assert.Single(parent.ChildrenList, c => c.Name == "TokenBuyInterfaceView(Clone)");
    }

    /// <summary>
    /// Set by ConfirmShortOfPower. Comparing against it leaves out handlers that were registered
    /// before the tap.
    /// </summary>
    private int HandlersBefore { get; set; }

    /// <summary>Level, cost: the power a party needs when its own cost is 0 is the party power of its level.</summary>
    [Theory]
    [InlineData(2, 0, -1)]
    [InlineData(6, 0, 999)]
    [InlineData(6, 7, 7)]
    public void A_party_without_its_own_cost_needs_the_power_of_its_level(int level, int cost, int needed)
    {
        OpenStory();
        // The cost is changed on the entry DanceMgr hands out, and before the party is tapped, so
        // that the panel and the power check work with the new values.
        var party = (Dance)DanceMgr.Instance.DanceTypeGet(FirstParty.ToString(System.Globalization.CultureInfo.InvariantCulture))!;
        (party.Level, party.PowerCost) = (level, cost);
        // -1 marks a row whose need is looked up at run time, since attribute arguments must be
        // constants. The other rows state theirs: level 6 without a cost needs 999, and with a
        // cost of 7 it needs 7.
        if (needed < 0) needed = UserPlayer.ArrPower(2);
        TapAfterHold(L.PartyEntry.Get(Root, 0));
        TapAfterHold(L.PartyGo.Get(Root));
        PlayerInfo.powerBuyCount = 1;
        // Tests both sides of the limit: for a need of 7, power 6 is refused here and power 7 goes
        // through below.
        UserPlayer.Instance.Power = needed - 1;
        TapAfterHold(L.Btn_DoubleCkeck_Ok.Get(Root));
        var guide = SceneObject.Find("ForeCanvas")!.FindChild("PrefabTeachImage(Clone)");
        Assert.NotNull(guide);
        // She puts the picture and the purchase away, and has just the power.
        EngineObject.DestroyImmediate(guide);
        EngineObject.DestroyImmediate(SceneObject.Find(Game.Sockets.NetToChapter.PurchasePrompt));
        UserPlayer.Instance.Power = needed;
        TapAfterHold(L.Btn_DoubleCkeck_Ok.Get(Root));
        // Asks which scene is to be loaded next, so the test needn't wait for the dressing room
        // itself.
        Assert.Equal(Gala.Client.Foundation.Ui.ScenceName.SNParty, Gala.Client.Foundation.Ui.GameStartLogic.Instance.loadNextScence());
    }
}
