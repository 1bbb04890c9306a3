using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art;

/// <summary>
/// The dress competition's sheet: the judging ballot of a side not chosen (a plain slip) and of the chosen side
/// (a rose slip with a heart), and the dressing room's random-outfit button (a die on a round plate).
/// </summary>
public static class MatchSheetArt
{
    public const string Sheet = "UI/Match/Macth_1";
    public const string BallotAtRest = "1_dapeitoupiao_3", BallotChosen = "1_dapeitoupiao_4", RandomOutfit = "1_dapeizhujiemian_3";
    private const int Version = 1;

    private static readonly Swatch Rose = Swatch.FromHue(335, 0.55f), Lilac = Swatch.FromHue(280, 0.25f), Gold = Swatch.FromHue(45, 0.7f);

    private static readonly (string Name, int W, int H, Action<SKCanvas, int, int> Draw)[] Sprites =
    [
        (BallotAtRest, 140, 120, (c, w, h) => Ballot(c, w, h, Lilac, chosen: false)),
        (BallotChosen, 140, 120, (c, w, h) => Ballot(c, w, h, Rose, chosen: true)),
        (RandomOutfit, 200, 200, Die),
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
}
