/*
 * Checks how a Transform works out its rectangle, its position and its rotation, both locally and
 * in the world. The layout cases hang an item under the panel from Panel(), set its anchors, pivot
 * and sizes, then compare the computed size and corners with figures worked out by hand. The
 * remaining cases build small chains of parents and check that points and angles convert correctly
 * in both directions. Vector comparisons end in the last AssertNear overload, which allows a small
 * distance because the results are rounded floats.
 */
using System.Numerics;

namespace Gala.Engine.Tests.Core;

public sealed class TransformTests : StageTest
{
    /// <summary>A 400 × 200 panel centred on (1000, 500), the parent every layout case is laid out against.</summary>
    private static Transform Panel()
    {
        // The panel has no parent, so its local position is also its world position. It spans x
        // 800 to 1200 and y 400 to 600, and the expected corners below are derived from these
        // edges.
        var panel = new SceneObject("Panel").Transform;
        panel.SizeDelta = new Vector2(400, 200);
        panel.LocalPosition = new Vector3(1000, 500, 0);
        return panel;
    }

    /// <summary>
    /// Size is the parent's size times the anchor span, plus the size delta. The pivot sits at the
    /// matching fraction of the anchor span, moved by the anchored position. In the last row the
    /// anchors span x 900 to 1100 and y 400 to 600, so the size is (200 + 0, 200 - 10). Pivot (0,
    /// 1) starts at (900, 600) and moves to (905, 595), which is the item's upper-left corner, so
    /// its lower-left is (905, 405).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2, Vector2> Layouts => new()
    {
        // anchorMin, anchorMax, pivot, anchored position, size delta -> size, world lower-left, world upper-right
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), new(0, 0), new(-20, -40), new(380, 160), new(810, 420), new(1190, 580) },
        { new(0, 0), new(0, 0), new(0, 0), new(10, 20), new(50, 30), new(50, 30), new(810, 420), new(860, 450) },
        { new(1, 1), new(1, 1), new(1, 1), new(-5, -5), new(100, 50), new(100, 50), new(1095, 545), new(1195, 595) },
        { new(0, 0.5f), new(1, 0.5f), new(0.5f, 0), new(0, 10), new(-100, 40), new(300, 40), new(850, 510), new(1150, 550) },
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(30, -10), new(100, 100), new(100, 100), new(980, 440), new(1080, 540) },
        { new(0.25f, 0), new(0.75f, 1), new(0, 1), new(5, -5), new(0, -10), new(200, 190), new(905, 405), new(1105, 595) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_rectangle_is_laid_out_against_its_parent(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta,
        Vector2 size, Vector2 lowerLeft, Vector2 upperRight)
    {
        var item = new SceneObject("Item", Panel()).Transform;
        item.AnchorMin = anchorMin;
        item.AnchorMax = anchorMax;
        item.Pivot = pivot;
        item.AnchoredPosition = anchored;
        item.SizeDelta = sizeDelta;

        AssertNear(size, item.Size);
        // Corners run clockwise from the lower-left: lower-left, upper-left, upper-right,
        // lower-right. Code that indexes the array depends on this order.
        var corners = item.GetWorldCorners();
        AssertNear(lowerLeft, corners[0]);
        AssertNear(new Vector2(lowerLeft.X, upperRight.Y), corners[1]);
        AssertNear(upperRight, corners[2]);
        AssertNear(new Vector2(upperRight.X, lowerLeft.Y), corners[3]);
        // The pivot is the object's position.
        AssertNear(lowerLeft + (upperRight - lowerLeft) * pivot, item.Position);
    }

    [Fact]
    public void Setting_the_size_keeps_the_anchors_so_a_stretched_item_follows_its_parent()
    {
        var panel = Panel();
        var item = new SceneObject("Item", panel).Transform;
        item.AnchorMin = Vector2.Zero;
        item.AnchorMax = Vector2.One;

        item.Size = new Vector2(100, 50);
        AssertNear(new Vector2(100, 50), item.Size);
        // With the anchors at the panel's edges the delta is the size minus the panel's size: 100
        // - 400 = -300 and 50 - 200 = -150.
        AssertNear(new Vector2(-300, -150), item.SizeDelta);

        // The stored delta stays and the size is worked out anew from the larger panel: 800 - 300
        // = 500 and 300 - 150 = 150.
        panel.SizeDelta = new Vector2(800, 300);
        AssertNear(new Vector2(500, 150), item.Size);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    public void Offsets_place_the_corners_from_the_anchors_whatever_the_pivot(float pivotX, float pivotY)
    {
        var item = new SceneObject("Item", Panel()).Transform;
        item.AnchorMin = Vector2.Zero;
        item.AnchorMax = Vector2.One;
        item.Pivot = new Vector2(pivotX, pivotY);

        // OffsetMin runs from the lower-left anchor to the lower-left corner, and OffsetMax from
        // the upper-right anchor to the upper-right corner, so negative maximum values pull that
        // corner inwards. The size becomes 400 - 10 - 30 = 360 by 200 - 20 - 40 = 140.
        item.OffsetMin = new Vector2(10, 20);
        item.OffsetMax = new Vector2(-30, -40);

        // Reading OffsetMin after setting OffsetMax shows that moving one corner leaves the
        // opposite one in place, also with a pivot on an edge.
        AssertNear(new Vector2(10, 20), item.OffsetMin);
        AssertNear(new Vector2(-30, -40), item.OffsetMax);
        AssertNear(new Vector2(360, 140), item.Size);
        var corners = item.GetWorldCorners();
        AssertNear(new Vector2(800 + 10, 400 + 20), corners[0]);
        AssertNear(new Vector2(1200 - 30, 600 - 40), corners[2]);
    }

    [Fact]
    public void Points_go_to_the_world_and_back_through_moved_turned_and_scaled_parents()
    {
        var a = new SceneObject("A").Transform;
        a.LocalPosition = new Vector3(100, -40, 0);
        a.LocalEulerAngles = new Vector3(0, 0, 35);
        // Uneven scale under a turned child makes the combined matrix skew, which a single
        // position, rotation and scale cannot express. The inverse therefore has to undo the
        // parents one after another or invert the whole matrix.
        a.LocalScale = new Vector3(2, 0.5f, 1);
        var b = new SceneObject("B", a).Transform;
        b.LocalPosition = new Vector3(-12, 7, 3);
        b.LocalEulerAngles = new Vector3(0, 0, -80);
        b.LocalScale = new Vector3(1.5f, 1.5f, 1);
        var c = new SceneObject("C", b).Transform;
        c.AnchorMin = new Vector2(0, 1);
        c.AnchorMax = new Vector2(0, 1);
        c.AnchoredPosition = new Vector2(4, -9);

        foreach (var p in new[] { Vector3.Zero, new Vector3(1, 0, 0), new Vector3(-250, 33, 0), new Vector3(7, 8, 9) })
        {
            // Both orders are checked, so the two methods must be inverses of each other whichever
            // one is applied first.
            AssertNear(p, c.InverseTransformPoint(c.TransformPoint(p)));
            AssertNear(p, c.TransformPoint(c.InverseTransformPoint(p)));
        }
    }

    [Fact]
    public void A_point_is_turned_counterclockwise_scaled_and_moved_by_the_parent()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.LocalPosition = new Vector3(100, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.LocalScale = new Vector3(2, 2, 1);
        var item = new SceneObject("Item", parent).Transform;
        item.LocalPosition = new Vector3(10, 0, 0);

        // Scale comes first, then the turn, then the move: (10, 0) becomes (20, 0), then (0, 20),
        // then (100, 20).
        AssertNear(new Vector3(100, 20, 0), item.Position);
        AssertNear(new Vector3(100, 20, 0), parent.TransformPoint(new Vector3(10, 0, 0)));

        // Setting the world position runs those steps backwards: (100, -50) less the parent's
        // position is (0, -50), turned back by 90 degrees it is (-50, 0), and halved it is (-25,
        // 0).
        item.Position = new Vector3(100, -50, 0);
        AssertNear(new Vector3(-25, 0, 0), item.LocalPosition);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, 30f)]
    [InlineData(90f, 90f)]
    [InlineData(180f, 180f)]
    [InlineData(270f, 270f)]
    [InlineData(359f, 359f)]
    [InlineData(-90f, 270f)]
    [InlineData(450f, 90f)]
    [InlineData(360f, 0f)]
    public void A_z_rotation_reads_back_as_set_within_a_turn(float set, float read)
    {
        var t = new SceneObject("Dial").Transform;
        t.LocalEulerAngles = new Vector3(0, 0, set);

        // Angles read back from 0 up to 360, so -90 gives 270 and 450 gives 90. The comparison
        // rounds to two decimals, so for a set value of 360 a reading of 359.999 would fail.
        Assert.Equal(read, t.LocalEulerAngles.Z, 2);
        Assert.Equal(0, t.LocalEulerAngles.X, 2);
        Assert.Equal(0, t.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void World_rotation_adds_the_parents_turn()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.LocalEulerAngles = new Vector3(0, 0, 30);
        var item = new SceneObject("Item", parent).Transform;
        item.LocalEulerAngles = new Vector3(0, 0, 45);

        Assert.Equal(75, item.EulerAngles.Z, 2);
        // The world angle is turned into a local one by taking off the parent's 30 degrees: 10 -
        // 30 = -20, which reads back as 340.
        item.EulerAngles = new Vector3(0, 0, 10);
        Assert.Equal(340, item.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void Euler_angles_on_all_three_axes_read_back_as_set()
    {
        var t = new SceneObject("Gimbal").Transform;
        t.LocalEulerAngles = new Vector3(10, 20, 30);
        // The tolerance is ten times the default, leaving room for the rounding in a conversion
        // over three axes.
        AssertNear(new Vector3(10, 20, 30), t.LocalEulerAngles, 1e-2f);
    }

    /// <summary>
    /// The actual Z is dropped, so these comparisons say nothing about depth.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual) => AssertNear(new Vector3(expected, 0), actual with { Z = 0 });

    private static void AssertNear(Vector2 expected, Vector2 actual) => AssertNear(new Vector3(expected, 0), new Vector3(actual, 0));

    /// <summary>
    /// A NaN in either vector makes the distance NaN, and the comparison is then false, so the
    /// assertion fails instead of passing unnoticed.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
