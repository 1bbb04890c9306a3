/*
 * Plays the board's turns and checks where the piece, the view, the dice and the stocks end up.
 * Scripted "adventure_walk" replies are used in the order they are queued: the first answers the
 * roll, the next the event of the cell landed on, and whatever isn't scripted goes to the real
 * server. Roll plays a whole turn, while tests that look at a moment within it tap the button
 * themselves and finish with WaitIdle. isEnd is the lock on the board during a turn; the end of
 * the board itself is BoardEnded.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>"adventure_walk" round trips of the roll, the special dice, the treasure die and the landing cell's event, played by taps.</summary>
public sealed class BoardWalkTests : BoardWorld
{
    /// <summary>
    /// Writes move_num into the object passed in, replacing a value already there, so an object
    /// given as more shouldn't be shared between calls.
    /// </summary>
    private void ScriptRoll(int steps, JsonObject? more = null)
    {
        var data = more ?? new JsonObject();
        data["move_num"] = steps;
        Script("adventure_walk", data);
    }

    /// <summary>
    /// Shapes the answer to a landing event: steps is a further move, negative for backwards and 0
    /// for none, and cell is the full id, not the number on the board.
    /// </summary>
    private static JsonObject Event(int steps, int cell = FirstCell + 1) => new() { ["move_num"] = steps, ["grid_info"] = new JsonObject { ["id"] = cell } };

    [Fact]
    public void A_roll_walks_the_steps_the_server_gives_and_the_landing_cell_is_asked_for_its_event()
    {
        var frame = Open();
        ScriptRoll(3);
        // Has to be queued after the roll, because the landing asks for its event only when the
        // walk of 1 + 3 = 4 is done.
        Script("adventure_walk", Event(0));

        Roll(frame);

        Assert.Equal(4, frame.currPointPos);
        Assert.Equal((1, 1), (Answered(events: false), Answered(events: true)));
        Assert.Same(frame.pointPos[4], frame.mEffectTrack!.Transform.Parent);
        Assert.Same(frame.pointPos[4], frame.cameraMove!.Parent);
        // The view hangs under the cell's point, so its local position is its distance from rest
        // and is the same on every cell.
        Assert.Equal(ChineseUIFrame.ViewRest, frame.cameraMove.LocalPosition);
        Assert.True(frame.IdleIndicator!.ActiveSelf);
        Assert.Equal("1_dice_3", ChineseUIFrameLayout.DiceFace.Get(Root(frame)).Sprite?.Name);
    }

    [Fact]
    public void The_view_glides_after_the_piece_a_little_each_fixed_step()
    {
        var frame = Open();
        ScriptRoll(1);
        // Tapped directly and not through Roll, which would return only when the turn is over and
        // the glide could no longer be sampled.
        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));
        Assert.True(PumpUntil(() => frame.currPointPos == 2));
        var seen = new List<Vector3>();
        Assert.True(PumpUntil(() =>
        {
            seen.Add(frame.cameraMove!.LocalPosition);
            return frame.cameraMove.LocalPosition == ChineseUIFrame.ViewRest;
        }));
        // The view started a cell away and came to rest in several even strides.
        Assert.True(seen.Distinct().Count() > 5, $"{seen.Distinct().Count()} places");
        WaitIdle(frame);
    }

    [Fact]
    public void A_roll_past_the_last_cell_stops_on_it_without_a_landing_event()
    {
        // 19 + 4 would be 23 on a board of 20, so the walk is cut short at the last cell, and that
        // cell asks for no event.
        ScriptEntry(19);
        var frame = Open();
        ScriptRoll(4);

        Roll(frame);

        Assert.Equal(20, frame.currPointPos);
        Assert.Equal(0, Answered(events: true));
        Assert.True(frame.IdleIndicator!.ActiveSelf);
    }

    [Fact]
    public void A_move_event_back_past_the_start_walks_to_cell_1_and_the_board_takes_a_roll_again()
    {
        // The "move" status makes the entry itself ask for the event, so no roll is needed. 3 - 5
        // would be -2, and the walk stops at cell 1.
        ScriptEntry(3, new JsonObject { ["status"] = "move" });
        Script("adventure_walk", Event(-5, FirstCell + 3));
        var frame = Open();
        Assert.True(PumpUntil(() => frame.isEventHave));
        Assert.True(ChineseUIFrameLayout.Message.Find(Root(frame)).ActiveSelf);

        WaitIdle(frame);
        Assert.Equal(1, frame.currPointPos);
        // A second turn shows that the shortened walk left no steps behind: 1 + 2 gives exactly 3.
        ScriptRoll(2);
        Roll(frame);
        Assert.Equal(3, frame.currPointPos);
    }

    [Fact]
    public void A_tap_on_the_move_text_walks_at_once_and_only_once()
    {
        ScriptEntry(5, new JsonObject { ["status"] = "move" });
        Script("adventure_walk", Event(2, FirstCell + 5));
        // Answers the event of cell 7, where the first move of 5 + 2 ends; 0 steps let the turn
        // finish there.
        Script("adventure_walk", Event(0, FirstCell + 7));
        var frame = Open();
        var message = ChineseUIFrameLayout.Message.Get(Root(frame));
        Assert.True(PumpUntil(() => message.SceneObject.ActiveSelf));
        Assert.Equal("A boat carries you two cells ahead.", ChineseUIFrameLayout.MessageText.Get(Root(frame)).Content);

        TestInput.Tap(message);
        Assert.False(message.SceneObject.ActiveSelf);
        // The tap has already used one of the two steps, before any frame has passed.
        Assert.Equal(1, frame.currPointNum);
        WaitIdle(frame);
        // The message also walks by itself when nobody taps, as in the test above. The extra
        // seconds would let such a second walk show up as a piece beyond cell 7.
        Stage.StepSeconds(4);
        Assert.Equal((7, 0), (frame.currPointPos, frame.currPointNum));
    }

    [Fact]
    public void A_step_onto_the_other_layer_shows_that_map_and_the_view_jumps_to_its_place()
    {
        // Cells 12 and 13 lie on different layers, so a single step makes the change.
        ScriptEntry(12);
        var frame = Open();
        var back = ChineseUIFrameLayout.BackMap.Find(Root(frame));
        Assert.False(back.Active);
        ScriptRoll(1);
        Script("adventure_walk", Event(0, FirstCell + 13));

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));
        Assert.True(PumpUntil(() => frame.currPointPos == 13));
        Assert.True(back.Active && frame.isBack);
        Assert.True(ChineseUIFrameLayout.DiceEffect.Find(Root(frame), 3).ActiveSelf, "no layer-change effect");
        Assert.True(PumpUntil(() => frame.cameraMove!.LocalPosition == ChineseUIFrame.ViewRest));
        // The effect is still running when the view is already at rest, which tells a jump from a
        // glide.
        Assert.True(ChineseUIFrameLayout.DiceEffect.Find(Root(frame), 3).ActiveSelf, "the view glided");
        WaitIdle(frame);
        Assert.False(ChineseUIFrameLayout.DiceEffect.Find(Root(frame), 3).ActiveSelf);
    }

    /// <summary>
    /// The board can end in two ways: the event names the end cell, or it names an ordinary cell
    /// with -101 steps, which must not be walked as a move backwards.
    /// </summary>
    [Theory]
    [InlineData(ChineseUIFrame.EndCell, 0)]
    [InlineData(FirstCell + 4, -101)]
    public void The_end_of_the_board_shows_its_message_and_leaves_after_five_seconds(int cell, int steps)
    {
        var frame = Open();
        ScriptRoll(3);
        Script("adventure_walk", Event(steps, cell));

        Roll(frame);

        Assert.True(frame.BoardEnded);
        Assert.False(frame.isEnd);
        Assert.Equal(Text(ChineseUIFrame.EndText), ChineseUIFrameLayout.MessageText.Get(Root(frame)).Content);
        // Half a second short of the five, the board must still be showing.
        Stage.StepSeconds(4.5);
        Assert.Equal(ScenceName.SNChinese, Scenes.Active);
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNEnterChinese), $"stayed in {Scenes.Active}");
    }

    [Fact]
    public void A_refused_roll_unlocks_the_board_and_keeps_the_stocks_and_the_piece()
    {
        var frame = Open();
        // Only this one roll is refused; the roll at the end of the test goes to the real server,
        // so its length isn't known and only progress is checked.
        Script("adventure_walk", result: 19402);

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));
        Assert.True(PumpUntil(() => !frame.isEnd));
        Assert.Equal(Text("930502"), ShownTip());
        Assert.Equal(1, frame.currPointPos);
        Assert.Equal(Enumerable.Repeat(1, 6), frame.diceNumList);
        Assert.Equal(1, ChineseTreasure.TreasureNum);
        Assert.False(ChineseUIFrameLayout.DiceEffect.Find(Root(frame), 1).ActiveSelf);
        // Leaves time for a walk that was started despite the refusal to become visible.
        Stage.StepSeconds(2);
        Assert.Equal(1, frame.currPointPos);

        Roll(frame);
        Assert.True(frame.currPointPos > 1);
    }

    [Fact]
    public void A_special_die_walks_its_own_number_and_its_stock_falls_to_what_the_server_says()
    {
        var frame = Open();
        var root = Root(frame);
        TestInput.Tap(ChineseUIFrameLayout.Special.Get(root));
        Assert.True(frame.mDiceGame!.ActiveSelf);
        Assert.Equal("1", ChineseUIFrameLayout.DieStock.Get(root, 2).Content);

        // Index 2 is the die of three, so the piece goes from 1 to 4. Nothing is scripted: the
        // move and the new stock come from the real server.
        TestInput.Tap(ChineseUIFrameLayout.DieRoll.Get(root, 2));
        Assert.False(frame.mDiceGame.ActiveSelf);
        WaitIdle(frame);

        Assert.Equal(4, frame.currPointPos);
        Assert.Equal(0, frame.diceNumList[2]);
        TestInput.Tap(ChineseUIFrameLayout.Special.Get(root));
        Assert.Equal("0", ChineseUIFrameLayout.DieStock.Get(root, 2).Content);
        Assert.False(ChineseUIFrameLayout.DieRoll.Get(root, 2).Interactable);
        // The button is off by now, so the method is called directly to reach its own check of the
        // stock.
        frame.RollSpecialDie(ChineseUIFrame.FirstDie + 2);
        Assert.Equal("该固定点数量不足。", ShownTip());
    }

    [Fact]
    public void Automatic_treasure_with_a_treasure_in_reach_and_no_treasure_die_prompts_and_sends_nothing()
    {
        // A static setting, which the roll button consults: it turns an ordinary roll into a
        // treasure roll when a treasure is near enough.
        ChineseTreasure.IsAutomatic = true;
        ScriptEntry(1, new JsonObject { ["dice"] = new JsonObject { ["2042007"] = 0 } });
        var frame = Open();

        TestInput.Tap(ChineseUIFrameLayout.Roll.Get(Root(frame)));

        Assert.Equal(Text(ChineseUIFrame.NoTreasureDiceText), ShownTip());
        Assert.False(frame.isEnd);
        Stage.StepSeconds(2);
        // Two seconds pass first, so a request sent late would be counted too.
        Assert.Equal(0, Answered(events: false));
    }

    [Fact]
    public void Automatic_treasure_rolls_the_treasure_die_to_a_treasure_in_reach_with_the_gold_face()
    {
        ChineseTreasure.IsAutomatic = true;
        var frame = Open();

        Roll(frame);

        // The nearest treasure from cell 1 is on cell 6, five cells on, which is also the number
        // on the gold face.
        Assert.Equal(6, frame.currPointPos);
        Assert.Equal(0, ChineseTreasure.TreasureNum);
        Assert.Equal("1_dice_gold_5", ChineseUIFrameLayout.DiceFace.Get(Root(frame)).Sprite?.Name);
    }

    [Fact]
    public void Automatic_treasure_reaches_a_treasure_exactly_six_cells_ahead()
    {
        ChineseTreasure.IsAutomatic = true;
        // One cell on from the case below: the treasure that was seven ahead is now six.
        ScriptEntry(8, new JsonObject { ["available_treasure"] = new JsonArray() });
        var frame = Open();
        // 8 + 6 = 14 is the treasure's cell. The spent die and the gold face below show that the
        // treasure die was used and not an ordinary roll.
        ScriptRoll(6);

        Roll(frame);

        Assert.Equal(0, ChineseTreasure.TreasureNum);
        Assert.Equal("1_dice_gold_6", ChineseUIFrameLayout.DiceFace.Get(Root(frame)).Sprite?.Name);
    }

    [Fact]
    public void With_the_nearest_treasure_seven_ahead_an_ordinary_roll_is_sent_and_the_meter_has_nothing_in_reach()
    {
        ChineseTreasure.IsAutomatic = true;
        // The once-only treasure two cells ahead is already opened.
        ScriptEntry(7, new JsonObject { ["available_treasure"] = new JsonArray() });
        var frame = Open();
        // From cell 7 the treasure on 14 is seven cells off, one beyond what a die can reach, so
        // the ordinary roll is used and the treasure die is kept.
        ScriptRoll(1);

        Roll(frame);
        Assert.Equal(8, frame.currPointPos);
        Assert.Equal(1, ChineseTreasure.TreasureNum);

        // The roll has moved the piece to 8, where the same treasure would be six ahead and in
        // reach. Entering again puts it back on 7.
        ScriptEntry(7, new JsonObject { ["available_treasure"] = new JsonArray() });
        frame.SendDeicEnter();
        Assert.True(PumpUntil(() => frame.EntriesRead == 2));
        // By hand now: the mode switch, then the treasure die's own button.
        TestInput.Tap(ChineseUIFrameLayout.TreasureSwitch.Get(Root(frame)));
        TestInput.Tap(ChineseUIFrameLayout.TreasureUse.Get(Root(frame)));
        Assert.Equal(Text(ChineseUIFrame.NoTreasureInReachText), ShownTip());
        Assert.False(frame.isEnd);
    }
}
