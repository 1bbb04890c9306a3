using Gala.Engine;
using SkiaSharp;

namespace Gala.Content.Tests.Art;

/// <summary>The captions above the heart and diamond pools' draw buttons say which draw each makes: words stand on their plates.</summary>
[Collection(BuiltCollection.Name)]
public sealed class LotteryCaptionTests(BuiltContent built) : ContentTest
{
    [Theory]
    [InlineData("5_shuoming_1")]
    [InlineData("5_shuoming_2")]
    [InlineData("5_shuoming_3")]
    [InlineData("5_shuoming_4")]
    public void Every_draw_caption_carries_words(string name)
    {
        var bundle = AssetBundle.LoadFromFile(built.PathOf("AbundleUI/lovelottery.vexa3d"))!;
        var texture = bundle.LoadAsset<Texture2D>(name)!;
        using var picture = SKBitmap.Decode(texture.Encoded);
        var plate = picture.GetPixel(12, picture.Height / 2);
        int ink = 0;
        // Inside the plate, clear of its rounded rim.
        for (int y = 6; y < picture.Height - 6; y++)
            for (int x = picture.Width / 4; x < picture.Width * 3 / 4; x++)
            {
                var p = picture.GetPixel(x, y);
                if (Math.Abs(p.Red - plate.Red) + Math.Abs(p.Green - plate.Green) + Math.Abs(p.Blue - plate.Blue) > 120) ink++;
            }
        Assert.True(ink > 200, $"{name} has {ink} pixels of words on its plate");
    }
}
