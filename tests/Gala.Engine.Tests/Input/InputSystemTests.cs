/*
 * Checks how events fed through InputFeed turn into the state that Input reports frame by frame.
 * The tests feed events first, run a frame with Stage.Step, and then read Input, because the
 * events show up only once a frame has run. The exact frame matters in these tests, since presses,
 * releases, text and wheel movement last for a single frame.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class InputSystemTests : UiTest
{
    [Fact]
    public void A_touch_goes_through_began_stationary_moved_and_ended_and_is_then_gone()
    {
        var phases = new List<(TouchPhase, Vector2)>();
        // A frame without a touch adds nothing, so the last Frame() call must leave the list at
        // four entries.
        void Frame() { Stage.Step(); if (Input.TouchCount > 0) phases.Add((Input.GetTouch(0).Phase, Input.GetTouch(0).DeltaPosition)); }

        InputFeed.PointerDown(new(10, 10)); Frame();
        Frame();
        // Two moves fed in one frame are added up: from (10, 10) by way of (15, 10) to (20, 12)
        // gives a single delta of (10, 2).
        InputFeed.PointerMove(new(15, 10)); InputFeed.PointerMove(new(20, 12)); Frame();
        InputFeed.PointerUp(new(20, 12)); Frame();
        Frame();

        Assert.Equal([
            (TouchPhase.Began, Vector2.Zero), (TouchPhase.Stationary, Vector2.Zero),
            (TouchPhase.Moved, new Vector2(10, 2)), (TouchPhase.Ended, Vector2.Zero)], phases);
        Assert.Equal(0, Input.TouchCount);
        Assert.Equal(new Vector2(20, 12), Input.MousePosition);
    }

    [Fact]
    public void A_press_and_release_fed_in_one_frame_still_show_as_two_frames()
    {
        // Events spread over three frames: the press, then the release together with the key
        // press, then the key release.
        InputFeed.PointerDown(new(5, 5));
        InputFeed.PointerUp(new(5, 5));
        InputFeed.KeyDown(Key.A);
        InputFeed.KeyUp(Key.A);

        Stage.Step();
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.False(Input.GetKeyDown(Key.A)); // it waits behind the finger's release
        Stage.Step();
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.True(Input.GetKeyDown(Key.A));
        Stage.Step();
        Assert.True(Input.GetKeyUp(Key.A));
        Assert.False(Input.GetKey(Key.A));
    }

    [Fact]
    public void Keys_are_down_for_one_frame_held_until_released_and_text_lasts_one_frame()
    {
        InputFeed.KeyDown(Input.BackKey);
        InputFeed.Text("hé");
        Stage.Step();
        Assert.True(Input.GetKeyDown(Key.Escape));
        Assert.Equal("hé", Input.InputString);

        InputFeed.KeyDown(Key.Escape); // a repeat from the system changes nothing
        Stage.Step();
        Assert.False(Input.GetKeyDown(Key.Escape));
        Assert.True(Input.GetKey(Key.Escape));
        Assert.Equal("", Input.InputString);
    }

    [Fact]
    public void Two_fingers_are_two_touches_and_the_wheel_reports_its_delta_for_a_frame()
    {
        InputFeed.PointerDown(new(1, 1), pointer: 0);
        InputFeed.PointerDown(new(2, 2), pointer: 7);
        InputFeed.Scroll(new(0, 3));
        Stage.Step();

        Assert.Equal(2, Input.TouchCount);
        // Finger ids are the pointer numbers that were fed, not positions in the list, so 7 stays
        // 7.
        Assert.Equal([0, 7], Input.Touches.Select(t => t.FingerId));
        Assert.Equal(new Vector2(0, 3), Input.MouseScrollDelta);
        Stage.Step();
        Assert.Equal(Vector2.Zero, Input.MouseScrollDelta);
    }

    [Fact]
    public void The_back_key_reaches_a_behaviour_reading_it_in_its_update()
    {
        var listener = new SceneObject("Back").AddComponent<BackListener>();
        Stage.Step();

        // No Stage.Step follows, so PressBack has to run the listener's Update itself; a count of
        // 1 also shows that the press is seen in one frame only.
        TestInput.PressBack();

        Assert.Equal(1, listener.Presses);
    }

    private sealed class BackListener : Behaviour
    {
        public int Presses;
        protected override void Update() { if (Input.GetKeyDown(Input.BackKey)) Presses++; }
    }
}
