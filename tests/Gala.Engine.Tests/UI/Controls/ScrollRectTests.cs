/*
 * Checks scrolling by drag, inertia, wheel and direct setting, using a 1000-unit column in a
 * 400-unit view. The content hangs from its top edge: its anchored Y is 0 at the top and 600 at
 * the bottom, while the normalised position runs the other way, from 1 to 0. Tests step the stage
 * after input to let gliding or springing play out, and a step before the input lets the new scene
 * settle.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Engine.Tests;

public class ScrollRectTests : UiTest
{
    /// <summary>A 400 × 400 vertical view over a 400 × 1000 column whose top starts at the view's top.</summary>
    private (ScrollRect Scroll, Transform Content) MakeList(MovementType movement, Canvas c)
    {
        var view = ImageAt(c, "Scroll", Vector2.Zero, new(400, 400)).SceneObject;
        view.AddComponent<RectMask>();
        var content = Rect(view, "Content", Vector2.Zero, new(400, 1000));
        // Anchor and pivot both sit at the top centre, so anchored Y directly measures how far the
        // list is scrolled; the tests' numbers depend on this.
        content.Transform.AnchorMin = content.Transform.AnchorMax = new(0.5f, 1);
        content.Transform.Pivot = new(0.5f, 1);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.Transform;
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        return (scroll, content.Transform);
    }

    [Fact]
    public void Dragging_scrolls_the_content_and_reports_the_normalised_position()
    {
        var c = MakeCanvas();
        var (scroll, content) = MakeList(MovementType.Clamped, c);
        var seen = new List<Vector2>();
        scroll.OnValueChanged.AddListener(seen.Add);
        Stage.Step();
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);

        TestInput.Drag(scroll.SceneObject, new Vector2(0, 300), frames: 10);
        // The extra frames let the glide after release run out; it can only add to the 300 units
        // dragged.
        Stage.Step(45 * 3);

        Assert.True(content.AnchoredPosition.Y >= 300, $"content at {content.AnchoredPosition.Y}");
        // At least 300 of the 600 units are scrolled, so the position is at most 1 - 300 / 600 =
        // 0.5.
        Assert.InRange(scroll.VerticalNormalizedPosition, 0f, 0.5f);
        Assert.NotEmpty(seen);
        // The event passes the normalised position, and its last call must agree with where the
        // list came to rest.
        Assert.Equal(scroll.VerticalNormalizedPosition, seen[^1].Y, 3);
    }

    [Fact]
    public void Elastic_content_dragged_past_its_end_stretches_then_springs_back_over_a_few_frames()
    {
        var c = MakeCanvas();
        var (scroll, content) = MakeList(MovementType.Elastic, c);
        // Without inertia the spring alone moves the content after release.
        scroll.Inertia = false;
        Stage.Step();

        var from = TestInput.ScreenPointOf(scroll.SceneObject);
        InputFeed.PointerDown(from);
        Stage.Step();
        // Five moves of 40 pull the finger 200 down in all, against the range of the next check.
        for (int i = 1; i <= 5; i++) { InputFeed.PointerMove(from - new Vector2(0, 40 * i)); Stage.Step(); }
        float stretched = content.AnchoredPosition.Y;
        Assert.InRange(stretched, -199f, -1f); // pulled down past the top, but less than the finger moved
        InputFeed.PointerUp(from - new Vector2(0, 200));
        Stage.Step();

        // The return has to take several frames: after these the content has moved back by at
        // least 1 unit but has not arrived.
        Stage.Step(2);
        Assert.InRange(content.AnchoredPosition.Y, stretched + 1, -0.01f); // on its way back, not yet there
        Stage.StepSeconds(1);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Clamped_content_stops_at_its_end()
    {
        var c = MakeCanvas();
        var (scroll, content) = MakeList(MovementType.Clamped, c);
        Stage.Step();

        // The list is already at its top, so a downward drag has nowhere to take it.
        TestInput.Drag(scroll.SceneObject, new Vector2(0, -300), frames: 6);

        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        // No late movement may follow the release either.
        Stage.Step(10);
        Assert.Equal(0f, content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
    }

    /// <summary>
    /// The content's Y is (1 - position) × 600, so 0.5 gives 300. The setter moves the content at
    /// once, without a frame step.
    /// </summary>
    [Theory]
    [InlineData(0f, 600f)]
    [InlineData(0.5f, 300f)]
    [InlineData(1f, 0f)]
    public void Setting_the_normalised_position_moves_the_content(float normalised, float contentY)
    {
        var c = MakeCanvas();
        var (scroll, content) = MakeList(MovementType.Elastic, c);

        scroll.VerticalNormalizedPosition = normalised;

        Assert.Equal(contentY, content.AnchoredPosition.Y, 2);
        Assert.Equal(normalised, scroll.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void Let_go_while_moving_the_content_glides_on_and_slows_down()
    {
        var c = MakeCanvas();
        var (scroll, content) = MakeList(MovementType.Elastic, c);
        Stage.Step();

        // 150 of the 600 units leaves room to glide on without reaching the end, where the elastic
        // pull would disturb the speeds compared below.
        TestInput.Drag(scroll.SceneObject, new Vector2(0, 150), frames: 3);
        float atRelease = content.AnchoredPosition.Y;
        var speed = scroll.Velocity.Y;
        Stage.Step(5);

        Assert.True(speed > 0);
        Assert.True(content.AnchoredPosition.Y > atRelease);
        Assert.True(scroll.Velocity.Y < speed);
    }

    [Fact]
    public void A_button_in_the_list_is_not_clicked_by_a_drag_that_starts_on_it()
    {
        var c = MakeCanvas();
        var (scroll, content) = MakeList(MovementType.Elastic, c);
        var (button, clicks) = CountingButton(content, "Item", new(0, -100), new(300, 100));
        button.Transform.AnchorMin = button.Transform.AnchorMax = new(0.5f, 1); // 100 below the content's top
        Stage.Step();

        TestInput.Drag(button.SceneObject, new Vector2(0, 120), frames: 6);
        Assert.Equal(0, clicks());
        Stage.StepSeconds(2);
        // The drag can carry the item's centre from 100 below the view's top to above it, where
        // Tap would refuse it. Waiting lets the motion die down, and going back to the top makes
        // the item reachable again.
        scroll.VerticalNormalizedPosition = 1;

        TestInput.Tap(button.SceneObject);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void An_item_scrolled_out_of_the_view_is_clipped_and_cannot_be_tapped()
    {
        var c = MakeCanvas();
        var (scroll, content) = MakeList(MovementType.Clamped, c);
        var (button, clicks) = CountingButton(content, "Item", new(0, -50), new(300, 100));
        button.Transform.AnchorMin = button.Transform.AnchorMax = new(0.5f, 1);
        scroll.VerticalNormalizedPosition = 0.5f; // the item is now 250 units above the view's top

        // Where the item would be, as a finger may tap there: the list's mask lets nothing of it take the tap.
        TestInput.TapOver(button.SceneObject);

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_mouse()
    {
        var c = MakeCanvas();
        var (scroll, content) = MakeList(MovementType.Clamped, c);
        Stage.Step();

        TestInput.Scroll(TestInput.ScreenPointOf(scroll.SceneObject), new Vector2(0, -2));

        // A negative wheel step moves the content up, towards the end of the list, by the
        // sensitivity for each notch.
        Assert.Equal(2 * scroll.ScrollSensitivity, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_subclass_can_take_the_drag_over()
    {
        var c = MakeCanvas();
        var view = ImageAt(c, "Scroll", Vector2.Zero, new(400, 400)).SceneObject;
        var content = Rect(view, "Content", Vector2.Zero, new(400, 1000));
        var scroll = view.AddComponent<CountingScroll>();
        scroll.Content = content.Transform;

        TestInput.Drag(view, new Vector2(0, 100), frames: 4);

        Assert.Equal((1, 1), (scroll.Begun, scroll.Ended));
        Assert.Equal(Vector2.Zero, content.Transform.AnchoredPosition);
    }

    /// <summary>
    /// Counts the start and end of a drag and leaves out the base calls, so the content does not
    /// move. Four frames of dragging still make one begin and one end.
    /// </summary>
    private sealed class CountingScroll : ScrollRect
    {
        public int Begun, Ended;
        public override void OnBeginDrag(PointerEventData e) => Begun++;
        public override void OnDrag(PointerEventData e) { }
        public override void OnEndDrag(PointerEventData e) => Ended++;
    }
}
