/*
 * Checks where a SeeView panel slides to and how it moves there. Panel places a 300 by 100 view
 * and lets it start, Watch runs frames and records each change of X with its time, and Steps
 * compares that record with the expected positions and a 0.2 s rhythm.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Tests.Foundation.Ui;

using Gala.Engine;

public sealed class SeeViewTests : WidgetTest
{
    private SeeView Panel(Directions dir, float x = 0, float y = 0)
    {
        var view = Child(Canvas, "Panel", x, y, 300, 100).AddComponent<SeeView>();
        // The direction must be set before the first frame, because the end place is read straight
        // after it.
        view.dir = dir;
        Stage.Step();
        return view;
    }

    [Theory]
    [InlineData(Directions.UP, 0, 100)]
    [InlineData(Directions.DOWN, 0, -100)]
    [InlineData(Directions.LEFT, -300, 0)]
    [InlineData(Directions.RIGHT, 300, 0)]
    public void The_slid_out_place_is_one_width_or_height_away(Directions dir, float x, float y)
    {
        var view = Panel(dir, 20, 40);

        Assert.Equal(new Vector3(20, 40, 0), view.BeginPos);
        Assert.Equal(new Vector3(20 + x, 40 + y, 0), view.endPos);
    }

    [Fact]
    public void A_direction_outside_the_four_slides_towards_the_origin()
    {
        // The value 7 matches none of the named directions; the end place is then zero itself, not
        // the panel's own place at (20, 40).
        var view = Panel((Directions)7, 20, 40);

        Assert.Equal(Vector3.Zero, view.endPos);
    }

    /// <summary>Runs frames for the time; each new position with the second it was first seen.</summary>
    private List<(float X, double At)> Watch(SeeView view, double seconds)
    {
        var seen = new List<(float X, double At)>();
        double start = Stage.RealSeconds;
        float last = view.Transform.AnchoredPosition.X;
        while (Stage.RealSeconds - start < seconds)
        {
            Stage.Step();
            float x = view.Transform.AnchoredPosition.X;
            // Frames in which the panel stands still are left out, so the list holds one entry per
            // placement.
            if (Math.Abs(x - last) > 0.001f) seen.Add((x, Stage.RealSeconds - start));
            last = x;
        }
        return seen;
    }

    private static void Steps(IReadOnlyList<(float X, double At)> seen, params float[] positions)
    {
        Assert.Equal(positions.Length, seen.Count);
        for (int k = 0; k < positions.Length; k++)
        {
            Assert.Equal(positions[k], seen[k].X, 2);
            // One placement every 0.2 s, give or take a frame.
            Assert.InRange(seen[k].At, 0.2 * (k + 1) - 0.03, 0.2 * (k + 1) + 0.03);
        }
    }

    [Fact]
    public void Sliding_right_steps_a_tenth_every_0_2_s_and_back_again()
    {
        var view = Panel(Directions.RIGHT);

        view.TeewnPos(true);
        // A width of 300 gives ten steps of 30, the last at about 2.0 s. Watching for 2.5 s leaves
        // room for an eleventh step, which would make the count in Steps fail.
        Steps(Watch(view, 2.5), 30, 60, 90, 120, 150, 180, 210, 240, 270, 300);

        view.TeewnPos(false);
        Steps(Watch(view, 2.5), 270, 240, 210, 180, 150, 120, 90, 60, 30, 0);
        Assert.Equal(0f, view.Transform.AnchoredPosition.Y);
    }
}
