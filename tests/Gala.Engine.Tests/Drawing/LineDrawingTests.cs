/*
 * Checks the geometry that LineRenderer builds from its points and the meshes that Graphics queues
 * for a frame. Line cases compare the computed bands with exact corners, without a tolerance. Mesh
 * cases check the lifetime of a draw request and the validation of triangle indices.
 */
using System.Numerics;

namespace Gala.Engine.Tests.Drawing;

/// <summary>Lines through points and meshes drawn for one frame.</summary>
public sealed class LineDrawingTests : StageTest
{
    /// <summary>
    /// A band's corners are start left, start right, end right, end left, seen along the segment.
    /// With width 40 each side lies 20 from the line, so going up from (100, 0) starts at (80, 0)
    /// and (120, 0).
    /// </summary>
    public static TheoryData<Vector3[], (Vector3, Vector3, Vector3, Vector3)[]> Lines => new()
    {
        { [new(0, 0, 0), new(100, 0, 0)], [(new(0, 20, 0), new(0, -20, 0), new(100, -20, 0), new(100, 20, 0))] },
        {
            [new(0, 0, 0), new(100, 0, 0), new(100, 50, 0)],
            [(new(0, 20, 0), new(0, -20, 0), new(100, -20, 0), new(100, 20, 0)), (new(80, 0, 0), new(120, 0, 0), new(120, 50, 0), new(80, 50, 0))]
        },
        // A point repeated has no direction to take a width from, so it adds no band.
        { [new(5, 5, 0), new(5, 5, 0), new(5, 25, 0)], [(new(-15, 5, 0), new(25, 5, 0), new(25, 25, 0), new(-15, 25, 0))] },
        { [new(5, 5, 0)], [] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_is_one_band_of_its_width_a_segment(Vector3[] points, (Vector3, Vector3, Vector3, Vector3)[] bands)
    {
        var line = new SceneObject("Line").AddComponent<LineRenderer>();
        line.Width = 40;
        line.SetPositions(points);

        Assert.Equal(points.Length, line.PositionCount);
        Assert.Equal(bands, line.Segments());
    }

    [Fact]
    public void A_negative_width_is_refused()
    {
        var line = new SceneObject("Line").AddComponent<LineRenderer>();
        Assert.Throws<ArgumentOutOfRangeException>(() => line.Width = -1);
        // The refused value leaves the default width of 1 in place.
        Assert.Equal(1, line.Width);
    }

    [Fact]
    public void A_mesh_asked_for_is_drawn_in_its_frame_only()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };
        // Vertices are set before triangles because the indices are checked against them on
        // assignment.
        mesh.Triangles = [0, 1, 2];
        Graphics.DrawMesh(mesh, Vector3.One, Quaternion.Identity, null, 3);
        Assert.Equal(3, Assert.Single(Graphics.ThisFrame).Layer);

        // The queue is emptied by the step, so a mesh that should stay visible must be requested
        // again in each frame.
        Stage.Step();
        Assert.Empty(Graphics.ThisFrame);
    }

    [Fact]
    public void Triangles_must_name_corners_the_mesh_has()
    {
        var mesh = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.Triangles = [0, 1, 3]);
        // Indices come in threes, so two are refused. Assert.Throws wants the exact type, so the
        // out-of-range exception used for a bad index would not pass here.
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1]);
        Assert.Empty(mesh.Triangles);
    }
}
