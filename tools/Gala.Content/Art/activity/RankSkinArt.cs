using System.Globalization;
using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using Gala.Content.Tables;
using SkiaSharp;

namespace Gala.Content.Art.Activity;

/// <summary>
/// The skin of each ranking activity's list, one bundle per activity under "AbundleUI/" named by the activity's
/// server id: the list's backing, the backings of its rows, introduction and list, the reward button with its
/// poster (a trophy over gift boxes), and the return button.
/// </summary>
public static class RankSkinArt
{
    private const int Version = 2;

    internal static List<(string Skin, string Name)> SkinsOf(TableRows table) =>
        table.Rows.Where(r => table.Cell(r, "center_activity_type").Trim() == "center_rank")
            .Select(r => (Skin(table.Cell(r, "consume_activity_id"), table.Cell(r, "center_activity_id")), table.Cell(r, "center_activity_name").Trim()))
            .Where(s => s.Item1.Length > 0).ToList();

    // The server names the activity by its own id, or by the row's id when the row gives none.
    private static string Skin(string own, string id) =>
        int.TryParse(own.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n != 0 ? n.ToString(CultureInfo.InvariantCulture) : id.Trim();

    internal static IEnumerable<ArtJob> Jobs(IReadOnlyList<(string Skin, string Name)> skins)
    {
        foreach (var (skin, name) in skins)
            yield return new ArtJob(ShippedPaths.UI + skin + ShippedPaths.BundleExt, Hash.Of("rank-skin", skin, name, Version), () =>
            {
                var s = Swatch.FromHue(Hash.Stable(name) % 360, 0.45f);
                return BundleWriter.Write(
                [
                    BundleEntry.Sprite("rank_bg.png", Picture(500, 780, (c, w, h) => Backing(c, w, h, s, 40, 255))),
                    BundleEntry.Sprite("content_bg.png", Picture(450, 390, (c, w, h) => Backing(c, w, h, s, 24, 245))),
                    BundleEntry.Sprite("introduce_bg.png", Picture(450, 85, (c, w, h) => Backing(c, w, h, s, 20, 245))),
                    BundleEntry.Sprite("item_bg.png", Picture(430, 55, (c, w, h) => Backing(c, w, h, s, 18, 255))),
                    BundleEntry.Sprite("reward_bg.png", Picture(300, 96, (c, w, h) => Backing(c, w, h, s.Deep.WithAlpha(255), 46))),
                    BundleEntry.Sprite("reward.png", Picture(700, 800, (c, w, h) => Trophy(c, w, h, s))),
                    BundleEntry.Sprite("return.png", Picture(96, 96, (c, w, h) => Cross(c, w, h, s))),
                ]);
            });
    }

    private static void Backing(SKCanvas c, int w, int h, Swatch s, float r, byte alpha)
    {
        // A rim in the activity's colour around a light face, so the list reads apart from the cards behind it.
        using var p = Paint.RoundRect(2, 2, w - 4, h - 4, r);
        Paint.Flat(c, p, s.Base);
        using var inner = Paint.RoundRect(8, 8, w - 16, h - 16, r);
        Paint.Flat(c, inner, s.Light.WithAlpha(alpha));
    }

    private static void Backing(SKCanvas c, int w, int h, SKColor colour, float r)
    {
        using var p = Paint.RoundRect(2, 2, w - 4, h - 4, r);
        Paint.Flat(c, p, colour);
    }

    // A cup on a stand, with three gift boxes at its foot.
    private static void Trophy(SKCanvas c, int w, int h, Swatch s)
    {
        Backing(c, w, h, s, 40, 235);
        var gold = Swatch.FromHue(45, 0.8f);
        using (var cup = Paint.Smooth((w * 0.3f, h * 0.18f), (w * 0.7f, h * 0.18f), (w * 0.64f, h * 0.42f), (w * 0.5f, h * 0.5f), (w * 0.36f, h * 0.42f)))
            Paint.Fill(c, cup, gold);
        using (var stem = Paint.RoundRect(w * 0.46f, h * 0.48f, w * 0.08f, h * 0.12f, 6)) Paint.Fill(c, stem, gold);
        using (var foot = Paint.RoundRect(w * 0.36f, h * 0.59f, w * 0.28f, h * 0.05f, 10)) Paint.Fill(c, foot, gold);
        using (var star = Paint.Star(w * 0.5f, h * 0.3f, w * 0.07f, w * 0.03f)) Paint.Flat(c, star, SKColors.White.WithAlpha(220));
        for (int i = 0; i < 3; i++)
        {
            var box = Swatch.FromHue(300 + i * 40, 0.6f);
            float x = w * (0.2f + i * 0.22f), y = h * 0.72f;
            using (var p = Paint.RoundRect(x, y, w * 0.16f, h * 0.14f, 8)) Paint.Fill(c, p, box);
            using (var ribbon = Paint.RoundRect(x + w * 0.07f, y, w * 0.02f, h * 0.14f, 2)) Paint.Flat(c, ribbon, SKColors.White);
        }
    }

    private static void Cross(SKCanvas c, int w, int h, Swatch s)
    {
        using (var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 3, h / 2f - 3)) Paint.Fill(c, p, s);
        using var x = new SKPath();
        x.MoveTo(w * 0.32f, h * 0.32f);
        x.LineTo(w * 0.68f, h * 0.68f);
        x.MoveTo(w * 0.68f, h * 0.32f);
        x.LineTo(w * 0.32f, h * 0.68f);
        Paint.Stroke(c, x, SKColors.White, 8);
    }

    private static byte[] Picture(int w, int h, Action<SKCanvas, int, int> draw)
    {
        using var bmp = Pictures.New(w, h);
        using (var canvas = new SKCanvas(bmp)) draw(canvas, w, h);
        return Pictures.Png(bmp);
    }
}
