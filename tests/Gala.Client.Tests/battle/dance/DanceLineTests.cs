/*
 * Checks how the dance canvas draws its bands. RawLine keeps four corners for each band and builds
 * the mesh from them, while DanceLineController, on the same object, opens, stretches, fixes and
 * removes bands in that shared list. Index points at the controller's current band. Animated bands
 * grow with the stage's frames, and traced ones change directly with each call.
 */
using System.Numerics;
using Gala.Client.Battle.Dance;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Tests.Battle.Dance;

/// <summary>The bands of the dance canvas: their corners, the drawing built from them and the open band.</summary>
public sealed class DanceLineTests : ClientTest
{
    private static DanceLineController Controller(string? speed = "20")
    {
        // The variable has to be in place before the controller is added, and null leaves the
        // dictionary without the key.
        ZhLanguage.mDicZhVariable = speed is null ? new() : new() { ["dancelittlegame_speed"] = speed };
        var canvas = new SceneObject("Debut_GameCanvas");
        canvas.AddComponent<Canvas>();
        var lines = new SceneObject("Lines");
        lines.SetParent(canvas);
        lines.AddComponent<RawLine>();
        return lines.AddComponent<DanceLineController>();
    }

    /// <summary>
    /// Corners 0 and 1 lie either side of the start and 2 and 3 either side of the end, so the
    /// midpoints give the length along the middle of the band.
    /// </summary>
    private static float Length(Vector3[] band) => Vector3.Distance((band[0] + band[1]) / 2, (band[2] + band[3]) / 2);

    [Fact]
    public void A_band_has_its_four_corners_half_its_width_either_side()
    {
        var line = new SceneObject("Lines").AddComponent<RawLine>();
        var corners = line.GetPosition(new Vector2(0, 0), new Vector2(100, 0));
        Assert.Equal([new Vector3(0, 20, 0), new Vector3(0, -20, 0), new Vector3(100, -20, 0), new Vector3(100, 20, 0)], corners);
        // A band from a point to itself has no direction to widen across, so its four corners fall
        // together on the point.
        Assert.All(line.GetPosition(new Vector2(5, 5), new Vector2(5, 5)), c => Assert.Equal(new Vector3(5, 5, 0), c));
    }

    [Fact]
    public void The_drawing_is_two_triangles_a_band_in_the_line_colour_and_red_after_an_error()
    {
        var line = new SceneObject("Lines").AddComponent<RawLine>();
        line.SetPosition(new Vector2(0, 0), new Vector2(100, 0));
        line.SetPosition(new Vector2(100, 0), new Vector2(100, 50));
        var mesh = line.BuildMesh();

        Assert.Equal(8, mesh.Vertices.Count);
        // Each band adds four vertices and six indices, so the second band's indices are the
        // first's plus 4.
        Assert.Equal([0, 1, 2, 2, 3, 0, 4, 5, 6, 6, 7, 4], mesh.Indices);
        // The area is summed over the triangles, so the overlap where the bands meet counts twice:
        // 4000 + 2000.
        Assert.Equal(100 * 40 + 50 * 40, mesh.Area(), 2);
        Assert.Equal([new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0)], mesh.Vertices.Take(4).Select(v => v.Uv));

        line.Error();
        Assert.Equal(Color.FromBytes(234, 111, 111), line.DrawColor);
        // Cleaning removes the bands and also undoes the error colour, so the next stroke starts
        // white.
        line.CleanLines();
        Assert.Equal(Color.White, line.DrawColor);
        Assert.True(line.BuildMesh().IsEmpty);
    }

    [Fact]
    public void An_animated_band_grows_by_the_speed_each_step_and_ends_exactly_at_its_point()
    {
        var controller = Controller();
        var rawLine = controller.GetComponent<RawLine>()!;
        int drawn = 0;
        controller.LineDrawn += () => drawn++;
        controller.CreatLinesAnimation(new Vector3(0, 0, 0), new Vector3(0, 50, 0));

        // The routine takes its first step as it starts, like every routine.
        var lengths = new List<float> { Length(rawLine.Vector3Array[controller.Index]) };
        // The loop ends once LineDrawn is raised, and the limit of 6 keeps a band that never
        // finishes from hanging the test.
        for (int frame = 0; frame < 6 && drawn == 0; frame++)
        {
            Stage.Step();
            lengths.Add(Length(rawLine.Vector3Array[controller.Index]));
        }

        // The band is 50 long and grows by 20 a step, so it overshoots to 60 before it is set
        // exactly to its end point.
        Assert.Equal([20f, 40f, 60f, 50f], lengths.Select(l => MathF.Round(l, 3)));
        Assert.Equal(1, drawn);
    }

    [Fact]
    public void Tracing_fixes_each_band_and_the_last_one_disappears_when_the_stroke_ends()
    {
        var controller = Controller();
        var bands = controller.GetComponent<RawLine>()!.Vector3Array;
        controller.CreatLine(PointPos.Pos1);
        // The open band's free end follows the touch until DrawLines fixes it to a point.
        controller.TouchLine(new Vector3(11, 300, 0));
        Assert.Equal(198, Length(bands[0]), 3);
        controller.DrawLines(PointPos.Pos1, PointPos.Pos3);
        controller.CreatLine(PointPos.Pos3);
        controller.TouchLine(new Vector3(0, 0, 0));

        // The second band was opened at Pos3 but never fixed, so it goes, and the first keeps its
        // full length.
        controller.ClearLastLine();
        Assert.Single(bands);
        Assert.Equal(Vector3.Distance(PointPos.Pos1, PointPos.Pos3), Length(bands[0]), 3);

        controller.ClearLines();
        Assert.Empty(bands);
        Assert.Equal(-1, controller.Index);
    }

    /// <summary>
    /// A decimal variable is accepted. Text that isn't a number and a missing key both fall back to
    /// 20.
    /// </summary>
    [Theory]
    [InlineData("35", 35f)]
    [InlineData("12.5", 12.5f)]
    [InlineData("abc", 20f)]
    [InlineData(null, 20f)]
    public void The_speed_of_an_animated_band_is_the_game_variable_or_20(string? variable, float speed)
    {
        Assert.Equal(speed, Controller(variable).DrawSpeed);
    }

    [Fact]
    public void A_second_controller_removes_itself()
    {
        var first = Controller();
        var second = new SceneObject("Other").AddComponent<DanceLineController>();
        // The step lets the removal take effect. Only the component goes, and its scene object
        // stays usable.
        Stage.Step();
        Assert.Same(first, DanceLineController.Instance);
        Assert.Null(second.SceneObject.GetComponent<DanceLineController>());
    }
}
