using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Guide;

/// <summary>
/// The prologue's grounds: the black its fading lines show on, and the night sky over the palace that the
/// scrolling lines pass over (its blue pulses while the middle lines show).
/// </summary>
public static class PrologueArt
{
    public const string Black = "UI/Teach/black", NightSky = "UI/Teach/kaichang_bg";
    private const int W = 540, H = 960;

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return new ArtJob(ShippedPaths.Resources + Black + ".png", Hash.Of("prologue-black", 64), BlackPicture);
        yield return new ArtJob(ShippedPaths.Resources + NightSky + ".png", Hash.Of("prologue-night", W, H, 3), NightPicture);
    }

    private static byte[] BlackPicture()
    {
        using var bmp = Pictures.New(64, 64);
        using (var c = new SKCanvas(bmp)) c.Clear(SKColors.Black);
        return Pictures.Png(bmp);
    }

    private static byte[] NightPicture()
    {
        using var bmp = Pictures.New(W, H);
        using (var c = new SKCanvas(bmp))
        {
            using (var sky = new SKPaint())
            {
                sky.Shader = SKShader.CreateLinearGradient(new SKPoint(W / 2f, 0), new SKPoint(W / 2f, H),
                    [new SKColor(0x0C, 0x10, 0x3A), new SKColor(0x3A, 0x2C, 0x6E), new SKColor(0x8E, 0x5A, 0x8C)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
                c.DrawRect(0, 0, W, H, sky);
            }
            // Stars from a fixed sequence, so each build draws the same sky.
            var random = new Random(1103);
            for (int i = 0; i < 90; i++)
                Paint.Dot(c, random.NextSingle() * W, random.NextSingle() * H * 0.44f, 1 + random.NextSingle() * 2.2f, SKColors.White.WithAlpha((byte)(120 + random.Next(130))));
            Paint.Dot(c, W * 0.78f, H * 0.14f, 38, new SKColor(0xFF, 0xF4, 0xD8));
            // The palace on its hill: a keep with two towers and lit windows.
            var wall = new SKColor(0x14, 0x0E, 0x26);
            using (var hill = Paint.Oval(W / 2f, H * 1.02f, W * 0.9f, H * 0.2f)) Paint.Flat(c, hill, wall);
            using (var keep = Paint.RoundRect(W * 0.3f, H * 0.68f, W * 0.4f, H * 0.2f, 6)) Paint.Flat(c, keep, wall);
            foreach (float x in new[] { W * 0.22f, W * 0.7f })
            {
                using var tower = Paint.RoundRect(x, H * 0.61f, W * 0.08f, H * 0.27f, 4);
                Paint.Flat(c, tower, wall);
                using var roof = new SKPath();
                roof.MoveTo(x - 8, H * 0.61f);
                roof.LineTo(x + W * 0.04f, H * 0.55f);
                roof.LineTo(x + W * 0.08f + 8, H * 0.61f);
                roof.Close();
                Paint.Flat(c, roof, wall);
            }
            using var lit = new SKPaint { Color = new SKColor(0xFF, 0xD8, 0x7A, 220) };
            for (int i = 0; i < 4; i++) c.DrawRoundRect(W * 0.35f + i * W * 0.085f, H * 0.73f, 18, 30, 8, 8, lit);
        }
        return Pictures.Png(bmp);
    }
}
