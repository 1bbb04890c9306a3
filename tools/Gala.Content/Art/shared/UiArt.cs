using Gala.Content.Build;
using Gala.Content.Bundles;
using Gala.Content.Templates.Dressing;
using Gala.Content.Templates.Npc;
using Gala.Content.Templates.Shared;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// The built-in UI pictures: sliced frames and buttons (each with a one-sprite sheet carrying its border),
/// bars, badges, the icon frames by rarity, currency icons and the perfume placeholder.
/// </summary>
public static class UiArt
{
    private sealed record Sliced(string Path, int W, int H, int Border, Action<SKCanvas, int, int> Draw);

    private static readonly Swatch Rose = Swatch.FromHue(335, 0.55f);
    private static readonly Swatch Lilac = Swatch.FromHue(280, 0.35f);
    private static readonly Swatch ChineseRed = Swatch.FromHue(5, 0.6f), Gold = Swatch.FromHue(45, 0.8f);
    private static readonly Swatch Cream = new(SKColors.White, new SKColor(0xFF, 0xF8, 0xF4), new SKColor(0xF6, 0xE6, 0xEC), new SKColor(0xC9, 0x9B, 0xB4), Rose.Accent);

    private static readonly Sliced[] Frames =
    [
        new(UiStyle.Panel, 128, 128, 44, (c, w, h) => { Card(c, w, h, Cream, 40); Inner(c, w, h, Rose, 14, 30); }),
        new(UiStyle.TitleBar, 192, 96, 46, (c, w, h) => Card(c, w, h, Rose, 46)),
        new(UiStyle.Button, 160, 96, 44, (c, w, h) => Card(c, w, h, Rose, 44)),
        new(UiStyle.ButtonQuiet, 160, 96, 44, (c, w, h) => Card(c, w, h, Lilac, 44)),
        new(UiStyle.Tab, 128, 96, 36, (c, w, h) => Card(c, w, h, Cream, 30)),
        new(UiStyle.TabOn, 128, 96, 36, (c, w, h) => Card(c, w, h, Rose, 30)),
        new(UiStyle.Row, 128, 128, 40, (c, w, h) => Card(c, w, h, Cream, 34)),
        // The friends list's sort buttons: at rest, and the one whose order the list is in.
        new("UI/Share/1_paixu_1", 160, 96, 44, (c, w, h) => Card(c, w, h, Lilac, 44)),
        new("UI/Share/1_paixu_2", 160, 96, 44, (c, w, h) => { Card(c, w, h, Rose, 44); Inner(c, w, h, Cream, 10, 36); }),
        new(UiStyle.BarBack, 96, 40, 18, (c, w, h) => Card(c, w, h, Lilac with { Light = new SKColor(0xEE, 0xE6, 0xF2) }, 18)),
        new(UiStyle.BarFill, 96, 40, 18, (c, w, h) => Card(c, w, h, Rose, 18)),
        // The chosen cell's mark: a gold ring round the cell, open in the middle so its picture, name and price show.
        new(UiStyle.Chosen, 128, 128, 40, (c, w, h) => Ring(c, w, h, Gold)),
        // The same ring at the shops' goods cell's size: shown whole, unsliced, it keeps its thin band.
        new(UiStyle.ChosenCell, 296, 440, 40, (c, w, h) => Ring(c, w, h, Gold)),
    ];

    internal static IEnumerable<ArtJob> Jobs()
    {
        foreach (var f in Frames)
        {
            var name = f.Path[(f.Path.LastIndexOf('/') + 1)..];
            yield return Png(f.Path, f.W, f.H, (c, w, h) => f.Draw(c, w, h));
            yield return new ArtJob(ShippedPaths.Resources + f.Path + BundleWriter.SheetSuffix, Hash.Of("ui-sheet", f.Path, f.W, f.H, f.Border), () =>
                BundleWriter.SheetJson([new SpriteRect(name, 0, 0, f.W, f.H, 0.5f, 0.5f, f.Border, f.Border, f.Border, f.Border)]));
        }
        yield return Png(UiStyle.Badge, 64, 64, (c, w, h) => { using var p = Paint.Oval(32, 32, 28, 28); Paint.Fill(c, p, Rose, 4); });
        // Sliced, the disc stretches into a pill with round ends, where a wide tag or strip drew an oval.
        yield return new ArtJob(ShippedPaths.Resources + UiStyle.Badge + BundleWriter.SheetSuffix, Hash.Of("ui-sheet", UiStyle.Badge, 64, 64, 30), () =>
            BundleWriter.SheetJson([new SpriteRect("badge", 0, 0, 64, 64, 0.5f, 0.5f, 30, 30, 30, 30)]));
        yield return Png(UiStyle.Close, 96, 96, (c, w, h) =>
        {
            using var p = Paint.Oval(48, 48, 42, 42);
            Paint.Fill(c, p, Rose, 5);
            using var x = new SKPath();
            x.MoveTo(32, 32); x.LineTo(64, 64); x.MoveTo(64, 32); x.LineTo(32, 64);
            Paint.Stroke(c, x, SKColors.White, 9);
        });
        yield return Png(UiStyle.Spark, 64, 64, (c, w, h) =>
        {
            using var glow = Paint.Oval(32, 32, 14, 14);
            Paint.Flat(c, glow, new SKColor(0xFF, 0xFF, 0xFF, 0x70));
            using var star = Paint.Star(32, 32, 30, 7, 4);
            Paint.Flat(c, star, SKColors.White);
        });
        yield return Png(UiStyle.Veil, 8, 8, (c, w, h) => c.Clear(new SKColor(0x2A, 0x1A, 0x2A, 150)));
        for (int f = 0; f < 3; f++)
        {
            var s = f switch { 0 => Swatch.FromHue(220, 0.15f), 1 => Swatch.FromHue(45, 0.8f), _ => Swatch.FromHue(330, 0.7f) };
            yield return Png($"UI/FreeCloth/IconInfo/frame_{f}", 180, 180, (c, w, h) =>
            {
                using var ring = Paint.RoundRect(6, 6, w - 12, h - 12, 30);
                using var hole = Paint.RoundRect(16, 16, w - 32, h - 32, 22);
                using var frame = ring.Op(hole, SKPathOp.Difference)!;
                Paint.Fill(c, frame, s, 3, false);
            });
        }
        // The currencies among them are written by CurrencyArt, with their other names.
        foreach (var (name, draw) in Currencies)
            if (!CurrencyArt.UiSprites.Contains(name)) yield return Png(UiStyle.SpriteFolder + name, 128, 128, draw);
        // The enchanted mark of a cloth cell.
        yield return Png("UI/UICreat/ClothRecover/6_yifumo_1", 64, 64, (c, w, h) => { using var p = Paint.Star(32, 32, 28, 12); Paint.Fill(c, p, Lilac, 3); });
        yield return Png("AbundleCloth/Perfume", 128, 128, (c, w, h) => Bottle(c, Rose));
        // The agreement screen's two title ribbons: the licence (rose) and the privacy policy (lilac).
        // The dialogue's play buttons: skip, auto, fast and slow, the "on" pictures in the stronger colour. The text box
        // stands skip and auto 80 units apart, so a button is narrower than that or the two lie over each other.
        foreach (var (name, on) in new[] { ("1_play_skip_1", false), ("1_play_auto_1", false), ("1_play_auto_2", true),
                     ("1_play_fast_off_1", false), ("1_play_fast_on_1", true), ("1_play_slow_off_1", false), ("1_play_slow_on_1", true) })
            yield return Png("UI/Share/" + name, PlayButtonWidth, 60, (c, w, h) => { Card(c, w, h, on ? Rose : Lilac, 28); PlayGlyph(c, name, w, h); });
        yield return Png("UI/Protocol/5_biaoti_3", 560, 100, (c, w, h) => { Card(c, w, h, Rose, 46); Inner(c, w, h, Cream, 12, 40); });
        yield return Png("UI/Protocol/5_biaoti_2", 560, 100, (c, w, h) => { Card(c, w, h, Lilac, 46); Inner(c, w, h, Cream, 12, 40); });
        // The search panel's nature buttons, plain and chosen.
        yield return Png(NpcEmoteScreens.Background, 180, 56, (c, w, h) => Card(c, w, h, Cream, 24));
        yield return Png(NpcEmoteScreens.ChineseBackground, 180, 56, (c, w, h) => Card(c, w, h, ChineseRed, 24));
        yield return Png(NpcEmoteScreens.Mark, 40, 40, (c, w, h) => Check(c, w, h, Rose));
        // The state icon of a task ready to hand in.
        yield return Png("UI/Share/8_renwu_3", 64, 64, (c, w, h) => Check(c, w, h, Swatch.FromHue(150, 0.6f)));
        yield return Png(NpcEmoteScreens.ChineseMark, 40, 40, (c, w, h) => Check(c, w, h, Gold));
        yield return Png(SearchScreens.NormalNature, 168, 80, (c, w, h) => Card(c, w, h, Cream, 30));
        yield return Png(SearchScreens.SelectedNature, 168, 80, (c, w, h) => Card(c, w, h, Rose, 30));
    }

    public const int PlayButtonWidth = 72;

    public static readonly (string Name, Action<SKCanvas, int, int> Draw)[] Currencies =
    [
        ("coin", (c, w, h) => CurrencyArt.Draw(c, "coin", w)),
        ("diamond", (c, w, h) => CurrencyArt.Draw(c, "diamond", w)),
        ("ticket", (c, w, h) => { using var p = Paint.RoundRect(12, 34, 104, 60, 14); Paint.Fill(c, p, Swatch.FromHue(300, 0.5f), 5); Paint.Dot(c, 40, 64, 10, SKColors.White); }),
        ("heart", (c, w, h) => CurrencyArt.Draw(c, "heart", w)),
        ("star", (c, w, h) => { using var p = Paint.Star(64, 66, 56, 24); Paint.Fill(c, p, Swatch.FromHue(48, 0.85f), 5); }),
    ];

    /// <summary>The sign of a play button, white on its card: skip ▶|, auto a looping arrow, fast ▶▶, slow ▶.</summary>
    private static void PlayGlyph(SKCanvas c, string name, int w, int h)
    {
        float cx = w / 2f, cy = (h - 6) / 2f;
        var white = SKColors.White.WithAlpha(235);
        void Triangle(float left)
        {
            using var t = new SKPath();
            t.MoveTo(left, cy - 12); t.LineTo(left + 18, cy); t.LineTo(left, cy + 12); t.Close();
            Paint.Flat(c, t, white);
        }
        if (name.Contains("skip", StringComparison.Ordinal))
        {
            Triangle(cx - 14);
            using var bar = Paint.RoundRect(cx + 6, cy - 12, 6, 24, 2);
            Paint.Flat(c, bar, white);
        }
        else if (name.Contains("fast", StringComparison.Ordinal)) { Triangle(cx - 19); Triangle(cx + 1); }
        else if (name.Contains("slow", StringComparison.Ordinal)) Triangle(cx - 9);
        else
        {
            using var loop = new SKPath();
            loop.AddArc(new SKRect(cx - 13, cy - 13, cx + 13, cy + 13), -60, 300);
            Paint.Stroke(c, loop, white, 5);
            using var head = new SKPath();
            head.MoveTo(cx + 4, cy - 19); head.LineTo(cx + 15, cy - 9); head.LineTo(cx + 1, cy - 6); head.Close();
            Paint.Flat(c, head, white);
        }
    }

    /// <summary>A scent bottle in a 128-pixel square at the origin.</summary>
    internal static void Bottle(SKCanvas c, Swatch s)
    {
        using var body = Paint.RoundRect(30, 50, 68, 66, 22);
        Paint.Fill(c, body, s, 4);
        using var neck = Paint.RoundRect(52, 26, 24, 28, 6);
        Paint.Fill(c, neck, Lilac, 3, false);
    }

    internal static void Card(SKCanvas c, int w, int h, Swatch s, float r)
    {
        using var shadow = Paint.RoundRect(4, 7, w - 8, h - 9, r - 4);
        Paint.Flat(c, shadow, s.Line.WithAlpha(60));
        using var card = Paint.RoundRect(3, 3, w - 6, h - 9, r - 4);
        Paint.Fill(c, card, s, 3.5f, false);
        using var shine = Paint.RoundRect(10, 8, w - 20, (h - 9) * 0.38f, (r - 4) * 0.6f);
        Paint.Flat(c, shine, SKColors.White.WithAlpha(60));
    }

    // A worn mark: a round badge with a tick.
    private static void Check(SKCanvas c, int w, int h, Swatch s)
    {
        using var badge = Paint.Oval(w / 2f, h / 2f, w / 2f - 3, h / 2f - 3);
        Paint.Fill(c, badge, s, 3);
        using var tick = new SKPath();
        tick.MoveTo(w * 0.28f, h * 0.52f); tick.LineTo(w * 0.44f, h * 0.68f); tick.LineTo(w * 0.72f, h * 0.34f);
        Paint.Stroke(c, tick, SKColors.White, 5);
    }

    private static void Ring(SKCanvas c, int w, int h, Swatch s)
    {
        using var outer = Paint.RoundRect(3, 3, w - 6, h - 6, 34);
        using var hole = Paint.RoundRect(12, 12, w - 24, h - 24, 26);
        using var ring = outer.Op(hole, SKPathOp.Difference)!;
        Paint.Fill(c, ring, s, 2, false);
    }

    private static void Inner(SKCanvas c, int w, int h, Swatch s, float inset, float r)
    {
        using var line = Paint.RoundRect(inset, inset, w - 2 * inset, h - 2 * inset - 6, r - inset / 2);
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = s.Base.WithAlpha(140), PathEffect = SKPathEffect.CreateDash([10, 7], 0) };
        c.DrawPath(line, p);
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("ui", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
