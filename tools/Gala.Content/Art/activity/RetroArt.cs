/*
 * Paints one bundle of PNG pictures with SkiaSharp and packs them as sprites. Jobs yields a single
 * job holding the output path, a hash and a delegate, and the delegate does the painting. It draws
 * Salon as the full background, then passes each row of the Items table to Item, which picks the
 * drawing by shape and the colours by tone; gift boxes go on to Box. The swatches and the table
 * are shared and only read, so no picture depends on another having been drawn before it.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The recharge retro's own bundle ("AbundleUI/{first row id}.vexa3d"): a jewellery salon at dusk behind the doll,
/// gift boxes closed and opened, the slider's track, fill and ends, plates and arrows, and the reward panel. Plates
/// that carry a label stay plain in the middle, where the label reads.
/// </summary>
public static class RetroArt
{
    /// <summary>
    /// Goes into both the bundle's file name and its hash, so a new value writes a different file.
    /// </summary>
    public const int Event = 4170001;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 2;

    /// <summary>
    /// Teal and PlateTeal share hue 190, and Gold and PlateGold share hue 44; a pair differs just
    /// in the third argument, so a change of hue has to be made to both.
    /// </summary>
    private static readonly Swatch Teal = Swatch.FromHue(190, 0.45f, -0.15f), Gold = Swatch.FromHue(44, 0.7f, 0.1f),
        Coral = Swatch.FromHue(12, 0.55f), Pearl = Swatch.FromHue(200, 0.15f, 0.35f),
        // The plates' white words need deeper fills than the panels' teal and the trims' gold to stand out.
        PlateTeal = Swatch.FromHue(190, 0.45f, 0.8f), PlateGold = Swatch.FromHue(44, 0.7f, 0.8f);

    /// <summary>
    /// Chooses the case in Item. That switch has no default, so a shape added here without a case
    /// there leaves its picture undrawn.
    /// </summary>
    private enum Shape { Panel, Plate, Arrow, Box, OpenBox, Glow, Stand, Check, Ribbon, Bar, Knob, Band }

    /// <summary>
    /// The meaning of Tone depends on the shape: 1 is pearl for a panel, coral for a plate or arrow
    /// and gold for a bar or knob, while boxes and the glow ignore it. The background is not listed
    /// because it has its own drawing.
    /// </summary>
    private static readonly (string Name, int W, int H, Shape Shape, int Tone)[] Items =
    [
        ("1_retro_1", 40, 80, Shape.Knob, 0), ("1_retro_2", 1080, 600, Shape.Band, 0), ("1_retro_3", 110, 110, Shape.Box, 0),
        ("1_retro_5", 110, 110, Shape.OpenBox, 0), ("1_retro_6", 170, 170, Shape.Glow, 0), ("1_retro_8", 80, 80, Shape.Check, 0),
        ("1_retro_9", 120, 30, Shape.Stand, 0), ("1_retro_10", 90, 30, Shape.Ribbon, 0), ("1_retro_11", 760, 28, Shape.Bar, 1),
        ("1_retro_11_1", 44, 44, Shape.Knob, 1), ("1_retro_12", 760, 28, Shape.Bar, 0), ("1_retro_13", 1040, 260, Shape.Panel, 0),
        ("1_retro_14", 840, 230, Shape.Panel, 1), ("1_retro_15", 640, 130, Shape.Plate, 1), ("1_retro_16", 520, 96, Shape.Plate, 0),
        ("1_retro_17", 90, 150, Shape.Arrow, 0), ("2_retro_1", 900, 820, Shape.Panel, 2), ("2_retro_2", 420, 110, Shape.Plate, 2),
        ("2_retro_3", 520, 100, Shape.Plate, 1), ("2_retro_4", 70, 120, Shape.Arrow, 1),
    ];

    /// <summary>Every picture name the bundle holds.</summary>
    public static IEnumerable<string> Names => Items.Select(i => i.Name).Prepend("1_retro_18");

    internal static IEnumerable<ArtJob> Jobs()
    {
        string bundle = ShippedPaths.UI + Event + ShippedPaths.BundleExt;
        // The hash covers a label, the id and Version, not the table or the swatches. An edited
        // size, tone or colour therefore leaves it unchanged until Version is raised.
        yield return new ArtJob(bundle, Hash.Of("retro-bundle", Event, Version), () =>
            BundleWriter.Write([BundleEntry.Sprite("1_retro_18.png", Pictures.Draw(1080, 1920, Salon)),
                .. Items.Select(i => BundleEntry.Sprite(i.Name + ".png", Pictures.Draw(i.W, i.H, (c, w, h) => Item(c, w, h, i.Shape, i.Tone))))]));
    }

    // A jewellery salon at dusk: teal walls, arched windows with a coral sky, a chandelier of pearls.
    private static void Salon(SKCanvas c, int w, int h)
    {
        var colours = new[] { Teal.Deep, Teal.Base, new SKColor(0x14, 0x2C, 0x33) };
        using (var wall = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), colours, [0f, 0.55f, 1f], SKShaderTileMode.Clamp) })
            c.DrawRect(0, 0, w, h, wall);
        // Windows start at x 90, 420 and 750 and are 240 wide, so the last ends at 990 and both
        // margins are 90 on the 1080 canvas. The numbers are fixed and do not follow w.
        for (int i = 0; i < 3; i++)
        {
            float x = 90 + i * 330;
            using var arch = new SKPath();
            arch.MoveTo(x, 900);
            arch.LineTo(x, 520);
            // The oval's middle height is 520, where the left side ended, so the half turn starts
            // there, rises to 380 and comes down at the right side without a break in the outline.
            arch.ArcTo(new SKRect(x, 380, x + 240, 660), 180, 180, false);
            arch.LineTo(x + 240, 900);
            arch.Close();
            Paint.Flat(c, arch, Coral.Light.WithAlpha(150));
            Paint.Stroke(c, arch, Gold.Light.WithAlpha(200), 6);
        }
        // Nine pearls 34 apart; the square of k lowers the outer ones, from y 250 in the middle to
        // 346 at both ends.
        for (int k = -4; k <= 4; k++) Paint.Dot(c, w / 2f + k * 34, 250 + k * k * 6, 11, Pearl.Light);
        // Runs 40 past both sides and beyond the bottom, so the rounded corners fall off the
        // canvas and the floor meets its edges straight.
        using (var floor = Paint.RoundRect(-40, h * 0.78f, w + 80, h * 0.3f, 30)) Paint.Flat(c, floor, new SKColor(0x1D, 0x3A, 0x40));
    }

    private static void Item(SKCanvas c, int w, int h, Shape shape, int tone)
    {
        float r = Math.Min(w, h);
        switch (shape)
        {
            case Shape.Panel:
                var back = tone switch { 0 => Teal, 1 => Pearl, _ => Swatch.FromHue(40, 0.15f, 0.45f) };
                // The radius is 28 unless the short side is under 140, where a fifth of that side
                // takes over.
                using (var p = Paint.RoundRect(4, 4, w - 8, h - 8, Math.Min(28, r / 5))) Paint.Fill(c, p, back, 4, false);
                using (var border = Paint.RoundRect(16, 16, w - 32, h - 32, Math.Min(22, r / 6))) Paint.Stroke(c, border, Gold.Base.WithAlpha(170), 3);
                break;
            case Shape.Band:
                // Both stops use the same colour and differ in alpha, so the band fades in
                // downwards without a shift of hue.
                using (var p = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                    [Teal.Deep.WithAlpha(0), Teal.Deep.WithAlpha(230)], SKShaderTileMode.Clamp)
                })
                    c.DrawRect(0, 0, w, h, p);
                break;
            case Shape.Plate:
                // The radius is half the inset height, which makes the ends half circles: a height
                // of 130 gives a 126 tall plate with radius 63.
                using (var p = Paint.RoundRect(2, 2, w - 4, h - 4, h / 2f - 2)) Paint.Fill(c, p, tone == 1 ? Coral : tone == 2 ? PlateGold : PlateTeal, 3);
                break;
            case Shape.Arrow:
                using (var p = new SKPath())
                {
                    // The tip is at the left for both tones; tone changes the colour alone.
                    p.MoveTo(w * 0.7f, h * 0.1f);
                    p.LineTo(w * 0.2f, h * 0.5f);
                    p.LineTo(w * 0.7f, h * 0.9f);
                    p.Close();
                    Paint.Fill(c, p, tone == 1 ? Coral : Gold, 3);
                }
                break;
            case Shape.Box or Shape.OpenBox:
                Box(c, w, h, shape == Shape.OpenBox);
                break;
            case Shape.Glow:
                // The gradient's radius equals the circle's, 85 for the 170 picture, so the glow
                // reaches zero alpha at the rim and shows no edge.
                using (var p = new SKPaint
                {
                    IsAntialias = true, Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), r / 2f,
                    [Gold.Light.WithAlpha(230), Gold.Base.WithAlpha(0)], SKShaderTileMode.Clamp)
                })
                    c.DrawCircle(w / 2f, h / 2f, r / 2f, p);
                break;
            case Shape.Stand:
                using (var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 2, h / 2f - 2)) Paint.Fill(c, p, Teal, 2, false);
                break;
            case Shape.Check:
                Paint.Tick(c, w, h);
                break;
            case Shape.Ribbon:
                using (var p = Paint.RoundRect(2, 4, w - 4, h - 8, 6)) Paint.Fill(c, p, Coral, 2);
                break;
            case Shape.Bar:
                using (var p = Paint.RoundRect(1, 1, w - 2, h - 2, h / 2f - 1)) Paint.Fill(c, p, tone == 1 ? Gold : Teal, 2, tone == 1);
                break;
            case Shape.Knob:
                // The radii follow the picture's size: 40 by 80 gives a tall ellipse, 44 by 44 a
                // circle.
                using (var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 2, h / 2f - 2)) Paint.Fill(c, p, tone == 1 ? Gold : Pearl, 2);
                break;
        }
    }

    // A gift box with a bow; opened, its lid tilts up and a gem shows inside.
    private static void Box(SKCanvas c, int w, int h, bool open)
    {
        using (var body = Paint.RoundRect(w * 0.14f, h * 0.42f, w * 0.72f, h * 0.5f, 8)) Paint.Fill(c, body, Coral, 3);
        using (var band = Paint.RoundRect(w * 0.45f, h * 0.42f, w * 0.1f, h * 0.5f, 2)) Paint.Flat(c, band, Gold.Base);
        if (open)
        {
            // Drawn after the body and centred on its top edge, so the upper half of the gem
            // stands out of the box.
            Paint.Dot(c, w * 0.5f, h * 0.42f, w * 0.13f, Pearl.Light);
            c.Save();
            // The negative angle turns the lid anticlockwise about a point near its left end,
            // lifting the right end. Save and Restore keep the turn from reaching later drawing.
            c.RotateDegrees(-28, w * 0.14f, h * 0.36f);
            using (var lid = Paint.RoundRect(w * 0.1f, h * 0.26f, w * 0.8f, h * 0.16f, 6)) Paint.Fill(c, lid, Coral, 3);
            c.Restore();
            return;
        }
        // The lid reaches from 0.3 to 0.46 of the height and the body starts at 0.42, so they
        // overlap and no gap shows.
        using (var lid = Paint.RoundRect(w * 0.1f, h * 0.3f, w * 0.8f, h * 0.16f, 6)) Paint.Fill(c, lid, Coral, 3);
        using (var bowL = Paint.Oval(w * 0.4f, h * 0.22f, w * 0.1f, h * 0.08f)) Paint.Fill(c, bowL, Gold, 2);
        using (var bowR = Paint.Oval(w * 0.6f, h * 0.22f, w * 0.1f, h * 0.08f)) Paint.Fill(c, bowR, Gold, 2);
    }
}
