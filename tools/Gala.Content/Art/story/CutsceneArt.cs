using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Story;

/// <summary>
/// The prologue's opening cut-scene: its seven pictures (six full-screen scenes and a framed portrait for the
/// last one) and its 26 subtitles, each its line of words written on a dark ribbon.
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

    /// <summary>
    /// The widest a subtitle is drawn: the timetable shows one as far as 264 left of the middle of a 1080-wide
    /// screen, where a wider one would run off its edge. A line too long for it takes two rows.
    /// </summary>
    public const int MaxSubtitleW = 520;
    private const float WordSize = 36, SmallestWordSize = 28, Margin = 30;

    private static ArtJob Subtitle(string path, int n)
    {
        if (LatinFont.Face is not { } face) return Bars(path, n);
        string words = CutsceneLines.Of(n);
        var (rows, size) = Fit(face, words);
        return new(ShippedPaths.Resources + path + ".png", Hash.Of("cutscene-words", path, words, LatinFont.Name, size), () =>
        {
            using var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
            float rowH = size * 1.3f;
            int w = (int)MathF.Ceiling(rows.Max(r => font.MeasureText(r)) + 2 * Margin);
            int h = (int)MathF.Ceiling(rows.Length * rowH + Margin);
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp))
            {
                using (var ribbon = Paint.RoundRect(0, 0, w, h, Math.Min(h / 2f, 36))) Paint.Flat(c, ribbon, new SKColor(0x1A, 0x12, 0x22, 190));
                using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF4, 0xE0) };
                font.GetFontMetrics(out var m);
                for (int i = 0; i < rows.Length; i++)
                {
                    float baseline = Margin / 2f + i * rowH + (rowH - (m.Descent - m.Ascent)) / 2f - m.Ascent;
                    c.DrawText(rows[i], w / 2f, baseline, SKTextAlign.Center, font, ink);
                }
            }
            return Pictures.Png(bmp);
        });
    }

    /// <summary>The line in one row, else in two rows broken at the blank nearest its middle, shrunk until it fits.</summary>
    private static (string[] Rows, float Size) Fit(SKTypeface face, string words)
    {
        for (float size = WordSize; ; size -= 2)
        {
            using var font = new SKFont(face, size);
            bool fits(string[] rows) => rows.All(r => font.MeasureText(r) + 2 * Margin <= MaxSubtitleW);
            string[] one = [words];
            if (fits(one)) return (one, size);
            var two = Halves(words);
            if (fits(two) || size <= SmallestWordSize) return (two, size);
        }
    }

    private static string[] Halves(string words)
    {
        int best = -1;
        for (int i = 0; i < words.Length; i++)
            if (words[i] == ' ' && (best < 0 || Math.Abs(i - words.Length / 2) < Math.Abs(best - words.Length / 2))) best = i;
        return best < 0 ? [words] : [words[..best], words[(best + 1)..]];
    }

    // Without any installed face the subtitle keeps its place as a ribbon of pale bars, one for each word.
    private static ArtJob Bars(string path, int n)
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
