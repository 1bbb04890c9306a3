/*
 * Describes six PNGs as art jobs, each pairing a path and a size with a drawing delegate. Png
 * wraps that delegate in the shared work of making the bitmap, drawing and encoding, which happens
 * only when the job runs. Within a delegate the order of calls is the stacking order: Plate comes
 * first under the cloth, set and bundle icons, and what follows is painted over it.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Social;

/// <summary>
/// The mailbox's pictures: the attachment icons of a cloth (a gown), a set (two gowns), a gift bundle (a tied box)
/// and an exchange ticket, and the edit mode's select buttons, pressed and at rest.
/// </summary>
public static class MailArt
{
    public const string Cloth = "UI/Mailbox/4_youjianfuzhuang_1", Set = "UI/Mailbox/4_youjianfuzhuang_2", Bundle = "UI/Mailbox/1_yifulibao_3";
    public const string Ticket = "UI/UIPartyMain/UITask/2_duihuanjuan_1";
    public const string Selected = "UI/Mailbox/1_youjian_1", Unselected = "UI/Mailbox/1_youjian_2";
    private const int Icon = 160;

    private static readonly Swatch Rose = Swatch.FromHue(335, 0.55f), Lilac = Swatch.FromHue(280, 0.35f), Gold = Swatch.FromHue(45, 0.7f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(Cloth, Icon, Icon, (c, w, h) => { Plate(c, w, h, Lilac); Gown(c, w / 2f, h / 2f, 1f, Rose); });
        yield return Png(Set, Icon, Icon, (c, w, h) =>
        {
            Plate(c, w, h, Lilac);
            // The left gown goes down first so the rose one overlaps it. At scale 0.8 a hem
            // reaches 32 to each side, and the centres are 44 apart, so the hems share about 20
            // pixels.
            Gown(c, w / 2f - 22, h / 2f + 4, 0.8f, Swatch.FromHue(200, 0.5f));
            Gown(c, w / 2f + 22, h / 2f - 4, 0.8f, Rose);
        });
        yield return Png(Bundle, Icon, Icon, (c, w, h) =>
        {
            Plate(c, w, h, Lilac);
            using (var box = Paint.RoundRect(34, 62, w - 68, h - 92, 10)) Paint.Fill(c, box, Rose, 4);
            using (var lid = Paint.RoundRect(28, 48, w - 56, 26, 8)) Paint.Fill(c, lid, Rose, 4);
            // The ribbon runs from the lid's top at 48 down to 48 + (160 - 78) = 130, where the
            // box also ends (62 + 68), so move these heights together.
            using (var ribbon = Paint.RoundRect(w / 2f - 8, 48, 16, h - 78, 4)) Paint.Fill(c, ribbon, Gold, 2);
            using var bow = Paint.Heart(w / 2f, 44, 26);
            Paint.Fill(c, bow, Gold, 2);
        });
        yield return Png(Ticket, Icon, Icon, (c, w, h) =>
        {
            using (var card = Paint.RoundRect(18, 44, w - 36, h - 88, 14)) Paint.Fill(c, card, Gold, 4);
            using var star = Paint.Star(w / 2f, h / 2f, 24, 11);
            Paint.Flat(c, star, SKColors.White.WithAlpha(230));
        });
        yield return Png(Selected, 200, 84, (c, w, h) => UiArt.Card(c, w, h, Rose, 30));
        yield return Png(Unselected, 200, 84, (c, w, h) => UiArt.Card(c, w, h, Lilac, 30));
    }

    private static void Plate(SKCanvas c, int w, int h, Swatch s)
    {
        using var plate = Paint.Oval(w / 2f, h / 2f, w / 2f - 6, h / 2f - 6);
        Paint.Fill(c, plate, s, 4);
    }

    // A gown: a bodice over a flared skirt.
    private static void Gown(SKCanvas c, float cx, float cy, float k, Swatch s)
    {
        // Each offset is multiplied by k, so the gown scales about its centre. The skirt starts at
        // cy - 10k and the bodice ends at cy - 6k; the bodice is drawn second and covers the join.
        using (var skirt = Paint.Smooth((cx - 14 * k, cy - 10 * k), (cx + 14 * k, cy - 10 * k), (cx + 40 * k, cy + 50 * k), (cx - 40 * k, cy + 50 * k)))
            Paint.Fill(c, skirt, s, 3);
        using var bodice = Paint.RoundRect(cx - 15 * k, cy - 48 * k, 30 * k, 42 * k, 10 * k);
        Paint.Fill(c, bodice, s, 3);
    }

    /// <summary>
    /// The hash is built from the path and size alone; what the delegate draws does not enter it.
    /// </summary>
    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("mail-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
