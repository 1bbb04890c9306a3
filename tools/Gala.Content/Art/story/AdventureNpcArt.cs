using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Story;

/// <summary>
/// The adventure NPC panel's pictures under "UI/Chinese/Enter/Npc/Infomation/": the filled and the empty favour star,
/// the story button and its mark for an NPC without a book, and the two faces of the text toggle.
/// </summary>
public static class AdventureNpcArt
{
    public const string Folder = "UI/Chinese/Enter/Npc/Infomation/";
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 1;
    private static readonly SKColor Gold = new(0xF4, 0xC0, 0x3A), Grey = new(0xC8, 0xBE, 0xC4), Rose = new(0xC0, 0x5A, 0x78);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png("2_star_1", 64, 64, (c, w, h) => Flat(c, Paint.Star(w / 2f, h / 2f, 30, 13), Gold));
        yield return Png("2_star_2", 64, 64, (c, w, h) =>
        {
            using var star = Paint.Star(w / 2f, h / 2f, 28, 12);
            Paint.Stroke(c, star, Grey, 4);
        });
        yield return Png("3_button_story_1", 340, 110, (c, w, h) => Flat(c, Paint.RoundRect(4, 4, w - 8, h - 8, 30), Rose));
        yield return Png("3_mark_negative_1", 340, 110, (c, w, h) =>
        {
            Flat(c, Paint.RoundRect(4, 4, w - 8, h - 8, 30), Grey);
            Flat(c, Paint.RoundRect(w / 2f - 90, h / 2f - 6, 180, 12, 6), SKColors.White);
        });
        yield return Png("5_text_1", 90, 90, (c, w, h) => Toggle(c, w, h, open: true));
        yield return Png("5_text_2", 90, 90, (c, w, h) => Toggle(c, w, h, open: false));
    }

    // A round button with a chevron: up when the full text is open, down when it can be opened.
    private static void Toggle(SKCanvas c, int w, int h, bool open)
    {
        Flat(c, Paint.Oval(w / 2f, h / 2f, w / 2f - 4, h / 2f - 4), Rose);
        float tip = open ? h * 0.3f : h * 0.7f, foot = open ? h * 0.62f : h * 0.38f;
        using var chevron = new SKPath();
        chevron.MoveTo(w * 0.28f, foot);
        chevron.LineTo(w / 2f, tip);
        chevron.LineTo(w * 0.72f, foot);
        Paint.Stroke(c, chevron, SKColors.White, 8);
    }

    private static void Flat(SKCanvas c, SKPath shape, SKColor colour)
    {
        using (shape) Paint.Flat(c, shape, colour);
    }

    private static ArtJob Png(string name, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + Folder + name + ".png", Hash.Of("adventure-npc-art", name, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
