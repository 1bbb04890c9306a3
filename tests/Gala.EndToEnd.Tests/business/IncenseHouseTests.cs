/*
 * Plays visits to the incense house by taps, from the reception to the settlement or back out.
 * Serve opens the house with seeded holdings, Choose picks a row of the list now on screen, and
 * Burn sends the choice and waits for its effect. The list changes with the stage, so the same
 * index means another incense after a burn. Each right burn moves the visit on a stage, and a
 * dialog it opens has to be played through before the next choice. Script lays chosen fields over
 * the server's answer to the next burn.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Boot;
using Gala.Client.Business;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The incense house by taps against the server, some answers scripted over the server's own: the burns it
/// refuses to send, a refused burn, the hints, a visit that ends at a story stage with or without a tree, the
/// reward grid's size, the story progress of the settlement, and the ways out.
/// </summary>
public sealed class IncenseHouseTests : PerfumeTest
{
    private const int Musk = 2000104, Myrrh = 2000105;

    /// <summary>The house for Rosalind, her greeting played through.</summary>
    private SceneObject Serve(params (int Material, int Num)[] held)
    {
        var hub = OpenQuickly(held);
        var reception = EnterReception(hub);
        Tap(CustomsHospitalityPageLayout.MakeClothes.Get(reception));
        Assert.True(House is { ActiveInHierarchy: true }, "no house");
        return House!;
    }

    /// <summary>
    /// The index counts within the list on screen: 0 is Sandalwood at the first stage but Jasmine
    /// at the story stages, where 1 is Musk and 2 is Myrrh.
    /// </summary>
    private void Choose(int index) => Tap(IncenseListItemLayout.Button.Get(Items[index]));

    /// <summary>Burns the chosen incense and waits for the answer to be read.</summary>
    private void Burn()
    {
        // The count and the stage are taken before the tap, since the waits below look for a
        // change from them.
        int sent = Sent(IncenseHouseControl.BurnCommand);
        var stage = HouseView.incenseStory;
        Tap(IncenseHouseLayout.Use.Get(House!));
        Assert.True(World.Driver.PumpUntil(() => Sent(IncenseHouseControl.BurnCommand) > sent, 5), "no burn sent");
        // Any of four outcomes ends the wait: the house closed, the stage changed, a dialog or an
        // error prompt. The result is not asserted, because a burn at the last stage that does not
        // end the visit shows none of them and uses the full five seconds. House.IsAlive is tested
        // first so that the view of a closed house is not read.
        World.Driver.PumpUntil(() => !House.IsAlive() || HouseView.incenseStory != stage || DialogShown || ErrorPromptShown, 5);
        Pump(0.3);
    }

    [Theory]
    [InlineData(false, IncenseHouseView.NothingChosenText)]
    [InlineData(true, IncenseHouseView.NoneHeldText)]
    public void A_burn_with_nothing_chosen_or_none_held_shows_its_text_and_sends_nothing(bool choose, string text)
    {
        var house = Serve((Sandalwood, 0));
        // Choosing an incense brings up the use button by itself. With nothing chosen it is
        // hidden, so the test switches it on to reach the check behind it.
        if (choose) Choose(0);
        else IncenseHouseLayout.Use.Find(house).SetActive(true);
        Tap(IncenseHouseLayout.Use.Get(house));
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get(text), TipText);
        // Gives a burn request time to go out before the count is checked to be zero.
        Pump(0.5);
        Assert.Equal(0, Sent(IncenseHouseControl.BurnCommand));
    }

    [Fact]
    public void A_refused_burn_keeps_the_stage_and_the_choice()
    {
        Serve((Sandalwood, 1));
        Choose(0);
        // Sandalwood is held, so only the scripted code makes this burn fail.
        Script(IncenseHouseControl.BurnCommand, result: Gala.Server.Protocol.ResultCodes.IncenseNotHeld);
        Burn();
        Assert.True(ErrorPromptShown, "no error prompt");
        Assert.Equal((IncenseStory.eIncenseForeplay, 101), (HouseView.incenseStory, HouseView.selectId));
        Assert.True(IncenseHouseLayout.Use.Find(House!).ActiveSelf);
        Assert.Equal(1, Stored(Sandalwood));
    }

    [Fact]
    public void The_first_answer_s_hints_mark_their_stage_s_incenses_and_a_look_back_at_the_first_stage_marks_none()
    {
        var house = Serve((Sandalwood, 1));
        Choose(0);
        // The hints are keyed by story stage and list incense ids: Jasmine for the first, none for
        // the second, Musk and Myrrh for the third.
        Script(IncenseHouseControl.BurnCommand, data: new JsonObject
        {
            ["prompt"] = new JsonObject { ["1"] = new JsonArray(Jasmine), ["2"] = new JsonArray(), ["3"] = new JsonArray(Musk, Myrrh) },
        });
        Burn();
        Assert.Equal(IncenseStory.eIncenseStartTune, HouseView.incenseStory);
        // Reads Items anew at each call, because every tab tapped below changes the list.
        bool[] Hints() => [.. Items.Select(i => IncenseListItemLayout.Hint.Find(i).ActiveSelf)];
        Assert.Equal([true, false, false], Hints());
        // The tabs only change the list being looked at; the visit itself stays at the first story
        // stage.
        Tap(IncenseHouseLayout.MediumTone.Get(house).GetComponent<Button>()!);
        Assert.Equal([false, false, false], Hints());
        Tap(IncenseHouseLayout.FinalAdjustment.Get(house).GetComponent<Button>()!);
        Assert.Equal([false, true, true], Hints());
        // A later stage's incenses take no click.
        Tap(IncenseListItemLayout.Button.Get(Items[0]));
        Assert.False(IncenseHouseLayout.Use.Find(house).ActiveSelf);
        Tap(IncenseHouseLayout.Foreplay.Get(house).GetComponent<Button>()!);
        // The first stage lists two incenses, not three, and has no hints in the answer.
        Assert.Equal([false, false], Hints());
        Assert.Equal(IncenseHouseView.ItemBurnt, IncenseListItemLayout.Back.Get(Items[0]).Sprite!.Name);
        Assert.Equal(IncenseHouseView.ItemPlain, IncenseListItemLayout.Back.Get(Items[1]).Sprite!.Name);
    }

    [Fact]
    public void A_wrong_story_incense_without_a_tree_shows_its_text_then_the_settlement_with_the_story_reached()
    {
        Serve((Sandalwood, 1), (Jasmine, 1), (Myrrh, 1));
        Choose(0);
        Burn();
        // The stage has moved on, so index 0 is now Jasmine, a right choice that opens a dialog.
        Choose(0);
        Burn();
        PlayThrough(PartyTaskDialog.Instance!);
        // The bitter myrrh she hates: the server ends the visit at the first story stage passed.
        Choose(2);
        Burn();
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get(IncenseHouseView.DislikedText), TipText);
        Assert.False(DialogShown);
        Assert.True(Settlement is { ActiveInHierarchy: true }, "no settlement");
        Assert.False(House.IsAlive());
        var settlement = Settlement!;
        // One progress piece is lit for each stage passed: Sandalwood and Jasmine light two of the
        // four, and the wrong Myrrh adds none.
        Assert.Equal([true, true, false, false], Enumerable.Range(0, SettlementRewardLayout.Pieces)
            .Select(i => SettlementRewardLayout.Piece.Get(settlement, i).Sprite!.Name == "2_jindu_1"));
        Assert.False(SettlementRewardLayout.Stamp.Find(settlement).ActiveSelf);
        Assert.Equal("Sandalwood Cone: A cone of sandalwood that opens any visit gently.", SettlementRewardLayout.Title.Get(settlement).Content);
        // A right burn and a wrong one: a coin and a material, then the coins of the wrong one.
        Assert.Equal(3, SettlementRewardLayout.Rewards.Find(settlement).ChildCount);
    }

    [Fact]
    public void A_story_stage_answer_with_a_tree_plays_it_first_and_the_settlement_follows_its_end()
    {
        Serve((Sandalwood, 1), (Myrrh, 1));
        Choose(0);
        Burn();
        // Only the dialog tree is added to the server's own answer; Myrrh still ends the visit, so
        // the settlement must follow.
        Script(IncenseHouseControl.BurnCommand, data: new JsonObject { ["story_dt"] = "DT4505" });
        Choose(2);
        Burn();
        Assert.True(DialogShown, "no tree");
        // The settlement must not exist while the tree is playing.
        Assert.Null(Settlement);
        PlayThrough(PartyTaskDialog.Instance!);
        Assert.True(World.Driver.PumpUntil(() => Settlement is { ActiveInHierarchy: true }, 5), "no settlement after the tree");
    }

    /// <summary>
    /// Six rewards fill two rows and fit the height of 483. A seventh starts a third row, which
    /// adds 190 and gives 673, and nine still fit in it.
    /// </summary>
    [Theory]
    [InlineData(9, 673f)]
    [InlineData(6, 483f)]
    [InlineData(7, 673f)]
    public void The_reward_grid_grows_by_rows_of_three_past_six_rewards(int count, float height)
    {
        Serve((Sandalwood, 1), (Myrrh, 1));
        Choose(0);
        Burn();
        // The first burn brings no reward, so the settlement's grid holds exactly these scripted
        // gifts.
        var gifts = new JsonArray([.. Enumerable.Range(0, count).Select(i => (JsonNode)new JsonObject { ["type"] = "coin", ["id"] = 0, ["num"] = "5" })]);
        Script(IncenseHouseControl.BurnCommand, data: new JsonObject { ["gifts"] = gifts });
        Choose(2);
        Burn();
        var settlement = Settlement!;
        Assert.Equal(count, SettlementRewardLayout.Rewards.Find(settlement).ChildCount);
        Assert.Equal(height, SettlementRewardLayout.Rewards.Get(settlement).Transform.Size.Y);
        // The extra panel keeps its height whatever the number of rewards.
        Assert.Equal(483f, SettlementRewardLayout.Extra.Get(settlement).Transform.Size.Y);
    }

    [Fact]
    public void After_a_burn_at_the_last_stage_that_does_not_end_the_visit_the_chosen_count_reads_as_the_list_writes_it()
    {
        Serve((Sandalwood, 1), (Jasmine, 5));
        Choose(0);
        Burn();
        // Two right burns of Jasmine pass the first two story stages and leave 3 of the 5.
        for (int stage = 0; stage < 2; stage++)
        {
            Choose(0);
            Burn();
            PlayThrough(PartyTaskDialog.Instance!);
        }
        Assert.Equal(IncenseStory.eIncenseFinalAdjustment, HouseView.incenseStory);
        // Keeps the visit at its last stage with no dialog, so the house stays open after the burn
        // and the row can still be read.
        Script(IncenseHouseControl.BurnCommand, data: new JsonObject { ["stage"] = 2, ["story_dt"] = "" });
        Choose(0);
        // The row is kept from before the burn, so the count is read from the very cell that was
        // chosen.
        var chosen = Items[0];
        Burn();
        Assert.True(House.IsAlive());
        Assert.Equal(IncenseStory.eIncenseFinalAdjustment, HouseView.incenseStory);
        Assert.Equal(HeldLine(Stored(Jasmine)), IncenseListItemLayout.Count.Get(chosen).Content);
        // Three Jasmine burnt out of 5 leave 2. The line before ties the label to the server's
        // count, and this one pins the number itself.
        Assert.Equal(HeldLine(2), IncenseListItemLayout.Count.Get(chosen).Content);
    }

    [Fact]
    public void Exit_before_a_story_stage_goes_back_to_the_reception()
    {
        var house = Serve((Sandalwood, 1));
        Tap(IncenseHouseLayout.Exit.Get(house));
        Pump(0.5);
        Assert.False(house.IsAlive());
        // Nothing has been burnt, so there is no progress to give up and no question is asked.
        Assert.Null(Prompt);
        Assert.True(Reception is { ActiveInHierarchy: true }, "not back at the reception");
    }

    [Fact]
    public void Exit_after_the_first_burn_asks_to_give_up_cancel_keeps_the_visit_and_confirm_settles_what_was_gathered()
    {
        var house = Serve((Sandalwood, 1));
        Choose(0);
        Burn();
        Tap(IncenseHouseLayout.Exit.Get(house));
        Assert.True(Prompt is { ActiveInHierarchy: true }, "no give-up prompt");
        Assert.Equal(Gala.Client.Foundation.Config.Language.Instance.Get(IncenseHouseView.GiveUpText), RefreshPromptLayout.Body.Get(Prompt!).Content);
        // The same prompt layout asks about paid actions such as the instant finish; giving up
        // costs nothing, so its price must be hidden.
        Assert.False(RefreshPromptLayout.Price.Find(Prompt!).ActiveSelf);
        Tap(RefreshPromptLayout.Abandon.Get(Prompt!));
        Pump(0.2);
        Assert.Null(Prompt);
        Assert.True(house.ActiveInHierarchy);
        Assert.Equal(IncenseStory.eIncenseStartTune, HouseView.incenseStory);

        // The give-up button leads to the same prompt as the exit.
        Tap(IncenseHouseLayout.GiveUp.Get(house));
        Tap(RefreshPromptLayout.Continue.Get(Prompt!));
        Pump(0.3);
        Assert.False(house.IsAlive());
        var settlement = Settlement!;
        Assert.True(settlement.ActiveInHierarchy);
        // The visit passed only the opening stage, which gives no reward but does light one
        // progress piece.
        Assert.Equal(0, SettlementRewardLayout.Rewards.Find(settlement).ChildCount);
        Assert.Equal(1, Enumerable.Range(0, SettlementRewardLayout.Pieces).Count(i => SettlementRewardLayout.Piece.Get(settlement, i).Sprite!.Name == "2_jindu_1"));
        Tap(SettlementRewardLayout.Close.Get(settlement));
        Pump(0.5);
        Assert.True(Reception is { ActiveInHierarchy: true }, "not back at the reception");
        Assert.Empty(Errors);
    }
}
