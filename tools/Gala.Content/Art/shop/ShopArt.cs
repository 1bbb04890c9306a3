using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Shop;

/// <summary>The NPC shop's own pictures: the goods panel's close button, a lilac round with a white cross.</summary>
public static class ShopArt
{
    public const string CloseButton = "UI/Share/4_guanbi_2";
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
                cross.MoveTo(32, 32); cross.LineTo(64, 64); cross.MoveTo(64, 32); cross.LineTo(32, 64);
                Paint.Stroke(c, cross, SKColors.White, 9);
            }
            return Pictures.Png(bmp);
        });
    }
}
