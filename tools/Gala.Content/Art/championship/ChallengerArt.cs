using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Championship;

/// <summary>The arena's nature marks: a warm star for her strongest nature (the weak mark is the rival tip's).</summary>
public static class ChallengerArt
{
    internal static IEnumerable<ArtJob> Jobs()
    {
        const string path = "UI/RivalTip/1_bimeigonglve_1";
        yield return new ArtJob(ShippedPaths.Resources + path + ".png", Hash.Of("challenger-art", path, 48, 48), () =>
        {
            using var bmp = Pictures.New(48, 48);
            using (var c = new SKCanvas(bmp))
            {
                using var star = Paint.Star(24, 24, 21, 9);
                Paint.Fill(c, star, Swatch.FromHue(20, 0.85f), 2.5f);
            }
            return Pictures.Png(bmp);
        });
    }
}
