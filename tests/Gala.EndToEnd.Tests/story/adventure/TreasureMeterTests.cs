/*
 * Checks the treasure meter beside the board: its bar and count, its switch between manual and
 * automatic use, its die button and its rules. A test opens the board, scripting the entry reply
 * first where the board must start from given values, then sets the static charge or taps a
 * control and reads the result from the layout under the frame's root. The top limit lives in a
 * static dictionary, so the test that changes it has to put it back.
 */
using Gala.Client.Foundation.Config;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>The treasure meter's charge on the board: the bar against "grid_power_toplimit", the count against 100.</summary>
public sealed class TreasureMeterTests : BoardWorld
{
    /// <summary>
    /// A missing limit and "0" both fall back to 100, so 50 fills half the bar. A limit of 200
    /// gives 50 / 200 = 0.25, and 150 against 100 would be 1.5 but stops at a full bar.
    /// </summary>
    [Theory]
    [InlineData(null, 50, 0.5f)]
    [InlineData("0", 50, 0.5f)]
    [InlineData("200", 50, 0.25f)]
    [InlineData(null, 150, 1f)]
    public void The_charge_fills_the_bar_against_the_top_limit_and_reads_against_100(string? limit, int charge, float fill)
    {
        var frame = Open();
        var variables = ZhLanguage.mDicZhVariable!;
        // Null here means that the variable was absent, and the finally block then removes it
        // again instead of storing a value. Without the restoring, later tests would run with this
        // row's limit.
        string? shipped = variables.GetValueOrDefault(ChineseTreasure.TopLimitVariable);
        try
        {
            if (limit is null) variables.Remove(ChineseTreasure.TopLimitVariable);
            else variables[ChineseTreasure.TopLimitVariable] = limit;

            // Set after the board has opened; the step that follows lets the bar and the count
            // take the new value.
            ChineseTreasure.TreasureBar = charge;
            Stage.Step();

            Assert.Equal(fill, ChineseUIFrameLayout.TreasureCharge.Get(Root(frame)).FillAmount, 3);
            // The count follows neither the limit nor the cap: a charge of 150 reads "150/100"
            // over a full bar.
            Assert.Equal("Treasure charge: " + charge + "/100", ChineseUIFrameLayout.TreasureCount.Get(Root(frame)).Content);
        }
        finally
        {
            if (shipped is null) variables.Remove(ChineseTreasure.TopLimitVariable);
            else variables[ChineseTreasure.TopLimitVariable] = shipped;
        }
    }

    [Fact]
    public void The_entry_s_charge_shows_on_the_bar_of_the_board_that_opens()
    {
        // Scripted before Open, because the charge arrives with the entry reply; 30 against 100
        // fills 0.3.
        ScriptEntry(1, new System.Text.Json.Nodes.JsonObject { ["treasure_charge"] = 30 });
        var frame = Open();
        Stage.Step();

        Assert.Equal(0.3f, ChineseUIFrameLayout.TreasureCharge.Get(Root(frame)).FillAmount, 3);
    }

    [Fact]
    public void The_switch_flips_between_use_by_hand_and_automatic_use_with_its_knob_caption_button_and_picture()
    {
        var frame = Open();
        var root = Root(frame);
        // Joins the knob's place, the caption and the button's visibility into one string, read
        // afresh at each call, so one comparison covers all three.
        string Mode() => string.Join(" ", ChineseUIFrameLayout.TreasureKnob.Find(root).Transform.AnchoredPosition,
            ChineseUIFrameLayout.TreasureCaption.Get(root).Content, ChineseUIFrameLayout.TreasureUse.Get(root).SceneObject.ActiveSelf);

        Assert.False(ChineseTreasure.IsAutomatic);
        Assert.Equal(string.Join(" ", ChineseTreasure.ManualKnob, Text(ChineseTreasure.ManualText), true), Mode());

        TestInput.Tap(ChineseUIFrameLayout.TreasureSwitch.Get(root));
        Assert.True(ChineseTreasure.IsAutomatic);
        // In automatic use the button for using a die by hand is hidden, hence the false.
        Assert.Equal(string.Join(" ", ChineseTreasure.AutomaticKnob, Text(ChineseTreasure.AutomaticText), false), Mode());
        Assert.Equal("3_touzi_3", ChineseUIFrameLayout.TreasureMode.Get(root).Sprite?.Name);

        TestInput.Tap(ChineseUIFrameLayout.TreasureSwitch.Get(root));
        Assert.False(ChineseTreasure.IsAutomatic);
        Assert.Equal("3_touzi_2", ChineseUIFrameLayout.TreasureMode.Get(root).Sprite?.Name);
    }

    [Fact]
    public void Using_the_treasure_die_by_hand_without_one_shows_its_text_and_sends_nothing()
    {
        ScriptEntry(1, new System.Text.Json.Nodes.JsonObject { ["dice"] = new System.Text.Json.Nodes.JsonObject { ["2042007"] = 0 } });
        var frame = Open();
        Assert.Equal("0", ChineseUIFrameLayout.TreasureDice.Get(Root(frame)).Content);

        TestInput.Tap(ChineseUIFrameLayout.TreasureUse.Get(Root(frame)));

        Assert.Equal(Text(ChineseTreasure.NoDiceText), ShownTip());
        // The refusal must come before any state changes: neither IsManua nor isEnd is set.
        Assert.False(ChineseTreasure.IsManua);
        Assert.False(frame.isEnd);
        Assert.Equal(0, World.Logged.Count(e => e.Message.StartsWith("adventure_walk", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_rules_open_over_the_board_and_a_tap_closes_them()
    {
        var frame = Open();

        TestInput.Tap(ChineseUIFrameLayout.TreasureRules.Get(Root(frame)));
        Stage.Step();
        // Searched from the frame's parent, inactive objects included, since the rules open beside
        // the board and not inside it. Their own object carries the Button, so it can be tapped
        // directly.
        var rules = frame.mParent!.SceneObject.GetComponentsInChildren<Button>(true)
            .Select(b => b.SceneObject).FirstOrDefault(o => o.Name.StartsWith("ChineseTreasureRule", StringComparison.Ordinal));
        Assert.NotNull(rules);

        TestInput.Tap(rules!);
        Stage.Step();
        Assert.True(rules!.IsDestroyed);
    }
}
