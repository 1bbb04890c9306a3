using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The daily-welfare and sign-in pictures: a gift slot at rest and lit, the sign-in cell's three badges (today's
/// sign, a fill-in, signed) and the seven days' claim stamp and taken stamp.
/// </summary>
public static class WelfareArt
{
    public const string Folder = "UI/Welfare/";
    public const string Slot = Folder + "slot", SlotOn = Folder + "slot_on";
    public const string SignToday = Folder + "sign_today", SignFill = Folder + "sign_fill", SignDone = Folder + "sign_done";
    public const string SevenClaim = Folder + "seven_claim", SevenTaken = Folder + "seven_taken";

    private static readonly Swatch Rose = Swatch.FromHue(335, 0.55f), Lilac = Swatch.FromHue(280, 0.3f), Gold = Swatch.FromHue(45, 0.7f),
        Jade = Swatch.FromHue(150, 0.45f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(Slot, 440, 300, (c, w, h) => UiArt.Card(c, w, h, Lilac, 36));
        yield return Png(SlotOn, 440, 300, (c, w, h) => UiArt.Card(c, w, h, Gold, 36));
        // Today's sign: a rose seal with a star; a fill-in: a gold seal with a plus; signed: a jade seal with a tick.
        yield return Png(SignToday, 96, 96, (c, w, h) => Seal(c, w, Rose, s => Paint.Flat(c, s, SKColors.White), Paint.Star(w / 2f, h / 2f, 26, 11)));
        yield return Png(SignFill, 96, 96, (c, w, h) => Seal(c, w, Gold, s => Paint.Flat(c, s, SKColors.White), Plus(w / 2f, h / 2f, 26, 8)));
        yield return Png(SignDone, 96, 96, (c, w, h) => Seal(c, w, Jade, s => Paint.Stroke(c, s, SKColors.White, 9), Tick(w / 2f, h / 2f, 24)));
        yield return Png(SevenClaim, 160, 160, (c, w, h) => Seal(c, w, Rose, s => Paint.Flat(c, s, SKColors.White), Paint.Heart(w / 2f, h / 2f + 4, 52)));
        yield return Png(SevenTaken, 160, 160, (c, w, h) => Seal(c, w, Jade, s => Paint.Stroke(c, s, SKColors.White, 14), Tick(w / 2f, h / 2f, 40)));
    }

    private static void Seal(SKCanvas c, int size, Swatch s, Action<SKPath> mark, SKPath inner)
    {
        using (var seal = Paint.Oval(size / 2f, size / 2f, size / 2f - 4, size / 2f - 4)) Paint.Fill(c, seal, s, 4);
        using (inner) mark(inner);
    }

    private static SKPath Plus(float cx, float cy, float r, float t)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(cx - r, cy - t, cx + r, cy + t));
        p.AddRect(new SKRect(cx - t, cy - r, cx + t, cy + r));
        return p;
    }

    private static SKPath Tick(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx - r, cy);
        p.LineTo(cx - r / 3, cy + r * 0.7f);
        p.LineTo(cx + r, cy - r * 0.6f);
        return p;
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("welfare-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
