using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Workshop;

/// <summary>
/// The workshop's pictures: the sheet "UI/UICreat/Clothgaizhao" with the nature rows' up and down marks, and the
/// blueprint badge of the cloth list.
/// </summary>
public static class WorkshopArt
{
    public const string Sheet = "UI/UICreat/Clothgaizhao";
    public const string RecoverSheet = "UI/UICreat/ClothRecover";
    public const string BlueprintBadge = "UI/UIPartyMain/Shop/1_shejitu_2";
    private static readonly (string Name, bool Up)[] Marks = [("3_shuxing_3", true), ("3_shuxing_4", false)];
    private const int Cell = 64;
    private const float PlateLift = 0.15f;

    // Shown at their native sizes: a title between the exit and the mode switch, a list title left of the search bar.
    private const int TitleW = 520, ListTitleW = 240, ListTitleH = 64;

    // The workshop's titles, mode-switch labels and craft button, one plain plate each, by hue.
    private static readonly (string Name, int W, int H, float Hue)[] Plates =
    [
        ("4_qiehuan_2", 180, 80, 280), ("4_qiehuan_3", 180, 80, 330),
        ("1_dinglan_2", TitleW, 100, 330), ("1_dinglan_3", TitleW, 100, 280),
        ("13_xuanzeyifu_1", ListTitleW, ListTitleH, 330), ("13_xuanzeyifu_16", ListTitleW, ListTitleH, 280),
        ("11_zhizuo_1", 260, 110, 40),
        ("1_dinglan_4", TitleW, 100, 215), ("5_xuanze_2", ListTitleW, ListTitleH, 215),
    ];

    // The enchanting and taking-apart screens' craft buttons, titles and list titles.
    private static readonly (string Name, int W, int H, float Hue)[] RecoverPlates =
    [
        ("4_anniu_1", 260, 110, 270), ("1_zi_1", TitleW, 100, 270), ("1_zi_2", TitleW, 100, 20), ("13_xuanzeyifu_1", ListTitleW, ListTitleH, 330),
        ("1_fenjie_5", 260, 110, 190), ("1_fenjie_3", TitleW, 100, 190), ("1_fenjie_4", ListTitleW, ListTitleH, 190),
    ];

    // That folder already holds single pictures (the enchanted mark), so its plates are single pictures too:
    // a sheet of the same name would hide them.
    private static IEnumerable<ArtJob> PlateFolder(string folder, (string Name, int W, int H, float Hue)[] plates) =>
        plates.Select(plate => new ArtJob(ShippedPaths.Resources + folder + "/" + plate.Name + ".png",
            Hash.Of("workshop-plate-marked-left-deeper", folder, plate.Name, plate.W, plate.H, plate.Hue), () =>
            {
                using var bmp = Pictures.New(plate.W, plate.H);
                using (var c = new SKCanvas(bmp)) Plate(c, plate, 0);
                return Pictures.Png(bmp);
            }));

    private static string PlateKey => string.Join(";", Plates.Select(p => $"{p.Name}:{p.W}x{p.H}:{p.Hue}"));

    // Top-down in the picture, as drawn; a sheet's rectangles count from the bottom.
    private static IEnumerable<((string Name, int W, int H, float Hue) Plate, int Y)> PlacedPlates()
    {
        int y = Cell;
        foreach (var plate in Plates)
        {
            yield return (plate, y);
            y += plate.H;
        }
    }

    private static void Plate(SKCanvas c, (string Name, int W, int H, float Hue) plate, int y)
    {
        using var card = Paint.RoundRect(3, y + 3, plate.W - 6, plate.H - 6, Math.Min(24, plate.H / 3f));
        // A shade deeper than the light plates of the other screens: the white word written over it has to stand out.
        Paint.Fill(c, card, Swatch.FromHue(plate.Hue, 0.55f, PlateLift), 3);
        if (plate.H == ListTitleH) ListMark(c, plate, y);
    }

    // No word is drawn into a picture, so a list's title plate tells its mode by a mark at its left end, clear of
    // the word the template writes over the rest: a palette for the colours, a star for the styles and the
    // enchantments, a pattern sheet for the blueprints, a spool for taking apart.
    private static void ListMark(SKCanvas c, (string Name, int W, int H, float Hue) plate, int y)
    {
        var white = SKColors.White.WithAlpha(235);
        float r = plate.H * 0.3f, cx = 14 + r * 1.3f + r * 0.5f, cy = y + plate.H / 2f;
        switch (plate.Name)
        {
            case "13_xuanzeyifu_16":
                foreach (float dx in new[] { -1.3f, 0f, 1.3f }) Paint.Dot(c, cx + dx * r, cy, r * 0.5f, white);
                break;
            case "5_xuanze_2":
                using (var sheet = Paint.RoundRect(cx - r, cy - r, 2 * r, 2 * r, 4)) Paint.Stroke(c, sheet, white, 4);
                for (int i = -1; i <= 1; i++)
                    using (var line = Paint.RoundRect(cx - r * 0.6f, cy + i * r * 0.5f - 2, r * 1.2f, 4, 2)) Paint.Flat(c, line, white);
                break;
            case "1_fenjie_4":
                using (var spool = Paint.Oval(cx, cy, r, r)) Paint.Stroke(c, spool, white, 5);
                Paint.Dot(c, cx, cy, r * 0.3f, white);
                break;
            default:
                using (var star = Paint.Star(cx, cy, r, r * 0.45f)) Paint.Flat(c, star, white);
                break;
        }
    }

    internal static IEnumerable<ArtJob> Jobs()
    {
        int width = Math.Max(Cell * Marks.Length, Plates.Max(p => p.W));
        int height = Cell + Plates.Sum(p => p.H);
        yield return new ArtJob(ShippedPaths.Resources + Sheet + ".png", Hash.Of("workshop-marks-marked-left-deeper", Cell, PlateKey), () =>
        {
            using var bmp = Pictures.New(width, height);
            using (var c = new SKCanvas(bmp))
            {
                for (int i = 0; i < Marks.Length; i++) Arrow(c, i * Cell, Marks[i].Up);
                foreach (var (plate, y) in PlacedPlates()) Plate(c, plate, y);
            }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(ShippedPaths.Resources + Sheet + BundleWriter.SheetSuffix, Hash.Of("workshop-marks-rects-from-bottom", Cell, PlateKey), () =>
            BundleWriter.SheetJson(Marks.Select((m, i) => new SpriteRect(m.Name, i * Cell, height - Cell, Cell, Cell))
                .Concat(PlacedPlates().Select(p => new SpriteRect(p.Plate.Name, 0, height - p.Y - p.Plate.H, p.Plate.W, p.Plate.H))).ToList()));
        foreach (var job in PlateFolder(RecoverSheet, RecoverPlates)) yield return job;
        yield return new ArtJob(ShippedPaths.Resources + BlueprintBadge + ".png", Hash.Of("workshop-blueprint-badge"), Badge);
    }

    /// <summary>The figures a preview shows before any cloth: the front and the back of the bare doll.</summary>
    private static readonly string[] DefaultFigures = ["front_body", "back_body"];

    /// <summary>
    /// Each posture's shop figure, the doll the one-cloth preview dresses: "AbundleUI/{name}.vexa3d", sprite {name}.
    /// She has a face and hair sculpted close to her head, so that a tried-on dress is seen on someone, and a
    /// tried-on hair covers her own.
    /// </summary>
    internal static IEnumerable<ArtJob> ShopFigures(IEnumerable<string> names) =>
        names.Concat(DefaultFigures).Distinct().Order(StringComparer.Ordinal).Select(name =>
            new ArtJob(ShippedPaths.UI + name + ShippedPaths.BundleExt, Hash.Of("shop-figure-dressed-head", name), () =>
            {
                using var bmp = Pictures.New(540, 960);
                using (var c = new SKCanvas(bmp))
                {
                    c.Scale(0.5f);
                    BodyPainter.DrawBody(c, Swatch.Skin);
                    FigureHead(c, back: name == BackFigure);
                }
                return BundleWriter.Write([BundleEntry.Sprite(name + ".png", Pictures.Png(bmp))]);
            }));

    private const string BackFigure = "back_body";
    private static readonly Swatch FigureHair = Swatch.FromHue(28, 0.35f, 0.9f);

    // The crown's hair, inside the line of any hair a cloth draws; seen from the back, the whole head is hair.
    private static void FigureHead(SKCanvas c, bool back)
    {
        if (back)
        {
            using var whole = Paint.Oval(540, 352, 104, 122);
            Paint.Fill(c, whole, FigureHair);
            return;
        }
        BodyPainter.DrawFace(c, 540, 372, 1, FigureHair.Deep, 0, new SKColor(0x4A, 0x33, 0x40));
        using var crown = Paint.Smooth((540, 230), (626, 248), (650, 330), (632, 344), (606, 292), (540, 274), (474, 292), (448, 344), (430, 330), (454, 248));
        Paint.Fill(c, crown, FigureHair);
    }

    // Green up, red down: an arrow the rows show beside a nature that the compared cloth raises or lowers.
    private static void Arrow(SKCanvas c, float x, bool up)
    {
        var s = Swatch.FromHue(up ? 130 : 0, 0.6f);
        float m = Cell / 2f;
        var tip = up ? (x + m, 6f) : (x + m, Cell - 6f);
        float baseY = up ? m : Cell - m, stemEnd = up ? Cell - 6f : 6f;
        using var head = Paint.Smooth(tip, (x + 8, baseY), (x + Cell - 8, baseY));
        Paint.Fill(c, head, s, 3);
        using var stem = Paint.RoundRect(x + m - 9, Math.Min(baseY, stemEnd), 18, Math.Abs(stemEnd - baseY), 4);
        Paint.Fill(c, stem, s, 3);
    }

    // A rolled pattern sheet: a blue card with white lines.
    private static byte[] Badge()
    {
        const int w = 56, h = 56;
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            using var card = Paint.RoundRect(4, 4, w - 8, h - 8, 8);
            Paint.Fill(c, card, Swatch.FromHue(215, 0.6f), 3);
            for (int i = 0; i < 3; i++)
            {
                using var line = Paint.RoundRect(14, 16 + 10 * i, w - 28, 4, 2);
                Paint.Flat(c, line, SKColors.White);
            }
        }
        return Pictures.Png(bmp);
    }
}
