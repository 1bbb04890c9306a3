/*
 * Draws a line renderer and a band mesh through a camera set so that world units equal pixels,
 * then probes the captured picture on each shape and just beside it. The stage must step after the
 * scene is built and before the window draws.
 */
using System.Numerics;
using Gala.Client.Battle.Dance;
using Gala.Engine.Desktop.Pictures;
using Gala.Engine.Desktop.Window;

namespace Gala.App.Tests.Window;

/// <summary>Lines and per-frame meshes drawn by a real window.</summary>
public sealed class LineWindowTests : AppTest
{
    [DisplayFact]
    public void A_line_renderer_and_a_band_mesh_are_drawn_where_their_points_are()
    {
        using var window = DesktopWindow.Open(new WindowOptions { Title = "lines" });
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var camera = eye.AddComponent<Camera>();
        // One world unit a pixel, the origin at the lower-left corner.
        camera.OrthographicSize = Screen.Height / 2f;
        camera.BackgroundColor = new Color(0, 0, 0, 1);
        // Half the screen to the right and up, so world (0, 0) falls on the corner.
        eye.Transform.Position = new Vector3(Screen.Width / 2f, Screen.Height / 2f, -10);

        // Width 40 around y = 100 covers y from 80 to 120, so the probe at 150 must find
        // background.
        var line = new SceneObject("Line").AddComponent<LineRenderer>();
        line.Width = 40;
        line.Color = new Color(0, 1, 0, 1);
        line.SetPositions(new Vector3(100, 100, 0), new Vector3(300, 100, 0));

        var drawer = new SceneObject("Bands").AddComponent<GraphicsDrawLine>();
        // The band's points have y = 0, so this placement alone lifts it to 300.
        drawer.Transform.Position = new Vector3(0, 300, 0);
        var mesh = drawer.CreatMesh();
        mesh.Vertices = drawer.SetPosition(new Vector2(100, 0), new Vector2(300, 0));
        Stage.Step();

        string path = Path.Combine(PersistentFolder, "lines.png");
        window.DrawAndCapture(path);
        var picture = ImageCodec.Decode(File.ReadAllBytes(path));
        // Picture rows count from the top and world y from the bottom, hence H - y.
        int H = picture.Height;

        Assert.Equal((0, 255, 0, 255), picture[200, H - 100]);
        Assert.Equal((0, 0, 0, 255), picture[200, H - 150]);
        Assert.Equal((255, 255, 255, 255), picture[200, H - 300]);
        Assert.Equal((0, 0, 0, 255), picture[200, H - 350]);
    }
}
