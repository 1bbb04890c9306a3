using System.Text.Json.Nodes;
using Gala.Content.Art;
using SkiaSharp;

namespace Gala.Content.Tests.Art;

/// <summary>
/// A sheet's rectangles count from the bottom of its picture: each sprite of the workshop's sheet must frame its own
/// picture, drawn in the middle of its rectangle and clear of its edges, not a band of two neighbours.
/// </summary>
[Collection(BuiltCollection.Name)]
public sealed class SheetRectTests(BuiltContent built) : ContentTest
{
    public static TheoryData<string> Sheets => new() { WorkshopArt.Sheet };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_sprite_frames_its_own_picture(string sheet)
    {
        using var picture = SKBitmap.Decode(built.PathOf("Resources/" + sheet + ".png"));
        var rects = JsonNode.Parse(File.ReadAllText(built.PathOf("Resources/" + sheet + ".sheet.json")))!["sprites"]!.AsArray();
        Assert.NotEmpty(rects);
        var wrong = new List<string>();
        foreach (var sprite in rects)
        {
            var r = sprite!["rect"]!.AsArray().Select(v => v!.GetValue<int>()).ToArray();
            int x = r[0], bottom = r[1], w = r[2], h = r[3];
            // Picture rows run from the top.
            int top = picture.Height - bottom - h;
            byte Alpha(int px, int py) => picture.GetPixel(x + px, top + py).Alpha;
            bool centre = Alpha(w / 2, h / 2) > 0;
            bool clearEdges = Alpha(w / 2, 0) == 0 && Alpha(w / 2, h - 1) == 0 && Alpha(0, h / 2) == 0 && Alpha(w - 1, h / 2) == 0;
            if (!centre || !clearEdges) wrong.Add($"{sprite["name"]} at ({x}, {bottom}) {w}x{h}");
        }
        Assert.Empty(wrong);
    }
}
