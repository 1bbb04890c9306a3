using System.Text.Json.Nodes;
using Gala.Content.Art.Hub;
using Gala.Content.Art.Story;
using Gala.Content.Art.Workshop;
using SkiaSharp;

namespace Gala.Content.Tests.Art;

/// <summary>
/// A sheet's rectangles count from the bottom of its picture: each sprite of every sheet the build writes must frame
/// its own picture, drawn in the middle of its rectangle and clear of its edges, not a band of two neighbours.
/// </summary>
[Collection(BuiltCollection.Name)]
public sealed class SheetRectTests(BuiltContent built) : ContentTest
{
    // Sheets of pieces that differ in size or stand apart, where a rectangle counted from the top frames the wrong rows.
    private static readonly string[] Packed = [WorkshopArt.Sheet, PlayerWindowArt.Sheet, TaskArt.Sheet];

    [Fact]
    public void Every_sprite_of_every_sheet_frames_its_own_picture()
    {
        var resources = built.PathOf("Resources");
        var sheets = Directory.EnumerateFiles(resources, "*.sheet.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(resources, f).Replace('\\', '/')[..^".sheet.json".Length]).ToList();
        Assert.Superset(Packed.ToHashSet(), sheets.ToHashSet());
        Assert.Empty(sheets.SelectMany(Wrong));
    }

    private IEnumerable<string> Wrong(string sheet)
    {
        using var picture = SKBitmap.Decode(built.PathOf("Resources/" + sheet + ".png"));
        var rects = JsonNode.Parse(File.ReadAllText(built.PathOf("Resources/" + sheet + ".sheet.json")))!["sprites"]!.AsArray();
        if (rects.Count == 0) yield return $"{sheet}: no sprites";
        foreach (var sprite in rects)
        {
            var r = sprite!["rect"]!.AsArray().Select(v => v!.GetValue<int>()).ToArray();
            int x = r[0], bottom = r[1], w = r[2], h = r[3];
            // A sliced frame is the whole picture, drawn to its edges: there is no other piece to frame by mistake.
            if (x == 0 && bottom == 0 && w == picture.Width && h == picture.Height) continue;
            // Picture rows run from the top.
            int top = picture.Height - bottom - h;
            byte Alpha(int px, int py) => picture.GetPixel(x + px, top + py).Alpha;
            bool centre = Alpha(w / 2, h / 2) > 0;
            bool clearEdges = Alpha(w / 2, 0) == 0 && Alpha(w / 2, h - 1) == 0 && Alpha(0, h / 2) == 0 && Alpha(w - 1, h / 2) == 0;
            if (!centre || !clearEdges) yield return $"{sheet}: {sprite["name"]} at ({x}, {bottom}) {w}x{h}";
        }
    }
}
