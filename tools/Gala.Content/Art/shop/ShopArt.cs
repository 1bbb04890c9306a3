/*
 * Yields two art jobs, each holding an output path, a hash and a delegate that draws the PNG.
 * Enumerating Jobs only describes the pictures; a bitmap is made when a job's delegate runs. The
 * hash takes in the picture's key, its size and Version but no colour or coordinate, so a changed
 * drawing keeps its old hash unless Version is raised.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Shop;

/// <summary>
/// The shops' own pictures: the NPC shop's goods-panel close button, a lilac round with a white cross, and the
/// adventure's travelling stall behind the special shop there, a jade room under red lanterns.
/// </summary>
public static class ShopArt
{
    public const string CloseButton = "UI/Share/4_guanbi_2", AdventureBackground = "UI/Debut/Chinese/1_background_1";
    private const int Version = 1;

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return new ArtJob(ShippedPaths.Resources + CloseButton + ".png", Hash.Of("shop-art", CloseButton, 96, Version), () =>
        {
            using var bmp = Pictures.New(96, 96);
            using (var c = new SKCanvas(bmp))
            {
                using var round = Paint.Oval(48, 48, 42, 42);
                Paint.Fill(c, round, Swatch.FromHue(280, 0.35f), 5);
                using var cross = new SKPath();
                // The second MoveTo lifts the pen; without it the path would run on from 64,64 to
                // 32,64 and draw a bottom edge in place of the other arm.
                cross.MoveTo(32, 32); cross.LineTo(64, 64); cross.MoveTo(64, 32); cross.LineTo(32, 64);
                Paint.Stroke(c, cross, SKColors.White, 9);
            }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(ShippedPaths.Resources + AdventureBackground + ".png", Hash.Of("shop-art", AdventureBackground, 540, 960, Version), () =>
        {
            using var bmp = Pictures.New(540, 960);
            using (var c = new SKCanvas(bmp)) Stall(c, 540, 960);
            return Pictures.Png(bmp);
        });
    }

    private static void Stall(SKCanvas c, int w, int h)
    {
        c.Clear(new SKColor(0x1F, 0x4A, 0x40));
        using var floor = Paint.RoundRect(0, h * 0.72f, w, h * 0.28f, 0);
        Paint.Flat(c, floor, new SKColor(0x5A, 0x2E, 0x22));
        using var border = Paint.RoundRect(10, 10, w - 20, h - 20, 22);
        Paint.Stroke(c, border, new SKColor(0xE8, 0xC8, 0x6A), 5);
        for (int i = 0; i < 4; i++)
        {
            // The centres step by 0.225 of the width, so at 540 they fall at 86.4, 207.9, 329.4
            // and 450.9.
            float x = w * (0.16f + 0.225f * i);
            using var lantern = Paint.Oval(x, 70, 26, 34);
            Paint.Fill(c, lantern, Swatch.FromHue(5, 0.75f), 3);
        }
    }
}
