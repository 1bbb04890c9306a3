using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Guide;

/// <summary>The guide's pointing hand, its index finger up at the top left, and the ring that pulses at its tip.</summary>
public static class GuideArt
{
    public const string Hand = "UI/Teach/shou", Ring = "UI/Teach/shou_quan";
    public const int HandW = 140, HandH = 170;
    private const int RingSize = 72;
    private const float FingerLeft = 18, FingerTop = 4, FingerWidth = 34;

    /// <summary>Where the index finger's tip is drawn, as a fraction of the picture from its lower left corner.</summary>
    public const float TipX = (FingerLeft + FingerWidth / 2) / HandW, TipY = 1 - FingerTop / HandH;

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return new ArtJob(ShippedPaths.Resources + Hand + ".png", Hash.Of("guide-hand", HandW, HandH), HandPicture);
        yield return new ArtJob(ShippedPaths.Resources + Ring + ".png", Hash.Of("guide-ring", RingSize), RingPicture);
    }

    private static byte[] HandPicture()
    {
        using var bmp = Pictures.New(HandW, HandH);
        using (var c = new SKCanvas(bmp))
        {
            using var finger = Paint.RoundRect(FingerLeft, FingerTop, FingerWidth, 100, 17);
            using var palm = Paint.RoundRect(16, 72, 112, 92, 34);
            using var thumb = Paint.RoundRect(100, 96, 34, 50, 17);
            using var hand = Union(Union(finger, palm), thumb);
            Paint.Fill(c, hand, Swatch.FromHue(28, 0.45f), 5);
            // Knuckles of the three folded fingers.
            for (int i = 0; i < 3; i++)
            {
                using var knuckle = Paint.RoundRect(54 + i * 22, 70, 22, 30, 11);
                Paint.Stroke(c, knuckle, Swatch.FromHue(28, 0.45f).Line, 3);
            }
        }
        return Pictures.Png(bmp);
    }

    private static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    private static byte[] RingPicture()
    {
        using var bmp = Pictures.New(RingSize, RingSize);
        using (var c = new SKCanvas(bmp))
        {
            const float mid = RingSize / 2f;
            using var ring = Paint.Oval(mid, mid, mid - 6, mid - 6);
            Paint.Stroke(c, ring, SKColors.White.WithAlpha(230), 6);
            Paint.Dot(c, mid, mid, 7, SKColors.White.WithAlpha(200));
        }
        return Pictures.Png(bmp);
    }
}
