using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The returning-player event's pictures under "UI/UIPartyMain/Veteran/": an invitation letter sealed with a heart
/// (1_recall_1), a gift box lit and open to claim once enough friends came back (1_recall_2), and the same box
/// shut and greyed while they have not (1_recall_3).
/// </summary>
public static class VeteranArt
{
    public const string Folder = "UI/UIPartyMain/Veteran/";
    private const int Version = 1;
    private static readonly Swatch Rose = Swatch.FromHue(340, 0.6f), Paper = Swatch.FromHue(40, 0.25f), Gold = Swatch.FromHue(45, 0.75f),
        Grey = Swatch.FromHue(260, 0.06f), Ribbon = Swatch.FromHue(350, 0.7f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png("1_recall_1", 520, 390, Letter);
        yield return Png("1_recall_2", 240, 240, (c, w, h) => GiftBox(c, w, h, Gold, Ribbon, lit: true));
        yield return Png("1_recall_3", 240, 240, (c, w, h) => GiftBox(c, w, h, Grey, Grey, lit: false));
    }

    // An envelope, its flap folded down to a heart seal, with a gold feather pen beside it.
    private static void Letter(SKCanvas c, int w, int h)
    {
        float x = 40, y = 70, ew = w - 80, eh = h - 110;
        using (var body = Paint.RoundRect(x, y, ew, eh, 18)) Paint.Fill(c, body, Paper);
        using (var flap = new SKPath())
        {
            flap.MoveTo(x + 8, y + 8);
            flap.LineTo(x + ew / 2, y + eh * 0.58f);
            flap.LineTo(x + ew - 8, y + 8);
            Paint.Stroke(c, flap, Paper.Line, 5);
        }
        using (var fold = new SKPath())
        {
            fold.MoveTo(x + 8, y + eh - 8);
            fold.LineTo(x + ew * 0.38f, y + eh * 0.5f);
            fold.MoveTo(x + ew - 8, y + eh - 8);
            fold.LineTo(x + ew * 0.62f, y + eh * 0.5f);
            Paint.Stroke(c, fold, Paper.Deep, 4);
        }
        using (var seal = Paint.Oval(x + ew / 2, y + eh * 0.58f, 46, 46)) Paint.Fill(c, seal, Rose, 4);
        using (var heart = Paint.Heart(x + ew / 2, y + eh * 0.58f + 4, 48)) Paint.Flat(c, heart, SKColors.White);
        foreach (var (sx, sy, r) in new[] { (70f, 40f, 16f), (w - 60f, 50f, 12f), (w - 100f, h - 24f, 10f) })
            using (var star = Paint.Star(sx, sy, r, r * 0.45f)) Paint.Fill(c, star, Gold, 2, shine: false);
    }

    // A box with a lid, a ribbon across both and a bow on top; the lit one glows and sparkles.
    private static void GiftBox(SKCanvas c, int w, int h, Swatch box, Swatch ribbon, bool lit)
    {
        if (lit)
        {
            using var glow = new SKPaint { IsAntialias = true };
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h * 0.55f), w * 0.5f,
                [Gold.Accent.WithAlpha(190), Gold.Accent.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(w / 2f, h * 0.55f, w * 0.5f, glow);
        }
        float bx = w * 0.18f, by = h * 0.45f, bw = w * 0.64f, bh = h * 0.45f;
        using (var body = Paint.RoundRect(bx, by, bw, bh, 10)) Paint.Fill(c, body, box);
        using (var lid = Paint.RoundRect(bx - 12, by - 34, bw + 24, 44, 10)) Paint.Fill(c, lid, box);
        using (var band = Paint.RoundRect(w / 2f - 14, by - 34, 28, bh + 34, 4)) Paint.Fill(c, band, ribbon, 3, shine: false);
        using (var left = Paint.Oval(w / 2f - 30, by - 52, 30, 20)) Paint.Fill(c, left, ribbon, 3, shine: false);
        using (var right = Paint.Oval(w / 2f + 30, by - 52, 30, 20)) Paint.Fill(c, right, ribbon, 3, shine: false);
        Paint.Dot(c, w / 2f, by - 48, 12, ribbon.Deep);
        if (!lit)
        {
            // A padlock on the front: not yet hers.
            using var shackle = new SKPath();
            shackle.AddArc(new SKRect(w / 2f - 20, by + bh * 0.28f, w / 2f + 20, by + bh * 0.28f + 40), 180, 180);
            Paint.Stroke(c, shackle, Grey.Line, 7);
            using var lockBody = Paint.RoundRect(w / 2f - 28, by + bh * 0.28f + 18, 56, 44, 8);
            Paint.Fill(c, lockBody, Swatch.FromHue(260, 0.1f, 0.3f), 3, shine: false);
            return;
        }
        foreach (var (sx, sy, r) in new[] { (34f, 50f, 14f), (w - 36f, 70f, 11f), (w - 50f, h - 30f, 9f) })
            using (var star = Paint.Star(sx, sy, r, r * 0.45f)) Paint.Flat(c, star, SKColors.White);
    }

    private static ArtJob Png(string name, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + Folder + name + ".png", Hash.Of("veteran-art", name, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
