using Gala.DevScenes;
using Gala.Engine.Desktop.Pictures;

namespace Gala.App.Tests.Window;

/// <summary>
/// The development scene drawn in a real window (under Xvfb in CI) and measured by simple pixel tests where
/// each graphic should be. The picture is kept under artifacts/ci as evidence.
/// </summary>
public class BackendSceneScreenshotTests : AppTest
{
    private const int Tolerance = 24;
    private Picture _shot = null!;
    private float _scale;

    private (byte R, byte G, byte B, byte A) At(float canvasX, float canvasY) =>
        _shot[(int)(canvasX * _scale), (int)(canvasY * _scale)];

    private static bool Near((byte R, byte G, byte B, byte A) px, Color c, int tolerance = Tolerance) =>
        Math.Abs(px.R - c.R * 255) <= tolerance && Math.Abs(px.G - c.G * 255) <= tolerance && Math.Abs(px.B - c.B * 255) <= tolerance;

    private void AssertNear(float x, float y, Color c, string what, int tolerance = Tolerance)
    {
        var px = At(x, y);
        Assert.True(Near(px, c, tolerance), $"{what} at ({x}, {y}) is {px}, expected about {c.ToHex()}");
    }

    /// <summary>Pixels in a canvas rectangle much darker than the backdrop: the ink of text.</summary>
    private int Ink(RectF r) => Count(r, p => p.R + p.G + p.B < 300);

    private int Count(RectF r, Func<(byte R, byte G, byte B, byte A), bool> match)
    {
        int n = 0;
        for (int y = (int)(r.Y * _scale); y < Math.Min(_shot.Height, (int)((r.Y + r.Height) * _scale)); y++)
            for (int x = (int)(r.X * _scale); x < Math.Min(_shot.Width, (int)((r.X + r.Width) * _scale)); x++)
                if (match(_shot[x, y])) n++;
        return n;
    }

    [DisplayFact]
    public void Every_graphic_of_the_backend_scene_is_drawn_where_it_belongs()
    {
        string shot = Path.Combine(RepoFiles.Root, "artifacts", "ci", "backend-test.png");
        var (code, output) = AppProcess.Run(TimeSpan.FromSeconds(90),
            "--scene", BackendTestScene.Name, "--frames", "20", "--screenshot", shot, "--data", PersistentFolder);
        Assert.True(code == 0, output);
        // The scene hides one picture and then releases unused assets: exactly that texture goes.
        Assert.Contains("Released 1 unused textures", output);
        _shot = ImageCodec.Load(shot);
        Assert.Equal((540, 960), (_shot.Width, _shot.Height));
        _scale = _shot.Width / 1080f;

        // Images in their modes.
        var s = BackendTestScene.SimpleRect;
        AssertNear(s.X + 8, s.Y + 8, BackendTestScene.CheckerA, "checker (from PNG bytes)");
        AssertNear(s.X + 75, s.Y + 8, BackendTestScene.CheckerB, "checker's second cell");
        var sl = BackendTestScene.SlicedRect;
        AssertNear(sl.X + sl.Width / 2, sl.Y + sl.Height / 2, BackendTestScene.SliceFill, "sliced frame's middle");
        AssertNear(sl.X + 3, sl.Y + sl.Height / 2, BackendTestScene.SliceEdge, "sliced frame's edge", 60);
        var rad = BackendTestScene.RadialRect;
        AssertNear(rad.X + 30, rad.Y + 100, Color.FromBytes(0xff, 0x9f, 0x1c), "radial fill's filled side");
        AssertNear(rad.X + 180, rad.Y + 180, BackendTestScene.Backdrop, "radial fill's empty wedge");
        var h = BackendTestScene.HorizontalFillRect;
        AssertNear(h.X + 40, h.Y + 30, Color.FromBytes(0x3a, 0x86, 0xff), "horizontal fill");
        AssertNear(h.X + h.Width - 20, h.Y + 30, BackendTestScene.Backdrop, "horizontal fill's empty half");

        // The split-alpha sprite: opaque bands in its disc, the checker through its transparent corners.
        var sa = BackendTestScene.SplitAlphaRect;
        var centre = At(sa.X + sa.Width / 2, sa.Y + sa.Height / 2);
        Assert.Contains(BackendTestScene.BandColours, c => Near(centre, c));
        var corner = At(sa.X + 3, sa.Y + 3);
        Assert.True(Near(corner, BackendTestScene.CheckerA) || Near(corner, BackendTestScene.CheckerB), $"split-alpha corner is {corner}");

        // A render texture shown by a raw image, and a canvas group at 40 %.
        var rt = BackendTestScene.RenderTextureRect;
        AssertNear(rt.X + 4, rt.Y + 4, Color.FromBytes(0x2b, 0x2d, 0x42), "render texture's background");
        Assert.Contains(BackendTestScene.BandColours, c => Near(At(rt.X + rt.Width / 2, rt.Y + rt.Height / 2), c));
        var g = BackendTestScene.GroupRect;
        AssertNear(g.X + 10, g.Y + 10, Color.Lerp(BackendTestScene.Backdrop, Color.FromBytes(0xd0, 0, 0), 0.4f), "canvas group at 40 %");

        // The masked scroll list: items inside the viewport only.
        var v = BackendTestScene.ViewportRect;
        AssertNear(v.X + v.Width - 40, v.Y + 10, BackendTestScene.ItemColour, "first item, scrolled half out");
        AssertNear(v.X + v.Width - 40, v.Y - 8, BackendTestScene.Backdrop, "above the viewport");
        AssertNear(v.X + v.Width - 40, v.Y + v.Height + 10, BackendTestScene.Backdrop, "below the viewport, where later items are cut");

        // The world sprite behind the canvas is blurred: its left edge fades over several pixels instead of one.
        float unitPx = _shot.Height / 10f;
        int edgeX = (int)((BackendTestScene.WorldSpritePosition.X - 0.5f) * unitPx + _shot.Width / 2f);
        // Its centre row lies on a border between two colour bands; an eighth of a unit lower is inside one.
        int rowY = (int)(_shot.Height / 2f - (BackendTestScene.WorldSpritePosition.Y - 0.125f) * unitPx);
        int mixed = Enumerable.Range(edgeX - 12, 24).Count(x =>
            !Near(_shot[x, rowY], BackendTestScene.Backdrop, 8) && !BackendTestScene.BandColours.Any(c => Near(_shot[x, rowY], c, 8)));
        Assert.True(mixed >= 5, $"the world sprite's edge has {mixed} blended pixels; a sharp edge has one or two");

        // Particles, a character model and a video's still card, where their objects stand.
        int sparks = Count(BackendTestScene.ParticleRect, p => Near(p, BackendTestScene.ParticleColour, 40));
        Assert.True(sparks > 100, $"{sparks} particle pixels");
        var model = BackendTestScene.ModelRect;
        AssertNear(model.X + model.Width / 2, model.Y + model.Height / 2 + 20, BackendTestScene.ModelBody, "the model's body");
        AssertNear(model.X + model.Width / 2, model.Y + model.Height / 2 - 34, BackendTestScene.ModelHead, "the model's head", 40);
        var video = BackendTestScene.VideoRect;
        AssertNear(video.X + 6, video.Y + 6, new Color(0.08f, 0.08f, 0.11f), "the video card", 30);
        Assert.True(Count(video, p => p.R > 200 && p.G > 200 && p.B > 200) > 30, "the video card names its clip");

        // The scene's own capture of the sliced frame: its rectangle only, as the window showed it.
        var capture = ImageCodec.Load(Path.Combine(PersistentFolder, BackendTestScene.CapturePath));
        Assert.Equal(((int)(sl.Width * _scale), (int)(sl.Height * _scale)), (capture.Width, capture.Height));
        var mid = capture[capture.Width / 2, capture.Height / 2];
        Assert.True(Near(mid, BackendTestScene.SliceFill), $"captured middle is {mid}");

        // The three text columns all have ink.
        foreach (var (rect, i) in BackendTestScene.ColumnRects.Select((r, i) => (r, i)))
            Assert.True(Ink(rect) > 400, $"text column {i} ({BackendTestScene.Columns[i][..4]}...) has {Ink(rect)} pixels of ink");
    }
}
