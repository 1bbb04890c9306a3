/*
 * Paints a whole backdrop from back to front: a gradient sky, a translucent floor, one of three
 * scenes, then sparkles above the floor. Scene sizes are fractions of the given rectangle, so the
 * picture scales with it. The floor height, worked out once, is where arches end and flowers
 * begin. The canvas stays the caller's, and nothing is kept between calls.
 */
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>Backgrounds, story pictures and loading pictures: a sky, a floor and a room or garden by variant.</summary>
public static class Scenery
{
    public static void Draw(SKCanvas c, SKRect r, Swatch s, int variant)
    {
        using (var sky = new SKPaint())
        {
            // White sits at 60% of the height and the floor at 72%, so at the horizon the sky is
            // already 30% of the way to Base.
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom),
                [s.Light, SKColors.White, s.Base], [0, 0.6f, 1], SKShaderTileMode.Clamp);
            c.DrawRect(r, sky);
        }
        float floor = r.Top + r.Height * 0.72f;
        // The ground runs 40 units past the rectangle at left, right and bottom, which hides those
        // edges only where the canvas ends or is clipped there.
        using (var ground = Paint.RoundRect(r.Left - 40, floor, r.Width + 80, r.Bottom - floor + 40, 0))
            Paint.Flat(c, ground, s.Base.WithAlpha(160));
        // Variant 4 leaves 1, the garden; a negative one such as -1 keeps its sign and lands in
        // the default room.
        switch (variant % 3)
        {
            case 0: // a hall of arches
                int arches = 3;
                for (int i = 0; i < arches; i++)
                {
                    float w = r.Width / arches, x = r.Left + i * w;
                    // The radius is half the arch's width (0.32 of 0.64), and the height ends it
                    // exactly on the floor.
                    using var arch = Paint.RoundRect(x + w * 0.18f, r.Top + r.Height * 0.22f, w * 0.64f, floor - r.Top - r.Height * 0.22f, w * 0.32f);
                    Paint.Flat(c, arch, SKColors.White.WithAlpha(150));
                    Paint.Stroke(c, arch, s.Deep.WithAlpha(150), r.Width / 150);
                }
                break;
            case 1: // a garden
                for (int i = 0; i < 5; i++)
                {
                    float x = r.Left + (i + 0.5f) * r.Width / 5, size = r.Width / 9;
                    using var tree = Paint.Oval(x, floor - size * 0.6f, size, size * 1.1f);
                    Paint.Fill(c, tree, Swatch.FromHue(110 + i * 9, 0.45f), r.Width / 300, false);
                }
                // A row at the bushes' feet: lower down, the flowers crowded the buttons screens lay along the bottom edge
                // and, behind them, looked drawn over them.
                PartPainter.Flowers(c, s, new SKRect(r.Left, floor, r.Right, floor + r.Height * 0.072f), 8, variant);
                break;
            default: // a room with a window and a chandelier glow
                float wx = r.Left + r.Width * 0.3f, wy = r.Top + r.Height * 0.12f, ww = r.Width * 0.4f, wh = r.Height * 0.4f;
                using (var window = Paint.RoundRect(wx, wy, ww, wh, ww / 2))
                {
                    Paint.Fill(c, window, Swatch.FromHue(205, 0.25f) with { Light = SKColors.White }, 0, false);
                    using var panes = new SKPath();
                    panes.MoveTo(wx + ww / 2, wy); panes.LineTo(wx + ww / 2, wy + wh);
                    panes.MoveTo(wx, wy + wh * 0.55f); panes.LineTo(wx + ww, wy + wh * 0.55f);
                    // The pane lines span the window's bounding box, so they are clipped to its
                    // rounded shape; the restore comes before the outlines, which would otherwise
                    // lose their outer half.
                    c.Save(); c.ClipPath(window, antialias: true);
                    Paint.Stroke(c, panes, SKColors.White, r.Width / 90);
                    c.Restore();
                    Paint.Stroke(c, window, SKColors.White, r.Width / 60);
                    Paint.Stroke(c, window, s.Deep.WithAlpha(120), r.Width / 300);
                }
                using (var glow = new SKPaint())
                {
                    // The outer stop has zero alpha and clamps, so filling the whole rectangle
                    // tints only the circle.
                    glow.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.Top + r.Height * 0.08f), r.Width * 0.4f,
                        [new SKColor(255, 244, 200, 200), new SKColor(255, 244, 200, 0)], SKShaderTileMode.Clamp);
                    c.DrawRect(r, glow);
                }
                break;
        }
        PartPainter.Sparkles(c, s, new SKRect(r.Left, r.Top, r.Right, floor), 10, variant);
    }
}
