/*
 * Builds the ball screen's pictures as a lazy list of jobs, each made of a target path, a hash and
 * a function that draws the picture when called. Jobs picks the sizes and hues and passes a
 * drawing to Job, which supplies the bitmap and canvas around it. Passer, Bloom and Card place
 * most of their shapes as fractions of the size they are given, so a picture's size is changed in
 * Jobs.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Ball;

/// <summary>
/// The ball screen's pictures: the twelve passers-by of a walk (six in evening dress, six in the themed
/// party's robes), the flower and its bar, the pictures of the time-up and flowers-out prompts with their
/// guide pictures, and the settlement backdrop.
/// </summary>
public static class BallScreenArt
{
    /// <summary>
    /// Paths are relative to the shipped resources and carry no extension, since Job adds ".png".
    /// PassFolder and EndPrompt are prefixes that end in mid-name: a number is appended, as in
    /// "Pass_7".
    /// </summary>
    public const string PassFolder = "UI/Dance/Walk/Pass_", EndPrompt = "UI/Dance/1_shijiandao_",
        Flower = "UI/Dance/flower", ChineseFlower = "UI/Dance/Chinese/flower", Settlement = "Material/1_jiesuan_10";
    /// <summary>
    /// Passer draws numbers above 6 in themed robes, so raising this count adds robed guests, not
    /// evening dress.
    /// </summary>
    public const int Passers = 12;
    public static readonly string[] Guides = ["UI/Teach/Yindaodianji/1_shuoming_15", "UI/Teach/Yindaodianji/1_shuoming_17"];

    internal static IEnumerable<ArtJob> Jobs()
    {
        for (int i = 1; i <= Passers; i++)
        {
            // A for loop has one variable for all its rounds, and the drawing runs later. Without
            // this copy, a job drawn after the loop had ended would see 13 instead of its own
            // number.
            int n = i;
            yield return Job(PassFolder + n, 280, 620, (c, w, h) => Passer(c, w, h, n));
        }
        yield return Job(Flower, 72, 72, (c, w, h) => Bloom(c, w, Swatch.FromHue(340, 0.7f)));
        yield return Job(ChineseFlower, 72, 72, (c, w, h) => Bloom(c, w, Swatch.FromHue(5, 0.85f)));
        yield return Job(EndPrompt + 1, 720, 560, (c, w, h) => Card(c, w, h, 215, clock: true));
        yield return Job(EndPrompt + 2, 720, 560, (c, w, h) => Card(c, w, h, 340, clock: false));
        // The ending picks the hue: "_15" gets 30, any other guide 200. With clock false, both
        // show the same petal as the flowers-out prompt.
        foreach (string guide in Guides)
            yield return Job(guide, 520, 260, (c, w, h) => Card(c, w, h, guide.EndsWith("15", StringComparison.Ordinal) ? 30 : 200, clock: false));
        yield return Job(Settlement, 1080, 1920, (c, w, h) =>
        {
            using var shade = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                    [new SKColor(0x3A, 0x2A, 0x55), new SKColor(0x8E, 0x5A, 0x7A)], SKShaderTileMode.Clamp),
            };
            c.DrawRect(0, 0, w, h, shade);
            // The height repeats after five dots, so they fall in slanting runs from y 220 to 580
            // while x goes from 80 to 990.
            for (int k = 0; k < 14; k++) Paint.Dot(c, 80 + 70 * k, 220 + 90 * (k % 5), 6, new SKColor(0xFF, 0xE8, 0xB0, 0xC0));
        });
    }

    private static ArtJob Job(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("ball-screen", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });

    // A guest in silhouette: a head, shoulders and a gown (or a themed robe with wide sleeves), each in a hue of its own.
    private static void Passer(SKCanvas c, int w, int h, int n)
    {
        // Robes keep to hues 0 to 39: guest 7 gets 161 % 40 = 1, guest 8 gets 24. Evening gowns
        // step by 57 round the whole wheel, from 57 for guest 1 to 342 for guest 6.
        bool themed = n > 6;
        var s = themed ? Swatch.FromHue(n * 23 % 40, 0.75f) : Swatch.FromHue(n * 57 % 360, 0.45f);
        using (var head = Paint.Oval(w / 2f, h * 0.12f, w * 0.13f, w * 0.15f)) Paint.Fill(c, head, Swatch.Skin);
        // Half the hem's width as a share of the picture: 0.46 sets the evening hem at 0.04 to
        // 0.96 of the width, 0.36 the robe's at 0.14 to 0.86.
        float flare = themed ? 0.36f : 0.46f;
        using (var gown = Paint.Smooth((w * 0.38f, h * 0.2f), (w * 0.62f, h * 0.2f), (w * (0.5f + flare), h * 0.97f), (w * (0.5f - flare), h * 0.97f)))
            Paint.Fill(c, gown, s);
        if (!themed) return;
        using var sleeves = Paint.Smooth((w * 0.3f, h * 0.22f), (w * 0.7f, h * 0.22f), (w * 0.98f, h * 0.5f), (w * 0.02f, h * 0.5f));
        Paint.Fill(c, sleeves, Swatch.FromHue(45, 0.6f, 0.1f));
    }

    private static void Bloom(SKCanvas c, int size, Swatch s)
    {
        for (int k = 0; k < 5; k++)
        {
            // Petals stand 72 degrees apart and reach 0.2 + 0.17 = 0.37 of the size from the
            // centre, inside the picture's half.
            double a = k * Math.PI * 2 / 5;
            using var petal = Paint.Oval(size / 2f + (float)Math.Cos(a) * size * 0.2f, size / 2f + (float)Math.Sin(a) * size * 0.2f, size * 0.17f, size * 0.17f);
            Paint.Fill(c, petal, s, 2);
        }
        Paint.Dot(c, size / 2f, size / 2f, size * 0.1f, new SKColor(0xFF, 0xD8, 0x60));
    }

    // A card for a prompt: a clock face for time up, a fallen flower for flowers out.
    private static void Card(SKCanvas c, int w, int h, float hue, bool clock)
    {
        var s = Swatch.FromHue(hue, 0.45f, 0.2f);
        using (var card = Paint.RoundRect(8, 8, w - 16, h - 16, 40)) Paint.Fill(c, card, s, 5);
        if (clock)
        {
            using var face = Paint.Oval(w / 2f, h / 2f, h * 0.3f, h * 0.3f);
            Paint.Fill(c, face, Swatch.FromHue(45, 0.2f, 0.4f), 5);
            // The hand's tip at 0.26 of the height stays inside the face, whose top is at 0.2.
            using var hand = Paint.Smooth((w / 2f - 4, h / 2f), (w / 2f + 4, h / 2f), (w / 2f, h * 0.26f));
            Paint.Fill(c, hand, Swatch.FromHue(0, 0.1f), 3);
            return;
        }
        using var petal = Paint.Heart(w / 2f, h / 2f, h * 0.25f);
        Paint.Fill(c, petal, Swatch.FromHue(340, 0.3f), 4);
    }
}
