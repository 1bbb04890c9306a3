using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Engine;
using SkiaSharp;

namespace Gala.Content.Art.Hub;

/// <summary>
/// The VIP screens' pictures under "UI/VIP/": the header, badges, banner and page buttons in two sets, rose and
/// white for VIP and gold and dark for SVIP; the suit button and the suit show's caption; the player window's VIP holders;
/// and the translucent dark sheet the suit show lays over the screen behind its doll.
/// </summary>
public static class VipArt
{
    public const string Folder = "UI/VIP/", Mask = "Material/zhezhao_1";
    // Dark enough that the screen under the suit show recedes behind the doll it shows.
    public const byte MaskAlpha = 215;

    private static readonly Swatch Rose = Swatch.FromHue(335, 0.55f);
    private static readonly Swatch Gold = Swatch.FromHue(44, 0.75f);

    private enum Shape { Panel, Banner, Badge, Pill, Round }

    // Name, size, shape, SVIP gold or not. The sizes are the sizes the screens place them at (native size).
    private static readonly (string Name, int W, int H, Shape Shape, bool Gold)[] Recipes =
    [
        ("1_vip_3", 1040, 1500, Shape.Panel, false), ("1_svip_8_3", 1040, 1500, Shape.Panel, true),
        ("1_vip_8", 1040, 180, Shape.Banner, false), ("1_svip_8_1", 1040, 180, Shape.Banner, true),
        ("1_vip_2", 200, 130, Shape.Badge, false), ("1_svip_8_2", 200, 130, Shape.Badge, true),
        ("1_vip_7", 620, 90, Shape.Banner, false), ("1_svip_8_5", 620, 90, Shape.Banner, true),
        ("1_vip_6", 280, 100, Shape.Pill, false), ("1_svip_4", 280, 100, Shape.Pill, true),
        ("1_vip_1", 240, 150, Shape.Panel, false), ("1_svip_8_7", 240, 150, Shape.Panel, true),
        ("1_vip_9", 140, 140, Shape.Round, false), ("1_vip_10", 620, 100, Shape.Pill, false),
    ];

    internal static IEnumerable<ArtJob> Jobs() => Recipes.Select(p => Png(Folder + p.Name, p.W, p.H, (c, w, h) => Draw(c, w, h, p.Shape, p.Gold)))
        .Append(Png(Mask, 16, 16, (c, _, _) => c.Clear(SKColors.Black.WithAlpha(MaskAlpha))))
        .Append(new ArtJob(ShippedPaths.Resources + Mask + MaterialFile.Extension, Hash.Of("vip-mask", Mask, MaterialFile.DefaultShader),
            () => System.Text.Encoding.UTF8.GetBytes($"{{\"shader\": \"{MaterialFile.DefaultShader}\"}}\n")));

    private static void Draw(SKCanvas c, int w, int h, Shape shape, bool gold)
    {
        var s = gold ? Gold : Rose;
        switch (shape)
        {
            case Shape.Panel:
                using (var p = Paint.RoundRect(6, 6, w - 12, h - 12, 48)) Paint.Fill(c, p, gold ? s with { Light = new SKColor(0xFF, 0xF3, 0xD6) } : s with { Light = new SKColor(0xFF, 0xF4, 0xF7) }, 6, shine: false);
                using (var inner = Paint.RoundRect(30, 30, w - 60, h - 60, 30)) Paint.Stroke(c, inner, s.Accent.WithAlpha(160), 4);
                break;
            case Shape.Banner:
                using (var p = Paint.RoundRect(4, 4, w - 8, h - 8, h / 2f - 4)) Paint.Fill(c, p, s, 4);
                break;
            case Shape.Badge:
                using (var p = Paint.RoundRect(4, 4, w - 8, h - 8, 26)) Paint.Fill(c, p, s, 4);
                using (var star = Paint.Star(28, 28, 18, 8)) Paint.Flat(c, star, SKColors.White.WithAlpha(220));
                break;
            case Shape.Pill:
                using (var p = Paint.RoundRect(4, 4, w - 8, h - 8, h / 2f - 4)) Paint.Fill(c, p, s, 3);
                break;
            case Shape.Round:
                using (var p = Paint.Oval(w / 2f, h / 2f, w / 2f - 6, h / 2f - 6)) Paint.Fill(c, p, s, 4);
                using (var hanger = Paint.Smooth((w * 0.3f, h * 0.42f), (w * 0.5f, h * 0.3f), (w * 0.7f, h * 0.42f), (w * 0.5f, h * 0.72f)))
                    Paint.Flat(c, hanger, SKColors.White.WithAlpha(230));
                break;
        }
    }

    private static ArtJob Png(string path, int w, int h, Action<SKCanvas, int, int> draw) =>
        new(ShippedPaths.Resources + path + ".png", Hash.Of("vip-art", path, w, h), () =>
        {
            using var bmp = Pictures.New(w, h);
            using (var c = new SKCanvas(bmp)) draw(c, w, h);
            return Pictures.Png(bmp);
        });
}
