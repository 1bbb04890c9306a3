using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Championship;

/// <summary>
/// The dress competition's sheet: the judging ballot of a side not chosen (a plain slip) and of the chosen side
/// (a rose slip with a heart), the dressing room's random-outfit button (a die on a round plate), and the
/// rankings' pictures: a row at rest (a pale card) and selected (a rose card with a gold edge), the medals of the
/// first three (gold, silver and bronze rosettes), and the titles of the friend ranking (two hearts on a ribbon)
/// and of the top ranking (a crown on a ribbon).
/// </summary>
public static class MatchSheetArt
{
    public const string Sheet = "UI/Match/Macth_1";
    public const string BallotAtRest = "1_dapeitoupiao_3", BallotChosen = "1_dapeitoupiao_4", RandomOutfit = "1_dapeizhujiemian_3";
    public const string RowAtRest = "1_dapeihaoyou_2", RowSelected = "1_dapeihaoyou_3", FriendTitle = "1_dapeihaoyou_9", TopTitle = "1_dapeihaoyou_10";
    private const int Version = 3;

    private static readonly Swatch Rose = Swatch.FromHue(335, 0.55f), Lilac = Swatch.FromHue(280, 0.25f), Gold = Swatch.FromHue(45, 0.7f);

    private static readonly (string Name, int W, int H, Action<SKCanvas, int, int> Draw)[] Sprites =
    [
        (BallotAtRest, 140, 120, (c, w, h) => Ballot(c, w, h, Lilac, chosen: false)),
        (BallotChosen, 140, 120, (c, w, h) => Ballot(c, w, h, Rose, chosen: true)),
        (RandomOutfit, 200, 200, Die),
        (RowAtRest, 260, 75, (c, w, h) => Card(c, w, h, Lilac, edge: null)),
        (RowSelected, 260, 75, (c, w, h) => Card(c, w, h, Rose, edge: Gold)),
        ("1_dapeihaoyou_4", 100, 100, (c, w, h) => Medal(c, w, h, Gold)),
        ("1_dapeihaoyou_5", 100, 100, (c, w, h) => Medal(c, w, h, Swatch.FromHue(220, 0.08f))),
        ("1_dapeihaoyou_6", 100, 100, (c, w, h) => Medal(c, w, h, Swatch.FromHue(25, 0.55f))),
        (FriendTitle, 300, 120, (c, w, h) => Title(c, w, h, crown: false)),
        (TopTitle, 300, 120, (c, w, h) => Title(c, w, h, crown: true)),
    ];

    internal static IEnumerable<ArtJob> Jobs()
    {
        int width = Sprites.Sum(s => s.W), height = Sprites.Max(s => s.H);
        string at = ShippedPaths.Resources + Sheet;
        yield return new ArtJob(at + ".png", Hash.Of("match-sheet", width, height, Version), () =>
        {
            using var bmp = Pictures.New(width, height);
            using (var c = new SKCanvas(bmp))
            {
                int x = 0;
                foreach (var (_, w, h, draw) in Sprites)
                {
                    c.Save();
                    c.Translate(x, 0);
                    draw(c, w, h);
                    c.Restore();
                    x += w;
                }
            }
            return Pictures.Png(bmp);
        });
        yield return new ArtJob(at + BundleWriter.SheetSuffix, Hash.Of("match-sheet-rects", width, height, Version), () =>
        {
            int x = 0;
            var rects = new List<SpriteRect>();
            foreach (var (name, w, h, _) in Sprites)
            {
                // Rectangles count from the bottom of the picture; every sprite is drawn from its top.
                rects.Add(new SpriteRect(name, x, height - h, w, h));
                x += w;
            }
            return BundleWriter.SheetJson(rects);
        });
    }

    // A voting slip folded over a box's slot; the chosen one carries a heart.
    private static void Ballot(SKCanvas c, int w, int h, Swatch s, bool chosen)
    {
        using (var box = Paint.RoundRect(10, h * 0.55f, w - 20, h * 0.42f, 10)) Paint.Fill(c, box, Lilac, 3);
        using (var slot = Paint.RoundRect(w * 0.25f, h * 0.55f - 4, w * 0.5f, 8, 4)) Paint.Flat(c, slot, new SKColor(0x5A, 0x3E, 0x55));
        using (var slip = Paint.RoundRect(w * 0.28f, 8, w * 0.44f, h * 0.56f, 6)) Paint.Fill(c, slip, s, 3);
        if (!chosen) return;
        using var heart = Paint.Heart(w / 2f, h * 0.3f, 30);
        Paint.Fill(c, heart, Gold, 2);
    }

    private static void Die(SKCanvas c, int w, int h)
    {
        using (var plate = Paint.Oval(w / 2f, h / 2f, w / 2f - 6, h / 2f - 6)) Paint.Fill(c, plate, Rose, 4);
        using (var die = Paint.RoundRect(w * 0.28f, h * 0.28f, w * 0.44f, h * 0.44f, 14)) Paint.Fill(c, die, Lilac, 3);
        foreach (var (x, y) in new[] { (0.38f, 0.38f), (0.62f, 0.38f), (0.5f, 0.5f), (0.38f, 0.62f), (0.62f, 0.62f) })
            Paint.Dot(c, w * x, h * y, 7, new SKColor(0x5A, 0x3E, 0x55));
    }

    // A row's card; the selected one is rose with a gold edge. Drawn small, the row stretches it.
    private static void Card(SKCanvas c, int w, int h, Swatch s, Swatch? edge)
    {
        using var card = Paint.RoundRect(4, 4, w - 8, h - 8, 16);
        Paint.Fill(c, card, s, 3, shine: false);
        if (edge is { } e) Paint.Stroke(c, card, e.Deep, 4);
    }

    // A rosette with two tails, of the medal's metal.
    private static void Medal(SKCanvas c, int w, int h, Swatch metal)
    {
        foreach (float x in new[] { w * 0.36f, w * 0.64f })
        {
            using var tail = Paint.Smooth((x - 10, h * 0.55f), (x + 10, h * 0.55f), (x + 8, h - 4), (x, h - 14), (x - 8, h - 4));
            Paint.Fill(c, tail, Rose, 2);
        }
        using (var star = Paint.Star(w / 2f, h * 0.44f, w * 0.36f, w * 0.28f, 12)) Paint.Fill(c, star, metal, 3);
        using var disc = Paint.Oval(w / 2f, h * 0.44f, w * 0.22f, w * 0.22f);
        Paint.Fill(c, disc, metal, 2);
    }

    // A ribbon banner carrying two hearts (friends) or a crown (the top ranking).
    private static void Title(SKCanvas c, int w, int h, bool crown)
    {
        using (var ribbon = Paint.Smooth((6, h * 0.3f), (w - 6, h * 0.3f), (w - 30, h * 0.55f), (w - 6, h * 0.8f), (6, h * 0.8f), (30, h * 0.55f)))
            Paint.Fill(c, ribbon, Rose, 3);
        if (crown)
        {
            using var band = Paint.Smooth((w * 0.36f, h * 0.72f), (w * 0.36f, h * 0.2f), (w * 0.43f, h * 0.42f), (w * 0.5f, h * 0.12f),
                (w * 0.57f, h * 0.42f), (w * 0.64f, h * 0.2f), (w * 0.64f, h * 0.72f));
            Paint.Fill(c, band, Gold, 3);
            return;
        }
        using (var left = Paint.Heart(w * 0.43f, h * 0.5f, 44)) Paint.Fill(c, left, Gold, 2);
        using var right = Paint.Heart(w * 0.57f, h * 0.5f, 44);
        Paint.Fill(c, right, Lilac, 2);
    }
}
