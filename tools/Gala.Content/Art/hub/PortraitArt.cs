using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Hub;

/// <summary>
/// The player's portraits as the player window and the top bar load them: split-alpha pictures under
/// "UI/PalyerInfo/", named by the portrait id plus 2045000 (portraits 1 to 6 of "Player_Head.csv").
/// </summary>
public static class PortraitArt
{
    public const string Folder = "UI/PalyerInfo/";
    public const int Base = 2045000, Count = 6, Size = 220;
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 3;

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int head = 1; head <= Count; head++)
        {
            string key = (Base + head).ToString(System.Globalization.CultureInfo.InvariantCulture);
            string at = ShippedPaths.Resources + Folder + key;
            int hue = head * 53 % 360, lady = head;
            yield return new ArtJob(at + SplitAlphaEntries.UiColour + ".png", Hash.Of("portrait-rgb", key, Version), () => { using var bmp = Draw(lady, hue); return Pictures.Split(bmp).Colour; });
            yield return new ArtJob(at + SplitAlphaEntries.UiAlpha + ".png", Hash.Of("portrait-alpha", key, Version), () => { using var bmp = Draw(lady, hue); return Pictures.Split(bmp).Alpha; });
        }
    }

    // Hair by hue, saturation and darkening (0 the build's pastel, higher darker).
    // Each portrait is a different young lady: her own hair colour, hair length, eyes, expression and ornament, so
    // that the collection does not show the same head six times.
    private static readonly (float HairHue, float HairTone, float HairLift, bool Long, float IrisHue, int Expression, int Ornament)[] Ladies =
    [
        (28, 0.6f, 1.1f, true, 200, 1, 1), (48, 0.95f, 0.15f, false, 120, 0, 2), (10, 0.9f, 0.8f, true, 30, 1, 0),
        (260, 0.2f, 1.45f, false, 280, 3, 1), (220, 0.05f, -0.2f, true, 210, 0, 2), (340, 0.7f, 0.3f, false, 340, 1, 0),
    ];

    // A round frame of the portrait's hue with a lady's head and shoulders.
    private static SKBitmap Draw(int head, int hue)
    {
        var lady = Ladies[(head - 1) % Ladies.Length];
        var bmp = Pictures.New(Size, Size);
        using var c = new SKCanvas(bmp);
        var back = Swatch.FromHue(hue, 0.45f);
        var hair = Swatch.FromHue(lady.HairHue, lady.HairTone, lady.HairLift);
        float cx = Size / 2f;
        using (var frame = Paint.Oval(cx, cx, cx - 6, cx - 6)) Paint.Fill(c, frame, back, 5);
        if (lady.Long)
            using (var fall = Paint.RoundRect(cx - Size * 0.3f, Size * 0.2f, Size * 0.6f, Size * 0.6f, Size * 0.16f)) Paint.Fill(c, fall, hair, 3);
        using (var shoulders = Paint.Oval(cx, Size * 0.95f, Size * 0.34f, Size * 0.26f)) Paint.Fill(c, shoulders, Swatch.FromHue((hue + 180) % 360), 3);
        using (var crown = Paint.Oval(cx, Size * 0.42f, Size * 0.25f, Size * 0.27f)) Paint.Fill(c, crown, hair, 3);
        using (var face = Paint.Oval(cx, Size * 0.48f, Size * 0.18f, Size * 0.2f)) Paint.Fill(c, face, Swatch.Skin, 3);
        // The fringe over the brow, then the face under it.
        using (var fringe = Paint.Smooth((cx - Size * 0.2f, Size * 0.36f), (cx, Size * 0.24f), (cx + Size * 0.2f, Size * 0.36f), (cx, Size * 0.31f)))
            Paint.Fill(c, fringe, hair, 2, shine: false);
        BodyPainter.DrawFace(c, cx, Size * 0.5f, 0.5f, Swatch.FromHue(lady.IrisHue, 0.6f).Deep, lady.Expression, new SKColor(0x4A, 0x33, 0x40));
        switch (lady.Ornament)
        {
            case 1:
                using (var bow = Paint.Smooth((cx + 30, Size * 0.2f), (cx + 62, Size * 0.14f), (cx + 58, Size * 0.3f)))
                    Paint.Fill(c, bow, Swatch.FromHue((hue + 120) % 360, 0.6f), 2, shine: false);
                break;
            case 2:
                using (var flower = Paint.Star(cx - 44, Size * 0.24f, 16, 8)) Paint.Fill(c, flower, Swatch.FromHue(50, 0.7f, 0.2f), 2, shine: false);
                break;
        }
        return bmp;
    }
}
