using System.Text.Json.Nodes;
using Gala.Content.Art.Codex;
using Gala.Content.Art.Workshop;
using SkiaSharp;

namespace Gala.Content.Tests.Art;

/// <summary>
/// A list's or a page's title plate carries no word drawn in, so it must carry a mark: a workshop list's at its left end,
/// where the word the template writes does not reach, a page's in its middle.
/// </summary>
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

    [Theory]
    [InlineData(CodexBookArt.SuitTitle)]
    [InlineData(CodexBookArt.MaterialTitle)]
    [InlineData(CodexBookArt.CodexTitle)]
    public void Every_collection_book_page_title_shows_a_mark(string path)
    {
        using var picture = SKBitmap.Decode(built.PathOf("Resources/" + path + ".png"));
        var plain = picture.GetPixel(picture.Width / 3, picture.Height / 2);
        // The mark's shape is its own (an open book parts in the middle), so the middle square is measured whole.
        int side = picture.Height / 2, marked = 0;
        for (int y = picture.Height / 2 - side / 2; y < picture.Height / 2 + side / 2; y++)
            for (int x = picture.Width / 2 - side / 2; x < picture.Width / 2 + side / 2; x++)
                if (Distance(plain, picture.GetPixel(x, y)) > 60) marked++;
        Assert.True(marked > side * side / 4, $"{marked} of {side * side} pixels in the middle differ from the plate");
    }

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    // The plate's own colour two thirds of the way across, under the word, against the mark's centre near its left end.
    private static void AssertMarked(SKBitmap picture, int x, int top, int w, int h)
    {
        var plain = picture.GetPixel(x + w * 2 / 3, top + h / 2);
        var mark = picture.GetPixel(x + 14 + (int)(h * 0.54f), top + h / 2);
        Assert.True(Distance(plain, mark) > 60, $"plain {plain}, mark {mark}");
    }
}
