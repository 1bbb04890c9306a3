/*
 * Builds the outfit-vote competition's pictures as PNG art jobs that share a few fixed swatches.
 * Jobs lazily yields a path, a hash and a painting delegate for each picture, and Png wraps that
 * delegate in the bitmap, canvas and encoding steps. Inside a delegate the order of calls is the
 * layering: later shapes cover earlier ones.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Championship;

/// <summary>
/// The outfit-vote competition's pictures: a crystal of the push gauge (a cut gem), its empty socket, the match
/// coin (a gold coin with a ribbon rosette) and the stage behind the entry (a curtained catwalk with a spotlight).
/// </summary>
public static class MatchArt
{
    public const string Crystal = "UI/Match/crystal", Socket = "UI/Match/crystal_socket", Coin = "UI/Match/match_coin", Stage = "UI/Match/stage";

    private static readonly Swatch Gem = Swatch.FromHue(285, 0.6f), Gold = Swatch.FromHue(45, 0.8f), Curtain = Swatch.FromHue(345, 0.6f),
        Ribbon = Swatch.FromHue(335, 0.6f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(Crystal, 96, 120, (c, w, h) =>
        {
            using var gem = Paint.Smooth((w / 2f, 6), (w - 10, h * 0.38f), (w / 2f, h - 6), (10, h * 0.38f));
            Paint.Fill(c, gem, Gem, 4);
            using var facet = new SKPath();
            facet.MoveTo(w / 2f, 14); facet.LineTo(w * 0.7f, h * 0.38f); facet.LineTo(w / 2f, h * 0.62f); facet.LineTo(w * 0.3f, h * 0.38f); facet.Close();
            Paint.Flat(c, facet, SKColors.White.WithAlpha(110));
        });
        yield return Png(Socket, 96, 120, (c, w, h) =>
        {
            // Same four points and size as the crystal's gem, so the two outlines coincide when
            // overlaid; change both together.
            using var gem = Paint.Smooth((w / 2f, 6), (w - 10, h * 0.38f), (w / 2f, h - 6), (10, h * 0.38f));
            Paint.Stroke(c, gem, new SKColor(0x8C, 0x72, 0x86, 160), 5);
        });
        yield return Png(Coin, 96, 96, (c, w, h) =>
        {
            using (var coin = Paint.Oval(w / 2f, h / 2f, w / 2f - 6, h / 2f - 6)) Paint.Fill(c, coin, Gold, 5);
            using var rosette = Paint.Star(w / 2f, h / 2f, 24, 14, 8);
            Paint.Fill(c, rosette, Ribbon, 2);
            Paint.Dot(c, w / 2f, h / 2f, 7, SKColors.White);
        });
        yield return Png(Stage, 540, 960, (c, w, h) =>
        {
            // Fills the whole picture first, so the translucent beam tints this colour.
            c.Clear(new SKColor(0x3A, 0x26, 0x3A));
            using (var light = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF1, 0xC8, 70) })
            {
                using var beam = new SKPath();
                beam.MoveTo(w * 0.42f, 0); beam.LineTo(w * 0.58f, 0); beam.LineTo(w * 0.9f, h * 0.86f); beam.LineTo(w * 0.1f, h * 0.86f); beam.Close();
                c.DrawPath(beam, light);
            }
            // Starts at 0.8 of the height, above the beam's lower edge at 0.86, and so covers it.
            // The rectangle overruns the sides and bottom, which keeps its lower corners out of
            // the picture.
            using (var floor = Paint.RoundRect(-20, h * 0.8f, w + 40, h * 0.3f, 30)) Paint.Fill(c, floor, Swatch.FromHue(30, 0.35f), 3);
            // Left edges of the two drapes, each 0.18 of the width: 0.82 + 0.18 = 1, so the second
            // ends at the right edge.
            foreach (float x in new[] { 0f, w * 0.82f })
            {
                using var drape = Paint.Smooth((x, 0), (x + w * 0.18f, 0), (x + w * 0.12f, h * 0.5f), (x + w * 0.18f, h * 0.85f), (x, h * 0.85f));
                Paint.Fill(c, drape, Curtain, 3);
            }
            // Drawn last to cover the drapes' tops. It starts at -10, so at h = 960 it reaches
            // down to 66.8.
            using var valance = Paint.RoundRect(-10, -10, w + 20, h * 0.08f, 20);
            Paint.Fill(c, valance, Curtain, 3);
        });
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("match-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
