using Gala.Content.Art.Hub;
using SkiaSharp;

namespace Gala.Content.Tests.Art;

/// <summary>The player's portraits are told apart by the lady in them, not only by the ring round her.</summary>
[Collection(BuiltCollection.Name)]
public sealed class PortraitArtTests(BuiltContent built) : ContentTest
{
    [Fact]
    public void Every_portrait_shows_hair_of_its_own()
    {
        var hair = Enumerable.Range(1, PortraitArt.Count).Select(head => (Head: head, Colour: HairColour(head))).ToList();
        foreach (var a in hair)
            foreach (var b in hair.Where(b => b.Head > a.Head))
                Assert.True(Distance(a.Colour, b.Colour) > 30, $"portraits {a.Head} and {b.Head} share their hair: {a.Colour} and {b.Colour}");
    }

    // The crown over the brow, clear of the ring, the face and the ornaments, averaged.
    private (int R, int G, int B) HairColour(int head)
    {
        string name = (PortraitArt.Base + head).ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var picture = SKBitmap.Decode(built.PathOf("Resources/" + PortraitArt.Folder + name + "_RGB.png"));
        float scale = picture.Width / (float)PortraitArt.Size;
        long r = 0, g = 0, b = 0, n = 0;
        for (int y = (int)(40 * scale); y < 60 * scale; y++)
            for (int x = (int)(90 * scale); x < 130 * scale; x++)
            {
                var p = picture.GetPixel(x, y);
                (r, g, b, n) = (r + p.Red, g + p.Green, b + p.Blue, n + 1);
            }
        return ((int)(r / n), (int)(g / n), (int)(b / n));
    }

    private static int Distance((int R, int G, int B) a, (int R, int G, int B) b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
