/*
 * Sends simulated touches and mouse moves through EventSystem and checks which handlers are called
 * and in what order. Tests place images on a canvas whose centre is at screen point (540, 960),
 * attach a recording behaviour, and drive it with TestInput or InputFeed. An event goes to the
 * nearest object at or above the hit one that handles it, so presses, clicks and drags can end up
 * on different objects. Raycasts, throwing handlers and hold times are checked too.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class EventSystemTests : UiTest
{
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Log = new();
        public void OnPointerDown(PointerEventData e) => Log.Add("down");
        public void OnPointerUp(PointerEventData e) => Log.Add("up");
        public void OnPointerClick(PointerEventData e) => Log.Add("click");
        public void OnPointerEnter(PointerEventData e) => Log.Add("enter");
        public void OnPointerExit(PointerEventData e) => Log.Add("exit");
        public void OnBeginDrag(PointerEventData e) => Log.Add("begin");
        public void OnDrag(PointerEventData e) => Log.Add("drag");
        public void OnEndDrag(PointerEventData e) => Log.Add("end");
    }

    /// <summary>
    /// It handles clicks only, so presses and drags on its object pass to a handler further up.
    /// </summary>
    private sealed class ClickOnly : Behaviour, IPointerClickHandler
    {
        public int Clicks;
        public void OnPointerClick(PointerEventData e) => Clicks++;
    }

    [Fact]
    public void A_tap_sends_down_up_click_to_the_nearest_handler_above_the_hit_object()
    {
        var c = MakeCanvas();
        var panel = ImageAt(c, "Panel", Vector2.Zero, new(400, 400));
        var rec = panel.SceneObject.AddComponent<Recorder>();
        var icon = ImageAt(panel.SceneObject, "Icon", Vector2.Zero, new(50, 50));

        // The icon has no handlers of its own, so the panel receives the events although the icon
        // is what was hit.
        TestInput.Tap(icon.SceneObject);

        Assert.Equal(["enter", "down", "up", "click"], rec.Log);
    }

    [Fact]
    public void Movement_under_the_threshold_is_still_a_tap_and_past_it_a_drag_without_click()
    {
        var c = MakeCanvas();
        var rec = ImageAt(c, "Pad", Vector2.Zero, new(800, 800)).SceneObject.AddComponent<Recorder>();
        var at = new Vector2(540, 960);

        // The distance is taken from the current threshold, so the case still holds if the default
        // changes.
        TestInput.Drag(at, at + new Vector2(EventSystem.Current.PixelDragThreshold - 2, 0), frames: 2);
        Assert.Equal(["enter", "down", "up", "click"], rec.Log);
        // Clearing the log does not reset the pointer. It is still over the pad, which is why the
        // next sequence has no "enter".
        rec.Log.Clear();

        TestInput.Drag(at, at + new Vector2(60, 0), frames: 3);
        // One object handling both the press and the drag still gets its click when lifted over itself.
        Assert.Equal(["down", "begin", "drag", "drag", "drag", "up", "click", "end"], rec.Log);
    }

    [Fact]
    public void A_drag_goes_to_the_drag_handler_above_and_the_item_under_it_gets_no_click()
    {
        var c = MakeCanvas();
        var list = ImageAt(c, "List", Vector2.Zero, new(800, 800));
        var rec = list.SceneObject.AddComponent<Recorder>();
        var item = ImageAt(list.SceneObject, "Item", Vector2.Zero, new(200, 200));
        var clicks = item.SceneObject.AddComponent<ClickOnly>();

        // The press finds its click handler on the item but its drag handler on the list. Once the
        // drag begins the item loses its click, and the list gets none either, just "up" and
        // "end".
        TestInput.Drag(item.SceneObject, new Vector2(0, 100), frames: 4);

        Assert.Equal(0, clicks.Clicks);
        Assert.Equal(["enter", "down", "begin", "drag", "drag", "drag", "drag", "up", "end"], rec.Log);
    }

    [Fact]
    public void Hovering_the_mouse_sends_enter_and_exit_and_reports_the_object_under_it()
    {
        var c = MakeCanvas();
        var a = ImageAt(c, "A", new(-200, 0), new(100, 100)).SceneObject.AddComponent<Recorder>();
        var b = ImageAt(c, "B", new(200, 0), new(100, 100));

        // Images are placed from the canvas centre, so A is centred on x 540 - 200 = 340 and B on
        // 540 + 200 = 740. The move takes effect in the step that follows.
        InputFeed.PointerMove(new Vector2(340, 960));
        Stage.Step();
        Assert.Same(a.SceneObject, EventSystem.Current.ObjectUnderPointer());
        InputFeed.PointerMove(new Vector2(740, 960));
        Stage.Step();

        Assert.Equal(["enter", "exit"], a.Log);
        Assert.Same(b.SceneObject, EventSystem.Current.ObjectUnderPointer());
        Assert.True(EventSystem.Current.IsPointerOverObject());
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_frame_goes_on()
    {
        var c = MakeCanvas();
        var (button, clicks) = CountingButton(c, "Ok", Vector2.Zero, new(100, 100));
        // This listener is added beside the counting one. Two taps must give two counted clicks
        // and two logged errors, so the exception neither escapes Tap nor disables the button.
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        var logged = new List<LogEntry>();
        Log.Received += logged.Add;
        try
        {
            TestInput.Tap(button);
            TestInput.Tap(button);
        }
        finally { Log.Received -= logged.Add; }

        Assert.Equal(2, clicks());
        Assert.Equal(2, logged.Count(l => l.Level == LogLevel.Error));
    }

    [Fact]
    public void Raycast_all_lists_everything_under_a_point_top_first()
    {
        var c = MakeCanvas();
        ImageAt(c, "Back", Vector2.Zero, new(500, 500));
        ImageAt(c, "Front", Vector2.Zero, new(100, 100));

        // The later sibling lies on top and comes first. Front covers x 490 to 590 and Back 290 to
        // 790, so x 740 hits Back alone.
        Assert.Equal(["Front", "Back"], EventSystem.RaycastAll(new(540, 960)).Select(r => r.SceneObject.Name));
        Assert.Equal(["Back"], EventSystem.RaycastAll(new(540 + 200, 960)).Select(r => r.SceneObject.Name));
    }

    [Fact]
    public void Hold_keeps_the_finger_down_for_the_time()
    {
        var c = MakeCanvas();
        var img = ImageAt(c, "Hold", Vector2.Zero, new(100, 100));
        var watcher = img.SceneObject.AddComponent<HoldWatcher>();

        TestInput.Hold(img.SceneObject, 1.0);

        // Time passes in whole frames, so the release can come a little after the full second but
        // not before it.
        Assert.InRange(watcher.HeldFor, 1.0, 1.1);
    }

    private sealed class HoldWatcher : Behaviour, IPointerDownHandler, IPointerUpHandler
    {
        /// <summary>
        /// Unscaled time is used so that a changed time scale does not alter the measured hold.
        /// HeldFor stays 0 until the release arrives, so a missing "up" fails the test.
        /// </summary>
        private double _down;
        public double HeldFor;
        public void OnPointerDown(PointerEventData e) => _down = Time.UnscaledTime;
        public void OnPointerUp(PointerEventData e) => HeldFor = Time.UnscaledTime - _down;
    }
}
