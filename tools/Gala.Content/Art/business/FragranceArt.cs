using Gala.Content.Art.Shared;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Business;

/// <summary>
/// The fragrance room's pictures: its backdrop (a workbench of flasks and a still), the modulate button (a flask
/// with a falling drop) and the collect button (a stoppered perfume bottle with a bow), the material cell's
/// backgrounds (plain, and warm once units are chosen) on the sheet "FragranceRoom", and the show-all switch
/// (an open eye for every material, a half-closed one for those held).
/// </summary>
public static class FragranceArt
{
    public const string Folder = "UI/UIPartyMain/CustomsIncense/", CellFolder = "UI/UIPartyMain/CustomsHospitality/",
        SwitchFolder = "UI/UIPartyMain/Illustrations/";
    private const int Version = 2, CellW = 330, CellH = 300;

    private static readonly Swatch Plum = Swatch.FromHue(300, 0.35f), Gold = Swatch.FromHue(45, 0.8f), Rose = Swatch.FromHue(340, 0.5f);
    private static readonly SKColor Cream = new(0xFB, 0xF3, 0xE8), Smoke = new(0xC9, 0xB8, 0xC8), Glass = new(0xD8, 0xEC, 0xF4);

    internal static IEnumerable<ArtJob> Jobs()
    {
        yield return Png(Folder, "3_di_room", 540, 960, Backdrop);
        yield return Png(Folder, "3_button_3", 360, 130, (c, w, h) => ButtonBack(c, w, h, Plum.Deep, Flask));
        yield return Png(Folder, "3_button_4", 360, 130, (c, w, h) => ButtonBack(c, w, h, Gold.Deep, Bottle));
        yield return Png(SwitchFolder, "1_tujian_3", 56, 56, (c, w, h) => Eye(c, w, h, open: true));
        yield return Png(SwitchFolder, "1_tujian_4", 56, 56, (c, w, h) => Eye(c, w, h, open: false));
        foreach (var job in PerfumeArt.Sheet("FragranceRoom", [
            ("5_icon_1", CellW, CellH, (c, w, h) => Cell(c, w, h, Cream, Smoke)),
            ("5_icon_3", CellW, CellH, (c, w, h) => Cell(c, w, h, new SKColor(0xF8, 0xDC, 0xE4), Rose.Deep)),
        ], CellFolder)) yield return job;
    }

    private static void Backdrop(SKCanvas c, int w, int h)
    {
        using var shade = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [new SKColor(0xF6, 0xEA, 0xF0), new SKColor(0xE0, 0xC8, 0xD8)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, shade);
        // Faint bottles scattered over the wall, so that the widgets over them stay easy to read.
        for (int i = 0; i < 14; i++)
        {
            var tint = Swatch.FromHue(i * 43 % 360, 0.45f).Base.WithAlpha(0x38);
            float x = 30 + i * 97 % (w - 60), y = 40 + i * 151 % (h - 80);
            using var body = Paint.Oval(x, y, 16, 16);
            Paint.Flat(c, body, tint);
            Paint.Flat(c, Paint.RoundRect(x - 5, y - 30, 10, 16, 3), tint);
        }
    }

    private static void ButtonBack(SKCanvas c, int w, int h, SKColor fill, Action<SKCanvas, float, float, float> mark)
    {
        using var back = Paint.RoundRect(4, 4, w - 8, h - 8, 40);
        Paint.Flat(c, back, fill);
        Paint.Stroke(c, back, Gold.Base, 5);
        mark(c, 62, h / 2f, h * 0.34f);
    }

    /// <summary>A round flask with a drop falling into it.</summary>
    private static void Flask(SKCanvas c, float cx, float cy, float r)
    {
        using var body = Paint.Oval(cx, cy + r * 0.3f, r * 0.8f, r * 0.7f);
        Paint.Flat(c, body, Glass);
        Paint.Flat(c, Paint.RoundRect(cx - r * 0.2f, cy - r, r * 0.4f, r * 0.7f, 4), Glass);
        Paint.Dot(c, cx, cy - r * 1.2f, r * 0.16f, Rose.Base);
    }

    /// <summary>A stoppered perfume bottle with a bow.</summary>
    private static void Bottle(SKCanvas c, float cx, float cy, float r)
    {
        Paint.Flat(c, Paint.RoundRect(cx - r * 0.7f, cy - r * 0.3f, r * 1.4f, r * 1.2f, 10), Glass);
        Paint.Flat(c, Paint.RoundRect(cx - r * 0.25f, cy - r * 0.9f, r * 0.5f, r * 0.6f, 4), Plum.Deep);
        Paint.Dot(c, cx - r * 0.3f, cy + r * 0.1f, r * 0.18f, Rose.Base);
        Paint.Dot(c, cx + r * 0.3f, cy + r * 0.1f, r * 0.18f, Rose.Base);
    }

    private static void Cell(SKCanvas c, int w, int h, SKColor fill, SKColor rim)
    {
        using var card = Paint.RoundRect(4, 4, w - 8, h - 8, 22);
        Paint.Flat(c, card, fill);
        Paint.Stroke(c, card, rim, 4);
    }

    private static void Eye(SKCanvas c, int w, int h, bool open)
    {
        using var lid = Paint.Oval(w / 2f, h / 2f, w * 0.42f, open ? h * 0.26f : h * 0.1f);
        Paint.Flat(c, lid, Cream);
        Paint.Stroke(c, lid, Plum.Deep, 4);
        if (open) Paint.Dot(c, w / 2f, h / 2f, h * 0.14f, Plum.Deep);
    }

    private static ArtJob Png(string folder, string name, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + folder + name + ".png", Hash.Of("fragrance-art", folder + name, w, h, Version), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
