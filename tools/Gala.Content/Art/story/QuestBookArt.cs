using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Story;

/// <summary>
/// The quest book's page, under its lists: warm paper in a gilt double frame with a flourish at each corner, and a
/// faint rose and quill in the lower half, which a book of few chapters leaves open.
/// </summary>
public static class QuestBookArt
{
    public const string Page = "UI/TaskView/questbook_page";
    public const int W = 1080, H = 1920;
    // Raised when the drawing changes, so the build draws it again.
    private const int Version = 1;

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return new ArtJob(ShippedPaths.Resources + Page + ".png", Hash.Of("questbook-page", W, H, Version), () =>
        {
            using var bmp = Pictures.New(W, H);
            using (var c = new SKCanvas(bmp)) Draw(c);
            return Pictures.Png(bmp);
        });
    }

    private static readonly SKColor Paper = new(0xF6, 0xEE, 0xE1), PaperEdge = new(0xEA, 0xDA, 0xC2), Gilt = new(0xC9, 0xA2, 0x5C),
        Ink = new(0x8A, 0x6A, 0x7A);

    private static void Draw(SKCanvas c)
    {
        using (var paper = new SKPaint())
        {
            paper.Shader = SKShader.CreateRadialGradient(new SKPoint(W / 2f, H * 0.45f), H * 0.75f, [Paper, PaperEdge], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, W, H, paper);
        }
        // Faint ruled lines, as a page of a book.
        using (var rule = new SKPath())
        {
            for (float y = 520; y < H - 120; y += 72) { rule.MoveTo(90, y); rule.LineTo(W - 90, y); }
            Paint.Stroke(c, rule, PaperEdge.WithAlpha(150), 2);
        }
        using (var outer = Paint.RoundRect(24, 24, W - 48, H - 48, 36)) Paint.Stroke(c, outer, Gilt, 6);
        using (var inner = Paint.RoundRect(44, 44, W - 88, H - 88, 26)) Paint.Stroke(c, inner, Gilt.WithAlpha(160), 2);
        foreach (var (x, y, sx, sy) in new[] { (44f, 44f, 1, 1), (W - 44f, 44f, -1, 1), (44f, H - 44f, 1, -1), (W - 44f, H - 44f, -1, -1) })
            Flourish(c, x, y, sx, sy);
        Rose(c, W * 0.5f, H * 0.7f, 170);
        Quill(c, W * 0.5f + 40, H * 0.7f - 40);
    }

    // A curl leaving the corner along both edges, with a dot at its heart.
    private static void Flourish(SKCanvas c, float x, float y, int sx, int sy)
    {
        using var curl = new SKPath();
        curl.MoveTo(x + sx * 10, y + sy * 130);
        curl.CubicTo(x + sx * 10, y + sy * 40, x + sx * 40, y + sy * 10, x + sx * 130, y + sy * 10);
        curl.MoveTo(x + sx * 30, y + sy * 90);
        curl.CubicTo(x + sx * 40, y + sy * 50, x + sx * 60, y + sy * 40, x + sx * 90, y + sy * 30);
        Paint.Stroke(c, curl, Gilt, 4);
        Paint.Dot(c, x + sx * 42, y + sy * 42, 8, Gilt);
    }

    // A rose seen from above: rings of petals round a bud, washed out into the paper.
    private static void Rose(SKCanvas c, float cx, float cy, float r)
    {
        var petal = Ink.WithAlpha(40);
        for (int ring = 0; ring < 3; ring++)
        {
            float rr = r * (1 - ring * 0.3f);
            int count = 5 + ring;
            for (int i = 0; i < count; i++)
            {
                double a = Math.PI * 2 * i / count + ring * 0.5;
                using var p = Paint.Oval(cx + (float)Math.Cos(a) * rr * 0.45f, cy + (float)Math.Sin(a) * rr * 0.45f, rr * 0.5f, rr * 0.38f);
                Paint.Flat(c, p, petal);
                Paint.Stroke(c, p, Ink.WithAlpha(60), 2);
            }
        }
        using var bud = Paint.Oval(cx, cy, r * 0.16f, r * 0.16f);
        Paint.Flat(c, bud, Ink.WithAlpha(70));
    }

    // A quill laid across the rose, its feather a long leaf and its shaft a line to the nib.
    private static void Quill(SKCanvas c, float x, float y)
    {
        using var feather = new SKPath();
        feather.MoveTo(x - 260, y + 260);
        feather.CubicTo(x - 120, y + 40, x + 60, y - 160, x + 240, y - 260);
        feather.CubicTo(x + 120, y - 100, x - 40, y + 120, x - 260, y + 260);
        Paint.Flat(c, feather, Gilt.WithAlpha(70));
        Paint.Stroke(c, feather, Gilt.WithAlpha(120), 2);
        using var shaft = new SKPath();
        shaft.MoveTo(x + 240, y - 260);
        shaft.LineTo(x - 320, y + 330);
        Paint.Stroke(c, shaft, Ink.WithAlpha(110), 3);
    }
}
