/*
 * Turns a fixed table of buttons and the rows of an activity table into build jobs. CardsOf must
 * run first: it reads the rows into cards, and Jobs then yields one picture job for each button
 * and one bundle job for each package the cards name. The drawing happens only when a job is run,
 * through Picture, which hands a canvas to ButtonArt, Banner or Poster. Those three share Draw for
 * the signs and Words for the lettering, and take their colours from a hue that is fixed, or
 * hashed from the card's type or name.
 */
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using Gala.Content.Tables;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The activity centre's pictures: the card buttons under "UI/UIPartyMain/Offers/" (each a word on a small plaque,
/// with a sign of what it opens), and one bundle per activity package under "AbundleShop/" holding each card's
/// banner (its name and a sign of its kind) and the poster and share pictures its rows name.
/// </summary>
public static class ActiveCenterArt
{
    public const string Folder = "UI/UIPartyMain/Offers/";
    /// <summary>
    /// Goes into the hashes of both buttons and bundles. The picture sizes below and the drawing
    /// code are not hashed, so a change to them has to come with a higher number here.
    /// </summary>
    private const int Version = 5;
    private const int BannerW = 960, BannerH = 350, ButtonW = 130, ButtonH = 70;

    /// <summary>One card's art: its bundle file, banner picture, name, type, and poster and share pictures (may be empty).</summary>
    public sealed record Card(string Bundle, string Banner, string Name, string Type, string Poster, string SharePoster);

    /// <summary>
    /// Name is the file name without its extension. Words, hue and sign are all hashed, so editing
    /// a row changes the hash of that button alone.
    /// </summary>
    private static readonly (string Name, string Words, float Hue, Sign Sign)[] Buttons =
    [
        ("1_huodongzhongxin_4", "Quests", 200, Sign.Scroll),
        ("1_button_hdzx_3", "Scratch", 48, Sign.Coin),
        ("1_huodongzhongxin_19", "Story", 280, Sign.Book),
        ("8_huodongzhongxin_1", "Go", 140, Sign.Arrow),
        ("1_button_hdzx_2", "Welfare", 20, Sign.Heart),
        ("1_huodongzhongxin_16", "Link", 210, Sign.Arrow),
        ("center_poster", "Poster", 330, Sign.Star),
        ("center_notice", "Notice", 180, Sign.Scroll),
        ("center_wheel", "Spin", 30, Sign.Wheel),
        ("center_rank", "Ranking", 260, Sign.Star),
        ("center_lottery", "Draw", 310, Sign.Coin),
        ("center_share", "Share", 100, Sign.Heart),
    ];

    /// <summary>
    /// Hashed by name and not by number, so the order here can change without touching the buttons'
    /// hashes. Gift is what SignOf gives for a type it does not list.
    /// </summary>
    private enum Sign { Scroll, Coin, Book, Arrow, Heart, Star, Wheel, Gift }

    /// <summary>
    /// Cells are trimmed first, so one holding only spaces counts as empty. A row without a bundle
    /// or a banner is dropped, since it would have no file or no main picture; a blank name, type
    /// or poster is kept and dealt with when drawing.
    /// </summary>
    internal static List<Card> CardsOf(TableRows table) =>
        table.Rows.Select(r => new Card(Bundle(table.Cell(r, "center_activity_package").Trim()), table.Cell(r, "center_activity_icons").Trim(),
                table.Cell(r, "center_activity_name").Trim(), table.Cell(r, "center_activity_type").Trim(), table.Cell(r, "posterName").Trim(),
                table.Cell(r, "center_share_poster").Trim()))
            .Where(c => c.Bundle.Length > 0 && c.Banner.Length > 0).ToList();

    // The bundle a package cell names, as the client reads it: the part before the first '.'.
    private static string Bundle(string cell) => cell.Length == 0 ? "" : cell.Split('.')[0];

    internal static IEnumerable<ArtJob> Jobs(IReadOnlyList<Card> cards)
    {
        // The lettering is part of the pictures, so the font's name joins every hash here: another
        // font means other hashes.
        string face = LatinFont.Name;
        foreach (var (name, words, hue, sign) in Buttons)
            yield return new ArtJob(ShippedPaths.Resources + Folder + name + ".png", Hash.Of("centre-button", name, words, hue, sign.ToString(), face, Version),
                () => Picture(ButtonW, ButtonH, (c, w, h) => ButtonArt(c, w, h, words, Swatch.FromHue(hue, 0.7f), sign)));
        // Cards that name the same package share one file, so they must share one job; a job for
        // each card would give several jobs the same path.
        foreach (var bundle in cards.GroupBy(c => c.Bundle))
        {
            var list = bundle.ToList();
            // Holds what the bundle's pictures are drawn from: each card's fields in row order,
            // then the font and the version. Adding, removing, moving or editing a card therefore
            // changes it. The cast to object lets the text and the number be appended to one
            // sequence.
            var key = list.Select(c => (object?)$"{c.Banner}|{c.Name}|{c.Type}|{c.Poster}|{c.SharePoster}").Append(face).Append(Version).ToList();
            yield return new ArtJob(ShippedPaths.Shop + bundle.Key + ShippedPaths.BundleExt, Hash.Of("centre-bundle", bundle.Key, key), () =>
            {
                var entries = new List<BundleEntry>();
                // Keeps sprite names unique within the bundle, across banners and posters alike.
                // The first card to use a name decides the picture: if two cards name the same
                // poster, it carries the first card's name.
                var names = new HashSet<string>();
                foreach (var card in list)
                {
                    if (names.Add(card.Banner)) entries.Add(BundleEntry.Sprite(card.Banner + ".png", Picture(BannerW, BannerH, (c, w, h) => Banner(c, w, h, card))));
                    // Either may be empty and is then skipped; when both name the same picture it
                    // is added once.
                    foreach (string poster in new[] { card.Poster, card.SharePoster })
                        if (poster.Length > 0 && names.Add(poster))
                            entries.Add(BundleEntry.Sprite(poster + ".png", Picture(500, 750, (c, w, h) => Poster(c, w, h, card.Name))));
                }
                return BundleWriter.Write(entries);
            });
        }
    }

    private static void ButtonArt(SKCanvas c, int w, int h, string words, Swatch s, Sign sign)
    {
        // The radius is half the plaque's height (64 / 2 = 32 on a button 70 high), which makes
        // its ends fully round.
        using var plaque = Paint.RoundRect(3, 3, w - 6, h - 6, h / 2f - 3);
        Paint.Fill(c, plaque, s, 3);
        Draw(c, sign, 26, h / 2f, 15, SKColors.White, s.Deep);
        // On a button 130 wide the words centre on x 85 and may take 74 pixels, so they run from
        // 48 to 122. That clears the sign, which spans about 11 to 41, and stays inside the
        // plaque's edge at 127.
        Words(c, words, 44 + (w - 48) / 2f, h / 2f + 9, 25, SKTextAlign.Center, SKColors.White, maxWidth: w - 56);
    }

    // The banner: the activity's name at the left and a large sign of its kind; the card lays its counter's band over its foot.
    private static void Banner(SKCanvas c, int w, int h, Card card)
    {
        // The hue comes from the type, so cards of one kind share a colour whatever their names;
        // the remainder keeps it below 360.
        var s = Swatch.FromHue(Hash.Stable(card.Type) % 360, 0.55f);
        using var back = Paint.RoundRect(4, 4, w - 8, h - 8, 30);
        Paint.Fill(c, back, s, 5);
        for (int i = 0; i < 9; i++) Paint.Dot(c, 40 + i * 80, 30 + 14 * (i % 2), 6, SKColors.White.WithAlpha(170));
        Draw(c, SignOf(card.Type), 640, h / 2f - 10, 90, s.Deep, SKColors.White.WithAlpha(190));
        // No width limit is passed, so the size depends on the length alone: a name of 18
        // characters is set at 54, one of 19 at 44.
        Words(c, card.Name, 40, 120, card.Name.Length > 18 ? 44 : 54, SKTextAlign.Left, s.Line);
        // A card that opens on a tap anywhere says so, having no button of its own.
        if (card.Type == "center_table_shop") Words(c, "Tap to browse the table", 44, 200, 30, SKTextAlign.Left, s.Line);
    }

    private static void Poster(SKCanvas c, int w, int h, string name)
    {
        // Here the hue comes from the name, so a card's poster may differ in colour from its
        // banner.
        var s = Swatch.FromHue(Hash.Stable(name) % 360, 0.55f);
        using var card = Paint.RoundRect(10, 10, w - 20, h - 20, 40);
        Paint.Fill(c, card, s, 8);
        Draw(c, Sign.Star, w / 2f, h / 2f - 60, 150, SKColors.White.WithAlpha(210), s.Deep);
        Words(c, name, w / 2f, h - 120, 40, SKTextAlign.Center, s.Line);
    }

    /// <summary>
    /// Types are matched exactly, case included; an empty or unlisted one, such as
    /// "center_table_shop", gets the gift box.
    /// </summary>
    private static Sign SignOf(string type) => type switch
    {
        "center_quest" or "center_quest_free_select" or "center_ann" => Sign.Scroll,
        "center_prize_wheel" or "center_prize_wheel_single" => Sign.Wheel,
        "center_lottery" or "center_scratch_card" or "center_recharge" or "center_consumer" or "center_recharge_retro" => Sign.Coin,
        "center_story" => Sign.Book,
        "center_rank" or "center_poster" => Sign.Star,
        "center_veteran" or "center_poster_welfare" => Sign.Heart,
        _ => Sign.Gift,
    };

    // A sign in its colour, its inner lines in the detail colour: lines in the sign's own colour would not show.
    private static void Draw(SKCanvas c, Sign sign, float x, float y, float r, SKColor colour, SKColor detail)
    {
        // Each shape is measured in parts of r around the centre (x, y), so one drawing serves the
        // button's 15 pixels and the poster's 150. Arrow, heart, star and wheel are of one colour
        // and ignore the detail colour.
        switch (sign)
        {
            case Sign.Scroll:
                using (var p = Paint.RoundRect(x - r * 0.8f, y - r, r * 1.6f, r * 2, r * 0.3f)) Paint.Flat(c, p, colour);
                // The three lines start at -0.55r, -0.05r and 0.45r from the centre, within a
                // sheet that reaches r both ways.
                for (int i = 0; i < 3; i++)
                    using (var line = Paint.RoundRect(x - r * 0.5f, y - r * 0.55f + i * r * 0.5f, r, r * 0.14f, r * 0.07f)) Paint.Flat(c, line, detail);
                break;
            case Sign.Coin:
                using (var p = Paint.Oval(x, y, r, r)) Paint.Flat(c, p, colour);
                using (var p = Paint.Oval(x, y, r * 0.72f, r * 0.72f)) Paint.Stroke(c, p, detail, r * 0.1f);
                using (var p = Paint.Star(x, y, r * 0.42f, r * 0.19f)) Paint.Flat(c, p, detail);
                break;
            case Sign.Book:
                using (var p = Paint.Smooth((x - r, y - r * 0.8f), (x, y - r * 0.6f), (x + r, y - r * 0.8f), (x + r, y + r * 0.8f), (x, y + r), (x - r, y + r * 0.8f)))
                    Paint.Flat(c, p, colour);
                // Starts where the pages dip in the middle, at -0.6r, and ends at 0.95r, just
                // short of their foot at r.
                using (var spine = Paint.RoundRect(x - r * 0.04f, y - r * 0.6f, r * 0.08f, r * 1.55f, r * 0.04f)) Paint.Flat(c, spine, detail);
                break;
            case Sign.Arrow:
                using (var p = Paint.Smooth((x - r, y - r * 0.4f), (x, y - r * 0.4f), (x, y - r), (x + r, y), (x, y + r), (x, y + r * 0.4f), (x - r, y + r * 0.4f)))
                    Paint.Flat(c, p, colour);
                break;
            case Sign.Heart:
                using (var p = Paint.Heart(x, y, r * 1.6f)) Paint.Flat(c, p, colour);
                break;
            case Sign.Star:
                using (var p = Paint.Star(x, y, r, r * 0.45f)) Paint.Flat(c, p, colour);
                break;
            case Sign.Wheel:
                using (var p = Paint.Oval(x, y, r, r)) Paint.Stroke(c, p, colour, r * 0.14f);
                // Each line crosses the whole wheel, so four of them, 45 degrees apart, make eight
                // spokes.
                for (int i = 0; i < 4; i++)
                {
                    float a = i * MathF.PI / 4;
                    using var spoke = new SKPath();
                    spoke.MoveTo(x - r * MathF.Cos(a), y - r * MathF.Sin(a));
                    spoke.LineTo(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
                    Paint.Stroke(c, spoke, colour, r * 0.08f);
                }
                break;
            default:
                // A wrapped box: its lid, the ribbon across both ways, and the bow on top.
                using (var p = Paint.RoundRect(x - r, y - r * 0.45f, r * 2, r * 1.45f, r * 0.15f)) Paint.Flat(c, p, colour);
                using (var lid = Paint.RoundRect(x - r * 1.1f, y - r * 0.7f, r * 2.2f, r * 0.4f, r * 0.1f)) Paint.Flat(c, lid, colour);
                // Runs from the lid's top at -0.7r to the box's foot at r, and is drawn after both
                // so that it covers their seam.
                using (var down = Paint.RoundRect(x - r * 0.14f, y - r * 0.7f, r * 0.28f, r * 1.7f, r * 0.05f)) Paint.Flat(c, down, detail);
                using (var across = Paint.RoundRect(x - r, y + r * 0.15f, r * 2, r * 0.24f, r * 0.05f)) Paint.Flat(c, across, detail);
                foreach (int side in new[] { -1, 1 })
                    using (var loop = Paint.Oval(x + side * r * 0.32f, y - r * 0.9f, r * 0.3f, r * 0.2f)) Paint.Flat(c, loop, detail);
                break;
        }
    }

    // The words at their size, or smaller until they fit the width given.
    private static void Words(SKCanvas c, string words, float x, float baseline, float size, SKTextAlign align, SKColor colour, float maxWidth = float.MaxValue)
    {
        // Without a font face the picture is still made, only without words.
        if (LatinFont.Face is not { } face) return;
        // With the default limit the size stays as given. A button's 25 drops a point at a time
        // until the words fit, but goes no lower than 8, even if they are still too wide.
        using var font = new SKFont(face, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        while (font.Size > 8 && font.MeasureText(words) > maxWidth) font.Size -= 1;
        using var ink = new SKPaint { IsAntialias = true, Color = colour };
        c.DrawText(words, x, baseline, align, font, ink);
    }

    private static byte[] Picture(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp)) draw(c, w, h);
        return Pictures.Png(bmp);
    }
}
