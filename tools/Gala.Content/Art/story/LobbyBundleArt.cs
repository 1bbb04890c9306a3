using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Story;

/// <summary>
/// The adventure lobby's own art, one bundle per adventure ("AbundleUI/{adventure id}.vexa3d"): the background
/// texture and the button pictures its map row's main-icon cell names, and the team button's default picture.
/// </summary>
public static class LobbyBundleArt
{
    public const int Adventure = 8001001;
    public const string Background = "lobby_back", TeamDefault = "5_button_team_1";
    // The main-icon cell of the adventure's map row, past the background: the button pictures in their order.
    public static readonly string[] Buttons = ["lobby_title", "lobby_shop", "lobby_story", "lobby_achieve", "lobby_credits", TeamDefault];
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 2;

    private static readonly Swatch Night = Swatch.FromHue(230, 0.5f, -0.25f), Moon = Swatch.FromHue(48, 0.7f, 0.2f),
        Lantern = Swatch.FromHue(5, 0.7f), Jade = Swatch.FromHue(165, 0.45f), Plum = Swatch.FromHue(300, 0.4f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        string bundle = ShippedPaths.UI + Adventure + ShippedPaths.BundleExt;
        yield return new ArtJob(bundle, Hash.Of("lobby-bundle", Adventure, Version), () =>
            BundleWriter.Write([BundleEntry.Texture(Background + ".png", Draw(1080, 1920, BackPicture)),
                .. Buttons.Select((name, i) => BundleEntry.Sprite(name + ".png", Draw(150, 150, (c, w, h) => ButtonPicture(c, w, i))))]));
    }

    private static byte[] Draw(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }

    // A festival night: a deep sky, the full moon, a row of lanterns and the roofs of the town.
    private static void BackPicture(SKCanvas c, int w, int h)
    {
        var colours = new[] { Night.Deep, Night.Base, new SKColor(0x7A, 0x4E, 0x78) };
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), colours, [0f, 0.6f, 1f], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, w, h, sky);
        for (int i = 0; i < 40; i++)
            Paint.Dot(c, Hash.Stable("star" + i) % w, Hash.Stable("sky" + i) % (h / 2), 2 + i % 3, SKColors.White.WithAlpha(180));
        using var glow = Paint.Oval(w * 0.72f, h * 0.2f, 210, 210);
        Paint.Flat(c, glow, Moon.Light.WithAlpha(60));
        using var moon = Paint.Oval(w * 0.72f, h * 0.2f, 150, 150);
        Paint.Fill(c, moon, Moon, 0);
        using (var rope = new SKPath())
        {
            rope.MoveTo(0, h * 0.34f);
            rope.QuadTo(w * 0.5f, h * 0.42f, w, h * 0.34f);
            Paint.Stroke(c, rope, new SKColor(0x40, 0x28, 0x30), 4);
        }
        for (int i = 0; i < 6; i++)
        {
            // Each lantern hangs from the rope where it passes.
            float t = 0.08f + 0.168f * i, x = w * t, y = h * (0.34f + 0.16f * t * (1 - t));
            using var lamp = Paint.Oval(x, y + 46, 38, 48);
            Paint.Fill(c, lamp, Lantern, 4);
        }
        for (int i = 0; i < 4; i++)
        {
            float x = w * (0.25f * i - 0.05f), top = h * (0.66f + 0.03f * (i % 2));
            using var roof = Paint.Smooth((x, top + 90), (x + w * 0.17f, top), (x + w * 0.34f, top + 90));
            Paint.Fill(c, roof, Swatch.FromColour(new SKColor(0x6A, 0x2C, 0x3A)), 4, false);
            using var wall = Paint.RoundRect(x + 30, top + 80, w * 0.34f - 60, h - top, 6);
            Paint.Fill(c, wall, Swatch.FromColour(new SKColor(0x8C, 0x6A, 0x58)), 4, false);
        }
    }

    // A round badge for each button, with its sign: a lantern, a purse, a book, a star, a heart and two heads.
    private static void ButtonPicture(SKCanvas c, int w, int kind)
    {
        var tone = kind switch { 0 => Lantern, 1 => Jade, 2 => Plum, 3 => Moon, 4 => Swatch.FromHue(330, 0.5f), _ => Swatch.FromHue(205, 0.5f) };
        using var badge = Paint.Oval(w / 2f, w / 2f, w / 2f - 8, w / 2f - 8);
        Paint.Fill(c, badge, tone, 5);
        var ink = SKColors.White;
        switch (kind)
        {
            case 0:
                using (var lamp = Paint.Oval(75, 78, 30, 36)) Paint.Flat(c, lamp, ink);
                break;
            case 1:
                using (var purse = Paint.Smooth((50, 60), (100, 60), (110, 110), (40, 110))) Paint.Flat(c, purse, ink);
                break;
            case 2:
                using (var book = Paint.RoundRect(42, 45, 66, 62, 6)) Paint.Flat(c, book, ink);
                break;
            case 3:
                using (var star = Paint.Star(75, 78, 40, 17)) Paint.Flat(c, star, ink);
                break;
            case 4:
                using (var heart = Paint.Heart(75, 78, 34)) Paint.Flat(c, heart, ink);
                break;
            default:
                Paint.Dot(c, 58, 70, 17, ink);
                Paint.Dot(c, 94, 70, 17, ink);
                using (var bodies = Paint.RoundRect(36, 88, 80, 26, 12)) Paint.Flat(c, bodies, ink);
                break;
        }
    }
}
