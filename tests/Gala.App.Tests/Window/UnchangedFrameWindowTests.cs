using System.Numerics;
using Gala.Engine.Desktop.Pictures;
using Gala.Engine.Desktop.Window;

namespace Gala.App.Tests.Window;

/// <summary>
/// A frame the same as the one on screen is not sent again, and one that differs is sent whole: the picture
/// then shows every run of it in order, under its own clip, after the camera's clear, however many buffers of
/// triangles it takes.
/// </summary>
public sealed class UnchangedFrameWindowTests : AppTest
{
    private static Texture2D Plain(byte r, byte g, byte b)
    {
        var px = new byte[2 * 2 * 4];
        for (int i = 0; i < 4; i++) (px[i * 4], px[i * 4 + 1], px[i * 4 + 2], px[i * 4 + 3]) = (r, g, b, 255);
        return new Texture2D(2, 2, px);
    }

    private static Image Square(Transform parent, string name, Vector2 at, float size, Texture2D texture)
    {
        var o = new SceneObject(name, parent);
        o.Transform.SizeDelta = new Vector2(size, size);
        o.Transform.AnchoredPosition = at;
        var image = o.AddComponent<Image>();
        image.Sprite = Sprite.Whole(texture);
        return image;
    }

    [DisplayFact]
    public void A_still_frame_is_not_sent_again_and_a_changed_one_is_drawn_whole_in_order()
    {
        using var window = DesktopWindow.Open(new WindowOptions { Title = "unchanged frames" });
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.AddComponent<Camera>().BackgroundColor = new Color(0, 0, 1, 1);
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.Place();
        var red = Plain(255, 0, 0);
        var green = Plain(0, 255, 0);
        // Far more triangles than one buffer of the batch holds, alternating textures: many runs over many uploads.
        var tiles = Enumerable.Range(0, 1200)
            .Select(i => Square(canvas.Transform, "Tile" + i, new Vector2(-250 + i % 40 * 10, -400 + i / 40 * 10), 8, i % 2 == 0 ? red : green))
            .ToArray();
        // A clipped square last: green inside the clip's rectangle only.
        var clip = new SceneObject("Clip", canvas.Transform);
        clip.Transform.SizeDelta = new Vector2(100, 100);
        clip.Transform.AnchoredPosition = new Vector2(150, 150);
        clip.AddComponent<RectMask>();
        var clipped = Square(clip.Transform, "Clipped", Vector2.Zero, 300, green);
        var marker = Square(canvas.Transform, "Marker", new Vector2(-150, 150), 60, Plain(255, 255, 255));
        marker.Color = new Color(1, 0, 0, 1);

        Stage.Step();
        window.Draw();
        window.Stats.Reset();
        for (int i = 0; i < 5; i++) { Stage.Step(); window.Draw(); }
        Assert.Equal(5, window.Stats.Frames);
        Assert.Equal(5, window.Stats.Unchanged);

        marker.Color = new Color(0, 1, 0, 1);
        Stage.Step();
        window.Draw();
        Assert.Equal(5, window.Stats.Unchanged);

        for (int i = 0; i < 3; i++) { Stage.Step(); window.Draw(); }
        string path = Path.Combine(PersistentFolder, "frame.png");
        window.DrawAndCapture(path);
        var picture = ImageCodec.Decode(File.ReadAllBytes(path));
        (int, int) At(Transform t, float dx = 0, float dy = 0)
        {
            var r = RectTransformUtility.ScreenBounds(t, null);
            return ((int)(r.X + r.Width / 2 + dx), picture.Height - 1 - (int)(r.Y + r.Height / 2 + dy));
        }

        var (mx, my) = At(marker.Transform);
        Assert.Equal((0, 255, 0, 255), picture[mx, my]);
        var (cx, cy) = At(clip.Transform);
        Assert.Equal((0, 255, 0, 255), picture[cx, cy]);
        var (ox, oy) = At(clip.Transform, dx: 80);
        Assert.Equal((0, 0, 255, 255), picture[ox, oy]);
        var (fx, fy) = At(tiles[0].Transform);
        var (lx, ly) = At(tiles[^1].Transform);
        Assert.Equal((255, 0, 0, 255), picture[fx, fy]);
        Assert.Equal((0, 255, 0, 255), picture[lx, ly]);
        Assert.NotNull(clipped);
    }
}
