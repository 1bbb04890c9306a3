/*
 * Drives ScrollDragMove with made-up pointer events and reads back the strip's local x and the
 * state of its two arrows. The constructor builds the frame, the strip and the arrows; Drag then
 * sends one begin event followed by moves. The strip's travel is its width less the frame's, 1000
 * - 500 = 500, which gives the two ends MinX and MaxX.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Tests.Dressing;

/// <summary>A strip of 1000 units in a frame of 500 slides between its two ends, its arrows showing the way that is left.</summary>
public sealed class ScrollDragMoveTests : ClientTest
{
    private const float MinX = 0, MaxX = 500;

    private readonly SceneObject _left = new("Left"), _right = new("Right");
    private readonly ScrollDragMove _strip;

    public ScrollDragMoveTests()
    {
        var frame = new SceneObject("Frame");
        frame.Transform.Size = new Vector2(500, 100);
        var strip = new SceneObject("Strip");
        strip.SetParent(frame, false);
        strip.Transform.Size = new Vector2(1000, 100);
        strip.Transform.LocalPosition = new Vector3(MinX, 7, 3);
        // The strip is inactive while the component is added, so both arrows are assigned before
        // it first becomes active and sets them.
        strip.SetActive(false);
        _strip = strip.AddComponent<ScrollDragMove>();
        _strip.Left = _left;
        _strip.Right = _right;
        strip.SetActive(true);
    }

    private void Drag(params float[] xs)
    {
        // The first value is where the drag begins, so at least one is needed; the rest are moves.
        // A single event object is reused with a new position.
        var e = new PointerEventData(0) { Position = new Vector2(xs[0], 50) };
        _strip.OnBeginDrag(e);
        foreach (float x in xs.Skip(1))
        {
            e.Position = new Vector2(x, 50);
            _strip.OnDrag(e);
        }
    }

    private float X => _strip.Transform.LocalPosition.X;

    [Fact]
    public void Created_at_its_left_end_it_shows_only_the_right_arrow()
    {
        Assert.False(_left.ActiveSelf);
        Assert.True(_right.ActiveSelf);
    }

    [Fact]
    public void Dragged_right_from_the_left_end_it_stops_at_its_right_end_with_the_left_arrow_hidden()
    {
        Drag(100, 300);
        // A step is a twentieth of the finger's distance from where the strip began.
        Assert.Equal(15, X);
        Assert.True(_left.ActiveSelf && _right.ActiveSelf);

        // The moves run from 400 to 6300, far more than the strip needs to reach its end, so an
        // exact 500 proves that it is held there.
        Drag([.. Enumerable.Range(1, 60).Select(i => 300f + 100 * i)]);
        Assert.Equal(MaxX, X);
        Assert.False(_left.ActiveSelf);
        Assert.True(_right.ActiveSelf);
        Assert.Equal(new Vector2(7, 3), new Vector2(_strip.Transform.LocalPosition.Y, _strip.Transform.LocalPosition.Z));
    }

    [Fact]
    public void Dragged_back_left_it_stops_at_its_left_end_and_a_step_in_place_moves_nothing()
    {
        Drag([.. Enumerable.Range(1, 60).Select(i => 100f * i)]);
        // The drag begins and moves at the same point, 2000, so there is no direction to follow.
        Drag(2000, 2000);
        Assert.Equal(MaxX, X);

        Drag([.. Enumerable.Range(1, 60).Select(i => 6000f - 100 * i)]);
        Assert.Equal(MinX, X);
        Assert.True(_left.ActiveSelf);
        Assert.False(_right.ActiveSelf);
    }
}
