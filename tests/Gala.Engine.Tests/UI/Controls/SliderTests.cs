/*
 * Checks that dragging, tapping and setting a slider's value agree with its range and with the
 * fill and handle. The track covers x 40..1040, so a pixel turns into a fraction of the range as
 * (x - 40) / 1000, which is where the expected values come from.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class SliderTests : UiTest
{
    /// <summary>A 1000-unit track centred on the screen, from x 40 to 1040 in pixels.</summary>
    private Slider MakeSlider(float min, float max, bool whole)
    {
        var c = MakeCanvas();
        var root = ImageAt(c, "Slider", Vector2.Zero, new(1000, 40)).SceneObject;
        // The stretched areas match the track, so anchors from 0 to 1 inside them stand for the
        // slider's range.
        var fillArea = Rect(root, "Fill Area", Vector2.Zero, Vector2.Zero);
        fillArea.Transform.Stretch();
        var fill = Rect(fillArea, "Fill", Vector2.Zero, Vector2.Zero);
        var handleArea = Rect(root, "Handle Area", Vector2.Zero, Vector2.Zero);
        handleArea.Transform.Stretch();
        var handle = ImageAt(handleArea, "Handle", Vector2.Zero, new(40, 0));
        var s = root.AddComponent<Slider>();
        s.FillRect = fill.Transform;
        s.HandleRect = handle.Transform;
        s.MinValue = min;
        s.MaxValue = max;
        s.WholeNumbers = whole;
        return s;
    }

    [Fact]
    public void Dragging_along_the_track_sets_the_value_and_moves_fill_and_handle()
    {
        var s = MakeSlider(0, 100, whole: false);
        var values = new List<float>();
        s.OnValueChanged.AddListener(values.Add);

        // The drag starts at the handle's place for value 0 and ends at (790 - 40) / 1000 = 0.75
        // of the range, so 75.
        TestInput.Drag(new Vector2(40, 960), new Vector2(790, 960), frames: 5);

        Assert.Equal(75f, s.Value, 1);
        Assert.Equal(0.75f, s.FillRect!.AnchorMax.X, 2);
        Assert.Equal(0.75f, s.HandleRect!.AnchorMin.X, 2);
        Assert.Equal(s.Value, values[^1]);
    }

    [Fact]
    public void Whole_numbers_round_and_the_value_stays_within_the_range()
    {
        var s = MakeSlider(0, 10, whole: true);

        // x 363 is 0.323 of the track, or 3.23 in a range of 10, which rounds to 3.
        TestInput.Drag(new Vector2(40, 960), new Vector2(363, 960), frames: 3);
        Assert.Equal(3f, s.Value);

        // Values set from code are held to the range as well.
        s.Value = 42;
        Assert.Equal(10f, s.Value);
        s.Value = -1;
        Assert.Equal(0f, s.Value);
    }

    [Fact]
    public void A_tap_on_the_track_jumps_to_that_point_unless_not_interactable()
    {
        var s = MakeSlider(0, 1, whole: false);
        s.Interactable = false;
        // The same point is tapped twice; it lies at (290 - 40) / 1000 = 0.25, and the
        // switched-off slider must stay at 0.
        TestInput.TapAt(new Vector2(290, 960));
        Assert.Equal(0f, s.Value);

        s.Interactable = true;
        TestInput.TapAt(new Vector2(290, 960));
        Assert.Equal(0.25f, s.Value, 2);
    }
}
