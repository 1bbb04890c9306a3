using Gala.Content.Art.Shared;
using Gala.Content.Build;
using Gala.Content.Bundles;
using SkiaSharp;

namespace Gala.Content.Art.Data;

/// <summary>
/// NPC pictures: stand bundles "AbundleNPC/{name}.vexa3d" (split alpha, the plain picture and one variant
/// "_0".."_5" per expression), stand and face sprites among the built-in resources, and portrait bundles of
/// twenty under "AbundlePic/".
/// </summary>
public static class NpcArt
{
    public const int StandW = 540, StandH = 1050, FaceSize = 240, PortraitSize = 256;
    public const string FallbackPortrait = "special npc_2";
    public const int FirstNpc = 4000000;

    /// <summary>The picture ids of the shop street's four shopkeepers.</summary>
    public static readonly string[] ShopKeepers = ["4000038", "4000050", "4000049", "4000057"];
    /// <summary>The prologue's guide: her standing picture with its faces, though she is no NPC of the tables.</summary>
    public const string PrologueGuide = "4004999";

    public static int Variant(string id) => (int)(Hash.Stable(id + "/figure") % 6);

    public static SKBitmap Stand(string id, int expression)
    {
        var bmp = Pictures.New(StandW, StandH);
        using var c = new SKCanvas(bmp);
        FigurePainter.Draw(c, new SKRect(0, 0, StandW, StandH), Swatch.Of(id), Variant(id), expression);
        return bmp;
    }

    internal static ArtJob StandBundle(string name, string colourOf)
    {
        return new ArtJob(ShippedPaths.Npc + name + ShippedPaths.BundleExt, Hash.Of("npc-stand", name, colourOf), () =>
        {
            var entries = new List<BundleEntry>();
            using (var plain = Stand(colourOf, 0)) entries.AddRange(SplitAlphaEntries.Of(name, plain));
            for (int e = 0; e < FigurePainter.Expressions; e++)
                using (var face = Stand(colourOf, e)) entries.AddRange(SplitAlphaEntries.Of($"{name}_{e}", face));
            return BundleWriter.Write(entries);
        });
    }

    internal static ArtJob StandSprite(string name) =>
        new(ShippedPaths.Resources + "AbundleNPC/Stand/" + name + ".png", Hash.Of("npc-stand-sprite", name), () =>
        {
            using var bmp = Stand(name, 0);
            return Pictures.Png(bmp);
        });

    /// <summary>
    /// The heroine's built-in pictures a dialogue stands her in where no doll is at hand: in her new outfit
    /// ("Textur1") and in her first one ("OrgionCloth"), each a figure of her own colours.
    /// </summary>
    internal static IEnumerable<ArtJob> HeroinePictures() =>
        new[] { "Textur1", "OrgionCloth" }.Select(name =>
            new ArtJob(ShippedPaths.Resources + "AbundleCloth/Screenshot/" + name + ".png", Hash.Of("heroine-picture", name), () =>
            {
                using var bmp = Stand("heroine/" + name, 0);
                return Pictures.Png(bmp);
            }));

    /// <summary>A face sprite: the head alone with the expression its id picks.</summary>
    internal static ArtJob FaceSprite(string face) =>
        new(ShippedPaths.Resources + "AbundleNPC/Facial/" + face + ".png", Hash.Of("npc-face", face), () =>
        {
            using var bmp = Pictures.New(FaceSize, FaceSize);
            using (var c = new SKCanvas(bmp))
            {
                using var head = Paint.Oval(120, 120, 100, 112);
                Paint.Fill(c, head, Swatch.Skin, 4, false);
                BodyPainter.DrawFace(c, 120, 120, 1.1f, Swatch.Of(face).Deep, (int)(Hash.Stable(face) % FigurePainter.Expressions), new SKColor(0x4A, 0x33, 0x40));
            }
            return Pictures.Png(bmp);
        });

    /// <summary>Portrait bundle number of a picture id: 20 pictures to a bundle, numbered by the last of them.</summary>
    public static int PortraitGroup(string pic)
    {
        if (!int.TryParse(pic, out int n) || n == 0) return FirstNpc;
        return n - (n - FirstNpc) % 20 + 20;
    }

    internal static IEnumerable<ArtJob> Portraits(IEnumerable<string> pictureIds)
    {
        var groups = pictureIds.Distinct().GroupBy(PortraitGroup).ToDictionary(g => g.Key, g => g.Order(StringComparer.Ordinal).ToList());
        if (!groups.ContainsKey(FirstNpc)) groups[FirstNpc] = new();
        groups[FirstNpc].Add(FallbackPortrait);
        foreach (var (group, ids) in groups.OrderBy(g => g.Key))
            yield return new ArtJob(ShippedPaths.Pic + group + ShippedPaths.BundleExt, Hash.Of("portraits", ids.Cast<object?>().ToList()), () =>
                BundleWriter.Write(ids.Distinct().Select(id =>
                {
                    using var bmp = Pictures.New(PortraitSize, PortraitSize);
                    using (var c = new SKCanvas(bmp)) FigurePainter.Portrait(c, new SKRect(0, 0, PortraitSize, PortraitSize), Swatch.Of(id), Variant(id));
                    return BundleEntry.Sprite(id + ".png", Pictures.Png(bmp));
                }).ToList()));
    }
}
