using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Npc;

/// <summary>The NPC card's mother's-opinion button and the two faces of a letter: folded and unfolded.</summary>
public static class NpcLetterArt
{
    public const string OpinionBubble = "UI/UIPartyMain/Npc/5_mamadeyijian_3";
    public const string LetterFolded = "UI/Mailbox/MailBack_1";
    public const string LetterOpen = "UI/Mailbox/MailBack_2";

    private static readonly Swatch Paper = new(SKColors.White, new SKColor(0xFF, 0xFB, 0xF2), new SKColor(0xF4, 0xE8, 0xD8), new SKColor(0xC8, 0xA8, 0x88), new SKColor(0xB0, 0x70, 0x60));

    internal static IEnumerable<ArtJob> Jobs()
    {
        // The mother's button takes this picture whole, under its own label: a plain face the button's size, no mark.
        yield return Png(OpinionBubble, 220, 90, (c, w, h) =>
        {
            using var face = Paint.RoundRect(4, 4, w - 8, h - 8, 40);
            Paint.Fill(c, face, Swatch.FromHue(20, 0.45f), 4);
        });
        yield return Png(LetterFolded, 252, 36, (c, w, h) => UiArt.Card(c, w, h, Paper, 14));
        // Unfolded, the letter is plain paper: its foot holds the attachments and their counts, which any mark
        // drawn there would cover.
        yield return Png(LetterOpen, 252, 272, (c, w, h) => UiArt.Card(c, w, h, Paper, 14));
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("npc-letter-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
