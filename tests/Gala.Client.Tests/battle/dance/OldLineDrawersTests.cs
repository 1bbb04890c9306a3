/*
 * Checks two line drawers, each on a bare scene object with no battle around it. GraphicsDrawLine
 * works out band corners, keeps meshes in a list and submits them again at each stage step, so its
 * tests step the stage and read what Graphics recorded for that frame. OldLineController builds
 * one child object per stroke from a template, so the template must be written before a stroke is
 * drawn. The expected values fix corner order, material choice and numbering.
 */
using System.Numerics;
using Gala.Client.Battle.Dance;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Battle.Dance;

/// <summary>The two older line drawers: bands as meshes drawn on a layer each frame, and strokes as line objects.</summary>
public sealed class OldLineDrawersTests : UiClientTest
{
    /// <summary>
    /// Two distinct material instances are handed back with the drawer, so a test can tell by
    /// reference which one a mesh was drawn in.
    /// </summary>
    private static (GraphicsDrawLine Drawer, Material Right, Material Wrong) Drawer()
    {
        var o = new SceneObject("Lines");
        var drawer = o.AddComponent<GraphicsDrawLine>();
        var (right, wrong) = (new Material("Right"), new Material("Wrong"));
        drawer.rightMat = right;
        drawer.errorMat = wrong;
        return (drawer, right, wrong);
    }

    public static TheoryData<float, Vector3[]> Turns => new()
    {
        { 0, [new(0, 20, 0), new(0, -20, 0), new(100, -20, 0), new(100, 20, 0)] },
        // The corners turn with the object as directions: a quarter turn about z.
        { 90, [new(-20, 0, 0), new(20, 0, 0), new(20, 100, 0), new(-20, 100, 0)] },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_band_has_its_corners_half_its_width_either_side_turned_into_the_world(float degrees, Vector3[] expected)
    {
        var (drawer, _, _) = Drawer();
        drawer.Transform.Position = new Vector3(500, 500, 0);
        drawer.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);

        // The object stands at (500, 500), yet the expected corners hold none of that offset: only
        // the rotation applies. For 90 degrees (x, y) becomes (-y, x), so (0, 20) goes to (-20, 0)
        // and (100, -20) to (20, 100).
        var corners = drawer.SetPosition(new Vector2(0, 0), new Vector2(100, 0));

        Assert.Equal(expected.Length, corners.Length);
        for (int i = 0; i < 4; i++) Assert.True(Vector3.Distance(expected[i], corners[i]) < 1e-3f, $"corner {i}: {corners[i]}");
    }

    [Fact]
    public void A_new_mesh_is_a_collapsed_quad_kept_in_the_list()
    {
        var (drawer, _, _) = Drawer();
        var mesh = drawer.CreatMesh();

        Assert.Same(mesh, Assert.Single(drawer.MeshList));
        Assert.All(mesh.Vertices, v => Assert.Equal(Vector3.Zero, v));
        Assert.Equal([0, 1, 2, 0, 2, 3], mesh.Triangles);
        Assert.Equal([new(0, 1), new(0, 0), new(0, 0), new(0, 1)], mesh.Uv);
    }

    [Fact]
    public void Every_frame_each_mesh_is_drawn_at_the_object_unturned_on_its_layer_in_the_right_or_the_error_material()
    {
        var (drawer, right, wrong) = Drawer();
        drawer.Transform.Position = new Vector3(7, 8, 0);
        drawer.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1);
        var first = drawer.CreatMesh();
        var second = drawer.CreatMesh();
        Stage.Step();

        var drawn = Graphics.ThisFrame;
        Assert.Equal([first, second], drawn.Select(d => d.Mesh));
        // The object is turned by one radian, but the meshes must be drawn with the identity
        // rotation, because SetPosition has already turned the corners. Passing the object's
        // rotation here would turn a band twice.
        Assert.All(drawn, d => Assert.Equal((new Vector3(7, 8, 0), Quaternion.Identity, right, 11), (d.Position, d.Rotation, d.Material!, d.Layer)));

        drawer.Error();
        Stage.Step();
        Assert.All(Graphics.ThisFrame, d => Assert.Same(wrong, d.Material));
        Assert.Equal(2, Graphics.ThisFrame.Count);

        // CleanLines brings back the right material but leaves the meshes in the list, so two are
        // still drawn on the next step.
        drawer.CleanLines();
        Stage.Step();
        Assert.All(Graphics.ThisFrame, d => Assert.Same(right, d.Material));
        Assert.Equal(2, Graphics.ThisFrame.Count);
    }

    private const string LineTemplate = """{ "name": "Line", "components": [ { "type": "LineRenderer", "Width": 40 } ] }""";

    [Fact]
    public void Each_stroke_is_a_numbered_line_object_through_its_two_points_and_cleaning_removes_them_all()
    {
        WriteTemplate(OldLineController.LinePath, LineTemplate);
        var controller = new SceneObject("OldLines").AddComponent<OldLineController>();

        controller.DrawLines(new Vector3(0, 0, 0), new Vector3(100, 0, 0));
        controller.DrawLines(new Vector3(100, 0, 0), new Vector3(100, 50, 0));

        Assert.Equal(["Line1", "Line2"], controller.Lines.Select(l => l.Name));
        Assert.All(controller.Lines, l => Assert.Same(controller.SceneObject, l.Parent));
        Assert.Equal([new Vector3(100, 0, 0), new Vector3(100, 50, 0)], controller.Lines[1].GetComponent<LineRenderer>()!.Positions);

        // The list is copied because CleanLines empties controller.Lines, and the removed objects
        // are still needed to check, after a step, that they are no longer alive.
        var drawn = controller.Lines.ToList();
        controller.CleanLines();
        Stage.Step();
        Assert.Empty(controller.Lines);
        Assert.All(drawn, l => Assert.False(l.IsAlive()));

        // Numbering starts again after a clean.
        controller.DrawLines(Vector3.Zero, Vector3.One);
        Assert.Equal("Line1", Assert.Single(controller.Lines).Name);
    }
}
