using System.Text.Json.Nodes;
using Gala.Content.Art;
using SkiaSharp;

namespace Gala.Content.Tests.Art;

/// <summary>A list's title plate carries no word, so it must carry a mark: its middle differs from its plain plate.</summary>
[Collection(BuiltCollection.Name)]
public sealed class ListTitleMarkTests(BuiltContent built) : ContentTest
{
    [Theory]
    [InlineData("13_xuanzeyifu_16")]
    [InlineData("13_xuanzeyifu_1")]
    [InlineData("5_xuanze_2")]
    public void Every_workshop_list_title_shows_a_mark(string name)
    {
        using var picture = SKBitmap.Decode(built.PathOf("Resources/" + WorkshopArt.Sheet + ".png"));
        var rects = JsonNode.Parse(File.ReadAllText(built.PathOf("Resources/" + WorkshopArt.Sheet + ".sheet.json")))!["sprites"]!.AsArray();
        var r = rects.Single(s => (string?)s!["name"] == name)!["rect"]!.AsArray().Select(v => v!.GetValue<int>()).ToArray();
        AssertMarked(picture, r[0], picture.Height - r[1] - r[3], r[2], r[3]);
    }

    [Theory]
    [InlineData("13_xuanzeyifu_1")]
    [InlineData("1_fenjie_4")]
    public void Every_take_apart_and_enchant_list_title_shows_a_mark(string name)
    {
        using var picture = SKBitmap.Decode(built.PathOf("Resources/" + WorkshopArt.RecoverSheet + "/" + name + ".png"));
        AssertMarked(picture, 0, 0, picture.Width, picture.Height);
    }

    // The plate's own colour a third of the way across, against the middle where the mark stands.
    private static void AssertMarked(SKBitmap picture, int x, int top, int w, int h)
    {
        var plain = picture.GetPixel(x + w / 3, top + h / 2);
        var middle = picture.GetPixel(x + w / 2, top + h / 2);
        Assert.True(Math.Abs(plain.Red - middle.Red) + Math.Abs(plain.Green - middle.Green) + Math.Abs(plain.Blue - middle.Blue) > 60,
            $"plain {plain}, middle {middle}");
    }
}
