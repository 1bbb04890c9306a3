/*
 * Yields the build jobs for three small pictures: a card with a white sign, and a letter folded
 * and unfolded. Jobs only describes them; Png wraps each drawing in a delegate that makes the
 * bitmap, draws and encodes it when the job is run.
 */
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art;

/// <summary>The NPC card's mother's-opinion bubble and the two faces of a letter: folded and unfolded.</summary>
public static class NpcLetterArt
{
    public const string OpinionBubble = "UI/UIPartyMain/Npc/5_mamadeyijian_3";
    public const string LetterFolded = "UI/Mailbox/MailBack_1";
    public const string LetterOpen = "UI/Mailbox/MailBack_2";

    private static readonly Swatch Paper = new(SKColors.White, new SKColor(0xFF, 0xFB, 0xF2), new SKColor(0xF4, 0xE8, 0xD8), new SKColor(0xC8, 0xA8, 0x88), new SKColor(0xB0, 0x70, 0x60));

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(OpinionBubble, 160, 160, (c, w, h) =>
        {
            UiArt.Card(c, w, h, Swatch.FromHue(20, 0.45f), 40);
            using var heart = Paint.Star(w / 2f, h / 2f - 4, 34, 16);
            Paint.Flat(c, heart, SKColors.White.WithAlpha(220));
        });
        yield return Png(LetterFolded, 252, 36, (c, w, h) => UiArt.Card(c, w, h, Paper, 14));
        yield return Png(LetterOpen, 252, 272, (c, w, h) =>
        {
            UiArt.Card(c, w, h, Paper, 14);
            // At height 272 the seal's centre lies at y 246, so with its radius of 10 it ends 16
            // pixels above the foot.
            using var seal = Paint.Oval(w / 2f, h - 26, 10, 10);
            Paint.Flat(c, seal, Paper.Accent);
        });
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("npc-letter-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            // The canvas is disposed before the bitmap is encoded, so its drawing is finished by
            // then.
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
