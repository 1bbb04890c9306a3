using Gala.Content.Art.Data;
using Gala.Content.Build;
using SkiaSharp;

namespace Gala.Content.Art.Shared;

/// <summary>
/// The heroine as the story and task dialogues draw her where no doll of hers stands by: her figure in the everyday
/// dress she arrives in, and in the gown of her first dressing (the new-player kit's first dress and shoes), each
/// over the first posture's basic pieces, drawn from the clothes' own art the way the doll stacks its layers and
/// cut to the speaker's picture frame.
/// </summary>
internal static class HeroineArt
{
    public const string Arriving = "AbundleCloth/Screenshot/OrgionCloth", Dressed = "AbundleCloth/Screenshot/Textur1";

    /// <summary>The dress she travels to town in: "Everyday Cotton Dress".</summary>
    public const string TravellingDress = "1000118";

    /// <summary>The speaker's picture frame of the dialogues, in reference units.</summary>
    public const int W = 540, H = 1050;

    // The part of the doll canvas the figure stands in, widened to the frame's shape.
    private static readonly SKRect Cut = new(DollRegions.Width / 2f - 1700f * W / H / 2, 200, DollRegions.Width / 2f + 1700f * W / H / 2, 1900);

    public static IEnumerable<ArtJob> Jobs(ArtSources art)
    {
        var byId = art.Clothes.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First());
        var basics = art.BasicPieces.Select(byId.GetValueOrDefault).OfType<ClothRow>().ToList();
        var gown = art.NewPlayerKit.Select(byId.GetValueOrDefault).OfType<ClothRow>()
            .Where(r => r.Kind is PartKinds.Dress or PartKinds.Shoes).GroupBy(r => r.Kind).Select(g => g.First()).ToList();
        yield return Job(Arriving, Over(basics, [.. byId.GetValueOrDefault(TravellingDress) is { } dress ? [dress] : Array.Empty<ClothRow>()]), art.LayerOrders);
        yield return Job(Dressed, Over(basics, gown), art.LayerOrders);
    }

    /// <summary>The pieces over the basics, each taking the place of the basic piece of its kind.</summary>
    private static List<ClothRow> Over(IReadOnlyList<ClothRow> basics, IReadOnlyList<ClothRow> pieces) =>
        [.. basics.Where(r => pieces.All(p => p.Kind != r.Kind)), .. pieces];

    private static ArtJob Job(string path, IReadOnlyList<ClothRow> outfit, IReadOnlyDictionary<int, int> orders) =>
        new(ShippedPaths.Resources + path + ".png",
            Hash.Of("heroine", W, H, outfit.Select(r => (object?)r.Line).ToList(), orders.OrderBy(o => o.Key).Select(o => (object?)(o.Key + ":" + o.Value)).ToList()),
            () => Picture(outfit, orders));

    private static byte[] Picture(IReadOnlyList<ClothRow> outfit, IReadOnlyDictionary<int, int> orders)
    {
        using var doll = Pictures.New(DollRegions.Width, DollRegions.Height);
        using (var c = new SKCanvas(doll))
        {
            var layers = new List<(int Order, int Kind, ClothRow Row, string Picture, bool Annex)>();
            foreach (var row in outfit)
            {
                if (ClothRow.Given(row.Master)) layers.Add((orders.GetValueOrDefault(row.Kind), row.Kind, row, row.Master, false));
                if (ClothRow.Given(row.Annex1)) layers.Add((row.AnnexFloors.First, row.Kind, row, row.Annex1, true));
                if (ClothRow.Given(row.Annex2)) layers.Add((row.AnnexFloors.Second, row.Kind, row, row.Annex2, true));
            }
            foreach (var (_, _, row, picture, annex) in layers.OrderBy(l => l.Order).ThenBy(l => l.Kind))
            {
                using var piece = ClothArt.Piece(row, picture, annex);
                c.DrawBitmap(piece, row.Rect());
            }
        }
        using var frame = Pictures.New(W, H);
        using (var c = new SKCanvas(frame))
        using (var image = SKImage.FromBitmap(doll))
            c.DrawImage(image, Cut, new SKRect(0, 0, W, H), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return Pictures.Png(frame);
    }
}
