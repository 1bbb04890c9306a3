using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The PK event's own art, one bundle per event ("AbundleUI/Active/{event id}.vexa3d"): the stage background, the
/// eleven title pictures and the six icons its row of "PkEvent.csv" names, and the hub's two event-button pictures.
/// </summary>
public static class PkEventArt
{
    public const int Event = 3005001;
    public const string Background = "pk_background";
    public static readonly string[] Titles =
        ["pk_title", "pk_notice", "pk_quest_frame", "pk_arrow", "pk_suit_frame", "pk_subtitle", "pk_notice_mark", "pk_ribbon", "pk_crest", "pk_point_frame", "pk_seal"];
    public static readonly string[] Icons = ["pk_quest_icon", "pk_bar_icon", "pk_draw_one", "pk_draw_ten", "pk_charge", "pk_cloth_title"];
    public static readonly string[] HubButtons = ["1_chouti_1_music", "1_chouti_2_music"];
    // Raised when a drawing changes, so the build draws it again.
    private const int Version = 2;

    private static readonly Swatch Stage = Swatch.FromHue(265, 0.5f, -0.3f), Brass = Swatch.FromHue(42, 0.75f, 0.1f),
        Velvet = Swatch.FromHue(340, 0.6f), Teal = Swatch.FromHue(180, 0.45f);

    internal static IEnumerable<ArtJob> Jobs()
    {
        string bundle = ShippedPaths.UI + "Active/" + Event + ShippedPaths.BundleExt;
        yield return new ArtJob(bundle, Hash.Of("pk-event-bundle", Event, Version), () =>
            BundleWriter.Write([BundleEntry.Texture(Background + ".png", Draw(1080, 1920, BackPicture)),
                .. Titles.Select((name, i) => BundleEntry.Sprite(name + ".png", Draw(TitleSize(i).W, TitleSize(i).H, (c, w, h) => TitlePicture(c, w, h, i)))),
                .. Icons.Select((name, i) => BundleEntry.Sprite(name + ".png", Draw(IconSize(i).W, IconSize(i).H, (c, w, h) => IconPicture(c, w, h, i)))),
                .. HubButtons.Select((name, i) => BundleEntry.Sprite(name + ".png", Draw(200, 200, (c, w, h) => HubPicture(c, w, i))))]));
    }

    private static (int W, int H) TitleSize(int i) => i switch
    {
        0 => (700, 130),
        1 => (300, 84),
        2 or 4 => (400, 240),
        3 => (90, 150),
        5 => (560, 36),
        7 => (200, 20),
        9 => (940, 80),
        _ => (90, 90),
    };

    // The sizes of the buttons the icons face: quest, bar, one draw, ten draws, then the charge ring and the sources.
    private static (int W, int H) IconSize(int i) => i switch { 0 => (260, 76), 1 => (300, 84), 2 or 3 => (340, 110), 4 => (80, 80), _ => (300, 84) };

    private static byte[] Draw(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }

    // A music hall at night: a curtain at both sides, footlights, and notes drifting over the stage.
    private static void BackPicture(SKCanvas c, int w, int h)
    {
        var colours = new[] { Stage.Deep, Stage.Base, new SKColor(0x5A, 0x2A, 0x4A) };
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), colours, [0f, 0.55f, 1f], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, w, h, sky);
        using (var floor = Paint.RoundRect(-40, h * 0.78f, w + 80, h * 0.3f, 40)) Paint.Flat(c, floor, new SKColor(0x3A, 0x22, 0x30));
        for (int i = 0; i < 9; i++) Paint.Dot(c, 60 + i * 120, h * 0.79f, 14, Brass.Light.WithAlpha(200));
        foreach (float x in new[] { 0f, w })
        {
            float inward = x == 0 ? 1 : -1;
            using var curtain = Paint.Smooth((x, 0), (x + inward * 170, 0), (x + inward * 110, h * 0.4f), (x + inward * 150, h * 0.8f), (x, h * 0.8f));
            Paint.Fill(c, curtain, Velvet, 4, false);
        }
        for (int i = 0; i < 14; i++)
        {
            float x = 180 + Hash.Stable("pk-note-x" + i) % (w - 360), y = 160 + Hash.Stable("pk-note-y" + i) % (int)(h * 0.55f);
            Note(c, x, y, 18 + i % 3 * 6, Brass.Light.WithAlpha(120));
        }
    }

    private static void Note(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using (var head = Paint.Oval(x, y, r * 1.2f, r)) Paint.Flat(c, head, colour);
        using var stem = new SKPath();
        stem.MoveTo(x + r * 1.1f, y);
        stem.LineTo(x + r * 1.1f, y - r * 3.5f);
        stem.LineTo(x + r * 2.4f, y - r * 2.8f);
        Paint.Stroke(c, stem, colour, r / 3);
    }

    // Frames and banners in brass and velvet; the title carries the event's name. The pictures that face buttons
    // (notice, the arrows) stay plain in the middle, where the button's label stands.
    private static void TitlePicture(SKCanvas c, int w, int h, int kind)
    {
        var tone = kind switch { 0 or 5 => Velvet, 2 or 4 or 9 => Stage, 8 => Brass, _ => Teal };
        using (var back = Paint.RoundRect(3, 3, w - 6, h - 6, Math.Min(w, h) / 4f)) Paint.Fill(c, back, tone, 4);
        switch (kind)
        {
            case 0:
                Note(c, 70, h * 0.66f, 16, Brass.Light);
                Note(c, w - 110, h * 0.66f, 16, Brass.Light);
                Words(c, "MUSIC DUEL", w / 2f, h * 0.66f, h * 0.42f, Brass.Light);
                break;
            case 1:
                Note(c, 26, h * 0.64f, 9, SKColors.White.WithAlpha(200));
                break;
            case 6 or 10:
                using (var star = Paint.Star(w / 2f, h / 2f, w * 0.36f, w * 0.15f)) Paint.Flat(c, star, Brass.Light);
                break;
            case 8:
                Note(c, w * 0.42f, h * 0.66f, w * 0.12f, SKColors.White);
                break;
        }
    }

    // The quest scroll, the tavern mug, one and ten notes, the charge heart and the hanger of the sources. Each
    // sign but the charge's keeps to the left end: the button's label reads over the middle.
    private static void IconPicture(SKCanvas c, int w, int h, int kind)
    {
        var tone = kind switch { 0 => Teal, 1 => Brass, 2 or 3 => Velvet, 4 => Swatch.FromHue(330, 0.6f), _ => Stage };
        using (var badge = Paint.RoundRect(4, 4, w - 8, h - 8, Math.Min(w, h) / 3f)) Paint.Fill(c, badge, tone, 4);
        var ink = SKColors.White.WithAlpha(220);
        float s = Math.Min(w, h), x = kind == 4 ? w / 2f : s * 0.22f, y = h / 2f;
        switch (kind)
        {
            case 0:
                using (var scroll = Paint.RoundRect(x - s * 0.08f, y - s * 0.14f, s * 0.16f, s * 0.28f, 4)) Paint.Flat(c, scroll, ink);
                break;
            case 1:
                using (var mug = Paint.RoundRect(x - s * 0.08f, y - s * 0.1f, s * 0.14f, s * 0.2f, 4)) Paint.Flat(c, mug, ink);
                break;
            case 2:
                Note(c, x - s * 0.04f, y + s * 0.08f, s * 0.05f, ink);
                break;
            case 3:
                Note(c, x - s * 0.08f, y + s * 0.1f, s * 0.04f, ink);
                Note(c, x + s * 0.04f, y + s * 0.06f, s * 0.04f, ink);
                break;
            case 4:
                using (var heart = Paint.Heart(x, y, s * 0.26f)) Paint.Flat(c, heart, ink);
                break;
            default:
                using (var hanger = Paint.Smooth((x - s * 0.12f, y + s * 0.1f), (x, y - s * 0.12f), (x + s * 0.12f, y + s * 0.1f))) Paint.Stroke(c, hanger, ink, 4);
                break;
        }
    }

    private static void Words(SKCanvas c, string words, float x, float baseline, float size, SKColor colour)
    {
        if (LatinFont.Face is not { } face) return;
        using var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias, Embolden = true };
        using var ink = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawText(words, x, baseline, SKTextAlign.Center, font, ink);
    }

    // The hub's event button: a drawer front of brass, then the note that stands on it.
    private static void HubPicture(SKCanvas c, int w, int kind)
    {
        using var badge = Paint.Oval(w / 2f, w / 2f, w / 2f - 8, w / 2f - 8);
        Paint.Fill(c, badge, kind == 0 ? Brass : Velvet, 5);
        Note(c, w * 0.44f, w * 0.62f, w * 0.1f, SKColors.White);
    }
}
