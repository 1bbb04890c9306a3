/*
 * Yields one job that paints a 1080 by 1920 vertical gradient, pale at the top and darker at the
 * foot, and encodes it as a PNG.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Hub;

/// <summary>The cover the installation repair lays over the screen while the bundles download again.</summary>
public static class RepairArt
{
    public const string Cover = "Material/1_beijing_1_RBG";

    internal static IEnumerable<ArtJob> Jobs()
    {
        // The size is repeated in the hash, bitmap, gradient and rectangle, so all four must
        // change together.
        yield return new ArtJob(ShippedPaths.Resources + Cover + ".png", Hash.Of("repair-cover", Cover, 1080, 1920), () =>
        {
            using var bmp = Pictures.New(1080, 1920);
            using (var c = new SKCanvas(bmp))
            {
                // Both colours are fully opaque, so nothing beneath shows through the picture
                // itself.
                using var shade = new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1920),
                        [new SKColor(0xF6, 0xE3, 0xEA), new SKColor(0xC9, 0xA7, 0xC4)], SKShaderTileMode.Clamp),
                };
                c.DrawRect(0, 0, 1080, 1920, shade);
            }
            return Pictures.Png(bmp);
        });
    }
}
