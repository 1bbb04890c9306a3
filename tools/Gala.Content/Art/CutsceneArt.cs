using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art;

/// <summary>
/// The prologue's opening cut-scene: its seven pictures (six full-screen scenes and a framed portrait for the
/// last one) and its 26 subtitles, each a dark ribbon carrying pale bars in place of a line of words.
/// </summary>
public static class CutsceneArt
{
    public const string Folder = "UI/Worldofwar/", Subtitles = Folder + "Subtitle/";
    public const int Scenes = 7, Lines = 26;
    private const int SceneW = 540, SceneH = 960, PortraitW = 700, PortraitH = 900, LineH = 70;

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int n = 1; n < Scenes; n++) yield return Scene(n);
        yield return Portrait(Folder + "1_piantou_" + Scenes);
        for (int n = 1; n <= Lines; n++) yield return Subtitle(Subtitles + "1_zimu_" + n, n);
    }

    // Dusk and night hues in turn, so each cross-fade changes the light as well as the place.
    private static ArtJob Scene(int n) => Png(Folder + "1_piantou_" + n, SceneW, SceneH, c =>
    {
        var s = Swatch.FromHue(n % 2 == 0 ? 230 + 12 * n : 20 + 25 * n, 0.45f);
        Scenery.Draw(c, new SKRect(0, 0, SceneW, SceneH), s, n);
        using var dusk = new SKPaint { Color = new SKColor(0x20, 0x10, 0x30, (byte)(40 + 12 * n)) };
        c.DrawRect(0, 0, SceneW, SceneH, dusk);
    });

    private static ArtJob Portrait(string path) => Png(path, PortraitW, PortraitH, c =>
    {
        var s = Swatch.FromHue(330, 0.5f);
        var inner = new SKRect(40, 40, PortraitW - 40, PortraitH - 40);
        using (var frame = Paint.RoundRect(0, 0, PortraitW, PortraitH, 60)) Paint.Fill(c, frame, Swatch.FromHue(42, 0.6f, 0.15f), 8);
        c.Save();
        using (var clip = Paint.RoundRect(inner.Left, inner.Top, inner.Width, inner.Height, 40)) c.ClipPath(clip, antialias: true);
        Scenery.Draw(c, inner, s, 1);
        c.Restore();
        using var crest = Paint.Heart(PortraitW / 2f, PortraitH * 0.45f, 160);
        Paint.Fill(c, crest, s, 6);
    });

    // A line's length and its words follow from its number, so the same subtitle is always drawn the same.
    private static ArtJob Subtitle(string path, int n)
    {
        int words = 3 + n % 4;
        int w = 120 + words * 110;
        return Png(path, w, LineH, c =>
        {
            using (var ribbon = Paint.RoundRect(0, 0, w, LineH, LineH / 2f)) Paint.Flat(c, ribbon, new SKColor(0x1A, 0x12, 0x22, 170));
            float x = 60;
            for (int k = 0; k < words; k++)
            {
                float len = 60 + (n * 37 + k * 53) % 50;
                using var word = Paint.RoundRect(x, LineH / 2f - 9, len, 18, 9);
                Paint.Flat(c, word, new SKColor(0xFF, 0xF4, 0xE0, 235));
                x += len + 22;
            }
        });
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("cutscene", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c);
            return Pictures.Png(bmp);
        });
}
