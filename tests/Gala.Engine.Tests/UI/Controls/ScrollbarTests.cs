/*
 * Checks the link between a scroll view and its scrollbar in both directions: the view sets the
 * bar's size and value, and dragging the handle scrolls the view. The set-up puts a 1600-unit
 * column in a 400-unit view, beside a track of the same height.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class ScrollbarTests : UiTest
{
    [Fact]
    public void A_scroll_view_drives_its_bar_and_dragging_the_handle_scrolls_the_view()
    {
        var c = MakeCanvas();
        var view = ImageAt(c, "Scroll", Vector2.Zero, new(400, 400)).SceneObject;
        var content = Rect(view, "Content", Vector2.Zero, new(400, 1600));
        content.Transform.AnchorMin = content.Transform.AnchorMax = new(0.5f, 1);
        content.Transform.Pivot = new(0.5f, 1);
        var track = ImageAt(c, "Bar", new(300, 0), new(40, 400)).SceneObject;
        var area = Rect(track, "Sliding Area", Vector2.Zero, Vector2.Zero);
        area.Transform.Stretch();
        var handle = ImageAt(area, "Handle", Vector2.Zero, Vector2.Zero);
        // With no size of its own the handle is as large as its anchors span, which is how the bar
        // sets its length.
        handle.Transform.SizeDelta = Vector2.Zero;
        var bar = track.AddComponent<Scrollbar>();
        bar.HandleRect = handle.Transform;
        bar.Direction = SliderDirection.BottomToTop;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.Transform;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        scroll.VerticalScrollbar = bar;
        Stage.Step();

        // The view shows 400 of 1600 units, a quarter. At the top the handle therefore fills the
        // track from 0.75 up to 1.
        Assert.Equal(0.25f, bar.Size, 3);
        Assert.Equal(1f, bar.Value, 3);
        Assert.Equal(0.75f, handle.Transform.AnchorMin.Y, 3);

        // The handle spans the top quarter (y 1060..1160) of the 760..1160 track; pull it to the bottom.
        TestInput.Drag(new Vector2(840, 1110), new Vector2(840, 700), frames: 5);

        Assert.Equal(0f, bar.Value, 3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(1200f, content.Transform.AnchoredPosition.Y, 1);
    }
}
