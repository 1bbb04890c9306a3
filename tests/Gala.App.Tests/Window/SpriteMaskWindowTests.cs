using System.Numerics;
using Gala.Engine.Desktop.Pictures;
using Gala.Engine.Desktop.Window;

namespace Gala.App.Tests.Window;

/// <summary>A sprite mask drawn by a real window: what lies under it shows only where its sprite is opaque and inside its rectangle.</summary>
public sealed class SpriteMaskWindowTests : AppTest
{
    [DisplayFact]
    public void What_lies_under_a_sprite_mask_is_drawn_only_where_its_sprite_is_opaque()
    {
        using var window = DesktopWindow.Open(new WindowOptions { Title = "sprite mask" });
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.AddComponent<Camera>().BackgroundColor = new Color(0, 0, 0, 1);
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.Place();
        // The sprite: opaque on its left half, clear on its right.
        var px = new byte[4 * 4 * 4];
        for (int i = 0; i < 16; i++) px[i * 4 + 3] = i % 4 < 2 ? (byte)255 : (byte)0;
        var area = new SceneObject("Area", canvas.Transform);
        area.Transform.SizeDelta = new Vector2(200, 200);
        area.AddComponent<SpriteMask>().Sprite = Sprite.Whole(new Texture2D(4, 4, px));
        var child = new SceneObject("Child", area.Transform);
        child.Transform.SizeDelta = new Vector2(400, 400);
        // The child's own picture, red: what shows must be it, not the mask's white.
        var red = new byte[2 * 2 * 4];
        for (int i = 0; i < 4; i++) (red[i * 4], red[i * 4 + 3]) = (255, 255);
        child.AddComponent<Image>().Sprite = Sprite.Whole(new Texture2D(2, 2, red));
        Stage.Step();

        string path = Path.Combine(PersistentFolder, "mask.png");
        window.DrawAndCapture(path);
        var picture = ImageCodec.Decode(File.ReadAllBytes(path));
        var rect = RectTransformUtility.ScreenBounds(area.Transform, null);
        int Y(float screenY) => picture.Height - 1 - (int)screenY;
        float midY = rect.Y + rect.Height / 2;

        Assert.Equal((255, 0, 0, 255), picture[(int)(rect.X + rect.Width * 0.25f), Y(midY)]);
        Assert.Equal((0, 0, 0, 255), picture[(int)(rect.X + rect.Width * 0.75f), Y(midY)]);
        Assert.Equal((0, 0, 0, 255), picture[(int)(rect.X - 20), Y(midY)]);
    }
}
