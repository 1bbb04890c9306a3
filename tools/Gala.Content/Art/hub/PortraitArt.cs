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

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int head = 1; head <= Count; head++)
        {
            string key = (Base + head).ToString(System.Globalization.CultureInfo.InvariantCulture);
            string at = ShippedPaths.Resources + Folder + key;
            int hue = head * 53 % 360;
            yield return new ArtJob(at + SplitAlphaEntries.UiColour + ".png", Hash.Of("portrait-rgb", key), () => { using var bmp = Draw(hue); return Pictures.Split(bmp).Colour; });
            yield return new ArtJob(at + SplitAlphaEntries.UiAlpha + ".png", Hash.Of("portrait-alpha", key), () => { using var bmp = Draw(hue); return Pictures.Split(bmp).Alpha; });
        }
    }

    // A round frame of the portrait's hue with the heroine's head and shoulders.
    private static SKBitmap Draw(int hue)
    {
        var bmp = Pictures.New(Size, Size);
        using var c = new SKCanvas(bmp);
        var back = Swatch.FromHue(hue, 0.45f);
        using (var frame = Paint.Oval(Size / 2f, Size / 2f, Size / 2f - 6, Size / 2f - 6)) Paint.Fill(c, frame, back, 5);
        using (var shoulders = Paint.Oval(Size / 2f, Size * 0.95f, Size * 0.34f, Size * 0.26f)) Paint.Fill(c, shoulders, Swatch.FromHue((hue + 180) % 360), 3);
        using (var hair = Paint.Oval(Size / 2f, Size * 0.42f, Size * 0.25f, Size * 0.27f)) Paint.Fill(c, hair, Swatch.FromHue(30, 0.5f, 0.3f), 3);
        using (var face = Paint.Oval(Size / 2f, Size * 0.46f, Size * 0.18f, Size * 0.2f)) Paint.Fill(c, face, Swatch.Skin, 3);
        return bmp;
    }
}
