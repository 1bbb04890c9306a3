using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Codex;

/// <summary>
/// The collection book's page titles (drawn at the size they show at, each with a mark of its page), its guide hint, and the suit story's
/// condition rows: met (…_3) and not met (…_2).
/// </summary>
public static class CodexBookArt
{
    public const string SuitTitle = "UI/UIPartyMain/SiutMateria/1_biaoti_1", MaterialTitle = "UI/UIPartyMain/SiutMateria/2_di_5",
        CodexTitle = "UI/UIPartyMain/Illustrations/1_tujian_1", Guide = "UI/Teach/Yindaodianji/1_shuoming_31",
        RowMet = "UI/UIPartyMain/SiutMateria/1_taozhuanggushi_3", RowUnmet = "UI/UIPartyMain/SiutMateria/1_taozhuanggushi_2",
        Lock = "UI/UIPartyMain/Illustrations/1_suo_1";

    internal static IEnumerable<ArtJob> Jobs()
    {
        foreach (var (path, hue) in new[] { (SuitTitle, 330f), (MaterialTitle, 150f), (CodexTitle, 40f) })
            yield return new ArtJob(ShippedPaths.Resources + path + ".png", Hash.Of("book-title-marked", path), () => Title(path, hue));
        yield return new ArtJob(ShippedPaths.Resources + Guide + ".png", Hash.Of("book-guide", Guide), () => Card(520, 200, 200, 0.5f, 36));
        yield return new ArtJob(ShippedPaths.Resources + RowMet + ".png", Hash.Of("story-row", RowMet), () => Card(760, 90, 120, 0.35f, 20));
        yield return new ArtJob(ShippedPaths.Resources + RowUnmet + ".png", Hash.Of("story-row", RowUnmet), () => Card(760, 90, 0, 0f, 20));
        yield return new ArtJob(ShippedPaths.Resources + Lock + ".png", Hash.Of("codex-lock", Lock), Padlock);
    }

    private const int TitleW = 420, TitleH = 96;

    // No word is drawn into a picture, so a page's title plate says what the page holds by a mark: a gown for the
    // suits, a cut stone for the materials, an open book for the codex; a dot either side as the list titles have.
    private static byte[] Title(string path, float hue)
    {
        using var bmp = Pictures.New(TitleW, TitleH);
        using (var c = new SKCanvas(bmp))
        {
            using (var face = Paint.RoundRect(4, 4, TitleW - 8, TitleH - 8, 40)) Paint.Fill(c, face, Swatch.FromHue(hue, 0.5f), 4);
            var white = SKColors.White.WithAlpha(235);
            float cx = TitleW / 2f, cy = TitleH / 2f, r = TitleH * 0.32f;
            switch (path)
            {
                case SuitTitle:
                    using (var gown = new SKPath())
                    {
                        // Straps, a fitted bodice to the waist, then the skirt flaring to a curved hem.
                        gown.MoveTo(cx - r * 0.35f, cy - r);
                        gown.LineTo(cx - r * 0.15f, cy - r * 0.75f);
                        gown.LineTo(cx + r * 0.15f, cy - r * 0.75f);
                        gown.LineTo(cx + r * 0.35f, cy - r);
                        gown.LineTo(cx + r * 0.3f, cy - r * 0.45f);
                        gown.LineTo(cx + r * 0.2f, cy - r * 0.15f);
                        gown.LineTo(cx + r, cy + r * 0.85f);
                        gown.QuadTo(cx, cy + r * 1.15f, cx - r, cy + r * 0.85f);
                        gown.LineTo(cx - r * 0.2f, cy - r * 0.15f);
                        gown.LineTo(cx - r * 0.3f, cy - r * 0.45f);
                        gown.Close();
                        Paint.Flat(c, gown, white);
                    }
                    break;
                case MaterialTitle:
                    using (var stone = new SKPath())
                    {
                        stone.MoveTo(cx - r * 0.6f, cy - r * 0.7f);
                        stone.LineTo(cx + r * 0.6f, cy - r * 0.7f);
                        stone.LineTo(cx + r, cy - r * 0.15f);
                        stone.LineTo(cx, cy + r);
                        stone.LineTo(cx - r, cy - r * 0.15f);
                        stone.Close();
                        Paint.Flat(c, stone, white);
                    }
                    break;
                default:
                    var ink = Swatch.FromHue(hue, 0.5f).Deep;
                    foreach (float side in new[] { -1f, 1f })
                    {
                        float left = side < 0 ? cx - r * 1.4f : cx + 2;
                        using (var page = Paint.RoundRect(left, cy - r * 0.8f, r * 1.4f - 2, r * 1.6f, 6)) Paint.Flat(c, page, white);
                        for (int row = 0; row < 3; row++)
                            using (var line = Paint.RoundRect(left + r * 0.25f, cy - r * 0.4f + row * r * 0.4f - 1.5f, r * 0.9f - 2, 3, 1.5f))
                                Paint.Flat(c, line, ink);
                    }
                    break;
            }
            foreach (float x in new[] { TitleW * 0.18f, TitleW * 0.82f }) Paint.Dot(c, x, cy, 5, white);
        }
        return Pictures.Png(bmp);
    }

    private static byte[] Card(int w, int h, float hue, float saturation, float radius)
    {
        using var bmp = Pictures.New(w, h);
        using (var c = new SKCanvas(bmp))
        {
            using var face = Paint.RoundRect(4, 4, w - 8, h - 8, radius);
            Paint.Fill(c, face, Swatch.FromHue(hue, saturation), 4);
        }
        return Pictures.Png(bmp);
    }

    // The not-owned mark's padlock: a shackle over a body with its keyhole, on a clear ground so the cloth shows round it.
    private static byte[] Padlock()
    {
        const int size = 60;
        using var bmp = Pictures.New(size, size);
        using (var c = new SKCanvas(bmp))
        {
            var metal = Swatch.FromHue(250, 0.12f, 0.1f);
            using (var shackle = Paint.RoundRect(17, 6, 26, 34, 13)) Paint.Stroke(c, shackle, metal.Deep, 6);
            using (var body = Paint.RoundRect(9, 26, 42, 30, 7)) Paint.Fill(c, body, metal, 3);
            Paint.Dot(c, size / 2f, 38, 4.5f, metal.Deep);
            using (var slot = Paint.RoundRect(size / 2f - 2, 39, 4, 10, 2)) Paint.Flat(c, slot, metal.Deep);
        }
        return Pictures.Png(bmp);
    }
}
